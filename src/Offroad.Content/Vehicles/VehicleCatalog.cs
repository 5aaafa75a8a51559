/*
 * Holds the fixed list of vehicles as plain data, with looks, driving figures and price in one row
 * per vehicle. VehicleFactory.Build(index, parent) reads a row by its zero-based position and
 * turns it into a scene object. That position is the vehicle's identity, so inserting, removing or
 * reordering rows makes existing numbers mean other vehicles.
 */
using Offroad.Platform.Rendering;

namespace Offroad.Content.Vehicles;

/// <summary>The twelve vehicles, cheapest and gentlest first. Vehicle 1 comes from the lucky box, vehicle 10 from the daily bonus.</summary>
public static class VehicleCatalog
{
    /// <summary>
    /// After the two colours come top speed in km/h, engine torque, brake torque, mass in kg, wheel
    /// radius and price. Prices rise from row to row, but speeds don't: row 3 reaches 160, row 4
    /// only 140. Row 0 costs nothing.
    /// </summary>
    public static readonly IReadOnlyList<VehicleProfile> All =
    [
        new("Trail Jeep", VehicleShape.Jeep, Color.FromHex(0xD9502F), Color.FromHex(0x2B2B2B), 120f, 5200f, 7000f, 1300f, 0.45f, 0),
        new("Dust Pickup", VehicleShape.Pickup, Color.FromHex(0x3E7CC9), Color.FromHex(0xE8E8E8), 130f, 5600f, 7200f, 1500f, 0.46f, 5000),
        new("Sand Buggy", VehicleShape.Buggy, Color.FromHex(0xF2B632), Color.FromHex(0x333333), 145f, 5000f, 7000f, 900f, 0.42f, 9000),
        new("Rally Hatch", VehicleShape.Rally, Color.FromHex(0xF4F4F4), Color.FromHex(0xC8263A), 160f, 5800f, 7600f, 1150f, 0.40f, 14000),
        new("Camp Van", VehicleShape.Van, Color.FromHex(0x5BAE7A), Color.FromHex(0xF2EEDC), 140f, 6200f, 8000f, 1900f, 0.46f, 20000),
        new("Big Foot", VehicleShape.MonsterTruck, Color.FromHex(0x8E44AD), Color.FromHex(0x1F1F1F), 150f, 7600f, 8400f, 2400f, 0.75f, 28000),
        new("Hauler", VehicleShape.Truck, Color.FromHex(0xE67E22), Color.FromHex(0x404040), 145f, 8200f, 9000f, 2800f, 0.55f, 36000),
        new("Ridge SUV", VehicleShape.Suv, Color.FromHex(0x2C3E50), Color.FromHex(0xBDC3C7), 175f, 6800f, 8600f, 1800f, 0.48f, 45000),
        new("Mud Quad", VehicleShape.Quad, Color.FromHex(0x27AE60), Color.FromHex(0x111111), 165f, 5400f, 7400f, 700f, 0.38f, 55000),
        new("Moon Rover", VehicleShape.Rover, Color.FromHex(0xBFC5CC), Color.FromHex(0x3A6EA5), 170f, 7000f, 9000f, 1600f, 0.52f, 66000),
        new("Field King", VehicleShape.Tractor, Color.FromHex(0x2E8B3E), Color.FromHex(0xF2C230), 150f, 8800f, 9800f, 2600f, 0.70f, 78000),
        new("Desert Raid", VehicleShape.Raid, Color.FromHex(0xC0392B), Color.FromHex(0xF1C40F), 200f, 8400f, 10000f, 1700f, 0.50f, 95000),
    ];
}
