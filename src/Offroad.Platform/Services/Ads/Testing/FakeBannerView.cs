using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads.Testing;

/// <summary>A scripted banner (see <see cref="FakeAd"/>).</summary>
public sealed class FakeBannerView(MainThreadQueue queue, string unitId, AdPosition position) : FakeAd(queue), IBannerView
{
    /// <summary>The unit id it was made for.</summary>
    public string UnitId => unitId;

    /// <summary>Where it was asked to sit.</summary>
    public AdPosition Position => position;

    /// <summary>How many times the game hid it.</summary>
    public int HideCount { get; private set; }

    /// <inheritdoc/>
    public void Load() => CountLoad();

    /// <inheritdoc/>
    public void Hide() => HideCount++;
}
