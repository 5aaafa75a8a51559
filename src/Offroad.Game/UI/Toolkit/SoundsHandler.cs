using Offroad.Game.State;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.UI.Toolkit;

/// <summary>
/// Flow F's sound service, alive for the whole process: background music by <see cref="eBGSoundSource"/>, each new track
/// faded in, and one-shot effects by <see cref="eEffectSoundSource"/>, all under the master switch
/// <see cref="StaticVariables.iSoundStatus"/>. Clips and sources are scene data.
/// </summary>
public sealed class SoundsHandler : Component
{
    /// <summary>Seconds (scaled) a new track takes to rise from silence to <see cref="BGVolume"/>.</summary>
    public const float FadeSeconds = 3f;

    /// <summary>The music's volume cap outside play.</summary>
    public const float MenuVolumeCap = 0.5f;

    /// <summary>The music's volume cap during play, so the engine and effects stay on top.</summary>
    public const float GamePlayVolumeCap = 0.25f;

    /// <summary>The live service, set when it wakes.</summary>
    public static SoundsHandler? Instance;

    static SoundsHandler() => ProcessStatics.Register(() => Instance = null);

    /// <summary>The music source (its looping is scene data).</summary>
    public AudioSource? _BGSoundsource;

    /// <summary>The source every effect plays on, as a one-shot.</summary>
    public AudioSource? _EffectsSoundssource;

    /// <summary>Music by <see cref="eBGSoundSource"/> index: 0 menu, 1 play, 2 garage.</summary>
    public List<AudioClip?> _BGSounds = [];

    public AudioClip? _ButtonSound;
    public AudioClip? _LFSound;
    public AudioClip? _LCSound;
    public AudioClip? _LF_RESUMESound;
    public AudioClip? _ArrowPull;
    public AudioClip? _ArrowRelease;

    /// <summary>Hit sounds; one is picked at random per play.</summary>
    public List<AudioClip?> _ArrowHit = [];

    /// <summary>The volume, 0..1, the current music fades to. Default: 0.5.</summary>
    public float BGVolume = MenuVolumeCap;

    /// <summary>The music requested now. Default: <see cref="eBGSoundSource.NOSound"/> (silence until the first request).</summary>
    public eBGSoundSource mState = eBGSoundSource.NOSound;

    protected override void Awake()
    {
        Instance = this;
        GameObject.KeepAcrossScenes();
        SetSoundOnAwake();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Switches the music to <paramref name="mSource"/>, fading it in over <see cref="FadeSeconds"/>; the current track keeps playing when asked again.</summary>
    public void OnChangeBGSound(eBGSoundSource mSource)
    {
        if (mSource == mState)
        {
            return;
        }
        mState = mSource;
        if (mSource == eBGSoundSource.NOSound)
        {
            _BGSoundsource?.Stop();
            return;
        }
        if (_BGSoundsource is not { } music || !SoundIndex.TryGet(_BGSounds, (int)mSource, "Background music", out var clip))
        {
            return;
        }
        music.Clip = clip;
        music.Play();
        music.Volume = 0f;
        BGVolume = MusicVolume(mSource == eBGSoundSource.GamePlay ? GamePlayVolumeCap : MenuVolumeCap);
        FadeVolumeOfBG(false);
    }

    /// <summary>Fades the music to <see cref="BGVolume"/> (<paramref name="FadeOut"/> false) or to silence, over <see cref="FadeSeconds"/> of scaled time.</summary>
    public void FadeVolumeOfBG(bool FadeOut)
    {
        if (_BGSoundsource is { } music)
        {
            Tween.ValueTo(GameObject, music.Volume, FadeOut ? 0f : BGVolume, updateVolumeEaser,
                new TweenArgs { Time = FadeSeconds, Ease = Ease.Linear });
        }
    }

    /// <summary>Sets the music volume (0..1); the fade's per-step callback.</summary>
    public void updateVolumeEaser(float vl)
    {
        if (_BGSoundsource is { } music)
        {
            music.Volume = vl;
        }
    }

    /// <summary>Flips the master switch and applies it at once: effects, music and the overall volume go to 0 or 1.</summary>
    public void ChangeSoundState()
    {
        var status = StaticVariables.iSoundStatus == 1 ? 0 : 1;
        StaticVariables.iSoundStatus = status;
        if (_EffectsSoundssource is { } effects)
        {
            effects.Volume = status;
        }
        // Switching on gives the music full volume until the next track, not its cap.
        updateVolumeEaser(status);
        AudioListener.Volume = status;
    }

    /// <summary>Applies the stored switch to both sources.</summary>
    public void SetSoundOnAwake()
    {
        if (_EffectsSoundssource is { } effects)
        {
            effects.Volume = Math.Clamp(StaticVariables.iSoundStatus, 0f, 1f);
        }
        BGVolume = MusicVolume(MenuVolumeCap);
        updateVolumeEaser(BGVolume);
    }

    /// <summary>Plays one effect on the effects source; <see cref="eEffectSoundSource.noSound"/> and unknown values play nothing.</summary>
    public void OnPlayEffect(eEffectSoundSource mEffects)
    {
        switch (mEffects)
        {
            case eEffectSoundSource.Button: PlayButtonSound(); break;
            case eEffectSoundSource.LevelFail: PlayLevelFail(); break;
            case eEffectSoundSource.LevelComplete: PlayLevelComplete(); break;
            case eEffectSoundSource.ArrowPull: PlayArrowPull(); break;
            case eEffectSoundSource.ArrowHit: PlayArrowHit(); break;
            case eEffectSoundSource.ArrowRelease: PlayArrowRelease(); break;
            // The resume effect plays the level-fail clip, as the game always has.
            case eEffectSoundSource.LevelFailResume: PlayLevelFail(); break;
        }
    }

    public void PlayButtonSound() => PlayEffect(_ButtonSound);

    public void PlayLevelFail() => PlayEffect(_LFSound);

    public void PlayLevelComplete() => PlayEffect(_LCSound);

    public void PlayArrowPull() => PlayEffect(_ArrowPull);

    public void PlayArrowRelease() => PlayEffect(_ArrowRelease);

    public void PlayLevelFailResume() => PlayEffect(_LF_RESUMESound);

    /// <summary>Plays one of <see cref="_ArrowHit"/>, chosen uniformly at random.</summary>
    public void PlayArrowHit()
    {
        var index = _ArrowHit.Count > 0 ? GameRandom.Range(0, _ArrowHit.Count) : 0;
        if (SoundIndex.TryGet(_ArrowHit, index, "Hit sound", out var clip))
        {
            PlayEffect(clip);
        }
    }

    private void PlayEffect(AudioClip? clip)
    {
        if (clip is not null)
        {
            _EffectsSoundssource?.PlayOneShot(clip);
        }
    }

    // A stored switch outside 0..1 (an edited store) must not push a volume past full.
    private static float MusicVolume(float cap) => Math.Clamp(MathF.Min(StaticVariables.iSoundStatus, cap), 0f, 1f);
}
