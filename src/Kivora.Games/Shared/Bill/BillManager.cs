namespace Kivora.Games.Shared;

/// <summary>
/// Draws each bill, its things, their prices and their weights or counts, so that every line comes to whole money,
/// and judges the total typed.
/// </summary>
public sealed class BillManager<TViewModel> : BaseGameManager<TViewModel>
    where TViewModel : BillViewModel, new()
{
    private BillSettings Settings => gvm.Settings;
    private BillLevel Row => gvm.Row;

    /// <summary>Draws the next bill.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        SetSelectableImageList();
        SetPriceList();
        SetQuantities();
        CalculatePrice();
    }

    /// <summary>Judges the typed total, exactly, as the bill's total is whole.</summary>
    public bool CheckAnswer(int typed) => RecordAnswer(gvm.currentTotalPrice == typed);

    /// <summary>Reads what the shops sell, and refuses content that could not make this level's bills.</summary>
    protected override void Initialize()
    {
        var where = $"The texts of game {gvm.GameId} in \"{GameAssets.Language}\"";
        IEnumerable<int> categories = Settings.HasShops ? Enumerable.Range(1, BillSettings.ShopCount) : [0];
        foreach (var category in categories)
        {
            var shop = BillContent.Read(category, key => GameAssets.Text(key), where);
            shop.EnsureTypeable(Row, where);
            foreach (var number in shop.Candidates)
            {
                var picture = BillContent.Picture(category, number);
                if (!KRAssetBundleManager.instance.IsCanGetGameSprite(picture))
                    throw new InvalidDataException(
                        $"Game {gvm.GameId} sells thing {picture}, but has no picture of it."
                    );
            }
            gvm.shops[category] = shop;
        }
    }

    /// <summary>Picks the bill's shop, and twelve different things of it.</summary>
    private void SetSelectableImageList()
    {
        var count = Row.CategoryCount;
        gvm.category = Settings.Categories switch
        {
            BillCategories.None => 0,
            BillCategories.ThreeMeansTheThird when count == BillSettings.ShopCount => BillSettings.ShopCount,
            _ => Random.Range(1, count + 1),
        };
        gvm.SpriteIds.Clear();
        gvm.SpriteIds.AddRange(Random.Draw(gvm.Shop.Candidates, BillContent.DrawnCount));
    }

    /// <summary>The listed price of each thing on the bill; with halves and quarters, those after the first few gain one.</summary>
    private void SetPriceList()
    {
        gvm.PriceList.Clear();
        var whole = 0;
        foreach (var number in gvm.SpriteIds.Take(Row.PricedObjectCount))
        {
            float price = gvm.Shop.Prices[number - 1];
            if (Settings.PriceRule == BillPriceRule.HalvesAndQuarters)
            {
                if (whole < Row.WholeCount)
                    whole++;
                else
                    price += Random.Range(1, Row.FractionLevel + 1) == 1 ? 0.5f : 0.25f;
            }
            gvm.PriceList.Add(price);
        }
    }

    private void SetQuantities()
    {
        gvm.QuantityList.Clear();
        if (Settings.Term == BillTerm.Count)
            SetCounts();
        else
            SetWeights();
    }

    /// <summary>
    /// A count for each thing: at a whole price from the level's range; at a price and a quarter four, and at a price
    /// and a half two, so that the line is whole.
    /// </summary>
    private void SetCounts()
    {
        foreach (var price in gvm.PriceList)
        {
            var fraction = price - MathF.Truncate(price);
            // A whole price is told first: its fraction of 0 would also pass for a quarter's.
            float count =
                fraction == 0 ? Random.Range((int)Row.Min, (int)Row.Max + 1)
                : fraction < 0.26f ? 4
                : 2;
            gvm.QuantityList.Add(count);
        }
    }

    /// <summary>
    /// The first things of the bill weigh whole kilograms, at their listed price; the others weigh a half or a
    /// quarter (on from a level, after a whole part), and their price is moved so that the line is whole.
    /// </summary>
    private void SetWeights()
    {
        var whole = 0;
        for (var k = 0; k < gvm.PriceList.Count; k++)
        {
            float weight;
            if (whole < Row.WholeCount)
            {
                whole++;
                var lightest = Row.Min < 1 ? 1 : (int)Row.Min;
                weight = Random.Range(lightest, (int)Row.Max + 1);
            }
            else
            {
                var isHalf = Random.Range(1, 3) == 1;
                weight = WholePart() + (isHalf ? 0.5f : 0.25f);
                gvm.PriceList[k] = FitPrice((int)gvm.PriceList[k], isHalf);
            }
            gvm.QuantityList.Add(MathF.Round(weight, 2, MidpointRounding.ToEven));
        }
        if (Settings.PriceRule == BillPriceRule.EitherWayToFraction)
        {
            for (var k = 0; k < gvm.PriceList.Count; k++)
            {
                if (gvm.PriceList[k] == 0)
                    gvm.PriceList[k] = 4;
            }
        }
    }

    /// <summary>
    /// The whole kilograms before a mixed weight's half or quarter: from 1 to below the level's heaviest, or 1 where
    /// that is 1. Where the heaviest is below 1 kg, none, which keeps the weight within the level's range.
    /// </summary>
    private int WholePart()
    {
        if (Settings.Term != BillTerm.MixedWeight || gvm.Level < Settings.MixedFromLevel)
            return 0;
        var heaviest = (int)Row.Max;
        return heaviest < 1 ? 0 : Random.Range(1, heaviest);
    }

    /// <summary>A price whose half is whole (it is even), or whose quarter is whole (a multiple of 4).</summary>
    private int FitPrice(int price, bool isHalf)
    {
        var step = isHalf ? 2 : 4;
        var below = price - price % step;
        if (below == price)
            return price;
        var up = Settings.PriceRule == BillPriceRule.UpToFraction || Random.Range(0, 2) == 0;
        return up ? below + step : below;
    }

    /// <summary>The total, summed line by line in single precision as the shop adds it up.</summary>
    private void CalculatePrice()
    {
        var total = 0f;
        for (var k = 0; k < gvm.PriceList.Count; k++)
            total += gvm.PriceList[k] * gvm.QuantityList[k];
        gvm.currentTotalPrice = total;
    }
}
