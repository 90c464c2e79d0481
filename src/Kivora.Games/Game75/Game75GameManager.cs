namespace Kivora.Games.Game75;

/// <summary>Draws a target with the numbers that make it and extra ones, and keeps the score of the questions.</summary>
public sealed class Game75GameManager : BaseGameManager<Game75GameViewModel>
{
    /// <summary>The answer numbers but the last are drawn from 1 up to this share of the target.</summary>
    private const float PickShare = 0.8f;

    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        gvm.targetNumber = Random.Range(row.TargetMin, row.TargetMax + 1);
        gvm.targetNumber2 = gvm.targetNumber;
        gvm.numbers = [];
        gvm.sum = 0;

        var candidates = Enumerable.Range(1, (int)(PickShare * gvm.targetNumber)).ToList();
        for (var picked = 1; picked < row.AnsBoxCount; picked++)
        {
            var pick = Random.Pick(Fitting(candidates, picksAfter: row.AnsBoxCount - 1 - picked));
            candidates.Remove(pick);
            gvm.numbers.Add(pick);
            gvm.sum += pick;
            gvm.targetNumber2 -= pick;
        }
        gvm.numbers.Add(gvm.targetNumber - gvm.sum);
        gvm.correctNumbers = [.. gvm.numbers];

        gvm.numbers.AddRange(Random.Draw(Enumerable.Range(1, gvm.targetNumber - 1), row.BoxCount - row.AnsBoxCount));
        Random.Shuffle(gvm.numbers);
    }

    /// <summary>Counts a question that was won or lost, scores a won one and marks its cell.</summary>
    public void Judge(bool isRight) => RecordAnswer(isRight);

    /// <summary>
    /// The candidates that leave room for the picks still to come and a last number of at least 1: with this one taken,
    /// the smallest of the others must still fit into what is left of the target. The smallest candidate always fits
    /// where the one before it did, and the levels' least targets leave room for the first, so the list is never empty.
    /// </summary>
    private List<int> Fitting(List<int> candidates, int picksAfter) =>
        [
            .. candidates.Where(candidate =>
                candidate + candidates.Where(other => other != candidate).Take(picksAfter).Sum() < gvm.targetNumber2
            ),
        ];
}
