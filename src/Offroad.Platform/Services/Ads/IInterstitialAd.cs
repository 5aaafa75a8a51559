namespace Offroad.Platform.Services.Ads;

/// <summary>A full-screen ad of the mobile-ads network, made by <see cref="IMobileAdsClient.CreateInterstitial"/>; one show per load.</summary>
public interface IInterstitialAd : IAd
{
    /// <summary>Starts loading with an empty request; the result arrives as <see cref="IAd.Loaded"/> or <see cref="IAd.FailedToLoad"/>.</summary>
    void Load();
}
