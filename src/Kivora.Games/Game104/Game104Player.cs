using Kivora.Playtest;

namespace Kivora.Games.Game104;

/// <summary>
/// Follows the chain from the arrow: each gear turns against the gear that drives it, so the last gear turns with the
/// first when the steps between them are even. Then it presses that way's button; badly, the other.
/// </summary>
public sealed class Game104Player : GamePlayer<Game104SceneController>
{
    protected override void Act()
    {
        if (!Game.canClick || Game.currentLayout is not { } layout || layout.IsTurning)
            return;
        var isGuided = Game.IsGuided;
        Think();
        if (!Game.canClick)
            return;
        if (isGuided)
            Shot("hand");
        var driving = layout.Node.FindByName(Game104GearLayout.RightTurnArrowName, includeInactive: true)!.Active
            ? 1
            : -1;
        var steps = 0;
        for (
            var gear = layout.gearData.Count - 1;
            layout.gearData[gear].Driver >= 0;
            gear = layout.gearData[gear].Driver
        )
            steps++;
        var last = steps % 2 == 0 ? driving : -driving;
        var playsWell = PlaysWell;
        Tap(
            Choose(
                [Game.rightButton, Game.leftButton],
                button => button == (last == 1 ? Game.rightButton : Game.leftButton)
            )
        );
        if (!playsWell)
        {
            Driver.Wait(0.6f);
            Shot("reveal");
        }
    }
}
