namespace Offroad.Platform.Services.Ads;

/// <summary>An ads-mediation network: only its interstitial and rewarded-video queries and its interstitial load.</summary>
public interface IMediationClient
{
    /// <summary>True when an interstitial is loaded and can show now.</summary>
    bool IsInterstitialReady { get; }

    /// <summary>True when a rewarded video can show now.</summary>
    bool IsRewardedVideoAvailable { get; }

    /// <summary>Asks the network to load an interstitial.</summary>
    void LoadInterstitial();
}
