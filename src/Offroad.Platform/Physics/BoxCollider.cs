using Jitter2.Collision.Shapes;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>A box, scaled by its object's scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;
    private Vector3 _center;

    /// <summary>Edge lengths in the object's local units. Default: 1, 1, 1.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            GeometryChanged();
        }
    }

    /// <summary>The box's centre in the object's local space. Default: zero.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            GeometryChanged();
        }
    }

    internal override void BuildShapes(BodyHost host, in ShapeFrame frame, List<RigidBodyShape> into)
    {
        var size = Vector3.Max(_size * frame.Scale, new Vector3(0.001f));
        into.Add(new ColliderShape(new BoxShape(size.ToJitter()), frame.PointInBody(_center).ToJitter(), frame.Rotation.ToJitterMatrix(), this, host));
    }
}
