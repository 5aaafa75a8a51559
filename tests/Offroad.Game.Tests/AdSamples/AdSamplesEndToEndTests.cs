using Offroad.Game.Services;
using Offroad.Game.Services.Samples;

namespace Offroad.Game.Tests.AdSamples;

public class AdSamplesEndToEndTests
{
    [Fact]
    public void TheSampleChain_PlaysThroughFromAFreshStore()
    {
        using var f = new AdSamplesFixture(welcomed: false);
        f.Services.Start();

        // The first launch greets, and the claim leads into the sample menu.
        Assert.True(WelcomeGiftPage.instance!.GameObject.ActiveSelf);
        f.Game.StepSeconds(1f);
        f.Press("ClaimBtn");
        f.Game.Step();
        Assert.Equal(SampleSceneNames.Menu, f.Scene);
        Assert.Equal("Coins:100", f.Label("CoinsTxt"));

        // The menu ad a second later, closed.
        f.Game.StepSeconds(0.9f);
        Assert.False(MenuAdPage.instance!.GameObject.ActiveSelf);
        f.CloseMenuAd();

        // The hub's ad hook: the more-games strip on its first tile and the rate pop-up.
        f.Open("ShowAd");
        Assert.True(LCMoreGames.instance!.GameObject.ActiveSelf);
        Assert.Equal([true, false, false], LCMoreGames.instance.MGList.Take(3).Select(tile => tile.ActiveSelf));
        Assert.True(RatePage.instance!.GameObject.ActiveSelf);
        f.Press("AdManager/LCMoreGames/PopUp/CloseBtn");
        Assert.False(LCMoreGames.instance.GameObject.ActiveSelf);
        f.Press("Star2").Press("ThankYouBtn");
        Assert.False(RatePage.instance.GameObject.ActiveSelf);

        // Play level 3 with a vehicle.
        f.PlayLevel(3);
        Assert.Equal("Level3", f.Label("LvlNo"));

        // Complete it, double the reward, go on to level 4.
        f.Open("LCClick");
        Assert.Equal("Reward:1000", f.Label("CoinsTxt"));
        var video = f.LoadedVideo();
        f.Press("WatchVideoDoubleReward");
        f.FinishVideo(video, earned: true);
        Assert.Equal("Reward:2000", f.Label("CoinsTxt"));
        f.Press("NextBtnClick");
        f.Game.Step();
        Assert.Equal("Level4", f.Label("LvlNo"));

        // Fail it: the crash page, then the level-failed pop-up, then back to the menu.
        f.Game.StepSeconds(InGameSample.ButtonDelay + 0.1f);
        f.Open("LFClick");
        Assert.Equal("You Crashed", PreLFPage.instance!.Desc!.Value);
        f.Press("Close");
        f.Game.StepSeconds(0.5f);
        Assert.True(LevelFailSample.instance!.GameObject.ActiveSelf);
        f.Press("Close");

        Assert.Equal(SampleSceneNames.Menu, f.Scene);
        Assert.Equal("Coins:100", f.Label("CoinsTxt"));
    }
}
