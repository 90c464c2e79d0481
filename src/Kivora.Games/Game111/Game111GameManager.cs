namespace Kivora.Games.Game111;

/// <summary>
/// Paints each wheel and judges the colour tapped for its grey slice. Once the child has half the optimum right, the
/// wheels take the next level's pattern; the timer and the score stay the level's own.
/// </summary>
public sealed class Game111GameManager : BaseGameManager<Game111GameViewModel>
{
    /// <summary>The wheel on show.</summary>
    public G111Wheel? Wheel { get; private set; }

    /// <summary>The seconds of each wheel's timer.</summary>
    public float Duration => gvm.Row.Duration;

    /// <summary>Begins the next question and paints its wheel.</summary>
    public G111Wheel CreateQuestion()
    {
        BeginQuestion();
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        return (Wheel = G111Wheel.Paint(gvm.InForce, Random));
    }

    /// <summary>Judges a colour tapped, or a time-out (none); after the last wheel the game is over.</summary>
    public bool Answer(string? color)
    {
        var isRight = RecordAnswer(color == Wheel?.RightColor);
        if (IsLastQuestion)
            MarkEnd();
        return isRight;
    }
}
