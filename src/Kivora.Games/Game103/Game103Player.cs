using Kivora.Playtest;

namespace Kivora.Games.Game103;

/// <summary>
/// Reads the lit cells of the pattern, finds the shapes whose going lets the rest fall onto exactly those cells, and
/// taps them away one by one; playing badly, it skips the board.
/// </summary>
public sealed class Game103Player : GamePlayer<Game103SceneController>
{
    protected override void Act()
    {
        if (!Game.IsChoosing || Game.buttonsLocked)
            return;
        Think(0.5f);
        if (!Game.IsChoosing)
            return;
        if (!PlaysWell)
        {
            Tap(Game.NextButton);
            Driver.TryWaitUntil(() => IsOver || !Game.IsChoosing, 1);
            return;
        }
        var lit = Game
            .QuestionContainerUpside.Index()
            .Where(cell => cell.Item.Color.A == 1)
            .Select(cell => cell.Index)
            .ToHashSet();
        var shapes = Game.CreatedShapes.ToList();
        if (ToTakeAway(shapes, lit) is not { } away)
        {
            Tap(Game.RetryButton);
            return;
        }
        foreach (var shape in away)
        {
            if (IsOver || !Game.IsChoosing)
                return;
            Tap(shape.squares[0]);
            Think(0.3f);
        }
        Driver.TryWaitUntil(() => IsOver || !Game.IsChoosing, 2);
    }

    /// <summary>The fewest shapes whose going lets the others settle onto the lit cells; null if there are none.</summary>
    public static List<G103ButtonHolder>? ToTakeAway(List<G103ButtonHolder> shapes, HashSet<int> lit)
    {
        var all = 1 << shapes.Count;
        foreach (var mask in Enumerable.Range(1, all - 2).OrderBy(int.PopCount))
        {
            var kept = shapes.Where((_, index) => (mask >> index & 1) == 0).ToList();
            var types = kept.Select(shape => shape.buttonIndex).ToList();
            var starts = kept.Select(shape => shape.start).ToList();
            G103Board.Settle(types, starts);
            var cells = types.Zip(starts).SelectMany(shape => G103Board.Shapes[shape.First - 1].CellsAt(shape.Second));
            if (cells.ToHashSet().SetEquals(lit))
                return [.. shapes.Where((_, index) => (mask >> index & 1) == 1)];
        }
        return null;
    }
}
