/*
 * Drives the ad-samples build through its buttons and checks labels, pop-ups, stored coins and log
 * lines. Most tests start in the sample menu with the menu ad closed, walk to a scene by pressing
 * buttons by name, and then read what the scene shows. Rewarded videos are scripted: a test takes
 * the loaded video, presses the button that should show it, and then ends it as earned or skipped.
 * Pop-ups are reached through their static instances, so a scene or pop-up must be open before its
 * state is checked.
 */
using Offroad.Game.Services;
using Offroad.Game.Services.Samples;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.AdSamples;

public class AdSamplesTests
{
    [Fact]
    public void AFreshStore_ShowsOneHundredCoins_AndTheFollowPanelOnItsFirstButton()
    {
        using var f = new AdSamplesFixture().StartInMenu();

        // The fixture counts the welcome gift as given on an earlier launch, so no claim comes
        // before this label is read.
        Assert.Equal("Coins:100", f.Label("CoinsTxt"));
        var follow = SocialBtnsController.instance!;
        Assert.True(follow.GameObject.ActiveInHierarchy);
        Assert.Equal([true, false, false, false], new[] { follow.FacebookBtn, follow.YoutubeBtn, follow.TwitterBtn, follow.InstagramBtn }.Select(b => b!.ActiveSelf));
        Assert.Equal("0", follow.FBCoinsTxt!.Value);
    }

    /// <summary>
    /// An earned video adds 1000 to the starting 100, giving 1100; a skipped one leaves 100. The
    /// path is a comma-separated list of buttons pressed from the menu, and an empty path stays
    /// there.
    /// </summary>
    [Theory]
    // the scene's way in from the menu, the button, earned -> the label afterwards
    [InlineData("", "WatchVideo", true, "Coins:1100")]
    [InlineData("", "WatchVideo", false, "Coins:100")]
    [InlineData("", "ShowRewardVideoAd", true, "Coins:1100")]
    [InlineData("", "ShowRewardVideoAd", false, "Coins:100")]
    [InlineData("PlayClick", "WatchVideo", true, "Coins:1100")]
    [InlineData("PlayClick,LevelClick(2)", "WatchVideo", true, "Coins:1100")]
    [InlineData("PlayClick,LevelClick(2)", "WatchVideo", false, "Coins:100")]
    public void AnEarnedSampleVideo_PaysTheSampleCoins_AndShowsThem(string path, string button, bool earned, string label)
    {
        using var f = new AdSamplesFixture().StartInMenu();
        foreach (var step in path.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            f.Press(step);
        }
        // Taken before the press, so the test holds the very video it will finish.
        var video = f.LoadedVideo();

        f.Press(button);
        f.FinishVideo(video, earned);

        Assert.Equal(label, f.Label("CoinsTxt"));
        // The second argument is returned when the key is absent, so a skipped video passes
        // whether or not the store was ever written.
        Assert.Equal(earned ? 1100 : 100, f.Game.Prefs.GetInt(SampleCoins.Key, SampleCoins.Default));
        Assert.Equal(earned, f.CoinsPopUpShows(1000));
    }

    [Fact]
    public void TheDoubleReward_DoublesOnlyWhenEarned_AndStopsAtTheLargestInteger()
    {
        using var f = new AdSamplesFixture().StartInMenu().PlayLevel(3);
        f.Open("LCClick");
        Assert.Equal("Reward:1000", f.Label("CoinsTxt"));

        var shown = new List<string>();
        // The skipped round leaves 1000, then the two earned rounds give 2000 and 4000, so
        // doubling builds on the amount already shown.
        foreach (var earned in new[] { false, true, true })
        {
            var video = f.LoadedVideo();
            f.Press("WatchVideoDoubleReward");
            f.FinishVideo(video, earned);
            shown.Add(f.Label("CoinsTxt"));
        }
        // This is 1073741824. Doubled it is 2147483648, one more than an int can hold, so plain
        // int arithmetic would wrap to a negative reward; the label must stop at 2147483647.
        LevelCompleteSample.instance!.LvlCompleteCoins = int.MaxValue / 2 + 1;
        var last = f.LoadedVideo();
        f.Press("WatchVideoDoubleReward");
        f.FinishVideo(last, earned: true);

        Assert.Equal(["Reward:1000", "Reward:2000", "Reward:4000"], shown);
        Assert.Equal("Reward:" + int.MaxValue, f.Label("CoinsTxt"));
        // Doubling changes the pop-up's reward only; the stored sample coins stay at 100 while the
        // pop-up is open.
        Assert.Equal(100, f.Game.Prefs.GetInt(SampleCoins.Key, 100));
    }

    /// <summary>
    /// Played from level 3, so next must show 4 and retry must show 3 again.
    /// </summary>
    [Theory]
    [InlineData("NextBtnClick", "Level4")]
    [InlineData("RetryBtnClick", "Level3")]
    public void TheLevelCompletePopUp_ReloadsTheLevel(string button, string label)
    {
        using var f = new AdSamplesFixture().StartInMenu().PlayLevel(3);

        f.Open("LCClick");
        Assert.True(f.Game.LogLines.Contains("----- RunActions pageType=LC"));
        f.Press(button);
        f.Game.Step();

        Assert.Equal(SampleSceneNames.InGame, f.Scene);
        Assert.Equal(label, f.Label("LvlNo"));
        Assert.False(LevelCompleteSample.instance!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("LCClick")]
    [InlineData("LFClick")]
    public void TheLevelsButtons_IgnorePressesForThreeSeconds(string button)
    {
        using var f = new AdSamplesFixture().StartInMenu();
        // Pressed step by step because PlayLevel would wait out the very delay under test.
        f.Press("PlayClick").Press("LevelClick(1)").Press("CarClick(1)");

        // Stops 0.2 s short of the delay, where the press must throw; the 0.3 s below then lands
        // about 0.1 s past it. The margins leave room for the frame that Press has already run.
        f.Game.StepSeconds(InGameSample.ButtonDelay - 0.2f);
        Assert.Throws<InvalidOperationException>(() => f.Game.PressButton(button));
        f.Game.StepSeconds(0.3f);
        f.Open(button);

        // Failing opens the crash page first, so that is the pop-up to expect for LFClick, not the
        // level-failed one.
        var opened = button == "LCClick" ? LevelCompleteSample.instance!.GameObject : PreLFPage.instance!.GameObject;
        Assert.True(opened.ActiveSelf);
    }

    [Fact]
    public void Failing_ShowsTheCrashPage_ThenTheLevelFailedPopUp_ThenTheMenu()
    {
        using var f = new AdSamplesFixture().StartInMenu().PlayLevel(2);

        f.Open("LFClick");
        Assert.Equal("You Crashed", PreLFPage.instance!.Desc!.Value);
        Assert.True(f.Game.LogLines.Contains("----- RunActions pageType=PreLF"));
        f.Press("Close");
        Assert.False(PreLFPage.instance.GameObject.ActiveSelf);
        Assert.True(LevelFailSample.instance!.GameObject.ActiveSelf);
        Assert.True(f.Game.LogLines.Contains("----- RunActions pageType=LF"));
        f.Game.StepSeconds(0.5f);
        // The crash page is inactive by now, so this press is meant for the level-failed pop-up's
        // own close button, which leads to the menu.
        f.Press("Close");

        Assert.Equal(SampleSceneNames.Menu, f.Scene);
    }

    /// <summary>
    /// Unlike the page's close button, this one does not go on to the level-failed pop-up, and the
    /// loaded video's show count stays at zero.
    /// </summary>
    [Fact]
    public void TheCrashPagesVideoButton_OnlyClosesIt()
    {
        using var f = new AdSamplesFixture().StartInMenu().PlayLevel(2);
        var video = f.LoadedVideo();

        f.Open("LFClick").Press("WatchVideoBtnClick");

        Assert.False(PreLFPage.instance!.GameObject.ActiveSelf);
        Assert.False(LevelFailSample.instance!.GameObject.ActiveSelf);
        Assert.Equal(0, video.ShowCount);
    }

    /// <summary>
    /// The session flag selects the stored session count, seeded with 4 below. Without it the page
    /// type decides: the three menu pages show the navigation count, and InGame and LC leave the
    /// text alone.
    /// </summary>
    [Theory]
    // session flag, page -> the label 0.5 s in (null: left as the scene wrote it)
    [InlineData(true, AdManager.PageType.InGame, "SessionCount=4")]
    [InlineData(false, AdManager.PageType.Menu, "PageNavigationCount=0")]
    [InlineData(false, AdManager.PageType.LvlSelection, "PageNavigationCount=0")]
    [InlineData(false, AdManager.PageType.Upgrade, "PageNavigationCount=0")]
    [InlineData(false, AdManager.PageType.InGame, null)]
    [InlineData(false, AdManager.PageType.LC, null)]
    public void TheCounterLabel_ShowsItsCount_HalfASecondIn(bool session, AdManager.PageType page, string? label)
    {
        Text text = null!;
        using var game = TestScene.Start(_ =>
        {
            text = new GameObject("Counter").AddComponent<Text>();
            text.Value = "as built";
            var counter = text.GameObject.AddComponent<Session_N_PageNav_CountDisplay>();
            counter.isSessionNavteCount = session;
            counter.pageType = page;
        }, harness => harness.Prefs.SetInt("SessionCount", 4));

        // Checks 0.1 s before the delay and again 0.1 s after it, so a label written too early
        // fails as well as one written too late.
        game.StepSeconds(Session_N_PageNav_CountDisplay.Delay - 0.1f);
        Assert.Equal("as built", text.Value);
        game.StepSeconds(0.2f);

        Assert.Equal(label ?? "as built", text.Value);
    }

    [Fact]
    public void TheVideoAdPanel_SaysHowEachVideoWent()
    {
        using var f = new AdSamplesFixture().StartInMenu();
        var service = f.Services.VideoAds;
        var said = new List<string>();
        // Records the label right after the press, before any show has been finished.
        void Tap(string button)
        {
            f.Press(button);
            said.Add(f.Label("m_Text"));
        }

        Tap("OnVideo");
        Tap("OnRewardVideo");
        // The null placement stands for the plain video, which becomes ready separately from the
        // rewarded one.
        service.SetReady(null, true);
        service.SetReady(VideoAdPlacements.Rewarded, true);
        Tap("OnVideo");
        Tap("OnRewardVideo");
        // Two shows are outstanding, one from each button, so two finishes are needed. The label
        // is read once after both, which is why seven entries come out.
        service.FinishShow(ShowResult.Finished);
        service.FinishShow(ShowResult.Finished);
        f.Game.Step();
        said.Add(f.Label("m_Text"));
        Tap("OnRewardVideo");
        service.FinishShow(ShowResult.Skipped);
        f.Game.Step();
        said.Add(f.Label("m_Text"));

        Assert.Equal(["VIDEO NOT READY!", "REWARD VIDEO NOT READY!", "OK", "OK", "Show video ok", "OK", "msg: Skipped"], said);
    }

    [Fact]
    public void WithoutTheVideoAdService_BothPanelButtonsSayNotReady()
    {
        using var f = new AdSamplesFixture().StartInMenu();
        // The rewarded placement is made ready, so the refusal below can only come from the
        // missing service.
        f.Services.VideoAds.SetReady(VideoAdPlacements.Rewarded, true);
        var panel = f.Game.FindComponent<engAds_sample>();
        panel.m_HvEngAds = null;

        panel.OnVideo();
        Assert.Equal("VIDEO NOT READY!", panel.m_Text!.Value);
        panel.OnRewardVideo();
        Assert.Equal("REWARD VIDEO NOT READY!", panel.m_Text.Value);
    }
}
