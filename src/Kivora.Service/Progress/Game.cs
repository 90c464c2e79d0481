namespace Kivora.Service;

/// <summary>The field that a game trains, in the order in which every list of five is sent.</summary>
internal enum Category
{
    Memory = 1,
    Attention = 2,
    Logic = 3,
    Visual = 4,
    Language = 5,
}

/// <summary>What the service knows of a game.</summary>
/// <param name="GreatestScore">The most that a play of the game can score; a greater score is refused.</param>
internal sealed record Game(
    int Id,
    Category Category,
    int Levels,
    IReadOnlyList<int> ForGrades,
    Abilities Needs,
    int GreatestScore = Game.CommonGreatestScore
)
{
    /// <summary>The bound of a game whose list names none of its own.</summary>
    public const int CommonGreatestScore = 100_000;

    public bool Fits(Profile child) =>
        ForGrades.Contains(child.Grade == Grades.NotStated ? Grades.First : child.Grade)
        && child.Abilities.HasFlag(Needs);
}
