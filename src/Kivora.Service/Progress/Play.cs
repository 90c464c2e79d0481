namespace Kivora.Service;

/// <summary>One finished game. A child's levels, stars, gems and place on the path all follow from these.</summary>
internal sealed record Play
{
    public string ProfileId { get; init; } = "";
    public int GameId { get; init; }
    public Category Category { get; init; }

    /// <summary>The level of the path that this was; null for a game from the catalogue.</summary>
    public int? PathIndex { get; init; }
    public int DayNumber { get; init; }
    public int Score { get; init; }
    public int Stars { get; init; }
    public int Correct { get; init; }
    public int Wrong { get; init; }
    public int NextLevel { get; init; }

    public DateOnly Day => DateOnly.FromDayNumber(DayNumber);
}
