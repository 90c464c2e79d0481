/*
 * Gives levels that their games' content cannot fill to the Flaw check, then parses a whole
 * parameter file to show that Parse makes the same check and turns a flaw into an error.
 */
using Kivora.Games.Game12;
using Kivora.Games.Game13;
using Kivora.Games.Game2;

namespace Kivora.Games.Tests;

public sealed class LevelLimitTests
{
    public static TheoryData<ILimitedLevel> BeyondTheContent =>
        [
            new G2Level(DisplayTime: 2, ViewImageCount: 13, AnswerViewImageCount: 16, ImageFolder: 1),
            new G2Level(DisplayTime: 2, ViewImageCount: 2, AnswerViewImageCount: 5, ImageFolder: 1),
            new G2Level(DisplayTime: 2, ViewImageCount: 0, AnswerViewImageCount: 0, ImageFolder: 1),
            new G12Level(8, TotalTime: 40, VerticalImageCount: 7, HorizontalImageCount: 21, DisplayTime: 2),
            new G12Level(8, TotalTime: 40, VerticalImageCount: 0, HorizontalImageCount: 2, DisplayTime: 2),
            new G13Level(QuestionCount: 3, OptimumQuestionCount: 9, SelectBtnCount: 0, DisplayTime: 1),
        ];

    /// <summary>
    /// The levels are made when the test runs and not on discovery, so xUnit need not serialize
    /// them as arguments of separate cases.
    /// </summary>
    [Theory]
    [MemberData(nameof(BeyondTheContent), DisableDiscoveryEnumeration = true)]
    public void ALevelThatTheContentCannotFillHasAFlaw(ILimitedLevel level) => Assert.NotNull(level.Flaw);

    [Fact]
    public void AFileWithAFlawedLevelIsRefusedByNameLevelAndValue()
    {
        // The columns have matching lengths and whole numbers, so it is a value that gets refused:
        // the 15 buttons of the second entry, which the message calls level 2 because levels count
        // from 1.
        const string json = """
            {
              "questionCount": { "Grade1": [3, 3] },
              "optimumQuestionCount": { "Grade1": [42, 45] },
              "selectBtnCount": { "Grade1": [14, 15] },
              "displayTime": { "Grade1": [1, 1] }
            }
            """;

        var error = Assert.Throws<InvalidDataException>(() =>
            GameParameters.Parse<G13Level>("Game13Params", json, Grade.Grade1)
        );

        Assert.Matches("^Game13Params.*level 2.*15", error.Message);
    }
}
