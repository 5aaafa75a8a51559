/*
 * Assembles the drivable vehicle in code and returns its root object. Build puts the collider,
 * Rigidbody and VehiclePhysics on the root, and hangs the body parts, four wheel holders and four
 * tyre objects below it. Each WheelCollider is given its tyre's transform as its Visual. Tyre
 * generates one mesh from points supplied by Rim and Tread, and all four wheels share it.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Vehicles;

namespace Offroad.Content.Samples;

/// <summary>Builds the playground's drivable off-roader: a chassis body on four ray-cast wheels with visible tyres.</summary>
internal static class PlaygroundVehicle
{
    /// <summary>
    /// Used for both the wheel colliders and the tyre mesh, so the drawn tyre keeps the size the
    /// physics uses.
    /// </summary>
    private const float WheelRadius = 0.4f;
    private const float HalfTrack = 0.85f;
    private const float HalfWheelbase = 1.3f;

    /// <summary>A vehicle named "Player" whose wheel hard points sit at <paramref name="position"/>'s height.</summary>
    public static GameObject Build(Vector3 position, Quaternion rotation)
    {
        var root = new GameObject("Player") { Tag = "Player" };
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;

        var chassis = root.AddComponent<BoxCollider>();
        chassis.Size = new Vector3(1.9f, 0.7f, 4.1f);
        // Half the 0.7 height, so the box runs from y 0 to 0.7 and its underside is level with the
        // wheel hard points. The Body part repeats this centre and size; change them together.
        chassis.Center = new Vector3(0f, 0.35f, 0f);
        Part(root, "Body", new Vector3(0f, 0.35f, 0f), new Vector3(1.9f, 0.7f, 4.1f), Palette.Accent);
        Part(root, "Cabin", new Vector3(0f, 0.95f, -0.3f), new Vector3(1.6f, 0.55f, 2f), Palette.Ink);

        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1200f;
        // Low, between the axles: hard turns slide before they tip.
        body.CenterOfMass = new Vector3(0f, -0.1f, 0f);
        body.ContinuousCollision = true;
        body.Interpolate = true;

        var tyre = Tyre();
        foreach (var (name, x, z) in (ReadOnlySpan<(string, float, float)>)
            [("FrontLeft", -HalfTrack, HalfWheelbase), ("FrontRight", HalfTrack, HalfWheelbase), ("RearLeft", -HalfTrack, -HalfWheelbase), ("RearRight", HalfTrack, -HalfWheelbase)])
        {
            var holder = new GameObject(name, root.Transform);
            holder.Transform.LocalPosition = new Vector3(x, 0f, z);
            var wheel = holder.AddComponent<WheelCollider>();
            wheel.Radius = WheelRadius;
            wheel.RollInfluence = 0.3f;
            // A sibling of the holder, not its child, and given no position here; the wheel
            // receives it through Visual.
            var visual = new GameObject(name + "Tyre", root.Transform);
            visual.AddComponent<MeshRenderer>().Mesh = tyre;
            visual.GetComponent<MeshRenderer>()!.Material = new Material(Palette.Ink);
            wheel.Visual = visual.Transform;
        }
        root.AddComponent<VehiclePhysics>();
        return root;
    }

    /// <summary>
    /// Adds a drawn box without a collider, so the cabin has no collision shape of its own.
    /// </summary>
    private static void Part(GameObject root, string name, Vector3 center, Vector3 size, Color color)
    {
        var part = new GameObject(name, root.Transform);
        part.Transform.LocalPosition = center;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Box(size);
        renderer.Material = new Material(color);
    }

    // A low-poly tyre along the X axis with a lighter hub, so its spin shows.
    private static Mesh Tyre()
    {
        const int Segments = 14;
        const float HalfWidth = 0.16f;
        var builder = new MeshBuilder();
        // Each pass builds one wedge between rim points i and i + 1. The last pass ends at a full
        // turn, which meets the first point and closes the ring.
        for (var i = 0; i < Segments; i++)
        {
            var a = Rim(i, Segments);
            var b = Rim(i + 1, Segments);
            var outerA = new Vector3(HalfWidth, a.Y, a.Z);
            var outerB = new Vector3(HalfWidth, b.Y, b.Z);
            var innerA = new Vector3(-HalfWidth, a.Y, a.Z);
            var innerB = new Vector3(-HalfWidth, b.Y, b.Z);
            builder.Quad(innerA, innerB, outerB, outerA);
            builder.Triangle(new Vector3(HalfWidth, 0f, 0f), outerA, outerB);
            // The rim points come in the opposite order to the other side's, so both end faces
            // point outwards.
            builder.Triangle(new Vector3(-HalfWidth, 0f, 0f), innerB, innerA);
            if (i % 2 == 0)
            {
                // Tread blocks: a notch on every other segment, visible while rolling.
                builder.Quad(Tread(a, HalfWidth * 0.9f), Tread(b, HalfWidth * 0.9f), Tread(b, -HalfWidth * 0.9f), Tread(a, -HalfWidth * 0.9f));
            }
        }
        return builder.Build();
    }

    /// <summary>
    /// Lifts a rim point 4% outwards, from 0.4 to 0.416 m, so the tread blocks stand clear of the
    /// tyre surface instead of lying in it.
    /// </summary>
    private static Vector3 Tread(Vector3 rim, float x) => new(x, rim.Y * 1.04f, rim.Z * 1.04f);

    private static Vector3 Rim(int i, int segments)
    {
        // Point 0 lies on +Z and the angle grows towards +Y; 14 segments give steps of about
        // 25.7°.
        var angle = i * MathF.Tau / segments;
        return new Vector3(0f, MathF.Sin(angle) * WheelRadius, MathF.Cos(angle) * WheelRadius);
    }
}
