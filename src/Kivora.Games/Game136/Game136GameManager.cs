namespace Kivora.Games.Game136;

/// <summary>
/// Picks each question's target kind, deals the footprints that fall for it, judges the taps, speeds the fall up after
/// a right tap and slows it after a wrong one, and judges each question once its footprints have landed.
/// </summary>
public sealed class Game136GameManager : BaseGameManager<Game136GameViewModel>
{
    private const float Quicker = 0.97f;
    private const float Slower = 1.03f;

    private FootType? previousTarget;

    /// <summary>A target unlike the last one, and its deal: many of the target, a few of every other kind, shuffled.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        gvm.innerCorrectCount = gvm.innerWrongCount = 0;
        gvm.footTypeList.Clear();
        (gvm.targetFootCount, gvm.totalFootCount) = (0, 0);
        FootType target;
        do target = RandomKind();
        while (target == previousTarget);
        previousTarget = gvm.target = target;

        var row = gvm.Row;
        for (var color = 0; color < Game136GameViewModel.COLORCOUNT; color++)
        for (var shape = 0; shape < gvm.shapeCount; shape++)
        {
            var kind = new FootType(color, shape);
            var count =
                kind == target
                    ? Random.Range(row.MinTargetShapeCount, row.MaxTargetShapeCount)
                    : Random.Range(row.MinShapeCount, row.MaxShapeCount);
            if (kind == target)
                gvm.targetFootCount += count;
            gvm.totalFootCount += count;
            gvm.footTypeList.AddRange(Enumerable.Repeat(kind, count));
        }
        gvm.footScore = gvm.unitScore / gvm.targetFootCount;
        Random.Shuffle(gvm.footTypeList);
    }

    /// <summary>The next kind to fall, or null while every footprint dealt so far is in the air.</summary>
    public FootType? TakeFoot()
    {
        if (gvm.footTypeList.Count == 0)
            return null;
        var kind = gvm.footTypeList[^1];
        gvm.footTypeList.RemoveAt(gvm.footTypeList.Count - 1);
        return kind;
    }

    /// <summary>A footprint has landed: a random kind joins the end of the queue, to fall after all the others.</summary>
    public void AddFoot() => gvm.footTypeList.Insert(0, RandomKind());

    /// <summary>Judges a tap on a footprint against the current target.</summary>
    public bool Tap(FootType kind)
    {
        var isRight = kind == gvm.target;
        if (isRight)
        {
            AddScore(gvm.footScore);
            gvm.innerCorrectCount++;
            gvm.currentSpeed = Math.Max(gvm.currentSpeed * Quicker, gvm.Row.SpeedLimit);
        }
        else
        {
            CountWrong();
            gvm.innerWrongCount++;
            gvm.currentSpeed = Math.Min(gvm.currentSpeed * Slower, gvm.Row.Speed);
        }
        HudUpdater();
        return isRight;
    }

    /// <summary>The question's footprints have all landed: it is right with a right tap and no wrong one.</summary>
    public bool EndQuestion()
    {
        var isRight = gvm.innerWrongCount == 0 && gvm.innerCorrectCount >= 1;
        if (isRight)
            CountRight();
        MarkTurn(isRight ? GameQuestionState.Right : GameQuestionState.Wrong);
        return isRight;
    }

    protected override void Initialize() => gvm.currentSpeed = gvm.Row.Speed;

    private FootType RandomKind() =>
        new(Random.Range(0, Game136GameViewModel.COLORCOUNT), Random.Range(0, gvm.shapeCount));
}
