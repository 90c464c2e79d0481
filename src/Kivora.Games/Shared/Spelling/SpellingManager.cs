namespace Kivora.Games.Shared.Spelling;

/// <summary>What a spelling screen asks of its rules.</summary>
public interface ISpellingRules
{
    /// <summary>The letters of the word to be spelled.</summary>
    IReadOnlyList<string> Word { get; }

    bool CheckAnswer(IReadOnlyList<string> typed, int position);
    bool ValidBackButton(IReadOnlyList<string> typed, int position);
    bool IncreaseScore(int helpTime);
    void CountWrongWord();
    void CreateQuestion();
    void CreateQuestionNext();
}

/// <summary>
/// The rules of a word spelled letter by letter into boxes: the check of each beginning, and the score of a finished
/// word, less for every letter that help typed.
/// </summary>
public abstract class SpellingManager<TViewModel> : BaseGameManager<TViewModel>, ISpellingRules
    where TViewModel : BaseGameViewModel, new()
{
    public IReadOnlyList<string> Word { get; protected set; } = [];

    /// <summary>The letters checked in the current question.</summary>
    public int CheckedAnswerCount { get; private set; }

    /// <summary>Draws the next word and makes it <see cref="Word"/>.</summary>
    public abstract void CreateQuestion();

    public void CreateQuestionNext()
    {
        CheckedAnswerCount = 0;
        CreateQuestion();
    }

    /// <summary>Whether the letters typed up to and including <paramref name="position"/> are the word's.</summary>
    public bool CheckAnswer(IReadOnlyList<string> typed, int position)
    {
        CheckedAnswerCount++;
        HudUpdater();
        return Spelling.BeginsRight(typed, Word, position + 1);
    }

    /// <summary>Whether the letters typed before <paramref name="position"/> are the word's.</summary>
    public bool ValidBackButton(IReadOnlyList<string> typed, int position) =>
        Spelling.BeginsRight(typed, Word, position);

    /// <summary>
    /// Scores a finished word whose letters help typed <paramref name="helpTime"/> times: a share of the unit for each
    /// letter that the child found, and a right answer unless help typed them all. False when nothing was scored.
    /// </summary>
    public bool IncreaseScore(int helpTime)
    {
        var length = Word.Count;
        if (helpTime > length)
            return false;
        if (helpTime < length)
            CountRight();
        AddScore(gvm.unitScore * (length - helpTime) / length);
        HudUpdater();
        return true;
    }

    public void CountWrongWord()
    {
        CountWrong();
        HudUpdater();
    }
}
