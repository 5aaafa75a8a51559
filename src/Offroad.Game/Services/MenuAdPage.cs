using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>
/// The menu ad, opened by the hub once per process when the menu has loaded: after the hub's delay (game time) the
/// picture fades in over 1 s of real time, the close button grows in 2.5 s later, and a tap on the picture opens
/// the hub's link. It hides itself when it comes alive, so its object is active in the first scene.
/// </summary>
public sealed class MenuAdPage : HubPopUp<MenuAdPage>
{
    /// <summary>Real seconds of the picture's fade-in.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>Scaled seconds before the close button starts to grow.</summary>
    public const float CloseButtonDelay = 2.5f;

    /// <summary>Scaled seconds the close button takes to grow.</summary>
    public const float CloseButtonSeconds = 0.4f;

    /// <summary>The ad's picture, also what the player taps.</summary>
    public Image? MenuAdImg;

    /// <summary>The close button's object.</summary>
    public GameObject? CloseBtn;

    /// <summary>Shows the ad the hub's <see cref="AdManager.menuAdDelay"/> scaled seconds later.</summary>
    public void Open() => Invoke(nameof(showMenuAd), AdManager.instance?.menuAdDelay ?? 0f);

    /// <summary>Shows the ad, unless the player has left the menu in the meantime.</summary>
    public void showMenuAd()
    {
        if (SceneManager.GetActiveScene().BuildIndex != AdManager.MenuBuildIndex)
        {
            Log.Info("Menu ad dropped: the menu is no longer showing.");
            return;
        }
        GameObject.SetActive(true);
        if (MenuAdImg is not null)
        {
            Tween.FadeTo(MenuAdImg.GameObject, new TweenArgs { Alpha = 1f, Time = FadeSeconds, Ease = Ease.Linear, IgnoreTimeScale = true });
        }
        PopUpDrop.GrowIn(CloseBtn, CloseButtonSeconds, CloseButtonDelay);
    }

    /// <summary>Hides the ad.</summary>
    public void Close() => GameObject.SetActive(false);

    /// <summary>A tap on the picture: the hub's link through the URL opener (which logs a link it refuses), then the ad closes.</summary>
    public void MenuAdClick()
    {
        var link = AdManager.instance?.MenuAdLinkTo ?? string.Empty;
        Log.Info("MenuAdLink=" + link);
        Application.OpenUrl(link);
        Close();
    }

    /// <summary>Puts the hub's picture on the ad.</summary>
    public void SetMenuAdTexture()
    {
        if (MenuAdImg is not null && AdManager.instance is { menuAdImg: { } picture })
        {
            MenuAdImg.Sprite = picture;
        }
    }
}
