namespace Kivora.Games.Game7;

/// <summary>Chooses the words of the cards and of the questions, and judges each yes and no.</summary>
public sealed class Game7GameManager : BaseGameManager<Game7GameViewModel>
{
    /// <summary>Swaps the clock for the turn cells.</summary>
    public void StartQuestions()
    {
        ShowTurns();
        MarkNextTurn();
    }

    public bool CheckAnswer(bool saysYes)
    {
        var isRight = RecordAnswer(saysYes == gvm.wrightLetters.Contains(gvm.CurrentWord));
        MarkNextTurn();
        return isRight;
    }

    protected override void Initialize()
    {
        var known = GameAssets.Words("Words").Distinct().ToList();
        var needed = gvm.Row.QuestionCount;
        if (known.Count < needed)
            throw new InvalidDataException(
                $"Words_{GameAssets.Language} has {known.Count} different words, not {needed}."
            );

        var words = Random.Draw(known, needed);
        gvm.wrightLetters = words[..gvm.Row.CardCount];

        // The first card's word comes last, so that the game can end on a card turning over.
        gvm.questionLetters = [.. Random.Shuffled(words[1..]), words[0]];
    }

    private void MarkNextTurn() => MarkTurn(GameQuestionState.Current, index: gvm.currentQuestionIndex);
}
