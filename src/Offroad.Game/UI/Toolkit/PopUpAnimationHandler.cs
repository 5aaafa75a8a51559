using System.Collections;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Toolkit;

/// <summary>
/// The entry and exit of one page of flow F's page machines. The entry fades the backdrop in, unfolds the buttons one
/// after another and only then hands the page's state to <see cref="StaticVariables.mGameState"/>, so the controller
/// ignores every button while the page animates. The exit switches the page off. Both routines are started by the
/// page controller on its own object, so a page switched off mid-entry still sets its state at the end.
/// </summary>
public sealed class PopUpAnimationHandler : Component
{
    /// <summary>Seconds (scaled) between the steps of an entry.</summary>
    public const float StepSeconds = 0.15f;

    /// <summary>Seconds (scaled) of the backdrop's fade.</summary>
    public const float FadeSeconds = 0.15f;

    /// <summary>Seconds (scaled) each button takes to unfold.</summary>
    public const float UnfoldSeconds = 0.5f;

    /// <summary>A button's scale before it unfolds: collapsed in x, full height, flat.</summary>
    public static readonly Vector3 FoldedScale = new(0f, 1f, 0f);

    /// <summary>The page's backdrop, faded in by the entry; unset skips every backdrop step.</summary>
    public CanvasGroup? canvas_BG;

    /// <summary>The page's buttons (or button groups), unfolded in order.</summary>
    public List<GameObject?> obj_ScalingButtons = [];

    /// <summary>The entry routine, not yet started: the page shows state <paramref name="mst"/> at its end (<see cref="eGameState.None"/> leaves the state).</summary>
    public IEnumerator EntryAnimation(eGameState mst, float delay)
    {
        if (canvas_BG is { } backdrop)
        {
            backdrop.Alpha = 0f;
        }
        foreach (var button in obj_ScalingButtons)
        {
            if (button is not null)
            {
                button.Transform.LocalScale = FoldedScale;
            }
        }
        yield return new WaitForSeconds(delay);
        if (canvas_BG is not null)
        {
            Tween.ValueTo(GameObject, 0f, 1f, UpdateBGCanvas, new TweenArgs { Time = FadeSeconds });
        }
        yield return new WaitForSeconds(StepSeconds);
        var skipped = false;
        foreach (var button in obj_ScalingButtons)
        {
            // An unset entry keeps its place in the rhythm, so the page becomes live when it always did.
            if (button is not null)
            {
                Tween.ScaleTo(button, new TweenArgs { X = 1f, Time = UnfoldSeconds, Ease = Ease.OutQuint, IsLocal = true });
            }
            else if (!skipped)
            {
                skipped = true;
                Log.Warning($"Page '{Name}' lists an unset button; it is skipped.");
            }
            yield return new WaitForSeconds(StepSeconds);
        }
        yield return new WaitForSeconds(StepSeconds);
        if (mst != eGameState.None)
        {
            StaticVariables.mGameState = mst;
        }
    }

    /// <summary>The exit routine, not yet started: after <paramref name="delay"/> scaled seconds the page is switched off.</summary>
    public IEnumerator ExitAnimation(float delay)
    {
        yield return new WaitForSeconds(delay);
        GameObject.SetActive(false);
    }

    /// <summary>Writes the backdrop's alpha; the per-step callback of the backdrop fade.</summary>
    public void UpdateBGCanvas(float val)
    {
        if (canvas_BG is { } backdrop)
        {
            backdrop.Alpha = val;
        }
    }

    /// <summary>
    /// Opens <paramref name="page"/> for <paramref name="controller"/>: the page is switched on and its entry started on
    /// the controller. A page without a handler cannot animate, so it is switched on and given its state at once, and
    /// the fault is logged.
    /// </summary>
    public static void Open(Component controller, GameObject page, eGameState state)
    {
        page.SetActive(true);
        if (page.GetComponent<PopUpAnimationHandler>() is { } handler)
        {
            controller.StartCoroutine(handler.EntryAnimation(state, 0f));
            return;
        }
        Log.Error($"Page '{page.Name}' has no {nameof(PopUpAnimationHandler)}; it opens without its entry.");
        if (state != eGameState.None)
        {
            StaticVariables.mGameState = state;
        }
    }

    /// <summary>Closes <paramref name="page"/> for <paramref name="controller"/> through its exit; a page without a handler is switched off at once.</summary>
    public static void Close(Component controller, GameObject page)
    {
        if (page.GetComponent<PopUpAnimationHandler>() is { } handler)
        {
            controller.StartCoroutine(handler.ExitAnimation(0f));
            return;
        }
        Log.Error($"Page '{page.Name}' has no {nameof(PopUpAnimationHandler)}; it closes without its exit.");
        page.SetActive(false);
    }
}
