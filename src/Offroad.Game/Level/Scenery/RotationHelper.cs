using Offroad.Platform.Core;

namespace Offroad.Game.Level.Scenery;

/// <summary>Turns its object about its own X axis at 10° per second of game time times <see cref="multiplier"/>.</summary>
public sealed class RotationHelper : Component
{
    /// <summary>Degrees per second at a multiplier of 1.</summary>
    public const float DegreesPerSecond = 10f;

    public float multiplier = 1f;

    protected override void Update() => Transform.Rotate(Vector3.UnitX, DegreesPerSecond * multiplier * Time.DeltaTime);
}
