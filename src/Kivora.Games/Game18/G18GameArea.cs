namespace Kivora.Games.Game18;

/// <summary>The board that the child plays on: a press lifts a column's top ball, and the release drops it.</summary>
public sealed class G18GameArea : Component
{
    private const float LiftSeconds = 0.3f;
    private const float ShiftSeconds = 0.2f;
    private const float DropSeconds = 0.3f;

    private G18Ball? liftedFrom;

    public G18Rack Rack { get; internal set; } = null!;

    /// <summary>The ball that is carried, above the cells.</summary>
    public G18Ball BallForAnim { get; internal set; } = null!;

    /// <summary>Stands at the height at which a ball is carried.</summary>
    public Node BallForTargetY { get; internal set; } = null!;

    /// <summary>The start board of the pair in play, which a refresh lays again.</summary>
    public int[] firstState { get; private set; } = [];

    /// <summary>Whether a ball is carried or landing; no other can be lifted until it has landed.</summary>
    public bool ballSelected { get; private set; }

    /// <summary>Whether the carried ball is still held.</summary>
    public bool pointerDown { get; private set; }

    /// <summary>The cell that the carried ball will drop into.</summary>
    public G18Ball? lastTargetBall { get; private set; }

    /// <summary>Whether the board takes presses.</summary>
    public bool interactable { get; set; }

    /// <summary>Told the nine cell values after each drop.</summary>
    public Action<int[]>? BallsStateChanged { get; set; }

    /// <summary>Told as a dropped ball lands.</summary>
    public Action? BallDropped { get; set; }

    private List<G18Ball> Balls => Rack.Balls;

    /// <summary>Lays a start board and fades it in; <paramref name="then"/> runs as the fade begins.</summary>
    public void SetData(int[] board, Action then)
    {
        firstState = board;
        SetBalls(board);
        Rack.BallsFadeIn();
        then();
    }

    /// <summary>Fades the board out and lays the next start board.</summary>
    public void NextQuestion(int[] board, Action then)
    {
        firstState = board;
        Rack.BallsFadeOut(() => SetData(board, then));
    }

    /// <summary>Fades the board out and lays its start board again.</summary>
    public void Refresh(Action then) => NextQuestion(firstState, then);

    /// <summary>Follows the pointer with the carried ball, to the column with room that lies nearest.</summary>
    public void Carry(float pointerX)
    {
        if (!pointerDown)
            return;
        var nearest = G18Columns
            .DropCells(Rack.State)
            .Select(cell => Balls[cell])
            .MinBy(cell => MathF.Abs(cell.Node.Position.X - pointerX));
        if (nearest is null || nearest == lastTargetBall)
            return;
        lastTargetBall = nearest;
        BallForAnim.MoveXTo(nearest.Node.Position.X, ShiftSeconds);
    }

    /// <summary>Lets go of the carried ball, which drops into its target cell; the board is then judged.</summary>
    public void PointerUp()
    {
        if (!interactable || !pointerDown || lastTargetBall is not { } target)
            return;
        pointerDown = false;
        BallForAnim.Node.CancelTweens();
        BallForAnim.MoveTo(target.Node.Position, DropSeconds).Then(() => Land(target));
    }

    /// <summary>Puts a carried ball back in the cell that it came from, unjudged, as when play is paused.</summary>
    public void PutBack()
    {
        if (!pointerDown || liftedFrom is not { } cell)
            return;
        pointerDown = ballSelected = false;
        BallForAnim.AlphaZero();
        cell.Show(BallForAnim.ballType);
        cell.Node.CancelTweens();
        cell.Node.Alpha = 1;
    }

    private void SetBalls(int[] board)
    {
        Rack.SetBalls(board, BallSelected);
        UpdateBallsSelectable();
    }

    private void BallSelected(G18Ball ball)
    {
        if (!interactable || ballSelected)
            return;
        ballSelected = pointerDown = true;

        // Until the pointer has been followed, the ball would go back where it came from.
        liftedFrom = lastTargetBall = ball;
        BallForAnim.Node.CancelTweens();
        BallForAnim.Node.Position = ball.Node.Position;
        BallForAnim.Show(ball.ballType);
        BallForAnim.Node.Alpha = 1;
        ball.AlphaZero();
        ball.Show(G18Columns.Empty);
        BallForAnim.MoveYTo(BallForTargetY.Position.Y, LiftSeconds);
    }

    private void Land(G18Ball target)
    {
        BallDropped?.Invoke();
        ballSelected = false;
        target.Show(BallForAnim.ballType);
        target.Node.Alpha = 1;
        BallForAnim.AlphaZero();
        UpdateBallsSelectable();
        BallsStateChanged?.Invoke(Rack.State);
    }

    private void UpdateBallsSelectable()
    {
        var tops = G18Columns.TopBalls(Rack.State).ToHashSet();
        foreach (var ball in Balls)
            ball.isSelectable = tops.Contains(ball.index);
    }
}
