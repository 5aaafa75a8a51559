using System.Globalization;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>
/// Thanks the player for a video, a share or a rating and names the reward; the page that asked pays it, this pays
/// nothing. It hides itself when it comes alive, so its object is active in the first scene.
/// </summary>
public sealed class CoinsAddedPopUp : HubPopUp<CoinsAddedPopUp>
{
    /// <summary>Scaled seconds before the close button starts to grow.</summary>
    public const float CloseButtonDelay = 2.5f;

    /// <summary>Scaled seconds the close button takes to grow.</summary>
    public const float CloseButtonSeconds = 0.5f;

    /// <summary>The panel that drops in.</summary>
    public GameObject? PopUp;

    /// <summary>The close button's object; it grows in late so the reward is read first.</summary>
    public GameObject? CloseBtn;

    /// <summary>The thank-you line.</summary>
    public Text? Desc;

    /// <summary>The reward line.</summary>
    public Text? RewardDesc;

    /// <summary>The thank-you line of <paramref name="rewardType"/>; null keeps the line as it is.</summary>
    public static string? ThankYouLine(AdManager.RewardDescType rewardType) => rewardType switch
    {
        AdManager.RewardDescType.WelcomeGift => null,
        AdManager.RewardDescType.WatchVideo => "Thank you for Watching!",
        AdManager.RewardDescType.Sharing => "Thank you for Sharing!",
        AdManager.RewardDescType.Rating => "Thank you for Rating!",
        _ => string.Empty,
    };

    /// <summary>Shows the pop-up for <paramref name="Coins"/> with the thank-you line of <paramref name="rewardType"/>.</summary>
    public void Open(int Coins, AdManager.RewardDescType rewardType)
    {
        GameObject.SetActive(true);
        if (Desc is not null && ThankYouLine(rewardType) is { } line)
        {
            Desc.Value = line;
        }
        if (RewardDesc is not null)
        {
            RewardDesc.Value = "Your reward " + Coins.ToString(CultureInfo.InvariantCulture) + " Coins";
        }
        PopUpDrop.Play(PopUp);
        PopUpDrop.GrowIn(CloseBtn, CloseButtonSeconds, CloseButtonDelay);
    }

    /// <summary>The watch-another-video button: an earned video closes the pop-up.</summary>
    public void WatchVideoClick() => AdManager.instance?.ShowRewardVideoWithCallback(OnWatchAgainClosed);

    /// <summary>The close button.</summary>
    public void Close() => GameObject.SetActive(false);

    private void OnWatchAgainClosed(bool rewarded)
    {
        if (!rewarded || AdManager.instance is not { } hub)
        {
            return;
        }
        var coins = hub.RewardToWatchAnotherVideo.ToString(CultureInfo.InvariantCulture);
        CallbacksController.instance?.AddCoins(hub.RewardToWatchAnotherVideo, AdManager.RewardDescType.WatchVideo, AdManager.RewardType.WatchVideoAgain);
        hub.ShowToast(coins + " coins added successfully");
        Close();
        hub.ShowToast(coins + " Coins added successfully");
    }
}
