using Kivora.Games.Shared;

namespace Kivora.Games.Game17;

/// <summary>Draws the figures, none twice in a game, and judges the count.</summary>
public sealed class Game17GameManager : QuickChoiceManager<Game17GameViewModel, (int Count, int Number)>
{
    public bool CheckAnswer(int count) => RecordAnswer(count == gvm.currentAnswer);

    // Every figure of the level's counts is as likely as any other not shown yet, and so is every count.
    protected override IEnumerable<(int Count, int Number)> Questions =>
        from count in gvm.Row.CubeCounts
        from number in Enumerable.Range(1, Game17GameViewModel.DiffCubeCount)
        select (count, number);

    protected override void Ask((int Count, int Number) figure)
    {
        gvm.currenQuestionImage = $"{figure.Count}-{figure.Number}";
        gvm.currentAnswer = figure.Count;
    }
}
