/*
 * Sends pointer presses, moves and releases through a running game and checks which UI object
 * reacts. Each test builds overlapping buttons or images on a canvas, attaches recorders and then
 * steps frames, because pointer input is handled as the game advances. PressButton finds its
 * target by name, while tests of the raw sequence press at the screen centre, where the buttons
 * lie. The last group of checks covers debug drawing, which lasts for a single frame.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Tests.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Platform.Tests.UI;

public sealed class EventSystemTests : IDisposable
{
    /// <summary>
    /// The middle of the 1280 by 720 screen, in pixels, and so the middle of each button that
    /// AddButton places on the canvas.
    /// </summary>
    private static readonly Vector2 Centre = new(640f, 360f);

    private readonly GameHarness _game = SceneHarness.Start(_ => { });
    private readonly Canvas _canvas = Canvas.Create("Canvas");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Both buttons cover the same area; the one added later is the later sibling and lies on top.
    /// </summary>
    [Fact]
    public void The_topmost_target_gets_the_click()
    {
        var below = Clicks(AddButton("Below"));
        var above = Clicks(AddButton("Above"));

        _game.PressButton("Above");

        Assert.Single(above);
        Assert.Empty(below);
    }

    [Fact]
    public void An_overlay_that_is_not_a_raycast_target_lets_the_click_through()
    {
        var clicks = Clicks(AddButton("Button"));
        AddImage("Overlay").RaycastTarget = false;

        _game.PressButton("Button");

        Assert.Single(clicks);
    }

    /// <summary>
    /// PressButton throws when something else covers the named button, so a test cannot click
    /// through an overlay by accident.
    /// </summary>
    [Fact]
    public void An_overlay_target_swallows_the_click()
    {
        var clicks = Clicks(AddButton("Button"));
        AddImage("Overlay");

        Assert.Throws<InvalidOperationException>(() => _game.PressButton("Button"));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_drag_past_the_threshold_gives_no_click()
    {
        var button = AddButton("Button");
        var clicks = Clicks(button);
        var ups = 0;
        button.OnUp.AddListener(() => ups++);

        // The pointer comes back to its starting point before the release, so passing the
        // threshold once is enough to lose the click. The release is still reported.
        _game.PointerDown(Centre).Step().PointerMove(Centre + new Vector2(30f, 0f)).Step().PointerMove(Centre).Step().PointerUp().Step();

        Assert.Empty(clicks);
        Assert.Equal(1, ups);
    }

    [Fact]
    public void A_small_wobble_still_clicks()
    {
        var clicks = Clicks(AddButton("Button"));

        // A move of (4, 3) is 5 pixels long and stays within the drag threshold, unlike the 30
        // pixels of the drag test.
        _game.PointerDown(Centre).Step().PointerMove(Centre + new Vector2(4f, 3f)).Step().PointerUp().Step();

        Assert.Single(clicks);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    public void A_button_that_cannot_be_used_gets_nothing(string state)
    {
        var button = AddButton("Button");
        var clicks = Clicks(button);
        var downs = 0;
        button.OnDown.AddListener(() => downs++);
        switch (state)
        {
            case "hidden": button.GameObject.SetActive(false); break;
            case "disabled": button.Enabled = false; break;
            case "not interactable": button.Interactable = false; break;
            // The last case leaves the button itself interactable and turns off a group on its
            // parent canvas, so the state has to be looked up through the ancestors.
            default: _canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false; break;
        }

        _game.PointerDown(Centre).Step().PointerUp().Step();

        Assert.Empty(clicks);
        Assert.Equal(0, downs);
    }

    /// <summary>
    /// The sorting orders, -5 against 100, point the other way on purpose: being kept across scenes
    /// outranks them.
    /// </summary>
    [Fact]
    public void The_kept_layer_is_hit_before_any_scene_canvas()
    {
        var kept = Canvas.Create("Kept", sortingOrder: -5);
        kept.GameObject.KeepAcrossScenes();
        var popup = Clicks(AddButton("Popup", kept.Transform));
        var scene = Clicks(AddButton("Scene"));
        _canvas.SortingOrder = 100;

        _game.PointerDown(Centre).Step().PointerUp().Step();

        Assert.Single(popup);
        Assert.Empty(scene);
    }

    /// <summary>
    /// RemoveAllListeners clears what AddListener added and leaves the persistent binding, which
    /// passes on the argument given when it was bound, here the button's name.
    /// </summary>
    [Fact]
    public void Persistent_bindings_survive_removing_the_listeners()
    {
        var button = AddButton("Button");
        var reported = new List<string>();
        button.OnClick.AddPersistentListener(reported.Add, button.Name);
        button.OnClick.AddListener(() => reported.Add("listener"));
        button.OnClick.RemoveAllListeners();

        _game.PressButton("Button");

        Assert.Equal(["Button"], reported);
    }

    // Flat pages keep z at 0; a collapsed x or y takes no press and hides nothing.
    [Theory]
    [InlineData(1f, 1f, 0f, true)]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(0f, 1f, 1f, false)]
    [InlineData(1f, 0f, 1f, false)]
    public void Hit_tests_use_the_flat_part_of_the_scale(float x, float y, float z, bool overlayTakesThePress)
    {
        var clicks = Clicks(AddButton("Button"));
        var overlay = AddButton("Overlay");
        var overlayClicks = Clicks(overlay);
        // The overlay has the button's size and lies on top. With z at 0 it still has an area and
        // takes the press; with x or y at 0 it has none, whatever z is, and the button below must
        // get it.
        overlay.Transform.LocalScale = new Vector3(x, y, z);

        _game.PointerDown(Centre).Step().PointerUp().Step();

        Assert.Equal(overlayTakesThePress ? 1 : 0, overlayClicks.Count);
        Assert.Equal(overlayTakesThePress ? 0 : 1, clicks.Count);
    }

    [Fact]
    public void A_collapsed_page_catches_nothing_anywhere_on_screen()
    {
        var page = AddImage("Page");
        page.Transform.LocalScale = Vector3.Zero;
        _game.Step();

        // A zero scale cannot be inverted, so mapping a screen point back into the page has no
        // meaningful result. Points at the centre, in opposite corners and near an edge check that
        // this does not turn into a hit everywhere.
        foreach (var point in (Vector2[])[Centre, new(0f, 0f), new(1279f, 719f), new(640f, 10f)])
        {
            Assert.Null(_game.Engine.GetSystem<UiSystem>().Raycast(point));
        }
    }

    /// <summary>
    /// The button and the recorder share one object, and both hear the press and release. The
    /// recorder on the canvas stays at zero, so these events do not climb to the parent once the
    /// object has handled them.
    /// </summary>
    [Fact]
    public void Press_and_release_reach_every_handler_on_the_pressed_object_but_not_its_parent_and_the_click_goes_to_one()
    {
        var button = AddButton("Button");
        var clicks = Clicks(button);
        var effect = button.GameObject.AddComponent<PressRecorder>();
        var parentEffect = _canvas.GameObject.AddComponent<PressRecorder>();
        var downs = 0;
        button.OnDown.AddListener(() => downs++);

        _game.PointerDown(Centre).Step().PointerUp().Step();

        Assert.Equal(1, downs);
        Assert.Equal((1, 1), (effect.Downs, effect.Ups));
        Assert.Equal((0, 0), (parentEffect.Downs, parentEffect.Ups));
        Assert.Single(clicks);
    }

    [Fact]
    public void Debug_labels_and_boxes_are_kept_for_the_frame_that_drew_them()
    {
        var drawer = new GameObject("Debug").AddComponent<DebugDrawer>();
        _game.Step();

        Assert.Equal([DebugGuiKind.Label, DebugGuiKind.Box], DebugGui.Items.Select(i => i.Kind));
        Assert.Equal("hello", DebugGui.Items[0].Text);
        // A disabled component gets no LateUpdate, so the next frame draws nothing and the list
        // must be empty instead of showing the old items.
        drawer.Enabled = false;
        _game.Step();
        Assert.Empty(DebugGui.Items);
    }

    /// <summary>
    /// Children are stacked in the order they are added, and each is 200 by 80 around its parent's
    /// centre, so call order decides which button is on top. The Image gives the button a surface
    /// to hit.
    /// </summary>
    private Button AddButton(string name, Transform? parent = null)
    {
        var rect = RectTransform.Create(name, parent ?? _canvas.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 80f));
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Fills the canvas, so as a raycast target it covers whatever was added before it.
    /// </summary>
    private Image AddImage(string name) =>
        RectTransform.Create(name, _canvas.Transform).Fill().GameObject.AddComponent<Image>();

    /// <summary>
    /// Returns a live list that gains one entry per click; call it before the press and read it
    /// afterwards.
    /// </summary>
    private static List<int> Clicks(Button button)
    {
        var clicks = new List<int>();
        button.OnClick.AddListener(() => clicks.Add(1));
        return clicks;
    }

    /// <summary>
    /// Handles down and up but not click, so it can sit beside a Button without competing for the
    /// click.
    /// </summary>
    private sealed class PressRecorder : Component, IPointerDownHandler, IPointerUpHandler
    {
        public int Downs { get; private set; }
        public int Ups { get; private set; }

        public void OnPointerDown(PointerEventData pointer) => Downs++;

        public void OnPointerUp(PointerEventData pointer) => Ups++;
    }

    private sealed class DebugDrawer : Component
    {
        protected override void LateUpdate()
        {
            DebugGui.Label(new Rect(10f, 10f, 200f, 100f), "hello");
            DebugGui.Box(new Rect(0f, 0f, 50f, 50f), Matrix3x2.Identity);
        }
    }
}
