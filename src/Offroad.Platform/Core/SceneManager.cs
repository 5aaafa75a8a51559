namespace Offroad.Platform.Core;

/// <summary>The running engine's scenes (see <see cref="SceneSystem"/>).</summary>
public static class SceneManager
{
    private static SceneSystem Scenes => Engine.Current.Scenes;

    /// <inheritdoc cref="SceneSystem.SceneLoaded"/>
    public static event Action<Scene>? SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    /// <inheritdoc cref="SceneSystem.LoadScene(string)"/>
    public static void LoadScene(string name) => Scenes.LoadScene(name);

    /// <inheritdoc cref="SceneSystem.LoadScene(int)"/>
    public static void LoadScene(int buildIndex) => Scenes.LoadScene(buildIndex);

    /// <inheritdoc cref="SceneSystem.LoadSceneAsync(string)"/>
    public static AsyncOperation? LoadSceneAsync(string name) => Scenes.LoadSceneAsync(name);

    /// <inheritdoc cref="SceneSystem.LoadSceneAsync(int)"/>
    public static AsyncOperation? LoadSceneAsync(int buildIndex) => Scenes.LoadSceneAsync(buildIndex);

    /// <summary>The active scene.</summary>
    public static Scene GetActiveScene() => Scenes.ActiveScene;

    /// <inheritdoc cref="SceneSystem.GetSceneByName"/>
    public static Scene? GetSceneByName(string name) => Scenes.GetSceneByName(name);

    /// <inheritdoc cref="SceneSystem.SetActiveScene"/>
    public static bool SetActiveScene(Scene scene) => Scenes.SetActiveScene(scene);

    /// <inheritdoc cref="SceneSystem.UnloadScene"/>
    public static void UnloadScene(string name) => Scenes.UnloadScene(name);

    /// <summary>Number of scenes in the build list.</summary>
    public static int SceneCountInBuildSettings => Scenes.BuildList.Count;
}
