/*
 * Checks when AdmobScript loads, retries, shows and replaces its ads, using fake networks that
 * raise events on demand. A raised event reaches the script only with the next game step, so each
 * raise is followed by one, and times are measured from there with the fixture's real clock.
 * Timers are tested from both sides: nothing just before the due time, and the action within two
 * frames after it.
 */
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Ads.Testing;

namespace Offroad.Game.Tests.Services;

public class AdmobScriptTests
{
    public enum Kind
    {
        Banner,
        Interstitial,
        RewardedVideo,
    }

    private const float Frame = 1f / 60f;

    private static ServicesFixture StartWithBanners()
    {
        var fixture = new ServicesFixture();
        // Banners are built only above the default threshold, so it is raised before the start;
        // otherwise there would be no banner to fail.
        AdmobScript.s_showAdBar = 99;
        return fixture.Start();
    }

    /// <summary>
    /// Banners and interstitials are a new object for each load, so the objects are counted. The
    /// rewarded video is one object that is loaded again, so it keeps its own count.
    /// </summary>
    private static int Loads(ServicesFixture f, Kind kind) => kind switch
    {
        Kind.Banner => f.Network.Banners.Count,
        Kind.Interstitial => f.Network.Interstitials.Count,
        _ => f.Network.RewardedVideo.LoadCount,
    };

    // Fails the kind's current load and hands the failure over; returns the time it was stamped at.
    private static float Fail(ServicesFixture f, Kind kind)
    {
        FakeAd ad = kind switch
        {
            Kind.Banner => f.Network.Banner!,
            Kind.Interstitial => f.Network.Interstitial!,
            _ => f.Network.RewardedVideo,
        };
        ad.RaiseFailedToLoad();
        // The step delivers the failure, so the time returned is the one the retry delay counts
        // from.
        f.Game.Step();
        return f.Now;
    }

    [Theory]
    [InlineData(Kind.Banner)]
    [InlineData(Kind.Interstitial)]
    [InlineData(Kind.RewardedVideo)]
    public void AFailedLoad_IsRetried30RealSecondsLater_NotBefore(Kind kind)
    {
        using var f = StartWithBanners();
        var before = Loads(f, kind);
        var failedAt = Fail(f, kind);

        f.Game.StepUntil(() => f.Now >= failedAt + 29.9f, "29.9 s after the failure");
        Assert.Equal(before, Loads(f, kind));

        f.Game.StepUntil(() => Loads(f, kind) > before, "the retry");
        // Two frames of slack allow for the timer being checked once per frame.
        Assert.InRange(f.Now - failedAt, 30f, 30f + 2 * Frame);
        Assert.Equal(before + 1, Loads(f, kind));
    }

    [Theory]
    [InlineData(Kind.Interstitial)]
    [InlineData(Kind.RewardedVideo)]
    public void ElevenFailuresInARow_StopTheRetries_AndASuccessStartsTheCountAgain(Kind kind)
    {
        using var f = StartWithBanners();
        // Each of the first ten failures gets one retry, at 30 s. The eleventh gets none, even
        // after 120 s, which is four times the delay.
        for (var failure = 1; failure <= 10; failure++)
        {
            var before = Loads(f, kind);
            Fail(f, kind);
            f.Game.StepSeconds(30.1f);
            Assert.Equal(before + 1, Loads(f, kind));
        }
        var afterTen = Loads(f, kind);
        Fail(f, kind);
        f.Game.StepSeconds(120f);
        Assert.Equal(afterTen, Loads(f, kind));

        // A load by another path (a show request finding nothing loaded) succeeds: failures count from 0 again.
        if (kind == Kind.Interstitial)
        {
            // With the retries stopped, only a request from outside can load again; each kind has
            // its own, and finding nothing loaded makes it start one load.
            f.Ads.ShowInterstitial();
        }
        else
        {
            AdmobScript.s_CheckVideoReady(0);
        }
        var reloaded = Loads(f, kind);
        Assert.Equal(afterTen + 1, reloaded);
        (kind == Kind.Interstitial ? (FakeAd)f.Network.Interstitial! : f.Network.RewardedVideo).RaiseLoaded();
        f.Game.Step();
        Fail(f, kind);
        f.Game.StepSeconds(30.1f);
        // One more failure is retried again, which it would not be if the earlier eleven still
        // counted.
        Assert.Equal(reloaded + 1, Loads(f, kind));
    }

    [Fact]
    public void ARewardedVideoClosed_LoadsTheNextOne10RealSecondsLater()
    {
        using var f = new ServicesFixture().Start();
        var video = f.LoadedVideo();
        AdmobScript.s_ShowRewardVideo(_ => { });
        var before = video.LoadCount;
        video.RaiseClosed();
        f.Game.Step();
        var closedAt = f.Now;

        // After a close the delay is 10 s, not the 30 s that follow a failure.
        f.Game.StepUntil(() => f.Now >= closedAt + 9.9f, "9.9 s after the close");
        Assert.Equal(before, video.LoadCount);
        f.Game.StepUntil(() => video.LoadCount > before, "the reload");
        Assert.InRange(f.Now - closedAt, 10f, 10f + 2 * Frame);
    }

    [Fact]
    public void AClosedInterstitial_IsReplacedInTheSameEvent()
    {
        using var f = new ServicesFixture().Start();
        var shown = f.LoadedInterstitial();
        AdmobScript.s_ShowInterstitial(0f);
        f.Game.Step();
        Assert.Equal(1, shown.ShowCount);

        shown.RaiseClosed();
        f.Game.Step();

        // The replacement is a new object with its load already requested, and the shown one is
        // destroyed, so an interstitial is never shown twice.
        Assert.NotSame(shown, f.Network.Interstitial);
        Assert.True(shown.IsDestroyed);
        Assert.Equal(1, f.Network.Interstitial!.LoadCount);
    }

    [Fact]
    public void ArmingAgainDuringPause_ReplacesTheDueTime_AndShowsOnceOnRealTime()
    {
        using var f = new ServicesFixture().Start();
        var ad = f.LoadedInterstitial();
        // Game time stands still, so the interstitial can come due only if the timer runs on real
        // time.
        Time.TimeScale = 0f;

        AdmobScript.s_ShowInterstitial(0.5f);
        f.Game.StepSeconds(0.2f);
        // The first arming would come due 0.3 s from here. Nothing may show then, because the new
        // delay of 5 s takes its place.
        AdmobScript.s_ShowInterstitial(5f);
        var armedAt = f.Now;

        f.Game.StepUntil(() => f.Now >= armedAt + 4.95f, "just before the due time");
        Assert.Equal(0, ad.ShowCount);
        f.Game.StepUntil(() => ad.ShowCount > 0, "the interstitial");
        Assert.InRange(f.Now - armedAt, 5f, 5f + 2 * Frame);
        // Two more seconds prove that the replaced arming does not fire late.
        f.Game.StepSeconds(2f);
        Assert.Equal(1, ad.ShowCount);
    }

    /// <summary>
    /// In Mix a roll up to 85 shows an ad and 86 or more skips it, with the service standing in
    /// when the network has nothing loaded. AdmobOnly never turns to the service, and EngAdOnly
    /// uses nothing else. A new interstitial is asked for when the network was tried and had none,
    /// so EngAdOnly does not ask.
    /// </summary>
    [Theory]
    // mode, network loaded, video service ready, roll -> network shows, service shows, new interstitial asked for
    [InlineData(HvAdMode.Mix, true, true, 0, 1, 0, false)]
    [InlineData(HvAdMode.Mix, true, true, 85, 1, 0, false)]
    [InlineData(HvAdMode.Mix, true, true, 86, 0, 0, false)] // a skipped roll still counts as served
    [InlineData(HvAdMode.Mix, false, true, 0, 0, 1, true)]
    [InlineData(HvAdMode.Mix, false, true, 86, 0, 0, true)]
    [InlineData(HvAdMode.Mix, false, false, 0, 0, 0, true)]
    [InlineData(HvAdMode.AdmobOnly, false, true, 0, 0, 0, true)]
    [InlineData(HvAdMode.EngAdOnly, true, true, 0, 0, 1, false)]
    [InlineData(HvAdMode.EngAdOnly, true, false, 0, 0, 0, false)]
    public void ADueInterstitial_ComesFromTheNetworksOfTheMode(HvAdMode mode, bool loaded, bool serviceReady, int roll, int networkShows, int serviceShows, bool reloaded)
    {
        using var f = new ServicesFixture().Start();
        // The start has already created an interstitial; without LoadedInterstitial it exists but
        // has not loaded.
        var ad = loaded ? f.LoadedInterstitial() : f.Network.Interstitial!;
        f.VideoAds.SetReady(VideoAdPlacements.Default, serviceReady);
        AdmobScript.s_mode = mode;
        f.FixRoll(roll);

        AdmobScript.s_ShowInterstitial(0f);
        f.Game.Step();

        Assert.Equal(networkShows, ad.ShowCount);
        Assert.Equal(serviceShows, f.VideoAds.Shows.Count(p => p == VideoAdPlacements.Default));
        // A reload makes a new object, so a different identity shows that one was asked for.
        Assert.Equal(reloaded, f.Network.Interstitial != ad);
    }

    [Fact]
    public void ALaterCopyOfTheService_DestroysItsOwnObject_AndLeavesTheFirstAlone()
    {
        using var f = new ServicesFixture().Start();
        var first = f.Ads;
        // An unchanged count at the end proves that the copy asked for no ad before it was
        // destroyed.
        var madeBefore = f.Network.Interstitials.Count;
        var copy = new GameObject("SecondServices");
        copy.AddComponent<AdmobScript>();

        f.Game.Step(2);

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, AdmobScript.Instance);
        Assert.False(first.GameObject.IsDestroyed);
        Assert.Equal(madeBefore, f.Network.Interstitials.Count);
    }

    [Fact]
    public void WithTheDefaultThreshold_NoBannerIsEverBuilt()
    {
        // Started without StartWithBanners, so the threshold keeps its default value.
        using var f = new ServicesFixture().Start();
        f.Game.StepSeconds(1f);
        Assert.Empty(f.Network.Banners);
    }
}
