using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;

namespace Offroad.Content.Scenes;

/// <summary>Flow M's first scene (build index 0): the services kept for the whole process, then on to the menu.</summary>
public static class StartUpScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "StartUp";

    public static void Build(Scene scene)
    {
        var services = new GameObject("Services");
        services.KeepAcrossScenes();
        services.AddComponent<SoundsHandler>();
        new GameObject("StartUpLoader").AddComponent<StartUpLoader>();
    }
}

/// <summary>Stand-in for the services hub's start-up: loads build index 1 on its first frame.</summary>
public sealed class StartUpLoader : Component
{
    protected override void Start() => SceneManager.LoadScene(1);
}
