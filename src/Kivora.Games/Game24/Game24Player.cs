using Kivora.Playtest;

namespace Kivora.Games.Game24;

/// <summary>Remembers the picture on each card while the faces are up, and then turns the cards over in pairs.</summary>
public sealed class Game24Player : GamePlayer<Game24SceneController>
{
    private const float BetweenCards = 0.35f;

    private readonly Dictionary<G24Card, Sprite?> seen = [];

    protected override void Act()
    {
        if (Game.view.IsShowing)
            Look();
        else if (Game.isEnabled)
            TurnPair();
    }

    private void Look()
    {
        if (Game.cards.Count == 0 || Game.cards.Any(card => !card.IsFaceUp || card.IsTurning))
            return;
        seen.Clear();
        foreach (var card in Game.cards)
            seen[card] = card.itemImage.Sprite;
        Think();
        Tap(Game.cards[0]);
    }

    private void TurnPair()
    {
        var hidden = Game.cards.Where(card => card.CanTurnUp && seen.ContainsKey(card)).ToList();
        if (hidden.Count < 2)
            return;
        // With one pair left there is no wrong card to turn, and the board is played out.
        var first = hidden[0];
        var second = hidden.Skip(1).FirstOrDefault(card => (seen[card] == seen[first]) == PlaysWell) ?? hidden[1];
        Driver.Wait(BetweenCards);
        Tap(first);
        Driver.Wait(BetweenCards);
        Tap(second);
    }
}
