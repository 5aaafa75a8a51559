using Offroad.Platform.Core;

namespace Offroad.Game.Level.Scenery;

/// <summary>Removes its object <see cref="time"/> seconds of game time after its first frame.</summary>
public sealed class DestroyObject : Component
{
    public float time;

    protected override void Start() => Destroy(GameObject, time);
}
