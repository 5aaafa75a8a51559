using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads.Testing;

/// <summary>The scripted shared rewarded video (see <see cref="FakeAd"/>).</summary>
public sealed class FakeRewardedVideoAd(MainThreadQueue queue) : FakeAd(queue), IRewardedVideoAd
{
    private readonly List<string> _loadedUnitIds = [];

    /// <summary>The unit id of every load, oldest first.</summary>
    public IReadOnlyList<string> LoadedUnitIds => _loadedUnitIds;

    /// <inheritdoc/>
    public event Action? Started;

    /// <inheritdoc/>
    public event Action<AdReward>? Rewarded;

    /// <inheritdoc/>
    public void Load(string unitId)
    {
        CountLoad();
        _loadedUnitIds.Add(unitId);
    }

    /// <summary>Queues <see cref="Started"/>.</summary>
    public void RaiseStarted() => Post(() => Started?.Invoke());

    /// <summary>Queues <see cref="Rewarded"/> with <paramref name="reward"/> (default: 1 "reward").</summary>
    public void RaiseRewarded(AdReward? reward = null) => Post(() => Rewarded?.Invoke(reward ?? new AdReward(1, "reward")));
}
