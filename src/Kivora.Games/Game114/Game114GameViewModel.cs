namespace Kivora.Games.Game114;

/// <summary>A level of the holes, as the parameter file gives it for the child's grade.</summary>
/// <param name="QuestionCount">The questions asked, one turn cell each.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score; more score above it.</param>
/// <param name="BlockCount">The blocks to choose from: two, three or four.</param>
/// <param name="ShapeCount">The shapes in the row, and the holes in every block.</param>
/// <param name="DifferentHoleCount">The holes that a wrong block has of another shape than the row.</param>
/// <param name="Duration">The seconds that a question waits for its answer.</param>
public sealed record G114Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int BlockCount,
    int ShapeCount,
    int DifferentHoleCount,
    int Duration
) : ILimitedLevel
{
    /// <summary>The kinds of shape, and of hole, numbered from 1.</summary>
    public const int ShapeKinds = 9;

    public const int FewestBlocks = 2;
    public const int MostBlocks = 4;

    /// <summary>
    /// A row holds no shape twice, and a changed hole takes a shape that its block does not hold yet, so a row with
    /// wrong blocks beside it leaves one kind over. A wrong block keeps at least one hole of the row, which it then
    /// shares with every block that keeps the same place.
    /// </summary>
    public string? Flaw =>
        QuestionCount < 1 || OptimumQuestionCount < 1 || Duration < 1
            ? "the questions, the optimum and the seconds must each be at least 1"
        : BlockCount is < FewestBlocks or > MostBlocks
            ? $"{BlockCount} blocks cannot be laid out; {FewestBlocks} to {MostBlocks} can"
        : ShapeCount < 2 || ShapeCount > ShapeKinds - 1
            ? $"a row of {ShapeCount} shapes beside wrong blocks needs 2 to {ShapeKinds - 1}"
        : DifferentHoleCount < 1 || DifferentHoleCount >= ShapeCount
            ? $"a wrong block must change 1 to {ShapeCount - 1} of its {ShapeCount} holes, not {DifferentHoleCount}"
        : null;
}

/// <summary>The levels of the holes, from the parameter file, and the question on show.</summary>
public sealed class Game114GameViewModel : BaseGameViewModel<G114Level>
{
    /// <summary>The shapes of the row, left to right.</summary>
    public IReadOnlyList<int> questionImgIds { get; set; } = [];

    /// <summary>Each block's holes, left to right, the blocks from the top.</summary>
    public IReadOnlyList<IReadOnlyList<int>> optionImgIds { get; set; } = [];

    /// <summary>The block whose holes are the row's shapes, counted from the top.</summary>
    public int currentAnswer { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
