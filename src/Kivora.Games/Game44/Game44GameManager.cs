namespace Kivora.Games.Game44;

/// <summary>Draws each board's category and words, cuts the words in two, and judges the joins.</summary>
public sealed class Game44GameManager : BaseGameManager<Game44GameViewModel>
{
    private Deck<int> categories = null!;

    public G44WordList WordList { get; private set; } = null!;

    /// <summary>
    /// The next board: a category of the level's set, each used once before any comes again, and as many different
    /// words of it as the board holds, each cut into its halves.
    /// </summary>
    public void CreateQuestion()
    {
        gvm.currentSelectedGroupIndex = categories.Draw();
        Deal(Random.Draw(WordList.Words[gvm.currentSelectedGroupIndex], gvm.Row.LevelWordCount));
        SetState(GameState.Question);
    }

    /// <summary>Makes these the board's words, each cut into its halves.</summary>
    public void Deal(IEnumerable<string> words)
    {
        gvm.mainWordList.Clear();
        gvm.leftSideWordList.Clear();
        gvm.rightSideWordList.Clear();
        foreach (var word in words)
        {
            var (first, second) = G44WordList.Cut(word);
            gvm.mainWordList.Add(word);
            gvm.leftSideWordList.Add(first);
            gvm.rightSideWordList.Add(second);
        }
    }

    public string ReturnGroupName() => WordList.Groups[gvm.currentSelectedGroupIndex];

    /// <summary>The word that a first and a second half make together, if it is one of the board's words.</summary>
    public string? JoinedWord(int firstHalf, int secondHalf)
    {
        var joined = gvm.leftSideWordList[firstHalf] + gvm.rightSideWordList[secondHalf];
        return CheckStringExist(joined) ? joined : null;
    }

    public bool CheckStringExist(string word) => gvm.mainWordList.Contains(word, StringComparer.Ordinal);

    /// <summary>Whether any of the first halves left joins any of the second halves left into a word of the board.</summary>
    public bool AnyJoinLeft(IEnumerable<int> firstHalves, IEnumerable<int> secondHalves) =>
        firstHalves.Any(first => secondHalves.Any(second => JoinedWord(first, second) is not null));

    protected override void Initialize()
    {
        var name = G44WordList.NameFor(GameAssets.Language);
        WordList = G44WordList.Parse(name, KRAssetBundleManager.instance.GetText(name));
        if (WordList.FlawAt(gvm.Level, gvm.Row.LevelWordCount) is { } flaw)
            throw new InvalidDataException($"{name}: {flaw}.");
        categories = new Deck<int>(WordList.Sets[gvm.Level - 1], Random);
    }
}
