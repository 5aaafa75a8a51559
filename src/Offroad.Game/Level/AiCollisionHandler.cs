using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Level;

/// <summary>
/// A traffic vehicle: it follows its waypoint path as a kinematic body until the player's vehicle hits it, then it
/// becomes a falling body thrown along the player's motion, and burns.
/// </summary>
public sealed class AiCollisionHandler : Component
{
    /// <summary>How much faster than the player the hit throws the traffic vehicle.</summary>
    public const float ThrowFactor = 1.5f;

    /// <summary>The fire effect copied onto the vehicle at each hit; may be null.</summary>
    public GameObject? obj_Fire;

    private Rigidbody? _body;
    private WaypointPathMover? _path;

    protected override void Start()
    {
        _body = GetComponent<Rigidbody>();
        _path = GetComponent<WaypointPathMover>();
        if (_body is not null)
        {
            _body.IsKinematic = true;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(CarTrigger.PlayerTag) || _body is null)
        {
            return;
        }
        _body.IsKinematic = false;
        _body.UseGravity = true;
        _path?.Stop();
        _body.Velocity = (collision.Rigidbody?.Velocity ?? Vector3.Zero) * ThrowFactor;
        if (obj_Fire is not null)
        {
            var point = collision.Contacts.Count > 0 ? collision.Contacts[0].Point : Transform.Position;
            Instantiate(obj_Fire, point, Quaternion.Identity, Transform).SetActive(true);
        }
    }
}
