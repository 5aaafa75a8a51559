/*
 * Hands out simulated ads that all report to one provider: each banner or interstitial call makes
 * a new object, while the rewarded video is made on first read and then shared.
 */
namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>The simulated mobile-ads network; it takes any ids and never needs them.</summary>
internal sealed class SimulatedMobileAdsClient(SimulatedAdProvider provider) : IMobileAdsClient
{
    private SimulatedRewardedVideoAd? _rewardedVideo;

    public IRewardedVideoAd RewardedVideo => _rewardedVideo ??= new SimulatedRewardedVideoAd(provider);

    public void Initialize(string appId)
    {
    }

    public IBannerView CreateBanner(string unitId, AdPosition position) => new SimulatedBannerView(provider);

    public IInterstitialAd CreateInterstitial(string unitId) => new SimulatedInterstitialAd(provider);
}
