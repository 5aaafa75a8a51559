using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;

namespace Offroad.Game.UI.InGame;

/// <summary>How the level's result pages leave the level: through flow M's loading scene.</summary>
internal static class LevelExit
{
    /// <summary>Loads the loading scene, which then opens <paramref name="scene"/>.</summary>
    public static void Through(string scene)
    {
        Loading.LevelToLoad = scene;
        SceneManager.LoadScene(Loading.SceneName);
    }
}
