using System.Collections;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Services.Http;
using Offroad.Platform.Storage;

namespace Offroad.Game.Services;

/// <summary>
/// The services hub: at start-up it counts the launch, greets a first launch with the welcome gift and opens the menu
/// (build index 1); afterwards pages report themselves to it (<see cref="RunActions"/>), ask it for rewarded videos and
/// reach the rate, share, social, more-games and game-services pop-ups through it. It adds coins to no balance: the
/// page that asked for a reward pays it. It lives on the kept object of the first scene.
/// </summary>
public sealed class AdManager : Component
{
    /// <summary>Scaled seconds the start-up waits behind its overlay before the menu when no menu-ad image is set.</summary>
    public const float MenuWaitWithoutAd = 8f;

    /// <summary>Scaled seconds from a rating or a share to its coins pop-up.</summary>
    public const float PopUpRewardDelay = 2f;

    /// <summary>The build index of the menu scene.</summary>
    public const int MenuBuildIndex = 1;

    /// <summary>Which page reports itself.</summary>
    public enum PageType
    {
        Menu = 0,
        LvlSelection = 1,
        Upgrade = 2,
        InGame = 3,
        LC = 4,
        LF = 5,
        PreLF = 6,
    }

    /// <summary>The kind of reward a watched video stands for.</summary>
    public enum RewardType
    {
        WelcomeGift = 0,
        Coins = 1,
        DoubleCoins = 2,
        Resume = 3,
        WatchVideoAgain = 4,
    }

    /// <summary>The coins pop-up's thank-you line.</summary>
    public enum RewardDescType
    {
        WelcomeGift = 0,
        WatchVideo = 1,
        Sharing = 2,
        Rating = 3,
        Notification = 4,
        Other = 5,
    }

    /// <summary>The result of a rewarded video at the hub's level: true when the reward was earned.</summary>
    public delegate void RewardVideoCallback(bool rewarded);

    /// <summary>The live hub, set when it comes alive.</summary>
    public static AdManager? instance;

    static AdManager() => ProcessStatics.Register(() => instance = null);

    /// <summary>The loading overlay shown while the menu loads.</summary>
    public GameObject? Loading;

    /// <summary>Page-ad codes: entry 0 is 1 when the menu ad opens with the menu; entries 1 to 5 switch the page hooks of <see cref="RunActions"/>.</summary>
    public int[] AdInPages = [1, 0, 0, 4, 0, 6];

    /// <summary>Scaled seconds from a page report to its ad hook.</summary>
    public float LsAdDelay;
    public float UpgradeAdDelay;
    public float LcAdDelay;
    public float LfAdDelay;
    public float PreLfAdDelay;

    /// <summary>The menu ad's picture; when set the menu opens at once and the menu ad with it.</summary>
    public Sprite? menuAdImg;

    /// <summary>Scaled seconds before the menu ad shows. Default: 1.</summary>
    public float menuAdDelay = 1f;

    public int WelcomeGiftReward;
    public int RewardToWatchAnotherVideo;
    public int RateCoins;
    public int ShareCoins;
    public string RateDesc = string.Empty;
    public string ShareDesc = string.Empty;
    public string MenuAdLinkTo = string.Empty;
    public string MenuAdImgLink = string.Empty;
    public string MenuAdUrl = string.Empty;
    public string AllCommonUrl = string.Empty;
    public string ExitLink = string.Empty;
    public List<Sprite?> MgImgList = [];
    public List<string> MgImgLinkList = [];
    public List<string> MgLinkToList = [];

    /// <summary>Launches before this one.</summary>
    public int SessionCount;

    /// <summary>The menu scene was loaded in this process.</summary>
    public bool IsMenuLoaded;

    /// <summary>The menu ad was opened in this process.</summary>
    public bool IsMenuAdOpened;

    /// <summary>Coins and kind of the pending video of <see cref="ShowRewardVideo"/>.</summary>
    public int VideoRewardCoins;
    public RewardType VideoRewardType;

    /// <summary>The caller's callback of the pending video of <see cref="ShowRewardVideoWithCallback"/>.</summary>
    public RewardVideoCallback? RewardSuccessEvent;

    public int AdIndexAtRAdsList;
    public int AdIndexAtVideoRAdsList;
    public int RotationAdCheckCount;
    public int RotationVideoAdCheckCount;

    protected override void Awake() => instance = this;

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    protected override void Start()
    {
        Loading?.SetActive(true);
        LoadFirstScene();
        SessionCount = Prefs.GetInt(PrefKeys.SessionCount, 0);
        StoredCount.AddTo(PrefKeys.SessionCount, 1);
        GameObject.Name = nameof(AdManager);
        Log.Info("---- SetInitialAdIndex");
        AdIndexAtRAdsList = -1;
        AdIndexAtVideoRAdsList = -1;
        RotationAdCheckCount = 0;
        RotationVideoAdCheckCount = 0;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// The start-up decision: a first launch (no "IsGotWelcomeGift") marks the gift given and opens the welcome page,
    /// whose close calls this again; otherwise, or when the scene has no welcome page, the menu opens once per process,
    /// at once with a menu-ad image and <see cref="MenuWaitWithoutAd"/> scaled seconds later without one.
    /// </summary>
    public void LoadFirstScene()
    {
        Loading?.SetActive(false);
        if (!Prefs.HasKey(PrefKeys.IsGotWelcomeGift))
        {
            Log.Info("------Give welcome gift");
            Prefs.SetString(PrefKeys.IsGotWelcomeGift, PrefKeys.True);
            if (WelcomeGiftPage.instance is { } welcome)
            {
                welcome.Open();
                return;
            }

            // Nothing would ever close a page that is not there, so the menu would never load.
            Engine.Current.Log.Once("no-welcome-page", LogLevel.Warning, "The start-up scene has no welcome page; going on to the menu.");
        }
        if (!IsMenuLoaded)
        {
            Log.Info("------OpenMenuScene");
            Loading?.SetActive(true);
            StartCoroutine(OpenMenuScene(menuAdImg is not null ? 0f : MenuWaitWithoutAd, false));
        }
    }

    /// <summary>Waits <paramref name="waitTime"/> scaled seconds, then loads the menu unless it was loaded already.</summary>
    public IEnumerator OpenMenuScene(float waitTime, bool IsFromXml)
    {
        yield return new WaitForSeconds(waitTime);
        if (IsMenuLoaded)
        {
            yield break;
        }
        Log.Info("-------- CallToOpenMenuScene IsFromXml=" + IsFromXml);
        SceneManager.LoadScene(MenuBuildIndex);
        IsMenuLoaded = true;
    }

    /// <summary>A page reports itself with its level and score; schedules the page's ad hook when its code is on.</summary>
    public static void RunActions(PageType CurrentPage, int LvlNo, int score)
    {
        if (instance is not { } hub)
        {
            return;
        }
        Log.Info("----- RunActions pageType=" + CurrentPage);
        switch (CurrentPage)
        {
            case PageType.Menu:
                PlayServicesController.instance?.CheckAutoSignIn();
                AdController.instance?.RequestInterstitial();
                break;
            case PageType.LvlSelection:
                hub.ScheduleAd(1, 2, hub.LsAdDelay);
                AdController.instance?.RequestInterstitial();
                break;
            case PageType.Upgrade:
                hub.ScheduleAd(2, 3, hub.UpgradeAdDelay);
                AdController.instance?.RequestInterstitial();
                break;
            case PageType.LC:
                hub.ScheduleAd(3, 4, hub.LcAdDelay);
                PlayServicesController.instance?.Check_UnlockAchievement(LvlNo);
                if (score > 0)
                {
                    hub.SubmitScore(score);
                }
                break;
            case PageType.LF:
                hub.ScheduleAd(5, 6, hub.LfAdDelay);
                break;
            case PageType.PreLF:
                hub.ScheduleAd(4, 5, hub.PreLfAdDelay);
                break;
        }
    }

    /// <summary>Shows a rewarded video whose earned reward opens the coins pop-up with <paramref name="coins"/> (for <see cref="RewardType.Coins"/>).</summary>
    public void ShowRewardVideo(int coins, RewardType type)
    {
        VideoRewardCoins = coins;
        VideoRewardType = type;
        // A callback of an earlier request must not get this video's result.
        RewardSuccessEvent = null;
        AdmobScript.s_ShowRewardVideo(VideoWatchedSuccessfully);
    }

    /// <summary>
    /// Shows a rewarded video and hands its result once to <paramref name="SuccessCallback"/>. When no video can start,
    /// the ad service's toast shows and the callback is dropped, never called.
    /// </summary>
    public void ShowRewardVideoWithCallback(RewardVideoCallback SuccessCallback)
    {
        RewardSuccessEvent = SuccessCallback;
        if (!AdmobScript.s_ShowRewardVideo(VideoWatchedSuccessfully))
        {
            RewardSuccessEvent = null;
        }
    }

    /// <summary>A rewarded video closed: its result goes to the stored callback (cleared), else to the coin path.</summary>
    public void VideoWatchedSuccessfully(bool isRewarded)
    {
        if (RewardSuccessEvent is { } callback)
        {
            RewardSuccessEvent = null;
            callback(isRewarded);
            return;
        }
        CallbacksController.instance?.VideoRewardCallback(isRewarded);
    }

    /// <summary>Opens the coins pop-up <paramref name="waitTime"/> scaled seconds later; start it on the hub so it outlives the caller.</summary>
    public IEnumerator AddCoinsWithDelay(float waitTime, int coins, RewardDescType TypeofDesc)
    {
        yield return new WaitForSeconds(waitTime);
        CallbacksController.instance?.AddCoins(coins, TypeofDesc, RewardType.Coins);
    }

    public void ShowRatePopUp() => RatePage.instance?.Open();

    public void ShowSharePopUp() => SharePage.instance?.Open();

    public void ShowSocialBtns() => SocialBtnsController.instance?.Open();

    public void HideSocialBtns() => SocialBtnsController.instance?.Close();

    public void ShowLCMoreGames() => LCMoreGames.instance?.Open();

    public void HideLCMoreGames() => LCMoreGames.instance?.Close();

    public void ShowMoreGames() => HvGlobals.MoreGame();

    public void ShowLeaderBoards() => PlayServicesController.instance?.ShowLeaderBoards();

    public void ShowAchievements() => PlayServicesController.instance?.ShowAchievements();

    public void UnlockAchievements(int LvlNo) => PlayServicesController.instance?.Check_UnlockAchievement(LvlNo);

    public void SubmitScore(int score) => PlayServicesController.instance?.SubmitScoreToLB(score);

    public void ShowToast(string msg) => WebViewController.instance?.ShowToastMsg(msg);

    /// <summary>The network check; the desktop and headless hosts never report a network (only tests turn it on).</summary>
    public bool isWifi_OR_Data_Availble() => Engine.Current.GetSystem<HttpServices>().IsNetworkAvailable;

    public bool CheckAndDisplayPopUp(int LvlNo) => false;

    /// <summary>The push scene is not in any build, so the engine logs and ignores this load.</summary>
    public void GoToPush() => SceneManager.LoadScene("PushController");

    // The social operations reach no network in this build.
    public void FacebookShare(int rewardCoins)
    {
    }

    public void FBLike(int rewardCoins)
    {
    }

    public void TwitterFollow(int rewardCoins)
    {
    }

    public void InstagramFollow(int rewardCoins)
    {
    }

    public void YoutubeSubscribe(int rewardCoins)
    {
    }

    public void ShareIT()
    {
    }

    /// <summary>The page-ad hook that <see cref="RunActions"/> schedules; the pages arm their own interstitials.</summary>
    public void ShowAd()
    {
    }

    public void RequestAd()
    {
    }

    public void RequestRewardVideo()
    {
    }

    public void RequestAdWithDelay()
    {
    }

    public void setNextInterstitialAdIndex()
    {
    }

    public void setNextVideoAdIndex()
    {
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info($"---- OnSceneLoaded {scene.Name} mode=Single");
        if (scene.BuildIndex != MenuBuildIndex)
        {
            return;
        }
        Loading?.SetActive(false);
        if (AdInPages[0] == 1 && menuAdImg is not null && !IsMenuAdOpened)
        {
            MenuAdPage.instance?.Open();
            IsMenuAdOpened = true;
        }
    }

    private void ScheduleAd(int entry, int code, float delay)
    {
        if (AdInPages[entry] == code)
        {
            Invoke(nameof(ShowAd), delay);
        }
    }
}
