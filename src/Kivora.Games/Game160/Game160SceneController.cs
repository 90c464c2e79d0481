namespace Kivora.Games.Game160;

/// <summary>
/// A picture has holes, and its missing pieces lie scattered below it. The child drags each piece into its own hole
/// before the minute runs out; let go near it, a piece snaps in, and anywhere else it stays where it was dropped. When
/// the last piece is in, the whole picture takes the puzzle's place, with confetti and the bonus left on the counter.
/// </summary>
public sealed class Game160SceneController : StandardGameScene<Game160GameManager>
{
    private const float SetUpAfter = 0.1f;
    private const float WholeMoves = 0.5f;
    private const float WinAfter = 0.5f;
    private const float ConfettiFor = 1;
    private const float PayoutAfter = 1.5f;
    private const float SparkleFor = 1.5f;

    private readonly List<G160PuzzlePiece> pieces = [];
    private Node? questionElement;

    public Node frame { get; internal set; } = null!;
    public Node questionArea { get; internal set; } = null!;
    public Node puzzlePiecesArea { get; internal set; } = null!;
    public CoinBonus bonus { get; internal set; } = null!;

    public IReadOnlyList<G160PuzzlePiece> Pieces => pieces;

    /// <summary>The finished picture, once every piece is in.</summary>
    public Node? WholePicture { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            StartExit = ScreenAnimationSide.Top,
            ScenerySlides = true,
            UnderlayLeavesBy = ScreenAnimationSide.Top,
            FirstMove = StartMove.Drag(689, 1660, 400, 1268),
        };

    protected override void OnCountdownEnded()
    {
        ShowQuestion();
        SlideBoardIn();
        this.After(SetUpAfter, StartClockAndBonus);
    }

    protected override void OnBoardArrived() => AllowPause();

    protected override void OnTimeOver()
    {
        bonus.Stop();
        gm.Finish();
    }

    private void StartClockAndBonus()
    {
        StartClock();
        bonus.RunOver(Game160GameViewModel.Seconds);
    }

    /// <summary>Lays the picture with its empty slots, and scatters its pieces, cut from it, below.</summary>
    private void ShowQuestion()
    {
        var level = gm.gvm.Row;
        var picture = GameAssets.Sprite($"question-image-{level.QuestionId}");
        questionElement = questionArea
            .Add(GameAssets.Image($"question-image-{level.QuestionId}").Fill().Named("Question"))
            .Node;
        var slots = G160Slots.For(level.QuestionId, level.PieceCount);
        var places = G160Scatter.Places(slots.Count, slots[0].Width, G160Scatter.Room, Node.World.Random);
        for (var n = 1; n <= slots.Count; n++)
        {
            var area = slots[n - 1];
            var slot = Game160Templates.Slot(questionElement, area);
            var cut = picture?.Region($"question-{level.QuestionId}-piece-{n}", area);
            var piece = Game160Templates.Piece(puzzlePiecesArea, cut, slot, n);
            piece.CorrectAnswer = () => Placed(piece);
            piece.Node.AnchoredPosition = places[n - 1];
            pieces.Add(piece);
        }
    }

    private void Placed(G160PuzzlePiece piece)
    {
        if (!gm.CorrectAnswer())
            return;
        GameAssets.PlayVerdict(isRight: true);
        // The sparkle stands on the board, for the last piece's picture gives way to the whole one at once.
        var spot = gameBoard.Add(Ui.Node("Placed", piece.Node.Size.X, piece.Node.Size.Y));
        spot.Position = piece.Node.Position;
        Feedback.Sparkle(spot, piece.Node.Size.X * 0.7f);
        spot.After(SparkleFor, spot.Destroy);
        if (gm.IsComplete)
            Completed();
    }

    private void Completed()
    {
        bonus.Stop();
        var whole = gameBoard
            .Add(
                GameAssets
                    .Image($"question-image-{gm.gvm.Row.QuestionId}")
                    .Sized(G160Slots.Picture.X, G160Slots.Picture.Y)
                    .Named("Whole picture")
                    .At(Game160Templates.PictureMiddle)
            )
            .Node;
        WholePicture = whole;
        questionElement!.Active = false;
        whole.MoveAnchoredTo(Vector2.Zero, WholeMoves).Ease(Ease.OutQuad);
        frame.MoveAnchoredTo(Vector2.Zero, WholeMoves).Ease(Ease.OutQuad);
        this.After(
            WinAfter,
            () =>
            {
                GameAssets.Play("win");
                Feedback.Confetti(this, ConfettiFor);
            }
        );
        this.After(PayoutAfter, () => FinishWithBonus(bonus, gm.GiveBonus));
    }
}
