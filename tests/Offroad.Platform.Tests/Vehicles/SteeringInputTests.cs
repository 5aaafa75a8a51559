/*
 * Checks how on-screen controls, device tilt and keys reach VehiclePhysics, and how a control set
 * hides its buttons. Each test builds ground, a vehicle and an OnScreenControlSet inside the scene
 * callback, then steps once before sending input. The scheme is chosen through the static
 * SteeringOptions, and the result is read back from the vehicle after further steps.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Tests.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Platform.Tests.Vehicles;

public sealed class SteeringInputTests
{
    /// <summary>
    /// Only the direction is compared: 1 is right, -1 is left and 0 is no steering at all.
    /// </summary>
    [Theory]
    [InlineData("buttons", 1f)]
    [InlineData("wheel", -1f)]
    [InlineData("tilt", 1f)]
    [InlineData("keys-beat-tilt", -1f)]
    [InlineData("wheel-ignored-under-tilt", 0f)]
    public void Steering_comes_from_the_chosen_scheme_and_the_keys(string scheme, float expectedSign)
    {
        VehiclePhysics vehicle = null!;
        OnScreenControlSet controls = null!;
        using var game = PhysicsScene.Start(() =>
        {
            PhysicsScene.Ground();
            vehicle = TestVehicle.Build(new Vector3(0f, 0.6f, 0f));
            controls = new GameObject("Controls").AddComponent<OnScreenControlSet>();
        });
        // One step runs before any input or option changes, so the components are already in the
        // running scene when these arrive.
        game.Step();
        switch (scheme)
        {
            case "buttons":
                controls.PointerDown(OnScreenButton.Right);
                break;
            case "wheel":
                SteeringOptions.UseSteeringWheel = true;
                controls.DragSteeringWheel(-120f);
                break;
            case "tilt":
                SteeringOptions.UseAccelerometer = true;
                game.Engine.Input.SetTilt(new Vector3(0.4f, -0.9f, 0f));
                break;
            case "keys-beat-tilt":
                SteeringOptions.UseAccelerometer = true;
                // The tilt leans right while the key axis below pulls left, so the expected -1 can
                // only come from the keys.
                game.Engine.Input.SetTilt(new Vector3(0.2f, -0.9f, 0f));
                game.HoldAxis(InputState.HorizontalAxis, -1f);
                break;
            case "wheel-ignored-under-tilt":
                SteeringOptions.UseAccelerometer = true;
                // With tilt chosen and no tilt set, the dragged wheel is the only input; any
                // effect from it would make the sign nonzero.
                controls.DragSteeringWheel(120f);
                break;
        }

        game.StepSeconds(1f);

        // MathF.Sign gives 0 only for exactly zero, so the ignored wheel may not leak even a
        // little steering.
        Assert.Equal(expectedSign, MathF.Sign(vehicle.Steering));
    }

    [Fact]
    public void Gas_and_brake_buttons_drive_and_a_control_set_hides_itself_off_mobile()
    {
        VehiclePhysics vehicle = null!;
        OnScreenControlSet controls = null!;
        GameObject gas = null!;
        using var game = PhysicsScene.Start(() =>
        {
            PhysicsScene.Ground();
            vehicle = TestVehicle.Build(new Vector3(0f, 0.6f, 0f));
            controls = new GameObject("Controls").AddComponent<OnScreenControlSet>();
            gas = new GameObject("Gas");
            controls.GasButton = gas;
        });
        game.Step();

        controls.PointerDown(OnScreenButton.Gas);
        game.StepSeconds(2f);
        // The speed is kept before the controller type changes, so the later steps cannot affect
        // it.
        var driven = vehicle.CurrentSpeed;
        SteeringOptions.ControllerType = ControllerType.Other;
        var later = new GameObject("Later").AddComponent<OnScreenControlSet>();
        // The new set shares the first set's button object, so finding that object inactive shows
        // that hiding reaches the assigned button.
        later.GasButton = gas;
        game.Step();

        Assert.True(driven > 20f, $"only {driven} km/h");
        Assert.True(later.IsHidden);
        Assert.False(gas.ActiveSelf);
    }
}
