using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads.Testing;

/// <summary>A scripted interstitial (see <see cref="FakeAd"/>).</summary>
public sealed class FakeInterstitialAd(MainThreadQueue queue, string unitId) : FakeAd(queue), IInterstitialAd
{
    /// <summary>The unit id it was made for.</summary>
    public string UnitId => unitId;

    /// <inheritdoc/>
    public void Load() => CountLoad();
}
