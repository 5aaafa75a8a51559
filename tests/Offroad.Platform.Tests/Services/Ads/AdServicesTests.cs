/*
 * Checks the AdServices system, through which the game reaches its ad networks, its random rolls
 * and the mediation. The tests take it from a headless engine made by AdsWorld and change its
 * behaviour by replacing a network or assigning new GameSettings while the engine runs.
 */
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Ads.Simulated;
using Offroad.Platform.Services.Ads.Testing;
using Offroad.Platform.Services.Settings;

namespace Offroad.Platform.Tests.Services.Ads;

public class AdServicesTests
{
    [Fact]
    public void Networks_AreTheSimulatedOnes_UntilSetOtherwise()
    {
        using var ads = new AdsWorld();
        var services = ads.Engine.GetSystem<AdServices>();
        Assert.Same(ads.Provider.MobileAds, services.MobileAds);
        Assert.Same(ads.Provider.VideoAds, services.VideoAds);

        var fake = new FakeMobileAdsClient(ads.Engine.MainThread);
        services.MobileAds = fake;

        Assert.Same(fake, services.MobileAds);
    }

    [Fact]
    public void SimulatedMode_ComesFromTheSettings()
    {
        // A null mode leaves the provider unset, so it follows the settings; AdsWorld would
        // otherwise fix it to Normal.
        using var ads = new AdsWorld(mode: null);

        ads.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings { Ads = new AdSettings { SimulatedMode = SimulatedAdMode.NeverReward } };

        Assert.Equal(SimulatedAdMode.NeverReward, ads.Provider.Mode);
    }

    [Fact]
    public void Roll_IsTheFixedValue_OrRepeatsForASeed_OrFallsBackToTheGamesRandom()
    {
        static int[] Rolls(AdSettings settings)
        {
            using var ads = new AdsWorld();
            ads.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings { Ads = settings };
            var services = ads.Engine.GetSystem<AdServices>();
            // Spreading into an array makes the rolls happen here, before the world is disposed.
            return [.. Enumerable.Range(0, 20).Select(_ => services.Roll())];
        }

        // A fixed roll wins over a seed when both are given.
        Assert.All(Rolls(new AdSettings { FixedRoll = 86, RollSeed = 3 }), roll => Assert.Equal(86, roll));
        // Each call to Rolls starts a new engine, so a seed has to give the same 20 values from
        // the beginning each time.
        Assert.Equal(Rolls(new AdSettings { RollSeed = 7 }), Rolls(new AdSettings { RollSeed = 7 }));
        Assert.NotEqual(Rolls(new AdSettings { RollSeed = 7 }), Rolls(new AdSettings { RollSeed = 8 }));
        Assert.All(Rolls(new AdSettings()), roll => Assert.InRange(roll, 0, 99));
    }

    [Fact]
    public void Mediation_IsNeverReady_AndRefusesALoadWithOneLogLine()
    {
        using var ads = new AdsWorld();
        var mediation = ads.Engine.GetSystem<AdServices>().Mediation;
        // Starting the engine may have logged already, so only the increase is checked.
        var before = ads.World.Logs.Lines.Count;

        mediation.LoadInterstitial();

        Assert.False(mediation.IsInterstitialReady);
        Assert.False(mediation.IsRewardedVideoAvailable);
        Assert.Equal(before + 1, ads.World.Logs.Lines.Count);
        Assert.Contains("not initialised", ads.World.Logs.Lines[^1], StringComparison.Ordinal);
    }
}
