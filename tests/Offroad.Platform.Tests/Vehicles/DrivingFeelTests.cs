/*
 * Measures the vehicle's response to keys and throttle on flat ground and holds each figure to a
 * range. Each test takes a settled car from TestVehicle.OnFlat, and the parking-speed tests first
 * bring it to speed through CruiseAt. Times come from the frame counts StepUntil returns, divided
 * by 60 steps a second; distances and headings come from comparing the transform before and after.
 * Held input stays in force across steps until it is released or replaced.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;
using Offroad.Platform.Vehicles;

namespace Offroad.Platform.Tests.Vehicles;

/// <summary>How driving with the keys feels, in numbers: steering, letting go of the gas, the handbrake, reverse.</summary>
public sealed class DrivingFeelTests
{
    private const float ParkingSpeed = 15f;
    private const float CarLength = 4.1f;

    [Fact]
    public void Steering_from_the_keys_reaches_full_lock_and_centres_within_a_fifth_of_a_second()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);

        // The limit of 60 frames is a full second, far above the 12 frames allowed below, so a
        // slightly slow result fails on the range with its measured time.
        var turnIn = game.Hold(Key.Right).StepUntil(() => vehicle.Steering >= 0.999f, "full lock", 60);
        var centre = game.Release(Key.Right).StepUntil(() => vehicle.Steering <= 0.001f, "centre", 60);

        Assert.InRange(turnIn / 60f, 0.1f, 0.2f);
        Assert.InRange(centre / 60f, 0.1f, 0.2f);
    }

    [Fact]
    public void A_half_second_tap_at_parking_speed_turns_the_car_a_good_way()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);
        CruiseAt(game, vehicle, ParkingSpeed);
        var heading = vehicle.Transform.EulerAngles.Y;

        // The second after the release lets the wheels centre and the turn finish before the
        // heading is read.
        game.Hold(Key.Right).StepSeconds(0.5f).Release(Key.Right).StepSeconds(1f);

        // The signed difference copes with the wrap at 360: from 350 to 20 degrees counts as 30. A
        // positive range also demands a turn to the right.
        Assert.InRange(Mathx.DeltaAngle(heading, vehicle.Transform.EulerAngles.Y), 20f, 45f);
    }

    [Fact]
    public void Letting_go_of_the_gas_at_60_kmh_slows_below_20_within_about_four_seconds()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);
        game.HoldAxis(InputState.VerticalAxis, 1f).StepUntil(() => vehicle.CurrentSpeed >= 60f, "60 km/h");

        var frames = game.HoldAxis(InputState.VerticalAxis, null).StepUntil(() => vehicle.CurrentSpeed <= 20f, "20 km/h", 60 * 20);

        Assert.InRange(frames / 60f, 2.5f, 4.5f);
    }

    [Fact]
    public void The_handbrake_stops_the_car_within_a_car_length_at_parking_speed()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);
        CruiseAt(game, vehicle, ParkingSpeed);
        var start = vehicle.Transform.Position;

        // Null lifts the light throttle that CruiseAt leaves held, so the handbrake does not work
        // against the engine.
        game.HoldAxis(InputState.VerticalAxis, null).Hold(Key.Space).StepUntil(() => vehicle.CurrentSpeed <= 0.5f, "a stop", 60 * 5);

        Assert.True(Vector3.Distance(start, vehicle.Transform.Position) < CarLength);
    }

    [Fact]
    public void Reverse_starts_gently_and_tops_out_near_a_third_of_top_speed()
    {
        using var game = TestVehicle.OnFlat(out var vehicle);
        var start = vehicle.Transform.Position;

        game.HoldAxis(InputState.VerticalAxis, -1f).StepSeconds(1.2f);
        var early = Vector3.Distance(start, vehicle.Transform.Position);
        // Reverse stays held from the line above, giving 16.2 s in all to reach its top speed.
        game.StepSeconds(15f);

        Assert.True(early < CarLength, $"backed {early} m in 1.2 s");
        // CurrentSpeed is negative when backing up, hence the minus sign.
        Assert.InRange(-vehicle.CurrentSpeed / vehicle.MaxSpeed, 0.28f, 0.35f);
    }

    /// <summary>
    /// Returns as soon as the speed is reached, with the axis still held at 0.15; callers must
    /// replace or clear that themselves.
    /// </summary>
    private static void CruiseAt(GameHarness game, VehiclePhysics vehicle, float kmh)
    {
        game.HoldAxis(InputState.VerticalAxis, 1f).StepUntil(() => vehicle.CurrentSpeed >= kmh, $"{kmh} km/h");
        // A touch of gas holds the speed without the engine braking.
        game.HoldAxis(InputState.VerticalAxis, 0.15f);
    }
}
