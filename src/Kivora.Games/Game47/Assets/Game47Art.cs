namespace Kivora.Packer.Generators;

/// <summary>Draws the quiz host and the three mouths that tell how an answer went, the icon, the start pictures and the game's pages.</summary>
static class Game47Art
{
    const string Mouth = "#5A2E1A";

    // A statement of the first page for each language, with the two answers; the first is the right one.
    static readonly (string Language, string Statement, string Right, string Other)[] Samples =
    [
        ("tr", "Balıklar suda yaşar.", "Doğru", "Yanlış"),
        ("en", "Fish live in water.", "True", "False"),
        ("de", "Fische leben im Wasser.", "Richtig", "Falsch"),
        ("us_es", "Los peces viven en el agua.", "Verdadero", "Falso"),
        ("pt_br", "Os peixes vivem na água.", "Verdadeiro", "Falso"),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("host", Host());
        pack.Picture("smile", Smile("M14 18 Q48 50 82 18"));
        pack.Picture("wrong-smile", Smile("M16 46 Q48 16 80 46"));
        pack.Picture("right-smile", Grin());

        var icon = new Svg(256, 256);
        icon.Use("art:host", 8, 8, 240, 240);
        icon.Use("art:right-smile", 99, 130, 58, 36);
        pack.Picture("icon", icon);

        foreach (var (language, statement, right, other) in Samples)
        {
            var suffix = language == "en" ? "" : $"-{language}";
            pack.Picture($"htp-1{suffix}", Page(statement, right, other, answered: false));
            pack.Picture($"htp-2{suffix}", Page(statement, right, other, answered: true));
            pack.Picture($"startscreen-{language}", Start(statement, right, other));
        }
    }

    /// <summary>A cheerful host in a purple jacket and a red bow tie, holding a microphone; the mouth is laid over.</summary>
    static Svg Host()
    {
        var svg = new Svg(400, 400);
        svg.Path("M70 400 C76 330 110 296 200 292 C290 296 324 330 330 400 Z", svg.Gradient("#9B6BFF", "#6545D6"));
        svg.Path("M168 294 L232 294 L200 360 Z", "#FFFFFF");
        svg.Path("M200 306 L168 290 L168 322 Z M200 306 L232 290 L232 322 Z", "#FF5A5F");
        svg.Circle(200, 306, 8, "#D2483D");
        svg.Use("lib:face-without-mouth", 75, 40, 250, 250);
        svg.Use("lib:microphone", 236, 214, 140, 140);
        svg.Circle(262, 330, 24, svg.Radial("#FFD27A", "#F5A623"));
        return svg;
    }

    static Svg Smile(string curve)
    {
        var svg = new Svg(96, 60);
        svg.Path(curve).Stroke(Mouth, 9);
        return svg;
    }

    /// <summary>A wide open laugh with teeth and a tongue.</summary>
    static Svg Grin()
    {
        var svg = new Svg(96, 60);
        var shape = "M6 10 Q48 4 90 10 Q86 58 48 58 Q10 58 6 10 Z";
        svg.Path(shape, Mouth);
        svg.Path("M14 12 Q48 8 82 12 L80 22 Q48 18 16 22 Z", "#FFFFFF");
        svg.Ellipse(48, 48, 22, 10, "#FF7A8A");
        return svg;
    }

    // The middle of the first answer on the start picture, where the hand taps.
    static readonly (double X, double Y) FirstAnswer = (295, 1745);

    /// <summary>The studio below the title and the card: the host, the statement and the two answers.</summary>
    static Svg Start(string statement, string right, string other)
    {
        var svg = new Svg(1080, 1920);
        svg.Use("art:background", 0, 0, 1080, 1920);
        svg.Use("art:host", 60, 1000, 300, 300);
        svg.Use("art:smile", 174, 1158, 72, 45);
        svg.Rect(40, 1300, 1000, 300, "#C9D3EA", 56);
        svg.Rect(40, 1290, 1000, 300, "#FFFFFF", 56);
        svg.Text(statement, 540, 1440, statement.Length > 22 ? 54 : 66, "#23305A");
        foreach (var (index, label) in new[] { right, other }.Index())
        {
            var x = FirstAnswer.X + index * 490;
            svg.Slab(x, FirstAnswer.Y, 450, 230, "#FFFFFF", 48);
            svg.Text(label, x, FirstAnswer.Y, label.Length > 8 ? 54 : 66, "#23305A");
        }
        return svg;
    }

    static Svg Page(string statement, string right, string other, bool answered)
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -180, 1080, 1920);
        svg.Use("art:host", 40, 20, 300, 300);
        svg.Use(answered ? "art:right-smile" : "art:smile", 154, 178, 72, 45);
        svg.Rect(60, 350, 780, 220, "#C9D3EA", 48);
        svg.Rect(60, 340, 780, 220, "#FFFFFF", 48);
        svg.Text(statement, 450, 450, statement.Length > 22 ? 44 : 54, "#23305A");
        foreach (var (index, label) in new[] { right, other }.Index())
        {
            var x = 240 + index * 420;
            var face = answered && index == 0 ? "#35B356" : "#FFFFFF";
            svg.Slab(x, 700, 380, 170, face, 40);
            svg.Text(label, x, 700, label.Length > 8 ? 46 : 56, answered && index == 0 ? "#FFFFFF" : "#23305A");
        }
        if (answered)
            svg.Use("art:theme/tick", 350, 610, 90, 90);
        else
            svg.Place("art:theme/hand", 300, 790, 170);
        return svg;
    }
}
