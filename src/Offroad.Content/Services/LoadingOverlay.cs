using Offroad.Content.Ui;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>The hub's full-screen overlay while the menu loads; it takes every touch, so nothing behind it reacts.</summary>
internal static class LoadingOverlay
{
    public static GameObject Build(Transform parent, UiKit kit)
    {
        var overlay = RectTransform.Create("Loading", parent).Fill();
        overlay.GameObject.AddComponent<Image>().Color = Palette.Shade;
        var title = RectTransform.Create("Title", overlay.Transform).Place(new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(800f, 110f));
        kit.Label("Text", title.Transform, "OFFROAD", 88f, TextAnchor.MiddleCenter, Palette.Cream, bold: true)
            .GameObject.AddComponent<Shadow>().Distance = new Vector2(4f, -4f);
        kit.Bar("Bar", overlay.Transform, new Vector2(0.5f), new Vector2(0f, -50f), new Vector2(360f, 18f), Palette.Accent, FillMethod.Horizontal)
            .FillAmount = 1f;
        var caption = RectTransform.Create("Caption", overlay.Transform).Place(new Vector2(0.5f), new Vector2(0f, -90f), new Vector2(600f, 40f));
        kit.Label("Text", caption.Transform, "LOADING...", 24f, TextAnchor.MiddleCenter, Palette.Muted, bold: true);
        return overlay.GameObject;
    }
}
