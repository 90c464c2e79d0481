using Kivora.Games.Shared.Sorting;
using Kivora.Playtest;

namespace Kivora.Games.Game152;

/// <summary>
/// Reads the balls in the tubes, works out a way to sort them and taps it out, tube by tube; on the tutorial board it
/// follows the hand. Mixed play first makes a move off the way and takes it back; bad play shuffles balls about
/// without ever filling a tube until the time runs out.
/// </summary>
public sealed class Game152Player : GamePlayer<Game152SceneController>
{
    private readonly SortPlan plan = new();
    private bool triedUndo;

    protected override void Act()
    {
        if (Game.IsSolved || Game.IsMoving || Game.Tubes.Count == 0 || Game.Tubes.Any(tube => tube.IsResting))
            return;
        if (Game.Expected is { } expected)
        {
            Think(0.4f);
            Tap(expected);
            return;
        }
        if (Game.Selected is not null)
            return;
        var board = Seen();
        if (Style == PlayStyle.Wrong)
            Wander(board);
        else if (Style == PlayStyle.Mixed && !triedUndo && Aside(board) is { } aside)
        {
            triedUndo = true;
            MoveBalls(aside);
            Driver.WaitUntil(() => !Game.IsMoving, what: "the balls to land");
            Shot("moved aside");
            Tap(Game.undoButton);
        }
        else if (plan.Next(board) is { } next)
            MoveBalls(next);
    }

    private void MoveBalls((int From, int To) move)
    {
        Think(0.3f);
        Tap(Game.Tubes[move.From]);
        Driver.WaitUntil(() => Game.Tubes[move.From].Top is { IsRaised: true } || IsOver, what: "the ball to rise");
        Shot("lifted");
        Tap(Game.Tubes[move.To]);
    }

    /// <summary>A move that fills no tube, to be taken back at once.</summary>
    private static (int, int)? Aside(SortBoard board) => SortPlan.Astray(board) is [var first, ..] ? first : null;

    /// <summary>Moves balls about without filling a tube, or waits for the clock where every move would fill one.</summary>
    private void Wander(SortBoard board)
    {
        if (SortPlan.Stray(board, Driver.Seconds) is { } move)
            MoveBalls(move);
        else
            Driver.Wait(1);
    }

    private SortBoard Seen() =>
        new(
            [.. Game.Tubes.Select(IReadOnlyList<string> (tube) => [.. tube.balls.Select(ball => ball.Key)])],
            Game.Tubes.Count
        );
}
