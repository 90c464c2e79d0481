using System.Globalization;

namespace Kivora.Games.Game64;

/// <summary>Picks the people of a game, a name and a face for each, and the wrong names offered beside the right one.</summary>
public sealed class Game64GameManager : BaseGameManager<Game64GameViewModel>
{
    /// <summary>Gives each person a name and a face, women at the even places and men at the odd ones.</summary>
    /// <remarks>
    /// No name index is used twice, whichever list it is taken from, and no picture number either; an index is drawn
    /// from those still free, so that content with too few of them stops the game instead of drawing for ever.
    /// </remarks>
    public void CreateQuestion()
    {
        var usedNames = new HashSet<int>();
        var usedPictures = new HashSet<int>();
        for (var person = 0; person < gvm.Row.PersonCount; person++)
        {
            var isFemale = Game64GameViewModel.IsFemale(person);
            var names = isFemale ? gvm.femalePersonListLocal : gvm.malePersonListLocal;
            var name = DrawFree(0, names.Length, usedNames);
            gvm.namesToAsk.Add(names[name]);

            var picture = DrawFree(1, isFemale ? gvm.femaleImageCount : gvm.maleImageCount, usedPictures);
            gvm.spriteToAsk.Add($"{(isFemale ? "f" : "m")}_{picture}");
        }
    }

    /// <summary>
    /// The names for the question about <paramref name="person"/>: the right one first, then wrong ones, all of people of
    /// the same sex met in this game.
    /// </summary>
    public List<string> CreateAnswerButtonNames(int person)
    {
        var right = gvm.namesToAsk[person];
        var others = gvm
            .namesToAsk.Where((name, other) => other % 2 == person % 2 && name != right)
            .Distinct()
            .ToList();
        return [right, .. Random.Draw(others, gvm.Row.OptionCount - 1)];
    }

    /// <summary>Judges the tapped button: the first one made holds the right name.</summary>
    public bool CheckAnswer(int indexButton) => RecordAnswer(indexButton == 0);

    protected override void Initialize()
    {
        gvm.femalePersonListLocal = Names("femalenames");
        gvm.malePersonListLocal = Names("malenames");
        gvm.femaleImageCount = int.Parse(GameAssets.Text("femaleImageCount"), CultureInfo.InvariantCulture);
        gvm.maleImageCount = int.Parse(GameAssets.Text("maleImageCount"), CultureInfo.InvariantCulture);
    }

    private static string[] Names(string key) =>
        GameAssets.Text(key).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private int DrawFree(int from, int toExclusive, HashSet<int> used)
    {
        var free = Enumerable
            .Range(from, Math.Max(0, toExclusive - from))
            .Where(index => !used.Contains(index))
            .ToList();
        if (free.Count == 0)
            throw new InvalidOperationException("The game's names or pictures are too few for its people.");
        var index = Random.Pick(free);
        used.Add(index);
        return index;
    }
}
