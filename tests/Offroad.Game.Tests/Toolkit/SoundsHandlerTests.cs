/*
 * Checks SoundsHandler, which plays music on one source and effects on another: the fade-in of a
 * new track, a repeated request for the same track, the stored sound switch and the one-shot
 * effects. Start stores the switch before the scene is built, because the handler sets its volumes
 * from it on waking. Handler and Music go through the static Instance, so they can be used only
 * after Start.
 */
using Offroad.Content.Sound;
using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Toolkit;

public class SoundsHandlerTests
{
    private static GameHarness Start(int storedSound = 1) =>
        TestScene.Start(_ => SceneSound.Handler(new GameObject("Services")), h => h.Prefs.SetInt(StaticVariables.str_SoundStatus, storedSound)).Step();

    private static SoundsHandler Handler => SoundsHandler.Instance!;

    private static AudioSource Music => Handler._BGSoundsource!;

    /// <summary>
    /// A stored 0 keeps the volume at 0 although the track still plays, and a stored 5 counts as
    /// on.
    /// </summary>
    [Theory]
    [InlineData(eBGSoundSource.Menu, 1, 0.5f)]
    [InlineData(eBGSoundSource.GamePlay, 1, 0.25f)]
    [InlineData(eBGSoundSource.Upgrade, 1, 0.5f)]
    [InlineData(eBGSoundSource.Menu, 0, 0f)]
    [InlineData(eBGSoundSource.GamePlay, 5, 0.25f)]
    public void NewTrack_StartsSilent_AndRisesLinearlyToItsCapInThreeScaledSeconds(eBGSoundSource track, int storedSound, float cap)
    {
        using var game = Start(storedSound);
        Handler.OnChangeBGSound(track);

        Assert.Same(Handler._BGSounds[(int)track], Music.Clip);
        Assert.True(Music.IsPlaying);
        Assert.Equal(0f, Music.Volume);
        game.StepSeconds(1.5f);
        // Half the fade gives half the cap, 0.25 for Menu and 0.125 for GamePlay. One frame moves
        // the volume by at most 0.5 / 180, about 0.003, so the tolerance covers a few frames.
        Assert.Equal(cap / 2f, Music.Volume, 0.01f);
        game.StepSeconds(1.6f);
        Assert.Equal(cap, Music.Volume, 1e-4f);
    }

    [Fact]
    public void SameTrackAgain_KeepsItPlayingAtItsVolume()
    {
        using var game = Start();
        using var sound = new AudioRecorder(game.Engine);
        Handler.OnChangeBGSound(eBGSoundSource.Menu);
        // Past the three-second fade, so a restarted track would show up as a volume back near 0.
        game.StepSeconds(4f);
        var position = Music.Time;

        Handler.OnChangeBGSound(eBGSoundSource.Menu);
        game.Step();

        Assert.Equal(1, sound.StartsOf(Music.Clip!.Name));
        Assert.True(Music.Time > position);
        Assert.Equal(0.5f, Music.Volume, 1e-4f);
    }

    /// <summary>
    /// A stored 5 wakes as on but is not 1, so its first toggle writes 1 and only the second writes
    /// 0.
    /// </summary>
    public static TheoryData<int, float, float, int> ToggleCases => new()
    {
        // stored switch, effects and music volume on waking, the switch after the first toggle
        { 1, 1f, 0.5f, 0 },
        { 0, 0f, 0f, 1 },
        { 5, 1f, 0.5f, 1 },
    };

    [Theory]
    [MemberData(nameof(ToggleCases))]
    public void Toggle_FlipsTheSwitch_AndSetsEffectsMusicAndListenerToIt(int stored, float wakeEffects, float wakeMusic, int first)
    {
        using var game = Start(stored);
        Assert.Equal(wakeEffects, Handler._EffectsSoundssource!.Volume);
        Assert.Equal(wakeMusic, Music.Volume);

        foreach (var expected in (int[])[first, 1 - first])
        {
            Handler.ChangeSoundState();
            Assert.Equal(expected, game.Prefs.GetInt(StaticVariables.str_SoundStatus));
            Assert.Equal(expected, Handler._EffectsSoundssource.Volume);
            // A toggle sets the music straight to 0 or 1, without a fade and without the 0.5 it
            // has on waking.
            Assert.Equal(expected, Music.Volume);
            Assert.Equal(expected, AudioListener.Volume);
        }
    }

    /// <summary>
    /// A null clip start means that nothing plays: this holds for noSound, for ArrowPull and for
    /// 42, which is no named member and must not throw. ArrowHit is matched by the start of its
    /// clip's name only.
    /// </summary>
    [Theory]
    [InlineData(eEffectSoundSource.Button, "click")]
    [InlineData(eEffectSoundSource.LevelFail, "fail-sting")]
    [InlineData(eEffectSoundSource.LevelComplete, "complete-sting")]
    [InlineData(eEffectSoundSource.LevelFailResume, "fail-sting")]
    [InlineData(eEffectSoundSource.ArrowHit, "thud-")]
    [InlineData(eEffectSoundSource.ArrowPull, null)]
    [InlineData(eEffectSoundSource.noSound, null)]
    [InlineData((eEffectSoundSource)42, null)]
    public void Effect_PlaysItsClipOnceOnTheEffectsSource(eEffectSoundSource effect, string? clipStart)
    {
        using var game = Start();
        using var sound = new AudioRecorder(game.Engine);

        Handler.OnPlayEffect(effect);

        // Only one-shots are kept, so other recorded events do not count.
        var played = sound.Events.Where(e => e.Kind == AudioEventKind.OneShot).ToList();
        if (clipStart is null)
        {
            Assert.Empty(played);
        }
        else
        {
            Assert.StartsWith(clipStart, Assert.Single(played).ClipName, StringComparison.Ordinal);
            Assert.Equal("Effects", played[0].SourceName);
        }
    }
}
