using Offroad.Platform.Core;

namespace Offroad.Platform.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> (a direct child of <see cref="Viewport"/>) inside the viewport,
/// clamped to its edges, gliding on after release when <see cref="Inertia"/> is on. Normalized positions run 0..1:
/// 0 shows the content's left (or bottom) end, 1 its right (or top) end. Give the viewport a <see cref="RectMask"/>
/// to clip the content. Runs on real time, so it scrolls while the game is paused.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler, IScrollHandler
{
    private const float GlideTimeConstant = 0.1f;

    private Vector2 _velocity;
    private Vector2 _glide;

    /// <summary>The moving rectangle, a child of <see cref="Viewport"/>.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window. Default: this object's rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>True to scroll sideways. Default: true.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>True to scroll up and down. Default: true.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>True to keep moving after a drag. Default: true.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed left after one second. Default: 0.135.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>How far one notch of the mouse wheel glides the content, reference pixels. Default 90.</summary>
    public float ScrollSensitivity { get; set; } = 90f;

    /// <summary>True while a drag is moving the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Both normalized positions.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    /// <summary>0 at the content's left end, 1 at its right end; 0 when it fits.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 at the content's bottom end, 1 at its top end; 0 when it fits.</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    private RectTransform View => Viewport ?? RectTransform.Of(GameObject);

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData pointer) => Halt();

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEventData pointer)
    {
        IsDragging = true;
        Halt();
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEventData pointer)
    {
        if (Content is null)
        {
            return;
        }
        var scale = Content.Transform.LossyScale;
        var delta = new Vector2(Horizontal ? pointer.Delta.X / scale.X : 0f, Vertical ? pointer.Delta.Y / scale.Y : 0f);
        MoveContent(delta);
        var dt = Time.UnscaledDeltaTime;
        if (dt > 0f)
        {
            _velocity = Vector2.Lerp(_velocity, delta / dt, 0.5f);
        }
    }

    /// <inheritdoc/>
    public void OnEndDrag(PointerEventData pointer)
    {
        IsDragging = false;
        if (!Inertia)
        {
            _velocity = Vector2.Zero;
        }
    }

    /// <inheritdoc/>
    public void OnScroll(Vector2 notches)
    {
        if (IsDragging)
        {
            return;
        }
        // A sideways list takes the usual up-and-down wheel too: away from the player scrolls back towards the start.
        var delta = Horizontal && !Vertical
            ? new Vector2((notches.Y - notches.X) * ScrollSensitivity, 0f)
            : new Vector2(Horizontal ? -notches.X * ScrollSensitivity : 0f, Vertical ? -notches.Y * ScrollSensitivity : 0f);
        Glide(delta);
    }

    /// <summary>Glides the content <paramref name="distance"/> (reference pixels) from where it is, easing out over about half a second.</summary>
    public void Glide(Vector2 distance)
    {
        _velocity = Vector2.Zero;
        _glide += distance;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (IsDragging || Content is null)
        {
            return;
        }
        var dt = Time.UnscaledDeltaTime;
        if (_glide != Vector2.Zero)
        {
            // The rest of a short glide is taken whole, so steps of a card land exactly on the card.
            var step = _glide.LengthSquared() < 0.25f ? _glide : _glide * (1f - MathF.Exp(-dt / GlideTimeConstant));
            _glide -= step;
            MoveContent(step);
            return;
        }
        if (_velocity == Vector2.Zero)
        {
            return;
        }
        _velocity *= MathF.Pow(DecelerationRate, dt);
        if (_velocity.LengthSquared() < 1f)
        {
            _velocity = Vector2.Zero;
            return;
        }
        MoveContent(_velocity * dt);
    }

    private void Halt()
    {
        _velocity = Vector2.Zero;
        _glide = Vector2.Zero;
    }

    private void MoveContent(Vector2 delta)
    {
        if (Content is null)
        {
            return;
        }
        // Content that fits its viewport along an axis stays where it was placed.
        delta = new Vector2(Range(0) > 0f ? delta.X : 0f, Range(1) > 0f ? delta.Y : 0f);
        if (delta == Vector2.Zero)
        {
            Halt();
            return;
        }
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = before + delta;
        for (var axis = 0; axis < 2; axis++)
        {
            var n = Normalized(axis);
            if (n is < 0f or > 1f)
            {
                SetNormalized(axis, Math.Clamp(n, 0f, 1f));
            }
        }
        if (Content.AnchoredPosition != before)
        {
            OnValueChanged.Invoke(NormalizedPosition);
        }
        else
        {
            Halt();
        }
    }

    // How far the content can travel along an axis, reference pixels.
    private float Range(int axis) => Content is null ? 0f : Content.Size[axis] - View.Size[axis];

    private float ContentMin(int axis) => Content!.Transform.LocalPosition[axis] + Content.Rect.Min[axis];

    private float Normalized(int axis)
    {
        var range = Range(axis);
        return range <= 0f ? 0f : (View.Rect.Min[axis] - ContentMin(axis)) / range;
    }

    private void SetNormalized(int axis, float value)
    {
        var range = Range(axis);
        if (Content is null || range <= 0f)
        {
            return;
        }
        Shift(axis, View.Rect.Min[axis] - value * range - ContentMin(axis));
    }

    private void Shift(int axis, float amount)
    {
        if (amount == 0f)
        {
            return;
        }
        var offset = axis == 0 ? new Vector2(amount, 0f) : new Vector2(0f, amount);
        Content!.AnchoredPosition += offset;
    }
}
