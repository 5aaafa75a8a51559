/*
 * Checks that reporting a page to the hub schedules ShowAd when that page's entry in AdInPages
 * holds the code that turns it on, and that the scheduled call runs once its delay has passed. The
 * report is a static call that works on the current hub, so it does nothing before the services
 * scene has started.
 */
using Offroad.Game.Services;

namespace Offroad.Game.Tests.Services;

public class RunActionsTests
{
    [Theory]
    // page, entry of AdInPages, its code (null: the default table), delay -> the page's ad hook is scheduled
    [InlineData(AdManager.PageType.Menu, 0, null, 0f, false)]
    [InlineData(AdManager.PageType.InGame, 0, null, 0f, false)]
    [InlineData(AdManager.PageType.LvlSelection, 1, null, 0f, false)]
    [InlineData(AdManager.PageType.LvlSelection, 1, 2, 1.5f, true)]
    [InlineData(AdManager.PageType.Upgrade, 2, 3, 0.5f, true)]
    [InlineData(AdManager.PageType.Upgrade, 2, 2, 0.5f, false)]
    [InlineData(AdManager.PageType.LC, 3, null, 1f, true)]
    [InlineData(AdManager.PageType.LC, 3, 0, 1f, false)]
    [InlineData(AdManager.PageType.PreLF, 4, null, 1f, false)]
    [InlineData(AdManager.PageType.PreLF, 4, 5, 1f, true)]
    [InlineData(AdManager.PageType.LF, 5, null, 2f, true)]
    [InlineData(AdManager.PageType.LF, 5, 5, 2f, false)]
    [InlineData((AdManager.PageType)9, 0, null, 0f, false)]
    public void APageReport_SchedulesThePagesAdHook_WhenItsCodeIsOn(AdManager.PageType page, int entry, int? code, float delay, bool scheduled)
    {
        using var f = new ServicesFixture().Start();
        var hub = f.Hub;
        if (code is { } value)
        {
            // Without a code the default entry stays; by the rows, LC and LF are on by default,
            // LvlSelection and PreLF off.
            hub.AdInPages[entry] = value;
        }
        // All five delays get the same value, so a row need not say which one its page reads.
        hub.LsAdDelay = hub.UpgradeAdDelay = hub.LcAdDelay = hub.PreLfAdDelay = hub.LfAdDelay = delay;

        AdManager.RunActions(page, 3, 120);

        Assert.Equal(scheduled, hub.IsInvoking(nameof(AdManager.ShowAd)));
        Assert.True(f.Game.LogLines.Contains("----- RunActions pageType=" + page));
        // Steps just past the delay, so a scheduled hook has run and is no longer pending.
        f.Game.StepSeconds(delay + 0.05f);
        Assert.False(hub.IsInvoking(nameof(AdManager.ShowAd)));
    }

    [Fact]
    public void WithoutAHub_APageReportDoesNothing()
    {
        // Start is not called, so no hub exists yet.
        using var f = new ServicesFixture();
        AdManager.RunActions(AdManager.PageType.LC, 1, 100);
        Assert.False(f.Game.LogLines.Contains("RunActions"));
    }
}
