using Kivora.Games.Game144.Movement;
using Kivora.Playtest;

namespace Kivora.Games.Game144;

/// <summary>
/// Looks at the maze, finds the shortest way from the mouse to the cheese along the open corridors and presses the
/// button of each step as soon as a press is taken; badly, it steps into the maze and then dawdles, and the rival wins.
/// </summary>
public sealed class Game144Player : GamePlayer<Game144SceneController>
{
    private G144Map? looked;
    private bool racesWell;
    private bool entered;

    protected override void Act()
    {
        if (!Game._isInteractable || Game._mouse is not { } mouse || Game.g144Map is not { } map)
            return;
        if (!ReferenceEquals(map, looked))
        {
            (looked, racesWell, entered) = (map, PlaysWell, false);
            Think(0.3f);
            return;
        }
        if (!racesWell && entered)
            return;
        entered = true;
        var next = map.Maze.ShortestPath(map.CheesePos, mouse.currentPos)![0];
        var way = MovementTypes.Between(mouse.currentPos, next);
        Tap(Game._buttons.First(button => button.MovementType == way));
        Shot("racing");
    }
}
