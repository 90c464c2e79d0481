using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// How near the eye the triangle drawn at each pixel of a clip lies; 0 where none is drawn yet. For each row of the
/// clip it also keeps the span of the pixels that opaque triangles have drawn, so that what looks at the depths later
/// can pass over the rest.
/// </summary>
internal readonly struct DepthBuffer
{
    public readonly float[] Nearness;
    public readonly SKRectI Clip;

    /// <summary>Each row's first drawn pixel and the one after its last, empty while the row has none.</summary>
    public readonly (int First, int End)[] Drawn;

    public DepthBuffer(float[] nearness, SKRectI clip, (int, int)[]? drawn = null)
    {
        (Nearness, Clip) = (nearness, clip);
        Drawn = drawn ?? new (int, int)[Math.Max(clip.Height, 0)];
        Drawn.AsSpan(0, Math.Max(clip.Height, 0)).Fill((int.MaxValue, int.MinValue));
    }

    public int IndexOf(int x, int y) => (y - Clip.Top) * Clip.Width + (x - Clip.Left);

    /// <summary>Notes that a row's pixels from <paramref name="first"/> to before <paramref name="end"/> were drawn.</summary>
    public void Note(int y, int first, int end)
    {
        ref var row = ref Drawn[y - Clip.Top];
        row = (Math.Min(row.First, first), Math.Max(row.End, end));
    }
}
