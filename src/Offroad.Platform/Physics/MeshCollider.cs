using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Offroad.Platform.Core;
using Offroad.Platform.Physics.Shapes;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Physics;

/// <summary>
/// A collider made from a <see cref="Rendering.Mesh"/>: the convex hull of its vertices when <see cref="Convex"/> is set
/// (the only kind a moving body can carry), else its triangles as static ground or walls.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
    private bool _convex;

    /// <summary>The mesh, in the object's local space. Default: none (no shape).</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            GeometryChanged();
        }
    }

    /// <summary>True to collide as the hull of the vertices. A dynamic body always uses the hull. Default: false.</summary>
    public bool Convex
    {
        get => _convex;
        set
        {
            _convex = value;
            GeometryChanged();
        }
    }

    internal override void BuildShapes(BodyHost host, in ShapeFrame frame, List<RigidBodyShape> into)
    {
        if (_mesh is null || _mesh.Vertices.Length < 3)
        {
            return;
        }
        var points = new JVector[_mesh.Vertices.Length];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = frame.PointInBody(_mesh.Vertices[i]).ToJitter();
        }
        var dynamic = host.Component is { IsKinematic: false };
        if (_convex || dynamic)
        {
            if (!_convex)
            {
                Log.Warning($"MeshCollider on '{Name}' belongs to a moving body; it collides as its convex hull.");
            }
            into.Add(new ColliderShape(new PointCloudShape(points), JVector.Zero, JMatrix.Identity, this, host));
            return;
        }
        TriangleSoup.Add(points, _mesh.Indices, this, host, into);
    }
}
