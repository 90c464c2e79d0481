using Kivora.Playtest;

namespace Kivora.Games.Game51;

/// <summary>Counts the candies on the board by their picture and taps one of the commonest.</summary>
public sealed class Game51Player : GamePlayer<Game51SceneController>
{
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game._isEabled)
            return;
        Think(0.8f);
        if (!Game._isEabled)
            return;
        var commonest = Game.Cells.GroupBy(Look).OrderByDescending(group => group.Count()).First().Key;
        Tap(Choose(Game.Cells, cell => Look(cell) == commonest));
    }

    /// <summary>The candy that a cell shows, as the eye tells it from the others.</summary>
    private static string Look(G51Ball cell) => cell.balls.First(candy => candy.Node.Active).Sprite?.Name ?? "";
}
