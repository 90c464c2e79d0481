using Kivora.Games.Game110;

namespace Kivora.Games.Tests;

public sealed class Game110Tests
{
    private static readonly int[] OneTurnOfFour = [1, 1, 1, 1];

    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, 10)];

    // A side view shows an umbrella's first four panels; it fits any top view that has those four in that order
    // somewhere round it, across the end of the list too.
    [Theory]
    [InlineData("ABCDEFGH", "CDEFxyzw", true)]
    [InlineData("ABCDEFGH", "GHABxyzw", true)]
    [InlineData("CDEFxyzw", "ABCDEFGH", true)]
    [InlineData("ABCDABCD", "BCDABCDA", true)]
    [InlineData("ABCDEFGH", "DCBAxyzw", false)]
    [InlineData("ABCDABCD", "ABDCABDC", false)]
    [InlineData("ABABABAB", "ACACACAC", false)]
    public void UmbrellasLookAlikeWhenOnesSideStandsRoundTheOthersTop(string one, string other, bool lookAlike)
    {
        string[] Panels(string letters) => [.. letters.Select(letter => letter.ToString())];

        Assert.Equal(lookAlike, G110Umbrellas.LookAlike(Panels(one), Panels(other), OneTurnOfFour));
        Assert.Equal(lookAlike, G110Umbrellas.LookAlike(Panels(other), Panels(one), OneTurnOfFour));
    }

    // Every board of every level: eight panels an umbrella, the level's colours in its runs, and no side view that
    // fits a top view other than its own.
    [Theory]
    [MemberData(nameof(Levels))]
    public void NoSideViewOfABoardFitsAnotherUmbrellasTopView(int level)
    {
        using var rig = new GameRig();
        var row = rig.Rules<Game110GameManager>(gameId: 110, level).gvm.Row;
        var random = new RandomSource(level);
        for (var board = 0; board < 3000; board++)
        {
            var umbrellas = G110Umbrellas.Paint(row, random);

            Assert.Equal(row.PairCount, umbrellas.Count);
            Assert.True(umbrellas.SelectMany(panels => panels).Distinct().Count() <= row.UsedColorCount);
            foreach (var panels in umbrellas)
            {
                Assert.Equal(8, panels.Length);
                Assert.Equal(row.ColorCount, panels.Distinct().Count());
                Assert.Equal(panels.Take(8 / row.LoopCount), panels.Skip(8 - 8 / row.LoopCount));
            }
            for (var i = 0; i < umbrellas.Count; i++)
            for (var j = 0; j < umbrellas.Count; j++)
            {
                if (i == j)
                    continue;
                var side = string.Concat(umbrellas[i].Take(4));
                var aroundTwice = string.Concat(umbrellas[j]) + string.Concat(umbrellas[j]);
                Assert.DoesNotContain(side, aroundTwice);
            }
        }
    }

    [Fact]
    public void ABoardThatAsksMoreUmbrellasThanCanBeToldApartIsRefused()
    {
        var twoColours = new G110Level(10, 3, 2, 2, 4, [1, 1]);

        var refusal = Assert.Throws<InvalidDataException>(() => G110Umbrellas.Paint(twoColours, new RandomSource(1)));
        Assert.Contains("3 umbrellas", refusal.Message);
    }

    // Level 1's boards have two umbrellas until the child has five right, then level 2's three, while each pairing
    // still earns level 1's ten points; level 10 has no level above it.
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(10, 5, 5)]
    public void HalfTheOptimumRightBringsTheNextLevelsBoards(int level, int first, int later)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game110GameManager>(gameId: 110, level);
        List<int> sizes = [];
        while (sizes.Count < 6)
        {
            var board = rules.CreateQuestion();
            sizes.Add(board.Umbrellas.Count);
            foreach (var _ in board.Umbrellas)
                rules.Pair(isRight: true);
        }

        var boardsBefore = (int)Math.Ceiling(rules.gvm.Row.OptimumQuestionCount / 2.0 / first);
        Assert.Equal([.. Enumerable.Repeat(first, boardsBefore), .. Enumerable.Repeat(later, 6 - boardsBefore)], sizes);
        Assert.Equal(10, rules.gvm.unitScore);
    }
}
