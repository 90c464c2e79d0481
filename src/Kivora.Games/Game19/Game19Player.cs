using Kivora.Playtest;

namespace Kivora.Games.Game19;

/// <summary>Reads the sign and the free boxes, and taps them in turn: a number, a letter, a number, in the signed order.</summary>
public sealed class Game19Player : GamePlayer<Game19SceneController>
{
    protected override void Act()
    {
        if (!Game.isEnabled)
            return;
        var shown = Game.buttonList.Where(button => button.Node.Active).ToList();
        var free = shown.Where(button => button.isEnabled).ToList();
        if (free.Count == 0)
            return;
        var due = Order(shown).First(button => button.isEnabled);
        Think(0.5f);
        // The last free box is the only one left to tap, and so cannot be tapped wrongly.
        Tap(free.Count == 1 ? free[0] : Choose(free, button => button == due));
    }

    /// <summary>The boxes in the order that the sign on show asks for.</summary>
    private List<G19ParkButton> Order(List<G19ParkButton> boxes)
    {
        var sign = Game.sortList.FindIndex(sign => sign.Active);
        var order = G19Order.ByType[sign];
        var numbers = boxes.Where(box => int.TryParse(box.value, out _)).OrderBy(box => int.Parse(box.value)).ToList();
        var letters = boxes.Except(numbers).OrderBy(box => box.value, GameAssets.Alphabet).ToList();
        if (!order.NumbersRise)
            numbers.Reverse();
        if (!order.LettersRise)
            letters.Reverse();
        return
        [
            .. numbers.Zip(letters).SelectMany(pair => new[] { pair.First, pair.Second }),
            .. numbers.Skip(letters.Count),
        ];
    }
}
