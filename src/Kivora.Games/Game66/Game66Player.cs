using Kivora.Playtest;

namespace Kivora.Games.Game66;

/// <summary>Adds up the coins that each box shows, by the figures on them, and taps the box worth more.</summary>
public sealed class Game66Player : GamePlayer<Game66SceneController>
{
    // The totals and their sign, in red, tell the answer after a wrong box, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game._isEnabled)
            return;
        Think(0.7f);
        if (!Game._isEnabled)
            return;
        var left = Worth(Game.moneyBox0Container);
        var right = Worth(Game.moneyBox1Container);
        Tap(
            Choose(
                [Game.moneyBox0Image, Game.moneyBox1Image],
                box => box == (left > right ? Game.moneyBox0Image : Game.moneyBox1Image)
            )
        );
    }

    private static int Worth(IEnumerable<G66Coin> slots) =>
        slots.Where(slot => slot.Node.Active).Sum(slot => int.Parse(slot.coinImage.Sprite!.Name.Split('-')[1]));
}
