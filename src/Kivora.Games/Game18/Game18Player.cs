/*
 * Each turn either taps skip or plays just the first move of a freshly solved path, so no plan is
 * carried from one turn to the next.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game18;

/// <summary>Works out the fewest moves to the target from the two boards on show, and carries the balls one by one.</summary>
public sealed class Game18Player : GamePlayer<Game18SceneController>
{
    private const float CarrySeconds = 0.25f;

    protected override void Act()
    {
        // Presses open as the fade-in begins, so the alpha of the shown balls is checked too.
        var area = Game.GameArea;
        if (
            !Game.isInteractable
            || area.ballSelected
            || area.Rack.Balls.Any(ball => ball.Node.Alpha < 1 && ball.visible)
        )
            return;
        if (!PlaysWell)
        {
            Think(0.5f);
            Tap(Game.SkipButton);
            return;
        }

        var board = area.Rack.State;
        var moves = G18Solver.Solve(board, Game.QuestionBar.State);
        if (moves is not [var move, ..])
            return;
        Think(0.3f);
        var ball = area.Rack.Balls[G18Columns.TopBalls(board).First(cell => G18Columns.ColumnOf(cell) == move.From)];
        // The first three cells are the top row, so a column number from 0 to 2 also picks a ball
        // with that column's x.
        var column = area.Rack.Balls[move.To];
        Driver.Press(ball);
        Driver.MoveTo(new Vector2(column.Node.Position.X, Driver.World.Input.PointerPosition.Y + 120), CarrySeconds);
        Driver.Release();
        Driver.WaitUntil(() => !area.ballSelected || IsOver, what: "the ball to land");
    }
}
