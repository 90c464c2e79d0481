using Kivora.Games.Game111;

namespace Kivora.Games.Tests;

public sealed class Game111Tests
{
    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, 19)];

    // One grey slice; every other slice has the colour of the slice one turn of the pattern further round, and so
    // does the grey one's true colour; the four buttons differ and hold it.
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryWheelRepeatsItsPatternAndItsButtonsHoldTheHiddenColour(int level)
    {
        var row = LevelRow(level);
        var random = new RandomSource(level);
        for (var wheel = 0; wheel < 2000; wheel++)
        {
            var painted = G111Wheel.Paint(row, random);
            var parts = painted.PartColors;

            Assert.Equal(row.SliceCount, parts.Count);
            Assert.Equal([painted.HiddenSlice], parts.Index().Where(p => p.Item == "#F1F1F1").Select(p => p.Index));
            var filled = parts.ToList();
            filled[painted.HiddenSlice] = painted.RightColor;
            for (var i = 0; i < filled.Count; i++)
                Assert.Equal(filled[i], filled[(i + row.PatternSize) % filled.Count]);
            Assert.Equal(
                Math.Min(row.Pattern.Length, row.OptionCount),
                filled.Take(row.PatternSize).Distinct().Count()
            );
            Assert.Equal(4, painted.OptionColors.Distinct().Count());
            Assert.Contains(painted.RightColor, painted.OptionColors);
            Assert.Subset(Game111GameViewModel.Colors.ToHashSet(), painted.OptionColors.ToHashSet());
        }
    }

    // Level 12's runs 3, 1, 1 in two colours read A A A B A; level 19's 3, 3 over three turns show two colours.
    [Theory]
    [InlineData(12, new[] { 0, 0, 0, 1, 0 })]
    [InlineData(19, new[] { 0, 0, 0, 1, 1, 1 })]
    public void RunsBeyondThePickedColoursTakeTheFirstAgain(int level, int[] turn)
    {
        var row = LevelRow(level);
        var painted = G111Wheel.Paint(row, new RandomSource(3));
        var filled = painted.PartColors.ToList();
        filled[painted.HiddenSlice] = painted.RightColor;
        var first = filled.Take(row.PatternSize).Distinct().ToList();

        Assert.Equal(turn, filled.Take(row.PatternSize).Select(color => first.IndexOf(color)));
    }

    // After the third right answer the next wheel has the next level's pattern, once only; the timer and what an
    // answer earns stay the level's own, so eight right answers at level 13 earn 8 x 100 / 7 = 114.
    [Theory]
    [InlineData(1, 4, 6, 133)]
    [InlineData(13, 15, 18, 114)]
    [InlineData(19, 18, 18, 114)]
    public void ThreeRightAnswersBringTheNextLevelsWheelsOnce(int level, int firstSlices, int laterSlices, int score)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game111GameManager>(gameId: 111, level);
        var duration = rules.Duration;
        List<int> slices = [];
        for (var question = 0; question < 8; question++)
        {
            var wheel = rules.CreateQuestion();
            slices.Add(wheel.PartColors.Count);
            Assert.True(rules.Answer(wheel.RightColor));
            Assert.Equal(duration, rules.Duration);
        }

        Assert.Equal([.. Enumerable.Repeat(firstSlices, 3), .. Enumerable.Repeat(laterSlices, 5)], slices);
        Assert.Equal(score, rules.gvm.Gold);
        Assert.True(rules.IsEnded);
    }

    [Fact]
    public void ATimeOutIsWrong()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game111GameManager>(gameId: 111, level: 1);
        rules.CreateQuestion();

        Assert.False(rules.Answer(null));
        Assert.Equal(1, rules.gvm.WrongCount);
    }

    private static G111Level LevelRow(int level)
    {
        using var rig = new GameRig();
        return rig.Rules<Game111GameManager>(gameId: 111, level).gvm.Row;
    }
}
