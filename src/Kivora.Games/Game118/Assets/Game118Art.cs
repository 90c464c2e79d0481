using Kivora.Games.Shared;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the workshop behind the shapes, with its window, tool shelf and measuring bench, and the start screen, icon
/// and how-to-play pages with a shape on its card and answer buttons in several units.
/// </summary>
static class Game118Art
{
    const string Ink = "#23305A";
    const string Choice = "#3D8BFF";
    const string Wood = "#C98A4B";

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        Workshop(room);
        pack.Picture("background", room);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        FiguresArt.OnCard(start, 540, 1270, 720, 520, FigureKind.Square, ["2m"], 0.55);
        string[] answers = ["8m", "600cm", "4m", "1000cm"];
        foreach (var (i, answer) in answers.Index())
            AnswerButton(start, 330 + i % 2 * 420, 1640 + i / 2 * 170, 380, 140, answer);
        pack.Picture("startscreen", start);
        pack.Data("startscreen-tap", new[] { 330, 1640 });

        var icon = new Svg(256, 256);
        icon.Place("lib:straight-ruler", 150, 190, 130).Rotate(-20, 150, 190);
        FiguresArt.Labelled(icon, FigureKind.Equilateral, 100, 100, 130, ["3m"], 32);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = Svg.HelpPage();
            if (page == 1)
            {
                FiguresArt.OnCard(svg, 450, 430, 720, 640, FigureKind.Rectangle, ["4m", "2m"], 0.55);
                svg.Place("art:theme/hand", 720, 600, 170);
            }
            else
            {
                FiguresArt.OnCard(svg, 450, 260, 560, 420, FigureKind.Equilateral, ["1m"], 0.5);
                string[] lengths = ["300cm", "2m", "5m", "4m"];
                foreach (var (i, answer) in lengths.Index())
                    AnswerButton(svg, 250 + i % 2 * 400, 600 + i / 2 * 160, 360, 130, answer);
                svg.Place("art:theme/hand", 300, 680, 170);
            }
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>A wall with a window and a shelf of tools far back, a pegboard in the middle, and the bench in front.</summary>
    static void Workshop(Svg svg)
    {
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#F6E3C4", "#EED3A8", "#E4C290"));
        for (var x = 0; x < 1080; x += 120)
            svg.Rect(x, 0, 4, 1560, "#D9B27A").Opacity(0.5);
        svg.Rect(720, 380, 300, 340, "#FFFFFF", 24);
        svg.Rect(736, 396, 268, 308, svg.Gradient("#8FD0FF", "#D8F0FF"), 16);
        svg.Use("part:hills", 736, 600, 268).Set("color", "#A6DB8C");
        svg.Line(870, 396, 870, 704, "#FFFFFF", 12);
        svg.Line(736, 550, 1004, 550, "#FFFFFF", 12);
        svg.Rect(40, 520, 420, 24, Wood, 8);
        svg.Place("lib:toolbox", 120, 460, 120);
        svg.Place("lib:potted-plant", 260, 455, 110);
        svg.Place("lib:triangular-ruler", 390, 470, 100);
        // The pegboard runs in the strip between the shape's card and the answers, where its tools show whole.
        svg.Rect(60, 1286, 960, 92, "#D9B27A", 30).Opacity(0.55);
        foreach (var (x, name) in new[] { (180, "hammer"), (400, "carpentry-saw"), (640, "scissors"), (860, "pencil") })
            svg.Place($"lib:{name}", x, 1330, 76).Opacity(0.85);
        svg.Rect(0, 1600, 1080, 320, svg.Gradient("#B9773D", "#9C6230"));
        svg.Rect(0, 1580, 1080, 40, "#D6995C");
        for (var x = 20; x < 1080; x += 52)
            svg.Line(x, 1582, x, x % 260 == 20 ? 1612 : 1600, Ink, 4).Opacity(0.5);
        svg.Place("lib:straight-ruler", 900, 1760, 200).Rotate(-12, 900, 1760);
    }

    static void AnswerButton(Svg svg, double x, double y, double width, double height, string length)
    {
        svg.Slab(x, y, width, height, Choice, 40);
        svg.Text(length, x, y, height * 0.42, "#FFFFFF");
    }
}
