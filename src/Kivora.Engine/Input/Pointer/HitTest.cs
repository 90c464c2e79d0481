namespace Kivora.Engine;

/// <summary>Finds what the pointer would hit, walking the draw order from the top.</summary>
public static class HitTest
{
    /// <summary>The topmost node within <paramref name="root"/> with a graphic that takes a hit at the screen point.</summary>
    public static Node? At(Node root, Vector2 point, Node? ignoring = null) =>
        new Rect(Vector2.Zero, World.ScreenSize).Contains(point) ? Search(root, point, ignoring) : null;

    /// <summary>
    /// Every node within <paramref name="root"/> with a graphic that takes a hit at the screen point, front first, as if
    /// each one hit were taken away in turn. Closed and disabled nodes are found too: the caller judges them.
    /// </summary>
    public static void AllAt(Node root, Vector2 point, List<Node> hits)
    {
        hits.Clear();
        if (new Rect(Vector2.Zero, World.ScreenSize).Contains(point))
            Collect(root, point, hits);
    }

    /// <summary>The nearest node from <paramref name="hit"/> upwards that is open to input and has a running handler.</summary>
    public static Node? HandlerOf<T>(Node? hit)
        where T : class, IPointerHandler
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (Handles<T>(node))
                return node;
        }

        return null;
    }

    internal static bool Handles<T>(Node node)
        where T : class, IPointerHandler
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.IsRunning)
                return node.IsInteractableInTree;
        }

        return false;
    }

    private static void Collect(Node node, Vector2 point, List<Node> hits)
    {
        if (!node.Active || node.Hidden || !node.BlocksHits)
            return;

        var children = node.DrawOrder;
        if (children.Length > 0 && (node.TryGet<Mask>() is not { Enabled: true } mask || mask.Admits(point)))
        {
            for (var i = children.Length - 1; i >= 0; i--)
                Collect(children[i], point, hits);
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, TakesHits: true } graphic && graphic.Covers(point))
            {
                hits.Add(node);
                return;
            }
        }
    }

    private static Node? Search(Node node, Vector2 point, Node? ignoring)
    {
        if (!node.Active || node.Hidden || !node.BlocksHits || node == ignoring)
            return null;

        var children = node.DrawOrder;
        if (children.Length > 0 && (node.TryGet<Mask>() is not { Enabled: true } mask || mask.Admits(point)))
        {
            for (var i = children.Length - 1; i >= 0; i--)
            {
                if (Search(children[i], point, ignoring) is { } hit)
                    return hit;
            }
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, TakesHits: true } graphic && graphic.Covers(point))
                return node;
        }

        return null;
    }
}
