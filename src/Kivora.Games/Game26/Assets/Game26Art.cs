namespace Kivora.Packer.Generators;

/// <summary>Draws the three hundred hand pictures, fifty to each of the six bundles, and the game's buttons and pages.</summary>
public static class Game26Art
{
    const int PerBundle = 50;
    const string ButtonSkin = "#E2A47A";
    const double ButtonSide = 600;

    // The two buttons differ in colour and in the way their arrow points, not only in the hand's mirror image.
    static string ButtonColour(bool isRight) => isRight ? "#8C6BFF" : "#3D8BFF";

    /// <summary>Whether the hand of each picture, by number from 1, is a right one.</summary>
    public static bool[] RightHands(Pack pack) =>
        [
            .. pack.Read<string[]>("data/answers.json")
                .SelectMany(group => group.Where(char.IsLetter))
                .Select(letter => letter == 'R'),
        ];

    [Generator]
    static void Pictures(Pack pack)
    {
        var rightHands = RightHands(pack);
        for (var bundle = 1; bundle <= rightHands.Length / PerBundle; bundle++)
        {
            var variant = pack.Variant($"{bundle}");
            for (var number = (bundle - 1) * PerBundle + 1; number <= bundle * PerBundle; number++)
                variant.Picture($"{number}", Hands.Picture(Hands.PoseOf(number, rightHands[number - 1])));
        }
    }

    [Generator]
    static void Pages(Pack pack)
    {
        foreach (var (name, isRight) in new[] { ("lefthand-button", false), ("righthand-button", true) })
        {
            var button = new Svg(ButtonSide, ButtonSide);
            ButtonFace(button, isRight, ButtonSide / 2, ButtonSide / 2, 1);
            pack.Picture(name, button);
        }

        var icon = new Svg(256, 256);
        Hands.Draw(icon, Upright(isRight: false) with { Skin = "#F3C29E", Turn = -18 }, 92, 134, 0.36);
        Hands.Draw(
            icon,
            Upright(isRight: true) with
            {
                Skin = "#9A6340",
                Sleeve = "#FF6B5E",
                Turn = 18,
            },
            166,
            134,
            0.36
        );
        pack.Picture("icon", icon);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080);
        // The board below the title and the card: a right hand's photo on its peg, and the two buttons under it.
        Photo(start, Upright(isRight: true) with { Skin = "#C4864F" }, 540, 1210, 340, 6);
        foreach (var (i, isRight) in new[] { false, true }.Index())
        {
            var x = 330 + 420 * i;
            start.Slab(x, 1690, 380, 300, "#FFFFFF", 44);
            ButtonFace(start, isRight, x, 1680, 0.46);
        }
        pack.Picture("startscreen", start);

        var shown = Hands.PoseOf(2, isRight: true) with { Turn = 0, ShowsPalm = false, Gesture = Hands.Gesture.Spread };
        foreach (var page in new[] { 1, 2, 3 })
        {
            var svg = new Svg(900, 900);
            svg.Rect(0, 0, 900, 900, "#E6F4FF", 60);
            svg.Path("M0 90 Q450 150 900 90", "none").Stroke("#8A6A4A", 8);
            Photo(svg, shown, 450, 300, 360, page == 1 ? -6 : 0);
            foreach (var (i, isRight) in new[] { false, true }.Index())
            {
                var x = 240 + 420 * i;
                svg.Slab(x, 730, 300, 230, isRight && page == 3 ? "#35B356" : "#FFFFFF", 40);
                ButtonFace(svg, isRight, x, 722, 0.36);
            }
            if (page == 2)
                svg.Use("art:theme/hand", 650, 730, 170);
            if (page == 3)
                svg.Use("art:theme/tick", 730, 590, 100);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>A hand as a child holds it up to look at it: its back, fingers up.</summary>
    static Hands.Pose Upright(bool isRight) =>
        new(isRight, ShowsPalm: false, 0, Hands.Gesture.Open, ButtonSkin, ButtonColour(isRight));

    /// <summary>
    /// A button's picture, <see cref="ButtonSide"/> square at the given scale about its middle: the upright hand on the
    /// inner side and a big arrow pointing out to the hand's own side.
    /// </summary>
    static void ButtonFace(SvgNode svg, bool isRight, double x, double y, double scale)
    {
        var face = svg.Group().Scale(scale).Move(x, y);
        var outward = isRight ? 1 : -1;
        var arrow = face.Group().Scale(outward).Move(outward * 175, 10);
        var colour = ButtonColour(isRight);
        const string Arrow = "M-110 -40H10V-105L120 0L10 105V40H-110Z";
        arrow.Path(Arrow, Svg.Darker(colour, 0.2)).Stroke(Svg.Darker(colour, 0.2), 24).Move(0, 12);
        arrow.Path(Arrow, colour).Stroke(colour, 24);
        Hands.Draw(face, Upright(isRight), -outward * 70, 0, 0.98);
    }

    /// <summary>A photo on a peg: a white print with a hand on it.</summary>
    static void Photo(SvgNode svg, Hands.Pose pose, double x, double y, double size, double turn)
    {
        var photo = svg.Group().Rotate(turn, x, y - size * 0.55);
        photo.Rect(x - size / 2, y - size / 2 + 12, size, size * 1.1, "#C9D3EA", 24);
        photo.Rect(x - size / 2, y - size / 2, size, size * 1.1, "#FFFFFF", 24);
        photo.Rect(x - size * 0.44, y - size * 0.44, size * 0.88, size * 0.88, "#EAF3FF", 12);
        Hands.Draw(photo, pose, x, y, size * 0.86 / Hands.Side);
        photo.Rect(x - 22, y - size / 2 - 30, 44, 70, "#E09B12", 10);
    }
}
