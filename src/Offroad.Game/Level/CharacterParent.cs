using Offroad.Platform.Core;

namespace Offroad.Game.Level;

/// <summary>Sits disabled on a pedestrian's root; once enabled it removes that root on its first frame.</summary>
public sealed class CharacterParent : Component
{
    protected override void Start() => Destroy(GameObject);
}
