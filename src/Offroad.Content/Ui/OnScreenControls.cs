using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Offroad.Platform.Vehicles;

namespace Offroad.Content.Ui;

/// <summary>
/// An on-screen driving button: holds <see cref="Which"/> on its control set while a pointer is down on it, and lets
/// go when the pointer lifts or the button hides, so a page opening mid-press leaves nothing stuck.
/// </summary>
public sealed class HoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _held;

    /// <summary>The control set the button feeds.</summary>
    public OnScreenControlSet? Controls { get; set; }

    /// <summary>Which control the button holds.</summary>
    public OnScreenButton Which { get; set; }

    /// <summary>The graphic that lights up while held. Default: none.</summary>
    public Graphic? Face { get; set; }

    /// <summary>The face's colour at rest; while held it turns <see cref="HeldColor"/>.</summary>
    public Color RestColor { get; set; } = Color.White;

    /// <summary>The face's colour while held.</summary>
    public Color HeldColor { get; set; } = Color.White;

    public void OnPointerDown(PointerEventData pointer) => Hold(true);

    public void OnPointerUp(PointerEventData pointer) => Hold(false);

    protected override void OnDisable() => Hold(false);

    private void Hold(bool held)
    {
        if (held == _held)
        {
            return;
        }
        _held = held;
        if (held)
        {
            Controls?.PointerDown(Which);
        }
        else
        {
            Controls?.PointerUp(Which);
        }
        if (Face is not null)
        {
            Face.Color = held ? HeldColor : RestColor;
        }
        Transform.LocalScale = new Vector3(held ? 0.92f : 1f);
    }
}

/// <summary>
/// The on-screen steering wheel's grip: dragging round the wheel's centre turns it (clockwise is right), as far as the
/// control set's full lock; letting go hands it back to the set, which centres it.
/// </summary>
public sealed class SteeringWheelGrip : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private float _lastPointerAngle;
    private float _wheelAngle;
    private bool _gripped;

    /// <summary>The control set whose wheel this is.</summary>
    public OnScreenControlSet? Controls { get; set; }

    public void OnPointerDown(PointerEventData pointer)
    {
        if (Controls is null)
        {
            return;
        }
        _gripped = true;
        _lastPointerAngle = PointerAngle(pointer.Position);
        _wheelAngle = Controls.SteeringWheelAngle;
        Controls.DragSteeringWheel(_wheelAngle);
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (!_gripped || Controls is null)
        {
            return;
        }
        var angle = PointerAngle(pointer.Position);
        // Screen angles grow anticlockwise; the wheel's grow clockwise.
        _wheelAngle -= Mathx.DeltaAngle(_lastPointerAngle, angle);
        _lastPointerAngle = angle;
        Controls.DragSteeringWheel(_wheelAngle);
        _wheelAngle = Controls.SteeringWheelAngle;
    }

    public void OnPointerUp(PointerEventData pointer) => LetGo();

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (_gripped)
        {
            _gripped = false;
            Controls?.ReleaseSteeringWheel();
        }
    }

    private float PointerAngle(Vector2 screen)
    {
        var centre = Transform.TransformPoint(new Vector3(RectTransform.Of(GameObject).Rect.Center, 0f));
        return MathF.Atan2(screen.Y - centre.Y, screen.X - centre.X) * (180f / MathF.PI);
    }
}
