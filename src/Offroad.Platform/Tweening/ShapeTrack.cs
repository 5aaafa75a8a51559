using Offroad.Platform.Core;

namespace Offroad.Platform.Tweening;

/// <summary>Punch (a decaying wobble) and shake (a fading jitter) around a property's start value, back to it at the end.</summary>
internal sealed class ShapeTrack(Func<Vector3> read, Action<Vector3> write, Vector3 amount, bool shake, RandomSource random) : ITweenTrack
{
    private Vector3 _start;

    public bool UsesEase => false;

    public void Begin() => _start = read();

    public void Apply(float t, float eased)
    {
        if (t >= 1f)
        {
            write(_start);
            return;
        }
        write(_start + (shake ? Jitter(1f - t) : amount * Punch(t)));
    }

    // A sine of period 0.3 whose size halves every 0.1 of the way.
    private static float Punch(float t) => t <= 0f ? 0f : MathF.Pow(2f, -10f * t) * MathF.Sin(t * MathF.Tau / 0.3f);

    private Vector3 Jitter(float strength) =>
        new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)) * amount * strength;
}
