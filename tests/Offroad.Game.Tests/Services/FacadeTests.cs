/*
 * Tests the thin service controllers that the start-up scene publishes through static instances.
 * Their effects are read from the log, the push client's recorded calls and the engine's quit
 * flag, so no real service is reached.
 */
using System.Globalization;
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Tests.Services;

public class FacadeTests
{
    [Fact]
    public void TheStartUpScene_PublishesEveryFacade_AndThePushClientOnlyGetsItsLogLevelsOnce()
    {
        using var f = new ServicesFixture().Start();
        f.Game.StepSeconds(1f);

        Assert.NotNull(PlayServicesController.instance);
        Assert.NotNull(WebViewController.instance);
        Assert.NotNull(NotificationController.instance);
        Assert.NotNull(FacebookController.instance);
        Assert.NotNull(AchievementHandler.Instance);
        Assert.False(WebViewController.instance.showWebView || WebViewController.instance.showExitView);
        // The list must hold exactly one pair, so a second log-level call within the first second
        // would fail here.
        Assert.Equal([(6, 0)], f.Push.LogLevels);
    }

    /// <summary>
    /// No stored time and an unreadable one both give a zero span, and the log tells them apart.
    /// </summary>
    [Theory]
    [InlineData(null, 0.0, "Not saved time..")]
    [InlineData("2h", 2.0, "--Has keyy True")]
    [InlineData("yesterday-ish", 0.0, "holds no date")]
    public void GetFromLastTimer_MeasuresFromTheStoredTime_OnTheEnginesClock(string? stored, double hours, string logged)
    {
        using var f = new ServicesFixture().Start();
        if (stored is not null)
        {
            // Written from the engine's clock in the round-trip format, so the span comes out as
            // two hours whatever the machine's time or culture.
            var value = stored == "2h" ? f.Game.Clock.GetLocalNow().AddHours(-2).ToString("o", CultureInfo.InvariantCulture) : stored;
            f.Game.Prefs.SetString(NotificationController.keyy, value);
        }

        var span = NotificationController.GetFromLastTimer();

        Assert.Equal(hours, span.TotalHours, 6);
        Assert.True(f.Game.LogLines.Contains(logged));
    }

    [Fact]
    public void TheWebView_OpensTheStorePage_AndExitEndsTheRun()
    {
        using var f = new ServicesFixture().Start();
        // Set after start-up, so the page must be built from the settings in force at the call.
        f.Game.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings { Store = new StoreSettings { PackageId = "com.example.offroad" } };

        // The argument does not reach the logged address, which holds the package id instead.
        WebViewController.instance!.OpenLink("ignored");
        Assert.True(f.Game.LogLines.Contains("open url market://details?id=com.example.offroad"));
        Assert.False(f.Game.Engine.QuitRequested);

        WebViewController.instance.ExitApp("ignored");
        Assert.True(f.Game.Engine.QuitRequested);
    }
}
