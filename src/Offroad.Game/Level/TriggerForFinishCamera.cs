using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Level;

/// <summary>A zone before the finish: when the player's vehicle enters it, the game camera stops drawing and the finish camera shows.</summary>
public sealed class TriggerForFinishCamera : Component
{
    /// <summary>False makes the zone do nothing and, on a finish object, leaves out the finish effects.</summary>
    public bool bChangeCameraPoint = true;

    /// <summary>The chase camera's engine camera; looked up again while it is not found (it is hidden until the walk-in).</summary>
    public Camera? cam_gameCamera;

    /// <summary>The finish camera's object, hidden until the zone is entered.</summary>
    public GameObject? mg_finishCamera;

    protected override void Start() => FindGameCamera();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(CarTrigger.PlayerTag) || !bChangeCameraPoint)
        {
            return;
        }
        FindGameCamera();
        if (cam_gameCamera is not null)
        {
            cam_gameCamera.Enabled = false;
        }
        mg_finishCamera?.SetActive(true);
    }

    private void FindGameCamera() =>
        cam_gameCamera ??= GameObject.FindWithTag(VehicleController.GameCameraTag)?.GetComponent<Camera>();
}
