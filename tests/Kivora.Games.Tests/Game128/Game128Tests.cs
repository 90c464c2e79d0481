using System.Text.Json;
using Kivora.Games.Game128;

namespace Kivora.Games.Tests;

public sealed class Game128Tests
{
    private const int Heart = 32;

    [Fact]
    public void EveryShippedPictureFillsTheGridOnABlankGroundAndTheFirstLevelsAddColoursInTurn()
    {
        using var rig = new GameRig();
        rig.Rules<Game128GameManager>(gameId: 128, level: 15);
        var patterns = Game128Pattern.ReadAll(GameAssets.Data<Game128PatternFile>(Game128GameViewModel.PatternsFile));

        Assert.Equal(25, patterns.Count);
        Assert.All(patterns, pattern => Assert.InRange(pattern.uniqueColors.Count, 2, 7));
        var colours = patterns.Take(14).Select(pattern => pattern.uniqueColors.Count).ToList();
        Assert.Equal(colours.Order(), colours);
        Assert.True(colours[^1] > colours[0]);
    }

    [Theory]
    [InlineData(7, 7, 7)]
    [InlineData(15, 15, 25)]
    public void ALevelGivesItsOwnPicturesEachOnceBeforeAnyAgain(int level, int first, int last)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game128GameManager>(gameId: 128, level);
        var patterns = Game128Pattern.ReadAll(GameAssets.Data<Game128PatternFile>(Game128GameViewModel.PatternsFile));
        var count = last - first + 1;

        var given = new List<int>();
        for (var i = 0; i < count; i++)
        {
            rules.CreateQuestion();
            given.Add(patterns.ToList().FindIndex(pattern => pattern.data.SequenceEqual(rules.gvm.pattern.data)) + 1);
        }

        Assert.Equal(Enumerable.Range(first, count), given.Order());
    }

    [Fact]
    public void AFinishedCopyScoresTheCellsAndTheBonusOnceAndATimeOverAfterItChangesNothing()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game128GameManager>(gameId: 128, level: 1);
        rules.CreateQuestion();
        var gvm = rules.gvm;
        var painted = gvm.pattern.data.ToArray();
        Assert.Equal(Heart, gvm.imageCellCount);
        Assert.Equal(90f / Heart, gvm.unitScore);

        var slip = Array.FindIndex(painted, value => value == 2);
        var last = Array.FindLastIndex(painted, value => value == 2);
        painted[slip] = 3;
        Assert.False(rules.CheckAnswer(painted));
        painted[slip] = 2;
        Assert.True(rules.CheckAnswer(painted));
        Assert.False(rules.CheckAnswer(painted));
        rules.OnTimesUp(painted.Select((value, i) => i == last ? 0 : value).ToArray());

        Assert.Equal((140, Heart, 0), (gvm.Gold, gvm.CorrectCount, gvm.WrongCount));
    }

    [Fact]
    public void AtTimeOverTheColouredCellsPaintedRightScoreWithoutTheBonusAndErasedOrBlankCellsCountNeitherWay()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game128GameManager>(gameId: 128, level: 1);
        rules.CreateQuestion();
        var gvm = rules.gvm;
        var red = gvm.pattern.data.Select((value, i) => (value, i)).Where(cell => cell.value == 2).ToList();
        var blank = gvm.pattern.data.ToList().FindIndex(value => value == 0);
        var painted = new int[Game128GameViewModel.CellCount];
        foreach (var (_, i) in red.Take(12))
            painted[i] = 2;
        foreach (var (_, i) in red.Skip(12).Take(2))
            painted[i] = 1;
        painted[blank] = 4;

        rules.OnTimesUp(painted);

        Assert.Equal((12, 3), (gvm.CorrectCount, gvm.WrongCount));
        Assert.Equal(12 * 90f / Heart, gvm.Score, 3);
        Assert.Equal(34, gvm.Gold);
    }

    [Theory]
    [InlineData("[0, 1]", "2 cells")]
    [InlineData("[7, 0]", "7 is no colour")]
    [InlineData("[1, 2]", "no blank background")]
    [InlineData("[0, 0]", "nothing to paint")]
    [InlineData("[0, \"x\"]", "not a whole number")]
    public void APictureThatCouldNotBeCopiedOnTheBoardIsRefusedNamingIt(string start, string fault)
    {
        var cells = JsonSerializer.Deserialize<List<JsonElement>>(start)!;
        var rest = cells.Count == 2 && fault == "2 cells" ? [] : Enumerable.Repeat(cells[0], 62);
        var file = new Game128PatternFile([
            [.. cells, .. rest],
        ]);

        var refusal = Assert.Throws<InvalidDataException>(() => Game128Pattern.ReadAll(file));
        Assert.Contains("picture 1", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }

    [Fact]
    public void CellsWrittenAsTextsOfDigitsReadAsNumbers()
    {
        var cells = JsonSerializer.Deserialize<List<JsonElement>>("[\"0\", \"3\"]")!;
        var file = new Game128PatternFile([
            [.. cells, .. Enumerable.Repeat(cells[1], 62)],
        ]);

        Assert.Equal([0, 3], Game128Pattern.ReadAll(file)[0].uniqueColors);
    }
}
