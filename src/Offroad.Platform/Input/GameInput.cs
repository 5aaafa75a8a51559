using Offroad.Platform.Core;

namespace Offroad.Platform.Input;

/// <summary>The running engine's input for this frame (see <see cref="InputState"/>).</summary>
public static class GameInput
{
    private static InputState State => Engine.Current.Input;

    /// <summary>True while <paramref name="key"/> is held.</summary>
    public static bool GetKey(Key key) => State.GetKey(key);

    /// <summary>True on the frame <paramref name="key"/> went down.</summary>
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    /// <summary>True on the frame <paramref name="key"/> went up.</summary>
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>True while mouse button <paramref name="button"/> (0 left, 1 right, 2 middle) is held.</summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    /// <summary>True on the frame the button went down.</summary>
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    /// <summary>True on the frame the button went up.</summary>
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    /// <summary>The pointer in window pixels, y up from the bottom-left.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Number of touches this frame.</summary>
    public static int TouchCount => State.TouchCount;

    /// <summary>Touch <paramref name="index"/> of this frame.</summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);

    /// <summary>The smoothed value of a named axis ("Horizontal", "Vertical"), -1 to 1.</summary>
    public static float GetAxis(string axis) => State.GetAxis(axis);

    /// <summary>The raw value of a named axis, -1 to 1.</summary>
    public static float GetAxisRaw(string axis) => State.GetAxisRaw(axis);

    /// <summary>The device tilt (gravity in device axes, about unit length).</summary>
    public static Vector3 Acceleration => State.Acceleration;

    /// <summary>True on the frame the back key (Escape) went down.</summary>
    public static bool BackKeyDown => State.BackKeyDown;
}
