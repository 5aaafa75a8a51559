using BenchmarkDotNet.Attributes;
using Offroad.Bench.Floors;

namespace Offroad.Bench;

/// <summary>One headless frame of each of the twenty levels while the vehicle drives (full throttle, gentle steering).</summary>
[MemoryDiagnoser]
public class LevelBenchmarks
{
    private const int Frames = 120;
    private BenchHost? _bench;

    [Params(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup() => _bench = SteadyScenes.Level(Level);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _bench!.Host.Step(Frames);

    [GlobalCleanup]
    public void Cleanup() => _bench?.Dispose();
}
