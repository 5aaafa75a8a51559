namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>A simulated interstitial: a full-screen placeholder until its close button.</summary>
internal sealed class SimulatedInterstitialAd(SimulatedAdProvider provider) : SimulatedAd(provider), IInterstitialAd
{
    public void Load() => StartLoad();

    public void Show() => TryShow(SimulatedAdKind.Interstitial);

    public override void FinishShow(bool earned) => PostClosed();
}
