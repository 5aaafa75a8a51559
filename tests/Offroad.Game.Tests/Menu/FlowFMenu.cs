using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Menu;

/// <summary>Flow F's menu scene opened on its own in the flow-F build, with today's bonus already claimed unless a test wants it due.</summary>
internal static class FlowFMenu
{
    public static GameHarness Start(Action<GameHarness>? seed = null, bool bonusDue = false)
    {
        var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowFBuild);
        if (!bonusDue)
        {
            var today = game.Clock.GetLocalNow().Date;
            game.Prefs.SetString(DailyBonusScript._dailyBonusStrin, today.ToString(DailyBonusScript.DateFormat, System.Globalization.CultureInfo.InvariantCulture));
            game.Prefs.SetInt(DailyBonusScript._dailyBonusDaysCount, 1);
            game.Prefs.SetInt(DailyBonusScript._dailyBonusClaimed, 1);
        }
        seed?.Invoke(game);
        return game.Start(FlowFMenuScene.Name).Step();
    }

    public static UIHandler Menu => UIHandler.Instance ?? throw new InvalidOperationException("No flow-F menu.");

    /// <summary>Steps until the menu's state is <paramref name="state"/>.</summary>
    public static GameHarness Until(this GameHarness game, eGameState state)
    {
        game.StepUntil(() => StaticVariables.mGameState == state, $"the state {state}", maxFrames: 60 * 5);
        return game;
    }

    /// <summary>The pages that are on, by field name.</summary>
    public static string[] PagesOn()
    {
        var menu = Menu;
        return new (string Name, GameObject? Page)[]
        {
            (nameof(UIHandler.obj_Menu), menu.obj_Menu), (nameof(UIHandler.obj_LevelSelect), menu.obj_LevelSelect),
            (nameof(UIHandler.obj_Settings), menu.obj_Settings), (nameof(UIHandler.obj_Rate1), menu.obj_Rate1),
            (nameof(UIHandler.obj_Rate2), menu.obj_Rate2), (nameof(UIHandler.obj_DailyBonus), menu.obj_DailyBonus),
            (nameof(UIHandler.obj_Modes), menu.obj_Modes),
        }.Where(p => p.Page!.ActiveSelf).Select(p => p.Name).ToArray();
    }

    /// <summary>Opens the page of <paramref name="state"/> the way a player reaches it and waits until it is live.</summary>
    public static GameHarness Reach(this GameHarness game, eGameState state, bool secondRating = false)
    {
        game.Until(eGameState.Menu);
        switch (state)
        {
            case eGameState.LevelSelection: Menu.OnButtonClick("Play"); break;
            case eGameState.Settings: Menu.OnButtonClick("Settings"); break;
            case eGameState.Rate: Menu.OnButtonClick("Rate"); break;
            case eGameState.ModeSelection:
                // Nothing in the menu opens the mode page, so the test opens it as a page change would.
                Menu.StartCoroutine(Menu.CloseMenuPage(0f));
                Menu.StartCoroutine(Menu.ShowModesPage(0f));
                break;
        }
        game.Step().Until(state);
        if (secondRating)
        {
            Menu.OnButtonClick("RateYes");
            game.Step().Until(eGameState.Rate);
        }
        return game;
    }
}
