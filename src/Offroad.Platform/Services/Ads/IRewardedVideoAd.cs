namespace Offroad.Platform.Services.Ads;

/// <summary>
/// The mobile-ads network's one shared rewarded video (<see cref="IMobileAdsClient.RewardedVideo"/>); one show per load.
/// A video watched to the end raises <see cref="Rewarded"/> before <see cref="IAd.Closed"/>; one closed early raises
/// <see cref="IAd.Closed"/> alone.
/// </summary>
public interface IRewardedVideoAd : IAd
{
    /// <summary>Starts loading a video of <paramref name="unitId"/> with an empty request.</summary>
    void Load(string unitId);

    /// <summary>The video began to play.</summary>
    event Action? Started;

    /// <summary>The player earned the reward.</summary>
    event Action<AdReward>? Rewarded;
}
