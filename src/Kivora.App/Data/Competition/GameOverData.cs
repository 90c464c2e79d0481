namespace Kivora.App.Data;

/// <summary>How a quiz has ended for the child.</summary>
public sealed class GameOverData(StrictJson json)
{
    public int totalScore { get; } = json["total_score"].Int;

    /// <summary>Counted from 0.</summary>
    public int rank { get; } = json["rank"].Int;

    public int userCount { get; } = json["user_count"].Int;
}
