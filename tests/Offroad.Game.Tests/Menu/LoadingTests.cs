/*
 * Tests the loading scene whose bar fills by frame time while the target loads behind it, held
 * back until the bar is full. Tests read the Loading component for the bar and the active scene
 * for the result. The later ones begin at Hub so that they can set the time scale or the target
 * around the scene request, where the order matters.
 */
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Menu;

public class LoadingTests
{
    [Fact]
    public void Bar_ReleasesItsTargetOnce_OnTheFirstFrameItIsFull()
    {
        using var game = LoadingFixture.Start(Loading.SceneName);
        var loading = game.FindComponent<Loading>();
        var arrivals = 0;
        // Counts arrivals at the target, since the active scene's name alone would not reveal a
        // second load of the same scene.
        SceneManager.SceneLoaded += scene => arrivals += scene.Name == Loading.InGameScene ? 1 : 0;

        // 120 frames of 1/120 fall just short of 1 in float, so the bar is full on frame 121.
        game.Step(120);
        Assert.True(loading.DummyStatus < 1f);
        Assert.False(loading.Loaded);
        // Activation stays forbidden while the bar fills; otherwise the target would take over as
        // soon as it had loaded.
        Assert.False(loading.AsyncLoader!.AllowSceneActivation);
        Assert.Equal(Loading.SceneName, LoadingFixture.Active);
        Assert.Single(loading.loadingBgs, bg => bg!.ActiveSelf);
        // Only the picture shown is painted.
        Assert.All(loading.loadingBgs, bg => Assert.Equal(bg!.ActiveSelf, bg.GetComponent<Image>()!.Sprite is not null));

        game.Step();
        Assert.True(loading.Loaded);
        Assert.Equal(1f, loading.DummyStatus);
        Assert.Equal(1f, loading.FillImage!.FillAmount);
        Assert.Equal(Loading.InGameScene, LoadingFixture.Active);

        // A further second of frames gives a repeated release the time to show up in the count.
        game.Step(60);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void Bar_StallsAtTimeScaleZero_AndGoesOnAtOne()
    {
        using var game = LoadingFixture.Start(Loading.SceneName);
        var loading = game.FindComponent<Loading>();
        game.Step(30);
        // Thirty frames fill about a quarter of the bar (30 / 120).
        var status = loading.DummyStatus;

        Time.TimeScale = 0f;
        // Ten seconds of frames, far more than the bar needs, add nothing at time scale zero, so
        // exact equality holds.
        game.Step(600);
        Assert.Equal(status, loading.DummyStatus);
        Assert.Equal(Loading.SceneName, LoadingFixture.Active);

        Time.TimeScale = 1f;
        // About 91 of the 121 frames remain, so a limit of 92 also proves that the bar went on
        // from where it stood.
        game.StepUntil(() => LoadingFixture.Active == Loading.InGameScene, "the target after the rest of the bar", maxFrames: 92);
    }

    [Fact]
    public void HandOverFromAPausedPage_TargetWrittenAfterTheRequest_ArrivesAtTimeScaleOne()
    {
        using var game = LoadingFixture.Start();
        Time.TimeScale = 0f;
        SceneManager.LoadScene(Loading.SceneName);
        // LoadScene only requests the change, which happens in the next frame, so a target written
        // here is still in time.
        Loading.LevelToLoad = Loading.MenuPageScene;

        game.Step();
        Assert.Equal(Loading.SceneName, LoadingFixture.Active);
        // The bar fills by scaled time, so the loading scene has to lift the pause or it would
        // never finish.
        Assert.Equal(1f, Time.TimeScale);
        game.StepUntil(() => LoadingFixture.Active == Loading.MenuPageScene, "the menu", maxFrames: 125);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Nowhere")]
    public void TargetOutsideTheBuild_LoadsTheMenuInstead_WithALogLine(string target)
    {
        using var game = LoadingFixture.Start();
        Loading.LevelToLoad = target;
        SceneManager.LoadScene(Loading.SceneName);

        // The fallback goes through the same full bar, hence the same limit of 125 frames as for a
        // valid target.
        game.StepUntil(() => LoadingFixture.Active == Loading.MenuPageScene, "the menu", maxFrames: 125);
        Assert.True(game.LogLines.Contains($"Scene '{target}' is not in the build; loading the menu 'MenuPage' instead."));
    }
}
