using System.Text;
using Kivora.Games.Shared.Spelling;

namespace Kivora.Games.Game63;

/// <summary>Deals each word and its four bars, judges the tapped bar, and moves to longer words as the child does well.</summary>
public sealed class Game63GameManager : BaseGameManager<Game63GameViewModel>
{
    private Deck<string> deck = null!;

    public void CreateQuestion()
    {
        // The deck deals every word of the list before any comes again, so a list that has been asked out goes on.
        gvm.currentWord = deck.Draw();
        gvm.rightAnswer = Random.Range(0, Game63GameViewModel.BarCount);
        var word = Spelling.Letters(gvm.currentWord);
        gvm.options.Clear();
        for (var bar = 0; bar < Game63GameViewModel.BarCount; bar++)
            gvm.options.Add(bar == gvm.rightAnswer ? Scrambled(word) : Decoy(word));
    }

    public bool CheckAnswer(int indx)
    {
        var isRight = RecordAnswer(indx == gvm.rightAnswer);
        if (isRight)
            MiddleControl();
        return isRight;
    }

    /// <summary>True when the bar spells the word in its own order.</summary>
    public static bool ArrayEquals(IReadOnlyList<string> word, IReadOnlyList<string> bar) => word.SequenceEqual(bar);

    /// <summary>
    /// Why the content cannot be played, or null: too few lists, a list of mixed lengths, a word of one repeated letter
    /// or not longer than the letters that a wrong bar shares with it, or no letter to fill a wrong bar with.
    /// </summary>
    public static string? Flaw(
        IReadOnlyList<string> letters,
        IReadOnlyList<IReadOnlyList<string>> lists,
        IReadOnlyList<int> sameLetterCounts
    )
    {
        if (lists.Count < Game63GameViewModel.ListCount)
            return $"there are {lists.Count} word lists, not {Game63GameViewModel.ListCount}";
        var fillers = letters.Where(letter => letter.Length > 0).Select(FirstLetter).ToHashSet();
        for (var list = 0; list < Game63GameViewModel.ListCount; list++)
        {
            if (lists[list].Count == 0)
                return $"word list {list + 1} is empty";
            var length = Spelling.Letters(lists[list][0]).Length;
            // A list is played first at its own level, and later by the two levels below, whose counts are no larger.
            var shared = sameLetterCounts[Math.Min(list, sameLetterCounts.Count - 1)];
            foreach (var word in lists[list])
            {
                var spelt = Spelling.Letters(word);
                if (spelt.Length != length)
                    return $"\"{word}\" in word list {list + 1} is not {length} letters long like \"{lists[list][0]}\"";
                if (spelt.Distinct().Count() < 2)
                    return $"\"{word}\" in word list {list + 1} has fewer than two different letters";
                if (spelt.Length <= shared)
                    return $"\"{word}\" in word list {list + 1} is not longer than the {shared} letters of a wrong bar";
                if (!fillers.Except(spelt).Any())
                    return $"no letter lies outside \"{word}\" in word list {list + 1}";
            }
        }
        return null;
    }

    protected override void Initialize()
    {
        // Letters are told apart as written, so both sides are composed and in the language's small letters.
        var culture = Languages.CultureOf(GameAssets.Language);
        string Fold(string text) => text.Normalize(NormalizationForm.FormC).ToLower(culture);
        gvm.letters = [.. GameAssets.Words("letters").Select(Fold)];
        gvm._words =
        [
            .. KRAssetBundleManager.instance.GetGameLocalizedListData("words").Select(list => list.ConvertAll(Fold)),
        ];
        if (Flaw(gvm.letters, gvm._words, gvm.SameLetterCounts) is { } flaw)
            throw new InvalidDataException($"The words of game 63 in \"{GameAssets.Language}\": {flaw}.");
        UseList(gvm.Level - 1);
    }

    /// <summary>The word's letters in another order, so that they always need rearranging.</summary>
    private List<string> Scrambled(string[] word)
    {
        var letters = Random.Shuffled(word);
        if (ArrayEquals(word, letters))
        {
            // A word has two different letters, so swapping the first with one unlike it breaks the order.
            var other = Array.FindIndex(word, letter => letter != word[0]);
            (letters[0], letters[other]) = (letters[other], letters[0]);
        }
        return letters;
    }

    /// <summary>Some of the word's letters, each from its own place, and fillers that the word does not hold.</summary>
    private List<string> Decoy(string[] word)
    {
        var places = Random.Draw(Enumerable.Range(0, word.Length), gvm.Row.SameLetterCount);
        var fillers = gvm.letters.Where(letter => !word.Contains(FirstLetter(letter))).ToList();
        List<string> letters =
        [
            .. places.Select(place => word[place]),
            .. Enumerable.Range(0, word.Length - places.Count).Select(_ => FirstLetter(Random.Pick(fillers))),
        ];
        Random.Shuffle(letters);
        return letters;
    }

    /// <summary>Steps the word list up: to the next level's at half the optimum, and two levels up at the optimum.</summary>
    private void MiddleControl()
    {
        var optimum = gvm.Row.OptimumQuestionCount;
        if (gvm.CorrectCount >= optimum && gvm.middleControl2 && gvm.Level <= 6)
        {
            gvm.middleControl2 = false;
            UseList(gvm.Level + 1);
        }
        else if (gvm.CorrectCount >= optimum * 0.5f && gvm.middleControl1 && gvm.Level <= 7)
        {
            gvm.middleControl1 = false;
            UseList(gvm.Level);
        }
    }

    private void UseList(int index)
    {
        gvm.listIndex = index;
        deck = new Deck<string>(gvm.words, Random);
    }

    private static string FirstLetter(string letter) => Spelling.Letters(letter)[0];
}
