using System.Collections;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Toolkit;

/// <summary>A press stretches the button upwards once; presses during the stretch, or on an image that takes no touches, do nothing.</summary>
public sealed class ButtonClickEffect : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How far the press stretches the height.</summary>
    public const float PunchAmount = 0.5f;

    /// <summary>Seconds (scaled) of the stretch.</summary>
    public const float PunchSeconds = 0.2f;

    /// <summary>The button's image, found on the first frame.</summary>
    public Image? _img;

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData pointer)
    {
        if (Tween.IsRunning(GameObject) || _img is not { RaycastTarget: true })
        {
            return;
        }
        Tween.PunchScale(GameObject, new TweenArgs { Y = PunchAmount, Time = PunchSeconds });
    }

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData pointer) { }

    /// <summary>A routine that fills the image from <paramref name="fromVal"/> to <paramref name="to"/> over <paramref name="time"/> seconds; <paramref name="delay"/> is not used.</summary>
    public IEnumerator FillEffect(float fromVal, float to, float time, float delay, Ease _ease)
    {
        if (_img is not null)
        {
            Tween.ValueTo(GameObject, fromVal, to, changeVal, new TweenArgs { Time = time, Ease = _ease });
        }
        yield return WaitForEndOfFrame.Instance;
    }

    /// <summary>Sets the image's fill amount.</summary>
    public void changeVal(float val)
    {
        if (_img is not null)
        {
            _img.FillAmount = val;
        }
    }

    protected override void Start() => _img = GetComponent<Image>();
}
