using Kivora.Playtest;

namespace Kivora.Games.Game102;

/// <summary>Counts the monsters that look like the one in the frame, and taps that number; badly, another one.</summary>
public sealed class Game102Player : GamePlayer<Game102SceneController>
{
    // The game shows the right answer its own way, without the ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        // New monsters grow into their cells for a moment after the question comes.
        if (!Game.canClick || !Game.choice.IsOpen || Game.cells.Any(cell => cell.content.Node.Scale.X < 0.95f))
            return;
        Think(0.4f);
        if (!Game.canClick)
            return;
        var asked = Game.targetMonsterObject.Sprite;
        var count = Game.cells.Count(cell => cell.content.Sprite == asked);
        var playsWell = PlaysWell;
        Tap(Choose(Game.choice.buttons, button => button.Value == count));
        if (!playsWell)
        {
            Driver.Wait(0.5f);
            Shot("reveal");
        }
    }
}
