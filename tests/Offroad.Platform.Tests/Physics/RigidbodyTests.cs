/*
 * Exercises a rigidbody through its public surface: writing its pose, adding it to a live object,
 * pushing it with a force, and driving it as a kinematic pusher. Each test builds a small scene,
 * steps it, and compares positions or velocities with values worked out by hand.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Tests.Physics;

public sealed class RigidbodyTests
{
    [Fact]
    public void Writing_the_pose_moves_the_body_at_once_and_keeps_its_velocity()
    {
        Rigidbody body = null!;
        using var game = PhysicsScene.Start(() => body = PhysicsScene.Drifter(PhysicsScene.Box("Car", Vector3.Zero, Vector3.One), new Vector3(5f, 0f, 0f)));
        game.Step(10);

        body.Transform.Position = new Vector3(100f, 0f, 0f);
        // The cast comes before any further step, so it hits only if writing the transform also
        // moved the collider in the physics world.
        Assert.True(Offroad.Platform.Physics.Physics.Raycast(new Vector3(100f, 5f, 0f), -Vector3.UnitY, out var hit));
        game.StepSeconds(1f);

        Assert.Equal("Car", hit.Collider.Name);
        Assert.Equal(5f, body.Velocity.X, 0.01f);
        // One second at 5 m/s from x = 100 gives 105; the 0.2 m tolerance covers two physics steps
        // of 0.1 m.
        Assert.Equal(105f, body.Transform.Position.X, 0.2f);
    }

    [Fact]
    public void A_body_added_at_run_time_uses_the_objects_collider_with_default_mass()
    {
        GameObject ball = null!;
        using var game = PhysicsScene.Start(() =>
        {
            PhysicsScene.Ground();
            ball = PhysicsScene.Box("SoccerBall", new Vector3(0f, 3f, 0f), Vector3.One);
        });
        game.Step(30);
        // A collider without a body must not fall, so the height is compared exactly.
        Assert.Equal(3f, ball.Transform.Position.Y);

        var body = ball.AddComponent<Rigidbody>();
        game.StepSeconds(2f);

        Assert.Equal(1f, body.Mass);
        Assert.True(body.UseGravity);
        // The 1 m box rests with its centre half a metre above the ground's top at y = 0.
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Kinematic_stops_the_body_and_a_force_acts_for_one_step()
    {
        Rigidbody body = null!;
        using var game = PhysicsScene.Start(() => body = PhysicsScene.Drifter(PhysicsScene.Box("Crate", Vector3.Zero, Vector3.One), Vector3.Zero));
        body.Mass = 2f;

        body.AddForce(new Vector3(100f, 0f, 0f));
        game.StepSeconds(0.5f);
        // Velocity is sampled before the switch to kinematic, which is expected to zero it.
        var afterPush = body.Velocity.X;
        body.IsKinematic = true;
        var held = body.Transform.Position;
        game.StepSeconds(0.5f);

        // 100 N on 2 kg for one 0.02 s step.
        Assert.Equal(1f, afterPush, 0.01f);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(held, body.Transform.Position);
    }

    [Fact]
    public void A_kinematic_body_moved_along_a_path_pushes_what_is_in_its_way()
    {
        Rigidbody pusher = null!;
        GameObject crate = null!;
        using var game = PhysicsScene.Start(() =>
        {
            PhysicsScene.Ground();
            var wall = PhysicsScene.Box("Truck", new Vector3(0f, 1f, -3f), new Vector3(3f, 2f, 1f));
            pusher = wall.AddComponent<Rigidbody>();
            pusher.IsKinematic = true;
            crate = PhysicsScene.Box("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One);
            crate.AddComponent<Rigidbody>();
        });

        for (var i = 0; i < 60; i++)
        {
            // Each target lies 0.1 m beyond the current position, so sixty calls ask for at most 6
            // m. The first 2 m only close the gap between the truck's front at z = -2.5 and the
            // crate's near face at -0.5.
            pusher.MovePosition(pusher.Transform.Position + new Vector3(0f, 0f, 0.1f));
            game.Step();
        }

        Assert.True(crate.Transform.Position.Z > 1.5f, $"crate at {crate.Transform.Position}");
    }
}
