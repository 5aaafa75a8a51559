using Offroad.Game.State;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.InGame;

/// <summary>The HUD's control-scheme button shows the scheme a press switches to.</summary>
internal static class ControlIcon
{
    /// <summary>Sets <paramref name="icon"/> by the scheme in use; a scheme without an icon leaves it.</summary>
    public static void Show(Image? icon, Sprite? steering, Sprite? buttons)
    {
        if (icon is null)
        {
            return;
        }
        switch (StaticVariables.mControlState)
        {
            case eCONTROLS.Steering:
                icon.Sprite = buttons;
                break;
            case eCONTROLS.Button:
                icon.Sprite = steering;
                break;
        }
    }
}
