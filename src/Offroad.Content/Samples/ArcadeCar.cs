using Offroad.Game.Level.Arcade;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Vehicles;

namespace Offroad.Content.Samples;

/// <summary>
/// The arcade car: a body on four free-rolling wheel colliders, driven by <see cref="GOdrive"/> from the axes through
/// <see cref="GUIDEdrive"/>. Its colliders sit on the layer ray casts skip, so its own ground rays never hit it; the
/// four "…Steering" objects are the wheel models and their "…Rotation" children the spinning tyres.
/// </summary>
public static class ArcadeCar
{
    /// <summary>Wheel radius, metres.</summary>
    public const float WheelRadius = 0.42f;

    private const float HalfTrack = 0.9f;
    private const float HalfWheelbase = 1.35f;

    /// <summary>A car named "ArcadeCar" at <paramref name="position"/>, facing +Z.</summary>
    public static GOdrive Build(Vector3 position)
    {
        var root = new GameObject("ArcadeCar") { Layer = Physics.IgnoreRaycastLayer };
        root.Transform.Position = position;
        var chassis = root.AddComponent<BoxCollider>();
        chassis.Size = new Vector3(1.8f, 0.6f, 3.8f);
        chassis.Center = new Vector3(0f, 0.45f, 0f);
        var body = new MeshBuilder { Color = Palette.Accent }.Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.6f, 3.8f));
        body.Color = Palette.Ink;
        body.Box(new Vector3(0f, 0.98f, -0.35f), new Vector3(1.5f, 0.5f, 1.8f));
        body.Color = Palette.Cream;
        body.Box(new Vector3(0f, 0.55f, 1.91f), new Vector3(1.4f, 0.16f, 0.04f));
        Model("Body", root.Transform, Vector3.Zero, body.Build());

        var rigidbody = root.AddComponent<Rigidbody>();
        rigidbody.Mass = 1100f;
        rigidbody.ContinuousCollision = true;
        rigidbody.Interpolate = true;

        var colliders = new GameObject("WheelColliders", root.Transform) { Layer = Physics.IgnoreRaycastLayer };
        var tyre = Tyre();
        var car = root.AddComponent<GOdrive>();
        var models = new Transform[4];
        ReadOnlySpan<(string Name, float X, float Z)> wheels =
            [("FrontLeft", -HalfTrack, HalfWheelbase), ("FrontRight", HalfTrack, HalfWheelbase), ("RearLeft", -HalfTrack, -HalfWheelbase), ("RearRight", HalfTrack, -HalfWheelbase)];
        for (var i = 0; i < wheels.Length; i++)
        {
            var (name, x, z) = wheels[i];
            var holder = new GameObject(name, colliders.Transform) { Layer = Physics.IgnoreRaycastLayer };
            holder.Transform.LocalPosition = new Vector3(x, 0.1f, z);
            var wheel = holder.AddComponent<WheelCollider>();
            wheel.Radius = WheelRadius;
            wheel.SuspensionDistance = 0.3f;
            // The car's own traction rule bleeds off sideways speed; the tyres only carry it.
            wheel.SidewaysGrip = 0.15f;
            var steering = new GameObject(name + "Steering", root.Transform) { Layer = Physics.IgnoreRaycastLayer };
            steering.Transform.LocalPosition = new Vector3(x, 0.1f - 0.15f, z);
            Model(name + "Rotation", steering.Transform, Vector3.Zero, tyre);
            models[i] = steering.Transform;
        }
        (car.frontLeftWheelTransform, car.frontRightWheelTransform, car.rearLeftWheelTransform, car.rearRightWheelTransform) = (models[0], models[1], models[2], models[3]);
        root.AddComponent<GUIDEdrive>();
        return car;
    }

    private static void Model(string name, Transform parent, Vector3 position, Mesh mesh)
    {
        var model = new GameObject(name, parent) { Layer = Physics.IgnoreRaycastLayer };
        model.Transform.LocalPosition = position;
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(Color.White);
    }

    // A tyre along the X axis with a pale spoke, so its spin shows.
    private static Mesh Tyre()
    {
        var axis = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var tyre = new MeshBuilder { Color = Palette.Ink }.Cylinder(Vector3.Zero, WheelRadius, 0.32f, 14, axis);
        tyre.Color = Palette.PanelLight;
        tyre.Box(Vector3.Zero, new Vector3(0.34f, WheelRadius * 1.5f, 0.12f));
        return tyre.Build();
    }
}
