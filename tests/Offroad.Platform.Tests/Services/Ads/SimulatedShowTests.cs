/*
 * Checks what a simulated ad does from Show to its end: the events or result it reports, the
 * suspension of the game, and the overlay that takes the player's input. Ads are loaded first
 * through AdsWorld, and Events is then cleared so that only the show is recorded. A show ends by
 * running out, through Provider.Close or by destroying the ad. Because events arrive a frame after
 * their cause, a step usually comes between an action and its check.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Ads.Simulated;
using Offroad.Platform.UI;

namespace Offroad.Platform.Tests.Services.Ads;

public class SimulatedShowTests
{
    public static TheoryData<SimulatedAdMode, bool, string[]> RewardedCases => new()
    {
        // mode, watched to the end (else skipped), events after the opening pair
        { SimulatedAdMode.Normal, true, ["v.Rewarded", "v.Closed"] },
        { SimulatedAdMode.Normal, false, ["v.Closed"] },
        { SimulatedAdMode.NeverReward, true, ["v.Closed"] },
    };

    [Theory]
    [MemberData(nameof(RewardedCases))]
    public void RewardedVideo_RewardsThenClosesWhenWatched_ClosesAloneWhenSkipped(SimulatedAdMode mode, bool watched, string[] ending)
    {
        using var ads = new AdsWorld(mode);
        var video = ads.Record(ads.LoadedRewardedVideo(), "v");
        ads.Events.Clear();

        video.Show();
        ads.Step();
        Assert.Equal(["v.Opened", "v.Started"], ads.Events);
        Assert.Equal(SimulatedAdKind.RewardedVideo, ads.Provider.Showing);
        // The show uses up the loaded video at once, so another one needs a new load.
        Assert.False(video.IsLoaded);

        if (watched)
        {
            // Stops about 0.1 s before the end: still only the two opening events, and SecondsLeft
            // close to 0.1 with some room for frame timing. The next 0.2 s cross the end.
            ads.StepSeconds(ads.Provider.VideoLength - 0.1f);
            Assert.Equal(2, ads.Events.Count);
            Assert.InRange(ads.Provider.SecondsLeft, 0.01f, 0.2f);
            ads.StepSeconds(0.2f);
        }
        else
        {
            ads.StepSeconds(1f);
            // Closing early ends the video without a reward; the step after it delivers the Closed
            // event.
            ads.Provider.Close();
            ads.Step();
        }

        Assert.Equal(["v.Opened", "v.Started", .. ending], ads.Events);
        Assert.Equal(SimulatedAdKind.None, ads.Provider.Showing);
        // However the video ended, the game must be running again.
        Assert.False(ads.Engine.IsSuspended);
    }

    /// <summary>
    /// NeverReward reports a fully watched video as Skipped. A placement that is not ready, because
    /// loading failed or was never started, reports Failed.
    /// </summary>
    public static TheoryData<SimulatedAdMode, string, ShowResult> VideoAdCases => new()
    {
        // mode, what the player does, result
        { SimulatedAdMode.Normal, "watch", ShowResult.Finished },
        { SimulatedAdMode.Normal, "skip", ShowResult.Skipped },
        { SimulatedAdMode.NeverReward, "watch", ShowResult.Skipped },
        { SimulatedAdMode.AlwaysFail, "watch", ShowResult.Failed },
        { SimulatedAdMode.Normal, "show before initialise", ShowResult.Failed },
    };

    [Theory]
    [MemberData(nameof(VideoAdCases))]
    public void VideoAdShow_ReportsHowItEnded(SimulatedAdMode mode, string player, ShowResult expected)
    {
        using var ads = new AdsWorld(mode);
        var service = ads.Provider.VideoAds;
        if (player != "show before initialise")
        {
            service.Initialize("game", testMode: true);
        }
        ads.StepSeconds(ads.Provider.LoadDelay + 0.1f);
        var results = new List<ShowResult>();

        service.Show("rewardedVideo", results.Add);
        // Even a failure that is known at once is not reported inside the call.
        Assert.Empty(results);
        if (player == "skip")
        {
            ads.Step();
            ads.Provider.Close();
        }
        // Long enough for a whole video; in the other cases it gives the result time to arrive and
        // would reveal a second one.
        ads.StepSeconds(ads.Provider.VideoLength + 0.1f);

        Assert.Equal([expected], results);
    }

    [Fact]
    public void VideoAdPlacement_ReloadsAfterItsShow()
    {
        using var ads = new AdsWorld();
        var service = ads.Provider.VideoAds;
        service.Initialize("game", testMode: false);
        ads.StepSeconds(ads.Provider.LoadDelay + 0.1f);

        // A null placement means the default one, and the callback may be null as well.
        service.Show(null, null);
        // Jumps to the end of the video. The placement then has to load again by itself, with no
        // second Initialize.
        ads.Provider.FinishVideo();
        ads.StepSeconds(ads.Provider.LoadDelay + 0.1f);

        Assert.True(service.IsReady());
    }

    [Fact]
    public void Interstitial_CoversTheGameUntilClosed_ThenIsUsedUp()
    {
        using var ads = new AdsWorld();
        var interstitial = ads.Record(ads.Provider.MobileAds.CreateInterstitial("unit"), "i");
        ads.LoadNow(interstitial);
        ads.Events.Clear();

        interstitial.Show();
        // An interstitial has no length: after 30 s it still covers the game and waits for Close.
        ads.StepSeconds(30f);
        Assert.Equal(["i.Opened"], ads.Events);
        Assert.Equal(SimulatedAdKind.Interstitial, ads.Provider.Showing);
        ads.Provider.Close();
        ads.Step();

        Assert.Equal(["i.Opened", "i.Closed"], ads.Events);
        Assert.False(interstitial.IsLoaded);
        // The ad was used up by its first show, so this call opens nothing.
        interstitial.Show();
        Assert.Equal(SimulatedAdKind.None, ads.Provider.Showing);
    }

    [Fact]
    public void SecondShow_WhileAnAdCoversTheGame_IsRefused()
    {
        using var ads = new AdsWorld();
        var interstitial = ads.Record(ads.Provider.MobileAds.CreateInterstitial("unit"), "i");
        ads.LoadNow(interstitial);
        var video = ads.Record(ads.LoadedRewardedVideo(), "v");
        ads.Events.Clear();

        interstitial.Show();
        video.Show();
        ads.Step();

        Assert.Equal(["i.Opened"], ads.Events);
        Assert.True(video.IsLoaded);
    }

    [Fact]
    public void DestroyingTheShownAd_TakesItDownWithoutEvents()
    {
        using var ads = new AdsWorld();
        var interstitial = ads.Record(ads.Provider.MobileAds.CreateInterstitial("unit"), "i");
        ads.LoadNow(interstitial);
        ads.Events.Clear();
        interstitial.Show();

        // Destroyed before a frame has run, so the queued Opened is dropped, and no Closed follows
        // in the three frames stepped.
        interstitial.Destroy();
        ads.Step(3);

        Assert.Empty(ads.Events);
        Assert.Equal(SimulatedAdKind.None, ads.Provider.Showing);
        Assert.False(ads.Engine.IsSuspended);
    }

    public static TheoryData<string, bool> OverlayInputCases => new()
    {
        // what the player does while suspended, closes the ad
        { "click the close button", true },
        { "click beside the button", false },
        { "press the back key", true },
    };

    [Theory]
    [MemberData(nameof(OverlayInputCases))]
    public void Overlay_TakesThePointerAndBackKeyWhileTheGameIsSuspended(string player, bool closes)
    {
        using var ads = new AdsWorld();
        var interstitial = ads.Record(ads.Provider.MobileAds.CreateInterstitial("unit"), "i");
        ads.LoadNow(interstitial);
        interstitial.Show();
        ads.Step();
        Assert.True(ads.Engine.IsSuspended);
        var input = ads.Engine.Input;
        // The close button is looked up by name, so renaming it in the overlay breaks this test.
        var button = RectTransform.Of(GameObject.Find("SimulatedAdCloseButton")!).ScreenBounds;

        if (player == "press the back key")
        {
            input.SetKey(Key.Escape, true);
            ads.Step();
            input.SetKey(Key.Escape, false);
        }
        else
        {
            // One width left of the centre is half a width outside the button. A button 40 wide
            // centred on x = 100 spans 80 to 120, and the miss lands on 60.
            input.SetPointer(player == "click the close button" ? button.Center : button.Center - new Vector2(button.Width, 0f));
            // Press and release fall in separate frames so that the UI sees each of them.
            input.SetMouseButton(0, true);
            ads.Step();
            input.SetMouseButton(0, false);
            ads.Step();
        }
        // One more frame for the Closed event to be handed over.
        ads.Step();

        Assert.Equal(closes, ads.Events.Contains("i.Closed"));
        Assert.Equal(closes ? SimulatedAdKind.None : SimulatedAdKind.Interstitial, ads.Provider.Showing);
    }

    [Fact]
    public void Overlay_IsKeptAcrossScenes_AboveEveryCanvas_AndHiddenBetweenShows()
    {
        using var ads = new AdsWorld();
        var interstitial = ads.Provider.MobileAds.CreateInterstitial("unit");
        ads.LoadNow(interstitial);
        // A game canvas with a high sorting order, itself kept across scenes, is the rival that
        // the overlay has to lie above.
        Canvas.Create("game UI", sortingOrder: 1000).GameObject.KeepAcrossScenes();

        ads.Game.DoInUpdate = interstitial.Show;
        ads.Step();
        var overlay = GameObject.Find("SimulatedAdOverlay")!;
        // The hit is taken while the ad is showing; its root tells which canvas won.
        var topmost = ads.Engine.GetSystem<UiSystem>().Raycast(new Vector2(640f, 360f));
        ads.Provider.Close();

        Assert.Same(ads.Engine.Scenes.KeptScene, overlay.Scene);
        Assert.Same(overlay.Transform, topmost!.Transform.Root);
        // Close hides the overlay right away, with no frame in between. The object is kept rather
        // than destroyed.
        Assert.False(overlay.ActiveSelf);
    }
}
