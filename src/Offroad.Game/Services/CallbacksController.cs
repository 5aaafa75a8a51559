using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Turns a watched rewarded video or a granted reward into the coins pop-up; it pays no coins itself.</summary>
public sealed class CallbacksController : Component
{
    /// <summary>The live controller, set when it comes alive.</summary>
    public static CallbacksController? instance;

    static CallbacksController() => ProcessStatics.Register(() => instance = null);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The coin path of <see cref="AdManager.ShowRewardVideo"/>: an earned <see cref="AdManager.RewardType.Coins"/> video opens the pop-up.</summary>
    public void VideoRewardCallback(bool isRewarded)
    {
        if (!isRewarded || AdManager.instance is not { } hub)
        {
            return;
        }
        switch (hub.VideoRewardType)
        {
            case AdManager.RewardType.Coins:
                Log.Info("------ Give coins as reward");
                AddCoins(hub.VideoRewardCoins, AdManager.RewardDescType.WatchVideo, AdManager.RewardType.Coins);
                break;
            case AdManager.RewardType.DoubleCoins:
                Log.Info("----- Give Double coins as reward");
                break;
            case AdManager.RewardType.Resume:
                Log.Info("----- Resume Game play");
                break;
        }
    }

    /// <summary>Opens the coins pop-up for every reward but the welcome gift and the watch-again video.</summary>
    public void AddCoins(int coins, AdManager.RewardDescType rewardDescType, AdManager.RewardType rewardType)
    {
        if (rewardType is AdManager.RewardType.WelcomeGift or AdManager.RewardType.WatchVideoAgain)
        {
            return;
        }
        CoinsAddedPopUp.instance?.Open(coins, rewardDescType);
    }
}
