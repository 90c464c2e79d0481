namespace Kivora.Games.Game116;

/// <summary>
/// A voice asks for a kind of shape, and the question stands in the instruction card over a pinboard of coloured
/// shapes. The child taps every shape that answers it; each right one ticks and fades away, and the last one solves
/// the question. A shape that does not answer it fails the question, and the right ones left are shown. The bar runs
/// only until the first tap; once the score reaches half, the board takes its second size.
/// </summary>
public sealed class Game116SceneController : StandardGameScene<Game116GameManager>
{
    private const float FadeInSeconds = 0.5f;
    private const float SpokenAfter = 0.5f;
    private const float FoundFadeSeconds = 0.5f;
    private const float SolvedNextAfter = 0.9f;
    private const float FailedNextAfter = 2;
    private const float ClearSeconds = 0.3f;
    private const float shapeSpaces = 30;
    private const float BadgeShare = 0.4f;

    // A larger badge on a big cell of the first board would reach the timer bar above it.
    private const float LargestBadge = 100;
    private const float TimeOutBadgeSize = 90;

    /// <summary>The shapes' colours: the piece colours that stand out on the pale board.</summary>
    private static readonly Color[] Colors = [.. Palette.Pieces.Take(6)];

    public Speaker speaker { get; internal set; } = null!;
    public QuestionTimeBar TimerBar { get; internal set; } = null!;
    public Node GameArea { get; internal set; } = null!;

    /// <summary>The board's rectangle, which the shapes share in rows and columns.</summary>
    public Node TLG { get; internal set; } = null!;

    /// <summary>The board's shapes, in board order.</summary>
    public List<G116Shape> shapes { get; private set; } = [];

    /// <summary>Whether a tap on a shape is taken now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The question's words in the instruction card.</summary>
    public string QuestionText { get; private set; } = "";

    // Whether the question on show has had its first tap, after which its bar never starts.
    private bool isTapped;

    protected override GameSetup Setup =>
        new()
        {
            InstructionText = gvm.instructions[0],
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            ColorCode = "#000000FF",
            TimerSound = false,
        };

    private Game116GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        AllowPause();
        CreateQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        TimerBar.Stop();
        speaker.Stop();
    }

    private void CreateQuestion()
    {
        gm.CreateQuestion();
        isTapped = false;
        var spoken = GameAssets.Voice($"{GameAssets.Language}-question-{gvm.currentQuestion}");
        this.After(SpokenAfter, () => speaker.Say(spoken));
        NextQuestionCreated();
    }

    /// <summary>Lays the board out in the rows and columns in force and fades the shapes in; the bar follows.</summary>
    private void NextQuestionCreated()
    {
        QuestionText = gvm.instructions[gvm.currentQuestion];
        Hud.instrutionChange(QuestionText);
        var (rows, columns) = gvm.Grid;
        var size = TLG.Size;
        var cell = new Vector2(
            (size.X - shapeSpaces * (columns - 1)) / columns,
            (size.Y - shapeSpaces * (rows - 1)) / rows
        );
        shapes = [];
        foreach (var (place, drawing) in gvm.optionShapes.Index())
        {
            var shape = GameAssets.Make<G116Shape>("G116Shape", TLG);
            shape.Init(drawing, Random.Pick(Colors), cell, TargetSelected);
            var (row, column) = (place / columns, place % columns);
            shape.Node.AnchoredPosition = new Vector2(
                -size.X / 2 + (cell.X + shapeSpaces) * column + cell.X / 2,
                size.Y / 2 - (cell.Y + shapeSpaces) * row - cell.Y / 2
            );
            shape.img.Node.Alpha = 0;
            shape.img.Node.FadeTo(1, FadeInSeconds);
            shapes.Add(shape);
        }
        isInteractable = true;
        TimerBar.Refill();
        this.After(FadeInSeconds, StartQuestionTimer);
    }

    // A tap during the fade-in has stopped the question's bar for good already.
    private void StartQuestionTimer()
    {
        if (!isTapped && isInteractable)
            TimerBar.Run(gvm.Row.Durations, TimeOver);
    }

    public void TargetSelected(string shapeStr, G116Shape tapped)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        isTapped = true;
        TimerBar.Stop();
        var result = gm.CheckAnswer(shapeStr);
        // The badge stands on the cell's top edge at its right end, inside the screen and beside the shape whose outline
        // it judges.
        var badge = Math.Min(tapped.Node.Size.Y * BadgeShare, LargestBadge);
        Feedback.Verdict(
            tapped,
            result != G116Result.Wrong,
            seconds: FoundFadeSeconds,
            size: badge,
            offset: new Vector2(tapped.Node.Size.X / 2 - badge / 2, tapped.Node.Size.Y / 2)
        );
        switch (result)
        {
            case G116Result.Found:
                GameAssets.Play("ItemSuccess");
                tapped.img.Node.FadeTo(0, FoundFadeSeconds);
                isInteractable = true;
                break;
            case G116Result.Solved:
                EndQuestion();
                GameAssets.Play("Level_Success");
                tapped.img.Node.FadeTo(0, FoundFadeSeconds);
                PuzzleParticleController.BurstOver(tapped);
                this.After(SolvedNextAfter, ResetBoard);
                break;
            default:
                EndQuestion();
                GameAssets.Play("LevelFail");
                RevealRight(tapped);
                break;
        }
    }

    /// <summary>The bar ran out before the first tap: the question is failed and its right shapes are shown.</summary>
    private void TimeOver()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        EndQuestion();
        gm.QuestionTimeOver();
        GameAssets.PlayVerdict(isRight: false);
        Feedback.Verdict(TimerBar, isRight: false, size: TimeOutBadgeSize);
        RevealRight(tapped: null);
    }

    // The last question closes the game's pausing at once, while its answer plays out.
    private void EndQuestion()
    {
        speaker.Stop();
        if (gm.IsLastQuestion)
            gm.MarkEnd();
    }

    /// <summary>
    /// Only the right shapes not yet found stay, ringed; the others fade, the one tapped once its cross has been seen.
    /// </summary>
    private void RevealRight(G116Shape? tapped)
    {
        var left = shapes.Where(shape => !shape.select && gvm.correctShapes.Contains(shape.shapeStr)).ToList();
        Feedback.Reveal(left, isSnug: true);
        foreach (var shape in shapes.Except(left))
            shape.img.Node.FadeTo(0, FoundFadeSeconds).Delay(shape == tapped ? Feedback.ShortestVerdictSeconds : 0);
        this.After(Math.Max(FailedNextAfter, Feedback.RevealEnds), ResetBoard);
    }

    /// <summary>Clears the board and asks the next question, on the second board once the score has reached half, or ends.</summary>
    private void ResetBoard()
    {
        var cleared = shapes;
        foreach (var shape in cleared)
            shape.Node.FadeTo(0, ClearSeconds);
        this.After(
            ClearSeconds,
            () =>
            {
                foreach (var shape in cleared)
                    shape.Node.Destroy();
                if (gm.IsLastQuestion)
                {
                    gm.Finish();
                    return;
                }
                gm.TakeSecondGridIfEarned();
                CreateQuestion();
            }
        );
    }
}
