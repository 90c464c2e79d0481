using SkiaSharp;

namespace Kivora.Engine;

/// <summary>What a graphic draws with: the canvas, its node's pose in pixels, its opacity and the stamps.</summary>
internal sealed partial class Painter : IDisposable
{
    /// <summary>A look that keeps changing is painted directly; stamping it would only add a copy.</summary>
    internal const int SteadyFramesBeforeStamping = 8;

    /// <summary>In pixels a frame.</summary>
    private const float FastestDrift = 1;

    private const int LargestGlidingBytes = 1 << 20;
    private const int LargestGlidingStampBytes = 256 << 10;
    private const int SmallestTurnedBytes = 64 << 10;

    /// <summary>Frames at one turn and place after which a small turned picture is stamped as well.</summary>
    private const int LongRestFrames = 30;

    /// <summary>A sway that needs more stamps than this wanders rather than swings, and is resampled.</summary>
    private const int MostStampsOfASway = 48;

    /// <summary>
    /// The new stamps of sways that one frame makes, in bytes; the rest of the sways are resampled in that frame, and
    /// stamped in the frames after. A board of pictures that sway alike met its new turns all in the same frames, and
    /// making all of their stamps at once took 10 to 14 ms of each of game 45's first frames.
    /// </summary>
    private const int MostSwayStampBytesAFrame = 384 << 10;
    private const int LargestStampSide = 4096;
    private const float MostShrinking = 0.5f;
    private const float MostStretching = 1.25f;
    private const float Rounding = 0.01f;

    private readonly StampCache stamps;
    private readonly SoftwareCanvas software = new();
    private readonly DepthFills fills = new();
    private SKCanvas canvas = null!;
    private float screenPixels;
    private SKRectI screen;
    private bool isStill;
    private bool mayShowLate;
    private bool isAccelerated;
    private bool isGraphicClipped;
    private long frame;
    private long swayStampBytes;

    public Painter() => stamps = new StampCache(Brushes);

    public Brushes Brushes { get; } = new();

    /// <summary>From the node's own space to the canvas's pixels.</summary>
    public Matrix3x2 ToPixels { get; set; }

    /// <summary>The pixels outside which nothing shows.</summary>
    public Rect Visible { get; set; }

    public float Alpha { get; set; }

    /// <summary>The pixels covered by stamps that were resampled onto the canvas so far, rather than copied.</summary>
    public long PixelsResampled { get; private set; }

    /// <summary>How often this frame has shown an old stamp so far.</summary>
    public int StandInsShown { get; private set; }

    /// <summary>
    /// The frame by which what was drawn since <see cref="TakeDrawing"/> should be drawn again, because it was
    /// provisional: a near stamp waiting for its exact one, a glide between whole pixels, a stand-in. None if all was
    /// final.
    /// </summary>
    public long? RedrawDue { get; private set; }

    /// <summary>
    /// Whether what was drawn since <see cref="TakeDrawing"/> depends on the clip that it was drawn in, beyond being cut
    /// by it: Skia smooths a curved or slanting edge, and lays a turned one on the pixels, a little differently within
    /// each clip, so that a part of such a drawing drawn again alone would not match the rest.
    /// </summary>
    public bool DependsOnClip { get; private set; }

    /// <summary>What the drawing so far asks of the frames to come; the next drawing starts afresh.</summary>
    public (long? RedrawDue, bool DependsOnClip) TakeDrawing()
    {
        var drawing = (RedrawDue, DependsOnClip);
        (RedrawDue, DependsOnClip) = (null, false);
        return drawing;
    }

    /// <summary>
    /// Starts a frame. A still one is not part of a film, so everything in it gets its best quality at once. A frame
    /// drawn over the last one lets a picture that is still being decoded come a frame later; one drawn whole waits.
    /// </summary>
    public void BeginFrame(SKCanvas target, SKRectI viewport, bool still, bool isOverLast)
    {
        fills.Forget();
        (canvas, isStill, isAccelerated) = (target, still, target.Context is not null);
        mayShowLate = isOverLast && !still;
        (StandInsShown, RedrawDue, DependsOnClip, frame) = (0, null, false, World.Current.Time.Frame);
        swayStampBytes = 0;
        Visible = new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height);
        (screen, screenPixels) = (viewport, viewport.Width * viewport.Height);
        stamps.BeginFrame(World.Current.Time.RealNow);
        if (!isAccelerated)
            software.BeginFrame(target);
    }

    /// <summary>Goes on drawing the frame on another canvas.</summary>
    public void Retarget(SKCanvas target)
    {
        fills.Finish();
        canvas = target;
        if (!isAccelerated)
            software.BeginFrame(target);
    }

    /// <summary>Copies an area from pixels laid out as the canvas's own; false if the canvas's cannot be reached.</summary>
    public bool TryCopy(PixelGrid from, SKRectI area)
    {
        fills.Finish();
        return !isAccelerated && software.TryCopy(from, area);
    }

    public void EndFrame()
    {
        fills.Finish();
        stamps.EndFrame();
    }

    /// <summary>Finishes the fills of depth-tested views that wait, before the pixels are drawn on or cut otherwise.</summary>
    public void FinishFills() => fills.Finish();

    /// <inheritdoc cref="StampCache.IsSweepDue"/>
    public bool IsSweepDue => stamps.IsSweepDue;

    /// <summary>Whether any of a rectangle in the node's space can show.</summary>
    public bool Sees(Rect area) => !area.IsEmpty && area.Transformed(ToPixels).Overlaps(Visible);

    /// <summary>The canvas, set to the node's space with y running down.</summary>
    public SKCanvas InNodeSpace()
    {
        fills.Finish();
        return NodeSpace();
    }

    /// <summary>The canvas in the node's space, ready for a clip that lasts until <see cref="EndGraphic"/>.</summary>
    public SKCanvas ClipGraphic()
    {
        fills.Finish();
        return ClippedNodeSpace();
    }

    public void EndGraphic()
    {
        if (isGraphicClipped)
            canvas.Restore();
        isGraphicClipped = false;
    }

    public void FillRect(Rect area, Color color)
    {
        fills.Finish();
        var paint = Brushes.Fill(color, Alpha);
        if (!IsUpright)
        {
            InNodeSpace().DrawRect(area.ToSkia(), paint);
            return;
        }

        // On whole pixels, neighbours meet without a seam and a thin line never vanishes.
        var pixels = area.Transformed(ToPixels);
        var corner = Vector2.Round(pixels.Min);
        var size = Vector2.Max(Vector2.Round(pixels.Max) - corner, Vector2.One);
        canvas.ResetMatrix();
        canvas.DrawRect(corner.X, corner.Y, size.X, size.Y, paint);
    }

    /// <summary>Draws a look over an area of the node: from a stamp while it stays the same, directly while it changes.</summary>
    public void Draw<TLook>(in TLook look, Rect area, ref StampMemory<TLook> memory)
        where TLook : struct, ILook, IEquatable<TLook>
    {
        fills.Finish();
        var key = KeyOf(look, area);
        if (StampFor(key, ref memory) is not { } stamp)
        {
            look.Paint(InNodeSpace(), area.ToSkia(), Brushes, Alpha, isKept: false);

            // Painted so only until it holds still; a look too large for a stamp would be drawn whole over all it covers.
            DependsOnClip = FitsStamp(key.Width) && FitsStamp(key.Height);
            return;
        }

        Place(
            stamp,
            area,
            IsExact(stamp, key),
            SKColors.White,
            ref memory.Place,
            mayGlide: memory.Resizes.LastChange != frame
        );
    }

    /// <summary>Draws a wheel of rays over a square of the node, worked out afresh rather than stamped.</summary>
    public void DrawRays(Rect area, int count, float fill, Color color, ref WheelMemory memory)
    {
        fills.Finish();
        if (!isAccelerated)
        {
            // A wheel that stands where it stood keeps the distances and angles of its pixels. One on the move is drawn
            // from them about the nearest middle whole pixels from theirs, and drawn again where it comes to rest.
            // Every part of the screen that a frame draws it in shows it alike.
            var wheel = new RayWheel(ToPixels, area, count, fill);
            if (memory.Frame == frame && memory.Geometry is { } drawn)
            {
                wheel = new RayWheel(ToPixels, area, count, fill, drawn, memory.DrawnMiddle);
            }
            else if (wheel.Middle != memory.Middle && memory.Geometry is { } kept)
            {
                memory.Middle = wheel.Middle;
                memory.DrawnMiddle = kept.Middle + Vector2.Round(wheel.Middle - kept.Middle);
                wheel = new RayWheel(ToPixels, area, count, fill, kept, memory.DrawnMiddle);
            }
            else
            {
                memory.Middle = memory.DrawnMiddle = wheel.Middle;
                memory.Geometry = WheelGeometry.For(memory.Geometry, wheel.Middle, wheel.Covered, screen);
                wheel = new RayWheel(ToPixels, area, count, fill, memory.Geometry);
            }

            memory.Frame = frame;
            if (memory.DrawnMiddle != memory.Middle)
                RedrawIn(1);

            software.Draw(wheel, new Ink(color.WithAlpha(1).ToSkia(), Alpha));
            return;
        }

        // A graphics card fills the rays as shapes, shaded from the middle outwards.
        var (middle, radius) = (area.Center.ToSkia(), 0.5f * Math.Min(area.Width, area.Height));
        var reach = radius / MathF.Cos(Math.Clamp(fill, 0, 1) * MathF.PI / count);
        using var rays = new SKPathBuilder();
        for (var ray = 0; ray < count; ray++)
        {
            var (middleAngle, halfWidth) = (ray * MathF.Tau / count, Math.Clamp(fill, 0, 1) * MathF.PI / count);
            rays.MoveTo(middle);
            rays.LineTo(middle + Towards(middleAngle - halfWidth));
            rays.LineTo(middle + Towards(middleAngle + halfWidth));
            rays.Close();
        }

        using var path = rays.Detach();
        var paint = Brushes.Fill(Color.White, alpha: 1);
        var shade = color.WithAlpha(1).ToSkia(Alpha);
        using var shader = SKShader.CreateRadialGradient(
            middle,
            radius,
            [shade, shade.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        InNodeSpace().DrawPath(path, paint);
        paint.Shader = null;

        // Up in the node's space, which the first ray points to, is down in Skia's.
        SKPoint Towards(float angle) => new(reach * MathF.Sin(angle), -reach * MathF.Cos(angle));
    }

    public void Dispose()
    {
        fills.Dispose();
        stamps.Dispose();
        software.Dispose();
        ForgetTextureShaders();
        Brushes.Dispose();
    }

    private SKCanvas NodeSpace()
    {
        canvas.SetMatrix(ToPixels.ToSkia());
        return canvas;
    }

    private SKCanvas ClippedNodeSpace()
    {
        if (!isGraphicClipped)
            canvas.Save();
        isGraphicClipped = true;
        return NodeSpace();
    }

    private bool IsUpright => Math.Abs(ToPixels.M12) + Math.Abs(ToPixels.M21) < 1e-4f;

    /// <param name="mayGlide">
    /// False where the size has just changed by whole pixels, so that the corner may as well move by whole pixels too.
    /// </param>
    private void Place(Stamp stamp, Rect area, bool isExact, SKColor tint, ref PlaceMemory memory, bool mayGlide = true)
    {
        stamps.MarkUsed(stamp);
        // Whether it drifts is told once a frame, so that it looks alike over every part of the screen that it lies in.
        var corner = area.Transformed(ToPixels).Min;
        if (!isStill && (memory.CornerFrame != frame || corner != memory.Corner))
        {
            memory.IsDrifting = mayGlide && Vector2.Distance(corner, memory.Corner) is > 0 and < FastestDrift;
            if (memory.IsDrifting)
            {
                var drift = corner - memory.Corner;
                memory.Glides.Note(frame, Math.Sign(Math.Abs(drift.Y) >= Math.Abs(drift.X) ? drift.Y : drift.X));
            }

            (memory.Corner, memory.CornerFrame) = (corner, frame);
        }

        var isDrifting = !isStill && memory.IsDrifting;

        // Whole pixels are sharpest and fastest, but on them a slow drift would show as steps. Once the drift has
        // stopped for a while, the picture comes to rest on whole pixels.
        var glides = isDrifting && (isAccelerated || stamp.Bytes <= LargestGlidingBytes);

        // A video's frame is drawn straight onto the screen only where it is copied as it is; anything else reads it.
        if (stamp.Frame is { } videoFrame && !(IsUpright && isExact && !glides))
            videoFrame.Fill();
        if (IsUpright && isExact && glides)
        {
            RedrawIn(SteadyFramesBeforeStamping);
            if (
                memory.Glides.Reversals >= ReversalsOfAPulse
                && GlidingStamp(stamp, corner, out var shift) is { } glided
            )
                Copy(glided, new Vector2(shift.X, shift.Y), tint);
            else
                Resample(stamp, Matrix3x2.CreateTranslation(corner), tint);
        }
        else if (IsUpright && isExact)
            Copy(stamp, Vector2.Round(corner), tint);
        else if (!IsUpright && TurnedStamp(stamp, area, ref memory, out var shift) is { } turned)
            Copy(turned, new Vector2(shift.X, shift.Y), tint);
        else
            Resample(stamp, ToCanvas(stamp, area), tint);
    }

    /// <summary>
    /// A stamp shifted by quarters of a pixel, of which a picture that glides slowly to and fro, as a bobbing one does,
    /// needs no more than sixteen; and the whole pixels where it goes. Null for a large picture, which is resampled, as
    /// is one that glides only once, such as a list that scrolls.
    /// </summary>
    private Stamp? GlidingStamp(Stamp stamp, Vector2 corner, out SKPointI shift)
    {
        const float steps = 4;
        shift = default;
        if (isAccelerated || stamp.Bytes > LargestGlidingStampBytes)
            return null;

        var place = Vector2.Round(corner * steps) / steps;
        var whole = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        var look = new TurnedLook(stamp, Matrix3x2.CreateTranslation(place - whole), IsUpright: true);
        var bounds = look.Bounds;
        var glided = stamps.Get(
            new StampKey<TurnedLook>(look, new(bounds.Width, bounds.Height), bounds.Width, bounds.Height)
        );
        stamps.MarkUsed(glided);
        shift = new SKPointI((int)whole.X + bounds.Left, (int)whole.Y + bounds.Top);
        return glided;
    }

    /// <summary>
    /// The stamp under the node's turn, once that has come to rest or while it sways to and fro, and the whole pixels
    /// where it goes; null where resampling costs little.
    /// </summary>
    private Stamp? TurnedStamp(Stamp stamp, Rect area, ref PlaceMemory memory, out SKPointI shift)
    {
        shift = default;

        // A picture that bobs at a steady turn passes through places in two directions, each in its own rhythm, which
        // come back together only after many rounds: quarters of a pixel need no more stamps than its sways may have.
        var mayBob = memory.Turns.Reversals == 0 && memory.Glides.Reversals >= ReversalsOfAPulse;
        if (isAccelerated || isStill || TurnOf(stamp, area, mayBob ? 4 : 8) is not var (look, angle, whole))
            return null;

        if (look != memory.Look)
        {
            if (memory.Look.Source != stamp)
                (memory.Turns, memory.SwayStamps) = (default, 0);
            memory.Turns.Note(frame, Math.Sign(MathF.IEEERemainder(angle - memory.Angle, MathF.Tau)));
            (memory.Look, memory.Angle, memory.SteadyFrames, memory.Turned) = (look, angle, 0, null);
            memory.LookFrame = frame;
        }
        else
            memory.SteadyFrames = Math.Min(
                memory.SteadyFrames + FramesSince(memory.LastFrame),
                SteadyFramesBeforeStamping
            );
        memory.LastFrame = frame;

        // A picture at a steady turn that glides to and fro, as a leaning sign that bobs does, comes back to the same
        // places, as one that sways does to the same turns.
        var bobs = memory.Turns.Reversals == 0 && memory.Glides.Reversals >= ReversalsOfAPulse;
        if (memory.Turns.Reversals == 0 && !bobs)
            memory.SwayStamps = 0;

        // A picture that hops or glides as it sways passes through ever new places, which stamps would not repay.
        var isCarried = ToPixels.Translation != memory.Pivot;
        memory.Pivot = ToPixels.Translation;

        var bounds = look.Bounds;
        if ((long)bounds.Width * bounds.Height > screenPixels)
            return null;

        if (memory.Turned?.Pixels is null)
        {
            // A large picture that has come to rest is stamped, and drawn again from its stamp once it rests; a small
            // one is cheap to resample. One that sways comes back to the same turns, which repays their stamps, as
            // long as it does not wander through ever new ones.
            var key = new StampKey<TurnedLook>(look, new(bounds.Width, bounds.Height), bounds.Width, bounds.Height);
            var isLarge = stamp.Bytes >= SmallestTurnedBytes;

            // A small one that has lain still for long, as a tilted badge over turning rays does, will most likely
            // stay so, and its stamp is soon repaid.
            var hasLongRested = frame - memory.LookFrame >= LongRestFrames;
            var isAtRest = memory.SteadyFrames >= SteadyFramesBeforeStamping && (isLarge || hasLongRested);
            var hasSwayed = memory.Turns.Reversals >= ReversalsOfAPulse;
            if (!isAtRest && !hasSwayed && !bobs)
            {
                // Drawn again whole from its stamp once it rests, it shows no seam where only a part was redrawn.
                RedrawIn(
                    isLarge
                        ? SteadyFramesBeforeStamping - memory.SteadyFrames
                        : (int)Math.Max(LongRestFrames - (frame - memory.LookFrame), 1)
                );
                return null;
            }

            // One that rocks as it bobs, as a floating one does, comes back to the same poses too, if both keep one
            // rhythm; else it soon runs out of stamps.
            var rocksAndBobs =
                hasSwayed && memory.Glides.Reversals >= ReversalsOfAPulse && memory.Glides.LastChange == frame;
            var isSwaying =
                (bobs || (hasSwayed && (!isCarried || rocksAndBobs))) && memory.SwayStamps < MostStampsOfASway;
            memory.Turned = stamps.Find(key);
            if (memory.Turned is null && (isAtRest || (isSwaying && swayStampBytes < MostSwayStampBytesAFrame)))
            {
                memory.Turned = stamps.Get(key);
                if (!isAtRest)
                    (memory.SwayStamps, swayStampBytes) = (memory.SwayStamps + 1, swayStampBytes + memory.Turned.Bytes);
            }

            if (memory.Turned is null)
                return null;
        }

        stamps.MarkUsed(memory.Turned);
        shift = new SKPointI(whole.X + bounds.Left, whole.Y + bounds.Top);
        return memory.Turned;
    }

    /// <summary>
    /// How a stamp lies on the canvas, less whole pixels: turned by an angle rounded so that no pixel moves by more than
    /// a third of one, and shifted by whole <paramref name="shiftSteps"/> of a pixel. Null where the stamp is skewed.
    /// </summary>
    private (TurnedLook Look, float Angle, SKPointI Whole)? TurnOf(Stamp stamp, Rect area, float shiftSteps)
    {
        const float angleStepInPixels = 2 / 3f;
        const float scaleSteps = 4096;
        var toCanvas = ToCanvas(stamp, area);
        var (across, down) = (new Vector2(toCanvas.M11, toCanvas.M12), new Vector2(toCanvas.M21, toCanvas.M22));
        var (width, height) = (across.Length(), down.Length());
        if (width < Rounding || height < Rounding || Math.Abs(Vector2.Dot(across, down)) > Rounding * width * height)
            return null;

        // The stamp turns about the node's pivot, which lies where the node's origin does.
        Matrix3x2.Invert(StampToNode(stamp, area), out var toStamp);
        var pivotInStamp = Vector2.Transform(Vector2.Zero, toStamp);
        (width, height) = (MathF.Round(width * scaleSteps) / scaleSteps, MathF.Round(height * scaleSteps) / scaleSteps);
        var farthest = Vector2.Max(pivotInStamp, new Vector2(stamp.Grid.Width, stamp.Grid.Height) - pivotInStamp);
        var step = angleStepInPixels / Math.Max((farthest * new Vector2(width, height)).Length(), 1);
        var angle = MathF.Round(MathF.Atan2(across.Y, across.X) / step) * step;
        var side = MathF.Sign(across.X * down.Y - across.Y * down.X);
        var (sin, cos) = MathF.SinCos(angle);
        var turn = new Matrix3x2(width * cos, width * sin, -side * height * sin, side * height * cos, 0, 0);

        var corner = ToPixels.Translation - Vector2.TransformNormal(pivotInStamp, turn);
        corner = Vector2.Round(corner * shiftSteps) / shiftSteps;
        var whole = new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y));
        turn.Translation = corner - whole;
        return (new TurnedLook(stamp, turn), angle, new SKPointI((int)whole.X, (int)whole.Y));
    }

    /// <summary>From a stamp's pixels to those of the canvas, where it covers an area of the node.</summary>
    private Matrix3x2 ToCanvas(Stamp stamp, Rect area) => StampToNode(stamp, area) * ToPixels;

    private static Matrix3x2 StampToNode(Stamp stamp, Rect area)
    {
        var toNode = Matrix3x2.CreateScale(area.Width / stamp.Width, -area.Height / stamp.Height);
        toNode.Translation = new(stamp.Width > 0 ? area.Left : area.Right, stamp.Height > 0 ? area.Top : area.Bottom);
        return toNode;
    }

    private void Copy(Stamp stamp, Vector2 corner, SKColor tint)
    {
        var (at, ink) = (new SKPointI((int)corner.X, (int)corner.Y), new Ink(tint, Alpha));
        if (stamp.Frame is { } videoFrame)
        {
            if (!isAccelerated && ink.IsPlain && software.TryDraw(videoFrame, at))
                return;
            videoFrame.Fill();
        }

        if (!isAccelerated && software.TryCopy(stamp.Grid, at, ink))
            return;

        canvas.ResetMatrix();
        canvas.DrawImage(stamp.Pixels, corner.X, corner.Y, SKSamplingOptions.Default, Brushes.Picture(tint, Alpha));
    }

    private void Resample(Stamp stamp, Matrix3x2 toCanvas, SKColor tint)
    {
        if (!isAccelerated)
        {
            var picture = new Resampler(stamp.Grid, toCanvas, IsUpright, IsUpright ? null : stamp.Occupancy);
            PixelsResampled += picture.Covered.Width * (long)picture.Covered.Height;
            software.Draw(picture, new Ink(tint, Alpha));
            return;
        }

        canvas.SetMatrix((Matrix3x2.CreateScale(1, -1) * toCanvas).ToSkia());
        var paint = Brushes.Picture(tint, Alpha, smoothEdges: !IsUpright);
        canvas.DrawImage(stamp.Pixels, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private StampKey<TLook> KeyOf<TLook>(in TLook look, Rect area)
        where TLook : struct, ILook
    {
        // Rounding the size up and the corner to the nearest pixel leaves no gap between pictures that touch.
        var pixels = PixelsCovering(area.Size, new Vector2(ToPixels.X.Length(), ToPixels.Y.Length()));
        if (IsUpright)
            pixels = Vector2.CopySign(pixels, new Vector2(ToPixels.M11, -ToPixels.M22));
        return new StampKey<TLook>(look, area.Size, (int)pixels.X, (int)pixels.Y);
    }

    /// <summary>The pixels across and up that a stamp of a size in screen units takes at a scale.</summary>
    internal static Vector2 PixelsCovering(Vector2 size, Vector2 scale) =>
        Vector2.Round(size * scale - new Vector2(Rounding), MidpointRounding.ToPositiveInfinity);

    private Stamp? StampFor<TLook>(in StampKey<TLook> key, ref StampMemory<TLook> memory)
        where TLook : struct, ILook, IEquatable<TLook>
    {
        var isSameLook = key.Size == memory.Key.Size && key.Look.Equals(memory.Key.Look);
        if (!isSameLook || memory.Stamp?.Pixels is null)
            memory.Stamp = null;

        var isFirstSight = memory.Key.Size == Vector2.Zero;
        var isSteady = isSameLook && key.Width == memory.Key.Width && key.Height == memory.Key.Height;
        memory.SteadyFrames = isSteady ? memory.SteadyFrames + FramesSince(memory.LastFrame) : 0;
        memory.LastFrame = frame;
        if (!isSteady && !isFirstSight)
            memory.Resizes.Note(frame, isSameLook ? Math.Sign(Math.Abs(key.Width) - Math.Abs(memory.Key.Width)) : 0);
        memory.Key = key;
        if (memory.Stamp is { } exact && IsExact(exact, key))
            return exact;

        var isWorthStamping =
            isStill
            || isFirstSight
            || memory.SteadyFrames >= SteadyFramesBeforeStamping
            || (IsUpright && memory.Resizes.Reversals >= ReversalsOfAPulse);
        var fits = FitsStamp(key.Width) && FitsStamp(key.Height);
        if (isWorthStamping && fits)
            return memory.Stamp = stamps.Get(key);

        // Painted directly or from a near stamp, it gets its exact stamp once it has held still.
        if (fits)
            RedrawIn(SteadyFramesBeforeStamping - memory.SteadyFrames);

        // While a thing pulses or pops, the eye does not see that its stamp is stretched a little.
        return memory.Stamp is { } old && IsNear(old.Width, key.Width) && IsNear(old.Height, key.Height) ? old : null;
    }

    /// <summary>World frames since a drawing, counted up to what makes a look steady.</summary>
    private int FramesSince(long last) => (int)Math.Clamp(frame - last, 0, SteadyFramesBeforeStamping);

    /// <summary>Notes that what is being drawn is to be drawn again so many frames from now, unless it changes first.</summary>
    private void RedrawIn(int frames)
    {
        if (isStill)
            return;
        var due = frame + Math.Max(frames, 1);
        RedrawDue = RedrawDue is { } sooner ? Math.Min(sooner, due) : due;
    }

    private static bool IsExact<TLook>(Stamp stamp, in StampKey<TLook> key)
        where TLook : struct, ILook => stamp.Width == key.Width && stamp.Height == key.Height;

    private static bool IsNear(int stamped, int wanted) =>
        stamped > 0 && (float)wanted / stamped is >= MostShrinking and <= MostStretching;

    private static bool FitsStamp(int side) => side is not 0 and >= -LargestStampSide and <= LargestStampSide;
}
