using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Audio;

/// <summary>What happened to a sound, for <see cref="AudioSystem.SoundEvent"/>.</summary>
public enum AudioEventKind
{
    Play,
    OneShot,
    AtPoint,
    Stop,
    Pause,
    Resume,
}

/// <summary>One thing the game did with sound: the clip, the volume and pitch it asked for, and the source's object.</summary>
public readonly record struct AudioEvent(AudioEventKind Kind, string ClipName, float Volume, float Pitch, bool Loop, string? SourceName);

/// <summary>A sound output: the desktop's device. Called once per frame to take as many mixed samples as it needs.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Pulls mixed sound through <see cref="AudioSystem.Mix"/>.</summary>
    void Pump(AudioSystem audio);
}

/// <summary>
/// The sound of one engine: the playing voices, the listener and the overall volume, mixed in software. With a
/// <see cref="Device"/> the device pulls the mix each frame; without one (headless, or no sound device) voices advance on
/// real frame time in silence, so <see cref="AudioSource.IsPlaying"/> reads the same either way.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<Voice> _voices = [];
    private float _listenerVolume = 1f;

    /// <summary>The sound output, or null to run silent.</summary>
    public IAudioDevice? Device { get; set; }

    /// <summary>The overall volume, 0..1 (clamped). Default: 1.</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set => _listenerVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Raised for every play, stop, pause and resume; the <see cref="AudioRecorder"/> listens here.</summary>
    public event Action<AudioEvent>? SoundEvent;

    /// <summary>Voices playing or paused now.</summary>
    public int VoiceCount => _voices.Count;

    internal AudioListener? Listener { get; set; }

    internal Voice? MainVoiceOf(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && voice.IsMain)
            {
                return voice;
            }
        }
        return null;
    }

    internal void PlayMain(AudioSource source, AudioClip clip)
    {
        _voices.RemoveAll(v => v.Source == source && v.IsMain);
        _voices.Add(new Voice(clip, source, isMain: true, 1f, null));
        Raise(AudioEventKind.Play, clip, source.Volume, source);
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        _voices.Add(new Voice(clip, source, isMain: false, Math.Clamp(volumeScale, 0f, 1f), null));
        Raise(AudioEventKind.OneShot, clip, source.Volume * volumeScale, source);
    }

    internal void PlayAtPoint(AudioClip clip, Vector3 position, float volume)
    {
        _voices.Add(new Voice(clip, null, isMain: false, Math.Clamp(volume, 0f, 1f), position));
        SoundEvent?.Invoke(new AudioEvent(AudioEventKind.AtPoint, clip.Name, volume, 1f, false, null));
    }

    internal void StopSource(AudioSource source)
    {
        var removed = _voices.RemoveAll(v => v.Source == source);
        if (removed > 0 && source.Clip is { } clip)
        {
            Raise(AudioEventKind.Stop, clip, source.Volume, source);
        }
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        if (MainVoiceOf(source) is { } voice && voice.Paused != paused)
        {
            voice.Paused = paused;
            Raise(paused ? AudioEventKind.Pause : AudioEventKind.Resume, voice.Clip, source.Volume, source);
        }
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        if (Device is { } device)
        {
            device.Pump(this);
            return;
        }
        // Silent: move every voice on by this frame's real time, as a device would have played it.
        var dt = Engine.Time.UnscaledDeltaTime;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (!voice.Paused && !voice.Advance(dt * voice.Clip.SampleRate * Pitch(voice)))
            {
                _voices.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Adds the next <paramref name="stereo"/>.Length / 2 frames of every voice into <paramref name="stereo"/>
    /// (left, right, left, ...), at <paramref name="sampleRate"/>, and moves the voices on.
    /// </summary>
    public void Mix(Span<float> stereo, int sampleRate)
    {
        stereo.Clear();
        var (listenerPosition, listenerRight) = Listener is { IsActiveAndEnabled: true } listener
            ? (listener.Transform.Position, listener.Transform.Right)
            : Camera.Main is { } camera ? (camera.Transform.Position, camera.Transform.Right) : (Vector3.Zero, Vector3.UnitX);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Paused)
            {
                continue;
            }
            var (gain, pan) = GainAndPan(voice, listenerPosition, listenerRight);
            var left = gain * MathF.Min(1f, 1f - pan);
            var right = gain * MathF.Min(1f, 1f + pan);
            var step = (double)voice.Clip.SampleRate / sampleRate * Pitch(voice);
            var alive = true;
            for (var frame = 0; frame < stereo.Length / 2 && alive; frame++)
            {
                var sample = voice.Sample();
                stereo[frame * 2] += sample * left;
                stereo[frame * 2 + 1] += sample * right;
                alive = voice.Advance(step);
            }
            if (!alive)
            {
                _voices.RemoveAt(i);
            }
        }
        for (var i = 0; i < stereo.Length; i++)
        {
            stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
        }
    }

    /// <inheritdoc/>
    protected internal override void Shutdown()
    {
        _voices.Clear();
        Device?.Dispose();
        Device = null;
    }

    private (float Gain, float Pan) GainAndPan(Voice voice, Vector3 listenerPosition, Vector3 listenerRight)
    {
        var source = voice.Source;
        if (source is { Mute: true })
        {
            return (0f, 0f);
        }
        var gain = _listenerVolume * voice.VolumeScale * (source?.Volume ?? 1f);
        var blend = source?.SpatialBlend ?? 1f;
        if (blend <= 0f)
        {
            return (gain, 0f);
        }
        var position = voice.Position ?? source!.Transform.Position;
        var min = source?.MinDistance ?? 1f;
        var max = source?.MaxDistance ?? 60f;
        var offset = position - listenerPosition;
        var distance = offset.Length();
        var fade = distance >= max ? 0f : min / MathF.Max(min, distance);
        var pan = distance > 1e-3f ? Vector3.Dot(offset / distance, listenerRight) * 0.8f : 0f;
        return (gain * (1f - blend + blend * fade), pan * blend);
    }

    private static float Pitch(Voice voice) => MathF.Max(0.01f, voice.Source?.Pitch ?? 1f);

    private void Raise(AudioEventKind kind, AudioClip clip, float volume, AudioSource source) =>
        SoundEvent?.Invoke(new AudioEvent(kind, clip.Name, volume, source.Pitch, source.Loop, source.Name));
}

/// <summary>One clip playing: where it is in the clip and whether it loops.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source, bool isMain, float volumeScale, Vector3? position)
{
    private double _cursor;

    public AudioClip Clip { get; } = clip;
    public AudioSource? Source { get; } = source;
    public bool IsMain { get; } = isMain;
    public float VolumeScale { get; } = volumeScale;
    public Vector3? Position { get; } = position;
    public bool Paused { get; set; }

    public float Seconds => (float)(_cursor / Clip.SampleRate);

    private bool Loops => IsMain && Source is { Loop: true };

    /// <summary>The sample at the cursor, blended between its neighbours.</summary>
    public float Sample()
    {
        var samples = Clip.Samples;
        var index = (int)_cursor;
        if (index >= samples.Length)
        {
            return 0f;
        }
        var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0f;
        var t = (float)(_cursor - index);
        return samples[index] + (next - samples[index]) * t;
    }

    /// <summary>Moves the cursor by <paramref name="samples"/>; false once a non-looping clip has ended.</summary>
    public bool Advance(double samples)
    {
        _cursor += samples;
        var length = Clip.Samples.Length;
        if (_cursor < length)
        {
            return true;
        }
        if (!Loops || length == 0)
        {
            return false;
        }
        _cursor %= length;
        return true;
    }
}
