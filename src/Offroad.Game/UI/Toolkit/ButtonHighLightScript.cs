using System.Collections;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.UI.Toolkit;

/// <summary>
/// Draws the eye to a button with a pulse that repeats for the object's life, after a wait. Only a button resting at
/// unit scale when the wait ends pulses; one still unfolding or squashed is left alone.
/// </summary>
public sealed class ButtonHighLightScript : Component
{
    // Scales come out of tweens, so "unit scale" allows float noise.
    private const float UnitTolerance = 1e-3f;

    /// <summary>How far each pulse grows each axis. Default: 0.1.</summary>
    public float changeAmount = 0.1f;

    /// <summary>Half the seconds (scaled) of one pulse. Default: 0.25.</summary>
    public float totalTime = 0.25f;

    /// <summary>Seconds (scaled) before the first pulse, and the pause before each one. Default: 2.</summary>
    public float delayTime = 2f;

    /// <summary>Kept for the scene; not used.</summary>
    public bool isLocal;

    /// <summary>Waits <see cref="delayTime"/>, then starts the looping pulse when the button rests at unit scale.</summary>
    public IEnumerator StartWithDelay()
    {
        yield return new WaitForSeconds(delayTime);
        var scale = Transform.LocalScale;
        if (Vector3.DistanceSquared(scale, Vector3.One) > UnitTolerance * UnitTolerance)
        {
            yield break;
        }
        Tween.PunchScale(GameObject, new TweenArgs
        {
            Amount = new Vector3(changeAmount),
            Time = totalTime * 2f,
            Delay = delayTime,
            Loop = LoopType.Restart,
            IsLocal = true,
        });
    }

    protected override void Start() => StartCoroutine(StartWithDelay());
}
