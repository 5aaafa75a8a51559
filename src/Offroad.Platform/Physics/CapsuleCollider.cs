using Jitter2.Collision.Shapes;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Physics;

/// <summary>The local axis a capsule runs along.</summary>
public enum CapsuleDirection
{
    /// <summary>The object's X axis.</summary>
    X,

    /// <summary>The object's Y axis.</summary>
    Y,

    /// <summary>The object's Z axis.</summary>
    Z,
}

/// <summary>A capsule (a cylinder with round ends), for characters and poles.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private Vector3 _center;
    private CapsuleDirection _direction = CapsuleDirection.Y;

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

    /// <summary>Length from end to end, round ends included, in local units; never less than two radii. Default: 2.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            GeometryChanged();
        }
    }

    /// <summary>The capsule's centre in the object's local space. Default: zero.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            GeometryChanged();
        }
    }

    /// <summary>The axis the capsule runs along. Default: <see cref="CapsuleDirection.Y"/>.</summary>
    public CapsuleDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            GeometryChanged();
        }
    }

    internal override void BuildShapes(BodyHost host, in ShapeFrame frame, List<RigidBodyShape> into)
    {
        var (axisScale, radiusScale, turn) = _direction switch
        {
            CapsuleDirection.X => (frame.Scale.X, MathF.Max(frame.Scale.Y, frame.Scale.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f)),
            CapsuleDirection.Z => (frame.Scale.Z, MathF.Max(frame.Scale.X, frame.Scale.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            _ => (frame.Scale.Y, MathF.Max(frame.Scale.X, frame.Scale.Z), Quaternion.Identity),
        };
        var radius = MathF.Max(_radius * radiusScale, 0.001f);
        var length = MathF.Max((_height * axisScale) - (2f * radius), 0.001f);
        // The library's capsule runs along Y; turn it onto the chosen axis.
        var rotation = frame.Rotation * turn;
        into.Add(new ColliderShape(new CapsuleShape(radius, length), frame.PointInBody(_center).ToJitter(), rotation.ToJitterMatrix(), this, host));
    }
}
