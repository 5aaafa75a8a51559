/*
 * Supplies a small build in which the loading tests can run both loading scenes without the weight
 * of real menus and levels.
 */
using Offroad.Content.Scenes;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Menu;

/// <summary>Both real loading scenes between a starting scene "Hub" and empty targets, with both flows' menus.</summary>
internal static class LoadingFixture
{
    public const string Hub = "Hub";

    /// <summary>
    /// Starting at Hub lets a test set the target and request a loading scene itself; passing a
    /// loading scene's name begins inside it with the target as it stands. No frame is stepped
    /// here, so tests can count from the first one.
    /// </summary>
    public static GameHarness Start(string firstScene = Hub)
    {
        var game = new GameDefinition
        {
            Title = "loading",
            DefaultBuild = "loading",
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
        }.AddBuild("loading", () => new BuildList()
            .Add(Hub, _ => { })
            .Add(Loading.SceneName, LoadingScenes.FlowM)
            .Add(LoadingPage.SceneName, LoadingScenes.FlowF)
            .Add(Loading.InGameScene, _ => { })
            .Add(Loading.MenuPageScene, _ => { })
            .Add(LoadingPage.MenuScene, _ => { }));
        return new GameHarness(game).Start(firstScene);
    }

    public static string Active => SceneManager.GetActiveScene().Name;
}
