using BenchmarkDotNet.Attributes;
using Offroad.Content;
using Offroad.Content.Samples;
using Offroad.Game.Level.Arcade;

namespace Offroad.Bench;

/// <summary>
/// One headless frame of the arcade track with the car circling at full throttle on the open ground: four wheel rays
/// a frame and two ground rays a physics step.
/// </summary>
[MemoryDiagnoser]
public class ArcadeTrackBenchmark
{
    private const int Frames = 120;
    private BenchHost? _bench;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new BenchHost(OffroadGame.Create(), OffroadGame.SamplesBuild);
        var host = _bench.Host;
        host.Start(ArcadeTrackScene.Name);
        host.Step(2);
        // A left-hand circle of about 50 m from the straight's start stays on the open ground for good.
        Platform.Core.GameObject.FindObjectOfType<GOdrive>()!.Transform.Position = ArcadeTrackScene.Straight;
        host.Engine.Input.SetAxisOverride("Vertical", 1f);
        host.Engine.Input.SetAxisOverride("Horizontal", -0.5f);
        host.Step(300);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _bench!.Host.Step(Frames);

    [GlobalCleanup]
    public void Cleanup() => _bench?.Dispose();
}
