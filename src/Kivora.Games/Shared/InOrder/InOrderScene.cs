namespace Kivora.Games.Shared.InOrder;

/// <summary>
/// A timed game of boards whose pieces are tapped in order. A right tap takes the piece away; the last one clears the
/// board. A wrong tap ends the board at once. The clock stands for the second between two boards.
/// </summary>
public abstract class InOrderScene<TManager> : StandardGameScene<TManager>
    where TManager : BaseGameManager, IInOrderRules, new()
{
    public const float BetweenBoards = 1;
    private const float MarkSize = 130;

    // Pieces of a small board grow into their room, but no further than this.
    private const float LargestScale = 1.35f;

    /// <summary>Stacks the rows of a board.</summary>
    public Node rows { get; internal set; } = null!;

    /// <summary>The pieces of the board in play, row by row.</summary>
    public List<InOrderPiece> pieces { get; } = [];

    /// <summary>Whether a tap on a piece is taken.</summary>
    public bool isEnabled { get; private set; }

    private readonly List<Node> rowNodes = [];

    protected IInOrderBoard Board => gm.Board;

    /// <summary>The template of a piece, under this game's name.</summary>
    /// <summary>
    /// Seconds after a wrong tap until the next board, where the game fixes them; by default the board stands through the
    /// reveal and then leaves.
    /// </summary>
    protected virtual float? BoardAfterWrong => null;

    protected abstract string PieceTemplate { get; }

    /// <summary>
    /// Whether a wrong tap sends the board away at once, the next coming <see cref="BetweenBoards"/> later, with no
    /// piece left to point out; otherwise the board stands while the piece that was due is pointed out.
    /// </summary>
    protected virtual bool LeavesAtOnceWhenWrong => false;

    /// <summary>The instruction that names the level's order. It shows from the start and is spoken once the board is in.</summary>
    protected string InstructionKey => Board.Descending ? "instruction2" : "instruction1";

    protected override void OnBoardArrived()
    {
        StartClock();
        ShowQuestion();
        AllowPause();
        GameAssets.Say(InstructionKey);
    }

    /// <summary>Plays what a right tap on a piece sounds like.</summary>
    protected abstract void OnRight(InOrderPiece piece);

    /// <summary>Dresses the board's pieces before they come in.</summary>
    protected virtual void Dress(IReadOnlyList<InOrderPiece> board) { }

    /// <summary>Celebrates a cleared board.</summary>
    protected virtual void OnCleared() => PuzzleParticleController.BurstOver(rows);

    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        isEnabled = false;
        pieces.ForEach(piece => piece.Node.Destroy());
        pieces.Clear();
        rowNodes.ForEach(row => row.Destroy());
        rowNodes.Clear();
        gm.CreateQuestion();

        var (rowCount, columns) = Board.Grid;
        var places = Random.Shuffled(Board.Ranks);
        for (var r = 0; r < rowCount; r++)
        {
            var row = rows.Add(Ui.Node("Row", rows.Width, rows.Height / rowCount));
            row.Attach<RowLayout>().Spreads = true;
            rowNodes.Add(row);
            for (var c = 0; c < columns; c++)
                pieces.Add(GameAssets.Make<InOrderPiece>(PieceTemplate, row));
        }
        Dress(pieces);
        foreach (var (piece, rank) in pieces.Zip(places))
        {
            var room = new Vector2(rows.Width / columns, rows.Height / rowCount) / piece.Node.Size;
            piece.FullScale = Math.Min(LargestScale, Math.Min(room.X, room.Y));
            piece.OnClickHandler = OnPieceClicked;
            piece.SetData(Board.Pool[rank], rank);
        }
        ResumeClock();
        isEnabled = true;
    }

    private void OnPieceClicked(InOrderPiece piece)
    {
        if (!isEnabled)
            return;
        isEnabled = false;
        // From the first tap on, the pieces stay where they stand while others go.
        foreach (var row in rowNodes)
            row.Get<RowLayout>().Enabled = false;

        if (gm.CheckAnswer(piece.Rank))
        {
            piece.Pop();
            OnRight(piece);
            Feedback.Sparkle(piece, piece.Node.Width * 0.5f);
            if (!Board.IsCleared)
            {
                isEnabled = true;
                return;
            }
            GameAssets.PlayVerdict(isRight: true);
            HoldClock();
            OnCleared();
            this.After(BetweenBoards, ShowQuestion);
            return;
        }

        // The board stands while the cross and the piece that was due are seen, and then goes; where the game brings
        // its next board sooner, all but the piece that was due go at once and its ring fits in before the new board;
        // where the game shows nothing of the piece that was due, all go at once.
        var stands = BoardAfterWrong is null && !LeavesAtOnceWhenWrong ? Feedback.RevealEnds : 0;
        var next = LeavesAtOnceWhenWrong ? BetweenBoards : BoardAfterWrong ?? Feedback.RevealEnds + BetweenBoards;
        var spot = gameBoard.Add(Ui.Node("Tapped", MarkSize, MarkSize));
        spot.Position = piece.Node.Position;
        Feedback.Verdict(spot, isRight: false, Math.Min(Feedback.RevealEnds, next), MarkSize);
        if (!LeavesAtOnceWhenWrong)
        {
            var due = pieces.First(other => other.Rank == Board.Due);
            due.Close();
            Feedback.Reveal(due, endsBy: Math.Min(Feedback.RevealEnds, next));
        }
        var leaving = pieces.Where(other => other == piece || other.IsActive).ToList();
        leaving.ForEach(other => other.Close());
        HoldClock();
        GameAssets.PlayVerdict(isRight: false);
        this.After(stands, () => leaving.ForEach(other => other.Leave()));
        this.After(
            next,
            () =>
            {
                spot.Destroy();
                ShowQuestion();
            }
        );
    }
}
