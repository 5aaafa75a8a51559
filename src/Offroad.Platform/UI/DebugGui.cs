using Offroad.Platform.Core;

namespace Offroad.Platform.UI;

/// <summary>What one <see cref="DebugGui"/> call asked to draw.</summary>
public enum DebugGuiKind
{
    /// <summary>Text in a rectangle.</summary>
    Label,

    /// <summary>A rectangle's outline.</summary>
    Box,
}

/// <summary>
/// One immediate-mode debug drawing: a label or a box. <see cref="Rect"/> is in GUI pixels, origin top-left and y down
/// (the convention of immediate-mode debug GUIs), mapped to the screen through <see cref="Matrix"/>.
/// </summary>
public readonly record struct DebugGuiItem(DebugGuiKind Kind, Rect Rect, Matrix3x2 Matrix, string Text);

/// <summary>
/// Immediate-mode debug labels and boxes over the UI. Calls made during a frame are kept for that frame only: the
/// desktop draws them above every canvas, and headless runs and tests read them from <see cref="Items"/>.
/// </summary>
public static class DebugGui
{
    private static DebugGuiRecorder Recorder => Engine.Current.GetSystem<DebugGuiRecorder>();

    /// <summary>This frame's drawings, in call order.</summary>
    public static IReadOnlyList<DebugGuiItem> Items => Recorder.ThisFrame();

    /// <summary>Draws <paramref name="text"/> in <paramref name="rect"/> (GUI pixels, y down).</summary>
    public static void Label(Rect rect, string text) => Recorder.Add(new DebugGuiItem(DebugGuiKind.Label, rect, Matrix3x2.Identity, text));

    /// <summary>Draws the outline of <paramref name="rect"/> (GUI pixels, y down) moved by <paramref name="matrix"/>.</summary>
    public static void Box(Rect rect, Matrix3x2 matrix) => Recorder.Add(new DebugGuiItem(DebugGuiKind.Box, rect, matrix, string.Empty));
}

/// <summary>Keeps the debug drawings of the current frame (see <see cref="DebugGui"/>).</summary>
internal sealed class DebugGuiRecorder : EngineSystem
{
    private readonly List<DebugGuiItem> _items = [];
    private int _frame = -1;

    public void Add(DebugGuiItem item)
    {
        ThisFrame();
        _items.Add(item);
    }

    public List<DebugGuiItem> ThisFrame()
    {
        var frame = Engine.Time.FrameCount;
        if (frame != _frame)
        {
            _items.Clear();
            _frame = frame;
        }
        return _items;
    }
}
