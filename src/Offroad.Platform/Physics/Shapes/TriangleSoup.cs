using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Offroad.Platform.Physics.Shapes;

/// <summary>Turns indexed triangles in a body's frame into triangle shapes that share edge information.</summary>
internal static class TriangleSoup
{
    public static void Add(JVector[] vertices, int[] indices, Collider collider, BodyHost host, List<RigidBodyShape> into)
    {
        var mesh = TriangleMesh.Create(vertices, indices, ignoreDegenerated: true);
        into.EnsureCapacity(into.Count + mesh.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            into.Add(new ColliderTriangle(mesh, i, collider, host));
        }
    }
}
