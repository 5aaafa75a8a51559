using Offroad.Platform.Core;

namespace Offroad.Game.UI.Menu;

/// <summary>Keeps its object, and the exit confirmation on it, across scene loads.</summary>
public sealed class BackButtonScript : Component
{
    protected override void Awake() => GameObject.KeepAcrossScenes();

    public void OnBackButtonClick()
    {
    }
}
