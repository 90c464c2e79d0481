using System.Globalization;

namespace Kivora.Games.Shared;

/// <summary>The things that a stall or a shop sells: how many pictures it has, and the price of each.</summary>
/// <param name="Category">The shop, from 1; 0 for the one stall of a game without shops.</param>
/// <param name="ImageCount">One above the last picture's number: pictures 1 to this less one are sold.</param>
/// <param name="Prices">The price of picture n at place n - 1: per kilogram, or per piece.</param>
public sealed record BillContent(int Category, int ImageCount, IReadOnlyList<int> Prices)
{
    /// <summary>How many different things each bill draws: eight on the stall, and four more kept back.</summary>
    public const int DrawnCount = 12;

    /// <summary>The largest total that the answer's four digits can hold, and one more.</summary>
    public const int TotalLimit = 10_000;

    /// <summary>The text key of the picture count, followed by the shop's number where there are shops.</summary>
    public static string CountKey(int category) => category == 0 ? "imageCount" : $"imageCount{category}";

    /// <summary>The text key of the price list, followed by the shop's number where there are shops.</summary>
    public static string PriceKey(int category) => category == 0 ? "priceList" : $"priceList{category}";

    /// <summary>The picture of thing <paramref name="number"/>: its number, after the shop's where there are shops.</summary>
    public static string Picture(int category, int number) => category == 0 ? $"{number}" : $"{category}-{number}";

    public IEnumerable<int> Candidates => Enumerable.Range(1, ImageCount - 1);

    /// <summary>
    /// Reads a shop's texts, and refuses what could not make a bill: too few pictures to draw twelve different
    /// things (the count itself is never drawn), a price list shorter than the pictures, or a price that is no
    /// whole number above 0.
    /// </summary>
    public static BillContent Read(int category, Func<string, string> text, string where)
    {
        var (countKey, priceKey) = (CountKey(category), PriceKey(category));
        var countText = text(countKey);
        if (!int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var imageCount))
            throw Refused(where, $"\"{countKey}\" is \"{countText}\", not a whole number");
        if (imageCount - 1 < DrawnCount)
            throw Refused(
                where,
                $"\"{countKey}\" is {imageCount}, which leaves fewer than {DrawnCount} things to draw"
            );
        var prices = new List<int>();
        foreach (var part in text(priceKey).Split(','))
        {
            if (!int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var price) || price < 1)
                throw Refused(where, $"\"{priceKey}\" holds \"{part.Trim()}\", which is no price");
            prices.Add(price);
        }
        if (prices.Count < imageCount - 1)
            throw Refused(
                where,
                $"\"{priceKey}\" has {prices.Count} prices for the {imageCount - 1} things of \"{countKey}\""
            );
        return new BillContent(category, imageCount, prices);
    }

    /// <summary>
    /// Refuses a level whose bills could reach a total that four digits cannot hold, at the dearest price that the
    /// rules may make of a listed one: at most 4 more, or 0.5 more twice.
    /// </summary>
    public void EnsureTypeable(BillLevel level, string where)
    {
        var dearest = Prices.Take(ImageCount - 1).Max() + 4;
        var most = Math.Max(level.Max, 4);
        var worst = level.PricedObjectCount * dearest * most;
        if (worst >= TotalLimit)
            throw Refused(where, $"\"{PriceKey(Category)}\" allows a total of {worst}, which four digits cannot hold");
    }

    private static InvalidDataException Refused(string where, string flaw) => new($"{where}: {flaw}.");
}
