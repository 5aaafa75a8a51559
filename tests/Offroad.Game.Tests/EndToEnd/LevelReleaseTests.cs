/*
 * Plays a level, leaves it for the menu by one of three routes and checks that the garbage
 * collector can then reclaim the level's GameManager. PlayAndLeave does the playing and hands back
 * only a weak reference; the test waits for the menu, forces a collection and asks whether the
 * target is still alive. Anything that still holds the manager after the exit, such as a static
 * field, makes the test fail.
 */
using System.Runtime.CompilerServices;
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Tests.EndToEnd;

/// <summary>A level left for the menu is gone from memory, whichever way the player leaves it.</summary>
public class LevelReleaseTests
{
    [Theory]
    [InlineData("home from the pause page")]
    [InlineData("home from the failed page")]
    [InlineData("next from the complete page")]
    public void ALevelLeftForTheMenu_IsCollected(string way)
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        // The settings file goes into the data directory before the restart, and the preferences
        // are set after it, so both are in place when the game starts.
        GameSettingsFile.Save(Path.Combine(game.DataDirectory, GameSettingsFile.FileName), new GameSettings { Ads = new AdSettings { FixedRoll = 99 } });
        game.Restart();
        game.Prefs.SetString(PrefKeys.IsGotWelcomeGift, PrefKeys.True);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 2);
        game.Prefs.SetInt(PrefKeys.UnlockedLevels, 2);
        game.Start();
        game.StepUntil(() => MenuManager.instance is not null, "the menu", maxFrames: 60 * 15);

        var level = PlayAndLeave(game, way);
        game.StepUntil(() => MenuManager.instance is not null, "the menu again", maxFrames: 60 * 10);
        // Ten more frames let work left over from the scene change finish before memory is judged.
        game.Step(10);
        // The first collection finds the dead objects, the wait lets their finalizers run, and the
        // second reclaims what those finalizers still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(level.IsAlive, $"the level's {nameof(GameManager)} is still reachable after {way}");
    }

    // Kept out of the test's own frame, so no local of it holds the level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLeave(GameHarness game, string way)
    {
        LevelExit.Through(Loading.InGameScene);
        game.StepUntil(() => GameManager._instance is not null, "the level", maxFrames: 60 * 10);
        game.Step(30);
        var manager = GameManager._instance!;
        switch (way)
        {
            case "home from the pause page":
                game.PressButton("PauseButton");
                game.Step();
                game.PressButton("HomeButton");
                break;
            case "home from the failed page":
                manager.CallReview();
                // No button is pressed here: the failed page comes up by itself once the countdown
                // opened by CallReview has run out.
                game.StepUntil(() => InGameUiManager._instance!.Page(InGameUiManager.LevelFailedPage)!.ActiveSelf, "the continue countdown to run out");
                game.Step(30);
                game.PressButton("HomeButton");
                break;
            // Takes the remaining case, "next from the complete page"; a new way added to the
            // theory without its own case would also end up here.
            default:
                manager.LevelCompleteCall();
                game.Step(30);
                game.PressButton("NextButton");
                break;
        }

        return new WeakReference(manager);
    }
}
