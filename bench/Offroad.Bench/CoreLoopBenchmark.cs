/*
 * Measures what a frame costs when a thousand components each get an update call: Setup builds a
 * one-scene game and steps it past its first ten frames, and Frame keeps stepping that same
 * running host.
 */
using BenchmarkDotNet.Attributes;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Bench;

/// <summary>600 frames of a scene of 1,000 objects, each with an every-frame component; read the per-operation numbers ÷ 600 for one frame.</summary>
[MemoryDiagnoser]
public class CoreLoopBenchmark
{
    private const int Frames = 600;
    private BenchHost? _bench;

    [GlobalSetup]
    public void Setup()
    {
        var game = new GameDefinition { Title = "bench", DefaultBuild = "bench", ConfigureExecutionOrder = _ => { } }
            .AddBuild("bench", () => new BuildList().Add("Crowd", _ =>
            {
                for (var i = 0; i < 1000; i++)
                {
                    new GameObject($"walker {i}").AddComponent<Walker>();
                }
            }));
        _bench = new BenchHost(game);
        _bench.Host.Start();
        _bench.Host.Step(10);
    }

    /// <summary>
    /// BenchmarkDotNet divides time and bytes by OperationsPerInvoke, so the reported figures are
    /// already per frame.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _bench!.Host.Step(Frames);

    [GlobalCleanup]
    public void Cleanup() => _bench?.Dispose();

    private sealed class Walker : Component
    {
        /// <summary>
        /// Writes the transform on every call, so the figure includes a position change per object.
        /// </summary>
        protected override void Update() => Transform.LocalPosition += new Vector3(0f, 0f, Time.DeltaTime);
    }
}
