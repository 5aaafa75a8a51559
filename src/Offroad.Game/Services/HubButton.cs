using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>A button that forwards its click to the services hub; it attaches <see cref="BuyClicked"/> on its first frame.</summary>
public abstract class HubButton : Component
{
    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(BuyClicked);

    /// <summary>The click: the hub's operation, when there is a hub.</summary>
    public void BuyClicked()
    {
        if (AdManager.instance is { } hub)
        {
            Forward(hub);
        }
    }

    /// <summary>What the click asks of <paramref name="hub"/>.</summary>
    protected abstract void Forward(AdManager hub);
}

/// <summary>A like button; the hub's like reaches no network.</summary>
public sealed class FBLikeHandler : HubButton
{
    public int RewardCoins;

    protected override void Forward(AdManager hub) => hub.FBLike(RewardCoins);
}

/// <summary>A share button; the hub's share reaches no network.</summary>
public sealed class FBShareHandler : HubButton
{
    public int RewardCoins;

    protected override void Forward(AdManager hub) => hub.FacebookShare(RewardCoins);
}

/// <summary>A follow button; the hub's follow reaches no network.</summary>
public sealed class TwitterFollowHandler : HubButton
{
    public int RewardCoins;

    protected override void Forward(AdManager hub) => hub.TwitterFollow(RewardCoins);
}

/// <summary>A follow button; the hub's follow reaches no network.</summary>
public sealed class InstagramFollowHandler : HubButton
{
    public int RewardCoins;

    protected override void Forward(AdManager hub) => hub.InstagramFollow(RewardCoins);
}

/// <summary>A subscribe button; the hub's subscribe reaches no network.</summary>
public sealed class YoutubeSubscribeHandler : HubButton
{
    public int RewardCoins;

    protected override void Forward(AdManager hub) => hub.YoutubeSubscribe(RewardCoins);
}

/// <summary>The achievements button; the game-services facade shows nothing.</summary>
public sealed class ShowAchHandler : HubButton
{
    protected override void Forward(AdManager hub)
    {
        Log.Info("--- Show Achievements click");
        hub.ShowAchievements();
    }
}

/// <summary>The leaderboards button; the game-services facade shows nothing.</summary>
public sealed class ShowLBHandler : HubButton
{
    protected override void Forward(AdManager hub)
    {
        Log.Info("--- Show Leaderboards click");
        hub.ShowLeaderBoards();
    }
}
