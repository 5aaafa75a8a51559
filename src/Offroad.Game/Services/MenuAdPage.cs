using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the menu ad page until it is built: does nothing.</summary>
public sealed class MenuAdPage : Component
{
    /// <summary>The live menu ad page; none yet.</summary>
    public static MenuAdPage? instance;

    public void Open()
    {
    }

    public void SetMenuAdTexture()
    {
    }
}
