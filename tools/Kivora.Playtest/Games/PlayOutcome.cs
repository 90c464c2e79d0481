namespace Kivora.Playtest;

/// <summary>
/// How a play went, at the level that was played. It has ended if the game handed its record back; the average answer time is the record's, -1 for a
/// game that reports no time.
/// </summary>
public sealed record PlayOutcome(
    int Game,
    int Level,
    bool Ended,
    int Score,
    int Correct,
    int Wrong,
    float AverageAnswerTime,
    IReadOnlyList<string> Problems
);
