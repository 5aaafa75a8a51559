using Offroad.Platform.Vehicles;

namespace Offroad.Game.Level;

/// <summary>Stand-in for the control-scheme panel until it is built: the on-screen controls with the game's two operations.</summary>
public class MobileControlsPanel : OnScreenControlSet
{
    /// <summary>Applies the stored control scheme.</summary>
    public void ControlsSet()
    {
    }

    /// <summary>Switches to the next control scheme.</summary>
    public void ChangeControls()
    {
    }
}
