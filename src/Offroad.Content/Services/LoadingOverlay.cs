using Offroad.Content.Ui;
using Offroad.Platform.Core;

namespace Offroad.Content.Services;

/// <summary>
/// The hub's full-screen overlay while the menu loads, in the loading screens' look with its bar full; its picture takes
/// every touch, so nothing behind it reacts.
/// </summary>
internal static class LoadingOverlay
{
    public static GameObject Build(Transform parent, UiKit kit)
    {
        var overlay = LoadingLook.Background("Loading", parent, 0);
        LoadingLook.Title(kit, overlay.Transform);
        LoadingLook.BarPanel(kit, overlay.Transform).Bar.FillAmount = 1f;
        return overlay.GameObject;
    }
}
