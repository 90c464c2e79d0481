namespace Kivora.Playtest;

/// <summary>How a play went. It has ended if the game handed its record back.</summary>
public sealed record PlayOutcome(
    int Game,
    int Level,
    bool Ended,
    int Score,
    int Correct,
    int Wrong,
    IReadOnlyList<string> Problems
);
