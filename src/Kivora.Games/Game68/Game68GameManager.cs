namespace Kivora.Games.Game68;

/// <summary>Lays out each question's candy row, hides one candy and hands one walker each candy of the unit.</summary>
public sealed class Game68GameManager : BaseGameManager<Game68GameViewModel>
{
    public void CreateQuestion()
    {
        BeginQuestion();
        gvm.currentPatternIds.Clear();
        gvm.optionsIds.Clear();
        Random.Shuffle(gvm.candyIds);

        var pattern = Game68GameViewModel.Patterns[Random.Pick(gvm.Row.PatternIDs)];
        // The runs change places (2, 1 may become 1, 2) while the row keeps its length.
        var runs = pattern.Unit.ToArray();
        Random.Shuffle(runs);
        var unit = runs.SelectMany((run, candy) => Enumerable.Repeat(gvm.candyIds[candy], run)).ToList();
        for (var loop = 0; loop < pattern.LoopCount; loop++)
            gvm.currentPatternIds.AddRange(unit);

        var hidden =
            gvm.Row.QuestionMarkLocation == 0
                ? gvm.currentPatternIds.Count - 1
                : Random.Range(0, gvm.currentPatternIds.Count);
        gvm.questionMarkIndex = hidden;
        gvm.currentAnswer = gvm.currentPatternIds[hidden];
        gvm.currentPatternIds[hidden] = Game68GameViewModel.QuestionMark;

        gvm.optionsIds.AddRange(gvm.candyIds[..pattern.OptionCount]);
        Random.Shuffle(gvm.optionsIds);
    }

    /// <summary>Judges a walker's candy; none, when the time ran out, is wrong.</summary>
    public bool CheckAnswer(int? candyId) => RecordAnswer(candyId == gvm.currentAnswer);
}
