using Jitter2.Collision.Shapes;

namespace Offroad.Platform.Physics.Shapes;

/// <summary>One triangle of a static mesh or height field, already in its body's frame.</summary>
internal sealed class ColliderTriangle(TriangleMesh mesh, int index, Collider collider, BodyHost host)
    : TriangleShape(mesh, index), IColliderShape
{
    public Collider Collider { get; } = collider;

    public BodyHost Host { get; } = host;

    public bool IsTrigger { get; } = collider.IsTrigger;
}
