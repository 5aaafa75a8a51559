using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Settings;
using Offroad.Platform.Tests.Services.Ads;

namespace Offroad.Platform.Tests.Services.Settings;

public class IdsNeverLoggedTests
{
    private const string Secret = "sEcReT";

    [Fact]
    public void SettingsFileProblems_LogKeysOnly()
    {
        using var fixture = new SettingsFixture();
        fixture.Write($$"""{ "ads": { "appId": "{{Secret}}-1", "roll": "{{Secret}}-2", "colour": "{{Secret}}-3" }, "store": { "packageId": ["{{Secret}}-4"] } }""");
        GameSettingsFile.Load(fixture.FilePath, fixture.Log);
        fixture.Write($$"""{ "ads": { "appId": "{{Secret}}-5" }, {{Secret}}-6 """);
        GameSettingsFile.Load(fixture.FilePath, fixture.Log);

        Assert.NotEmpty(fixture.Lines.Lines);
        Assert.DoesNotContain(fixture.Lines.Lines, line => line.Contains(Secret, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void OverrideProblems_LogKeysOnly()
    {
        using var fixture = new SettingsFixture();

        new GameSettings().WithOverrides([$"{Secret}-1", $"ads.roll={Secret}-2", $"ads.mode={Secret}-3", $"ads.nothing={Secret}-4"], fixture.Log);

        Assert.Equal(4, fixture.Lines.Lines.Count);
        Assert.DoesNotContain(fixture.Lines.Lines, line => line.Contains(Secret, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void PrintedSettings_HideTheIds()
    {
        var ads = new AdSettings
        {
            AppId = $"{Secret}-1",
            BannerUnitId = $"{Secret}-2",
            InterstitialUnitId = $"{Secret}-3",
            RewardedVideoUnitId = $"{Secret}-4",
            VideoAdGameId = $"{Secret}-5",
            MediationAppKey = $"{Secret}-6",
        };

        var printed = new GameSettings { Ads = ads }.ToString();

        Assert.DoesNotContain(Secret, printed, StringComparison.Ordinal);
        Assert.Contains("SimulatedMode = Normal", printed, StringComparison.Ordinal);
    }

    [Fact]
    public void SimulatedAds_LogNoIds()
    {
        using var ads = new AdsWorld();
        var client = ads.Provider.MobileAds;
        client.Initialize($"{Secret}-app");
        var interstitial = client.CreateInterstitial($"{Secret}-unit");
        ads.LoadNow(interstitial);
        interstitial.Show();
        ads.Step();
        ads.Provider.Close();
        var service = ads.Provider.VideoAds;
        service.Initialize($"{Secret}-game", testMode: true);
        ads.StepSeconds(2f);
        service.Show("rewardedVideo", null);
        ads.Provider.FinishVideo();
        ads.Step();

        Assert.DoesNotContain(ads.World.Logs.Lines, line => line.Contains(Secret, StringComparison.OrdinalIgnoreCase));
        Assert.NotEmpty(ads.World.Logs.Lines);
    }
}
