using Offroad.Platform.Physics;

namespace Offroad.Platform.Vehicles;

/// <summary>A grounded wheel's contact with the ground, as of the last physics step.</summary>
public readonly record struct WheelHit(
    Vector3 Point,
    Vector3 Normal,
    Collider Collider,
    float Force,
    Vector3 ForwardDirection,
    Vector3 SidewaysDirection,
    float ForwardSlip,
    float SidewaysSlip);
