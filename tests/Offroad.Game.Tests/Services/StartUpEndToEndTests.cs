using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;

namespace Offroad.Game.Tests.Services;

public class StartUpEndToEndTests
{
    [Fact]
    public void AFreshStore_GreetsOnce_ClaimOpensTheMenu8SecondsLater_AndTheNextLaunchGoesStraightOn()
    {
        using var f = new FlowMFixture(welcomed: false);
        f.Game.Start().StepSeconds(1f);
        Assert.True(f.Game.Find("WelcomeGiftPage").ActiveInHierarchy);

        f.Game.PressButton("ClaimBtn");
        var claimedAt = Time.TimeSinceStartup;
        Assert.False(WelcomeGiftPage.instance!.GameObject.ActiveSelf);
        f.Game.StepUntil(() => f.ActiveScene == Loading.MenuPageScene, "the menu");

        Assert.InRange(Time.TimeSinceStartup - claimedAt, AdManager.MenuWaitWithoutAd, AdManager.MenuWaitWithoutAd + 0.1f);
        Assert.Equal(PrefKeys.True, f.Game.Prefs.GetString(PrefKeys.IsGotWelcomeGift));
        Assert.Equal(1, f.Game.Prefs.GetInt(PrefKeys.SessionCount));
        Assert.False(f.Game.Prefs.HasKey(PrefKeys.TotalMoney));
        Assert.False(CoinsAddedPopUp.instance!.GameObject.ActiveSelf);

        f.Restart();
        f.Game.Start().StepSeconds(1f);
        Assert.False(WelcomeGiftPage.instance!.GameObject.ActiveSelf);
        Assert.Equal(2, f.Game.Prefs.GetInt(PrefKeys.SessionCount));
        f.Game.StepUntil(() => f.ActiveScene == Loading.MenuPageScene, "the menu of the second launch");
    }
}
