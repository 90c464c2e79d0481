/*
 * Plays each packed game at its first and last level, once rightly and once wrongly. The theory
 * passes just the id; the test looks the game up, builds four plays, runs them through SideBySide
 * and pairs each outcome with its play by position.
 */
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class EveryGameTests
{
    public static TheoryData<int> Games => [.. PackedGame.All.Select(game => game.Id)];

    // A play itself checks the end record against the style, and the uploaded score against the gold.
    [Theory]
    [MemberData(nameof(Games))]
    public void ItsFirstAndLastLevelCanBePlayedWellAndBadly(int id)
    {
        var game = PackedGame.Of(id);
        Play[] plays =
        [
            new(id, 1, PlayStyle.Right, game.Grades[0]),
            new(id, 1, PlayStyle.Wrong, game.Grades[0]),
            new(id, game.Levels, PlayStyle.Right, game.Grades[^1]),
            new(id, game.Levels, PlayStyle.Wrong, game.Grades[^1]),
        ];

        var outcomes = SideBySide.Run(plays, play => play.Run());

        foreach (var (play, outcome) in plays.Zip(outcomes))
            Assert.True(
                outcome is { Ended: true, Problems: [] },
                string.Join('\n', [play.Command, .. outcome.Problems])
            );
    }
}
