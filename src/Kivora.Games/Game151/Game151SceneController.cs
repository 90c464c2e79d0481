using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game151;

/// <summary>
/// Glasses hold layers of coloured liquid, mixed. A tap lifts a glass, a tap on another pours its top layers of one
/// colour over, into an empty glass or onto the same colour, as far as there is room. The board is sorted when every
/// colour fills a glass of its own, which is capped; undo takes back a pour, restart all of them. Level 1 opens with a
/// small board that the hand sorts with the child.
/// </summary>
public sealed class Game151SceneController : StandardGameScene<Game151GameManager>
{
    private const float RowStep = 560;
    private const float ColumnStep = G151Glass.Width;
    private const float LargestScale = 1.3f;
    private const float CheckDelay = 0.5f;
    private const float CapDelay = 0.1f;
    private const float SolvedPause = 0.45f;
    private const float TutorialRebuild = 0.4f;
    private const float EndPause = 1;
    private const float SettleDelay = 0.3f;
    private const float ConfettiSeconds = 2.5f;

    private readonly List<G151Glass> board = [];
    private readonly List<G31AnimatedImage> streams = [];
    private Tween? pendingCheck;
    private bool isSettled;

    public Node glasses { get; internal set; } = null!;
    public SlabButton undoButton { get; internal set; } = null!;
    public SlabButton restartButton { get; internal set; } = null!;
    public CoinBonus bonusPanel { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The glasses in board order.</summary>
    public IReadOnlyList<G151Glass> Glasses => board;

    /// <summary>The glass lifted to pour from, if any.</summary>
    public G151Glass? Selected { get; private set; }

    /// <summary>Whether the tutorial board is on, on which only the glass the hand shows answers.</summary>
    public bool IsTutorial => gm.IsTutorial;

    /// <summary>The glass that the tutorial's hand points at.</summary>
    public G151Glass? Expected => IsTutorial && board.Count > 0 ? board[gm.TutorialGlass] : null;

    /// <summary>Whether a pour is under way anywhere on the board.</summary>
    public bool IsPouring => board.Any(glass => glass.IsPouring);

    /// <summary>Whether the board is sorted and the game or the tutorial is being wound up.</summary>
    public bool IsSolved { get; private set; }

    /// <summary>The colours of each glass as the rules hold them, bottom first.</summary>
    public SortBoard Board => gm.Board;

    protected override GameSetup Setup =>
        GameSetup.Board with
        {
            StartPicture = "startscreen",
            StartExit = ScreenAnimationSide.Right,
            FirstMove = StartMove.Tap(320, 1420),
        };

    public void GlassTapped(G151Glass glass)
    {
        if (IsSolved || glass.IsPouring || gm.Board.IsComplete(glass.Index))
            return;
        if (IsTutorial)
            TutorialTap(glass);
        else
            PlayTap(glass);
    }

    public void UndoClicked()
    {
        if (IsTutorial || IsSolved || IsPouring)
            return;
        Deselect();
        if (gm.Board.Undo() is { } move)
            TakeBack(move);
    }

    public void RestartClicked()
    {
        if (IsTutorial || IsSolved || IsPouring)
            return;
        Deselect();
        foreach (var move in gm.Board.Restart())
            TakeBack(move);
    }

    protected override void OnCountdownEnded()
    {
        BuildBoard();
        SlideBoardIn();
        GameAssets.Loop("bg-4");
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        if (IsTutorial)
        {
            Instruct("tutorialInstruction");
            PointAtExpected();
        }
    }

    protected override void OnTimeOver() => Settle();

    private void PlayTap(G151Glass glass)
    {
        var rules = gm.Board;
        if (Selected is not { } source)
        {
            if (!rules.IsEmpty(glass.Index))
                Select(glass);
            return;
        }
        if (glass == source)
        {
            Deselect();
            return;
        }
        if (rules.Movable(source.Index, glass.Index) > 0)
            Pour(source, glass);
        else
        {
            Deselect();
            if (!rules.IsEmpty(glass.Index))
                Select(glass);
        }
    }

    private void TutorialTap(G151Glass glass)
    {
        if (glass != Expected)
            return;
        gm.TutorialTapped();
        if (Selected is { } source)
            Pour(source, glass);
        else
            Select(glass);
        if (gm.Board.IsSolved)
            hand.Hide();
        else
            PointAtExpected();
    }

    private void Select(G151Glass glass)
    {
        Selected = glass;
        glass.Raise();
    }

    private void Deselect()
    {
        Selected?.Lower();
        Selected = null;
    }

    private void Pour(G151Glass from, G151Glass to)
    {
        Selected = null;
        var before = gm.Board[to.Index].Count;
        if (gm.Pour(from.Index, to.Index) is null)
        {
            from.Lower();
            return;
        }
        var stream = streams.FirstOrDefault(stream => !stream.Node.Active) ?? NewStream();
        stream.Node.Active = true;
        from.PourInto(
            to,
            before,
            [.. gm.Board[to.Index]],
            [.. gm.Board[from.Index]],
            stream,
            Game151Templates.GlassesRoom.X / 2 / glasses.Scale.X,
            () => Poured(to)
        );
    }

    private G31AnimatedImage NewStream()
    {
        var stream = Game151Templates.Stream(glasses);
        streams.Add(stream);
        return stream;
    }

    private void Poured(G151Glass target)
    {
        if (gm.Board.IsComplete(target.Index))
            this.After(
                CapDelay,
                () =>
                {
                    if (!gm.Board.IsComplete(target.Index) || target.cap.Active)
                        return;
                    target.Close(true);
                    GameAssets.Play("glass-done");
                }
            );
        pendingCheck?.Cancel();
        pendingCheck = this.After(CheckDelay, CheckSolved);
    }

    private void TakeBack(SortMove move)
    {
        var (from, to) = (board[move.From], board[move.To]);
        foreach (var glass in new[] { from, to })
        {
            glass.Settle();
            glass.Show(gm.Board[glass.Index]);
            glass.Close(gm.Board.IsComplete(glass.Index));
        }
    }

    private void CheckSolved()
    {
        if (IsPouring || !gm.Board.IsSolved)
            return;
        IsSolved = true;
        Selected = null;
        SetButtons(false);
        bonusPanel.Stop();
        if (IsTutorial)
        {
            Feedback.Confetti(this, ConfettiSeconds);
            this.After(SolvedPause, EndTutorial);
        }
        else
        {
            gm.MarkEnd();
            this.After(
                SolvedPause,
                () =>
                {
                    Feedback.Confetti(this, ConfettiSeconds);
                    this.After(EndPause, Settle);
                }
            );
        }
    }

    private void EndTutorial()
    {
        ClearBoard();
        this.After(
            TutorialRebuild,
            () =>
            {
                gm.EndTutorial();
                Instruct("instruction");
                BuildBoard();
            }
        );
    }

    /// <summary>Scores the sorted colours, once, whether the board was solved or the time ran out, and pays the bonus.</summary>
    private void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        pendingCheck?.Cancel();
        bonusPanel.Stop();
        gm.MarkEnd();
        this.After(
            SettleDelay,
            () =>
            {
                gm.Settle();
                foreach (var glass in board.Where(glass => gm.Board.IsComplete(glass.Index)))
                    PuzzleParticleController.BurstOver(glass);
                if (gm.CanGiveBonus() && bonusPanel.Shown > 0)
                {
                    bonusPanel.PayOut(Hud.goldPanel.imgGold.Node, PayCoin);
                    gm.Finish(bonusPanel.Settings.EndDelay);
                }
                else
                    gm.Finish();
            }
        );
    }

    private void PayCoin(float share)
    {
        gm.AddScore(share);
        gm.HudUpdater();
    }

    private void BuildBoard()
    {
        gm.BuildBoard();
        IsSolved = false;
        Selected = null;
        var rows = gm.Rows;
        var scale = Math.Min(
            LargestScale,
            Math.Min(
                Game151Templates.GlassesRoom.X / (rows.Max() * ColumnStep),
                Game151Templates.GlassesRoom.Y / (rows.Length * RowStep)
            )
        );
        glasses.Scale = new Vector2(scale);
        foreach (var (row, count) in rows.Index())
        {
            var y = ((rows.Length - 1) / 2f - row) * RowStep;
            for (var column = 0; column < count; column++)
            {
                var glass = Game151Templates.Glass(glasses, board.Count, GlassTapped);
                glass.Rest = new Vector2((column - (count - 1) / 2f) * ColumnStep, y);
                glass.Settle();
                glass.Show(gm.Board[glass.Index]);
                board.Add(glass);
            }
        }
        SetButtons(!IsTutorial);
        undoButton.Node.Active = restartButton.Node.Active = !IsTutorial;
        if (!IsTutorial)
        {
            StartClock();
            bonusPanel.RunEvery(gm.gvm.Rules.Time / 100f);
        }
    }

    private void ClearBoard()
    {
        foreach (var child in glasses.Children.ToList())
            child.Destroy();
        board.Clear();
        streams.Clear();
        hand.Hide();
    }

    private void SetButtons(bool usable) => undoButton.Interactable = restartButton.Interactable = usable;

    private void PointAtExpected()
    {
        if (Expected is { } glass)
            hand.ShowTap(glass.Node.Position);
    }
}
