using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Edge = Offroad.Game.UI.Toolkit.TweenHandler.e_SlideFrom;
using Effect = Offroad.Game.UI.Toolkit.TweenHandler.e_EffectType;

namespace Offroad.Content.Ui;

/// <summary>
/// The entrances the tween pages give their elements: each adds a <see cref="TweenHandler"/> to an element that stays
/// shown (hide a child of it instead), staggered by its delay.
/// </summary>
internal static class TweenKit
{
    /// <summary>Slides in from <paramref name="edge"/>, overshooting a little.</summary>
    public static TweenHandler Slide(GameObject element, Edge edge, float delay, float time = 0.45f) =>
        Add(element, Effect.Slide, Ease.OutBack, time, delay, t => t.m_SlideFrom = edge);

    /// <summary>Unfolds upwards from flat, spinning in when asked.</summary>
    public static TweenHandler Unfold(GameObject element, float delay, bool spin = false, float time = 0.4f) =>
        Add(element, Effect.Scale, Ease.OutBack, time, delay, t => t.mb_NeedRotation = spin);

    /// <summary>Fades its image (or its text) in to <paramref name="alpha"/>; it fades out after <paramref name="outDelay"/>.</summary>
    public static TweenHandler Fade(GameObject element, float alpha, float delay, bool text = false, float outDelay = 0f, float time = 0.4f) =>
        Add(element, Effect.AlphaFade, Ease.OutQuad, time, delay, t => (t.mf_AlphaVal, t.mb_IsText, t.mf_RevDelay) = (alpha, text, outDelay));

    /// <summary>Fills its image to <paramref name="fill"/>.</summary>
    public static TweenHandler Fill(GameObject element, float fill, float delay, float time = 0.5f) =>
        Add(element, Effect.ImageFill, Ease.OutCubic, time, delay, t => t.mf_FillVal = fill);

    /// <summary>
    /// A backdrop: switched on at once when its page plays in, fading to <paramref name="alpha"/>; switched off when it
    /// plays out. Its fade in waits a little, so it ends after a play-out started with it (a menu plays its shown page
    /// out and in at once).
    /// </summary>
    public static TweenHandler Backdrop(GameObject element, float alpha, float time = 0.3f) =>
        Add(element, Effect.Slide, Ease.OutQuad, time, 0.15f, t => (t.m_SlideFrom, t.mb_isBG, t.mb_WithAlphaFade, t.mf_AlphaVal) = (Edge.None, true, true, alpha));

    private static TweenHandler Add(GameObject element, Effect effect, Ease ease, float time, float delay, Action<TweenHandler> options)
    {
        var tween = element.AddComponent<TweenHandler>();
        (tween.m_EffectType, tween.effectType, tween.mf_Time, tween.mf_Delay) = (effect, ease, time, delay);
        options(tween);
        return tween;
    }
}
