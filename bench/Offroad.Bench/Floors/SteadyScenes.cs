using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Hosting;

namespace Offroad.Bench.Floors;

/// <summary>The steady scenes the floors measure: a level being driven, the menu, the garage.</summary>
internal static class SteadyScenes
{
    /// <summary>Frames every scene runs before it counts as steady (the level's first timer ticks included).</summary>
    public const int WarmUpFrames = 180;

    /// <summary>Level <paramref name="level"/> with the vehicle at full throttle and the wheel turned a little.</summary>
    public static BenchHost Level(int level)
    {
        var bench = new BenchHost(OffroadGame.Create(), OffroadGame.FlowMBuild);
        var host = bench.Host;
        host.Engine.Prefs.SetInt(PrefKeys.SelectedLevel, level);
        host.Start(InGameScene.Name);
        host.Engine.Input.SetAxisOverride("Vertical", 1f);
        host.Engine.Input.SetAxisOverride("Horizontal", 0.1f);
        host.Step(WarmUpFrames);
        return bench;
    }

    /// <summary>The samples' playground with its vehicle at full throttle and the wheel turned a little.</summary>
    public static BenchHost Playground()
    {
        var bench = new BenchHost(OffroadGame.Create(), OffroadGame.SamplesBuild);
        var host = bench.Host;
        host.Start("Playground");
        host.Engine.Input.SetAxisOverride("Vertical", 1f);
        host.Engine.Input.SetAxisOverride("Horizontal", 0.3f);
        host.Step(WarmUpFrames);
        return bench;
    }

    /// <summary>The menu on <paramref name="page"/> (the main page or the vehicle showroom).</summary>
    public static BenchHost Menu(Menu page)
    {
        var bench = new BenchHost(OffroadGame.Create(), OffroadGame.FlowMBuild);
        var host = bench.Host;
        host.Start(MenuPageScene.Name);
        host.Step(2);
        MenuManager.instance?.ShowMenu((int)page);
        host.Step(WarmUpFrames);
        return bench;
    }
}
