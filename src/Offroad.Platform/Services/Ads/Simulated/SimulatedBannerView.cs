namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>A simulated banner: it loads and fails like the others, but the simulator draws no banner, so showing and hiding change nothing.</summary>
internal sealed class SimulatedBannerView(SimulatedAdProvider provider) : SimulatedAd(provider), IBannerView
{
    public void Load() => StartLoad();

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public override void FinishShow(bool earned)
    {
    }
}
