using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Offroad.Platform.Core;

namespace Offroad.Platform.Physics;

/// <summary>
/// Makes its object move under physics, carrying the colliders on its object and below it. Its pose is written back to the
/// object after every world step (<see cref="PhysicsWorld"/>); game code writing the object's position or rotation moves
/// the body at once and keeps its velocity. Hiding the object takes the body out of the world; showing it again puts it
/// back at rest.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private bool _isKinematic;
    private bool _useGravity = true;
    private bool _continuous;
    private float _drag;
    private float _angularDrag = 0.05f;
    private Vector3 _centerOfMass;
    private Vector3 _startVelocity;
    private Vector3 _startAngularVelocity;
    private Vector3 _pendingImpulse;
    private Vector3 _pendingAngularImpulse;
    private Vector3? _movePosition;
    private Quaternion? _moveRotation;

    /// <summary>Mass in kg; values that are not positive and finite are ignored. Default: 1.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (float.IsFinite(value) && value > 0f && value != _mass)
            {
                _mass = value;
                Host?.ApplyMass(value);
            }
        }
    }

    /// <summary>
    /// A kinematic body is moved only by game code (<see cref="MovePosition"/>, pose writes) and pushes dynamic bodies
    /// without being pushed. Switching it on stops the body. Default: false.
    /// </summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
            {
                return;
            }
            _isKinematic = value;
            if (Host is { } host)
            {
                if (value)
                {
                    host.Body.Velocity = default;
                    host.Body.AngularVelocity = default;
                }
                ApplyMotionType(host);
                host.MarkDirty();
            }
        }
    }

    /// <summary>
    /// Between physics steps, place the object part of the way from the previous step's pose to the last one, so it moves
    /// smoothly on screens that draw more often than physics steps. Game code then reads that in-between pose. Default: false.
    /// </summary>
    public bool Interpolate { get; set; }

    /// <summary>Whether gravity (<see cref="Physics.Gravity"/>) pulls the body. Default: true.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Host is { } host)
            {
                host.Body.AffectedByGravity = value;
                host.Body.SetActivationState(true);
            }
        }
    }

    /// <summary>Sweeps the body's motion so it cannot pass through thin geometry at high speed (costs more). Default: false.</summary>
    public bool ContinuousCollision
    {
        get => _continuous;
        set
        {
            _continuous = value;
            if (Host is { } host)
            {
                host.Body.EnableCcd = value;
            }
        }
    }

    /// <summary>Linear damping, 1/s: the share of velocity lost per second is about this. Default: 0.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = MathF.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>Angular damping, 1/s. Default: 0.05.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>Linear velocity, m/s in world space. Set before the body is in the world (while a scene builds), it is the starting velocity.</summary>
    public Vector3 Velocity
    {
        get => Host is { } host ? host.Body.Velocity.ToNumerics() : _startVelocity;
        set
        {
            if (_isKinematic || !IsFinite(value))
            {
                return;
            }
            if (Host is { } host)
            {
                host.Body.Velocity = value.ToJitter();
                host.Body.SetActivationState(true);
            }
            else
            {
                _startVelocity = value;
            }
        }
    }

    /// <summary>Angular velocity, rad/s about world axes (positive turns clockwise looking along the axis, left-handed).</summary>
    public Vector3 AngularVelocity
    {
        get => Host is { } host ? host.Body.AngularVelocity.ToNumerics() : _startAngularVelocity;
        set
        {
            if (_isKinematic || !IsFinite(value))
            {
                return;
            }
            if (Host is { } host)
            {
                host.Body.AngularVelocity = value.ToJitter();
                host.Body.SetActivationState(true);
            }
            else
            {
                _startAngularVelocity = value;
            }
        }
    }

    /// <summary>
    /// The centre of mass in the object's local axes (unscaled), metres. Computed from the solid colliders until set;
    /// <see cref="ResetCenterOfMass"/> goes back to the computed one.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get => Host?.CenterOfMass ?? _centerOfMass;
        set
        {
            _centerOfMass = value;
            HasExplicitCenterOfMass = true;
            Host?.MarkDirty();
        }
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass => Host is { } host ? host.Body.Position.ToNumerics() : Transform.TransformPoint(_centerOfMass);

    /// <summary>The body's position (its object's position), metres.</summary>
    public Vector3 Position => Transform.Position;

    /// <summary>The body's rotation (its object's rotation).</summary>
    public Quaternion Rotation => Transform.Rotation;

    /// <summary>True while the body rests and the world skips it; any push, force or pose write wakes it.</summary>
    public bool IsSleeping => Host is { } host && !host.Body.IsActive;

    internal BodyHost? Host { get; private set; }

    internal bool HasExplicitCenterOfMass { get; private set; }

    internal Vector3 ExplicitCenterOfMass => _centerOfMass;

    /// <summary>Goes back to the centre of mass computed from the colliders.</summary>
    public void ResetCenterOfMass()
    {
        HasExplicitCenterOfMass = false;
        Host?.MarkDirty();
    }

    /// <summary>Adds a force (or impulse, see <paramref name="mode"/>) at the centre of mass.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForceAtPosition(force, WorldCenterOfMass, mode);

    /// <summary>
    /// Adds a force at a world point, which also turns the body. <see cref="ForceMode.Force"/> and
    /// <see cref="ForceMode.Acceleration"/> act during the next physics step only; the impulse modes change velocity now.
    /// Ignored on kinematic bodies.
    /// </summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (Host is not { } host || _isKinematic || !IsFinite(force) || !IsFinite(position))
        {
            return;
        }
        var impulse = mode is ForceMode.Acceleration or ForceMode.VelocityChange ? force * _mass : force;
        var angular = Vector3.Cross(position - host.Body.Position.ToNumerics(), impulse);
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            _pendingImpulse += impulse;
            _pendingAngularImpulse += angular;
        }
        else
        {
            ApplyImpulse(host, impulse, angular);
        }
    }

    /// <summary>Adds a torque about world axes, N·m over the next step (or an angular impulse for the impulse modes).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Host is not { } host || _isKinematic || !IsFinite(torque))
        {
            return;
        }
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            _pendingAngularImpulse += torque;
        }
        else
        {
            ApplyImpulse(host, Vector3.Zero, torque);
        }
    }

    /// <summary>The velocity of the body's material at a world point, m/s.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        if (Host is not { } host)
        {
            return Vector3.Zero;
        }
        return host.Body.Velocity.ToNumerics() + Vector3.Cross(host.Body.AngularVelocity.ToNumerics(), worldPoint - host.Body.Position.ToNumerics());
    }

    /// <summary>
    /// Moves a kinematic body to <paramref name="position"/> during the next physics step, pushing what is in the way;
    /// a dynamic body is placed there at once, keeping its velocity.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (_isKinematic && Host is not null)
        {
            _movePosition = position;
        }
        else
        {
            Transform.Position = position;
        }
    }

    /// <summary>Like <see cref="MovePosition"/> for the rotation.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (_isKinematic && Host is not null)
        {
            _moveRotation = Quaternion.Normalize(rotation);
        }
        else
        {
            Transform.Rotation = rotation;
        }
    }

    /// <summary>Lets the body rest until something touches or moves it.</summary>
    public void Sleep() => Host?.Body.SetActivationState(false);

    /// <summary>Wakes a resting body.</summary>
    public void WakeUp() => Host?.Body.SetActivationState(true);

    /// <inheritdoc/>
    protected internal override void OnCloned()
    {
        // A copy gets its own body when it is enabled; until then it must not reach the original's.
        Host = null;
        ClearPending();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var world = PhysicsWorld.Current;
        Host = new BodyHost(world, Transform, this);
        ApplyMotionType(Host);
        Host.Body.AffectedByGravity = _useGravity;
        Host.Body.EnableCcd = _continuous;
        Host.Body.DeactivationTime = TimeSpan.FromSeconds(1);
        ApplyDamping();
        Host.ApplyMass(_mass);
        Host.Body.Velocity = _startVelocity.ToJitter();
        Host.Body.AngularVelocity = _startAngularVelocity.ToJitter();
        _startVelocity = Vector3.Zero;
        _startAngularVelocity = Vector3.Zero;
        world.Add(this);
        // Colliders here and below (up to a nearer body) join this body.
        world.QueueResolveBelow(GameObject);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (Host is not { } host)
        {
            return;
        }
        var world = PhysicsWorld.Current;
        world.Remove(this);
        var colliders = world.Scratch;
        colliders.Clear();
        colliders.AddRange(host.Colliders);
        host.RemoveFromWorld();
        Host = null;
        ClearPending();
        foreach (var collider in colliders)
        {
            world.QueueResolve(collider);
        }
        colliders.Clear();
    }

    /// <summary>Turns pending forces and kinematic moves into velocities for the coming step of <paramref name="dt"/> seconds.</summary>
    internal void PrepareStep(float dt)
    {
        if (Host is not { } host)
        {
            return;
        }
        if (_isKinematic)
        {
            // The world pose goes through every parent; work it out once.
            var position = Transform.Position;
            var rotation = Transform.Rotation;
            var target = _movePosition ?? position;
            var targetRotation = _moveRotation ?? rotation;
            var linear = (target - position) / dt;
            var delta = targetRotation * Quaternion.Inverse(rotation);
            if (delta.W < 0f)
            {
                delta = -delta;
            }
            var angular = new Vector3(delta.X, delta.Y, delta.Z) * (2f / dt);
            host.Body.Velocity = linear.ToJitter();
            host.Body.AngularVelocity = angular.ToJitter();
        }
        else if (_pendingImpulse != Vector3.Zero || _pendingAngularImpulse != Vector3.Zero)
        {
            // The wheels write the velocities again before the step; one broad-phase refresh serves both.
            var (velocity, angularVelocity) = AfterImpulse(host, _pendingImpulse * dt, _pendingAngularImpulse * dt);
            host.DeferVelocities(velocity, angularVelocity);
        }
        ClearPending();
    }

    /// <summary>Game code placed the object: forget kinematic targets that led elsewhere.</summary>
    internal void OnTeleported()
    {
        _movePosition = null;
        _moveRotation = null;
    }

    private static void ApplyImpulse(BodyHost host, Vector3 linear, Vector3 angular)
    {
        var (velocity, angularVelocity) = AfterImpulse(host, linear, angular);
        host.SetVelocities(velocity, angularVelocity);
    }

    private static (JVector Velocity, JVector AngularVelocity) AfterImpulse(BodyHost host, Vector3 linear, Vector3 angular)
    {
        var body = host.Body;
        ref var data = ref body.Data;
        var velocity = body.Velocity.ToNumerics() + (linear / body.Mass);
        var spin = body.AngularVelocity.ToNumerics() + JitterMath.Transform(data.InverseInertiaWorld, angular);
        return (velocity.ToJitter(), spin.ToJitter());
    }

    private void ApplyMotionType(BodyHost host) => host.Body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;

    private void ApplyDamping()
    {
        if (Host is not { } host)
        {
            return;
        }
        var dt = Time.FixedDeltaTime;
        host.Body.Damping = (1f - MathF.Exp(-_drag * dt), 1f - MathF.Exp(-_angularDrag * dt));
    }

    private void ClearPending()
    {
        _pendingImpulse = Vector3.Zero;
        _pendingAngularImpulse = Vector3.Zero;
        _movePosition = null;
        _moveRotation = null;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
