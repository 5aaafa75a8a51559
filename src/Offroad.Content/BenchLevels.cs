using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;

namespace Offroad.Content;

/// <summary>Engines that play one of flow M's levels with the vehicle at full throttle, for the drawing benchmarks.</summary>
public static class BenchLevels
{
    /// <summary>An engine playing level <paramref name="level"/>, keeping its store under <paramref name="dataDirectory"/>.</summary>
    public static Engine Create(string dataDirectory, int level)
    {
        var game = OffroadGame.Create();
        var engine = new Engine(new EngineOptions
        {
            BuildList = game.CreateBuild(OffroadGame.FlowMBuild),
            ExecutionOrder = game.CreateExecutionOrder(),
            QualityLevels = game.QualityLevels,
            DataDirectory = Path.Combine(dataDirectory, "bench-draw"),
            Log = new Logger(),
        });
        engine.Prefs.SetInt(PrefKeys.SelectedLevel, level);
        engine.Input.SetAxisOverride("Vertical", 1f);
        engine.Scenes.SceneLoaded += _ => new GameObject("BenchDriver").AddComponent<DismissHelp>();
        engine.LoadFirstScene(engine.Scenes.BuildList.IndexOf(InGameScene.Name));
        return engine;
    }

    // Level one opens on its help page; a player reads it and drives off, and so does the benchmark.
    private sealed class DismissHelp : Component
    {
        protected override void Update()
        {
            if (InGameUiManager._instance is { } ui && ui.Page(InGameUiManager.FirstLevelHelpPage) is { ActiveSelf: true })
            {
                ui.CloseHelp();
                ui.CloseControlSelectionPage();
            }
        }
    }
}
