/*
 * Tests ads during play on the whole flow-M build, where the fixture fixes the ad roll so that a
 * due ad shows. Each test goes through the menu into level 2, triggers an ad from a page button,
 * and ends it through the simulated provider. The pages, the time scale and the current
 * GameManager then show how play went on.
 */
using Offroad.Game.Level;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads.Simulated;

namespace Offroad.Game.Tests.Services;

public class InLevelAdTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// False also when no UI manager or no such page exists, as during a scene load.
    /// </summary>
    private static bool Shown(int page) => InGameUiManager._instance?.Page(page) is { ActiveSelf: true };

    [Fact]
    public void Pause_ArmsAnInterstitial_ThatCoversThePausePageHalfARealSecondLater()
    {
        using var f = new FlowMFixture().ToMenu();
        f.ToLevel(2);

        f.Game.PressButton("PauseButton");
        var pausedAt = f.Now;
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Shown(InGameUiManager.PausePage));

        f.Game.StepUntil(() => f.Ads.Showing != SimulatedAdKind.None, "the interstitial");
        // The delay must be counted in real time, because the time scale is already 0.
        Assert.InRange(f.Now - pausedAt, 0.5f, 0.5f + 2 * Frame);
        Assert.Equal(SimulatedAdKind.Interstitial, f.Ads.Showing);
        Assert.True(f.Game.Engine.IsSuspended);
        Assert.True(Shown(InGameUiManager.PausePage));

        f.Ads.Close();
        f.Game.Step(2);
        Assert.False(f.Game.Engine.IsSuspended);
        Assert.True(Shown(InGameUiManager.PausePage));
        // Closing the ad resumes the engine but not the game: the pause set by the player stays.
        Assert.Equal(0f, Time.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheContinueVideo_WatchedReloadsTheLevelAtTheKeptCheckpoint_SkippedLetsTheCountdownGoOn(bool watched)
    {
        using var f = new FlowMFixture().ToMenu();
        var first = f.ToLevel(2);
        // A value other than 0, so the check after the reload can tell a kept checkpoint from a
        // reset one.
        LevelManager.currentCheckPoint = 1;
        first.CallReview();
        f.Game.Step();
        Assert.True(Shown(InGameUiManager.ContinuePage));

        f.Game.PressButton("ContinueButton");
        f.Game.StepUntil(() => f.Ads.Showing == SimulatedAdKind.RewardedVideo, "the rewarded video");
        var countdown = f.Game.FindComponent<SavePointPopUp>();
        var left = countdown.saveTime;
        if (watched)
        {
            f.Ads.FinishVideo();
        }
        else
        {
            f.Ads.Close();
        }

        if (watched)
        {
            // The old manager may still be registered at first, so the wait is for a different
            // instance, not just any.
            f.Game.StepUntil(() => GameManager._instance is { } next && next != first, "the level to reload");
            Assert.Equal(1, LevelManager.currentCheckPoint);
            Assert.Equal(1f, Time.TimeScale);
            Assert.False(Shown(InGameUiManager.ContinuePage));
        }
        else
        {
            f.Game.Step(10);
            Assert.Same(first, GameManager._instance);
            Assert.True(Shown(InGameUiManager.ContinuePage));
            // Ten frames on, less time is left, so the countdown runs again after the skipped
            // video.
            Assert.True(countdown.saveTime < left);
            f.Game.StepUntil(() => Shown(InGameUiManager.LevelFailedPage), "the countdown to run out");
        }
    }
}
