/*
 * Plays by what the tiles display rather than by the game's own list of numbers. Act calls Look
 * while the view shows and Open once taps count, and the notes in seen carry the numbers from one
 * to the other.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game25;

/// <summary>Notes the number on each tile before the stones shut, and then opens them from the lowest number up.</summary>
public sealed class Game25Player : GamePlayer<Game25SceneController>
{
    private readonly Dictionary<G25Tile, int> seen = [];

    protected override void Act()
    {
        if (Game.view.IsShowing)
            Look();
        else if (Game.isEnabled)
            Open();
    }

    private void Look()
    {
        // Tiles pop in from scale 0, so it waits until they are full size.
        if (Game.tiles.Count == 0 || Game.tiles.Any(tile => tile.Node.Scale.X < 1))
            return;
        seen.Clear();
        // A text that is no number is noted as Empty.
        foreach (var tile in Game.tiles)
            seen[tile] = int.TryParse(tile.numberText.Value, out var number) ? number : Game25GameViewModel.Empty;
        Think();
        Tap(Game.tiles[0]);
    }

    private void Open()
    {
        var shut = Game.tiles.Where(tile => tile.IsShut && seen.ContainsKey(tile)).ToList();
        var lowest = shut.Where(tile => seen[tile] != Game25GameViewModel.Empty).MinBy(tile => seen[tile]);
        // No noted number is still shut, so there is nothing to tap.
        if (lowest is null)
            return;
        Think(seconds: 0.4f);
        Tap(Choose(shut, tile => tile == lowest));
    }
}
