namespace Offroad.Platform.Physics.Shapes;

/// <summary>A physics-library shape that knows the collider and body it was built for.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }

    BodyHost Host { get; }

    /// <summary>The collider's trigger flag when the shape was built; a switch rebuilds the shapes.</summary>
    bool IsTrigger { get; }
}
