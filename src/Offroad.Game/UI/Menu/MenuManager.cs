using Offroad.Platform.Core;

namespace Offroad.Game.UI.Menu;

/// <summary>Stand-in for flow M's menu controller until it is built.</summary>
public sealed class MenuManager : Component
{
    /// <summary>The menu opens on the level strip after the next-level button.</summary>
    public static bool fromLevelComplete;

    static MenuManager() => ProcessStatics.Register(() => fromLevelComplete = false);
}
