namespace Kivora.Packer.Generators;

/// <summary>Draws a stamp's perforated paper, and cuts its picture into two, three and four puzzle pieces.</summary>
static class StampCuts
{
    const int Size = 720;
    const int Half = Size / 2;
    const int PaperSize = 840;

    // Each knob is given once as it is walked by either neighbour, so that the two always fit.
    const string Down = "v130 c0 24 -20 22 -34 14 c-64 -36 -64 108 0 72 c14 -8 34 -10 34 14 v130";
    const string Up = "v-130 c0 -24 -20 -22 -34 -14 c-64 36 -64 -108 0 -72 c14 8 34 10 34 -14 v-130";
    const string Right = "h130 c24 0 22 -20 14 -34 c-36 -64 108 -64 72 0 c-8 14 -10 34 14 34 h130";
    const string Left = "h-130 c-24 0 -22 -20 -14 -34 c36 -64 -108 -64 -72 0 c8 14 10 34 -14 34 h-130";

    const string LowerLeft = $"M0 360 {Right} {Down} H0Z";
    const string LowerRight = $"M360 720 {Up} {Right} V720Z";

    /// <summary>The pieces of each cut in the order of the days, from the ground upwards.</summary>
    static readonly (string Outline, int X, int Y)[][] Cuts =
    [
        [($"M0 0H360 {Down} {Down} H0Z", 160, Half), ($"M720 720H360 {Up} {Up} H720Z", 540, Half)],
        [(LowerLeft, 160, 540), (LowerRight, 540, 540), ($"M0 0H720V360 {Left} {Left}Z", Half, 160)],
        [
            (LowerLeft, 160, 540),
            (LowerRight, 540, 540),
            ($"M0 0H360 {Down} {Left}Z", 160, 150),
            ($"M720 0V360 {Left} {Up}Z", 540, 150),
        ],
    ];

    /// <summary>Gives a path's bundle its stamp's picture, which is art/stamp-puzzle-ID.svg here.</summary>
    public static void AddPuzzle(BundleDraft path, int id)
    {
        var svg = new Svg(Size, Size);
        svg.Use($"art:stamps/stamp-puzzle-{id}", 0, 0, Size);
        path.Picture($"puzzle-{id}", svg);
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        foreach (var cut in Cuts)
        {
            var slots = new Svg(Size, Size);
            foreach (var (index, (outline, x, y)) in cut.Index())
            {
                slots.Path(outline, slots.Gradient("#DEE9FF", "#C3D3F5")).Stroke("#FFFFFF", 8);
                slots.Text("?", x, y, 150, "#FFFFFF");

                var piece = new Svg(Size, Size);
                piece.Path(outline, "#FFFFFF");
                pack.Picture($"piece-{cut.Length}-{index + 1}", piece);

                var seam = new Svg(Size, Size);
                seam.Path(outline).Stroke("#FFFFFF", 8);
                pack.Picture($"seam-{cut.Length}-{index + 1}", seam);
            }

            pack.Picture($"slots-{cut.Length}", slots);
            pack.Picture($"outline-{cut.Length}", Outline(cut));
        }
    }

    /// <summary>A stamp still to come: its paper and its pieces in soft locked colours, with no picture yet.</summary>
    static Svg Outline((string Outline, int X, int Y)[] cut)
    {
        const int margin = (PaperSize - Size) / 2;
        var svg = new Svg(PaperSize, PaperSize);
        svg.Path(PaperOutline, "#D5DBEA").Opacity(0.55);
        var pieces = svg.Group().Move(margin, margin);
        foreach (var (outline, _, _) in cut)
            pieces.Path(outline, "#D5DBEA").Stroke("#E8ECF5", 12);
        return svg;
    }

    [Generator]
    static void Paper(Pack pack)
    {
        var svg = new Svg(PaperSize, PaperSize);
        svg.Path(PaperOutline, "#AEB7CF").Move(0, 8);
        svg.Path(PaperOutline, "#FFFFFF").Stroke("#C9D3EA", 3).Move(0, 2);
        pack.Picture("paper", svg);
    }

    /// <summary>The paper's edge, with its perforation's teeth.</summary>
    static string PaperOutline
    {
        get
        {
            const int teeth = 13;
            return "M4 0"
                + Edge("h16 a16 16 0 0 0 32 0 h16")
                + Edge("v16 a16 16 0 0 0 0 32 v16")
                + Edge("h-16 a16 16 0 0 0 -32 0 h-16")
                + Edge("v-16 a16 16 0 0 0 0 -32 v-16");

            static string Edge(string tooth) => string.Concat(Enumerable.Repeat(" " + tooth, teeth));
        }
    }
}
