namespace Offroad.Platform.Vehicles;

/// <summary>Which wheels the engine drives.</summary>
public enum DriveType
{
    /// <summary>All four (off-road).</summary>
    AllWheels,

    /// <summary>The front axle.</summary>
    FrontWheels,

    /// <summary>The rear axle.</summary>
    RearWheels,
}
