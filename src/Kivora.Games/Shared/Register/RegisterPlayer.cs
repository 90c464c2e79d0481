using System.Globalization;
using Kivora.Playtest;

namespace Kivora.Games.Shared;

/// <summary>
/// Serves as a child does: reads the tag and what the customer pays, works out the change, and gives it with the
/// largest notes first and then the coins; or gives one unit too much. Then it checks out.
/// </summary>
public abstract class RegisterPlayer<TViewModel> : GamePlayer<RegisterScene<TViewModel>>
    where TViewModel : RegisterViewModel, new()
{
    private RegisterMoney? served;

    protected override void Act()
    {
        if (!Game.interactable || Game.gameMoney is not { } customer || customer == served)
            return;
        Think(0.8f);
        if (!Game.interactable)
            return;
        served = customer;
        var playsWell = PlaysWell;
        var change = ReadChange() + (playsWell ? 0 : RegisterEntry.Hundred);
        foreach (var key in KeysFor(change))
            Tap(key);
        Tap(Game.checkOutKey);
        if (!playsWell)
        {
            Driver.Wait(0.9f);
            Shot("change due");
        }
    }

    /// <summary>The change due in hundredths, from what the tag and the customer's money say.</summary>
    private int ReadChange()
    {
        var hundredths = Game.leftOverText is { } left
            ? int.Parse(left.Value.TrimStart(','), CultureInfo.InvariantCulture)
            : 0;
        var price =
            int.Parse(Game.QuestionText.Value, CultureInfo.InvariantCulture) * RegisterEntry.Hundred + hundredths;
        return int.Parse(Game.CustormerPrice.Value, CultureInfo.InvariantCulture) * RegisterEntry.Hundred - price;
    }

    /// <summary>The largest notes and coins that fit, for an amount in hundredths.</summary>
    private IEnumerable<PadKey> KeysFor(int hundredths)
    {
        var left = hundredths;
        foreach (var (key, value) in Game.moneyKeys.OrderByDescending(key => Worth(key.Value)))
        {
            for (; left >= Worth(value); left -= Worth(value))
                yield return key;
        }
    }

    /// <summary>What a key gives, in hundredths.</summary>
    private static int Worth(int value) =>
        RegisterEntry.HundredthsOf(value) is var cents and > 0 ? cents : value * RegisterEntry.Hundred;
}
