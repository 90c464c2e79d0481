namespace Kivora.Games.Game66;

/// <summary>Fills the two boxes with coins of different worth, moves the coins up a level twice as the child does well, and judges the tap.</summary>
public sealed class Game66GameManager : BaseGameManager<Game66GameViewModel>
{
    // Each step up happens once a game.
    private bool _optimumMiddleControl1 = true;
    private bool _optimumMiddleControl2 = true;

    public void CreateQuestion()
    {
        BeginQuestion();
        StepUp();
        gvm.total0 = Fill(gvm.moneyBox0);
        do
        {
            gvm.total1 = Fill(gvm.moneyBox1);
        } while (gvm.total1 == gvm.total0);
        gvm.rightMoneyBoxIndex = gvm.total1 > gvm.total0 ? 1 : 0;
    }

    /// <summary>Right when the tapped box, 0 for the left and 1 for the right, holds more money.</summary>
    public bool CheckMoneyBox(int moneyBoxIndex) => RecordAnswer(moneyBoxIndex == gvm.rightMoneyBoxIndex);

    protected override void Initialize() => gvm.Coins = gvm.Row;

    /// <summary>
    /// With the optimum's worth of right answers the coins of two levels up are used, and with half of it (in whole
    /// answers) those of the next level; the level itself, the optimum and the unit score stay.
    /// </summary>
    private void StepUp()
    {
        var (level, right, optimum) = (gvm.Level, gvm.CorrectCount, gvm.Row.OptimumQuestionCount);
        var table = Game66GameViewModel.Table;
        if (right >= optimum && _optimumMiddleControl2 && level < table.Length - 1)
        {
            _optimumMiddleControl2 = false;
            gvm.Coins = table[level + 1];
        }
        else if (right >= optimum / 2 && _optimumMiddleControl1 && level < table.Length)
        {
            _optimumMiddleControl1 = false;
            gvm.Coins = table[level];
        }
    }

    /// <summary>Empties the box and puts in a drawn number of coins of drawn kinds; returns their worth.</summary>
    private int Fill(List<int> box)
    {
        box.Clear();
        var count = Random.Range(gvm.Coins.MinCoinCount, gvm.Coins.MaxCoinCount + 1);
        for (var coin = 0; coin < count; coin++)
            box.Add(Random.Range(0, gvm.Coins.CoinGroups));
        return box.Sum(kind => Game66GameViewModel.CoinValues[kind]);
    }
}
