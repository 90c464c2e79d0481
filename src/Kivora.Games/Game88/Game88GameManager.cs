namespace Kivora.Games.Game88;

/// <summary>What a question asks: toys put into the chest, toys taken out, or how many are in it.</summary>
public enum G88Kind
{
    PutIn,
    TakeOut,
    Count,
}

/// <summary>
/// Draws the questions so that they mix: never three put-ins or three take-outs in a row, never two counts running, a
/// kind that has not come for three questions comes next, and the chest never overfills nor empties past one toy.
/// </summary>
public sealed class Game88GameManager : BaseGameManager<Game88GameViewModel>
{
    private const int ButtonCount = 4;

    // How many of a kind in a row, and how many questions since a kind, bring the rules below into play.
    private const int MostInARow = 2;
    private const int LongestAbsence = 3;

    private int drawn;
    private int putInsInARow;
    private int takeOutsInARow;
    private int sincePutIn;
    private int sinceTakeOut;
    private int sinceCount;
    private bool lastWasCount;

    public G88Kind Kind { get; private set; }

    /// <summary>The toys in the chest as last settled.</summary>
    public int ChestCount { get; private set; }

    /// <summary>The toys that the chest must hold once the current instruction is done.</summary>
    public int ShouldChestCount { get; private set; }

    /// <summary>The number of toys that the current put-in or take-out names.</summary>
    public int Named { get; private set; }

    /// <summary>The four numbers of a count question: three others, ascending, then the right one.</summary>
    public List<int> ButtonValues { get; } = [];

    /// <summary>Whether every question has been answered.</summary>
    public bool AllAnswered => gvm.CorrectCount + gvm.WrongCount >= gvm.Rules.QuestionCount;

    /// <summary>Draws the next question.</summary>
    public void CreateQuestion()
    {
        var kinds = SelectableKinds();
        Kind = Random.Pick(kinds);
        drawn++;
        var board = gvm.Row;
        switch (Kind)
        {
            case G88Kind.PutIn:
                Named = Random.Range(1, Math.Min(board.ToyCountAddMax, board.ToyCount - ChestCount));
                ShouldChestCount += Named;
                (putInsInARow, takeOutsInARow, sincePutIn) = (putInsInARow + 1, 0, 0);
                (sinceTakeOut, sinceCount) = (sinceTakeOut + 1, sinceCount + 1);
                lastWasCount = false;
                break;
            case G88Kind.TakeOut:
                Named = Random.Range(1, ChestCount);
                ShouldChestCount -= Named;
                (putInsInARow, takeOutsInARow, sinceTakeOut) = (0, takeOutsInARow + 1, 0);
                (sincePutIn, sinceCount) = (sincePutIn + 1, sinceCount + 1);
                lastWasCount = false;
                break;
            default:
                ChooseButtonValues();
                (putInsInARow, takeOutsInARow, sinceCount) = (0, 0, 0);
                (sincePutIn, sinceTakeOut) = (sincePutIn + 1, sinceTakeOut + 1);
                lastWasCount = true;
                break;
        }
    }

    /// <summary>Whether the chest holds what it must; an answer to a put-in or a take-out.</summary>
    public bool IsRightChest(int inTheChest) => inTheChest == ShouldChestCount;

    /// <summary>Whether the number picked is the chest's count.</summary>
    public bool IsRightCount(int picked) => picked == ShouldChestCount;

    /// <summary>The chest has been set to what it must hold, by the child or by the game.</summary>
    public void Settle() => ChestCount = ShouldChestCount;

    /// <summary>The kinds that the next draw may take.</summary>
    public List<G88Kind> SelectableKinds()
    {
        List<G88Kind> kinds = [G88Kind.PutIn, G88Kind.TakeOut, G88Kind.Count];
        void Remove(params G88Kind[] ruledOut) => kinds.RemoveAll(ruledOut.Contains);
        if (drawn == 0)
            Remove(G88Kind.TakeOut, G88Kind.Count);
        if (drawn == 1 || lastWasCount)
            Remove(G88Kind.Count);
        if (ChestCount == gvm.Row.ToyCount)
            Remove(G88Kind.PutIn);
        if (ChestCount == 0)
            Remove(G88Kind.TakeOut, G88Kind.Count);
        if (putInsInARow == MostInARow)
            Remove(G88Kind.PutIn);
        if (takeOutsInARow == MostInARow)
            Remove(G88Kind.TakeOut);
        if (sinceCount == LongestAbsence)
            Remove(G88Kind.PutIn, G88Kind.TakeOut);
        if (sincePutIn == LongestAbsence)
            Remove(G88Kind.TakeOut, G88Kind.Count);
        if (sinceTakeOut == LongestAbsence)
            Remove(G88Kind.PutIn, G88Kind.Count);
        if (kinds.Count == 0)
            kinds.Add(ChestCount > 0 ? G88Kind.TakeOut : G88Kind.PutIn);
        return kinds;
    }

    // Four numbers in a row that hold the count, none below one.
    private void ChooseButtonValues()
    {
        var first = Math.Max(1, ChestCount - (ButtonCount - 1) + Random.Range(0, ButtonCount));
        ButtonValues.Clear();
        ButtonValues.AddRange(Enumerable.Range(first, ButtonCount).Where(value => value != ChestCount));
        ButtonValues.Add(ChestCount);
    }
}
