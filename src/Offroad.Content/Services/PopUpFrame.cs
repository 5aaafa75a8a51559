using Offroad.Content.Ui;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>What the hub's pop-ups share: a dimmed screen that takes every touch, and a centred panel with a heading.</summary>
internal static class PopUpFrame
{
    private static readonly Platform.Rendering.Color Dim = Palette.Shade with { A = 0.78f };

    /// <summary>The page object (filling <paramref name="parent"/>) and its panel, which sits at the page's local origin.</summary>
    public static (GameObject Page, Image Panel) Build(string name, Transform parent, UiKit kit, Vector2 size, string heading)
    {
        var page = RectTransform.Create(name, parent).Fill();
        page.GameObject.AddComponent<Image>().Color = Dim;
        var panel = kit.Panel("PopUp", page.Transform, new Vector2(0.5f), Vector2.Zero, size, Palette.Panel);
        kit.Heading(panel.Transform, heading);
        return (page.GameObject, panel);
    }

    /// <summary>The small "X" button "CloseBtn" in the panel's top right corner, bound to <paramref name="close"/>.</summary>
    public static Button CloseButton(UiKit kit, Image panel, Action close)
    {
        var button = kit.Button("CloseBtn", panel.Transform, new Vector2(1f, 1f), new Vector2(-14f, -12f), new Vector2(52f, 50f), "X", Palette.Coral, Palette.CoralDark);
        button.OnClick.AddPersistentListener(close);
        return button;
    }

    /// <summary>A text block inside <paramref name="panel"/> at <paramref name="position"/> from its centre.</summary>
    public static Text Line(UiKit kit, Image panel, string name, Vector2 position, Vector2 size, string value, float fontSize, Platform.Rendering.Color color, bool bold = false)
    {
        var rect = RectTransform.Create(name, panel.Transform).Place(new Vector2(0.5f), position, size);
        var text = kit.Label("Text", rect.Transform, value, fontSize, TextAnchor.MiddleCenter, color, bold);
        return text;
    }
}
