using Jitter2.Collision.Shapes;
using Offroad.Platform.Core;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>
/// A collision shape on an object. It belongs to the nearest enabled <see cref="Rigidbody"/> on its object or above it,
/// or else stands still as static geometry at its object's pose. It keeps its own object (name, tag, layer) in every
/// callback. While its object is hidden or the component disabled it takes no part in contacts, triggers or ray casts.
/// </summary>
public abstract class Collider : Component
{
    private PoseWatcher? _watcher;
    private bool _isTrigger;
    private BodyHost? _ownStatic;

    /// <summary>
    /// A trigger reports overlaps (<see cref="Component.OnTriggerEnter"/>, <see cref="Component.OnTriggerExit"/>) and never
    /// pushes. Switching it ends the old kind of pair and starts the new one at the next physics step. Default: false.
    /// </summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                Host?.MarkDirty();
            }
        }
    }

    /// <summary>The body this collider belongs to, or null when it is static geometry (or not in the world).</summary>
    public Rigidbody? AttachedRigidbody => Host?.Component;

    internal BodyHost? Host { get; set; }

    internal List<RigidBodyShape> Shapes { get; private set; } = [];

    /// <summary>True while the collider takes part in contacts and triggers: not destroyed, in a body, enabled and shown.</summary>
    internal bool IsLive => !IsDestroyed && Host is not null && IsActiveAndEnabled;

    /// <summary>A number unique within the world, to order pairs the same way in every run.</summary>
    internal int Id { get; private set; }

    /// <summary>Adds this collider's shapes, placed by <paramref name="frame"/>, for <paramref name="host"/>.</summary>
    internal abstract void BuildShapes(BodyHost host, in ShapeFrame frame, List<RigidBodyShape> into);

    /// <summary>True when geometry the collider built has changed and its shapes must be made again.</summary>
    protected void GeometryChanged() => Host?.MarkDirty();

    /// <inheritdoc/>
    protected internal override void OnCloned()
    {
        // A copy is a new collider: its own id, shapes and listeners, in no body yet.
        _watcher = null;
        _ownStatic = null;
        Host = null;
        Shapes = [];
        Id = 0;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var world = PhysicsWorld.Current;
        if (Id == 0)
        {
            Id = world.NextId();
        }
        _watcher ??= new PoseWatcher(OnPoseWritten);
        _watcher.Watch(Transform);
        world.QueueResolve(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        _watcher?.Unwatch();
        Host?.Remove(this);
        Host = null;
        DropOwnStatic();
    }

    /// <summary>Finds the body this collider belongs to now and moves its shapes there.</summary>
    internal void Resolve(PhysicsWorld world)
    {
        if (IsDestroyed || !IsActiveAndEnabled)
        {
            return;
        }
        var body = FindBody();
        BodyHost target;
        if (body is not null)
        {
            DropOwnStatic();
            target = body.Host!;
        }
        else
        {
            _ownStatic ??= new BodyHost(world, Transform, null);
            target = _ownStatic;
        }
        if (Host != target)
        {
            Host?.Remove(this);
            Host = target;
            target.Add(this);
        }
        else if (target.Owner != Transform)
        {
            // Moved relative to its body.
            target.MarkDirty();
        }
    }

    private Rigidbody? FindBody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Rigidbody>() is { Host: not null } body && body.IsActiveAndEnabled)
            {
                return body;
            }
        }
        return null;
    }

    private void DropOwnStatic()
    {
        if (_ownStatic is null)
        {
            return;
        }
        if (Host == _ownStatic)
        {
            Host = null;
        }
        _ownStatic.RemoveFromWorld();
        _ownStatic = null;
    }

    // The body follows writes to its owner; only a move below the owner, or a reparenting, concerns the collider.
    private void OnPoseWritten(Transform written)
    {
        if (Host is { } host && host.Owner != Transform && host.Owner.IsChildOf(written))
        {
            return;
        }
        if (Host is { } own && own.Owner == Transform && written != Transform)
        {
            return;
        }
        _watcher?.Watch(Transform);
        PhysicsWorld.Current.QueueResolve(this);
    }
}
