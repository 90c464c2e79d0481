namespace Kivora.Games.Game151;

/// <summary>How a layer of liquid is marked besides its colour, so that two alike colours still differ at a glance.</summary>
public enum G151Mark
{
    Plain,
    Bubbles,
    Stripes,
    Dots,
}

/// <summary>
/// The fourteen liquids, by colour code: the theme's seven piece colours, and seven more tones away from the verdicts'
/// green and red, each of those marked where a neighbour's colour is close. The pictures are drawn from this table and
/// the pour is tinted by it.
/// </summary>
public static class G151Liquids
{
    /// <summary>The layers' shapes: the only layer of a glass, the bottom, a middle and the top one.</summary>
    public static readonly string[] Shapes = ["2", "b", "m", "t"];

    public static readonly IReadOnlyDictionary<string, (uint Colour, G151Mark Mark)> Looks = new Dictionary<
        string,
        (uint, G151Mark)
    >
    {
        ["Y"] = (PieceColors.Sun, G151Mark.Plain),
        ["DB"] = (PieceColors.Blue, G151Mark.Plain),
        ["R"] = (PieceColors.Magenta, G151Mark.Plain),
        ["T"] = (PieceColors.Teal, G151Mark.Plain),
        ["P"] = (PieceColors.Violet, G151Mark.Plain),
        ["DP"] = (PieceColors.Navy, G151Mark.Plain),
        ["W"] = (0xFFFFFF, G151Mark.Plain),
        ["O"] = (0xFF9A30, G151Mark.Stripes),
        ["Br"] = (0x94603A, G151Mark.Dots),
        ["Pi"] = (0xFFA8D8, G151Mark.Bubbles),
        ["B"] = (0x8AD8FF, G151Mark.Bubbles),
        ["Gr"] = (0x9AA4B8, G151Mark.Stripes),
        ["G"] = (PieceColors.Cream, G151Mark.Dots),
        ["DG"] = (0xCDAEFF, G151Mark.Stripes),
    };

    /// <summary>The shape that a layer takes in its slot of a glass that holds so many layers.</summary>
    public static string ShapeAt(int slot, int count) =>
        slot == 0 ? (count < 2 ? "2" : "b")
        : slot == count - 1 ? "t"
        : "m";

    /// <summary>The picture of a layer of a colour in its slot.</summary>
    public static string Key(string colour, int slot, int count) => $"{ShapeAt(slot, count)}-{colour}";
}
