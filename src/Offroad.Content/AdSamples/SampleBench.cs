using Offroad.Content.Ui;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.AdSamples;

/// <summary>
/// The ad samples' plain test bench: a dark screen with the scene's title and buttons in a grid, each captioned with
/// the operation it calls.
/// </summary>
internal sealed class SampleBench
{
    private static readonly Vector2 Cell = new(232f, 56f);
    private const float Gap = 12f;
    private const float CaptionSize = 17f;

    private readonly int _columns;
    private readonly Vector2 _gridTopLeft;
    private int _buttons;

    private SampleBench(Transform canvas, int columns, Vector2 gridTopLeft)
    {
        Canvas = canvas;
        _columns = columns;
        _gridTopLeft = gridTopLeft;
    }

    public Transform Canvas { get; }

    public UiKit Kit { get; } = new();

    /// <summary>A bench titled <paramref name="title"/> whose grid of <paramref name="columns"/> starts below the title.</summary>
    public static SampleBench Create(string title, int columns = 5, float gridTop = 150f)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Ink;
        var canvas = Platform.UI.Canvas.Create(title + " Canvas");
        var bench = new SampleBench(canvas.Transform, columns, new Vector2(40f, -gridTop));
        bench.Text("Title", new Vector2(40f, -24f), new Vector2(700f, 56f), title, 40f, Palette.Cream, bold: true);
        return bench;
    }

    /// <summary>A label whose top-left corner sits at <paramref name="topLeft"/> from the screen's top-left.</summary>
    public Text Text(string name, Vector2 topLeft, Vector2 size, string value, float fontSize, Color color, bool bold = false, Transform? parent = null)
    {
        var rect = RectTransform.Create(name, parent ?? Canvas).Place(new Vector2(0f, 1f), topLeft, size);
        return Kit.Label("Text", rect.Transform, value, fontSize, TextAnchor.MiddleLeft, color, bold);
    }

    /// <summary>
    /// The next button of the grid, captioned <paramref name="caption"/>, calling <paramref name="onClick"/> (null: a
    /// component on the button attaches its own click).
    /// </summary>
    public Button Add(string caption, Action? onClick, bool accent = false)
    {
        var column = _buttons % _columns;
        var row = _buttons / _columns;
        _buttons++;
        var topLeft = _gridTopLeft + new Vector2(column * (Cell.X + Gap), -row * (Cell.Y + Gap));
        return Button(Canvas, new Vector2(0f, 1f), topLeft, Cell, caption, onClick, accent);
    }

    /// <summary>A button of its own at <paramref name="position"/> from <paramref name="anchor"/> of <paramref name="parent"/>.</summary>
    public Button Button(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, Action? onClick, bool accent = false)
    {
        var button = accent
            ? Kit.Button(caption, parent, anchor, position, size, caption, Palette.Accent, Palette.AccentDark)
            : Kit.Button(caption, parent, anchor, position, size, caption, Palette.Teal, Palette.TealDark);
        button.GetComponentInChildren<Text>()!.FontSize = CaptionSize;
        if (onClick is not null)
        {
            button.OnClick.AddPersistentListener(onClick);
        }
        return button;
    }

    /// <summary>
    /// A pop-up page over the whole screen: the page object (for its component, which hides it) and its panel, titled
    /// <paramref name="heading"/>.
    /// </summary>
    public (GameObject Page, Image Panel) PopUp(string name, Vector2 size, string heading) =>
        Services.PopUpFrame.Build(name, Canvas, Kit, size, heading);
}
