using System.Globalization;
using System.Text;

namespace Kivora.Games.Game37;

/// <summary>Deals sets of words with two letters taken out of each, and judges each word once it is filled.</summary>
public sealed class Game37GameManager : BaseGameManager<Game37GameViewModel>
{
    private const string ListName = "words";

    // A set is dealt again, gaps first, when the list's words could fill it in more than one way.
    private const int GapTries = 20;

    private Deck<string> deck = null!;

    public void CreateQuestion()
    {
        var words = deck.Draw(gvm.levelWordCount);
        for (var attempt = 0; !TryDeal(words) && attempt < GapTries; attempt++)
        {
            if (attempt % 4 == 3)
                words = deck.Draw(gvm.levelWordCount);
        }
        gvm.correctWordCount = 0;
    }

    /// <summary>
    /// Takes two letters out of each word and shuffles them onto the tray; true when the list's words fill the gaps in
    /// one way only, so that the child can tell which letter goes where.
    /// </summary>
    private bool TryDeal(List<string> words)
    {
        gvm.rightWords.Clear();
        gvm.questions.Clear();
        gvm.options.Clear();
        foreach (var word in words)
        {
            var letters = LettersOf(word);
            foreach (
                var position in Random.Draw(Enumerable.Range(0, letters.Count), Game37GameViewModel.ChangedLetterCount)
            )
            {
                gvm.options.Add(letters[position]);
                letters[position] = Game37GameViewModel.Gap;
            }
            gvm.rightWords.Add(word);
            gvm.questions.Add(letters);
        }
        Random.Shuffle(gvm.options);
        return Completions(gvm.questions, gvm.options, gvm.words, limit: 2).Count == 1;
    }

    /// <summary>
    /// The ways, up to <paramref name="limit"/>, in which the tray's letters fill every gap so that each bar reads a
    /// word of the list; each way gives the bars' words as letters, in bar order.
    /// </summary>
    public static List<List<List<string>>> Completions(
        IReadOnlyList<IReadOnlyList<string>> bars,
        IReadOnlyList<string> tray,
        IReadOnlyList<string> words,
        int limit
    )
    {
        var found = new List<List<List<string>>>();
        var spelt = words.Select(LettersOf).ToList();
        Fill(0, [.. tray], []);
        return found;

        void Fill(int bar, List<string> left, List<List<string>> chosen)
        {
            if (bar == bars.Count)
            {
                found.Add([.. chosen]);
                return;
            }
            foreach (var word in spelt)
            {
                if (found.Count >= limit)
                    return;
                if (Fits(bars[bar], word, left) is not { } rest)
                    continue;
                chosen.Add(word);
                Fill(bar + 1, rest, chosen);
                chosen.RemoveAt(chosen.Count - 1);
            }
        }
    }

    /// <summary>The tray's letters left over once <paramref name="word"/> fills the bar's gaps; null if it does not fit.</summary>
    private static List<string>? Fits(IReadOnlyList<string> bar, List<string> word, List<string> tray)
    {
        if (word.Count != bar.Count)
            return null;
        var left = new List<string>(tray);
        for (var i = 0; i < word.Count; i++)
        {
            if (bar[i] == Game37GameViewModel.Gap ? !left.Remove(word[i]) : bar[i] != word[i])
                return null;
        }
        return left;
    }

    /// <summary>Judges the word of bar <paramref name="index"/> as the child has filled it.</summary>
    public G37Verdict CheckAnswer(int index, string word)
    {
        if (!RecordAnswer(gvm.rightWords[index] == word))
            return G37Verdict.Wrong;
        if (++gvm.correctWordCount < gvm.rightWords.Count)
            return G37Verdict.Right;
        CheckLevelThreshold();
        return G37Verdict.SetDone;
    }

    /// <summary>A word's cells: one for each letter as it is written, accents and all.</summary>
    public static List<string> LettersOf(string word)
    {
        var letters = new List<string>();
        var elements = StringInfo.GetTextElementEnumerator(word.Normalize(NormalizationForm.FormC));
        while (elements.MoveNext())
            letters.Add(elements.GetTextElement());
        return letters;
    }

    protected override void Initialize()
    {
        gvm.levelWordCount = gvm.Row.WordCount;
        gvm.words = ReadList(KRAssetBundleManager.instance.GetGameLocalizedListData(ListName), gvm.ListIndex);
        deck = new Deck<string>(gvm.words, Random);
    }

    /// <summary>Once, after a set in which the child has reached the threshold, sets grow to the next level's size.</summary>
    private void CheckLevelThreshold()
    {
        if (gvm.CorrectCount >= gvm.Row.Threshold && gvm.StepUp())
            gvm.levelWordCount = gvm.InForce.WordCount;
    }

    /// <summary>The level's list, refused unless it can fill the largest set with words of one length.</summary>
    private IReadOnlyList<string> ReadList(List<List<string>> lists, int index)
    {
        var file = $"{ListName}_{GameAssets.Language}";
        if (lists.Count < Game37GameViewModel.ListCount)
            throw new InvalidDataException(
                $"{file} has {lists.Count} word lists, not {Game37GameViewModel.ListCount}."
            );
        var list = lists[index].Distinct().ToList();
        var needed = gvm.RowAbove().WordCount;
        if (list.Count < needed)
            throw new InvalidDataException(
                $"{file} list {index} has {list.Count} words, fewer than a set of {needed}."
            );
        var length = LettersOf(list[0]).Count;
        if (
            list.FirstOrDefault(word =>
                LettersOf(word).Count != length || length < Game37GameViewModel.ChangedLetterCount
            ) is
            { } odd
        )
            throw new InvalidDataException(
                $"{file} list {index}: \"{odd}\" is not {length} letters long like \"{list[0]}\"."
            );
        return list;
    }
}
