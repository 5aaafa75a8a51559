using Offroad.Content.Levels;
using Offroad.Game.Level;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Vehicles;

namespace Offroad.Content.Vehicles;

/// <summary>Builds a drivable vehicle of the catalog: body and wheels, physics, parking sensors, effects and its controller.</summary>
public static class VehicleFactory
{
    private const float Suspension = 0.3f;

    /// <summary>Vehicle <paramref name="index"/> of <see cref="VehicleCatalog.All"/>, hidden, under <paramref name="parent"/>.</summary>
    public static GameObject Build(int index, Transform parent) => Build(VehicleCatalog.All[index], index, parent);

    /// <summary><paramref name="spec"/>, vehicle <paramref name="index"/> of its list (such as <see cref="GarageFleet.All"/>), hidden, under <paramref name="parent"/>.</summary>
    public static GameObject Build(VehicleProfile spec, int index, Transform parent)
    {
        var model = VehicleModel.Build(spec);
        var root = new GameObject($"Vehicle{index} {spec.Name}", parent) { Tag = CarTrigger.PlayerTag };
        root.SetActive(false);

        var body = root.AddComponent<BoxCollider>();
        body.Size = model.BodySize;
        body.Center = new Vector3(0f, 0.15f + (model.BodySize.Y / 2f), 0f);
        Solids.Model("Body", root.Transform, Vector3.Zero, model.Body, Color.White);

        var rigidbody = root.AddComponent<Rigidbody>();
        rigidbody.Mass = spec.MassKg;
        rigidbody.CenterOfMass = new Vector3(0f, 0.25f, 0f);
        rigidbody.ContinuousCollision = true;
        rigidbody.Interpolate = true;

        foreach (var (position, name) in model.WheelPositions.Zip((string[])["FrontLeft", "FrontRight", "RearLeft", "RearRight"]))
        {
            var holder = new GameObject(name, root.Transform);
            holder.Transform.LocalPosition = position + new Vector3(0f, Suspension * 0.5f, 0f);
            var wheel = holder.AddComponent<WheelCollider>();
            wheel.Radius = spec.WheelRadius;
            wheel.SuspensionDistance = Suspension;
            wheel.RollInfluence = 0.3f;
            wheel.Visual = Solids.Model(name + "Tyre", root.Transform, position, model.Wheel, Color.White).Transform;
        }

        Sensor(root.Transform, "FrontSensor", FrontTrigger.SensorTag, model.BodySize.Z / 2f - 0.4f);
        Sensor(root.Transform, "BackSensor", BackTrigger.SensorTag, -model.BodySize.Z / 2f + 0.4f);

        var physics = root.AddComponent<VehiclePhysics>();
        physics.MaxSpeed = spec.MaxSpeedKmh;
        physics.EngineTorque = spec.EngineTorque;
        physics.BrakeTorque = spec.BrakeTorque;

        var controller = root.AddComponent<VehicleController>();
        controller.iVehicleNo = index;
        var scale = model.BodySize.Z / 4.2f;
        foreach (var (distance, height) in (ReadOnlySpan<(float, float)>)[(8f, 3f), (9f, 4f), (8f, 3.5f), (6f, 2.5f), (12f, 4.5f), (10f, 6f), (11f, 4f)])
        {
            controller._cameraVal.Add(new CameraValues(distance * scale, height * scale));
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            controller.mpart_Booster.Add(Effects.Booster(root.Transform, new Vector3(side * model.BodySize.X * 0.3f, 0.5f, -model.BodySize.Z / 2f)));
        }
        controller.obj_Fire = Effects.Fire(root.Transform, new Vector3(0f, model.BodySize.Y, model.BodySize.Z * 0.3f));
        controller.obj_CollisionEffect = Effects.Impact(root.Transform);
        return root;
    }

    private static void Sensor(Transform vehicle, string name, string tag, float z)
    {
        var sensor = new GameObject(name, vehicle) { Tag = tag, Layer = GameLayers.ParkingSensor };
        sensor.Transform.LocalPosition = new Vector3(0f, 0.8f, z);
        var trigger = sensor.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(0.4f, 0.4f, 0.4f);
    }
}
