/*
 * Checks when SoundManager plays music and sounds in a small level: the two stored switches, the
 * stings at the end of a level, and indexes with no source behind them. StartLevel builds the
 * level, seeds the switches and returns the harness with a recorder, both of which the caller has
 * to dispose. The tests then act through the manager or GameManager and count how often a clip
 * started, by its name.
 */
using Offroad.Content.Sound;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.Tests.Level;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Toolkit;

public class SoundManagerTests
{
    /// <summary>The small level, named as the real one so its sound starts the level music, with the level's sound service.</summary>
    private static (GameHarness Game, AudioRecorder Sound) StartLevel(string musicKey, string soundKey)
    {
        var definition = new GameDefinition
        {
            Title = "sound",
            DefaultBuild = "sound",
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
        }.AddBuild("sound", () => new BuildList()
            .Add(Loading.InGameScene, scene =>
            {
                LevelFixture.Build(scene);
                SceneSound.Level();
            })
            .Add(Loading.SceneName, _ => { }));
        var game = new GameHarness(definition);
        // The preferences are stored before Start, so the level finds them when its scene loads.
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 2);
        game.Prefs.SetString(PrefKeys.MusicKey, musicKey);
        game.Prefs.SetString(PrefKeys.SoundKey, soundKey);
        // The recorder is attached before the first step, because the level starts its music by
        // itself and the tests count that start.
        var sound = new AudioRecorder(game.Start().Engine);
        game.Step(2);
        return (game, sound);
    }

    private static string ClipOf(List<AudioSource?> sources, int index) => sources[index]!.Clip!.Name;

    /// <summary>
    /// The switches work independently, and the match is case-sensitive: "TRUE" leaves the sounds
    /// off while the music plays.
    /// </summary>
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("true", "true", true, true)]
    [InlineData("false", "true", false, true)]
    [InlineData("true", "TRUE", true, false)]
    public void MusicAndSounds_PlayOnlyWhileTheirKeyIsExactlyTrue(string musicKey, string soundKey, bool music, bool sounds)
    {
        var (game, sound) = StartLevel(musicKey, soundKey);
        using var _ = game;
        using var __ = sound;
        var manager = SoundManager._instance!;

        manager.PlaySound(SoundManager.ClickSound);
        manager.PlaySound(SoundManager.PickupSound);

        // The test does not ask for this track; the single start comes from the level itself.
        Assert.Equal(music ? 1 : 0, sound.StartsOf(ClipOf(manager.bgMusic, SoundManager.SceneMusic)));
        Assert.Equal(sounds ? 1 : 0, sound.StartsOf(ClipOf(manager.bgSounds, SoundManager.ClickSound)));
        Assert.Equal(sounds ? 1 : 0, sound.StartsOf(ClipOf(manager.bgSounds, SoundManager.PickupSound)));
        Assert.Equal(music, game.LogLines.Contains("playing bg sound"));
    }

    /// <summary>
    /// A sting of -1 equals neither index in the loop below, so with music off both stings are
    /// expected to start zero times.
    /// </summary>
    [Theory]
    [InlineData("true", false, SoundManager.LevelCompleteMusic)]
    [InlineData("true", true, SoundManager.LevelFailedMusic)]
    [InlineData("false", false, -1)]
    [InlineData("false", true, -1)]
    public void LevelEnds_StopTheLevelMusic_AndPlayTheirStingOnlyWithMusicOn(string musicKey, bool fail, int sting)
    {
        var (game, sound) = StartLevel(musicKey, PrefKeys.True);
        using var _ = game;
        using var __ = sound;
        var manager = SoundManager._instance!;

        if (fail)
        {
            GameManager._instance!.CallReview();
            GameManager._instance.LevelFailedCall();
        }
        else
        {
            GameManager._instance!.LevelCompleteCall();
        }
        game.Step();

        Assert.False(manager.bgMusic[SoundManager.SceneMusic]!.IsPlaying);
        // Both stings are counted each time, so playing the wrong one fails as surely as playing
        // none.
        foreach (var index in (int[])[SoundManager.LevelCompleteMusic, SoundManager.LevelFailedMusic])
        {
            Assert.Equal(index == sting ? 1 : 0, sound.StartsOf(ClipOf(manager.bgMusic, index)));
        }
    }

    [Fact]
    public void IndexesTheSceneDoesNotSupply_AreLoggedAndSkipped()
    {
        // Both switches are on, so silence below can only come from the missing indexes.
        var (game, sound) = StartLevel(PrefKeys.True, PrefKeys.True);
        using var _ = game;
        using var __ = sound;
        var manager = SoundManager._instance!;
        var before = sound.Events.Count;

        // The scene has music 0 to 2 and sounds 0 and 1, so 3 and 2 are the first indexes past the
        // end, and -1 lies before the start.
        manager.PlayMusic(3);
        manager.StopMusic(-1);
        manager.PlaySound(2);

        Assert.Equal(before, sound.Events.Count);
        Assert.True(game.LogLines.Contains("Music 3 is not set (the scene has 3); skipped."));
        Assert.True(game.LogLines.Contains("Music -1 is not set"));
        Assert.True(game.LogLines.Contains("Sound 2 is not set (the scene has 2)"));
    }
}
