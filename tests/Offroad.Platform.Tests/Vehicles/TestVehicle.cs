/*
 * Builds the vehicle the driving tests share and places it on flat or sloping ground. Build
 * assembles the chassis, body and wheels and is meant to run inside a PhysicsScene.Start callback,
 * as OnFlat and OnSlope do. Those two then step the game until the car has settled and hand back
 * the running harness, which the caller must dispose.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Tests.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Platform.Tests.Vehicles;

/// <summary>A 1200 kg off-roader on four ray-cast wheels, and the grounds to test it on.</summary>
internal static class TestVehicle
{
    public static VehiclePhysics Build(Vector3 position, Quaternion? rotation = null)
    {
        var root = new GameObject("Player") { Tag = "Player" };
        root.Transform.Position = position;
        root.Transform.Rotation = rotation ?? Quaternion.Identity;
        var chassis = root.AddComponent<BoxCollider>();
        chassis.Size = new Vector3(1.9f, 0.7f, 4.1f);
        // Half the 0.7 height, which puts the underside of the box level with the root and the
        // wheel holders.
        chassis.Center = new Vector3(0f, 0.35f, 0f);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1200f;
        // Slightly below the underside of the chassis box; a low centre of mass resists rolling
        // over.
        body.CenterOfMass = new Vector3(0f, -0.1f, 0f);
        // Offsets as X and Z, the front pair first, giving a track of 1.7 m and a wheelbase of 2.6
        // m.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.85f, 1.3f), (0.85f, 1.3f), (-0.85f, -1.3f), (0.85f, -1.3f)])
        {
            var holder = new GameObject("Wheel", root.Transform);
            holder.Transform.LocalPosition = new Vector3(x, 0f, z);
            holder.AddComponent<WheelCollider>().RollInfluence = 0.3f;
        }
        // Added last, once the body and all four wheels are in place beneath the root.
        return root.AddComponent<VehiclePhysics>();
    }

    /// <summary>Flat ground 12 km across with the vehicle at rest on it, facing +Z.</summary>
    public static GameHarness OnFlat(out VehiclePhysics vehicle)
    {
        // A lambda cannot capture an out parameter, so the vehicle passes through a local.
        VehiclePhysics built = null!;
        var game = PhysicsScene.Start(() =>
        {
            PhysicsScene.Ground(12000f);
            // Starting far back leaves room for long runs along +Z: 40 s at 500 km/h, about 139
            // m/s, covers some 5.6 km.
            built = Build(new Vector3(0f, 0.6f, -5500f));
        });
        vehicle = built;
        game.StepSeconds(1f);
        return game;
    }

    /// <summary>A 20° slope rising along +Z, with the vehicle at rest on it facing uphill.</summary>
    public static GameHarness OnSlope(out VehiclePhysics vehicle)
    {
        VehiclePhysics built = null!;
        var game = PhysicsScene.Start(() =>
        {
            var slope = PhysicsScene.Box("Slope", Vector3.Zero, new Vector3(40f, 2f, 200f));
            // A negative turn about X lifts the +Z end.
            slope.Transform.EulerAngles = new Vector3(-20f, 0f, 0f);
            var up = slope.Transform.Up;
            // The slab is 2 m thick, so its surface lies 1 m along its up direction; 1.6 leaves
            // the root 0.6 m above it, as on the flat.
            built = Build(up * 1.6f, slope.Transform.Rotation);
        });
        vehicle = built;
        game.StepSeconds(2f);
        return game;
    }

    public static Rigidbody Body(this VehiclePhysics vehicle) => vehicle.GetComponent<Rigidbody>()!;
}
