using Jitter2.Dynamics;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Vehicles;

/// <summary>
/// The wheels of one body, solved together inside each physics step: suspension first, then tyre grip over a few passes
/// with accumulated limits, so four wheels on one body share the work instead of each stopping the whole slide.
/// Velocity-level impulses act in the same step (a force would only act in the next one and make springs ring).
/// Added to the body's object by the first wheel.
/// </summary>
internal sealed class WheelGroup : Component, IPhysicsStepHandler
{
    private const int GripPasses = 4;

    // The ray starts this far above the hard point, so a wheel sunk into a kerb still finds the surface.
    private const float RayMargin = 0.3f;

    // Steeper ground than this (the cosine of about 78°) is a wall, not something to stand on.
    private const float MinGroundCosine = 0.2f;

    // Resistance to rolling as a share of the load.
    private const float RollingResistance = 0.015f;

    private readonly List<WheelCollider> _wheels = [];
    private readonly BodyVelocity _velocity = new();
    private Rigidbody? _body;

    public void Add(WheelCollider wheel) => _wheels.Add(wheel);

    public void Remove(WheelCollider wheel) => _wheels.Remove(wheel);

    /// <summary>How many wheels touched the ground in the last step.</summary>
    public int GroundedCount
    {
        get
        {
            var count = 0;
            foreach (var wheel in _wheels)
            {
                count += wheel.IsGrounded ? 1 : 0;
            }
            return count;
        }
    }

    protected override void OnEnable()
    {
        _body = GetComponent<Rigidbody>();
        PhysicsWorld.Current.AddHandler(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.RemoveHandler(this);

    public void BeforeStep(float dt)
    {
        if (_body?.Host is not { } host || _wheels.Count == 0)
        {
            return;
        }
        var body = host.Body;
        var dynamic = body.MotionType == MotionType.Dynamic;
        var sprungWeight = body.Mass * 9.81f / _wheels.Count;
        var world = PhysicsWorld.Current;
        var gravity = world.Gravity;
        // Over n substeps gravity moves a body by (n + 1) / 2n of a whole step's worth; cancel exactly that.
        var substeps = world.World.SubstepCount;
        var gravityShare = (substeps + 1f) / (2f * substeps);
        var step = new StepContext(world, host, _velocity, dynamic, sprungWeight, gravity, dt * gravityShare, dt);
        step.Velocity.Begin(host);
        for (var i = 0; i < _wheels.Count; i++)
        {
            Suspend(_wheels[i], step);
        }
        if (dynamic)
        {
            for (var pass = 0; pass < GripPasses; pass++)
            {
                for (var i = 0; i < _wheels.Count; i++)
                {
                    ref var s = ref _wheels[i].Contact;
                    if (s.Grounded)
                    {
                        Grip(ref s, step.Velocity);
                    }
                }
            }
            for (var i = 0; i < _wheels.Count; i++)
            {
                ref var s = ref _wheels[i].Contact;
                if (s.Grounded)
                {
                    var v = SlipVelocity(step.Velocity, s);
                    s.ForwardSlip = Vector3.Dot(v, s.Forward);
                    s.SidewaysSlip = Vector3.Dot(v, s.Sideways);
                    s.RollingSpeed = s.ForwardSlip;
                }
            }
        }
        step.Velocity.End();
    }

    public void AfterStep(float dt)
    {
        for (var i = 0; i < _wheels.Count; i++)
        {
            _wheels[i].Roll(dt);
        }
    }

    private static void Suspend(WheelCollider wheel, in StepContext step)
    {
        ref var s = ref wheel.Contact;
        var travel = MathF.Max(wheel.SuspensionDistance, 0f);
        var radius = MathF.Max(wheel.Radius, 0.01f);
        var up = wheel.Transform.Up;
        var hardPoint = wheel.Transform.TransformPoint(wheel.Center);
        var reach = RayMargin + travel + radius;
        var found = step.World.Raycast(hardPoint + (up * RayMargin), -up, reach, wheel.GroundLayers, includeTriggers: false, step.Host, out var hit);
        var normal = found ? NormalOf(hit, up) : up;
        if (!found || Vector3.Dot(normal, up) < MinGroundCosine)
        {
            s.Grounded = false;
            s.Compression = 0f;
            s.Load = 0f;
            s.GroundCollider = null;
            s.GroundBody = null;
            return;
        }
        s.Grounded = true;
        s.Point = hit.Point;
        s.Normal = normal;
        s.GroundCollider = hit.Collider;
        s.GroundBody = hit.Rigidbody;
        var compression = travel - (hit.Distance - RayMargin - radius);
        s.Compression = Math.Clamp(compression, 0f, travel);
        if (!step.Dynamic)
        {
            s.Load = 0f;
            return;
        }

        var body = step.Host.Body;
        var velocity = step.Velocity;
        var center = velocity.Position;
        var sprungWeight = step.SprungWeight;
        var dt = step.Dt;
        var massUp = EffectiveMass(body, center, s.Point, up);
        var closing = -Vector3.Dot(SlipVelocity(velocity, s), up);
        var spring = MathF.Max(0f, sprungWeight + (wheel.Spring * (s.Compression - (Mathx.Clamp01(wheel.TargetPosition) * travel))));
        var damperRate = wheel.Damper * (closing > 0f ? 0.7f : 1.3f);
        // The damper may stop the suspension's motion but never reverse it.
        var damping = Math.Clamp(damperRate * closing * dt, -massUp * MathF.Abs(closing), massUp * MathF.Abs(closing));
        var impulse = MathF.Min(spring * dt, sprungWeight * 5f * dt) + damping;
        impulse = MathF.Max(impulse, 0f);
        if (compression >= travel)
        {
            // Bottomed out: the bump stop takes whatever closing speed is left, without bounce.
            var left = closing - (impulse / massUp);
            if (left > 0f)
            {
                impulse += left * massUp;
            }
        }
        velocity.ApplyImpulse(up * impulse, s.Point);
        if (LooseGround(s) is { } ground)
        {
            PushGround(ground, s.Point, -up * impulse);
        }
        s.Load = impulse / dt * MathF.Max(Vector3.Dot(s.Normal, up), 0f);

        var steer = Mathx.AngleAxis(wheel.SteerAngle, Vector3.UnitY);
        var heading = Vector3.Transform(Vector3.UnitZ, wheel.Transform.Rotation * steer);
        var forward = heading - (Vector3.Dot(heading, s.Normal) * s.Normal);
        s.Forward = forward.LengthSquared() > 1e-8f ? Vector3.Normalize(forward) : Vector3.Normalize(Vector3.Cross(wheel.Transform.Right, s.Normal));
        s.Sideways = Vector3.Normalize(Vector3.Cross(s.Normal, s.Forward));
        s.RollPoint = RollPoint(wheel, center, s.Point, up);
        s.MassForward = EffectiveMass(body, center, s.Point, s.Forward);
        s.MassSideways = EffectiveMass(body, center, s.RollPoint, s.Sideways);
        s.DriveImpulse = wheel.MotorTorque / radius * dt;
        s.BrakeLimit = (MathF.Max(wheel.BrakeTorque, 0f) / radius * dt) + (RollingResistance * s.Load * dt);
        s.BrakeImpulse = 0f;
        var grip = MathF.Max(wheel.Friction, 0f) * s.Load * dt;
        s.ForwardLimit = grip * MathF.Max(wheel.ForwardGrip, 0.01f);
        s.SidewaysLimit = grip * MathF.Max(wheel.SidewaysGrip, 0.01f);
        // Aim for no creep over the coming step, gravity's pull along the ground included, so a braked car stays parked.
        var along = step.Gravity - (Vector3.Dot(step.Gravity, s.Normal) * s.Normal);
        s.Creep = along * step.CreepTime;
        s.ForwardImpulse = 0f;
        s.SidewaysImpulse = 0f;
    }

    private static void Grip(ref WheelState s, BodyVelocity velocity)
    {
        var v = SlipVelocity(velocity, s) + s.Creep;

        // Rolling speed as if the whole drive and the brake so far acted unlimited; the brake works against it.
        var rolling = Vector3.Dot(v, s.Forward) + ((s.DriveImpulse + s.BrakeImpulse - s.ForwardImpulse) / s.MassForward);
        s.BrakeImpulse = Math.Clamp(s.BrakeImpulse - (s.MassForward * rolling), -s.BrakeLimit, s.BrakeLimit);
        var forwardTotal = s.DriveImpulse + s.BrakeImpulse;
        var sidewaysTotal = s.SidewaysImpulse - (s.MassSideways * Vector3.Dot(v, s.Sideways));

        // Friction ellipse: the tyre gives at most its grip, shared between both directions.
        var forwardLimit = s.ForwardLimit;
        var sidewaysLimit = s.SidewaysLimit;
        var demand = forwardLimit > 0f && sidewaysLimit > 0f
            ? MathF.Sqrt(Square(forwardTotal / forwardLimit) + Square(sidewaysTotal / sidewaysLimit))
            : float.PositiveInfinity;
        if (demand > 1f)
        {
            forwardTotal = float.IsFinite(demand) ? forwardTotal / demand : 0f;
            sidewaysTotal = float.IsFinite(demand) ? sidewaysTotal / demand : 0f;
        }
        var forwardDelta = forwardTotal - s.ForwardImpulse;
        var sidewaysDelta = sidewaysTotal - s.SidewaysImpulse;
        s.ForwardImpulse = forwardTotal;
        s.SidewaysImpulse = sidewaysTotal;
        velocity.ApplyImpulse(s.Forward * forwardDelta, s.Point);
        velocity.ApplyImpulse(s.Sideways * sidewaysDelta, s.RollPoint);
        if (LooseGround(s) is { } ground)
        {
            PushGround(ground, s.Point, -((s.Forward * forwardDelta) + (s.Sideways * sidewaysDelta)));
        }
    }

    private static float Square(float x) => x * x;

    // Sideways grip acts at a point raised toward the centre of mass, by how little roll it should cause.
    private static Vector3 RollPoint(WheelCollider wheel, Vector3 center, Vector3 point, Vector3 up)
    {
        var height = Vector3.Dot(center - point, up);
        return point + (up * (height * (1f - Mathx.Clamp01(wheel.RollInfluence))));
    }

    private static Vector3 NormalOf(in RaycastHit hit, Vector3 up) => hit.Normal.LengthSquared() > 0.5f ? hit.Normal : up;

    // The body's material at the contact point, against the ground there (static ground stands still).
    private static Vector3 SlipVelocity(BodyVelocity velocity, in WheelState s)
    {
        var v = velocity.PointVelocity(s.Point);
        return s.GroundBody is { } ground ? v - ground.GetPointVelocity(s.Point) : v;
    }

    private static Rigidbody? LooseGround(in WheelState s) => s.GroundBody is { IsKinematic: false } ground ? ground : null;

    // A wheel standing on a loose body pushes it back, capped so a crate cannot launch the car.
    private static void PushGround(Rigidbody ground, Vector3 point, Vector3 impulse) =>
        ground.AddForceAtPosition(Mathx.ClampMagnitude(impulse, ground.Mass * 0.5f), point, ForceMode.Impulse);

    // 1 / m_eff = 1/m + (r × d) · I⁻¹ (r × d)
    private static float EffectiveMass(Jitter2.Dynamics.RigidBody body, Vector3 center, Vector3 point, Vector3 direction)
    {
        var arm = Vector3.Cross(point - center, direction);
        ref var data = ref body.Data;
        var inverse = (1f / body.Mass) + Vector3.Dot(arm, JitterMath.Transform(data.InverseInertiaWorld, arm));
        return inverse > 0f ? 1f / inverse : 0f;
    }

    /// <summary>What every wheel's work in one step shares.</summary>
    private readonly record struct StepContext(
        PhysicsWorld World, BodyHost Host, BodyVelocity Velocity, bool Dynamic, float SprungWeight, Vector3 Gravity, float CreepTime, float Dt);
}
