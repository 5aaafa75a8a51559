using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Level.Scenery;

/// <summary>Starts its object at another scale on X and Y and tweens it back to its own, with the scene's ease and loop.</summary>
public sealed class ScaleObj : Component
{
    /// <summary>Start scale on X.</summary>
    public float _xx;

    /// <summary>Start scale on Y.</summary>
    public float _yy;

    /// <summary>Seconds of the scale.</summary>
    public float _time;

    /// <summary>Seconds before it starts.</summary>
    public float _delay;

    public Ease _easetype = Ease.Linear;
    public LoopType _looptype;

    protected override void Start() => Tween.ScaleFrom(GameObject, new TweenArgs
    {
        X = _xx,
        Y = _yy,
        Time = _time,
        Delay = _delay,
        Ease = _easetype,
        Loop = _looptype,
    });
}
