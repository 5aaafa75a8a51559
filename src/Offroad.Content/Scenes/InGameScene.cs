using Offroad.Content.Levels;
using Offroad.Content.Scenery;
using Offroad.Content.Vehicles;
using Offroad.Game.Level;
using Offroad.Game.Level.Cameras;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow M's level scene: the ground, the twenty courses (all hidden; the level manager shows the chosen one), the twelve
/// vehicles (all hidden; the HUD shows the chosen one), the chase camera with short cull distances for the small props,
/// the quality choice, the rain of the rainy levels and the HUD with its pages.
/// </summary>
public static class InGameScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "InGame";

    public static void Build(Scene scene)
    {
        GameLayers.Configure();
        Outdoors.Light(new Vector3(48f, 35f, 0f), sunIntensity: 1.05f, fogDensity: 0.0035f);
        Terrain.Build();

        var boxNumber = 0;
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        game.playerHealth = GameManager.FullHealth;
        foreach (var spec in CourseDesigns.All)
        {
            game.allLevels.Add(CourseBuilder.Build(CoursePlanner.Plan(spec), () => ++boxNumber));
        }

        var cars = new GameObject("Vehicles").AddComponent<InGameCarHandler>();
        for (var i = 0; i < VehicleCatalog.All.Count; i++)
        {
            cars.mg_inGameCarArray.Add(VehicleFactory.Build(i, cars.Transform));
        }

        var chase = ChaseCamera();
        game._camScript = chase;
        new GameObject("Quality").AddComponent<QualitySettingsInGame>();
        new GameObject("ThemeManager").AddComponent<ThemeManager>().rain = Rain.Build(chase.Transform);
        InGameHud.Build(game, chase);
        Sound.SceneSound.Level();
    }

    /// <summary>The chase camera on the object tagged "GameCamera", behind the start.</summary>
    internal static CameraSmoothFollow ChaseCamera()
    {
        var camera = new GameObject("GameCamera") { Tag = VehicleController.GameCameraTag };
        var view = camera.AddComponent<Camera>();
        view.FarClipPlane = 1500f;
        view.FieldOfView = 60f;
        camera.AddComponent<CameraRenderingScript>();
        var chase = camera.AddComponent<CameraSmoothFollow>();
        // The follow view turns and rises within about a third of a second, so corners stay readable.
        chase.rotationDamping = 3f;
        chase.heightDamping = 2.5f;
        camera.AddComponent<ChaseCameraAssist>();
        chase.distance = 8f;
        chase.height = 3.5f;
        camera.Transform.Position = new Vector3(0f, 4f, -8f);
        return chase;
    }
}
