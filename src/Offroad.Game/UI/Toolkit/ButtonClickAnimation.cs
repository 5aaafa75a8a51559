using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Toolkit;

/// <summary>A press squashes the button and lets it spring back; a second press cuts the first short and starts again from rest.</summary>
public sealed class ButtonClickAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How far the press squashes each axis.</summary>
    public static readonly Vector3 PunchAmount = new(-0.1f);

    /// <summary>Seconds (scaled) of the spring-back.</summary>
    public const float PunchSeconds = 0.5f;

    /// <summary>Seconds (scaled) between the press and the squash.</summary>
    public const float PunchDelay = 0.06f;

    /// <summary>The button's canvas group; kept for the scene, not used.</summary>
    public CanvasGroup? _BtnCanvasGroup;

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData pointer)
    {
        Tween.Stop(GameObject);
        Transform.LocalScale = Vector3.One;
        Tween.PunchScale(GameObject, new TweenArgs { Amount = PunchAmount, Time = PunchSeconds, Delay = PunchDelay, Ease = Ease.OutBounce });
    }

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData pointer) { }
}
