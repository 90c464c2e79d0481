namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the start picture of the letter splash from the targets and the cannon that play shows, as the spoken
/// letters' range draws its own.
/// </summary>
public static class Game4Art
{
    const double TargetSide = 232;
    const double TargetStep = 280;

    /// <summary>
    /// The stall below the title and the card: three letter targets stand on the counter, and the hand drags from
    /// the cannon to the first letter.
    /// </summary>
    [Generator]
    static void Start(Pack pack)
    {
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Range(start, "GCM", 1260, "#0039A9");
        pack.Picture("startscreen", start);
    }

    /// <summary>A row of letter targets on their stands, their middles at the height given, and the cannon below.</summary>
    public static void Range(Svg svg, string letters, double y, string ink)
    {
        foreach (var (i, letter) in letters.Index())
        {
            var x = 540 + (i - (letters.Length - 1) / 2.0) * TargetStep;
            svg.Use("art:target-stand", x - 100, y + 62, 200, 100);
            svg.Place("art:target", x, y, TargetSide);
            svg.Text(letter.ToString(), x, y, 132, ink);
        }
        svg.Use("art:mount", 540 - 133, 1690, 266, 217);
        svg.Use("art:barrel", 540 - 70, 1590, 140, 210).Rotate(-25, 540, 1720);
    }
}
