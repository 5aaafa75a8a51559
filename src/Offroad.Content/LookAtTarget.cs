using Offroad.Platform.Core;

namespace Offroad.Content;

/// <summary>Keeps its object facing <see cref="Target"/> after everything has moved (the intro camera watching the vehicle).</summary>
public sealed class LookAtTarget : Component
{
    public Transform? Target { get; set; }

    protected override void LateUpdate()
    {
        if (Target is { } target && (target.Position - Transform.Position).LengthSquared() > 1e-4f)
        {
            Transform.Rotation = Mathx.LookRotation(target.Position - Transform.Position, Vector3.UnitY);
        }
    }
}
