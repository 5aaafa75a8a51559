using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Services;

/// <summary>The hub's pop-ups enter the same way: the panel drops in from above with a spring.</summary>
public static class PopUpDrop
{
    /// <summary>Local height the panel drops from, reference pixels.</summary>
    public const float Height = 1000f;

    /// <summary>Scaled seconds of the drop.</summary>
    public const float Seconds = 0.4f;

    /// <summary>Drops <paramref name="panel"/> onto its resting place; nothing happens without a panel.</summary>
    public static void Play(GameObject? panel)
    {
        if (panel is null)
        {
            return;
        }
        panel.Transform.LocalPosition = Vector3.Zero;
        Tween.MoveFrom(panel, new TweenArgs { Y = Height, Time = Seconds, Ease = Ease.Spring, IsLocal = true });
    }
}
