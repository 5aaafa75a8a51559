using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Services;

/// <summary>How the hub's pop-ups enter: the panel drops in from above with a spring, and buttons grow in from nothing.</summary>
public static class PopUpDrop
{
    /// <summary>Local height the panel drops from, reference pixels.</summary>
    public const float Height = 1000f;

    /// <summary>Seconds of the drop.</summary>
    public const float Seconds = 0.4f;

    /// <summary>
    /// Drops <paramref name="panel"/> onto its resting place; nothing happens without a panel. With
    /// <paramref name="stopFirst"/> a drop still running is stopped first, so a reopening starts from the top;
    /// with <paramref name="ignoreTimeScale"/> it also drops over a paused game.
    /// </summary>
    public static void Play(GameObject? panel, bool stopFirst = false, bool ignoreTimeScale = false)
    {
        if (panel is null)
        {
            return;
        }
        if (stopFirst)
        {
            Tween.Stop(panel);
        }
        panel.Transform.LocalPosition = Vector3.Zero;
        Tween.MoveFrom(panel, new TweenArgs { Y = Height, Time = Seconds, Ease = Ease.Spring, IsLocal = true, IgnoreTimeScale = ignoreTimeScale });
    }

    /// <summary>
    /// Grows <paramref name="button"/> from nothing to its full size in <paramref name="seconds"/>, starting after
    /// <paramref name="delay"/>; a grow still running is stopped first. Nothing happens without a button.
    /// </summary>
    public static void GrowIn(GameObject? button, float seconds, float delay, bool ignoreTimeScale = false)
    {
        if (button is null)
        {
            return;
        }
        Tween.Stop(button);
        button.Transform.LocalScale = Vector3.One;
        Tween.ScaleFrom(button, new TweenArgs { X = 0f, Y = 0f, Time = seconds, Delay = delay, Ease = Ease.Spring, IgnoreTimeScale = ignoreTimeScale });
    }
}
