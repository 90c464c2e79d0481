namespace Kivora.Games.Game144;

/// <summary>Reads the level's maze, counts the races and scores each one once, by whichever mouse got there first.</summary>
public sealed class Game144GameManager : BaseGameManager<Game144GameViewModel>
{
    /// <summary>How long the last race's maze stays before the summary.</summary>
    public const float SummaryAfter = 2;

    public Maze144 Maze { get; private set; } = null!;

    /// <summary>The way of the race in play.</summary>
    public G144WayData Way => Maze.Ways[gvm.currentQuestionIndex - 1];

    /// <summary>Whether the race in play has a winner.</summary>
    public bool IsDecided { get; private set; }

    protected override void Initialize() => Maze = new Maze144(GameAssets.Data<G144MapData>($"G144Map-{gvm.Level}"));

    public void CreateQuestion()
    {
        IsDecided = false;
        BeginQuestion();
    }

    /// <summary>
    /// The first mouse at the cheese decides the race; whatever arrives after it is no result. Returns whether this
    /// one was the first.
    /// </summary>
    public bool Decide()
    {
        if (IsDecided || IsEnded)
            return false;
        IsDecided = true;
        return true;
    }

    /// <summary>Scores the decided race and, after the last one, ends the game.</summary>
    public void CheckAnswer(bool isTrue)
    {
        RecordAnswer(isTrue);
        if (IsLastQuestion)
            Finish(SummaryAfter);
    }
}
