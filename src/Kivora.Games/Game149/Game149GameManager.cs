namespace Kivora.Games.Game149;

/// <summary>
/// Makes the chain's tasks: a first sum, and step after step to apply to the result just found, each result held to
/// the level's largest; and judges each task.
/// </summary>
public sealed class Game149GameManager : BaseGameManager<Game149GameViewModel>
{
    /// <summary>Draws beyond this many say that the level's ranges cannot keep a result within its largest.</summary>
    private const int MostDraws = 10_000;

    /// <summary>The divisors between 2 and the current result, for a division step.</summary>
    public List<int> divisors { get; } = [];

    /// <summary>A new chain's first sum, redrawn until its result is within the level's largest.</summary>
    public void CreateRootQuestion()
    {
        var row = gvm.Row;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            gvm.operationType = Random.Range(0, 4);
            switch (gvm.operationType)
            {
                case 0:
                    (gvm.number1, gvm.number2) = (
                        Random.Range(row.AddMin, row.AddMax),
                        Random.Range(row.AddMin, row.AddMax)
                    );
                    gvm.currentResult = gvm.number1 + gvm.number2;
                    break;
                case 1:
                    var half = (int)((row.SubMax - row.SubMin) * 0.5f);
                    gvm.number1 = Random.Range(row.SubMin + half, row.SubMax);
                    gvm.number2 = Random.Range(row.SubMin, gvm.number1 - 1);
                    gvm.currentResult = gvm.number1 - gvm.number2;
                    break;
                case 2:
                    (gvm.number1, gvm.number2) = (
                        Random.Range(row.MulMin, row.MulMax),
                        Random.Range(row.MulMin, row.MulMax)
                    );
                    gvm.currentResult = gvm.number1 * gvm.number2;
                    break;
                default:
                    gvm.currentResult = Random.Range(row.MulMin, row.MulMax);
                    gvm.number2 = Random.Range(row.MulMin, row.MulMax);
                    gvm.number1 = gvm.currentResult * gvm.number2;
                    break;
            }
            if (gvm.currentResult <= row.MaxResult)
            {
                gvm.rootQuestionText =
                    $"{gvm.number1} {Game149GameViewModel.Operations[gvm.operationType]} {gvm.number2}";
                return;
            }
        }
        throw new InvalidOperationException($"Level {gvm.Level} draws no first sum within {row.MaxResult}.");
    }

    /// <summary>The step that follows the current result, redrawn until its result is within the level's largest.</summary>
    public void CreateNextQuestion()
    {
        var row = gvm.Row;
        var current = gvm.currentResult;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var operation = Random.Range(0, 4);
            if (operation == 1 && current <= row.SubMin)
                operation = 0;
            if (operation == 3)
            {
                findDivisors();
                if (divisors.Count == 0)
                {
                    operation = Random.Range(0, 3);
                    if (operation == 1 && current <= row.SubMin)
                        operation = 0;
                }
            }

            (gvm.numberNext, gvm.nextResult) = operation switch
            {
                0 => Step(Random.Range(row.AddMin, row.AddMax), next => current + next),
                1 => Step(
                    current - 1 == row.SubMin ? row.SubMin : Random.Range(row.SubMin, current - 1),
                    next => current - next
                ),
                2 => Step(Random.Range(row.MulMin, row.MulMax), next => current * next),
                _ => Step(Random.Pick(divisors), next => current / next),
            };
            if (gvm.nextResult <= row.MaxResult)
            {
                gvm.operationTypeNext = operation;
                gvm.nextQuestionText = $"{Game149GameViewModel.Operations[operation]} {gvm.numberNext}";
                return;
            }
        }
        throw new InvalidOperationException($"Level {gvm.Level} draws no step from {current} within {row.MaxResult}.");
    }

    /// <summary>Every number from 2 up to, not with, the current result that divides it, smallest first.</summary>
    public void findDivisors()
    {
        divisors.Clear();
        for (var i = 2; i < gvm.currentResult; i++)
        {
            if (gvm.currentResult % i == 0)
                divisors.Add(i);
        }
    }

    /// <summary>A new task begins: its cell is the current one.</summary>
    public void BeginTask() => BeginQuestion();

    /// <summary>Whether the number typed is the task's result; a right one is counted at once.</summary>
    public bool CheckAnswer(int userEntry)
    {
        if (userEntry != gvm.currentResult)
            return false;
        RecordAnswer(isRight: true);
        return true;
    }

    /// <summary>The task's time ran out.</summary>
    public void WrongAnswer() => RecordAnswer(isRight: false);

    /// <summary>The chain moves on: the result of the step becomes the one to type.</summary>
    public void TakeNextStep()
    {
        gvm.currentResult = gvm.nextResult;
        CreateNextQuestion();
    }

    private static (int, int) Step(int number, Func<int, int> result) => (number, result(number));
}
