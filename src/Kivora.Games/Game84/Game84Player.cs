/*
 * Reads the standing tiles, pauses, reads them again, then taps the smallest number or, in a bad
 * turn, another one.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game84;

/// <summary>Finds the smallest number on the tray and taps it; badly, another number.</summary>
public sealed class Game84Player : GamePlayer<Game84SceneController>
{
    protected override void Act()
    {
        var standing = Game.Tiles.Where(tile => tile is { IsAlive: true, IsStanding: true }).ToList();
        if (!Game.isEnabled || standing.Count == 0)
            return;
        Think(0.5f);
        // Read again, since tiles can change during the pause.
        standing = [.. Game.Tiles.Where(tile => tile is { IsAlive: true, IsStanding: true })];
        if (!Game.isEnabled || standing.Count == 0)
            return;
        var smallest = standing.Min(tile => tile.number);
        // A lone tile is the smallest, so there is no wrong one to tap.
        var playsWell = PlaysWell || standing.Count == 1;
        // Of 3, 5 and 7, good play keeps 3, and bad play keeps 5 and 7.
        var options = standing.Where(tile => tile.isEnabled && (tile.number == smallest) == playsWell).ToList();
        if (options.Count == 0)
            return;
        if (!playsWell)
            Missed(standing.Where(tile => tile.number == smallest));
        Tap(options[0]);
        if (!playsWell)
        {
            Driver.Wait(0.9f);
            Shot("reveal");
        }
    }
}
