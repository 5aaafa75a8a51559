using Offroad.Platform.Core;

namespace Offroad.Content;

/// <summary>Turns its object about the world's vertical axis.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second of scaled time.</summary>
    public float Speed { get; set; } = 30f;

    protected override void Update() => Transform.Rotate(new Vector3(0f, Speed * Time.DeltaTime, 0f), Space.World);
}
