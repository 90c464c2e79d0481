namespace Kivora.Games.Game106;

/// <summary>
/// A square board with mirrors set at 45 degrees, in a ring of targets and one light source. The child taps the target
/// where the light will come out: the light then runs its way, turning at every mirror, and lights up where it leaves.
/// Each puzzle has fifteen seconds, ten from level 6 on; at level 1 the hand shows the first one and no timer runs.
/// </summary>
public sealed class Game106SceneController : StandardGameScene<Game106GameManager>
{
    private const float BoardSide = 1000;
    private const float CellGap = 6;
    private const float FirstLightAfter = 0.1f;
    private const float SecondsPerCell = 0.15f;
    private const float ArrivalFramesPerSecond = 15;
    private const float ShowEach = 0.08f;
    private const float HandAfter = 0.5f;
    private const float CreatedAfter = 0.2f;
    private const float BeamWidth = 22;
    private const float BadgeSize = 110;

    public Node GameArea { get; internal set; } = null!;
    public Node Cells { get; internal set; } = null!;
    public Node Pieces { get; internal set; } = null!;
    public Node Light { get; internal set; } = null!;
    public G31AnimatedImage Anim { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;

    /// <summary>The ring's pieces of the puzzle on show, clockwise from the top left.</summary>
    public List<G106Btn> Btns { get; } = [];

    /// <summary>The mirrors on show.</summary>
    public List<Node> Mirrors { get; } = [];

    /// <summary>Whether a target may be pressed now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the hand is showing the right target.</summary>
    public bool IsGuided => guide.IsGuiding;

    /// <summary>The side of a cell of the board on show.</summary>
    public float columnWidth { get; private set; }

    private readonly List<Node> beams = [];
    private GuidedQuestion guide = null!;
    private int boardSize;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            TimerSound = false,
        };

    private Game106GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        guide = GuidedQuestion.First(hand, gvm);
        BuildGrid();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        CreateQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        responseTimeObject.Stop();
        guide.Answered();
    }

    /// <summary>Asks the next puzzle, shown a moment after it is made.</summary>
    private void CreateQuestion()
    {
        gm.CreateQuestion();
        this.After(CreatedAfter, NextQuestionCreated);
    }

    /// <summary>The board's cells, for the size in force.</summary>
    private void BuildGrid()
    {
        foreach (var cell in Cells.Children.ToList())
            cell.Destroy();
        boardSize = gvm.InForce.Size;
        columnWidth = BoardSide / (boardSize + 2);
        for (var row = 1; row <= boardSize; row++)
        {
            for (var column = 1; column <= boardSize; column++)
            {
                var side = columnWidth - CellGap;
                Cells.Add(
                    GameAssets
                        .Image("cell")
                        .Named($"Cell{row}-{column}")
                        .Sized(side, side)
                        .At(PlaceOf(new(row, column)))
                );
            }
        }
    }

    private void NextQuestionCreated()
    {
        if (gm.IsEnded)
            return;
        var puzzle = gm.Puzzle;
        var n = puzzle.Size;
        foreach (var pos in Ring(n))
        {
            var type = puzzle.cellTypes[pos.Row][pos.Column];
            if (type is not (G106CellType.light_source or G106CellType.target))
                continue;
            var button = GameAssets.Make<G106Btn>("G106Btn", Pieces);
            button.Node.Size = new Vector2(columnWidth);
            button.Node.AnchoredPosition = PlaceOf(pos);
            button.Init(type, pos, Facing(pos, n), TargetSelected);
            Btns.Add(button);
        }
        foreach (var mirror in puzzle.mirrorsData)
        {
            var image = Pieces.Add(
                GameAssets.Image("way-laser").Named("Mirror").Sized(columnWidth, columnWidth).At(PlaceOf(mirror.pos))
            );
            image.Node.Angle = mirror.rot;
            image.Node.BlocksHits = false;
            Mirrors.Add(image.Node);
        }
        for (var i = 0; i < Btns.Count; i++)
            Btns[i].Show(ShowEach * i);

        var right = ButtonAt(puzzle.currentAnswer);
        var isGuided = guide.Open(right, HandAfter);
        responseTimeObject.Node.Active = !isGuided;
        if (!isGuided)
            responseTimeObject.Run(gvm.Row.ResponseTime, AutomatedTimeButton);
        isInteractable = true;
    }

    private void TargetSelected(G106Pos index)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        guide.Answered();
        responseTimeObject.Stop();
        gm.CloseQuestion();
        GameAssets.Play("click");
        RunLight(() => CheckAnswer(index));
    }

    private void CheckAnswer(G106Pos index)
    {
        var tapped = ButtonAt(index);
        var isRight = gm.CheckAnswer(index);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(tapped, isRight, size: BadgeSize);
        if (isRight)
            tapped.SetRight();
        else
        {
            tapped.SetWrong();
            RevealRight();
        }
        this.After(
            Math.Max(ShowEach * Btns.Count, isRight ? Feedback.ShortestVerdictSeconds : Feedback.RevealEnds),
            ResetBoard
        );
    }

    /// <summary>The time ran out: the light shows its way while the right target is revealed and the board clears.</summary>
    private void AutomatedTimeButton()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        gm.CloseQuestion();
        RunLight(null);
        GameAssets.PlayVerdict(isRight: false);
        gm.CheckAnswer(null);
        Feedback.Verdict(responseTimeObject, isRight: false, size: BadgeSize * 0.7f);
        RevealRight();
        this.After(Math.Max(ShowEach * Btns.Count, Feedback.RevealEnds), ResetBoard);
    }

    private void RevealRight()
    {
        var right = ButtonAt(gm.Puzzle.currentAnswer);
        Feedback.Reveal(right);
        this.After(Feedback.RevealDelay, right.SetRight);
    }

    /// <summary>The light runs from the source along each stretch, leaving its beam behind, and bursts at the exit.</summary>
    private void RunLight(Action? arrived)
    {
        var puzzle = gm.Puzzle;
        Light.AnchoredPosition = PlaceOf(puzzle.sourcePosition);
        Light.Active = true;
        Light.BringToFront();
        var start = FirstLightAfter;
        foreach (var path in puzzle.lightPath)
        {
            var (from, to) = (PlaceOf(path.from), PlaceOf(path.to));
            var seconds = path.time * SecondsPerCell;
            Light.After(start, () => Beam(from, to, seconds));
            start += seconds;
        }
        // The light owns its steps, so that a board cleared before it arrives stops it.
        Light.After(
            start,
            () =>
            {
                Anim.Node.AnchoredPosition = Light.AnchoredPosition;
                Anim.Node.BringToFront();
                Light.Active = false;
                Anim.StartAnimation(Anim.imageList.Count / ArrivalFramesPerSecond, hide: true);
                arrived?.Invoke();
            }
        );
    }

    private void Beam(Vector2 from, Vector2 to, float seconds)
    {
        var beam = Pieces.Add(
            GameAssets.Image("beam").Named("Beam").Pivoted(new Vector2(0, 0.5f)).Sized(0, BeamWidth).At(from)
        );
        beam.Node.BlocksHits = false;
        beam.Node.Angle = Angles.Of(to - from);
        beam.Node.WidthTo(Vector2.Distance(from, to), seconds);
        beams.Add(beam.Node);
        Light.MoveAnchoredTo(to, seconds);
    }

    /// <summary>Clears the board, the light included, steps up where earned, and asks the next puzzle or ends.</summary>
    private void ResetBoard()
    {
        Light.CancelTweens();
        Light.Active = false;
        foreach (var piece in Btns.Select(button => button.Node).Concat(Mirrors).Concat(beams))
            piece.Destroy();
        Btns.Clear();
        Mirrors.Clear();
        beams.Clear();
        if (gm.StepUpIfEarned() && gvm.InForce.Size != boardSize)
            BuildGrid();
        if (gm.IsLastQuestion)
            gm.Finish();
        else
            CreateQuestion();
    }

    private G106Btn ButtonAt(G106Pos pos) => Btns.First(button => button.indx == pos);

    /// <summary>The middle of a cell of the board or its ring, from the board's middle.</summary>
    private Vector2 PlaceOf(G106Pos pos)
    {
        var middle = (boardSize + 1) / 2f;
        return new Vector2((pos.Column - middle) * columnWidth, (middle - pos.Row) * columnWidth);
    }

    /// <summary>The ring's cells clockwise from the top left, corners included.</summary>
    private static IEnumerable<G106Pos> Ring(int n)
    {
        for (var column = 0; column <= n + 1; column++)
            yield return new G106Pos(0, column);
        for (var row = 1; row <= n + 1; row++)
            yield return new G106Pos(row, n + 1);
        for (var column = n; column >= 0; column--)
            yield return new G106Pos(n + 1, column);
        for (var row = n; row >= 1; row--)
            yield return new G106Pos(row, 0);
    }

    /// <summary>The turn of a ring piece's picture, drawn facing down, so that it faces the board.</summary>
    private static float Facing(G106Pos pos, int n) =>
        pos.Row == 0 ? 0
        : pos.Column == n + 1 ? -90
        : pos.Row == n + 1 ? 180
        : 90;
}
