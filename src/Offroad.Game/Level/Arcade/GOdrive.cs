using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Level.Arcade;

/// <summary>
/// A self-contained arcade car: a rigid body carried by four wheel colliders that get no torque. Every physics step two
/// downward rays decide whether it is on the ground; on the ground it pushes the body along its forward axis with a
/// smoothed thrust and a speed limit, in the air it adds a short fading push and extra gravity; it always bleeds off
/// sideways speed, turns the front steering pivots and yaws the body while moving on the ground. Every frame it sets
/// the four wheel models on the ground below them and spins the wheel parts by the distance travelled. All pushes are
/// velocity changes, not forces. Its colliders belong on <see cref="Physics.IgnoreRaycastLayer"/>, so its rays never
/// hit the car itself.
/// </summary>
public sealed class GOdrive : Component
{
    /// <summary>Miles per hour in one metre per second.</summary>
    public const float MphPerMetrePerSecond = 2.237f;

    /// <summary>Extra downward acceleration in the air, m/s².</summary>
    public const float AirGravity = 20f;

    /// <summary>The child paths of the wheel colliders, front left, front right, rear left, rear right.</summary>
    public static readonly string[] WheelColliderPaths =
        ["WheelColliders/FrontLeft", "WheelColliders/FrontRight", "WheelColliders/RearLeft", "WheelColliders/RearRight"];

    /// <summary>The child paths of the spinning wheel parts, in the same order.</summary>
    public static readonly string[] WheelRotationPaths =
        ["FrontLeftSteering/FrontLeftRotation", "FrontRightSteering/FrontRightRotation", "RearLeftSteering/RearLeftRotation", "RearRightSteering/RearRightRotation"];

    private static readonly string[] WheelModelNames = ["front left wheel model", "front right wheel model", "rear left wheel model", "rear right wheel model"];
    private static readonly string[] WheelColliderNames = ["front left wheel collider", "front right wheel collider", "rear left wheel collider", "rear right wheel collider"];

    /// <summary>Forward speed limit, miles per hour; also the acceleration number.</summary>
    public float topSpeedMPH = 85f;

    /// <summary>Smoothing time of the thrust build-up, seconds.</summary>
    public float accelTime = 3f;

    /// <summary>Share of the sideways-speed brake, 0 to 1.</summary>
    public float traction = 0.7f;

    /// <summary>Steering angle at full input, degrees.</summary>
    public float maximumSteeringAngle = 40f;

    /// <summary>Read by nothing.</summary>
    public float offTrackDragMultiplier = 2f;

    public Transform? frontLeftWheelTransform;
    public Transform? frontRightWheelTransform;
    public Transform? rearLeftWheelTransform;
    public Transform? rearRightWheelTransform;

    public float thrust;
    public float steer;
    public float currentMPH;
    public bool isGrounded = true;
    public bool isOffTrack;
    public Rigidbody? physicsBody;
    public WheelCollider? wheelColliderFrontLeft;
    public WheelCollider? wheelColliderFrontRight;
    public WheelCollider? wheelColliderRearLeft;
    public WheelCollider? wheelColliderRearRight;
    public float myFrontWheelRadius;
    public float myRearWheelRadius;
    public Vector3 myWheelRayCastLocationFront;
    public Vector3 myWheelRayCastLocationRear;
    public Vector3 myLocalVelocity;
    public Vector3 myDrag;
    public float steerAngle;
    public float wheelRotationFront;

    /// <summary>The acceleration number of the current step: <see cref="topSpeedMPH"/> or 0.</summary>
    public float accel;

    /// <summary>The thrust smoothing and its state.</summary>
    public ArcadeThrust thrustSmoothing;

    /// <summary>Forward push factor while airborne.</summary>
    public float myAirMomentum;

    /// <summary>Rate kept by the air push's smoothing; the applied thrust on every grounded step.</summary>
    public float thrust_myAirMomentum;

    public RaycastHit hit;

    private readonly Transform?[] _spinningParts = new Transform?[4];
    private Transform? _frontLeftSteering;
    private Transform? _frontRightSteering;
    private MissingReferences? _missing;

    /// <summary>Thrust input, −1 to 1; writes are clamped.</summary>
    public float Thrust
    {
        get => thrust;
        set => thrust = Math.Clamp(value, -1f, 1f);
    }

    /// <summary>Steering input, −1 (left) to 1 (right); writes are clamped.</summary>
    public float Steering
    {
        get => steer;
        set => steer = Math.Clamp(value, -1f, 1f);
    }

    /// <summary>Forward speed along the body's own axis, miles per hour; negative in reverse.</summary>
    public float MPH => currentMPH;

    /// <summary>Both axles found ground in the last physics step.</summary>
    public bool IsGrounded => isGrounded;

    /// <summary>Always false: the car knows no road.</summary>
    public bool IsOffRoad => isOffTrack;

    /// <summary>The smoothed thrust actually applied.</summary>
    public float myCalculatedThrust => thrustSmoothing.myCalculatedThrust;

    private MissingReferences Missing => _missing ??= new MissingReferences(this);

    /// <summary>Sets steering and thrust as given, unclamped.</summary>
    public void Move(float h, float v)
    {
        steer = h;
        thrust = v;
    }

    protected override void Start()
    {
        physicsBody = GetComponent<Rigidbody>();
        if (Missing.Has(physicsBody, "rigid body"))
        {
            physicsBody.CenterOfMass = new Vector3(0f, -0.25f, 0f);
        }
        wheelColliderFrontLeft = WheelAt(0);
        wheelColliderFrontRight = WheelAt(1);
        wheelColliderRearLeft = WheelAt(2);
        wheelColliderRearRight = WheelAt(3);
        myFrontWheelRadius = wheelColliderFrontLeft?.Radius ?? 0f;
        myRearWheelRadius = wheelColliderRearLeft?.Radius ?? 0f;
        _frontLeftSteering = Transform.Find("FrontLeftSteering");
        _frontRightSteering = Transform.Find("FrontRightSteering");
        for (var i = 0; i < _spinningParts.Length; i++)
        {
            _spinningParts[i] = Transform.Find(WheelRotationPaths[i]);
        }
    }

    private WheelCollider? WheelAt(int index) => Transform.Find(WheelColliderPaths[index])?.GameObject.GetComponent<WheelCollider>();

    protected override void Update()
    {
        PlaceWheel(frontLeftWheelTransform, wheelColliderFrontLeft, 0);
        PlaceWheel(frontRightWheelTransform, wheelColliderFrontRight, 1);
        PlaceWheel(rearLeftWheelTransform, wheelColliderRearLeft, 2);
        PlaceWheel(rearRightWheelTransform, wheelColliderRearRight, 3);
    }

    // The wheel model rests on the ground below it, or hangs where its collider is.
    private void PlaceWheel(Transform? model, WheelCollider? collider, int wheel)
    {
        if (!Missing.Has(model, WheelModelNames[wheel]) || !Missing.Has(collider, WheelColliderNames[wheel]))
        {
            return;
        }
        if (Physics.Raycast(model.Position, -model.Up, out hit, collider.SuspensionDistance + collider.Radius))
        {
            model.Position = hit.Point + model.Up * collider.Radius;
        }
        else
        {
            model.Position = collider.Transform.Position;
        }
    }

    protected override void FixedUpdate()
    {
        if (!Missing.Has(physicsBody, "rigid body"))
        {
            return;
        }
        var dt = Time.DeltaTime;
        isGrounded = FindGround();
        if (isGrounded)
        {
            ApplyThrust();
            thrust_myAirMomentum = thrustSmoothing.myCalculatedThrust;
        }
        else
        {
            myAirMomentum = Mathx.SmoothDamp(myAirMomentum, 0f, ref thrust_myAirMomentum, 0.25f, dt);
            physicsBody.Velocity += Transform.Forward * (accel * myAirMomentum * dt) + new Vector3(0f, -AirGravity * dt, 0f);
        }

        myLocalVelocity = Transform.InverseTransformDirection(physicsBody.Velocity);
        var brake = 1f + 4f * Mathx.Clamp01(traction);
        myDrag = Transform.TransformDirection(new Vector3(brake * myLocalVelocity.X, 0f, 0f));
        physicsBody.Velocity -= myDrag * dt;

        myLocalVelocity = Transform.InverseTransformDirection(physicsBody.Velocity);
        currentMPH = myLocalVelocity.Z * MphPerMetrePerSecond;
        ApplySteering();
        SpinWheels(dt);
    }

    // Both axles must find ground; the rear ray is cast only when the front one hit.
    private bool FindGround()
    {
        if (!Missing.Has(frontLeftWheelTransform, WheelModelNames[0]) || !Missing.Has(frontRightWheelTransform, WheelModelNames[1])
            || !Missing.Has(rearLeftWheelTransform, WheelModelNames[2]) || !Missing.Has(rearRightWheelTransform, WheelModelNames[3]))
        {
            return false;
        }
        myWheelRayCastLocationFront = (frontLeftWheelTransform.Position + frontRightWheelTransform.Position) / 2f - new Vector3(0f, 0.5f * myFrontWheelRadius, 0f);
        myWheelRayCastLocationRear = (rearLeftWheelTransform.Position + rearRightWheelTransform.Position) / 2f - new Vector3(0f, 0.5f * myRearWheelRadius, 0f);
        var down = -Transform.Up;
        return Physics.Raycast(myWheelRayCastLocationFront, down, out hit, 1.5f * myFrontWheelRadius)
            && Physics.Raycast(myWheelRayCastLocationRear, down, out hit, 1.5f * myRearWheelRadius);
    }

    /// <summary>The grounded push: the smoothed thrust along the forward axis, at twice the acceleration number.</summary>
    public void ApplyThrust()
    {
        if (!Missing.Has(physicsBody, "rigid body"))
        {
            return;
        }
        var dt = Time.DeltaTime;
        accel = thrustSmoothing.Step(thrust, currentMPH, topSpeedMPH, accelTime, dt);
        physicsBody.Velocity += Transform.Forward * (2f * accel * thrustSmoothing.myCalculatedThrust * dt);
    }

    /// <summary>Turns the front steering pivots toward the steering angle and, on the ground and moving, yaws the body (the other way in reverse).</summary>
    public void ApplySteering()
    {
        var dt = Time.DeltaTime;
        steerAngle = steer * maximumSteeringAngle;
        var turn = Mathx.Euler(0f, steerAngle, 0f);
        SteerPivot(_frontRightSteering, "FrontRightSteering", turn, dt);
        SteerPivot(_frontLeftSteering, "FrontLeftSteering", turn, dt);
        if (!isGrounded || physicsBody is null || physicsBody.Velocity.LengthSquared() <= 0.1f)
        {
            return;
        }
        myLocalVelocity = Transform.InverseTransformDirection(physicsBody.Velocity);
        steerAngle *= myLocalVelocity.Z >= 0f ? 1f : -1f;
        physicsBody.MoveRotation(Transform.Rotation * Mathx.Euler(0f, 2f * steerAngle * dt, 0f));
    }

    private void SteerPivot(Transform? pivot, string what, Quaternion turn, float dt)
    {
        if (Missing.Has(pivot, what))
        {
            pivot.LocalRotation = Mathx.Nlerp(pivot.LocalRotation, turn, dt * 3f);
        }
    }

    // A wheel radius that is not positive would spin the parts to NaN, so no part turns then.
    private void SpinWheels(float dt)
    {
        if (myFrontWheelRadius <= 0f)
        {
            wheelRotationFront = 0f;
            return;
        }
        wheelRotationFront = myLocalVelocity.Z / myFrontWheelRadius * dt * Mathx.Rad2Deg;
        for (var i = 0; i < _spinningParts.Length; i++)
        {
            if (Missing.Has(_spinningParts[i], WheelRotationPaths[i]))
            {
                _spinningParts[i]!.Rotate(Vector3.UnitX, wheelRotationFront);
            }
        }
    }
}
