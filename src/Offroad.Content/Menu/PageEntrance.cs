using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Menu;

/// <summary>A menu page's entry on every showing: it fades in while its contents slide up into place, on real time.</summary>
public sealed class PageEntrance : Component
{
    private Vector3 _rest;

    /// <summary>Seconds of real time the entry takes. Default: 0.3.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>How far below its place the page starts, reference pixels. Default: 36.</summary>
    public float Rise { get; set; } = 36f;

    protected override void Awake()
    {
        GameObject.AddComponent<CanvasGroup>();
        _rest = Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        Tween.Stop(GameObject);
        Transform.LocalPosition = _rest;
        GetComponent<CanvasGroup>()!.Alpha = 1f;
        Tween.MoveFrom(GameObject, new TweenArgs { Position = _rest - new Vector3(0f, Rise, 0f), IsLocal = true, Time = Duration, Ease = Ease.OutCubic, IgnoreTimeScale = true });
        Tween.FadeFrom(GameObject, new TweenArgs { Alpha = 0f, Time = Duration * 0.7f, Ease = Ease.OutQuad, IgnoreTimeScale = true });
    }
}
