using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>
/// The star-rating pop-up. One to three stars end with a thank-you, four or five with the store page; both mark the
/// game rated and tell <see cref="RateSuccessCallBack"/>. It never reads "IsRated", so another opener can rate again.
/// It hides itself when it comes alive, so its object is active in the first scene.
/// </summary>
public sealed class RatePage : HubPopUp<RatePage>
{
    /// <summary>Stars from which the rate button (the store page) is offered instead of the thank-you.</summary>
    public const int StoreStars = 4;

    /// <summary>Told after every rating, in the order of subscription.</summary>
    public delegate void RateSuccessCheck();

    /// <summary>Raised after every rating.</summary>
    public static event RateSuccessCheck? RateSuccessCallBack;

    static RatePage() => ProcessStatics.Register(() => RateSuccessCallBack = null);

    /// <summary>The panel that drops in.</summary>
    public GameObject? PopUp;

    /// <summary>The lit star images, first star first.</summary>
    public List<GameObject> FillStars = [];

    /// <summary>Rates in the store; offered for <see cref="StoreStars"/> or more.</summary>
    public GameObject? RateBtn;

    /// <summary>Closes with thanks; offered below <see cref="StoreStars"/>.</summary>
    public GameObject? ThankYouBtn;

    /// <summary>The prompt, replaced by the hub's <see cref="AdManager.RateDesc"/> when that is set.</summary>
    public Text? Desc;

    /// <summary>Shows the page with every star dark and neither button, and drops the panel in.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        foreach (var star in FillStars)
        {
            star.SetActive(false);
        }
        ThankYouBtn?.SetActive(false);
        RateBtn?.SetActive(false);
        if (Desc is not null && AdManager.instance is { RateDesc.Length: > 0 } hub)
        {
            Desc.Value = hub.RateDesc;
        }
        PopUpDrop.Play(PopUp);
    }

    /// <summary>Hides the page.</summary>
    public void Close() => GameObject.SetActive(false);

    /// <summary>A star button: lights stars 1 to <paramref name="StarCount"/> (higher ones stay as they are) and offers the matching button.</summary>
    public void StarClick(int StarCount)
    {
        RateBtn?.SetActive(false);
        ThankYouBtn?.SetActive(false);
        for (var i = 0; i < FillStars.Count && i < StarCount; i++)
        {
            FillStars[i].SetActive(true);
        }
        (StarCount >= StoreStars ? RateBtn : ThankYouBtn)?.SetActive(true);
    }

    /// <summary>The thank-you button: rated, told, closed; no store page and no reward.</summary>
    public void ThankYouClick()
    {
        Prefs.SetString(PrefKeys.IsRated, PrefKeys.True);
        RateSuccessCallBack?.Invoke();
        Close();
    }

    /// <summary>The rate button: rated, the store page, the hub's rating reward 2 s later (when there is one), told, closed.</summary>
    public void RateClick()
    {
        Prefs.SetString(PrefKeys.IsRated, PrefKeys.True);
        HvGlobals.RateGame();
        if (AdManager.instance is { RateCoins: >= 1 } hub)
        {
            hub.StartCoroutine(hub.AddCoinsWithDelay(AdManager.PopUpRewardDelay, hub.RateCoins, AdManager.RewardDescType.Rating));
        }
        RateSuccessCallBack?.Invoke();
        Close();
    }
}
