using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Offroad.Platform.Physics.Shapes;

/// <summary>A convex shape placed in its body's frame (collider offset, rotation and scale baked in).</summary>
internal sealed class ColliderShape(RigidBodyShape shape, JVector translation, JMatrix rotation, Collider collider, BodyHost host)
    : TransformedShape(shape, translation, rotation), IColliderShape
{
    public Collider Collider { get; } = collider;

    public BodyHost Host { get; } = host;

    public bool IsTrigger { get; } = collider.IsTrigger;
}
