using BenchmarkDotNet.Attributes;
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;

namespace Offroad.Bench;

/// <summary>
/// One headless frame of flow F's menu: on the level page while the cards glide, and with the calendar bonus page
/// open and counting down. Goal: 0 B (labels are rewritten only when their text changes, the countdown once a second).
/// </summary>
[MemoryDiagnoser]
public class FlowFMenuBenchmarks
{
    private const int Frames = 60;
    private const int WarmUpFrames = 180;
    private BenchHost? _bench;
    private SwipeControl? _cards;

    public enum Page
    {
        GlidingCards,
        BonusOpen,
    }

    [Params(Page.GlidingCards, Page.BonusOpen)]
    public Page Shown { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _bench = new BenchHost(OffroadGame.Create(), OffroadGame.FlowFBuild);
        // A fresh store has today's bonus due, which the main page offers; the level page offers nothing.
        StaticVariables.isShowLevelsPage = Shown == Page.GlidingCards;
        _bench.Host.Start(FlowFMenuScene.Name);
        _bench.Host.Step(WarmUpFrames);
        _cards = UIHandler.Instance?._ctrl;
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame()
    {
        // The row glides back from the last card each time, without a new card in front.
        if (_cards is not null && Shown == Page.GlidingCards)
        {
            _cards.smoothValue = _cards.maxValue;
        }
        _bench!.Host.Step(Frames);
    }

    [GlobalCleanup]
    public void Cleanup() => _bench?.Dispose();
}
