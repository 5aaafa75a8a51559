using System.Numerics;

namespace Offroad.Platform.Input;

/// <summary>
/// The input the game reads each frame. A desktop backend or a test feeds raw state with the Set methods at any time;
/// <see cref="BeginFrame"/> then latches it, so every query gives the same answer for the whole frame.
/// Edges (down/up) compare this frame's held state with the last frame's.
/// </summary>
public sealed class InputState
{
    /// <summary>Axis driven by A/D and Left/Right: -1 left, +1 right.</summary>
    public const string HorizontalAxis = "Horizontal";

    /// <summary>Axis driven by S/W and Down/Up: -1 back, +1 forward.</summary>
    public const string VerticalAxis = "Vertical";

    private const int MouseButtonCount = 3;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _fedKeys = new bool[KeyCount];
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _previousKeys = new bool[KeyCount];
    private readonly bool[] _fedButtons = new bool[MouseButtonCount];
    private readonly bool[] _buttons = new bool[MouseButtonCount];
    private readonly bool[] _previousButtons = new bool[MouseButtonCount];
    private readonly List<Touch> _fedTouches = [];
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<string, float> _fedGamepadAxes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _gamepadAxes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _axisOverrides = new(StringComparer.Ordinal);
    private readonly Dictionary<string, KeyAxis> _keyAxes = new(StringComparer.Ordinal)
    {
        [HorizontalAxis] = new KeyAxis([Key.A, Key.Left], [Key.D, Key.Right]),
        [VerticalAxis] = new KeyAxis([Key.S, Key.Down], [Key.W, Key.Up]),
    };

    private Vector2 _fedPointer;
    private Vector2 _fedScroll;
    private Vector2 _previousPointer;
    private Vector3 _fedTilt;

    /// <summary>When true (default) and no touches were fed for a frame, mouse button 0 acts as finger 0.</summary>
    public bool MouseIsTouch { get; set; } = true;

    /// <summary>Pointer position this frame in screen pixels, origin at the bottom-left, y up.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>The mouse wheel's turn this frame, in notches: y up is away from the player, x right.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>Device tilt this frame, in g along the device's axes; zero where there is no sensor.</summary>
    public Vector3 Acceleration { get; private set; }

    /// <summary>Fingers on the screen this frame.</summary>
    public int TouchCount => _touches.Count;

    /// <summary>True on the frame Escape (the phone's back button) went down.</summary>
    public bool BackKeyDown => GetKeyDown(Key.Escape);

    /// <summary>Feeds whether <paramref name="key"/> is held.</summary>
    public void SetKey(Key key, bool held) => _fedKeys[KeyIndex(key)] = held;

    /// <summary>Feeds whether mouse <paramref name="button"/> (0 left, 1 right, 2 middle) is held.</summary>
    public void SetMouseButton(int button, bool held) => _fedButtons[ButtonIndex(button)] = held;

    /// <summary>Feeds the pointer position in screen pixels, origin at the bottom-left, y up.</summary>
    public void SetPointer(Vector2 screenPixels) => _fedPointer = screenPixels;

    /// <summary>Adds a turn of the mouse wheel, in notches, to the next frame's <see cref="ScrollDelta"/>.</summary>
    public void AddScroll(Vector2 notches) => _fedScroll += notches;

    /// <summary>Feeds the touches for the next frame only; feed them again every frame while fingers are down.</summary>
    public void SetTouches(ReadOnlySpan<Touch> touches)
    {
        _fedTouches.Clear();
        _fedTouches.AddRange(touches);
    }

    /// <summary>Feeds the device tilt in g.</summary>
    public void SetTilt(Vector3 acceleration) => _fedTilt = acceleration;

    /// <summary>Makes <paramref name="axis"/> read <paramref name="value"/> at once, from both <see cref="GetAxis"/> and <see cref="GetAxisRaw"/>, whatever else is held; null gives it back to the devices.</summary>
    public void SetAxisOverride(string axis, float? value)
    {
        if (value is { } held)
        {
            _axisOverrides[axis] = held;
        }
        else
        {
            _axisOverrides.Remove(axis);
        }
    }

    /// <summary>Feeds a gamepad stick or trigger for <paramref name="axis"/>, clamped to [-1, 1]. Used as is, without the key ramp.</summary>
    public void SetGamepadAxis(string axis, float value) => _fedGamepadAxes[axis] = Math.Clamp(value, -1f, 1f);

    /// <summary>Latches everything fed so far as this frame's input and moves the axis ramps on.</summary>
    /// <param name="unscaledDeltaTime">Real seconds since the last frame, not slowed by game time scale; not negative.</param>
    public void BeginFrame(float unscaledDeltaTime)
    {
        if (!(unscaledDeltaTime >= 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(unscaledDeltaTime), unscaledDeltaTime, "Frame time must be zero or more.");
        }

        Latch(_fedKeys, _keys, _previousKeys);
        Latch(_fedButtons, _buttons, _previousButtons);
        _previousPointer = MousePosition;
        MousePosition = _fedPointer;
        ScrollDelta = _fedScroll;
        _fedScroll = Vector2.Zero;
        Acceleration = _fedTilt;

        _gamepadAxes.Clear();
        foreach (var (axis, value) in _fedGamepadAxes)
        {
            _gamepadAxes[axis] = value;
        }

        LatchTouches();

        foreach (var keyAxis in _keyAxes.Values)
        {
            keyAxis.Update(this, unscaledDeltaTime);
        }
    }

    /// <summary>True while <paramref name="key"/> is held this frame.</summary>
    public bool GetKey(Key key) => _keys[KeyIndex(key)];

    /// <summary>True on the frame <paramref name="key"/> went down.</summary>
    public bool GetKeyDown(Key key) => _keys[KeyIndex(key)] && !_previousKeys[KeyIndex(key)];

    /// <summary>True on the frame <paramref name="key"/> was let go.</summary>
    public bool GetKeyUp(Key key) => !_keys[KeyIndex(key)] && _previousKeys[KeyIndex(key)];

    /// <summary>True while mouse <paramref name="button"/> (0..2) is held this frame.</summary>
    public bool GetMouseButton(int button) => _buttons[ButtonIndex(button)];

    /// <summary>True on the frame mouse <paramref name="button"/> (0..2) went down.</summary>
    public bool GetMouseButtonDown(int button) => _buttons[ButtonIndex(button)] && !_previousButtons[ButtonIndex(button)];

    /// <summary>True on the frame mouse <paramref name="button"/> (0..2) was let go.</summary>
    public bool GetMouseButtonUp(int button) => !_buttons[ButtonIndex(button)] && _previousButtons[ButtonIndex(button)];

    /// <summary>Touch number <paramref name="index"/> (0 to <see cref="TouchCount"/> - 1) this frame.</summary>
    public Touch GetTouch(int index) => _touches[index];

    /// <summary>
    /// <paramref name="axis"/> in [-1, 1] with keys ramped at 3 units/s towards the held direction and 3 units/s back to rest,
    /// snapping to rest when the opposite key is pressed. A gamepad value of larger size wins. Unknown axes read 0.
    /// </summary>
    public float GetAxis(string axis) =>
        ReadAxis(axis, keyAxis => keyAxis.Smoothed);

    /// <summary><paramref name="axis"/> without the key ramp: -1, 0 or 1 from keys, or a gamepad value of larger size. Unknown axes read 0.</summary>
    public float GetAxisRaw(string axis) =>
        ReadAxis(axis, keyAxis => keyAxis.Raw);

    private float ReadAxis(string axis, Func<KeyAxis, float> keyValue)
    {
        if (_axisOverrides.TryGetValue(axis, out var overridden))
        {
            return overridden;
        }

        var fromKeys = _keyAxes.TryGetValue(axis, out var keyAxis) ? keyValue(keyAxis) : 0f;
        var fromGamepad = _gamepadAxes.GetValueOrDefault(axis);
        return MathF.Abs(fromGamepad) > MathF.Abs(fromKeys) ? fromGamepad : fromKeys;
    }

    private static void Latch(bool[] fed, bool[] current, bool[] previous)
    {
        current.CopyTo(previous, 0);
        fed.CopyTo(current, 0);
    }

    private void LatchTouches()
    {
        _touches.Clear();
        if (_fedTouches.Count > 0)
        {
            _touches.AddRange(_fedTouches);
            _fedTouches.Clear();
        }
        else if (MouseIsTouch && MouseAsTouch() is { } mouseTouch)
        {
            _touches.Add(mouseTouch);
        }
    }

    // Lets desktop play and tests drive touch controls with the left button.
    private Touch? MouseAsTouch()
    {
        var delta = MousePosition - _previousPointer;
        if (GetMouseButtonDown(0))
        {
            return new Touch(0, MousePosition, Vector2.Zero, TouchPhase.Began);
        }

        if (GetMouseButton(0))
        {
            return new Touch(0, MousePosition, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        }

        return GetMouseButtonUp(0) ? new Touch(0, MousePosition, delta, TouchPhase.Ended) : null;
    }

    private static int KeyIndex(Key key) =>
        (uint)key < (uint)KeyCount ? (int)key : throw new ArgumentOutOfRangeException(nameof(key), key, "Not a known key.");

    private static int ButtonIndex(int button) =>
        (uint)button < MouseButtonCount ? button : throw new ArgumentOutOfRangeException(nameof(button), button, "Mouse buttons are 0, 1 and 2.");
}
