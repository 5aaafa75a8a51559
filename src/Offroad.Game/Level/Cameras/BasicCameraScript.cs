using Offroad.Platform.Core;

namespace Offroad.Game.Level.Cameras;

/// <summary>A follow camera with fixed settings: the chase camera's follow from behind, 5 m back and 2.4 m up.</summary>
public sealed class BasicCameraScript : Component
{
    public const float Distance = 5f;
    public const float Height = 2.4f;
    public const float Damping = 4f;

    /// <summary>The followed object; without one the camera stays put.</summary>
    public Transform? target;

    protected override void LateUpdate()
    {
        if (target is null || !target.GameObject.IsAlive())
        {
            return;
        }
        FollowBehind.Step(Transform, target, Distance, Height, Damping, Damping, Time.DeltaTime);
    }
}
