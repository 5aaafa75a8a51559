using Offroad.Platform.Core;

namespace Offroad.Platform.Physics.Shapes;

/// <summary>Places a collider's geometry in the frame of the body it belongs to.</summary>
internal readonly struct ShapeFrame
{
    private readonly Vector3 _ownerPosition;
    private readonly Quaternion _inverseOwnerRotation;
    private readonly Vector3 _centerOfMass;
    private readonly Matrix4x4 _colliderToWorld;

    public ShapeFrame(Transform owner, Transform collider, Vector3 centerOfMass)
    {
        _ownerPosition = owner.Position;
        _inverseOwnerRotation = Quaternion.Inverse(owner.Rotation);
        _centerOfMass = centerOfMass;
        _colliderToWorld = collider.LocalToWorldMatrix;
        Rotation = Quaternion.Normalize(_inverseOwnerRotation * collider.Rotation);
        Scale = Vector3.Abs(collider.LossyScale);
    }

    /// <summary>The collider's rotation in the body frame.</summary>
    public Quaternion Rotation { get; }

    /// <summary>The collider's world scale (absolute), to bake into sizes.</summary>
    public Vector3 Scale { get; }

    /// <summary>A point of the collider's local space (scaled) in the body frame, relative to the centre of mass.</summary>
    public Vector3 PointInBody(Vector3 local) =>
        Vector3.Transform(Vector3.Transform(local, _colliderToWorld) - _ownerPosition, _inverseOwnerRotation) - _centerOfMass;
}
