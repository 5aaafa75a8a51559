/*
 * Follows a new player from the welcome gift to the menu, then relaunches on the same store to
 * check that the gift page stays closed. It runs once with the menu-ad picture and once without,
 * which decides how long the menu takes to open after the claim.
 */
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;

namespace Offroad.Game.Tests.Services;

public class StartUpEndToEndTests
{
    // The shipped start-up has a menu-ad picture, so the menu opens at once; without one the hub waits 8 s.
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, AdManager.MenuWaitWithoutAd)]
    public void AFreshStore_GreetsOnce_ClaimOpensTheMenu_AndTheNextLaunchGoesStraightOn(bool menuAdPicture, float wait)
    {
        using var f = new FlowMFixture(welcomed: false);
        f.Game.Start();
        if (!menuAdPicture)
        {
            // Cleared before any time is stepped, so the hub has no picture when the claim asks
            // for the menu.
            AdManager.instance!.menuAdImg = null;
        }
        f.Game.StepSeconds(1f);
        Assert.True(f.Game.Find("WelcomeGiftPage").ActiveInHierarchy);

        f.Game.PressButton("ClaimBtn");
        var claimedAt = Time.TimeSinceStartup;
        Assert.False(WelcomeGiftPage.instance!.GameObject.ActiveSelf);
        f.Game.StepUntil(() => f.ActiveScene == Loading.MenuPageScene, "the menu");

        // With a picture the menu is due within 0.1 s, without one between 8 and 8.1 s.
        Assert.InRange(Time.TimeSinceStartup - claimedAt, wait, wait + 0.1f);
        Assert.Equal(PrefKeys.True, f.Game.Prefs.GetString(PrefKeys.IsGotWelcomeGift));
        Assert.Equal(1, f.Game.Prefs.GetInt(PrefKeys.SessionCount));
        // Claiming stores no money and opens no coins pop-up.
        Assert.False(f.Game.Prefs.HasKey(PrefKeys.TotalMoney));
        Assert.False(CoinsAddedPopUp.instance!.GameObject.ActiveSelf);

        f.Restart();
        f.Game.Start().StepSeconds(1f);
        Assert.False(WelcomeGiftPage.instance!.GameObject.ActiveSelf);
        Assert.Equal(2, f.Game.Prefs.GetInt(PrefKeys.SessionCount));
        f.Game.StepUntil(() => f.ActiveScene == Loading.MenuPageScene, "the menu of the second launch");
    }
}
