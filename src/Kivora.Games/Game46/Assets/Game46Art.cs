/*
 * Packs seven puppets as character-1 to character-7 and one piece of fence. Each row of Looks
 * gives a puppet its colours, and the row's index also picks its haircut. Shapes are laid from
 * back to front, so the order of the calls decides what covers what. Game46SceneController picks
 * puppets by number up to its PuppetCount, which has to match the rows here.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the seven stick puppets, each holding up a board for its letter, and the piece of bamboo fence.</summary>
static class Game46Art
{
    const double Width = 280;
    const double Height = 360;
    const double Cx = Width / 2;

    static readonly (string Dress, string Hair, string Skin)[] Looks =
    [
        ("#E8453C", "#5A3218", "#F6C9A0"),
        ("#3D8BFF", "#F2C14E", "#F9D7B8"),
        ("#8C5BE8", "#2B1B12", "#C98E62"),
        ("#FF8A1F", "#B5471E", "#F6C9A0"),
        ("#E85A9B", "#3A2A20", "#8D5A3B"),
        ("#17A2A2", "#111111", "#E8B48A"),
        ("#F2C230", "#7A4A26", "#F9D7B8"),
    ];

    [Generator]
    static void Puppets(Pack pack)
    {
        foreach (var (i, look) in Looks.Index())
            pack.Picture($"character-{i + 1}", Puppet(look.Dress, look.Hair, look.Skin, i));
        pack.Picture("fence", Fence());
    }

    static Svg Puppet(string dress, string hair, string skin, int kind)
    {
        var svg = new Svg(Width, Height);
        // The stick is drawn first and the dress covers it down to y 330, so only its last 30
        // units show.
        svg.Rect(Cx - 8, 250, 16, 110, "#8E5A30");
        svg.Path($"M {Cx - 95} 330 L {Cx - 60} 150 Q {Cx} 120 {Cx + 60} 150 L {Cx + 95} 330 Z", dress);
        svg.Path($"M {Cx - 95} 330 L {Cx + 95} 330 L {Cx + 90} 305 L {Cx - 90} 305 Z", Svg.Darker(dress, 0.2));
        // The head, with hair of one of three cuts.
        if (kind % 3 == 1)
            svg.Ellipse(Cx, 80, 72, 80, hair);
        // The skin goes over the long hair of kinds 1 and 4, which leaves that hair showing as a
        // frame around the face; the fringe then goes on top.
        svg.Circle(Cx, 88, 62, skin);
        svg.Path(
            kind % 3 == 2
                ? $"M {Cx - 64} 84 Q {Cx - 60} 14 {Cx} 20 Q {Cx + 60} 14 {Cx + 64} 84 Q {Cx + 30} 50 {Cx - 64} 84 Z"
                : $"M {Cx - 62} 80 Q {Cx} 0 {Cx + 62} 80 Q {Cx + 20} 46 {Cx - 62} 80 Z",
            hair
        );
        svg.Circle(Cx - 22, 92, 8, "#23305A");
        svg.Circle(Cx + 22, 92, 8, "#23305A");
        svg.Circle(Cx - 19, 89, 2.5, "#FFFFFF");
        svg.Circle(Cx + 25, 89, 2.5, "#FFFFFF");
        svg.Circle(Cx - 38, 112, 10, "#FF8A8A").Opacity(0.5);
        svg.Circle(Cx + 38, 112, 10, "#FF8A8A").Opacity(0.5);
        svg.Path($"M {Cx - 20} 118 Q {Cx} 136 {Cx + 20} 118", "none").Stroke("#A23B3B", 5);
        // The board for the letter, held up in both hands.
        svg.Rect(Cx - 82, 164, 164, 132, "#C98E4E", 22);
        svg.Rect(Cx - 74, 172, 148, 116, "#FFF8EC", 16);
        // The hands come after the board so that they overlap its edges, which lie 82 from the
        // middle, and seem to grip it.
        svg.Circle(Cx - 86, 230, 16, skin);
        svg.Circle(Cx + 86, 230, 16, skin);
        return svg;
    }

    static Svg Fence()
    {
        var svg = new Svg(330, 130);
        svg.Rect(0, 40, 330, 18, "#5E8C2E", 9);
        svg.Rect(0, 92, 330, 18, "#5E8C2E", 9);
        // Seven canes fit, at x 8, 54 and so on to 284; each is 40 wide, so the rails drawn before
        // them show through gaps of 6.
        for (var x = 8.0; x < 330; x += 46)
        {
            svg.Rect(x, 4, 40, 126, "#8CC152", 12);
            svg.Rect(x + 6, 10, 8, 112, "#B5DC7E", 4).Opacity(0.8);
            // Each binding crosses a cane at the height of a rail and juts out 2 at either side.
            foreach (var y in new[] { 44.0, 96.0 })
                svg.Rect(x - 2, y, 44, 8, "#6A9A35", 4);
        }
        return svg;
    }
}
