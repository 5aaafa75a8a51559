using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>
/// The share pop-up. Sharing reaches no service (the hub's share is empty); it marks the game shared and shows the
/// hub's sharing reward 2 s later when there is one. It hides itself when it comes alive.
/// </summary>
public sealed class SharePage : HubPopUp<SharePage>
{
    /// <summary>Marked "true" by a share; nothing reads it.</summary>
    public const string IsFBSharedKey = "IsFBShared";

    /// <summary>Scaled seconds before the close button starts to grow, so the prompt is read first.</summary>
    public const float CloseButtonDelay = 2.5f;

    /// <summary>Scaled seconds the close button takes to grow.</summary>
    public const float CloseButtonSeconds = 0.5f;

    /// <summary>The panel that drops in.</summary>
    public GameObject? PopUp;

    /// <summary>The close button's object.</summary>
    public GameObject? CloseBtn;

    /// <summary>The prompt, replaced by the hub's <see cref="AdManager.ShareDesc"/> when that is set.</summary>
    public Text? Desc;

    /// <summary>Shows the page, drops the panel in and grows the close button in late.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        if (Desc is not null && AdManager.instance is { ShareDesc.Length: > 0 } hub)
        {
            Desc.Value = hub.ShareDesc;
        }
        PopUpDrop.Play(PopUp);
        PopUpDrop.GrowIn(CloseBtn, CloseButtonSeconds, CloseButtonDelay);
    }

    /// <summary>Hides the page.</summary>
    public void Close() => GameObject.SetActive(false);

    /// <summary>The share button: marked shared, the hub's (empty) share, its reward when there is one, closed.</summary>
    public void ShareClick()
    {
        Prefs.SetString(IsFBSharedKey, State.PrefKeys.True);
        if (AdManager.instance is { } hub)
        {
            hub.FacebookShare(0);
            if (hub.ShareCoins >= 1)
            {
                hub.StartCoroutine(hub.AddCoinsWithDelay(AdManager.PopUpRewardDelay, hub.ShareCoins, AdManager.RewardDescType.Sharing));
            }
        }
        Close();
    }
}
