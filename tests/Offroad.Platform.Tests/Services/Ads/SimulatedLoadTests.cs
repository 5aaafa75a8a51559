/*
 * Checks when simulated ads finish loading and with which outcome. Each test starts a load, steps
 * to 0.05 s before the provider's LoadDelay and expects nothing yet, then steps 0.1 s more to
 * cross it. Interstitials, banners and the rewarded video report by event, while video ad
 * placements are asked through IsReady.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Ads.Simulated;

namespace Offroad.Platform.Tests.Services.Ads;

public class SimulatedLoadTests
{
    /// <summary>
    /// NeverReward loads just like Normal, as it only affects how a show ends; AlwaysFail is the
    /// mode that makes a load fail.
    /// </summary>
    public static TheoryData<string, SimulatedAdMode, string?> LoadCases => new()
    {
        // ad, mode, event once the delay has run out
        { "interstitial", SimulatedAdMode.Normal, "Loaded" },
        { "interstitial", SimulatedAdMode.AlwaysFail, "FailedToLoad" },
        { "interstitial", SimulatedAdMode.NeverReward, "Loaded" },
        { "rewarded", SimulatedAdMode.Normal, "Loaded" },
        { "rewarded", SimulatedAdMode.AlwaysFail, "FailedToLoad" },
        { "rewarded", SimulatedAdMode.NeverReward, "Loaded" },
        { "banner", SimulatedAdMode.Normal, "Loaded" },
        { "banner", SimulatedAdMode.AlwaysFail, "FailedToLoad" },
    };

    [Theory]
    [MemberData(nameof(LoadCases))]
    public void Load_EndsAfterTheDelayOfRealTime_AsTheModeSays(string ad, SimulatedAdMode mode, string? outcome)
    {
        using var ads = new AdsWorld(mode);
        var client = ads.Provider.MobileAds;
        // Scaled time stands still from here on, so the load can only end if its delay counts real
        // time.
        Time.TimeScale = 0f;
        IAd loading = ad switch
        {
            "interstitial" => client.CreateInterstitial("unit"),
            "banner" => client.CreateBanner("unit", AdPosition.BottomLeft),
            _ => client.RewardedVideo,
        };
        ads.Record(loading, ad);
        // Load is not part of the common IAd, and the rewarded video takes its unit with the load
        // because one shared object serves all units.
        switch (loading)
        {
            case IInterstitialAd interstitial: interstitial.Load(); break;
            case IBannerView banner: banner.Load(); break;
            case IRewardedVideoAd video: video.Load("unit"); break;
        }

        ads.StepSeconds(ads.Provider.LoadDelay - 0.05f);
        Assert.Empty(ads.Events);
        ads.StepSeconds(0.1f);

        Assert.Equal([$"{ad}.{outcome}"], ads.Events);
        Assert.Equal(outcome == "Loaded", loading.IsLoaded);
    }

    public static TheoryData<SimulatedAdMode, bool> VideoReadyCases => new()
    {
        { SimulatedAdMode.Normal, true },
        { SimulatedAdMode.NeverReward, true },
        { SimulatedAdMode.AlwaysFail, false },
    };

    [Theory]
    [MemberData(nameof(VideoReadyCases))]
    public void VideoAdPlacements_GetReadyAfterTheDelayFromInitialise(SimulatedAdMode mode, bool ready)
    {
        using var ads = new AdsWorld(mode);
        var service = ads.Provider.VideoAds;
        Assert.False(service.IsReady());
        // Initialize alone starts the loading; placements need no load call of their own.
        service.Initialize("game", testMode: false);

        ads.StepSeconds(ads.Provider.LoadDelay - 0.05f);
        Assert.False(service.IsReady("rewardedVideo"));
        ads.StepSeconds(0.1f);

        Assert.Equal((ready, ready), (service.IsReady(), service.IsReady("rewardedVideo")));
        // An unknown name is simply not ready, whatever the mode.
        Assert.False(service.IsReady("no such placement"));
    }

    [Fact]
    public void LoadAgain_RestartsTheDelay()
    {
        using var ads = new AdsWorld();
        var interstitial = ads.Record(ads.Provider.MobileAds.CreateInterstitial("unit"), "i");
        interstitial.Load();
        ads.StepSeconds(1f);

        interstitial.Load();
        // Counted from the first load, LoadDelay + 0.95 s have now passed, so a countdown that had
        // not been restarted would have fired. The delay has to be longer than the 1 s waited
        // above for this to hold.
        ads.StepSeconds(ads.Provider.LoadDelay - 0.05f);
        Assert.Empty(ads.Events);
        ads.StepSeconds(0.1f);

        // Two loads give a single event.
        Assert.Equal(["i.Loaded"], ads.Events);
    }
}
