/*
 * Drives the remote-config download routines over a fake HTTP fetcher and checks what they leave
 * behind: root nodes on the XML reader, pictures in the hub's lists, log lines and the requests
 * made. A test builds a fixture, registers replies or failures, and hands one routine to the
 * fixture's Run, which starts it on the reader and steps three frames. Replies have to be
 * registered before Run. Where log lines are checked, the log length is also read first, so that
 * LinesSince returns just what came after it.
 */
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Services;

public class RemoteConfigDownloadTests
{
    private const string Start = "------------------------XML Reader Start";
    private const string MenuStart = "------------------------MenuAdXML Reader Start";

    [Theory]
    [InlineData(false, "common.xml", "GameData")]
    [InlineData(true, "menu-ads.xml", "games")]
    public void AGoodDocument_SetsItsRootNode(bool menuAds, string file, string root)
    {
        using var f = new RemoteConfigFixture();
        f.Fetcher.Serve(menuAds ? RemoteConfigFixture.MenuAdListUrl : RemoteConfigFixture.CommonUrl, Fixtures.Text(file));
        var lines = f.Game.LogLines.Lines.Count;

        f.Run(menuAds ? f.Downloads.LoadMenuAdXML() : f.Downloads.LoadAllCommonXML());

        Assert.Equal(root, (menuAds ? f.Reader.MainMenuAdNode : f.Reader.MainNode)?.Name);
        // The two routines fill separate nodes, so loading one document must leave the other
        // routine's node null.
        Assert.Null(menuAds ? f.Reader.MainNode : f.Reader.MainMenuAdNode);
        Assert.Equal([menuAds ? MenuStart : Start, "implement code", "------------------------ loaded"], f.LinesSince(lines));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATransferError_IsLogged_AndChangesNothing(bool menuAds)
    {
        using var f = new RemoteConfigFixture();
        // Both addresses fail with different messages, yet the same fixed error line is expected
        // for both, without the transfer's own text.
        f.Fetcher.Fail(RemoteConfigFixture.CommonUrl, "HTTP 500 Internal Server Error");
        f.Fetcher.Fail(RemoteConfigFixture.MenuAdListUrl, "timed out after 10 s");
        var lines = f.Game.LogLines.Lines.Count;

        f.Run(menuAds ? f.Downloads.LoadMenuAdXML() : f.Downloads.LoadAllCommonXML());

        Assert.Equal([menuAds ? MenuStart : Start, "---------- error DoSomething"], f.LinesSince(lines));
        Assert.Null(f.Reader.MainNode);
        Assert.Null(f.Reader.MainMenuAdNode);
    }

    /// <summary>
    /// Builds six cases, three documents for each of the two routines. The file it writes has to
    /// stay on disk until the tests run, because the second document points at it.
    /// </summary>
    public static TheoryData<string, bool> BadDocuments()
    {
        var secret = Path.Combine(Path.GetTempPath(), "offroad-reader-secret.txt");
        File.WriteAllText(secret, "top-secret-contents");
        var data = new TheoryData<string, bool>();
        foreach (var menuAds in new[] { false, true })
        {
            data.Add(Fixtures.Text("malformed.xml"), menuAds);
            // An external entity that names a local file. A reader that expanded it would pull the
            // file's text into the document, which the later search for "top-secret" in the log
            // looks for.
            data.Add($"<!DOCTYPE GameData [<!ENTITY e SYSTEM \"{new Uri(secret).AbsoluteUri}\">]><GameData>&e;</GameData>", menuAds);
            // The same idea with a web address: resolving this entity would need a further
            // transfer beyond the document itself.
            data.Add("<!DOCTYPE games [<!ENTITY e SYSTEM \"https://127.0.0.1/entity.xml\">]><games>&e;</games>", menuAds);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BadDocuments))]
    public void ABadDocument_LogsTheReason_ReadsNothingElse_AndLeavesTheNodeEmpty(string document, bool menuAds)
    {
        using var f = new RemoteConfigFixture();
        f.Fetcher.Serve(RemoteConfigFixture.CommonUrl, document);
        f.Fetcher.Serve(RemoteConfigFixture.MenuAdListUrl, document);
        var lines = f.Game.LogLines.Lines.Count;

        f.Run(menuAds ? f.Downloads.LoadMenuAdXML() : f.Downloads.LoadAllCommonXML());

        var logged = f.LinesSince(lines).ToList();
        // Four lines are expected; the reason comes third, and the "loaded" line still follows it
        // although parsing failed.
        Assert.Equal(4, logged.Count);
        Assert.StartsWith("----------------Error loading :\n", logged[2], StringComparison.Ordinal);
        // The prefix alone would pass the check above, so the length proves that a reason follows
        // it.
        Assert.True(logged[2].Length > "----------------Error loading :\n".Length);
        Assert.Equal("------------------------ loaded", logged[3]);
        Assert.DoesNotContain(f.Game.LogLines.Lines, line => line.Contains("top-secret", StringComparison.Ordinal));
        // The one request is for the document; fetching the entity through this fetcher would add
        // a second.
        Assert.Single(f.Fetcher.Requests);
        Assert.Null(f.Reader.MainNode);
        Assert.Null(f.Reader.MainMenuAdNode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutANetwork_TheDocumentStepsEndAtOnce(bool menuAds)
    {
        using var f = new RemoteConfigFixture(network: false);
        // With a reply ready for the common document, an empty request list shows that the network
        // flag stopped that routine, not a missing reply.
        f.Fetcher.Serve(RemoteConfigFixture.CommonUrl, Fixtures.Text("common.xml"));
        var lines = f.Game.LogLines.Lines.Count;

        f.Run(menuAds ? f.Downloads.LoadMenuAdXML() : f.Downloads.LoadAllCommonXML());

        Assert.Equal(["No Internet Connection to get XML data"], f.LinesSince(lines));
        Assert.Empty(f.Fetcher.Requests);
        Assert.Null(f.Reader.MainNode);
    }

    [Theory]
    // welcome gift given before this launch (its page hidden), key removed -> the menu opens from the reader
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void AMenuAdPicture_GoesToTheHub_AndOpensTheMenuOnlyAfterTheWelcomeGift(bool welcomed, bool keyRemoved, bool opens)
    {
        using var f = new RemoteConfigFixture(welcomed);
        if (keyRemoved)
        {
            // Removed after start-up has run, so start-up still saw the gift as given and only the
            // download finds the key missing. The second row is a different case: a first launch
            // stores the key itself, so there the open welcome page is what differs.
            f.Game.Prefs.DeleteKey(PrefKeys.IsGotWelcomeGift);
        }
        f.Fetcher.Serve(RemoteConfigFixture.MenuAdPicture, Fixtures.Bytes("picture.png"));
        var lines = f.Game.LogLines.Lines.Count;

        f.Run(f.Downloads.LoadMenuAd());

        Assert.Equal((4, 2), (f.Hub.menuAdImg!.Width, f.Hub.menuAdImg.Height));
        Assert.Same(f.Hub.menuAdImg, MenuAdPage.instance!.MenuAdImg!.Sprite);
        // This line is expected in all three rows; only the call that follows it depends on the
        // welcome gift.
        Assert.Contains("---------- OpenMenuScene from XML Reader is Menuloaded=False", f.LinesSince(lines));
        Assert.Equal(opens, f.LinesSince(lines).Contains("-------- CallToOpenMenuScene IsFromXml=True"));
        // The fixture starts without a menu-ad picture, so the hub is still in its 8 s wait after
        // these few frames. The menu can be loaded here only because the picture opened it.
        Assert.Equal(opens, f.Hub.IsMenuLoaded);
    }

    [Fact]
    public void ABrokenMenuAdPicture_IsLogged_AndLeavesTheHubAlone()
    {
        using var f = new RemoteConfigFixture();
        f.Fetcher.Serve(RemoteConfigFixture.MenuAdPicture, Fixtures.Bytes("broken.png"));
        var lines = f.Game.LogLines.Lines.Count;

        f.Run(f.Downloads.LoadMenuAd());

        // Single also proves that no line about opening the menu was written after the failure.
        var line = Assert.Single(f.LinesSince(lines));
        Assert.StartsWith("menuAd not loaded=broken PNG picture", line, StringComparison.Ordinal);
        Assert.Null(f.Hub.menuAdImg);
        Assert.False(f.Hub.IsMenuLoaded);
    }

    [Fact]
    public void ARepeatedLink_ReusesItsPictureWithoutARequest()
    {
        using var f = new RemoteConfigFixture();
        var first = new Sprite(new Texture(2, 2));
        // Entry 2 repeats the link of entry 0, whose picture is already in the list, so it can be
        // copied over by matching links.
        f.Hub.MgImgLinkList = ["https://127.0.0.1/a.png", "https://127.0.0.1/b.png", "https://127.0.0.1/a.png"];
        f.Hub.MgImgList = [first, null, null];
        f.Hub.MgLinkToList = ["market://details?id=a", "market://details?id=b", "market://details?id=a"];

        f.Run(f.Downloads.DownloadImg(f.Hub.MgImgLinkList[2], 2));

        Assert.Same(first, f.Hub.MgImgList[2]);
        Assert.Empty(f.Fetcher.Requests);
        // The next index is the handled one plus one: 2 + 1 = 3, which is also the length of the
        // list.
        Assert.Equal(3, f.Reader.NextMGIndex);
    }

    [Fact]
    public void OnePictureIsFetchedPerStart_TheChainedStartEndsAtOnce()
    {
        using var f = new RemoteConfigFixture();
        f.Hub.MgImgLinkList = ["https://127.0.0.1/a.png", "https://127.0.0.1/b.png"];
        f.Hub.MgImgList = [null, null];
        f.Hub.MgLinkToList = ["market://details?id=a", "market://details?id=b"];
        f.Fetcher.Serve(f.Hub.MgImgLinkList[0], Fixtures.Bytes("picture.png"));
        // The second picture is served as well, so its slot staying null cannot be blamed on a
        // missing reply.
        f.Fetcher.Serve(f.Hub.MgImgLinkList[1], Fixtures.Bytes("picture.png"));

        f.Run(f.Downloads.DownloadImg(f.Hub.MgImgLinkList[0], 0));
        // Five more frames give the chained start for index 1 time to make a request, if it were
        // going to.
        f.Game.Step(5);

        Assert.Equal(["https://127.0.0.1/a.png"], f.Fetcher.Requests);
        Assert.Equal(4, f.Hub.MgImgList[0]!.Width);
        Assert.Null(f.Hub.MgImgList[1]);
        Assert.Equal(1, f.Reader.NextMGIndex);
    }

    [Fact]
    public void TheLastPicture_HandsTheStripItsPictures()
    {
        using var f = new RemoteConfigFixture();
        f.Hub.MgImgLinkList = ["https://127.0.0.1/a.png", "https://127.0.0.1/b.png"];
        // Slot 0 is already filled, so fetching index 1 completes the list and triggers the
        // hand-over to the strip.
        f.Hub.MgImgList = [new Sprite(new Texture(2, 2)), null];
        f.Hub.MgLinkToList = ["market://details?id=a", "market://details?id=b"];
        f.Fetcher.Serve(f.Hub.MgImgLinkList[1], Fixtures.Bytes("picture.png"));
        var strip = LCMoreGames.instance!;
        Assert.False(strip.IsCreatedMGList);

        f.Run(f.Downloads.DownloadImg(f.Hub.MgImgLinkList[1], 1));

        Assert.True(strip.IsCreatedMGList);
        Assert.Equal(2, strip.MgListCount);
        Assert.Same(f.Hub.MgImgList[1], strip.MGList[1].GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// With a list of one, index 1 is the first that does not fit and 5 lies well past the end;
    /// both take the same skip.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void APicturePastTheEndOfTheList_IsLoggedAndSkipped(int index)
    {
        using var f = new RemoteConfigFixture();
        f.Hub.MgImgLinkList = ["https://127.0.0.1/a.png"];
        f.Hub.MgImgList = [null];
        f.Fetcher.Serve("https://127.0.0.1/x.png", Fixtures.Bytes("picture.png"));
        var lines = f.Game.LogLines.Lines.Count;

        f.Run(f.Downloads.DownloadImg("https://127.0.0.1/x.png", index));

        Assert.Equal([$"more-games picture {index} skipped: the list holds 1"], f.LinesSince(lines));
        // The list must neither grow nor have its existing slot filled with the stray picture.
        Assert.Equal([null], f.Hub.MgImgList);
    }
}
