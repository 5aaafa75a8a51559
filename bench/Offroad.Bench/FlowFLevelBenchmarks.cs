using BenchmarkDotNet.Attributes;
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Platform.Core;

namespace Offroad.Bench;

/// <summary>
/// One headless frame of each of flow F's fifteen levels after the skip, the vehicle at full throttle. Goal: under
/// 1 ms and 0 B a frame on the ground (the airtime label may allocate while it counts).
/// </summary>
[MemoryDiagnoser]
public class FlowFLevelBenchmarks
{
    private const int Frames = 120;
    private const int WarmUpFrames = 60;
    private BenchHost? _bench;

    [Params(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _bench = new BenchHost(OffroadGame.Create(), OffroadGame.FlowFBuild);
        var host = _bench.Host;
        host.Engine.Prefs.SetInt(StaticVariables.str_SelectedLevel, Level);
        host.Start(FlowFLevelScene.LevelsName);
        host.Step(2);
        GameObject.Find("IntroCamera")!.GetComponent<InitialCameraMovement>()!.OnSkip();
        host.Engine.Input.SetAxisOverride("Vertical", 1f);
        host.Step(WarmUpFrames);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _bench!.Host.Step(Frames);

    [GlobalCleanup]
    public void Cleanup() => _bench?.Dispose();
}
