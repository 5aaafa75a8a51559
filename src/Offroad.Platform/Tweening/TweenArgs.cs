namespace Offroad.Platform.Tweening;

/// <summary>
/// The options of one tween, set by name: <c>new TweenArgs { Position = p, Time = 0.5f, Ease = Ease.OutBack }</c>.
/// Which target fields a tween reads depends on the call (see <see cref="Tween"/>); unset axes keep their current value.
/// </summary>
public sealed class TweenArgs
{
    /// <summary>Seconds from start to end, scaled unless <see cref="IgnoreTimeScale"/>; 0 or less completes at once. Default: 1.</summary>
    public float Time { get; init; } = 1f;

    /// <summary>Seconds to wait before starting, and again before every loop. Default: 0.</summary>
    public float Delay { get; init; }

    /// <summary>The progress curve. Default: <see cref="Ease.OutExpo"/>.</summary>
    public Ease Ease { get; init; } = Ease.OutExpo;

    /// <summary>What happens at the end. Default: <see cref="LoopType.None"/>.</summary>
    public LoopType Loop { get; init; }

    /// <summary>True to run on real time, through pauses (time scale 0). Default: false.</summary>
    public bool IgnoreTimeScale { get; init; }

    /// <summary>True for local position and rotation; false for world ones. Scale is always local. Default: false.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The position of move tweens (to, from).</summary>
    public Vector3? Position { get; init; }

    /// <summary>The local scale of scale tweens (to, from).</summary>
    public Vector3? Scale { get; init; }

    /// <summary>The Euler angles, degrees, of rotate tweens (to, from); the shorter way round for each angle.</summary>
    public Vector3? Rotation { get; init; }

    /// <summary>The change of "by" tweens, and the strength of punch and shake tweens.</summary>
    public Vector3? Amount { get; init; }

    /// <summary>One axis of the target or amount; overrides that axis of the vector.</summary>
    public float? X { get; init; }

    /// <inheritdoc cref="X"/>
    public float? Y { get; init; }

    /// <inheritdoc cref="X"/>
    public float? Z { get; init; }

    /// <summary>The alpha of fade tweens (to, from), 0..1. Default: 0.</summary>
    public float Alpha { get; init; }

    /// <summary>True for fade tweens to reach the graphics of the children too. Default: true.</summary>
    public bool IncludeChildren { get; init; } = true;

    /// <summary>For value tweens: stop the object's running value tweens that call the same per-step callback first. Default: false.</summary>
    public bool ReplaceSameCallback { get; init; }

    /// <summary>A name to find or stop this tween by (see <see cref="Tween.StopByName"/>).</summary>
    public string? Name { get; init; }

    /// <summary>Called once when the tween starts moving (after its first delay).</summary>
    public Action? OnStart { get; init; }

    /// <summary>Called after every step that changed the tween's values.</summary>
    public Action? OnUpdate { get; init; }

    /// <summary>Called when the tween reaches its end; for a looping tween, at the end of every cycle.</summary>
    public Action? OnComplete { get; init; }

    /// <summary>The options every tween has by default.</summary>
    public static TweenArgs Default { get; } = new();
}
