/*
 * Polls Raylib for the state of the window's devices and pushes it into an InputState, with Feed
 * as the single entry point. The keyboard goes first through a map built once by matching enum
 * names, then mouse and gamepad, and the stick reading is handed on to Tilt. Tilt turns stick or
 * keys into a gravity vector, easing towards it through the one value kept between frames, so Feed
 * needs the time since its last call.
 */
using Offroad.Platform.Input;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>
/// Copies the window's keyboard, mouse and gamepad into the engine's input state once per frame. The mouse is the
/// pointer (and touch 0); the arrows and WASD, or the gamepad's left stick, lean the emulated tilt sensor as a
/// phone held in landscape would report it.
/// </summary>
internal sealed class InputFeed
{
    // The lean, 0..1, reaches its full 35 degrees in a quarter of a second.
    private const float LeanRate = 4f;
    private const float MaxLeanDegrees = 35f;

    /// <summary>
    /// Indexed by the digit itself, so the order matters.
    /// </summary>
    private static readonly string[] DigitNames = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    private readonly (Key Key, KeyboardKey Window)[] _keys = BuildKeyMap();
    private Vector2 _lean;

    public void Feed(InputState input, float deltaTime)
    {
        foreach (var (key, window) in _keys)
        {
            input.SetKey(key, Raylib.IsKeyDown(window));
        }
        input.SetMouseButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        var mouse = Raylib.GetMousePosition();
        // Raylib measures y down from the top and this flips it to count up from the bottom: in a
        // 720-high window, y 700 becomes 20.
        input.SetPointer(new Vector2(mouse.X, Raylib.GetScreenHeight() - mouse.Y));
        input.AddScroll(Raylib.GetMouseWheelMoveV());

        var stick = Vector2.Zero;
        if (Raylib.IsGamepadAvailable(0))
        {
            stick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
            // Triggers rest at -1 and read 1 when fully pressed, so halving the difference keeps
            // it within -1..1: right pressed, left released gives (1 + 1) / 2 = 1.
            var throttle = (Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger) - Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftTrigger)) / 2f;
            input.SetGamepadAxis(InputState.HorizontalAxis, stick.X);
            input.SetGamepadAxis(InputState.VerticalAxis, MathF.Abs(throttle) > MathF.Abs(stick.Y) ? throttle : stick.Y);
            if (Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight))
            {
                // Only ever pressed here, after the key loop, so a released button does not cancel
                // a held Escape key; the loop clears it next frame.
                input.SetKey(Key.Escape, true);
            }
            input.SetKey(Key.GamepadLeftShoulder, Raylib.IsGamepadButtonDown(0, GamepadButton.LeftTrigger1));
            input.SetKey(Key.GamepadRightShoulder, Raylib.IsGamepadButtonDown(0, GamepadButton.RightTrigger1));
        }
        input.SetTilt(Tilt(stick, deltaTime));
    }

    private Vector3 Tilt(Vector2 stick, float deltaTime)
    {
        var keys = new Vector2(Axis(KeyboardKey.A, KeyboardKey.Left, KeyboardKey.D, KeyboardKey.Right), Axis(KeyboardKey.S, KeyboardKey.Down, KeyboardKey.W, KeyboardKey.Up));
        // With no key held, any stick deflection wins; against one key (length 1) the stick's two
        // axes must add up to more than 1.
        var wanted = MathF.Abs(stick.X) + MathF.Abs(stick.Y) > keys.Length() ? stick : keys;
        var step = LeanRate * deltaTime;
        _lean = new Vector2(Toward(_lean.X, wanted.X, step), Toward(_lean.Y, wanted.Y, step));
        var roll = _lean.X * MaxLeanDegrees * MathF.PI / 180f;
        var pitch = _lean.Y * MaxLeanDegrees * MathF.PI / 180f;
        // Gravity in device axes: flat on its back reads (0, 0, -1); leaning right tips gravity towards +x.
        return new Vector3(MathF.Sin(roll), MathF.Sin(pitch), -MathF.Cos(roll) * MathF.Cos(pitch));
    }

    private static float Axis(KeyboardKey negative, KeyboardKey negativeAlt, KeyboardKey positive, KeyboardKey positiveAlt) =>
        (Raylib.IsKeyDown(positive) || Raylib.IsKeyDown(positiveAlt) ? 1f : 0f) - (Raylib.IsKeyDown(negative) || Raylib.IsKeyDown(negativeAlt) ? 1f : 0f);

    /// <summary>
    /// Lands exactly on the target once within a step, so the lean neither overshoots nor jitters
    /// around it.
    /// </summary>
    private static float Toward(float current, float target, float step) =>
        MathF.Abs(target - current) <= step ? target : current + MathF.Sign(target - current) * step;

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        foreach (var key in Enum.GetValues<Key>())
        {
            var name = key.ToString();
            if (name.StartsWith("Digit", StringComparison.Ordinal))
            {
                // "Digit7" ends in '7', giving index 7 and the name "Seven".
                name = DigitNames[name[^1] - '0'];
            }
            // Keys with no namesake in Raylib's enum are left out, so the loop in Feed never
            // touches them.
            if (Enum.TryParse<KeyboardKey>(name, out var window))
            {
                map.Add((key, window));
            }
        }
        return [.. map];
    }
}
