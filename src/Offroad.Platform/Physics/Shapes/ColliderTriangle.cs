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
    /// between two triangles (common on a regular grid) passed through both and a wheel lost the ground.
    /// </summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly var triangle = ref Mesh.Indices[Index];
        var a = Mesh.Vertices[triangle.IndexA];
        var ab = Mesh.Vertices[triangle.IndexB] - a;
        var ac = Mesh.Vertices[triangle.IndexC] - a;
        var face = ab % ac;
        var areaSquared = face.LengthSquared();
        var unit = face * (1f / MathF.Sqrt(areaSquared));
        var height = JVector.Dot(origin - a, unit);
        var approach = JVector.Dot(direction, unit);
        normal = unit;
        lambda = -height / approach;
        // Only from in front, heading towards the face.
        if (!(height >= 0f && approach < -1e-6f))
        {
            return Miss(out normal, out lambda);
        }
        var onPlane = origin + (lambda * direction) - a;
        var u = JVector.Dot(onPlane % ac, face) / areaSquared;
        var v = JVector.Dot(ab % onPlane, face) / areaSquared;
        if (u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1f + EdgeTolerance)
        {
            return true;
        }
        return Miss(out normal, out lambda);
    }

    private static bool Miss(out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = float.MaxValue;
        return false;
    }
}
