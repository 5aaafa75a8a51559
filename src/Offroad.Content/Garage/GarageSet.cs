using Offroad.Content.Levels;
using Offroad.Content.Menu;
using Offroad.Content.Scenery;
using Offroad.Content.Vehicles;
using Offroad.Game.Progression;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Garage;

/// <summary>
/// The garage's 3D set: a showroom hall with a lit runway across it and a turntable in the middle that carries the
/// thirty-six vehicles. Vehicles wait hidden at the start point off-screen left and leave to the end point off-screen
/// right; the showcase is the turntable's centre at the world origin.
/// </summary>
internal static class GarageSet
{
    /// <summary>Degrees per second the turntable turns at rest.</summary>
    public const float TurnSpeed = 14f;

    /// <summary>Height of the turntable's top and the runway, where the vehicles stand.</summary>
    public const float DeckHeight = 0.16f;

    /// <summary>Half the runway's length: the carousel's points stand at its ends, outside the camera's view.</summary>
    public const float RunwayReach = 17f;

    // Every vehicle faces the camera's right at three quarters while the turntable stands as it does for a move.
    private const float ShowYaw = 65f;

    private static readonly Color Floor = Color.FromHex(0x2A2F38);
    private static readonly Color Wall = Color.FromHex(0x1B2029);
    private static readonly Color Panel = Color.FromHex(0x262D39);
    private static readonly Color Lamp = Color.FromHex(0xFFF1C9);
    private static readonly Color Glow = Color.FromHex(0xFFD36B);

    /// <summary>The parts of the set the garage drives.</summary>
    public sealed record Parts(GameObject Camera, GameObject Room, GameObject Stage, GameObject VehicleRoot, List<GameObject> Vehicles, Transform Start, Transform End, Transform Showcase);

    public static Parts Build()
    {
        var camera = new GameObject("cam2") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.FieldOfView = 36f;
        camera.FarClipPlane = 120f;
        camera.BackgroundColor = Wall;
        camera.Transform.Position = new Vector3(0f, 4.6f, -15f);
        camera.Transform.LookAt(new Vector3(0f, 0.5f, 0f));

        var atmosphere = Outdoors.Light(new Vector3(58f, -24f, 0f), sunIntensity: 1.15f, fogDensity: 0.012f);
        atmosphere.SkyColor = Wall;
        atmosphere.HorizonColor = Panel;
        atmosphere.FogColor = Wall;
        atmosphere.AmbientColor = Color.FromHex(0x7C8494);

        var room = Room();
        var (stage, vehicleRoot, vehicles) = Stage();
        return new Parts(camera.GameObject, room, stage, vehicleRoot, vehicles,
            Point("StPoint", -RunwayReach), Point("EndPoint", RunwayReach), Point("ShowcasePos", 0f));
    }

    private static Transform Point(string name, float x)
    {
        var point = new GameObject(name).Transform;
        point.Position = new Vector3(x, DeckHeight, 0f);
        return point;
    }

    // The hall: floor with a light pool round the turntable, a back wall of panels under a row of lamps, the runway.
    private static GameObject Room()
    {
        var room = new GameObject("allcarsmainset");
        var t = room.Transform;
        Solids.Decor("Floor", t, new Vector3(0f, -0.05f, 8f), new Vector3(60f, 0.1f, 44f), Floor);
        // Rings of lighter floor fake the spotlight's pool under the turntable.
        foreach (var (radius, shade) in (ReadOnlySpan<(float, float)>)[(7.5f, 0.12f), (6f, 0.22f), (4.6f, 0.34f)])
        {
            Solids.Model("LightPool", t, new Vector3(0f, 0.001f + shade * 0.01f, 0f), MeshFactory.Cylinder(radius, 0.01f, 48), Color.Lerp(Floor, Lamp, shade));
        }
        Solids.Decor("Runway", t, new Vector3(0f, DeckHeight / 2f, 0f), new Vector3(RunwayReach * 2f + 6f, DeckHeight, 2.6f), Color.FromHex(0x3A4150));
        for (var x = -RunwayReach; x <= RunwayReach; x += 2.5f)
        {
            if (MathF.Abs(x) > 4f)
            {
                Solids.Decor("RunwayLamp", t, new Vector3(x, DeckHeight + 0.01f, 1.2f), new Vector3(0.5f, 0.02f, 0.12f), Glow);
                Solids.Decor("RunwayLamp", t, new Vector3(x, DeckHeight + 0.01f, -1.2f), new Vector3(0.5f, 0.02f, 0.12f), Glow);
            }
        }
        Solids.Decor("BackWall", t, new Vector3(0f, 6f, 16f), new Vector3(60f, 12f, 0.4f), Wall);
        for (var i = -5; i <= 5; i++)
        {
            Solids.Decor("WallPanel", t, new Vector3(i * 5f, 4.2f, 15.7f), new Vector3(4.4f, 6f, 0.2f), Panel);
            Solids.Decor("WallStripe", t, new Vector3(i * 5f, 1.1f, 15.6f), new Vector3(4.4f, 0.18f, 0.1f), Palette.Accent);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Solids.Decor("SideWall", t, new Vector3(side * 24f, 6f, 6f), new Vector3(0.4f, 12f, 24f), Wall, yaw: side * 18f);
        }
        // The lamp rig over the turntable and a row of ceiling lamps down the hall.
        Solids.Model("Rig", t, new Vector3(0f, 7.5f, 0f), MeshFactory.Cylinder(5f, 0.25f, 40), Panel);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8f;
            Solids.Decor("RigLamp", t, new Vector3(MathF.Sin(angle) * 4.6f, 7.3f, MathF.Cos(angle) * 4.6f), new Vector3(0.7f, 0.2f, 0.7f), Lamp);
        }
        for (var x = -20f; x <= 20f; x += 8f)
        {
            Solids.Decor("CeilingLamp", t, new Vector3(x, 10.5f, 12f), new Vector3(5f, 0.2f, 0.8f), Lamp);
        }
        room.SetActive(false);
        return room;
    }

    // The turntable at the origin and, on it, every vehicle of the fleet, hidden at the start point.
    private static (GameObject Stage, GameObject VehicleRoot, List<GameObject> Vehicles) Stage()
    {
        var stage = new GameObject("Stage");
        stage.AddComponent<RotateObject>().RoteationSpeed = TurnSpeed;
        // Built as the turntable stands for every move, so a vehicle placed now stands at its point then.
        stage.Transform.EulerAngles = new Vector3(0f, UpgradeManager.StageYaw, 0f);
        Solids.Model("Plinth", stage.Transform, new Vector3(0f, DeckHeight / 2f, 0f), MeshFactory.Cylinder(3.7f, DeckHeight, 48), Palette.PanelLight);
        Solids.Model("Rim", stage.Transform, new Vector3(0f, DeckHeight / 2f - 0.02f, 0f), MeshFactory.Cylinder(3.9f, DeckHeight - 0.04f, 48), Glow);
        Solids.Model("Top", stage.Transform, new Vector3(0f, DeckHeight + 0.004f, 0f), MeshFactory.Cylinder(3.3f, 0.01f, 48), Color.FromHex(0x4A5870));
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12f;
            Solids.Decor("Stud", stage.Transform, new Vector3(MathF.Sin(angle) * 3.5f, DeckHeight + 0.01f, MathF.Cos(angle) * 3.5f), new Vector3(0.22f, 0.02f, 0.22f), Lamp, yaw: i * 30f);
        }

        var root = new GameObject("mg_VehicleObj", stage.Transform);
        var vehicles = new List<GameObject>();
        for (var i = 0; i < GarageFleet.All.Count; i++)
        {
            var vehicle = DisplayVehicle.Build(GarageFleet.All[i], i, root.Transform);
            vehicle.Transform.Position = new Vector3(-RunwayReach, DeckHeight, 0f);
            vehicle.Transform.EulerAngles = new Vector3(0f, ShowYaw, 0f);
            vehicle.SetActive(false);
            vehicles.Add(vehicle);
        }
        return (stage, root, vehicles);
    }
}
