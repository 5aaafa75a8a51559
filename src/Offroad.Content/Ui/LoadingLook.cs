using Offroad.Content.Scenes;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Ui;

/// <summary>The one look of every loading screen: a painted landscape, the title at the top and a bar panel at the bottom.</summary>
internal static class LoadingLook
{
    private static readonly Vector2 BottomCentre = new(0.5f, 0f);
    private static readonly Vector2 BarSize = new(640f, 28f);

    /// <summary>
    /// A full-screen loading picture in mood <paramref name="mood"/>, painted when first shown; as a raycast target it
    /// takes every touch, so nothing behind it reacts.
    /// </summary>
    public static Image Background(string name, Transform parent, int mood)
    {
        var image = RectTransform.Create(name, parent).Fill().GameObject.AddComponent<Image>();
        SpriteOnFirstShow.Attach(image, () => LoadingPictures.Get(mood));
        return image;
    }

    public static void Title(UiKit kit, Transform parent)
    {
        var band = RectTransform.Create("TitleBand", parent).Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(1280f, 110f));
        var title = kit.Label("Title", band.Transform, "OFFROAD", 64f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        title.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -4f);
    }

    /// <summary>A dark panel at the bottom with "LOADING" over an empty bar.</summary>
    public static (Transform Panel, Image Bar) BarPanel(UiKit kit, Transform parent)
    {
        var panel = kit.Panel("LoadingPanel", parent, BottomCentre, new Vector2(0f, 48f), new Vector2(BarSize.X + 48f, 104f), Palette.Panel.WithAlpha(0.92f));
        var caption = kit.Label("Caption", panel.Transform, "LOADING", 24f, TextAnchor.UpperLeft, Palette.Cream, bold: true);
        caption.RectTransform.Fill(14f);
        var bar = kit.Bar("Bar", panel.Transform, BottomCentre, new Vector2(0f, 18f), BarSize, Palette.Accent, FillMethod.Horizontal);
        bar.FillAmount = 0f;
        return (panel.Transform, bar);
    }
}
