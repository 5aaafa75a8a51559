using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Game.Level;

/// <summary>The front zone of a parking spot: tracks the vehicle's front sensor.</summary>
public sealed class FrontTrigger : Component
{
    /// <summary>The tag of the vehicle's front sensor.</summary>
    public const string SensorTag = "FrontTrigger";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(SensorTag) && GetComponentInParent<Parking>() is { } parking)
        {
            parking.isFront = true;
            Log.Info("+++ " + other.GameObject.Name);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(SensorTag) && GetComponentInParent<Parking>() is { } parking)
        {
            parking.isFront = false;
        }
    }
}
