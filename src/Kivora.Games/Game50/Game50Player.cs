using Kivora.Playtest;

namespace Kivora.Games.Game50;

/// <summary>Reads each card's name against its colour and taps the one that does not match, or, badly, one that does.</summary>
public sealed class Game50Player : GamePlayer<Game50SceneController>
{
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        var cards = Game.GameArea.cards;
        Think();
        Tap(Choose(cards, card => !NamesItsColour(card)));
    }

    // What a child sees: the colour of the face, and the word written on it.
    private bool NamesItsColour(G50Card card)
    {
        var colour = Array.FindIndex(Game50GameViewModel.ColorCodes, code => code.ToColor() == card.ContentImg.Color);
        return colour >= 0 && Game.gm.gvm.ColorNames[colour] == card.ContentText.Value;
    }
}
