using Offroad.Platform.Core;

namespace Offroad.Platform.Vehicles;

/// <summary>One button of an <see cref="OnScreenControlSet"/>.</summary>
public enum OnScreenButton
{
    /// <summary>Accelerate.</summary>
    Gas,

    /// <summary>Brake, and reverse once stopped.</summary>
    Brake,

    /// <summary>Steer left (button scheme).</summary>
    Left,

    /// <summary>Steer right (button scheme).</summary>
    Right,

    /// <summary>Lock the rear wheels.</summary>
    Handbrake,
}

/// <summary>
/// The on-screen driving controls: gas, brake, left, right and handbrake buttons and a drag steering wheel. It holds their
/// state, which the UI's pointer events feed (<see cref="PointerDown"/>, <see cref="PointerUp"/>,
/// <see cref="DragSteeringWheel"/>), and which <see cref="VehiclePhysics"/> reads from the set enabled last. The widget
/// objects are optional; the set shows the left and right buttons or the wheel as <see cref="SteeringOptions"/> says.
/// Games derive from it to add their own control-scheme logic.
/// </summary>
public class OnScreenControlSet : Component
{
    private readonly bool[] _held = new bool[5];
    private bool _prepared;
    private bool _hidden;
    private bool _wheelHeld;
    private (bool Tilt, bool Wheel)? _shownScheme;

    /// <summary>The gas button's object. Default: none.</summary>
    public GameObject? GasButton { get; set; }

    /// <summary>The brake button's object. Default: none.</summary>
    public GameObject? BrakeButton { get; set; }

    /// <summary>The left button's object. Default: none.</summary>
    public GameObject? LeftButton { get; set; }

    /// <summary>The right button's object. Default: none.</summary>
    public GameObject? RightButton { get; set; }

    /// <summary>The handbrake button's object. Default: none.</summary>
    public GameObject? HandbrakeButton { get; set; }

    /// <summary>The steering wheel's object; its Z rotation follows <see cref="SteeringWheelAngle"/>. Default: none.</summary>
    public GameObject? SteeringWheel { get; set; }

    /// <summary>Wheel angle for full lock, degrees. Default: 180.</summary>
    public float MaxSteeringWheelAngle { get; set; } = 180f;

    /// <summary>How fast a let-go wheel turns back to centre, degrees per second of real time. Default: 540.</summary>
    public float SteeringWheelReturnSpeed { get; set; } = 540f;

    /// <summary>The wheel's angle, degrees, positive to the right.</summary>
    public float SteeringWheelAngle { get; private set; }

    /// <summary>The wheel's angle as a steering input, -1 (left) to 1 (right).</summary>
    public float SteeringWheelInput => MaxSteeringWheelAngle > 0f ? Math.Clamp(SteeringWheelAngle / MaxSteeringWheelAngle, -1f, 1f) : 0f;

    /// <summary>The brake button's world position when the set was prepared (<see cref="PrepareControls"/>).</summary>
    public Vector3 BrakeButtonPosition { get; protected set; }

    /// <summary>True while the gas button is held.</summary>
    public bool GasHeld => IsHeld(OnScreenButton.Gas);

    /// <summary>True while the brake button is held.</summary>
    public bool BrakeHeld => IsHeld(OnScreenButton.Brake);

    /// <summary>True while the left button is held.</summary>
    public bool LeftHeld => IsHeld(OnScreenButton.Left);

    /// <summary>True while the right button is held.</summary>
    public bool RightHeld => IsHeld(OnScreenButton.Right);

    /// <summary>True while the handbrake button is held.</summary>
    public bool HandbrakeHeld => IsHeld(OnScreenButton.Handbrake);

    /// <summary>True after <see cref="HideAll"/>, until <see cref="PrepareControls"/> runs again.</summary>
    public bool IsHidden => _hidden;

    /// <summary>True while <paramref name="button"/> is held.</summary>
    public bool IsHeld(OnScreenButton button) => _held[(int)button];

    /// <summary>A pointer went down on <paramref name="button"/>.</summary>
    public void PointerDown(OnScreenButton button) => _held[(int)button] = true;

    /// <summary>The pointer on <paramref name="button"/> went up (or left it).</summary>
    public void PointerUp(OnScreenButton button) => _held[(int)button] = false;

    /// <summary>The wheel is being dragged to <paramref name="degrees"/> (clamped to full lock).</summary>
    public void DragSteeringWheel(float degrees)
    {
        _wheelHeld = true;
        SteeringWheelAngle = Math.Clamp(degrees, -MaxSteeringWheelAngle, MaxSteeringWheelAngle);
    }

    /// <summary>The wheel was let go; it turns back to centre.</summary>
    public void ReleaseSteeringWheel() => _wheelHeld = false;

    /// <summary>Hides every control object and lets go of everything held.</summary>
    public void HideAll()
    {
        _hidden = true;
        ReleaseAll();
        foreach (var widget in Widgets())
        {
            widget?.SetActive(false);
        }
    }

    /// <summary>
    /// Gets the set ready on its first frame: lets go of everything, remembers <see cref="BrakeButtonPosition"/> and shows
    /// the controls of the current steering scheme. The base first frame runs it when the controller type is mobile and
    /// hides everything otherwise; a derived set that overrides the first frame calls it itself.
    /// </summary>
    protected virtual void PrepareControls()
    {
        _prepared = true;
        _hidden = false;
        _shownScheme = null;
        ReleaseAll();
        if (BrakeButton is { } brake)
        {
            BrakeButtonPosition = brake.Transform.Position;
        }
        foreach (var widget in (ReadOnlySpan<GameObject?>)[GasButton, BrakeButton, HandbrakeButton])
        {
            widget?.SetActive(true);
        }
        ShowScheme();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (SteeringOptions.ControllerType == ControllerType.Mobile)
        {
            PrepareControls();
        }
        else
        {
            HideAll();
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Engine.Current.GetSystem<SteeringSettings>().Add(this);

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Engine.Current.GetSystem<SteeringSettings>().Remove(this);
        ReleaseAll();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!_wheelHeld && SteeringWheelAngle != 0f)
        {
            SteeringWheelAngle = Mathx.MoveTowards(SteeringWheelAngle, 0f, SteeringWheelReturnSpeed * Time.UnscaledDeltaTime);
        }
        if (SteeringWheel is { } wheel)
        {
            // Screen space: a positive Z turn is anticlockwise, so a right turn is negative.
            wheel.Transform.LocalRotation = Mathx.AngleAxis(-SteeringWheelAngle, Vector3.UnitZ);
        }
        if (_prepared && !_hidden)
        {
            ShowScheme();
        }
    }

    private void ShowScheme()
    {
        var scheme = (SteeringOptions.UseAccelerometer, SteeringOptions.UseSteeringWheel);
        if (_shownScheme == scheme)
        {
            return;
        }
        _shownScheme = scheme;
        var buttons = !scheme.UseAccelerometer && !scheme.UseSteeringWheel;
        LeftButton?.SetActive(buttons);
        RightButton?.SetActive(buttons);
        SteeringWheel?.SetActive(!scheme.UseAccelerometer && scheme.UseSteeringWheel);
    }

    private void ReleaseAll()
    {
        Array.Clear(_held);
        _wheelHeld = false;
        SteeringWheelAngle = 0f;
    }

    private GameObject?[] Widgets() => [GasButton, BrakeButton, LeftButton, RightButton, HandbrakeButton, SteeringWheel];
}
