using System.Collections;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// Flow F's main menu: a page machine over <see cref="StaticVariables.mGameState"/>. Buttons report their names to
/// <see cref="OnButtonClick"/>; by state and name it sets the state to <see cref="eGameState.None"/> and starts a close
/// and an open routine with fixed delays, and the opened page's entry sets that page's state when it ends, so buttons
/// are ignored while pages move. From the main page the player reaches the level cards, settings, a two-step rating
/// pop-up and, once a day, the calendar bonus; a run starts by covering the screen and handing over to "LoadingScene".
/// </summary>
public sealed class UIHandler : Component
{
    /// <summary>The level scene a level run hands over to.</summary>
    public const string LevelsScene = "Levels";

    /// <summary>The scene a free-roam run hands over to.</summary>
    public const string FreeRoamScene = "Game";

    /// <summary>Seconds (scaled) after the main page is switched on before the calendar bonus is offered.</summary>
    public const float BonusCheckDelay = 1f;

    /// <summary>Seconds (scaled) each overlay fade takes.</summary>
    public const float FadeSeconds = 0.25f;

    /// <summary>Seconds (scaled) from the covering fade to the hand-over.</summary>
    public const float PlayDelay = 0.5f;

    private static readonly Color Unlocked = new(0f, 1f, 0f, 1f);
    private static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The live controller.</summary>
    public static UIHandler? Instance;

    static UIHandler() => ProcessStatics.Register(() => Instance = null);

    public GameObject? obj_Menu;
    public GameObject? obj_LevelSelect;
    public GameObject? obj_Settings;
    public GameObject? obj_Rate1;
    public GameObject? obj_Rate2;
    public GameObject? obj_DailyBonus;
    public GameObject? obj_Modes;

    /// <summary>The coin badge's plus, shown with the main, level and mode pages.</summary>
    public GameObject? obj_PlusButton;

    /// <summary>The level cards; the card in front is level <see cref="SwipeControl.currentValue"/> + 1.</summary>
    public SwipeControl? _ctrl;

    /// <summary>The level page's play button: an image, a button and a <see cref="ButtonClickAnimation"/>.</summary>
    public GameObject? obj_PlayBtn;

    /// <summary>The full-screen overlay of the fades; it must take no presses.</summary>
    public Image? _img;

    public GameObject? txt_SoundOn;
    public GameObject? txt_SoundOff;
    public GameObject? spr_SignIn;
    public GameObject? spr_SignOut;

    /// <summary>Held for the scene; nothing reads them.</summary>
    public GameObject? _langSelec;
    public GameObject? btn_Rate;

    /// <summary>The card index last applied to the level details.</summary>
    public int currentVal = -1;

    /// <summary>The overlay's alpha now.</summary>
    public float alphaVal = 1f;

    // Counts the page changes the player starts, so a bonus offer due from an earlier main page can tell it is stale.
    private int _pageChanges;

    protected override void Awake()
    {
        Instance = this;
        StaticVariables.mGameState = eGameState.None;
        FadeOut();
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
        Invoke(nameof(CheckSignInState), 0.5f);
        checkForSoundButtons();
        StartCoroutine(StaticVariables.isShowLevelsPage ? ShowLevelsPage(0f) : ShowMenuPage(0f));
        SoundsHandler.Instance?.OnChangeBGSound(eBGSoundSource.Menu);
    }

    protected override void Update()
    {
        if (StaticVariables.mGameState == eGameState.LevelSelection)
        {
            UpdateLevelDetails();
        }
    }

    /// <summary>The dispatcher every menu button reports its name to; names the current state does not list only log and click.</summary>
    public void OnButtonClick(string _btnName)
    {
        var state = StaticVariables.mGameState;
        Log.Info($"STATE : {state} :: {_btnName}");
        SoundsHandler.Instance?.OnPlayEffect(eEffectSoundSource.Button);
        switch (state, _btnName)
        {
            case (eGameState.Menu, "Play"):
                ChangePage(CloseMenuPage(0.51f), ShowLevelsPage(0.55f));
                break;
            case (eGameState.Menu, "Settings"):
                ChangePage(CloseMenuPage(0.51f), ShowSettingsPage(0.55f));
                break;
            case (eGameState.Menu, "Rate"):
                // The state stays Menu until the pop-up's show routine runs on the next frame.
                _pageChanges++;
                StartCoroutine(ShowRate1Page(0f));
                break;
            case (eGameState.Menu, "DailyBonusClose"):
                StartCoroutine(CloseDailyBonusPage(0.25f));
                break;
            case (eGameState.LevelSelection, "Back"):
                ChangePage(CloseLevelsPage(0.05f), ShowMenuPage(0.02f));
                break;
            case (eGameState.LevelSelection, "Play"):
                // The card in front may have moved in this very frame: read it again, and never start a locked level.
                UpdateLevelDetails();
                if (!IsCurrentLevelUnlocked())
                {
                    Log.Info($"Level {StaticVariables.iCurrentLevel} is locked; play ignored.");
                    break;
                }
                StartRun(nameof(LevelsPlay));
                break;
            case (eGameState.Settings, "Back"):
                ChangePage(CloseSettingsPage(0.05f), ShowMenuPage(0.02f));
                break;
            case (eGameState.Settings, "Sounds"):
                if (SoundsHandler.Instance is { } sounds)
                {
                    sounds.ChangeSoundState();
                    Invoke(nameof(checkForSoundButtons), 0.1f);
                }
                break;
            case (eGameState.ModeSelection, "Back"):
                ChangePage(CloseModesPage(0.05f), ShowMenuPage(0.02f));
                break;
            case (eGameState.ModeSelection, "Levels"):
                ChangePage(CloseModesPage(0.05f), ShowLevelsPage(0.03f));
                break;
            case (eGameState.ModeSelection, "FreeRoam"):
                StartRun(nameof(FreeRoamPlay));
                break;
            case (eGameState.Rate, "RateYes"):
                ChangePage(CloseRate1Page(0f), ShowRate2Page(0.1f));
                break;
            case (eGameState.Rate, "RateNo"):
                StaticVariables.mGameState = eGameState.Menu;
                StartCoroutine(CloseRate1Page(0f));
                break;
            case (eGameState.Rate, "RateNow"):
                StaticVariables.mGameState = eGameState.Menu;
                StartCoroutine(CloseRate2Page(0.5f));
                break;
            case (eGameState.Rate, "RateLater"):
                StaticVariables.mGameState = eGameState.Menu;
                StartCoroutine(CloseRate2Page(0f));
                break;
        }
    }

    public IEnumerator ShowMenuPage(float delay) => ShowPage(obj_Menu, eGameState.Menu, delay, plusButton: true, offerBonus: true);
    public IEnumerator ShowLevelsPage(float delay) => ShowPage(obj_LevelSelect, eGameState.LevelSelection, delay, plusButton: true);
    public IEnumerator ShowSettingsPage(float delay) => ShowPage(obj_Settings, eGameState.Settings, delay);
    public IEnumerator ShowRate1Page(float delay) => ShowPage(obj_Rate1, eGameState.Rate, delay);
    public IEnumerator ShowRate2Page(float delay) => ShowPage(obj_Rate2, eGameState.Rate, delay);
    public IEnumerator ShowDailyBonusPage(float delay) => ShowPage(obj_DailyBonus, eGameState.Menu, delay);
    public IEnumerator ShowModesPage(float delay) => ShowPage(obj_Modes, eGameState.ModeSelection, delay, plusButton: true);

    public IEnumerator CloseMenuPage(float delay) => ClosePage(obj_Menu, delay);
    public IEnumerator CloseLevelsPage(float delay) => ClosePage(obj_LevelSelect, delay);
    public IEnumerator CloseSettingsPage(float delay) => ClosePage(obj_Settings, delay);
    public IEnumerator CloseRate1Page(float delay) => ClosePage(obj_Rate1, delay);
    public IEnumerator CloseRate2Page(float delay) => ClosePage(obj_Rate2, delay);
    public IEnumerator CloseDailyBonusPage(float delay) => ClosePage(obj_DailyBonus, delay);
    public IEnumerator CloseModesPage(float delay) => ClosePage(obj_Modes, delay);

    /// <summary>Covers the screen with the overlay in <see cref="FadeSeconds"/>.</summary>
    public void FadeIn() => Fade(1f);

    /// <summary>Clears the overlay in <see cref="FadeSeconds"/>.</summary>
    public void FadeOut() => Fade(0f);

    /// <summary>The fades' per-step callback: the overlay keeps its colour at alpha <paramref name="valChange"/>.</summary>
    public void OnValueChange(float valChange)
    {
        alphaVal = valChange;
        if (_img is not null)
        {
            _img.Color = _img.Color.WithAlpha(alphaVal);
        }
    }

    /// <summary>Starts the chosen level through the loading scene; a locked level is refused and the level page given back.</summary>
    public void LevelsPlay()
    {
        if (!IsCurrentLevelUnlocked())
        {
            Log.Warning($"Level {StaticVariables.iCurrentLevel} is locked; the run does not start.");
            FadeOut();
            StaticVariables.mGameState = eGameState.LevelSelection;
            return;
        }
        StaticVariables.mMode = eMODE.Levels;
        LoadingPage.HandOver(LevelsScene);
    }

    /// <summary>Starts a free-roam run through the loading scene.</summary>
    public void FreeRoamPlay()
    {
        StaticVariables.mMode = eMODE.FreeRoam;
        LoadingPage.HandOver(FreeRoamScene);
    }

    /// <summary>Applies the card in front to the chosen level and the play button, once per change of card.</summary>
    public void UpdateLevelDetails()
    {
        if (_ctrl is null || _ctrl.currentValue == currentVal)
        {
            return;
        }
        currentVal = _ctrl.currentValue;
        StaticVariables.iCurrentLevel = currentVal + 1;
        var unlocked = IsCurrentLevelUnlocked();
        if (obj_PlayBtn is not { } play)
        {
            return;
        }
        if (play.GetComponent<Image>() is { } image)
        {
            image.Color = unlocked ? Unlocked : Locked;
            image.RaycastTarget = unlocked;
        }
        if (play.GetComponent<Button>() is { } button)
        {
            button.Enabled = unlocked;
            button.Interactable = unlocked;
        }
        if (play.GetComponent<ButtonClickAnimation>() is { } animation)
        {
            animation.Enabled = unlocked;
        }
    }

    /// <summary>Shows the sound label that matches the stored switch.</summary>
    public void checkForSoundButtons()
    {
        var on = StaticVariables.iSoundStatus == 1;
        txt_SoundOff?.SetActive(!on);
        txt_SoundOn?.SetActive(on);
    }

    /// <summary>Shows or hides the plus button, and switches the squash of its parent with it when the parent has one.</summary>
    public void SetPlusButtonState(bool Visibility)
    {
        if (obj_PlusButton is not { } plus)
        {
            return;
        }
        plus.SetActive(Visibility);
        if (plus.Transform.Parent?.GameObject.GetComponent<ButtonClickAnimation>() is { } animation)
        {
            animation.Enabled = Visibility;
        }
    }

    public void OnSignedInResponse()
    {
        spr_SignIn?.SetActive(false);
        spr_SignOut?.SetActive(true);
    }

    public void OnSignedOutResponse()
    {
        spr_SignIn?.SetActive(true);
        spr_SignOut?.SetActive(false);
    }

    /// <summary>Logs a language choice; nothing else follows from it.</summary>
    public void OnLangchange(int value, string caption) => Log.Info($"VAL ::{value}::: {caption}");

    /// <summary>Sign-in has no service behind it here.</summary>
    public void CheckSignInState() { }

    /// <summary>Social buttons have no service behind them here.</summary>
    public void SetSocialButtonVisibility() { }

    private static bool IsCurrentLevelUnlocked() => StaticVariables.iCurrentLevel <= StaticVariables.iUnlockLevels;

    private void ChangePage(IEnumerator close, IEnumerator open)
    {
        StaticVariables.mGameState = eGameState.None;
        _pageChanges++;
        StartCoroutine(close);
        StartCoroutine(open);
    }

    private void StartRun(string play)
    {
        StaticVariables.mGameState = eGameState.None;
        _pageChanges++;
        FadeIn();
        Invoke(play, PlayDelay);
    }

    private void Fade(float to) =>
        Tween.ValueTo(GameObject, alphaVal, to, OnValueChange, new TweenArgs { Time = FadeSeconds, Ease = Ease.Linear, ReplaceSameCallback = true });

    private IEnumerator ShowPage(GameObject? page, eGameState state, float delay, bool plusButton = false, bool offerBonus = false)
    {
        yield return new WaitForSeconds(delay);
        StaticVariables.mGameState = eGameState.None;
        if (plusButton)
        {
            SetPlusButtonState(true);
        }
        if (page is null)
        {
            Log.Error($"The menu has no page for {state}.");
            yield break;
        }
        PopUpAnimationHandler.Open(this, page, state);
        if (!offerBonus)
        {
            yield break;
        }
        var changes = _pageChanges;
        yield return new WaitForSeconds(BonusCheckDelay);
        // A page change started since (a quick "Rate") would leave the bonus page over it with a state that ignores its names.
        if (changes == _pageChanges && page.ActiveSelf
            && DailyBonusScript.isDailyBonusAvaliable && DailyBonusScript.i_DailyBonusClaimedState == 0)
        {
            StartCoroutine(ShowDailyBonusPage(0f));
        }
    }

    private IEnumerator ClosePage(GameObject? page, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (page is not null)
        {
            PopUpAnimationHandler.Close(this, page);
        }
    }
}
