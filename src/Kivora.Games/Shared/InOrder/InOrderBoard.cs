namespace Kivora.Games.Shared.InOrder;

/// <summary>A level of a board whose pieces are tapped in order.</summary>
public interface IInOrderLevel
{
    int OptimumQuestionCount { get; }
    int RowCount { get; }
    int ColumnCount { get; }

    /// <summary>The rows of the boards that begin once half the full score is made.</summary>
    int RowCountPart2 { get; }

    int ColumnCountPart2 { get; }

    /// <summary>0 for first to last, 1 for last to first.</summary>
    int QuestionType { get; }
}

/// <summary>The board in play: what its pieces show, and the order in which they are to be tapped.</summary>
public interface IInOrderBoard
{
    /// <summary>Whether the level's boards are tapped from the last to the first.</summary>
    bool Descending { get; }

    /// <summary>What a piece may show, in order, the first first.</summary>
    IReadOnlyList<string> Pool { get; }

    /// <summary>The places in <see cref="Pool"/> of the board's pieces, in the order in which they are to be tapped.</summary>
    IReadOnlyList<int> Ranks { get; }

    /// <summary>How many of <see cref="Ranks"/> have been tapped.</summary>
    int Tapped { get; }

    /// <summary>The rows and columns of the board that begins now.</summary>
    (int Rows, int Columns) Grid { get; }

    /// <summary>The piece to be tapped next.</summary>
    int Due => Ranks[Tapped];

    bool IsCleared => Tapped >= Ranks.Count;
}

/// <summary>The rules of a board tapped in order, as its screen sees them.</summary>
public interface IInOrderRules
{
    IInOrderBoard Board { get; }

    /// <summary>Deals the next board.</summary>
    void CreateQuestion();

    /// <summary>Judges a tap on the piece that shows <see cref="IInOrderBoard.Pool"/>[rank], and counts it.</summary>
    bool CheckAnswer(int rank);
}

/// <summary>The levels and the board of a game whose pieces are tapped in order against a 60 s clock.</summary>
public abstract class InOrderViewModel<TRow> : BaseGameViewModel<TRow>, IInOrderBoard
    where TRow : IInOrderLevel
{
    public const int GameSeconds = 60;

    /// <summary>From the first board that begins with this score, the level's second grid is used.</summary>
    public const float SecondGridScore = 50;

    public abstract IReadOnlyList<string> Pool { get; }

    /// <summary>The board's pieces in tapping order; dealt anew for each board.</summary>
    public List<int> ranks { get; } = [];

    public IReadOnlyList<int> Ranks => ranks;

    public int Tapped { get; set; }

    public (int Rows, int Columns) Grid =>
        Score >= SecondGridScore ? (Row.RowCountPart2, Row.ColumnCountPart2) : (Row.RowCount, Row.ColumnCount);

    public bool Descending => Row.QuestionType != 0;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}

/// <summary>Deals boards of distinct pieces and judges each tap against the order asked for.</summary>
public abstract class InOrderManager<TViewModel, TRow> : BaseGameManager<TViewModel>, IInOrderRules
    where TViewModel : InOrderViewModel<TRow>, new()
    where TRow : IInOrderLevel
{
    public IInOrderBoard Board => gvm;

    public void CreateQuestion()
    {
        BeginQuestion();
        var (rows, columns) = gvm.Grid;
        var drawn = Random.Draw(Enumerable.Range(0, gvm.Pool.Count), rows * columns);
        drawn.Sort();
        if (gvm.Descending)
            drawn.Reverse();
        gvm.ranks.Clear();
        gvm.ranks.AddRange(drawn);
        gvm.Tapped = 0;
    }

    public bool CheckAnswer(int rank)
    {
        SetState(GameState.Answer);
        var isRight = !Board.IsCleared && rank == Board.Due;
        if (isRight)
        {
            AddScore();
            CountRight();
            gvm.Tapped++;
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
        return isRight;
    }
}
