using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Bench;

/// <summary>A headless game in a temporary data folder that a benchmark steps and then throws away.</summary>
internal sealed class BenchHost : IDisposable
{
    private readonly BenchFolder _folder = new();

    public BenchHost(GameDefinition game, string? build = null)
    {
        // Each bench game starts as a fresh process would, whatever ran before it in this one.
        ProcessStatics.ResetAll();
        Host = new HeadlessHost(game, new HeadlessOptions { DataDirectory = _folder.Path, Build = build, Log = new Logger() });
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Dispose();
    }
}
