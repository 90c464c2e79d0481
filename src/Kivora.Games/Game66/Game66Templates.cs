namespace Kivora.Games.Game66;

/// <summary>Builds the shop counter: two piggy banks of coin slots, and the totals with their sign above them.</summary>
internal static class Game66Templates
{
    private const float BoxX = 252;
    private const float BoxY = -120;
    private static readonly Vector2 BoxSize = new(480, 900);
    private const float SlotSize = 144;
    private const float HeadSize = 270;
    private const int SlotColumns = 3;
    private const float TotalsY = 510;

    [Template("Game66")]
    private static Node Game() =>
        GameScreen.Build<Game66SceneController>(game =>
        {
            game.moneyBox0Image = game.gameBoard.Add(Box(game, 0, game.moneyBox0Container).At(-BoxX, BoxY));
            game.moneyBox1Image = game.gameBoard.Add(Box(game, 1, game.moneyBox1Container).At(BoxX, BoxY));

            game.totals = game.gameBoard.Add(Ui.Node("Totals", 1040, 170).At(0, TotalsY));
            game.total0Text = Total(game.totals, -BoxX);
            game.total1Text = Total(game.totals, BoxX);
            var sign = game.totals.Add(Ui.Disc(Color.White, 160));
            game.biggerMark = sign.Node.Add(Ui.Figure("", 110, 140).At(0, 6));
        });

    /// <summary>
    /// A piggy bank standing up: its round belly holds the coins, its head with the coin slit sits on top, and its
    /// feet stand below.
    /// </summary>
    private static SlabButton Box(Game66SceneController game, int index, List<G66Coin> slots)
    {
        var box = Ui.Tile(BoxSize.X, BoxSize.Y, Game66SceneController.Pig, () => game.CheckMoneyBox(index), corner: 110)
            .Named($"MoneyBox{index}");
        box.Node.Add(GameAssets.Image("pig-feet").Sized(BoxSize.X - 40, 92).At(0, -BoxSize.Y / 2 - 28));
        box.Face.Add(GameAssets.Image("pig-head").Sized(HeadSize, HeadSize).At(0, BoxSize.Y / 2 - 30));
        var grid = box.Face.Add(
            Ui.Node("Slots", SlotColumns * SlotSize, 5 * SlotSize)
                .At(0, -60)
                .AsGrid(new Vector2(SlotSize), 0, SlotColumns)
        );
        grid.Get<GridLayout>().CentersLastLine = true;
        for (var i = 0; i < Game66GameViewModel.SlotCount; i++)
            slots.Add(grid.Add(Slot()));
        return box;
    }

    private static G66Coin Slot()
    {
        var slot = Ui.Node("G66Coin", SlotSize, SlotSize).Attach<G66Coin>();
        slot.bgImage = slot.Node.Add(GameAssets.Image("slot").Sized(SlotSize - 8, SlotSize - 8));
        slot.coinImage = slot.Node.Add(GameAssets.Image("coin-1").Sized(SlotSize - 16, SlotSize - 16));
        return slot;
    }

    private static Text Total(Node totals, float x)
    {
        var card = totals.Add(Ui.Card(300, 150, corner: 48).At(x, 0));
        return card.Node.Add(Ui.Figure("", 96, 260).At(0, 6));
    }
}
