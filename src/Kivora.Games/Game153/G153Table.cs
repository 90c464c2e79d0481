namespace Kivora.Games.Game153;

/// <summary>
/// The open box that the toys lie in, seen from straight above by its camera: a floor, four walls fitted to the
/// screen's margins, a ceiling that only collides, and the slot box in the middle of the near wall. Its coordinates run
/// from the near left corner of the floor: x to the right, y up, z away from the child.
/// </summary>
public sealed class G153Table : Component
{
    /// <summary>The width of the gap in the near wall that the slot box fills.</summary>
    private const float SlotWidth = 0.5f;

    /// <summary>The fewest pairs that fill the whole screen's table, and the pairs of the smallest box.</summary>
    private const int PairsOfAFullTable = 12;
    private const int PairsOfTheSmallestBox = 3;

    /// <summary>How far the full table and the smallest box stand below the top, and the box from the sides.</summary>
    private const float FullTopMargin = 230;
    private const float SmallestSideMargin = 180;
    private const float SmallestTopMargin = 640;

    public float tableHeight { get; set; } = 1;
    public float blockThickness { get; set; } = 0.2f;
    public float itemDragHeight { get; set; } = 0.5f;
    public float downBlockThickness { get; set; } = 0.2f;
    public float spawnBoundaryOffset { get; set; } = 0.25f;

    /// <summary>The table's margins on the screen, in units of the 1080 x 1920 screen.</summary>
    public float topOffsetInScreenSpace { get; set; } = FullTopMargin;
    public float bottomOffsetInScreenSpace { get; set; } = 250;
    public float leftOffsetInScreenSpace { get; set; }
    public float rightOffsetInScreenSpace { get; set; }

    public Camera3D renderCamera { get; internal set; } = null!;
    public G153ItemComparator itemComparator { get; internal set; } = null!;
    public Node floor { get; internal set; } = null!;

    /// <summary>The walls, the floor slab and the ceiling, each a block with its pivot at its corner, sized by its scale.</summary>
    public Node leftBlock { get; internal set; } = null!;
    public Node rightBlock { get; internal set; } = null!;
    public Node upBlock { get; internal set; } = null!;
    public Node bottomBlock { get; internal set; } = null!;
    public Node topBlock { get; internal set; } = null!;
    public Node downLeftBlock { get; internal set; } = null!;
    public Node downRightBlock { get; internal set; } = null!;
    public Node downMiddleBlock { get; internal set; } = null!;

    /// <summary>
    /// The margins of a box for so many pairs: the full table's from 12 pairs on, and for fewer a box that shrinks
    /// toward the smallest at 3 pairs, so that a few toys still fill it, amid the room. Its near wall stays put.
    /// </summary>
    public void FitTo(int pairs)
    {
        var share = Math.Clamp((PairsOfAFullTable - pairs) / (float)(PairsOfAFullTable - PairsOfTheSmallestBox), 0, 1);
        leftOffsetInScreenSpace = rightOffsetInScreenSpace = share * SmallestSideMargin;
        topOffsetInScreenSpace = float.Lerp(FullTopMargin, SmallestTopMargin, share);
    }

    /// <summary>The screen is as tall as it was designed for, so the table keeps its sizes.</summary>
    public float offsetRatio => 1;

    public float ItemDragHeight => itemDragHeight * offsetRatio;

    /// <summary>The floor's width and length, once laid out.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where new toys may appear, in the table's coordinates.</summary>
    public (Vector3 Min, Vector3 Max) itemSpawnBounds { get; private set; }

    /// <summary>Fits the table to the screen's margins and lays out its blocks, the spawn box and the slot box.</summary>
    public void SetTableProperties()
    {
        var depth = renderCamera.DepthOf(Node.Position3);
        var view = renderCamera.Node.LocalRect;
        Vector3 Seen(float x, float y) =>
            renderCamera.ScreenToWorld(renderCamera.Node.ToWorld(new Vector2(x, y)), depth);
        var leftX = Seen(view.Left + leftOffsetInScreenSpace, 0).X;
        var rightX = Seen(view.Right - rightOffsetInScreenSpace, 0).X;
        var farZ = Seen(0, view.Top - topOffsetInScreenSpace).Z;
        var nearZ = Seen(0, view.Bottom + bottomOffsetInScreenSpace).Z;
        Node.Position3 = new Vector3(leftX, Node.Position3.Y, nearZ);
        var (w, l) = (rightX - leftX, farZ - nearZ);
        Size = new Vector2(w, l);
        var (t, d, h, s) = (blockThickness, downBlockThickness, tableHeight, SlotWidth);
        Place(leftBlock, new(-t, 0, 0), new(t, t + h, l));
        Place(rightBlock, new(w, 0, 0), new(t, t + h, l));
        Place(upBlock, new(0, 0, l), new(w, t + h, t));
        Place(bottomBlock, new(0, -t, -s / 2), new(w, t, l + s / 2));
        Place(topBlock, new(0, h, -s / 2), new(w, t, l + s / 2));
        Place(downLeftBlock, new(0, 0, -d), new((w - s) / 2, h + t, d));
        Place(downMiddleBlock, new((w - s) / 2, 0, -(t + d)), new(s, t + h, t));
        Place(downRightBlock, new((w - s) / 2 + s, 0, -d), new((w - s) / 2, h + t, d));
        Place(floor, Vector3.Zero, new(w, 1, l));
        var b = spawnBoundaryOffset;
        itemSpawnBounds = (new(b, b, itemComparator.ItemComparatorSizeOffset * 0.5f + s), new(w - b, h - b, l - b));
        itemComparator.SetComparatorProperties(new Vector2(s), w, h, offsetRatio, d);
    }

    /// <summary>A point drawn at random in the spawn box, both ends of each side included, on the stage.</summary>
    public Vector3 GetRandomPointInBounds(RandomSource random)
    {
        var (min, max) = itemSpawnBounds;
        var local = new Vector3(random.Range(min.X, max.X), random.Range(min.Y, max.Y), random.Range(min.Z, max.Z));
        return Node.Position3 + local;
    }

    private static void Place(Node block, Vector3 position, Vector3 scale)
    {
        block.LocalPosition3 = position;
        block.Scale3 = scale;
    }
}
