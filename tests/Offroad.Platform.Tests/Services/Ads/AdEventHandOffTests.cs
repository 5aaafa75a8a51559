/*
 * Checks that ad events are queued when raised and handed over at the start of the next frame, on
 * the thread that runs the loop. The fakes are given the engine's MainThread and let a test raise
 * events by hand; the simulated provider raises its own. Each test therefore looks at its results
 * twice: right after the raise, when nothing may have arrived, and again after a step.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Ads.Testing;

namespace Offroad.Platform.Tests.Services.Ads;

public class AdEventHandOffTests
{
    [Fact]
    public void RaisedEvent_ArrivesAtTheNextFramesHandOff_BeforeItsUpdates()
    {
        using var ads = new AdsWorld();
        var fake = new FakeMobileAdsClient(ads.Engine.MainThread);
        var interstitial = fake.CreateInterstitial("unit");
        var log = new List<string>();
        interstitial.Loaded += () => log.Add($"Loaded@{Time.FrameCount}");
        ads.Step();
        // The number of the next frame, in which the callback below will run.
        var frame = Time.FrameCount + 1;
        ads.Game.DoInUpdate = () =>
        {
            fake.Interstitial!.RaiseLoaded();
            log.Add($"raised@{Time.FrameCount}, loaded={interstitial.IsLoaded}");
            // GameProbe clears DoInUpdate before it invokes the call, so a new one set from inside
            // survives and runs in the following frame.
            ads.Game.DoInUpdate = () => log.Add($"Update@{Time.FrameCount}");
        };

        ads.Step(2);

        Assert.Equal([$"raised@{frame}, loaded=False", $"Loaded@{frame + 1}", $"Update@{frame + 1}"], log);
        // IsLoaded changes with the hand-over and not with the raise, as the "loaded=False" entry
        // shows.
        Assert.True(interstitial.IsLoaded);
    }

    [Fact]
    public async Task EventRaisedOnAnotherThread_RunsOnTheLoopsThread()
    {
        using var ads = new AdsWorld();
        var fake = new FakeMobileAdsClient(ads.Engine.MainThread);
        int? handlerThread = null;
        fake.RewardedVideo.Rewarded += _ => handlerThread = Environment.CurrentManagedThreadId;

        await Task.Run(() => fake.RewardedVideo.RaiseRewarded());
        Assert.Null(handlerThread);
        ads.Step();

        // There is no await between the step and this line, so the current thread is the one that
        // ran the frame.
        Assert.Equal(Environment.CurrentManagedThreadId, handlerThread);
    }

    [Fact]
    public void SimulatedShow_RaisesNothingInsideTheCall()
    {
        using var ads = new AdsWorld();
        var interstitial = ads.Record(ads.Provider.MobileAds.CreateInterstitial("unit"), "i");
        ads.LoadNow(interstitial);
        ads.Events.Clear();
        ads.Game.DoInUpdate = () =>
        {
            interstitial.Show();
            ads.Events.Add("show returned");
        };

        ads.Step();
        Assert.Equal(["show returned"], ads.Events);
        ads.Step();

        Assert.Equal(["show returned", "i.Opened"], ads.Events);
    }

    [Fact]
    public void DestroyedAd_DropsItsQueuedEvents()
    {
        using var ads = new AdsWorld();
        var fake = new FakeMobileAdsClient(ads.Engine.MainThread);
        var interstitial = ads.Record(fake.CreateInterstitial("unit"), "i");

        fake.Interstitial!.RaiseLoaded();
        // Destroyed while Loaded is still queued: the event is dropped, and IsLoaded, which would
        // have changed with it, stays false.
        interstitial.Destroy();
        ads.Step();

        Assert.Empty(ads.Events);
        Assert.False(interstitial.IsLoaded);
    }

    [Fact]
    public void FakeVideoAdService_RecordsShowsAndHandsTheResultOverAtTheNextFrame()
    {
        using var ads = new AdsWorld();
        var service = new FakeVideoAdService(ads.Engine.MainThread);
        service.Initialize("game", testMode: true);
        service.SetReady("rewardedVideo", true);
        ShowResult? result = null;

        service.Show("rewardedVideo", r => result = r);
        service.FinishShow(ShowResult.Skipped);
        Assert.Null(result);
        ads.Step();

        Assert.Equal(ShowResult.Skipped, result);
        Assert.Equal(["rewardedVideo"], service.Shows);
        Assert.Equal(("game", true), (service.GameId, service.TestMode));
        // The fake's readiness is set per placement and a show does not use it up. The default
        // placement was never set, so it is not ready.
        Assert.True(service.IsReady("rewardedVideo"));
        Assert.False(service.IsReady());
    }
}
