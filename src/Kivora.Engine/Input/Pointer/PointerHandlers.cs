namespace Kivora.Engine;

/// <summary>
/// Marks a component that hears of the pointer. An event goes to the nearest node, from the one that was hit upwards,
/// that has a running handler of its kind. Only graphics that take hits are hit: see <see cref="PointerWiring"/>.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears a press on its node or below it.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is; early if a drag elsewhere takes over.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its node with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Takes drags that begin on its node or below it.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Returns false to refuse the drag, which is then offered to the nodes above unless it holds refusals.</summary>
    bool OnBeginDrag(PointerEvent pointer);

    /// <summary>
    /// Whether a drag that it refuses is nobody's: no node above may take it, and the press is no click either, as for a
    /// piece that may not be picked up yet.
    /// </summary>
    bool HoldsRefusals => false;

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the drop, if there is one.</summary>
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears that a drag was let go over its node; <see cref="PointerEvent.Dragged"/> says what.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the pointer come onto its subtree and leave it, held or not.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears the wheel while the pointer is over its node.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Returns false to leave the turn to the nodes above.</summary>
    bool OnWheel(Vector2 notches);
}
