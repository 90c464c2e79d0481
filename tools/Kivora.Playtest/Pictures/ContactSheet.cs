/*
 * Lays the shots out row by row on one bitmap sized to their number, then encodes it as a PNG and
 * writes it through AtomicFile. Write chooses the grid and moves the canvas origin to each cell,
 * so that DrawShot can draw every shot as if it stood at zero. The save and restore around each
 * shot undo both that move and DrawShot's clip.
 */
using SkiaSharp;

namespace Kivora.Playtest;

/// <summary>Draws screenshots side by side on one picture, each over its label.</summary>
public static class ContactSheet
{
    private const int MostAcross = 8;
    private const int ShotWidth = 360;
    private const int ShotHeight = 640;
    private const int Gap = 16;
    private const int LabelHeight = 40;
    private const int LabelSize = 28;

    private static readonly SKColor Paper = new(0x16, 0x1B, 0x36);

    public static void Write(string path, IReadOnlyList<(string Label, string Path)> shots)
    {
        // Takes as few rows as eight across allow, then evens out the width: nine shots need two
        // rows, so five columns. At least one shot is needed, since the row count is a divisor.
        var rows = (shots.Count + MostAcross - 1) / MostAcross;
        var columns = (shots.Count + rows - 1) / rows;
        var cell = new SKSizeI(ShotWidth + Gap, ShotHeight + LabelHeight + Gap);
        using var sheet = new SKBitmap(columns * cell.Width + Gap, rows * cell.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(PlaytestHost.BuiltInContent, "fonts", "Nunito-Bold.ttf"));
        using var font = new SKFont(typeface, LabelSize);
        canvas.Clear(Paper);
        foreach (var (index, shot) in shots.Index())
        {
            canvas.Save();
            canvas.Translate(Gap + index % columns * cell.Width, Gap + index / columns * cell.Height);
            DrawShot(canvas, shot.Path, shot.Label, font);
            canvas.Restore();
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        AtomicFile.Write(path, png.ToArray());
    }

    private static void DrawShot(SKCanvas canvas, string path, string label, SKFont font)
    {
        using var picture = SKImage.FromEncodedData(path);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Cuts a long label off at the shot's width, so that it does not run into the next cell.
        canvas.ClipRect(SKRect.Create(ShotWidth, ShotHeight + LabelHeight + Gap));
        canvas.DrawImage(
            picture,
            SKRect.Create(ShotWidth, ShotHeight),
            new SKSamplingOptions(SKCubicResampler.Mitchell)
        );
        canvas.DrawText(label, 0, ShotHeight + (LabelHeight + LabelSize) / 2, SKTextAlign.Left, font, ink);
    }
}
