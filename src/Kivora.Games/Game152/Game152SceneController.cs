using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game152;

/// <summary>
/// Balls of many kinds lie mixed in glass tubes. A tap lifts a tube's top ball, a tap on another tube drops it in,
/// with the balls of its kind under it, onto a ball like it or into an empty tube. The board is sorted when every kind
/// fills a tube of its own; undo takes back a move, restart all of them. Level 1 opens with a small board that the
/// hand sorts with the child.
/// </summary>
public sealed class Game152SceneController : StandardGameScene<Game152GameManager>
{
    private const float RowStep = G152Tube.Height;
    private const float LargestScale = 1.3f;
    private const float TargetRests = 0.3f;
    private const float FollowerWait = 0.07f;
    private const float CheckDelay = 0.5f;
    private const float SolvedPause = 0.5f;
    private const float TutorialRebuild = 1;
    private const float EndPause = 1;
    private const float SettleDelay = 0.3f;
    private const float PlugDelay = 0.2f;
    private const float ConfettiSeconds = 2.5f;

    private readonly List<G152Tube> board = [];
    private Tween? pendingCheck;
    private bool isSettled;

    public Node tubes { get; internal set; } = null!;
    public SlabButton undoButton { get; internal set; } = null!;
    public SlabButton restartButton { get; internal set; } = null!;
    public CoinBonus bonusPanel { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The tubes in board order.</summary>
    public IReadOnlyList<G152Tube> Tubes => board;

    /// <summary>The tube whose top ball is lifted, if any.</summary>
    public G152Tube? Selected { get; private set; }

    /// <summary>Whether the tutorial board is on, on which only the tube the hand shows answers.</summary>
    public bool IsTutorial => gm.IsTutorial;

    /// <summary>The tube that the tutorial's hand points at.</summary>
    public G152Tube? Expected => IsTutorial ? board[gm.TutorialTube] : null;

    /// <summary>Whether a ball of the board is still on its way to another tube.</summary>
    public bool IsMoving => board.Any(tube => tube.balls.Any(ball => ball.IsFlying));

    /// <summary>Whether the board is sorted and the game or the tutorial is being wound up.</summary>
    public bool IsSolved { get; private set; }

    protected override GameSetup Setup =>
        GameSetup.Board with
        {
            StartPicture = "startscreen",
            StartExit = ScreenAnimationSide.Right,
            FirstMove = StartMove.Tap(310, 1300),
        };

    public void TubeTapped(G152Tube tube)
    {
        if (IsSolved || gm.Board.IsComplete(tube.Index) || tube.IsResting || tube.Top is { IsFlying: true })
            return;
        if (IsTutorial)
            TutorialTap(tube);
        else
            PlayTap(tube);
    }

    public void UndoClicked()
    {
        if (IsTutorial || IsSolved)
            return;
        if (IsMoving)
        {
            // A tap while balls fly only puts the lifted ball back.
            if (Selected?.Top is { } lifted)
                lifted.Place(Selected, Selected.balls.Count - 1);
            Selected = null;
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
        GameAssets.Loop("bg-3");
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

    private void PlayTap(G152Tube tube)
    {
        var board = gm.Board;
        if (Selected is not { } source)
        {
            if (!board.IsEmpty(tube.Index))
                Select(tube);
            return;
        }
        if (tube == source || source.Top is not { IsRaised: true })
        {
            Deselect();
            return;
        }
        if (board.Movable(source.Index, tube.Index) > 0)
            MoveBalls(source, tube);
        else
        {
            Deselect();
            if (!board.IsEmpty(tube.Index))
                Select(tube);
        }
    }

    private void TutorialTap(G152Tube tube)
    {
        if (tube != Expected)
            return;
        gm.TutorialTapped();
        if (Selected is { } source)
            MoveBalls(source, tube);
        else
            Select(tube);
        if (gm.Board.IsSolved)
            hand.Hide();
        else
            PointAtExpected();
    }

    private void Select(G152Tube tube)
    {
        Selected = tube;
        tube.Top!.Rise(tube);
    }

    private void Deselect()
    {
        if (Selected is { } tube)
            tube.Top?.Drop(tube);
        Selected = null;
    }

    private void MoveBalls(G152Tube from, G152Tube to)
    {
        Selected = null;
        if (gm.Move(from.Index, to.Index) is not { } move)
            return;
        to.Rest(TargetRests);
        for (var i = 0; i < move.Count; i++)
        {
            var ball = from.balls[^1];
            from.balls.RemoveAt(from.balls.Count - 1);
            to.balls.Add(ball);
            ball.Fly(from, to, to.balls.Count - 1, i * FollowerWait, () => Landed(to));
        }
        pendingCheck?.Cancel();
        pendingCheck = this.After(CheckDelay, CheckSolved);
    }

    private void Landed(G152Tube tube)
    {
        if (gm.Board.IsComplete(tube.Index) && tube.balls.All(ball => !ball.IsFlying))
            this.After(
                PlugDelay,
                () =>
                {
                    if (!gm.Board.IsComplete(tube.Index) || tube.plug.Active)
                        return;
                    tube.Close(true);
                    GameAssets.Play("tube-done");
                }
            );
    }

    private void TakeBack(SortMove move)
    {
        var (from, to) = (board[move.From], board[move.To]);
        to.Close(false);
        for (var i = 0; i < move.Count; i++)
        {
            var ball = to.balls[^1];
            to.balls.RemoveAt(to.balls.Count - 1);
            from.balls.Add(ball);
            ball.Place(from, from.balls.Count - 1);
        }
    }

    private void CheckSolved()
    {
        if (IsMoving)
        {
            pendingCheck = this.After(PlugDelay, CheckSolved);
            return;
        }
        if (!gm.Board.IsSolved)
            return;
        IsSolved = true;
        SetButtons(false);
        bonusPanel.Stop();
        if (IsTutorial)
            this.After(SolvedPause, EndTutorial);
        else
            this.After(
                SolvedPause,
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
        Feedback.Confetti(this, ConfettiSeconds);
        ClearBoard();
        this.After(
            TutorialRebuild,
            () =>
            {
                gm.EndTutorial();
                Instruct("instruction");
                BuildBoard();
                StartClockAndBonus();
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
        this.After(
            SettleDelay,
            () =>
            {
                gm.Settle();
                foreach (var tube in board.Where(tube => gm.Board.IsComplete(tube.Index)))
                    PuzzleParticleController.BurstOver(tube);
                if (gm.CanGiveBonus() && bonusPanel.Shown > 0)
                {
                    bonusPanel.PayOut(Hud.goldPanel.imgGold.Node, PayCoin);
                    gm.Finish(bonusPanel.Settings.EndDelay);
                }
                else
                {
                    gm.Finish();
                }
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
        var widest = rows.Max();
        var scale = Math.Min(
            LargestScale,
            Math.Min(
                Game152Templates.TubesRoom.X / (widest * G152Tube.Width),
                Game152Templates.TubesRoom.Y / (rows.Length * RowStep)
            )
        );
        tubes.Scale = new Vector2(scale);
        foreach (var (row, count) in rows.Index())
        {
            var y = ((rows.Length - 1) / 2f - row) * RowStep;
            for (var column = 0; column < count; column++)
            {
                var tube = Game152Templates.Tube(tubes, board.Count, TubeTapped);
                tube.Node.AnchoredPosition = new Vector2((column - (count - 1) / 2f) * G152Tube.Width, y);
                board.Add(tube);
            }
        }
        // Balls are drawn over every tube, so that one flying between them passes in front.
        foreach (var tube in board)
        {
            foreach (var key in gm.Board[tube.Index])
            {
                var ball = Game152Templates.Ball(tubes, key);
                tube.balls.Add(ball);
                ball.Place(tube, tube.balls.Count - 1);
            }
        }
        bonusPanel.Node.Parent!.Active = !IsTutorial;
        SetButtons(!IsTutorial);
        undoButton.Node.Active = restartButton.Node.Active = !IsTutorial;
    }

    private void ClearBoard()
    {
        foreach (var child in tubes.Children.ToList())
            child.Destroy();
        board.Clear();
        hand.Hide();
    }

    private void SetButtons(bool usable) => undoButton.Interactable = restartButton.Interactable = usable;

    private void PointAtExpected()
    {
        if (Expected is { } tube)
            hand.ShowTap(tube.Node.Position);
    }
}
