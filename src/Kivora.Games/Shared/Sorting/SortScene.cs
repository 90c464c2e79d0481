namespace Kivora.Games.Shared.Sorting;

/// <summary>A holder of a sorting puzzle's board (a glass, a tube), by its number in board order.</summary>
public interface ISortHolder
{
    int Index { get; }
}

/// <summary>How one sorting puzzle differs from another in the run of its board.</summary>
public sealed record SortLook
{
    /// <summary>The room of one holder on the board: the step between columns and between rows.</summary>
    public required Vector2 Cell { get; init; }

    /// <summary>The backdrop's tune.</summary>
    public required string Music { get; init; }

    /// <summary>The wait from the check that finds the board sorted to winding it up.</summary>
    public float SolvedPause { get; init; } = 0.5f;

    /// <summary>The wait from clearing the sorted tutorial board to building the level's.</summary>
    public float TutorialRebuild { get; init; } = 1;

    /// <summary>Whether the end comes at the check that finds the board sorted, rather than after the pause.</summary>
    public bool EndsAtCheck { get; init; }

    /// <summary>Whether the sorted tutorial's confetti comes at the check, rather than after the pause.</summary>
    public bool CheersAtCheck { get; init; }

    /// <summary>Whether the coin bonus stands beside the tutorial board too.</summary>
    public bool BonusOnTutorial { get; init; }

    /// <summary>
    /// The height of the room that the rows may take, about the board's middle, where the backdrop keeps something of
    /// its own above them; unset, the whole of the board's room.
    /// </summary>
    public float? RoomHeight { get; init; }
}

/// <summary>
/// The run of a sorting puzzle's board: a tap lifts a holder's top, a tap on another moves it there where the rules
/// allow, and else lifts that one instead; the board is checked half a second after each move, and once sorted, ends
/// or, on the tutorial, gives way to the level's own. Undo takes back a move, restart all of them. The game draws
/// its holders and pieces and moves them; this runs the rest.
/// </summary>
public abstract class SortScene<TViewModel, THolder> : StandardGameScene<SortManager<TViewModel>>
    where TViewModel : BaseGameViewModel, ISortViewModel, new()
    where THolder : Component, ISortHolder
{
    private const float LargestScale = 1.3f;
    private const float CheckDelay = 0.5f;
    private const float CheckAgain = 0.2f;
    private const float EndPause = 1;
    private const float SettleDelay = 0.3f;
    private const float ConfettiSeconds = 2.5f;

    /// <summary>
    /// The middle of the board's holders, and the room they may take: a row of seven keeps the screen's margins at
    /// its sides and its pieces at 120 px or more.
    /// </summary>
    public static readonly Vector2 BoardMiddle = new(0, 110);
    public static readonly Vector2 BoardRoom = new(1000, 1340);

    private readonly List<THolder> board = [];
    private Tween? pendingCheck;
    private bool isSettled;

    /// <summary>The node that the holders stand in, scaled to fit the board.</summary>
    public Node holders { get; internal set; } = null!;
    public SlabButton undoButton { get; internal set; } = null!;
    public SlabButton restartButton { get; internal set; } = null!;
    public CoinBonus bonusPanel { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The holders in board order.</summary>
    public IReadOnlyList<THolder> Holders => board;

    /// <summary>The holder whose top is lifted, if any.</summary>
    public THolder? Selected { get; protected set; }

    /// <summary>Whether the tutorial board is on, on which only the holder the hand shows answers.</summary>
    public bool IsTutorial => gm.IsTutorial;

    /// <summary>The holder that the tutorial's hand points at.</summary>
    public THolder? Expected => IsTutorial && board.Count > 0 ? board[gm.TutorialHolder] : null;

    /// <summary>Whether the board is sorted and the game or the tutorial is being wound up.</summary>
    public bool IsSolved { get; private set; }

    /// <summary>Whether pieces are still on their way from one holder to another.</summary>
    public abstract bool IsMoving { get; }

    protected abstract SortLook Look { get; }

    /// <summary>Whether the holder refuses taps for now, its pieces being on the move.</summary>
    public abstract bool IsBusy(THolder holder);

    /// <summary>Makes an empty holder in the layer, with its number.</summary>
    protected abstract THolder MakeHolder(Node layer, int index);

    /// <summary>Puts the board's pieces into the holders, once they stand in their places.</summary>
    protected abstract void Furnish();

    /// <summary>Lifts the holder's top, to be moved.</summary>
    protected abstract void Lift(THolder holder);

    /// <summary>Sets the lifted top down again.</summary>
    protected abstract void Lower(THolder holder);

    /// <summary>Whether the lifted top is ready to go where the next tap says.</summary>
    protected virtual bool IsReady(THolder source) => true;

    /// <summary>Shows the move that the rules have made: the pieces go from one holder to the other.</summary>
    protected abstract void Carry(THolder from, THolder to, SortMove move);

    /// <summary>Puts the pieces of a move that the rules have taken back into the holder they came from, at once.</summary>
    protected abstract void TakeBack(THolder from, THolder to, SortMove move);

    /// <summary>What the undo button does while pieces are on the move: nothing, unless a game says otherwise.</summary>
    protected virtual void UndoWhileMoving() { }

    public void HolderTapped(THolder holder)
    {
        if (IsSolved || IsBusy(holder) || gm.Board.IsComplete(holder.Index))
            return;
        if (IsTutorial)
            TutorialTap(holder);
        else
            PlayTap(holder);
    }

    public void UndoClicked()
    {
        if (IsTutorial || IsSolved)
            return;
        if (IsMoving)
        {
            UndoWhileMoving();
            return;
        }
        Deselect();
        if (gm.Board.Undo() is { } move)
            TakeBack(move);
    }

    public void RestartClicked()
    {
        if (IsTutorial || IsSolved || IsMoving)
            return;
        Deselect();
        foreach (var move in gm.Board.Restart())
            TakeBack(move);
    }

    protected override void OnCountdownEnded()
    {
        BuildBoard();
        SlideBoardIn();
        GameAssets.Loop(Look.Music);
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        if (IsTutorial)
        {
            Instruct("tutorialInstruction");
            PointAtExpected();
        }
        else
            StartClockAndBonus();
    }

    protected override void OnTimeOver() => Settle();

    private void PlayTap(THolder holder)
    {
        var rules = gm.Board;
        if (Selected is not { } source)
        {
            if (!rules.IsEmpty(holder.Index))
                Select(holder);
            return;
        }
        if (holder == source || !IsReady(source))
        {
            Deselect();
            return;
        }
        if (rules.Movable(source.Index, holder.Index) > 0)
            Move(source, holder);
        else
        {
            Deselect();
            if (!rules.IsEmpty(holder.Index))
                Select(holder);
        }
    }

    private void TutorialTap(THolder holder)
    {
        if (holder != Expected)
            return;
        gm.TutorialTapped();
        if (Selected is { } source)
            Move(source, holder);
        else
            Select(holder);
        if (gm.Board.IsSolved)
            hand.Hide();
        else
            PointAtExpected();
    }

    private void Select(THolder holder)
    {
        Selected = holder;
        Lift(holder);
    }

    private void Deselect()
    {
        if (Selected is { } holder)
            Lower(holder);
        Selected = null;
    }

    private void Move(THolder from, THolder to)
    {
        Selected = null;
        if (gm.Move(from.Index, to.Index) is not { } move)
        {
            Lower(from);
            return;
        }
        Carry(from, to, move);
        pendingCheck?.Cancel();
        pendingCheck = this.After(CheckDelay, CheckSolved);
    }

    private void TakeBack(SortMove move) => TakeBack(board[move.From], board[move.To], move);

    private void CheckSolved()
    {
        if (IsMoving)
        {
            pendingCheck = this.After(CheckAgain, CheckSolved);
            return;
        }
        if (!gm.Board.IsSolved)
            return;
        IsSolved = true;
        Selected = null;
        SetButtons(false);
        bonusPanel.Stop();
        if (IsTutorial)
        {
            if (Look.CheersAtCheck)
                Feedback.Confetti(this, ConfettiSeconds);
            this.After(Look.SolvedPause, EndTutorial);
            return;
        }
        if (Look.EndsAtCheck)
            gm.MarkEnd();
        this.After(
            Look.SolvedPause,
            () =>
            {
                gm.MarkEnd();
                Feedback.Confetti(this, ConfettiSeconds);
                this.After(EndPause, Settle);
            }
        );
    }

    private void EndTutorial()
    {
        if (!Look.CheersAtCheck)
            Feedback.Confetti(this, ConfettiSeconds);
        foreach (var child in holders.Children.ToList())
            child.Destroy();
        board.Clear();
        hand.Hide();
        this.After(
            Look.TutorialRebuild,
            () =>
            {
                gm.EndTutorial();
                Instruct("instruction");
                BuildBoard();
                StartClockAndBonus();
            }
        );
    }

    /// <summary>Scores the sorted colours, once, whether the board was sorted or the time ran out, and pays the bonus.</summary>
    private void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        pendingCheck?.Cancel();
        bonusPanel.Stop();
        this.After(
            SettleDelay,
            () =>
            {
                gm.Settle();
                foreach (var holder in board.Where(holder => gm.Board.IsComplete(holder.Index)))
                    PuzzleParticleController.BurstOver(holder);
                FinishWithBonus(bonusPanel, PayCoin, gm.CanGiveBonus());
            }
        );
    }

    private void PayCoin(float share)
    {
        gm.AddScore(share);
        gm.HudUpdater();
    }

    private void StartClockAndBonus()
    {
        StartClock();
        bonusPanel.RunEvery(gm.gvm.Rules.Time / 100f);
    }

    private void BuildBoard()
    {
        gm.BuildBoard();
        IsSolved = false;
        Selected = null;
        var rows = gm.Rows;
        var cell = Look.Cell;
        var scale = Math.Min(
            LargestScale,
            Math.Min(BoardRoom.X / (rows.Max() * cell.X), (Look.RoomHeight ?? BoardRoom.Y) / (rows.Length * cell.Y))
        );
        holders.Scale = new Vector2(scale);
        foreach (var (row, count) in rows.Index())
        {
            var y = ((rows.Length - 1) / 2f - row) * cell.Y;
            for (var column = 0; column < count; column++)
            {
                var holder = MakeHolder(holders, board.Count);
                holder.Node.AnchoredPosition = new Vector2((column - (count - 1) / 2f) * cell.X, y);
                board.Add(holder);
            }
        }
        Furnish();
        bonusPanel.Node.Parent!.Active = Look.BonusOnTutorial || !IsTutorial;
        SetButtons(!IsTutorial);
        undoButton.Node.Active = restartButton.Node.Active = !IsTutorial;
    }

    private void SetButtons(bool usable) => undoButton.Interactable = restartButton.Interactable = usable;

    private void PointAtExpected()
    {
        if (Expected is { } holder)
            hand.ShowTap(holder.Node.Position);
    }
}
