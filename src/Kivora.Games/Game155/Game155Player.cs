using Kivora.Playtest;

namespace Kivora.Games.Game155;

/// <summary>
/// Reads the tiles on the board, works out a way to solve it and slides it out, tile by tile, each with a short drag
/// towards the gap; on the guided board it follows the hand. Mixed play first slides a tile off the way and takes it
/// back with undo; bad play slides tiles about at random until the time runs out.
/// </summary>
public sealed class Game155Player : GamePlayer<Game155SceneController>
{
    /// <summary>How far a drag reaches towards the gap, as a share of the way to its middle.</summary>
    private const float Reach = 0.7f;

    private readonly Queue<int> plan = [];
    private string? planned;
    private bool triedUndo;
    private int? lastGap;

    protected override void Act()
    {
        if (Game.IsSolved || Game.IsMoving || !Game.IsReady || !Game.IsPlaying)
            return;
        if (Game.Expected is { } expected)
        {
            Think(0.4f);
            SlideTile(expected);
            return;
        }
        var board = Seen();
        if (Style == PlayStyle.Wrong)
            Wander(board);
        else if (Style == PlayStyle.Mixed && !triedUndo)
        {
            triedUndo = true;
            SlideTile(Game.Cells[Around(board.Gap, board).First()]);
            Driver.WaitUntil(() => !Game.IsMoving, what: "the tile to land");
            Shot("moved aside");
            Tap(Game.undoButton);
        }
        else if (Next(board) is { } cell)
            SlideTile(Game.Cells[cell]);
    }

    public override void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Wrong)
            Driver.Check(end.score < 100, $"bad play leaves the picture unsolved, not {end.score} points");
        else
            base.Check(end, stars);
    }

    /// <summary>The next tile of a way worked out once, and anew only when the board is not where the way expects.</summary>
    private int? Next(G155Board board)
    {
        if (board.ToString() != planned)
        {
            plan.Clear();
            foreach (var cell in G155Solver.Solve(board) ?? [])
                plan.Enqueue(cell);
        }
        if (!plan.TryDequeue(out var next))
            return null;
        board.Slide(next);
        planned = board.ToString();
        return next;
    }

    /// <summary>Slides any tile beside the gap but the one that has just come out of it.</summary>
    private void Wander(G155Board board)
    {
        var choices = Around(board.Gap, board).Where(cell => cell != lastGap).ToList();
        lastGap = board.Gap;
        SlideTile(Game.Cells[choices[(int)(Driver.Seconds * 7) % choices.Count]]);
    }

    private static IEnumerable<int> Around(int gap, G155Board board) =>
        Enum.GetValues<DraggedDirection>().Select(way => board.Beside(gap, way)).OfType<int>();

    /// <summary>A short drag on the tile towards the gap beside it, as a child slides it.</summary>
    private void SlideTile(G155Tile tile)
    {
        var gap = Game.Cells.First(cell => cell.IsHidden);
        var (from, to) = (tile.Node.Position, gap.Node.Position);
        if (IsOver)
            return;
        Driver.Swipe(from, from + (to - from) * Reach);
    }

    private G155Board Seen() => G155Board.Of(Game.Rows, Game.Columns, [.. Game.Cells.Select(tile => tile.Number)]);
}
