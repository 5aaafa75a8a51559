using System.Collections;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Services;

/// <summary>
/// The ad service: keeps one banner, interstitial and rewarded video of the mobile-ads network loaded (retrying failed
/// loads every 30 s of real time, at most 11 in a row), shows a timed interstitial and rewarded videos for callers,
/// and falls back to the video-ad service (<see cref="HvEngAds"/>) in <see cref="HvAdMode.Mix"/>. It lives on a kept
/// object of the first scene; callers use the static <c>s_</c> operations, which do nothing without a service.
/// All times are real seconds since launch, so pause (time scale 0) does not hold them.
/// </summary>
public sealed class AdmobScript : Component
{
    /// <summary>Seconds of real time from a failed load to its retry.</summary>
    public const float RetryDelay = 30f;

    /// <summary>Seconds of real time from a rewarded video's close to the next load.</summary>
    public const float VideoReloadDelay = 10f;

    /// <summary>A kind stops retrying once it has failed more than this many loads in a row.</summary>
    public const int MaxRetries = 10;

    /// <summary>The toast a caller sees when no rewarded video can be shown.</summary>
    public const string VideoNotReadyText = "VIDEO IS NOT READY!";

    /// <summary>Called once when a rewarded video closes; true when the reward was earned.</summary>
    public delegate void OnCloseAdCallback(bool rewarded);

    /// <summary>A handler the rewarded-video events run.</summary>
    public delegate void CallbackFunc();

    /// <summary>The live service, set on the first service's first frame.</summary>
    public static AdmobScript? Instance;

    /// <summary>True once the banner set-up has started; once per process.</summary>
    public static bool requireConfig;

    /// <summary>A banner is built only when a 0..99 roll is at most this; -1 builds none.</summary>
    public static int s_showAdBar = -1;

    /// <summary>A due interstitial shows when a 0..99 roll is at most this (86 in 100).</summary>
    public static int s_showInterstitial = 85;

    /// <summary>Which network serves interstitials and rewarded videos.</summary>
    public static HvAdMode s_mode = HvAdMode.Mix;

    /// <summary>Calls of <see cref="s_CheckVideoReady"/> since its last check.</summary>
    public static int VideoCheckCount;

    static AdmobScript() => ProcessStatics.Register(() =>
    {
        Instance = null;
        requireConfig = false;
        s_showAdBar = -1;
        s_showInterstitial = 85;
        s_mode = HvAdMode.Mix;
        VideoCheckCount = 0;
    });

    /// <summary>The network's app id; empty takes the settings' <see cref="AdSettings.AppId"/>.</summary>
    public string appId = string.Empty;

    /// <summary>The banner's unit id; empty takes the settings' <see cref="AdSettings.BannerUnitId"/>.</summary>
    public string adBarUnitId = string.Empty;

    /// <summary>The interstitial's unit id; empty takes the settings' <see cref="AdSettings.InterstitialUnitId"/>.</summary>
    public string adInterstitialUnitId = string.Empty;

    /// <summary>The rewarded video's unit id; empty takes the settings' <see cref="AdSettings.RewardedVideoUnitId"/>.</summary>
    public string adRewardVideoUnitId = string.Empty;

    public bool isBarLoadError;
    public bool isVideoLoadError;
    public bool isSpotoLoadError;

    // Load and fail events only ask for a stamp; the next frame step writes the time.
    public bool updateLastLoadBarTime;
    public bool updateLastLoadVideoTime;
    public bool updateLastLoadSpotTime;

    public float lastLoadBarTime;
    public float lastLoadVideoTime;
    public float lastLoadSpotTime;

    public int barFailedCount;
    public int videoFailedCount;
    public int spotFailedCount;

    /// <summary>The rewarded video closed; the next one loads <see cref="VideoReloadDelay"/> later.</summary>
    public bool isVideoClosed;
    public bool updateVideoCloseTime;
    public float lastVideoCloseTime;

    /// <summary>An interstitial is armed, due at <see cref="fShowInterstitial"/>.</summary>
    public bool bShowInterstitial;

    /// <summary>Real seconds since launch at which the armed interstitial shows.</summary>
    public float fShowInterstitial;

    public IBannerView? bannerView;
    public IInterstitialAd? interstitial;
    public IRewardedVideoAd? rewardBasedVideo;

    /// <summary>Runs when the network's rewarded video grants its reward.</summary>
    public CallbackFunc? onRewardFunc;

    /// <summary>Runs when the network's rewarded video closes.</summary>
    public CallbackFunc? onCloseFunc;

    /// <summary>Gets the video-ad service's result.</summary>
    public OnCloseAdCallback? m_OnCloseAdCallback;

    public HvEngAds? m_HvEngAds;

    private static IMobileAdsClient Client => Engine.Current.GetSystem<AdServices>().MobileAds;

    private static float Now => Time.RealtimeSinceStartup;

    private static int Roll() => Engine.Current.GetSystem<AdServices>().Roll();

    protected override void Start()
    {
        if (Instance.IsAlive())
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        GameObject.KeepAcrossScenes();
        TakeMissingIds(Engine.Current.GetSystem<SettingsSystem>().Settings.Ads);
        Client.Initialize(appId);
        m_HvEngAds = AddComponent<HvEngAds>();
        rewardBasedVideo = Client.RewardedVideo;
        AttachVideoHandlers(rewardBasedVideo, attach: true);
        if (!requireConfig)
        {
            requireConfig = true;
            StartCoroutine(SetupBanner());
        }
        RequestInterstitial();
        RequestRewardedVideo();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
        {
            return;
        }
        Instance = null;
        // The rewarded video is the network's one object: it outlives this service.
        if (rewardBasedVideo is not null)
        {
            AttachVideoHandlers(rewardBasedVideo, attach: false);
        }
    }

    protected override void Update()
    {
        var now = Now;
        if (updateLastLoadBarTime)
        {
            lastLoadBarTime = now;
            updateLastLoadBarTime = false;
        }
        if (updateLastLoadVideoTime)
        {
            lastLoadVideoTime = now;
            updateLastLoadVideoTime = false;
        }
        if (updateLastLoadSpotTime)
        {
            lastLoadSpotTime = now;
            updateLastLoadSpotTime = false;
        }
        if (updateVideoCloseTime)
        {
            lastVideoCloseTime = now;
            updateVideoCloseTime = false;
        }

        if (isBarLoadError && barFailedCount <= MaxRetries && now - lastLoadBarTime >= RetryDelay)
        {
            lastLoadBarTime = now;
            isBarLoadError = false;
            RequestBanner();
        }
        var videoRetryDue = isVideoLoadError && videoFailedCount <= MaxRetries && now - lastLoadVideoTime >= RetryDelay;
        var videoReloadDue = isVideoClosed && now - lastVideoCloseTime >= VideoReloadDelay;
        if (videoRetryDue || videoReloadDue)
        {
            RequestRewardedVideo();
        }
        if (isSpotoLoadError && spotFailedCount <= MaxRetries && now - lastLoadSpotTime >= RetryDelay)
        {
            isSpotoLoadError = false;
            lastLoadSpotTime = now;
            RequestInterstitial();
        }
        if (bShowInterstitial && now >= fShowInterstitial)
        {
            bShowInterstitial = false;
            ShowInterstitial();
        }
    }

    /// <summary>Arms the one interstitial timer <paramref name="time"/> real seconds from now; arming again replaces the due time.</summary>
    public static void s_ShowInterstitial(float time) => Instance?.ShowInterstitial(time);

    /// <summary>
    /// Shows a rewarded video and reports its end once to <paramref name="closeCallback"/>: true when the reward was
    /// earned. Without a service, a ready video or a show that starts, the toast <see cref="VideoNotReadyText"/> shows
    /// instead and the callback never runs.
    /// </summary>
    /// <returns>True when a show started.</returns>
    public static bool s_ShowRewardVideo(OnCloseAdCallback? closeCallback)
    {
        if (Instance is not { } service || !service.IsRewardVideoReady() || !service.ShowRewardVideoFor(closeCallback))
        {
            BubbleInfoUGUI.s_ShowText(VideoNotReadyText);
            return false;
        }
        return true;
    }

    /// <summary>True when the service exists and a rewarded video is ready.</summary>
    public static bool s_IsVideoReady() => Instance is { } service && service.IsRewardVideoReady();

    /// <summary>Every call past <paramref name="count"/> in a row checks the rewarded video, reloading a missing one.</summary>
    public static void s_CheckVideoReady(int count)
    {
        if (Instance is not { } service)
        {
            return;
        }
        VideoCheckCount++;
        if (VideoCheckCount > count)
        {
            VideoCheckCount = 0;
            service.CheckRewardVideoReady();
        }
    }

    /// <summary>With a ready video, a roll of at most 60 % of <see cref="s_showInterstitial"/> shows it; otherwise arms the interstitial.</summary>
    public static void s_ShowInterstitialOrVideo(float time, OnCloseAdCallback? closeCallback)
    {
        if (Instance is not { } service)
        {
            return;
        }
        if (service.IsRewardVideoReady() && Roll() <= (int)(s_showInterstitial * 0.6f))
        {
            s_ShowRewardVideo(closeCallback);
            return;
        }
        service.ShowInterstitial(time);
    }

    /// <summary>Arms the interstitial timer on this service (see <see cref="s_ShowInterstitial"/>).</summary>
    public void ShowInterstitial(float time)
    {
        bShowInterstitial = true;
        fShowInterstitial = Now + time;
    }

    /// <summary>Builds and loads a banner when a roll is at most <see cref="s_showAdBar"/>; drops the old one first.</summary>
    public void RequestBanner()
    {
        DestroyBanner();
        if (Roll() > s_showAdBar)
        {
            return;
        }
        var banner = Client.CreateBanner(adBarUnitId, AdPosition.BottomLeft);
        banner.Loaded += OnBarLoaded;
        banner.FailedToLoad += OnBarFailed;
        banner.LeftApplication += DestroyBanner;
        bannerView = banner;
        banner.Load();
    }

    /// <summary>Replaces the interstitial with a new one and loads it.</summary>
    public void RequestInterstitial()
    {
        DestoryInterstitial();
        var ad = Client.CreateInterstitial(adInterstitialUnitId);
        ad.Loaded += OnSpotLoaded;
        ad.FailedToLoad += OnSpotFailed;
        ad.Closed += RequestInterstitial;
        ad.LeftApplication += DestoryInterstitial;
        interstitial = ad;
        ad.Load();
    }

    /// <summary>Loads the shared rewarded video; clears its error and close and stamps both times.</summary>
    public void RequestRewardedVideo()
    {
        isVideoLoadError = false;
        isVideoClosed = false;
        lastLoadVideoTime = Now;
        lastVideoCloseTime = Now;
        rewardBasedVideo?.Load(adRewardVideoUnitId);
    }

    /// <summary>Shows an interstitial from the network(s) of <see cref="s_mode"/>.</summary>
    public void ShowInterstitial()
    {
        switch (s_mode)
        {
            case HvAdMode.Mix:
                if (!ShowInterstitial_Admob())
                {
                    ShowInterstitial_EngAds();
                }
                break;
            case HvAdMode.AdmobOnly:
                ShowInterstitial_Admob();
                break;
            case HvAdMode.EngAdOnly:
                ShowInterstitial_EngAds();
                break;
        }
    }

    /// <summary>
    /// False, and a fresh load, when no interstitial is loaded; else rolls and shows it on a roll of at most
    /// <see cref="s_showInterstitial"/>. A skipped roll still counts as served (true), so no fallback follows.
    /// </summary>
    public bool ShowInterstitial_Admob()
    {
        if (interstitial is not { IsLoaded: true } ad)
        {
            isSpotoLoadError = false;
            RequestInterstitial();
            return false;
        }
        if (Roll() <= s_showInterstitial)
        {
            ad.Show();
        }
        return true;
    }

    /// <summary>False when the video-ad service has no plain video; else rolls as <see cref="ShowInterstitial_Admob"/> does.</summary>
    public bool ShowInterstitial_EngAds()
    {
        if (m_HvEngAds is not { } engAds || !engAds.IsVideoAdReady())
        {
            return false;
        }
        if (Roll() <= s_showInterstitial)
        {
            engAds.ShowVideoAd();
        }
        return true;
    }

    /// <summary>Shows a rewarded video from the network(s) of <see cref="s_mode"/>; false when none could start.</summary>
    public bool ShowRewardVideo() => s_mode switch
    {
        HvAdMode.Mix => ShowRewardVideo_Admob() || ShowRewardVideo_EngAds(),
        HvAdMode.AdmobOnly => ShowRewardVideo_Admob(),
        HvAdMode.EngAdOnly => ShowRewardVideo_EngAds(),
        _ => false,
    };

    /// <summary>Shows the network's rewarded video when loaded; otherwise reloads it and returns false.</summary>
    public bool ShowRewardVideo_Admob()
    {
        if (!IsRewardVideoReady_Admob())
        {
            RequestRewardedVideo();
            return false;
        }
        rewardBasedVideo!.Show();
        return true;
    }

    /// <summary>Shows the video-ad service's rewarded video; its result goes to <see cref="m_OnCloseAdCallback"/>.</summary>
    public bool ShowRewardVideo_EngAds() =>
        m_HvEngAds is { } engAds && engAds.ShowRewardVideo((finished, _) => m_OnCloseAdCallback?.Invoke(finished));

    /// <summary>True when a network of <see cref="s_mode"/> has a rewarded video ready.</summary>
    public bool IsRewardVideoReady() => s_mode switch
    {
        HvAdMode.Mix => IsRewardVideoReady_Admob() || IsRewardVideoReady_EngAds(),
        HvAdMode.AdmobOnly => IsRewardVideoReady_Admob(),
        HvAdMode.EngAdOnly => IsRewardVideoReady_EngAds(),
        _ => false,
    };

    public bool IsRewardVideoReady_Admob() => rewardBasedVideo is { IsLoaded: true };

    public bool IsRewardVideoReady_EngAds() => m_HvEngAds is { } engAds && engAds.IsRewardVideoReady();

    /// <summary>As <see cref="IsRewardVideoReady"/>, but a network video that is not loaded starts loading first.</summary>
    public bool CheckRewardVideoReady()
    {
        if (s_mode is not (HvAdMode.Mix or HvAdMode.AdmobOnly))
        {
            return s_mode == HvAdMode.EngAdOnly && IsRewardVideoReady_EngAds();
        }
        if (IsRewardVideoReady_Admob())
        {
            return true;
        }
        RequestRewardedVideo();
        return s_mode == HvAdMode.Mix && IsRewardVideoReady_EngAds();
    }

    public void ShowBanner() => RequestBanner();

    public void HideBanner() => DestroyBanner();

    public void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    public void DestoryInterstitial()
    {
        interstitial?.Destroy();
        interstitial = null;
    }

    // A fresh reward flag per show; the handlers stay installed until the next show replaces them.
    private bool ShowRewardVideoFor(OnCloseAdCallback? closeCallback)
    {
        var rewarded = false;
        onRewardFunc = () => rewarded = true;
        onCloseFunc = () => closeCallback?.Invoke(rewarded);
        m_OnCloseAdCallback = result => closeCallback?.Invoke(result);
        return ShowRewardVideo();
    }

    private void TakeMissingIds(AdSettings ids)
    {
        appId = Or(appId, ids.AppId);
        adBarUnitId = Or(adBarUnitId, ids.BannerUnitId);
        adInterstitialUnitId = Or(adInterstitialUnitId, ids.InterstitialUnitId);
        adRewardVideoUnitId = Or(adRewardVideoUnitId, ids.RewardedVideoUnitId);
    }

    private static string Or(string sceneValue, string setting) => sceneValue.Length > 0 ? sceneValue : setting;

    private IEnumerator SetupBanner()
    {
        yield return null;
        RequestBanner();
    }

    private void AttachVideoHandlers(IRewardedVideoAd video, bool attach)
    {
        if (attach)
        {
            video.Loaded += OnVideoLoaded;
            video.FailedToLoad += OnVideoFailed;
            video.Rewarded += OnVideoRewarded;
            video.Closed += OnVideoClosed;
        }
        else
        {
            video.Loaded -= OnVideoLoaded;
            video.FailedToLoad -= OnVideoFailed;
            video.Rewarded -= OnVideoRewarded;
            video.Closed -= OnVideoClosed;
        }
    }

    private void OnBarLoaded()
    {
        isBarLoadError = false;
        updateLastLoadBarTime = true;
        barFailedCount = 0;
    }

    private void OnBarFailed(string message)
    {
        isBarLoadError = true;
        updateLastLoadBarTime = true;
        barFailedCount++;
    }

    private void OnSpotLoaded()
    {
        isSpotoLoadError = false;
        updateLastLoadSpotTime = true;
        spotFailedCount = 0;
    }

    private void OnSpotFailed(string message)
    {
        isSpotoLoadError = true;
        updateLastLoadSpotTime = true;
        spotFailedCount++;
    }

    private void OnVideoLoaded()
    {
        isVideoLoadError = false;
        updateLastLoadVideoTime = true;
        videoFailedCount = 0;
    }

    private void OnVideoFailed(string message)
    {
        isVideoLoadError = true;
        updateLastLoadVideoTime = true;
        videoFailedCount++;
    }

    private void OnVideoRewarded(AdReward reward) => onRewardFunc?.Invoke();

    private void OnVideoClosed()
    {
        onCloseFunc?.Invoke();
        isVideoClosed = true;
        updateVideoCloseTime = true;
    }
}
