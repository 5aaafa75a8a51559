using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads.Simulated;
using Offroad.Platform.Services.Settings;

namespace Offroad.Platform.Tests.Services.Settings;

public class GameSettingsOverrideTests
{
    public static TheoryData<string, string, bool> OverrideCases => new()
    {
        // pair, what the settings then print (ids aside), warned
        { "ads.mode=never-reward", "mode NeverReward, roll , seed ", false },
        { "ADS.MODE = AlwaysFail", "mode AlwaysFail, roll , seed ", false },
        { "ads.mode=always_fail", "mode AlwaysFail, roll , seed ", false },
        { "ads.mode=1", "mode Normal, roll , seed ", true },
        { "ads.roll=0", "mode Normal, roll 0, seed ", false },
        { "ads.roll=99", "mode Normal, roll 99, seed ", false },
        { "ads.roll=100", "mode Normal, roll , seed ", true },
        { "ads.roll=-1", "mode Normal, roll , seed ", true },
        { "ads.roll=4.5", "mode Normal, roll , seed ", true },
        { "ads.rollSeed=-12", "mode Normal, roll , seed -12", false },
        { "ads.mode", "mode Normal, roll , seed ", true },
        { "=normal", "mode Normal, roll , seed ", true },
        { "ads.speed=3", "mode Normal, roll , seed ", true },
    };

    [Theory]
    [MemberData(nameof(OverrideCases))]
    public void Override_SetsOneValue_OrWarnsAndKeeps(string pair, string expected, bool warned)
    {
        var (log, lines) = Log();

        var ads = new GameSettings().WithOverrides([pair], log).Ads;

        Assert.Equal(expected, $"mode {ads.SimulatedMode}, roll {ads.FixedRoll}, seed {ads.RollSeed}");
        Assert.Equal(warned ? 1 : 0, lines.Lines.Count);
    }

    [Fact]
    public void Overrides_ApplyInOrder_AndCanUnsetTheRoll()
    {
        var (log, _) = Log();
        var fromFile = new GameSettings { Ads = new AdSettings { FixedRoll = 30 } };

        var settings = fromFile.WithOverrides(["ads.interstitialUnitId=unit-a", "store.packageId=com.example.x", "ads.interstitialUnitId=unit-b", "ads.roll="], log);

        Assert.Equal(("unit-b", "com.example.x", (int?)null), (settings.Ads.InterstitialUnitId, settings.Store.PackageId, settings.Ads.FixedRoll));
        Assert.Equal(30, fromFile.Ads.FixedRoll);
    }

    [Fact]
    public void BlankId_IsRefused()
    {
        var (log, lines) = Log();

        var settings = new GameSettings().WithOverrides(["ads.appId=  "], log);

        Assert.Equal(new AdSettings().AppId, settings.Ads.AppId);
        Assert.Single(lines.Lines);
    }

    private static (Logger Log, MemoryLogSink Lines) Log()
    {
        var log = new Logger();
        var lines = new MemoryLogSink();
        log.AddSink(lines);
        return (log, lines);
    }
}
