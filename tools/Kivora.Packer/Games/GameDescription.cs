namespace Kivora.Packer;

/// <summary>The content of a game's game.json.</summary>
sealed record GameDescription(
    string Category,
    string[] Skills,
    string Grades,
    string Package,
    int Levels,
    string[]? Needs = null,
    string[]? Variants = null,
    string[]? Shared = null
)
{
    public const string FileName = "game.json";

    public static GameDescription? In(SourceFolder folder) =>
        folder.Has(FileName) ? Json.Read<GameDescription>(folder.PathOf(FileName)) : null;
}
