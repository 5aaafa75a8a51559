using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Services;

/// <summary>
/// A thin facade over the ads-mediation network, kept dormant: it never initialises the network and attaches none of
/// its handlers, so only its queries and its interstitial load reach the network. Every ad players see comes from
/// <see cref="AdmobScript"/>. The hub's page reports and the sample menu call it.
/// </summary>
public sealed class AdController : PublishedComponent<AdController>
{
    /// <summary>The mediation account's app key; empty takes the settings' <see cref="AdSettings.MediationAppKey"/>. Read by nothing else.</summary>
    public string MediationID = string.Empty;

    public string placementId = "rewardedVideo";
    public string AdmobAdUnitID = string.Empty;
    public string AdmobRewardID = string.Empty;
    public string EngGameID = string.Empty;

    public bool IsRequestedAdmobRewardBasedVideo;
    public bool IsRewardVideoRequested;
    public bool IsEngVideoRequested;
    public bool IsEngAdRequested;
    public int RequestCount;

    private static IMediationClient Mediation => Engine.Current.GetSystem<AdServices>().Mediation;

    protected override void Awake()
    {
        base.Awake();
        if (MediationID.Length == 0)
        {
            MediationID = Engine.Current.GetSystem<SettingsSystem>().Settings.Ads.MediationAppKey;
        }
    }

    protected override void Start()
    {
        IsRequestedAdmobRewardBasedVideo = false;
        IsRewardVideoRequested = false;
    }

    /// <summary>Asks the mediation network for an interstitial unless one is ready.</summary>
    public void LoadMediationInterstitial()
    {
        if (!IsMediationInterstitialAvailable())
        {
            Mediation.LoadInterstitial();
        }
    }

    public bool IsMediationInterstitialAvailable() => Mediation.IsInterstitialReady;

    public bool IsMediationRewardVideoAvailable() => Mediation.IsRewardedVideoAvailable;

    // The ad service serves every ad; these requests and shows stay empty.
    public void RequestInterstitial()
    {
    }

    public void RequestRewardBasedVideo()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void ShowRewardBasedVideo()
    {
    }

    public void ShowEngRewardedVideoAd()
    {
    }

    public void ShowEngAd()
    {
    }

    public void ShowMediationInterstitial()
    {
    }

    public void ShowMediationRewardVideo()
    {
    }

    public void OnApplicationPause(bool isPaused)
    {
    }

    // Handlers of the networks' events. Nothing attaches them: an attached rewarded handler would report a reward that
    // the ad service's own close callback reports as well.
    public void HandleOnAdLoaded() => Log.Info("HandleAdLoaded event received");

    public void HandleOnAdOpened() => Log.Info("HandleAdOpened event received");

    public void HandleOnAdLeftApplication() => Log.Info("HandleAdLeftApplication event received");

    public void HandleOnAdClosed()
    {
    }

    public void HandleRewardBasedVideoLoaded() => Log.Info("HandleRewardBasedVideoLoaded event received");

    public void HandleRewardBasedVideoOpened() => Log.Info("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted() => Log.Info("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoLeftApplication() => Log.Info("HandleRewardBasedVideoLeftApplication event received");

    public void HandleRewardBasedVideoClosed()
    {
    }

    public void InterstitialAdLoadFailedEvent() => Log.Info("-------Interstitial Ad load Failed Event");

    public void InterstitialAdShowSucceededEvent() => Log.Info("-------Interstitial Ad Show Success Event");

    public void InterstitialAdShowFailedEvent() => Log.Info("-------Interstitial Ad Show Failed Event");

    public void InterstitialAdClickedEvent() => Log.Info("-------Interstitial Ad Clicked Event");

    public void InterstitialAdClosedEvent() => Log.Info("-------Interstitial Ad Closed Event");

    public void InterstitialAdReadyEvent() => Log.Info("-------Interstitial Ad Ready Event");

    public void InterstitialAdOpenedEvent() => Log.Info("-------Interstitial Ad Opened Event");

    public void RewardedVideoAdOpenedEvent() => Log.Info("----- Reward video Opened event");

    public void RewardedVideoAdStartedEvent() => Log.Info("----- Reward video Started event");

    public void RewardedVideoAdEndedEvent() => Log.Info("----- Reward video Ended event");

    public void RewardedVideoAdShowFailedEvent()
    {
    }

    public void RewardedVideoAdClosedEvent()
    {
        Log.Info("----- Reward video Closed event");
        IsRewardVideoRequested = false;
    }

    public void RewardedVideoAvailabilityChangedEvent(bool available) =>
        Log.Info("----- Reward video Availablity event available=" + available);

    public void RewardedVideoAdRewardedEvent(string placement)
    {
        Log.Info("----- Reward video rewarded event");
        AdManager.instance?.VideoWatchedSuccessfully(true);
        IsRewardVideoRequested = false;
    }
}
