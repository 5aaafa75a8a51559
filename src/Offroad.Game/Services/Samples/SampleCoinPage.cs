using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Services.Samples;

/// <summary>
/// A sample page with a coin label that reports itself to the hub on its first frame and pays for watched videos
/// itself: an earned video adds <see cref="SampleCoins.VideoReward"/> to "MyCoins" and opens the hub's coins pop-up.
/// </summary>
public abstract class SampleCoinPage : Component
{
    /// <summary>The coin label, "Coins:" and the balance.</summary>
    public Text? CoinsTxt;

    /// <summary>The page this is, as it reports itself.</summary>
    protected abstract AdManager.PageType Page { get; }

    protected override void Start()
    {
        ShowCoins();
        AdManager.RunActions(Page, 1, 0);
    }

    /// <summary>Asks for a rewarded video that pays this page's coins when earned.</summary>
    public virtual void WatchVideo() => AdManager.instance?.ShowRewardVideoWithCallback(OnVideoClosed);

    /// <summary>Adds <paramref name="value"/> to "MyCoins" and shows the new balance.</summary>
    public void AddCoins(int value)
    {
        SampleCoins.Add(value);
        ShowCoins();
        Log.Info("------ Menu Watched video successfully");
    }

    private void OnVideoClosed(bool rewarded)
    {
        if (!rewarded)
        {
            return;
        }
        AddCoins(SampleCoins.VideoReward);
        CoinsAddedPopUp.instance?.Open(SampleCoins.VideoReward, AdManager.RewardDescType.WatchVideo);
    }

    private void ShowCoins()
    {
        if (CoinsTxt is not null)
        {
            CoinsTxt.Value = SampleCoins.Label();
        }
    }
}
