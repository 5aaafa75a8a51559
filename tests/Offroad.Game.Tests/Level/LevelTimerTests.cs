/*
 * Tests the level countdown through its label, the log and the review flag. Start builds the full
 * fixture level, gives its second course the wanted limit and attaches a timer to a label; each
 * test then steps the game and compares whole ticks. No frame has been stepped when Start returns,
 * so the tests count time from zero.
 */
using Offroad.Game.Level;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Level;

public class LevelTimerTests
{
    private static (GameHarness Game, LevelTimer Timer) Start(float minutes, float seconds)
    {
        LevelTimer? timer = null;
        var game = TestScene.Start(scene =>
        {
            LevelFixture.Build(scene);
            // Index 1 is the course that the stored level 2 selects; limits set on the other
            // course would not reach the timer.
            var level = GameObject.FindObjectOfType<GameManager>()!.allLevels[1].GetComponent<LevelManager>()!;
            level.levelMinutes = minutes;
            level.levelSeconds = seconds;
            var label = new GameObject("Timer").AddComponent<Text>();
            label.Value = "scene text";
            timer = label.AddComponent<LevelTimer>();
            timer.timerTxt = label;
        }, h => h.Prefs.SetInt("SelectedLevel", 2));
        return (game, timer!);
    }

    [Fact]
    public void FirstTick_ComesAfterOneSecond_AndCountsOneSecondOff()
    {
        var (game, timer) = Start(2, 0);
        using var _ = game;
        // At 60 frames per second, 59 frames fall just short of a second and 61 pass it, so the
        // label keeps its scene text until the first tick.
        game.Step(59);
        Assert.Equal("scene text", timer.timerTxt!.Value);
        game.Step(2);
        Assert.Equal("1:59", timer.timerTxt.Value);
        // About 54 seconds have now passed: 2:00 less 54 ticks is 1:06, which also shows the zero
        // padding.
        game.StepSeconds(53f);
        Assert.Equal("1:06", timer.timerTxt.Value);
    }

    [Fact]
    public void LastSeconds_TurnRedAtTenAndTimeUpOpensTheReviewOnce()
    {
        var (game, timer) = Start(0, 12);
        using var _ = game;
        var label = timer.timerTxt!;
        // Two ticks take 12 down to 10, the first value expected in red. The extra 0.05 keeps the
        // check clear of the tick's own frame.
        game.StepSeconds(2.05f);
        Assert.Equal("0:10", label.Value);
        Assert.Equal(Color.Red, label.Color);

        game.StepSeconds(10f);
        Assert.Equal("0:00", label.Value);
        Assert.True(GameManager._instance!.isReviewShowing);
        Assert.Single(game.LogLines.Lines, l => l.Contains("Time Up", StringComparison.Ordinal));

        game.StepSeconds(5f);
        Assert.Single(game.LogLines.Lines, l => l.Contains("Time Up", StringComparison.Ordinal));
    }

    [Fact]
    public void Countdown_StopsAtTimeScaleZero()
    {
        var (game, timer) = Start(1, 0);
        using var _ = game;
        game.StepSeconds(3.05f);
        var before = timer.timerTxt!.Value;
        InGameUiManager._instance!.PauseGame();
        game.StepSeconds(5f);
        Assert.Equal(before, timer.timerTxt.Value);
    }

    /// <summary>
    /// A limit of 0:00 means no limit, not one that has already run out.
    /// </summary>
    [Fact]
    public void ZeroLimit_NeverEndsTheLevel()
    {
        var (game, _) = Start(0, 0);
        using var __ = game;
        game.StepSeconds(5f);
        Assert.False(GameManager._instance!.isReviewShowing);
    }
}
