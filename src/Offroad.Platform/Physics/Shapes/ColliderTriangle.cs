using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Offroad.Platform.Physics.Shapes;

/// <summary>One triangle of a static mesh or height field, already in its body's frame.</summary>
internal sealed class ColliderTriangle(TriangleMesh mesh, int index, Collider collider, BodyHost host)
    : TriangleShape(mesh, index), IColliderShape
{
    // How far past its edges (as a share of the triangle's size) a ray still hits it: enough to cover rounding at
    // level-sized coordinates, far too little to see.
    private const float EdgeTolerance = 1e-4f;

    public Collider Collider { get; } = collider;

    public BodyHost Host { get; } = host;

    public bool IsTrigger { get; } = collider.IsTrigger;

    /// <summary>
    /// Hits the front face, edges included. The library's own test leaves edges out, so a ray straight down the seam
    /// between two triangles (common on a regular grid) passed through both and a wheel lost the ground. Inside the
    /// triangle it gives the library's numbers bit for bit.
    /// </summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly var triangle = ref Mesh.Indices[Index];
        var a = Mesh.Vertices[triangle.IndexA];
        var fromB = a - Mesh.Vertices[triangle.IndexB];
        var fromC = a - Mesh.Vertices[triangle.IndexC];
        var face = fromB % fromC;
        var inverseAreaSquared = 1f / face.LengthSquared();
        var approach = JVector.Dot(direction, face);
        var height = JVector.Dot(a - origin, face);
        // Only a ray from in front that heads into the face.
        if (!(approach <= -1e-6f && height <= 0f))
        {
            return Miss(out normal, out lambda);
        }
        lambda = height / approach;
        var fromHit = a - (origin + (lambda * direction));
        var u = JVector.Dot(fromB % fromHit, face) * inverseAreaSquared;
        var v = JVector.Dot(fromHit % fromC, face) * inverseAreaSquared;
        if (!(u >= -EdgeTolerance && v >= -EdgeTolerance && 1f - u - v >= -EdgeTolerance))
        {
            return Miss(out normal, out lambda);
        }
        normal = face * MathF.Sqrt(inverseAreaSquared);
        return true;
    }

    private static bool Miss(out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = float.MaxValue;
        return false;
    }
}
