namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the start picture of the letter splash from the targets and the cannon that play shows, as the spoken
/// letters' range draws its own.
/// </summary>
public static class Game4Art
{
    /// <summary>
    /// The stall below the title and the card: three letter targets stand on the counter, and the hand drags from
    /// the cannon to the first letter.
    /// </summary>
    [Generator]
    static void Start(Pack pack)
    {
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Range(start, [('G', 260, 1260), ('C', 540, 1260), ('M', 820, 1260)], 232, "#0039A9", -25);
        pack.Picture("startscreen", start);
    }

    /// <summary>
    /// Letter targets on their stands, each of the side given around its middle, and the cannon below them, its
    /// barrel turned clockwise by the angle given.
    /// </summary>
    public static void Range(Svg svg, (char Letter, double X, double Y)[] targets, double side, string ink, double turn)
    {
        var scale = side / 232;
        foreach (var (letter, x, y) in targets)
        {
            svg.Use("art:target-stand", x - 100 * scale, y + 62 * scale, 200 * scale, 100 * scale);
            svg.Place("art:target", x, y, side);
            svg.Text(letter.ToString(), x, y, 132 * scale, ink);
        }
        svg.Use("art:mount", 540 - 133, 1690, 266);
        svg.Use("art:barrel", 540 - 70, 1590, 140, 210).Rotate(turn, 540, 1720);
    }
}
