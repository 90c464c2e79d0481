using System.Buffers;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Rounds a rectangular clip: it remembers what lies in the corners, and puts that back when it is disposed. Drawing
/// through a rounded clip would slow every pixel down for the sake of these few.
/// </summary>
/// <remarks>
/// A turned or stretched rectangle is clipped to the whole pixels around it, and all that lies outside its outline
/// there is put back, by how little of each pixel the outline covers. Skia works the rim of such a clip out
/// differently with each clip that it lies in, so that a part of the screen drawn alone would not match the rest;
/// worked out here, each pixel of the rim depends only on the outline.
/// </remarks>
internal readonly unsafe struct RoundCorners : IDisposable
{
    private readonly PixelGrid target;
    private readonly SKRect area;
    private readonly SKRectI clip;
    private readonly float radius;
    private readonly uint[] kept;
    private readonly TurnedOutline? turned;

    /// <summary>Remembers the corners of an <paramref name="area"/> of the target, as far as they lie in the clip.</summary>
    public RoundCorners(PixelGrid target, SKRect area, float radius, SKRectI clip)
    {
        (this.target, this.area, this.radius, this.clip) = (target, area, radius, clip);
        var side = (int)radius + 2;
        kept = ArrayPool<uint>.Shared.Rent(4 * side * side);
        Visit(putsBack: false);
    }

    /// <summary>Remembers what lies outside a turned or stretched outline, and at its rim, as far as it lies in the clip.</summary>
    public RoundCorners(PixelGrid target, TurnedOutline outline, SKRectI clip)
    {
        (this.target, turned, this.clip) = (target, outline, clip);
        var width = clip.Width;
        kept = ArrayPool<uint>.Shared.Rent(width * clip.Height);
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var row = target.Row(y) + clip.Left;
            var before = (y - clip.Top) * width;
            var (from, to) = outline.Within(y, clip.Left, clip.Right);
            (from, to) = (from - clip.Left, to - clip.Left);
            new Span<uint>(row, from).CopyTo(kept.AsSpan(before, from));
            new Span<uint>(row + to, width - to).CopyTo(kept.AsSpan(before + to, width - to));
        }
    }

    public void Dispose()
    {
        if (turned is { } outline)
            PutBack(outline);
        else
            Visit(putsBack: true);
        ArrayPool<uint>.Shared.Return(kept);
    }

    /// <summary>Goes inwards from both ends of each row, until the pixels lie wholly within the rounding.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Visit(bool putsBack)
    {
        var inner = SKRect.Inflate(area, -radius, -radius);
        var (left, right, middle) = (clip.Left, clip.Right, Math.Clamp((int)area.MidX, clip.Left, clip.Right));
        var next = 0;
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var rise = Math.Max(inner.Top - (y + 0.5f), y + 0.5f - inner.Bottom);
            if (rise <= 0)
                continue;

            var row = target.Row(y);
            for (var x = left; x < middle && VisitPixel(row + x, inner.Left - (x + 0.5f), rise, putsBack, ref next); )
                x++;
            for (
                var x = right - 1;
                x >= middle && VisitPixel(row + x, x + 0.5f - inner.Right, rise, putsBack, ref next);

            )
                x--;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool VisitPixel(uint* pixel, float across, float rise, bool putsBack, ref int next)
    {
        var inside = radius + 0.5f - MathF.Sqrt(across * across + rise * rise);
        if (across <= 0 || inside >= 1)
            return false;

        if (putsBack)
            *pixel = Ink.Mix(kept[next], *pixel, (byte)(Math.Max(inside, 0) * byte.MaxValue));
        else
            kept[next] = *pixel;
        next++;
        return true;
    }

    /// <summary>
    /// Puts back what lies outside the outline in each row, and mixes it in at the rim: inwards from both ends of the
    /// pixels that the outline reaches, until they lie wholly within it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PutBack(in TurnedOutline outline)
    {
        var width = clip.Width;
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var row = target.Row(y) + clip.Left;
            var before = kept.AsSpan((y - clip.Top) * width, width);
            var (from, to) = outline.Reach(y, clip.Left, clip.Right);
            (from, to) = (from - clip.Left, to - clip.Left);
            before[..from].CopyTo(new Span<uint>(row, from));
            before[to..].CopyTo(new Span<uint>(row + to, width - to));
            if (!outline.IsSmooth)
                continue;

            var x = from;
            while (x < to && Mix(row + x, before[x], outline.Covers(clip.Left + x, y)))
                x++;
            for (var back = to - 1; back > x && Mix(row + back, before[back], outline.Covers(clip.Left + back, y)); )
                back--;
        }
    }

    /// <summary>Mixes what lay below into a pixel by how little the outline covers it; false where it covers it wholly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Mix(uint* pixel, uint below, float covered)
    {
        if (covered >= 1)
            return false;

        *pixel = Ink.Mix(below, *pixel, (byte)(covered * byte.MaxValue));
        return true;
    }
}

/// <summary>
/// A rectangle of a node that is turned or stretched on the screen, and how much of each pixel it covers: a rounded
/// one smoothly, a plain one wholly or not at all, as a plain mask clips.
/// </summary>
internal readonly struct TurnedOutline
{
    private readonly Matrix3x2 toNode;
    private readonly Vector2 middle;
    private readonly Vector2 half;
    private readonly Vector2 straight;
    private readonly float radius;

    // How far in the node's space a smoothed rim may reach beyond the rectangle: a pixel, however it is turned.
    private readonly float rim;

    /// <param name="toPixels">From the node's space to the pixels.</param>
    /// <param name="area">The rectangle in the node's space.</param>
    /// <param name="radius">Its corners' radius in the node's space, at most half its shorter side.</param>
    public TurnedOutline(Matrix3x2 toPixels, Rect area, float radius)
    {
        Matrix3x2.Invert(toPixels, out toNode);
        (middle, half, this.radius) = (area.Center, area.Size / 2, radius);
        straight = Vector2.Max(half - new Vector2(radius), Vector2.Zero);
        var (across, down) = (new Vector2(toNode.M11, toNode.M12), new Vector2(toNode.M21, toNode.M22));
        rim = radius > 0 ? MathF.Sqrt(across.LengthSquared() + down.LengthSquared()) : 0;
    }

    /// <summary>Whether its rim is smoothed: a plain rectangle covers each pixel wholly or not at all.</summary>
    public bool IsSmooth => radius > 0;

    /// <summary>
    /// The pixels of a row, of those from <paramref name="left"/> to <paramref name="right"/>, that it may cover: wholly,
    /// where it is plain, and at least in part where it is smooth.
    /// </summary>
    public (int From, int To) Reach(int y, int left, int right) => Span(y, left, right, half + new Vector2(rim));

    /// <summary>The pixels of a row, of those from <paramref name="left"/> to <paramref name="right"/>, that it surely covers wholly.</summary>
    public (int From, int To) Within(int y, int left, int right) =>
        Span(y, left, right, IsSmooth ? straight - new Vector2(rim) : half);

    /// <summary>The pixels of a row whose middles lie within an <paramref name="extent"/> of the middle, along each side.</summary>
    private (int From, int To) Span(int y, int left, int right, Vector2 extent)
    {
        // Along the row, the middles of the pixels run through the node's space in a straight line.
        var (from, to) = (float.NegativeInfinity, float.PositiveInfinity);
        var start = Vector2.Transform(new Vector2(0, y + 0.5f), toNode) - middle;
        var step = new Vector2(toNode.M11, toNode.M12);
        for (var axis = 0; axis < 2; axis++)
        {
            var (offset, along, reach) = (start[axis], step[axis], extent[axis]);
            if (reach < 0)
                return (left, left);
            if (Math.Abs(along) < 1e-9f)
            {
                if (Math.Abs(offset) > reach)
                    return (left, left);
                continue;
            }

            var (one, other) = ((-reach - offset) / along, (reach - offset) / along);
            (from, to) = (Math.Max(from, Math.Min(one, other)), Math.Min(to, Math.Max(one, other)));
        }

        var first = (int)Math.Clamp(MathF.Ceiling(from - 0.5f), left, right);
        var end = (int)Math.Clamp(MathF.Floor(to - 0.5f) + 1, left, right);
        return end > first ? (first, end) : (left, left);
    }

    /// <summary>How much of a pixel a smooth one covers, from 0 to 1: by how far its middle lies from the rim, in pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Covers(int x, int y)
    {
        var offset = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toNode) - middle;
        var beyond = Vector2.Abs(offset) - straight;
        var past = Vector2.Max(beyond, Vector2.Zero);

        // The distance in the node's space, and the way out of the outline from the nearest point of its rim.
        float distance;
        Vector2 outwards;
        if (past != Vector2.Zero)
        {
            var length = past.Length();
            (distance, outwards) = (length - radius, past / length);
        }
        else if (beyond.X > beyond.Y)
            (distance, outwards) = (beyond.X - radius, Vector2.UnitX);
        else
            (distance, outwards) = (beyond.Y - radius, Vector2.UnitY);
        outwards = new Vector2(MathF.CopySign(outwards.X, offset.X), MathF.CopySign(outwards.Y, offset.Y));

        // A step of one pixel changes the distance in the node's space by the length of this.
        var perPixel = new Vector2(
            toNode.M11 * outwards.X + toNode.M12 * outwards.Y,
            toNode.M21 * outwards.X + toNode.M22 * outwards.Y
        );
        return Math.Clamp(0.5f - distance / perPixel.Length(), 0, 1);
    }
}
