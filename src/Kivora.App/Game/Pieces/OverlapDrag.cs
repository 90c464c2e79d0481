namespace Kivora.App.Game;

/// <summary>Marks a node as a bin that a piece with an <see cref="OverlapDrag"/> can be dropped into.</summary>
public sealed class DropBin : Component
{
    /// <summary>What the game knows the bin by, such as the value that it stands for.</summary>
    public int Index { get; set; }
}

/// <summary>
/// Lets a piece be dragged by the finger and dropped into a bin. While it moves, its target is the bin that it overlaps
/// most, and of equal overlaps the nearest; nothing else on the board is ever a target, and the piece is never its own
/// even where pieces are bins for each other. Let go over a target, the piece is the game's to judge; let go elsewhere,
/// or taken away by a pause, it flies back home.
/// </summary>
public sealed class OverlapDrag : Component
{
    private const float FlyBackSeconds = 0.3f;
    private const int DraggedLift = 10;

    private int restingLift;

    /// <summary>The node below which the bins are found.</summary>
    public Node Bins { get; set; } = null!;

    /// <summary>
    /// The share of the piece's width and height, about its middle, that must lie over a bin to make it the target; the
    /// whole piece unless set.
    /// </summary>
    public Vector2 Reach { get; set; } = Vector2.One;

    /// <summary>Whether the piece may be picked up now; always, unless set.</summary>
    public Func<bool>? CanBegin { get; set; }

    /// <summary>Called when the piece is let go over a bin, with that bin.</summary>
    public Action<DropBin>? Dropped { get; set; }

    /// <summary>Called when the piece comes back without a bin. Unless set, it flies back to where it was picked up.</summary>
    public Action? Missed { get; set; }

    /// <summary>The bin that the piece would fall into if let go now.</summary>
    public DropBin? Target { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Where the piece was picked up, in world units.</summary>
    public Vector2 Home { get; private set; }

    /// <summary>Has <paramref name="piece"/> take drags into the bins below <paramref name="bins"/>.</summary>
    public static OverlapDrag On(IHasNode piece, Node bins)
    {
        var drag = piece.Node.Attach<OverlapDrag>();
        drag.Bins = bins;
        return drag;
    }

    /// <summary>Sends the piece back to where it was picked up.</summary>
    public Tween FlyBack() => Node.MoveTo(Home, FlyBackSeconds).Ease(Ease.OutCubic);

    /// <summary>The bin that a piece over this area of the world overlaps most, then the nearest; none without overlap.</summary>
    public static DropBin? MostOverlapped(Rect area, IEnumerable<DropBin> bins)
    {
        DropBin? best = null;
        var (bestArea, bestDistance) = (0f, float.MaxValue);
        foreach (var bin in bins)
        {
            var rect = bin.Node.WorldRect;
            var common = area.Intersect(rect);
            if (common.IsEmpty)
                continue;
            var (shared, distance) = (common.Width * common.Height, Vector2.Distance(area.Center, rect.Center));
            if (shared < bestArea || (shared == bestArea && distance >= bestDistance))
                continue;
            (best, bestArea, bestDistance) = (bin, shared, distance);
        }
        return best;
    }

    protected override void OnCreate() => this.OnDragging(Begin, Follow, End);

    private bool Begin(PointerEvent pointer)
    {
        if (CanBegin?.Invoke() == false)
            return false;
        IsDragging = true;
        Home = Node.Position;
        restingLift = Node.Lift;
        Node.Lift = DraggedLift;
        // The pointer looks through the piece to what lies below it.
        Node.BlocksHits = false;
        Follow(pointer);
        return true;
    }

    private void Follow(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Node.Position = pointer.Position;
        var rect = Node.WorldRect;
        Target = MostOverlapped(Rect.Around(rect.Center, rect.Size * Reach), OpenBins());
    }

    private void End(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Follow(pointer);
        var target = pointer.WasCancelled ? null : Target;
        IsDragging = false;
        Target = null;
        Node.Lift = restingLift;
        Node.BlocksHits = true;
        if (target is not null && Dropped is { } dropped)
            dropped(target);
        else if (Missed is { } missed)
            missed();
        else
            FlyBack();
    }

    private IEnumerable<DropBin> OpenBins() =>
        Bins.IsAlive ? Bins.FindAll<DropBin>().Where(bin => bin.IsRunning && !bin.Node.Hidden && bin.Node != Node) : [];
}
