using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Level;

/// <summary>A helicopter over the course that starts flying back and forth once the vehicle passes under it.</summary>
public sealed class HelicopterController : Component
{
    /// <summary>Seconds of one flight from the start to <see cref="obj_MovePoint"/>.</summary>
    public const float FlightSeconds = 7f;

    /// <summary>The helicopter may fly; its zone exists only then.</summary>
    public bool isMoveable;

    /// <summary>The zone under the helicopter, named with "HeliTrigger".</summary>
    public GameObject? obj_trigger;

    /// <summary>The far end of the flight.</summary>
    public GameObject? obj_MovePoint;

    /// <summary>The flight has been started.</summary>
    public bool isMoving;

    protected override void Start() => obj_trigger?.SetActive(isMoveable);

    /// <summary>Starts the endless flight to <see cref="obj_MovePoint"/> and back; later calls change nothing.</summary>
    public void StartMovement()
    {
        if (isMoving || obj_MovePoint is null)
        {
            return;
        }
        isMoving = true;
        Tween.MoveTo(GameObject, new TweenArgs
        {
            Position = obj_MovePoint.Transform.Position,
            Time = FlightSeconds,
            Ease = Ease.InOutSine,
            Loop = LoopType.PingPong,
        });
    }

    /// <summary>Stops the tweens of the helicopter's parent object, when it has one.</summary>
    public void StopParentMovement()
    {
        if (Transform.Parent is { } parent)
        {
            Tween.Stop(parent.GameObject);
        }
    }
}
