using Offroad.Platform.Core;

namespace Offroad.Platform.Tweening;

/// <summary>
/// One started tween. It advances from the frame after it starts, in the engine's system update (after routines),
/// pauses while its owner is hidden and ends without callbacks when its owner is destroyed.
/// </summary>
public sealed class TweenHandle
{
    private readonly ITweenTrack _track;
    private readonly TweenArgs _args;
    private float _delayLeft;
    private float _elapsed;
    private bool _begun;
    private bool _forward = true;

    internal TweenHandle(GameObject owner, ITweenTrack track, TweenArgs args)
    {
        Owner = owner;
        _track = track;
        _args = args;
        _delayLeft = args.Delay;
    }

    /// <summary>The object the tween belongs to.</summary>
    public GameObject Owner { get; }

    /// <summary>The name given in <see cref="TweenArgs.Name"/>, or null.</summary>
    public string? Name => _args.Name;

    /// <summary>True until the tween completes or is stopped (also while it waits out its delay).</summary>
    public bool IsRunning { get; private set; } = true;

    internal bool IgnoreTimeScale => _args.IgnoreTimeScale;

    /// <summary>The frame the tween was started in; it first moves on the frame after.</summary>
    internal int StartFrame { get; set; }

    internal Delegate? StepCallback => _track.StepCallback;

    /// <summary>Stops the tween where it is; no completion callback.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Moves the tween on by <paramref name="dt"/> seconds; false once it has ended.</summary>
    internal bool Advance(float dt, Action<Action?> call)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f)
            {
                return true;
            }
            dt = -_delayLeft;
        }
        if (!_begun)
        {
            _begun = true;
            _track.Begin();
            call(_args.OnStart);
        }
        if (_args.Time <= 0f)
        {
            Apply(1f, call);
            Finish(call);
            return false;
        }
        _elapsed += dt;
        while (IsRunning)
        {
            var t = MathF.Min(_elapsed / _args.Time, 1f);
            Apply(_forward ? t : 1f - t, call);
            if (_elapsed < _args.Time || !IsRunning)
            {
                return IsRunning;
            }
            var leftover = _elapsed - _args.Time;
            if (_args.Loop == LoopType.None)
            {
                Finish(call);
                return false;
            }
            call(_args.OnComplete);
            if (_args.Loop == LoopType.PingPong)
            {
                _forward = !_forward;
            }
            _elapsed = leftover;
            if (_args.Delay > 0f)
            {
                _delayLeft = _args.Delay - leftover;
                _elapsed = 0f;
                if (_delayLeft > 0f)
                {
                    return true;
                }
                _elapsed = -_delayLeft;
                _delayLeft = 0f;
            }
        }
        return false;
    }

    private void Apply(float t, Action<Action?> call)
    {
        _track.Apply(t, Easing.Evaluate(_track.UsesEase ? _args.Ease : Ease.Linear, t));
        call(_args.OnUpdate);
    }

    private void Finish(Action<Action?> call)
    {
        IsRunning = false;
        call(_args.OnComplete);
    }
}
