namespace Offroad.Platform.Tweening;

/// <summary>What a tween changes: captures its start when it begins, then applies progress.</summary>
internal interface ITweenTrack
{
    /// <summary>False for punch and shake, whose own shape replaces the ease.</summary>
    bool UsesEase => true;

    /// <summary>The per-step callback of a value tween, for replacing tweens that retarget.</summary>
    Delegate? StepCallback => null;

    /// <summary>Reads the start value (after the first delay).</summary>
    void Begin();

    /// <summary>Applies linear progress <paramref name="t"/> and eased progress <paramref name="eased"/>.</summary>
    void Apply(float t, float eased);
}
