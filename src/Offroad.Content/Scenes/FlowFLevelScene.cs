using Offroad.Content.Levels;
using Offroad.Content.Scenery;
using Offroad.Content.Sound;
using Offroad.Content.Vehicles;
using Offroad.Game.Level;
using Offroad.Game.Level.Cameras;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.Vehicles;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow F's level ("Levels", "F_Game_New" and "Game"): the course of the chosen level, the garage's vehicles with the
/// chosen one at the start (on a carrier on some levels), the driver, the intro camera over the course with the game
/// camera and the finish camera above it, and the level interface.
/// </summary>
public static class FlowFLevelScene
{
    /// <summary>The level scene the menu's level page opens.</summary>
    public const string LevelsName = "Levels";

    /// <summary>The level scene the garage's level page opens.</summary>
    public const string GarageLevelsName = "F_Game_New";

    /// <summary>The free-roam level scene.</summary>
    public const string FreeRoamName = "Game";

    /// <summary>Levels whose vehicle arrives on a carrier.</summary>
    public static readonly IReadOnlyList<int> CarrierLevels = [4, 9, 14];

    /// <summary>Where the carrier starts, behind the start line, metres.</summary>
    public const float CarrierStartZ = -45f;

    /// <summary>The level to lay out: the stored one, kept inside the fifteen courses.</summary>
    public static int LevelNumber => Math.Clamp(StaticVariables.iCurrentLevel, 1, FlowFCourseDesigns.All.Count);

    public static void Build(Scene scene)
    {
        GameLayers.Configure();
        Outdoors.Light(new Vector3(42f, 50f, 0f), sunIntensity: 1.05f, fogDensity: 0.0032f);
        Terrain.Build();
        var plan = CoursePlanner.Plan(FlowFCourseDesigns.All[LevelNumber - 1]);
        CourseBuilder.BuildUntimed(plan).SetActive(true);
        Screams();

        var cars = Vehicles();
        var chosen = cars.mg_inGameCarArray[cars.SelectedIndex];
        var driver = Driver(chosen.Transform);
        if (CarrierLevels.Contains(LevelNumber))
        {
            Carrier(chosen);
        }
        var chase = GameCamera();
        new GameObject("Quality").AddComponent<QualitySettingsInGame>();
        var intro = IntroCamera(plan, chosen.Transform);
        FlowFLevelUi.Build(chase, driver, intro);
    }

    /// <summary>The garage's vehicles in its order at the start line, hidden, engines off; the level interface shows and starts the chosen one.</summary>
    private static InGameCarHandler Vehicles()
    {
        var cars = new GameObject("Vehicles").AddComponent<InGameCarHandler>();
        for (var i = 0; i < GarageFleet.All.Count; i++)
        {
            var vehicle = VehicleFactory.Build(GarageFleet.All[i], i, cars.Transform);
            vehicle.Transform.LocalPosition = new Vector3(0f, CourseBuilder.SpawnHeight, 0f);
            var physics = vehicle.GetComponent<VehiclePhysics>()!;
            physics.Enabled = false;
            physics.ControlEnabled = false;
            cars.mg_inGameCarArray.Add(vehicle);
        }
        return cars;
    }

    // The driver stands under the vehicle, so a walk-in during the carrier's delivery rides along.
    private static GameObject Driver(Transform vehicle)
    {
        var driver = new GameObject("_Player", vehicle);
        Solids.Model("Figure", driver.Transform, Vector3.Zero, Figures.Person(Palette.Coral, male: true), Color.White);
        driver.AddComponent<Animator>().AddClip(InGameUIHandler.EntryClip, WalkToTheDoor);
        driver.SetActive(false);
        return driver;
    }

    // Steps up to the door, then climbs in while the door is open.
    private static void WalkToTheDoor(GameObject driver)
    {
        driver.Transform.LocalScale = Vector3.One;
        Tween.MoveBy(driver, new TweenArgs { Amount = new Vector3(1.1f, 0f, 0f), Time = 1.2f, Delay = 0.2f, Ease = Ease.InOutSine, IsLocal = true });
        Tween.ScaleTo(driver, new TweenArgs { Scale = new Vector3(0.05f), Time = 0.6f, Delay = 2.2f, Ease = Ease.InQuad });
    }

    // A hover pallet that brings the vehicle, strapped down, from behind the start to the line.
    private static void Carrier(GameObject vehicle)
    {
        var carrier = new GameObject("Carrier");
        carrier.Transform.Position = new Vector3(0f, 0f, CarrierStartZ);
        var deck = new MeshBuilder { Color = Palette.PanelLight };
        deck.Box(new Vector3(0f, 0.22f, 0f), new Vector3(3.6f, 0.16f, 6.4f));
        deck.Color = Palette.Accent;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            deck.Box(new Vector3(side * 1.9f, 0.32f, 0f), new Vector3(0.2f, 0.36f, 6.4f));
        }
        deck.Color = Palette.Ink;
        deck.Box(new Vector3(0f, 0.08f, 0f), new Vector3(3.2f, 0.12f, 6f));
        Solids.Model("Deck", carrier.Transform, Vector3.Zero, deck.Build(), Color.White);
        var fan = Solids.Model("Fan", carrier.Transform, new Vector3(0f, 0.9f, -3.6f), MeshFactory.Box(new Vector3(3.2f, 0.08f, 0.3f)), Palette.Ink);
        Solids.Decor("FanMast", carrier.Transform, new Vector3(0f, 0.55f, -3.6f), new Vector3(0.18f, 0.7f, 0.18f), Palette.Ink);

        vehicle.Transform.SetParent(carrier.Transform);
        vehicle.Transform.LocalPosition = new Vector3(0f, 0.35f, 0f);
        vehicle.GetComponent<Rigidbody>()!.IsKinematic = true;
        var straps = new GameObject("_carDummy", carrier.Transform);
        foreach (var z in (ReadOnlySpan<float>)[-1.2f, 1.2f])
        {
            Solids.Decor("Strap", straps.Transform, new Vector3(0f, 0.5f, z), new Vector3(3.7f, 0.06f, 0.16f), Palette.Coral);
        }
        var intro = carrier.AddComponent<IntroScript>();
        intro._car = vehicle;
        intro._carDummy = straps;
        intro._objRotator = fan;
    }

    private static void Screams()
    {
        foreach (var (name, male) in (ReadOnlySpan<(string, bool)>)[(CharacterRagdoll.MaleScreamName, true), (CharacterRagdoll.FemaleScreamName, false)])
        {
            new GameObject(name).AddComponent<AudioSource>().Clip = Stings.Scream(male);
        }
    }

    // Hidden until the walk-in or the start of play; it draws over the intro camera.
    private static CameraSmoothFollow GameCamera()
    {
        var chase = InGameScene.ChaseCamera();
        chase.GetComponent<Camera>()!.Depth = 1f;
        chase.GameObject.SetActive(false);
        return chase;
    }

    // Three to five points high beside the route, from the far end back to just behind the start.
    private static InitialCameraMovement IntroCamera(CoursePlan plan, Transform vehicle)
    {
        var camera = new GameObject("IntroCamera");
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 55f;
        camera.AddComponent<CameraRenderingScript>();
        camera.AddComponent<LookAtTarget>().Target = vehicle;
        var intro = camera.AddComponent<InitialCameraMovement>();
        intro.obj_CameraIniitalPt = camera;
        var points = new GameObject("CameraPoints");
        intro.obj_levelPoints = points;
        var count = 3 + (plan.Spec.Number % 3);
        for (var i = 0; i < count; i++)
        {
            var along = 1f - (i / (count - 1f));
            var segment = plan.Road[(int)MathF.Round(along * (plan.Road.Count - 1))];
            var side = (i % 2 == 0 ? 1f : -1f) * (plan.Spec.RoadWidth + 14f);
            var heading = Vector3.Normalize(segment.To - segment.From);
            var across = Vector3.Cross(Vector3.UnitY, heading);
            var point = new GameObject($"CameraPoint{i}", points.Transform);
            point.Transform.Position = i == count - 1
                ? new Vector3(6f, 7f, -16f)
                : segment.To + (across * side) + new Vector3(0f, 18f - (i * 2f), 0f);
        }
        camera.Transform.Position = points.Transform.GetChild(count - 1).Position;
        return intro;
    }
}
