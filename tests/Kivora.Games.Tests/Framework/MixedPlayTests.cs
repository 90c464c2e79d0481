using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>Mixed play, which the contact sheets and the sweep's watch of the verdicts rely on, makes its mistakes.</summary>
public sealed class MixedPlayTests
{
    /// <summary>
    /// Boards of two pairs or bubbles leave no wrong answer for the last, and a picture ends as soon as it is copied, so
    /// mixed play must err where it can rather than in strict turn.
    /// </summary>
    [Theory]
    [InlineData(79)]
    [InlineData(109)]
    [InlineData(112)]
    [InlineData(128)]
    public void MakesCountedMistakesAtTheFirstLevel(int game)
    {
        var outcome = new Play(game, Level: 1, PlayStyle.Mixed).Run();

        Assert.Empty(outcome.Problems);
        Assert.True(outcome.Wrong > 0, $"game {game} counted no wrong answer");
        Assert.True(outcome.Correct > 0, $"game {game} counted no right answer");
    }

    [Fact]
    public void FillsOneSilhouetteAfterAnotherWhereTheRefusedPiecesCountNothing()
    {
        var outcome = new Play(Game: 89, Level: 1, PlayStyle.Mixed).Run();

        Assert.Empty(outcome.Problems);
        Assert.True(outcome.Correct >= 3, $"only {outcome.Correct} silhouettes filled");
    }
}
