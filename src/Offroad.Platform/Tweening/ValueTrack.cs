namespace Offroad.Platform.Tweening;

/// <summary>Blends a value from one end to the other and hands each step to a callback.</summary>
internal sealed class ValueTrack<T>(T from, T to, Func<T, T, float, T> blend, Action<T> onStep) : ITweenTrack
{
    public Delegate StepCallback => onStep;

    public void Begin() { }

    public void Apply(float t, float eased) => onStep(blend(from, to, eased));
}
