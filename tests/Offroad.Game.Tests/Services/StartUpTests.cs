/*
 * Checks what the hub does at launch: a first launch shows the welcome page and waits there, while
 * a later one loads the menu, at once with a menu-ad picture or after a wait without. Most of it
 * depends on timing, so tests set the picture and ad codes after Start but before the first step,
 * then step the clock to either side of the wait.
 */
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Services;

public class StartUpTests
{
    /// <summary>
    /// The session count is stored before Start so that the launch raises it, by default from 4 to
    /// 5. The picture is set between Start and the first frame, when the hub exists but has not yet
    /// run a frame.
    /// </summary>
    private static ServicesFixture Launch(bool welcomed, bool menuAdImage, int sessions = 4)
    {
        var f = new ServicesFixture(welcomed);
        f.Game.Prefs.SetInt(PrefKeys.SessionCount, sessions);
        f.Game.Start();
        f.Hub.menuAdImg = menuAdImage ? UiSprites.Circle() : null;
        f.Game.Step();
        return f;
    }

    private static bool MenuLoaded => SceneManager.GetActiveScene().BuildIndex == AdManager.MenuBuildIndex;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstLaunch_OpensTheWelcomePage_AndLoadsNothing(bool menuAdImage)
    {
        using var f = Launch(welcomed: false, menuAdImage);

        Assert.True(WelcomeGiftPage.instance!.GameObject.ActiveSelf);
        Assert.Equal(PrefKeys.True, f.Game.Prefs.GetString(PrefKeys.IsGotWelcomeGift));
        // Ten seconds is longer than the 8 s wait, so the menu staying unloaded shows that no
        // timer is running behind the welcome page.
        f.Game.StepSeconds(10f);
        Assert.False(MenuLoaded);
        Assert.False(f.Hub.Loading!.ActiveSelf);
        Assert.Equal(5, f.Game.Prefs.GetInt(PrefKeys.SessionCount));
        Assert.Equal("AdManager", f.Hub.GameObject.Name);
    }

    [Fact]
    public void AFirstLaunchWithoutAWelcomePage_GoesOnToTheMenu_AndSaysSoOnce()
    {
        // A start-up scene with the two services but no welcome page; the root is kept so that
        // both outlive the menu load.
        using var f = new ServicesFixture(welcomed: false, startUp: _ =>
        {
            var root = new GameObject("Services");
            root.KeepAcrossScenes();
            root.AddComponent<AdmobScript>();
            root.AddComponent<AdManager>();
        });
        f.Start();

        f.Game.StepSeconds(AdManager.MenuWaitWithoutAd + 0.5f);

        Assert.True(MenuLoaded);
        // The gift counts as given even though no page could show it, so the next launch does not
        // look for one again.
        Assert.Equal(PrefKeys.True, f.Game.Prefs.GetString(PrefKeys.IsGotWelcomeGift));
        Assert.Single(f.Game.LogLines.Lines, line => line.Contains("no welcome page", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, AdManager.MenuWaitWithoutAd)]
    public void ALaterLaunch_LoadsBuildIndexOne_AtOnceWithAMenuAdImage_Else8SecondsLater(bool menuAdImage, float wait)
    {
        using var f = Launch(welcomed: true, menuAdImage);
        Assert.False(WelcomeGiftPage.instance!.GameObject.ActiveSelf);
        Assert.Equal(5, f.Game.Prefs.GetInt(PrefKeys.SessionCount));
        Assert.Equal("AdManager", f.Hub.GameObject.Name);

        if (wait > 0f)
        {
            // Stops at 7.9 s, with the loading overlay still up; the next 0.2 s cross the 8 s
            // mark. The row with a picture runs only that last step.
            f.Game.StepSeconds(wait - 0.1f);
            Assert.False(MenuLoaded);
            Assert.True(f.Hub.Loading!.ActiveSelf);
        }
        f.Game.StepSeconds(0.2f);

        Assert.True(MenuLoaded);
        Assert.False(f.Hub.Loading!.ActiveSelf);
        Assert.True(f.Hub.IsMenuLoaded);
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void TheMenuAd_OpensOnceWithTheMenu_OnlyWithItsCodeAndImage(int code, bool image, bool opens)
    {
        using var f = new ServicesFixture();
        f.Game.Start();
        // Entry 0 is the menu's; the rows show that code 1 and a picture are both needed for the
        // ad.
        f.Hub.AdInPages[0] = code;
        f.Hub.menuAdImg = image ? UiSprites.Circle() : null;
        // Long enough for the row without a picture, whose menu opens only after the full wait.
        f.Game.StepSeconds(AdManager.MenuWaitWithoutAd + 0.2f);
        Assert.True(MenuLoaded);
        Assert.Equal(opens, f.Hub.IsMenuAdOpened);

        // Back to the menu later: the overlay stays down and nothing loads twice.
        SceneManager.LoadScene(ServicesFixture.LevelScene);
        f.Game.Step();
        // Asking for the first scene again from the level must not bring back the loading overlay.
        f.Hub.LoadFirstScene();
        SceneManager.LoadScene(AdManager.MenuBuildIndex);
        f.Game.Step(2);
        Assert.True(MenuLoaded);
        Assert.False(f.Hub.Loading!.ActiveSelf);
        Assert.Equal(opens, f.Hub.IsMenuAdOpened);
    }

    [Fact]
    public void TheKeptServices_DrawAboveTheScenes_AndSurviveTheMenuLoad()
    {
        using var f = Launch(welcomed: true, menuAdImage: true);
        f.Game.Step(2);

        var canvas = f.Hub.GetComponent<Canvas>()!;
        Assert.True(canvas.IsKeptLayer);
        // The hub and the ad service sit on one object, so keeping that object keeps both.
        Assert.Same(f.Hub.GameObject, f.Ads.GameObject);
        Assert.NotNull(CallbacksController.instance);
        Assert.False(BubbleInfoUGUI.Instance!.m_Text!.RaycastTarget);
    }
}
