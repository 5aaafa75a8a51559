/*
 * Plays whole levels with the real content, from the drive to the result page and on through the
 * loading scene. StartLevel seeds the saved progress and starts the level; one test lets an
 * Autopilot park the vehicle, the other lets the clock run out. ArriveThroughLoading then follows
 * the scene change. Waiting is done by StepUntil with a frame limit, so a flow that gets stuck
 * fails with the name of what it waited for.
 */
using Offroad.Content;
using Offroad.Content.Levels;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.Tests.EndToEnd;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.InGame;

/// <summary>Flow M from the end of a level to the next scene, played through the real scenes and buttons.</summary>
public class ResultFlowTests
{
    /// <summary>
    /// The unlocked count is set to the chosen level, so the level played is also the highest one
    /// open.
    /// </summary>
    private static GameHarness StartLevel(int level, int money = 0)
    {
        var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, level);
        game.Prefs.SetInt(PrefKeys.UnlockedLevels, level);
        game.Prefs.SetInt(PrefKeys.TotalMoney, money);
        return game.Start(InGameScene.Name).Step(30);
    }

    // Steps until the active scene is `scene`, noting whether the loading scene came first.
    private static bool ArriveThroughLoading(GameHarness game, string scene)
    {
        var loadingSeen = false;
        game.StepUntil(() =>
        {
            // The flag is gathered with |= because the loading scene is active for only some of
            // the polled frames, and a later frame must not clear it.
            loadingSeen |= SceneManager.GetActiveScene().Name == Loading.SceneName;
            return SceneManager.GetActiveScene().Name == scene;
        }, $"the scene {scene}", maxFrames: 60 * 10);
        return loadingSeen;
    }

    private static GameObject Page(int index) => InGameUiManager._instance!.Page(index)!;

    [Fact]
    public void ParkingInLevelOne_PaysOnTheCompletePage_AndNextOpensTheMenuOnTheLevelStrip()
    {
        using var game = StartLevel(level: 1, money: 1000);
        // Level numbers start at 1 and the designs at index 0, so level 1 is planned from the
        // first design.
        var pilot = new Autopilot(game, game.FindComponent<VehiclePhysics>(), CoursePlanner.Plan(CourseDesigns.All[0]));
        // Drive is the condition itself: each poll steers the vehicle and reports whether it has
        // stopped in the bay.
        game.StepUntil(pilot.Drive, "the vehicle to stop in the parking bay", maxFrames: 60 * 120);
        game.StepUntil(() => Page(InGameUiManager.LevelCompletePage).ActiveSelf, "the level-complete page", maxFrames: 60 * 5);
        game.Step();

        // The pay is the design's score plus a fixed bonus, and both the saved money and the
        // page's cash label must show it on top of the starting 1000.
        var paid = CourseDesigns.All[0].Score + LevelComplete.LevelBonus;
        Assert.Equal(1000 + paid, game.Prefs.GetInt(PrefKeys.TotalMoney));
        Assert.Equal((1000 + paid).ToString(System.Globalization.CultureInfo.InvariantCulture), Page(InGameUiManager.LevelCompletePage).GetComponent<LevelComplete>()!.totalCash!.Value);

        game.PressButton("NextButton");
        Assert.True(ArriveThroughLoading(game, Loading.MenuPageScene));
        Assert.True(MenuManager.fromLevelComplete);
    }

    [Fact]
    public void TimeRunningOut_OffersTheContinue_ThenFailsTheLevel_AndRetryStartsItAgainFromTheStart()
    {
        using var game = StartLevel(level: 2);
        var start = GameManager._instance!.player!.Transform.Position;
        // A short clock once the level's own is set, so the run ends within seconds; it still ticks down on its own.
        game.StepSeconds(1f);
        var timer = game.FindComponent<LevelTimer>();
        (timer.Minutes, timer.Seconds) = (0f, 3f);
        // The key is held so that the vehicle leaves its start; without that, the final check of
        // its position would prove nothing.
        game.Hold(Offroad.Platform.Input.Key.Up);

        game.StepUntil(() => Page(InGameUiManager.ContinuePage).ActiveSelf, "the continue pop-up", maxFrames: 60 * 6);
        game.Release(Offroad.Platform.Input.Key.Up);
        Assert.NotEqual(start, GameManager._instance.player.Transform.Position);
        // Nobody answers the continue offer, so its countdown must run out and replace it with the
        // failed page.
        game.StepUntil(() => Page(InGameUiManager.LevelFailedPage).ActiveSelf, "the level-failed page", maxFrames: 60 * 5);
        Assert.False(Page(InGameUiManager.ContinuePage).ActiveSelf);

        game.PressButton("RetryButton");
        // Retry goes back to the scene it came from, so the scene's name alone cannot show a
        // reload; having seen the loading scene does.
        Assert.True(ArriveThroughLoading(game, InGameScene.Name));
        game.Step(30);

        Assert.Equal(0, LevelManager.currentCheckPoint);
        // The manager is fetched again because the reloaded scene has its own manager and vehicle.
        // One unit of slack allows for the vehicle settling.
        Assert.True(Vector3.Distance(start, GameManager._instance!.player!.Transform.Position) < 1f, "the vehicle should be back at the start");
    }
}
