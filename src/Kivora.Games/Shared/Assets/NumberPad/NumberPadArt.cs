namespace Kivora.Packer.Generators;

/// <summary>The number pad as a game's start picture shows it, key for key where the game's pad stands.</summary>
static class NumberPadArt
{
    const double KeyWidth = 240;
    const double KeyHeight = 210;
    const double Gap = 24;
    const double DisplayHeight = 210;
    const double Width = 3 * KeyWidth + 2 * Gap;
    const double KeysHeight = 4 * KeyHeight + 3 * Gap;
    const double Height = KeysHeight + DisplayHeight + Gap;

    /// <summary>
    /// A pad with its display around its middle, at a scale: 1 2 3, 4 5 6, 7 8 9, then backspace, 0 and the check key,
    /// or, on a pad that hands nothing in, 0 and backspace.
    /// </summary>
    public static void Pad(SvgNode svg, double x, double y, double scale, string shown, bool handsIn = true)
    {
        var top = y - Height / 2 * scale;
        svg.Rect(x - Width / 2 * scale, top + 10 * scale, Width * scale, DisplayHeight * scale, "#C9D3EA", 40 * scale);
        svg.Rect(x - Width / 2 * scale, top, Width * scale, DisplayHeight * scale, "#FFFFFF", 40 * scale);
        svg.Text(shown, x, top + DisplayHeight / 2 * scale, 140 * scale, "#23305A");
        string?[] labels =
        [
            "1",
            "2",
            "3",
            "4",
            "5",
            "6",
            "7",
            "8",
            "9",
            handsIn ? "back" : null,
            "0",
            handsIn ? "check" : "back",
        ];
        foreach (var (index, label) in labels.Index())
        {
            if (label is null)
                continue;
            var (row, column) = Math.DivRem(index, 3);
            var (kx, ky) = KeyAt(x, y, scale, row, column);
            var picture = label switch
            {
                "back" => "backspace-1",
                "check" => "case-button-1",
                _ => "number-button-1",
            };
            svg.Use(
                $"art:{picture}",
                kx - KeyWidth / 2 * scale,
                ky - KeyHeight / 2 * scale,
                KeyWidth * scale,
                KeyHeight * scale
            );
            if (label.Length == 1)
                svg.Text(label, kx, ky - 11 * scale, 120 * scale, "#FFFFFF");
            else
                svg.Place(
                    $"art:theme/glyph-{(label == "back" ? "backspace" : "tick")}",
                    kx,
                    ky - 11 * scale,
                    96 * scale
                );
        }
    }

    /// <summary>The middle of a key, by its row from the top and its column from the left.</summary>
    public static (double X, double Y) KeyAt(double x, double y, double scale, int row, int column) =>
        (
            x + (column - 1) * (KeyWidth + Gap) * scale,
            y + (Height / 2 - KeysHeight + KeyHeight / 2 + row * (KeyHeight + Gap)) * scale
        );
}
