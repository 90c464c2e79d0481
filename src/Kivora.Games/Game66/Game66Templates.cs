namespace Kivora.Games.Game66;

/// <summary>Builds the shop counter: two piggy banks with coins in their bellies, and the totals with their sign above.</summary>
internal static class Game66Templates
{
    /// <summary>The banks stand on the table, the left one looking right and the right one left.</summary>
    private const float BankX = 265;

    private const float BankY = -270;
    private const float BankScale = 0.96f;

    /// <summary>The belly's middle, from the middle of a bank that looks right.</summary>
    private static readonly Vector2 Belly = new(-20, -12);

    private const float TotalsY = 510;

    [Template("Game66")]
    private static Node Game() =>
        GameScreen.Build<Game66SceneController>(game =>
        {
            game.moneyBox0Image = game.gameBoard.Add(Bank(game, 0, game.moneyBox0Container).At(-BankX, BankY));
            game.moneyBox1Image = game.gameBoard.Add(Bank(game, 1, game.moneyBox1Container).At(BankX, BankY));

            game.totals = game.gameBoard.Add(Ui.Node("Totals", 1040, 170).At(0, TotalsY));
            game.total0Text = Total(game.totals, -BankX);
            game.total1Text = Total(game.totals, BankX);
            var sign = game.totals.Add(Ui.Disc(Color.White, 160));
            game.biggerMark = sign.Node.Add(Ui.Figure("", 110, 140).At(0, 6));
        });

    private static Image Bank(Game66SceneController game, int index, List<G66Coin> slots)
    {
        var bank = GameAssets.Image(Game66SceneController.BankPicture(index, "")).Named($"MoneyBox{index}");
        bank.Node.Scale = new Vector2(BankScale);
        bank.OnClick(() => game.CheckMoneyBox(index));
        var belly = bank.Node.Add(Ui.Node("Slots").At(index == 0 ? Belly : Belly * new Vector2(-1, 1)));
        for (var i = 0; i < Game66GameViewModel.SlotCount; i++)
            slots.Add(belly.Add(Slot()));
        return bank;
    }

    private static G66Coin Slot()
    {
        var slot = Ui.Node("G66Coin").Attach<G66Coin>();
        slot.bgImage = slot.Node.Add(GameAssets.Image("slot"));
        slot.coinImage = slot.Node.Add(GameAssets.Image("coin-1"));
        return slot;
    }

    private static Text Total(Node totals, float x)
    {
        var card = totals.Add(Ui.Card(300, 150, corner: 48).At(x, 0));
        return card.Node.Add(Ui.Figure("", 96, 260).At(0, 6));
    }
}
