using Offroad.Platform.Core;

namespace Offroad.Platform.Tweening;

/// <summary>
/// Runs the tweens of one engine in the systems' update, after routines and delayed calls. Game code reaches it
/// through <see cref="Tween"/>.
/// </summary>
public sealed class TweenRunner : EngineSystem
{
    private readonly List<TweenHandle> _running = [];
    private readonly List<TweenHandle> _started = [];
    private readonly Action<Action?> _call;
    private RandomSource? _random;

    /// <summary>Creates the runner (the engine does, on first use).</summary>
    public TweenRunner() => _call = Call;

    internal RandomSource Random => _random ??= new RandomSource(Engine.Random.Range(0, int.MaxValue));

    internal TweenHandle Start(TweenHandle tween)
    {
        if (tween.Owner.IsDestroyed)
        {
            tween.Stop();
            return tween;
        }
        if (tween.Owner.ActiveInHierarchy && !tween.Advance(0f, _call))
        {
            return tween;
        }
        tween.StartFrame = Engine.Time.FrameCount;
        _started.Add(tween);
        return tween;
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        var scaled = Engine.Time.DeltaTime;
        var unscaled = Engine.Time.UnscaledDeltaTime;
        var frame = Engine.Time.FrameCount;
        _running.AddRange(_started);
        _started.Clear();
        // Tweens started by callbacks during this pass land in _started and first move next frame.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (!tween.IsRunning || tween.Owner.IsDestroyed)
            {
                tween.Stop();
                continue;
            }
            if (tween.Owner.ActiveInHierarchy && tween.StartFrame < frame)
            {
                tween.Advance(tween.IgnoreTimeScale ? unscaled : scaled, _call);
            }
        }
        _running.RemoveAll(static t => !t.IsRunning);
    }

    /// <summary>Stops the tweens of <paramref name="owner"/> (and of its children when asked).</summary>
    public void Stop(GameObject owner, bool includeChildren = false)
    {
        foreach (var list in (ReadOnlySpan<List<TweenHandle>>)[_running, _started])
        {
            foreach (var tween in list)
            {
                if (tween.Owner == owner || (includeChildren && tween.Owner.Transform.IsChildOf(owner.Transform)))
                {
                    tween.Stop();
                }
            }
        }
    }

    /// <summary>Stops the running tweens named <paramref name="name"/>.</summary>
    public void StopByName(string name)
    {
        foreach (var list in (ReadOnlySpan<List<TweenHandle>>)[_running, _started])
        {
            foreach (var tween in list)
            {
                if (tween.Name == name)
                {
                    tween.Stop();
                }
            }
        }
    }

    /// <summary>Stops every tween.</summary>
    public void StopAll()
    {
        _running.ForEach(static t => t.Stop());
        _started.ForEach(static t => t.Stop());
    }

    /// <summary>Number of running tweens of <paramref name="owner"/>, delayed ones included.</summary>
    public int Count(GameObject owner)
    {
        var count = 0;
        foreach (var list in (ReadOnlySpan<List<TweenHandle>>)[_running, _started])
        {
            foreach (var tween in list)
            {
                if (tween.IsRunning && tween.Owner == owner)
                {
                    count++;
                }
            }
        }
        return count;
    }

    internal void StopSameCallback(GameObject owner, Delegate callback)
    {
        foreach (var list in (ReadOnlySpan<List<TweenHandle>>)[_running, _started])
        {
            foreach (var tween in list)
            {
                if (tween.Owner == owner && Equals(tween.StepCallback, callback))
                {
                    tween.Stop();
                }
            }
        }
    }

    /// <inheritdoc/>
    protected internal override void Shutdown()
    {
        _running.Clear();
        _started.Clear();
    }

    private void Call(Action? callback)
    {
        if (callback is null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception error) when (!Engine.RethrowCallbackErrors)
        {
            Engine.Log.Error($"Tween callback failed: {error}");
        }
    }
}
