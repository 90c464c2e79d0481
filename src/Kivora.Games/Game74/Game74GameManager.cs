namespace Kivora.Games.Game74;

/// <summary>Deals each board's words by the classes of its books, and judges the drops.</summary>
public sealed class Game74GameManager : BaseGameManager<Game74GameViewModel>
{
    private Deck<string>[] pools = [];

    public G74WordList WordList { get; private set; } = null!;

    /// <summary>Whether the board has grown to its second size, which it does once half the optimum is placed right.</summary>
    public bool HasSteppedUp => gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2;

    /// <summary>
    /// The next board: as many words of each book's class as the board shares out among the books. A class deals all
    /// of its words before any comes again, and refills as it empties, even within one deal, never doubling a word.
    /// </summary>
    public void CreateQuestion()
    {
        gvm.mainWordList.Clear();
        gvm.mainGroupList.Clear();
        if (HasSteppedUp)
            gvm.levelWordCount = gvm.Row.LevelWordCount2;
        foreach (var group in gvm.selectableGroups)
        {
            foreach (var word in pools[group].Draw(gvm.levelWordCount / gvm.Row.ActiveTabs))
            {
                gvm.mainWordList.Add(word);
                gvm.mainGroupList.Add(WordList.groups[group]);
            }
        }
        SetState(GameState.Question);
    }

    protected override void Initialize()
    {
        var name = G74WordList.NameFor(GameAssets.Language);
        WordList = GameAssets.Data<G74WordList>(name).Composed();
        if (WordList.FlawFor(gvm.Row.MostOfAClass) is { } flaw)
            throw new InvalidDataException($"{name}: {flaw}.");
        pools = [.. WordList.words.Select(words => new Deck<string>(words, Random))];
        gvm.levelWordCount = gvm.Row.LevelWordCount;
        gvm.selectableGroups.AddRange(SetSelectableGroup(gvm.Level));
    }

    /// <summary>The classes of the books: the first levels sort two of them, the later ones all three.</summary>
    public static int[] SetSelectableGroup(int level) =>
        level switch
        {
            1 => [1, 0],
            2 => [1, 2],
            3 => [0, 2],
            _ => [0, 1, 2],
        };
}
