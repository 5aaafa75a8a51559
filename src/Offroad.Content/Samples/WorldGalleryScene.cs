using Offroad.Content.Levels;
using Offroad.Content.Scenery;
using Offroad.Content.Ui;
using Offroad.Game.Level.Cameras;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Samples;

/// <summary>
/// Every scenery behaviour on a plinth of its own with a label, in a ring round a free camera that spins slowly past
/// them: a left drag turns it, a right drag pans, a middle drag pushes it along its view.
/// </summary>
public static class WorldGalleryScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "WorldGallery";

    private const float Radius = 14f;

    public static void Build(Scene scene)
    {
        Outdoors.Light(new Vector3(45f, 20f, 0f), fogDensity: 0.006f);
        var gallery = new GameObject("Gallery").Transform;
        Solids.Decor("Ground", gallery, new Vector3(0f, -0.05f, 0f), new Vector3(300f, 0.1f, 300f), Palette.Grass);

        var labels = Canvas.Create("Labels").AddComponent<GalleryLabels>();
        var kit = new UiKit();
        // Each exhibit is built at its size in the world, under a holder that scales it to its plinth.
        var exhibits = new (string Title, string Line, float Scale, Action<Transform> Build)[]
        {
            ("CloudMove", "drifts along its own -X", 0.3f, p => Decorations.DriftingCloud(p, new Vector3(0f, 9f, 0f), 3, 0.25f)),
            ("CloudMovement", "crosses and starts over", 0.3f, p => Decorations.LoopingCloud(p, new Vector3(-8f, 9f, 0f), 4, 8f, 4f)),
            ("ScaleObj", "pulses from a smaller size", 1.2f, p => Decorations.PulsingArrow(p, new Vector3(0f, 0.5f, 0f), Palette.Accent)),
            ("UVMapping", "scrolls its own water texture", 1f, p => Decorations.ScrollingWater(p, new Vector3(0f, 0.05f, 0f), new Vector3(4f, 0.05f, 4f), CourseColors.Water)),
            ("Rotate", "one degree every frame", 0.55f, p => Decorations.Windmill(p, Vector3.Zero)),
            ("RotationHelper", "10° a second, times three", 0.3f, p => Decorations.WindTurbine(p, Vector3.Zero, 3f)),
            ("DestroyObject", "a puff that clears itself after 3 s", 1f, p => p.GameObject.AddComponent<PuffFountain>()),
            ("EditPivotBehaviour", "marks a turbine's hub; does nothing", 1f, PivotMarker),
        };
        for (var i = 0; i < exhibits.Length; i++)
        {
            var (title, line, scale, build) = exhibits[i];
            var angle = i * MathF.Tau / exhibits.Length;
            var plinth = new GameObject(title, gallery).Transform;
            plinth.LocalPosition = new Vector3(MathF.Sin(angle) * Radius, 0f, MathF.Cos(angle) * Radius);
            // Each exhibit faces the camera in the middle, so windmills show their sails.
            plinth.LocalRotation = Mathx.Euler(0f, angle * Mathx.Rad2Deg + 90f, 0f);
            Solids.Model("Plinth", plinth, new Vector3(0f, 0.25f, 0f), MeshFactory.Cylinder(2.6f, 0.5f, 24), Palette.PanelLight);
            Solids.Model("Rim", plinth, new Vector3(0f, 0.2f, 0f), MeshFactory.Cylinder(2.75f, 0.4f, 24), Palette.Accent);
            var holder = new GameObject("Exhibit", plinth).Transform;
            holder.LocalPosition = new Vector3(0f, 0.5f, 0f);
            holder.LocalScale = new Vector3(scale);
            build(holder);
            labels.Add(plinth, Label(kit, labels.Transform, title, line));
        }

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var view = camera.AddComponent<Camera>();
        view.FarClipPlane = 400f;
        view.FieldOfView = 70f;
        // A little off the middle, so three plinths fit the view; the slow spin tours the ring.
        const float StartYaw = 146f;
        camera.Transform.Position = new Vector3(MathF.Sin(StartYaw * Mathx.Deg2Rad) * -7f, 5.5f, MathF.Cos(StartYaw * Mathx.Deg2Rad) * -7f);
        camera.Transform.EulerAngles = new Vector3(14f, StartYaw, 0f);
        camera.AddComponent<camerarotation>();
    }

    private static RectTransform Label(UiKit kit, Transform parent, string title, string line)
    {
        var panel = kit.Panel(title, parent, Vector2.Zero, Vector2.Zero, new Vector2(320f, 64f), Palette.Panel with { A = 0.85f });
        panel.RaycastTarget = false;
        kit.Label("Text", panel.Transform, $"{title}\n{line}", 17f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        var rect = panel.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 1f);
        return rect;
    }

    // A hub on a post, with a marker of its turning axis.
    private static void PivotMarker(Transform plinth)
    {
        Solids.Model("Post", plinth, new Vector3(0f, 1.2f, 0f), MeshFactory.Cylinder(0.12f, 2.4f, 8), Color.White);
        var hub = Solids.Model("Hub", plinth, new Vector3(0.2f, 2.5f, 0f), MeshFactory.Sphere(0.45f, 4, 8), Color.White);
        hub.AddComponent<Game.Level.Scenery.EditPivotBehaviour>();
        Solids.Model("Axis", hub.Transform, new Vector3(0.9f, 0f, 0f), new MeshBuilder { Color = Palette.Coral }.Box(Vector3.Zero, new Vector3(1.8f, 0.08f, 0.08f)).Build(), Color.White);
    }
}

/// <summary>Places each label under its exhibit on screen, and hides it while the exhibit is behind the camera.</summary>
internal sealed class GalleryLabels : Component
{
    private readonly List<(Transform Exhibit, RectTransform Label)> _labels = [];

    public void Add(Transform exhibit, RectTransform label) => _labels.Add((exhibit, label));

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || GetComponent<Canvas>() is not { } canvas)
        {
            return;
        }
        foreach (var (exhibit, label) in _labels)
        {
            var screen = camera.WorldToScreenPoint(exhibit.Position);
            var visible = screen.Z > 0.5f;
            if (label.GameObject.ActiveSelf != visible)
            {
                label.GameObject.SetActive(visible);
            }
            label.AnchoredPosition = new Vector2(screen.X, screen.Y - 8f) / canvas.ScaleFactor;
        }
    }
}

/// <summary>A fresh dust puff every four seconds, each removed by its own timer after three.</summary>
internal sealed class PuffFountain : Component
{
    protected override void Start() => InvokeRepeating(nameof(Puff), 0f, 4f);

    public void Puff() => Decorations.DustPuff(Transform, new Vector3(0f, 0.6f, 0f));
}
