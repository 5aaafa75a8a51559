using Offroad.Platform.Core;

namespace Offroad.Platform.Audio;

/// <summary>
/// Plays clips from its object: one main clip (<see cref="Play"/>, <see cref="Pause"/>, <see cref="Stop"/>) and any
/// number of overlapping one-shots. Volume, pitch and position are read live while playing. Sound runs on real time
/// (a paused game still plays its menu music). Disabling or destroying the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _spatialBlend;

    /// <summary>The main clip.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Loudness, 0..1 (clamped). Default: 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed and pitch factor (2 is an octave up). Default: 1.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>True to repeat the main clip seamlessly. Default: false.</summary>
    public bool Loop { get; set; }

    /// <summary>True silences the source without stopping it. Default: false.</summary>
    public bool Mute { get; set; }

    /// <summary>True to play the main clip each time the source is enabled. Default: false.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>0 plays flat (2D); 1 fades and pans with distance from the listener (3D). Default: 0.</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Within this many metres a 3D sound plays at full volume. Default: 1.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Beyond this many metres a 3D sound is silent. Default: 60.</summary>
    public float MaxDistance { get; set; } = 60f;

    /// <summary>True while the main clip plays (not while paused).</summary>
    public bool IsPlaying => System.MainVoiceOf(this) is { Paused: false };

    /// <summary>Seconds into the main clip.</summary>
    public float Time => System.MainVoiceOf(this) is { } voice ? voice.Seconds : 0f;

    private AudioSystem System => Engine.Current.GetSystem<AudioSystem>();

    /// <summary>Plays the main clip from its start (again, if it was playing).</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            System.PlayMain(this, Clip);
        }
    }

    /// <summary>Stops the main clip and every one-shot of this source.</summary>
    public void Stop() => System.StopSource(this);

    /// <summary>Holds the main clip where it is.</summary>
    public void Pause() => System.SetPaused(this, true);

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    public void UnPause() => System.SetPaused(this, false);

    /// <summary>Plays <paramref name="clip"/> once over whatever else plays, at <paramref name="volumeScale"/> of <see cref="Volume"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => System.PlayOneShot(this, clip, volumeScale);

    /// <summary>Plays <paramref name="clip"/> once from a point in the world, as a 3D sound.</summary>
    public static void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f) =>
        Engine.Current.GetSystem<AudioSystem>().PlayAtPoint(clip, position, volume);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();
}

/// <summary>Where the game hears from (its position and right-hand side pan 3D sounds), and the overall volume.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The overall volume, 0..1 (clamped). Default: 1.</summary>
    public static float Volume
    {
        get => Engine.Current.GetSystem<AudioSystem>().ListenerVolume;
        set => Engine.Current.GetSystem<AudioSystem>().ListenerVolume = value;
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Engine.Current.GetSystem<AudioSystem>().Listener = this;

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        var system = Engine.Current.GetSystem<AudioSystem>();
        if (system.Listener == this)
        {
            system.Listener = null;
        }
    }
}
