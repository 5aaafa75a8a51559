using Offroad.Platform.Core;

namespace Offroad.Platform.Vehicles;

/// <summary>What kind of device the game's controls are laid out for.</summary>
public enum ControllerType
{
    /// <summary>A touch screen: the on-screen control set is shown.</summary>
    Mobile,

    /// <summary>Keyboard or pad only: the on-screen control set hides itself.</summary>
    Other,
}

/// <summary>
/// The running engine's steering settings, read by every <see cref="VehiclePhysics"/> each physics step. The keyboard
/// axes steer whatever is chosen here.
/// </summary>
public static class SteeringOptions
{
    private static SteeringSettings Settings => Engine.Current.GetSystem<SteeringSettings>();

    /// <summary>Steer by tilting the device (the input's tilt vector). Default: false.</summary>
    public static bool UseAccelerometer
    {
        get => Settings.UseAccelerometer;
        set => Settings.UseAccelerometer = value;
    }

    /// <summary>Steer with the on-screen wheel (when tilt is off); else the on-screen left and right buttons. Default: false.</summary>
    public static bool UseSteeringWheel
    {
        get => Settings.UseSteeringWheel;
        set => Settings.UseSteeringWheel = value;
    }

    /// <summary>The device kind the build targets. Default: <see cref="ControllerType.Mobile"/>, so on-screen controls show.</summary>
    public static ControllerType ControllerType
    {
        get => Settings.ControllerType;
        set => Settings.ControllerType = value;
    }

    /// <summary>The on-screen control set enabled last, or null.</summary>
    public static OnScreenControlSet? ActiveControls => Settings.ActiveControls;
}

/// <summary>The per-engine store behind <see cref="SteeringOptions"/>.</summary>
internal sealed class SteeringSettings : EngineSystem
{
    private readonly List<OnScreenControlSet> _controls = [];

    public bool UseAccelerometer { get; set; }

    public bool UseSteeringWheel { get; set; }

    public ControllerType ControllerType { get; set; } = ControllerType.Mobile;

    public OnScreenControlSet? ActiveControls => _controls.Count > 0 ? _controls[^1] : null;

    public void Add(OnScreenControlSet controls) => _controls.Add(controls);

    public void Remove(OnScreenControlSet controls) => _controls.Remove(controls);
}
