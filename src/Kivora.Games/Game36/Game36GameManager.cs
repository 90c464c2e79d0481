namespace Kivora.Games.Game36;

/// <summary>Draws a target and the boxes that make it with extra ones, and judges each box dropped.</summary>
public sealed class Game36GameManager : BaseGameManager<Game36GameViewModel>
{
    private const int FewestKept = 2;
    private const int MostKept = 4;

    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        var target = Random.Range(row.SumRangeMin, row.SumRangeMax);
        var options = new List<int>();
        if (row.AnsBtnCount == 2)
        {
            var x = Below(target, () => Random.Range(1, row.SumRangeMax));
            options.AddRange([x, target - x]);
            for (var extra = 2; extra < row.ButtonCount; extra++)
                options.Add(Below(target, () => Random.Range(1, row.SumRangeMax)));
        }
        else
        {
            var (sixth, third) = (target / 6, target / 3);
            var x = Random.Range(sixth, third);
            var y = Random.Range(sixth, third);
            options.AddRange([x, y, target - x - y]);
            for (var extra = row.AnsBtnCount; extra < row.ButtonCount; extra++)
            {
                var number = Random.Range(sixth, third);
                while (number >= target)
                    number = Random.Range(1, third);
                options.Add(number);
            }
        }
        gvm.question = target;
        gvm.options = options;
    }

    /// <summary>
    /// Drops a number: it may go while two, three or four of those left can still make the target. Returns whether it
    /// was taken; <paramref name="solved"/> tells whether those left now make the target by themselves.
    /// </summary>
    public bool CheckAnswer(int number, out bool solved)
    {
        SetState(GameState.Answer);
        gvm.options.Remove(number);
        solved = false;
        if (!CanMake(gvm.options, gvm.question))
        {
            CountWrong();
            HudUpdater();
            return false;
        }
        solved = gvm.options.Sum() == gvm.question;
        if (solved)
        {
            AddScore();
            CountRight();
            HudUpdater();
        }
        return true;
    }

    /// <summary>The positions of two, three or four numbers that make the target, the fewest first; null if none do.</summary>
    public static IReadOnlyList<int>? Making(IReadOnlyList<int> numbers, int target)
    {
        for (var size = FewestKept; size <= MostKept; size++)
            if (Pick(numbers, target, size, 0, []) is { } found)
                return found;
        return null;
    }

    public static bool CanMake(IReadOnlyList<int> numbers, int target) => Making(numbers, target) is not null;

    private static List<int>? Pick(IReadOnlyList<int> numbers, int left, int size, int from, List<int> taken)
    {
        if (taken.Count == size)
            return left == 0 ? [.. taken] : null;
        for (var i = from; i < numbers.Count; i++)
        {
            taken.Add(i);
            var found = Pick(numbers, left - numbers[i], size, i + 1, taken);
            taken.RemoveAt(taken.Count - 1);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static int Below(int target, Func<int> draw)
    {
        int number;
        do number = draw();
        while (number >= target);
        return number;
    }
}
