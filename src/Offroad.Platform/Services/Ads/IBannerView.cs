namespace Offroad.Platform.Services.Ads;

/// <summary>A banner strip of the mobile-ads network, made by <see cref="IMobileAdsClient.CreateBanner"/>.</summary>
public interface IBannerView : IAd
{
    /// <summary>Starts loading with an empty request; the result arrives as <see cref="IAd.Loaded"/> or <see cref="IAd.FailedToLoad"/>.</summary>
    void Load();

    /// <summary>Hides a shown banner; <see cref="IAd.Show"/> brings it back.</summary>
    void Hide();
}
