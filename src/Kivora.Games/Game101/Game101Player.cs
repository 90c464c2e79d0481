using Kivora.Playtest;

namespace Kivora.Games.Game101;

/// <summary>Counts the children on the board whom the description's words fit, and taps that number; badly, another.</summary>
public sealed class Game101Player : GamePlayer<Game101SceneController>
{
    // The game shows the right answer its own way, without the ring.
    protected override bool RevealsWithRing => false;

    private G101Description? answered;

    protected override void Act()
    {
        if (!Game.IsAnswering || Game.gm.description == answered)
            return;
        Think();
        if (!Game.IsAnswering)
            return;
        var description = Game.gm.description;
        answered = description;
        var count = Game.CharacterObjectList.Count(shown => description.Wanted.Fits(shown.Child));
        Tap(Choose(Game.choice.buttons, button => button.Value == count));
    }
}
