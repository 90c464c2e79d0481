/*
 * Runs each question as a chain of timed steps: the card rises, ShowQuestion has the letters
 * spoken, CreateAnswer deals the balls and opens them to taps, and ButonClicked judges each tap
 * and sends a ball over the table. When the row is over, EndQuestion closes the taps and starts
 * NextQuestion or finishes the game. Scores and the answer line change only later, in the
 * callbacks of the flights, so two flags are kept apart: isInteractable for taps and isWritable
 * for the answer line.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game5;

/// <summary>A voice calls a row of letters; the child plays their table-tennis balls in that order.</summary>
public sealed class Game5SceneController : StandardGameScene<Game5GameManager>
{
    private const float AfterCompleteRow = 1.5f;
    private const float AfterMistake = 2.5f;
    private const float BeforeSummary = 1.5f;
    private const float InstructionGap = 1;

    /// <summary>
    /// Whether a landing ball may still write on the answer line. It turns true with each deal and
    /// false once a wrong ball goes astray, so that a right ball landing afterwards does not write
    /// over the solution.
    /// </summary>
    private bool isWritable;

    public G5Table Table { get; internal set; } = null!;
    public QuestionCard Card { get; internal set; } = null!;
    public AnswerLine AnswerLine { get; internal set; } = null!;
    public Node ballPool { get; internal set; } = null!;

    /// <summary>The glows on both sides of the microphone.</summary>
    public Node microphoneEffect { get; internal set; } = null!;

    /// <summary>Whether the balls wait for taps.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#192244FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(250, 1700),
        };

    public void ButonClicked(G5ButonBall ball)
    {
        // Balls that were not tapped stay in the pool until NextQuestion clears it, so taps after
        // the end of a row are dropped here.
        if (!isInteractable)
            return;
        GameAssets.Play("ItemClick");
        // The flights report back after this method has returned, so they are given the row that
        // was tapped instead of asking for the current question on landing.
        var row = gm.gvm.Question;
        if (gm.CheckAnswer(ball.contentLetter))
        {
            ball.DisappearAnimation();
            Feedback.Sparkle(Question, radius: ball.Node.Width, Question.ToLocal(ball.Node.Position));
            SendRightBall(row);
        }
        else
        {
            ball.ShowWrong();
            SendWrongBall(row);
        }

        // A row can be over without being complete, and its result then stays 2.5 seconds instead
        // of 1.5. The wait counts from this tap, not from the ball's landing.
        if (row.IsOver)
            EndQuestion(row.IsComplete ? AfterCompleteRow : AfterMistake);
    }

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        SlideBoardIn();
    }

    protected override void OnBoardArrived() => StartRoutine(FirstQuestion());

    private IEnumerable<Wait> FirstQuestion()
    {
        yield return Card.Dim(0.8f);
        yield return Card.Rise();
        this.After(0.5f, ShowQuestion);
    }

    private IEnumerable<Wait> NextQuestion()
    {
        // Pausing stays forbidden until CreateAnswer allows it again, so the change of rows and
        // the spoken letters run without a pause.
        ForbidPause();
        yield return Card.Dim(0.6f);
        yield return Card.Rise();
        // DealBalls only adds to the pool, so the old balls have to go before the next deal.
        ballPool.DestroyChildren();
        gm.CreateQuestion();
        Instruct("instruction1", InstructionGap);
        this.After(1, ShowQuestion);
    }

    private void ShowQuestion()
    {
        AnswerLine.Clear();
        // Speak gives the delay after which the balls are dealt, so there is nothing to tap while
        // the letters are called.
        this.After(SpokenLetters.Speak(this, gm.gvm.Question, EffectAnimation), () => StartRoutine(CreateAnswer()));
    }

    /// <summary>One pulse of the glows spans a letter.</summary>
    private void EffectAnimation(float seconds) =>
        microphoneEffect
            .FadeTo(1, 0.5f * seconds)
            .Delay(0.1f * seconds)
            .Ease(Ease.InBack)
            .Then(() => microphoneEffect.FadeTo(0, 0.4f * seconds).Ease(Ease.InBack));

    private IEnumerable<Wait> CreateAnswer()
    {
        isInteractable = isWritable = true;
        AllowPause();
        Game5Templates.DealBalls(this, Random.Shuffled(gm.gvm.Question.Letters));
        yield return Card.Drop();
        yield return Card.Brighten();
        Instruct("instruction2");
    }

    private void SendRightBall(LetterRow row)
    {
        // Read at the tap, not on landing. If the last ball is tapped while the one before it
        // still flies, both land on a complete row, and only the last may set off the burst and
        // the success sound.
        var isFinish = row.IsComplete;
        Table.SendRight(
            Random.Pick(G5Flight.Right),
            arrived: () =>
            {
                gm.ScoreIncrease();
                gm.HudUpdater();
                // A ball that lands after a later one went astray is cheered where it lands.
                if (isWritable)
                {
                    AnswerLine.ShowGiven(row);
                    Feedback.Sparkle(AnswerLine, radius: 160);
                }
                else
                    Feedback.Sparkle(Table.raketEnemy, radius: 160);
                if (!isFinish)
                    return;
                PuzzleParticleController.BurstOver(Table.raketEnemy);
                GameAssets.Play("LevelSuccess");
            }
        );
    }

    private void SendWrongBall(LetterRow row)
    {
        GameAssets.PlayVerdict(isRight: false);
        Table.SendWrong(
            Random.Pick(G5Flight.Wrong),
            goesAstray: () =>
            {
                // Closed before the solution is shown, and only at the last leg, so right balls
                // that land earlier still write their letters.
                isWritable = false;
                AnswerLine.ShowSolution(row);
            }
        );
    }

    private void EndQuestion(float resultSeconds)
    {
        isInteractable = false;
        // The last row adds 1.5 seconds before the summary: 3 in all after a complete row, 4 after
        // a mistake.
        if (gm.IsLastQuestion)
            gm.Finish(resultSeconds + BeforeSummary);
        else
            this.After(resultSeconds, () => StartRoutine(NextQuestion()));
    }
}
