namespace Kivora.Games.Shared;

/// <summary>
/// Draws each customer's thing, its price and what the customer pays, so that the change is always above nothing,
/// and judges the change given.
/// </summary>
public sealed class RegisterManager<TViewModel> : BaseGameManager<TViewModel>
    where TViewModel : RegisterViewModel, new()
{
    private const int Quarter = 25;

    private RegisterSettings Settings => gvm.Settings;

    /// <summary>Steps up once half the optimum is right, then draws the next customer.</summary>
    public void CreateQuestion()
    {
        if (Settings.StepsUp(gvm.CorrectCount, gvm.Rules.OptimumQuestionCount))
            gvm.StepUp();
        SetState(GameState.Question);
        SetItemImage();
        SetPrice();
    }

    /// <summary>Judges the change given, whole units and hundredths both.</summary>
    public bool CheckAnswer(int whole, int hundredths) =>
        RecordAnswer(whole == gvm.ChangePrice && hundredths == gvm.ChangeLeftOverPrice);

    /// <summary>Reads the price lists, and refuses any that a level or its step up could not price.</summary>
    protected override void Initialize()
    {
        var where = $"The texts of game {gvm.GameId} in \"{GameAssets.Language}\"";
        for (var list = 1; list <= RegisterSettings.ShopCount; list++)
            gvm.lists[list] = RegisterContent.Read(list, key => GameAssets.Text(key), where);
        foreach (var row in (RegisterLevel[])[gvm.Row, gvm.RowAbove()])
        {
            var content = gvm.lists[row.CategoryCount];
            content.EnsureFits(row, Settings.Moves, where);
            foreach (var shop in Shops(row))
            {
                foreach (var number in content.Numbers)
                {
                    var picture = RegisterContent.Picture(shop, number);
                    if (!KRAssetBundleManager.instance.IsCanGetGameSprite(picture))
                        throw new InvalidDataException(
                            $"Game {gvm.GameId} sells thing {picture}, but has no picture of it."
                        );
                }
            }
        }
    }

    private IEnumerable<int> Shops(RegisterLevel row) =>
        Enumerable.Range(1, Settings.DrawsShop ? row.CategoryCount : 1);

    /// <summary>The shop, and a thing of the list in use; the count follows the list, not the shop drawn.</summary>
    private void SetItemImage()
    {
        gvm.Category = Settings.DrawsShop ? Random.Range(1, gvm.InForce.CategoryCount + 1) : 1;
        gvm.SpriteIds = Random.Range(1, gvm.selectablePrices.ImageCount);
    }

    private void SetPrice()
    {
        var row = gvm.InForce;
        var price = gvm.selectablePrices.Prices[gvm.SpriteIds];
        var step = row.UserPriceRatio;
        var paid = Random.Range(price + step, row.MaxUserPrice + 1) / step * step;
        var move = Move(row);
        if (Settings.Moves == RegisterMoves.Tag)
            PriceMoves(price, paid, move, step);
        else
            PaymentMoves(price, paid + move, step);
    }

    /// <summary>The tag moves after the payment is drawn; a change below nothing is turned round, and none is a step.</summary>
    private void PriceMoves(int price, int paid, int move, int step)
    {
        if (paid <= price)
            paid = price + Random.Range(1, 5);
        price += move;
        var change = paid - price;
        if (change < 0)
            (paid, change) = (price - change, -change);
        if (change == 0)
            (paid, change) = (price + step, step);
        (gvm.ItemPrice, gvm.leftOver, gvm.CustomerPrice) = (price, 0, paid);
        (gvm.ChangePrice, gvm.ChangeLeftOverPrice) = (change, 0);
    }

    /// <summary>
    /// The payment moves, and stays above the price: as far above as it fell below, or a step where it met it. Three
    /// customers in four then bring a price with hundredths, which takes one whole unit of the change.
    /// </summary>
    private void PaymentMoves(int price, int paid, int step)
    {
        if (paid < price)
            paid = price + (price - paid);
        else if (paid == price)
            paid = price + step;
        var leftOver = Settings.HasHundredths && Random.Range(1, 5) != 1 ? Quarter * Random.Range(1, 4) : 0;
        (gvm.ItemPrice, gvm.leftOver, gvm.CustomerPrice) = (price, leftOver, paid);
        gvm.ChangePrice = paid - price - (leftOver > 0 ? 1 : 0);
        gvm.ChangeLeftOverPrice = leftOver > 0 ? RegisterEntry.Hundred - leftOver : 0;
    }

    /// <summary>How far the tag or the payment moves: the level's amount, or 1 to 4, down or up with equal chance.</summary>
    private int Move(RegisterLevel row)
    {
        var amount = row.ItemPriceChange == RegisterLevel.RandomChange ? Random.Range(1, 5) : row.ItemPriceChange;
        return Random.Range(0, 2) == 0 ? -amount : amount;
    }
}
