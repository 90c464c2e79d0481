/*
 * Keeps the card last handled and its picture as memory between calls of Act. Before the start it
 * stores the card and taps start; after that it answers each new card against the stored picture.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game57;

/// <summary>Keeps the picture of the card before in mind and says whether the new card shows the same one.</summary>
public sealed class Game57Player : GamePlayer<Game57SceneController>
{
    private G57Card? seen;
    private string remembered = "";

    protected override void Act()
    {
        var card = Game.firstCard;
        if (card is null)
            return;
        if (!Game.isAnswering)
        {
            if (!Game.startButton.Node.Active)
                return;
            Think(0.6f);
            (seen, remembered) = (card, card.Picture);
            Tap(Game.startButton);
            return;
        }
        if (!Game.isInteractable || card == seen)
            return;
        Think(0.5f);
        // The check is repeated after Think, so an answer is not given for a card that has been
        // replaced.
        if (!Game.isInteractable || Game.firstCard != card)
            return;
        // Compare before the next line overwrites the remembered picture.
        var isSame = card.Picture == remembered;
        (seen, remembered) = (card, card.Picture);
        var buttons = new[] { Game.sameButton, Game.differentButton };
        Tap(Choose(buttons, button => button == (isSame ? Game.sameButton : Game.differentButton)));
    }
}
