using Offroad.Platform.Core;

namespace Offroad.Platform.Input;

/// <summary>
/// Turns two groups of keys into a value in [-1, 1] that ramps instead of jumping, so steering by keyboard feels like a stick.
/// </summary>
internal sealed class KeyAxis(Key[] negativeKeys, Key[] positiveKeys)
{
    // Units per second towards the held direction.
    private const float Sensitivity = 3f;

    // Units per second back to rest once the keys are let go.
    private const float Gravity = 3f;

    /// <summary>-1, 0 or 1 from the keys held this frame; 0 when both directions are held.</summary>
    public float Raw { get; private set; }

    /// <summary>The ramped value in [-1, 1].</summary>
    public float Smoothed { get; private set; }

    /// <summary>Reads the keys and moves the ramp on by <paramref name="deltaTime"/> seconds.</summary>
    public void Update(InputState input, float deltaTime)
    {
        Raw = (AnyHeld(input, positiveKeys) ? 1f : 0f) - (AnyHeld(input, negativeKeys) ? 1f : 0f);
        if (Raw == 0f)
        {
            Smoothed = Mathx.MoveTowards(Smoothed, 0f, Gravity * deltaTime);
            return;
        }

        // Pressing the other way starts from rest at once, so a quick counter-steer is not held back by the old ramp.
        if (Smoothed * Raw < 0f)
        {
            Smoothed = 0f;
        }

        Smoothed = Mathx.MoveTowards(Smoothed, Raw, Sensitivity * deltaTime);
    }

    private static bool AnyHeld(InputState input, Key[] keys)
    {
        // A loop, not Array.Exists: a bound method group would allocate every frame.
        foreach (var key in keys)
        {
            if (input.GetKey(key))
            {
                return true;
            }
        }
        return false;
    }
}
