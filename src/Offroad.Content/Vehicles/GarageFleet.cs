using Offroad.Platform.Rendering;

namespace Offroad.Content.Vehicles;

/// <summary>
/// Flow F's thirty-six vehicles, as its garage shows them and its levels drive them: the twelve of
/// <see cref="VehicleCatalog"/> at their own indexes, then a trail trim and a top trim of each, with their own colours,
/// wheels and tuning. Flow M keeps the twelve.
/// </summary>
public static class GarageFleet
{
    /// <summary>The vehicles by index.</summary>
    public static readonly IReadOnlyList<VehicleProfile> All =
    [
        .. VehicleCatalog.All,
        // Trail trims: a little quicker and stronger, on taller tyres.
        Trim(0, "Canyon Jeep", 0x1F6F8B, 0xF2EEDC, 0.50f, 135f, 5800f),
        Trim(1, "Ranch Pickup", 0x7A3B2E, 0xD9C27A, 0.50f, 140f, 6200f),
        Trim(2, "Dune Buggy", 0xE8323C, 0x222222, 0.44f, 160f, 5400f),
        Trim(3, "Gravel Hatch", 0x1E4FA0, 0xF2B632, 0.42f, 175f, 6300f),
        Trim(4, "Surf Van", 0x4FB3D9, 0xF4F4F4, 0.48f, 150f, 6600f),
        Trim(5, "Mega Foot", 0xF28C28, 0x1F1F1F, 0.80f, 160f, 8200f),
        Trim(6, "Log Hauler", 0x556B2F, 0x8B5A2B, 0.58f, 150f, 8800f),
        Trim(7, "Summit SUV", 0xECECEC, 0xC0392B, 0.50f, 185f, 7300f),
        Trim(8, "Swamp Quad", 0x6B8E23, 0x3A2A1A, 0.42f, 175f, 5900f),
        Trim(9, "Mars Rover", 0xC1440E, 0xE8E8E8, 0.56f, 180f, 7500f),
        Trim(10, "Harvest King", 0xC0392B, 0xF2EEDC, 0.74f, 160f, 9300f),
        Trim(11, "Dakar Raid", 0x1C1C1C, 0xE67E22, 0.52f, 210f, 8900f),
        // Top trims: the fastest of each body, on the biggest wheels.
        Trim(0, "Storm Jeep", 0x34495E, 0xF1C40F, 0.54f, 150f, 6400f),
        Trim(1, "Thunder Pickup", 0x16A085, 0x1F1F1F, 0.55f, 155f, 6900f),
        Trim(2, "Sand Viper", 0x9B59B6, 0xF4F4F4, 0.46f, 175f, 5900f),
        Trim(3, "Rally Ace", 0xF4F4F4, 0x1E4FA0, 0.43f, 195f, 6900f),
        Trim(4, "Expedition Van", 0xD35400, 0x2C3E50, 0.52f, 160f, 7100f),
        Trim(5, "Titan Foot", 0x27AE60, 0xF1C40F, 0.86f, 170f, 8800f),
        Trim(6, "Road Titan", 0xB03A2E, 0xBDC3C7, 0.62f, 160f, 9400f),
        Trim(7, "Glacier SUV", 0x85C1E9, 0x2C3E50, 0.52f, 195f, 7800f),
        Trim(8, "Blaze Quad", 0xFF5E3A, 0x111111, 0.44f, 185f, 6300f),
        Trim(9, "Star Rover", 0xF5F5F5, 0xD4AF37, 0.60f, 190f, 8000f),
        Trim(10, "Iron King", 0x4A4A4A, 0xF2C230, 0.78f, 170f, 9800f),
        Trim(11, "Desert Storm", 0xF1C40F, 0xC0392B, 0.54f, 220f, 9400f),
    ];

    /// <summary>The garage's coin price by index: vehicle 0 is owned from the start, vehicle 1 comes from the share button.</summary>
    public static readonly IReadOnlyList<int> Prices =
    [
        0, 1000, 2500, 4500, 7500, 9500, 12500, 15500, 18500, 22500, 26500, 31000,
        35500, 40000, 45000, 50000, 55500, 61000, 67000, 73000, 79500, 86000, 93000, 100000,
        108000, 116000, 124000, 132500, 141000, 150000, 160000, 170000, 180000, 190000, 205000, 220000,
    ];

    // A trim keeps its base's body shape, weight and brakes.
    private static VehicleProfile Trim(int of, string name, uint body, uint trim, float wheelRadius, float maxSpeedKmh, float engineTorque) =>
        VehicleCatalog.All[of] with
        {
            Name = name,
            Body = Color.FromHex(body),
            Trim = Color.FromHex(trim),
            WheelRadius = wheelRadius,
            MaxSpeedKmh = maxSpeedKmh,
            EngineTorque = engineTorque,
        };
}
