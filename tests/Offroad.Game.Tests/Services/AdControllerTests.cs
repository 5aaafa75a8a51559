/*
 * Checks AdController as the way to mediated ads, once with a fake mediation client and once with
 * the network left uninitialised. UseFakeMediation must run before the fixture starts, so that the
 * services work with the fake from their first frame.
 */
using Offroad.Game.Services;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Ads.Testing;

namespace Offroad.Game.Tests.Services;

public class AdControllerTests
{
    /// <summary>
    /// A ready interstitial makes a further load needless, so the count stays 0. It also shows that
    /// starting up loads nothing by itself.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void LoadMediationInterstitial_LoadsOnlyWhenNoneIsReady(bool ready, int loads)
    {
        using var f = new ServicesFixture();
        var mediation = UseFakeMediation(f);
        f.Start();
        mediation.IsInterstitialReady = ready;

        AdController.instance!.LoadMediationInterstitial();

        Assert.Equal(loads, mediation.LoadCount);
        Assert.Equal(ready, AdController.instance.IsMediationInterstitialAvailable());
    }

    [Fact]
    public void TheUninitialisedNetwork_RefusesTheLoadWithOneLogLine()
    {
        using var f = new ServicesFixture().Start();
        // Lines logged during the start are counted first, so only those of the load request
        // matter.
        var before = f.Game.LogLines.Lines.Count;

        AdController.instance!.LoadMediationInterstitial();

        Assert.Equal(before + 1, f.Game.LogLines.Lines.Count);
        Assert.False(AdController.instance.IsMediationRewardVideoAvailable());
    }

    [Theory]
    [InlineData(AdManager.PageType.Menu)]
    [InlineData(AdManager.PageType.LvlSelection)]
    [InlineData(AdManager.PageType.Upgrade)]
    public void PageReports_ReachTheFacadeWithoutEffect(AdManager.PageType page)
    {
        using var f = new ServicesFixture();
        var mediation = UseFakeMediation(f);
        f.Start();
        var facade = AdController.instance!;
        // Set beforehand so that a page report which cleared the request would be noticed.
        facade.IsRewardVideoRequested = true;
        var lines = f.Game.LogLines.Lines.Count;

        AdManager.RunActions(page, 1, 0);
        f.Game.Step(3);

        Assert.Equal(0, mediation.LoadCount);
        Assert.True(facade.IsRewardVideoRequested);
        // Exactly one new line is allowed, so any further logging in the three steps fails too.
        Assert.Equal(["[Info] ----- RunActions pageType=" + page], f.Game.LogLines.Lines.Skip(lines));
    }

    private static FakeMediationClient UseFakeMediation(ServicesFixture f)
    {
        var mediation = new FakeMediationClient();
        f.Game.Engine.GetSystem<AdServices>().Mediation = mediation;
        return mediation;
    }
}
