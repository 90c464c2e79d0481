namespace Kivora.Games.Game107;

/// <summary>Draws each question's solids, all of different volumes, and judges the tap against the largest.</summary>
public sealed class Game107GameManager : BaseGameManager<Game107GameViewModel>
{
    /// <summary>
    /// Begins the next question with the level's number of solids, none of one volume twice; where two show, neither
    /// was shown in the question before. Each solid is drawn from those that may still come, so the draw always ends:
    /// the view model has refused a level's solids that could run short.
    /// </summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        IEnumerable<G107Solid> open = gvm.Pool;
        if (gvm.Row.ObjectCount == 2)
            open = open.Where(solid => !gvm.lastQuestionFileNames.Any(last => last.FileName == solid.FileName));
        var candidates = open.ToList();
        var drawn = new List<G107Solid>();
        for (var i = 0; i < gvm.Row.ObjectCount; i++)
        {
            var solid = Random.Pick(candidates);
            drawn.Add(solid);
            candidates.RemoveAll(other => other.Volume == solid.Volume);
        }
        gvm.currentFileNames = drawn;
        gvm.lastQuestionFileNames = drawn;
        gvm.currentAnswer = drawn.MaxBy(solid => solid.Volume)!.FileName;
    }

    /// <summary>Judges a tap on a solid's picture, by its name.</summary>
    public bool CheckAnswer(string fileName) => RecordAnswer(fileName == gvm.currentAnswer);

    /// <summary>The question's time ran out: a wrong answer.</summary>
    public void QuestionTimeOver() => RecordAnswer(false);

    protected override void Initialize() =>
        gvm.ReadSolids(GameAssets.Data<string[][]>(Game107GameViewModel.SolidsFile));
}
