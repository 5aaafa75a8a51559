/*
 * Plays one player's path through the real scenes: claim the welcome gift, close the menu ad, rate
 * the game, relaunch, and quit with the back key. The steps depend on each other, because the
 * rating stored in the first launch is what the second one reads.
 */
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Services;

public class ServicesEndToEndTests
{
    private const string RateButton = "MenuCanvas/MainMenu/RateUsBtn";

    [Fact]
    public void AFreshInstall_GetsTheMenuAtOnce_ThenTheMenuAd_RatesFromTheMainPage_AndQuitsByTheBackKey()
    {
        using var f = new FlowMFixture(welcomed: false);
        f.Game.Start().StepSeconds(1f);
        f.Game.PressButton("ClaimBtn");
        f.Game.StepUntil(() => f.ActiveScene == Loading.MenuPageScene, "the menu", maxFrames: 5);

        var menuAt = Time.TimeSinceStartup;
        f.Game.StepUntil(() => MenuAdPage.instance!.GameObject.ActiveSelf, "the menu ad", maxFrames: 90);
        // The menu ad is due about one second after the menu opens; the range leaves room for
        // whole frames.
        Assert.InRange(Time.TimeSinceStartup - menuAt, 0.95f, 1.1f);
        f.Game.CloseMenuAd();
        Assert.False(MenuAdPage.instance!.GameObject.ActiveSelf);

        f.Game.Step(30).PressButton(RateButton);
        Assert.True(RatePage.instance!.GameObject.ActiveSelf);
        f.Game.StepSeconds(0.5f).PressButton("Star5").PressButton("RateBtn");
        Assert.True(f.Game.LogLines.Contains("open url market://details?id=" + Uri.EscapeDataString(HvGlobals.BundleId)));
        Assert.Equal(PrefKeys.True, f.Game.Prefs.GetString(PrefKeys.IsRated));
        Assert.False(f.Game.Find(RateButton).GetComponent<Button>()!.Interactable);

        // The relaunch keeps the stored preferences, so the rate button must come up disabled
        // without a new rating.
        f.Restart();
        f.ToMenu();
        f.Game.Step(2);
        Assert.False(f.Game.Find(RateButton).GetComponent<Button>()!.Interactable);

        for (var press = 0; press < 3; press++)
        {
            // Holding for one frame and releasing for the next makes each pass a separate key
            // press.
            f.Game.Hold(Key.Escape).Step().Release(Key.Escape).Step();
        }
        Assert.True(ExitPopUp.instance!.IsOpen);
        f.Game.StepSeconds(1f).PressButton("YesBtn");
        Assert.True(f.Game.Engine.QuitRequested);
    }
}
