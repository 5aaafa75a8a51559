/*
 * Builds the outdoor scene shown behind the UI gallery and moves its camera. Build sets up the
 * camera and light, then the ground, the truck at the origin and forty scattered props. Height
 * shapes the ground mesh and also gives the truck and props their y, so they stay on the surface
 * if the formula changes. UiGalleryOrbit then runs on its own each frame, circling a fixed point
 * at the origin rather than following the truck object.
 */
using Offroad.Content.Scenery;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Samples;

/// <summary>The 3D scene behind the gallery: rolling hills, a parked truck kicking up dust, trees and rocks under a hazy sky.</summary>
internal static class UiGalleryBackdrop
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.FarClipPlane = 400f;
        camera.GameObject.AddComponent<UiGalleryOrbit>();

        var atmosphere = Outdoors.Light(new Vector3(45f, -35f, 0f), sunIntensity: 1.05f, fogDensity: 0.012f);
        atmosphere.SkyColor = Palette.SkyHigh;
        atmosphere.HorizonColor = Palette.Haze;
        atmosphere.FogColor = Palette.Haze;
        atmosphere.AmbientColor = Color.FromHex(0x66758C);

        var ground = new GameObject("Hills").AddComponent<MeshRenderer>();
        ground.Mesh = MeshFactory.HeightField(48, 48, 6f, Height, Shade);

        Truck(new Vector3(0f, Height(0f, 0f), 0f));
        // The fixed seed repeats the same layout on each run. Draws are taken in order, so adding
        // or removing one shifts the props after it.
        var random = new RandomSource(11);
        for (var i = 0; i < 40; i++)
        {
            var angle = random.Range(0f, MathF.Tau);
            // Starts at 14 m, outside the camera's 11 m circle, so no prop is centred on its path.
            var distance = random.Range(14f, 90f);
            var at = new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance);
            at.Y = Height(at.X, at.Z);
            // Indices 0, 3, up to 39 become rocks: 14 rocks and 26 trees.
            if (i % 3 == 0)
            {
                Prop("Rock", MeshFactory.Rock(random.Range(0.8f, 2.2f), i), Palette.Rock, at);
            }
            else
            {
                Tree(at, random.Range(0.8f, 1.4f));
            }
        }
    }

    /// <summary>
    /// Two wave terms make the hills, and the last term raises the land with distance, by about 4 m
    /// at 90 m out. At the origin the result is 0, which the orbit's fixed look-at height relies
    /// on.
    /// </summary>
    private static float Height(float x, float z) =>
        2.2f * MathF.Sin(x * 0.06f) * MathF.Cos(z * 0.05f) + 1.2f * MathF.Sin((x + z) * 0.11f) + 0.02f * (x * x + z * z) / 40f;

    /// <summary>
    /// Slopes steeper than about 26° (normal.Y below 0.9) show dirt. Elsewhere the sine is remapped
    /// from -1..1 to 0..1 to blend the two greens in bands.
    /// </summary>
    private static Color Shade(Vector3 center, Vector3 normal) =>
        normal.Y < 0.9f ? Palette.Dirt : Color.Lerp(Palette.Grass, Palette.Leaf, 0.5f + 0.5f * MathF.Sin(center.X * 0.3f + center.Z * 0.2f));

    private static void Truck(Vector3 at)
    {
        var body = new MeshBuilder { Color = Palette.TruckRed }
            .Box(new Vector3(0f, 1.2f, 0.2f), new Vector3(2.2f, 0.8f, 4.4f))
            .Box(new Vector3(0f, 1.95f, -0.3f), new Vector3(2f, 0.8f, 2f));
        body.Color = Color.FromHex(0x9FD3E8);
        body.Box(new Vector3(0f, 2f, 0.72f), new Vector3(1.8f, 0.6f, 0.05f));
        body.Color = Palette.Tyre;
        foreach (var x in (ReadOnlySpan<float>)[-1.15f, 1.15f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1.3f, 1.5f])
            {
                // The quarter turn about Z lays the upright cylinder along X as an axle. Centre
                // height equals the radius, 0.6, so the wheels touch y 0.
                body.Cylinder(new Vector3(x, 0.6f, z), 0.6f, 0.5f, 10, Mathx.Euler(0f, 0f, 90f));
            }
        }
        body.Color = Palette.Accent;
        body.Box(new Vector3(0f, 1.05f, 2.42f), new Vector3(2.3f, 0.3f, 0.1f));
        // The mesh already carries its part colours, so the material stays white.
        var truck = Prop("Truck", body.Build(), Color.White, at);
        truck.Transform.EulerAngles = new Vector3(0f, 35f, 0f);

        var dust = new GameObject("Dust", truck.Transform).AddComponent<ParticleSystem>();
        // The body's back end is at z -2, so dust starts 0.4 m behind it and, as a child, turns
        // with the truck.
        dust.Transform.LocalPosition = new Vector3(0f, 0.4f, -2.4f);
        dust.Direction = new Vector3(0f, 0.6f, -1f);
        dust.StartColor = Palette.Dirt.WithAlpha(0.7f);
        dust.EndColor = Palette.Haze.WithAlpha(0f);
        dust.StartSize = 0.5f;
        dust.EndSize = 2.2f;
        dust.EmissionRate = 14f;
    }

    private static void Tree(Vector3 at, float size)
    {
        // Size multiplies every dimension, so the trunk's centre stays at half its height and its
        // foot at y 0.
        var tree = new MeshBuilder { Color = Palette.Bark }.Cylinder(new Vector3(0f, 0.8f * size, 0f), 0.25f * size, 1.6f * size, 6);
        tree.Color = Palette.Leaf;
        tree.Cone(new Vector3(0f, 1.4f * size, 0f), 1.5f * size, 2.6f * size, 7);
        tree.Cone(new Vector3(0f, 2.8f * size, 0f), 1.1f * size, 2f * size, 7);
        Prop("Tree", tree.Build(), Color.White, at);
    }

    private static GameObject Prop(string name, Mesh mesh, Color color, Vector3 at)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);
        renderer.Transform.Position = at;
        return renderer.GameObject;
    }
}

/// <summary>Circles the camera slowly round the truck, looking at it from a little above.</summary>
internal sealed class UiGalleryOrbit : Component
{
    private float _angle = 200f;

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        // Six degrees a second, one full circle a minute whatever the frame rate.
        _angle += 6f * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        var radians = _angle * Mathx.Deg2Rad;
        Transform.Position = new Vector3(MathF.Sin(radians) * 11f, 5.5f, MathF.Cos(radians) * 11f);
        Transform.LookAt(new Vector3(0f, 0.6f, 0f));
    }
}
