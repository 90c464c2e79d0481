/*
 * Checks how records are read from loosely typed JSON and what they work out from it. Json parses
 * a text, the record's constructor or From takes its values, and for the summary and the skill
 * report a Calculate method must be called before the derived values are read. Values that are
 * missing or of the wrong kind become defaults and do not throw.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Data;

public sealed class RecordTests : ClientWorld
{
    /// <summary>
    /// The three results are converted separately. 99999999999 does not fit an int and gives 0, but
    /// it is not zero and so counts as true. 1e400 is beyond a double and gives neither, though its
    /// text is kept. The quoted word null is treated as null, and half a surrogate pair or a list
    /// has no text at all.
    /// </summary>
    [Theory]
    [InlineData("7", 7, true, "7")]
    [InlineData("\"7\"", 7, true, "7")]
    [InlineData("7.0", 7, true, "7.0")]
    [InlineData("99999999999", 0, true, "99999999999")]
    [InlineData("1e400", 0, false, "1e400")]
    [InlineData("\"True\"", 0, true, "True")]
    [InlineData("true", 1, true, "true")]
    [InlineData("\"seven\"", 0, false, "seven")]
    [InlineData("\"null\"", 0, false, null)]
    [InlineData("\"\\ud800\"", 0, false, null)]
    [InlineData("null", 0, false, null)]
    [InlineData("[7]", 0, false, null)]
    public void AValueIsConvertedWhereItCanBeAndIsOtherwiseTheDefault(string text, int number, bool flag, string? shown)
    {
        var json = Json(text);

        Assert.Equal((number, flag, shown), (json.Int, json.Bool, json.OptionalText));
        // Looking inside something that is not there gives another absent value, so a chain of
        // keys needs no checks in between.
        Assert.False(json["no"]["such"].Exists);
    }

    [Fact]
    public void AProfileKnowsWhenItsWaitEndsAndWhereItsItemsAreShelved()
    {
        var profile = new Profile(
            Json(
                """
                {"avatar": {"storeItemList": [{"catId": 8}, {"catId": 8, "isPremium": true}]},
                 "profileGameData": {"currentPath": {"go": true, "remainingTime": 3600}}}
                """
            )
        );

        Assert.False(profile.IsComplete);
        // The remaining time is in seconds, so 3600 puts the end one hour after the world's
        // midnight.
        Assert.Equal(new DateTime(2026, 1, 1, 1, 0, 0), profile.profileGameData.profileCurrentPathData.timeEndsAt);
        // Both items have category 8, but being premium outweighs the category and moves the
        // second one to its own shelf.
        Assert.Equal(
            [CharacterItemMergedCategory.Tshirt, CharacterItemMergedCategory.Premium],
            profile.avatar.itemList.Select(item => item.mergedCatId)
        );
    }

    /// <summary>
    /// A game depends only on the inner status, so it keeps its id 7 when just the outer one fails.
    /// A score needs both to succeed.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", "SUCCESS", 7, 3)]
    [InlineData("SUCCESS", "FAIL", 0, 0)]
    [InlineData("FAIL", "SUCCESS", 7, 0)]
    public void ARefusedGameOrScoreIsEmpty(string outer, string inner, int gameId, int stars)
    {
        var reply = new ServerReply(
            Json($$"""{"data": {"status": "{{inner}}", "gameId": 7, "star": 3}, "status": "{{outer}}"}""")
        );

        Assert.Equal((gameId, stars), (GameTrainingModel.From(reply).gameId, WriteScoreResponseModel.From(reply).star));
    }

    /// <summary>
    /// Both scores of a category are added up, and the largest sum gets 333. Here the sums are 150
    /// and 200, so the first bar is 150 / 200 * 333 = 249.75, and today's part of it is 50 / 200 *
    /// 333 = 83.25. A missing score counts as 0, and sums of zero give bars of zero without a
    /// division by it.
    /// </summary>
    [Theory]
    [InlineData(
        """[{"score": 100}, {"score": 200}]""",
        """[{"score": 50}, {"score": 0}]""",
        new[] { 249.75f, 83.25f, 333, 0 }
    )]
    [InlineData("""[{"score": 100}, {"score": 200}]""", """[{"score": 50}]""", new[] { 249.75f, 83.25f, 333, 0 })]
    [InlineData("""[{"score": 0}]""", """[{"score": 0}]""", new[] { 0f, 0 })]
    [InlineData("null", "null", new float[0])]
    public void TheSummarysBarsAreInProportionToTheLongest(string before, string today, float[] lengths)
    {
        var summary = new WorkoutResponseModel(
            Json($$"""{"preScoreList": {{before}}, "todayScoreList": {{today}} }""")
        );

        summary.CalculateBarsModel();

        Assert.Equal(lengths, summary.categoryBars.SelectMany(bar => new[] { bar.innerVal, bar.extraVal }));
    }

    [Fact]
    public void SkillSlidersLineTheAveragesUp()
    {
        var report = new SkillReport(
            Json(
                """
                {"catScoreComparisonList": [{"score": 40, "avgScore": 50}, {"score": 90, "avgScore": 100}, {"score": 30}]}
                """
            )
        );

        report.CalculateSliderValues();

        // Where there is an average, its slider stands at 1 and the score is shown as a share of
        // it: 40 of 50 is 0.8. The row without one gets 0.3 for its 30, and its average stays at
        // 0.
        Assert.Equal(
            [(0.8f, 1f), (0.9f, 1f), (0.3f, 0f)],
            report.catScoreComparisonList.Select(row => (row.scoreSliderValue, row.avgSliderValue))
        );
    }

    private static LenientJson Json(string text) => LenientJson.Parse(text);
}
