using Offroad.Platform.Core;

namespace Offroad.Content.Samples;

/// <summary>Keeps the camera behind and above its target, swinging round smoothly as the target turns.</summary>
internal sealed class PlaygroundFollowCamera : Component
{
    private Vector3 _velocity;

    /// <summary>What to follow. Default: none.</summary>
    public Transform? Target { get; set; }

    /// <summary>Metres behind the target. Default: 9.</summary>
    public float Distance { get; set; } = 9f;

    /// <summary>Metres above the target. Default: 3.5.</summary>
    public float Height { get; set; } = 3.5f;

    /// <summary>Seconds to catch up. Default: 0.15.</summary>
    public float Smoothing { get; set; } = 0.15f;

    protected override void LateUpdate()
    {
        if (Target is not { } target)
        {
            return;
        }
        var flat = target.Forward with { Y = 0f };
        flat = flat.LengthSquared() > 1e-4f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        var wanted = target.Position - (flat * Distance) + (Vector3.UnitY * Height);
        Transform.Position = Mathx.SmoothDamp(Transform.Position, wanted, ref _velocity, Smoothing, Time.DeltaTime);
        Transform.LookAt(target.Position + (Vector3.UnitY * 1f));
    }
}
