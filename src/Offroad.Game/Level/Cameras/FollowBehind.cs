using Offroad.Platform.Core;

namespace Offroad.Game.Level.Cameras;

/// <summary>
/// The damped follow from behind that the chase camera and the basic follow camera share: the camera's yaw and height
/// ease toward the target's, it stands <c>distance</c> behind the target along that yaw and looks at the target.
/// </summary>
public static class FollowBehind
{
    /// <summary>
    /// One step of <paramref name="dt"/> seconds. A step that would leave the camera at a non-finite place (a
    /// non-finite step or target pose) is skipped, so the camera never turns to NaN.
    /// </summary>
    public static void Step(Transform camera, Transform target, float distance, float height, float rotationDamping, float heightDamping, float dt)
    {
        var targetPosition = target.Position;
        var yaw = Mathx.LerpAngle(camera.EulerAngles.Y, target.EulerAngles.Y, rotationDamping * dt);
        var currentHeight = Mathx.Lerp(camera.Position.Y, targetPosition.Y + height, heightDamping * dt);
        var behind = targetPosition - Vector3.Transform(Vector3.UnitZ, Mathx.Euler(0f, yaw, 0f)) * distance;
        var position = behind with { Y = currentHeight };
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
        {
            return;
        }
        camera.Position = position;
        camera.LookAt(targetPosition);
    }
}
