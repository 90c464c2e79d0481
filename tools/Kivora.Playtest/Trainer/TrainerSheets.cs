/*
 * Drives a TrainerStage through clips or outfits, captures the screen at chosen moments and tiles
 * the captures into PNG sheets. Write makes one sheet for each pair of trainer and view,
 * WriteOutfits a single sheet for all outfits. Both collect labelled bitmaps from Cut, pass them
 * to Save and dispose of them afterwards. The order on the stage matters: a trainer must be
 * dressed before it is placed or its player is used, and the world must run before a picture shows
 * the new pose.
 */
using SkiaSharp;

namespace Kivora.Playtest;

/// <summary>
/// Pictures every trainer at the start, a quarter and the middle of every clip, in both camera views: one sheet for
/// each trainer and view, each picture labelled with its clip. The quarter shows the height of a move whose second
/// half mirrors its first.
/// </summary>
internal static class TrainerSheets
{
    /// <summary>
    /// Fifteen across holds five whole clips in a row, since each clip fills three cells.
    /// </summary>
    private const int Across = 15;
    private const int CellWidth = 270;
    private const int CellHeight = 480;
    private const int LabelHeight = 30;
    private const int Gap = 8;

    /// <summary>The part of the 540 x 960 screen that the sheets show.</summary>
    private static readonly SKRectI Crop = SKRectI.Create(0, 0, 540, 960);

    private static readonly SKColor Paper = new(0x16, 0x1B, 0x36);

    /// <summary>
    /// Returns the paths of the sheets in the order they were written. A null or empty choice of
    /// clips means every clip in the bundle.
    /// </summary>
    public static IReadOnlyList<string> Write(string folder, IReadOnlyList<int> trainers, IReadOnlyList<string>? only)
    {
        using var stage = new TrainerStage();
        var places = TrainerPlaces.Load();
        var keys = only is { Count: > 0 } ? only : stage.ClipKeys;
        List<string> written = [];
        foreach (var trainer in trainers)
        {
            foreach (var view in TrainerStage.Views)
            {
                stage.Look(view);
                List<(string Label, SKBitmap Picture)> cells = [];
                // Dressing replaces the trainer and resets its place, so each clip below has to be
                // placed after it. The first costume stands for all, as these sheets are about
                // movement.
                stage.Dress(trainer, Kivora.Fitness.Trainer.TrainerTemplates.CostumesOf(trainer)[0]);
                foreach (var key in keys)
                {
                    var clip = stage.Clip(key);
                    var (position, rotation, scale) = places.Of(key);
                    stage.Place(position, rotation, scale);
                    // The first part of a two-part exercise is played without looping; all other
                    // clips loop.
                    stage.Player!.Play(clip, loops: !key.EndsWith("_1", StringComparison.Ordinal));
                    // A brief run poses the trainer before the first picture. The later runs add
                    // to it, so a clip of four seconds is pictured after 0.02, 1.02 and 2.02
                    // seconds.
                    stage.Run(0.02f);
                    cells.Add(($"{key} start", Cut(stage)));
                    stage.Run(clip.Length / 4);
                    cells.Add(($"{key} quarter", Cut(stage)));
                    stage.Run(clip.Length / 4);
                    cells.Add(($"{key} middle", Cut(stage)));
                }

                var path = Path.Combine(folder, $"trainer{trainer}-{view.Name}.png");
                Save(path, cells);
                written.Add(path);
                // The bitmaps are freed sheet by sheet, so that no more than one sheet's pictures
                // are held at a time.
                foreach (var (_, picture) in cells)
                    picture.Dispose();
            }
        }

        return written;
    }

    /// <summary>Every outfit of every trainer, standing at rest in the usual view.</summary>
    public static string WriteOutfits(string folder)
    {
        using var stage = new TrainerStage();
        List<(string Label, SKBitmap Picture)> cells = [];
        // Trainers are numbered from 1, so the count itself is the last of them.
        for (var trainer = 1; trainer <= Kivora.Fitness.Trainer.TrainerTemplates.TrainerCount; trainer++)
        {
            foreach (var costume in Kivora.Fitness.Trainer.TrainerTemplates.CostumesOf(trainer))
            {
                stage.Dress(trainer, costume);
                // Place is not called here, so the trainer stays where Dress puts it, whatever the
                // catalogue says of clip 0.
                stage.Player!.Play(stage.Clip("0"));
                stage.Run(0.02f);
                cells.Add(($"trainer {trainer} costume {costume}", Cut(stage)));
            }
        }

        var path = Path.Combine(folder, "outfits.png");
        Save(path, cells);
        cells.ForEach(cell => cell.Picture.Dispose());
        return path;
    }

    /// <summary>
    /// Captures the screen 540 wide and halves the cropped part to 270 x 480. The caller owns the
    /// returned bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Cut(TrainerStage stage)
    {
        using var screen = stage.World.Renderer.Capture(540);
        var cell = new SKBitmap(CellWidth, CellHeight);
        using var canvas = new SKCanvas(cell);
        using var image = SKImage.FromBitmap(screen);
        canvas.DrawImage(image, Crop, SKRect.Create(CellWidth, CellHeight), new SKSamplingOptions(SKFilterMode.Linear));
        return cell;
    }

    private static void Save(string path, IReadOnlyList<(string Label, SKBitmap Picture)> cells)
    {
        // Rows are filled to the full width before a new one begins, and a sheet with fewer than
        // fifteen cells is only as wide as they need. Twenty clips make 60 cells, so four rows of
        // fifteen.
        var rows = (cells.Count + Across - 1) / Across;
        var columns = Math.Min(Across, cells.Count);
        using var sheet = new SKBitmap(
            columns * (CellWidth + Gap) + Gap,
            rows * (CellHeight + LabelHeight + Gap) + Gap
        );
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(PlaytestHost.BuiltInContent, "fonts", "Nunito-Bold.ttf"));
        using var font = new SKFont(typeface, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            // Index 17 falls in column 2 of row 1, so its picture starts at x = 8 + 2 * 278 = 564
            // and y = 8 + 518 = 526.
            var (x, y) = (
                Gap + index % Across * (CellWidth + Gap),
                Gap + index / Across * (CellHeight + LabelHeight + Gap)
            );
            using (var image = SKImage.FromBitmap(picture))
                canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(label, x + 4, y + CellHeight + 22, SKTextAlign.Left, font, ink);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        // The path is made full first, because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        AtomicFile.Write(path, png.ToArray());
    }
}
