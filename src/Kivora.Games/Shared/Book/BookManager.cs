namespace Kivora.Games.Shared;

/// <summary>Chooses the things that a picture book shows and the order in which it asks them, and judges the names.</summary>
public sealed class BookManager<TViewModel> : BaseGameManager<TViewModel>
    where TViewModel : BookViewModel, new()
{
    /// <summary>The answers judged so far, and so the question being answered.</summary>
    public int tempInt { get; private set; }

    private BookLevel Row => gvm.Row;

    /// <summary>
    /// Draws the things to show, none twice. The last candidate is never drawn, as the book has always done: the
    /// content keeps a spare at the end of each difficulty.
    /// </summary>
    public void CreateQuestion()
    {
        gvm.questionListIndexes.Clear();
        gvm.questionListIndexes.AddRange(Random.Draw(Enumerable.Range(1, gvm.candidates.Count - 1), Row.PageCount));
    }

    /// <summary>Asks every page once, in a new random order.</summary>
    public void CreateAnswerOptions() =>
        gvm.correctListIndexes.AddRange(Random.Shuffled(Enumerable.Range(1, Row.PageCount)));

    /// <summary>The thing shown on page <paramref name="page"/>, from 0.</summary>
    public BookEntry PageEntry(int page) => gvm.candidates[gvm.questionListIndexes[page] - 1];

    /// <summary>The page, from 0, that question <paramref name="question"/> asks about.</summary>
    public int AskedPage(int question) => gvm.correctListIndexes[question] - 1;

    /// <summary>The name that the current question asks for.</summary>
    public string RightName => PageEntry(AskedPage(tempInt)).Name;

    /// <summary>The right name of the current question first, then other names of the things shown, none twice.</summary>
    public List<string> AnswerNames()
    {
        var right = RightName;
        var others = Enumerable
            .Range(0, Row.PageCount)
            .Select(page => PageEntry(page).Name)
            .Where(name => name != right);
        return [right, .. Random.Draw(others, Row.OptionCount - 1)];
    }

    /// <summary>Judges the tapped name against the current question's, and moves on to the next question.</summary>
    public bool CheckAnswer(string name)
    {
        var isRight = RecordAnswer(name == RightName);
        tempInt++;
        return isRight;
    }

    /// <summary>Takes the candidates of the level, and refuses content that could not fill the book.</summary>
    protected override void Initialize()
    {
        var kind = gvm.Kind;
        Func<int, bool>? isMarked = kind.MarkedByNumber
            ? number => KRAssetBundleManager.instance.IsCanGetGameSprite($"{number}")
            : null;
        gvm.candidates.AddRange(BookEntry.Candidates(kind, key => GameAssets.Text(key), Row.Difficulty, isMarked));
        Row.EnsureFilledBy(gvm.candidates.Count, kind.NamesText);
    }
}
