/*
 * Runs a whole game against a data folder that refuses writes and checks when preferences are
 * saved again. The constructor puts a directory at the path of the preference file before the game
 * starts, so saves fail until a test deletes that directory. Tests then step simulated time and
 * look at the disk, the log and the values in memory.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Platform.Tests.Storage;

/// <summary>A data folder whose preference file cannot be written: the game plays on, and the disk is not hammered.</summary>
public sealed class PreferenceSaveFailureTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "offroad-tests", Guid.NewGuid().ToString("N"));
    private readonly string _file;
    private readonly GameHarness _game;

    public PreferenceSaveFailureTests()
    {
        _file = Path.Combine(_folder, "preferences.json");

        // A folder where the file should be: every save's final rename fails.
        Directory.CreateDirectory(_file);
        var definition = new GameDefinition { Title = "t", DefaultBuild = "t", ConfigureExecutionOrder = _ => { } }
            .AddBuild("t", () => new BuildList().Add("Test", _ => { }));
        _game = new GameHarness(definition, dataDirectory: _folder).Start();
    }

    /// <summary>
    /// Counts error lines only, so a repeated failure that was logged again as an error would raise
    /// it above 1.
    /// </summary>
    private int Errors => _game.LogLines.Lines.Count(line => line.StartsWith("[Error]", StringComparison.Ordinal));

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void FailingSave_IsLoggedOnce_AndTheValuesStayInMemory()
    {
        _game.Prefs.SetInt("TotalMoney", 1450);

        // 600 frames at 60 per second are 10 s, long enough for the attempts at 0, 1, 3 and 7 s,
        // yet one error is expected.
        _game.Step(600);

        Assert.Equal(1, Errors);
        Assert.Contains(_game.LogLines.Lines, line => line.Contains("Could not save preferences", StringComparison.Ordinal));
        Assert.Equal(1450, _game.Prefs.GetInt("TotalMoney"));
        Assert.True(_game.Prefs.IsDirty);
    }

    [Fact]
    public void AfterAFailure_TheNextAttemptWaitsForTheBackOff()
    {
        _game.Prefs.SetInt("TotalMoney", 1450);
        _game.Step();
        Directory.Delete(_file);

        // Failed once at 0 s: the next attempt is at 1 s, then at 3, 7, 15 s as long as it keeps failing.
        _game.StepSeconds(0.9f);
        Assert.False(File.Exists(_file));
        _game.StepSeconds(0.2f);
        Assert.True(File.Exists(_file));
        Assert.Single(_game.LogLines.Lines, line => line.StartsWith("[Info] Saved preferences", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBackOffGrows_WhileNothingChanges()
    {
        _game.Prefs.SetInt("TotalMoney", 1450);
        // By 8 s the attempts at 0, 1, 3 and 7 s have failed, which leaves the next for 15 s:
        // nothing at 14.8 s, a file at 15.2 s.
        _game.StepSeconds(8f);
        Directory.Delete(_file);

        _game.StepSeconds(6.8f);
        Assert.False(File.Exists(_file));
        _game.StepSeconds(0.4f);
        Assert.True(File.Exists(_file));
        Assert.Equal(1, Errors);
    }

    [Fact]
    public void AChange_IsTriedAtOnce()
    {
        _game.Prefs.SetInt("TotalMoney", 1450);
        _game.StepSeconds(8f);
        Directory.Delete(_file);

        // Without this new value the next attempt would wait until 15 s; the change makes it
        // happen within one frame.
        _game.Prefs.SetInt("TotalMoney", 1500);
        _game.Step();

        Assert.True(File.Exists(_file));
        _game.Restart();
        Assert.Equal(1500, _game.Prefs.GetInt("TotalMoney"));
    }
}
