/*
 * Tests the helpers that seed missing preferences from text and open the store pages. InitLine
 * picks the stored type from a number: 0 for int, 1 for float, 2 for string. Each test runs in a
 * bare scene, which supplies the preference store, the log and the settings.
 */
using Offroad.Game.Services;
using Offroad.Platform.Services.Settings;
using Offroad.Platform.Storage;

namespace Offroad.Game.Tests.Services;

public class HvGlobalsTests
{
    /// <summary>
    /// An unknown type such as 7 stores the int 0 without parsing the value, so "abc" logs no
    /// error. For types 0 and 1, text that does not parse leaves the key absent, and a decimal
    /// comma counts as such.
    /// </summary>
    [Theory]
    [InlineData(0, "5", "int", "5")]
    [InlineData(0, "-12", "int", "-12")]
    [InlineData(1, "2.5", "float", "2.5")]
    [InlineData(2, "x", "string", "x")]
    [InlineData(7, "abc", "int", "0")]
    [InlineData(0, "five", null, null)]
    [InlineData(0, "2.5", null, null)]
    [InlineData(1, "2,5", null, null)]
    public void InitLine_WritesAnAbsentKeyByType_AndNothingForANumberThatDoesNotParse(int type, string value, string? kind, string? stored)
    {
        using var game = TestScene.Start(_ => { });
        HvGlobals.InitLine("key", value, type);

        Assert.Equal(kind is not null, Prefs.HasKey("key"));
        var read = kind switch
        {
            "int" => Prefs.GetInt("key").ToString(System.Globalization.CultureInfo.InvariantCulture),
            "float" => Prefs.GetFloat("key").ToString(System.Globalization.CultureInfo.InvariantCulture),
            "string" => Prefs.GetString("key"),
            _ => null,
        };
        Assert.Equal(stored, read);
        // The complaint must appear exactly when nothing was written.
        Assert.Equal(kind is null, game.LogLines.Contains("is not a number"));
    }

    [Fact]
    public void InitLine_NeverOverwrites()
    {
        using var game = TestScene.Start(_ => { });
        HvGlobals.InitLine("key", "5", 0);
        HvGlobals.InitLine("key", "9", 0);
        // A different type must not replace the value either; the key's presence alone decides.
        HvGlobals.InitLine("key", "x", 2);
        Assert.Equal(5, Prefs.GetInt("key"));
    }

    [Fact]
    public void TheStoreLinks_OpenTheSettingsPages_ThroughTheUrlOpener()
    {
        using var game = TestScene.Start(_ => { });
        game.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings
        {
            Store = new StoreSettings { PackageId = "com.example.offroad", DeveloperAccount = "Example Games" },
        };

        HvGlobals.RateGame();
        HvGlobals.MoreGame();

        Assert.True(game.LogLines.Contains("open url market://details?id=com.example.offroad"));
        // The space in the account name must arrive escaped as %20.
        Assert.True(game.LogLines.Contains("open url market://developer?id=Example%20Games"));
    }
}
