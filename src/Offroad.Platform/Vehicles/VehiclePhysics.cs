using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Vehicles;

/// <summary>
/// Drives a <see cref="Rigidbody"/> on the <see cref="WheelCollider"/>s below it from the player's input (see
/// <see cref="SteeringOptions"/>). The tuning fields take the everyday values game code writes at run time and are read
/// every physics step; they shape only the drive and brake demand, never the suspension or the tyres, so any retune stays
/// stable. Engine torque and brake torque act as scales around 6000 and 8000 N·m, and top speed comes from
/// <see cref="MaxSpeed"/> alone (the RPM limits change only the reading and the torque curve).
/// Disabled, it applies nothing and the wheels roll freely.
/// </summary>
public sealed class VehiclePhysics : Component
{
    // Drive and brake at the reference torques, m/s², and their limits.
    private const float ReferenceTorque = 6000f;
    private const float ReferenceBrakeTorque = 8000f;
    private const float ReferenceDrive = 7f;
    private const float ReferenceBrake = 8f;

    // Enough to climb a 20° ramp from rest even with the torque halved.
    private const float MinDrive = 6f;
    private const float HoldSpeed = 0.5f;

    // Reverse tops out at a third of top speed and pulls gently, so backing into a bay stays controllable.
    private const float ReverseShare = 1f / 3f;
    private const float ReversePull = 0.45f;

    // With no pedal pressed the engine holds the vehicle back, so letting go of the gas slows it within seconds.
    private const float EngineBraking = 2.6f;

    // Steering from the keys reaches full lock (and centres) in about a seventh of a second at parking speed.
    private const float SteerRate = 7f;
    private const float SteerRateFadeSpeed = 30f;

    private readonly List<WheelCollider> _wheels = [];
    private readonly List<WheelCollider> _driven = [];
    private Rigidbody? _body;
    private WheelCollider? _frontLeft;
    private WheelCollider? _frontRight;
    private WheelCollider? _rearLeft;
    private WheelCollider? _rearRight;
    private float _maxSpeed = 200f;
    private float _minRpm = 2000f;
    private float _maxRpm = 8000f;
    private float _engineTorque = ReferenceTorque;
    private float _brakeTorque = ReferenceBrakeTorque;
    private float _steer;

    /// <summary>Top speed, km/h; values that are not positive and finite keep the last good one. Default: 200.</summary>
    public float MaxSpeed
    {
        get => _maxSpeed;
        set => _maxSpeed = Sane(value, _maxSpeed);
    }

    /// <summary>Engine speed at rest, revolutions per minute. Default: 2000.</summary>
    public float MinRpm
    {
        get => _minRpm;
        set => _minRpm = Sane(value, _minRpm);
    }

    /// <summary>Engine speed at top speed, revolutions per minute (kept at least 500 above <see cref="MinRpm"/>). Default: 8000.</summary>
    public float MaxRpm
    {
        get => _maxRpm;
        set => _maxRpm = Sane(value, _maxRpm);
    }

    /// <summary>Engine torque, N·m; scales the pull (6000 gives about 7 m/s², kept between 6 and 10). Default: 6000.</summary>
    public float EngineTorque
    {
        get => _engineTorque;
        set => _engineTorque = Sane(value, _engineTorque);
    }

    /// <summary>Brake torque, N·m; scales the brakes (8000 gives about 8 m/s², kept between 5 and 12). Default: 8000.</summary>
    public float BrakeTorque
    {
        get => _brakeTorque;
        set => _brakeTorque = Sane(value, _brakeTorque);
    }

    /// <summary>When false the player's input is ignored: no throttle, steering back to centre, brakes on. Default: true.</summary>
    public bool ControlEnabled { get; set; } = true;

    /// <summary>Which wheels the engine drives. Default: <see cref="DriveType.AllWheels"/>.</summary>
    public DriveType Drive { get; set; } = DriveType.AllWheels;

    /// <summary>Front wheel lock at a standstill, degrees. Default: 36.</summary>
    public float MaxSteerAngle { get; set; } = 36f;

    /// <summary>Front wheel lock at very high speed, degrees; lock falls toward it as speed rises. Default: 2.5.</summary>
    public float MinSteerAngle { get; set; } = 2.5f;

    /// <summary>The speed, m/s, at which the lock has halved; it falls with the square of speed, so parking speeds keep nearly full lock. Default: 14.</summary>
    public float SteerFadeSpeed { get; set; } = 14f;

    /// <summary>Anti-roll bar stiffness per axle, N/m of compression difference. Default: 20000.</summary>
    public float AntiRoll { get; set; } = 20000f;

    /// <summary>Speed along the vehicle's forward axis, km/h, negative when reversing; as of the last physics step.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>Engine speed for gauges and sound, revolutions per minute.</summary>
    public float EngineRpm { get; private set; }

    /// <summary>The throttle applied in the last step, 0 to 1 (negative while reversing).</summary>
    public float Throttle { get; private set; }

    /// <summary>The steering applied in the last step, -1 (left) to 1 (right).</summary>
    public float Steering => _steer;

    /// <summary>True when at least one wheel touched the ground in the last step.</summary>
    public bool IsGrounded { get; private set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _steer = 0f;
        EngineRpm = _minRpm;
        FindWheels();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        foreach (var wheel in _wheels)
        {
            wheel.MotorTorque = 0f;
            wheel.BrakeTorque = 0f;
            wheel.SteerAngle = 0f;
        }
    }

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        if (_wheels.Count == 0)
        {
            FindWheels();
        }
        if (_body is not { } body || _wheels.Count == 0)
        {
            return;
        }
        var dt = Time.FixedDeltaTime;
        var input = ControlEnabled ? DriverInput.Read() : new DriverInput(0f, 0f, 0f, false);
        var velocity = body.Velocity;
        var forward = Transform.Forward;
        var forwardSpeed = Vector3.Dot(velocity, forward);
        var speed = velocity.Length();
        CurrentSpeed = forwardSpeed * 3.6f;
        var grounded = CountGrounded();
        IsGrounded = grounded > 0;

        var topSpeed = _maxSpeed / 3.6f;
        var drive = Math.Clamp(ReferenceDrive * MathF.Sqrt(_engineTorque / ReferenceTorque), MinDrive, 10f);
        var brake = Math.Clamp(ReferenceBrake * MathF.Sqrt(_brakeTorque / ReferenceBrakeTorque), 5f, 12f);
        var load = Math.Clamp(MathF.Abs(forwardSpeed) / topSpeed, 0f, 1f);
        UpdateRpm(load, input.Throttle, grounded > 0, dt);

        // Brake to a stop first, then the brake pedal reverses; gas while rolling back brakes too.
        var throttle = input.Throttle;
        var braking = input.Brake;
        if (input.Brake > 0f && input.Throttle <= 0f && forwardSpeed < 1f)
        {
            throttle = -input.Brake * Math.Clamp(((ReverseShare * topSpeed) + forwardSpeed) / 2f, 0f, 1f);
            braking = 0f;
        }
        else if (input.Throttle > 0f && forwardSpeed < -1f)
        {
            braking = input.Throttle;
            throttle = 0f;
        }
        var hold = throttle == 0f && braking == 0f && MathF.Abs(forwardSpeed) < HoldSpeed;
        if (hold || !ControlEnabled)
        {
            braking = 1f;
        }
        Throttle = throttle;

        var limiter = Math.Clamp((topSpeed - forwardSpeed) / (0.03f * topSpeed), 0f, 1f);
        var pull = throttle > 0f ? throttle * TorqueCurve(load) * drive * limiter : throttle * drive * ReversePull;
        ApplyDrive(body.Mass * pull, body.Mass * brake * braking, input.Handbrake);
        Steer(input.Steer, speed, dt);
        ApplyBodyForces(body, velocity, forwardSpeed, speed, topSpeed, drive, grounded);
        if (ControlEnabled && throttle == 0f && braking == 0f && grounded >= 2)
        {
            // Fades out below 2 m/s, where the hold brake takes over.
            body.AddForce(-Transform.Forward * (body.Mass * EngineBraking * Math.Clamp(forwardSpeed / 2f, -1f, 1f)));
        }
        ApplyAntiRoll(body);
    }

    private void FindWheels()
    {
        _body = GetComponent<Rigidbody>();
        _wheels.Clear();
        GameObject.GetComponentsInChildren(_wheels);
        _frontLeft = _frontRight = _rearLeft = _rearRight = null;
        if (_wheels.Count == 0)
        {
            return;
        }
        var middle = 0f;
        foreach (var wheel in _wheels)
        {
            middle += LocalOf(wheel).Z;
        }
        middle /= _wheels.Count;
        foreach (var wheel in _wheels)
        {
            var local = LocalOf(wheel);
            var front = local.Z > middle;
            if (front && local.X < 0f)
            {
                _frontLeft ??= wheel;
            }
            else if (front)
            {
                _frontRight ??= wheel;
            }
            else if (local.X < 0f)
            {
                _rearLeft ??= wheel;
            }
            else
            {
                _rearRight ??= wheel;
            }
        }
        _driven.Clear();
        foreach (var wheel in _wheels)
        {
            var front = LocalOf(wheel).Z > middle;
            if (Drive == DriveType.AllWheels || (Drive == DriveType.FrontWheels) == front)
            {
                _driven.Add(wheel);
            }
        }
    }

    private Vector3 LocalOf(WheelCollider wheel) => Transform.InverseTransformPoint(wheel.Transform.TransformPoint(wheel.Center));

    private bool IsFront(WheelCollider wheel) => wheel == _frontLeft || wheel == _frontRight;

    private bool IsRear(WheelCollider wheel) => wheel == _rearLeft || wheel == _rearRight;

    private int CountGrounded()
    {
        var count = 0;
        foreach (var wheel in _wheels)
        {
            count += wheel.IsGrounded ? 1 : 0;
        }
        return count;
    }

    // Pull over the speed range: strong low down, a peak at 60 %, easing off near the top.
    private static float TorqueCurve(float load) =>
        load < 0.6f ? 0.8f + (0.2f * load / 0.6f) : 1f - (0.15f * (load - 0.6f) / 0.4f);

    private void UpdateRpm(float load, float throttle, bool grounded, float dt)
    {
        var maxRpm = MathF.Max(_maxRpm, _minRpm + 500f);
        // In the air the engine revs freely with the throttle, with a short lag.
        var target = grounded ? _minRpm + ((maxRpm - _minRpm) * load) : _minRpm + ((maxRpm - _minRpm) * throttle);
        EngineRpm = grounded ? target : Mathx.Lerp(EngineRpm, target, dt / 0.3f);
        EngineRpm = Math.Clamp(EngineRpm, _minRpm, maxRpm);
    }

    private void ApplyDrive(float driveForce, float brakeForce, bool handbrake)
    {
        var perDriven = _driven.Count > 0 ? driveForce / _driven.Count : 0f;
        var perWheel = brakeForce / _wheels.Count;
        foreach (var wheel in _wheels)
        {
            wheel.MotorTorque = _driven.Contains(wheel) ? perDriven * wheel.Radius : 0f;
            wheel.BrakeTorque = perWheel * wheel.Radius;
            wheel.SidewaysGrip = 1f;
            if (handbrake && IsRear(wheel))
            {
                // Locked rears slide: hard braking and much less side grip.
                wheel.MotorTorque = 0f;
                wheel.BrakeTorque = MathF.Max(wheel.BrakeTorque, brakeForce + (_body!.Mass * 10f * wheel.Radius));
                wheel.SidewaysGrip = 0.6f;
            }
        }
    }

    private void Steer(float wish, float speed, float dt)
    {
        // Turning in and centring slow down with speed, so keys steer smoothly at pace.
        var rate = SteerRate / (1f + (speed / SteerRateFadeSpeed));
        _steer = Mathx.MoveTowards(_steer, Math.Clamp(wish, -1f, 1f), rate * dt);
        var fade = speed / MathF.Max(SteerFadeSpeed, 0.1f);
        var lockAngle = MathF.Max(MinSteerAngle, MaxSteerAngle / (1f + (fade * fade)));
        foreach (var wheel in _wheels)
        {
            wheel.SteerAngle = IsFront(wheel) ? _steer * lockAngle : 0f;
        }
    }

    private void ApplyBodyForces(Rigidbody body, Vector3 velocity, float forwardSpeed, float speed, float topSpeed, float drive, int grounded)
    {
        var mass = body.Mass;
        if (speed > 0.1f)
        {
            // Air drag, sized so full throttle levels off just under top speed.
            var drag = 0.25f * mass * drive / (topSpeed * topSpeed);
            body.AddForce(-velocity * (drag * speed));
        }
        if (forwardSpeed > topSpeed && grounded > 0)
        {
            // Above top speed (downhill, after a retune) the engine brakes, gently.
            body.AddForce(-Transform.Forward * (mass * MathF.Min(3f, (forwardSpeed - topSpeed) * 2f)));
        }
        if (grounded >= 2)
        {
            var downforce = 0.4f * mass * 9.81f / (topSpeed * topSpeed);
            body.AddForce(-Transform.Up * (downforce * speed * speed));
        }
        else if (grounded == 0)
        {
            // Calm spins in the air so jumps land wheels first.
            body.AngularVelocity *= 1f - (1.5f * Time.FixedDeltaTime);
        }
    }

    private void ApplyAntiRoll(Rigidbody body)
    {
        AntiRollAxle(body, _frontLeft, _frontRight);
        AntiRollAxle(body, _rearLeft, _rearRight);
    }

    private void AntiRollAxle(Rigidbody body, WheelCollider? left, WheelCollider? right)
    {
        if (left is null || right is null || (!left.IsGrounded && !right.IsGrounded))
        {
            return;
        }
        var difference = (left.Compression * left.SuspensionDistance) - (right.Compression * right.SuspensionDistance);
        var force = AntiRoll * difference;
        if (left.IsGrounded)
        {
            body.AddForceAtPosition(left.Transform.Up * force, left.Transform.TransformPoint(left.Center));
        }
        if (right.IsGrounded)
        {
            body.AddForceAtPosition(right.Transform.Up * -force, right.Transform.TransformPoint(right.Center));
        }
    }

    private static float Sane(float value, float last) => float.IsFinite(value) && value > 0f ? value : last;
}
