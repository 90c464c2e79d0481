using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Finds the parts of the screen that would look different from the frame drawn last. Each node that draws leaves a
/// fingerprint of its pose, opacity and looks, and the pixels that it covered; a node whose fingerprint or pixels
/// change, that comes or that goes, makes its old and its new pixels stale. A change of order among the nodes that
/// stay makes the whole screen stale. A node whose drawing was provisional, as the painter says, is drawn again in the
/// frame that it names, unless it changes before.
/// </summary>
/// <remarks>
/// It also tells where each node falls in the drawing order, which pixels it and the nodes below it cover, and how many
/// nodes at the start of the order have stood still for a while, so that what they draw can be kept as a backdrop.
/// </remarks>
internal sealed class Changes
{
    /// <summary>Frames without a change after which a node counts as still, and may join the backdrop.</summary>
    internal const int StillFrames = 30;

    /// <summary>Pixels around what a node covers, for smoothed edges and pictures laid on whole pixels.</summary>
    private const int EdgePixels = 2;

    /// <summary>More stale areas than this are joined, those first that leave the least room between them.</summary>
    private const int MostAreas = 8;

    /// <summary>Changes made to anything that a survey looks at, in any world.</summary>
    private static long made;

    /// <summary>The count of changes when something changed that every node may look at, such as the fonts.</summary>
    private static long madeEverywhere = -1;

    private readonly List<SKRectI> areas = [];
    private readonly List<Node> stayedNow = [];
    private readonly List<int> drawnWhole = [];
    private readonly List<Fingerprint> printsBefore = [];
    private Fingerprint printSoFar;
    private int firstRestless;
    private List<Node> order = [];
    private List<Node> lastOrder = [];
    private long survey;
    private long frame;
    private bool isAllStale = true;
    private long madeBefore = -1;
    private long madeAtLastSurvey = -1;
    private bool mayReplay;
    private bool sawRestless;
    private long nextDue = long.MaxValue;
    private SKRectI viewport;
    private Color background;
    private Matrix3x2 screenToPixels;

    // The last node in the drawing order that hides the whole viewport, in this survey and in the last one.
    private (Node? Node, int Index) cover;
    private (Node? Node, int Index) lastCover;

    /// <summary>The stale parts of the viewport, which never overlap.</summary>
    public IReadOnlyList<SKRectI> Areas => areas;

    /// <summary>How many nodes at the start of the drawing order have all stood still for some frames.</summary>
    public int StillCount => firstRestless;

    /// <summary>
    /// Where the drawing order starts to show: at the last node that hides the whole viewport under opaque pixels, or
    /// at the first node. What lies before it makes nothing stale, and need not be drawn.
    /// </summary>
    public int FirstShown => cover.Index;

    /// <summary>Whether the node at <see cref="FirstShown"/> hides the whole viewport, so that every pixel is its.</summary>
    public bool IsCovered => cover.Node is not null;

    /// <summary>Has the next survey find the whole screen stale.</summary>
    public void Invalidate() => isAllStale = true;

    /// <summary>How many changes have been made so far.</summary>
    internal static long Made => Volatile.Read(ref made);

    /// <summary>
    /// Tells every survey that a node, or a graphic or mask on it, changed something that it looks at, and marks the
    /// node and those above it, so that the next survey looks again at that node and all below it, and at no other
    /// part of the tree that stands as it did.
    /// </summary>
    public static void Happened(Node? node)
    {
        var now = Interlocked.Increment(ref made);
        if (node is null)
            return;

        node.ChangedAt = now;
        for (var above = node.Parent; above is not null; above = above.Parent)
            above.ChangedBelowAt = now;
    }

    /// <summary>Tells every survey that what every node looks like may have changed.</summary>
    public static void HappenedEverywhere() => Volatile.Write(ref madeEverywhere, Interlocked.Increment(ref made));

    /// <summary>The frame in which a node drawn provisionally is to be drawn again, unless it changes first.</summary>
    public long NextRedraw => nextDue;

    /// <summary>Whether the whole viewport is to be drawn in the next frame.</summary>
    public bool IsAllStale => isAllStale;

    /// <summary>
    /// Whether a survey in a world's <paramref name="frameNumber"/> would find what it found last: nothing has changed
    /// since, nothing on the screen changes without telling and no provisional drawing is due.
    /// </summary>
    public bool WouldFindNothing(SKRectI frame, Color color, long frameNumber) =>
        !isAllStale
        && Made == madeBefore
        && !sawRestless
        && frameNumber < nextDue
        && frame == viewport
        && color == background;

    /// <summary>Finds nothing stale in this frame, without looking, as it would.</summary>
    public void FindNothing() => areas.Clear();

    /// <summary>
    /// Compares the tree with what was drawn last, and remembers it as drawn, in a world's <paramref name="frameNumber"/>.
    /// </summary>
    public void Survey(Node root, SKRectI frame, Color color, long frameNumber)
    {
        areas.Clear();
        survey++;
        this.frame = frameNumber;
        madeAtLastSurvey = madeBefore;
        madeBefore = Made;
        (sawRestless, nextDue) = (false, long.MaxValue);
        if (frame != viewport || color != background)
            (isAllStale, viewport, background) = (true, frame, color);

        // What stands as the last survey found it is taken as it was, unless all may look different now.
        mayReplay = !isAllStale && madeAtLastSurvey >= 0 && Volatile.Read(ref madeEverywhere) <= madeAtLastSurvey;
        var scale = new Vector2(frame.Width, -frame.Height) / World.ScreenSize;
        screenToPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(frame.Left, frame.Bottom);

        (lastOrder, order) = (order, lastOrder);
        order.Clear();
        stayedNow.Clear();
        drawnWhole.Clear();
        printsBefore.Clear();
        printSoFar = new Fingerprint();
        printSoFar.Add(frame.Left);
        printSoFar.Add(frame.Top);
        printSoFar.Add(frame.Right);
        printSoFar.Add(frame.Bottom);
        printSoFar.Add(color);
        firstRestless = -1;
        (lastCover, cover) = (cover, (null, 0));
        Visit(root, alpha: 1, new Clip(viewport, viewport), outerMask: -1, isChanged: !mayReplay);
        printsBefore.Add(printSoFar);
        if (firstRestless < 0)
            firstRestless = order.Count;

        // What was drawn last time and is not any more leaves its pixels stale; what stayed must keep its order.
        var stayed = 0;
        for (var i = 0; i < lastOrder.Count; i++)
        {
            var node = lastOrder[i];
            var old = node.LastDrawn!.Value;
            if (old.Survey == survey)
            {
                isAllStale |= stayed >= stayedNow.Count || stayedNow[stayed] != node;
                stayed++;
                continue;
            }

            // What went from beneath a cover that stays where it was was hidden, and leaves nothing to draw.
            if (cover.Node is null || cover.Node != lastCover.Node || i >= lastCover.Index)
                AddDrawn(old);
            node.LastDrawn = null;
        }

        StaleWholeWhereStaleInPart();

        if (isAllStale)
        {
            areas.Clear();
            areas.Add(viewport);
            isAllStale = false;
        }
    }

    /// <summary>
    /// A digest of the first <paramref name="count"/> nodes in the drawing order as the last survey found them, with
    /// the viewport and the background: the same digest, the same picture of those nodes.
    /// </summary>
    public Fingerprint PrintOfFirst(int count) => printsBefore[count];

    /// <summary>Has a node that was just drawn drawn again by a frame, as the painter asks for a provisional drawing.</summary>
    public void Redraw(Node node, long due)
    {
        if (node.LastDrawn is { } old && old.Survey == survey && due < old.RedrawDue)
        {
            node.LastDrawn = old with { RedrawDue = due };
            nextDue = Math.Min(nextDue, due);
        }
    }

    /// <summary>
    /// Has a node that was just drawn drawn again only whole, wherever a part of it is stale, as long as it is drawn so:
    /// its drawing depends on the clip that it is drawn in, and a part of it drawn alone would not match the rest.
    /// </summary>
    public void DrawOnlyWhole(Node node)
    {
        if (node.LastDrawn is { } old && old.Survey == survey && !old.IsWhole)
            node.LastDrawn = old with { IsWhole = true };
    }

    /// <summary>Makes an area stale as well, in the pixels of the last survey.</summary>
    public void Add(SKRectI pixels)
    {
        pixels.Intersect(viewport);
        if (!HasPixels(pixels))
            return;

        // Overlapping areas become one, so that no pixel is drawn twice.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWith(pixels))
                continue;
            pixels.Union(areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }

        areas.Add(pixels);
        if (areas.Count > MostAreas)
            JoinClosestAreas();
    }

    /// <summary>
    /// Makes stale all the pixels of each drawing to be drawn only whole that stands as it was, where a part of it is
    /// stale: what changed is stale whole anyway.
    /// </summary>
    private void StaleWholeWhereStaleInPart()
    {
        for (var isGrowing = drawnWhole.Count > 0; isGrowing; )
        {
            isGrowing = false;
            foreach (var index in drawnWhole)
            {
                var pixels = SKRectI.Intersect(order[index].LastDrawn!.Value.Pixels, viewport);
                if (index < cover.Index || !IsStaleInPart(pixels))
                    continue;
                Add(pixels);
                isGrowing = true;
            }
        }
    }

    private bool IsStaleInPart(SKRectI pixels)
    {
        var isStale = false;
        foreach (var area in areas)
        {
            if (area.Contains(pixels))
                return false;
            isStale |= area.IntersectsWith(pixels);
        }

        return isStale;
    }

    private void JoinClosestAreas()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var joined = SKRectI.Union(areas[i], areas[j]);
                var room = Size(joined) - Size(areas[i]) - Size(areas[j]);
                if (room < waste)
                    (first, second, waste) = (i, j, room);
            }
        }

        var both = SKRectI.Union(areas[first], areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(both);

        static long Size(SKRectI area) => (long)area.Width * area.Height;
    }

    /// <summary>Notes a node and the nodes below it; returns the pixels that they cover.</summary>
    /// <param name="outerMask">The place in the order of the outermost mask above, or -1.</param>
    /// <param name="isChanged">Whether a node above has changed, which may have changed all below it.</param>
    private SKRectI Visit(Node node, float alpha, Clip clip, int outerMask, bool isChanged)
    {
        isChanged |= node.ChangedAt > madeAtLastSurvey;
        alpha *= Math.Min(node.Alpha, 1);
        if (!node.Active || node.Hidden || alpha < SceneRenderer.LeastVisibleAlpha)
        {
            node.Surveyed = new SurveyedPlace(-1, order.Count, order.Count, SKRectI.Empty, IsRestless: false);
            return SKRectI.Empty;
        }

        var (covered, isRestless) = (default(Rect), false);
        foreach (var component in node.Drawables)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                covered = Join(covered, graphic.DrawnArea);
                isRestless |= graphic.IsRestless;
            }
            else if (component is Mask { Enabled: true })
                covered = Join(covered, node.LocalRect);
        }

        var first = order.Count;
        var (index, pixels) = (-1, SKRectI.Empty);
        if (!covered.IsEmpty)
        {
            (index, pixels, clip) = Note(node, alpha, covered, clip, mayHide: outerMask < 0);

            // A mask with soft edges blends what lies under it at the end, so the backdrop ends before such a mask if
            // anything under it moves; a plain rectangle only clips.
            var backdropEnd = outerMask >= 0 ? outerMask : index;
            var note = node.LastDrawn!.Value;
            node.LastDrawn = note with { BackdropEnd = backdropEnd };
            if (firstRestless < 0 && (frame - note.LastChange < StillFrames || note.IsDue))
                firstRestless = backdropEnd;
            if (
                outerMask < 0
                && MaskOf(node) is { Enabled: true } mask
                && (mask.Sprite is not null || mask.CornerRadius > 0)
            )
                outerMask = index;
        }

        foreach (var child in node.DrawOrder)
        {
            var (seen, restless) =
                !isChanged && TryReplay(child) is { } place
                    ? (place.Pixels, place.IsRestless)
                    : (Visit(child, alpha, clip, outerMask, isChanged), child.Surveyed.IsRestless);
            pixels = Join(pixels, seen);
            isRestless |= restless;
        }

        node.Surveyed = new SurveyedPlace(index, first, order.Count, pixels, isRestless);
        return pixels;
    }

    /// <summary>
    /// Takes a node and those below it as the last survey found them, if none of them has changed since and they come
    /// at the same place in the order; returns where they were, or null where they must be looked at.
    /// </summary>
    /// <remarks>
    /// A node whose parent is looked at, and has not changed, was reached by the last survey too: what hid it or
    /// brought it into the tree would have been a change above it. So its place is the one that survey found, or took.
    /// </remarks>
    private SurveyedPlace? TryReplay(Node node)
    {
        var place = node.Surveyed;
        if (
            node.ChangedAt > madeAtLastSurvey
            || node.ChangedBelowAt > madeAtLastSurvey
            || place.First != order.Count
            || place.End > lastOrder.Count
            || place.IsRestless
        )
            return null;

        for (var i = place.First; i < place.End; i++)
        {
            var drawn = lastOrder[i];
            var old = drawn.LastDrawn!.Value;
            Hide(drawn, old.Opaque);
            stayedNow.Add(drawn);
            var (lastChange, due, isWhole) = (old.LastChange, old.RedrawDue, old.IsWhole);
            if (frame >= due)
            {
                AddDrawn(old);
                (lastChange, due, isWhole) = (frame, long.MaxValue, false);
            }

            if (isWhole)
                drawnWhole.Add(order.Count);

            drawn.LastDrawn = old with { Survey = survey, LastChange = lastChange, RedrawDue = due, IsWhole = isWhole };
            nextDue = Math.Min(nextDue, due);
            if (firstRestless < 0 && (frame - lastChange < StillFrames || due != long.MaxValue))
                firstRestless = old.BackdropEnd;
            printsBefore.Add(printSoFar);
            printSoFar.Add(old.Print);
            AddCorners(ref printSoFar, old.Pixels);
            order.Add(drawn);
        }

        return place;
    }

    private static void AddCorners(ref Fingerprint print, SKRectI pixels)
    {
        print.Add(pixels.Left);
        print.Add(pixels.Top);
        print.Add(pixels.Right);
        print.Add(pixels.Bottom);
    }

    private void AddLooks(Node node, ref Fingerprint print)
    {
        foreach (var component in node.Drawables)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                sawRestless |= graphic.IsRestless;
                print.AddIdentity(graphic);
                graphic.AddLook(ref print);
            }
            else if (component is Mask { Enabled: true } mask)
            {
                print.AddIdentity(mask);
                print.Add(mask.CornerRadius);
                print.AddIdentity(mask.Sprite);
            }
        }
    }

    private static Mask? MaskOf(Node node)
    {
        foreach (var component in node.Drawables)
        {
            if (component is Mask mask)
                return mask;
        }

        return null;
    }

    private static SKRectI Join(SKRectI pixels, SKRectI more) =>
        more.IsEmpty ? pixels
        : pixels.IsEmpty ? more
        : SKRectI.Union(pixels, more);

    /// <summary>
    /// Compares a node with its last drawing; returns its place in the order, its pixels and the clip for its
    /// children, narrower below a mask.
    /// </summary>
    private (int Index, SKRectI Pixels, Clip Clip) Note(Node node, float alpha, Rect covered, Clip clip, bool mayHide)
    {
        var toPixels = node.LocalToScreen * screenToPixels;
        var print = new Fingerprint();
        print.Add(alpha);
        print.Add(toPixels);
        print.Add(node.Size);
        print.Add(node.Pivot);
        var pixels = SKRectI.Intersect(ToPixels(covered.Transformed(toPixels)), clip.Stale);

        // How a node looks matters only where it shows: one that comes into sight covers new pixels anyway.
        if (!pixels.IsEmpty)
            AddLooks(node, ref print);
        var opaque = mayHide && alpha >= 1 ? OpaquePixels(node, toPixels, clip.Hiding) : SKRectI.Empty;

        // What stands as it was hides only where it showed before too: below a mask that is no longer rounded, say, its
        // corners show anew.
        var isAsBefore = node.LastDrawn is { } before && before.Print.Equals(print) && before.Pixels == pixels;
        Hide(node, isAsBefore ? SKRectI.Intersect(opaque, node.LastDrawn!.Value.Opaque) : opaque);
        // What is drawn now says afresh whether it is to be drawn again, and when.
        var (isStale, lastChange, due, isWhole) = (true, frame, long.MaxValue, false);
        if (node.LastDrawn is { } old)
        {
            stayedNow.Add(node);
            if (!old.Print.Equals(print) || old.Pixels != pixels)
                AddDrawn(old);
            else
                (isStale, lastChange, due) = (frame >= old.RedrawDue, old.LastChange, old.RedrawDue);

            // Drawn again whole, it says afresh whether it is to be drawn only whole.
            isWhole = old.IsWhole && !isStale;
            if (isWhole)
                drawnWhole.Add(order.Count);

            // Drawn again, it must not be taken from the backdrop.
            if (isStale)
                lastChange = frame;
        }

        var parts = PartsOf(node, toPixels, clip.Stale);
        if (isStale)
        {
            if (parts is null)
                Add(pixels);
            else
                foreach (var part in parts)
                    Add(part);
            due = long.MaxValue;
        }

        node.LastDrawn = new Drawn(print, pixels, survey, lastChange, due, BackdropEnd: -1, opaque, parts, isWhole);
        nextDue = Math.Min(nextDue, due);
        printsBefore.Add(printSoFar);
        printSoFar.Add(print);
        AddCorners(ref printSoFar, pixels);
        order.Add(node);
        // Below a mask, what is stale may reach its smoothed rim, but only what lies wholly inside it can hide anything.
        var inside = MaskOf(node) is { Enabled: true }
            ? new Clip(
                SKRectI.Intersect(clip.Stale, ToPixels(node.LocalRect.Transformed(toPixels))),
                SKRectI.Intersect(clip.Hiding, WholePixelsIn(node.LocalRect, toPixels))
            )
            : clip;
        return (order.Count - 1, pixels, inside);
    }

    /// <summary>Makes the pixels of a drawing stale: those of each of its parts, where it tells them apart.</summary>
    private void AddDrawn(in Drawn drawn)
    {
        if (drawn.Parts is null)
        {
            Add(drawn.Pixels);
            return;
        }

        foreach (var part in drawn.Parts)
            Add(part);
    }

    /// <summary>The pixels of each of the separate parts that a node's graphic draws, or null where it draws one whole.</summary>
    private static SKRectI[]? PartsOf(Node node, Matrix3x2 toPixels, SKRectI clip)
    {
        foreach (var component in node.Drawables)
        {
            if (component is not Graphic { Enabled: true } graphic || graphic.DrawnParts is not { } parts)
                continue;

            var pixels = new SKRectI[parts.Count];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = SKRectI.Intersect(ToPixels(parts[i].Transformed(toPixels)), clip);
            return pixels;
        }

        return null;
    }

    /// <summary>The whole pixels that a node, upright, covers with opaque ones inside the clip; empty if none.</summary>
    private static SKRectI OpaquePixels(Node node, Matrix3x2 toPixels, SKRectI clip)
    {
        foreach (var component in node.Drawables)
        {
            if (component is not Graphic { Enabled: true } graphic || graphic.OpaqueArea is not { IsEmpty: false } area)
                continue;

            var inside = SKRectI.Intersect(WholePixelsIn(area, toPixels), clip);
            return HasPixels(inside) ? inside : SKRectI.Empty;
        }

        return SKRectI.Empty;
    }

    /// <summary>The pixels that lie wholly inside an area of a node that stands upright; empty where it is turned.</summary>
    private static SKRectI WholePixelsIn(Rect area, Matrix3x2 toPixels)
    {
        const float upright = 1e-4f;
        if (Math.Abs(toPixels.M12) + Math.Abs(toPixels.M21) >= upright)
            return SKRectI.Empty;

        // Pixels at the rim are only partly covered, and blend with what lies below.
        var onScreen = area.Transformed(toPixels);
        var inside = new SKRectI(
            (int)MathF.Ceiling(onScreen.Min.X),
            (int)MathF.Ceiling(onScreen.Min.Y),
            (int)MathF.Floor(onScreen.Max.X),
            (int)MathF.Floor(onScreen.Max.Y)
        );
        return HasPixels(inside) ? inside : SKRectI.Empty;
    }

    /// <summary>Whether a rectangle holds any pixel: Skia's own test is true only for the one at the origin.</summary>
    private static bool HasPixels(SKRectI area) => area.Width > 0 && area.Height > 0;

    /// <summary>
    /// Takes what a node hides under its opaque pixels out of the stale areas found so far, which all lie beneath it:
    /// those pixels keep showing the node. A node that hides the whole viewport starts the order afresh.
    /// </summary>
    private void Hide(Node node, SKRectI opaque)
    {
        if (opaque.IsEmpty)
            return;
        if (opaque.Contains(viewport))
        {
            BeginCover(node);
            return;
        }

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var area = areas[i];
            if (!area.IntersectsWith(opaque))
                continue;

            // What is left of the area: the bands above and below the hidden part, and its sides between them.
            areas.RemoveAt(i);
            var middle = SKRectI.Intersect(area, opaque);
            Keep(new SKRectI(area.Left, area.Top, area.Right, middle.Top));
            Keep(new SKRectI(area.Left, middle.Bottom, area.Right, area.Bottom));
            Keep(new SKRectI(area.Left, middle.Top, middle.Left, middle.Bottom));
            Keep(new SKRectI(middle.Right, middle.Top, area.Right, middle.Bottom));
        }

        while (areas.Count > MostAreas)
            JoinClosestAreas();

        void Keep(SKRectI part)
        {
            if (HasPixels(part))
                areas.Add(part);
        }
    }

    /// <summary>
    /// Starts the order afresh at a node that hides all before it: what changed there is not stale, cannot end the
    /// backdrop, and is left out of the digests of the nodes that follow.
    /// </summary>
    private void BeginCover(Node node)
    {
        areas.Clear();
        firstRestless = -1;
        cover = (node, order.Count);
        printSoFar = new Fingerprint();
        AddCorners(ref printSoFar, viewport);
        printSoFar.Add(background);
        printSoFar.Add(cover.Index);
    }

    private static Rect Join(Rect covered, Rect more) =>
        more.IsEmpty ? covered
        : covered.IsEmpty ? more
        : covered.Union(more);

    private static SKRectI ToPixels(Rect area)
    {
        const float farthest = 1e8f;
        var min = Vector2.Clamp(area.Min, new Vector2(-farthest), new Vector2(farthest));
        var max = Vector2.Clamp(area.Max, new Vector2(-farthest), new Vector2(farthest));
        if (float.IsNaN(min.X + min.Y + max.X + max.Y))
            return SKRectI.Create(-(int)farthest, -(int)farthest, 2 * (int)farthest, 2 * (int)farthest);

        return new SKRectI(
            (int)MathF.Floor(min.X) - EdgePixels,
            (int)MathF.Floor(min.Y) - EdgePixels,
            (int)MathF.Ceiling(max.X) + EdgePixels,
            (int)MathF.Ceiling(max.Y) + EdgePixels
        );
    }

    /// <param name="Stale">The pixels within which a node's drawing can show, with the rim that its edges smooth.</param>
    /// <param name="Hiding">The pixels within which a node's opaque ones hide what lies below: those wholly inside every mask above.</param>
    private readonly record struct Clip(SKRectI Stale, SKRectI Hiding);

    /// <param name="RedrawDue">The world frame in which to draw it again although it has not changed, if any.</param>
    /// <param name="BackdropEnd">Where the backdrop must end while it moves: its place, or that of a soft mask above.</param>
    /// <param name="Opaque">The pixels that it covers with opaque ones, hiding what lies below.</param>
    /// <param name="Parts">The pixels of each of the separate parts of its drawing, if it tells them apart.</param>
    /// <param name="IsWhole">Whether it is drawn again only whole, since its drawing depends on the clip.</param>
    internal readonly record struct Drawn(
        Fingerprint Print,
        SKRectI Pixels,
        long Survey,
        long LastChange,
        long RedrawDue,
        int BackdropEnd,
        SKRectI Opaque,
        SKRectI[]? Parts,
        bool IsWhole
    )
    {
        public bool IsDue => RedrawDue != long.MaxValue;
    }
}
