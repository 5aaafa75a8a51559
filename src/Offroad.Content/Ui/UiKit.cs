using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Ui;

/// <summary>The game's widget recipes: panels, labels, chunky buttons, bars, all in the game's palette.</summary>
public sealed class UiKit
{
    private readonly Sprite _rounded = UiSprites.RoundedRect(14);
    private readonly Sprite _pill = UiSprites.RoundedRect(24);

    /// <summary>A kit whose buttons click on <paramref name="sounds"/>, or silently when it is null.</summary>
    public UiKit(AudioSource? sounds = null)
    {
        Sounds = sounds;
    }

    public AudioSource? Sounds { get; }

    public AudioClip Click { get; } = ClipSynth.Click();

    public AudioClip Chime { get; } = ClipSynth.Chime();

    public AudioClip Fail { get; } = ClipSynth.FailSting();

    public Sprite Circle { get; } = UiSprites.Circle();

    public Sprite Ring { get; } = UiSprites.Ring(0.28f);

    public Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = RectTransform.Create(name, parent).Place(anchor, position, size).GameObject.AddComponent<Image>();
        image.Sprite = _rounded;
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image;
    }

    public Image Pill(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = Panel(name, parent, anchor, position, size, color);
        image.Sprite = _pill;
        return image;
    }

    public Text Label(string name, Transform parent, string value, float size, TextAnchor alignment, Color color, bool bold = false)
    {
        var text = RectTransform.Create(name, parent).Fill().GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = color;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A heading over a thin accent rule, at the top of a panel.</summary>
    public void Heading(Transform panel, string value)
    {
        var rect = RectTransform.Create("Heading", panel);
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(-40f, 40f);
        rect.AnchoredPosition = new Vector2(0f, -16f);
        Label("Text", rect.Transform, value, 22f, TextAnchor.MiddleLeft, Palette.Cream, bold: true);
        var rule = RectTransform.Create("Rule", rect.Transform);
        rule.AnchorMin = Vector2.Zero;
        rule.AnchorMax = new Vector2(0f, 0f);
        rule.Pivot = Vector2.Zero;
        rule.SizeDelta = new Vector2(48f, 4f);
        rule.AnchoredPosition = new Vector2(0f, -4f);
        rule.GameObject.AddComponent<Image>().Color = Palette.Accent;
    }

    /// <summary>A chunky button: a dark base and a raised face that dips while pressed, a label, a click sound.</summary>
    public Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string label, Color face, Color edge)
    {
        var root = RectTransform.Create(name, parent).Place(anchor, position, size);
        var baseImage = root.GameObject.AddComponent<Image>();
        baseImage.Sprite = _rounded;
        baseImage.Type = ImageType.Sliced;
        baseImage.Color = edge;
        var faceRect = RectTransform.Create("Face", root.Transform);
        faceRect.AnchorMin = Vector2.Zero;
        faceRect.AnchorMax = Vector2.One;
        faceRect.SizeDelta = new Vector2(0f, -6f);
        faceRect.AnchoredPosition = new Vector2(0f, 3f);
        var faceImage = faceRect.GameObject.AddComponent<Image>();
        faceImage.Sprite = _rounded;
        faceImage.Type = ImageType.Sliced;
        faceImage.Color = face;
        faceImage.RaycastTarget = false;
        var text = Label("Label", faceRect.Transform, label, 22f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        text.GameObject.AddComponent<Shadow>().Color = edge with { A = 0.9f };
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = faceImage;
        root.GameObject.AddComponent<PressDip>().Face = faceRect;
        if (Sounds is { } sounds)
        {
            button.OnClick.AddPersistentListener(() => sounds.PlayOneShot(Click));
        }
        return button;
    }

    /// <summary>A tinted picture of <paramref name="size"/> reference pixels, centred in its parent unless moved.</summary>
    public Image Icon(string name, Transform parent, Sprite sprite, Vector2 size, Color color)
    {
        var image = RectTransform.Create(name, parent).Place(new Vector2(0.5f), Vector2.Zero, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A chunky button showing <paramref name="icon"/> instead of a label.</summary>
    public Button IconButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite icon, Color face, Color edge)
    {
        var button = Button(name, parent, anchor, position, size, string.Empty, face, edge);
        var faceRect = button.Transform.GetChild(0);
        Icon("Icon", faceRect, icon, size * 0.6f, Palette.Cream).GameObject.AddComponent<Shadow>().Color = edge with { A = 0.9f };
        return button;
    }

    /// <summary>
    /// A modal page: a dim screen that catches every press, a panel in the middle with a ribbon title, and the shared
    /// pop-in on every showing. Returns the panel, for the page's contents.
    /// </summary>
    public Image Dialog(string name, Transform parent, Vector2 size, string title, Color ribbon, Color ribbonEdge)
    {
        var page = RectTransform.Create(name, parent).Fill();
        page.GameObject.AddComponent<Image>().Color = Palette.Shade.WithAlpha(0.62f);
        page.GameObject.AddComponent<CanvasGroup>();
        var panel = Panel("Panel", page.Transform, new Vector2(0.5f), new Vector2(0f, -12f), size, Palette.Panel);
        panel.GameObject.AddComponent<Shadow>().Distance = new Vector2(0f, -8f);
        var band = Pill("Ribbon", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 28f), new Vector2(MathF.Min(size.X - 40f, 460f), 64f), ribbonEdge);
        var bandFace = Pill("Face", band.Transform, new Vector2(0.5f), new Vector2(0f, 3f), new Vector2(0f, -6f), ribbon);
        bandFace.RectTransform.Fill();
        bandFace.RectTransform.SizeDelta = new Vector2(0f, -6f);
        bandFace.RectTransform.AnchoredPosition = new Vector2(0f, 3f);
        var text = Label("Title", bandFace.Transform, title, 32f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        text.GameObject.AddComponent<Shadow>().Color = ribbonEdge;
        page.GameObject.AddComponent<PopIn>().Panel = panel.GameObject;
        return panel;
    }

    /// <summary>A label with a value to its right, one row of a results table; returns the value's text.</summary>
    public Text StatRow(string name, Transform parent, Vector2 position, float width, string caption, Color valueColor, float valueSize = 30f)
    {
        var row = RectTransform.Create(name, parent).Place(new Vector2(0.5f, 1f), position, new Vector2(width, 44f));
        Label("Caption", row.Transform, caption, 20f, TextAnchor.MiddleLeft, Palette.Muted, bold: true);
        return Label("Value", row.Transform, "0", valueSize, TextAnchor.MiddleRight, valueColor, bold: true);
    }

    /// <summary>A dark ring with a radial fill over it that sweeps clockwise from the top; returns the fill.</summary>
    public Image RingGauge(string name, string fillName, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var back = RectTransform.Create(name, parent).Place(anchor, position, size).GameObject.AddComponent<Image>();
        back.Sprite = Ring;
        back.Color = Palette.Shade;
        var ring = RectTransform.Create(fillName, back.Transform).Fill().GameObject.AddComponent<Image>();
        ring.Sprite = Ring;
        ring.Color = Palette.Accent;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.RaycastTarget = false;
        return ring;
    }

    /// <summary>A rounded track with a filled bar inside, the way fuel and boost gauges look.</summary>
    public Image Bar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color fill, FillMethod method)
    {
        var track = Pill(name, parent, anchor, position, size, Palette.Shade);
        var bar = Pill("Fill", track.Transform, anchor, Vector2.Zero, size, fill);
        bar.RectTransform.Fill(4f);
        bar.Sprite = null;
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        return bar;
    }
}

/// <summary>Sinks a button's face while it is held, so it feels pushed in.</summary>
public sealed class PressDip : Component
{
    private Button? _button;

    public RectTransform? Face { get; set; }

    protected override void Start() => _button = GetComponent<Button>();

    protected override void LateUpdate()
    {
        if (Face is not null && _button is not null)
        {
            Face.AnchoredPosition = new Vector2(0f, _button.IsPressed ? 0f : 3f);
        }
    }
}

/// <summary>
/// The shared entry of pages: on every showing the page fades in and its panel springs up from smaller, on real time
/// so it also plays while the game is paused.
/// </summary>
public sealed class PopIn : Component
{
    /// <summary>Seconds of real time the entry takes. Default: 0.35.</summary>
    public float Duration { get; set; } = 0.35f;

    /// <summary>The part that springs; the whole page fades. Default: none (the page only fades).</summary>
    public GameObject? Panel { get; set; }

    protected override void OnEnable()
    {
        if (Panel is { } panel)
        {
            Tween.Stop(panel);
            panel.Transform.LocalScale = Vector3.One;
            Tween.ScaleFrom(panel, new TweenArgs { Scale = new Vector3(0.7f, 0.7f, 1f), Time = Duration, Ease = Ease.OutBack, IgnoreTimeScale = true });
        }
        Tween.Stop(GameObject);
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 1f;
        }
        Tween.FadeFrom(GameObject, new TweenArgs { Alpha = 0f, Time = Duration * 0.6f, Ease = Ease.OutQuad, IgnoreTimeScale = true });
    }
}
