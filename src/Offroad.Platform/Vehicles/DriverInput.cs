using Offroad.Platform.Input;

namespace Offroad.Platform.Vehicles;

/// <summary>The player's wishes for one physics step, each 0 to 1 (steering -1 left to 1 right).</summary>
internal readonly record struct DriverInput(float Throttle, float Brake, float Steer, bool Handbrake)
{
    // Tilt of about 30° (half a g sideways) gives full lock.
    private const float TiltForFullLock = 0.5f;
    private const float DeadZone = 0.05f;

    /// <summary>
    /// Reads the keyboard axes and the handbrake key, which always count, and the scheme chosen in
    /// <see cref="SteeringOptions"/>: the tilt vector, the on-screen wheel or the on-screen buttons.
    /// </summary>
    public static DriverInput Read()
    {
        var vertical = GameInput.GetAxis(InputState.VerticalAxis);
        // The steering itself eases towards the wish, so the keys are read without the axis ramp on top.
        var keyboardSteer = GameInput.GetAxisRaw(InputState.HorizontalAxis);
        var controls = SteeringOptions.ActiveControls;
        var touchGas = controls is { GasHeld: true } ? 1f : 0f;
        var touchBrake = controls is { BrakeHeld: true } ? 1f : 0f;
        float deviceSteer;
        if (SteeringOptions.UseAccelerometer)
        {
            deviceSteer = DeadZoned(Math.Clamp(GameInput.Acceleration.X / TiltForFullLock, -1f, 1f));
        }
        else if (controls is null)
        {
            deviceSteer = 0f;
        }
        else if (SteeringOptions.UseSteeringWheel)
        {
            deviceSteer = DeadZoned(controls.SteeringWheelInput);
        }
        else
        {
            deviceSteer = (controls.RightHeld ? 1f : 0f) - (controls.LeftHeld ? 1f : 0f);
        }
        return new DriverInput(
            MathF.Max(MathF.Max(vertical, 0f), touchGas),
            MathF.Max(MathF.Max(-vertical, 0f), touchBrake),
            MathF.Abs(keyboardSteer) > MathF.Abs(deviceSteer) ? keyboardSteer : deviceSteer,
            GameInput.GetKey(Key.Space) || controls is { HandbrakeHeld: true });
    }

    private static float DeadZoned(float value) =>
        MathF.Abs(value) < DeadZone ? 0f : MathF.Sign(value) * (MathF.Abs(value) - DeadZone) / (1f - DeadZone);
}
