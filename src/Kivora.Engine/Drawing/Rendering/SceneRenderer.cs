using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Draws a world's tree onto a canvas, in the order that the hit test walks backwards. It knows which parts of the
/// screen would look different from the last frame, so that a host can leave the rest as it is, and a screen that
/// stands still costs nothing. Where only those parts are drawn, each comes from a kept backdrop of what stands still
/// beneath the first thing that moves, and only the nodes over that part from that one on are drawn.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    internal const float LeastVisibleAlpha = 0.5f / 255;

    /// <summary>
    /// Drawn frames after which every picture is looked at again, not only those that changed: one whose pixels were let
    /// go while it waited unseen is decoded again.
    /// </summary>
    private const int FramesBetweenLooksAtAll = 60;

    private readonly World world = World.Current;
    private readonly Painter painter = new();
    private readonly Changes changes = new();
    private readonly Backdrop backdrop = new();
    private long madeAtLookAhead = -1;
    private int framesSinceLookAtAll;
    private readonly SKRectI[] whole = new SKRectI[1];
    private Matrix3x2 screenToPixels;
    private (long Frame, SKRectI Viewport)? surveyed;
    private bool isSurveyed;

    // The nodes that this pass draws, by their places in the order; with a survey of this frame, only over one area.
    private int drawnFrom;
    private int drawnEnd = int.MaxValue;
    private SKRectI? drawnOver;

    /// <inheritdoc cref="Painter.PixelsResampled"/>
    internal long PixelsResampled => painter.PixelsResampled;

    /// <summary>
    /// The pixels across and up that an upright picture of a size in screen units covers, as the last frame was drawn;
    /// none before the first.
    /// </summary>
    public (int Width, int Height) PixelsOf(Vector2 size)
    {
        var pixels = Painter.PixelsCovering(size, new Vector2(screenToPixels.M11, -screenToPixels.M22));
        return ((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>What shows where no graphic does.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Draws a whole frame, scaling the screen into the given pixels of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        Survey(viewport);
        whole[0] = viewport;
        Draw(canvas, viewport, whole, still: false, isPartial: false);
    }

    /// <summary>
    /// Whether the frame in <paramref name="viewport"/> would differ anywhere from the last one drawn there. When it
    /// would not, the host keeps the picture that it shows.
    /// </summary>
    public bool IsFrameDue(SKRectI viewport) => Survey(viewport).Count > 0;

    /// <summary>
    /// Whether the last survey found the node, and all below it, beneath a picture that hides the whole screen, as a
    /// screen is beneath a sheet that opened over it: nothing of it shows, however it moves.
    /// </summary>
    public bool IsUnderCover(Node node) =>
        changes.IsCovered && node.Surveyed.End > 0 && node.Surveyed.End <= changes.FirstShown;

    /// <summary>
    /// Whether everything, or something drawn provisionally, is to be drawn again in the next frame. A drawing due
    /// again later waits for the frames that come anyway: one that is to rest for some frames before it gets its exact
    /// stamp, as a swaying picture's between its steps, rests for as many of them.
    /// </summary>
    internal bool IsRedrawDueNext(long frame) => changes.IsAllStale || changes.NextRedraw <= frame + 1;

    /// <summary>
    /// Draws only the parts of the frame that differ from the last one, onto a canvas that still holds that one;
    /// returns those parts, in pixels.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, SKRectI viewport)
    {
        var areas = Survey(viewport);
        if (areas.Count > 0)
            Draw(canvas, viewport, areas, still: false, isPartial: true);
        return areas;
    }

    /// <summary>Has the next frame drawn whole, as after the window has been covered or its pixels lost.</summary>
    public void Invalidate()
    {
        changes.Invalidate();
        backdrop.Forget();
        surveyed = null;
    }

    /// <summary>The screen as it stands, <paramref name="width"/> pixels wide.</summary>
    public SKBitmap Capture(int width = 540)
    {
        var height = (int)MathF.Round(width * World.ScreenSize.Y / World.ScreenSize.X);
        var bitmap = new SKBitmap(Surfaces.Format(width, height));
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var all = SKRectI.Create(width, height);
        Draw(surface.Canvas, all, [all], still: true, isPartial: false);
        return bitmap;
    }

    /// <summary>Writes the screen as it stands to a PNG file, making its folder if need be.</summary>
    public void SaveScreenshot(string path, int width = 540)
    {
        const int quickCompression = 2;
        using var bitmap = Capture(width);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, quickCompression))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        AtomicFile.Write(path, png.ToArray());
    }

    public void Dispose()
    {
        painter.Dispose();
        backdrop.Dispose();
    }

    /// <summary>Finds the stale areas once a frame: those that changed, and those whose provisional drawing is due again.</summary>
    private IReadOnlyList<SKRectI> Survey(SKRectI viewport)
    {
        if (surveyed == (world.Time.Frame, viewport))
            return changes.Areas;

        world.MakeCurrent();
        surveyed = (world.Time.Frame, viewport);
        if (changes.WouldFindNothing(viewport, Background, world.Time.Frame))
        {
            changes.FindNothing();
            return changes.Areas;
        }

        changes.Survey(world.Root, viewport, Background, world.Time.Frame);
        return changes.Areas;
    }

    /// <param name="isPartial">Whether the canvas still holds the last frame, surveyed in this one.</param>
    private void Draw(SKCanvas canvas, SKRectI viewport, IReadOnlyList<SKRectI> areas, bool still, bool isPartial)
    {
        world.MakeCurrent();
        isSurveyed = !still;
        var scale = new Vector2(viewport.Width, -viewport.Height) / World.ScreenSize;
        screenToPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);
        painter.BeginFrame(canvas, viewport, still, isOverLast: isPartial);
        LookAhead();

        // On a canvas that keeps the last frame, what lies under a picture that hides the whole screen is not drawn.
        var firstShown = isPartial ? changes.FirstShown : 0;
        var stillNodes = isPartial && IsSmallPart(areas, viewport) ? changes.StillCount : 0;
        if (stillNodes <= firstShown)
            stillNodes = 0;
        if (stillNodes > 0)
            backdrop.Hold(stillNodes, changes.PrintOfFirst(stillNodes), new SKSizeI(viewport.Right, viewport.Bottom));

        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(area);
            painter.Visible = new Rect(area.Left, area.Top, area.Width, area.Height);
            drawnOver = isPartial ? area : null;
            if (stillNodes > 0 && CopyBackdrop(canvas, area, firstShown))
            {
                DrawNodes(stillNodes, int.MaxValue);
            }
            else
            {
                // Under a cover of opaque pixels the background never shows.
                if (!isPartial || !changes.IsCovered)
                    canvas.Clear(Background.ToSkia());
                DrawNodes(firstShown, int.MaxValue);
            }

            canvas.RestoreToCount(saved);
        }

        drawnOver = null;

        if (painter.IsSweepDue)
            KeepReady(world.Root);
        painter.EndFrame();
    }

    /// <summary>Whether the areas cover at most half the viewport: copying a backdrop onto more saves little.</summary>
    private static bool IsSmallPart(IReadOnlyList<SKRectI> areas, SKRectI viewport)
    {
        // By index: going through the list as an interface would box its enumerator in every frame.
        var pixels = 0L;
        for (var i = 0; i < areas.Count; i++)
            pixels += (long)areas[i].Width * areas[i].Height;
        return 2 * pixels <= (long)viewport.Width * viewport.Height;
    }

    /// <summary>Lays the backdrop's pixels on an area, painting them first if need be; false if it cannot.</summary>
    private bool CopyBackdrop(SKCanvas canvas, SKRectI area, int firstShown)
    {
        if (!backdrop.IsReady(area))
        {
            var target = backdrop.Canvas;
            var saved = target.Save();
            target.ClipRect(area);
            target.Clear(Background.ToSkia());
            painter.Retarget(target);
            var standIns = painter.StandInsShown;
            DrawNodes(firstShown, backdrop.Count);
            painter.Retarget(canvas);
            target.RestoreToCount(saved);

            // A picture shown by a stand-in is painted again in the next frame that needs it.
            if (painter.StandInsShown == standIns)
                backdrop.MarkReady(area);
        }

        return painter.TryCopy(backdrop.Pixels, area);
    }

    private void DrawNodes(int from, int end)
    {
        (drawnFrom, drawnEnd) = (from, end);
        DrawTree(world.Root, alpha: 1);
        painter.FinishFills();
        (drawnFrom, drawnEnd) = (0, int.MaxValue);
    }

    /// <summary>
    /// Has other threads decode the pictures that this frame needs, and those that wait unseen for a later one: those
    /// that have come, moved or changed since the last look, and now and then all of them.
    /// </summary>
    private void LookAhead()
    {
        var since = madeAtLookAhead;
        madeAtLookAhead = Changes.Made;
        var isAll = since < 0 || ++framesSinceLookAtAll >= FramesBetweenLooksAtAll;
        if (isAll)
            framesSinceLookAtAll = 0;
        LookAhead(world.Root, since, isAll);
    }

    private static void LookAhead(Node node, long since, bool isChanged)
    {
        if (!node.Active)
            return;

        isChanged |= node.ChangedAt > since;
        if (isChanged)
        {
            foreach (var component in node.Components)
            {
                (component as Image)?.DecodeIfNear();
                (component as Mask)?.DecodeAhead();
            }
        }

        foreach (var child in node.DrawOrder)
        {
            if (isChanged || child.ChangedAt > since || child.ChangedBelowAt > since)
                LookAhead(child, since, isChanged);
        }
    }

    /// <summary>Looks after the pictures of screens that are switched off too, so that those come within a frame.</summary>
    private static void KeepReady(Node node)
    {
        node.TryGet<Image>()?.StayReady();
        foreach (var child in node.DrawOrder)
            KeepReady(child);
    }

    private void DrawTree(Node node, float alpha)
    {
        alpha *= Math.Min(node.Alpha, 1);
        if (!node.Active || node.Hidden || alpha < LeastVisibleAlpha)
            return;

        // With this frame's survey, what lies outside the area or the nodes drawn is passed by.
        var isDrawn = true;
        if (drawnOver is { } area)
        {
            var place = node.Surveyed;
            if (place.End <= drawnFrom || place.First >= drawnEnd || !place.Pixels.IntersectsWith(area))
                return;
            isDrawn = place.Index >= drawnFrom && place.Index < drawnEnd;
        }

        Mask? mask = null;
        foreach (var component in node.Drawables)
        {
            if (component is Graphic { Enabled: true } graphic && isDrawn)
                DrawGraphic(graphic, alpha * Math.Min(graphic.Color.A, 1));
            else if (component is Mask { Enabled: true } found)
                mask = found;
        }

        if (mask is null)
            DrawChildren(node, alpha);
        else
            DrawMasked(mask, alpha);
    }

    private void DrawChildren(Node node, float alpha)
    {
        foreach (var child in node.DrawOrder)
            DrawTree(child, alpha);
    }

    private void DrawGraphic(Graphic graphic, float alpha)
    {
        if (alpha < LeastVisibleAlpha || !TryEnter(graphic.Node))
            return;

        painter.Alpha = alpha;
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception failure)
        {
            world.Log.Exception(failure, graphic.Node);
        }

        painter.EndGraphic();
        NoteDrawing(graphic.Node);
    }

    /// <summary>
    /// Tells the survey when a node drawn provisionally is to be drawn again, and whether it is to be drawn only whole.
    /// </summary>
    private void NoteDrawing(Node node)
    {
        var (due, dependsOnClip) = painter.TakeDrawing();
        if (!isSurveyed)
            return;
        if (due is { } frame)
            changes.Redraw(node, frame);
        if (dependsOnClip)
            changes.DrawOnlyWhole(node);
    }

    private void DrawMasked(Mask mask, float alpha)
    {
        var area = mask.Node.LocalRect;
        if (!TryEnter(mask.Node) || !painter.Sees(area))
            return;

        var visibleOutside = painter.Visible;
        painter.Visible = visibleOutside.Intersect(area.Transformed(painter.ToPixels));
        var canvas = painter.InNodeSpace();
        var saved = canvas.Save();
        painter.TakeDrawing();

        // What a mask shows comes in the next frame when its picture is still being decoded: uncut, it would show whole.
        if (mask.Sprite is { } late && painter.ShowsLater(late, mask.Stamp))
        {
            NoteDrawing(mask.Node);
        }
        else if (
            mask.Sprite is { } outline
            && mask.CornerRadius <= 0
            && painter.TryCutOut(outline, area, ref mask.Stamp) is { } cutout
        )
        {
            NoteDrawing(mask.Node);
            using (cutout)
            {
                DrawChildren(mask.Node, alpha);
                painter.FinishFills();
            }
        }
        else
        {
            DrawClipped(mask, area, alpha);
        }

        canvas.RestoreToCount(saved);
        painter.Visible = visibleOutside;
    }

    private void DrawClipped(Mask mask, Rect area, float alpha)
    {
        using var corners = painter.ClipRounded(
            area,
            Math.Min(mask.CornerRadius, Math.Min(area.Width, area.Height) / 2)
        );
        NoteDrawing(mask.Node);
        if (mask.Sprite is not null)
            painter.BeginLayer();
        DrawChildren(mask.Node, alpha);
        painter.FinishFills();
        if (mask.Sprite is not null && TryEnter(mask.Node))
            painter.CutLayer(mask.Sprite, area);
    }

    /// <summary>Gives the painter the node's pose; false when the node is squashed to nothing.</summary>
    private bool TryEnter(Node node)
    {
        const float leastArea = 1e-7f;
        painter.ToPixels = node.LocalToScreen * screenToPixels;
        return Math.Abs(painter.ToPixels.GetDeterminant()) > leastArea;
    }
}
