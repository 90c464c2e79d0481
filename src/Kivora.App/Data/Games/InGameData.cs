namespace Kivora.App.Data;

/// <summary>An update from a running game to its HUD. Times are in seconds.</summary>
public sealed record InGameData
{
    public int gold { get; set; }
    public int totalTime { get; set; }
    public int questionTime { get; set; }
    public bool showQuestionTurn { get; set; }

    /// <summary>How each question has gone so far.</summary>
    public List<GameQuestionState> numbers { get; set; } = [];

    public GameType gameType { get; set; } = GameType.Time;
}
