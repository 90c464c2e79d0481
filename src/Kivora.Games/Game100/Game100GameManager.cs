namespace Kivora.Games.Game100;

/// <summary>
/// Draws each question: the asked vehicle, never of the previous question's kind; how many of it drive by; the others,
/// none of which shows the asked kind and colour; and four numbers around the right count.
/// </summary>
public sealed class Game100GameManager : BaseGameManager<Game100GameViewModel>
{
    private const int OptionCount = 4;
    private const int OptionReach = 3;

    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        var count = Random.Range(row.MinTargetObjectCount, row.MaxTargetObjectCount + 1);
        var target = new G100Vehicle(NextKind(), 0);
        if (target.Kind <= G100Vehicle.ColouredKinds)
            target = target with { Colour = Random.Range(1, G100Vehicle.Colours + 1) };
        gvm.target = target;
        gvm.targetObjectCount = count;

        gvm.vehicles.Clear();
        gvm.vehicles.AddRange(Enumerable.Repeat(target, count));
        for (var i = count; i < row.TotalObjectCount; i++)
            gvm.vehicles.Add(Distractor(target));
        Random.Shuffle(gvm.vehicles);

        gvm.optionNumbers.Clear();
        gvm.optionNumbers.Add(count);
        while (gvm.optionNumbers.Count < OptionCount)
        {
            var option = Random.Range(Math.Max(count - OptionReach, 1), count + OptionReach + 1);
            if (!gvm.optionNumbers.Contains(option))
                gvm.optionNumbers.Add(option);
        }
        Random.Shuffle(gvm.optionNumbers);
    }

    /// <summary>Counts the answer; the last one ends the game, whose summary follows once its board has been seen.</summary>
    public bool CheckAnswer(int number)
    {
        var isRight = RecordAnswer(number == gvm.targetObjectCount);
        if (IsLastQuestion)
            MarkEnd();
        return isRight;
    }

    // A kind drawn twice in a row gives way to its neighbour below, or to kind 2 for kind 1.
    private int NextKind()
    {
        var kind = Random.Range(1, G100Vehicle.Kinds + 1);
        if (kind == gvm.oldTargetCategory)
            kind = kind == 1 ? 2 : kind - 1;
        gvm.oldTargetCategory = kind;
        return kind;
    }

    private G100Vehicle Distractor(G100Vehicle target)
    {
        var kind = Random.Range(1, G100Vehicle.Kinds + 1);
        if (kind == target.Kind && kind > G100Vehicle.ColouredKinds)
            kind -= Random.Range(1, 3);
        if (kind > G100Vehicle.ColouredKinds)
            return new G100Vehicle(kind, 0);
        var colour = Random.Range(1, G100Vehicle.Colours + 1);
        if (kind == target.Kind && colour == target.Colour)
            colour += colour <= 4 ? 1 : -1;
        return new G100Vehicle(kind, colour);
    }
}
