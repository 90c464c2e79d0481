namespace Kivora.Games.Shared;

/// <summary>
/// The detailed scenes that the picture puzzles cut into tiles and pieces. The packer draws each one at the size that a
/// game asks for, into that game's bundle, under the name that the game gives it.
/// </summary>
public static class ScenePool
{
    /// <summary>Every scene, by name, in the order in which the puzzles' levels usually take them.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "farm",
        "toyroom",
        "sea",
        "jungle",
        "space",
        "harbour",
        "market",
        "castle",
        "station",
        "park",
        "winter",
        "savanna",
        "beach",
        "garden",
        "fair",
        "bakery",
        "camp",
        "airport",
        "city",
        "dinosaurs",
    ];
}
