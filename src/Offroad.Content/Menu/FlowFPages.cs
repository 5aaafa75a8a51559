using Offroad.Content.Ui;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Menu;

/// <summary>
/// Recipes of flow F's menu pages: a hidden page with its entry, a backdrop that fades in, chunky buttons that
/// unfold in turn and report their names to the <see cref="UIHandler"/>, and centred panels for pop-ups.
/// </summary>
internal sealed class FlowFPages(UiKit kit, UIHandler menu)
{
    public static readonly Vector2 Middle = new(0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Top = new(0.5f, 1f);

    public UiKit Kit { get; } = kit;

    public UIHandler Menu { get; } = menu;

    /// <summary>A hidden full-screen page with its entry and exit.</summary>
    public PopUpAnimationHandler Page(string name, Transform canvas)
    {
        var page = RectTransform.Create(name, canvas).Fill().GameObject;
        var handler = page.AddComponent<PopUpAnimationHandler>();
        page.SetActive(false);
        return handler;
    }

    /// <summary>
    /// The page's backdrop, faded in by the entry: a full-screen shade, darker towards <paramref name="dark"/> and
    /// lighter towards <paramref name="light"/>. A modal backdrop takes every press, so nothing behind it reacts.
    /// </summary>
    public Transform Backdrop(PopUpAnimationHandler page, Color light, Color dark, bool modal)
    {
        var backdrop = RectTransform.Create("Backdrop", page.Transform).Fill().GameObject;
        page.canvas_BG = backdrop.AddComponent<CanvasGroup>();
        var image = backdrop.AddComponent<Image>();
        image.RaycastTarget = modal;
        var gradient = backdrop.AddComponent<Gradient>();
        gradient.StartColor = light;
        gradient.EndColor = dark;
        return backdrop.Transform;
    }

    /// <summary>A band of shade at the top or bottom of the screen, fading into the picture; no press stops at it.</summary>
    public void Band(Transform backdrop, bool atTop, float height, float alpha)
    {
        var band = RectTransform.Create(atTop ? "TopShade" : "BottomShade", backdrop);
        band.AnchorMin = new Vector2(0f, atTop ? 1f : 0f);
        band.AnchorMax = new Vector2(1f, atTop ? 1f : 0f);
        band.Pivot = new Vector2(0.5f, atTop ? 1f : 0f);
        band.SizeDelta = new Vector2(0f, height);
        band.AnchoredPosition = Vector2.Zero;
        band.GameObject.AddComponent<Image>().RaycastTarget = false;
        var gradient = band.GameObject.AddComponent<Gradient>();
        gradient.StartColor = Palette.Shade.WithAlpha(atTop ? alpha : 0f);
        gradient.EndColor = Palette.Shade.WithAlpha(atTop ? 0f : alpha);
    }

    /// <summary>A chunky button that reports <paramref name="name"/> to the menu, stretches when pressed and unfolds with its page.</summary>
    public Button Button(PopUpAnimationHandler page, Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Color face, Color edge, Sprite? icon = null)
    {
        var button = Kit.Button("Btn_" + name, parent, anchor, position, size, label, face, edge);
        button.Transform.GetChild(0).Find("Label")!.GameObject.GetComponent<Text>()!.FontSize = MathF.Min(30f, size.Y * 0.36f);
        button.OnClick.AddPersistentListener(Menu.OnButtonClick, name);
        button.GameObject.AddComponent<ButtonClickEffect>();
        if (icon is not null)
        {
            AddIcon(button, icon, size.Y * 0.56f, label.Length > 0);
        }
        page.obj_ScalingButtons.Add(button.GameObject);
        return button;
    }

    /// <summary>A panel in the middle of the screen with a title ribbon, for a pop-up's contents.</summary>
    public Image Panel(Transform parent, Vector2 size, string title, Color ribbon, Color ribbonEdge)
    {
        var panel = Kit.Panel("Panel", parent, Middle, new Vector2(0f, -12f), size, Palette.Panel);
        panel.GameObject.AddComponent<Shadow>().Distance = new Vector2(0f, -8f);
        var band = Kit.Pill("Ribbon", panel.Transform, Top, new Vector2(0f, 30f), new Vector2(MathF.Min(size.X - 40f, 480f), 68f), ribbonEdge);
        var face = Kit.Pill("Face", band.Transform, Middle, Vector2.Zero, Vector2.Zero, ribbon);
        face.RectTransform.Fill();
        face.RectTransform.SizeDelta = new Vector2(0f, -6f);
        face.RectTransform.AnchoredPosition = new Vector2(0f, 3f);
        var text = Kit.Label("Title", face.Transform, title, 34f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        text.GameObject.AddComponent<Shadow>().Color = ribbonEdge;
        return panel;
    }

    /// <summary>A line of text in its own rectangle at <paramref name="position"/> from the parent's centre.</summary>
    public Text Caption(string name, Transform parent, string value, Vector2 position, Vector2 size, float fontSize, Color color, bool bold = true)
    {
        var rect = RectTransform.Create(name, parent).Place(Middle, position, size);
        return Kit.Label("Text", rect.Transform, value, fontSize, TextAnchor.MiddleCenter, color, bold);
    }

    // Beside the label on the left, or alone in the middle.
    private static void AddIcon(Button button, Sprite icon, float size, bool besideLabel)
    {
        var face = button.Transform.GetChild(0);
        var image = RectTransform.Create("Icon", face).Place(besideLabel ? new Vector2(0f, 0.5f) : Middle, besideLabel ? new Vector2(22f, 0f) : Vector2.Zero, new Vector2(size)).GameObject.AddComponent<Image>();
        image.Sprite = icon;
        image.Color = Palette.Cream;
        image.RaycastTarget = false;
        if (besideLabel)
        {
            var label = face.Find("Label")!.GameObject.GetComponent<RectTransform>()!;
            label.SizeDelta = new Vector2(-size - 20f, 0f);
            label.AnchoredPosition = new Vector2(size / 2f + 10f, 0f);
        }
    }
}
