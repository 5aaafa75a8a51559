using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Level;

/// <summary>
/// The level's on-screen controls with the player's control scheme: tilt (stored 0), steering wheel (1) or left and
/// right buttons (2) under <see cref="StaticVariables.sv_iprefControls"/>. It applies the stored scheme on its first
/// frame, again through <see cref="ControlsSet"/> 0.01 s after the HUD's first frame, and switches it from the HUD's
/// control button. <see cref="StaticVariables.mControlState"/> has no tilt value: tilt reads as
/// <see cref="eCONTROLS.Steering"/>.
/// </summary>
public class MobileControlsPanel : OnScreenControlSet
{
    /// <summary>The selection mark on the control choice page.</summary>
    public GameObject? SelIcon;

    /// <summary>The steering-wheel choice.</summary>
    public GameObject? Steer;

    /// <summary>The left-and-right-buttons choice.</summary>
    public GameObject? Button;

    /// <summary>The tilt choice.</summary>
    public GameObject? Tilt;

    private const int TiltScheme = 0;
    private const int SteeringScheme = 1;
    private const int ButtonScheme = 2;

    private static int StoredScheme => Prefs.GetInt(StaticVariables.sv_iprefControls, TiltScheme);

    /// <inheritdoc/>
    protected override void Start()
    {
        if (SteeringOptions.ControllerType != ControllerType.Mobile)
        {
            HideAll();
            return;
        }
        PrepareControls();
        switch (StoredScheme)
        {
            case TiltScheme: TiltControls(); break;
            case SteeringScheme: SteeringControls(); break;
            case ButtonScheme: ButtonControls(); break;
        }
        ChangeControls11();
    }

    /// <summary>Applies the stored scheme when the HUD starts; a first run without one lands on buttons.</summary>
    public void ControlsSet()
    {
        if (!Prefs.HasKey(StaticVariables.sv_iprefControls))
        {
            StaticVariables.mControlState = eCONTROLS.Button;
            Prefs.SetInt(StaticVariables.sv_iprefControls, ButtonScheme);
            SetSteering(accelerometer: false, wheel: false);
        }
        else
        {
            switch (StoredScheme)
            {
                case SteeringScheme:
                    Log.Info("Steering");
                    StaticVariables.mControlState = eCONTROLS.Steering;
                    SetSteering(accelerometer: false, wheel: true);
                    break;
                case ButtonScheme:
                    Log.Info("Button");
                    StaticVariables.mControlState = eCONTROLS.Button;
                    SetSteering(accelerometer: false, wheel: false);
                    break;
            }
        }
        RefreshIcon();
    }

    /// <summary>The HUD's control button: buttons and steering wheel take turns; tilt only comes from no scheme yet.</summary>
    public void ChangeControls()
    {
        Log.Info("controls " + StaticVariables.mControlState);
        switch (StaticVariables.mControlState)
        {
            case eCONTROLS.Button:
                Prefs.SetInt(StaticVariables.sv_iprefControls, SteeringScheme);
                StaticVariables.mControlState = eCONTROLS.Steering;
                SetSteering(accelerometer: false, wheel: true);
                break;
            case eCONTROLS.Steering:
                Prefs.SetInt(StaticVariables.sv_iprefControls, ButtonScheme);
                StaticVariables.mControlState = eCONTROLS.Button;
                SetSteering(accelerometer: false, wheel: false);
                break;
            case eCONTROLS.None:
                Prefs.SetInt(StaticVariables.sv_iprefControls, TiltScheme);
                StaticVariables.mControlState = eCONTROLS.Steering;
                SetSteering(accelerometer: true, wheel: false);
                break;
        }
        RefreshIcon();
    }

    /// <summary>The tilt choice; leaves <see cref="StaticVariables.mControlState"/> as it is.</summary>
    public void TiltControls()
    {
        Prefs.SetInt(StaticVariables.sv_iprefControls, TiltScheme);
        SetSteering(accelerometer: true, wheel: false);
        MarkChoice(Tilt);
    }

    /// <summary>The steering-wheel choice.</summary>
    public void SteeringControls()
    {
        Prefs.SetInt(StaticVariables.sv_iprefControls, SteeringScheme);
        SetSteering(accelerometer: false, wheel: true);
        StaticVariables.mControlState = eCONTROLS.Steering;
        MarkChoice(Steer);
    }

    /// <summary>The left-and-right-buttons choice.</summary>
    public void ButtonControls()
    {
        Prefs.SetInt(StaticVariables.sv_iprefControls, ButtonScheme);
        SetSteering(accelerometer: false, wheel: false);
        StaticVariables.mControlState = eCONTROLS.Button;
        MarkChoice(Button);
    }

    /// <summary>Applies the stored scheme without writing it.</summary>
    public void ChangeControls11()
    {
        Log.Info("controls " + StaticVariables.mControlState);
        switch (StoredScheme)
        {
            case ButtonScheme:
                StaticVariables.mControlState = eCONTROLS.Button;
                SetSteering(accelerometer: false, wheel: false);
                break;
            case SteeringScheme:
                StaticVariables.mControlState = eCONTROLS.Steering;
                SetSteering(accelerometer: false, wheel: true);
                break;
            case TiltScheme:
                Log.Info("print IT IS TILT");
                StaticVariables.mControlState = eCONTROLS.Steering;
                SetSteering(accelerometer: true, wheel: false);
                break;
        }
        RefreshIcon();
    }

    private static void SetSteering(bool accelerometer, bool wheel)
    {
        SteeringOptions.UseAccelerometer = accelerometer;
        SteeringOptions.UseSteeringWheel = wheel;
    }

    private void MarkChoice(GameObject? choice)
    {
        if (SelIcon is not null && choice is not null)
        {
            SelIcon.Transform.Position = choice.Transform.Position;
        }
    }

    // Flow F's level has no flow-M HUD; the scheme still applies.
    private static void RefreshIcon() => InGameUiManager._instance?.ChangeImage();
}
