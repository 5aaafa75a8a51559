using System.Globalization;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>
/// The follow panel: one of four follow buttons at a time (Facebook, YouTube, Twitter, Instagram), moving on to the
/// next slot still to be offered at every opening and click; "ScocialBtnType" carries the rotation across launches.
/// It opens itself whenever it is enabled. No social network is reached: the hub's follow operations are empty.
/// </summary>
public sealed class SocialBtnsController : PublishedComponent<SocialBtnsController>
{
    /// <summary>The stored next slot to try (int, default 0).</summary>
    public const string BtnTypeKey = "ScocialBtnType";

    /// <summary>Per slot, "false" while its button is still to be offered (string, default "false"); nothing writes them.</summary>
    public static readonly IReadOnlyList<string> UsedKeys = ["FacebookUsed", "YoutubeUsed", "TwitterUsed", "InstagramUsed"];

    public GameObject? FacebookBtn;
    public GameObject? YoutubeBtn;
    public GameObject? TwitterBtn;
    public GameObject? InstagramBtn;
    public Text? FBCoinsTxt;
    public Text? YoutubeCoinsTxt;
    public Text? TwitterCoinsTxt;
    public Text? InstagramCoinsTxt;
    public int FBRewardCoins;
    public int YoutubeRewardCoins;
    public int TwitterRewardCoins;
    public int InstagramRewardCoins;

    /// <summary>The slot under examination; after a pass, the next slot to try.</summary>
    public int BtnType;

    /// <summary>A button was shown in the current pass.</summary>
    public bool IsFoundPossibility;

    private GameObject?[] Slots => [FacebookBtn, YoutubeBtn, TwitterBtn, InstagramBtn];

    protected override void OnEnable() => Open();

    /// <summary>Shows the panel with its rewards and the next follow button.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        SetCoins(FBCoinsTxt, FBRewardCoins);
        SetCoins(YoutubeCoinsTxt, YoutubeRewardCoins);
        SetCoins(TwitterCoinsTxt, TwitterRewardCoins);
        SetCoins(InstagramCoinsTxt, InstagramRewardCoins);
        BtnType = Prefs.GetInt(BtnTypeKey, 0);
        hideAllBtns();
        GetBtnDisplay();
    }

    /// <summary>Hides the panel.</summary>
    public void Close() => GameObject.SetActive(false);

    public void hideAllBtns()
    {
        foreach (var slot in Slots)
        {
            slot?.SetActive(false);
        }
    }

    /// <summary>
    /// Shows the button of the first slot, from the stored one on, that is still to be offered, and stores the slot
    /// after it. With every slot used nothing shows and nothing is written. A stored value that is no slot restarts
    /// the rotation at 0, so at most five passes run.
    /// </summary>
    public void GetBtnDisplay()
    {
        while (true)
        {
            hideAllBtns();
            IsFoundPossibility = false;
            if (UsedKeys.All(key => Prefs.GetString(key, State.PrefKeys.False) != State.PrefKeys.False))
            {
                return;
            }
            var slot = Prefs.GetInt(BtnTypeKey, 0);
            BtnType = slot;
            if (slot is < 0 or >= 4)
            {
                BtnType = 0;
            }
            else if (Prefs.GetString(UsedKeys[slot], State.PrefKeys.False) == State.PrefKeys.False)
            {
                Slots[slot]?.SetActive(true);
                IsFoundPossibility = true;
                BtnType = slot + 1;
                Prefs.SetInt(BtnTypeKey, BtnType);
                return;
            }
            else
            {
                BtnType = slot + 1 > 3 ? 0 : slot + 1;
            }
            Prefs.SetInt(BtnTypeKey, BtnType);
        }
    }

    public void FacebookBtnClick() => Follow(hub => hub.FBLike(FBRewardCoins));

    public void YoutubeBtnClick() => Follow(hub => hub.YoutubeSubscribe(YoutubeRewardCoins));

    public void TwitterBtnClick() => Follow(hub => hub.TwitterFollow(TwitterRewardCoins));

    public void InstagramBtnClick() => Follow(hub => hub.InstagramFollow(InstagramRewardCoins));

    // The hub's follow does nothing; the panel moves on to the next button at once.
    private void Follow(Action<AdManager> follow)
    {
        if (AdManager.instance is { } hub)
        {
            follow(hub);
        }
        GetBtnDisplay();
    }

    private static void SetCoins(Text? label, int coins)
    {
        if (label is not null)
        {
            label.Value = coins.ToString(CultureInfo.InvariantCulture);
        }
    }
}
