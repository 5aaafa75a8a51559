/*
 * Checks two choices made when a level starts: the device quality class taken from the graphics
 * memory, and whether the rain object is shown for the selected level. Each test puts its settings
 * or preferences in place through the second callback of TestScene.Start, steps the game, and
 * reads the outcome from static state, the rain object or the log.
 */
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Tests.World;

public class QualityAndWeatherTests
{
    /// <summary>
    /// The rows sit on both sides of each border: 512 MB still counts as Low and 1024 as Medium,
    /// and one megabyte more moves up a class.
    /// </summary>
    [Theory]
    [InlineData(512, eDEVICEQUALITY.Low, 0)]
    [InlineData(513, eDEVICEQUALITY.Medium, 3)]
    [InlineData(1024, eDEVICEQUALITY.Medium, 3)]
    [InlineData(1025, eDEVICEQUALITY.HighEnd, 5)]
    public void GraphicsMemory_PicksTheClassAndItsQualityLevel(int megabytes, eDEVICEQUALITY expected, int level)
    {
        using var game = TestScene.Start(
            _ => new GameObject("Quality").AddComponent<QualitySettingsInGame>(),
            h => h.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings { Device = new DeviceSettings { GraphicsMemoryMB = megabytes } });
        game.Step();
        Assert.Equal(expected, StaticVariables.mDeviceQuality);
        Assert.Equal(level, QualitySettings.GetQualityLevel());
    }

    [Fact]
    public void GraphicsMemory_IsASettingThatTakesOnlyPositiveWholeNumbers()
    {
        var log = new Logger();
        var settings = new GameSettings().WithOverrides(["device.graphicsMemoryMB=1024"], log);
        Assert.Equal(1024, settings.Device.GraphicsMemoryMB);
        // Zero and text are both refused, and the value from the earlier override stays in place;
        // it doesn't fall back to the default of 2048.
        Assert.Equal(1024, settings.WithOverrides(["device.graphicsMemoryMB=0", "device.graphicsMemoryMB=lots"], log).Device.GraphicsMemoryMB);
        Assert.Equal(2048, new GameSettings().Device.GraphicsMemoryMB);
    }

    /// <summary>
    /// Levels 3 and 10 rain and 11 doesn't. With null no level is stored at all, and the hidden
    /// rain object stays hidden.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(3, false, true)]
    [InlineData(10, false, true)]
    [InlineData(11, false, false)]
    [InlineData(4, true, true)]
    public void Rain_ShowsOnRainyLevels_AndOtherwiseKeepsTheSceneState(int? level, bool shownByScene, bool rains)
    {
        GameObject? rain = null;
        using var game = TestScene.Start(
            _ =>
            {
                rain = new GameObject("Rain");
                rain.SetActive(shownByScene);
                new GameObject("Theme").AddComponent<ThemeManager>().rain = rain;
            },
            h =>
            {
                if (level is { } selected)
                {
                    h.Prefs.SetInt(PrefKeys.SelectedLevel, selected);
                }
            });
        game.Step();
        Assert.Equal(rains, rain!.ActiveSelf);
    }

    [Fact]
    public void Rain_MissingFromTheScene_IsLoggedOnceAndNothingFails()
    {
        // Level 5 lies in the rainy range, so the manager does need the absent object. Three
        // frames show that the message isn't repeated.
        using var game = TestScene.Start(_ => new GameObject("Theme").AddComponent<ThemeManager>(), h => h.Prefs.SetInt(PrefKeys.SelectedLevel, 5));
        game.Step(3);
        Assert.Single(game.LogLines.Lines, l => l.Contains("no rain", StringComparison.Ordinal));
    }
}
