namespace Kivora.Games.Game128;

/// <summary>Gives the level's picture, tells when the painting matches it, and scores the cells painted right.</summary>
public sealed class Game128GameManager : BaseGameManager<Game128GameViewModel>
{
    private readonly List<int> _usedLevels = [];
    private IReadOnlyList<Game128Pattern> patterns = [];

    /// <summary>Whether the painting has matched the picture; from then on nothing changes the score.</summary>
    public bool isQuestionEnded { get; private set; }

    /// <summary>
    /// Takes one of the level's pictures that has not been played in this game, or any of them once all have, and
    /// what each of its coloured cells earns.
    /// </summary>
    public void CreateQuestion()
    {
        isQuestionEnded = false;
        var row = gvm.Row;
        var ids = Enumerable.Range(row.MinID, row.MaxID - row.MinID + 1).ToList();
        var open = ids.Except(_usedLevels).ToList();
        var id = Random.Pick(open.Count > 0 ? open : ids);
        _usedLevels.Add(id);
        gvm.pattern = patterns[id - 1];
        gvm.imageCellCount = gvm.pattern.data.Count(value => value != Game128GameViewModel.Blank);
        gvm.unitScore = Game128GameViewModel.PictureScore / gvm.imageCellCount;
    }

    /// <summary>Whether every cell holds the picture's number, the background's too.</summary>
    public bool IsPaintDone(IReadOnlyList<int> painted) => painted.SequenceEqual(gvm.pattern.data);

    /// <summary>
    /// Checks the painting after a cell was painted: once it matches the picture, the score is the picture's with the
    /// bonus, and the answer is final.
    /// </summary>
    public bool CheckAnswer(IReadOnlyList<int> painted)
    {
        if (isQuestionEnded || !IsPaintDone(painted))
            return false;
        CalcScore(painted, isTimesUp: false);
        isQuestionEnded = true;
        return true;
    }

    /// <summary>
    /// Counts the coloured cells painted right and those painted in another colour, and scores the right ones, with
    /// the bonus for a finished picture. A blank cell, or one painted in the background's colour, counts neither way.
    /// </summary>
    public void CalcScore(IReadOnlyList<int> painted, bool isTimesUp)
    {
        var white = gvm.pattern.uniqueColors[0];
        var (right, wrong) = (0, 0);
        foreach (var (value, wanted) in painted.Zip(gvm.pattern.data))
        {
            if (value == white)
                continue;
            if (value == wanted)
                right++;
            else
                wrong++;
        }
        (gvm.matchingCellCount, gvm.CorrectCount, gvm.WrongCount) = (right, right, wrong);
        gvm.Score = gvm.unitScore * right + (isTimesUp ? 0 : Game128GameViewModel.FinishBonus);
        HudUpdater();
    }

    /// <summary>The time ran out: the cells painted right count, unless the picture was finished already.</summary>
    public void OnTimesUp(IReadOnlyList<int> painted)
    {
        if (!isQuestionEnded)
            CalcScore(painted, isTimesUp: true);
    }

    protected override void Initialize()
    {
        patterns = Game128Pattern.ReadAll(GameAssets.Data<Game128PatternFile>(Game128GameViewModel.PatternsFile));
        if (patterns.Count < gvm.Row.MaxID)
            throw new InvalidDataException(
                $"{Game128GameViewModel.PatternsFile} holds {patterns.Count} pictures; level {gvm.Level} needs {gvm.Row.MaxID}."
            );
    }
}
