using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>
/// A pressable control. A click (press and release on it, no drag) raises <see cref="OnClick"/>; presses and releases
/// raise <see cref="OnDown"/> and <see cref="OnUp"/>. A button that is not interactable, or under a canvas group that
/// is not, ignores the pointer but still hides what is behind it. Its <see cref="TargetGraphic"/> darkens while
/// pressed and greys out while not interactable (fading over <see cref="FadeDuration"/> real seconds).
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>False makes the button ignore the pointer. Default: true.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Raised on a click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>Raised when a press begins on the button.</summary>
    public UiEvent OnDown { get; } = new();

    /// <summary>Raised when a press that began on the button ends.</summary>
    public UiEvent OnUp { get; } = new();

    /// <summary>The graphic that shows the button's state. Default: the first graphic on the button's object.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tint at rest. Default: white (the graphic's own colour).</summary>
    public Color NormalTint { get; set; } = Color.White;

    /// <summary>Tint while pressed. Default: a light grey.</summary>
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable. Default: grey, half see-through.</summary>
    public Color DisabledTint { get; set; } = new(0.75f, 0.75f, 0.75f, 0.55f);

    /// <summary>Seconds of real time a tint change takes. Default: 0.08.</summary>
    public float FadeDuration { get; set; } = 0.08f;

    /// <summary>True while a press that began on the button is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True when the button and every canvas group above it let the pointer in.</summary>
    public bool IsInteractable()
    {
        if (!Interactable)
        {
            return false;
        }
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.Interactable)
                {
                    return false;
                }
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }
        return true;
    }

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData pointer)
    {
        if (!IsInteractable())
        {
            return;
        }
        IsPressed = true;
        OnDown.Invoke();
    }

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData pointer)
    {
        if (!IsPressed)
        {
            return;
        }
        IsPressed = false;
        OnUp.Invoke();
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData pointer)
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    /// <inheritdoc/>
    protected override void Start() => TargetGraphic ??= GetComponent<Graphic>();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (TargetGraphic is not { } graphic)
        {
            return;
        }
        var wanted = !IsInteractable() ? DisabledTint : IsPressed ? PressedTint : NormalTint;
        var step = FadeDuration <= 0f ? 1f : Time.UnscaledDeltaTime / FadeDuration;
        graphic.Tint = Color.Lerp(graphic.Tint, wanted, step >= 1f ? 1f : step);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        IsPressed = false;
        if (TargetGraphic is { } graphic)
        {
            graphic.Tint = Color.White;
        }
    }
}
