using System.Globalization;
using Offroad.Game.Progression;
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// Flow F's tween menu: a menu page and a settings page that play in and out through their
/// <see cref="PageAnimHandler"/> and are hidden by collapsing them to scale zero. Its buttons report their names to
/// <see cref="OnBtnClick"/>; play leads to the garage.
/// </summary>
public sealed class MenuHandler : Component
{
    /// <summary>Seconds (scaled) from the sound switch to the labels following it.</summary>
    public const float SoundLabelDelay = 0.1f;

    /// <summary>The live menu, set when it comes alive.</summary>
    public static MenuHandler? _instance;

    static MenuHandler() => ProcessStatics.Register(() => _instance = null);

    /// <summary>The pages: 0 the menu, 1 the settings page.</summary>
    public List<GameObject?> mg_UIObjs = [];

    public Text? Text_TotalCoins;

    /// <summary>The sound button's on and off labels.</summary>
    public GameObject? Text_SoundOn;

    /// <inheritdoc cref="Text_SoundOn"/>
    public GameObject? Text_SoundOff;

    /// <summary>The game-service sign-in and sign-out buttons.</summary>
    public GameObject? spr_SignIn;

    /// <inheritdoc cref="spr_SignIn"/>
    public GameObject? spr_SignOut;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void Start()
    {
        Log.Info(StaticVariables.iUnlockLevels.ToString(CultureInfo.InvariantCulture) + " unlocked levels");
        Log.Info(StaticVariables.strUnlockedVehicles + " unlocked vehicle");
        // Flow F's menu opens on its level page from now on.
        StaticVariables.isShowLevelsPage = true;
        Enable_UIObj(0);
        // The loading scene left the game silent.
        AudioListener.Volume = StaticVariables.SoundVolume;
        Update_CoinsText();
        checkForSoundButtons();
        SoundsHandler.Instance?.OnChangeBGSound(eBGSoundSource.Menu);
    }

    /// <summary>Every menu button reports its name here; a name it does not know only clicks.</summary>
    public void OnBtnClick(string str)
    {
        SoundsHandler.Instance?.OnPlayEffect(eEffectSoundSource.Button);
        switch (str)
        {
            case "Btn_Play":
                LoadingPage.HandOver(UpgradeManager.SceneName);
                break;
            case "Btn_Settings":
                Enable_UIObj(1);
                break;
            case "Btn_SetBack":
                Enable_UIObj(0);
                break;
            case "Btn_MG":
                HvGlobals.MoreGame();
                break;
            case "Btn_Rate":
                HvGlobals.RateGame();
                break;
            case "Btn_Sound" when SoundsHandler.Instance is { } sounds:
                sounds.ChangeSoundState();
                Invoke(nameof(checkForSoundButtons), SoundLabelDelay);
                break;
        }
    }

    /// <summary>Plays every page out and collapses it, then opens page <paramref name="ID"/>; an index without a page changes nothing.</summary>
    public void Enable_UIObj(int ID)
    {
        if (ID < 0 || ID >= mg_UIObjs.Count || mg_UIObjs[ID] is not { } shown)
        {
            Log.Warning($"The menu has no page {ID}.");
            return;
        }
        foreach (var page in mg_UIObjs)
        {
            if (page is not null)
            {
                page.GetComponent<PageAnimHandler>()?.Call_TweenOut();
                page.Transform.LocalScale = Vector3.Zero;
            }
        }
        shown.Transform.LocalScale = Vector3.One;
        shown.GetComponent<PageAnimHandler>()?.Call_TweenIn();
    }

    /// <summary>Writes flow F's balance into its label.</summary>
    public void Update_CoinsText()
    {
        if (Text_TotalCoins is { } label)
        {
            label.Value = StaticVariables.iTotalCoins.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Shows the sound label that matches the sound switch.</summary>
    public void checkForSoundButtons()
    {
        var on = StaticVariables.iSoundStatus == 1;
        Text_SoundOn?.SetActive(on);
        Text_SoundOff?.SetActive(!on);
    }

    /// <summary>A game service signed in: the sign-out button replaces the sign-in one.</summary>
    public void OnSignedInResponse()
    {
        spr_SignIn?.SetActive(false);
        spr_SignOut?.SetActive(true);
    }

    /// <summary>A game service signed out: the sign-in button comes back.</summary>
    public void OnSignedOutResponse()
    {
        spr_SignIn?.SetActive(true);
        spr_SignOut?.SetActive(false);
    }
}
