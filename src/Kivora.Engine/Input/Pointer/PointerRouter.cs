/*
 * Move, Press, Release and TurnWheel take the pointer's input, find the topmost node under it and
 * send events to the handlers found from there upwards. A press records who may get the release,
 * the click and the drag; passing the threshold turns it into a drag, which withdraws the click.
 * Release tells of the press's end, then the click or the drop, then the drag's end. EndFrame
 * looks again when nodes may have changed under a still pointer. Handlers run in the middle of
 * these steps and may call back, so fields are cleared before the handlers concerned are told.
 */
namespace Kivora.Engine;

/// <summary>Turns the pointer's moves and presses into hover, press, click, drag and drop events for the nodes under it.</summary>
internal sealed class PointerRouter(World world)
{
    /// <summary>Small hands wobble: a press is a drag only once it has gone this far.</summary>
    private const float DragThreshold = 20;

    private readonly List<Node> hovered = [];
    private Node? over;
    private Node? pressed;
    private Node? clickable;
    private Node? dragSource;
    /// <summary>
    /// The component that accepted the drag; being non-null is what makes a drag under way, even if
    /// the component has stopped running.
    /// </summary>
    private Component? dragHandler;
    private bool isAbandoning;
    private Vector2 pressPosition;
    private Vector2 lastDragPosition;
    private double pressTime;

    /// <summary>
    /// Starts outside the screen's rectangle, so the hit test finds nothing until the first move.
    /// </summary>
    public Vector2 Position { get; private set; } = -Vector2.One;
    public bool IsDown { get; private set; }
    public bool IsDragging => dragHandler is not null;

    private PointerEvent Event =>
        new()
        {
            Position = Position,
            Delta = Position - lastDragPosition,
            PressPosition = pressPosition,
            HeldFor = (float)(world.Time.RealNow - pressTime),
            Over = over,
            Dragged = dragHandler?.Node,
            WasCancelled = isAbandoning,
        };

    public void Move(Vector2 point)
    {
        Position = point;
        LookUnderPointer();
        // The threshold itself counts: a press at (100, 100) moved to (112, 116) has gone exactly
        // 20. The first OnDrag may follow in the same call with a Delta of (12, 16), as
        // lastDragPosition still holds the press.
        if (dragSource is not null && Vector2.Distance(point, pressPosition) >= DragThreshold)
            OfferDrag();
        if (dragHandler is { IsRunning: true } && point != lastDragPosition)
        {
            Tell<IDragHandler>(dragHandler, static (handler, pointer) => handler.OnDrag(pointer));
            lastDragPosition = point;
        }
    }

    public void Press(Vector2 point)
    {
        // Moves first, so that hover and the node under the pointer are up to date before the
        // press is recorded from them.
        Move(point);
        IsDown = true;
        pressPosition = lastDragPosition = point;
        pressTime = world.Time.RealNow;
        dragSource = over;
        clickable = HitTest.HandlerOf<IClickHandler>(over);
        pressed = HitTest.HandlerOf<IPointerUpHandler>(over);
        var target = HitTest.HandlerOf<IPointerDownHandler>(over);
        Tell<IPointerDownHandler>(target, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release(Vector2 point)
    {
        Move(point);
        IsDown = false;
        dragSource = null;
        // A click needs the same handling node at press and release, though the hit nodes below it
        // may differ. It is worked out before OnPointerUp runs, and is null if a drag has cleared
        // clickable.
        var clicked = HitTest.HandlerOf<IClickHandler>(over) == clickable ? clickable : null;
        clickable = null;
        EndPress();
        Tell<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (dragHandler is { IsRunning: true })
        {
            var target = HitTest.HandlerOf<IDropHandler>(over);
            Tell<IDropHandler>(target, static (handler, pointer) => handler.OnDrop(pointer));
        }

        EndDrag();
        // With the drag over, the dragged node is no longer left out of the search, so what lies
        // under the pointer may differ.
        LookUnderPointer();
    }

    /// <summary>Ends the press and the drag under way, with neither click nor drop.</summary>
    public void Abandon()
    {
        // Cleared before the handlers hear of the end, so this press can no longer become a click
        // or a drag.
        clickable = dragSource = null;
        isAbandoning = true;
        EndPress();
        EndDrag();
        isAbandoning = false;
    }

    public void TurnWheel(Vector2 notches)
    {
        LookUnderPointer();
        FirstToAccept<IWheelHandler>(over, handler => handler.OnWheel(notches));
    }

    public void EndFrame()
    {
        // A handler that stopped running gets no more OnDrag, so its drag is ended here; EndDrag
        // still tells it if it is alive.
        if (dragHandler is { IsRunning: false })
            EndDrag();

        // Things may move under a held pointer; under an idle one, only their going away is worth a search.
        if (IsDown || over is { IsActiveInTree: false })
            LookUnderPointer();
    }

    private void OfferDrag()
    {
        var source = dragSource;
        // Taken away before the offer, so a press offers its drag only once, even if all refuse
        // it.
        dragSource = null;
        var isHeld = false;
        dragHandler = FirstToAccept<IDragHandler>(
            source,
            handler => handler.OnBeginDrag(Event),
            handler => isHeld = handler.HoldsRefusals
        );
        if (isHeld)
            clickable = null;
        if (dragHandler is null)
            return;

        clickable = null;
        // A press held by another node ends now; on the dragging node itself it lasts until the
        // release.
        if (pressed != dragHandler.Node)
            EndPress();
    }

    private void EndPress()
    {
        var target = pressed;
        pressed = null;
        Tell<IPointerUpHandler>(target, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void EndDrag()
    {
        if (dragHandler is not { } ending)
            return;

        // Forgotten first, so that a handler which cancels the drag does not end it a second time.
        var last = Event;
        // The event is built before this because its Dragged reads the field and would be null
        // afterwards.
        dragHandler = null;
        if (ending.IsAlive)
            Tell<IDragHandler>(ending, last, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void LookUnderPointer()
    {
        over = HitTest.At(world.Root, Position);

        // A carried piece lies under the pointer itself, and would hide the place it is brought to.
        if (
            dragHandler is not null
            && over?.IsWithin(dragHandler.Node) == true
            && !HasTargetsOfItsOwn(dragHandler.Node)
        )
            over = HitTest.At(world.Root, Position, ignoring: dragHandler.Node);
        FollowHover();
    }

    // A board that takes the drag and reads its own cells, rather than a piece that is carried.
    private bool HasTargetsOfItsOwn(Node dragged) =>
        IsBelow(HitTest.HandlerOf<IDropHandler>(over), dragged)
        || IsBelow(HitTest.HandlerOf<IHoverHandler>(over), dragged);

    /// <summary>
    /// Starts from the parent, so the ancestor itself does not count as below itself.
    /// </summary>
    private static bool IsBelow(Node? node, Node ancestor) => node?.Parent?.IsWithin(ancestor) == true;

    private void FollowHover()
    {
        // Runs backwards because entries are removed on the way. A node stays hovered while the
        // hit lies anywhere within it, so moving from a parent onto its child sends the parent no
        // exit.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (over?.IsWithin(node) == true)
                continue;

            hovered.RemoveAt(i);
            Tell<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var node = over; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node) || !HitTest.Handles<IHoverHandler>(node))
                continue;

            hovered.Add(node);
            Tell<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    /// <summary>Offers the turn from the hit node upwards until a handler accepts it, or refuses it and holds it.</summary>
    private Component? FirstToAccept<T>(Node? hit, Func<T, bool> offer, Func<T, bool>? holds = null)
        where T : class, IPointerHandler
    {
        // Goes from one handling node to the next above it. A refusal passes the offer on to the
        // node's other handlers and then upwards, unless holds, asked only after a refusal,
        // returns true; null means that nobody accepted.
        for (var node = HitTest.HandlerOf<T>(hit); node is not null; node = HitTest.HandlerOf<T>(node.Parent))
        {
            foreach (var component in node.Components)
            {
                if (component is not T handler || !component.IsRunning)
                    continue;
                var isAccepted = false;
                world.Log.Guard(() => isAccepted = offer(handler), node);
                if (isAccepted)
                    return component;
                if (holds?.Invoke(handler) == true)
                    return null;
            }
        }

        return null;
    }

    private void Tell<T>(Node? node, Action<T, PointerEvent> send)
    {
        // A null node has no handlers to tell. The event is built anew for each component, so a
        // later one sees changes made by an earlier one.
        foreach (var component in node?.Components ?? [])
        {
            if (component is T && component.IsRunning)
                Tell(component, send);
        }
    }

    private void Tell<T>(Component handler, Action<T, PointerEvent> send) => Tell(handler, Event, send);

    private void Tell<T>(Component handler, PointerEvent pointer, Action<T, PointerEvent> send)
    {
        // A failing handler is logged against its node and does not keep the others, or the
        // router's remaining steps, from running.
        try
        {
            send((T)(object)handler, pointer);
        }
        catch (Exception failure)
        {
            world.Log.Exception(failure, handler.Node);
        }
    }
}
