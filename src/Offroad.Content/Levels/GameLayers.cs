using Offroad.Platform.Physics;

namespace Offroad.Content.Levels;

/// <summary>The physics layers of the levels and which of them meet.</summary>
public static class GameLayers
{
    /// <summary>Everything that is not on another layer.</summary>
    public const int Default = 0;

    /// <summary>The vehicle's front and rear parking sensors.</summary>
    public const int ParkingSensor = 8;

    /// <summary>The front and rear zones of a parking spot.</summary>
    public const int ParkingZone = 9;

    /// <summary>The bodies of the player's vehicles and of traffic.</summary>
    public const int Vehicle = 10;

    /// <summary>Loose things on the course: balls and pins.</summary>
    public const int Prop = 11;

    /// <summary>The zones around pedestrians.</summary>
    public const int PedestrianZone = 12;

    /// <summary>
    /// Parking sensors meet only parking zones, so no other zone reacts to them and they push nothing. A pedestrian's
    /// zone meets only vehicles and props: standing on the ground must not knock it down.
    /// </summary>
    public static void Configure()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            Physics.IgnoreLayerCollision(ParkingSensor, layer, layer != ParkingZone);
            Physics.IgnoreLayerCollision(ParkingZone, layer, layer != ParkingSensor);
            Physics.IgnoreLayerCollision(PedestrianZone, layer, layer is not (Vehicle or Prop));
        }
    }
}
