using System.Collections;
using Offroad.Game.Level;
using Offroad.Game.Progression;
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.UI.InGame;

/// <summary>
/// Flow F's level interface: the vehicle page the level opens on, the HUD, pause, level-complete and level-failed pages.
/// It dispatches button names by the game state, plays the driver's walk-in, starts play when the intro camera's skip
/// asks, and shows the airtime and the rewards. Pages change by setting the state to None at once and opening the next
/// page after a delay, so buttons are ignored in between.
/// </summary>
public sealed partial class InGameUIHandler : Component
{
    /// <summary>Seconds from "Play" on the vehicle page to the walk-in.</summary>
    public const float PlayClickDelay = 0.5f;

    /// <summary>Seconds from the walk-in to the driver's door animation.</summary>
    public const float DoorAnimationDelay = 0.5f;

    /// <summary>Seconds from the door animation to the vehicle being selected again.</summary>
    public const float SelectAgainDelay = 5f;

    /// <summary>The animator clip of the driver getting in.</summary>
    public const string EntryClip = "EntryCar";

    /// <summary>The camera preset of normal play.</summary>
    public const int DrivingPreset = 2;

    /// <summary>The camera preset of the driver's walk-in.</summary>
    public const int DriverEntryPreset = 3;

    /// <summary>The live level interface, or null (flow M's level has none, so the level code skips its calls).</summary>
    public static InGameUIHandler? Instance;

    /// <summary>Level ends in this process, for the level-end ad hook.</summary>
    public static int adType;

    static InGameUIHandler() => ProcessStatics.Register(() => (Instance, adType) = (null, 0));

    public GameObject? obj_VS;
    public GameObject? obj_CC;
    public GameObject? obj_InGame;
    public GameObject? obj_Pause;
    public GameObject? obj_LC;
    public GameObject? obj_LF;
    public GameObject? obj_Rate;
    public GameObject? obj_Share;
    public GameObject? obj_Free500;
    public GameObject? obj_PlusButton;
    public GameObject? obj_Locked;
    public GameObject? obj_Unlocked;
    public GameObject? mg_HelpObj;
    public GameObject? mg_TaskObj;

    /// <summary>The vehicle chosen through <see cref="InGameCarHandler"/>.</summary>
    public GameObject? obj_SelectedVehicle;

    public CameraSmoothFollow? _camScript;

    /// <summary>The walking driver, with an animator that has the <see cref="EntryClip"/>.</summary>
    public GameObject? _Player;

    public MobileControlsPanel? script_MobileControls;
    public Image? mImg_btnControl;
    public Sprite? msprite_Steering;
    public Sprite? msprite_Button;
    public Image? img_DamageVal;
    public Image? _GasImg;

    /// <summary>The fade value that <see cref="FadeOut"/> and <see cref="FadeIn"/> move.</summary>
    public float alphaVal = 1f;

    /// <summary>Seconds of play since the last counted second.</summary>
    public float _fTimerRewardTime;

    /// <summary>Whole seconds counted in play.</summary>
    public int _damageVal;

    private VehicleController? SelectedController => obj_SelectedVehicle.IsAlive() ? obj_SelectedVehicle.GetComponent<VehicleController>() : null;

    protected override void Awake()
    {
        Instance = this;
        StaticVariables.mGameState = eGameState.VehicleSelection;
        FadeOut();
        GamePlay();
    }

    protected override void OnEnable()
    {
        Instance ??= this;
        AudioListener.Volume = StaticVariables.SoundVolume;
    }

    protected override void OnDisable()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Start()
    {
        ControlsSet();
        SoundsHandler.Instance?.OnChangeBGSound(eBGSoundSource.GamePlay);
    }

    protected override void Update()
    {
        if (StaticVariables.mGameState != eGameState.GamePlay)
        {
            return;
        }
        _fTimerRewardTime += Time.DeltaTime;
        if (_fTimerRewardTime > 1f)
        {
            _fTimerRewardTime = 0f;
            _damageVal++;
        }
    }

    /// <summary>Every button of the level's pages: the name acts by the current state; a name the state does not list does nothing.</summary>
    public void OnButtonClick(string btnName)
    {
        SoundsHandler.Instance?.OnPlayEffect(eEffectSoundSource.Button);
        Log.Info("::" + btnName);
        switch (StaticVariables.mGameState, btnName)
        {
            case (eGameState.VehicleSelection, "Play"):
                StaticVariables.mGameState = eGameState.None;
                Invoke(nameof(OnPlayClick), PlayClickDelay);
                break;
            case (eGameState.VehicleSelection, "Buy"):
                OnBuyClick();
                break;
            case (eGameState.VehicleSelection, "Menu"):
                LoadingPage.HandOver(LoadingPage.MenuScene);
                break;
            case (eGameState.GamePlay, "Pause"):
                StaticVariables.mGameState = eGameState.None;
                StartCoroutine(ShowPausePage(0f));
                break;
            case (eGameState.GamePlay, "Camera"):
                _camScript?.OnCameraButtonChnageCameraPoint();
                break;
            case (eGameState.GamePlay, "Controls"):
                ChangeControls();
                break;
            case (eGameState.Pause, "Resume"):
                ClosePausePage(0f);
                break;
            case (eGameState.Pause, "Menu"):
                Time.TimeScale = 1f;
                StaticVariables.isShowLevelsPage = false;
                LoadingPage.HandOver(GarageScene);
                break;
            case (eGameState.Pause, "Retry"):
                Time.TimeScale = 1f;
                ClosePausePage(0f);
                SceneManager.LoadScene(SceneManager.GetActiveScene().Name);
                break;
            case (eGameState.LevelFailed, "Menu" or "Retry"):
                StaticVariables.isShowLevelsPage = false;
                LoadingPage.HandOver(GarageScene);
                break;
            case (eGameState.LevelWin, "Menu"):
                StaticVariables.isShowLevelsPage = true;
                LoadingPage.HandOver(LoadingPage.MenuScene);
                break;
            case (eGameState.LevelWin, "Play"):
                StaticVariables.isShowLevelsPage = true;
                OnNextClick();
                break;
            case (eGameState.VehicleSelection or eGameState.Pause or eGameState.LevelFailed or eGameState.LevelWin, "MoreGames"):
                HvGlobals.MoreGame();
                break;
            case (eGameState.Rate, "RateNow" or "RateLater"):
            case (eGameState.Share, "ShareNow" or "ShareLater"):
                Invoke(nameof(LoadNextScene), 1f);
                break;
        }
    }

    /// <summary>The garage, where the level's "Next" and most ways out lead.</summary>
    public const string GarageScene = UpgradeManager.SceneName;

    /// <summary>The level-complete page's next button: on to the garage.</summary>
    public void OnNextClick()
    {
        StaticVariables.comingFrom = 1;
        LoadingPage.HandOver(GarageScene);
    }

    /// <summary>The next step of the rate and share pages: the menu's level page in level mode, else the scene that led here.</summary>
    public void LoadNextScene()
    {
        if (StaticVariables.mMode == eMODE.Levels)
        {
            StaticVariables.isShowLevelsPage = true;
            StaticVariables.str_SceneToLoad = LoadingPage.MenuScene;
        }
        SceneManager.LoadScene(LoadingPage.SceneName);
    }

    /// <summary>The vehicle page's "Play", 0.5 s on: closes the page and starts the driver's walk-in to the vehicle.</summary>
    public void OnPlayClick()
    {
        obj_SelectedVehicle = InGameCarHandler.instance?.GetCharSelected();
        // Play may already have started through the skip; then "Play" only selects the vehicle.
        if (StaticVariables.mGameState == eGameState.GamePlay)
        {
            return;
        }
        StartCoroutine(CloseVehicleSelectionPage(0f));
        obj_Free500?.SetActive(false);
        if (SelectedController is not { _carOpenPos: { } openPos } vehicle)
        {
            GamePlay();
            return;
        }
        if (_Player is not null)
        {
            _Player.SetActive(true);
            _Player.Transform.Position = openPos.Position;
            _Player.Transform.Rotation = openPos.Rotation;
        }
        if (_camScript is not null)
        {
            _camScript.GameObject.SetActive(true);
            _camScript.ApplyPreset(vehicle._cameraVal, DriverEntryPreset);
            _camScript.ChangeTarget(vehicle.Transform);
        }
        vehicle._carDOOR?.SetActive(true);
        Invoke(nameof(PlayOpenDoorAnimation), DoorAnimationDelay);
    }

    /// <summary>The driver gets in: the door opens from 1 s to 2 s and closes from 3.5 s to 4.5 s; the vehicle is selected again at 5 s.</summary>
    public void PlayOpenDoorAnimation()
    {
        _Player?.GetComponent<Animator>()?.SetTrigger(EntryClip);
        if (SelectedController?._carDOOR is { } door)
        {
            Tween.RotateTo(door, new TweenArgs { Y = 45f, Time = 1f, Delay = 1f, Ease = Ease.Linear, IsLocal = true });
            Tween.RotateTo(door, new TweenArgs { Y = 0f, Time = 1f, Delay = 3.5f, IsLocal = true });
        }
        Invoke(nameof(GamePlay), SelectAgainDelay);
    }

    /// <summary>Selects the stored vehicle through the vehicle holder, which shows it.</summary>
    public void GamePlay() => obj_SelectedVehicle = InGameCarHandler.instance?.GetCharSelected();

    /// <summary>The start of play, asked by the intro camera's skip: HUD, vehicle control and chase camera on.</summary>
    public void ShowInGameAfterLevelsShown()
    {
        StaticVariables.mGameState = eGameState.GamePlay;
        // A skip before "Play" leaves the vehicle page up; play must not start under it.
        obj_VS?.SetActive(false);
        obj_CC?.SetActive(false);
        obj_Free500?.SetActive(false);
        ShowInGame();
        if (StaticVariables.iCurrentLevel == 1)
        {
            mg_HelpObj?.SetActive(true);
        }
        _Player?.SetActive(false);
        if (SelectedController is not { } vehicle)
        {
            Log.Warning("No vehicle to drive; play starts without one.");
            return;
        }
        if (vehicle.GetComponent<VehiclePhysics>() is { } physics)
        {
            physics.Enabled = true;
            physics.ControlEnabled = true;
        }
        if (_camScript is not null)
        {
            _camScript.GameObject.SetActive(true);
            _camScript.ApplyPreset(vehicle._cameraVal, DrivingPreset);
            _camScript.ChangeModeOfCamera(CameraSmoothFollow.eCameraMode.MoveCamera, null);
            _camScript.ChangeTarget(vehicle.Transform);
        }
        vehicle._carDOOR?.SetActive(false);
    }

    /// <summary>Shows the vehicle page <paramref name="delay"/> seconds on.</summary>
    public IEnumerator ShowVehicleSelectionPage(float delay)
    {
        yield return new WaitForSeconds(delay);
        StaticVariables.mGameState = eGameState.None;
        SetPlusButtonState(true);
        obj_VS?.SetActive(true);
        obj_CC?.SetActive(true);
        PageEntry(obj_VS, eGameState.VehicleSelection);
    }

    /// <summary>Hides the vehicle page <paramref name="delay"/> seconds on; the state is None at once.</summary>
    public IEnumerator CloseVehicleSelectionPage(float delay)
    {
        StaticVariables.mGameState = eGameState.None;
        yield return new WaitForSeconds(delay);
        obj_VS?.SetActive(false);
        obj_CC?.SetActive(false);
    }

    /// <summary>Shows the pause page <paramref name="delay"/> seconds on and stops the game's time.</summary>
    public IEnumerator ShowPausePage(float delay)
    {
        yield return new WaitForSeconds(delay);
        StaticVariables.mGameState = eGameState.Pause;
        obj_Pause?.SetActive(true);
        Time.TimeScale = 0f;
    }

    /// <summary>Back to play from the pause page.</summary>
    public void ClosePausePage(float delay)
    {
        Time.TimeScale = 1f;
        obj_Pause?.SetActive(false);
        StaticVariables.mGameState = eGameState.GamePlay;
    }

    /// <summary>Nothing in a level opens the rate page.</summary>
    public IEnumerator ShowRatePage(float delay)
    {
        yield return new WaitForSeconds(delay);
    }

    /// <summary>Nothing in a level opens the share page.</summary>
    public IEnumerator ShowSharePage(float delay)
    {
        yield return new WaitForSeconds(delay);
    }

    public IEnumerator CloseRatePage(float delay)
    {
        yield return new WaitForSeconds(delay);
        PageExit(obj_Rate);
    }

    public IEnumerator CloseSharePage(float delay)
    {
        yield return new WaitForSeconds(delay);
        PageExit(obj_Share);
    }

    /// <summary>Does nothing: what a character zone would show on the vehicle page is not decided.</summary>
    public void OnTriggerCarEnter(int carNo, GameObject selecVeh)
    {
    }

    /// <summary>The vehicle left a character zone: the lock markers go.</summary>
    public void OnTriggerCarExit()
    {
        obj_Locked?.SetActive(false);
        obj_Unlocked?.SetActive(false);
    }

    public void Close_HelpObj() => mg_HelpObj?.SetActive(false);

    public void Close_TaskObj() => mg_TaskObj?.SetActive(false);

    /// <summary>Shows the HUD, with the control icon of the scheme in use.</summary>
    public void ShowInGame()
    {
        obj_InGame?.SetActive(true);
        ChangeImage();
    }

    public void DisableInGameUI() => obj_InGame?.SetActive(false);

    public void UpdateProgressBarOfGas(float val)
    {
        if (_GasImg is not null)
        {
            _GasImg.FillAmount = val;
        }
    }

    public void UpdateDamageVal(float val)
    {
        if (img_DamageVal is not null)
        {
            img_DamageVal.FillAmount = val;
        }
    }

    /// <summary>The control button shows the scheme it would switch to.</summary>
    public void ChangeImage() => ControlIcon.Show(mImg_btnControl, msprite_Steering, msprite_Button);

    /// <summary>Shows or hides the plus button beside the balance, with its parent's click animation.</summary>
    public void SetPlusButtonState(bool Visibility)
    {
        if (obj_PlusButton is null)
        {
            return;
        }
        obj_PlusButton.SetActive(Visibility);
        if (obj_PlusButton.Transform.Parent?.GameObject.GetComponent<ButtonClickAnimation>() is { } press)
        {
            press.Enabled = Visibility;
        }
    }

    public void FadeOut() => Tween.ValueTo(GameObject, alphaVal, 0f, OnValueChange, new TweenArgs { Time = 0.25f, Ease = Ease.Linear });

    public void FadeIn() => Tween.ValueTo(GameObject, alphaVal, 1f, OnValueChange, new TweenArgs { Time = 0.25f, Ease = Ease.Linear });

    public void OnValueChange(float value) => alphaVal = value;

    private void PageEntry(GameObject? page, eGameState endState)
    {
        if (page is not null)
        {
            PopUpAnimationHandler.Open(this, page, endState);
        }
    }

    private void PageExit(GameObject? page)
    {
        if (page is not null)
        {
            PopUpAnimationHandler.Close(this, page);
        }
    }

    public void ControlsSet() => script_MobileControls?.ControlsSet();

    public void ChangeControls() => script_MobileControls?.ChangeControls();
}
