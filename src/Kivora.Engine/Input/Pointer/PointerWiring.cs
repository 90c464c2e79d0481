namespace Kivora.Engine;

/// <summary>Chainable pointer wiring for templates, for when a component of its own would be too much.</summary>
public static class PointerWiring
{
    /// <summary>Makes the pointer stop on the node: on its graphic, or in its rectangle if it has none.</summary>
    public static T TakingHits<T>(this T item)
        where T : IHasNode
    {
        if (!item.Node.Components.Any(component => component is Graphic { TakesHits: true }))
            (item.Node.TryGet<Graphic>() ?? item.Node.Attach<HitArea>()).TakesHits = true;
        return item;
    }

    /// <summary>Makes the node a <see cref="Button"/>, if it is none yet, and has it call the handler.</summary>
    public static T OnClick<T>(this T item, Action handler)
        where T : IHasNode
    {
        item.Node.GetOrAttach<Button>().Clicked += handler;
        return item;
    }

    /// <summary>Calls the handlers when the pointer goes down on the node, and when that press ends.</summary>
    public static T OnPress<T>(this T item, Action<PointerEvent>? down, Action<PointerEvent>? up = null)
        where T : IHasNode
    {
        item.Node.Attach(new PressRelay { Down = down, Up = up });
        return item;
    }

    /// <summary>
    /// Has the node take drags, unless <paramref name="begin"/> returns false; a refused drag then goes to the nodes
    /// above, or, with <paramref name="holdsRefusals"/>, to nobody.
    /// </summary>
    public static T OnDragging<T>(
        this T item,
        Func<PointerEvent, bool>? begin = null,
        Action<PointerEvent>? move = null,
        Action<PointerEvent>? end = null,
        bool holdsRefusals = false
    )
        where T : IHasNode
    {
        item.Node.Attach(
            new DragRelay
            {
                Begin = begin,
                Move = move,
                End = end,
                HoldsRefusals = holdsRefusals,
            }
        );
        return item;
    }

    /// <summary>
    /// Makes the pointer stop on the node only within an outline in its own space, which turns and grows with it, as for
    /// a triangle that does not fill its rectangle; its graphics no longer take hits of their own.
    /// </summary>
    public static T TakingHitsWithin<T>(this T item, IReadOnlyList<Vector2> outline)
        where T : IHasNode
    {
        foreach (var graphic in item.Node.Components.OfType<Graphic>())
            graphic.TakesHits = false;
        var area = item.Node.GetOrAttach<HitArea>();
        area.TakesHits = true;
        area.Outline = outline;
        return item;
    }

    /// <summary>
    /// Makes the pointer stop on the node only where <paramref name="shape"/> says, at points of its own space within its
    /// rectangle widened by <paramref name="margin"/>; its graphics no longer take hits of their own.
    /// </summary>
    public static T TakingHitsWhere<T>(this T item, Func<Vector2, bool> shape, float margin = 0)
        where T : IHasNode
    {
        foreach (var graphic in item.Node.Components.OfType<Graphic>())
            graphic.TakesHits = false;
        var area = item.Node.GetOrAttach<HitArea>();
        (area.TakesHits, area.Shape, area.Margin) = (true, shape, margin);
        return item;
    }

    public static T OnDropped<T>(this T item, Action<PointerEvent> handler)
        where T : IHasNode
    {
        item.Node.Attach(new DropRelay { Drop = handler });
        return item;
    }

    public static T OnHover<T>(this T item, Action<PointerEvent>? enter, Action<PointerEvent>? exit = null)
        where T : IHasNode
    {
        item.Node.Attach(new HoverRelay { Enter = enter, Exit = exit });
        return item;
    }

    private abstract class Relay : Component
    {
        protected override void OnCreate() => Node.TakingHits();
    }

    private sealed class PressRelay : Relay, IPointerDownHandler, IPointerUpHandler
    {
        public Action<PointerEvent>? Down { get; init; }
        public Action<PointerEvent>? Up { get; init; }

        public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

        public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);
    }

    private sealed class DragRelay : Relay, IDragHandler
    {
        public Func<PointerEvent, bool>? Begin { get; init; }
        public Action<PointerEvent>? Move { get; init; }
        public Action<PointerEvent>? End { get; init; }
        public bool HoldsRefusals { get; init; }

        public bool OnBeginDrag(PointerEvent pointer) => Begin?.Invoke(pointer) ?? true;

        public void OnDrag(PointerEvent pointer) => Move?.Invoke(pointer);

        public void OnEndDrag(PointerEvent pointer) => End?.Invoke(pointer);
    }

    private sealed class DropRelay : Relay, IDropHandler
    {
        public Action<PointerEvent>? Drop { get; init; }

        public void OnDrop(PointerEvent pointer) => Drop?.Invoke(pointer);
    }

    private sealed class HoverRelay : Relay, IHoverHandler
    {
        public Action<PointerEvent>? Enter { get; init; }
        public Action<PointerEvent>? Exit { get; init; }

        public void OnPointerEnter(PointerEvent pointer) => Enter?.Invoke(pointer);

        public void OnPointerExit(PointerEvent pointer) => Exit?.Invoke(pointer);
    }
}
