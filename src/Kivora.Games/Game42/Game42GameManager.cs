namespace Kivora.Games.Game42;

/// <summary>Chooses each board's criterion, bins and elements, and scores the drops.</summary>
public sealed class Game42GameManager : BaseGameManager<Game42GameViewModel>
{
    private const int Values = 7;

    /// <summary>The feature that the current board sorts by.</summary>
    public int questionType { get; private set; }

    /// <summary>
    /// The next board: a criterion, its first values as bins, and elements whose value of it is one of the bins while
    /// their other features are any of the seven, so that every element has exactly one bin.
    /// </summary>
    public void CreateQuestion()
    {
        gvm.questionList.Clear();
        gvm.optionsImageList.Clear();
        questionType = Random.Range(0, 3);
        var bins = gvm.BinCount(questionType);
        var prefix = Game42GameViewModel.BinPrefix(questionType);
        gvm.optionsImageList.AddRange(Game42GameViewModel.Names(questionType).Take(bins).Select(name => prefix + name));
        gvm.SetRowColumnCount(bins);
        for (var element = 0; element < gvm.Row.QuestionImageCount; element++)
        {
            var digits = Enumerable
                .Range(0, 3)
                .Select(feature => Random.Range(0, feature == questionType ? bins : Values));
            gvm.questionList.Add(string.Concat(digits));
        }
    }

    public bool IsRight(string code, int binIndex) => Game42GameViewModel.ValueOf(code, questionType) == binIndex;

    /// <summary>A right drop earns its share of the board's unit score.</summary>
    public void IncreaseScore()
    {
        gvm.correctOptionsCount++;
        CountRight();
        AddScore(gvm.unitScore / gvm.Row.QuestionImageCount);
        HudUpdater();
    }

    public void IncreaseWrongCount() => CountWrong();
}
