namespace Kivora.Games.Game92;

/// <summary>One question: the ships' fruits and monsters, the first ship being the right one.</summary>
/// <param name="IsNewSet">Whether a new set stands in the row, with new ships.</param>
/// <param name="RightFruit">The fruit of the set that the right ship carries.</param>
/// <param name="Distractors">The fruits, not of the set, that the other ships carry.</param>
/// <param name="Monsters">The monster of each ship.</param>
public sealed record G92Question(
    bool IsNewSet,
    string RightFruit,
    IReadOnlyList<string> Distractors,
    IReadOnlyList<string> Monsters
);

/// <summary>
/// Makes the sets of fruits and the questions of each: one ship carries a fruit of the set that has not been frozen
/// yet, the others fruits that are not in it. A set is done when all its fruits are frozen.
/// </summary>
public sealed class Game92GameManager : BaseGameManager<Game92GameViewModel>
{
    private readonly List<int> usedIndexList = [];
    private bool canCreateNewSet = true;
    private int correctIndex;

    /// <summary>Every fruit that a ship or the row may show.</summary>
    public IReadOnlyList<string> Fruits { get; private set; } = [];

    /// <summary>Every monster that may fly a ship.</summary>
    public IReadOnlyList<string> MonsterNames { get; private set; } = [];

    /// <summary>The fruits of the set, in the row's order.</summary>
    public IReadOnlyList<string> fruitSet { get; private set; } = [];

    /// <summary>The fruits of the set frozen so far.</summary>
    public int optionSetCounter { get; private set; }

    /// <summary>The ships and the set's size in force: the level's, or the next level's after the step.</summary>
    public G92Level Board { get; private set; } = null!;

    /// <summary>Draws the next question, and a new set first when the last one is done.</summary>
    public G92Question CreateQuestion()
    {
        SetState(GameState.Question);
        var isNewSet = optionSetCounter == 0 && canCreateNewSet;
        if (isNewSet)
        {
            canCreateNewSet = false;
            usedIndexList.Clear();
            Board = gvm.InForce;
            fruitSet = Random.Draw(Fruits, Board.OptionCount);
        }
        var unused = Enumerable.Range(0, fruitSet.Count).Except(usedIndexList).ToList();
        correctIndex = Random.Pick(unused);
        var others = Random.Draw(Fruits.Except(fruitSet), Board.MonsterCount - 1);
        var monsters = Random.Draw(MonsterNames, Board.MonsterCount);
        return new G92Question(isNewSet, fruitSet[correctIndex], others, monsters);
    }

    /// <summary>Counts the right ship and its fruit frozen; at the end of a set the step up may come.</summary>
    /// <returns>Whether the set is done.</returns>
    public bool FreezeRight()
    {
        usedIndexList.Add(correctIndex);
        RecordAnswer(isRight: true);
        optionSetCounter++;
        if (optionSetCounter < fruitSet.Count)
            return false;
        optionSetCounter = 0;
        canCreateNewSet = true;
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        return true;
    }

    /// <summary>A wrong ship, or the time run out: the set stays as it was.</summary>
    public void FreezeWrong() => RecordAnswer(isRight: false);

    /// <summary>Takes the fruits and monsters, and refuses content from which a question could not be made.</summary>
    protected override void Initialize()
    {
        Fruits = [.. GameAssets.Data<string[]>("fruits").Distinct()];
        MonsterNames = [.. GameAssets.Data<string[]>("monsters").Distinct()];
        Board = gvm.Row;
        // The row of the level, and the one that its step up may put in force.
        foreach (var row in new[] { gvm.Row, gvm.RowAbove() })
        {
            if (row.Shortage(Fruits.Count, MonsterNames.Count) is { } shortage)
                throw new InvalidDataException($"Level {gvm.Level} needs {shortage}.");
        }
    }
}
