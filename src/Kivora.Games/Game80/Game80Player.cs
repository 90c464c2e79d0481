/*
 * Plays one question at a time when locks may be chosen: it compares sprite names, not the answer
 * held by the game, and taps the lock that Choose returns.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game80;

/// <summary>Reads the key's shapes and each lock's holes and taps the lock that matches; badly, another.</summary>
public sealed class Game80Player : GamePlayer<Game80SceneController>
{
    protected override void Act()
    {
        if (!Game.isEnabled)
            return;
        Think(1.2f);
        if (!Game.isEnabled)
            return;
        var key = Shapes(Game.gear.keys.Take(Game.gear.lengthKey), "piece-");
        var playsWell = PlaysWell;
        Tap(
            Choose(
                Game.Shown,
                lockPiece => Shapes(lockPiece.holes.Where(hole => hole.Node.Active), "hole-").SequenceEqual(key)
            ).plate
        );
        if (!playsWell)
        {
            Driver.Wait(0.6f);
            Shot("reveal");
        }
    }

    /// <summary>
    /// Cuts the prefix off each sprite name, so that "piece-3" and "hole-3" both become "3" and
    /// compare equal in order.
    /// </summary>
    private static List<string> Shapes(IEnumerable<Image> images, string prefix) =>
        [.. images.Select(image => image.Sprite!.Name[prefix.Length..])];
}
