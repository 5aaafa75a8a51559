using Offroad.Game.Level;
using Offroad.Platform.Core;
using Offroad.Platform.Vehicles;

namespace Offroad.Content.Levels;

/// <summary>
/// Tunes the chase camera beside it for the player: it turns after the vehicle faster at low speed, so the heading reads
/// in tight turns, and it rises a little while the vehicle stands in a parking bay, so the bay's outline shows.
/// </summary>
internal sealed class ChaseCameraAssist : Component
{
    // The follow's turn rate, per second, at a standstill and from cruising speed up.
    private const float SlowTurnRate = 6f;
    private const float FastTurnRate = 3f;
    private const float CruisingSpeed = 60f;

    // Metres the camera rises over a parking bay.
    private const float BayLift = 2f;
    private const float ParkingLookupSeconds = 1f;

    private CameraSmoothFollow? _chase;
    private Transform? _target;
    private VehiclePhysics? _vehicle;
    private Parking? _parking;
    private float _nextParkingLookup;
    private bool _lifted;
    private float _heightBeforeLift;

    protected override void Awake() => _chase = GetComponent<CameraSmoothFollow>();

    protected override void LateUpdate()
    {
        if (_chase?.target is not { } target)
        {
            return;
        }
        if (target != _target)
        {
            _target = target;
            _vehicle = target.GameObject.GetComponentInParent<VehiclePhysics>();
        }
        var speed = MathF.Abs(_vehicle?.CurrentSpeed ?? 0f);
        _chase.rotationDamping = Mathx.Lerp(SlowTurnRate, FastTurnRate, Math.Clamp(speed / CruisingSpeed, 0f, 1f));
        FollowBay(_chase);
    }

    private void FollowBay(CameraSmoothFollow chase)
    {
        var inBay = CurrentParking() is { } parking && (parking.isFront || parking.isBack);
        if (inBay == _lifted)
        {
            return;
        }
        _lifted = inBay;
        if (inBay)
        {
            _heightBeforeLift = chase.height;
        }
        chase.UpdateCameraHeightVal(inBay ? _heightBeforeLift + BayLift : _heightBeforeLift);
    }

    // Only the level on show has an active bay; looked up again now and then, not every frame.
    private Parking? CurrentParking()
    {
        if (_parking is { } known && known.IsAlive() && known.GameObject.ActiveInHierarchy)
        {
            return known;
        }
        if (Time.RealtimeSinceStartup >= _nextParkingLookup)
        {
            _nextParkingLookup = Time.RealtimeSinceStartup + ParkingLookupSeconds;
            _parking = GameObject.FindObjectOfType<Parking>();
        }
        return _parking is { } found && found.GameObject.ActiveInHierarchy ? found : null;
    }
}
