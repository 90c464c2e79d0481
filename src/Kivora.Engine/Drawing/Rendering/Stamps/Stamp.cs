using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A look painted once at the very size at which it shows, so that drawing it is a plain copy.</summary>
internal sealed class Stamp
{
    public Stamp(SKImage pixels, int width, int height) =>
        (Pixels, Grid, Width, Height) = (pixels, PixelGrid.Of(pixels), width, height);

    /// <summary>Null once the cache has let it go.</summary>
    public SKImage? Pixels { get; private set; }

    /// <summary>Where its pixels lie in memory, for as long as it has them.</summary>
    public PixelGrid Grid { get; }

    /// <summary>Negative where the look was painted mirrored, as is the height.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The video's frame whose pixels it shows, which may be yet to be drawn: copied as it is, it is drawn straight onto
    /// the screen, and before any other use it is drawn into those pixels.
    /// </summary>
    public DecodedFrame? Frame { get; init; }

    public long Bytes => sizeof(uint) * Math.Abs((long)Width * Height);

    /// <summary>Which of its squares are clear, read when it is first turned.</summary>
    public Occupancy Occupancy => occupancy ??= Occupancy.Of(Grid);

    private Occupancy? occupancy;

    /// <summary>The real time of the last frame that showed it.</summary>
    public double LastUse { get; set; }

    /// <summary>Spares it in the next sweep, however long it has gone unused.</summary>
    public bool IsHeld { get; set; }

    public void Release()
    {
        Pixels?.Dispose();
        Pixels = null;
    }
}

/// <summary>What a stamp shows: a look of a size in screen units, on so many pixels (negative where mirrored).</summary>
internal readonly record struct StampKey<TLook>(TLook Look, Vector2 Size, int Width, int Height)
    where TLook : struct, ILook;

/// <summary>What a graphic remembers between frames: how it looked last, for how many frames, on which stamp and where.</summary>
[NotCloned]
internal struct StampMemory<TLook>
    where TLook : struct, ILook
{
    public StampKey<TLook> Key;

    /// <summary>World frames for which the size has held, counted up to the frame of the last drawing.</summary>
    public int SteadyFrames;
    public long LastFrame;
    public Stamp? Stamp;
    public PlaceMemory Place;

    /// <summary>Whether the size last grew (1) or shrank (-1), and how often that has turned about lately.</summary>
    public Swings Resizes;
}

/// <summary>Where a graphic's stamp lay last, for how many frames its turn has held, and the stamp made for that turn.</summary>
internal struct PlaceMemory
{
    public Vector2 Corner;

    /// <summary>The frame in which the corner was last drawn, and whether it had drifted there.</summary>
    public long CornerFrame;

    public bool IsDrifting;

    /// <summary>Which way the corner last glided between whole pixels, and how often that has turned about.</summary>
    public Swings Glides;

    public TurnedLook Look;

    /// <summary>The angle of that turn, in radians, and where the node's pivot lay on the canvas.</summary>
    public float Angle;

    public Vector2 Pivot;

    public int SteadyFrames;
    public long LastFrame;

    /// <summary>The frame in which the turned look was last new.</summary>
    public long LookFrame;

    public Stamp? Turned;

    /// <summary>Whether the turn last went counter-clockwise (1) or clockwise (-1), and how often that has turned about.</summary>
    public Swings Turns;

    /// <summary>The stamps made for the turns of the present sway.</summary>
    public int SwayStamps;
}

/// <summary>
/// Which way a size or a turn last changed, and how often that has turned about since it last rested for a while. What
/// keeps turning about, such as a pulse or a sway, will come back to the sizes and turns that it has had.
/// </summary>
internal struct Swings
{
    /// <summary>Frames without a change that end a swing.</summary>
    private const int RestingFrames = 60;

    public int Trend;
    public int Reversals;

    /// <summary>The world frame of the last change.</summary>
    public long LastChange;

    public void Note(long frame, int trend)
    {
        if (frame - LastChange > RestingFrames)
            (Trend, Reversals) = (0, 0);
        LastChange = frame;
        if (trend == 0 || trend == Trend)
            return;
        if (Trend != 0)
            Reversals++;
        Trend = trend;
    }
}
