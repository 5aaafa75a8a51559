using Offroad.Platform.Core;

namespace Offroad.Platform.UI;

/// <summary>
/// The rectangle of a UI object, laid out inside its parent's rectangle. It lives as a component beside the object's
/// <see cref="Core.Transform"/>, which keeps the pose: the rectangle's pivot sits at the transform's local position,
/// and rotation and scale come from the transform. Under a <see cref="Canvas"/>, world space is screen pixels
/// (bottom-left origin, y up, like <see cref="Input.GameInput.MousePosition"/>); local units are reference pixels.
/// </summary>
/// <remarks>
/// Size = parent size × (<see cref="AnchorMax"/> − <see cref="AnchorMin"/>) + <see cref="SizeDelta"/>.
/// <see cref="AnchoredPosition"/> is the pivot's offset from the anchor point (the anchors blended by the pivot).
/// Writing the transform's local position (a tween does) moves the anchored position with it; when the parent's size
/// changes (a window resize), the anchored position is kept and the local position follows.
/// </remarks>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchored;
    private Vector2 _anchorAt;
    private Vector2 _written;
    private bool _placed;

    /// <summary>Counts changes that can move a rectangle's children: sizes, anchors, pivots and new rectangles.</summary>
    internal static int LayoutVersion { get; private set; }

    /// <summary>A new rectangle takes its place at the next layout.</summary>
    public RectTransform() => LayoutVersion++;

    /// <summary>The lower-left anchor as a fraction of the parent's rectangle. Default: (0.5, 0.5).</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Relayout(() => _anchorMin = value);
    }

    /// <summary>The upper-right anchor as a fraction of the parent's rectangle. Default: (0.5, 0.5).</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Relayout(() => _anchorMax = value);
    }

    /// <summary>The point of the rectangle, as a fraction of its size, that sits at the local position. Default: (0.5, 0.5).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Relayout(() => _pivot = value);
    }

    /// <summary>The size beyond what the anchors span, reference pixels. Default: (100, 100).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (value != _sizeDelta)
            {
                _sizeDelta = value;
                LayoutVersion++;
            }
        }
    }

    /// <summary>The pivot's offset from the anchor point, reference pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return _anchored;
        }
        set
        {
            _anchored = value;
            WritePosition();
        }
    }

    /// <summary>The rectangle's width and height, reference pixels.</summary>
    public Vector2 Size => Parent is { } parent ? parent.Size * (_anchorMax - _anchorMin) + SizeDelta : SizeDelta;

    /// <summary>The rectangle in its own local space (the pivot at the origin).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle of the parent object, or null at a UI root.</summary>
    public RectTransform? Parent => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The rectangle component of <paramref name="gameObject"/>, added if it has none.</summary>
    public static RectTransform Of(GameObject gameObject) => gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>A new UI object named <paramref name="name"/> under <paramref name="parent"/>, with its rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent) => new GameObject(name, parent).AddComponent<RectTransform>();

    /// <summary>Sets the width and height the anchors do not already give, reference pixels.</summary>
    public void SetSize(float width, float height) => SizeDelta = new Vector2(width, height);

    /// <summary>Pins the rectangle to one point of its parent: anchors and pivot at <paramref name="anchor"/>, then the offset and size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = anchor;
        LayoutVersion++;
        SizeDelta = size;
        AnchoredPosition = anchoredPosition;
        return this;
    }

    /// <summary>Stretches over the parent's rectangle, inset by <paramref name="inset"/> reference pixels on every side.</summary>
    public RectTransform Fill(float inset = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f);
        LayoutVersion++;
        SizeDelta = new Vector2(-2f * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>The four corners in world space (screen pixels under a canvas): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        var matrix = Transform.LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), matrix);
        corners[1] = Vector3.Transform(new Vector3(rect.X, rect.Y + rect.Height, 0f), matrix);
        corners[2] = Vector3.Transform(new Vector3(rect.X + rect.Width, rect.Y + rect.Height, 0f), matrix);
        corners[3] = Vector3.Transform(new Vector3(rect.X + rect.Width, rect.Y, 0f), matrix);
    }

    /// <summary>The screen-aligned box around the rectangle, screen pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var min = new Vector2(MathF.Min(MathF.Min(corners[0].X, corners[1].X), MathF.Min(corners[2].X, corners[3].X)), MathF.Min(MathF.Min(corners[0].Y, corners[1].Y), MathF.Min(corners[2].Y, corners[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(corners[0].X, corners[1].X), MathF.Max(corners[2].X, corners[3].X)), MathF.Max(MathF.Max(corners[0].Y, corners[1].Y), MathF.Max(corners[2].Y, corners[3].Y)));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>
    /// A screen point in this rectangle's local space (reference pixels from the pivot), through the x-y part of the
    /// transform only: a z scale of 0, which flat pages use, leaves it defined. False when an x or y scale of 0
    /// collapses the rectangle, so no point maps back.
    /// </summary>
    public bool TryScreenToLocalPoint(Vector2 screen, out Vector2 local)
    {
        var m = Transform.LocalToWorldMatrix;
        var plane = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        if (!Matrix3x2.Invert(plane, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>A screen point in this rectangle's local space (reference pixels from the pivot); the origin when the rectangle is collapsed.</summary>
    public Vector2 ScreenToLocalPoint(Vector2 screen) => TryScreenToLocalPoint(screen, out var local) ? local : Vector2.Zero;

    /// <summary>True when the screen point lies inside the rectangle; a rectangle collapsed to x or y scale 0 contains none.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => TryScreenToLocalPoint(screen, out var local) && Rect.Contains(local);

    /// <summary>Brings the positions of this rectangle and everything under it up to date with their parents' sizes now.</summary>
    public void ForceUpdateRectTransforms()
    {
        Sync();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponent<RectTransform>()?.ForceUpdateRectTransforms();
        }
    }

    /// <summary>
    /// Takes a moved transform's position as the new anchored position, measured from the anchor point it was moved
    /// against, then moves the transform to follow a resized parent.
    /// </summary>
    internal void Sync()
    {
        var local = LocalXY;
        if (!_placed)
        {
            _anchorAt = AnchorPoint();
            _anchored = local - _anchorAt;
            _written = local;
            _placed = true;
        }
        else if (local != _written)
        {
            _anchored = local - _anchorAt;
            _written = local;
        }
        WritePosition();
    }

    private Vector2 LocalXY => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    private void WritePosition()
    {
        _anchorAt = AnchorPoint();
        var wanted = _anchorAt + _anchored;
        if (wanted != LocalXY)
        {
            Transform.LocalPosition = new Vector3(wanted, Transform.LocalPosition.Z);
        }
        _written = wanted;
        _placed = true;
    }

    private void Relayout(Action change)
    {
        Sync();
        change();
        WritePosition();
        LayoutVersion++;
    }

    // Where the anchors, blended by the pivot, fall in the parent's local space.
    private Vector2 AnchorPoint()
    {
        if (Parent is not { } parent)
        {
            return Vector2.Zero;
        }
        var rect = parent.Rect;
        return rect.Min + rect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
    }
}
