/*
 * Hands out reusable Skia paints and a rounded rectangle, which each call sets up anew and returns
 * as the same object. A caller must therefore finish drawing with one before asking for the same
 * kind again, and leave disposing to this class. Tint filters are cached by colour until the cache
 * fills up.
 */
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>Skia's paints, made once and set up anew for each stroke, so that drawing allocates nothing.</summary>
internal sealed class Brushes : IDisposable
{
    private const int MostTints = 256;

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint picture = new();
    private readonly SKPaint stroke = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    /// <summary>Makes a layer, when it is restored, cut what lies below it down to its own alpha.</summary>
    public SKPaint Cutter { get; } = new() { BlendMode = SKBlendMode.DstIn };

    public SKPaint Fill(Color color, float alpha)
    {
        fill.Color = color.ToSkia(alpha);
        return fill;
    }

    public SKPaint Stroke(Color color, float alpha, float width, bool filled = false)
    {
        // Filled, the shape also grows by half the width: a width of 4 adds 2 on each side.
        stroke.Style = filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
        stroke.Color = color.ToSkia(alpha);
        stroke.StrokeWidth = width;
        stroke.StrokeCap = SKStrokeCap.Round;
        return stroke;
    }

    public SKPaint Picture(SKColor tint, float alpha, bool smoothEdges = false)
    {
        // The paint carries the opacity and the filter the tint, so fading a picture adds nothing
        // to the cache.
        picture.Color = SKColors.White.WithAlpha(Color.ToByte(alpha));
        picture.ColorFilter = tint == SKColors.White ? null : TintFilter(tint);
        picture.IsAntialias = smoothEdges;
        return picture;
    }

    public SKRoundRect RoundRect(SKRect area, float radius)
    {
        roundRect.SetRect(area, radius, radius);
        return roundRect;
    }

    public void Dispose()
    {
        ForgetTints();
        fill.Dispose();
        picture.Dispose();
        stroke.Dispose();
        roundRect.Dispose();
        Cutter.Dispose();
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        // With 256 held, the next new colour empties the whole cache before its filter is added.
        if (tints.Count == MostTints)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        // The picture paint may still use one of these; Skia counts references, so this drops only
        // the cache's own.
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
