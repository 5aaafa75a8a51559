using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>Static ground from a <see cref="HeightField"/>, laid out from the object's origin along +X and +Z.</summary>
public sealed class TerrainCollider : Collider
{
    private HeightField? _field;

    /// <summary>The heights. Changing samples in place needs a new assignment to take effect. Default: none.</summary>
    public HeightField? Field
    {
        get => _field;
        set
        {
            _field = value;
            GeometryChanged();
        }
    }

    internal override void BuildShapes(BodyHost host, in ShapeFrame frame, List<RigidBodyShape> into)
    {
        if (_field is null)
        {
            return;
        }
        var local = _field.Vertices();
        var points = new JVector[local.Length];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = frame.PointInBody(local[i]).ToJitter();
        }
        TriangleSoup.Add(points, _field.Triangles(), this, host, into);
    }
}
