namespace Kivora.Engine;

/// <summary>Chainable layout for templates, and a way to have it applied before the frame's end.</summary>
public static class LayoutWiring
{
    /// <summary>Lays the children out from left to right, centred unless told otherwise.</summary>
    public static T AsRow<T>(this T item, float spacing = 0, Vector2? alignment = null, Padding padding = default)
        where T : IHasNode => item.Arranged(new RowLayout { Spacing = spacing }, alignment, padding);

    /// <summary>Lays the children out from top to bottom, centred unless told otherwise.</summary>
    public static T AsColumn<T>(this T item, float spacing = 0, Vector2? alignment = null, Padding padding = default)
        where T : IHasNode => item.Arranged(new ColumnLayout { Spacing = spacing }, alignment, padding);

    /// <summary>Lays the children out in equal cells; with no count of columns, as many as fit.</summary>
    public static T AsGrid<T>(
        this T item,
        Vector2 cellSize,
        float spacing = 0,
        int columns = 0,
        Vector2? alignment = null,
        Padding padding = default
    )
        where T : IHasNode =>
        item.Arranged(
            new GridLayout
            {
                CellSize = cellSize,
                Spacing = new(spacing),
                Columns = columns,
            },
            alignment,
            padding
        );

    /// <summary>Keeps the node as wide, as high, or both, as its layout or its text needs.</summary>
    public static T Fitted<T>(this T item, bool width = false, bool height = false)
        where T : IHasNode
    {
        item.Node.Attach(new SizeFitter { FitsWidth = width, FitsHeight = height });
        return item;
    }

    /// <summary>Gives the node a share of the length that is left over in its row or column.</summary>
    public static T Flexible<T>(this T item, float share = 1)
        where T : IHasNode
    {
        item.Node.GetOrAttach<LayoutItem>().Share = share;
        return item;
    }

    /// <summary>Has the parent's layout leave this node alone.</summary>
    public static T OutsideLayout<T>(this T item)
        where T : IHasNode
    {
        item.Node.GetOrAttach<LayoutItem>().Ignored = true;
        return item;
    }

    /// <summary>Applies the pending layout of the subtree at once, so that places and sizes can be read.</summary>
    public static T LayOutNow<T>(this T item)
        where T : IHasNode
    {
        if (item.Node.IsActiveInTree)
            item.Node.World.Get<LayoutRunner>().Settle();
        else
            LayoutRunner.Settle([.. item.Node.FindAll<LayoutRule>().Where(rule => rule.Enabled)]);
        return item;
    }

    private static T Arranged<T>(this T item, LayoutGroup group, Vector2? alignment, Padding padding)
        where T : IHasNode
    {
        group.Alignment = alignment ?? Anchor.Center;
        group.Padding = padding;
        item.Node.Attach(group);
        return item;
    }
}
