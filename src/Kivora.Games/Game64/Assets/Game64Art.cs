/*
 * Generates the art of the faces and names game in two passes. Faces writes the numbered portraits
 * that Game64GameManager picks by name, one set for each variant's bundle. Pieces writes the icon,
 * the two how-to pages, the start picture and the point to tap on it, which Game64SceneController
 * reads as its first move. Face draws a full square picture, while Portrait draws a framed,
 * turnable one inside a larger picture.
 */
namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the faces of the people whom the child meets: each a person of their own, told apart by hair, hat or work
/// clothes, skin and the colour behind them. Both bundles hold a complete set, each with its own skins and colours.
/// </summary>
static class Game64Art
{
    const int Side = 400;
    const double Middle = Side / 2.0;

    // The middle of the first name button on the start picture, and the height of both.
    const double StartNameX = 300;
    const double StartNamesY = 1720;

    /// <summary>
    /// A person's place here fixes the picture number, so inserting or reordering renumbers the
    /// faces that follow, and changes their skins and colours.
    /// </summary>
    static readonly string[] Women =
    [
        "woman-red-hair",
        "woman-curly-hair",
        "woman-white-hair",
        "woman-blonde-hair",
        "girl",
        "old-woman",
        "woman-with-headscarf",
        "woman-cook",
        "woman-teacher",
        "woman-student",
        "woman-farmer",
        "woman-pilot",
        "woman-artist",
        "woman-singer",
        "woman-scientist",
        "woman-astronaut",
        "woman-firefighter",
        "woman-police-officer",
        "woman-health-worker",
        "woman-mechanic",
        "woman-guard",
        "woman-detective",
    ];

    static readonly string[] Men =
    [
        "man-red-hair",
        "man-curly-hair",
        "man-white-hair",
        "man-blonde-hair",
        "boy",
        "old-man",
        "man-beard",
        "man-cook",
        "man-teacher",
        "man-student",
        "man-farmer",
        "man-pilot",
        "man-artist",
        "man-singer",
        "man-scientist",
        "man-astronaut",
        "man-firefighter",
        "man-police-officer",
        "man-health-worker",
        "man-mechanic",
        "man-guard",
        "man-detective",
    ];

    /// <summary>
    /// Each suffix is joined to a person's name to make the library picture's name, such as
    /// woman-curly-hair-medium, so every person needs a picture in all five skins that its turn can
    /// reach.
    /// </summary>
    static readonly string[] Skins = ["-light", "-medium", "-dark", "-medium-light", "-medium-dark"];
    static readonly string[] Grounds = ["#7CC4FF", "#8FE0A8", "#FFD36E", "#FFA79A", "#C3B1FF", "#7FE0E0", "#FFBDE1"];

    [Generator]
    static void Faces(Pack pack)
    {
        foreach (var variant in new[] { 1, 2 })
        {
            var bundle = pack.Variant($"{variant}");
            foreach (var (sex, people) in new[] { ("f", Women), ("m", Men) })
            foreach (var (index, person) in people.Index())
            {
                // A shift of 2 is a multiple of neither 5 nor 7, so the same person differs in
                // both skin and ground between the variants. The woman at index 1 gets -medium on
                // #FFA79A in the first, and -medium-light on #7FE0E0 in the second.
                var shift = variant == 1 ? 0 : 2;
                var skin = Skins[(index + shift + (sex == "m" ? 1 : 0)) % Skins.Length];
                // Steps of 3 through seven colours visit all of them before repeating. With five
                // skins, a pair of skin and ground comes back only after 35 people, more than
                // either list holds.
                var ground = Grounds[(index * 3 + shift + (sex == "m" ? 4 : 0)) % Grounds.Length];
                // Numbers start at 1, as the game manager draws them. Its upper bound is
                // exclusive, so the stored image count must be 23 for the 22nd face to appear.
                bundle.Picture($"{sex}_{index + 1}", Face(person + skin, ground));
            }
        }
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        var icon = new Svg(256, 256);
        Portrait(icon, "woman-curly-hair-medium", "#FFD36E", 30, 24, 136, -8);
        Portrait(icon, "man-pilot-light", "#7CC4FF", 92, 78, 140, 7);
        icon.Slab(128, 214, 176, 50, "#3D8BFF", 25);
        icon.Rect(78, 207, 100, 14, "#FFFFFF", 7);
        pack.Picture("icon", icon);

        var meet = Page();
        Portrait(meet, "woman-red-hair-light", "#FFA79A", 250, 110, 400, 0);
        meet.Slab(450, 640, 460, 130, "#FFFFFF", 40);
        meet.Text("Anna", 450, 640, 80, "#23305A");
        pack.Picture("htp-1", meet);

        var pick = Page();
        // The same face and ground as on the first page, so that the child can recognise Anna
        // without her name.
        Portrait(pick, "woman-red-hair-light", "#FFA79A", 300, 70, 300, 0);
        pick.Slab(270, 540, 320, 130, "#3D8BFF", 40);
        pick.Text("Anna", 270, 540, 64, "#FFFFFF");
        pick.Slab(630, 540, 320, 130, "#3D8BFF", 40);
        pick.Text("Rosa", 630, 540, 64, "#FFFFFF");
        pick.Place("art:theme/hand", 330, 680, 190);
        pack.Picture("htp-2", pick);

        // The board below the title and the card: a face in its frame and two names. The hand taps the first at its
        // end, so that the name still shows.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Slab(540, 1300, 540, 540, "#FFC83D", 64);
        Portrait(start, "woman-red-hair-light", "#7CC4FF", 300, 1060, 480, 0);
        foreach (var (x, name) in new[] { (StartNameX, "Anna"), (1080 - StartNameX, "Rosa") })
        {
            start.Slab(x, StartNamesY, 380, 140, "#3D8BFF", 70);
            start.Text(name, x, StartNamesY, 68, "#FFFFFF");
        }
        pack.Picture("startscreen", start);
        // The point is (410, 1740): right of the name's middle, yet inside the button, which
        // reaches from 110 to 490 across and from 1650 to 1790 down.
        pack.Data("startscreen-tap", new[] { StartNameX + 110, StartNamesY + 20 });
    }

    static Svg Face(string person, string ground)
    {
        var svg = new Svg(Side, Side);
        svg.Rect(0, 0, Side, Side, svg.Gradient(Svg.Lighter(ground, 0.45), ground), 56);
        svg.Circle(Middle, 150, 120, "#FFFFFF").Opacity(0.3);
        svg.Place("lib:" + person, Middle, Middle + 16, 350);
        return svg;
    }

    /// <summary>
    /// Here x and y are the top left corner of the ground, and the frame reaches 8 beyond it on
    /// every side. Frame, ground and person share one group, so they turn together about the
    /// square's middle.
    /// </summary>
    static void Portrait(Svg svg, string person, string ground, double x, double y, double side, double turn)
    {
        var group = svg.Group();
        group.Rect(x - 8, y - 8, side + 16, side + 16, "#FFC83D", 30);
        group.Rect(x, y, side, side, svg.Gradient(Svg.Lighter(ground, 0.45), ground), 24);
        // Sizes are shares of the side, to keep the person's proportions at any scale: a side of
        // 400 gives a drop of 16, as in Face, and a size of 344.
        group.Place("lib:" + person, x + side / 2, y + side / 2 + side * 0.04, side * 0.86);
        group.Rotate(turn, x + side / 2, y + side / 2);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        // The offsets slide the tall background so that the page shows its part from 90 to 990
        // across and 340 to 1240 down, with no bare edge.
        svg.Use("art:background", -90, -340, 1080, 1920);
        return svg;
    }
}
