namespace Kivora.Games.Shared.Sorting;

/// <summary>The colour codes that the sorting puzzles' boards are written in, each the name of a piece's picture.</summary>
public static class SortColours
{
    public static readonly IReadOnlySet<string> Codes = new HashSet<string>
    {
        "B",
        "Br",
        "DB",
        "DG",
        "DP",
        "G",
        "Gr",
        "O",
        "P",
        "Pi",
        "R",
        "T",
        "W",
        "Y",
    };
}
