using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Services.Ads;

public class SuspensionTests
{
    [Fact]
    public void WhileAnAdShows_GameCallbacksRoutinesAndScaledTimeStop_RealTimeGoesOn()
    {
        using var ads = new AdsWorld();
        var interstitial = ads.Provider.MobileAds.CreateInterstitial("unit");
        ads.LoadNow(interstitial);
        interstitial.Show();
        ads.Step();
        var game = ads.Game;
        var before = (game.FixedSteps, game.Updates, game.RoutineTicks, Time.TimeSinceStartup);
        var realBefore = Time.RealtimeSinceStartup;

        ads.StepSeconds(3f);

        Assert.Equal(before, (game.FixedSteps, game.Updates, game.RoutineTicks, Time.TimeSinceStartup));
        Assert.InRange(Time.RealtimeSinceStartup - realBefore, 2.99f, 3.02f);

        ads.Provider.Close();
        ads.StepSeconds(0.5f);

        Assert.InRange(game.FixedSteps - before.FixedSteps, 24, 26);
        Assert.InRange(game.RoutineTicks - before.RoutineTicks, 4, 5);
        Assert.InRange(Time.TimeSinceStartup - before.TimeSinceStartup, 0.49f, 0.51f);
    }
}
