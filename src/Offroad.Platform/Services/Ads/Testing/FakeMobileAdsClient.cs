using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads.Testing;

/// <summary>A scripted mobile-ads network for tests: it keeps every ad object the game made, for the test to drive.</summary>
public sealed class FakeMobileAdsClient(MainThreadQueue queue) : IMobileAdsClient
{
    private readonly List<FakeBannerView> _banners = [];
    private readonly List<FakeInterstitialAd> _interstitials = [];

    /// <summary>The app id of the last <see cref="Initialize"/>, or null before one.</summary>
    public string? AppId { get; private set; }

    /// <summary>Every banner made, oldest first.</summary>
    public IReadOnlyList<FakeBannerView> Banners => _banners;

    /// <summary>Every interstitial made, oldest first.</summary>
    public IReadOnlyList<FakeInterstitialAd> Interstitials => _interstitials;

    /// <summary>The last banner made, or null.</summary>
    public FakeBannerView? Banner => _banners.Count > 0 ? _banners[^1] : null;

    /// <summary>The last interstitial made, or null.</summary>
    public FakeInterstitialAd? Interstitial => _interstitials.Count > 0 ? _interstitials[^1] : null;

    /// <summary>The shared rewarded video.</summary>
    public FakeRewardedVideoAd RewardedVideo { get; } = new(queue);

    IRewardedVideoAd IMobileAdsClient.RewardedVideo => RewardedVideo;

    /// <inheritdoc/>
    public void Initialize(string appId) => AppId = appId;

    /// <inheritdoc/>
    public IBannerView CreateBanner(string unitId, AdPosition position)
    {
        var banner = new FakeBannerView(queue, unitId, position);
        _banners.Add(banner);
        return banner;
    }

    /// <inheritdoc/>
    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var interstitial = new FakeInterstitialAd(queue, unitId);
        _interstitials.Add(interstitial);
        return interstitial;
    }
}
