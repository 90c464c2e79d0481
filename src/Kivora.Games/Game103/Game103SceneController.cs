namespace Kivora.Games.Game103;

/// <summary>
/// Block shapes fall into a 5 x 5 board and pile up; above it a small pattern lights the cells that must stay filled.
/// The child taps shapes away, and those above fall down, until the board matches the pattern: then the next board
/// comes. The retry button drops the same board again; the next button skips it, which counts as a mistake.
/// </summary>
public sealed class Game103SceneController : StandardGameScene<Game103GameManager>
{
    public const float CellStep = 150;

    /// <summary>How long after the screen's start, and after a solved board, the next board drops.</summary>
    private const float ShowAfter = 1;

    private const float RetryAfter = 0.1f;
    private const float SkipAfter = 0.2f;
    private const float ButtonsLockedSeconds = 1;
    private const float PressedSeconds = 0.1f;

    // A shape falls as under gravity: the first row takes this long, further rows less each.
    private const float FirstRowSeconds = 0.16f;

    private const float DimCell = 0.18f;

    /// <summary>The pattern's 25 cells, numbered as the board's.</summary>
    public List<Image> QuestionContainerUpside { get; } = [];

    /// <summary>The parent of the shapes, with cell 0 at the bottom left.</summary>
    public Node shapeContainer { get; internal set; } = null!;

    /// <summary>The board's frame, where a solved board's sparkles burst.</summary>
    public Image boardFrame { get; internal set; } = null!;

    public Image RetryButton { get; internal set; } = null!;

    public Image NextButton { get; internal set; } = null!;

    /// <summary>The shapes now on the board.</summary>
    public List<G103ButtonHolder> CreatedShapes { get; } = [];

    /// <summary>Whether taps on shapes are taken.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the retry and next buttons are locked.</summary>
    public bool buttonsLocked { get; private set; } = true;

    /// <summary>Whether a board is on screen and the shapes take taps.</summary>
    public bool IsChoosing => IsPlaying && isInteractable;

    // Each fall gets a number, so that only the test after the latest one judges the board.
    private int fall;

    protected override GameSetup Setup =>
        new() { StartPicture = "startscreen", FirstMove = Game103Templates.StartMove };

    private G103Board board => gm.Board;

    /// <summary>Where a shape whose start is on <paramref name="cell"/> stands in the container.</summary>
    public static Vector2 CellPosition(int cell) =>
        new((cell % G103Board.Size - 2) * CellStep, (cell / G103Board.Size - 2) * CellStep);

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        SlideBoardIn();
        StartClock();
        AllowPause();
        this.After(ShowAfter, ShowQuestion);
    }

    /// <summary>Drops the current board: its shapes at their start cells, which then fall, and its pattern lit above.</summary>
    public void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        isInteractable = false;
        buttonsLocked = true;
        foreach (var shape in CreatedShapes)
            shape.Node.Destroy();
        CreatedShapes.Clear();
        foreach (var (cell, image) in QuestionContainerUpside.Index())
            image.Color = image.Color with { A = board.CorrectFullPosition.Contains(cell) ? 1 : DimCell };
        foreach (var (type, start) in board.shapeList.Zip(board.startPointList))
        {
            var shape = Game103Templates.Shape(type, shapeContainer);
            shape.start = start;
            shape.Node.AnchoredPosition = CellPosition(start);
            shape.ButtonClick = ButonClicked;
            CreatedShapes.Add(shape);
        }
        isInteractable = true;
        Fall();
        this.After(ButtonsLockedSeconds, () => buttonsLocked = false);
    }

    /// <summary>A square was tapped: its shape goes, and those above it fall.</summary>
    public void ButonClicked(G103ButtonHolder shape)
    {
        if (!IsChoosing)
            return;
        GameAssets.Play("click");
        CreatedShapes.Remove(shape);
        shape.Node.Destroy();
        if (CreatedShapes.Count == 0)
        {
            // Every shape is gone, so the board can no longer match: it drops again.
            isInteractable = false;
            this.After(RetryAfter, ShowQuestion);
            return;
        }
        Fall();
    }

    public void RetryButtonClick()
    {
        if (!IsPlaying || buttonsLocked)
            return;
        buttonsLocked = true;
        isInteractable = false;
        Press(RetryButton, "button");
        this.After(RetryAfter, ShowQuestion);
    }

    public void NextButtonClick()
    {
        if (!IsPlaying || buttonsLocked)
            return;
        buttonsLocked = true;
        isInteractable = false;
        Press(NextButton, "nextbutton");
        // A skip is no wrong tap, so its button keeps its look; the board given up is marked instead.
        Feedback.Verdict(gameBoard, isRight: false, offset: boardFrame.Node.LocalPosition);
        GameAssets.PlayVerdict(false);
        gm.WrongAnswer();
        gm.CreateQuestion();
        this.After(SkipAfter, ShowQuestion);
    }

    private void Press(Image button, string picture)
    {
        button.Sprite = GameAssets.Sprite($"{picture}-1");
        button.After(PressedSeconds, () => button.Sprite = GameAssets.Sprite($"{picture}-2"));
    }

    /// <summary>Lets every shape fall straight down as far as it can, and judges the board once they have landed.</summary>
    private void Fall()
    {
        var types = CreatedShapes.Select(shape => shape.buttonIndex).ToList();
        var starts = CreatedShapes.Select(shape => shape.start).ToList();
        G103Board.Settle(types, starts);
        var longest = 0f;
        foreach (var (shape, start) in CreatedShapes.Zip(starts))
        {
            var rows = (shape.start - start) / G103Board.Size;
            shape.start = start;
            if (rows == 0)
                continue;
            var seconds = FirstRowSeconds * MathF.Sqrt(rows);
            longest = Math.Max(longest, seconds);
            shape.Node.CancelTweens();
            shape.Node.MoveAnchoredTo(CellPosition(start), seconds).Ease(Ease.InQuad);
        }
        var thisFall = ++fall;
        this.After(longest, () => CheckBoardIsCorrect(thisFall));
    }

    /// <summary>Once the shapes have landed: a board whose filled cells are the pattern's lit ones is solved.</summary>
    private void CheckBoardIsCorrect(int landed)
    {
        if (landed != fall || !IsChoosing)
            return;
        var filled = CreatedShapes.SelectMany(shape => shape.Cells).ToHashSet();
        if (!filled.SetEquals(board.CorrectFullPosition))
            return;
        isInteractable = false;
        buttonsLocked = true;
        PuzzleParticleController.BurstOver(boardFrame);
        // On the board's parent, so that the mark stands above the blocks.
        Feedback.Verdict(gameBoard, isRight: true, offset: boardFrame.Node.LocalPosition);
        GameAssets.PlayVerdict(true);
        gm.CorrectAnswer();
        gm.CreateQuestion();
        this.After(ShowAfter, ShowQuestion);
    }
}
