namespace Kivora.Games.Game153;

/// <summary>
/// The slot box in the near wall: a toy dropped on it waits on the left lid, its twin joins it on the right, and the
/// pair sinks through the opening lids. Its box collider is solid while the heap settles, and a trigger afterwards.
/// </summary>
public sealed class G153ItemComparator : Component
{
    private const float CapSeconds = 0.2f;

    private readonly List<G153Item> itemsInComparator = new(2);
    private float startCapScaleX;

    /// <summary>How much wider and deeper than the slot the box finds toys.</summary>
    public float ItemComparatorSizeOffset { get; set; } = 0.4f;

    /// <summary>The box that sits in the wall's gap, scaled to the slot, with the collider.</summary>
    public Node box { get; internal set; } = null!;
    public BoxCollider3D coll { get; internal set; } = null!;

    /// <summary>The two lids, scaled along x from their outer edges; the first child of each marks its resting point.</summary>
    public Node leftCap { get; internal set; } = null!;
    public Node rightCap { get; internal set; } = null!;

    /// <summary>Where toys are found, on the stage.</summary>
    public (Vector3 Min, Vector3 Max) comparatorBounds { get; private set; }

    public Vector3 LeftItemPos { get; private set; }
    public Vector3 RightItemPos { get; private set; }

    /// <summary>The table's point inside the box where matched toys vanish.</summary>
    public Vector3 MiddleLocalPos { get; private set; }

    public IReadOnlyList<G153Item> ItemsInComparator => itemsInComparator;

    public Vector3 comparateBoundsCenter => (comparatorBounds.Min + comparatorBounds.Max) / 2;

    /// <summary>Places the box in the near wall's gap and works out where it finds toys and where they rest.</summary>
    public void SetComparatorProperties(
        Vector2 itemComparatorScaleXZ,
        float tableWidth,
        float tableHeight,
        float offsetRatio,
        float downMiddleBlockOffset
    )
    {
        var s = itemComparatorScaleXZ.X;
        var (h, r) = (tableHeight, offsetRatio);
        Node.LocalPosition3 = new Vector3(tableWidth / 2, 0, -downMiddleBlockOffset);
        box.Scale3 = new Vector3(s, h, s);
        var center = Node.Position3 + new Vector3(0, h * r - 0.1f, r * s * 0.5f);
        var size = new Vector3((s + ItemComparatorSizeOffset) * r, 2 * h * r, (s + ItemComparatorSizeOffset) * r);
        comparatorBounds = (center - size / 2, center + size / 2);
        LeftItemPos = leftCap.Children[0].Position3;
        RightItemPos = rightCap.Children[0].Position3;
        MiddleLocalPos = Node.LocalPosition3 + new Vector3(0, 0.2f, s * 0.5f);
        startCapScaleX = leftCap.Scale3.X;
        Node.Active = true;
    }

    /// <summary>Slides both lids open.</summary>
    /// <returns>The right lid's slide.</returns>
    public Tween OpenCapsAnim()
    {
        leftCap.ScaleXTo(0, CapSeconds);
        return rightCap.ScaleXTo(0, CapSeconds);
    }

    public void CloseCapsAnim()
    {
        leftCap.ScaleXTo(startCapScaleX, CapSeconds);
        rightCap.ScaleXTo(startCapScaleX, CapSeconds);
    }

    public void Add(G153Item item) => itemsInComparator.Add(item);

    public void Remove(G153Item item) => itemsInComparator.Remove(item);

    public void Clear() => itemsInComparator.Clear();

    public bool ItemsInComparatorIsEqual() =>
        itemsInComparator.Count == 2 && itemsInComparator[0].Key == itemsInComparator[1].Key;

    /// <summary>Takes a toy that the child picks up out of the box, free to move again.</summary>
    public void SelectInComparator(G153Item item)
    {
        itemsInComparator.Remove(item);
        item.SetRigidbodyConstraints(Freeze.None);
    }

    public bool IsBoundsContainsItem(G153Item item)
    {
        var point = item.Node.Position3;
        return Vector3.Clamp(point, comparatorBounds.Min, comparatorBounds.Max) == point;
    }
}
