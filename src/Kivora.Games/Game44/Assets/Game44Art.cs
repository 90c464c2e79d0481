/*
 * Generates the pictures of the word-halves game as SVG and puts them in the pack. Papers is the
 * entry: it adds the two papers and the cork first, then the icon and the how-to-play pages, which
 * draw those pictures again through "art:" references. A picture's name in Papers must therefore
 * match the reference in Strip's callers and in Page. Pages reads each language's word file and
 * has Page draw two pictures from it.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the two papers, yellow for first halves and blue for second halves, each torn along the edge where the word
/// was cut; the cork board they are pinned to; the classroom wall behind it; the icon and the how-to-play pages.
/// </summary>
static class Game44Art
{
    const double PaperWidth = 474;
    const double PaperHeight = 250;
    const double Tear = 22;
    const string First = "#FFD85A";
    const string Second = "#8CC8FF";

    [Generator]
    static void Papers(Pack pack)
    {
        pack.Picture("paper-first", Paper(First, tornOnRight: true));
        pack.Picture("paper-second", Paper(Second, tornOnRight: false));
        pack.Picture("cork", Cork());
        pack.Picture("icon", Icon());
        Pages(pack);
    }

    static Svg Paper(string color, bool tornOnRight)
    {
        var svg = new Svg(PaperWidth, PaperHeight);
        // The shadow is the same outline moved 10 down, and is drawn first so that the paper
        // covers all but its lower rim.
        svg.Path(Outline(8, 14, PaperWidth - 8, PaperHeight - 2, tornOnRight), "#000000").Opacity(0.16);
        svg.Path(
            Outline(8, 4, PaperWidth - 8, PaperHeight - 12, tornOnRight),
            svg.Gradient(Svg.Lighter(color, 0.35), color)
        );
        // A strip of tape holds the paper near its uncut end.
        var tapeX = tornOnRight ? 70 : PaperWidth - 150;
        svg.Rect(tapeX, -2, 80, 34, "#FFFFFF", 6).Opacity(0.7).Rotate(tornOnRight ? -8 : 8, tapeX + 40, 15);
        return svg;
    }

    // A rectangle whose cut side runs in small zigzags, as paper torn along a line.
    static string Outline(double left, double top, double right, double bottom, bool tornOnRight)
    {
        // The count must be odd for the two papers to interlock. The right edge is walked
        // downwards and the left edge upwards, each from a full corner to one set in by Tear. On
        // the paper, with a step of 234 / 9 = 26, the right edge is full at y 4 and set in at y
        // 30, while the left edge is set in at y 4 and full at y 30. With an even count, points
        // would meet points.
        const int teeth = 9;
        var step = (bottom - top) / teeth;
        var edge = string.Concat(
            Enumerable
                .Range(1, teeth)
                .Select(i =>
                {
                    var y = tornOnRight ? top + i * step : bottom - i * step;
                    var inset = i % 2 == 1 ? Tear : 0;
                    var x = tornOnRight ? right - inset : left + inset;
                    // The culture is fixed because SVG reads a comma as a separator: "30,5" would
                    // become two numbers.
                    return FormattableString.Invariant($" L {x:0.#} {y:0.#}");
                })
        );
        return tornOnRight
            ? FormattableString.Invariant(
                $"M {left + 24:0.#} {top:0.#} L {right:0.#} {top:0.#}{edge} L {left + 24:0.#} {bottom:0.#} Q {left:0.#} {bottom:0.#} {left:0.#} {bottom - 24:0.#} L {left:0.#} {top + 24:0.#} Q {left:0.#} {top:0.#} {left + 24:0.#} {top:0.#} Z"
            )
            : FormattableString.Invariant(
                $"M {right - 24:0.#} {bottom:0.#} L {left:0.#} {bottom:0.#}{edge} L {right - 24:0.#} {top:0.#} Q {right:0.#} {top:0.#} {right:0.#} {top + 24:0.#} L {right:0.#} {bottom - 24:0.#} Q {right:0.#} {bottom:0.#} {right - 24:0.#} {bottom:0.#} Z"
            );
    }

    static Svg Cork()
    {
        var svg = new Svg(1000, 1230);
        svg.Set("border", 70);
        svg.Rect(0, 14, 1000, 1216, "#9C6A3C", 56);
        svg.Rect(0, 0, 1000, 1216, svg.Gradient("#C98A52", "#B47640"), 56);
        svg.Rect(30, 30, 940, 1156, svg.Gradient("#E3B27A", "#D8A46A"), 34);
        // The fixed seed gives the same speckles on every run. Each speckle takes its draws in the
        // order shade, x, y, radius, so one more draw would change those that follow.
        var random = new Random(44);
        for (var i = 0; i < 420; i++)
        {
            var shade = random.Next(2) == 0 ? "#C98F57" : "#EFC592";
            svg.Circle(
                    40 + random.NextDouble() * 920,
                    40 + random.NextDouble() * 1136,
                    2 + random.NextDouble() * 4,
                    shade
                )
                .Opacity(0.55);
        }
        return svg;
    }

    static void Strip(SvgNode svg, string reference, double x, double y, double width, string text)
    {
        // The height follows from the width by the paper's own ratio, so a strip 280 wide is about
        // 148 high and the zigzag is not stretched.
        svg.Use(reference, x, y, width, width * PaperHeight / PaperWidth);
        svg.Text(text, x + width / 2, y + width * PaperHeight / PaperWidth / 2, width * 0.2, "#23305A");
    }

    static Svg Icon()
    {
        var svg = new Svg(256, 256);
        Strip(svg, "art:paper-first", 4, 70, 136, "ZE");
        Strip(svg, "art:paper-second", 116, 110, 136, "BRA");
        return svg;
    }

    // The category above, halves on the cork, and the hand dragging one half onto its partner: in each language, two
    // fruits of its own list.
    static void Pages(Pack pack)
    {
        foreach (var language in new[] { "en", "tr", "de", "us_es", "pt_br" })
        {
            var list = pack.Read<WordFile>($"data/Game44_{language}_wordList.json");
            // The file needs at least two categories, and two words in the second, or the
            // generator fails here.
            var (category, words) = (list.groups[1], list.words[1][..2]);
            string Upper(string text) => Capitals.Of(text, language);
            var halves = words
                .Select(word => (Upper(word[..(word.Length / 2)]), Upper(word[(word.Length / 2)..])))
                .ToArray();
            var suffix = language == "en" ? "" : $"-{language}";
            pack.Picture($"htp-1{suffix}", Page(category, halves, joined: null));
            pack.Picture($"htp-2{suffix}", Page(category, halves, joined: Upper(words[0])));
        }
    }

    /// <summary>
    /// The names are the keys of the word file, the same ones that G44WordList.Parse reads.
    /// </summary>
    sealed record WordFile(string[] groups, string[][] words, int[][] sets);

    static Svg Page(string category, (string First, string Second)[] halves, string? joined)
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#FFF4DD", "#FCE2B8"), 60);
        svg.Slab(450, 100, 600, 120, "#FFFFFF", 44);
        svg.Text(category, 450, 100, 64, "#23305A");
        svg.Use("art:cork", 90, 200, 720, 660);
        if (joined is not null)
        {
            svg.Slab(450, 420, 600, 170, "#35B356", 56);
            svg.Text(joined, 450, 420, 90, "#FFFFFF");
            Strip(svg, "art:paper-first", 150, 620, 280, halves[1].First);
            Strip(svg, "art:paper-second", 470, 620, 280, halves[1].Second);
            return svg;
        }
        // Each row pairs halves of different words, so the partner lies on the diagonal. The
        // dashed line runs from about the middle of the upper left paper, x 150 + 140 = 290, to
        // that of the lower right one, x 470 + 140 = 610; moving a paper means moving the line and
        // the hand too.
        Strip(svg, "art:paper-first", 150, 280, 280, halves[0].First);
        Strip(svg, "art:paper-second", 470, 280, 280, halves[1].Second);
        Strip(svg, "art:paper-first", 150, 640, 280, halves[1].First);
        Strip(svg, "art:paper-second", 470, 640, 280, halves[0].Second);
        svg.Path("M 290 360 Q 470 500 610 700", "none").Stroke("#FFFFFF", 12).Set("stroke-dasharray", "4 26");
        svg.Use("art:theme/hand", 330, 360, 150);
        return svg;
    }
}
