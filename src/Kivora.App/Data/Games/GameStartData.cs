namespace Kivora.App.Data;

/// <summary>What the path or the catalogue starts a game with. The path's four numbers are -1 where they do not apply.</summary>
public sealed record GameStartData
{
    public int gameId { get; set; }
    public int level { get; set; }

    /// <summary>The app's language suffix.</summary>
    public string? userLanguage { get; set; }

    public int catId { get; set; }

    /// <summary>1 when started from the path, 0 from the catalogue.</summary>
    public int fromDailyTraining { get; set; }

    public int pathId { get; set; }
    public int pathIndex { get; set; }
    public int stampId { get; set; }
    public int rewardItemId { get; set; }
}
