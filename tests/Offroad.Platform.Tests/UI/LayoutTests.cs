/*
 * Checks where rectangles end up on a canvas and how much of an image its fill covers. Rectangles
 * are placed by anchor, offset and size; the tests then resize the window, move or reparent a
 * transform, or grow a parent, and compare the result with the arithmetic. Layout is brought up to
 * date by stepping a frame or by Canvas.ForceUpdateCanvases, and a test that reads positions after
 * such a change needs one of the two.
 */
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tests.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Platform.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly GameHarness _game = SceneHarness.Start(_ => { });
    private readonly Canvas _canvas = Canvas.Create("Canvas");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// NaN is its own case because it fails every comparison, so an ordinary clamp would let it
    /// through; here it must read as 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped(float set, float read)
    {
        var image = new GameObjectImage(_canvas).Image;
        image.FillAmount = set;
        Assert.Equal(read, image.FillAmount);
    }

    /// <summary>
    /// Horizontal 0.3 of the 200 by 200 square is 12000 square units. For the radial cases, 0.25 is
    /// a quarter turn and 0.625 is five eighths; lines from the centre at steps of 45 degrees cut
    /// the square into eight equal triangles, so the area is again 0.625 * 40000 = 25000.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.6f)]
    [InlineData(FillMethod.Radial360, 0.25f)]
    [InlineData(FillMethod.Radial360, 0.625f)]
    // Radial fills sweep by angle, so their area is proportional at the square's corners and edge midpoints.
    public void A_filled_image_covers_its_fill_amount_of_the_rectangle(FillMethod method, float amount)
    {
        var image = new GameObjectImage(_canvas).Image;
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;
        var mesh = new UiMesh();
        image.BuildMesh(mesh);

        var area = 0f;
        // The mesh is read as a plain list of triangles, three vertices each. Half the absolute
        // cross product is a triangle's area in either winding; overlapping triangles would be
        // counted twice and spoil the sum.
        for (var i = 0; i < mesh.Vertices.Count; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[i].Position, mesh.Vertices[i + 1].Position, mesh.Vertices[i + 2].Position);
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        Assert.Equal(amount * 200f * 200f, area, 0);
    }

    [Fact]
    public void A_corner_anchored_rectangle_stays_in_its_corner_when_the_window_changes_shape()
    {
        var rect = RectTransform.Create("Corner", _canvas.Transform).Place(Vector2.One, new Vector2(-20f, -20f), new Vector2(100f, 50f));
        _game.Engine.GetSystem<Display>().Resize(1920, 720);
        Canvas.ForceUpdateCanvases();

        var box = rect.ScreenBounds;
        var scale = _canvas.ScaleFactor;
        // The offset of 20 is in canvas units, so it is multiplied by the scale factor to compare
        // with pixels. The anchored position itself must not change with the window.
        Assert.Equal(1920f - 20f * scale, box.X + box.Width, 2);
        Assert.Equal(720f - 20f * scale, box.Y + box.Height, 2);
        Assert.Equal(new Vector2(-20f, -20f), rect.AnchoredPosition);
    }

    /// <summary>
    /// The badge hangs at the panel's top-right corner, (100, 50) from its centre. Moving it by
    /// hand turns its offset from -10 to -15 in x. When the panel widens to 300 the corner is at
    /// 150, so the badge belongs at 135, not back at 140.
    /// </summary>
    [Fact]
    public void A_rectangle_moved_by_hand_keeps_its_offset_when_its_parent_grows_frames_later()
    {
        var panel = RectTransform.Create("Panel", _canvas.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 100f));
        var badge = RectTransform.Create("Badge", panel.Transform).Place(Vector2.One, new Vector2(-10f, -10f), new Vector2(20f, 20f));
        _game.Step();
        badge.Transform.LocalPosition += new Vector3(-5f, 0f, 0f);
        _game.Step(10);

        panel.SizeDelta = new Vector2(300f, 100f);
        _game.Step();

        Assert.Equal(new Vector2(150f - 15f, 50f - 10f), new Vector2(badge.Transform.LocalPosition.X, badge.Transform.LocalPosition.Y));
        Assert.Equal(new Vector2(-15f, -10f), badge.AnchoredPosition);
    }

    [Fact]
    public void A_rectangle_moved_under_another_parent_takes_its_place_there_at_the_next_frame()
    {
        var left = RectTransform.Create("Left", _canvas.Transform).Place(Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));
        var right = RectTransform.Create("Right", _canvas.Transform).Place(Vector2.One, Vector2.Zero, new Vector2(300f, 300f));
        var corner = RectTransform.Create("Corner", left.Transform).Place(Vector2.One, Vector2.Zero, new Vector2(10f, 10f));
        _game.Step(5);

        // Under the old parent the local position was (100, 100). With worldPositionStays off, the
        // anchor and offset decide the new place, not the old screen position.
        corner.Transform.SetParent(right.Transform, worldPositionStays: false);
        _game.Step();

        // Its parent's top-right corner is the new parent's pivot.
        Assert.Equal(Vector3.Zero, corner.Transform.LocalPosition);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position()
    {
        var rect = RectTransform.Create("Moved", _canvas.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f));
        rect.Transform.LocalPosition += new Vector3(30f, -12f, 0f);
        // Read without a step or a forced update, so the anchored position must follow the
        // transform at once.
        Assert.Equal(new Vector2(30f, -12f), rect.AnchoredPosition);
    }

    [Fact]
    public void Screen_space_is_pixels_from_the_bottom_left()
    {
        var rect = RectTransform.Create("Corner", _canvas.Transform).Place(Vector2.Zero, Vector2.Zero, new Vector2(128f, 72f));
        Canvas.ForceUpdateCanvases();
        // A size of 128 by 72 comes back unchanged, so at the starting window size one canvas unit
        // is one pixel.
        Assert.Equal(new Rect(0f, 0f, 128f, 72f), rect.ScreenBounds);
    }

    /// <summary>
    /// Supplies a centred image of 200 by 200; the area test relies on that size in its expected
    /// value.
    /// </summary>
    private sealed class GameObjectImage(Canvas canvas)
    {
        public Image Image { get; } = RectTransform.Create("Image", canvas.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f)).GameObject.AddComponent<Image>();
    }
}
