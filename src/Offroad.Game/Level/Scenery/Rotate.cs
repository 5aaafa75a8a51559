using Offroad.Platform.Core;

namespace Offroad.Game.Level.Scenery;

/// <summary>Turns its object 1° about its own X axis every rendered frame (so faster at higher frame rates, and also while paused).</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per rendered frame.</summary>
    public const float DegreesPerFrame = 1f;

    protected override void Update() => Transform.Rotate(Vector3.UnitX, DegreesPerFrame);
}
