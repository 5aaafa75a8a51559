using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>
/// Finds which colliders touch after a step and queues the starts and ends. A body that slept through the step and
/// touches nothing that moved keeps the pairs it reported last: the library left those contacts as they were, so a
/// resting stack costs a few checks a step rather than a search of its contacts.
/// </summary>
internal sealed class ContactPass
{
    private readonly PairTracker _pairs = new();
    private readonly HashSet<BodyHost> _fellAsleep = [];
    private readonly Dictionary<ulong, IColliderShape> _shapesById;
    private readonly PhysicsEvents _events;

    public ContactPass(World world, Dictionary<ulong, IColliderShape> shapesById, PhysicsEvents events)
    {
        _shapesById = shapesById;
        _events = events;
        // A body that falls asleep during a step had its contacts updated in that step.
        world.IslandDeactivated += RememberSleepers;
    }

    public PairTracker Pairs => _pairs;

    /// <summary>Finds this step's contacts; <paramref name="moving"/> holds the hosts awake now or placed by game code since the last step.</summary>
    public void Find(List<Rigidbody> bodies, HashSet<BodyHost> moving)
    {
        _pairs.BeginStep();
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].Host is not { } host)
            {
                continue;
            }
            if (SleptUndisturbed(host, moving))
            {
                Keep(host);
            }
            else
            {
                Search(host);
            }
        }
        _fellAsleep.Clear();
        var ended = _pairs.Previous;
        for (var i = 0; i < ended.Count; i++)
        {
            if (_pairs.Ended(ended[i]))
            {
                _events.Add(PhysicsEvents.Kind.CollisionExit, ended[i]);
            }
        }
    }

    private void RememberSleepers(Island island)
    {
        foreach (var body in island.Bodies)
        {
            if (body.Tag is BodyHost host)
            {
                _fellAsleep.Add(host);
            }
        }
    }

    private bool SleptUndisturbed(BodyHost host, HashSet<BodyHost> moving)
    {
        if (Moved(host, moving))
        {
            return false;
        }
        foreach (var arbiter in host.Body.Contacts)
        {
            var other = arbiter.Body1 == host.Body ? arbiter.Body2 : arbiter.Body1;
            if (other.Tag is BodyHost otherHost && Moved(otherHost, moving))
            {
                return false;
            }
        }
        return true;
    }

    private bool Moved(BodyHost host, HashSet<BodyHost> moving) => host.Body.IsActive || moving.Contains(host) || _fellAsleep.Contains(host);

    // The same pairs, in the same order, as a search would find again; a pair whose collider went away ends.
    private void Keep(BodyHost host)
    {
        var kept = host.ContactPairs;
        var count = 0;
        for (var i = 0; i < kept.Count; i++)
        {
            var pair = kept[i];
            if (pair.A.IsLive && pair.B.IsLive && _pairs.TryAdd(pair, out _))
            {
                kept[count++] = pair;
            }
        }
        kept.RemoveRange(count, kept.Count - count);
    }

    private void Search(BodyHost host)
    {
        var found = host.ContactPairs;
        found.Clear();
        foreach (var arbiter in host.Body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            if (data.UsageMask == 0
                || !_shapesById.TryGetValue(data.Key.Key1, out var first)
                || !_shapesById.TryGetValue(data.Key.Key2, out var second)
                || !first.Collider.IsLive || !second.Collider.IsLive)
            {
                continue;
            }
            var pair = ColliderPair.Of(first.Collider, second.Collider);
            if (!_pairs.TryAdd(pair, out var started))
            {
                continue;
            }
            found.Add(pair);
            if (!started)
            {
                continue;
            }
            // Library normals point from the first shape into the second; events want them toward A.
            var sign = pair.A == first.Collider ? -1f : 1f;
            _events.Add(PhysicsEvents.Kind.CollisionEnter, pair, VelocityOf(pair.A), VelocityOf(pair.B));
            var origin = arbiter.Body1.Position.ToNumerics();
            AddPoint(ref data.Contact0, data.UsageMask & ContactData.MaskContact0, origin, sign);
            AddPoint(ref data.Contact1, data.UsageMask & ContactData.MaskContact1, origin, sign);
            AddPoint(ref data.Contact2, data.UsageMask & ContactData.MaskContact2, origin, sign);
            AddPoint(ref data.Contact3, data.UsageMask & ContactData.MaskContact3, origin, sign);
        }
    }

    private void AddPoint(ref ContactData.Contact contact, uint used, Vector3 origin, float sign)
    {
        if (used != 0)
        {
            _events.AddPoint(new ContactPoint(origin + contact.RelativePosition1.ToNumerics(), contact.Normal.ToNumerics() * sign));
        }
    }

    private static Vector3 VelocityOf(Collider collider) => collider.Host?.Body.Velocity.ToNumerics() ?? Vector3.Zero;
}
