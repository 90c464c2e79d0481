using Kivora.Playtest;

namespace Kivora.Games.Game108;

/// <summary>Follows every rocket's line across the board and taps the planet on none of them; badly, another planet.</summary>
public sealed class Game108Player : GamePlayer<Game108SceneController>
{
    private bool demonstrated;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        var board = Game.selectedMatris;
        if (Game.IsDemonstration)
        {
            // Any planet answers the demonstration; a child taps where the hand shows.
            demonstrated = true;
            Think();
            Shot("demonstration");
            Tap(board.Planets.Single(cell => cell.HasPlanet && !OnALine(board, cell.Cell)));
            return;
        }
        Think();
        if (!Game.isInteractable)
            return;
        var planets = board.Planets.Where(cell => cell.HasPlanet).ToList();
        Tap(Choose(planets, cell => !OnALine(board, cell.Cell)));
    }

    // The lines are those of the rockets standing round the board, each pointing into it.
    private static bool OnALine(G108BoardController board, int cell) =>
        board
            .RocketsSlot.Select((rocket, slot) => (rocket, path: board.Slots.Straight[slot]))
            .Concat(board.RocketsAngle.Select((rocket, slot) => (rocket, path: board.Slots.Diagonal[slot])))
            .Any(pair => pair.rocket.Node.Active && pair.path.Contains(cell));

    /// <summary>At the first level the demonstration counts as a right answer, so bad play scores it and no more.</summary>
    public override void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Wrong && demonstrated)
            Driver.Check(end is { correctCount: 1, wrongCount: > 0 }, "bad play scores only the demonstration");
        else
            base.Check(end, stars);
    }
}
