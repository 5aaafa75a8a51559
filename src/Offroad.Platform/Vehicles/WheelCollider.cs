using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Vehicles;

/// <summary>
/// A ray-cast wheel of the nearest <see cref="Rigidbody"/> above it. Its object's position (plus <see cref="Center"/>) is
/// the wheel centre at full compression; the suspension extends down the object's own Y axis by
/// <see cref="SuspensionDistance"/>. Each physics step, after the physics-step callbacks, the wheel pushes the body up with a
/// spring and damper and grips the ground along and across its rolling direction (friction-limited, so it slides when
/// asked too much). Triggers and the body's own colliders are never ground.
/// </summary>
public sealed class WheelCollider : Component
{
    private WheelGroup? _group;
    private float _spin;

    /// <summary>Wheel radius, metres. Default: 0.4.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Suspension travel from full compression to full extension, metres. Default: 0.3.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Spring rate, N/m. Default: 30000.</summary>
    public float Spring { get; set; } = 30000f;

    /// <summary>Damper rate, N·s/m (softer on bump, firmer on rebound). Default: 3000.</summary>
    public float Damper { get; set; } = 3000f;

    /// <summary>
    /// Where along the travel (0 fully extended, 1 fully compressed) the wheel rests under its share of the body's weight;
    /// the spring is preloaded to hold it there. Default: 0.5.
    /// </summary>
    public float TargetPosition { get; set; } = 0.5f;

    /// <summary>The wheel centre at full compression, in the object's local space. Default: zero.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Tyre friction coefficient at the peak (1 is tarmac). Default: 1.</summary>
    public float Friction { get; set; } = 1f;

    /// <summary>Scales the grip along the rolling direction. Default: 1.</summary>
    public float ForwardGrip { get; set; } = 1f;

    /// <summary>Scales the grip across the rolling direction (lower it for a handbrake slide). Default: 1.</summary>
    public float SidewaysGrip { get; set; } = 1f;

    /// <summary>
    /// How much of the sideways grip's rolling lever acts (1 real, 0 as if applied at the centre of mass height);
    /// lower values keep a car from tipping in hard turns. Default: 1.
    /// </summary>
    public float RollInfluence { get; set; } = 1f;

    /// <summary>Drive torque at the axle, N·m; negative drives backwards. Default: 0.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Brake torque, N·m (not negative). Default: 0.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Steering angle about the object's Y axis, degrees; positive turns right. Default: 0.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Layers the wheel stands on. Default: <see cref="Physics.Physics.DefaultRaycastLayers"/>.</summary>
    public int GroundLayers { get; set; } = Physics.Physics.DefaultRaycastLayers;

    /// <summary>The object drawn as this wheel; placed at the wheel centre, steered and spun after every physics step. Default: none.</summary>
    public Transform? Visual { get; set; }

    /// <summary>Revolutions per minute, as of the last physics step (positive rolling forward).</summary>
    public float Rpm { get; private set; }

    /// <summary>True when the wheel touched the ground in the last physics step.</summary>
    public bool IsGrounded => Contact.Grounded;

    /// <summary>Suspension compression in the last step, 0 (extended) to 1 (bottomed out).</summary>
    public float Compression => SuspensionDistance > 0f ? Contact.Compression / SuspensionDistance : 0f;

    internal WheelState Contact;

    /// <summary>The ground contact of the last step; false when airborne.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        if (!Contact.Grounded || Contact.GroundCollider is null)
        {
            hit = default;
            return false;
        }
        hit = new WheelHit(
            Contact.Point, Contact.Normal, Contact.GroundCollider, Contact.Load, Contact.Forward, Contact.Sideways, Contact.ForwardSlip, Contact.SidewaysSlip);
        return true;
    }

    /// <summary>The wheel's centre and rotation in world space (steered and spun), for drawing.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var hard = Transform.TransformPoint(Center);
        var up = Transform.Up;
        position = hard - (up * (SuspensionDistance - Contact.Compression));
        rotation = Transform.Rotation * Mathx.AngleAxis(SteerAngle, Vector3.UnitY) * Mathx.AngleAxis(_spin, Vector3.UnitX);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Contact = default;
        var body = GetComponentInParent<Rigidbody>();
        if (body is null)
        {
            Log.Warning($"WheelCollider on '{Name}' has no Rigidbody above it and does nothing.");
            return;
        }
        _group = body.GetComponent<WheelGroup>() ?? body.AddComponent<WheelGroup>();
        _group.Add(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        _group?.Remove(this);
        _group = null;
        Contact = default;
        Rpm = 0f;
    }

    /// <summary>Turns the wheel by its rolling speed (or lets it coast in the air) and places the visual.</summary>
    internal void Roll(float dt)
    {
        var radius = MathF.Max(Radius, 0.01f);
        var omega = Contact.Grounded
            ? Contact.RollingSpeed / radius
            : (Rpm * MathF.PI / 30f * (1f - (0.5f * dt))) + (MathF.Sign(MotorTorque) * 20f * dt);
        Rpm = omega * 30f / MathF.PI;
        _spin = Mathx.Repeat(_spin + (omega * dt * Mathx.Rad2Deg), 360f);
        if (Visual is { } visual)
        {
            GetWorldPose(out var position, out var rotation);
            visual.Position = position;
            visual.Rotation = rotation;
        }
    }
}

/// <summary>What a wheel found and pushed in one step.</summary>
internal struct WheelState
{
    public bool Grounded;
    public float Compression;
    public Vector3 Point;
    public Vector3 Normal;
    public Vector3 Forward;
    public Vector3 Sideways;
    public Collider? GroundCollider;
    public Rigidbody? GroundBody;
    public float Load;
    public float ForwardSlip;
    public float SidewaysSlip;
    public float RollingSpeed;
    public float MassForward;
    public float MassSideways;
    public float DriveImpulse;
    public float BrakeLimit;
    public float BrakeImpulse;
    public float ForwardImpulse;
    public float SidewaysImpulse;
    public float ForwardLimit;
    public float SidewaysLimit;
    public Vector3 RollPoint;
    public Vector3 Creep;
}
