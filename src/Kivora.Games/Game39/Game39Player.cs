using System.Text.Json;
using Kivora.Games.Shared.Spelling;
using Kivora.Playtest;

namespace Kivora.Games.Game39;

/// <summary>Names the picture as a child who knows the thing would, and taps its letters one after another.</summary>
public sealed class Game39Player : GamePlayer<Game39SceneController>
{
    private Dictionary<string, string>? names;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.boardElements.Count == 0)
            return;
        var word = Spelling.Letters(NameOf(Game.boardElements[0]));
        var typed = Game.upperLetterElements.Count(box => box.ReturnContent() != "");
        var free = Game.lowerLetterElements.Where(letter => letter.IsAlive && !letter.IsUsed).ToList();
        if (typed >= word.Length || free.Count == 0)
            return;
        Think(0.6f);
        if (!Game.isInteractable)
            return;
        var letter = Choose(free, letter => letter.contentString == word[typed]);
        // A misspelt word is answered by the word itself, shown where it is spelt.
        if (!PlaysWell)
            Missed([Game.pictureFrame]);
        Tap(letter);
    }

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
