using Kivora.Games.Game129;

namespace Kivora.Games.Tests;

public sealed class Game129Tests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 2)]
    public void EveryShippedPoolHoldsTenPatternsThatFitTheBoardsAndEachComesOnceInACycle(int level, int pool)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game129GameManager>(gameId: 129, level);
        var gvm = rules.gvm;

        Assert.Equal(pool, gvm.Row.ImagePool);
        Assert.True(gvm.Pool.Count >= 10);
        var seen = new HashSet<IReadOnlyList<int>>();
        for (var i = 0; i < gvm.Pool.Count; i++)
        {
            rules.CreateQuestion();
            Assert.True(seen.Add(gvm.pattern));
            Assert.InRange(gvm.colorData, 1, 6);
        }
    }

    [Fact]
    public void AWrongStampKeepsThePatternUnsolvedUntilItIsWipedAndTheEraserSoundsOnce()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game129GameManager>(gameId: 129, level: 1);
        rules.CreateQuestion();
        var gvm = rules.gvm;
        var filled = Enumerable.Range(0, 25).Where(cell => gvm.pattern[cell] != 0).ToList();
        var empty = Enumerable.Range(0, 25).First(cell => gvm.pattern[cell] == 0);

        rules.Stamp(empty);
        var first = rules.CheckAnswer();
        Assert.Equal([empty], first.Wrong);
        Assert.True(first.SoundsEraser);
        Assert.False(first.Solved);
        foreach (var cell in filled)
        {
            rules.Stamp(cell);
            var check = rules.CheckAnswer();
            Assert.False(check.Solved);
            Assert.False(check.SoundsEraser);
        }

        rules.Wipe([empty]);
        Assert.True(rules.CheckAnswer().Solved);
        Assert.False(rules.CheckAnswer().Solved);
        Assert.Equal((1, 0), (gvm.CorrectCount, gvm.WrongCount));
        Assert.Equal(100f / 6, gvm.Score, 3);
    }

    [Fact]
    public void APatternThatDoesNotFitTheBoardsIsRefusedNamingItsPool()
    {
        using var rig = new GameRig();
        var gvm = rig.Rules<Game129GameManager>(gameId: 129, level: 1).gvm;
        int[] tooShort = [1, 1, 0];

        var refusal = Assert.Throws<InvalidDataException>(() =>
            gvm.ReadPatterns([
                [tooShort],
            ])
        );
        Assert.Contains("pool 0, pattern 0", refusal.Message);
    }
}
