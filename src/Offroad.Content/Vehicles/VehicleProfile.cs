using Offroad.Platform.Rendering;

namespace Offroad.Content.Vehicles;

/// <summary>The body styles the vehicle models are built in.</summary>
public enum VehicleShape
{
    Jeep,
    Pickup,
    Buggy,
    Rally,
    Van,
    MonsterTruck,
    Truck,
    Suv,
    Quad,
    Rover,
    Tractor,
    Raid,
}

/// <summary>
/// One vehicle of the game: how it looks, how it drives and what it costs. Entry n of <see cref="VehicleCatalog.All"/> is
/// vehicle n everywhere: in the level's vehicle list, in the showroom and in the "ZarnUnlocked" keys.
/// </summary>
public sealed record VehicleProfile(
    string Name,
    VehicleShape Shape,
    Color Body,
    Color Trim,
    float MaxSpeedKmh,
    float EngineTorque,
    float BrakeTorque,
    float MassKg,
    float WheelRadius,
    int Price)
{
    /// <summary>0..1 ratings for the showroom's stat bars.</summary>
    public (float Speed, float Power, float Brakes, float Weight) Ratings => (
        Math.Clamp(MaxSpeedKmh / 260f, 0f, 1f),
        Math.Clamp(EngineTorque / 9000f, 0f, 1f),
        Math.Clamp(BrakeTorque / 12000f, 0f, 1f),
        Math.Clamp(MassKg / 3000f, 0f, 1f));
}
