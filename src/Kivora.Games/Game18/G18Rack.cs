namespace Kivora.Games.Game18;

/// <summary>The nine balls of a board on its rack of three columns.</summary>
public sealed class G18Rack : Component
{
    /// <summary>The cells, row by row from the top left.</summary>
    public List<G18Ball> Balls { get; } = [];

    /// <summary>The board that the rack shows.</summary>
    public int[] State => [.. Balls.Select(ball => ball.ballType)];

    /// <summary>Fades the balls out, lays the board and fades it in; <paramref name="then"/> runs once it is in.</summary>
    public void Show(int[] board, Action? then = null) =>
        BallsFadeOut(() =>
        {
            SetBalls(board);
            BallsFadeIn(then);
        });

    /// <summary>Gives each cell its value at once, unseen until it fades in.</summary>
    public void SetBalls(int[] board, Action<G18Ball>? selected = null)
    {
        foreach (var ball in Balls)
        {
            ball.AlphaZero();
            ball.SetData(ball.index, board[ball.index], selected);
        }
    }

    /// <summary>Every ball fades out; <paramref name="then"/> runs when the last has gone.</summary>
    public void BallsFadeOut(Action? then = null)
    {
        foreach (var ball in Balls)
            ball.FadeOut(ball == Balls[^1] ? then : null);
    }

    /// <summary>Every ball fades in; <paramref name="then"/> runs when the last is in.</summary>
    public void BallsFadeIn(Action? then = null)
    {
        foreach (var ball in Balls)
            ball.FadeIn(ball == Balls[^1] ? then : null);
    }

    protected override void OnCreate()
    {
        foreach (var (cell, ball) in Balls.Index())
        {
            ball.SetData(cell, G18Columns.Empty, null);
            ball.Node.Alpha = 0;
        }
    }
}
