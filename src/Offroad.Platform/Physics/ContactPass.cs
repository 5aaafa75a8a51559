using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Offroad.Platform.Core;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>
/// Finds which colliders touch after a step and queues the starts and ends. Only a body that moved, woke or fell
/// asleep can start or end a contact: those bodies' contacts are searched, and a pair with neither side among them is
/// set aside at rest until a side moves again or a collider goes away. The pairs at rest are looked at only in a step
/// after one of their bodies moved, a shape came or went, or anything was destroyed, hidden or switched off.
/// </summary>
internal sealed class ContactPass
{
    private readonly PairTracker _pairs = new();
    private readonly List<Resting> _resting = [];
    private readonly List<BodyHost> _fellAsleep = [];
    private readonly PhysicsEvents _events;
    private int _step;
    private bool _shapesChanged;
    private int _lifeSeen;

    public ContactPass(World world, PhysicsEvents events)
    {
        _events = events;
        // A body that falls asleep during a step had its contacts updated in that step.
        world.IslandDeactivated += RememberSleepers;
    }

    /// <summary>The pairs searched this step (and the last step's, for their ends); pairs at rest are not among them.</summary>
    public PairTracker Pairs => _pairs;

    /// <summary>Every pair touching after the last step, at rest or not.</summary>
    public IEnumerable<ColliderPair> Touching => _pairs.Current.Concat(_resting.Select(resting => resting.Pair));

    /// <summary>A shape was added or removed: the next step looks at the pairs at rest.</summary>
    public void ShapesChanged() => _shapesChanged = true;

    /// <summary>
    /// Finds the contacts of physics step <paramref name="step"/>; <paramref name="moving"/> holds the hosts awake now or
    /// placed by game code since the last step, already stamped with the step.
    /// </summary>
    public void Find(List<Rigidbody> bodies, List<BodyHost> moving, int step)
    {
        _step = step;
        _pairs.BeginStep();
        var wake = _shapesChanged || _lifeSeen != EngineObject.LifeVersion;
        foreach (var host in moving)
        {
            wake |= host.RestingPairs > 0;
        }
        for (var i = 0; i < _fellAsleep.Count; i++)
        {
            _fellAsleep[i].MovingStep = _step;
            wake |= _fellAsleep[i].RestingPairs > 0;
        }
        _fellAsleep.Clear();
        if (wake)
        {
            WakeResting();
        }
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].Host is { } host && host.MovingStep == _step)
            {
                Search(host);
            }
        }
        foreach (var host in moving)
        {
            // Static geometry placed by game code: its contacts with sleeping bodies are found from its side.
            if (host.Component is null)
            {
                Search(host);
            }
        }
        var previous = _pairs.Previous;
        for (var i = 0; i < previous.Count; i++)
        {
            var pair = previous[i];
            if (!_pairs.Ended(pair))
            {
                continue;
            }
            if (CanRest(pair))
            {
                _resting.Add(new Resting(pair, pair.A.Host!, pair.B.Host!));
                pair.A.Host!.RestingPairs++;
                pair.B.Host!.RestingPairs++;
            }
            else
            {
                _events.Add(PhysicsEvents.Kind.CollisionExit, pair);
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

    // A pair at rest whose side moved or went away counts again as touching in the last step: this step's search
    // finds it again or it ends.
    private void WakeResting()
    {
        _shapesChanged = false;
        _lifeSeen = EngineObject.LifeVersion;
        var count = 0;
        for (var i = 0; i < _resting.Count; i++)
        {
            var resting = _resting[i];
            if (CanRest(resting.Pair))
            {
                _resting[count++] = resting;
                continue;
            }
            _pairs.Recall(resting.Pair);
            resting.HostA.RestingPairs--;
            resting.HostB.RestingPairs--;
        }
        _resting.RemoveRange(count, _resting.Count - count);
    }

    private bool CanRest(ColliderPair pair) => pair.IsStill(_step);

    private void Search(BodyHost host)
    {
        foreach (var arbiter in host.Body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            if (data.UsageMask == 0
                || ColliderOf(arbiter.Body1, data.Key.Key1) is not { IsLive: true } first
                || ColliderOf(arbiter.Body2, data.Key.Key2) is not { IsLive: true } second)
            {
                continue;
            }
            var pair = ColliderPair.Of(first, second);
            if (!_pairs.Add(pair))
            {
                continue;
            }
            // Library normals point from the first shape into the second; events want them toward A.
            var sign = pair.A == first ? -1f : 1f;
            _events.Add(PhysicsEvents.Kind.CollisionEnter, pair, VelocityOf(pair.A), VelocityOf(pair.B));
            var origin = arbiter.Body1.Position.ToNumerics();
            AddPoint(ref data.Contact0, data.UsageMask & ContactData.MaskContact0, origin, sign);
            AddPoint(ref data.Contact1, data.UsageMask & ContactData.MaskContact1, origin, sign);
            AddPoint(ref data.Contact2, data.UsageMask & ContactData.MaskContact2, origin, sign);
            AddPoint(ref data.Contact3, data.UsageMask & ContactData.MaskContact3, origin, sign);
        }
    }

    // A contact names its shapes by id, each on the body on its side.
    private static Collider? ColliderOf(RigidBody body, ulong shapeId) => (body.Tag as BodyHost)?.ColliderOf(shapeId);

    private void AddPoint(ref ContactData.Contact contact, uint used, Vector3 origin, float sign)
    {
        if (used != 0)
        {
            _events.AddPoint(new ContactPoint(origin + contact.RelativePosition1.ToNumerics(), contact.Normal.ToNumerics() * sign));
        }
    }

    private static Vector3 VelocityOf(Collider collider) => collider.Host?.Body.Velocity.ToNumerics() ?? Vector3.Zero;

    /// <summary>A pair at rest and the bodies its colliders were in when it came to rest.</summary>
    private readonly record struct Resting(ColliderPair Pair, BodyHost HostA, BodyHost HostB);
}
