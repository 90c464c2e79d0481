namespace Kivora.Games.Game3;

/// <summary>Draws the sequences, and judges each ball against the letter that is due.</summary>
public sealed class Game3GameManager : BaseGameManager<Game3GameViewModel>
{
    private List<string> letters = [];

    public bool IsSequenceComplete => gvm.NextCharIndex == gvm.Sequence.Count;

    public void CreateQuestion()
    {
        BeginQuestion();
        gvm.Sequence = [.. Enumerable.Range(0, gvm.Row.LetterCount).Select(_ => Random.Pick(letters))];
        gvm.NextCharIndex = 0;
    }

    /// <summary>Counts and scores at once; the HUD's gold is left to follow when the ball has landed.</summary>
    public bool CheckAnswer(string letter)
    {
        if (letter != gvm.Sequence[gvm.NextCharIndex])
        {
            CountWrong();
            return false;
        }
        AddScore();
        CountRight();
        gvm.NextCharIndex++;
        return true;
    }

    protected override void Initialize()
    {
        letters = GameAssets.Words("Letters");
        if (letters.Count == 0)
            throw new InvalidDataException($"Letters_{GameAssets.Language} holds no letter.");
    }
}
