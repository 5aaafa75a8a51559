/*
 * Queues the starts and ends of touching pairs, then calls components once the queue is complete.
 * Add opens an event, AddPoint attaches contacts to it, and Deliver walks the queue twice, ends
 * before starts. Each event is told to both sides from their own view, with the other collider,
 * the normals and the relative velocity worked out per side. The callbacks take their arguments
 * from one shared collision object and one shared field, which must be filled before each call.
 */
using Offroad.Platform.Core;

namespace Offroad.Platform.Physics;

/// <summary>
/// Trigger and contact starts and ends found in one step, delivered after it (ends first) to the components of each
/// collider's object and of its body's owner. A destroyed or hidden side receives nothing; a pair whose start was skipped reports no end.
/// </summary>
internal sealed class PhysicsEvents
{
    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Points of the queued events lie end to end here; an entry owns the PointCount points that
    /// begin at its FirstPoint.
    /// </summary>
    private readonly List<ContactPoint> _points = [];
    private readonly List<ContactPoint> _flipped = [];
    private readonly List<Component> _receivers = [];
    private readonly Collision _collision = new();
    private readonly Action<Component> _triggerEnter;
    private readonly Action<Component> _triggerExit;
    private readonly Action<Component> _collisionEnter;
    private readonly Action<Component> _collisionExit;
    private Collider? _other;

    public PhysicsEvents()
    {
        // These delegates are built once and read the shared fields when invoked, not when
        // created, so Side must set the fields first.
        _triggerEnter = c => c.OnTriggerEnter(_other!);
        _triggerExit = c => c.OnTriggerExit(_other!);
        _collisionEnter = c => c.OnCollisionEnter(_collision);
        _collisionExit = c => c.OnCollisionExit(_collision);
    }

    public enum Kind
    {
        TriggerExit,
        TriggerEnter,
        CollisionExit,
        CollisionEnter,
    }

    public bool IsEmpty => _entries.Count == 0;

    /// <summary>Adds an event; contact points, if any, follow with <see cref="AddPoint"/>, normals pointing toward A.</summary>
    public void Add(Kind kind, ColliderPair pair, Vector3 velocityA = default, Vector3 velocityB = default) =>
        _entries.Add(new Entry(kind, pair, _points.Count, velocityA, velocityB));

    /// <summary>
    /// Call it straight after the matching Add, because the point joins the last entry. An event
    /// added when two points are stored gets FirstPoint 2, and three calls here give it points 2 to
    /// 4.
    /// </summary>
    public void AddPoint(ContactPoint point)
    {
        _points.Add(point);
        var last = _entries[^1];
        _entries[^1] = last with { PointCount = last.PointCount + 1 };
    }

    /// <summary>Delivers every end, then every start, each in the order found; then forgets them.</summary>
    public void Deliver(Lifecycle lifecycle, PairTracker triggers, PairTracker contacts)
    {
        DeliverPass(lifecycle, triggers, contacts, starts: false);
        DeliverPass(lifecycle, triggers, contacts, starts: true);
        _entries.Clear();
        _points.Clear();
    }

    private void DeliverPass(Lifecycle lifecycle, PairTracker triggers, PairTracker contacts, bool starts)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            // The pattern test binds tighter than the inequality, so an entry is passed over when
            // its being a start differs from the pass.
            if (starts != entry.Kind is Kind.TriggerEnter or Kind.CollisionEnter)
            {
                continue;
            }
            var pair = entry.Pair;
            // Tested at delivery, as an earlier callback may have destroyed a collider. Dropping
            // the pair from this step's tracker keeps the next step from reporting its end. Ends
            // are not dropped, so the surviving side still hears of them.
            if (starts && (pair.A.IsDestroyed || pair.B.IsDestroyed))
            {
                (entry.Kind == Kind.TriggerEnter ? triggers : contacts).Drop(pair);
                continue;
            }
            Side(lifecycle, entry, pair.A, pair.OwnerA, pair.B, towardA: true);
            Side(lifecycle, entry, pair.B, pair.OwnerB, pair.A, towardA: false);
        }
    }

    private void Side(Lifecycle lifecycle, in Entry entry, Collider self, GameObject? owner, Collider other, bool towardA)
    {
        if (self.IsDestroyed)
        {
            return;
        }
        Action<Component> callback;
        string name;
        switch (entry.Kind)
        {
            case Kind.TriggerEnter:
                (callback, name) = (_triggerEnter, "OnTriggerEnter");
                break;
            case Kind.TriggerExit:
                (callback, name) = (_triggerExit, "OnTriggerExit");
                break;
            default:
                PrepareCollision(entry, other, towardA);
                (callback, name) = entry.Kind == Kind.CollisionEnter ? (_collisionEnter, "OnCollisionEnter") : (_collisionExit, "OnCollisionExit");
                break;
        }
        _other = other;
        Call(lifecycle, self.GameObject, callback, name);
        if (owner is not null && !owner.IsDestroyed)
        {
            // Callbacks have run since the shared arguments were filled, so they are set up afresh
            // for the owner.
            _other = other;
            if (entry.Kind is Kind.CollisionEnter or Kind.CollisionExit)
            {
                PrepareCollision(entry, other, towardA);
            }
            Call(lifecycle, owner, callback, name);
        }
        _other = null;
    }

    private void PrepareCollision(in Entry entry, Collider other, bool towardA)
    {
        _flipped.Clear();
        for (var i = 0; i < entry.PointCount; i++)
        {
            var point = _points[entry.FirstPoint + i];
            // Stored normals point toward A; B receives them negated, so each side sees normals
            // pointing toward itself.
            _flipped.Add(towardA ? point : point with { Normal = -point.Normal });
        }
        // The other side's velocity minus the receiver's own. With A falling at (0, -5, 0) onto a
        // resting B, A gets (0, 5, 0) and B gets (0, -5, 0).
        var relative = towardA ? entry.VelocityB - entry.VelocityA : entry.VelocityA - entry.VelocityB;
        _collision.Set(other, _flipped, relative);
    }

    private void Call(Lifecycle lifecycle, GameObject target, Action<Component> callback, string name)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return;
        }
        // Callbacks may add or destroy components; walk a snapshot.
        var start = _receivers.Count;
        _receivers.AddRange(target.Components);
        for (var i = start; i < _receivers.Count; i++)
        {
            var component = _receivers[i];
            // Checked for each component, since one called earlier in this snapshot may have
            // destroyed or hidden this one.
            if (!component.IsDestroyed && component.GameObject.ActiveInHierarchy)
            {
                lifecycle.Guard(component, name, callback);
            }
        }
        // Removes only what this call appended, so a snapshot still being walked by an outer call
        // stays whole.
        _receivers.RemoveRange(start, _receivers.Count - start);
    }

    private readonly record struct Entry(Kind Kind, ColliderPair Pair, int FirstPoint, Vector3 VelocityA, Vector3 VelocityB)
    {
        public int PointCount { get; init; }
    }
}
