using Offroad.Platform.Core;

namespace Offroad.Game.UI.Toolkit;

/// <summary>Keeps its object's root, and everything under it, alive across every scene load from the moment it wakes.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void Awake() => GameObject.KeepAcrossScenes();
}
