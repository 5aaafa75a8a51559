using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Offroad.Platform.Core;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>
/// The engine's one physics world. Each fixed step (<see cref="Time.FixedDeltaTime"/> of scaled time, none while the
/// time scale is 0) it applies pending forces and wheel work, steps the library single-threaded, writes body poses back to
/// their objects, then finds trigger overlaps and contacts and delivers their starts and ends.
/// Game code reaches it through <see cref="Physics"/>.
/// </summary>
public sealed class PhysicsWorld : EngineSystem
{
    private readonly List<Rigidbody> _bodies = [];
    private readonly List<IPhysicsStepHandler> _handlers = [];
    private readonly List<Collider> _resolveQueue = [];
    private readonly List<BodyHost> _rebuildQueue = [];
    private readonly Dictionary<ulong, IColliderShape> _shapesById = [];
    private readonly List<IColliderShape> _triggerShapes = [];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly HashSet<BodyHost> _movedHosts = [];
    private readonly HashSet<BodyHost> _movingHosts = [];
    private readonly List<IColliderShape> _movingShapes = [];
    private readonly List<Collider> _colliderScratch = [];
    private readonly PairTracker _triggers = new();
    private readonly PhysicsEvents _events = new();
    private readonly ContactPass _contacts;
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private int _nextId;
    private int _rayMask;
    private bool _rayTriggers;
    private BodyHost? _rayIgnore;

    /// <summary>Creates the world; use <see cref="Engine.GetSystem{T}"/> (or <see cref="Physics"/>) rather than this.</summary>
    public PhysicsWorld()
    {
        World = new World
        {
            // Two substeps keep stiff stacks and fast landings calm at the 50 Hz step.
            SubstepCount = 2,
            SolverIterations = (6, 2),
            Gravity = new JVector(0f, -9.81f, 0f),
        };
        World.BroadPhaseFilter = new LayerAndTriggerFilter(Layers);
        _contacts = new ContactPass(World, _shapesById, _events);
        _rayFilter = AcceptRayTarget;
    }

    /// <summary>The running engine's world.</summary>
    public static PhysicsWorld Current => Engine.Current.GetSystem<PhysicsWorld>();

    /// <summary>Acceleration of gravity, m/s². Default: (0, -9.81, 0).</summary>
    public Vector3 Gravity
    {
        get => World.Gravity.ToNumerics();
        set => World.Gravity = value.ToJitter();
    }

    internal World World { get; }

    internal LayerMatrix Layers { get; } = new();

    /// <summary>The collider pairs touching after the last step.</summary>
    internal IEnumerable<ColliderPair> Touching => _contacts.Touching;

    /// <summary>A list callers may borrow within one call.</summary>
    internal List<Collider> Scratch => _colliderScratch;

    internal int NextId() => ++_nextId;

    internal void Add(Rigidbody body) => _bodies.Add(body);

    internal void Remove(Rigidbody body) => _bodies.Remove(body);

    internal void AddHandler(IPhysicsStepHandler handler) => _handlers.Add(handler);

    internal void RemoveHandler(IPhysicsStepHandler handler) => _handlers.Remove(handler);

    internal void QueueResolve(Collider collider) => _resolveQueue.Add(collider);

    internal void QueueRebuild(BodyHost host) => _rebuildQueue.Add(host);

    /// <summary>Queues every enabled collider on <paramref name="root"/> and below to find its body again.</summary>
    internal void QueueResolveBelow(GameObject root)
    {
        var start = _colliderScratch.Count;
        root.GetComponentsInChildren(_colliderScratch);
        for (var i = start; i < _colliderScratch.Count; i++)
        {
            if (_colliderScratch[i].IsActiveAndEnabled)
            {
                _resolveQueue.Add(_colliderScratch[i]);
            }
        }
        _colliderScratch.RemoveRange(start, _colliderScratch.Count - start);
    }

    /// <summary>Game code placed <paramref name="host"/> (or it got new shapes): its overlaps are looked at again.</summary>
    internal void MarkMoved(BodyHost host) => _movedHosts.Add(host);

    internal void Remember(IColliderShape shape)
    {
        _shapesById[((Shape)shape).ShapeId] = shape;
        _movedHosts.Add(shape.Host);
        if (shape.IsTrigger)
        {
            _triggerShapes.Add(shape);
        }
    }

    internal void Forget(IColliderShape shape)
    {
        _shapesById.Remove(((Shape)shape).ShapeId);
        if (shape.IsTrigger)
        {
            _triggerShapes.Remove(shape);
        }
    }

    /// <summary>Brings bodies and shapes up to date with the scene (new, moved, switched or hidden colliders).</summary>
    internal void Flush()
    {
        for (var i = 0; i < _resolveQueue.Count; i++)
        {
            _resolveQueue[i].Resolve(this);
        }
        _resolveQueue.Clear();
        for (var i = 0; i < _rebuildQueue.Count; i++)
        {
            _rebuildQueue[i].Rebuild();
        }
        _rebuildQueue.Clear();
    }

    /// <inheritdoc/>
    protected internal override void FixedStep(float deltaTime)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i] is { Interpolate: true, Host: { } interpolated })
            {
                interpolated.BeginInterpolatedStep();
            }
        }
        Flush();
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].PrepareStep(deltaTime);
        }
        for (var i = 0; i < _handlers.Count; i++)
        {
            _handlers[i].BeforeStep(deltaTime);
        }
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Host?.FlushVelocities();
        }
        World.Step(deltaTime, multiThread: false);
        for (var i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i].Host is { } host && host.Body.IsActive)
            {
                host.PushPose();
            }
        }
        for (var i = 0; i < _handlers.Count; i++)
        {
            _handlers[i].AfterStep(deltaTime);
        }
        FindTriggers();
        // After the trigger pass, which collected the hosts that moved.
        _contacts.Find(_bodies, _movingHosts);
        if (!_events.IsEmpty)
        {
            _events.Deliver(Engine.Lifecycle, _triggers, _contacts.Pairs);
        }
    }

    /// <inheritdoc/>
    protected internal override void AfterFixedSteps()
    {
        var t = Math.Clamp(Engine.Time.Accumulator / Engine.Time.FixedDeltaTime, 0f, 1f);
        for (var i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i] is { Interpolate: true, IsKinematic: false, Host: { Body.IsActive: true } host })
            {
                host.Interpolate(t);
            }
        }
    }

    /// <inheritdoc/>
    protected internal override void Shutdown() => World.Dispose();

    /// <summary>The nearest hit along a ray; see <see cref="Physics.Raycast(Vector3, Vector3, out RaycastHit, float, int, bool, Rigidbody?)"/>.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool includeTriggers, BodyHost? ignore, out RaycastHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (!(length > 1e-6f) || !(maxDistance > 0f))
        {
            return false;
        }
        Flush();
        _rayMask = layerMask;
        _rayTriggers = includeTriggers;
        _rayIgnore = ignore;
        var unit = direction / length;
        var reach = float.IsFinite(maxDistance) ? maxDistance : 1e7f;
        var found = World.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), reach, _rayFilter, null, out var proxy, out var normal, out var lambda);
        _rayIgnore = null;
        if (!found || proxy is not IColliderShape shape)
        {
            return false;
        }
        hit = new RaycastHit(origin + (unit * lambda), normal.ToNumerics(), lambda, shape.Collider);
        return true;
    }

    private bool AcceptRayTarget(IDynamicTreeProxy proxy) =>
        proxy is IColliderShape shape
        && (_rayTriggers || !shape.IsTrigger)
        && shape.Host != _rayIgnore
        && !shape.Collider.IsDestroyed
        && (_rayMask & (1 << shape.Collider.GameObject.Layer)) != 0;

    // Only something that moves can start or end an overlap: a trigger that moves searches the whole tree; one that
    // stays tests only the bodies that move; a pair with neither side moving stays as it was.
    private void FindTriggers()
    {
        _triggers.BeginStep();
        CollectMoving();
        for (var i = 0; i < _triggerShapes.Count; i++)
        {
            var trigger = _triggerShapes[i];
            if (!trigger.Collider.IsLive)
            {
                continue;
            }
            var box = ((Shape)trigger).WorldBoundingBox;
            if (_movingHosts.Contains(trigger.Host))
            {
                _candidates.Clear();
                World.DynamicTree.Query(_candidates, in box);
                for (var j = 0; j < _candidates.Count; j++)
                {
                    if (_candidates[j] is IColliderShape other && other != trigger && CanOverlap(trigger, other))
                    {
                        TestOverlap(trigger, other);
                    }
                }
                continue;
            }
            for (var j = 0; j < _movingShapes.Count; j++)
            {
                var other = _movingShapes[j];
                if (other != trigger && Touches(box, ((Shape)other).WorldBoundingBox) && CanOverlap(trigger, other))
                {
                    TestOverlap(trigger, other);
                }
            }
        }
        KeepStillPairs();
        var ended = _triggers.Previous;
        for (var i = 0; i < ended.Count; i++)
        {
            if (_triggers.Ended(ended[i]))
            {
                _events.Add(PhysicsEvents.Kind.TriggerExit, ended[i]);
            }
        }
    }

    // The bodies awake this step and everything game code placed since the last one; only bodies' shapes can meet a
    // trigger that stays (two pieces of static geometry never report each other).
    private void CollectMoving()
    {
        _movingHosts.Clear();
        _movingShapes.Clear();
        for (var i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i].Host is { Body.IsActive: true } host)
            {
                AddMoving(host);
            }
        }
        foreach (var host in _movedHosts)
        {
            if (!host.IsRemoved)
            {
                AddMoving(host);
            }
        }
        _movedHosts.Clear();
    }

    private void AddMoving(BodyHost host)
    {
        if (!_movingHosts.Add(host) || host.Component is null)
        {
            return;
        }
        var shapes = host.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            _movingShapes.Add((IColliderShape)shapes[i]);
        }
    }

    private void KeepStillPairs()
    {
        var previous = _triggers.Previous;
        for (var i = 0; i < previous.Count; i++)
        {
            var pair = previous[i];
            if (!_triggers.Contains(pair) && pair.A.IsLive && pair.B.IsLive
                && !_movingHosts.Contains(pair.A.Host!) && !_movingHosts.Contains(pair.B.Host!)
                && Layers.Collides(pair.A.GameObject.Layer, pair.B.GameObject.Layer))
            {
                _triggers.Add(pair);
            }
        }
    }

    private static bool Touches(in JBoundingBox a, in JBoundingBox b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    private bool CanOverlap(IColliderShape trigger, IColliderShape other) =>
        other.Host != trigger.Host
        // Two pieces of static geometry never report each other.
        && (trigger.Host.Component is not null || other.Host.Component is not null)
        && other.Collider.IsLive
        && Layers.Collides(trigger.Collider.GameObject.Layer, other.Collider.GameObject.Layer);

    private void TestOverlap(IColliderShape trigger, IColliderShape other)
    {
        var pair = ColliderPair.Of(trigger.Collider, other.Collider);
        if (_triggers.Contains(pair))
        {
            return;
        }
        var a = (RigidBodyShape)trigger;
        var b = (RigidBodyShape)other;
        ref var bodyA = ref a.RigidBody.Data;
        ref var bodyB = ref b.RigidBody.Data;
        if (NarrowPhase.Overlap(in a, in b, in bodyA.Orientation, in bodyB.Orientation, in bodyA.Position, in bodyB.Position)
            && _triggers.Add(pair))
        {
            _events.Add(PhysicsEvents.Kind.TriggerEnter, pair);
        }
    }

    /// <summary>Keeps trigger shapes out of contact solving and applies the layer matrix.</summary>
    private sealed class LayerAndTriggerFilter(LayerMatrix layers) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is not IColliderShape a || proxyB is not IColliderShape b
            || (!a.IsTrigger && !b.IsTrigger && layers.Collides(a.Collider.GameObject.Layer, b.Collider.GameObject.Layer));
    }
}
