using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Services.Http;

namespace Offroad.Platform.Tests.Services.Http;

public class HttpFetcherTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task AText_ArrivesAtTheMainLoopHandOff()
    {
        using var server = new LoopbackServer();
        server.Serve("/common.xml", "<GameData version=\"1\"/>");
        var queue = new MainThreadQueue();
        using var fetcher = new HttpFetcher(queue);

        var request = fetcher.GetText(server.Url("/common.xml"));
        await request.Transfer.WaitAsync(Bound);

        Assert.False(request.IsDone);
        queue.Drain(work => work());
        Assert.True(request.IsDone);
        Assert.Equal(string.Empty, request.Error);
        Assert.Equal("<GameData version=\"1\"/>", request.Text);
    }

    [Fact]
    public async Task APicture_IsDecodedToATexture()
    {
        using var server = new LoopbackServer();
        server.Serve("/tile.png", Fixtures.Bytes("picture.png"));
        using var fetcher = new HttpFetcher(new MainThreadQueue());

        var result = await fetcher.FetchAsync(server.Url("/tile.png"), picture: true).WaitAsync(Bound);

        Assert.Equal(string.Empty, result.Error);
        Assert.Equal((4, 2), (result.Picture!.Width, result.Picture.Height));
        Assert.Equal(Color.FromBytes(255, 0, 0, 255), result.Picture.GetPixel(0, 0));
        Assert.Equal(Color.FromBytes(0, 0, 255, 128), result.Picture.GetPixel(3, 1));
    }

    [Fact]
    public async Task UpToThreeRedirectsOnThisMachine_AreFollowed()
    {
        using var server = new LoopbackServer();
        server.Redirect("/a", "/b");
        server.Redirect("/b", server.Url("/c"));
        server.Redirect("/c", "/doc");
        server.Serve("/doc", "<games/>");
        using var fetcher = new HttpFetcher(new MainThreadQueue());

        var result = await fetcher.FetchAsync(server.Url("/a"), picture: false).WaitAsync(Bound);

        Assert.Equal(("<games/>", string.Empty), (result.Text, result.Error));
    }

    [Theory]
    [InlineData("/missing", false, "HTTP 404")]
    [InlineData("/silent", false, "timed out")]
    [InlineData("/big", false, "larger than 256 KiB")]
    [InlineData("/big-unannounced", false, "larger than 256 KiB")]
    [InlineData("/to-ftp", false, "scheme ftp is not allowed")]
    [InlineData("/to-file", false, "scheme file is not allowed")]
    [InlineData("/loop1", false, "more than 3 redirects")]
    [InlineData("/page.html", true, "not a PNG")]
    [InlineData("/oversized.png", true, "larger than 1024x1024")]
    public async Task AFailedTransfer_EndsWithAnErrorText(string path, bool picture, string error)
    {
        using var server = new LoopbackServer();
        var big = new byte[HttpLimits.MaxDocumentBytes + 1];
        server.Silent("/silent");
        server.Serve("/big", big);
        server.Serve("/big-unannounced", big, announceLength: false);
        server.Redirect("/to-ftp", $"ftp://127.0.0.1:{server.Port}/doc");
        server.Redirect("/to-file", "file:///etc/hostname");
        for (var i = 1; i <= 4; i++)
        {
            server.Redirect($"/loop{i}", $"/loop{i + 1}");
        }
        server.Serve("/loop5", "<games/>");
        server.Serve("/page.html", "<html></html>");
        server.Serve("/oversized.png", Fixtures.Bytes("oversized.png"));
        using var fetcher = new HttpFetcher(new MainThreadQueue(), timeout: TimeSpan.FromMilliseconds(300));

        var result = await fetcher.FetchAsync(server.Url(path), picture).WaitAsync(Bound);

        Assert.Null(result.Text);
        Assert.Null(result.Picture);
        Assert.Contains(error, result.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1:{0}/common.xml")]
    [InlineData("https://user:secret@127.0.0.1:{0}/common.xml")]
    [InlineData("not a url")]
    public async Task AnAddressOutsideTheRule_IsRefusedBeforeAnyConnection(string address)
    {
        using var server = new LoopbackServer();
        server.Serve("/common.xml", "<GameData/>");
        using var fetcher = new HttpFetcher(new MainThreadQueue());

        var result = await fetcher.FetchAsync(string.Format(null, address, server.Port), picture: false).WaitAsync(Bound);

        Assert.NotEqual(string.Empty, result.Error);
        Assert.Null(result.Text);
        Assert.Equal(0, server.Connections);
    }
}
