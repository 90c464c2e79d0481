/*
 * Three generators draw the art into the pack under names that the running game puts together
 * again from numbers. Pictures numbers the sets and their pictures, Cards makes a front and a back
 * for each theme, and Start composes the start picture from the same card front. The order of Sets
 * and Themes therefore decides which number shows what. DrawBlank lies under both sides of a card,
 * so a change there alters the fronts, the backs and the start picture together.
 */
namespace Kivora.Packer.Generators;

/// <summary>Makes the picture sets and the four card designs of "seen or not".</summary>
static class Game2Art
{
    const int PictureSize = 400;

    /// <summary>
    /// Each set needs as many names as G2Level.PicturesInSet, 20, since the game draws numbers up
    /// to that. The space that ends each first half keeps its last name apart from the next:
    /// without it "crocodile" and "hedgehog" would merge and leave 19.
    /// </summary>
    static readonly string[] Sets =
    [
        "elephant giraffe turtle octopus butterfly penguin snail dolphin flamingo crocodile "
            + "hedgehog owl lady-beetle parrot horse tropical-fish honeybee kangaroo rooster snake",
        "red-apple banana grapes watermelon strawberry pineapple carrot broccoli ear-of-corn cherries "
            + "pizza doughnut soft-ice-cream cheese-wedge pretzel lollipop pear lemon cupcake avocado",
        "teddy-bear kite balloon soccer-ball drum guitar yo-yo puzzle-piece robot crown "
            + "umbrella alarm-clock key artist-palette wrapped-gift roller-skate trumpet backpack scissors bell",
        "automobile taxi police-car ambulance fire-engine bus minibus delivery-truck tractor racing-car "
            + "pickup-truck motor-scooter motorcycle bicycle locomotive helicopter small-airplane airplane speedboat rocket",
        "dog-face cat-face mouse-face hamster rabbit-face fox bear panda koala tiger-face "
            + "lion cow-face pig-face frog monkey-face wolf raccoon horse-face polar-bear unicorn",
    ];

    /// <summary>
    /// As many themes as G2Card.ThemeCount, from which the scene draws the theme's number.
    /// </summary>
    static readonly (string Color, string Emblem)[] Themes =
    [
        ("#2F6FE0", "anchor"),
        ("#F2609B", "spiral-shell"),
        ("#8C6BFF", "sun-with-face"),
        ("#FF9433", "spouting-whale"),
    ];

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (set, names) in Sets.Index())
        {
            foreach (var (index, name) in names.Split(' ').Index())
            {
                var svg = new Svg(PictureSize, PictureSize);
                svg.Use($"lib:{name}", 0, 0, PictureSize);
                // Both numbers count from 1, as a level's ImageFolder and the manager's draw do:
                // the elephant is "1-1" and the tropical fish "1-16".
                pack.Picture($"{set + 1}-{index + 1}", svg);
            }
        }
    }

    [Generator]
    static void Cards(Pack pack)
    {
        foreach (var (index, (color, emblem)) in Themes.Index())
        {
            pack.Picture($"{index + 1}c", Front(color));
            // The closing c keeps a card's back apart from a picture: "1-1c" is the first theme's
            // back, "1-1" the elephant.
            pack.Picture($"{index + 1}-1c", Back(color, emblem));
        }
    }

    static Svg Front(string color)
    {
        var svg = new Svg(630, 840);
        DrawFront(svg, svg, color);
        return svg;
    }

    /// <summary>
    /// The gradient is made on the root while the shapes go into the card, which may be a scaled
    /// group, as on the start picture. For a plain front both are the same drawing.
    /// </summary>
    static void DrawFront(Svg root, SvgNode card, string color)
    {
        DrawBlank(card);
        card.Rect(30, 30, 570, 756, root.Gradient("#FFFFFF", Svg.Lighter(color, 0.84)), 36).Stroke(color, 12);
    }

    static Svg Back(string color, string emblem)
    {
        var svg = Blank();
        svg.Rect(24, 24, 582, 768, svg.Gradient(Svg.Lighter(color, 0.15), color), 40);
        // Nine waves, from 84 to 732, the fifth at the card's middle, 408. Each has seven arcs of
        // 70 and so runs from 70 to 560, equally far from both edges.
        for (var y = 84; y < 780; y += 81)
            svg.Path($"M70 {y}q35 -30 70 0t70 0t70 0t70 0t70 0t70 0t70 0").Stroke("#FFFFFF", 12).Opacity(0.25);
        // The cream disc drawn over this one leaves a dark ring 14 wide, and together they cover
        // the waves behind the emblem.
        svg.Circle(315, 408, 160, Svg.Darker(color, 0.15));
        svg.Circle(315, 408, 146, "#FFF6E0");
        svg.Place($"lib:{emblem}", 315, 408, 200);
        return svg;
    }

    static Svg Blank()
    {
        var svg = new Svg(630, 840);
        DrawBlank(svg);
        return svg;
    }

    static void DrawBlank(SvgNode card)
    {
        // The card's lower edge is the same shape set 18 down, and has to be drawn first to stay
        // behind the white. It ends at 834, inside the height of 840.
        card.Rect(0, 18, 630, 816, "#C9D3EA", 60);
        card.Rect(0, 0, 630, 816, "#FFFFFF", 60);
    }

    // The seen button's middle on the start picture, where the hand taps.
    const double StartSeenX = 760;
    /// <summary>
    /// This and the x above are repeated as plain numbers in the scene's FirstMove, so moving the
    /// button means changing both.
    /// </summary>
    const double StartButtonsY = 1770;

    /// <summary>
    /// The beach below the title and the card: a card turned up with its picture, and the two answer buttons, of
    /// which the hand taps the one for a picture seen before.
    /// </summary>
    [Generator]
    static void Start(Pack pack)
    {
        const double CardScale = 0.68;
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // Half the scaled width, 214.2, is taken from the middle, 540, so the card starts at
        // 325.8. The fish below is centred on the card's face by the same scale.
        var (left, top) = (540 - 315 * CardScale, 1030.0);
        DrawFront(start, start.Group().Scale(CardScale).Move(left, top), Themes[0].Color);
        start.Place("lib:tropical-fish", 540, top + 408 * CardScale, 470 * CardScale);
        foreach (
            var (x, name, face) in new[] { (1080 - StartSeenX, "unseen", "#8C6BFF"), (StartSeenX, "seen", "#3D8BFF") }
        )
        {
            start.Slab(x, StartButtonsY, 390, 230, face, 44);
            start.Use($"art:{name}", x - 110, StartButtonsY - 85, 220, 170);
        }
        pack.Picture("startscreen", start);
    }
}
