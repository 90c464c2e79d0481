using Kivora.Playtest;

namespace Kivora.Games.Game2;

/// <summary>Remembers the pictures of the first deck, and looks for each later card among them.</summary>
public sealed class Game2Player : GamePlayer<Game2SceneController>
{
    private readonly HashSet<string> seen = [];

    protected override void Act()
    {
        if (Game.TopCard is not { IsFaceUp: true } card)
            return;
        if (Game.isInteractable)
            Answer(card);
        else if (!Game.seenButton.Node.Active && seen.Add(card.Picture))
            LookAtTheCard();
    }

    private void LookAtTheCard()
    {
        Driver.Wait(0.6f);
        Shot("shown");
    }

    private void Answer(G2Card card)
    {
        Think();
        Tap(seen.Contains(card.Picture) == PlaysWell ? Game.seenButton : Game.unSeenButton);
    }
}
