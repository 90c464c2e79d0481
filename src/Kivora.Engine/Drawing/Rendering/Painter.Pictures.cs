using SkiaSharp;

namespace Kivora.Engine;

// Plain pictures, which are always drawn from a stamp: one of their very size at rest, a near one while they change.
internal sealed partial class Painter
{
    /// <summary>A stamp for a picture that reaches far beyond the screen would be mostly waste.</summary>
    private const float MostScreensInAStamp = 2;

    /// <summary>Turning blends neighbouring pixels, which blurs a stamp that is no finer than the screen.</summary>
    private const float TurnedFineness = 1.5f;

    /// <summary>
    /// A picture whose size has turned from growing to shrinking this often, without resting for a second, pulses:
    /// it will come back to the sizes it has had, so each gets a stamp of its own, which is then only copied. So
    /// does a turned picture that sways to and fro, for each of its turns.
    /// </summary>
    private const int ReversalsOfAPulse = 3;

    /// <summary>Draws a sprite stretched over an area of the node.</summary>
    public void DrawPicture(Sprite sprite, SKColor tint, Rect area, ref StampMemory<PictureLook> memory)
    {
        fills.Finish();
        if (Choose(sprite, area, ref memory) is { } stamp)
            Place(
                stamp,
                area,
                IsExact(stamp, memory.Key),
                tint,
                ref memory.Place,
                mayGlide: memory.Resizes.LastChange != frame
            );
    }

    /// <summary>The stamp that shows a sprite over an area in this frame; null if it covers no pixel.</summary>
    private Stamp? Choose(Sprite sprite, Rect area, ref StampMemory<PictureLook> memory)
    {
        var key = KeyOf(new PictureLook(sprite), area) with { Size = Vector2.One };
        if (key.Width == 0 || key.Height == 0)
            return null;

        if (ShowsLater(sprite, memory))
            return null;

        // An image given a picture that is still being decoded shows the one before for a frame longer meanwhile.
        if (sprite != memory.Key.Look.Sprite && memory.Stamp is { Pixels: not null } before && IsStillDecoding(sprite))
            return before;

        var isFirstSight = memory.Key.Size == Vector2.Zero;

        var keepsSize = key.Width == memory.Key.Width && key.Height == memory.Key.Height;
        if (sprite != memory.Key.Look.Sprite || memory.Stamp?.Pixels is null)
            memory.Stamp = null;
        memory.SteadyFrames = keepsSize ? memory.SteadyFrames + FramesSince(memory.LastFrame) : 0;
        memory.LastFrame = frame;
        if (!keepsSize && !isFirstSight)
            memory.Resizes.Note(frame, Math.Sign(Math.Abs(key.Width) - Math.Abs(memory.Key.Width)));
        memory.Key = key;

        var isAtRest =
            isStill
            || (isFirstSight && IsUpright)
            || memory.SteadyFrames >= SteadyFramesBeforeStamping
            || (IsUpright && memory.Resizes.Reversals >= ReversalsOfAPulse);
        var stamp = memory.Stamp = StampOfPicture(key, memory.Stamp, isAtRest);

        // A near stamp is shown while the size changes; the exact one comes once the size has held.
        if (!isAtRest && IsWorthExactStamp(key) && !IsExact(stamp, IsUpright ? key : FinerForTurning(key)))
            RedrawIn(SteadyFramesBeforeStamping - memory.SteadyFrames);
        return stamp;
    }

    /// <summary>
    /// Whether a picture coming into sight, which <paramref name="memory"/> has not stamped yet, is still being decoded on another thread, so that it shows a frame later
    /// rather than holding up the whole frame: the rest of the screen goes on moving. A host on a simulated clock waits
    /// for that decoding between frames, so the picture always comes in the next one. An opaque picture is waited for,
    /// since the survey leaves out what it covers; so is every picture of a frame drawn whole.
    /// </summary>
    public bool ShowsLater(Sprite sprite, in StampMemory<PictureLook> memory) =>
        memory.Key.Size == Vector2.Zero && IsStillDecoding(sprite);

    private bool IsStillDecoding(Sprite sprite)
    {
        if (!mayShowLate || sprite.IsOpaque || sprite.DecodingEarly() is not { } decoding)
            return false;

        World.Current.Background.Run(
            _ => decoding.ContinueWith(static _ => true, TaskScheduler.Default),
            static _ => { }
        );
        StandInsShown++;
        RedrawIn(1);
        return true;
    }

    /// <summary>The sprite's own size, halved as often as leaves it nearly as large as wanted.</summary>
    private static StampKey<PictureLook> HalvedFor(in StampKey<PictureLook> wanted)
    {
        var (width, height) = wanted.Look.Sprite.PixelSize;
        while (width > 1 && height > 1 && Stretching(width / 2, height / 2, wanted) <= MostStretching)
            (width, height) = ((width + 1) / 2, (height + 1) / 2);
        return wanted with { Width = Math.Max(width, 1), Height = Math.Max(height, 1) };
    }

    private static float Stretching(int width, int height, in StampKey<PictureLook> wanted) =>
        Math.Max(Math.Abs((float)wanted.Width / width), Math.Abs((float)wanted.Height / height));

    private Stamp StampOfPicture(in StampKey<PictureLook> key, Stamp? old, bool isAtRest)
    {
        // A video's frame, made at the size at which it shows, is copied from its own pixels.
        if (key.Look.Sprite.OwnStamp(key.Width, key.Height) is { } own)
            return own;

        var best = IsUpright ? key : FinerForTurning(key);
        if (old is not null && IsExact(old, best))
            return old;

        var wantsExact = isAtRest && IsWorthExactStamp(key);
        if (
            !wantsExact
            && old is not null
            && Stretching(old.Width, old.Height, key) is >= MostShrinking and <= MostStretching
        )
            return old;

        var next = wantsExact ? best : HalvedFor(key);
        if (old is null)
            return stamps.Get(next);

        // No frame waits for the picture to be decoded again, as long as there is something to show meanwhile.
        if (IsExact(old, next))
            return old;
        if (isStill || key.Look.Sprite.DecodeEarly())
            return stamps.Get(next);
        StandInsShown++;
        RedrawIn(1);
        return old;
    }

    /// <summary>What outgrows the screen, such as a wheel of rays, has no detail that would repay the memory.</summary>
    private StampKey<PictureLook> FinerForTurning(in StampKey<PictureLook> key)
    {
        var fineness = Math.Clamp((float)key.Look.Sprite.PixelSize.Width / key.Width, 1, TurnedFineness);
        var (width, height) = ((int)(key.Width * fineness), (int)(key.Height * fineness));
        return (long)width * height <= screenPixels ? key with { Width = width, Height = height } : key;
    }

    private bool IsWorthExactStamp(in StampKey<PictureLook> key) =>
        FitsStamp(key.Width)
        && FitsStamp(key.Height)
        && Math.Abs(key.Width * key.Height) <= MostScreensInAStamp * screenPixels
        && (IsUpright || key.Width < key.Look.Sprite.PixelSize.Width);
}
