using Offroad.Platform.Input;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>Copies the window's keyboard, mouse and gamepad into the engine's input state once per frame.</summary>
internal sealed class InputFeed
{
    private static readonly string[] DigitNames = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    private readonly (Key Key, KeyboardKey Window)[] _keys = BuildKeyMap();

    public void Feed(InputState input)
    {
        foreach (var (key, window) in _keys)
        {
            input.SetKey(key, Raylib.IsKeyDown(window));
        }
        input.SetMouseButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        var mouse = Raylib.GetMousePosition();
        input.SetPointer(new Vector2(mouse.X, Raylib.GetScreenHeight() - mouse.Y));
        if (Raylib.IsGamepadAvailable(0))
        {
            input.SetGamepadAxis(InputState.HorizontalAxis, Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX));
            input.SetGamepadAxis(InputState.VerticalAxis, -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        }
    }

    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        foreach (var key in Enum.GetValues<Key>())
        {
            var name = key.ToString();
            if (name.StartsWith("Digit", StringComparison.Ordinal))
            {
                name = DigitNames[name[^1] - '0'];
            }
            if (Enum.TryParse<KeyboardKey>(name, out var window))
            {
                map.Add((key, window));
            }
        }
        return [.. map];
    }
}
