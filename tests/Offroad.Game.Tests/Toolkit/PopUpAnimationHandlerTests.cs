/*
 * Checks the entry and exit coroutines of PopUpAnimationHandler and its Open and Close helpers.
 * Build must run first in each test: it starts an empty scene and makes a page with the wanted
 * buttons and, if asked, a CanvasGroup as backdrop. A separate Controller object runs the
 * coroutines, so they do not depend on the page staying active. The tests step time and watch the
 * shared StaticVariables.mGameState, the button scales and the backdrop's alpha.
 */
using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Toolkit;

public sealed class PopUpAnimationHandlerTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private GameHarness? _game;
    private Controller _controller = null!;
    private PopUpAnimationHandler _page = null!;

    public void Dispose() => _game?.Dispose();

    // Rows: buttons (a negative count puts an unset entry in front), backdrop, delay; the state comes 0.15 × (N + 2) s after the delay.
    [Theory]
    [InlineData(0, false, 0f)]
    [InlineData(4, true, 0f)]
    [InlineData(2, true, 0.5f)]
    [InlineData(-3, false, 0f)]
    public void The_page_becomes_live_after_its_last_step_with_every_button_unfolded(int buttons, bool backdrop, float delay)
    {
        Build(Math.Abs(buttons), backdrop, unsetFirst: buttons < 0);
        var n = Math.Abs(buttons);
        // Four buttons without delay give 0.15 × 6 = 0.9 s; two buttons with a delay of 0.5 s give
        // 0.5 + 0.15 × 4 = 1.1 s. An unset entry takes a step like any other, so the -3 row
        // expects 0.15 × 5 = 0.75 s.
        var expected = delay + PopUpAnimationHandler.StepSeconds * (n + 2);
        // A wait can only end on a frame, so each may overrun by up to one frame. The upper bound
        // allows for the delay and the n + 2 steps.
        var waits = n + 3;

        _controller.StartCoroutine(_page.EntryAnimation(eGameState.Settings, delay));
        // No frame has been stepped yet: the coroutine runs to its first wait inside
        // StartCoroutine, and the folding has to happen there.
        Assert.All(Buttons(), b => Assert.Equal(PopUpAnimationHandler.FoldedScale, b.Transform.LocalScale));
        var frames = _game!.StepUntil(() => StaticVariables.mGameState == eGameState.Settings, "the page's state");

        Assert.InRange(frames * Frame, expected - 1e-3f, expected + waits * Frame + 1e-3f);
        _game.StepSeconds(1f);
        // Unfolded means a Z scale of 0, so comparing with Vector3.One would fail.
        Assert.All(Buttons(), b => Assert.Equal(new Vector3(1f, 1f, 0f), b.Transform.LocalScale));
        if (backdrop)
        {
            Assert.Equal(1f, _page.canvas_BG!.Alpha, 3);
        }
    }

    [Fact]
    public void At_time_scale_zero_the_entry_halts_transparent_and_folded_until_time_runs_again()
    {
        Build(2, backdrop: true);
        Time.TimeScale = 0f;

        _controller.StartCoroutine(_page.EntryAnimation(eGameState.Menu, 0f));
        // Far longer than the 0.15 × 4 = 0.6 s this entry needs, so only the stopped time scale
        // can hold it back.
        _game!.StepSeconds(3f);

        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        Assert.Equal(0f, _page.canvas_BG!.Alpha);
        Assert.All(Buttons(), b => Assert.Equal(PopUpAnimationHandler.FoldedScale, b.Transform.LocalScale));

        Time.TimeScale = 1f;
        _game.StepSeconds(1.5f);
        Assert.Equal(eGameState.Menu, StaticVariables.mGameState);
    }

    [Fact]
    public void An_entry_for_no_state_leaves_the_state_alone()
    {
        Build(1, backdrop: false);
        StaticVariables.mGameState = eGameState.Rate;

        _controller.StartCoroutine(_page.EntryAnimation(eGameState.None, 0f));
        // One button takes 0.15 × 3 = 0.45 s, so the entry is past its end when the state is
        // checked.
        _game!.StepSeconds(1f);

        Assert.Equal(eGameState.Rate, StaticVariables.mGameState);
    }

    [Fact]
    public void The_exit_switches_the_page_off_after_its_delay_even_when_the_entry_still_runs()
    {
        Build(4, backdrop: true);
        _controller.StartCoroutine(_page.EntryAnimation(eGameState.LevelSelection, 0f));
        // The exit at 0.2 s falls well inside the entry, which needs 0.9 s. The entry still runs
        // on and sets its state after the page is off.
        _controller.StartCoroutine(_page.ExitAnimation(0.2f));

        _game!.StepSeconds(0.25f);
        Assert.False(_page.GameObject.ActiveSelf);
        _game.StepSeconds(1f);
        Assert.Equal(eGameState.LevelSelection, StaticVariables.mGameState);
    }

    [Fact]
    public void A_page_without_a_handler_opens_at_once_with_its_state_and_an_error()
    {
        Build(0, backdrop: false);
        var bare = new GameObject("Bare");
        bare.SetActive(false);

        PopUpAnimationHandler.Open(_controller, bare, eGameState.Settings);

        // Checked without a step, because with no handler there is no animation to wait for.
        Assert.True(bare.ActiveSelf);
        Assert.Equal(eGameState.Settings, StaticVariables.mGameState);
        Assert.True(_game!.LogLines.Contains("[Error] Page 'Bare' has no PopUpAnimationHandler"));
        PopUpAnimationHandler.Close(_controller, bare);
        Assert.False(bare.ActiveSelf);
    }

    /// <summary>
    /// OfType drops the unset entries, which have no scale to check.
    /// </summary>
    private IEnumerable<GameObject> Buttons() => _page.obj_ScalingButtons.OfType<GameObject>();

    private void Build(int buttons, bool backdrop, bool unsetFirst = false)
    {
        _game = TestScene.Start(_ => { }).Step();
        _controller = new GameObject("Controller").AddComponent<Controller>();
        var canvas = Canvas.Create("Canvas");
        var page = RectTransform.Create("Page", canvas.Transform).Fill().GameObject;
        _page = page.AddComponent<PopUpAnimationHandler>();
        if (backdrop)
        {
            _page.canvas_BG = page.AddComponent<CanvasGroup>();
        }
        if (unsetFirst)
        {
            _page.obj_ScalingButtons.Add(null);
            // The unset entry counts towards the total, so a request for 3 gives one null and two
            // real buttons.
            buttons--;
        }
        for (var i = 0; i < buttons; i++)
        {
            _page.obj_ScalingButtons.Add(RectTransform.Create($"Button{i}", page.Transform).GameObject);
        }
        _game.Step();
    }

    private sealed class Controller : Component;
}
