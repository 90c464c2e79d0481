using SkiaSharp;

namespace Kivora.Engine;

// Triangles of a 3D view. Without a graphics card, opaque ones without a texture go straight onto the pixels, which
// gives Skia's picture at a fraction of its cost there, and so do translucent ones when the view hides pixel by pixel;
// everything else is Skia's vertex batches.
internal sealed partial class Painter
{
    private readonly Dictionary<SKImage, SKShader> textureShaders = [];
    private float[] nearest = [];
    private (int, int)[] drawnRows = [];

    /// <summary>
    /// Draws sorted triangles, given in the canvas's pixels, clipped to an area of the node; depth-tested, the nearest
    /// wins each pixel where they cross. Where all of them go straight onto the pixels, their fill waits until anything
    /// else is drawn, so that those of views beside one another are done together.
    /// </summary>
    public void DrawTriangles(SortedTriangles triangles, Rect area, bool isDepthTested = false)
    {
        if (triangles.Count == 0)
            return;

        var canvas = ClippedNodeSpace();
        canvas.ClipRect(area.ToSkia());
        canvas.ResetMatrix();
        var isFaded = Alpha < 1;
        if (isDepthTested && !isFaded && !isAccelerated && software.Target is { } reached && IsFilledWhole(triangles))
        {
            fills.Add(reached, Within(canvas.DeviceClipBounds, triangles), triangles);
            return;
        }

        fills.Finish();
        if (isFaded)
        {
            canvas.SaveLayer(Brushes.Fill(Color.White, Alpha));
            software.Layers++;
        }

        var onPixels = isAccelerated ? null : software.Target;
        var depths =
            isDepthTested && onPixels is { } grid
                ? ClearedDepths(grid, Within(canvas.DeviceClipBounds, triangles))
                : (DepthBuffer?)null;
        foreach (ref var batch in triangles.Batches)
        {
            var (first, count) = (3 * batch.First, 3 * batch.Count);
            if (batch.Texture is null && onPixels is { } target && depths is { } buffer)
            {
                DepthFills.FillNearest(target, buffer, triangles, batch);
                continue;
            }

            if (batch.Texture is null && !batch.IsTranslucent && onPixels is { } pixels)
            {
                TriangleFill.Fill(
                    pixels,
                    canvas.DeviceClipBounds,
                    triangles.Positions.AsSpan(first, count),
                    triangles.Colors.AsSpan(first, count)
                );
                continue;
            }

            if (batch.Vertices == 0)
                batch.Vertices = SkiaVertices.Make(
                    triangles.Positions.AsSpan(first, count),
                    triangles.Colors.AsSpan(first, count),
                    batch.Texture is null ? default : triangles.TexturePoints.AsSpan(first, count)
                );
            var paint = TexturePaint(batch.Texture);
            SkiaVertices.Draw(canvas, batch.Vertices, batch.Texture is not null, paint);
            paint.Shader = null;
        }

        if (depths is { } used && onPixels is { } drawn)
            SoftEdges.Smooth(drawn, used);

        if (isFaded)
        {
            canvas.Restore();
            software.Layers--;
        }
    }

    /// <summary>Whether every batch goes straight onto the pixels when depth-tested: none has a texture.</summary>
    private static bool IsFilledWhole(SortedTriangles triangles)
    {
        foreach (ref var batch in triangles.Batches)
        {
            if (batch.Texture is not null)
                return false;
        }

        return true;
    }

    /// <summary>The part of a clip that the triangles can cover, so that no more depths are cleared than are used.</summary>
    private static SKRectI Within(SKRectI clip, SortedTriangles triangles)
    {
        var bounds = triangles.Bounds;
        var covered = SKRectI.Ceiling(new SKRect(bounds.Left - 1, bounds.Top - 1, bounds.Right + 1, bounds.Bottom + 1));
        covered.Intersect(clip);
        return covered;
    }

    /// <summary>A depth for each pixel of the clip, all farther than anything shown.</summary>
    private DepthBuffer ClearedDepths(PixelGrid target, SKRectI clip)
    {
        clip.Intersect(target.Bounds);
        var size = Math.Max(clip.Width, 0) * Math.Max(clip.Height, 0);
        if (nearest.Length < size)
            nearest = new float[size];
        nearest.AsSpan(0, size).Clear();
        if (drawnRows.Length < clip.Height)
            drawnRows = new (int, int)[clip.Height];
        return new DepthBuffer(nearest, clip, drawnRows);
    }

    private SKPaint TexturePaint(Sprite? texture)
    {
        var paint = Brushes.Fill(Color.White, 1);
        paint.Shader = texture?.Pixels is { } image ? ShaderOf(image) : null;
        return paint;
    }

    private SKShader ShaderOf(SKImage image)
    {
        if (!textureShaders.TryGetValue(image, out var shader))
        {
            if (textureShaders.Count > 64)
                ForgetTextureShaders();
            textureShaders[image] = shader = image.ToShader(
                SKShaderTileMode.Repeat,
                SKShaderTileMode.Repeat,
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        }

        return shader;
    }

    private void ForgetTextureShaders()
    {
        foreach (var shader in textureShaders.Values)
            shader.Dispose();
        textureShaders.Clear();
    }
}
