using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Tweening;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Level;

/// <summary>
/// A carrier that slides in to world z = 0 with the vehicle on board, then lets the vehicle down under the player's
/// control with the chase camera on it.
/// </summary>
public sealed class IntroScript : Component
{
    /// <summary>Seconds of the slide.</summary>
    public const float SlideSeconds = 5f;

    /// <summary>Degrees per second of the spinning part.</summary>
    public const float RotatorSpeed = 1000f;

    /// <summary>The real vehicle, kinematic, under the carrier.</summary>
    public GameObject? _car;

    /// <summary>What stands for the vehicle on the carrier until it is let down.</summary>
    public GameObject? _carDummy;

    /// <summary>A part that spins while the carrier moves (a rotor or fan).</summary>
    public GameObject? _objRotator;

    protected override void Start() =>
        Tween.MoveTo(GameObject, new TweenArgs { Z = 0f, Time = SlideSeconds, Ease = Ease.Linear, OnComplete = OnReachingPoint });

    protected override void Update() =>
        _objRotator?.Transform.Rotate(new Vector3(0f, Time.DeltaTime * RotatorSpeed, 0f));

    /// <summary>The end of the slide: the vehicle drops off the carrier and answers the controls.</summary>
    public void OnReachingPoint()
    {
        if (_car is null)
        {
            return;
        }
        _car.SetActive(true);
        _carDummy?.SetActive(false);
        _car.Transform.SetParent(null);
        if (_car.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }
        if (_car.GetComponent<VehiclePhysics>() is { } physics)
        {
            physics.ControlEnabled = true;
        }
        // The vehicle may not have had its first frame yet, so its controller looks the camera up on demand.
        if (_car.GetComponent<VehicleController>()?.ChaseCamera is { } chase)
        {
            chase.ChangeTarget(_car.Transform);
            chase.UpdateCameraDistanceVal(10f);
            chase.UpdateCameraHeightVal(6f);
        }
    }
}
