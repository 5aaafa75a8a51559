using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Game.Level;

/// <summary>A save point: the HUD's reset button puts the vehicle back on the last one it passed.</summary>
public sealed class ResetCarPos : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(CarTrigger.PlayerTag) && InGameCarHandler.instance is { } cars)
        {
            cars.Savepoint = Transform;
        }
    }
}
