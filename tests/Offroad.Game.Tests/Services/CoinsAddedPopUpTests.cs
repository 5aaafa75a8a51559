/*
 * Tests the coins pop-up: the texts chosen for each reward type, the delayed close button, and
 * which flows do or don't open it. The tests call Open directly, or drive the simulated video and
 * the welcome gift page and then read the pop-up's active state.
 */
using Offroad.Game.Services;

namespace Offroad.Game.Tests.Services;

public class CoinsAddedPopUpTests
{
    /// <summary>
    /// WelcomeGift leaves the description as it was, Notification and Other blank it, and the
    /// remaining types write their own thanks. A reward of 0 still gets its line.
    /// </summary>
    [Theory]
    [InlineData(AdManager.RewardDescType.WelcomeGift, 50, "earlier line", "Your reward 50 Coins")]
    [InlineData(AdManager.RewardDescType.WatchVideo, 200, "Thank you for Watching!", "Your reward 200 Coins")]
    [InlineData(AdManager.RewardDescType.Sharing, 0, "Thank you for Sharing!", "Your reward 0 Coins")]
    [InlineData(AdManager.RewardDescType.Rating, 500, "Thank you for Rating!", "Your reward 500 Coins")]
    [InlineData(AdManager.RewardDescType.Notification, 50, "", "Your reward 50 Coins")]
    [InlineData(AdManager.RewardDescType.Other, 50, "", "Your reward 50 Coins")]
    public void Open_WritesTheThankYouAndRewardLines(AdManager.RewardDescType type, int coins, string desc, string reward)
    {
        using var f = new ServicesFixture().Start();
        var popUp = CoinsAddedPopUp.instance!;
        // Seeds a known text, so a description left alone can be told from one that was cleared.
        popUp.Desc!.Value = "earlier line";

        popUp.Open(coins, type);

        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.Equal(desc, popUp.Desc.Value);
        Assert.Equal(reward, popUp.RewardDesc!.Value);
    }

    [Fact]
    public void TheCloseButton_StaysShrunkFor2Point5Seconds_ThenGrowsToFullSize()
    {
        using var f = new ServicesFixture().Start();
        var popUp = CoinsAddedPopUp.instance!;
        popUp.Open(500, AdManager.RewardDescType.Rating);
        var close = popUp.CloseBtn!.Transform;

        // Stops 0.05 seconds short of the delay; the next step reaches 3.05 seconds, by when the
        // growth must have ended.
        f.Game.StepSeconds(2.45f);
        Assert.Equal(0f, close.LocalScale.X);
        f.Game.StepSeconds(0.6f);
        Assert.Equal(1f, close.LocalScale.X, 3);
        Assert.Equal(1f, close.LocalScale.Y, 3);

        f.Game.PressButton("CloseBtn");
        Assert.False(popUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnEarnedWatchAgain_ClosesThePopUp_AndOpensNoOther()
    {
        using var f = new ServicesFixture().Start();
        var video = f.LoadedVideo();
        var popUp = CoinsAddedPopUp.instance!;
        popUp.Open(200, AdManager.RewardDescType.WatchVideo);

        popUp.WatchVideoClick();
        // The reward arrives before the close, and only after both is the result checked.
        video.RaiseRewarded();
        video.RaiseClosed();
        f.Game.Step();

        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.Equal(1, video.ShowCount);
    }

    [Fact]
    public void TheClaimOfTheWelcomeGift_OpensNoCoinsPopUp()
    {
        // Without the welcomed mark the gift is still open to claim; the claim then disables its
        // button.
        using var f = new ServicesFixture(welcomed: false).Start();
        WelcomeGiftPage.instance!.claimBtnClick();
        f.Game.Step();
        Assert.False(CoinsAddedPopUp.instance!.GameObject.ActiveSelf);
        Assert.False(WelcomeGiftPage.instance.ClaimBtn!.GetComponent<Platform.UI.Button>()!.Interactable);
    }
}
