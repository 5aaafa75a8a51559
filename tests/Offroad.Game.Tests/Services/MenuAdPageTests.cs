/*
 * Tests the ad page that the hub opens over the menu: its delay, fade, close button, link and
 * picture. Each test begins with MenuOpened, which returns once the hub has marked the ad as
 * opened; the page itself becomes active about a second later. Tests that need the visible ad
 * therefore wait for Shown first.
 */
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Services;

public class MenuAdPageTests
{
    // The shipped start-up: the menu opens at once and the hub opens the menu ad with it.
    private static ServicesFixture MenuOpened()
    {
        var f = new ServicesFixture(menuAd: true).Start();
        // The hub must react within ten frames, which keeps the later one-second timings close to
        // the menu's opening.
        f.Game.StepUntil(() => f.Hub.IsMenuAdOpened, "the hub to open the menu ad", maxFrames: 10);
        return f;
    }

    private static bool Shown => MenuAdPage.instance!.GameObject.ActiveSelf;

    [Fact]
    public void TheAd_ShowsASecondAfterTheMenu_FadesIn_AndItsCloseButtonGrowsIn2Point5SecondsLater()
    {
        using var f = MenuOpened();
        var page = MenuAdPage.instance!;
        var close = page.CloseBtn!.Transform;

        // The two steps straddle the one-second delay, at 0.95 and 1.05 seconds.
        f.Game.StepSeconds(0.95f);
        Assert.False(Shown);
        f.Game.StepSeconds(0.1f);
        Assert.True(Shown);
        // The ad has been up for at most about 0.1 seconds, so its alpha is still near 0.
        Assert.InRange(page.MenuAdImg!.Color.A, 0f, 0.2f);

        // Brings the ad's age to just under 2.5 seconds: the fade is over but the button has not
        // begun to grow.
        f.Game.StepSeconds(2.4f);
        Assert.Equal(0f, close.LocalScale.X);
        Assert.Equal(1f, page.MenuAdImg.Color.A);
        f.Game.StepSeconds(0.5f);
        Assert.Equal(1f, close.LocalScale.X, 3);

        f.Game.PressButton(MenuAdSteps.CloseButton);
        Assert.False(Shown);
    }

    [Fact]
    public void TheFade_RunsOnRealTime_SoItEndsWithinASecondWhilePaused()
    {
        using var f = MenuOpened();
        f.Game.StepUntil(() => Shown, "the menu ad", maxFrames: 90);
        Time.TimeScale = 0f;

        f.Game.StepSeconds(1.05f);

        Assert.Equal(1f, MenuAdPage.instance!.MenuAdImg!.Color.A);
        // The button's delay of 2.5 seconds has not passed yet, so it must still have no size.
        Assert.Equal(0f, MenuAdPage.instance.CloseBtn!.Transform.LocalScale.X);
    }

    /// <summary>
    /// An empty link and a file address are refused by the opener, yet the tap is logged and the ad
    /// closes all the same.
    /// </summary>
    [Theory]
    [InlineData("market://developer?id=Example", "open url market://developer?id=Example")]
    [InlineData("", "Refused to open url \"\"")]
    [InlineData("file:///etc/passwd", "Refused to open url")]
    public void ATap_LogsTheLink_OpensItOnlyThroughTheUrlOpener_AndClosesTheAd(string link, string logged)
    {
        using var f = MenuOpened();
        f.Hub.MenuAdLinkTo = link;
        f.Game.StepUntil(() => Shown, "the menu ad", maxFrames: 90);
        f.Game.StepSeconds(1f);

        f.Game.PressButton("MenuAdImg");

        Assert.True(f.Game.LogLines.Contains("MenuAdLink=" + link));
        Assert.True(f.Game.LogLines.Contains(logged));
        Assert.False(Shown);
    }

    [Fact]
    public void APlayerWhoLeftTheMenuWithinTheDelay_NeverGetsTheAd_AndAnotherMenuLoadOpensNone()
    {
        using var f = MenuOpened();
        // Leaves while the delay is still running, so the pending ad must notice that the menu has
        // gone.
        SceneManager.LoadScene(ServicesFixture.LevelScene);
        f.Game.StepSeconds(2f);
        Assert.False(Shown);

        SceneManager.LoadScene(AdManager.MenuBuildIndex);
        // Outlasts the one-second delay, so an ad started by this second menu load would be up by
        // now.
        f.Game.StepSeconds(2f);
        Assert.False(Shown);
        Assert.True(f.Game.LogLines.Contains("menu is no longer showing"));
    }

    [Fact]
    public void SetMenuAdTexture_PutsTheHubsPictureOnTheAd()
    {
        using var f = MenuOpened();
        var picture = UiSprites.Circle();
        // Changing the hub's field alone is not relied on; the page takes the picture when
        // SetMenuAdTexture is called.
        f.Hub.menuAdImg = picture;

        MenuAdPage.instance!.SetMenuAdTexture();

        Assert.Same(picture, MenuAdPage.instance.MenuAdImg!.Sprite);
    }
}
