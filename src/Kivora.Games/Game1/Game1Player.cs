/*
 * Tallies showings by watching the windows alone, without reading the stored answer, and empties
 * the tally after each tap so that turns don't mix.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game1;

/// <summary>Counts the clowns as they show, and taps the one seen most often.</summary>
public sealed class Game1Player : GamePlayer<Game1SceneController>
{
    private readonly List<int> seen = [];
    private int? onShow;

    protected override void Act()
    {
        if (Game.IsChoosing)
            Answer();
        else if (Game.gm.gameState == GameState.Question)
            Watch();
    }

    private void Watch()
    {
        var clown = Game.windows.Max(window => window.Clown);
        // Only a change from shut to open counts, so a clown up through many calls adds one; Max
        // skips nulls and gives null when every window is shut.
        if (clown is { } newcomer && onShow is null)
            seen.Add(newcomer);
        onShow = clown;
    }

    private void Answer()
    {
        Think();
        var mostSeen = seen.CountBy(clown => clown).MaxBy(count => count.Value).Key;
        Tap(Choose(Game.windows.Where(window => window.Clown is not null), window => window.Clown == mostSeen));
        seen.Clear();
    }
}
