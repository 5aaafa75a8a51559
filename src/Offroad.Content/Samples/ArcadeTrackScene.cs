using Offroad.Content.Levels;
using Offroad.Content.Scenery;
using Offroad.Content.Ui;
using Offroad.Game.Level.Arcade;
using Offroad.Game.Level.Cameras;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Samples;

/// <summary>
/// The arcade car on a flat test ground: it starts before a kicker jump; a hill lies to its left and a long straight
/// with distance markers, to reach top speed on, further left. A follow camera and a read-out of speed and ground
/// contact. Arrows or WASD drive.
/// </summary>
public static class ArcadeTrackScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "ArcadeTrack";

    /// <summary>Where the car starts, before the jump: its kicker is straight ahead along +Z.</summary>
    public static readonly Vector3 JumpRunUp = new(24f, 0.8f, -40f);

    /// <summary>The start of the long straight, clear of the hill and the jump for 800 m along +Z.</summary>
    public static readonly Vector3 Straight = new(-60f, 0.8f, 0f);

    public static void Build(Scene scene)
    {
        Outdoors.Light(new Vector3(48f, 30f, 0f), fogDensity: 0.0025f);
        var track = new GameObject("Track").Transform;
        var ground = Solids.Block("Ground", track, new Vector3(0f, -1f, 300f), new Vector3(400f, 2f, 1000f), Color.White);
        // Checks of 4 m, so speed reads at a glance.
        ground.GetComponent<MeshRenderer>()!.Material = new Material(Color.White)
        {
            Texture = CheckTexture(),
            TextureScale = new Vector2(50f, 125f),
        };
        Trees(track);
        for (var z = 0; z <= 800; z += 20)
        {
            Solids.Decor("Marker", track, Straight with { Y = 0.01f, Z = z }, new Vector3(12f, 0.02f, 0.4f), z % 100 == 0 ? Palette.Accent : Palette.Dirt);
        }
        // The hill: up at 10°, a flat top, down again.
        Solids.Ramp("HillUp", track, new Vector3(-24f, 0f, 40f), 16f, 10f, 10f, Palette.Dirt);
        Solids.Block("HillTop", track, new Vector3(-24f, 1.78f, 59.76f), new Vector3(10f, 2f, 8f), Palette.Rock);
        Solids.Ramp("HillDown", track, new Vector3(-24f, 2.78f, 67.76f), 16f, 10f, -10f, Palette.Dirt);
        // The jump: a kicker, a gap and a landing slope.
        Solids.Ramp("Kicker", track, new Vector3(24f, 0f, 40f), 10f, 8f, 14f, Palette.Dirt);
        Solids.Ramp("Landing", track, new Vector3(24f, 2.4f, 72f), 18f, 12f, -8f, Palette.Dirt);

        var car = ArcadeCar.Build(JumpRunUp);

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().FarClipPlane = 800f;
        camera.Transform.Position = new Vector3(0f, 3.2f, -5f);
        camera.AddComponent<BasicCameraScript>().target = car.Transform;

        var canvas = Canvas.Create("Canvas");
        var kit = new UiKit();
        var panel = kit.Panel("Readout", canvas.Transform, new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(300f, 96f), Palette.Panel with { A = 0.85f });
        var label = kit.Label("Text", panel.Transform, "", 26f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        var readout = label.AddComponent<ArcadeReadout>();
        (readout.car, readout.label) = (car, label);
    }

    private static Texture CheckTexture()
    {
        var texture = Texture.Generate(16, 16, uv => (uv.X < 0.5f) == (uv.Y < 0.5f) ? Palette.Grass : Color.Lerp(Palette.Grass, Palette.Leaf, 0.18f));
        texture.Repeat = true;
        return texture;
    }

    // Pines in loose rows either side of the play area.
    private static void Trees(Transform track)
    {
        var random = new RandomSource(5);
        var pine = new MeshBuilder { Color = Palette.Bark }.Cylinder(new Vector3(0f, 1f, 0f), 0.3f, 2f, 6);
        pine.Color = Palette.Leaf;
        pine.Cone(new Vector3(0f, 2.6f, 0f), 1.8f, 3.4f, 7);
        pine.Cone(new Vector3(0f, 4.3f, 0f), 1.2f, 2.6f, 7);
        var mesh = pine.Build();
        for (var z = -60f; z < 800f; z += 18f)
        {
            foreach (var x in (ReadOnlySpan<float>)[-95f, 60f])
            {
                var at = new Vector3(x + random.Range(-12f, 12f), 0f, z + random.Range(-6f, 6f));
                Solids.Model("Pine", track, at, mesh, Color.White).Transform.LocalScale = new Vector3(random.Range(0.8f, 1.4f));
            }
        }
    }
}

/// <summary>Shows the arcade car's <see cref="GOdrive.MPH"/> and <see cref="GOdrive.IsGrounded"/>, rewriting the text only when they change.</summary>
internal sealed class ArcadeReadout : Component
{
    public GOdrive? car;
    public Text? label;

    private (int Mph, bool Grounded)? _shown;

    protected override void LateUpdate()
    {
        if (car is null || label is null)
        {
            return;
        }
        var now = ((int)MathF.Round(car.MPH), car.IsGrounded);
        if (_shown == now)
        {
            return;
        }
        _shown = now;
        label.Value = $"{now.Item1} MPH\n{(now.Item2 ? "ON THE GROUND" : "IN THE AIR")}";
    }
}
