namespace Kivora.Packer.Generators;

/// <summary>Draws the start picture of the captain parrot's bay from the buoys and the cannon that play shows.</summary>
static class Game6Art
{
    /// <summary>
    /// The bay below the title and the card: three letter buoys on the water, the cannon on the deck, and the hand
    /// dragging from the cannon to the first letter called.
    /// </summary>
    [Generator]
    static void Start(Pack pack)
    {
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Game4Art.Range(start, [('G', 540, 1110), ('C', 220, 1260), ('L', 860, 1260)], 200, "#0039A9", 0);
        pack.Picture("startscreen", start);
    }
}
