/*
 * Assembles a vehicle's object tree from a VehicleProfile, taking positions and sizes from the
 * VehicleModel laid out for it. Build first makes a switched-off root, then adds collider,
 * rigidbody, wheels and sensors, and last the controller, which is handed the cameras, effects,
 * door and riders it works with. The root is returned still inactive, so the caller has to switch
 * it on. Forward is +Z and left is -X throughout.
 */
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
    /// <summary>
    /// Wheel travel. Half of it, 0.15, is also how far the wheel holders are raised, so changing it
    /// moves both.
    /// </summary>
    private const float Suspension = 0.3f;

    /// <summary>Vehicle <paramref name="index"/> of <see cref="VehicleCatalog.All"/>, hidden, under <paramref name="parent"/>.</summary>
    public static GameObject Build(int index, Transform parent) => Build(VehicleCatalog.All[index], index, parent);

    /// <summary><paramref name="spec"/>, vehicle <paramref name="index"/> of its list (such as <see cref="GarageFleet.All"/>), hidden, under <paramref name="parent"/>.</summary>
    public static GameObject Build(VehicleProfile spec, int index, Transform parent)
    {
        // Only proportions and wheel positions are worked out here; the meshes wait until they are
        // read.
        var model = VehicleModel.Build(spec);
        var root = new GameObject($"Vehicle{index} {spec.Name}", parent) { Tag = CarTrigger.PlayerTag, Layer = GameLayers.Vehicle };
        // Switched off before the first component is added, so the assembly takes place on an
        // inactive object.
        root.SetActive(false);

        var body = root.AddComponent<BoxCollider>();
        body.Size = model.BodySize;
        // The 0.15 must match VehicleModel.Floor, because BodySize.Y is measured from there. A
        // Jeep's box is 0.59 high, so its centre is at 0.445 and it spans 0.15 to 0.74, leaving
        // the cabin above it.
        body.Center = new Vector3(0f, 0.15f + (model.BodySize.Y / 2f), 0f);
        Solids.Model("Body", root.Transform, Vector3.Zero, () => model.Body, Color.White);

        var rigidbody = root.AddComponent<Rigidbody>();
        rigidbody.Mass = spec.MassKg;
        // Kept low, under the collider's centre (0.445 on a Jeep), so that the vehicle resists
        // tipping over.
        rigidbody.CenterOfMass = new Vector3(0f, 0.25f, 0f);
        rigidbody.ContinuousCollision = true;
        rigidbody.Interpolate = true;

        // Names are paired with positions by order alone, so this list has to follow the order of
        // WheelPositions.
        foreach (var (position, name) in model.WheelPositions.Zip((string[])["FrontLeft", "FrontRight", "RearLeft", "RearRight"]))
        {
            var holder = new GameObject(name, root.Transform);
            // Raised by half the travel, so the modelled wheel centre lies in the middle of the
            // suspension's range.
            holder.Transform.LocalPosition = position + new Vector3(0f, Suspension * 0.5f, 0f);
            var wheel = holder.AddComponent<WheelCollider>();
            wheel.Radius = spec.WheelRadius;
            wheel.SuspensionDistance = Suspension;
            wheel.RollInfluence = 0.3f;
            // The tyre hangs under the root, not under its holder, and starts at the unraised
            // wheel centre. The four tyres read the same lazily built mesh.
            wheel.Visual = Solids.Model(name + "Tyre", root.Transform, position, () => model.Wheel, Color.White).Transform;
        }

        // The sensors sit 0.4 inside the body's ends: at z = 1.7 and -1.7 on a Jeep 4.2 long.
        Sensor(root.Transform, "FrontSensor", FrontTrigger.SensorTag, model.BodySize.Z / 2f - 0.4f);
        Sensor(root.Transform, "BackSensor", BackTrigger.SensorTag, -model.BodySize.Z / 2f + 0.4f);

        var physics = root.AddComponent<VehiclePhysics>();
        physics.MaxSpeed = spec.MaxSpeedKmh;
        physics.EngineTorque = spec.EngineTorque;
        physics.BrakeTorque = spec.BrakeTorque;

        var controller = root.AddComponent<VehicleController>();
        controller.iVehicleNo = index;
        // Camera distances are written for a body 4.2 long, the default length in VehicleModel. A
        // Quad of 2.4 gets a scale of about 0.57, so the first view shrinks from (8, 3) to about
        // (4.6, 1.7).
        var scale = model.BodySize.Z / 4.2f;
        foreach (var (distance, height) in (ReadOnlySpan<(float, float)>)[(8f, 3f), (9f, 4f), (8f, 3.5f), (6f, 2.5f), (12f, 4.5f), (10f, 6f), (11f, 4f)])
        {
            controller._cameraVal.Add(new CameraValues(distance * scale, height * scale));
        }
        // The left booster is added first, then the right, both at the rear face.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            controller.mpart_Booster.Add(Effects.Booster(root.Transform, new Vector3(side * model.BodySize.X * 0.3f, 0.5f, -model.BodySize.Z / 2f)));
        }
        controller.obj_Fire = Effects.Fire(root.Transform, new Vector3(0f, model.BodySize.Y, model.BodySize.Z * 0.3f));
        controller.obj_CollisionEffect = Effects.Impact(root.Transform);
        Door(controller, model.BodySize);
        controller.topCharacters = RoofRiders(root.Transform, model.BodySize);
        return root;
    }

    // The driver's door on the left, hinged at its front edge and hidden until the driver walks up, and the spot the
    // driver walks from.
    private static void Door(VehicleController controller, Vector3 body)
    {
        var hinge = new GameObject("Door", controller.Transform);
        hinge.Transform.LocalPosition = new Vector3(-body.X / 2f - 0.04f, 0.15f + (body.Y * 0.45f), body.Z * 0.12f);
        // The panel is 1 deep and shifted back by 0.5, which puts its front edge on the hinge's
        // origin; turning the hinge swings the door about that edge.
        Solids.Model("DoorPanel", hinge.Transform, new Vector3(0f, 0f, -0.5f), MeshFactory.Box(new Vector3(0.06f, body.Y * 0.5f, 1f)), Palette.Ink);
        hinge.SetActive(false);
        controller._carDOOR = hinge;
        var openPos = new GameObject("DriverStart", controller.Transform);
        openPos.Transform.LocalPosition = new Vector3(-body.X / 2f - 1.6f, 0f, body.Z * 0.05f);
        // A quarter turn about Y points the driver's forward axis along +X, towards the vehicle
        // from its left side.
        openPos.Transform.LocalRotation = Mathx.Euler(0f, 90f, 0f);
        controller._carOpenPos = openPos.Transform;
    }

    /// <summary>
    /// The group's origin is the top of the collider box. Its 0.7 scale also shrinks the offsets
    /// inside it, so riders at 0.35 stand 0.245 from the middle. The group stays hidden until
    /// something activates it.
    /// </summary>
    private static GameObject RoofRiders(Transform vehicle, Vector3 body)
    {
        var riders = new GameObject("TopCharacters", vehicle);
        riders.Transform.LocalPosition = new Vector3(0f, 0.15f + body.Y, 0f);
        riders.Transform.LocalScale = new Vector3(0.7f);
        foreach (var (x, shirt) in (ReadOnlySpan<(float, uint)>)[(-0.35f, 0xF2B632), (0.35f, 0x2EC4B6)])
        {
            Solids.Model("Rider", riders.Transform, new Vector3(x, 0f, 0f), () => Figures.Person(Color.FromHex(shirt), male: x < 0f), Color.White);
        }
        riders.SetActive(false);
        return riders;
    }

    /// <summary>
    /// Makes a trigger cube of 0.4 centred at height 0.8. The tag tells front from back, and the
    /// layer keeps it apart from the vehicle's own.
    /// </summary>
    private static void Sensor(Transform vehicle, string name, string tag, float z)
    {
        var sensor = new GameObject(name, vehicle) { Tag = tag, Layer = GameLayers.ParkingSensor };
        sensor.Transform.LocalPosition = new Vector3(0f, 0.8f, z);
        var trigger = sensor.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(0.4f, 0.4f, 0.4f);
    }
}
