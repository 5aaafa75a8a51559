/*
 * Tests the level-complete, continue and level-failed pages on the small level from
 * ResultPageFixture. StartLevel seeds the saved progress and money, GameManager calls end the
 * level, and the pages' methods are then called directly in place of button presses. Leaving a
 * page is checked in two halves: the loading scene becomes active, and Loading.LevelToLoad names
 * where it goes next. The checkpoint, time scale and loading target are static, so tests set or
 * read them outside any scene object.
 */
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;

namespace Offroad.Game.Tests.InGame;

public class ResultPagesTests
{
    /// <summary>
    /// The preferences are written in the seeding callback, so they are in place for the level's
    /// own start-up, and two frames then let it finish.
    /// </summary>
    private static GameHarness StartLevel(int selected = 2, int unlocked = 2, int money = 0, int totalScore = 0) =>
        TestScene.Start(ResultPageFixture.Build, h =>
        {
            h.Prefs.SetInt(PrefKeys.SelectedLevel, selected);
            h.Prefs.SetInt(PrefKeys.UnlockedLevels, unlocked);
            h.Prefs.SetInt(PrefKeys.TotalMoney, money);
            h.Prefs.SetInt(LevelComplete.TotalScoreKey, totalScore);
        }).Step(2);

    private static GameObject Page(int index) => InGameUiManager._instance!.Page(index)!;

    /// <summary>
    /// CallReview opens the continue page on the running level. The returned component is kept by
    /// the tests, so they can still call it after its page has closed or its scene has gone.
    /// </summary>
    private static SavePointPopUp OpenContinue(GameHarness game)
    {
        GameManager._instance!.CallReview();
        return Page(InGameUiManager.ContinuePage).GetComponent<SavePointPopUp>()!;
    }

    [Fact]
    public void LevelComplete_PaysScoreAndBonus_AndTheRunningScoreGrowsByTheNewBalance()
    {
        using var game = StartLevel(money: 1000, totalScore: 30);
        GameManager._instance!.LevelCompleteCall();
        game.Step();

        var page = Page(InGameUiManager.LevelCompletePage).GetComponent<LevelComplete>()!;
        // The score of 250 and the bonus of 150 make 400, which on top of the seeded 1000 gives a
        // balance of 1400.
        Assert.Equal(["250", "150", "400", "1400"], [page.levelScore!.Value, page.levelBonus!.Value, page.totalScore!.Value, page.totalCash!.Value]);
        Assert.Equal(1400, game.Prefs.GetInt(PrefKeys.TotalMoney));
        // The running score grows by the whole new balance of 1400, not by the 400 just earned, so
        // 30 becomes 1430.
        Assert.Equal(30 + 1400, game.Prefs.GetInt(LevelComplete.TotalScoreKey));
    }

    [Fact]
    public void LevelComplete_RunningScoreSaturatesInsteadOfWrapping()
    {
        // Only 10 below the limit, so adding the new balance of 1400 would wrap to a negative
        // number without saturation.
        using var game = StartLevel(money: 1000, totalScore: int.MaxValue - 10);
        GameManager._instance!.LevelCompleteCall();
        game.Step();
        Assert.Equal(int.MaxValue, game.Prefs.GetInt(LevelComplete.TotalScoreKey));
    }

    /// <summary>
    /// The pop-up needs an unlocked count above 20 after the win. Level 2 with 20 unlocked leaves
    /// it at 20, while winning level 20 as the highest one raises it to 21.
    /// </summary>
    public static TheoryData<int, int, bool> GameWonCases => new()
    {
        // selected, unlocked before the level ends, game-won pop-up shown
        { 2, 20, false },
        { 2, 21, true },
        { 20, 20, true },
    };

    [Theory]
    [MemberData(nameof(GameWonCases))]
    public void LevelComplete_ShowsTheGameWonPopUpPastTheLastLevel(int selected, int unlocked, bool shown)
    {
        using var game = StartLevel(selected, unlocked);
        GameManager._instance!.LevelCompleteCall();
        game.Step();
        Assert.Equal(shown, Page(InGameUiManager.LevelCompletePage).GetComponent<LevelComplete>()!.gameWinPopUp!.ActiveSelf);
    }

    /// <summary>
    /// The rows hold method names, which the switch in the test turns into calls. Only Next sets
    /// the flag that opens the menu on the level strip.
    /// </summary>
    public static TheoryData<string, string, bool> ExitCases => new()
    {
        // button, scene the loading scene opens, menu opens on the level strip
        { nameof(LevelComplete.OnNextClick), Loading.MenuPageScene, true },
        { nameof(LevelComplete.HomeClick), Loading.MenuPageScene, false },
        { nameof(LevelComplete.Replay), Loading.InGameScene, false },
    };

    [Theory]
    [MemberData(nameof(ExitCases))]
    public void LevelComplete_ButtonsLeaveThroughTheLoadingScene(string button, string target, bool fromLevelComplete)
    {
        using var game = StartLevel();
        GameManager._instance!.LevelCompleteCall();
        game.Step();
        var page = Page(InGameUiManager.LevelCompletePage).GetComponent<LevelComplete>()!;
        switch (button)
        {
            case nameof(LevelComplete.OnNextClick): page.OnNextClick(); break;
            case nameof(LevelComplete.HomeClick): page.HomeClick(); break;
            case nameof(LevelComplete.Replay): page.Replay(); break;
        }
        game.Step();

        Assert.Equal(Loading.SceneName, SceneManager.GetActiveScene().Name);
        Assert.Equal(target, Loading.LevelToLoad);
        Assert.Equal(fromLevelComplete, MenuManager.fromLevelComplete);
    }

    /// <summary>
    /// The scheme alone does not decide: the last address is a web one too, but is refused for the
    /// characters in its path.
    /// </summary>
    public static TheoryData<string, bool> LinkCases => new()
    {
        { "https://example.com/games", true },
        { "market://developer?id=Studio", true },
        { "file:///etc/passwd", false },
        { "https://example.com/$(reboot)", false },
    };

    [Theory]
    [MemberData(nameof(LinkCases))]
    public void LevelComplete_LinkOpensOnlyWebAndStoreUrls(string url, bool opened)
    {
        using var game = StartLevel();
        GameManager._instance!.LevelCompleteCall();
        game.Step();
        Page(InGameUiManager.LevelCompletePage).GetComponent<LevelComplete>()!.OpenGameUrl(url);

        // The request is logged whether or not it is opened; only the second log line tells the
        // two apart.
        Assert.True(game.LogLines.Contains("url " + url));
        Assert.Equal(opened, game.LogLines.Contains("open url " + url));
    }

    /// <summary>
    /// The zero time scale shows that the count follows frames and not game time, so both rows must
    /// end on the same frame.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Continue_CountsDownPerRenderedFrame_AndFailsTheLevelOnTheHundredthFrame(float timeScale)
    {
        using var game = StartLevel();
        var popUp = OpenContinue(game);
        Time.TimeScale = timeScale;

        game.Step(50);
        // No services hub yet: the continue button shows nothing and the count runs on.
        popUp.ContinueGame();
        // This makes 99 frames, one short of the end, so the pop-up must still show and the
        // vehicle must still be frozen.
        game.Step(49);
        Assert.True(popUp.popUpIsShowing);
        Assert.False(Page(InGameUiManager.LevelFailedPage).ActiveSelf);
        Assert.True(GameManager._instance!.player!.GetComponent<Rigidbody>()!.IsKinematic);

        game.Step();
        Assert.False(popUp.popUpIsShowing);
        Assert.False(Page(InGameUiManager.ContinuePage).ActiveSelf);
        Assert.True(Page(InGameUiManager.LevelFailedPage).ActiveSelf);
        Assert.True(GameManager._instance.isLevelFailed);
        // Compared to three decimals, since a hundred small float subtractions need not land on
        // exactly zero.
        Assert.Equal(0f, popUp.circle!.FillAmount, 3);
    }

    [Fact]
    public void Continue_RewardedVideoReloadsTheLevelAtTheKeptCheckpoint()
    {
        using var game = StartLevel();
        LevelManager.currentCheckPoint = 2;
        var popUp = OpenContinue(game);
        game.Step(30);
        // A video that was not watched to the end must neither leave the scene nor close off the
        // later, successful call.
        popUp.VideoWatched(false);
        game.Step();
        Assert.Equal(TestScene.Name, SceneManager.GetActiveScene().Name);
        // Time is stopped on purpose, so the last assertion shows that the reward itself sets the
        // scale back to 1.
        Time.TimeScale = 0f;

        popUp.VideoWatched(true);
        game.Step();

        Assert.Equal(Loading.SceneName, SceneManager.GetActiveScene().Name);
        Assert.Equal(Loading.InGameScene, Loading.LevelToLoad);
        // Unlike a retry, the rewarded continue keeps the checkpoint, so the reloaded level can
        // start from there.
        Assert.Equal(2, LevelManager.currentCheckPoint);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("countdown ran out")]
    [InlineData("scene gone")]
    public void Continue_ALateRewardChangesNothing(string when)
    {
        using var game = StartLevel();
        var popUp = OpenContinue(game);
        var sceneAfter = TestScene.Name;
        if (when == "scene gone")
        {
            SceneManager.LoadScene("Other");
            sceneAfter = "Other";
        }
        // In the first case 120 frames outlast the 100-frame countdown, so the reward arrives
        // after the level has failed. In the second the pop-up's scene has already been replaced.
        game.Step(120);

        popUp.VideoWatched(true);
        game.Step();

        Assert.Equal(sceneAfter, SceneManager.GetActiveScene().Name);
        Assert.NotEqual(Loading.SceneName, SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void LevelFailed_RetryLoadsTheLevelThroughTheLoadingSceneFromCheckpointZero()
    {
        using var game = StartLevel();
        LevelManager.currentCheckPoint = 2;
        OpenContinue(game);
        // The full countdown is the way to the failed page here, and the checkpoint of 2 is set
        // before it so that a reset can be seen.
        game.Step(100);
        var failed = Page(InGameUiManager.LevelFailedPage).GetComponent<LevelFailed>()!;
        game.Step();

        failed.RetryGame();
        game.Step();

        Assert.Equal(Loading.SceneName, SceneManager.GetActiveScene().Name);
        // Retry names the scene that was active, here the test scene, whereas the rewarded
        // continue asks for Loading.InGameScene.
        Assert.Equal(TestScene.Name, Loading.LevelToLoad);
        Assert.Equal(0, LevelManager.currentCheckPoint);
    }
}
