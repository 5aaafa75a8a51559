using Offroad.Content.Samples;
using Offroad.Content.Scenes;
using Offroad.Game;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Content;

/// <summary>The game as the hosts see it: its title, its builds and its execution order.</summary>
public static class OffroadGame
{
    /// <summary>The window title.</summary>
    public const string Title = "Offroad";

    /// <summary>The build of the engine's sample scenes.</summary>
    public const string SamplesBuild = "samples";

    /// <summary>The build of flow M: start-up, menu, loading, level and daily bonus; the default.</summary>
    public const string FlowMBuild = "flowM";

    /// <summary>Flow M with the numbered car showroom on its menu instead of the vehicle list; it keeps its own store.</summary>
    public const string FlowMCarSelectionBuild = "flowM-cars";

    /// <summary>The ad framework's sample chain; it keeps its own store.</summary>
    public const string AdSamplesBuild = "ad-samples";

    /// <summary>The build of flow F: start-up, menu, loading scene and level.</summary>
    public const string FlowFBuild = "flowF";

    /// <summary>Flow F with the tween menu at build index 1 instead of its menu; it shares flow F's store.</summary>
    public const string FlowFTweenBuild = "flowF-tween";

    /// <summary>
    /// The folder, under the data folder, that keeps the preference store of <paramref name="build"/>, or null for the
    /// data folder itself. Flow F keeps its progress apart from flow M's, and the car-showroom build numbers its
    /// vehicles from 1, so its ownership keys must not meet the normal build's.
    /// The ad samples start from a fresh welcome gift and their own coins.
    /// </summary>
    public static string? StoreFolder(string? build) => build switch
    {
        _ when string.Equals(build, FlowFBuild, StringComparison.OrdinalIgnoreCase) => "flowF",
        _ when string.Equals(build, FlowFTweenBuild, StringComparison.OrdinalIgnoreCase) => "flowF",
        _ when string.Equals(build, FlowMCarSelectionBuild, StringComparison.OrdinalIgnoreCase) => "car-showroom",
        _ when string.Equals(build, AdSamplesBuild, StringComparison.OrdinalIgnoreCase) => "ad-samples",
        _ => null,
    };

    /// <summary>A new definition of the game.</summary>
    public static GameDefinition Create() =>
        new GameDefinition
        {
            Title = Title,
            DefaultBuild = FlowMBuild,
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
            QualityLevels = QualityLevels.All,
        }
        .AddBuild(FlowMBuild, () => FlowM(MenuPageScene.Build))
        .AddBuild(FlowMCarSelectionBuild, () => FlowM(MenuPageScene.BuildWithCarSelection))
        .AddBuild(FlowFBuild, () => FlowF(menus => menus.Add(FlowFMenuScene.Name, FlowFMenuScene.Build)))
        .AddBuild(FlowFTweenBuild, () => FlowF(menus => menus.Add(TweenMenuScene.Name, TweenMenuScene.Build).Add(FlowFMenuScene.Name, FlowFMenuScene.Build)))
        .AddBuild(SamplesBuild, SampleScenes.CreateBuild)
        .AddBuild(AdSamplesBuild, AdSamples.AdSamplesBuild.Create);

    // Flow F's scenes after its start-up and its menus; the first menu is build index 1, which the start-up opens.
    private static BuildList FlowF(Func<BuildList, BuildList> menus) => menus(new BuildList().Add(StartUpScene.Name, StartUpScene.Build))
            .Add(LoadingPage.SceneName, LoadingScenes.FlowF)
            .Add(FlowFLevelScene.LevelsName, FlowFLevelScene.Build)
            .Add(FlowFLevelScene.GarageLevelsName, FlowFLevelScene.Build)
            .Add(FlowFLevelScene.FreeRoamName, FlowFLevelScene.Build)
            .Add(GarageScene.Name, GarageScene.Build);

    // The menu is build index 1, which the start-up opens.
    private static BuildList FlowM(SceneBuilder menu) => new BuildList()
        .Add(StartUpScene.Name, StartUpScene.Build)
        .Add(MenuPageScene.Name, menu)
        .Add(Loading.SceneName, LoadingScenes.FlowM)
        .Add(InGameScene.Name, InGameScene.Build)
        .Add(DailyBonusScene.Name, DailyBonusScene.Build);
}
