using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>
/// The first launch's greeting, shown by the hub before the menu opens; its claim closes it and lets the hub open the
/// menu. It grants no coins. It hides itself when it comes alive, so its object is active in the first scene.
/// </summary>
public sealed class WelcomeGiftPage : HubPopUp<WelcomeGiftPage>
{
    /// <summary>The panel that drops in.</summary>
    public GameObject? PopUp;

    /// <summary>The claim button's object.</summary>
    public GameObject? ClaimBtn;

    /// <summary>The greeting; scene text only.</summary>
    public Text? Desc;

    /// <summary>Shows the page; the panel drops in from above with a spring.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        PopUpDrop.Play(PopUp);
    }

    /// <summary>The claim button: the hub's reward path (which shows nothing for the gift), then closes for good.</summary>
    public void claimBtnClick()
    {
        CallbacksController.instance?.AddCoins(AdManager.instance?.WelcomeGiftReward ?? 0, AdManager.RewardDescType.WelcomeGift, AdManager.RewardType.WelcomeGift);
        if (ClaimBtn?.GetComponent<Button>() is { } button)
        {
            button.Interactable = false;
        }
        Close();
    }

    /// <summary>Hides the page and hands start-up back to the hub, which now opens the menu.</summary>
    public void Close()
    {
        GameObject.SetActive(false);
        AdManager.instance?.LoadFirstScene();
    }
}
