using Offroad.Content.Scenery;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Samples;

/// <summary>
/// A place to drive: wide flat ground, a 20° ramp up to a deck, a kicker jump with a landing slope, a stack of crates to
/// knock over and a trigger zone that logs the vehicle passing. Arrows or WASD drive, Space is the handbrake.
/// </summary>
internal static class PlaygroundScene
{
    public static void Build(Scene scene)
    {
        Outdoors.Light(new Vector3(50f, 30f, 0f));

        Block("Ground", new Vector3(0f, -1f, 0f), new Vector3(1200f, 2f, 1200f), 0f, Palette.Grass);
        // The 20° ramp leads up onto a deck 6.8 m high.
        Ramp("Ramp", new Vector3(-20f, 0f, 30f), length: 20f, width: 8f, degrees: 20f, Palette.Dirt);
        Block("Deck", new Vector3(-20f, 6.84f - 1f, 30f + 18.79f + 10f), new Vector3(8f, 2f, 20f), 0f, Palette.Rock);
        // A kicker throws the vehicle over a gap onto a long landing slope.
        Ramp("Kicker", new Vector3(20f, 0f, 40f), length: 8f, width: 6f, degrees: 14f, Palette.Dirt);
        Ramp("Landing", new Vector3(20f, 0f, 80f), length: 12f, width: 10f, degrees: -8f, Palette.Dirt);
        Crates(new Vector3(0f, 0f, 60f));
        Zone(new Vector3(0f, 1.5f, 25f), new Vector3(10f, 3f, 4f));

        var player = PlaygroundVehicle.Build(new Vector3(0f, 0.6f, 0f), Quaternion.Identity);

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 4f, -9f);
        camera.AddComponent<PlaygroundFollowCamera>().Target = player.Transform;
    }

    private static GameObject Block(string name, Vector3 center, Vector3 size, float pitch, Color color)
    {
        var block = new GameObject(name);
        block.Transform.Position = center;
        block.Transform.EulerAngles = new Vector3(pitch, 0f, 0f);
        block.AddComponent<BoxCollider>().Size = size;
        var renderer = block.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Box(size);
        renderer.Material = new Material(color);
        return block;
    }

    // A thick slab tilted by degrees (positive rises along +Z) whose top surface starts at ground level at start.
    private static void Ramp(string name, Vector3 start, float length, float width, float degrees, Color color)
    {
        const float Thickness = 2f;
        var radians = degrees * Mathx.Deg2Rad;
        var along = new Vector3(0f, MathF.Sin(radians), MathF.Cos(radians));
        var up = new Vector3(0f, MathF.Cos(radians), -MathF.Sin(radians));
        var topStart = degrees >= 0f ? start : start - (along * length);
        var center = topStart + (along * (length / 2f)) - (up * (Thickness / 2f));
        Block(name, center, new Vector3(width, Thickness, length), -degrees, color);
    }

    private static void Crates(Vector3 basePosition)
    {
        var mesh = MeshFactory.Box(Vector3.One);
        for (var layer = 0; layer < 3; layer++)
        {
            for (var column = 0; column < 4 - layer; column++)
            {
                var crate = new GameObject($"Crate{layer}{column}");
                crate.Transform.Position = basePosition + new Vector3((column - ((3 - layer) / 2f)) * 1.05f, 0.5f + layer, 0f);
                crate.AddComponent<BoxCollider>();
                var renderer = crate.AddComponent<MeshRenderer>();
                renderer.Mesh = mesh;
                renderer.Material = new Material(Palette.Crate);
                crate.AddComponent<Rigidbody>().Mass = 40f;
            }
        }
    }

    private static void Zone(Vector3 center, Vector3 size)
    {
        var zone = new GameObject("Zone");
        zone.Transform.Position = center;
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.Size = size;
        trigger.IsTrigger = true;
        var renderer = zone.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Box(size);
        renderer.Material = new Material(Palette.Sky with { A = 0.35f });
        zone.AddComponent<PlaygroundZoneLogger>();
    }
}
