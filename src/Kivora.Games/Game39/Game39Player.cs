using System.Text.Json;
using Kivora.Games.Shared.Spelling;
using Kivora.Playtest;

namespace Kivora.Games.Game39;

/// <summary>Names the picture as a child who knows the thing would, and taps its letters one after another.</summary>
public sealed class Game39Player : SpellingPlayer<Game39SceneController, Game39GameManager>
{
    private Dictionary<string, string>? names;

    protected override bool RevealsWithRing => false;

    protected override string? Word => Game.boardElements.Count == 0 ? null : NameOf(Game.boardElements[0]);

    protected override IHasNode Answer => Game.pictureFrame;

    // What the picture shows, as the level's list names it: the picture of a piece is named after its word's id.
    private string NameOf(G39ImagePiece piece)
    {
        names ??= GameAssets
            .Data<Dictionary<string, JsonElement[]>>($"Game39_{GameAssets.Language}_wordList")
            .SelectMany(level => level.Value)
            .DistinctBy(entry => entry.GetProperty("id").ToString())
            .ToDictionary(entry => entry.GetProperty("id").ToString(), entry => entry.GetProperty("name").GetString()!);
        var picture = piece.picture.Sprite!.Name;
        return names[picture[..picture.LastIndexOf('-')]];
    }
}
