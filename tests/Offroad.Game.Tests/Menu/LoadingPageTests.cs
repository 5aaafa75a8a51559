/*
 * Tests the loading page that waits, starts the load of StaticVariables.str_SceneToLoad and shows
 * its progress before handing over. Scene tests set the target, request the page and count frames;
 * the fill and text arithmetic is tested separately as pure functions.
 */
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;

namespace Offroad.Game.Tests.Menu;

public class LoadingPageTests
{
    [Fact]
    public void Page_WaitsTwoSilentSecondsAtZero_ThenShowsTheLoadAndHandsOver()
    {
        using var game = LoadingFixture.Start();
        StaticVariables.str_SceneToLoad = Loading.InGameScene;
        SceneManager.LoadScene(LoadingPage.SceneName);
        game.Step();
        var page = game.FindComponent<LoadingPage>();

        // StepUntil returns the number of frames it stepped, which lets the length of the wait be
        // checked exactly.
        var waited = game.StepUntil(() => page._async is not null, "the load to start", maxFrames: 130);
        // Its first frame, then 2 s of 1/60 s frames.
        Assert.Equal(1 + 120, waited);
        Assert.Equal("0 %", page.txt_Loading1!.Value);
        Assert.Equal(0f, page._ProgressBarSlider!.FillAmount);
        Assert.Equal(0f, AudioListener.Volume);

        // The engine's load reports 0.45 after its first frame.
        game.Step();
        // The fill runs 0.1 ahead of the load, so 0.45 shows as 55 %.
        Assert.Equal("55 %", page.txt_Loading1.Value);
        game.Step();
        Assert.Equal(Loading.InGameScene, LoadingFixture.Active);
    }

    /// <summary>
    /// Truncation shows at 0.456, where the fill of 0.556 gives 55 % and not 56 %. From 0.9 on the
    /// fill is full, so 1 gives 100 % as well, not 110 %.
    /// </summary>
    [Theory]
    [InlineData(0f, "10 %")]
    [InlineData(0.35f, "45 %")]
    [InlineData(0.456f, "55 %")]
    [InlineData(0.9f, "100 %")]
    [InlineData(1f, "100 %")]
    public void PercentText_IsTheTruncatedFill_ATenthAheadOfTheProgress(float progress, string text) =>
        Assert.Equal(text, LoadingPage.PercentText(LoadingPage.FillFor(progress)));

    [Theory]
    [InlineData("")]
    [InlineData("MenuScene")]
    public void TargetOutsideTheBuild_FromAPausedPage_LoadsFlowFsMenu(string target)
    {
        using var game = LoadingFixture.Start();
        StaticVariables.str_SceneToLoad = target;
        // A pause carried over from the page before must not hold up the wait; the limit of 125
        // frames allows for two seconds plus the hand-over.
        Time.TimeScale = 0f;
        SceneManager.LoadScene(LoadingPage.SceneName);

        game.StepUntil(() => LoadingFixture.Active == LoadingPage.MenuScene, "flow F's menu", maxFrames: 125);
        Assert.True(game.LogLines.Contains($"Scene '{target}' is not in the build; loading the menu 'F_Menu' instead."));
    }
}
