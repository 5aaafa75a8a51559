using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Tests.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Platform.Tests.UI;

public sealed class EventSystemTests : IDisposable
{
    private static readonly Vector2 Centre = new(640f, 360f);

    private readonly GameHarness _game = SceneHarness.Start(_ => { });
    private readonly Canvas _canvas = Canvas.Create("Canvas");

    public void Dispose() => _game.Dispose();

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

        _game.PointerDown(Centre).Step().PointerMove(Centre + new Vector2(30f, 0f)).Step().PointerMove(Centre).Step().PointerUp().Step();

        Assert.Empty(clicks);
        Assert.Equal(1, ups);
    }

    [Fact]
    public void A_small_wobble_still_clicks()
    {
        var clicks = Clicks(AddButton("Button"));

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
            default: _canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false; break;
        }

        _game.PointerDown(Centre).Step().PointerUp().Step();

        Assert.Empty(clicks);
        Assert.Equal(0, downs);
    }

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

    private Button AddButton(string name, Transform? parent = null)
    {
        var rect = RectTransform.Create(name, parent ?? _canvas.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 80f));
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<Button>();
    }

    private Image AddImage(string name) =>
        RectTransform.Create(name, _canvas.Transform).Fill().GameObject.AddComponent<Image>();

    private static List<int> Clicks(Button button)
    {
        var clicks = new List<int>();
        button.OnClick.AddListener(() => clicks.Add(1));
        return clicks;
    }
}
