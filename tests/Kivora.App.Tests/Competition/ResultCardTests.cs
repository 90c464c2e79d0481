/*
 * Checks how a result card's bars are covered and coloured, through two static functions that need
 * no running app.
 */
using Kivora.App.Competition;

namespace Kivora.App.Tests.Competition;

public sealed class ResultCardTests
{
    /// <summary>
    /// The cover is what the share leaves over: 3 of 4 votes give 0.25. A right answer without
    /// votes has no cover, and a wrong one with a total of 0 is covered whole, without a division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 4, false, false, 0.25f)]
    [InlineData(1, 4, false, true, 0.75f)]
    [InlineData(0, 4, true, false, 0)]
    [InlineData(0, 0, true, false, 0)]
    [InlineData(0, 0, false, false, 1)]
    public void AResultBarCoversAllButItsShareAndTheRightAnswerAlwaysShows(
        int count,
        int total,
        bool isCorrect,
        bool isChosen,
        float cover
    )
    {
        Assert.Equal(cover, AnswerOptionsTemplate.CoverOf(count, total, isCorrect), precision: 3);
        var colour = AnswerOptionsTemplate.ColorOf(isCorrect, isChosen);
        Assert.Equal(
            isCorrect ? Color.Rgb(0x6FBE44)
                : isChosen ? Color.Rgb(0xED4040)
                : Color.Rgb(0xCECECE),
            colour
        );
    }
}
