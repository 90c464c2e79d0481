using SkiaSharp;

namespace Kivora.Engine;

/// <summary>The stamps that were drawn lately, shared by all graphics that look the same.</summary>
internal sealed class StampCache(Brushes brushes) : IDisposable
{
    private const long ByteBudget = 48 << 20;
    private const double IdleSeconds = 10;

    // A shelf for each kind of look, so that finding a stamp boxes no key.
    private readonly List<IShelf> shelves = [];
    private long bytes;
    private double now;
    private double nextSweep;

    private interface IShelf
    {
        /// <returns>The bytes let go.</returns>
        long ReleaseUnusedSince(double time, bool sparesHeld);
    }

    /// <summary>Whether this frame will end by letting go of the stamps that have long been neither used nor held.</summary>
    public bool IsSweepDue => now >= nextSweep;

    public Stamp Get<TLook>(in StampKey<TLook> key)
        where TLook : struct, ILook
    {
        var shelf = ShelfOf<TLook>();
        if (shelf.TryGetValue(key, out var stamp))
            return stamp;

        shelf[key] = stamp = Paint(key);
        bytes += stamp.Bytes;
        return stamp;
    }

    /// <summary>The stamp of a look, if it is at hand.</summary>
    public Stamp? Find<TLook>(in StampKey<TLook> key)
        where TLook : struct, ILook => ShelfOf<TLook>().GetValueOrDefault(key);

    public void MarkUsed(Stamp stamp) => stamp.LastUse = now;

    public void BeginFrame(double realTime) => now = realTime;

    public void EndFrame()
    {
        if (IsSweepDue)
        {
            nextSweep = now + 1;
            ReleaseUnusedSince(now - IdleSeconds, sparesHeld: true);
        }

        if (bytes > ByteBudget)
            ReleaseUnusedSince(now - 1);
        if (bytes > 2 * ByteBudget)
            ReleaseUnusedSince(now);
    }

    public void Dispose() => ReleaseUnusedSince(double.MaxValue);

    private Shelf<TLook> ShelfOf<TLook>()
        where TLook : struct, ILook
    {
        var place = ShelfPlace<TLook>.Index;
        while (shelves.Count <= place)
            shelves.Add(null!);
        if (shelves[place] is not Shelf<TLook> shelf)
            shelves[place] = shelf = new Shelf<TLook>();
        return shelf;
    }

    private Stamp Paint<TLook>(StampKey<TLook> key)
        where TLook : struct, ILook
    {
        // A look that is alike all along each row, such as a gradient from top to bottom, is painted down one column
        // and then copied along the rows: shading every pixel of a gradient that covers the screen took 4 to 6 ms.
        // Pictures, plain or turned, are worked out pixel by pixel and need no canvas.
        var (width, height) = (Math.Abs(key.Width), Math.Abs(key.Height));
        var pixels = key.Look switch
        {
            PictureLook picture => Surfaces.Fill(
                width,
                height,
                target => picture.Paint(target, flipsX: key.Width < 0, flipsY: key.Height < 0, StampedPicture)
            ),
            TurnedLook turned => Surfaces.Fill(width, height, turned.Paint),
            ShapeLook { IsAlikeAlongRows: true } when key.Width > 1 => Surfaces.Widen(
                Surfaces.Paint(1, height, canvas => PaintLook(canvas, 1)),
                width
            ),
            _ => Surfaces.Paint(width, height, canvas => PaintLook(canvas, key.Width)),
        };
        return new Stamp(pixels, key.Width, key.Height);

        void PaintLook(SKCanvas canvas, int pixelsAcross)
        {
            canvas.Translate(Math.Max(-pixelsAcross, 0), Math.Max(-key.Height, 0));
            canvas.Scale(pixelsAcross / key.Size.X, key.Height / key.Size.Y);
            key.Look.Paint(canvas, SKRect.Create(key.Size.X, key.Size.Y), brushes, alpha: 1, isKept: true);
        }
    }

    private Stamp? StampedPicture(Sprite sprite, int width, int height) =>
        Find(new StampKey<PictureLook>(new PictureLook(sprite), Vector2.One, width, height));

    private void ReleaseUnusedSince(double time, bool sparesHeld = false)
    {
        foreach (var shelf in shelves)
            bytes -= shelf?.ReleaseUnusedSince(time, sparesHeld) ?? 0;
    }

    /// <summary>Where the shelf of a kind of look stands, the same in every cache.</summary>
    private static class ShelfPlace<TLook>
        where TLook : struct, ILook
    {
        public static readonly int Index = Interlocked.Increment(ref count) - 1;
    }

    private static int count;

    private sealed class Shelf<TLook> : Dictionary<StampKey<TLook>, Stamp>, IShelf
        where TLook : struct, ILook
    {
        public long ReleaseUnusedSince(double time, bool sparesHeld)
        {
            var released = 0L;
            foreach (var (key, stamp) in this)
            {
                var isSpared = sparesHeld && stamp.IsHeld;
                stamp.IsHeld = false;
                if (isSpared || stamp.LastUse >= time)
                    continue;

                released += stamp.Bytes;
                stamp.Release();
                Remove(key);
            }

            return released;
        }
    }
}
