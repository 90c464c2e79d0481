/*
 * Checks this game in two ways: whole plays in three styles against their score and counts, and
 * 200 questions drawn straight from the rules against the level's numbers of clowns and openings.
 */
using Kivora.Games.Game1;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game1Tests
{
    /// <summary>
    /// Six right answers give 125 and three give half of it, 62.5, for which 63 is expected.
    /// </summary>
    [Theory]
    [InlineData(PlayStyle.Right, 125, 6, 0)]
    [InlineData(PlayStyle.Mixed, 63, 3, 3)]
    [InlineData(PlayStyle.Wrong, 0, 0, 6)]
    public void SixTurnsAreWorth125(PlayStyle style, int score, int correct, int wrong)
    {
        var outcome = new Play(Game: 1, Level: 4, style).Run();

        Assert.Empty(outcome.Problems);
        Assert.Equal((score, correct, wrong), (outcome.Score, outcome.Correct, outcome.Wrong));
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(5, 3, 8)]
    [InlineData(10, 4, 15)]
    public void EveryClownShowsAndJustTheRightOneShowsMostOften(int level, int clowns, int openings)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game1GameManager>(gameId: 1, level);

        for (var turn = 0; turn < 200; turn++)
        {
            rules.CreateQuestion();

            var counts = rules
                .gvm.questionSpriteShowList.CountBy(clown => clown)
                .OrderByDescending(count => count.Value)
                .ToList();
            // Compares both the clowns on the board and those that open with the same number, so a
            // clown that never shows fails the test.
            Assert.Equal((clowns, clowns), (rules.gvm.Clowns.Distinct().Count(), counts.Count));
            Assert.Equal(openings, counts.Sum(count => count.Value));
            Assert.Equal(rules.gvm.correctSpriteIndex, counts[0].Key);
            // The list is sorted by openings, so beating the second entry beats them all; a tie
            // for the lead would leave the question without one answer.
            Assert.True(counts[0].Value > counts[1].Value);
        }
    }
}
