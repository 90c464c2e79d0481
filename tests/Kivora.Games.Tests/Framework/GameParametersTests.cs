/*
 * Checks that GameParameters.Parse turns a JSON file of columns by grade into one row for each
 * level, and refuses a faulty file with an InvalidDataException that names both the file and the
 * fault.
 */
namespace Kivora.Games.Tests;

public sealed class GameParametersTests
{
    private const string File = """
        {
          "questionCount": { "Grade1": [4, 5], "Grade2": [1.5, 2], "Grade3": [1, 2], "Adult": [8, 9] },
          "displayTime": { "Grade1": [3, 2.5], "Grade2": [1, 1], "Grade3": [1], "Adult": [1, 0.5] }
        }
        """;

    [Fact]
    public void TheGradesColumnsBecomeOneRowForEachLevel() =>
        Assert.Equal([new(8, 1), new(9, 0.5f)], GameParameters.Parse<Row>("Game2Params", File, Grade.Adult));

    /// <summary>
    /// Grade2 gives 1.5 where Row wants an int, Grade3 has two question counts but one display
    /// time, Grade4 is in neither column, and the last file has no display time at all.
    /// </summary>
    [Theory]
    [InlineData(File, Grade.Grade2, "questionCount")]
    [InlineData(File, Grade.Grade3, "displayTime")]
    [InlineData(File, Grade.Grade4, "Grade4")]
    [InlineData("""{ "questionCount": { "Grade1": [4] } }""", Grade.Grade1, "DisplayTime")]
    public void ABadFileIsRefusedWithItsNameAndItsFault(string json, Grade grade, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => GameParameters.Parse<Row>("Game2Params", json, grade));

        Assert.Contains("Game2Params", error.Message);
        Assert.Contains(fault, error.Message);
    }

    private sealed record Row(int QuestionCount, float DisplayTime);
}
