using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Game.Level;

/// <summary>The rear zone of a parking spot: tracks the vehicle's rear sensor.</summary>
public sealed class BackTrigger : Component
{
    /// <summary>The tag of the vehicle's rear sensor.</summary>
    public const string SensorTag = "BackTrigger";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(SensorTag) && GetComponentInParent<Parking>() is { } parking)
        {
            Log.Info(other.GameObject.Name + " object");
            parking.isBack = true;
        }
    }

    // Leaving clears the flag as the front zone does; otherwise backing out and in with only the front counted.
    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(SensorTag) && GetComponentInParent<Parking>() is { } parking)
        {
            parking.isBack = false;
        }
    }
}
