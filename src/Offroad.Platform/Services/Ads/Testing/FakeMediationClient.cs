namespace Offroad.Platform.Services.Ads.Testing;

/// <summary>A scripted mediation network for tests: readiness is whatever the test sets; loads are counted.</summary>
public sealed class FakeMediationClient : IMediationClient
{
    /// <inheritdoc/>
    public bool IsInterstitialReady { get; set; }

    /// <inheritdoc/>
    public bool IsRewardedVideoAvailable { get; set; }

    /// <summary>How many interstitial loads were asked for.</summary>
    public int LoadCount { get; private set; }

    /// <inheritdoc/>
    public void LoadInterstitial() => LoadCount++;
}
