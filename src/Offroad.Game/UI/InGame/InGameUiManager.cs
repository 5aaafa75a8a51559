using System.Collections;
using System.Globalization;
using Offroad.Game.Level;
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Storage;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.InGame;

/// <summary>
/// Flow M's level HUD: the bars, the blueprint counter, the control-scheme icon and the level's pages by index.
/// It shows the chosen vehicle when it comes alive; <see cref="GameManager"/> then asks it to begin play.
/// </summary>
public sealed class InGameUiManager : Component
{
    public const int LevelCompletePage = 0;
    public const int LevelFailedPage = 1;
    public const int ContinuePage = 2;
    public const int PausePage = 3;
    public const int FirstLevelHelpPage = 4;
    public const int BluePrintPage = 5;
    public const int BluePrintHelpPage = 6;
    public const int CoinsPage = 7;

    /// <summary>Store key of the blueprints collected.</summary>
    public const string BluePrintCountKey = "bluePrintCount";

    /// <summary>Blueprints one ordinary surprise box pays.</summary>
    public const int BluePrintsPerBox = 100;

    /// <summary>The live HUD controller.</summary>
    public static InGameUiManager? _instance;

    static InGameUiManager() => ProcessStatics.Register(() => _instance = null);

    public GameObject? Hud;
    public Image? healthBar;

    /// <summary>Parking progress; its parent is the bar's container, which the parking spot shows and hides.</summary>
    public Image? parkingBar;

    public Text? bluePrintTxt;

    /// <summary>The level's pages by fixed index (see the page constants).</summary>
    public List<GameObject> allPages = [];

    public CameraSmoothFollow? _camScript;
    public GameObject? obj_SelectedVehicle;
    public GameObject? ControlSelPage;
    public MobileControlsPanel? script_MobileControls;
    public Image? mImg_btnControl;
    public Sprite? msprite_Steering;
    public Sprite? msprite_Button;

    /// <summary>Page <paramref name="index"/>, or null when the list lacks it.</summary>
    public GameObject? Page(int index) => index >= 0 && index < allPages.Count ? allPages[index] : null;

    protected override void Start()
    {
        Invoke(nameof(ControlsSet), 0.01f);
        obj_SelectedVehicle = InGameCarHandler.instance?.GetCharSelected();
        _instance = this;
        parkingBar?.Transform.Parent?.GameObject.SetActive(false);
        if (bluePrintTxt is not null)
        {
            bluePrintTxt.Value = Prefs.GetInt(BluePrintCountKey, 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>Begins play: HUD on (the help page instead on level 1) and the chase camera on the chosen vehicle.</summary>
    public void ShowInGameAfterLevelsShown()
    {
        StaticVariables.mGameState = eGameState.GamePlay;
        Hud?.SetActive(true);
        if (Prefs.GetInt(PrefKeys.SelectedLevel, 0) == 1)
        {
            Page(FirstLevelHelpPage)?.SetActive(true);
            Hud?.SetActive(false);
        }
        if (_camScript is null)
        {
            return;
        }
        _camScript.GameObject.SetActive(true);
        if (obj_SelectedVehicle?.GetComponent<VehicleController>() is { } vehicle)
        {
            _camScript.ApplyPreset(vehicle._cameraVal, 2);
        }
        _camScript.ChangeModeOfCamera(CameraSmoothFollow.eCameraMode.MoveCamera, null);
        _camScript.ChangeTarget(obj_SelectedVehicle?.Transform);
    }

    /// <summary>An ordinary surprise box: +100 blueprints and the pop-up for 2.5 s.</summary>
    public void ShowBluePrint()
    {
        var count = StoredCount.AddTo(BluePrintCountKey, BluePrintsPerBox);
        if (bluePrintTxt is not null)
        {
            bluePrintTxt.Value = count.ToString(CultureInfo.InvariantCulture);
        }
        SetPageAnimated(BluePrintPage, true);
        StartCoroutine(HideBluePrintLater());
    }

    private IEnumerator HideBluePrintLater()
    {
        yield return new WaitForSeconds(2f);
        yield return new WaitForSeconds(0.5f);
        SetPageAnimated(BluePrintPage, false);
    }

    /// <summary>The lucky box: the coins pop-up, which stays.</summary>
    public void ShowCoins() => SetPageAnimated(CoinsPage, true);

    public void PauseGame()
    {
        GameManager._instance?.PauseGame();
        AdmobScript.s_ShowInterstitial(0.5f);
    }

    public void CloseHelp()
    {
        Page(FirstLevelHelpPage)?.SetActive(false);
        Hud?.SetActive(true);
        ControlSelPage?.SetActive(true);
    }

    public void CloseControlSelectionPage() => ControlSelPage?.SetActive(false);

    public void ControlsSet() => script_MobileControls?.ControlsSet();

    public void ChangeControls() => script_MobileControls?.ChangeControls();

    /// <summary>The control button shows the scheme it would switch to.</summary>
    public void ChangeImage() => ControlIcon.Show(mImg_btnControl, msprite_Steering, msprite_Button);

    private void SetPageAnimated(int index, bool shown)
    {
        if (Page(index) is not { } page)
        {
            return;
        }
        if (shown)
        {
            page.SetActive(true);
        }
        if (page.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = shown;
        }
        if (!shown)
        {
            page.SetActive(false);
        }
    }
}
