using Jitter2.Collision.Shapes;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>A ball, scaled by the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;
    private Vector3 _center;

    /// <summary>Radius in the object's local units. Default: 0.5.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            GeometryChanged();
        }
    }

    /// <summary>The ball's centre in the object's local space. Default: zero.</summary>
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
        var scale = MathF.Max(frame.Scale.X, MathF.Max(frame.Scale.Y, frame.Scale.Z));
        var radius = MathF.Max(_radius * scale, 0.001f);
        into.Add(new ColliderShape(new SphereShape(radius), frame.PointInBody(_center).ToJitter(), frame.Rotation.ToJitterMatrix(), this, host));
    }
}
