using Offroad.Platform.Services.Ads.Simulated;
using Offroad.Platform.Services.Settings;
using Offroad.Platform.Tests.Core;

namespace Offroad.Platform.Tests.Services.Settings;

public class GameSettingsFileTests
{
    [Fact]
    public void MissingFile_GivesTheDefaults_AndWritesThemOutToEdit()
    {
        using var fixture = new SettingsFixture();

        var settings = GameSettingsFile.Load(fixture.FilePath, fixture.Log);

        Assert.Equal(new GameSettings(), settings);
        Assert.Equal(("com.offroad.game", "Offroad Studio"), (settings.Store.PackageId, settings.Store.DeveloperAccount));
        Assert.Equal((SimulatedAdMode.Normal, null, null), (settings.Ads.SimulatedMode, settings.Ads.FixedRoll, settings.Ads.RollSeed));
        Assert.Empty(fixture.Lines.Lines);
        Assert.Contains("\"mode\": \"normal\"", File.ReadAllText(fixture.FilePath), StringComparison.Ordinal);
        Assert.Equal(settings, GameSettingsFile.Load(fixture.FilePath, fixture.Log));
    }

    [Fact]
    public void SavedSettings_ReadBackTheSame()
    {
        using var fixture = new SettingsFixture();
        var settings = new GameSettings
        {
            Ads = new AdSettings { AppId = "app", VideoAdGameId = "42", SimulatedMode = SimulatedAdMode.AlwaysFail, FixedRoll = 0, RollSeed = -5 },
            Store = new StoreSettings { PackageId = "com.example.other" },
        };

        GameSettingsFile.Save(fixture.FilePath, settings);

        Assert.Equal(settings, GameSettingsFile.Load(fixture.FilePath, fixture.Log));
    }

    [Fact]
    public void FileValues_OverTheDefaults_KeysInAnyCase_NumbersForIds_NullUnsets()
    {
        using var fixture = new SettingsFixture();
        fixture.Write("""
            {
              // testers' overrides
              "Ads": { "VideoAdGameId": 1234567, "MODE": "never-reward", "roll": null, "rollSeed": 9 },
              "store": { "developerAccount": "Someone Else" },
            }
            """);

        var settings = GameSettingsFile.Load(fixture.FilePath, fixture.Log);

        var defaults = new GameSettings();
        Assert.Equal(defaults.Ads with { VideoAdGameId = "1234567", SimulatedMode = SimulatedAdMode.NeverReward, RollSeed = 9 }, settings.Ads);
        Assert.Equal(defaults.Store with { DeveloperAccount = "Someone Else" }, settings.Store);
        Assert.Empty(fixture.Lines.Lines);
    }

    public static TheoryData<string, string> CorruptFiles => new()
    {
        { "not JSON", "ads.mode = never-reward" },
        { "cut short", """{ "ads": { "mode": "never-reward" """ },
        { "not an object", """["ads"]""" },
        { "empty", "" },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void CorruptFile_GivesTheDefaults_WithOneWarning(string name, string contents)
    {
        Assert.NotNull(name);
        using var fixture = new SettingsFixture();
        fixture.Write(contents);

        var settings = GameSettingsFile.Load(fixture.FilePath, fixture.Log);

        Assert.Equal(new GameSettings(), settings);
        Assert.Single(fixture.Lines.Lines, line => line.StartsWith("[Warning]", StringComparison.Ordinal));
        Assert.Equal(contents, File.ReadAllText(fixture.FilePath));
    }

    [Fact]
    public void BadEntries_AreSkippedOneByOne_NamingTheirKeys()
    {
        using var fixture = new SettingsFixture();
        fixture.Write("""{ "ads": { "roll": 100, "mode": "sometimes", "appId": ["x"], "colour": "red" }, "store": { "packageId": "com.kept.app" } }""");

        var settings = GameSettingsFile.Load(fixture.FilePath, fixture.Log);

        Assert.Equal(new GameSettings().Ads, settings.Ads);
        Assert.Equal("com.kept.app", settings.Store.PackageId);
        Assert.Equal(4, fixture.Lines.Lines.Count);
        foreach (var key in new[] { "'ads.roll'", "'ads.mode'", "'ads.appId'", "'ads.colour'" })
        {
            Assert.True(fixture.Lines.Contains(key), key);
        }
    }

    [Fact]
    public void SettingsSystem_ReadsTheFileInTheEnginesDataFolder()
    {
        using var world = new TestWorld(null, ("s", _ => { }));
        File.WriteAllText(Path.Combine(world.Engine.Options.DataDirectory, GameSettingsFile.FileName), """{ "ads": { "roll": 7 } }""");

        Assert.Equal(7, world.Engine.GetSystem<SettingsSystem>().Settings.Ads.FixedRoll);
    }
}
