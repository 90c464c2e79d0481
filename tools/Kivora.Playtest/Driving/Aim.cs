namespace Kivora.Playtest;

/// <summary>Finds where on the screen a node can be pressed, or why it cannot.</summary>
public static class Aim
{
    /// <summary>Places in a rectangle, as shares of its size: the middle first, then outwards.</summary>
    private static readonly Vector2[] Spots = SpotsOutwards([0.1f, 0.3f, 0.5f, 0.7f, 0.9f]);

    /// <summary>A point at which a press reaches the node, if there is one.</summary>
    public static Vector2? At(Node target) => Where(target, point => Reaches(point, target));

    /// <summary>A point in the visible part of the node that meets the condition.</summary>
    public static Vector2? Where(Node target, Func<Vector2, bool> isGood)
    {
        if (!IsShown(target))
            return null;

        // A node without a size of its own is pressed on what it holds.
        foreach (var part in target.LocalRect.IsEmpty ? target.Subtree() : [target])
        {
            var area = Sight.AreaOf(part);
            foreach (var spot in area.IsEmpty ? [] : Spots)
            {
                if (isGood(area.Min + area.Size * spot))
                    return area.Min + area.Size * spot;
            }
        }

        return null;
    }

    public static bool Reaches(Vector2 point, Node target)
    {
        var hit = HitTest.At(target.World.Root, point);
        if (hit is not null && hit.IsWithin(target))
            return true;

        // A label is pressed through its button, and a thing that takes no hits, by code that polls the pointer.
        if (ListenerOf(target) is { } listener)
            return listener == ListenerOf(hit) && (listener.TryGet<ScrollView>() is null || LiesBelow(hit!, target));
        return target.TryGet<Graphic>() is not { TakesHits: true } && (hit is null || LiesBelow(hit, target));
    }

    /// <summary>The nearest node from this one upwards that listens to the pointer.</summary>
    public static Node? ListenerOf(Node? node) =>
        Sight.Lineage(node).FirstOrDefault(above => above.TryGet<IPointerHandler>() is not null);

    /// <summary>Whether pressing the node would be answered, were it within reach.</summary>
    public static bool IsOpen(Node target) =>
        target.IsInteractableInTree && ListenerOf(target)?.TryGet<Control>() is not { IsUsable: false };

    /// <summary>Why <see cref="At"/> finds no point, as the end of a sentence about the node.</summary>
    public static string Obstacle(Node target)
    {
        if (!target.IsAlive)
            return "it is destroyed";
        if (!IsShown(target))
            return "it is not shown";
        if (Where(target, _ => true) is not { } point)
            return $"it is out of sight, at {target.WorldRect}";
        return HitTest.At(target.World.Root, point) is { } hit && !LiesBelow(hit, target)
            ? $"it is covered by {hit.Path}"
            : "the pointer passes through it";
    }

    private static bool IsShown(Node node) => node.IsActiveInTree && !Sight.Lineage(node).Any(above => above.Hidden);

    private static bool LiesBelow(Node node, Node other)
    {
        var drawOrder = Sight.Nodes(node.World);
        return drawOrder.IndexOf(node) < drawOrder.IndexOf(other);
    }

    private static Vector2[] SpotsOutwards(float[] shares) =>
        [
            .. shares
                .SelectMany(x => shares.Select(y => new Vector2(x, y)))
                .OrderBy(spot => (spot - Anchor.Center).Length()),
        ];
}
