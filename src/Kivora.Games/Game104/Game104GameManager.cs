namespace Kivora.Games.Game104;

/// <summary>One question: the chain by number, and the way its driving gear turns (1 clockwise, -1 not).</summary>
public sealed record G104Question(int LayoutNumber, int Direction);

/// <summary>
/// Deals the chains: each chain of the values in force once with either way of turning before any comes again, and
/// the next level's chains once the child has half the optimum right.
/// </summary>
public sealed class Game104GameManager : BaseGameManager<Game104GameViewModel>
{
    private readonly Queue<G104Question> questionSet = [];

    /// <summary>The seconds of each question's timer: the level's, or the next level's after the step up.</summary>
    public float QuestionTimer => gvm.InForce.QuestionTimer;

    /// <summary>Begins the next question and draws its chain.</summary>
    public G104Question CreateQuestion()
    {
        BeginQuestion();
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2 && gvm.StepUp())
            questionSet.Clear();
        if (questionSet.Count == 0)
            Deal();
        return questionSet.Dequeue();
    }

    /// <summary>Judges an answer, or a time-out (no answer): clockwise for 0 or more.</summary>
    public bool Answer(int? tapped, int rightDirection)
    {
        var isRight = tapped is { } direction && (direction >= 0 ? 1 : -1) == rightDirection;
        RecordAnswer(isRight);
        if (IsLastQuestion)
            MarkEnd();
        return isRight;
    }

    private void Deal()
    {
        var directions = Random.Shuffled(new[] { -1, 1 });
        var layouts = Random.Shuffled(gvm.InForce.Layouts);
        List<G104Question> set =
        [
            .. directions.SelectMany(direction => layouts.Select(l => new G104Question(l, direction))),
        ];
        for (var i = 0; set.Count < gvm.Rules.QuestionCount; i++)
            set.Add(set[i]);
        foreach (var question in set)
            questionSet.Enqueue(question);
    }
}
