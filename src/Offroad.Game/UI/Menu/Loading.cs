using Offroad.Platform.Core;

namespace Offroad.Game.UI.Menu;

/// <summary>Stand-in for flow M's loading scene until it is built: the hand-over names.</summary>
public sealed class Loading : Component
{
    /// <summary>The loading scene of flow M.</summary>
    public const string SceneName = "Loading";

    /// <summary>Flow M's menu scene.</summary>
    public const string MenuPageScene = "MenuPage";

    /// <summary>Flow M's level scene.</summary>
    public const string InGameScene = "InGame";

    /// <summary>The scene the loading scene hands over to.</summary>
    public static string LevelToLoad = string.Empty;

    static Loading() => ProcessStatics.Register(() => LevelToLoad = string.Empty);
}
