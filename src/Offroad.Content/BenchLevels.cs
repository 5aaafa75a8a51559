using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;

namespace Offroad.Content;

/// <summary>Engines that play one of flow M's levels with the vehicle at full throttle, for the drawing benchmarks.</summary>
public static class BenchLevels
{
    /// <summary>An engine playing level <paramref name="level"/>, keeping its store under <paramref name="dataDirectory"/>.</summary>
    public static Engine Create(string dataDirectory, int level)
    {
        var engine = Chosen(dataDirectory, level);
        engine.Input.SetAxisOverride("Vertical", 1f);
        engine.LoadFirstScene(engine.Scenes.BuildList.IndexOf(InGameScene.Name));
        return engine;
    }

    /// <summary>An engine on flow M's menu with level <paramref name="level"/> chosen; <see cref="Drive"/> plays it.</summary>
    public static Engine CreateAtMenu(string dataDirectory, int level)
    {
        var engine = Chosen(dataDirectory, level);
        engine.LoadFirstScene(engine.Scenes.BuildList.IndexOf(MenuPageScene.Name));
        return engine;
    }

    /// <summary>Drives off into the chosen level through the loading scene, as the garage's drive button does, at full throttle.</summary>
    public static void Drive(Engine engine)
    {
        Loading.LevelToLoad = Loading.InGameScene;
        engine.Scenes.LoadScene(Loading.SceneName);
        engine.Input.SetAxisOverride("Vertical", 1f);
    }

    private static Engine Chosen(string dataDirectory, int level)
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
        engine.Scenes.SceneLoaded += _ => new GameObject("BenchDriver").AddComponent<DismissHelp>();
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
