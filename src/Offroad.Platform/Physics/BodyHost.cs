using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Offroad.Platform.Core;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>
/// One body of the physics library and the colliders whose shapes it carries. A <see cref="Rigidbody"/> owns one;
/// a collider with no body above it owns a static one at its own pose. Its shapes are rebuilt when its set of colliders,
/// their offsets or the mass settings change.
/// </summary>
internal sealed class BodyHost
{
    private readonly PhysicsWorld _world;
    private readonly List<Collider> _colliders = [];
    private readonly List<RigidBodyShape> _shapes = [];
    private readonly PoseWatcher _watcher;
    private bool _queued;
    private bool _velocitiesDeferred;
    private JVector _sweptVelocity;
    private JVector _sweptAngularVelocity;
    private Vector3 _previousPosition;
    private Quaternion _previousRotation = Quaternion.Identity;

    public BodyHost(PhysicsWorld world, Transform owner, Rigidbody? component)
    {
        _world = world;
        Owner = owner;
        Component = component;
        Body = world.World.CreateRigidBody();
        Body.Tag = this;
        Body.MotionType = component is null ? MotionType.Static : MotionType.Dynamic;
        if (component is null)
        {
            // A static body would only fall asleep at the next step; asleep now, its shapes join the broad phase as
            // resting ones instead of each being checked and then put to rest.
            world.World.ForceSleepIsland(Body.Island);
        }
        _watcher = new PoseWatcher(OnPoseWritten);
        _watcher.Watch(owner);
        PullPose();
        (_previousPosition, _previousRotation) = (owner.Position, owner.Rotation);
    }

    public RigidBody Body { get; }

    /// <summary>The object whose pose the body follows and writes.</summary>
    public Transform Owner { get; }

    /// <summary>The body component, or null for a static collider's own body.</summary>
    public Rigidbody? Component { get; }

    /// <summary>The centre of mass in the owner's unscaled local axes; the library's body sits there.</summary>
    public Vector3 CenterOfMass { get; private set; }

    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>The shapes the body carries, as of its last rebuild.</summary>
    public List<RigidBodyShape> Shapes => _shapes;

    public bool IsRemoved { get; private set; }

    /// <summary>The last physics step in which this body was awake, placed by game code or fell asleep.</summary>
    public int MovingStep { get; set; }

    /// <summary>How many of the contact pass's pairs at rest have this body on a side.</summary>
    public int RestingPairs { get; set; }

    /// <summary>The collider that made this body's shape with library id <paramref name="shapeId"/>, or null when none did.</summary>
    public Collider? ColliderOf(ulong shapeId)
    {
        // The library names only a body's own shapes, so with one collider (a ground of thousands of triangles among
        // them) there is nothing to look up.
        if (_colliders.Count == 1)
        {
            return _colliders[0];
        }
        foreach (var collider in _colliders)
        {
            foreach (var shape in collider.Shapes)
            {
                if (shape.ShapeId == shapeId)
                {
                    return collider;
                }
            }
        }
        return null;
    }

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        MarkDirty();
    }

    /// <summary>Takes the collider's shapes out now, so queries stop seeing them at once.</summary>
    public void Remove(Collider collider)
    {
        if (!_colliders.Remove(collider))
        {
            return;
        }
        foreach (var shape in collider.Shapes)
        {
            _shapes.Remove(shape);
            Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            _world.Forget((IColliderShape)shape);
        }
        collider.Shapes.Clear();
        MarkDirty();
    }

    public void MarkDirty()
    {
        if (!_queued && !IsRemoved)
        {
            _queued = true;
            _world.QueueRebuild(this);
        }
    }

    /// <summary>Builds every shape again and recomputes mass, inertia and centre of mass.</summary>
    public void Rebuild()
    {
        _queued = false;
        if (IsRemoved)
        {
            return;
        }
        foreach (var shape in _shapes)
        {
            Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            _world.Forget((IColliderShape)shape);
        }
        _shapes.Clear();

        CenterOfMass = Component is { } rigidbody && rigidbody.HasExplicitCenterOfMass ? rigidbody.ExplicitCenterOfMass : Vector3.Zero;
        var automatic = Component is { HasExplicitCenterOfMass: false, IsKinematic: false };
        foreach (var collider in _colliders)
        {
            collider.Shapes.Clear();
            collider.BuildShapes(this, new ShapeFrame(Owner, collider.Transform, CenterOfMass), collider.Shapes);
            _shapes.AddRange(collider.Shapes);
        }
        if (automatic)
        {
            ShiftToCenterOfMass();
        }
        // Posed first, so the shapes go into the broad phase where they stay: moving the body afterwards would move
        // each shape again, and a ground of thousands of triangles made the level's first frame slow.
        PullPose();
        TreeRoom.Reserve(_world.World.DynamicTree, _shapes.Count);
        foreach (var shape in _shapes)
        {
            Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _world.Remember((IColliderShape)shape);
        }
        if (Component is { } body)
        {
            ApplyMass(body.Mass);
        }
    }

    private void ShiftToCenterOfMass()
    {
        var total = 0f;
        var weighted = Vector3.Zero;
        foreach (var shape in _shapes)
        {
            if (shape is ColliderShape { IsTrigger: false } solid)
            {
                solid.CalculateMassInertia(out _, out var com, out var mass);
                total += mass;
                weighted += com.ToNumerics() * mass;
            }
        }
        if (total <= 0f)
        {
            return;
        }
        CenterOfMass = weighted / total;
        foreach (var shape in _shapes)
        {
            if (shape is ColliderShape convex)
            {
                convex.Translation -= CenterOfMass.ToJitter();
            }
        }
    }

    /// <summary>Inertia from the solid shapes about the centre of mass, scaled to <paramref name="mass"/> kg.</summary>
    public void ApplyMass(float mass)
    {
        var total = 0f;
        var inertia = JSymmetricMatrix.Zero;
        foreach (var shape in _shapes)
        {
            if (shape is ColliderShape { IsTrigger: false } solid)
            {
                solid.CalculateMassInertia(out var shapeInertia, out _, out var shapeMass);
                total += shapeMass;
                inertia += shapeInertia;
            }
        }
        if (total <= 0f)
        {
            // No solid shape: a 1 m ball's inertia keeps the body turnable.
            inertia = JSymmetricMatrix.Identity * (0.1f * mass);
        }
        else
        {
            inertia *= mass / total;
        }
        Body.SetMassInertia(in inertia, mass);
    }

    /// <summary>
    /// Sets both velocities and wakes the body. A body with continuous collision sizes its broad-phase proxies by its
    /// velocities, and the library refreshes every proxy on each velocity write that changes one; here only the last
    /// write refreshes, so both (and any deferred before) cost one refresh.
    /// </summary>
    public void SetVelocities(JVector velocity, JVector angularVelocity)
    {
        ref var data = ref Body.Data;
        if (_velocitiesDeferred)
        {
            // Back to what the broad phase last saw, so the write below sees the change and refreshes.
            _velocitiesDeferred = false;
            data.Velocity = _sweptVelocity;
            data.AngularVelocity = _sweptAngularVelocity;
        }
        WriteVelocities(Body, velocity, angularVelocity);
        Body.SetActivationState(true);
    }

    /// <summary>
    /// Writes both velocities of <paramref name="body"/> with one broad-phase refresh: the linear part goes straight
    /// into its data, and only the last write goes through a setter that refreshes.
    /// </summary>
    internal static void WriteVelocities(RigidBody body, JVector velocity, JVector angularVelocity)
    {
        if (body.AngularVelocity != angularVelocity)
        {
            body.Data.Velocity = velocity;
            body.AngularVelocity = angularVelocity;
        }
        else
        {
            body.Velocity = velocity;
        }
    }

    /// <summary>
    /// Like <see cref="SetVelocities"/>, leaving the broad-phase refresh to a later <see cref="SetVelocities"/> or
    /// <see cref="FlushVelocities"/> in the same step.
    /// </summary>
    public void DeferVelocities(JVector velocity, JVector angularVelocity)
    {
        ref var data = ref Body.Data;
        if (!_velocitiesDeferred && Body.EnableCcd)
        {
            _velocitiesDeferred = true;
            _sweptVelocity = data.Velocity;
            _sweptAngularVelocity = data.AngularVelocity;
        }
        data.Velocity = velocity;
        data.AngularVelocity = angularVelocity;
        Body.SetActivationState(true);
    }

    /// <summary>Refreshes the broad phase for velocities deferred and not yet written again; the world calls it before it steps.</summary>
    public void FlushVelocities()
    {
        if (_velocitiesDeferred)
        {
            ref var data = ref Body.Data;
            SetVelocities(data.Velocity, data.AngularVelocity);
        }
    }

    /// <summary>Moves the body to the owner's pose (teleport; velocities are kept).</summary>
    public void PullPose()
    {
        var rotation = Owner.Rotation;
        Body.Position = (Owner.Position + Vector3.Transform(CenterOfMass, rotation)).ToJitter();
        Body.Orientation = rotation.ToJitter();
    }

    /// <summary>Writes the body's pose to the owner without notifying pose listeners.</summary>
    public void PushPose()
    {
        var (position, rotation) = StepPose();
        Owner.SetPoseSilently(position, rotation);
    }

    /// <summary>Before a step: remembers the pose the step starts from, and puts the owner back on it after <see cref="Interpolate"/>.</summary>
    public void BeginInterpolatedStep()
    {
        (_previousPosition, _previousRotation) = StepPose();
        Owner.SetPoseSilently(_previousPosition, _previousRotation);
    }

    /// <summary>Places the owner <paramref name="t"/> of the way from the previous step's pose to the last one.</summary>
    public void Interpolate(float t)
    {
        var (position, rotation) = StepPose();
        Owner.SetPoseSilently(Vector3.Lerp(_previousPosition, position, t), Quaternion.Slerp(_previousRotation, rotation, t));
    }

    private (Vector3 Position, Quaternion Rotation) StepPose()
    {
        var rotation = Body.Orientation.ToNumerics();
        return (Body.Position.ToNumerics() - Vector3.Transform(CenterOfMass, rotation), rotation);
    }

    /// <summary>Takes the body out of the world; its colliders must find another host.</summary>
    public void RemoveFromWorld()
    {
        if (IsRemoved)
        {
            return;
        }
        IsRemoved = true;
        _watcher.Unwatch();
        foreach (var shape in _shapes)
        {
            _world.Forget((IColliderShape)shape);
        }
        _shapes.Clear();
        foreach (var collider in _colliders)
        {
            collider.Shapes.Clear();
            collider.Host = null;
        }
        _colliders.Clear();
        _world.World.Remove(Body);
    }

    // Game code moved the owner or one of its parents (or reparented one): follow at once.
    private void OnPoseWritten(Transform written)
    {
        if (IsRemoved)
        {
            return;
        }
        _watcher.Watch(Owner);
        PullPose();
        _world.MarkMoved(this);
        // A teleport starts a new path; drawing must not glide from the old place.
        (_previousPosition, _previousRotation) = (Owner.Position, Owner.Rotation);
        Component?.OnTeleported();
    }
}
