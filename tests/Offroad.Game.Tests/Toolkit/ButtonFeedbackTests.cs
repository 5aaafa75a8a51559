/*
 * Checks the toolkit's small visual effects: press feedback, the idle pulse, the staged fly-in,
 * the delayed pop-in and the vertex gradient. Each test gets a fresh empty scene with one canvas
 * and builds its own objects. The animated effects are driven by pointer events and stepped time,
 * with scale, position and tween count read between steps. The gradient tests need no stepping:
 * they pass a mesh to ModifyMesh and read the vertex colours back.
 */
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Toolkit;

public sealed class ButtonFeedbackTests : IDisposable
{
    /// <summary>
    /// Half of 1280 by 720; AddButton anchors its buttons at the middle of the canvas, so a pointer
    /// event here hits them.
    /// </summary>
    private static readonly Vector2 Centre = new(640f, 360f);

    /// <summary>
    /// Field initializers run in textual order, so the scene is already running when _canvas is
    /// created in it.
    /// </summary>
    private readonly GameHarness _game = TestScene.Start(_ => { }).Step();
    private readonly Canvas _canvas = Canvas.Create("Canvas");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_second_quick_press_cuts_the_squash_short_and_restarts_it_from_rest_while_the_button_still_clicks()
    {
        var button = AddButton("Play");
        button.GameObject.AddComponent<ButtonClickAnimation>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Press();
        _game.StepSeconds(0.15f);
        Assert.NotEqual(Vector3.One, button.Transform.LocalScale);

        // This press lands while the first squash is under way. The scale must snap back to one
        // within the frame, and a single remaining tween shows that the old one was replaced, not
        // joined by a second.
        _game.PointerDown(Centre).Step();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(1, Tween.Count(button.GameObject));
        _game.StepSeconds(0.03f);
        // The restarted squash rests at unit scale for a moment before it shrinks: still one after
        // 0.03 s, below one after a further 0.1 s.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        _game.PointerUp().StepSeconds(0.1f);
        Assert.True(button.Transform.LocalScale.X < 1f);

        _game.StepSeconds(0.6f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_stretch_ignores_presses_during_itself_and_on_an_image_that_takes_no_touches()
    {
        var button = AddButton("Stretch");
        button.GameObject.AddComponent<ButtonClickEffect>();
        _game.Step();

        Press();
        _game.StepSeconds(0.05f);
        var midPunch = button.Transform.LocalScale;
        Press();
        Assert.Equal(1, Tween.Count(button.GameObject));
        // X stays exactly at one while Y moves, so the stretch works on the height alone.
        Assert.Equal(0f, midPunch.X - 1f);
        Assert.NotEqual(1f, midPunch.Y);
        _game.StepSeconds(0.3f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // The press reaches the effect through a label on top, but its own image takes no touches.
        button.GetComponent<Image>()!.RaycastTarget = false;
        RectTransform.Create("Label", button.Transform).Fill().GameObject.AddComponent<Image>();
        Press();
        Assert.False(Tween.IsRunning(button.GameObject));
    }

    /// <summary>
    /// The test for unit scale has a tolerance, so 1.0001 and 0.9999 still pulse. Z counts as well:
    /// a depth of 0 keeps the icon still.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, true)]
    [InlineData(1.0001f, 0.9999f, 1f, true)]
    [InlineData(1f, 1f, 0f, false)]
    public void Only_a_button_resting_at_unit_scale_pulses(float x, float y, float z, bool pulses)
    {
        var icon = RectTransform.Create("Icon", _canvas.Transform).GameObject;
        icon.Transform.LocalScale = new Vector3(x, y, z);
        icon.AddComponent<ButtonHighLightScript>();

        // Together the two waits place the start of the pulse between 1.9 and 2.1 s after the
        // component is added.
        _game.StepSeconds(1.9f);
        Assert.False(Tween.IsRunning(icon));
        _game.StepSeconds(0.2f);
        Assert.Equal(pulses, Tween.IsRunning(icon));
        var seen = new HashSet<Vector3>();
        // 150 frames are 2.5 s. A pulsing icon passes through several scales in that time, a still
        // one leaves a single entry in the set.
        for (var i = 0; i < 150; i++)
        {
            _game.Step();
            seen.Add(icon.Transform.LocalScale);
        }
        Assert.Equal(pulses, seen.Count > 1);
    }

    [Fact]
    public void The_staged_fly_in_keeps_each_list_s_running_delays_through_empty_entries()
    {
        var fly = new GameObject("Screen");
        // Kept inactive while the lists are filled, so the tweener first wakes at SetActive(true)
        // below, with its entries in place.
        fly.SetActive(false);
        var tweener = fly.AddComponent<Trackstweener>();
        var pieces = new Dictionary<GameObject, (float Delay, Vector3 Offset)>();
        GameObject? Piece(string name, float delay, Vector3 offset)
        {
            var piece = new GameObject(name) { Transform = { Position = new Vector3(10f, 20f, 0f) } };
            pieces.Add(piece, (delay, offset));
            return piece;
        }
        // An empty entry still takes its turn in the stagger: A starts at 0.2 s and C at 0.4 s,
        // with the null's turn between them.
        tweener.movefrom_obj = [Piece("A", 0.2f, new(0f, 500f, 0f)), null, Piece("C", 0.4f, new(0f, 500f, 0f))];
        tweener.fromLeft_obj = [Piece("D", 0.5f, new(-500f, 0f, 0f)), Piece("E", 0.6f, new(-500f, 0f, 0f))];
        tweener.fromDown_obj = [null, Piece("G", 1.3f, new(0f, -500f, 0f))];
        tweener.fromRight_obj = [Piece("H", 0.6f, new(1000f, 0f, 0f)), Piece("I", 0.8f, new(1000f, 0f, 0f))];

        fly.SetActive(true);
        var home = new Vector3(10f, 20f, 0f);
        foreach (var (piece, (_, offset)) in pieces)
        {
            // No frame has been stepped yet, so waking alone must move each piece out to its
            // starting offset.
            Assert.Equal(home + offset, piece.Transform.Position);
        }
        var firstMoved = new Dictionary<GameObject, float>();
        // 90 frames are 1.5 s, enough to cover the latest start, G at 1.3 s plus the two frames of
        // tolerance.
        for (var frame = 1; frame <= 90; frame++)
        {
            _game.Step();
            foreach (var (piece, (_, offset)) in pieces)
            {
                if (!firstMoved.ContainsKey(piece) && piece.Transform.Position != home + offset)
                {
                    firstMoved[piece] = frame / 60f;
                }
            }
        }
        foreach (var (piece, (delay, _)) in pieces)
        {
            // A piece may start up to two frames late but not early. One that did not move at all
            // has no entry, and the lookup throws.
            Assert.InRange(firstMoved[piece], delay, delay + 2f / 60f);
        }
        _game.StepSeconds(1f);
        Assert.All(pieces.Keys, p => Assert.Equal(home, p.Transform.Position));
    }

    [Fact]
    public void The_delayed_pop_in_runs_on_real_time_through_a_pause_and_shows_a_zero_scaled_object_at_unit_scale()
    {
        var badge = new GameObject("Close") { Transform = { LocalScale = Vector3.Zero } };
        badge.SetActive(false);
        badge.AddComponent<DelayShowObj>();
        // With scaled time stopped, only a delay counted in real time can end. The two checks
        // place that end between 0.95 and 1.05 s.
        Time.TimeScale = 0f;

        badge.SetActive(true);
        _game.StepSeconds(0.95f);
        Assert.Equal(Vector3.Zero, badge.Transform.LocalScale);
        _game.StepSeconds(0.1f);
        Assert.Equal(Vector3.One, badge.Transform.LocalScale);
    }

    [Theory]
    [InlineData(GradientType.Vertical, 0f, 0f, 1f)]
    [InlineData(GradientType.Horizontal, 0f, 0f, 1f)]
    [InlineData(GradientType.Vertical, 0.5f, 0f, 0.5f)]
    public void The_gradient_runs_from_the_end_colour_to_the_start_colour_across_the_graphic(GradientType type, float offset, float low, float high)
    {
        var gradient = new GameObject("Backdrop").AddComponent<Gradient>();
        gradient.GradientType = type;
        gradient.Offset = offset;
        gradient.StartColor = Color.White;
        gradient.EndColor = Color.Black;
        var mesh = new UiMesh();
        // The quad is red but the expected colours are greys, so the gradient must replace the
        // vertex colours; multiplying white into red would leave red.
        mesh.AddQuad(new Rect(0f, 0f, 100f, 50f), Vector4.Zero, Color.Red);

        gradient.ModifyMesh(mesh, null!);

        foreach (var vertex in mesh.Vertices)
        {
            // The far edge is the one away from zero: the higher Y for a vertical gradient, the
            // higher X for a horizontal one. An offset of 0.5 lowers it from 1 to 0.5, while the
            // near edge stays at 0.
            var far = type == GradientType.Vertical ? vertex.Position.Y > 0f : vertex.Position.X > 0f;
            var expected = far ? high : low;
            Assert.Equal(new Color(expected, expected, expected, 1f), vertex.Color);
        }
    }

    [Fact]
    public void A_mesh_without_extent_keeps_its_colours()
    {
        var gradient = new GameObject("Line").AddComponent<Gradient>();
        var mesh = new UiMesh();
        // The three vertices share Y 5, so the mesh is 20 wide but has no height over which a
        // gradient could run.
        var flat = new UiVertex(new Vector2(0f, 5f), Color.Red, Vector2.Zero);
        mesh.AddTriangle(flat, flat with { Position = new Vector2(10f, 5f) }, flat with { Position = new Vector2(20f, 5f) });

        gradient.ModifyMesh(mesh, null!);

        Assert.All(mesh.Vertices, v => Assert.Equal(Color.Red, v.Color));
    }

    /// <summary>
    /// Down and up fall in separate frames, so one press takes two frames, about 0.03 s, which adds
    /// to the waits in the tests.
    /// </summary>
    private void Press() => _game.PointerDown(Centre).Step().PointerUp().Step();

    private Button AddButton(string name)
    {
        var rect = RectTransform.Create(name, _canvas.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 80f));
        // The image is what the pointer hits; the stretch test switches off its RaycastTarget to
        // stop that.
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<Button>();
    }
}
