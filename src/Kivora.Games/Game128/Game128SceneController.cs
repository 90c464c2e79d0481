namespace Kivora.Games.Game128;

/// <summary>
/// A small picture of coloured cells stands on the easel card; the child copies it onto the big grid below, choosing
/// a paint pot and painting cells with a tap or a slide, and the eraser for a slip. The game ends when the copy
/// matches, with a bonus, or when the time is up, when the cells painted right count.
/// </summary>
public sealed class Game128SceneController : StandardGameScene<Game128GameManager>
{
    /// <summary>The seconds from the end to the summary, for the finished picture to be seen.</summary>
    public const float SummaryAfter = 1.5f;

    private const float CellBadgeShare = 0.7f;

    public G128Pattern _pattern { get; internal set; } = null!;
    public G128PaintArea _paintArea { get; internal set; } = null!;
    public G128BrushBoard _board { get; internal set; } = null!;

    /// <summary>Whether painting counts now.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            ColorCode = "#000000FF",
            StartExit = ScreenAnimationSide.Right,
        };

    private Game128GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        _paintArea.CheckAnswer = CheckAnswer;
        _board.ColorChosen = ColorChosen;
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        gm.CreateQuestion();
        OnQuestionCreate();
        StartClock();
    }

    /// <summary>
    /// The time is up: each coloured cell that counts gets its tick or its cross, the model is pointed out as the
    /// answer, and the summary follows once that has been seen.
    /// </summary>
    protected override void OnTimeOver()
    {
        StopPainting();
        if (gm.isQuestionEnded)
            return;
        var painted = _paintArea.Painted;
        gm.OnTimesUp(painted);
        var white = gvm.pattern.uniqueColors[0];
        foreach (var (i, frame) in _paintArea._frames.Index())
            if (painted[i] != white)
                Feedback.Verdict(
                    frame,
                    painted[i] == gvm.pattern.data[i],
                    Feedback.RevealEnds,
                    frame.Node.Width * CellBadgeShare
                );
        Feedback.Reveal(_pattern);
        gm.Finish(Math.Max(SummaryAfter, Feedback.RevealEnds));
    }

    protected override void OnStopPlay() => StopPainting();

    /// <summary>Shows the model, blanks the grid and sets out the pots of the picture's colours.</summary>
    private void OnQuestionCreate()
    {
        var pattern = gvm.pattern;
        _pattern.PaintCanvas(pattern.data);
        _paintArea.Init(pattern.uniqueColors[1]);
        _board.CreateColorPickerGrid(pattern.uniqueColors);
        isInteractable = true;
        _paintArea.SetInteractable(true);
    }

    private void ColorChosen(int color)
    {
        _paintArea.SetColor(color);
        if (isInteractable)
            GameAssets.Play("pick");
    }

    private void CheckAnswer(IReadOnlyList<int> painted)
    {
        if (gm.CheckAnswer(painted))
            SuccessAnim();
    }

    /// <summary>The copy matches: the grid gets its tick and confetti, and the summary follows.</summary>
    private void SuccessAnim()
    {
        StopPainting();
        GameAssets.PlayVerdict(true);
        Feedback.Verdict(_paintArea, isRight: true, seconds: SummaryAfter);
        Feedback.Confetti(Stage, SummaryAfter);
        gm.Finish(SummaryAfter);
    }

    private void StopPainting()
    {
        isInteractable = false;
        _paintArea.SetInteractable(false);
    }
}
