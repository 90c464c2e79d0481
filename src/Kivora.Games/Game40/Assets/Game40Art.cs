namespace Kivora.Packer.Generators;

/// <summary>Draws the lamps under the answer boxes, and the game's icon and pages.</summary>
static class Game40Art
{
    // The lamps by the names that the game asks for: off, lit by a letter, and the answer right or wrong.
    static readonly (string Name, string Glass, string Glow)[] Lamps =
    [
        ("lamb", "#C9D3EA", ""),
        ("yelllow-lamb", "#FFC83D", "#FFE9A6"),
        ("green-lamp", "#35B356", "#BDEFC9"),
        ("red-lamb", "#FF6B5E", "#FFD0CB"),
    ];

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (name, glass, glow) in Lamps)
            pack.Picture(name, Lamp(glass, glow));

        var icon = new Svg(256, 256);
        icon.Rect(28, 26, 200, 110, "#FFFFFF", 22);
        icon.Text("?", 128, 80, 80, "#3D8BFF");
        foreach (var i in Enumerable.Range(0, 3))
        {
            icon.Slab(60 + i * 68, 178, 58, 58, "#FF9F1C", 12);
            icon.Place("art:" + (i < 2 ? "green-lamp" : "lamb"), 60 + i * 68, 236, 36);
        }
        icon.Text("A", 60, 178, 38, "#FFFFFF");
        icon.Text("B", 128, 178, 38, "#FFFFFF");
        pack.Picture("icon", icon);

        foreach (var (language, question, answer, others) in Samples)
        {
            foreach (var page in new[] { 1, 2 })
            {
                var svg = Svg.HelpPage();
                var (handX, handY) = Board(svg, question, answer, others, page);
                svg.Use("art:theme/hand", handX - 20, handY + 10, 150);
                pack.Picture($"htp-{page}-{language}", svg);
                if (language == "en")
                    pack.Picture($"htp-{page}", svg);
            }

            // The first page's board below the instruction; the game's hand taps the first letter, where it is told.
            var start = new Svg(1080, 1920);
            start.Use("art:background", 0, 0, 1080, 1920);
            var (x, y) = Board(start.Group().Move(StartLeft, StartTop), question, answer, others, page: 1);
            pack.Picture($"startscreen-{language}", start);
            pack.Data($"start-move-{language}", new[] { StartLeft + x, StartTop + y + 45 });
        }
    }

    /// <summary>Where the start screen's board lies.</summary>
    const double StartLeft = 90;
    const double StartTop = 960;

    /// <summary>
    /// The question, the boxes with their lamps and the letters, on a page 900 wide: before the answer, or with it
    /// typed. Gives the place of the letter due, or of the last box once all are typed.
    /// </summary>
    static (double X, double Y) Board(SvgNode svg, string question, string answer, string others, int page)
    {
        svg.Rect(70, 60, 760, 230, "#FFFFFF", 36);
        svg.Text(question, 450, 175, 50, "#23305A");
        var typed = page == 1 ? 0 : answer.Length;
        var step = 150.0;
        var first = 450 - step * (answer.Length - 1) / 2;
        for (var i = 0; i < answer.Length; i++)
        {
            var x = first + i * step;
            svg.Rect(x - 60, 340, 120, 130, i < typed ? "#35B356" : "#FFFFFF", 22);
            if (i < typed)
                svg.Text($"{answer[i]}", x, 405, 76, "#FFFFFF");
            svg.Place("art:" + (i < typed ? "green-lamp" : "lamb"), x, 530, 100);
        }
        var letters = (answer + others).ToCharArray();
        var order = letters
            .Select((letter, i) => (letter, key: (i * 5 + 2) % letters.Length))
            .OrderBy(x => x.key)
            .ToList();
        var buttonStep = 760.0 / order.Count;
        var buttonFirst = 450 - buttonStep * (order.Count - 1) / 2;
        svg.Slab(450, 730, 810, 180, "#FFFFFF", 40);
        foreach (var (i, (letter, _)) in order.Index())
        {
            var x = buttonFirst + i * buttonStep;
            var used = page == 2 && answer.Contains(letter);
            svg.Slab(x, 730, buttonStep * 0.82, 120, used ? "#AEB7CF" : "#3D8BFF", 24);
            if (!used)
                svg.Text($"{letter}", x, 730, 70, "#FFFFFF");
        }
        if (page == 1)
            return (buttonFirst + order.FindIndex(x => x.letter == answer[0]) * buttonStep, 730);
        return (first + step * (answer.Length - 1) + 10, 510);
    }

    // A question of each language for the pages, its answer, and two letters more for the buttons.
    static readonly (string Language, string Question, string Answer, string Others)[] Samples =
    [
        ("en", "What color is the sky?", "BLUE", "OR"),
        ("de", "Welche Farbe hat der Himmel?", "BLAU", "OR"),
        ("tr", "Gökyüzü ne renktir?", "MAVİ", "OR"),
        ("us_es", "¿De qué color es el cielo?", "AZUL", "OR"),
        ("pt_br", "Qual é a cor do céu?", "AZUL", "OR"),
    ];

    static Svg Lamp(string glass, string glow)
    {
        var svg = new Svg(160, 160);
        if (glow != "")
            svg.Circle(80, 72, 70, glow).Opacity(0.7);
        svg.Circle(80, 68, 46, svg.Radial(Svg.Lighter(glass, 0.45), glass));
        svg.Rect(58, 108, 44, 16, "#8A94B0", 6);
        svg.Rect(62, 124, 36, 12, "#6C7694", 6);
        svg.Ellipse(64, 52, 12, 8, "#FFFFFF").Opacity(0.7);
        return svg;
    }
}
