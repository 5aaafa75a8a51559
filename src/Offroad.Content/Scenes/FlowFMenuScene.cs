using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;

namespace Offroad.Content.Scenes;

/// <summary>Flow F's menu scene "F_Menu".</summary>
public static class FlowFMenuScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = LoadingPage.MenuScene;

    public static void Build(Scene scene)
    {
    }
}
