using Offroad.Content.Levels;
using Offroad.Content.Menu;
using Offroad.Content.Scenery;
using Offroad.Content.Ui;
using Offroad.Content.Vehicles;
using Offroad.Game.Progression;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Samples;

/// <summary>
/// The catalog's twelve vehicles in a row on plinths, a camera stand before each, and a camera rig that glides from
/// stand to stand: a button per vehicle picks its stand, P goes back to the first.
/// </summary>
public static class ShowroomScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Showroom";

    /// <summary>Metres between two vehicles of the row.</summary>
    public const float Spacing = 8f;

    public static void Build(Scene scene)
    {
        var atmosphere = Outdoors.Light(new Vector3(40f, -35f, 0f), sunIntensity: 1.1f, fogDensity: 0.01f);
        atmosphere.SkyColor = Palette.SkyHigh;
        atmosphere.HorizonColor = Palette.Haze;
        atmosphere.FogColor = Palette.Haze;

        var hall = new GameObject("Showroom").Transform;
        var length = Spacing * VehicleCatalog.All.Count;
        Solids.Decor("Floor", hall, new Vector3(length / 2f - Spacing / 2f, -0.05f, 4f), new Vector3(length + 400f, 0.1f, 400f), Palette.Dirt);
        var stands = new List<GameObject>();
        for (var i = 0; i < VehicleCatalog.All.Count; i++)
        {
            var x = i * Spacing;
            Solids.Model("Plinth", hall, new Vector3(x, 0.12f, 0f), MeshFactory.Cylinder(3f, 0.24f, 32), Palette.PanelLight);
            Solids.Model("Rim", hall, new Vector3(x, 0.08f, 0f), MeshFactory.Cylinder(3.15f, 0.16f, 32), Palette.Accent);
            var vehicle = DisplayVehicle.Build(i, hall);
            vehicle.Transform.LocalPosition = new Vector3(x, 0.24f, 0f);
            vehicle.Transform.LocalEulerAngles = new Vector3(0f, 215f, 0f);

            // The rig stops half a metre right of its stand, so the stand sits that far left of the line of view.
            var stand = new GameObject($"CameraStand{i}", hall);
            stand.Transform.Position = new Vector3(x - 0.5f, 3.4f, -10f);
            stand.Transform.LookAt(new Vector3(x - 0.5f, -0.2f, 0f));
            stands.Add(stand);
        }

        var rig = new GameObject("ShowroomRig");
        rig.Transform.Position = new Vector3(length / 2f, 14f, -30f);
        rig.Transform.LookAt(new Vector3(length / 2f, 0f, 0f));
        var camera = new GameObject("Main Camera", rig.Transform) { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.FarClipPlane = 400f;
        var glide = rig.AddComponent<CamForTS>();
        glide.Truck_CamPos = stands;

        Buttons(glide);
    }

    // Two rows of six along the bottom of the screen, each with its vehicle's name.
    private static void Buttons(CamForTS glide)
    {
        var canvas = Canvas.Create("Canvas");
        var kit = new UiKit(canvas.AddComponent<AudioSource>());
        for (var i = 0; i < VehicleCatalog.All.Count; i++)
        {
            var (row, column) = (i / 6, i % 6);
            var position = new Vector2(-525f + column * 210f, 120f - row * 66f);
            var button = kit.Button($"Vehicle{i}", canvas.Transform, new Vector2(0.5f, 0f), position, new Vector2(196f, 56f), VehicleCatalog.All[i].Name.ToUpperInvariant(), Palette.PanelLight, Palette.Ink);
            button.OnClick.AddPersistentListener(glide.At_FirstTruck, i);
        }
        var hint = kit.Label("Hint", canvas.Transform, "P: BACK TO THE FIRST", 18f, TextAnchor.UpperRight, Palette.Ink, bold: true);
        hint.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(-24f, -20f), new Vector2(400f, 30f));
    }
}
