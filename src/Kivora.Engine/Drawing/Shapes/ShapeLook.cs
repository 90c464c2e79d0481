using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A rounded face with a stroke, standing on an edge.</summary>
internal readonly record struct ShapeLook(
    float CornerRadius,
    Color Top,
    Color Bottom,
    float StrokeWidth,
    Color Stroke,
    float EdgeDepth,
    Color Edge
) : ILook
{
    /// <summary>Whether every pixel of a row has one colour: a face with square corners, no stroke and no edge.</summary>
    public bool IsAlikeAlongRows => CornerRadius <= 0 && StrokeWidth <= 0 && EdgeDepth <= 0;

    public void Paint(SKCanvas canvas, SKRect area, Brushes brushes, float alpha, bool isKept)
    {
        var face = area with { Bottom = Math.Max(area.Top, area.Bottom - EdgeDepth) };
        var radius = Math.Min(CornerRadius, Math.Min(face.Width, face.Height) / 2);
        if (EdgeDepth > 0)
            PaintEdge(canvas, area, face, radius, brushes, alpha);
        PaintFace(canvas, face, radius, brushes, alpha);
        if (StrokeWidth > 0)
        {
            var inset = StrokeWidth / 2;
            var rim = SKRect.Inflate(face, -inset, -inset);
            canvas.DrawRoundRect(rim, radius - inset, radius - inset, brushes.Stroke(Stroke, alpha, StrokeWidth));
        }
    }

    private void PaintEdge(SKCanvas canvas, SKRect area, SKRect face, float radius, Brushes brushes, float alpha)
    {
        // The edge reaches a little below the face so that no seam opens, but must not show through a faded one.
        const float overlap = 1.5f;
        canvas.Save();
        canvas.ClipRect(area with { Top = face.Bottom - Math.Max(radius, overlap) });
        if (alpha * Bottom.A < 1)
        {
            var covered = brushes.RoundRect(face with { Bottom = face.Bottom - overlap }, radius);
            canvas.ClipRoundRect(covered, SKClipOperation.Difference, antialias: true);
        }

        canvas.DrawRoundRect(area, radius, radius, brushes.Fill(Edge, alpha));
        canvas.Restore();
    }

    private void PaintFace(SKCanvas canvas, SKRect face, float radius, Brushes brushes, float alpha)
    {
        if (Top == Bottom)
        {
            canvas.DrawRoundRect(face, radius, radius, brushes.Fill(Top, alpha));
            return;
        }

        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top),
            new SKPoint(0, face.Bottom),
            [Top.ToSkia(), Bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        var paint = brushes.Fill(Color.White, alpha);
        paint.Shader = shade;
        canvas.DrawRoundRect(face, radius, radius, paint);
        paint.Shader = null;
    }
}
