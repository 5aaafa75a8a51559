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
    private readonly List<Collider> _colliderScratch = [];
    private readonly PhysicsEvents _events = new();
    private readonly TriggerPass _triggers;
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
        _triggers = new TriggerPass(World, Layers, _events);
        _contacts = new ContactPass(World, _events);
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
    internal void MarkMoved(BodyHost host) => _triggers.MarkMoved(host);

    internal void Remember(IColliderShape shape)
    {
        _triggers.Remember(shape);
        _contacts.ShapesChanged();
    }

    internal void Forget(IColliderShape shape)
    {
        _triggers.Forget(shape);
        _contacts.ShapesChanged();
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
        _triggers.Find(_bodies);
        // After the trigger pass, which collected the hosts that moved.
        _contacts.Find(_bodies, _triggers.Moving, _triggers.Step);
        if (!_events.IsEmpty)
        {
            _events.Deliver(Engine.Lifecycle, _triggers.Pairs, _contacts.Pairs);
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

    /// <summary>Keeps trigger shapes out of contact solving and applies the layer matrix.</summary>
    private sealed class LayerAndTriggerFilter(LayerMatrix layers) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is not IColliderShape a || proxyB is not IColliderShape b
            || (!a.IsTrigger && !b.IsTrigger && layers.Collides(a.Collider.GameObject.Layer, b.Collider.GameObject.Layer));
    }
}
