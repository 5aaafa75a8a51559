using Offroad.Platform.Core;

namespace Offroad.Game.Progression;

/// <summary>Turns its object every frame about its own up axis, or its own forward axis, on scaled time.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees per second.</summary>
    public float RoteationSpeed = 10f;

    /// <summary>Turn about the forward axis instead of the up axis.</summary>
    public bool mb_ZAxis;

    protected override void Update()
    {
        var degrees = RoteationSpeed * Time.DeltaTime;
        Transform.Rotate(mb_ZAxis ? new Vector3(0f, 0f, degrees) : new Vector3(0f, degrees, 0f));
    }
}
