using Offroad.Content.Scenes;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Game.Tests.Menu;

/// <summary>Flow M's menu, loading and daily-bonus scenes in a build of their own, with a toast to read, for menu and showroom tests.</summary>
internal static class MenuGame
{
    public static GameHarness Start(string scene = MenuPageScene.Name, Action<GameHarness>? seed = null, bool carSelection = false, DateTimeOffset? now = null)
    {
        SceneBuilder menu = carSelection ? MenuPageScene.BuildWithCarSelection : MenuPageScene.Build;
        var game = new GameDefinition
        {
            Title = "menu",
            DefaultBuild = "menu",
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
        }.AddBuild("menu", () => new BuildList()
            .Add("First", _ => { })
            .Add(MenuPageScene.Name, s => WithToast(menu, s))
            .Add(Loading.SceneName, LoadingScenes.FlowM)
            .Add(Loading.InGameScene, _ => { })
            .Add(DailyBonusScene.Name, DailyBonusScene.Build));
        var harness = new GameHarness(game, startTime: now);
        seed?.Invoke(harness);
        return harness.Start(scene).Step();
    }

    /// <summary>The menu opened on page <paramref name="page"/>.</summary>
    public static GameHarness Open(this GameHarness game, MenuIndex page)
    {
        MenuManager.instance!.ShowMenu((int)page);
        return game.Step();
    }

    public static GameObject Page(MenuIndex page) => MenuManager.instance!.AllMenus[(int)page]!;

    /// <summary>The text the toast shows, or null when it is hidden.</summary>
    public static string? Toast => BubbleInfoUGUI.Instance?.m_Text is { GameObject.ActiveSelf: true } text ? text.Value : null;

    private static void WithToast(SceneBuilder build, Scene scene)
    {
        build(scene);
        var canvas = Canvas.Create("ToastCanvas");
        var toast = canvas.AddComponent<BubbleInfoUGUI>();
        toast.m_Text = RectTransform.Create("ToastText", canvas.Transform).AddComponent<Text>();
        toast.m_Text.GameObject.SetActive(false);
    }
}
