using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Game.Level;

/// <summary>
/// Under the map's ground: where a level has no continue countdown to end the run (no flow-M level manager), a vehicle
/// that fell off the world is put back on the road at the nearest route point, at rest.
/// </summary>
public sealed class FallRecovery : Component
{
    /// <summary>Height above the route point the vehicle is put at, metres: it settles onto its wheels from there.</summary>
    public const float DropHeight = 1.1f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameManager._instance is not null || !other.GameObject.CompareTag(CarTrigger.PlayerTag)
            || other.AttachedRigidbody is not { } body
            || GameObject.FindObjectOfType<RoadRoute>() is not { } route
            || !route.TryNearest(body.Transform.Position, out var position, out var heading))
        {
            return;
        }

        body.Transform.Position = position + new Vector3(0f, DropHeight, 0f);
        body.Transform.Rotation = heading;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
