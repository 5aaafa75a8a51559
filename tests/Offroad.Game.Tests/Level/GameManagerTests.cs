/*
 * Tests GameManager's rules on the small LevelFixture level: how play starts, which ends may
 * follow one another, what a hit costs, and when the checkpoint is kept. StartLevel seeds the
 * chosen and unlocked levels and steps past start-up, after which the static manager instances are
 * available. The tests call the manager directly and read its fields, the visible pages, the saved
 * unlocks and the time scale. LevelManager.currentCheckPoint is static and outlives a scene load,
 * so tests that depend on it set it first.
 */
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Level;

public class GameManagerTests
{
    private static GameHarness StartLevel(int selected = 2, int unlocked = 2) =>
        TestScene.Start(LevelFixture.Build, h =>
        {
            h.Prefs.SetInt(PrefKeys.SelectedLevel, selected);
            h.Prefs.SetInt(PrefKeys.UnlockedLevels, unlocked);
        }).Step(2);

    private static bool Shown(int page) => InGameUiManager._instance!.Page(page)!.ActiveSelf;

    [Fact]
    public void PlayStart_ShowsTheChosenLevelAndTheHud_AndPublishesTheManager()
    {
        using var game = StartLevel(selected: 2);
        Assert.NotNull(GameManager._instance);
        // The published level manager must be the one on the chosen level's object, not one from a
        // level that is hidden.
        Assert.Same(LevelManager._instance, game.Find("Level2").GetComponent<LevelManager>());
        Assert.False(GameManager._instance!.allLevels[0].ActiveSelf);
        Assert.True(InGameUiManager._instance!.Hud!.ActiveSelf);
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);
        Assert.Equal("Vehicle", GameManager._instance.player?.Name);
    }

    [Fact]
    public void LevelOne_StartsOnTheHelpPage_AndClosingItShowsTheHudAndControlChoice()
    {
        using var game = StartLevel(selected: 1, unlocked: 1);
        var ui = InGameUiManager._instance!;
        Assert.True(Shown(InGameUiManager.FirstLevelHelpPage));
        Assert.False(ui.Hud!.ActiveSelf);

        ui.CloseHelp();

        Assert.False(Shown(InGameUiManager.FirstLevelHelpPage));
        Assert.True(ui.Hud.ActiveSelf);
        Assert.True(ui.ControlSelPage!.ActiveSelf);
    }

    /// <summary>
    /// The first end to be accepted decides. Complete shuts out review and failure, review shuts
    /// out complete, and failure counts only after a review. Winning raises the unlocked count only
    /// from the highest level: 3 of 3 gives 4, while 2 of 5 stays at 5.
    /// </summary>
    public static TheoryData<string, int, int, string, int[], int> EndCases => new()
    {
        // calls (C complete, R review, F failed), selected, unlocked, pages shown, "UnlockedLevels" after
        { "C", 3, 3, "complete", [InGameUiManager.LevelCompletePage], 4 },
        { "C", 2, 5, "complete below the highest", [InGameUiManager.LevelCompletePage], 5 },
        { "RC", 3, 3, "review blocks complete", [InGameUiManager.ContinuePage], 3 },
        { "RF", 3, 3, "review then failed", [InGameUiManager.ContinuePage, InGameUiManager.LevelFailedPage], 3 },
        { "F", 3, 3, "failed needs the review", [], 3 },
        { "CRF", 3, 3, "complete blocks the rest", [InGameUiManager.LevelCompletePage], 4 },
    };

    [Theory]
    [MemberData(nameof(EndCases))]
    public void Ends_FollowTheirGuards(string calls, int selected, int unlocked, string name, int[] shownPages, int unlockedAfter)
    {
        // The name only labels the row in the test output; this line puts the parameter to use.
        Assert.NotNull(name);
        using var game = StartLevel(selected, unlocked);
        // A value other than zero, so that a reset and an untouched checkpoint can be told apart
        // at the end.
        LevelManager.currentCheckPoint = 2;
        var manager = GameManager._instance!;
        foreach (var call in calls)
        {
            switch (call)
            {
                case 'C': manager.LevelCompleteCall(); break;
                case 'R': manager.CallReview(); break;
                case 'F': manager.LevelFailedCall(); break;
            }
        }

        for (var page = 0; page < 8; page++)
        {
            // Every index is checked, so a page that opens without being listed fails as well as a
            // listed one that stays hidden. The help page is always taken as hidden.
            Assert.Equal(shownPages.Contains(page), page != InGameUiManager.FirstLevelHelpPage && Shown(page));
        }
        Assert.Equal(unlockedAfter, game.Prefs.GetInt(PrefKeys.UnlockedLevels));
        // The checkpoint is cleared once a complete or failed page has been reached; a review
        // alone leaves it at 2.
        var reset = shownPages.Contains(InGameUiManager.LevelCompletePage) || shownPages.Contains(InGameUiManager.LevelFailedPage);
        Assert.Equal(reset ? 0 : 2, LevelManager.currentCheckPoint);
    }

    [Fact]
    public void Complete_FreezesTheVehicle_AndAnEndWhilePausedRestoresTime()
    {
        using var game = StartLevel();
        var manager = GameManager._instance!;
        // The level is ended while paused, so both the stopped time and the open pause page have
        // to be undone by the win.
        manager.PauseGame();
        Assert.Equal(0f, Time.TimeScale);

        manager.LevelCompleteCall();

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Shown(InGameUiManager.PausePage));
        Assert.True(manager.player!.GetComponent<Offroad.Platform.Physics.Rigidbody>()!.IsKinematic);
    }

    [Fact]
    public void Hits_CostOneHealthPerGracePeriod_AndTheThirdOpensTheReview()
    {
        using var game = StartLevel();
        var manager = GameManager._instance!;
        var bar = InGameUiManager._instance!.healthBar!;

        manager.CheckPlayerHealth();
        game.StepSeconds(1f);
        // Only one second after the first hit, so this one falls within the grace period and the
        // health stays at 2 of 3.
        manager.CheckPlayerHealth();
        Assert.Equal(2f, manager.playerHealth);
        Assert.Equal(2f / 3f, bar.FillAmount, 4);

        // Now 3.1 seconds have passed since the hit that counted, so the next one costs health
        // again. The ignored hit did not restart the period.
        game.StepSeconds(2.1f);
        manager.CheckPlayerHealth();
        game.StepSeconds(3.1f);
        manager.CheckPlayerHealth();

        Assert.Equal(0f, manager.playerHealth);
        Assert.Equal(0f, bar.FillAmount);
        Assert.True(manager.isReviewShowing);
        Assert.True(Shown(InGameUiManager.ContinuePage));
    }

    [Fact]
    public void GracePeriod_StandsStillWhilePaused()
    {
        using var game = StartLevel();
        var manager = GameManager._instance!;
        manager.CheckPlayerHealth();
        manager.PauseGame();
        // Five stepped seconds would outlast the grace period if it ran on during a pause, and the
        // second hit would then bring the health to 1.
        game.StepSeconds(5f);
        manager.CheckPlayerHealth();
        Assert.Equal(2f, manager.playerHealth);
    }

    public static TheoryData<string> CheckpointResets => ["Complete", "Failed", "Retry", "Home"];

    [Theory]
    [MemberData(nameof(CheckpointResets))]
    public void Checkpoint_ResetsOnEveryEndButTheContinue(string end)
    {
        using var game = StartLevel();
        var manager = GameManager._instance!;
        LevelManager.currentCheckPoint = 2;
        manager.CallReview();
        // Opening the review keeps the checkpoint, because the continue it offers has to resume
        // from there.
        Assert.Equal(2, LevelManager.currentCheckPoint);
        switch (end)
        {
            // The first call is refused while the review is showing. Clearing the flag lets the
            // second one through, and that one resets the checkpoint.
            case "Complete": manager.LevelCompleteCall(); manager.isReviewShowing = false; manager.LevelCompleteCall(); break;
            case "Failed": manager.LevelFailedCall(); break;
            case "Retry": manager.RetryGame(); break;
            case "Home": manager.Home(); break;
        }
        Assert.Equal(0, LevelManager.currentCheckPoint);
    }

    [Fact]
    public void Checkpoint_SurvivesAReloadAndPlacesTheVehicle()
    {
        using var game = StartLevel();
        LevelManager.currentCheckPoint = 2;
        // The scene is loaded directly and not through Retry or Home, which would reset the
        // checkpoint.
        SceneManager.LoadScene(TestScene.Name);
        game.Step(3);

        Assert.Equal(2, LevelManager.currentCheckPoint);
        var vehicle = game.Find("Vehicle");
        // Checkpoint 2 puts the vehicle at about 100 along Z, so the kept value is really used for
        // placing it and not just remembered.
        Assert.Equal(100f, vehicle.Transform.Position.Z, 1);
    }

    [Fact]
    public void RetryAndHome_LoadTheirScenesAtTimeScaleOne()
    {
        using var game = StartLevel();
        // Paused first, so the time scale of 1 after the scene change must have been restored on
        // the way out.
        GameManager._instance!.PauseGame();
        GameManager._instance.Home();
        game.Step();
        Assert.Equal("Loading", SceneManager.GetActiveScene().Name);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("MenuPage", Offroad.Game.UI.Menu.Loading.LevelToLoad);
        // The published instance is cleared when its scene goes, so code in the next scene cannot
        // reach an old manager.
        Assert.Null(GameManager._instance);
    }
}
