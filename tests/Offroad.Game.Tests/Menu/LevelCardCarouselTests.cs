/*
 * Tests the swipe control that picks a card and the layout that scales, dims and orders the cards
 * around it. Pointer tests use Build, a bare control with hand-set geometry, so that pixels
 * convert to cards in round numbers; layout tests use CardRow, where the control sets itself up
 * from the stored unlock. In both, currentValue is the whole card aimed at and smoothValue the
 * position gliding towards it. Tests reach the two components through their static mee references
 * once the scene has started.
 */
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Menu;

public sealed class LevelCardCarouselTests : IDisposable
{
    /// <summary>
    /// The middle of the 1280 by 720 screen, which leaves 640 pixels of travel to either side.
    /// </summary>
    private static readonly Vector2 Start = new(640f, 360f);

    /// <summary>
    /// Each test has to assign this, directly or through Build, because Dispose uses it
    /// unconditionally.
    /// </summary>
    private GameHarness _game = null!;
    private SwipeControl _swipe = null!;

    public void Dispose() => _game.Dispose();

    // Rows: the card selected, how far the finger travels (pixels, 100 per card; left is towards later cards), the card selected after release.
    [Theory]
    [InlineData(0, -250f, 2)]
    [InlineData(0, -350f, 4)]
    [InlineData(0, -1500f, 9)]
    [InlineData(5, 900f, 0)]
    [InlineData(3, -15f, 3)]
    [InlineData(3, -3f, 3)]
    public void A_release_snaps_to_the_card_its_fling_points_at(int selected, float travel, int after)
    {
        Build(cards: 10, selected: selected);

        // At 100 pixels per card, -250 is 2.5 cards and lands on 2, while -350 is 3.5 and lands on
        // 4: a half goes to the even neighbour. Travel of -1500 points at card 15 and is held at
        // 9, 900 from card 5 points at -4 and is held at 0, and -15 is too little to leave card 3.
        Drag(travel);

        Assert.Equal(after, _swipe.currentValue);
    }

    [Fact]
    public void A_drag_past_either_end_stops_short_and_glides_back()
    {
        Build(cards: 10, selected: 9);

        // Six cards of travel from card 9 would reach 15, but while the finger is down the
        // position is held at Overdrag past the last card.
        _game.PointerDown(Start).Step().PointerMove(Start + new Vector2(-600f, 0f)).Step(6);
        Assert.Equal(9f + SwipeControl.Overdrag, _swipe.smoothValue, 4);
        // The spring back starts only on release; two seconds are enough for it to settle on card
        // 9.
        _game.PointerUp().StepSeconds(2f);
        Assert.Equal(9f, _swipe.smoothValue, 2);

        // Setting the target alone makes the control glide to the first card, and the wait lets it
        // arrive before the opposite end is tried.
        _swipe.currentValue = 0;
        _game.StepSeconds(3f).PointerDown(Start).Step().PointerMove(Start + new Vector2(600f, 0f)).Step(6);
        Assert.Equal(-SwipeControl.Overdrag, _swipe.smoothValue, 4);
    }

    [Fact]
    public void The_glide_runs_on_real_time_through_a_pause()
    {
        Build(cards: 10, selected: 0);
        // With scaled time stopped, a glide that used scaled frame time would never leave card 0.
        Time.TimeScale = 0f;

        _swipe.currentValue = 6;
        _game.StepSeconds(3f);

        Assert.Equal(6f, _swipe.smoothValue, 2);
    }

    [Fact]
    public void Fifteen_cards_with_four_levels_open_on_the_last_and_glide_to_level_four_with_the_locked_ones_dimmed()
    {
        // The unlock is seeded before the scene starts because setup reads it to choose the target
        // card.
        _game = TestScene.Start(_ => CardRow(StaticVariables.iTotalLevels), g => g.Prefs.SetInt(StaticVariables.str_UnlockedLevels, 4)).Step();
        _swipe = SwipeControl.mee!;
        var layout = Example3DObjectCharacter.mee!;

        // Just after the delay the position is still close to the last card, index 14, while the
        // target is already index 3, the card of level 4.
        _game.StepSeconds(SwipeControl.SetupDelay);
        Assert.InRange(_swipe.smoothValue, 13.5f, 14f);
        Assert.Equal(3, _swipe.currentValue);
        _game.StepSeconds(3f);

        Assert.Equal(3f, _swipe.smoothValue, 2);
        // Four open cards are opaque and the other eleven of the fifteen are at half alpha.
        Assert.Equal([1f, 1f, 1f, 1f, .. Enumerable.Repeat(0.5f, 11)], layout.obj.Select(c => c.GameObject.GetComponent<Image>()!.Color.A));
        var front = layout.obj[3];
        AssertNear(new Vector3(1f, 1f, 6f), front.LocalScale);
        // The front card has to be the last child of its parent, so the layout reorders siblings
        // as the selection moves.
        Assert.Equal(front, front.Parent!.GetChild(front.Parent.ChildCount - 1));
        // Card 8 is five places from the front, far enough to be scaled away completely.
        Assert.Equal(Vector3.Zero, layout.obj[8].LocalScale);
    }

    // A stored unlock outside the cards still picks a card.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(16, 14)]
    public void Setup_keeps_the_target_on_a_card(int unlocked, int card)
    {
        // The target is the unlock minus one, kept within the cards: 0 would give -1 and becomes
        // 0, 16 would give 15 and becomes 14.
        _game = TestScene.Start(_ => CardRow(StaticVariables.iTotalLevels), g => g.Prefs.SetInt(StaticVariables.str_UnlockedLevels, unlocked));

        _game.StepSeconds(0.5f);

        Assert.Equal(card, SwipeControl.mee!.currentValue);
    }

    [Fact]
    public void One_card_stands_in_front_and_a_drag_moves_nothing_beyond_it()
    {
        _game = TestScene.Start(_ => CardRow(1)).Step();
        var layout = Example3DObjectCharacter.mee!;
        _game.StepSeconds(0.5f);

        // With one card the range is a single value, so four cards' worth of drag in Build's scale
        // still has to end on index 0.
        _game.PointerDown(Start).Step().PointerMove(Start + new Vector2(-400f, 0f)).Step(6).PointerUp().StepSeconds(1f);

        Assert.Equal(0, SwipeControl.mee!.currentValue);
        AssertNear(new Vector3(-1f, 0f, 0.55f), layout.obj[0].LocalPosition);
        AssertNear(new Vector3(1f, 1f, 6f), layout.obj[0].LocalScale);
    }

    [Fact]
    public void The_debug_switch_draws_the_touch_and_the_touch_area()
    {
        Build(cards: 10, selected: 0);
        _swipe.debug = true;

        _game.PointerDown(Start).Step();

        Assert.Equal([DebugGuiKind.Label, DebugGuiKind.Box], DebugGui.Items.Select(i => i.Kind));
        Assert.StartsWith("pos : ", DebugGui.Items[0].Text);
        // Pointer y grows upwards and GUI y downwards, hence 720 minus y; with Start this gives a
        // label at (655, 300), 15 to the right of the touch and 60 above it.
        Assert.Equal(new Rect(Start.X + 15f, 720f - Start.Y - 60f, 200f, 100f), DebugGui.Items[0].Rect);
    }

    /// <summary>
    /// Compares by distance because a glide only approaches its end values, so exact equality would
    /// be brittle.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// Builds the layout and the control on the same object and fills the card list during scene
    /// building, before any frame runs. Cards go in by index, so obj[i] is the card of level i + 1.
    /// </summary>
    private static void CardRow(int cards)
    {
        var row = RectTransform.Create("Cards", Canvas.Create("Canvas").Transform);
        var layout = row.GameObject.AddComponent<Example3DObjectCharacter>();
        row.GameObject.AddComponent<SwipeControl>();
        for (var i = 0; i < cards; i++)
        {
            layout.obj.Add(RectTransform.Create($"Card{i}", row.Transform).GameObject.AddComponent<Image>().Transform);
        }
    }

    // A bare swipe control set up by hand: 100 pixels per card over the whole screen.
    private void Build(int cards, int selected)
    {
        _game = TestScene.Start(_ =>
        {
            var swipe = new GameObject("Swipe").AddComponent<SwipeControl>();
            // Automatic setup would choose its own range, target and geometry over the values
            // Build assigns below.
            swipe.skipAutoSetup = true;
            swipe.clickEdgeToSwitch = false;
        }).Step();
        _swipe = SwipeControl.mee!;
        _swipe.mouseRect = new Rect(0f, 0f, 1280f, 720f);
        _swipe.maxValue = cards - 1;
        _swipe.partWidth = 100f;
        // The reciprocal of partWidth, so the two must change together: 250 pixels times 0.01 is
        // 2.5 cards.
        _swipe.partFactor = 1f / 100f;
        _swipe.currentValue = selected;
        // Starting the position on the target means that no glide is under way when a test begins
        // its drag.
        _swipe.smoothValue = selected;
        _game.Step();
    }

    // The finger rests at the end for longer than the history, so the fling projects to where it stopped.
    private void Drag(float travel)
    {
        // The press gets a frame of its own before the move, so the control sees the finger at
        // Start and measures the travel from there.
        _game.PointerDown(Start).Step().PointerMove(Start + new Vector2(travel, 0f)).Step(8).PointerUp().Step();
    }
}
