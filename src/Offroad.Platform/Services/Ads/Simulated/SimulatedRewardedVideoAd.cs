namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>The simulated rewarded video: a countdown that rewards then closes when it runs out, and only closes when skipped.</summary>
internal sealed class SimulatedRewardedVideoAd(SimulatedAdProvider provider) : SimulatedAd(provider), IRewardedVideoAd
{
    /// <summary>What a watched video grants.</summary>
    public static readonly AdReward Reward = new(1, "reward");

    public event Action? Started;

    public event Action<AdReward>? Rewarded;

    public void Load(string unitId) => StartLoad();

    public void Show()
    {
        if (TryShow(SimulatedAdKind.RewardedVideo))
        {
            Post(() => Started?.Invoke());
        }
    }

    public override void FinishShow(bool earned)
    {
        if (earned)
        {
            Post(() => Rewarded?.Invoke(Reward));
        }
        PostClosed();
    }
}
