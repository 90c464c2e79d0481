namespace Kivora.App.Data;

/// <summary>How a game sets up its HUD.</summary>
public sealed record HUDModel
{
    public string instruction { get; set; } = "";

    /// <summary>The instruction's colour, as "#RRGGBBAA".</summary>
    public string colorCode { get; set; } = "";

    public string gameId { get; set; } = "";
    public GameType gameType { get; set; } = GameType.Turn;
    public string detailedInstruction { get; set; } = "";
    public string gameName { get; set; } = "";
    public bool isTimerSoundActive { get; set; }
}
