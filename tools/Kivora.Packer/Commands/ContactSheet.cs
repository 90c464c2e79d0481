/*
 * Draw sizes a square cell from the number of pictures, lays cells out row by row with a label
 * strip under each, and returns the whole canvas as PNG bytes. DrawPicture and DrawLabel both work
 * from the cell's full box. The background decides the ink, which serves the labels and, thinned,
 * the tint behind pictures.
 */
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>Lays encoded pictures out in a labelled grid that fits on a screen.</summary>
public sealed class ContactSheet(Typefaces typefaces, string background)
{
    const int SheetWidth = 1800;
    const float SheetProportion = 1.5f;
    const int LargestCell = 720;
    const int SmallestCell = 90;
    const int Gap = 10;
    const int LabelHeight = 24;
    const float LabelSize = 17;

    /// <summary>The sheet as a PNG.</summary>
    public byte[] Draw(IReadOnlyList<Cell> cells)
    {
        // Ten cells give ceil(sqrt(15)) = 4, so a side of 450, four columns and three rows. Beyond
        // 266 cells the side stays at 90 and the sheet grows downwards instead. The list must not
        // be empty, since a count of zero makes the divisor zero.
        var side = Math.Clamp(
            SheetWidth / (int)Math.Ceiling(Math.Sqrt(cells.Count * SheetProportion)),
            SmallestCell,
            LargestCell
        );
        var columns = Math.Min(cells.Count, SheetWidth / side);
        var rows = (cells.Count + columns - 1) / columns;
        var paper = SKColor.TryParse(background, out var color)
            ? color
            : throw new SourceException(background, "this is not a colour");

        using var surface = SKSurface.Create(new SKImageInfo(columns * side, rows * (side + LabelHeight)));
        surface.Canvas.Clear(paper);
        // Lightness runs from 0 to 100, so the ink contrasts with the paper.
        paper.ToHsl(out _, out _, out var lightness);
        using var ink = new SKPaint { Color = lightness > 50 ? SKColors.Black : SKColors.White, IsAntialias = true };
        foreach (var (index, cell) in cells.Index())
        {
            var box = SKRect.Create(index % columns * side, index / columns * (side + LabelHeight), side, side);
            DrawPicture(surface.Canvas, cell.Picture, SKRect.Inflate(box, -Gap, -Gap), ink.Color);
            DrawLabel(surface.Canvas, cell.Label, box, ink);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    static void DrawPicture(SKCanvas canvas, byte[] encoded, SKRect box, SKColor ink)
    {
        using var picture = SKImage.FromEncodedData(encoded);
        var fitted = box.AspectFit(new SKSize(picture.Width, picture.Height));
        // A picture is shrunk to fit but not enlarged: one of 40 by 20 keeps that size, centred in
        // its box.
        var place =
            fitted.Width > picture.Width
                ? SKRect.Create(
                    box.MidX - picture.Width / 2f,
                    box.MidY - picture.Height / 2f,
                    picture.Width,
                    picture.Height
                )
                : fitted;
        // The faint tint shows a picture's full extent, transparent margins included.
        using var bounds = new SKPaint { Color = ink.WithAlpha(16) };
        canvas.DrawRect(place, bounds);
        canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    void DrawLabel(SKCanvas canvas, string label, SKRect box, SKPaint ink)
    {
        using var font = new SKFont(typefaces.Of((int)SKFontStyleWeight.Bold), LabelSize);
        // Only a label too wide for its cell is shrunk; an empty one measures zero, and the
        // infinite quotient leaves the size alone.
        font.Size *= Math.Min(1, (box.Width - Gap) / font.MeasureText(label));
        canvas.DrawText(label, box.MidX, box.Bottom + LabelHeight / 2f, SKTextAlign.Center, font, ink);
    }

    /// <summary>An encoded picture and the words below it.</summary>
    public sealed record Cell(string Label, byte[] Picture);
}
