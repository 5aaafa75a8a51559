namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>What the simulated ads show over the game.</summary>
public enum SimulatedAdKind
{
    /// <summary>Nothing: the game runs.</summary>
    None,

    /// <summary>The mobile-ads network's interstitial: a placeholder with a close button.</summary>
    Interstitial,

    /// <summary>The mobile-ads network's rewarded video: a countdown with a skip button.</summary>
    RewardedVideo,

    /// <summary>A video of the video-ad service: a countdown with a skip button.</summary>
    Video,
}
