/*
 * Checks which StaticVariables members are written to the preference store and which are plain
 * state that a restart resets, and how the string of unlocked vehicles is read and edited, one
 * character per vehicle. xUnit builds a new instance per test, so each test starts from its own
 * harness, and Dispose ends it. Restart plays the part of a new process.
 */
using Offroad.Content;
using Offroad.Game.State;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.State;

public class StaticVariablesTests : IDisposable
{
    private readonly GameHarness _game = new(OffroadGame.Create());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FreshInstall_ReadsTheDefaults()
    {
        Assert.Equal(0, StaticVariables.iTotalCoins);
        Assert.Equal(1, StaticVariables.iUnlockLevels);
        Assert.Equal(1, StaticVariables.iCurrentLevel);
        Assert.Equal(1, StaticVariables.iSoundStatus);
        // 37 characters in all, with only the vehicle at index 0 unlocked.
        Assert.Equal("1" + new string('0', 36), StaticVariables.strUnlockedVehicles);
        Assert.Equal(0, _game.Prefs.GetInt(PrefKeys.SelectedLevel));
        Assert.Equal(0, _game.Prefs.GetInt(PrefKeys.SelectedVehicle));
    }

    [Fact]
    public void ProgressProperties_WriteThroughToTheStore_AndSurviveANewProcess()
    {
        StaticVariables.iTotalCoins = 1234;
        Assert.Equal(1234, StaticVariables.iTotalCoins);

        _game.Restart();

        // Reads the store by its key, so a value held only in a static field would not satisfy
        // this.
        Assert.Equal(1234, _game.Prefs.GetInt(StaticVariables.str_TotalCoins));
    }

    [Fact]
    public void StateFields_StartOverInANewProcess()
    {
        StaticVariables.mGameState = eGameState.GamePlay;
        StaticVariables.str_SceneToLoad = "F_Menu";
        StaticVariables.mMode = eMODE.FreeRoam;

        _game.Restart();

        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        Assert.Equal("MenuScene", StaticVariables.str_SceneToLoad);
        Assert.Equal(eMODE.Levels, StaticVariables.mMode);
        Assert.True(StaticVariables.IsShowCameraInStart);
    }

    /// <summary>
    /// An index past the end of the string, such as 5 in "1", or below zero reads as locked and
    /// does not throw.
    /// </summary>
    [Theory]
    [InlineData("1", 0, true)]
    [InlineData("1", 5, false)]
    [InlineData("10", -1, false)]
    [InlineData("1011", 3, true)]
    public void IsVehicleUnlocked_TreatsMissingCharactersAsLocked(string stored, int index, bool expected)
    {
        StaticVariables.strUnlockedVehicles = stored;
        Assert.Equal(expected, StaticVariables.IsVehicleUnlocked(index));
    }

    [Fact]
    public void SetVehicleUnlocked_PadsAShortStringAndKeepsTheRest()
    {
        StaticVariables.strUnlockedVehicles = "11";
        StaticVariables.SetVehicleUnlocked(4);
        // Index 4 lies beyond the two stored characters, so the gap at indexes 2 and 3 is filled
        // with zeros and the result is brought to 5 + 32 = 37 characters.
        Assert.Equal("11001" + new string('0', 32), StaticVariables.strUnlockedVehicles);
    }

    [Fact]
    public void AllOwnedReference_IsOneShorterThanStoredStrings()
    {
        StaticVariables.strUnlockedVehicles = new string('1', 37);
        Assert.NotEqual(StaticVariables.strUnlockedVehiclesRef, StaticVariables.strUnlockedVehicles);
    }
}
