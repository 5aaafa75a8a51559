using Offroad.Content.Ui;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Menu;

/// <summary>The menu's own recipes over <see cref="UiKit"/>: full pages, their top bar, the coin counter, arrow buttons.</summary>
internal sealed class MenuWidgets(UiKit kit)
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = Vector2.One;
    public static readonly Vector2 Middle = new(0.5f);

    public UiKit Kit { get; } = kit;

    public Sprite Coin { get; } = MenuIcons.Coin();

    public Sprite Left { get; } = MenuIcons.Chevron(right: false);

    public Sprite Right { get; } = MenuIcons.Chevron(right: true);

    /// <summary>A full-screen page that slides in when shown, hidden until then.</summary>
    public Transform Page(string name, Transform canvas)
    {
        var page = RectTransform.Create(name, canvas).Fill();
        page.GameObject.AddComponent<PageEntrance>();
        page.GameObject.SetActive(false);
        return page.Transform;
    }

    /// <summary>The band across the top of a page with its title; returns the band.</summary>
    public Transform TopBar(Transform page, string title)
    {
        var bar = RectTransform.Create("TopBar", page);
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = Vector2.One;
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.SizeDelta = new Vector2(0f, 76f);
        bar.AnchoredPosition = Vector2.Zero;
        bar.GameObject.AddComponent<Image>().Color = Palette.Panel.WithAlpha(0.9f);
        var stripe = RectTransform.Create("Stripe", bar.Transform);
        stripe.AnchorMin = Vector2.Zero;
        stripe.AnchorMax = new Vector2(1f, 0f);
        stripe.Pivot = new Vector2(0.5f, 1f);
        stripe.SizeDelta = new Vector2(0f, 4f);
        stripe.AnchoredPosition = Vector2.Zero;
        stripe.GameObject.AddComponent<Image>().Color = Palette.Accent;
        var text = Kit.Label("Title", bar.Transform, title, 34f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        text.GameObject.AddComponent<Shadow>().Distance = new Vector2(2f, -3f);
        return bar.Transform;
    }

    /// <summary>A round back button at the top bar's left.</summary>
    public Button Back(Transform bar) => ArrowButton("Back", bar, new Vector2(0f, 0.5f), new Vector2(16f, 0f), 60f, Left, Palette.Coral, Color.FromHex(0xA8323C));

    /// <summary>A chunky button showing an arrow head.</summary>
    public Button ArrowButton(string name, Transform parent, Vector2 anchor, Vector2 position, float size, Sprite arrow, Color face, Color edge)
    {
        var button = Kit.Button(name, parent, anchor, position, new Vector2(size, size), string.Empty, face, edge);
        Picture("Arrow", button.Transform.GetChild(0), arrow, new Vector2(size * 0.62f), Palette.Cream);
        return button;
    }

    /// <summary>A coin counter pill; returns its number's text.</summary>
    public Text CoinPill(string name, Transform parent, Vector2 anchor, Vector2 position, float width = 200f)
    {
        var pill = Kit.Pill(name, parent, anchor, position, new Vector2(width, 48f), Palette.Shade.WithAlpha(0.92f));
        Picture("Coin", pill.Transform, Coin, new Vector2(40f), Color.White).RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(40f));
        var text = Kit.Label("Value", pill.Transform, "0", 26f, TextAnchor.MiddleRight, Palette.Cream, bold: true);
        text.RectTransform.SizeDelta = new Vector2(-24f, 0f);
        text.RectTransform.AnchoredPosition = new Vector2(-8f, 0f);
        return text;
    }

    /// <summary>A picture centred in its parent.</summary>
    public Image Picture(string name, Transform parent, Sprite sprite, Vector2 size, Color color)
    {
        var image = RectTransform.Create(name, parent).Place(Middle, Vector2.Zero, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label in a rectangle of its own at <paramref name="position"/> from the parent's centre.</summary>
    public Text Caption(string name, Transform parent, string value, Vector2 position, Vector2 size, float fontSize, Color color, bool bold = true, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rect = RectTransform.Create(name, parent).Place(Middle, position, size);
        return Kit.Label("Text", rect.Transform, value, fontSize, alignment, color, bold);
    }
}
