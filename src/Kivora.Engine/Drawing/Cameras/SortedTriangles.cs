using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// The triangles of one view in canvas pixels, from the farthest to the nearest, in runs that share a texture and
/// whether they let what is behind show through: what Skia draws as one batch of vertices each. Each corner also keeps
/// its nearness, for drawing that hides pixel by pixel. It grows as needed and then allocates nothing.
/// </summary>
internal sealed class SortedTriangles : IDisposable
{
    /// <summary>A batch's corners must be countable in sixteen bits on every graphics card.</summary>
    private const int MostTrianglesABatch = ushort.MaxValue / 3;

    /// <summary>Beyond any depth of what is seen: triangles deeper than this lie beneath everything else.</summary>
    internal const float BeneathDepth = 1e5f;

    private readonly List<Batch> batches = [];
    private float[] depths = [];
    private int[] order = [];
    private Sprite?[] textures = [];
    private bool[] translucent = [];

    // The corners in the order in which they came, until they are sorted.
    private SKPoint[] addedPositions = [];
    private SKColor[] addedColors = [];
    private SKPoint[] addedTexturePoints = [];
    private float[] addedNearness = [];

    public SKPoint[] Positions { get; private set; } = [];
    public SKColor[] Colors { get; private set; } = [];
    public SKPoint[] TexturePoints { get; private set; } = [];

    /// <summary>For each corner, a number that grows towards the eye and changes evenly across a triangle on the screen.</summary>
    public float[] Nearness { get; private set; } = [];

    public int Count { get; private set; }

    /// <summary>The rectangle round every corner, once sorted; empty without triangles.</summary>
    public SKRect Bounds { get; private set; }

    public Span<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        (Count, Bounds) = (0, SKRect.Empty);
        ForgetBatches();
    }

    /// <summary>
    /// Adds a triangle at a depth; the texture points are in the texture's pixels. A translucent one is blended over
    /// what lies behind it.
    /// </summary>
    public void Add(float depth, in Corner a, in Corner b, in Corner c, Sprite? texture, bool isTranslucent = false)
    {
        if (Count == depths.Length)
            Grow();

        (depths[Count], order[Count], textures[Count], translucent[Count]) = (-depth, Count, texture, isTranslucent);
        Put(3 * Count, a);
        Put(3 * Count + 1, b);
        Put(3 * Count + 2, c);
        Count++;
    }

    /// <summary>
    /// Puts the triangles in drawing order and cuts them into batches. Drawn with a depth test, opaque triangles hide
    /// one another whatever their order, so they keep the order in which they came, which the view makes nearest
    /// first; what lies beneath still comes first, and what lets light through last.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sort(bool isDepthTested = false)
    {
        if (isDepthTested)
            ByLayer();
        else
            Array.Sort(depths, order, 0, Count);
        Arrange();
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var position in Positions.AsSpan(0, 3 * Count))
        {
            var at = new Vector2(position.X, position.Y);
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }

        for (var i = 0; i < Count; i++)
        {
            var (texture, isTranslucent) = (textures[order[i]], translucent[order[i]]);
            if (
                batches.Count == 0
                || batches[^1].Texture != texture
                || batches[^1].IsTranslucent != isTranslucent
                || batches[^1].Count == MostTrianglesABatch
            )
                batches.Add(
                    new Batch
                    {
                        First = i,
                        Texture = texture,
                        IsTranslucent = isTranslucent,
                    }
                );
            CollectionsMarshal.AsSpan(batches)[^1].Count++;
        }

        Bounds = Count > 0 ? new SKRect(least.X, least.Y, most.X, most.Y) : SKRect.Empty;
    }

    private void Put(int index, in Corner corner)
    {
        (addedPositions[index], addedColors[index]) = (corner.Position, corner.Color);
        (addedTexturePoints[index], addedNearness[index]) = (corner.TexturePoint, corner.Nearness);
    }

    /// <summary>
    /// Lays the corners out in their order: triangles that came in it, as a depth-tested view's mostly do, are taken as
    /// they are.
    /// </summary>
    private void Arrange()
    {
        var isInOrder = true;
        for (var i = 0; i < Count && isInOrder; i++)
            isInOrder = order[i] == i;
        if (isInOrder)
        {
            (Positions, addedPositions) = (addedPositions, Positions);
            (Colors, addedColors) = (addedColors, Colors);
            (TexturePoints, addedTexturePoints) = (addedTexturePoints, TexturePoints);
            (Nearness, addedNearness) = (addedNearness, Nearness);
            return;
        }

        for (var i = 0; i < Count; i++)
        {
            var from = 3 * order[i];
            for (var corner = 0; corner < 3; corner++)
            {
                (Positions[3 * i + corner], Colors[3 * i + corner]) = (
                    addedPositions[from + corner],
                    addedColors[from + corner]
                );
                (TexturePoints[3 * i + corner], Nearness[3 * i + corner]) = (
                    addedTexturePoints[from + corner],
                    addedNearness[from + corner]
                );
            }
        }
    }

    /// <summary>What lies beneath first, then the opaque and then the translucent, each in the order in which they came.</summary>
    private void ByLayer()
    {
        var next = 0;
        for (var i = 0; i < Count; i++)
        {
            if (depths[i] < -BeneathDepth)
                order[next++] = i;
        }

        for (var i = 0; i < Count; i++)
        {
            if (!(depths[i] < -BeneathDepth) && !translucent[i])
                order[next++] = i;
        }

        for (var i = 0; i < Count; i++)
        {
            if (!(depths[i] < -BeneathDepth) && translucent[i])
                order[next++] = i;
        }
    }

    /// <summary>Moves every triangle by so many pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Move(Vector2 pixels)
    {
        foreach (ref var position in Positions.AsSpan(0, 3 * Count))
            position = new SKPoint(position.X + pixels.X, position.Y + pixels.Y);
        if (Count > 0)
            Bounds = SKRect.Create(Bounds.Left + pixels.X, Bounds.Top + pixels.Y, Bounds.Width, Bounds.Height);
        foreach (ref var batch in Batches)
            batch.Forget();
    }

    public void Dispose() => ForgetBatches();

    private void ForgetBatches()
    {
        foreach (ref var batch in CollectionsMarshal.AsSpan(batches))
            batch.Forget();
        batches.Clear();
    }

    private void Grow()
    {
        var size = Math.Max(64, 2 * depths.Length);
        Array.Resize(ref depths, size);
        Array.Resize(ref order, size);
        Array.Resize(ref textures, size);
        Array.Resize(ref translucent, size);
        Array.Resize(ref addedPositions, 3 * size);
        Array.Resize(ref addedColors, 3 * size);
        Array.Resize(ref addedTexturePoints, 3 * size);
        Array.Resize(ref addedNearness, 3 * size);
        Positions = new SKPoint[3 * size];
        Colors = new SKColor[3 * size];
        TexturePoints = new SKPoint[3 * size];
        Nearness = new float[3 * size];
    }

    /// <summary>A corner as it is drawn.</summary>
    public readonly record struct Corner(SKPoint Position, SKColor Color, SKPoint TexturePoint, float Nearness = 0);

    /// <summary>Triangles drawn together; Skia's copy of them is made when first needed.</summary>
    public struct Batch
    {
        public int First;
        public int Count;
        public Sprite? Texture;
        public bool IsTranslucent;
        public nint Vertices;

        public void Forget()
        {
            if (Vertices != 0)
                SkiaVertices.Release(Vertices);
            Vertices = 0;
        }
    }
}
