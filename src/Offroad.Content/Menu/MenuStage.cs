using Offroad.Content.Levels;
using Offroad.Content.Scenery;
using Offroad.Content.Vehicles;
using Offroad.Game.Level.Cameras;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Menu;

/// <summary>
/// The 3D scene behind the menu: a turntable on a dusty clearing under a hazy sky, with the main page's vehicle and
/// the showroom's vehicles on it.
/// </summary>
internal static class MenuStage
{
    /// <summary>Degrees per second the turntable turns.</summary>
    private const float TurnSpeed = 22f;

    /// <summary>How far above its resting place the orbit's pivot starts, metres, so the view settles as the menu opens.</summary>
    private const float OrbitSettle = 1.2f;

    /// <summary>The turntable, whose vehicles turn with it, seen through a camera that a drag orbits round it.</summary>
    public static Transform Build() => Build(new Vector3(0f, 3.6f, -13.5f), new Vector3(0f, 1.1f, 0f), orbit: true);

    /// <summary>
    /// The turntable, seen from <paramref name="cameraAt"/> looking at <paramref name="lookAt"/>; with
    /// <paramref name="orbit"/> the camera hangs from a pivot at <paramref name="lookAt"/> that a one-finger drag turns.
    /// </summary>
    public static Transform Build(Vector3 cameraAt, Vector3 lookAt, bool orbit = false)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.FieldOfView = 38f;
        camera.FarClipPlane = 400f;
        camera.Transform.Position = cameraAt;
        camera.Transform.LookAt(lookAt);
        if (orbit)
        {
            Orbit(camera.Transform, lookAt);
        }

        var atmosphere = Outdoors.Light(new Vector3(42f, -30f, 0f), sunIntensity: 1.1f, fogDensity: 0.014f);
        atmosphere.SkyColor = Palette.SkyHigh;
        atmosphere.HorizonColor = Palette.Haze;
        atmosphere.FogColor = Palette.Haze;
        atmosphere.AmbientColor = Color.FromHex(0x6A7890);

        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = MeshFactory.HeightField(40, 40, 6f, Height, Shade);

        var table = new GameObject("Turntable");
        Solids.Model("Plinth", table.Transform, new Vector3(0f, 0.08f, 0f), MeshFactory.Cylinder(3.6f, 0.16f, 40), Palette.PanelLight);
        Solids.Model("Rim", table.Transform, new Vector3(0f, 0.05f, 0f), MeshFactory.Cylinder(3.8f, 0.1f, 40), Palette.Accent);
        table.AddComponent<Spinner>().Speed = TurnSpeed;
        Scenery();
        return table.Transform;
    }

    // The pivot turns where the camera looks, so the orbit starts from the same view; its glide drops it into place.
    private static void Orbit(Transform camera, Vector3 lookAt)
    {
        var distance = Vector3.Distance(camera.Position, lookAt);
        var pivot = new GameObject("CameraPivot").Transform;
        pivot.Position = lookAt + new Vector3(0f, OrbitSettle, 0f);
        pivot.Rotation = camera.Rotation;
        camera.SetParent(pivot, worldPositionStays: false);
        camera.LocalPosition = new Vector3(0f, 0f, -distance);
        camera.LocalRotation = Quaternion.Identity;
        pivot.GameObject.AddComponent<CameraRotationHandler>().targetPos = lookAt;
    }

    /// <summary>The vehicle of the main page, on the turntable.</summary>
    public static GameObject MainPageVehicle(Transform table) => OnTable(DisplayVehicle.Build(VehicleCatalog.All.Count - 1, table));

    /// <summary>The showroom's vehicles <paramref name="first"/> to the catalog's end under one hidden root on the turntable, in catalog order.</summary>
    public static (GameObject Root, List<GameObject> Vehicles) ShowroomVehicles(Transform table, int first)
    {
        var root = new GameObject("ShowroomVehicles", table);
        var vehicles = new List<GameObject>();
        for (var i = first; i < VehicleCatalog.All.Count; i++)
        {
            vehicles.Add(OnTable(DisplayVehicle.Build(i, root.Transform)));
        }
        root.SetActive(false);
        return (root, vehicles);
    }

    /// <summary>Stands <paramref name="vehicle"/> on the turntable at the menu's angle.</summary>
    public static GameObject OnTable(GameObject vehicle)
    {
        vehicle.Transform.LocalPosition = new Vector3(0f, 0.16f, 0f);
        vehicle.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        return vehicle;
    }

    // A flat clearing round the turntable, rising into hills further out.
    private static float Height(float x, float z)
    {
        var distance = MathF.Sqrt(x * x + z * z);
        var rise = Math.Clamp((distance - 22f) / 40f, 0f, 1f);
        return rise * (4f + 3f * MathF.Sin(x * 0.07f) * MathF.Cos(z * 0.06f) + 2f * MathF.Sin((x + z) * 0.05f)) - 0.02f;
    }

    private static Color Shade(Vector3 center, Vector3 normal) =>
        normal.Y < 0.92f ? Palette.Rock : Color.Lerp(Palette.Dirt, Palette.Grass, Math.Clamp((new Vector2(center.X, center.Z).Length() - 12f) / 30f, 0f, 1f));

    private static void Scenery()
    {
        var scenery = new GameObject("Scenery").Transform;
        var random = new RandomSource(7);
        for (var i = 0; i < 36; i++)
        {
            // Only ahead of the camera, so nothing stands between it and the turntable.
            var angle = random.Range(-1.4f, 1.4f);
            var distance = random.Range(14f, 80f);
            var at = new Vector3(MathF.Sin(angle) * distance, 0f, MathF.Cos(angle) * distance + 4f);
            at.Y = Height(at.X, at.Z);
            if (i % 3 == 0)
            {
                Solids.Model("Rock", scenery, at, MeshFactory.Rock(random.Range(0.8f, 2.4f), i), Palette.Rock);
                continue;
            }
            var size = random.Range(0.9f, 1.5f);
            var tree = new MeshBuilder { Color = Palette.Bark }.Cylinder(new Vector3(0f, 0.8f * size, 0f), 0.25f * size, 1.6f * size, 6);
            tree.Color = Palette.Leaf;
            tree.Cone(new Vector3(0f, 1.4f * size, 0f), 1.5f * size, 2.6f * size, 7);
            tree.Cone(new Vector3(0f, 2.8f * size, 0f), 1.1f * size, 2f * size, 7);
            Solids.Model("Tree", scenery, at, tree.Build(), Color.White);
        }
    }
}
