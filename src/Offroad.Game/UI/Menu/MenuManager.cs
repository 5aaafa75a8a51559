using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Storage;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// Flow M's menu scene: one page of <see cref="AllMenus"/> at a time, the vehicle on the main page, the privacy
/// pop-up and the hand-over to the daily bonus. Its first frame prepares flow M's keys, starts the menu music and
/// opens the main page, or the level strip after the level-complete page's next button.
/// </summary>
public sealed class MenuManager : Component
{
    /// <summary>The scene that <see cref="LoadDailyBonus"/> loads.</summary>
    public const string DailyBonusScene = "tovik dailybonus";

    /// <summary>Seconds after the settings page opens until its interstitial is due.</summary>
    public const float SettingsInterstitialDelay = 0.5f;

    /// <summary>Seconds after a sign-in until the sign-in buttons are checked.</summary>
    public const float SignInCheckDelay = 4f;

    /// <summary>The live menu controller, set on its first frame.</summary>
    public static MenuManager? instance;

    /// <summary>The page a normal start opens.</summary>
    public static Menu DefaultMenu = Menu.MainMenu;

    /// <summary>The menu opens on the level strip after the next-level button; the next menu start clears it.</summary>
    public static bool fromLevelComplete;

    static MenuManager() => ProcessStatics.Register(() =>
    {
        instance = null;
        DefaultMenu = Menu.MainMenu;
        fromLevelComplete = false;
    });

    /// <summary>The pages by <see cref="Menu"/> index; an entry may be empty.</summary>
    public List<GameObject?> AllMenus = [];

    /// <summary>The vehicle shown on the main page.</summary>
    public GameObject? menucar;

    /// <summary>The root of the showroom's vehicles.</summary>
    public GameObject? allVsCars;

    public GameObject? privacyPolicyPopUp;

    protected override void Start()
    {
        privacyPolicyPopUp?.SetActive(false);
        if (Prefs.GetString(PrefKeys.SoundKey) == string.Empty)
        {
            Prefs.SetString(PrefKeys.SoundKey, PrefKeys.True);
            Log.Info("sound key is true once " + Prefs.GetString(PrefKeys.SoundKey));
        }
        if (Prefs.GetString(PrefKeys.MusicKey) == string.Empty)
        {
            Prefs.SetString(PrefKeys.MusicKey, PrefKeys.True);
            Log.Info("musicKey key is true once " + Prefs.GetString(PrefKeys.MusicKey));
        }
        Prefs.SetString(PrefKeys.ZarnUnlocked(0), PrefKeys.True);
        Screen.NeverSleep = true;
        SoundManager._instance?.PlayMusic(0);
        // Below 1 can only come from a damaged or wrapped store; level 1 is always open.
        if (Prefs.GetInt(PrefKeys.UnlockedLevels, 0) < 1)
        {
            Prefs.SetInt(PrefKeys.UnlockedLevels, 1);
        }
        Log.Info("unlocked levles  " + Prefs.GetInt(PrefKeys.UnlockedLevels, 0));
        Time.TimeScale = 1f;
        instance = this;
        if (fromLevelComplete)
        {
            ShowMenu((int)Menu.LevelSelection);
            fromLevelComplete = false;
            menucar?.SetActive(false);
            Report(AdManager.PageType.LvlSelection);
        }
        else
        {
            ShowMenu((int)DefaultMenu);
        }
        Report(AdManager.PageType.Menu);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Shows page <paramref name="menu"/> alone; an index without a page changes nothing. The settings page arms an interstitial.</summary>
    public void ShowMenu(int menu)
    {
        if (menu < 0 || menu >= AllMenus.Count || AllMenus[menu] is not { } page)
        {
            return;
        }
        if (menu == (int)Menu.Settings)
        {
            AdmobScript.s_ShowInterstitial(SettingsInterstitialDelay);
        }
        SoundManager._instance?.PlaySound(0);
        foreach (var other in AllMenus)
        {
            other?.SetActive(false);
        }
        page.SetActive(true);
    }

    public void ShowPrivacyPolicy() => privacyPolicyPopUp?.SetActive(true);

    public void ClosePrivacyPolicy() => privacyPolicyPopUp?.SetActive(false);

    /// <summary>The play button: the main page's vehicle gives way to the level strip.</summary>
    public void menuplay()
    {
        menucar?.SetActive(false);
        Report(AdManager.PageType.LvlSelection);
    }

    /// <summary>Back from the showroom: its vehicles give way to the main page's.</summary>
    public void backcardesable()
    {
        allVsCars?.SetActive(false);
        menucar?.SetActive(true);
    }

    public void LoadDailyBonus() => SceneManager.LoadScene(DailyBonusScene);

    public void ShowAchievements() => AdManager.instance?.ShowAchievements();

    public void ShowLeaderBoard() => AdManager.instance?.ShowLeaderBoards();

    public void GPSSIgnIn()
    {
        PlayServicesController.instance?.SignIn();
        Invoke(nameof(SignInBtnCheck), SignInCheckDelay);
    }

    public void SignInBtnCheck()
    {
    }

    public void GPSSignOut()
    {
    }

    // Reports go to the hub only while it lives; the level is the one last chosen.
    private static void Report(AdManager.PageType page)
    {
        if (AdManager.instance.IsAlive())
        {
            AdManager.RunActions(page, Prefs.GetInt(PrefKeys.SelectedLevel, 0), 0);
        }
    }
}
