namespace Kivora.Engine;

/// <summary>Chainable placement for templates. Each call works on a node, or on a component's node, and returns it.</summary>
public static class Placement
{
    /// <summary>Sets the anchored position: from the parent's centre, unless the node is anchored elsewhere.</summary>
    public static T At<T>(this T item, float x, float y)
        where T : IHasNode => item.At(new Vector2(x, y));

    public static T At<T>(this T item, Vector2 position)
        where T : IHasNode
    {
        item.Node.AnchoredPosition = position;
        return item;
    }

    public static T Sized<T>(this T item, float width, float height)
        where T : IHasNode
    {
        item.Node.Size = new Vector2(width, height);
        return item;
    }

    /// <summary>Hangs the node's own corner or edge on the same one of its parent, offset by x and y (y is up).</summary>
    public static T Pin<T>(this T item, Vector2 anchor, float x = 0, float y = 0)
        where T : IHasNode
    {
        item.Node.AnchorMin = item.Node.AnchorMax = item.Node.Pivot = anchor;
        return item.At(x, y);
    }

    /// <summary>Measures the anchored position from the given point of the parent, leaving the pivot alone.</summary>
    public static T Anchored<T>(this T item, Vector2 anchor)
        where T : IHasNode
    {
        item.Node.AnchorMin = item.Node.AnchorMax = anchor;
        return item;
    }

    public static T Pivoted<T>(this T item, Vector2 pivot)
        where T : IHasNode
    {
        item.Node.Pivot = pivot;
        return item;
    }

    /// <summary>Stretches the node over its parent, but for a margin all round.</summary>
    public static T Fill<T>(this T item, float margin = 0)
        where T : IHasNode => item.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T item, float left, float top, float right, float bottom)
        where T : IHasNode
    {
        var node = item.Node;
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        return item.At(new Vector2(left, bottom) + node.SizeDelta * node.Pivot);
    }

    public static T Scaled<T>(this T item, float scale)
        where T : IHasNode
    {
        item.Node.Scale = new Vector2(scale);
        return item;
    }

    public static T Mirrored<T>(this T item)
        where T : IHasNode
    {
        item.Node.Scale *= new Vector2(-1, 1);
        return item;
    }

    public static T Turned<T>(this T item, float degrees)
        where T : IHasNode
    {
        item.Node.Angle = degrees;
        return item;
    }

    public static T Named<T>(this T item, string name)
        where T : IHasNode
    {
        item.Node.Name = name;
        return item;
    }

    public static T Tagged<T>(this T item, string tag)
        where T : IHasNode
    {
        item.Node.Tag = tag;
        return item;
    }

    public static T Inactive<T>(this T item)
        where T : IHasNode
    {
        item.Node.Active = false;
        return item;
    }

    /// <summary>Adds the children in order and returns the parent, so that a tree can be written as a tree.</summary>
    public static T Containing<T>(this T item, params IEnumerable<IHasNode> children)
        where T : IHasNode
    {
        foreach (var child in children)
            item.Node.Add(child.Node);
        return item;
    }
}
