using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.Input;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// The back key's exit confirmation, and the only reader of the back key: a press opens it (the panel drops in, the
/// two buttons grow in after it), a second press or the no button closes it, and the yes button quits. The web view
/// may take the press first. It does not pause the game; its entrance runs on real time, so it also arrives over a
/// paused level, and every opening restarts the entrance from its start.
/// </summary>
public sealed class ExitPopUp : PublishedComponent<ExitPopUp>
{
    /// <summary>Seconds each button takes to grow in.</summary>
    public const float ButtonSeconds = 0.5f;

    /// <summary>Seconds after the opening at which the yes button starts to grow.</summary>
    public const float YesDelay = 0.4f;

    /// <summary>Seconds after the opening at which the no button starts to grow.</summary>
    public const float NoDelay = 0.5f;

    /// <summary>The whole confirmation: a backdrop that takes every click, and the panel on it.</summary>
    public GameObject? ExitInNoNet;

    /// <summary>The panel that drops in.</summary>
    public GameObject? PopUp;

    public GameObject? YesBtn;
    public GameObject? NoBtn;

    private bool isNativeExtiOpened;

    /// <summary>The confirmation is open.</summary>
    public bool IsOpen => isNativeExtiOpened;

    protected override void Awake()
    {
        base.Awake();
        ExitInNoNet?.SetActive(false);
    }

    protected override void Update()
    {
        if (!GameInput.BackKeyDown || AdManager.instance is not { } hub || WebViewController.instance is not { } webView)
        {
            return;
        }
        if ((hub.isWifi_OR_Data_Availble() || webView.showWebView || webView.showExitView) && !isNativeExtiOpened && hub.ExitLink.Length > 0)
        {
            webView.BackPressedAction();
        }
        else if (isNativeExtiOpened)
        {
            NoClick();
        }
        else
        {
            Open();
        }
    }

    /// <summary>The yes button: the game ends.</summary>
    public void YesClick() => Application.Quit();

    /// <summary>The no button: the confirmation closes.</summary>
    public void NoClick()
    {
        ExitInNoNet?.SetActive(false);
        isNativeExtiOpened = false;
    }

    private void Open()
    {
        ExitInNoNet?.SetActive(true);
        PopUpDrop.Play(PopUp, stopFirst: true, ignoreTimeScale: true);
        PopUpDrop.GrowIn(YesBtn, ButtonSeconds, YesDelay, ignoreTimeScale: true);
        PopUpDrop.GrowIn(NoBtn, ButtonSeconds, NoDelay, ignoreTimeScale: true);
        isNativeExtiOpened = true;
    }
}
