namespace Kivora.App.Data;

/// <summary>The result that a game hands to its summary and back to whoever started it.</summary>
public sealed record GameEndData
{
    public int catId { get; set; }
    public int gameId { get; set; }
    public int score { get; set; }
    public float accuracy { get; set; }

    /// <summary>Seconds for each answer.</summary>
    public float averageAnswerTime { get; set; }

    public int correctCount { get; set; }
    public int wrongCount { get; set; }

    /// <summary>1 when started from the path, 0 from the catalogue.</summary>
    public int fromDailyTraining { get; set; }

    public int level { get; set; }

    /// <summary>The child left before the end.</summary>
    public bool didExitGame { get; set; }

    public bool shouldRestart { get; set; }
    public int pathId { get; set; }
    public int pathIndex { get; set; }
    public int stampId { get; set; }
    public int rewardItemId { get; set; }
}
