using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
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
