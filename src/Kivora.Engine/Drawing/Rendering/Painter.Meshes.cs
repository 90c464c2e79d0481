using SkiaSharp;

namespace Kivora.Engine;

// Triangles of a 3D view. Without a graphics card, opaque ones without a texture go straight onto the pixels, which
// gives Skia's picture at a fraction of its cost there; everything else is Skia's vertex batches.
internal sealed partial class Painter
{
    private readonly Dictionary<SKImage, SKShader> textureShaders = [];

    /// <summary>Draws sorted triangles, given in the canvas's pixels, clipped to an area of the node.</summary>
    public void DrawTriangles(SortedTriangles triangles, Rect area)
    {
        if (triangles.Count == 0)
            return;

        var canvas = ClipGraphic();
        canvas.ClipRect(area.ToSkia());
        canvas.ResetMatrix();
        var isFaded = Alpha < 1;
        if (isFaded)
        {
            canvas.SaveLayer(Brushes.Fill(Color.White, Alpha));
            software.Layers++;
        }

        var onPixels = isAccelerated ? null : software.Target;
        foreach (ref var batch in triangles.Batches)
        {
            var (first, count) = (3 * batch.First, 3 * batch.Count);
            if (batch.Texture is null && onPixels is { } pixels)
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

        if (isFaded)
        {
            canvas.Restore();
            software.Layers--;
        }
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
