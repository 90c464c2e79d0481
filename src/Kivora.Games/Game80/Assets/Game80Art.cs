namespace Kivora.Packer.Generators;

/// <summary>Draws the key and lock's start picture, how-to-play pages and icon from the key and the locks as play lays them out.</summary>
static class Game80Art
{
    // A row as the board lays it out, in its own units: the handle, then the shapes at their pitch.
    const double HandleRoom = 80;
    const double Pitch = 148;
    const double ShapeSize = 142;
    const double LockHeight = 220;
    const double PlateMargin = 28;
    const double BladeHeight = 60;
    const double BowSize = 150;
    const double PadlockSize = 84;

    [Generator]
    static void Pictures(Pack pack)
    {
        // The first level's board: a key of two shapes over two locks, the lower of which fits.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // The lower lock's middle is where the game's hand taps it.
        const double startScale = 1.05;
        Key(start, [3, 0], 540, 1100, startScale);
        Lock(start, [3, 4], 540, 1320, startScale);
        Lock(start, [3, 0], 540, 1575, startScale);
        pack.Picture("startscreen", start);

        var look = Svg.HelpPage();
        Key(look, [1, 4, 8], 450, 250, 1);
        Lock(look, [1, 4, 2], 450, 480, 1);
        Lock(look, [1, 4, 8], 450, 720, 1);
        pack.Picture("htp-1", look);

        var tap = Svg.HelpPage();
        Key(tap, [1, 4, 8], 450, 250, 1);
        Lock(tap, [1, 4, 2], 450, 480, 1);
        Lock(tap, [1, 4, 8], 450, 720, 1);
        tap.Use("art:theme/hand", 560, 720, 170);
        pack.Picture("htp-2", tap);

        var icon = new Svg(256, 256);
        Key(icon, [3, 0], 128, 78, 0.52);
        Lock(icon, [3, 0], 128, 178, 0.52);
        pack.Picture("icon", icon);
    }

    static double Left(int count) => -(HandleRoom + count * Pitch) / 2;

    static double HandleX(int count) => Left(count) + HandleRoom / 2;

    static double ShapeX(int count, int index) => Left(count) + HandleRoom + (index + 0.5) * Pitch;

    /// <summary>A key of the given pieces round the point, <paramref name="scale"/> screen units to a unit of the row.</summary>
    static void Key(Svg svg, int[] pieces, double x, double y, double scale)
    {
        var n = pieces.Length;
        var (handle, last) = (HandleX(n), ShapeX(n, n - 1) + ShapeSize / 2);
        svg.Use(
                "art:blade",
                x + handle * scale,
                y - BladeHeight / 2 * scale,
                (last - handle) * scale,
                BladeHeight * scale
            )
            .Set("preserveAspectRatio", "none");
        svg.Place("art:bow", x + handle * scale, y, BowSize * scale);
        foreach (var (i, piece) in pieces.Index())
            svg.Place($"art:piece-{piece}", x + ShapeX(n, i) * scale, y, ShapeSize * scale);
    }

    /// <summary>A lock, a drawer front with a padlock and its holes, round the point.</summary>
    static void Lock(Svg svg, int[] holes, double x, double y, double scale)
    {
        var n = holes.Length;
        var (left, right) = (HandleX(n) - HandleRoom / 2, ShapeX(n, n - 1) + ShapeSize / 2);
        var width = right - left + PlateMargin;
        svg.Use(
                "art:plate",
                x + ((left + right) / 2 - width / 2) * scale,
                y - LockHeight / 2 * scale,
                width * scale,
                LockHeight * scale
            )
            .Set("preserveAspectRatio", "none");
        svg.Place("lib:locked", x + HandleX(n) * scale, y, PadlockSize * scale).Recolor("#FFCC33");
        foreach (var (i, hole) in holes.Index())
            svg.Place($"art:hole-{hole}", x + ShapeX(n, i) * scale, y, ShapeSize * scale);
    }
}
