/*
 * Holds the vehicle's overall behaviour to plausible limits: acceleration, top speed, braking,
 * cornering, hill holding, climbing, odd tuning values, repeatability and ground contact. Most
 * tests take a settled car from TestVehicle.OnFlat or OnSlope, hold the input axes, step the
 * simulation and judge speed, position or tilt. The wheel test builds its own scene because it
 * needs a trigger zone around the car. Tilt is read from Transform.Up.Y, which is 1 when upright
 * and falls as the car leans.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Platform.Tests.Vehicles;

public sealed class VehicleHandlingTests
{
    [Fact]
    public void Full_throttle_reaches_100_kmh_in_a_few_seconds()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);

        game.HoldAxis(InputState.VerticalAxis, 1f);
        var frames = game.StepUntil(() => vehicle.CurrentSpeed >= 100f, "100 km/h", 60 * 15);

        // At 60 steps a second this allows 180 to 420 frames.
        Assert.InRange(frames / 60f, 3f, 7f);
    }

    [Theory]
    [InlineData(200f)]
    [InlineData(350f)]
    [InlineData(500f)]
    public void Each_speed_preset_levels_off_just_under_its_top_speed(float maxSpeed)
    {
        using var game = TestVehicle.OnFlat(out var vehicle);
        vehicle.MaxSpeed = maxSpeed;
        vehicle.MinRpm = 2000f;
        vehicle.MaxRpm = 10000f;
        vehicle.EngineTorque = 6000f;
        vehicle.BrakeTorque = 8000f;

        game.HoldAxis(InputState.VerticalAxis, 1f);
        var fastest = 0f;
        // Forty seconds give the fastest preset time to level off. Sampling once a second also
        // records a peak that the final speed alone would hide.
        for (var second = 0; second < 40; second++)
        {
            game.StepSeconds(1f);
            fastest = MathF.Max(fastest, vehicle.CurrentSpeed);
        }

        // For the 200 preset this means 194 to 204 km/h.
        Assert.InRange(vehicle.CurrentSpeed, 0.97f * maxSpeed, 1.02f * maxSpeed);
        Assert.True(fastest <= 1.02f * maxSpeed, $"peaked at {fastest} km/h");
        // An up.Y of 0.99 is a lean of about 8 degrees, so the car must still be level at full
        // speed.
        Assert.True(vehicle.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void Braking_from_100_kmh_stops_in_a_plausible_distance()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);
        game.HoldAxis(InputState.VerticalAxis, 1f);
        game.StepUntil(() => vehicle.CurrentSpeed >= 100f, "100 km/h");
        var start = vehicle.Transform.Position;

        // A negative axis brakes while the car rolls forward but drives it backwards from rest, so
        // the wait ends at 0.5 km/h, before reversing can add to the distance.
        game.HoldAxis(InputState.VerticalAxis, -1f);
        game.StepUntil(() => vehicle.CurrentSpeed <= 0.5f, "a stop", 60 * 10);

        // From 27.8 m/s, v² / 2d puts the mean deceleration between about 6.4 m/s² over 60 m and
        // 11 m/s² over 35 m.
        Assert.InRange(Vector3.Distance(start, vehicle.Transform.Position), 35f, 60f);
    }

    [Fact]
    public void Full_lock_at_60_kmh_turns_without_rolling_over()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);
        game.HoldAxis(InputState.VerticalAxis, 1f);
        game.StepUntil(() => vehicle.CurrentSpeed >= 60f, "60 km/h");
        var heading = vehicle.Transform.EulerAngles.Y;

        // Some gas stays on so the car keeps its speed in the turn; coasting would ease the load
        // that could tip it.
        game.HoldAxis(InputState.VerticalAxis, 0.3f).HoldAxis(InputState.HorizontalAxis, 1f);
        var lowestUp = 1f;
        // The lowest value over 4 s is kept, so a brief lean counts even if the car rights itself.
        // The 0.85 limit is about 32 degrees.
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            lowestUp = MathF.Min(lowestUp, vehicle.Transform.Up.Y);
        }

        Assert.True(lowestUp > 0.85f, $"up.y fell to {lowestUp}");
        // Either direction passes, since this test is about staying upright and not about the
        // steering sign.
        Assert.True(Mathx.DeltaAngle(heading, vehicle.Transform.EulerAngles.Y) is > 45f or < -45f, "it turned");
    }

    [Fact]
    public void A_parked_vehicle_stays_put_on_a_20_degree_slope()
    {
        using var game = TestVehicle.OnSlope(out var vehicle);
        vehicle.ControlEnabled = false;
        // The car gets two more seconds to come to rest with control off, so that settling is not
        // counted as drift.
        game.StepSeconds(2f);
        var parked = vehicle.Transform.Position;

        game.StepSeconds(30f);

        // One centimetre over 30 s catches a slow creep that a short run would miss.
        Assert.True(Vector3.Distance(parked, vehicle.Transform.Position) < 0.01f, $"drifted to {vehicle.Transform.Position - parked}");
    }

    [Fact]
    public void The_vehicle_climbs_a_20_degree_slope_from_rest_on_half_torque()
    {
        using var game = TestVehicle.OnSlope(out var vehicle);
        vehicle.EngineTorque = 3000f;
        var start = vehicle.Transform.Position;

        game.HoldAxis(InputState.VerticalAxis, 1f).StepSeconds(5f);

        // A rise of 5 m on a 20 degree slope is about 14.6 m of travel along it.
        Assert.True(vehicle.Transform.Position.Y - start.Y > 5f, $"climbed {vehicle.Transform.Position.Y - start.Y} m");
    }

    [Fact]
    public void Retuning_while_driving_stays_stable()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);
        game.HoldAxis(InputState.VerticalAxis, 1f).HoldAxis(InputState.HorizontalAxis, 0.2f);
        // Torque and RPM doubled three times, halved, then nonsense the component must shrug off.
        float[] torques = [12000f, 24000f, 48000f, 24000f, 0f, float.NaN, float.PositiveInfinity, 6000f];
        // Values are changed on the same moving car, so each pass starts from the state the
        // previous one left, and the final 6000 checks that it still behaves after NaN and
        // infinity.
        foreach (var torque in torques)
        {
            vehicle.EngineTorque = torque;
            vehicle.MinRpm *= 2f;
            // A finite torque, zero included, doubles whatever MaxRpm now reads; NaN and infinity
            // are passed on to MaxRpm as well, so both settings are bad at once.
            vehicle.MaxRpm = float.IsFinite(torque) ? vehicle.MaxRpm * 2f : torque;
            vehicle.MaxSpeed = 500f;
            game.StepSeconds(2f);

            var velocity = vehicle.Body().Velocity;
            // Adding the components tests all three together, because a NaN or an infinity in any
            // of them leaves the sum non-finite.
            Assert.True(float.IsFinite(velocity.X + velocity.Y + velocity.Z));
            Assert.True(vehicle.Transform.Up.Y > 0.9f);
            Assert.True(vehicle.CurrentSpeed < 1.02f * 500f);
        }
    }

    [Fact]
    public void Two_runs_of_the_same_inputs_end_in_the_same_pose()
    {
        // Each call builds and disposes its own game, and being static the function captures
        // nothing, so the runs share no locals.
        static (Vector3, Quaternion) Drive()
        {
            using var game = TestVehicle.OnFlat(out var vehicle);
            game.HoldAxis(InputState.VerticalAxis, 1f).StepSeconds(4f);
            game.HoldAxis(InputState.HorizontalAxis, 0.7f).StepSeconds(4f);
            // The throttle from the first stage is still held here, so the handbrake and opposite
            // lock act against a driven car.
            game.HoldAxis(InputState.HorizontalAxis, -1f).Hold(Key.Space).StepSeconds(4f);
            return (vehicle.Transform.Position, vehicle.Transform.Rotation);
        }

        // The tuples are compared without a tolerance, so any difference in the simulation between
        // the runs fails the test.
        Assert.Equal(Drive(), Drive());
    }

    [Fact]
    public void Wheels_skip_trigger_zones_and_stand_on_the_ground()
    {
        VehiclePhysics vehicle = null!;
        using var game = Physics.PhysicsScene.Start(() =>
        {
            Physics.PhysicsScene.Ground();
            // Centred at a height of 1 and 2 m tall, the zone reaches from 0 to 2 m and surrounds
            // the whole car, so the wheel rays pass through it on their way to the ground.
            Physics.PhysicsScene.Box("Checkpoint", new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 6f), trigger: true);
            vehicle = TestVehicle.Build(new Vector3(0f, 0.6f, 0f));
        });
        game.StepSeconds(2f);

        var wheels = new List<WheelCollider>();
        vehicle.GameObject.GetComponentsInChildren(wheels);
        Assert.All(wheels, wheel =>
        {
            Assert.True(wheel.GetGroundHit(out var hit));
            Assert.Equal("Ground", hit.Collider.Name);
        });
        // The root starts at 0.6 and may sink by up to 0.1 as the wheels take the weight; resting
        // on top of the zone would put it above 2.
        Assert.InRange(vehicle.Transform.Position.Y, 0.5f, 0.6f);
    }
}
