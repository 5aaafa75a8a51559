using BenchmarkDotNet.Attributes;
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Progression;

namespace Offroad.Bench;

/// <summary>
/// One headless frame of flow F's garage at rest: the stage turns with the vehicle on show and the balance label reads
/// the store every frame. Goal: 0 B (the label is rewritten only when the balance changes).
/// </summary>
[MemoryDiagnoser]
public class GarageBenchmarks
{
    private const int Frames = 60;
    private const int WarmUpFrames = 120;
    private BenchHost? _bench;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new BenchHost(OffroadGame.Create(), OffroadGame.FlowFBuild);
        _bench.Host.Start(GarageScene.Name);
        _bench.Host.Step(WarmUpFrames);
        if (UpgradeManager._instance is null)
        {
            throw new InvalidOperationException("The garage did not open.");
        }
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _bench!.Host.Step(Frames);

    [GlobalCleanup]
    public void Cleanup() => _bench?.Dispose();
}
