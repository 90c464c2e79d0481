using System.Globalization;

namespace Kivora.Games.Shared;

/// <summary>A price list of the till: how many things it prices, and the price of each by its number.</summary>
/// <param name="List">The list's number, 1 to 3.</param>
/// <param name="ImageCount">One above the last thing's number: things 1 to this less one are sold.</param>
/// <param name="Prices">The price of thing n at place n; place 0 is not used.</param>
public sealed record RegisterContent(int List, int ImageCount, IReadOnlyList<int> Prices)
{
    /// <summary>The text key of the thing count of a list.</summary>
    public static string CountKey(int list) => $"imageCount{list}";

    /// <summary>The text key of a price list.</summary>
    public static string PriceKey(int list) => $"priceList{list}";

    /// <summary>The picture of thing <paramref name="number"/> of a shop.</summary>
    public static string Picture(int shop, int number) => $"{shop}-{number}";

    /// <summary>The things of the list, by number; the count itself is never drawn.</summary>
    public IEnumerable<int> Numbers => Enumerable.Range(1, ImageCount - 1);

    /// <summary>
    /// Reads a list's texts, and refuses what could not price a customer's thing: a count below 2, a list shorter than
    /// the count, or a price that is no whole number above 0.
    /// </summary>
    public static RegisterContent Read(int list, Func<string, string> text, string where)
    {
        var (countKey, priceKey) = (CountKey(list), PriceKey(list));
        var countText = text(countKey);
        if (!int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var imageCount))
            throw Refused(where, $"\"{countKey}\" is \"{countText}\", not a whole number");
        if (imageCount < 2)
            throw Refused(where, $"\"{countKey}\" is {imageCount}, which leaves nothing to sell");
        var prices = new List<int>();
        foreach (var part in text(priceKey).Split(','))
        {
            if (!int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var price) || price < 1)
                throw Refused(where, $"\"{priceKey}\" holds \"{part.Trim()}\", which is no price");
            prices.Add(price);
        }
        if (prices.Count < imageCount)
            throw Refused(
                where,
                $"\"{priceKey}\" has {prices.Count} prices, but \"{countKey}\" of {imageCount} uses places 0 to {imageCount - 1}"
            );
        return new RegisterContent(list, imageCount, prices);
    }

    /// <summary>
    /// Refuses a list that a level cannot price: a customer must be able to pay a step above every price within the
    /// level's most, and where the tag moves, no price may move down to 0 or below.
    /// </summary>
    public void EnsureFits(RegisterLevel level, RegisterMoves moves, string where)
    {
        foreach (var number in Numbers)
        {
            var price = Prices[number];
            if (price + level.UserPriceRatio > level.MaxUserPrice)
                throw Refused(
                    where,
                    $"\"{PriceKey(List)}\" holds {price} for thing {number}, and a payment {level.UserPriceRatio} above it passes the {level.MaxUserPrice} that a customer pays"
                );
            if (moves == RegisterMoves.Tag && price - level.ItemPriceChange < 1)
                throw Refused(
                    where,
                    $"\"{PriceKey(List)}\" holds {price} for thing {number}, which a move of {level.ItemPriceChange} takes to 0 or below"
                );
        }
    }

    private static InvalidDataException Refused(string where, string flaw) => new($"{where}: {flaw}.");
}
