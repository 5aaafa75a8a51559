using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Offroad.Platform.Core;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>
/// Finds trigger overlaps after a step and queues their starts and ends. Only something that moves can start or end an
/// overlap: a trigger that moves searches the tree (or only the triggers, when its layer meets no solid shape); one
/// that stays tests the bodies that move, once their bounds reach it; a pair with neither side moving stays as it was.
/// </summary>
internal sealed class TriggerPass(World world, LayerMatrix layers, PhysicsEvents events)
{
    private readonly PairTracker _pairs = new();
    private readonly List<IColliderShape> _triggers = [];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly HashSet<BodyHost> _moved = [];
    private readonly List<BodyHost> _moving = [];
    private readonly List<IColliderShape> _movingShapes = [];
    private readonly int[] _solidsOnLayer = new int[32];
    private int _countedLayers = -1;
    private JBoundingBox _movingBounds;

    public PairTracker Pairs => _pairs;

    /// <summary>The hosts awake after the last step or placed by game code before it, each stamped with <see cref="Step"/>.</summary>
    public List<BodyHost> Moving => _moving;

    /// <summary>The number of the last physics step looked at.</summary>
    public int Step { get; private set; }

    /// <summary>Game code placed <paramref name="host"/> (or it got new shapes): its overlaps are looked at again.</summary>
    public void MarkMoved(BodyHost host) => _moved.Add(host);

    public void Remember(IColliderShape shape)
    {
        _moved.Add(shape.Host);
        if (shape.IsTrigger)
        {
            _triggers.Add(shape);
        }
        else
        {
            _solidsOnLayer[shape.Collider.GameObject.Layer]++;
        }
    }

    public void Forget(IColliderShape shape)
    {
        if (shape.IsTrigger)
        {
            _triggers.Remove(shape);
        }
        else
        {
            _solidsOnLayer[shape.Collider.GameObject.Layer]--;
        }
    }

    public void Find(List<Rigidbody> bodies)
    {
        Step++;
        _pairs.BeginStep();
        CollectMoving(bodies);
        for (var i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[i];
            var box = ((Shape)trigger).WorldBoundingBox;
            var still = trigger.Host.MovingStep != Step;
            // Most triggers lie far from everything that moves: they are passed over on their bounds alone.
            if ((still && !(_movingShapes.Count > 0 && Touches(box, _movingBounds))) || !trigger.Collider.IsLive)
            {
                continue;
            }
            if (still)
            {
                TestAgainst(_movingShapes, trigger, box);
            }
            else if (MeetsSolids(trigger.Collider.GameObject.Layer))
            {
                _candidates.Clear();
                world.DynamicTree.Query(_candidates, in box);
                for (var j = 0; j < _candidates.Count; j++)
                {
                    if (_candidates[j] is IColliderShape other && other != trigger && CanOverlap(trigger, other))
                    {
                        TestOverlap(trigger, other);
                    }
                }
            }
            else
            {
                TestAgainst(_triggers, trigger, box);
            }
        }
        KeepStillPairs();
        var ended = _pairs.Previous;
        for (var i = 0; i < ended.Count; i++)
        {
            if (_pairs.Ended(ended[i]))
            {
                events.Add(PhysicsEvents.Kind.TriggerExit, ended[i]);
            }
        }
    }

    private void TestAgainst(List<IColliderShape> shapes, IColliderShape trigger, in JBoundingBox box)
    {
        for (var j = 0; j < shapes.Count; j++)
        {
            var other = shapes[j];
            if (other != trigger && Touches(box, ((Shape)other).WorldBoundingBox) && CanOverlap(trigger, other))
            {
                TestOverlap(trigger, other);
            }
        }
    }

    // Whether a solid shape sits on a layer this one meets; the counts are made again after any object changed layer.
    private bool MeetsSolids(int layer)
    {
        if (_countedLayers != GameObject.LayerVersion)
        {
            _countedLayers = GameObject.LayerVersion;
            Array.Clear(_solidsOnLayer);
            foreach (var proxy in world.DynamicTree.Proxies)
            {
                if (proxy is IColliderShape { IsTrigger: false } shape)
                {
                    _solidsOnLayer[shape.Collider.GameObject.Layer]++;
                }
            }
        }
        for (var other = 0; other < _solidsOnLayer.Length; other++)
        {
            if (_solidsOnLayer[other] > 0 && layers.Collides(layer, other))
            {
                return true;
            }
        }
        return false;
    }

    // The bodies awake this step and everything game code placed since the last one; only bodies' shapes can meet a
    // trigger that stays (two pieces of static geometry never report each other).
    private void CollectMoving(List<Rigidbody> bodies)
    {
        _moving.Clear();
        _movingShapes.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].Host is { Body.IsActive: true } host)
            {
                AddMoving(host);
            }
        }
        foreach (var host in _moved)
        {
            if (!host.IsRemoved)
            {
                AddMoving(host);
            }
        }
        _moved.Clear();
    }

    private void AddMoving(BodyHost host)
    {
        if (host.MovingStep == Step)
        {
            return;
        }
        host.MovingStep = Step;
        _moving.Add(host);
        if (host.Component is null)
        {
            return;
        }
        var shapes = host.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var box = shapes[i].WorldBoundingBox;
            _movingBounds = _movingShapes.Count == 0 ? box : JBoundingBox.CreateMerged(_movingBounds, box);
            _movingShapes.Add((IColliderShape)shapes[i]);
        }
    }

    private void KeepStillPairs()
    {
        var previous = _pairs.Previous;
        for (var i = 0; i < previous.Count; i++)
        {
            var pair = previous[i];
            if (!_pairs.Contains(pair) && pair.IsStill(Step) && layers.Collides(pair.A.GameObject.Layer, pair.B.GameObject.Layer))
            {
                _pairs.Add(pair);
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
        && layers.Collides(trigger.Collider.GameObject.Layer, other.Collider.GameObject.Layer);

    private void TestOverlap(IColliderShape trigger, IColliderShape other)
    {
        var pair = ColliderPair.Of(trigger.Collider, other.Collider);
        if (_pairs.Contains(pair))
        {
            return;
        }
        var a = (RigidBodyShape)trigger;
        var b = (RigidBodyShape)other;
        ref var bodyA = ref a.RigidBody.Data;
        ref var bodyB = ref b.RigidBody.Data;
        if (NarrowPhase.Overlap(in a, in b, in bodyA.Orientation, in bodyB.Orientation, in bodyA.Position, in bodyB.Position)
            && _pairs.Add(pair))
        {
            events.Add(PhysicsEvents.Kind.TriggerEnter, pair);
        }
    }
}
