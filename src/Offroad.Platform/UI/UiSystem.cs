using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>
/// The UI of one engine: lays out the canvases, keeps the drawing order and delivers pointer events. Every frame in
/// the systems' update it fits the canvases to the screen, then turns this frame's touches (the mouse is touch 0)
/// into down, up, click and drag events for the topmost raycast target under each pointer. Down and up go to every
/// active, enabled handler on the first object, from the hit one upwards, that has one (a press effect hears the
/// press beside its button); click and drag go to the first such handler alone. A press that moves past
/// <see cref="DragThreshold"/> gives no click. Game code reaches it through <see cref="EventSystem"/> and <see cref="Canvas"/>.
/// </summary>
public sealed class UiSystem : EngineSystem
{
    // A comparison, not a comparer: sorting with a comparer makes a delegate of it on every call.
    private static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
    {
        var layer = a.IsKeptLayer.CompareTo(b.IsKeptLayer);
        if (layer != 0)
        {
            return layer;
        }
        var order = a.SortingOrder.CompareTo(b.SortingOrder);
        return order != 0 ? order : a.RegistrationOrder.CompareTo(b.RegistrationOrder);
    };

    private readonly List<Canvas> _canvases = [];
    private readonly List<UiDrawItem> _drawList = [];
    private readonly Dictionary<int, Pointer> _pointers = [];
    private int _registrations;
    private bool _drawListCurrent;
    private (int Rects, int Hierarchy, int Registrations, int Canvases) _laidOut = (-1, -1, -1, -1);

    /// <summary>The font text is laid out with; the desktop backend sets the system font. Default: <see cref="BoxFont"/>.</summary>
    public FontSource Font { get; set; } = new BoxFont();

    /// <summary>How far a press may move before it becomes a drag, reference pixels (1280x720). Default: 10.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>This frame's graphics in drawing order (last on top), as of the last <see cref="Collect"/>.</summary>
    internal IReadOnlyList<UiDrawItem> DrawList => _drawList;

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            canvas.RegistrationOrder = ++_registrations;
            _canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>
    /// Fits every canvas to the screen and brings every rectangle's position up to date. Only a change of a size,
    /// anchor, pivot, parent or canvas can move a rectangle against its parent, so a frame without one lays out
    /// nothing; a rectangle moved by hand (a tween) is taken as it stands whenever its position is next read.
    /// </summary>
    public void Layout()
    {
        var display = Engine.GetSystem<Display>();
        foreach (var canvas in _canvases)
        {
            canvas.Fit(display.Width, display.Height);
        }
        var laidOut = (RectTransform.LayoutVersion, Transform.HierarchyVersion, _registrations, _canvases.Count);
        if (laidOut == _laidOut)
        {
            return;
        }
        foreach (var canvas in _canvases)
        {
            RectTransform.Of(canvas.GameObject).ForceUpdateRectTransforms();
        }
        _laidOut = (RectTransform.LayoutVersion, Transform.HierarchyVersion, _registrations, _canvases.Count);
    }

    /// <summary>Lays out, then lists every visible graphic in drawing order with its group alpha and clip box.</summary>
    internal IReadOnlyList<UiDrawItem> Collect()
    {
        _drawListCurrent = true;
        Layout();
        _canvases.Sort(DrawOrder);
        _drawList.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsActiveAndEnabled)
            {
                Walk(canvas.GameObject, new Inherited(1f, true, true, default, false));
            }
        }
        return _drawList;
    }

    /// <summary>The topmost raycast target under <paramref name="screen"/> pixels, as of this frame's layout, or null.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        if (!_drawListCurrent)
        {
            Collect();
        }
        for (var i = _drawList.Count - 1; i >= 0; i--)
        {
            var item = _drawList[i];
            if (item.BlocksRaycasts && item.Graphic.RaycastTarget && !item.Graphic.IsDestroyed
                && (!item.Clipped || item.Clip.Contains(screen)) && item.Graphic.RectTransform.ContainsScreenPoint(screen))
            {
                return item.Graphic;
            }
        }
        return null;
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        var input = Engine.Input;
        // The list is walked only for this frame's hit tests, or when something draws or asks.
        if (input.TouchCount > 0 || input.ScrollDelta != Vector2.Zero)
        {
            Collect();
        }
        else
        {
            Layout();
            // Nor is a stale list kept: it would hold the graphics of a scene already left.
            _drawList.Clear();
            _drawListCurrent = false;
        }
        var frame = Engine.Time.FrameCount;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (!_pointers.TryGetValue(touch.FingerId, out var pointer))
            {
                pointer = new Pointer(touch.FingerId);
                _pointers.Add(touch.FingerId, pointer);
            }
            pointer.SeenFrame = frame;
            pointer.Data.Delta = touch.DeltaPosition;
            pointer.Data.Position = touch.Position;
            switch (touch.Phase)
            {
                case TouchPhase.Began: Press(pointer); break;
                case TouchPhase.Moved or TouchPhase.Stationary: Move(pointer); break;
                case TouchPhase.Ended: Release(pointer, clickAllowed: true); break;
                case TouchPhase.Canceled: Release(pointer, clickAllowed: false); break;
            }
        }
        foreach (var pointer in _pointers.Values)
        {
            if (pointer.IsPressed && pointer.SeenFrame != frame)
            {
                Release(pointer, clickAllowed: false);
            }
        }
        if (input.ScrollDelta != Vector2.Zero && FindHandler<IScrollHandler>(Raycast(input.MousePosition)?.GameObject) is { } scroller)
        {
            var notches = input.ScrollDelta;
            Guard(scroller, "scroll", c => ((IScrollHandler)c).OnScroll(notches));
        }
    }

    private void Walk(GameObject gameObject, Inherited inherited)
    {
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed)
        {
            return;
        }
        var components = gameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    inherited = group.IgnoreParentGroups
                        ? inherited with { Alpha = group.Alpha, Interactable = group.Interactable, BlocksRaycasts = group.BlocksRaycasts }
                        : inherited with { Alpha = inherited.Alpha * group.Alpha, Interactable = inherited.Interactable && group.Interactable, BlocksRaycasts = inherited.BlocksRaycasts && group.BlocksRaycasts };
                    break;
                case RectMask { IsActiveAndEnabled: true }:
                    var box = RectTransform.Of(gameObject).ScreenBounds;
                    inherited = inherited with { Clip = inherited.Clipped ? inherited.Clip.Intersect(box) : box, Clipped = true };
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                _drawList.Add(new UiDrawItem(graphic, inherited.Alpha, inherited.Interactable, inherited.BlocksRaycasts, inherited.Clip, inherited.Clipped));
            }
        }
        for (var i = 0; i < gameObject.Transform.ChildCount; i++)
        {
            Walk(gameObject.Transform.GetChild(i).GameObject, inherited);
        }
    }

    private void Press(Pointer pointer)
    {
        var data = pointer.Data;
        data.PressPosition = data.Position;
        data.IsDragging = false;
        var hit = Raycast(data.Position)?.GameObject;
        data.PressTarget = hit;
        pointer.IsPressed = true;
        pointer.ClickAllowed = true;
        FindHandlers<IPointerDownHandler>(hit, pointer.Down);
        FindHandlers<IPointerUpHandler>(hit, pointer.Up);
        pointer.Click = FindHandler<IPointerClickHandler>(hit);
        pointer.Drag = FindHandler<IDragHandler>(hit);
        foreach (var down in pointer.Down)
        {
            Guard(down, "OnPointerDown", c => ((IPointerDownHandler)c).OnPointerDown(data));
        }
    }

    private void Move(Pointer pointer)
    {
        if (!pointer.IsPressed)
        {
            return;
        }
        var data = pointer.Data;
        var threshold = DragThreshold * Engine.GetSystem<Display>().Height / 720f;
        if (!data.IsDragging && Vector2.Distance(data.Position, data.PressPosition) > threshold)
        {
            data.IsDragging = true;
            pointer.ClickAllowed = false;
            if (pointer.Drag is Component drag && FindHandler<IBeginDragHandler>(drag.GameObject) is { } begin)
            {
                Guard(begin, "OnBeginDrag", c => ((IBeginDragHandler)c).OnBeginDrag(data));
            }
        }
        if (data.IsDragging && pointer.Drag is Component { IsActiveAndEnabled: true } dragging)
        {
            Guard(dragging, "OnDrag", c => ((IDragHandler)c).OnDrag(data));
        }
    }

    private void Release(Pointer pointer, bool clickAllowed)
    {
        if (!pointer.IsPressed)
        {
            return;
        }
        var data = pointer.Data;
        pointer.IsPressed = false;
        foreach (var up in pointer.Up)
        {
            if (up.IsActiveAndEnabled)
            {
                Guard(up, "OnPointerUp", c => ((IPointerUpHandler)c).OnPointerUp(data));
            }
        }
        if (clickAllowed && pointer.ClickAllowed && pointer.Click is Component { IsActiveAndEnabled: true } click
            && FindHandler<IPointerClickHandler>(Raycast(data.Position)?.GameObject) == pointer.Click)
        {
            Guard(click, "OnPointerClick", c => ((IPointerClickHandler)c).OnPointerClick(data));
        }
        if (data.IsDragging && pointer.Drag is Component drag && FindHandler<IEndDragHandler>(drag.GameObject) is { } end)
        {
            Guard(end, "OnEndDrag", c => ((IEndDragHandler)c).OnEndDrag(data));
        }
        data.IsDragging = false;
        pointer.Down.Clear();
        pointer.Up.Clear();
        pointer.Click = pointer.Drag = null;

        // The pointer outlives scenes: a kept press target would hold the whole scene it was pressed in.
        data.PressTarget = null;
    }

    private void Guard(Component handler, string what, Action<Component> call) => Engine.Lifecycle.Guard(handler, what, call);

    // Every enabled handler of the first object, from start upwards, that has one.
    private static void FindHandlers<T>(GameObject? start, List<Component> found) where T : class
    {
        found.Clear();
        for (var t = start?.Transform; t is not null && found.Count == 0; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    found.Add(components[i]);
                }
            }
        }
    }

    private static Component? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return components[i];
                }
            }
        }
        return null;
    }

    private readonly record struct Inherited(float Alpha, bool Interactable, bool BlocksRaycasts, Rect Clip, bool Clipped);

    private sealed class Pointer(int id)
    {
        public PointerEventData Data { get; } = new() { PointerId = id };
        public bool IsPressed { get; set; }
        public bool ClickAllowed { get; set; }
        public int SeenFrame { get; set; }
        public List<Component> Down { get; } = [];
        public List<Component> Up { get; } = [];
        public Component? Click { get; set; }
        public Component? Drag { get; set; }
    }
}

/// <summary>One graphic to draw this frame, with what its canvas groups and masks give it.</summary>
internal readonly record struct UiDrawItem(Graphic Graphic, float Alpha, bool Interactable, bool BlocksRaycasts, Rect Clip, bool Clipped);

/// <summary>The running game's UI events (see <see cref="UiSystem"/>).</summary>
public static class EventSystem
{
    private static UiSystem Ui => Engine.Current.GetSystem<UiSystem>();

    /// <summary>The topmost raycast target under the pointer (the mouse, or touch 0), or null.</summary>
    public static GameObject? PointerTarget => Ui.Raycast(Engine.Current.Input.MousePosition)?.GameObject;

    /// <summary>True when the pointer is over a UI raycast target; game input can ignore such presses.</summary>
    public static bool IsPointerOverUi() => PointerTarget is not null;
}
