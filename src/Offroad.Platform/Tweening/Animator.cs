using Offroad.Platform.Core;

namespace Offroad.Platform.Tweening;

/// <summary>
/// A light stand-in for keyframed animation: named clips, each a delegate that starts tweens on the object (a pop-up's
/// drop, a car's entry). <see cref="SetTrigger"/> plays a clip; the <see cref="EntryClip"/> plays every time the
/// animator is enabled. A trigger set while disabled waits for the next enable. Tweens already started finish on their own.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action<GameObject>> _clips = new(StringComparer.Ordinal);
    private string? _pending;

    /// <summary>The clip played on every enable, or null.</summary>
    public string? EntryClip { get; set; }

    /// <summary>The clip played last, or null.</summary>
    public string? CurrentClip { get; private set; }

    /// <summary>Adds or replaces the clip <paramref name="name"/>.</summary>
    public Animator AddClip(string name, Action<GameObject> play)
    {
        _clips[name] = play;
        return this;
    }

    /// <summary>Plays the clip <paramref name="name"/> now, or on the next enable while disabled; an unknown name is logged and ignored.</summary>
    public void SetTrigger(string name)
    {
        if (!_clips.ContainsKey(name))
        {
            Log.Warning($"Animator on '{GameObject.Name}' has no clip '{name}'.");
            return;
        }
        if (IsActiveAndEnabled)
        {
            Play(name);
        }
        else
        {
            _pending = name;
        }
    }

    /// <summary>Forgets a trigger that was waiting for an enable.</summary>
    public void ResetTrigger(string name)
    {
        if (_pending == name)
        {
            _pending = null;
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var clip = _pending ?? EntryClip;
        _pending = null;
        if (clip is not null && _clips.ContainsKey(clip))
        {
            Play(clip);
        }
    }

    private void Play(string name)
    {
        CurrentClip = name;
        Engine.Current.Lifecycle.Guard(this, $"clip '{name}'", c => _clips[name](c.GameObject));
    }
}
