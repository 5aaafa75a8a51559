using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Toolkit;

/// <summary>
/// How one page element enters and leaves: it slides in from a screen edge, unfolds (optionally with a spin), fades
/// or fills. Each time it is enabled it jumps to its hidden pose; <see cref="Call_Anim"/> plays it in and
/// <see cref="Reverse_Anim"/> plays it out. Neither stops tweens already running, so a play-in during a play-out runs
/// beside it. Every tween runs on scaled time.
/// </summary>
public sealed class TweenHandler : Component
{
    /// <summary>The element's main effect.</summary>
    public enum e_EffectType
    {
        Slide = 0,
        Scale = 1,
        AlphaFade = 2,
        ImageFill = 3,
    }

    /// <summary>The screen edge a <see cref="e_EffectType.Slide"/> comes from.</summary>
    public enum e_SlideFrom
    {
        None = 0,
        Left = 1,
        Right = 2,
        Up = 3,
        Down = 4,
    }

    /// <summary>Anchored distance, reference pixels, of the off-screen spot of a slide: past any edge of the 1280×720 canvas.</summary>
    public const float OffScreen = 1500f;

    /// <summary>Fades end this many seconds before the element's moves do.</summary>
    public const float FadeLead = 0.1f;

    /// <summary>Seconds a <see cref="e_EffectType.Scale"/> takes to fold away, whatever <see cref="mf_Time"/> is.</summary>
    public const float FoldSeconds = 0.05f;

    /// <summary>Degrees about z a spinning unfold starts from.</summary>
    public const float SpinDegrees = 45f;

    public e_EffectType m_EffectType;

    /// <summary>Also fades the element's image in and out, whatever the main effect.</summary>
    public bool mb_WithAlphaFade;

    /// <summary>A background: its image is switched off in the hidden pose and when playing out, and on when playing in.</summary>
    public bool mb_isBG;

    /// <summary>A <see cref="e_EffectType.Scale"/> also spins in from <see cref="SpinDegrees"/>.</summary>
    public bool mb_NeedRotation;

    public e_SlideFrom m_SlideFrom;

    /// <summary>Ease of every tween except the fixed fold.</summary>
    public Ease effectType = Ease.Linear;

    /// <summary>Loop of the slide, scale, spin and fill tweens.</summary>
    public LoopType loopType;

    /// <summary>Alpha reached when faded in.</summary>
    public float mf_AlphaVal = 1f;

    /// <summary>Seconds of a play-in or play-out.</summary>
    public float mf_Time = 0.5f;

    /// <summary>Seconds before playing in.</summary>
    public float mf_Delay;

    /// <summary>Seconds before an <see cref="e_EffectType.AlphaFade"/> plays out.</summary>
    public float mf_RevDelay;

    /// <summary>Fill amount reached by <see cref="e_EffectType.ImageFill"/>.</summary>
    public float mf_FillVal = 1f;

    /// <summary>An <see cref="e_EffectType.AlphaFade"/> works on the element's text instead of its image.</summary>
    public bool mb_IsText;

    /// <summary>The element's colour as it took its hidden pose.</summary>
    public Color mc_Originalcolor = Color.White;

    /// <summary>The element's rectangle, fetched on every enable.</summary>
    public RectTransform? m_rect;

    /// <summary>Home anchored position of a slide, taken on every enable.</summary>
    public Vector2 mv_PosVec;

    private bool _reportedMissing;

    protected override void OnEnable()
    {
        m_rect = GetComponent<RectTransform>();
        Set_InitialPos();
    }

    /// <summary>Takes the hidden pose: off-screen, flat, transparent or empty.</summary>
    public void Set_InitialPos()
    {
        switch (m_EffectType)
        {
            case e_EffectType.Slide when Needs(m_rect, "rectangle") is { } rect:
                mv_PosVec = rect.AnchoredPosition;
                rect.AnchoredPosition = OffScreenFrom(mv_PosVec);
                break;
            case e_EffectType.Scale:
                Transform.LocalScale = new Vector3(1f, 0f, 0f);
                break;
            case e_EffectType.AlphaFade when FadedGraphic() is { } graphic:
                mc_Originalcolor = graphic.Color;
                graphic.Color = graphic.Color.WithAlpha(0f);
                break;
            case e_EffectType.ImageFill when NeedImage() is { } image:
                image.FillAmount = 0f;
                break;
        }
        if (mb_WithAlphaFade && NeedImage() is { } faded)
        {
            mc_Originalcolor = faded.Color;
            faded.Color = faded.Color.WithAlpha(0f);
        }
        SwitchBackground(false);
    }

    /// <summary>Plays the element in.</summary>
    public void Call_Anim()
    {
        switch (m_EffectType)
        {
            case e_EffectType.Slide when m_SlideFrom != e_SlideFrom.None && Needs(m_rect, "rectangle") is { } rect:
                Tween.ValueTo(GameObject, rect.AnchoredPosition, mv_PosVec, MoveToObj, Looped(mf_Time, mf_Delay));
                break;
            case e_EffectType.Scale:
                Tween.ScaleTo(GameObject, new TweenArgs { Y = 1f, Time = mf_Time, Delay = mf_Delay, Ease = effectType, Loop = loopType });
                if (mb_NeedRotation)
                {
                    Tween.RotateFrom(GameObject, new TweenArgs { Z = SpinDegrees, IsLocal = true, Time = mf_Time, Delay = mf_Delay, Ease = effectType, Loop = loopType });
                }
                break;
            case e_EffectType.AlphaFade when FadedGraphic() is { } graphic:
                Tween.ValueTo(GameObject, graphic.Color.A, mf_AlphaVal, mb_IsText ? TextFade : SpriteFade, new TweenArgs
                {
                    Time = mf_Time - FadeLead,
                    Delay = mf_Delay,
                    Ease = effectType,
                    OnComplete = mb_IsText ? OnTextFadeComplete : OnSpriteFadeComplete,
                });
                break;
            case e_EffectType.ImageFill when NeedImage() is not null:
                Tween.ValueTo(GameObject, 0f, mf_FillVal, ChangeVal, Looped(mf_Time, mf_Delay));
                break;
        }
        if (mb_WithAlphaFade && NeedImage() is { } faded)
        {
            Tween.ValueTo(GameObject, faded.Color.A, mf_AlphaVal, SpriteFade, new TweenArgs
            {
                Time = mf_Time - FadeLead,
                Delay = mf_Delay,
                Ease = effectType,
                OnComplete = OnSpriteFadeComplete,
            });
        }
        SwitchBackground(true);
    }

    /// <summary>Plays the element out, back to its hidden pose; only an <see cref="e_EffectType.AlphaFade"/> waits (<see cref="mf_RevDelay"/>).</summary>
    public void Reverse_Anim()
    {
        switch (m_EffectType)
        {
            case e_EffectType.Slide when m_SlideFrom != e_SlideFrom.None && Needs(m_rect, "rectangle") is { } rect:
                Tween.ValueTo(GameObject, rect.AnchoredPosition, OffScreenFrom(rect.AnchoredPosition), MoveToObj, Looped(mf_Time, 0f));
                break;
            case e_EffectType.Scale:
                Tween.ScaleTo(GameObject, new TweenArgs { Y = 0f, Time = FoldSeconds, Ease = Ease.Linear, Loop = loopType });
                break;
            case e_EffectType.AlphaFade when FadedGraphic() is { } graphic:
                Tween.ValueTo(GameObject, graphic.Color.A, 0f, mb_IsText ? TextFade : SpriteFade, new TweenArgs
                {
                    Time = mf_Time,
                    Delay = mf_RevDelay,
                    Ease = effectType,
                    OnComplete = mb_IsText ? OnTextFadeReverseComplete : OnSpriteFadeReverseComplete,
                });
                break;
            case e_EffectType.ImageFill when NeedImage() is not null:
                Tween.ValueTo(GameObject, mf_FillVal, 0f, ChangeVal, Looped(mf_Time, 0f));
                break;
        }
        if (mb_WithAlphaFade && NeedImage() is { } faded)
        {
            Tween.ValueTo(GameObject, faded.Color.A, 0f, SpriteFade, new TweenArgs
            {
                Time = mf_Time,
                Ease = effectType,
                OnComplete = OnSpriteFadeReverseComplete,
            });
        }
        SwitchBackground(false);
    }

    /// <summary>Sets the anchored position; the slides' per-step callback.</summary>
    public void MoveToObj(Vector2 pos)
    {
        if (m_rect is { } rect)
        {
            rect.AnchoredPosition = pos;
        }
    }

    /// <summary>Sets the image's fill amount; the fill's per-step callback.</summary>
    public void ChangeVal(float newVal)
    {
        if (GetComponent<Image>() is { } image)
        {
            image.FillAmount = newVal;
        }
    }

    /// <summary>Sets the text's alpha, keeping its colour.</summary>
    public void TextFade(float value) => SetAlpha(GetComponent<Text>(), value);

    /// <summary>Sets the image's alpha, keeping its colour.</summary>
    public void SpriteFade(float value) => SetAlpha(GetComponent<Image>(), value);

    public void OnTextFadeComplete() => TextFade(mf_AlphaVal);

    public void OnSpriteFadeComplete() => SpriteFade(mf_AlphaVal);

    public void OnTextFadeReverseComplete() => TextFade(0f);

    public void OnSpriteFadeReverseComplete() => SpriteFade(0f);

    private TweenArgs Looped(float time, float delay) => new() { Time = time, Delay = delay, Ease = effectType, Loop = loopType };

    private Vector2 OffScreenFrom(Vector2 position) => m_SlideFrom switch
    {
        e_SlideFrom.Left => position with { X = -OffScreen },
        e_SlideFrom.Right => position with { X = OffScreen },
        e_SlideFrom.Up => position with { Y = OffScreen },
        e_SlideFrom.Down => position with { Y = -OffScreen },
        _ => position,
    };

    private void SwitchBackground(bool on)
    {
        if (mb_isBG && NeedImage() is { } image)
        {
            image.Enabled = on;
        }
    }

    private Graphic? FadedGraphic() => mb_IsText ? Needs(GetComponent<Text>(), "text") : NeedImage();

    private Image? NeedImage() => Needs(GetComponent<Image>(), "image");

    // A step whose component is missing is skipped; the element says so once, not on every play.
    private T? Needs<T>(T? component, string what) where T : class
    {
        if (component is null && !_reportedMissing)
        {
            _reportedMissing = true;
            Log.Warning($"{GameObject.Name} has no {what} for its tween; that step is skipped.");
        }
        return component;
    }

    private static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic is not null)
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }
}
