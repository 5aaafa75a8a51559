using BenchmarkDotNet.Attributes;
using Offroad.Bench.Floors;
using Offroad.Game.UI.Menu;

namespace Offroad.Bench;

/// <summary>One headless frame of flow M's menu on its main page and on the vehicle showroom (the garage). Goal: 0 B.</summary>
[MemoryDiagnoser]
public class MenuBenchmarks
{
    private const int Frames = 60;
    private BenchHost? _bench;

    [Params(Menu.MainMenu, Menu.CarSelection)]
    public Menu Page { get; set; }

    [GlobalSetup]
    public void Setup() => _bench = SteadyScenes.Menu(Page);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _bench!.Host.Step(Frames);

    [GlobalCleanup]
    public void Cleanup() => _bench?.Dispose();
}
