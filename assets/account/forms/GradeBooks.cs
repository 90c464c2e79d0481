/*
 * Draws one picture for each colour in a list and packs it as grade-1, grade-2 and so on, so the
 * list's order decides which book gets which colour.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws an exercise book for each school year, with the year on its cover.</summary>
static class GradeBooks
{
    static readonly string[] Covers = ["#FF6B5E", "#FF9F2E", "#35B356", "#22B8C7", "#8C6BFF", "#F062A8"];

    [Generator]
    static void Draw(Pack pack)
    {
        foreach (var (index, cover) in Covers.Index())
        {
            var svg = new Svg(256, 256);
            svg.Rect(40, 30, 180, 212, Svg.Darker(cover, 0.25), 26);
            svg.Rect(56, 196, 158, 34, "#FFF6E5", 14);
            // The cover ends at y 208 and hides the top of the pages, which start at 196.
            svg.Rect(40, 14, 180, 194, svg.Gradient(Svg.Lighter(cover, 0.25), cover), 26);
            svg.Rect(62, 14, 8, 194, "#FFFFFF").Opacity(0.35);
            svg.Text($"{index + 1}", 142, 111, 150, "#FFFFFF");
            pack.Picture($"grade-{index + 1}", svg);
        }
    }
}
