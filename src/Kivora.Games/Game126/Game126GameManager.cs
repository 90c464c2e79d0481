namespace Kivora.Games.Game126;

/// <summary>One question: the faces and turns of each cube picture, in option order, and the one that folds.</summary>
/// <param name="Options">The net faces on each picture's left, right and top.</param>
/// <param name="Turns">The quarter turns clockwise of the left, right and top faces, alike on every picture.</param>
/// <param name="RightOption">The picture folded from the net.</param>
public sealed record G126Question(IReadOnlyList<int[]> Options, int[] Turns, int RightOption);

/// <summary>
/// Deals each net's cube pictures: one foldable view of the level's group, and wrong ones of that group, each drawn
/// anew, all turned as the foldable one is, so that the turns never tell the answer.
/// </summary>
public sealed class Game126GameManager : BaseGameManager<Game126GameViewModel>
{
    public G126Question? Question { get; private set; }

    /// <summary>Begins the next question; after the last one there is none.</summary>
    public G126Question? CreateQuestion()
    {
        if (gvm.currentQuestionIndex >= gvm.Rules.QuestionCount)
            return null;
        BeginQuestion();
        var group = gvm.Row.Difficulty - 1;
        var rightRow = Random.Range(0, G126Views.Answers[group].Length);
        var right = Random.Range(0, gvm.Row.OptionCount);
        var options = Enumerable
            .Range(0, gvm.Row.OptionCount)
            .Select(option =>
                option == right ? G126Views.Answers[group][rightRow] : Random.Pick(G126Views.Wrongs[group])
            )
            .ToList();
        return Question = new G126Question(options, G126Views.Turns[group][rightRow], right);
    }

    /// <summary>Judges a picture tapped, or a time-out (none); after the last net the game is over.</summary>
    public bool Answer(int? option)
    {
        var isRight = RecordAnswer(option == Question?.RightOption);
        if (IsLastQuestion)
            MarkEnd();
        return isRight;
    }
}
