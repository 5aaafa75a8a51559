using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Storage;

namespace Offroad.Game.Level;

/// <summary>
/// Runs a level of flow M: starts play on the chosen level, keeps the player's health and owns the three ends of a
/// level (complete, the continue pop-up and failed), pause, retry and home.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>Seconds after a hit during which another hit costs nothing.</summary>
    public const float HitGraceSeconds = 3f;

    /// <summary>The health a full bar stands for.</summary>
    public const float FullHealth = 3f;

    /// <summary>The live manager, set when play starts.</summary>
    public static GameManager? _instance;

    static GameManager() => ProcessStatics.Register(() => _instance = null);

    /// <summary>The vehicle's object.</summary>
    public GameObject? player;

    /// <summary>Health; the bar shows it over <see cref="FullHealth"/>.</summary>
    public float playerHealth = FullHealth;

    /// <summary>Level objects; level N is entry N-1.</summary>
    public List<GameObject> allLevels = [];

    /// <summary>When set, <see cref="testingLevel"/> replaces the chosen level.</summary>
    public bool isTesting;

    /// <summary>The level played while <see cref="isTesting"/>.</summary>
    public int testingLevel;

    /// <summary>The chase camera.</summary>
    public CameraSmoothFollow? _camScript;

    /// <summary>Shown for a while after a hit on a side collider.</summary>
    public GameObject? sideColliderWarningObj;

    /// <summary>A hit may cost health now.</summary>
    public bool canHit = true;

    public bool isLevelComplete;
    public bool isLevelFailed;
    public bool isReviewShowing;

    /// <summary>The level number play runs on: the test level or the stored "SelectedLevel".</summary>
    public int PlayedLevel => isTesting ? testingLevel : Prefs.GetInt(PrefKeys.SelectedLevel, 0);

    protected override void Start()
    {
        player = GameObject.FindObjectOfType<VehicleController>()?.GameObject;
        EnableLevel();
        _instance = this;
        InGameUiManager._instance?.ShowInGameAfterLevelsShown();
        if (AdManager.instance.IsAlive())
        {
            AdManager.RunActions(AdManager.PageType.InGame, Prefs.GetInt(PrefKeys.SelectedLevel, 0), 0);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private void EnableLevel()
    {
        var level = PlayedLevel;
        if (level >= 1 && level <= allLevels.Count)
        {
            allLevels[level - 1].SetActive(true);
        }
    }

    /// <summary>An obstacle hit: costs one health at most every <see cref="HitGraceSeconds"/>; at 0 the continue pop-up opens.</summary>
    public void CheckPlayerHealth()
    {
        if (!canHit)
        {
            return;
        }
        canHit = false;
        playerHealth -= 1f;
        if (InGameUiManager._instance is { healthBar: { } bar })
        {
            bar.FillAmount = playerHealth / FullHealth;
        }
        Invoke(nameof(WaitForNextCollision), HitGraceSeconds);
        Log.Info("player health " + playerHealth);
        if (playerHealth <= 0f)
        {
            playerHealth = 0f;
            CallReview();
        }
    }

    /// <summary>A hit on a side collider: shows the warning for 3 s.</summary>
    public void CheckPlayerHealthOnSide()
    {
        sideColliderWarningObj?.SetActive(true);
        Invoke(nameof(DisableSideWarningObj), 3f);
    }

    public void DisableSideWarningObj() => sideColliderWarningObj?.SetActive(false);

    public void WaitForNextCollision() => canHit = true;

    /// <summary>Parking done: unlocks the next level and opens the level-complete page.</summary>
    public void LevelCompleteCall()
    {
        if (isLevelFailed || isReviewShowing)
        {
            return;
        }
        if (player?.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = true;
        }
        if (SoundManager._instance is { } sound)
        {
            sound.StopMusic(0);
            sound.PlayMusic(1);
        }
        var selected = Prefs.GetInt(PrefKeys.SelectedLevel, 0);
        if (selected >= Prefs.GetInt(PrefKeys.UnlockedLevels, 0))
        {
            Prefs.SetInt(PrefKeys.UnlockedLevels, StoredCount.Add(selected, 1));
        }
        LeavePauseAndHelp();
        HideHud();
        isLevelComplete = true;
        LevelManager.currentCheckPoint = 0;
        ShowPage(InGameUiManager.LevelCompletePage);
        AdmobScript.s_ShowInterstitial(0.8f);
    }

    /// <summary>A fail zone, the time-out or health at 0: opens the continue pop-up.</summary>
    public void CallReview()
    {
        if (isLevelComplete || isLevelFailed)
        {
            return;
        }
        SoundManager._instance?.StopMusic(0);
        HideHud();
        isReviewShowing = true;
        Log.Info("health over call review");
        ShowPage(InGameUiManager.ContinuePage);
    }

    /// <summary>The continue countdown ran out: opens the level-failed page.</summary>
    public void LevelFailedCall()
    {
        if (isLevelComplete || !isReviewShowing)
        {
            return;
        }
        if (SoundManager._instance is { } sound)
        {
            sound.StopMusic(0);
            sound.PlayMusic(2);
        }
        LeavePauseAndHelp();
        HideHud();
        isLevelFailed = true;
        LevelManager.currentCheckPoint = 0;
        ShowPage(InGameUiManager.LevelFailedPage);
    }

    public void PauseGame()
    {
        HideHud();
        ShowPage(InGameUiManager.PausePage);
        Time.TimeScale = 0f;
    }

    public void ResumeGame()
    {
        Time.TimeScale = 1f;
        InGameUiManager._instance?.Hud?.SetActive(true);
        HidePage(InGameUiManager.PausePage);
    }

    public void ShowBluePrintHelp()
    {
        Time.TimeScale = 0f;
        ShowPage(InGameUiManager.BluePrintHelpPage);
    }

    public void CloseBluePrintHelp()
    {
        Time.TimeScale = 1f;
        HidePage(InGameUiManager.BluePrintHelpPage);
    }

    /// <summary>Plays the level again from its start, without the loading scene.</summary>
    public void RetryGame()
    {
        LevelManager.currentCheckPoint = 0;
        Time.TimeScale = 1f;
        SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);
    }

    /// <summary>Back to the menu through the loading scene.</summary>
    public void Home()
    {
        LevelManager.currentCheckPoint = 0;
        Time.TimeScale = 1f;
        MenuManager.fromLevelComplete = false;
        Loading.LevelToLoad = Loading.MenuPageScene;
        SceneManager.LoadScene(Loading.SceneName);
    }

    public void ChangeCamera() => _camScript?.OnCameraButtonChnageCameraPoint();

    // An end reached while paused (the parking count runs at time scale 0) must not leave the game frozen.
    private static void LeavePauseAndHelp()
    {
        Time.TimeScale = 1f;
        HidePage(InGameUiManager.PausePage);
        HidePage(InGameUiManager.FirstLevelHelpPage);
        HidePage(InGameUiManager.BluePrintHelpPage);
    }

    private static void HideHud() => InGameUiManager._instance?.Hud?.SetActive(false);

    private static void ShowPage(int index) => InGameUiManager._instance?.Page(index)?.SetActive(true);

    private static void HidePage(int index) => InGameUiManager._instance?.Page(index)?.SetActive(false);
}
