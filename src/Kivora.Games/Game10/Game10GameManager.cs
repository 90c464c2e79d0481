namespace Kivora.Games.Game10;

/// <summary>Draws each question's picture, mirror and copies, and judges the choice.</summary>
public sealed class Game10GameManager : BaseGameManager<Game10GameViewModel>
{
    private Deck<int> pictures = null!;

    private int Step => G10Orientation.FullTurn / gvm.Row.AngleSlice;

    public void CreateQuestion()
    {
        BeginQuestion();
        var level = gvm.Row;
        gvm.Picture = $"{pictures.Draw()}-1";
        gvm.MirrorSide = level.MirrorChange ? Random.Pick(Enum.GetValues<G10MirrorSide>()) : G10MirrorSide.Left;
        gvm.zRotation = level.QuestionAngleChange ? Step * Random.Range(0, level.AngleSlice) : 0;

        var answer = G10Orientation.InMirror(gvm.MirrorSide, gvm.zRotation);
        var cells = DrawDecoys(level.RowCount * level.ColumnCount - 1, answer);
        gvm.AnswerIndex = Random.Range(0, cells.Count + 1);
        cells.Insert(gvm.AnswerIndex, answer);
        gvm.Cells = cells;
    }

    public bool CheckAnswer(int index) => RecordAnswer(index == gvm.AnswerIndex);

    protected override void Initialize() =>
        pictures = new(Enumerable.Range(1, Game10GameViewModel.TotalQuestionImageCount), Random);

    /// <summary>Orientations unlike the answer and each other. Upright ones are in the draw twice, as no turn and a full one.</summary>
    private List<G10Orientation> DrawDecoys(int count, G10Orientation answer)
    {
        var lots = Enumerable
            .Range(0, gvm.Row.AngleSlice + 1)
            .Select(steps => steps * Step % G10Orientation.FullTurn)
            .SelectMany(turn => new G10Orientation[] { new(turn, IsFlipped: false), new(turn, IsFlipped: true) });
        return [.. Random.Shuffled(lots).Except([answer]).Take(count)];
    }
}
