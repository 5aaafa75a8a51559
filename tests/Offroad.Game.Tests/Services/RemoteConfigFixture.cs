using Offroad.Game.Services;
using Offroad.Platform.Services.Http;
using Offroad.Platform.Services.Http.Testing;

namespace Offroad.Game.Tests.Services;

/// <summary>The start-up scene over a fake fetcher, the network flag on, and the reader's download steps at hand.</summary>
internal sealed class RemoteConfigFixture : IDisposable
{
    // Keys of the fake fetcher only; nothing here reaches a network.
    public const string CommonUrl = "https://127.0.0.1/common.xml";
    public const string MenuAdListUrl = "https://127.0.0.1/menu-ads.xml";
    public const string MenuAdPicture = "https://127.0.0.1/menu-ad.png";

    public RemoteConfigFixture(bool welcomed = true, bool network = true)
    {
        Services = new ServicesFixture(welcomed);
        Fetcher = new FakeHttpFetcher(Game.Engine.MainThread);
        var http = Game.Engine.GetSystem<HttpServices>();
        http.Fetcher = Fetcher;
        http.IsNetworkAvailable = network;
        Services.Start();
        Hub.AllCommonUrl = CommonUrl;
        Hub.MenuAdUrl = MenuAdListUrl;
        Hub.MenuAdImgLink = MenuAdPicture;
        Downloads = new RemoteConfigDownloads(Reader);
    }

    public ServicesFixture Services { get; }

    public Platform.Hosting.GameHarness Game => Services.Game;

    public FakeHttpFetcher Fetcher { get; }

    public AdManager Hub => Services.Hub;

    public XMLReader Reader => Game.FindComponent<XMLReader>();

    public RemoteConfigDownloads Downloads { get; }

    /// <summary>Log lines written after line <paramref name="from"/>, without their level.</summary>
    public IEnumerable<string> LinesSince(int from) =>
        Game.LogLines.Lines.Skip(from).Select(line => line[(line.IndexOf(']', StringComparison.Ordinal) + 2)..]);

    /// <summary>Runs <paramref name="routine"/> on the reader until its transfers are handed over.</summary>
    public void Run(System.Collections.IEnumerator routine)
    {
        Reader.StartCoroutine(routine);
        Game.Step(3);
    }

    public void Dispose() => Services.Dispose();
}
