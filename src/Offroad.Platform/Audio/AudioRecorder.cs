using Offroad.Platform.Core;

namespace Offroad.Platform.Audio;

/// <summary>Keeps every sound event of an engine, for tests: what played, how loud, and the overall volume.</summary>
public sealed class AudioRecorder : IDisposable
{
    private readonly AudioSystem _audio;
    private readonly List<AudioEvent> _events = [];

    /// <summary>Starts recording the sound of <paramref name="engine"/>.</summary>
    public AudioRecorder(Engine engine)
    {
        _audio = engine.GetSystem<AudioSystem>();
        _audio.SoundEvent += _events.Add;
    }

    /// <summary>Everything recorded, oldest first.</summary>
    public IReadOnlyList<AudioEvent> Events => _events;

    /// <summary>The overall volume now.</summary>
    public float ListenerVolume => _audio.ListenerVolume;

    /// <summary>How many times <paramref name="clipName"/> started (played, one-shot or at a point).</summary>
    public int StartsOf(string clipName) =>
        _events.Count(e => e.ClipName == clipName && e.Kind is AudioEventKind.Play or AudioEventKind.OneShot or AudioEventKind.AtPoint);

    /// <summary>Stops recording.</summary>
    public void Dispose() => _audio.SoundEvent -= _events.Add;
}
