/*
 * Drives a horizontal ScrollRect with simulated wheel and key input and measures how far its
 * content moves. The constructor builds a fresh canvas, view and content for each test case and
 * runs one step, so a test begins with a started scene. Each test then notes the content's
 * anchored position, sends input, steps long enough for the glide to settle and compares the
 * shift.
 */
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;
using Offroad.Platform.Tests.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Platform.Tests.UI;

public sealed class ScrollRectTests : IDisposable
{
    private static readonly Vector2 OverView = new(640f, 360f);
    /// <summary>
    /// Lies 320 units from OverView along Y, well past the view's half-height of 100.
    /// </summary>
    private static readonly Vector2 OffView = new(640f, 40f);

    private readonly GameHarness _game = SceneHarness.Start(_ => { });
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;

    public ScrollRectTests()
    {
        var canvas = Canvas.Create("Canvas");
        var view = RectTransform.Create("View", canvas.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(800f, 200f));
        view.GameObject.AddComponent<Image>();
        // Content 4000 wide in a view 800 wide leaves 3200 of travel, so a shift of 250 or 300
        // stays clear of the far edge.
        _content = RectTransform.Create("Content", view.Transform).Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(4000f, 200f));
        // With anchor and pivot both on the left edge, an X of 0 means the list is at its start,
        // and scrolling onward makes X negative.
        _content.Pivot = new Vector2(0f, 0.5f);
        _scroll = view.GameObject.AddComponent<ScrollRect>();
        _scroll.Content = _content;
        _scroll.Vertical = false;
        _scroll.ScrollSensitivity = 300f;
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0f, -1f, -300f)] // wheel towards the player: onward
    [InlineData(0f, 2f, 0f)] // back at the start: the edge holds
    [InlineData(1f, 0f, -300f)] // a sideways wheel or trackpad: onward
    public void The_wheel_over_a_sideways_list_glides_it_about_a_notch_each(float x, float y, float expected)
    {
        var start = _content.AnchoredPosition.X;

        _game.Scroll(OverView, new Vector2(x, y)).StepSeconds(4f);

        // The last argument is a tolerance in units, since a glide need not end on the exact
        // figure.
        Assert.Equal(expected, _content.AnchoredPosition.X - start, 2f);
    }

    [Fact]
    public void The_wheel_away_from_the_list_moves_nothing()
    {
        var start = _content.AnchoredPosition;

        _game.Scroll(OffView, new Vector2(0f, -1f)).StepSeconds(2f);

        Assert.Equal(start, _content.AnchoredPosition);
    }

    [Theory]
    [InlineData(Key.Right, -250f)]
    [InlineData(Key.GamepadRightShoulder, -250f)]
    public void Keys_step_the_list_one_step(Key key, float expected)
    {
        _scroll.AddComponent<ScrollRectKeys>().Step = 250f;
        var start = _content.AnchoredPosition.X;

        _game.Hold(key).Step().Release(key).StepSeconds(4f);

        Assert.Equal(expected, _content.AnchoredPosition.X - start, 2f);

        // Left is pressed from where Right ended, so the shift from the first start must return to
        // 0.
        _game.Hold(Key.Left).Step().Release(Key.Left).StepSeconds(4f);

        Assert.Equal(0f, _content.AnchoredPosition.X - start, 2f);
    }
}
