namespace Kivora.Games.Game78;

/// <summary>Prices each board of labels, and judges the label tapped against the lowest price left.</summary>
public sealed class Game78GameManager : BaseGameManager<Game78GameViewModel>
{
    protected override void Initialize() => gvm.setDiscountValues();

    /// <summary>
    /// Prices a new board. Once half the optimum is right, the boards take the next level's labels, prices and
    /// discounts; once the whole optimum is right, those of the level above that, one step a board.
    /// </summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        var right = gvm.CorrectCount;
        var optimum = gvm.Row.OptimumQuestionCount;
        var earned =
            right >= optimum ? 2
            : right >= optimum / 2 ? 1
            : 0;
        if (gvm.StepUp(Math.Min(earned, gvm.StepsUp + 1)))
            gvm.setDiscountValues();
        DealBoard();
    }

    /// <summary>The lowest price after discount of the labels left; the largest integer when none is left.</summary>
    public int GetLowestPrice() => gvm.totalPrices.DefaultIfEmpty(int.MaxValue).Min();

    public int RemainingLabelCount() => gvm.prices.Count;

    /// <summary>Takes the first label of that price after discount off the board's lists.</summary>
    public void RemovePriceFromList(int totalPrice)
    {
        var index = gvm.totalPrices.IndexOf(totalPrice);
        if (index < 0)
            return;
        gvm.prices.RemoveAt(index);
        gvm.discounts.RemoveAt(index);
        gvm.totalPrices.RemoveAt(index);
    }

    /// <summary>
    /// Judges a tap on a label of that price after discount. Right, it scores and leaves the lists; wrong, it counts
    /// and the label that was due leaves the lists uncounted, so the next tap is judged against the next lowest.
    /// </summary>
    /// <returns>Whether it was right, and the price after discount of the label that was due.</returns>
    public (bool IsRight, int Due) CheckAnswer(int totalPrice)
    {
        SetState(GameState.Answer);
        var due = GetLowestPrice();
        var isRight = RecordAnswer(totalPrice == due);
        RemovePriceFromList(due);
        return (isRight, due);
    }

    /// <summary>The first labels carry a discount, the rest none, and no two cost the same after discount.</summary>
    private void DealBoard()
    {
        gvm.prices.Clear();
        gvm.discounts.Clear();
        gvm.totalPrices.Clear();
        var row = gvm.InForce;
        var discounted = row.DiscountedLabelCount;
        while (gvm.prices.Count < row.LabelCount)
        {
            var discount = discounted > 0 ? gvm.discountValues[Random.Range(1, gvm.discountValues.Length)] : 0;
            var price = DrawPrice(row, discount);
            var total = Game78GameViewModel.TotalOf(price, discount);
            if (gvm.totalPrices.Contains(total))
                continue;
            gvm.prices.Add(price);
            gvm.discounts.Add(discount);
            gvm.totalPrices.Add(total);
            if (discount > 0)
                discounted--;
        }
    }

    /// <summary>
    /// A price that costs from the row's lowest to below its highest after the discount. A discounted price is the
    /// next multiple of 100 / discount above the draw, so that the discount comes out whole.
    /// </summary>
    private int DrawPrice(G78Level row, int discount)
    {
        var price = Random.Range(row.MinPrice * 100 / (100 - discount), row.MaxPrice * 100 / (100 - discount));
        if (discount == 0)
            return price;
        var step = 100 / discount;
        return step * (price / step + 1);
    }
}
