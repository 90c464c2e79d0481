using Kivora.Playtest;

namespace Kivora.Games.Game37;

/// <summary>
/// Reads each bar's letters and gaps, thinks of the words of that length that the letters on the tray finish, and
/// drags a letter into a gap. Playing badly, it drags a letter that does not belong there.
/// </summary>
public sealed class Game37Player : GamePlayer<Game37SceneController>
{
    private const float DragSeconds = 0.35f;

    protected override void Act()
    {
        var bars = Game.WordBars.Where(bar => bar.Node.IsAlive && !bar.IsFull).ToList();
        var free = Game.Tiles.Where(IsAtRest).ToList();
        var bar = bars.FirstOrDefault(bar => bar.IsSettled);
        if (bar is null || free.Count == 0)
            return;
        Think(0.3f);
        var solution = Game37GameManager
            .Completions(
                [.. bars.Select(bar => bar.data)],
                free.ConvertAll(tile => tile.data),
                Game.gm.gvm.words,
                limit: 1
            )
            .FirstOrDefault();
        var gap = bar.letters.First(cell => cell.IsGap && bar.IsOpen(cell.index));
        var wanted = solution?[bars.IndexOf(bar)][gap.index];
        // With the word already spoilt, or with no wrong letter left to try, any letter will do.
        var tile = wanted is null
            ? free[0]
            : free.FirstOrDefault(tile => (tile.data == wanted) == PlaysWell) ?? free[0];
        if (Driver.TryWaitUntil(() => IsOver || (IsAtRest(tile) && Driver.CanTap(tile)), Driver.Patience) && !IsOver)
            Driver.Drag(tile, gap, DragSeconds);
    }

    private static bool IsAtRest(G37Letter tile) =>
        tile.Node.IsAlive && !tile.used && tile.interactable && tile.Node.LocalPosition == tile.startPosition;
}
