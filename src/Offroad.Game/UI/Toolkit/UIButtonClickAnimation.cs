using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Toolkit;

/// <summary>A press shakes the button's width for a moment.</summary>
public sealed class UIButtonClickAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Seconds (scaled) of the shake.</summary>
    public const float ShakeSeconds = 0.1f;

    /// <summary>How far the shake moves the x scale.</summary>
    public float mf_EffectVal;

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData pointer) =>
        Tween.ShakeScale(GameObject, new TweenArgs { X = mf_EffectVal, Time = ShakeSeconds, Ease = Ease.OutBounce });

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData pointer) { }
}
