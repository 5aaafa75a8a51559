using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Level.Scenery;

/// <summary>Moves its object to a local X and back to its start, over and over: a cloud crossing the sky again and again.</summary>
public sealed class CloudMovement : Component
{
    /// <summary>Seconds of one pass.</summary>
    public float mf_Time;

    /// <summary>Local X at the end of a pass.</summary>
    public float mf_Moveto;

    protected override void Start() => Tween.MoveTo(GameObject, new TweenArgs
    {
        X = mf_Moveto,
        Time = mf_Time,
        Delay = 0f,
        IsLocal = true,
        Ease = Ease.Linear,
        Loop = LoopType.Restart,
    });
}
