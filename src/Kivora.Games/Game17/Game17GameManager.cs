namespace Kivora.Games.Game17;

/// <summary>Draws the figures, none twice in a game, and judges the count.</summary>
public sealed class Game17GameManager : BaseGameManager<Game17GameViewModel>
{
    private Deck<(int Count, int Number)> figures = null!;

    /// <summary>The view model holds a new figure.</summary>
    public event Action? NextQuestionCreated;

    public void CreateQuestion()
    {
        var (count, number) = figures.Draw();
        gvm.currenQuestionImage = $"{count}-{number}";
        gvm.currentAnswer = count;
        NextQuestionCreated?.Invoke();
    }

    public bool CheckAnswer(int count) => RecordAnswer(count == gvm.currentAnswer);

    // Every figure of the level's counts is as likely as any other not shown yet, and so is every count.
    protected override void Initialize() =>
        figures = new(
            from count in gvm.Row.CubeCounts
            from number in Enumerable.Range(1, Game17GameViewModel.DiffCubeCount)
            select (count, number),
            Random
        );
}
