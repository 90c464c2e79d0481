namespace Kivora.Games.Game79;

/// <summary>
/// A column of fraction cards stands beside a column of figures with coloured parts. The child drags a card onto the
/// figure that shows its value, or a figure onto its card; a pair made vanishes, and when the board is empty a new one
/// comes, for as long as the 60 seconds last.
/// </summary>
public sealed class Game79SceneController : StandardGameScene<Game79GameManager>
{
    private const float NarrowScreen = 0.54545456f;
    private const float NarrowBoardScale = 0.87f;
    private const float SetUpSeconds = 0.1f;
    private const float NextBoardAfter = 0.6f;
    private const float BadgeSize = 120;

    // The columns stand in the board's room below the HUD, their pieces never larger than this.
    private const float ColumnRoom = 1330;
    private const float LargestPitch = 520;
    private const float PieceRoom = 270;
    private const float LargestScale = 1.2f;

    /// <summary>The figures' column and the cards' column.</summary>
    public Node answerPanel { get; internal set; } = null!;

    public Node questionPanel { get; internal set; } = null!;

    /// <summary>The figures of the board, in board order.</summary>
    public List<G79FigureCreator> createdShapes { get; } = [];

    /// <summary>The cards of the board, in shuffled order.</summary>
    public List<G79Question> createdQuestions { get; } = [];

    /// <summary>The pairs made on this board.</summary>
    public int correctCount { get; private set; }

    /// <summary>Whether the pointer may pick up a piece: not while a board is set up or a drop is judged.</summary>
    public bool canRunUpdate { get; private set; }

    /// <summary>The piece being dragged, if any.</summary>
    public G79Piece? dragObject { get; private set; }

    private Vector2 diff;
    private IReadOnlyList<G79Piece> currentCheckList = [];

    protected override GameSetup Setup =>
        new() { StartPicture = "startscreen", FirstMove = StartMove.Drag(300, 1230, 780, 1230) };

    private Game79GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        if (World.ScreenSize.X / World.ScreenSize.Y < NarrowScreen)
            gameBoard.Scale = new Vector2(NarrowBoardScale);
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
        ShowQuestion();
    }

    protected override void OnPlayFrame()
    {
        var input = World.Input;
        if (dragObject is null)
        {
            if (canRunUpdate && input.WasPointerPressed)
                PickUp(input.PointerPosition);
            if (dragObject is null)
                return;
        }
        dragObject.Node.Position = input.PointerPosition + diff;
        if (input.WasPointerReleased || !input.IsPointerDown)
            Drop(input.PointerPosition);
    }

    // A piece held when play stops goes back, judged by nothing.
    protected override void OnPaused() => LetGo();

    protected override void OnStopPlay()
    {
        canRunUpdate = false;
        LetGo();
    }

    /// <summary>Clears the board and sets out the next: the figures in board order, the cards shuffled beside them.</summary>
    private void ShowQuestion()
    {
        canRunUpdate = false;
        correctCount = 0;
        gm.CreateQuestion();
        foreach (var piece in createdShapes.Concat<G79Piece>(createdQuestions))
            piece.Node.Destroy();
        createdShapes.Clear();
        createdQuestions.Clear();

        var count = gvm.partList.Count;
        var pitch = Math.Min(LargestPitch, ColumnRoom / count);
        var scale = Math.Min(LargestScale, pitch / PieceRoom);
        float RowY(int row) => ((count - 1) / 2f - row) * pitch;
        for (var i = 0; i < count; i++)
        {
            var figure = GameAssets.Make<G79FigureCreator>("Game79/G79Figure", answerPanel);
            figure.Node.LocalPosition = new Vector2(0, RowY(i));
            figure.BoardScale = scale;
            figure.SetData(gvm.partList[i], gvm.paintedPartList[i]);
            createdShapes.Add(figure);
        }
        foreach (var (row, j) in World.Random.Shuffled(Enumerable.Range(0, count)).Index())
        {
            var card = GameAssets.Make<G79Question>("Game79/G79Card", questionPanel);
            card.Node.LocalPosition = new Vector2(0, RowY(row));
            card.BoardScale = scale;
            card.SetData(gvm.partList[j], gvm.paintedPartList[j], gvm.denominatorList[j], gvm.numeratorList[j]);
            createdQuestions.Add(card);
        }
        this.After(
            SetUpSeconds,
            () =>
            {
                foreach (var (i, figure) in createdShapes.Index())
                    figure.SetDefaultPosition(i);
                foreach (var (i, card) in createdQuestions.Index())
                    card.SetDefaultPosition(i);
                canRunUpdate = true;
            }
        );
    }

    /// <summary>Takes the first figure under the press, or else the first card, into the hand.</summary>
    private void PickUp(Vector2 point)
    {
        G79Piece? Under(IEnumerable<G79Piece> pieces) =>
            pieces.FirstOrDefault(piece => piece is { InPlay: true, Node.Active: true } && piece.Node.Contains(point));
        if (Under(createdShapes) is { } figure)
            (dragObject, currentCheckList) = (figure, createdQuestions);
        else if (Under(createdQuestions) is { } card)
            (dragObject, currentCheckList) = (card, createdShapes);
        if (dragObject is null)
            return;
        // A piece caught as it grows in or slides back stops there, at its full size.
        dragObject.Node.CancelTweens();
        dragObject.Node.Scale = new Vector2(dragObject.BoardScale);
        diff = dragObject.Node.Position - point;
        dragObject.Node.BringToFront();
        dragObject.Node.Parent!.BringToFront();
    }

    /// <summary>
    /// Judges the drop. Onto a piece of the other column that matches, the pair is made, even where a piece that does
    /// not match lies under the same point. Onto one that does not, the drop counts as wrong, under a cross, and the
    /// pieces that would have matched are shown; the piece goes back. Onto nothing, it only goes back.
    /// </summary>
    private void Drop(Vector2 point)
    {
        canRunUpdate = false;
        var piece = dragObject!;
        dragObject = null;
        var targets = currentCheckList
            .Where(target => target is { InPlay: true, Node.Active: true } && target.Node.Contains(point))
            .ToList();
        if (targets.FirstOrDefault(target => IsPair(piece, target)) is { } match)
            MakePair(piece, match);
        else
        {
            if (targets.Count > 0)
            {
                gm.WrongDrop();
                Feedback.Verdict(targets[0], isRight: false, size: BadgeSize);
                Feedback.Reveal(currentCheckList.Where(other => other.InPlay && IsPair(piece, other)).ToList());
            }
            piece.ResetToDefaultPosition();
        }
        if (correctCount == createdShapes.Count)
        {
            GameAssets.PlayVerdict(isRight: true);
            this.After(NextBoardAfter, ShowQuestion);
            return;
        }
        canRunUpdate = true;
    }

    private static bool IsPair(G79Piece one, G79Piece other) =>
        (one, other) switch
        {
            (G79Question card, G79FigureCreator figure) => Game79GameManager.Matches(card, figure),
            (G79FigureCreator figure, G79Question card) => Game79GameManager.Matches(card, figure),
            _ => false,
        };

    /// <summary>The figure vanishes and the card bursts where it stands; the pair scores with a ding.</summary>
    private void MakePair(G79Piece dragged, G79Piece target)
    {
        var (card, figure) = dragged is G79Question held
            ? (held, (G79FigureCreator)target)
            : ((G79Question)target, (G79FigureCreator)dragged);
        if (dragged is G79FigureCreator)
            card.Node.BringToFront();
        figure.Pair();
        card.Explode();
        Feedback.Sparkle(card, radius: 160);
        correctCount++;
        gm.RightPair();
    }

    private void LetGo()
    {
        dragObject?.ResetToDefaultPosition();
        dragObject = null;
    }
}
