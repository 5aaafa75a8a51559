/*
 * Checks two things about XMLReader inside a ServicesFixture: that the first frames of a running
 * game leave the network, the log and the hub's tiles untouched, and which tile IsFoundMGLink
 * picks for a repeated link. The first test compares the hub before and after five steps; the
 * second fills the hub's matching link and picture lists by hand and asks the reader directly.
 */
using Offroad.Game.Services;
using Offroad.Platform.Rendering;
using Offroad.Platform.Services.Http;
using Offroad.Platform.Services.Http.Testing;

namespace Offroad.Game.Tests.Services;

public class XMLReaderTests
{
    // A piece of every line the reader's steps can write.
    private static readonly string[] ReaderLines =
    [
        "XML Reader Start", "MenuAdXML", "No Internet Connection", "error DoSomething", "implement code",
        "------------------------ loaded", "Error loading", "menuAd not loaded", "from XML Reader", "more-games picture",
    ];

    [Fact]
    public void TheFirstFrame_FetchesNothing_LogsNothing_AndChangesNothing()
    {
        using var f = new ServicesFixture(menuAd: true);
        var fetcher = new FakeHttpFetcher(f.Game.Engine.MainThread);
        // Set before Start, so a request made while the scene wakes is recorded too.
        f.Game.Engine.GetSystem<HttpServices>().Fetcher = fetcher;
        f.Game.Engine.GetSystem<HttpServices>().IsNetworkAvailable = true;
        f.Game.Start();
        // ToList copies both lists, so later edits in place would show up as a difference.
        var (picture, pictures, links) = (f.Hub.menuAdImg, f.Hub.MgImgList.ToList(), f.Hub.MgLinkToList.ToList());

        f.Game.Step(5);

        var reader = f.Game.FindComponent<XMLReader>();
        Assert.Empty(fetcher.Requests);
        Assert.DoesNotContain(f.Game.LogLines.Lines, line => ReaderLines.Any(reader => line.Contains(reader, StringComparison.Ordinal)));
        Assert.Null(reader.MainNode);
        Assert.Null(reader.MainMenuAdNode);
        Assert.Equal(0, reader.NextMGIndex);
        Assert.NotNull(picture);
        Assert.Same(picture, f.Hub.menuAdImg);
        Assert.Equal(pictures, f.Hub.MgImgList);
        Assert.Equal(links, f.Hub.MgLinkToList);
    }

    /// <summary>
    /// The answer is the index of another tile with an equal link and a picture, or -1. With links
    /// A,B,A and pictures P--, index 2 gives 0; index 1 gives -1 because B occurs once. An index
    /// outside the list, or a picture list shorter than the links, must not throw.
    /// </summary>
    [Theory]
    // links, pictures ('P' a picture, '-' none), index -> the tile whose picture is reused
    [InlineData("A,B,A", "P--", 2, 0)]
    [InlineData("A,B,A", "---", 2, -1)]
    [InlineData("A,B,A", "PPP", 1, -1)]
    [InlineData("A,B,A", "-PP", 0, 2)]
    [InlineData("A,B,A", "PPP", 3, -1)]
    [InlineData("A,B,A", "PPP", -1, -1)]
    [InlineData("A,B,A,A", "-", 3, -1)]
    [InlineData("A,B,A,A", "--P", 0, 2)]
    [InlineData("", "", 0, -1)]
    public void IsFoundMGLink_FindsAnotherTileOfTheSameLinkThatHasItsPicture(string links, string pictures, int index, int expected)
    {
        using var f = new ServicesFixture().Start();
        var picture = new Sprite(new Texture(1, 1));
        f.Hub.MgImgLinkList = [.. links.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        f.Hub.MgImgList = [.. pictures.Select(c => c == 'P' ? picture : null)];

        Assert.Equal(expected, f.Game.FindComponent<XMLReader>().IsFoundMGLink(index));
    }
}
