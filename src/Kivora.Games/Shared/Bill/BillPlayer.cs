using Kivora.Playtest;

namespace Kivora.Games.Shared;

/// <summary>
/// Reads the bill as a child does: each line's picture is found on the stall to read its tag, and its weight or count
/// is read off the line. It types the total, or one that is off by one, and checks out.
/// </summary>
public abstract class BillPlayer<TViewModel> : GamePlayer<BillScene<TViewModel>>
    where TViewModel : BillViewModel, new()
{
    private BillAnswer? answered;

    protected override void Act()
    {
        if (!Game.interactable || Game.lastElement is not { } answer || answer == answered)
            return;
        Think(0.8f);
        if (!Game.interactable)
            return;
        answered = answer;
        var total = (int)ReadTotal();
        var playsWell = PlaysWell;
        foreach (var key in Game.pad.KeysFor(playsWell ? total : OffByOne(total)))
            Tap(key);
        Tap(Game.pad.CheckKey);
        if (!playsWell)
        {
            Driver.Wait(0.9f);
            Shot("total due");
        }
    }

    private float ReadTotal()
    {
        var tags = Game
            .questionGrid.Children.Select(child => child.Get<BillItem>())
            .Where(item => item.priceTag.Active)
            .ToDictionary(item => item.ElementImage.Sprite!, item => BillNumbers.Read(item.priceText.Value));
        var total = 0f;
        foreach (var term in Game.equationArea.Children.Select(child => child.TryGet<BillLine>()).OfType<BillLine>())
            total += tags[term.ElementImage.Sprite!] * Quantity(term);
        return total;
    }

    private static float Quantity(BillLine term) =>
        term.decimalMain.Active
            ? BillNumbers.Read(term.decimalPay.Value) / BillNumbers.Read(term.decimalPayda.Value)
            : BillNumbers.Read(term.quantityText.Value.Replace("kg", "", StringComparison.Ordinal));

    private static int OffByOne(int total) => total > 1 ? total - 1 : total + 1;
}
