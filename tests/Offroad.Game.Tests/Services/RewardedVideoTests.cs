/*
 * Checks how the outcome of a rewarded video reaches whoever asked for it, either through the
 * static call on AdmobScript or through the hub's two show methods. The tests play the ad network
 * by raising loaded, rewarded and closed on a fake video, then step the game before reading the
 * outcome. The hub keeps a caller's callback in RewardSuccessEvent, and it has to be empty again
 * before the next video, or that video would report to the wrong caller.
 */
using Offroad.Game.Services;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Services.Ads;

namespace Offroad.Game.Tests.Services;

public class RewardedVideoTests
{
    /// <summary>
    /// Needs the text object to be active as well as equal, since an old message may remain in a
    /// hidden toast. A missing instance or text counts as not shown.
    /// </summary>
    private static bool ToastShows(string text) =>
        BubbleInfoUGUI.Instance?.m_Text is { } line && line.GameObject.ActiveSelf && line.Value == text;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheNetworksVideo_ReportsOnce_TrueOnlyWhenTheRewardCameBeforeTheClose(bool rewarded, bool expected)
    {
        using var f = new ServicesFixture().Start();
        var video = f.LoadedVideo();
        var results = new List<bool>();

        Assert.True(AdmobScript.s_ShowRewardVideo(results.Add));
        Assert.Equal(1, video.ShowCount);
        if (rewarded)
        {
            // The reward has to come before the close: the close settles the result, and without
            // an earlier reward it reports false.
            video.RaiseRewarded();
        }
        video.RaiseClosed();
        // Other tests here read the result after one frame; the extra frames let a second report
        // show up in the list.
        f.Game.Step(3);

        Assert.Equal([expected], results);
    }

    [Theory]
    [InlineData(ShowResult.Finished, true)]
    [InlineData(ShowResult.Skipped, false)]
    [InlineData(ShowResult.Failed, false)]
    public void WithoutANetworkVideo_TheVideoServiceServes_AndItsResultReachesTheCaller(ShowResult result, bool expected)
    {
        using var f = new ServicesFixture().Start();
        // The network's video is never loaded in this test, so the call falls through to the video
        // service.
        f.VideoAds.SetReady(VideoAdPlacements.Rewarded, true);
        var results = new List<bool>();

        Assert.True(AdmobScript.s_ShowRewardVideo(results.Add));
        f.VideoAds.FinishShow(result);
        f.Game.Step();

        Assert.Equal([VideoAdPlacements.Rewarded], f.VideoAds.Shows);
        Assert.Equal([expected], results);
    }

    [Fact]
    public void NoReadyVideo_ShowsTheToast_AndNeverCallsBack()
    {
        using var f = new ServicesFixture().Start();
        var results = new List<bool>();

        Assert.False(AdmobScript.s_ShowRewardVideo(results.Add));
        f.Game.Step();

        Assert.True(ToastShows("VIDEO IS NOT READY!"));
        Assert.Equal(0, f.Network.RewardedVideo.ShowCount);
        // Closing the video would report to a callback left registered, so the empty list shows
        // that the refused call kept none.
        f.Network.RewardedVideo.RaiseClosed();
        f.Game.Step(2);
        Assert.Empty(results);
    }

    [Fact]
    public void ACallersCallback_GetsTrueOnce_ThenTheNextCoinVideoOpensTheCoinsPopUp()
    {
        using var f = new ServicesFixture().Start();
        var video = f.LoadedVideo();
        var results = new List<bool>();

        f.Hub.ShowRewardVideoWithCallback(results.Add);
        video.RaiseRewarded();
        video.RaiseClosed();
        f.Game.Step();
        Assert.Equal([true], results);
        // The cleared callback is what lets the later coin video open the pop-up instead of adding
        // a second entry to results.
        Assert.Null(f.Hub.RewardSuccessEvent);
        Assert.False(CoinsAddedPopUp.instance!.GameObject.ActiveSelf);

        // One video object serves both shows, so it is reported as loaded again before the second.
        video.RaiseLoaded();
        f.Game.Step();
        f.Hub.ShowRewardVideo(200, AdManager.RewardType.Coins);
        video.RaiseRewarded();
        video.RaiseClosed();
        f.Game.Step();

        Assert.Equal([true], results);
        var popUp = CoinsAddedPopUp.instance!;
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.Equal("Thank you for Watching!", popUp.Desc!.Value);
        Assert.Equal("Your reward 200 Coins", popUp.RewardDesc!.Value);
    }

    [Fact]
    public void ACallbackThatFoundNoVideo_IsDropped_SoALaterVideoGoesToItsOwnCaller()
    {
        using var f = new ServicesFixture().Start();
        var stale = new List<bool>();

        // Nothing is loaded yet, so this request fails and its callback must be dropped at once.
        f.Hub.ShowRewardVideoWithCallback(stale.Add);
        Assert.Null(f.Hub.RewardSuccessEvent);

        var video = f.LoadedVideo();
        f.Hub.ShowRewardVideo(50, AdManager.RewardType.Coins);
        video.RaiseRewarded();
        video.RaiseClosed();
        f.Game.Step();

        Assert.Empty(stale);
        Assert.True(CoinsAddedPopUp.instance!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The last three rows earn the reward too, yet the pop-up stays shut, so it depends on the
    /// type as well as on the reward.
    /// </summary>
    [Theory]
    [InlineData(AdManager.RewardType.Coins, true, true)]
    [InlineData(AdManager.RewardType.Coins, false, false)]
    [InlineData(AdManager.RewardType.DoubleCoins, true, false)]
    [InlineData(AdManager.RewardType.Resume, true, false)]
    [InlineData(AdManager.RewardType.WatchVideoAgain, true, false)]
    public void OnlyAnEarnedCoinVideo_OpensTheCoinsPopUp(AdManager.RewardType type, bool rewarded, bool opens)
    {
        using var f = new ServicesFixture().Start();
        var video = f.LoadedVideo();

        f.Hub.ShowRewardVideo(200, type);
        if (rewarded)
        {
            video.RaiseRewarded();
        }
        video.RaiseClosed();
        f.Game.Step();

        Assert.Equal(opens, CoinsAddedPopUp.instance!.GameObject.ActiveSelf);
    }
}
