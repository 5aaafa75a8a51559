using Offroad.Platform.Core;

namespace Offroad.Game.Level.Scenery;

/// <summary>Drifts its object along its own −X axis.</summary>
public sealed class CloudMove : Component
{
    /// <summary>Drift speed, metres per second of game time.</summary>
    public float Speed;

    protected override void Update() => Transform.Translate(new Vector3(-Speed * Time.DeltaTime, 0f, 0f));
}
