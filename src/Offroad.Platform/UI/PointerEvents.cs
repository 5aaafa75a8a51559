using Offroad.Platform.Core;

namespace Offroad.Platform.UI;

/// <summary>One pointer (finger or mouse) as the event system sees it during a press. Positions are screen pixels, y up.</summary>
public sealed class PointerEventData
{
    /// <summary>The finger id (0 for the mouse).</summary>
    public int PointerId { get; internal set; }

    /// <summary>Where the pointer is.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>True once the pointer moved past the drag threshold; no click follows.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The object whose graphic the press hit.</summary>
    public GameObject? PressTarget { get; internal set; }
}

/// <summary>Receives a press beginning on this object (or a child without a handler of its own).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData pointer);
}

/// <summary>Receives the end of a press that began on this object, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData pointer);
}

/// <summary>Receives a click: a press and release on this object without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData pointer);
}

/// <summary>Receives the start of a drag (the pointer moved past the threshold) that began on this object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData pointer);
}

/// <summary>Receives every move of a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData pointer);
}

/// <summary>Receives the end of a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData pointer);
}

/// <summary>Receives a turn of the mouse wheel while the pointer is over this object (or a child without a handler of its own).</summary>
public interface IScrollHandler
{
    /// <param name="notches">The wheel's turn: y up is away from the player, x right.</param>
    void OnScroll(Vector2 notches);
}
