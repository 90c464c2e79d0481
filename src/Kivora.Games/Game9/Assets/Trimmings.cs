namespace Kivora.Packer.Generators.LookAlikes;

/// <summary>What tells look-alikes apart. Within each list all differ in shape, so that none relies on colour.</summary>
static class Trimmings
{
    const string Star = "M0-15 4.6-5.5 15-4.2 7.4 3 9.4 13.4 0 8.3-9.4 13.4-7.4 3-15-4.2-4.6-5.5Z";

    /// <summary>Tiles of 30 by 30, as outlines that start from the tile's corner.</summary>
    public static readonly string[] Patterns =
    [
        // Dots, hoops, stripes, checks, zigzags and none.
        "m1.5 7.5a6 6 0 1 0 12 0a6 6 0 1 0-12 0zm15 15a6 6 0 1 0 12 0a6 6 0 1 0-12 0z",
        "m0 3h30v6h-30zm0 15h30v6h-30z",
        "m5 0h10v30h-10z",
        "h15v15h-15zm15 15h15v15h-15z",
        "m0 4l15 14l15-14v10l-15 14l-15-14z",
        "",
    ];

    /// <summary>Drawn upwards from the middle of the brim.</summary>
    public static readonly string[] Hats =
    [
        // A crown, a top hat, a party hat, a bow, a cap, a chef's hat and a flower.
        """<path d="M-24 5-30-30-14-16 0-38 14-16 30-30 24 5Z" fill="#FFC21F" stroke="#FFC21F" stroke-width="4" stroke-linejoin="round"/><path d="M-25 3H25" stroke="#E09B12" stroke-width="8" stroke-linecap="round"/><circle cy="-12" r="5" fill="#F8453A"/>""",
        """<rect x="-20" y="-40" width="40" height="42" rx="6" fill="#39406B"/><path d="M-20-12H20V-2H-20Z" fill="#FF6B5E"/><rect x="-33" y="-3" width="66" height="10" rx="5" fill="#23305A"/>""",
        """<path d="M0-39 22 3Q0 11-22 3Z" fill="#19B8C9"/><path d="M-7-26H7L11-18H-11ZM-15-10H15L19-2H-19Z" fill="#FFE45C"/><circle cy="-39" r="6.5" fill="#FF5E8E"/>""",
        """<path d="M0-10C-42-50-46 22 0-6 46 22 42-50 0-10Z" fill="#EE2F55"/><path d="M-22-13 0-8 22-13" fill="none" stroke="#B81B3C" stroke-width="4" stroke-linecap="round"/><circle cy="-8" r="8" fill="#FF7590"/>""",
        """<circle cy="-27" r="4" fill="#17702F"/><path d="M-27 6C-30-37 30-37 27 6Z" fill="#2FAE4F"/><path d="M-6 7Q8-10 40 0q4 8-4 8Z" fill="#17702F"/><circle cx="-2" cy="-12" r="6" fill="#FFFFFF"/>""",
        """<linearGradient id="chef" x2="0" y2="1"><stop stop-color="#FFFFFF"/><stop offset="1" stop-color="#D9E0EF"/></linearGradient><path d="M-19 6V-12C-42-16-32-44-13-36-8-48 8-48 13-36 32-44 42-16 19-12V6Z" fill="url(#chef)"/><path d="M-19-5H19V4Q19 6 17 6H-17Q-19 6-19 4Z" fill="#C9D3EA"/><ellipse cx="-12" cy="-30" rx="7" ry="4" fill="#FFFFFF"/>""",
        """<path d="M0 4V-16M0 2q12-12 20-6M0 2q-12-12-20-6" fill="none" stroke="#248A3F" stroke-width="5" stroke-linecap="round"/><path d="M0-38h.1M11-30h.1M7-17h.1M-7-17h.1M-11-30h.1" stroke="#B44DF0" stroke-width="16" stroke-linecap="round"/><circle cy="-27" r="7" fill="#FFD93D"/>""",
    ];

    /// <summary>Drawn round their middle, to lie on a disc.</summary>
    public static readonly string[] Emblems =
    [
        // A star, a heart, a moon, a fir, a flower, a flash and a fish.
        $"""<path d="{Star}" fill="#F5A800" stroke="#F5A800" stroke-width="4" stroke-linejoin="round"/>""",
        """<path d="M0 17C-32-4-12-24 0-8 12-24 32-4 0 17Z" fill="#EE2F55"/>""",
        """<path d="M2-17A17 17 0 1 0 16 7 14 14 0 0 1 2-17Z" fill="#39406B"/>""",
        """<path d="M-3 10h6v9h-6Z" fill="#8A5A2B"/><path d="M0-19 11-4H6L15 11H-15L-6-4H-11Z" fill="#249A45"/>""",
        """<path d="M0-11h.1M10.5-3h.1M6.5 9h.1M-6.5 9h.1M-10.5-3h.1" stroke="#B44DF0" stroke-width="14" stroke-linecap="round"/><circle r="6" fill="#FFD93D"/>""",
        """<path d="M6-19-12 3H-2L-6 19 12-4H2Z" fill="#FF7A1F" stroke="#FF7A1F" stroke-width="2" stroke-linejoin="round"/>""",
        """<path d="M-19 0Q-6-19 8-3L17-10V10L8 3Q-6 19-19 0Z" fill="#1E8FE8"/><circle cx="-10" cy="-2" r="2.2" fill="#FFFFFF"/>""",
    ];
}
