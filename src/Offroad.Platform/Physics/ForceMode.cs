namespace Offroad.Platform.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting over the next physics step (mass matters).</summary>
    Force,

    /// <summary>m/s², acting over the next physics step (mass ignored).</summary>
    Acceleration,

    /// <summary>N·s, at once (mass matters).</summary>
    Impulse,

    /// <summary>m/s, at once (mass ignored).</summary>
    VelocityChange,
}
