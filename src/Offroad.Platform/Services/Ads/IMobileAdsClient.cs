namespace Offroad.Platform.Services.Ads;

/// <summary>
/// The mobile-ads network: banners, interstitials and the shared rewarded video. Every event of its ad objects
/// reaches game code at the main loop's hand-off of a frame (see <see cref="IAd"/>).
/// </summary>
public interface IMobileAdsClient
{
    /// <summary>Starts the network for the app <paramref name="appId"/>; once per process.</summary>
    void Initialize(string appId);

    /// <summary>A new banner of <paramref name="unitId"/>, standard banner size, at <paramref name="position"/>; not loaded.</summary>
    IBannerView CreateBanner(string unitId, AdPosition position);

    /// <summary>A new interstitial of <paramref name="unitId"/>; not loaded.</summary>
    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>The process's one rewarded video, the same object on every read.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}
