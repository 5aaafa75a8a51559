using BenchmarkDotNet.Attributes;
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Bench;

/// <summary>One headless frame of each of the twenty levels while the vehicle drives (full throttle, gentle steering).</summary>
[MemoryDiagnoser]
public class LevelBenchmarks
{
    private const int Frames = 120;
    private string _directory = string.Empty;
    private HeadlessHost? _host;

    [Params(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _directory = Path.Combine(Path.GetTempPath(), "offroad-bench", Guid.NewGuid().ToString("N"));
        _host = new HeadlessHost(OffroadGame.Create(), new HeadlessOptions { DataDirectory = _directory, Build = OffroadGame.FlowMBuild, Log = new Logger() });
        _host.Engine.Prefs.SetInt(PrefKeys.SelectedLevel, Level);
        _host.Start(InGameScene.Name);
        _host.Engine.Input.SetAxisOverride("Vertical", 1f);
        _host.Engine.Input.SetAxisOverride("Horizontal", 0.1f);
        _host.Step(120);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _host!.Step(Frames);

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        Directory.Delete(_directory, true);
    }
}
