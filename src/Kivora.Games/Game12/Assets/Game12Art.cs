/*
 * Stacks a shirt, an animal and a piece of headgear into one picture per neighbour, and packs the
 * pictures under the numbers 1 to 146, by which the windows load them.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the neighbours. Any two differ in the animal, or in both the headgear and the colour of the shirt.</summary>
static class Game12Art
{
    /// <summary>
    /// Has to agree with Game12GameViewModel.PictureCount, which bounds the numbers drawn for a
    /// question. The 13 animals and 12 outfits give 156 pairs, enough for it.
    /// </summary>
    const int PictureCount = 146;
    const int Size = 300;

    static readonly string[] Animals =
    [
        "cat",
        "dog",
        "bear",
        "rabbit",
        "pig",
        "fox",
        "panda",
        "mouse",
        "lion",
        "monkey",
        "frog",
        "owl",
        "elephant",
    ];

    static readonly (string Headgear, string Shirt)[] Outfits =
    [
        ("crown", "#C2368F"),
        ("cap", "#3D8BFF"),
        ("top-hat", "#39405F"),
        ("bow", "#FF7FB5"),
        ("chef", "#FFFFFF"),
        ("wizard", "#7B52E0"),
        ("beanie", "#35B356"),
        ("cowboy", "#A5642E"),
        ("party", "#FF8A1F"),
        ("sunglasses", "#19BFC4"),
        ("firefighter", "#E8352E"),
        ("flowers", "#A6DB4B"),
    ];

    [Generator]
    static void Neighbours(Pack pack)
    {
        // Animals change fastest: 1 is the cat with the crown, 14 the cat with the cap, and 146
        // the bear with flowers. Reordering either list renumbers the pictures.
        var neighbours = Outfits.SelectMany(outfit => Animals.Select(animal => (animal, outfit)));
        foreach (var (index, (animal, outfit)) in neighbours.Take(PictureCount).Index())
        {
            var svg = new Svg(Size, Size);
            svg.Use("part:shirt", 0, 0, Size).Set("color", outfit.Shirt);
            svg.Use($"part:animal-{animal}", 0, 0, Size);
            svg.Use($"part:wear-{outfit.Headgear}", 0, 0, Size);
            pack.Picture($"{index + 1}", svg);
        }
    }
}
