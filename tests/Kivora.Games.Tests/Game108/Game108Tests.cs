using Kivora.Games.Game108;

namespace Kivora.Games.Tests;

public sealed class Game108Tests
{
    [Fact]
    public void TheSmallBoardsSlotsCrossTheirCellsAndFaceTheirOppositesAsDrawn()
    {
        var slots = G108Slots.Of(3);

        Assert.Equal(
            [
                "0,3,6",
                "1,4,7",
                "2,5,8",
                "2,1,0",
                "5,4,3",
                "8,7,6",
                "8,5,2",
                "7,4,1",
                "6,3,0",
                "6,7,8",
                "3,4,5",
                "0,1,2",
            ],
            slots.Straight.Select(path => string.Join(',', path))
        );
        Assert.Equal([8, 7, 6, 11, 10, 9, 2, 1, 0, 5, 4, 3], slots.StraightOpposite);
        Assert.Equal([10, 19, 8, 17, 6, 15, 4, 13, 2, 11, 0, 9, 18, 7, 16, 5, 14, 3, 12, 1], slots.DiagonalOpposite);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryLineHasTwoSlotsOneAtEachEndAndTheDiagonalsCoverEveryCellTwice(int size)
    {
        var slots = G108Slots.Of(size);

        Assert.Equal((4 * size, 8 * size - 4), (slots.Straight.Count, slots.Diagonal.Count));
        foreach (
            var (paths, opposite) in new[]
            {
                (slots.Straight, slots.StraightOpposite),
                (slots.Diagonal, slots.DiagonalOpposite),
            }
        )
            for (var slot = 0; slot < paths.Count; slot++)
            {
                Assert.NotEqual(slot, opposite[slot]);
                Assert.Equal(slot, opposite[opposite[slot]]);
                Assert.Equal(paths[slot].Reverse(), paths[opposite[slot]]);
            }

        // Each cell lies on one line of each of the two diagonal directions, each line flown both ways.
        var crossings = slots.Diagonal.SelectMany(path => path).CountBy(cell => cell);
        Assert.All(
            Enumerable.Range(0, size * size),
            cell => Assert.Equal(4, crossings.Single(c => c.Key == cell).Value)
        );
        Assert.All(
            slots.Diagonal.SelectMany(path => path.Zip(path.Skip(1))),
            step => Assert.Equal(1, Math.Abs(step.First % size - step.Second % size))
        );
    }

    public static TheoryData<G108Level> Rows =>
        [
            new(10, 8, 3, 3, 0, 2, 1, 2, 10),
            new(10, 8, 3, 3, 0, 4, 0, 3, 10),
            new(10, 8, 3, 3, 1, 4, 1, 3, 10),
            new(12, 9, 4, 4, 0, 6, 1, 4, 12),
            new(12, 9, 4, 4, 1, 6, 2, 4, 12),
            new(12, 10, 5, 5, 1, 8, 2, 5, 15),
            new(12, 10, 5, 5, 0, 8, 5, 5, 15),
        ];

    [Theory]
    [MemberData(nameof(Rows))]
    public void ExactlyOnePlanetLiesOffAllTheRocketsLinesAndNoTwoRocketsShareALine(G108Level level)
    {
        Assert.Null(level.Flaw);
        var slots = G108Slots.Of(level.RowCount);
        var random = new RandomSource(108);
        for (var question = 0; question < 5000; question++)
        {
            var layout = G108Layout.Draw(level, random);
            var lines = layout
                .Straight.Select(slot => slots.Straight[slot])
                .Concat(layout.Diagonal.Select(slot => slots.Diagonal[slot]))
                .ToList();
            var covered = lines.SelectMany(path => path).ToHashSet();

            Assert.Equal(level.RocketCount, lines.Count);
            Assert.Equal(lines.Count, lines.Select(path => string.Join(',', path.Order())).Distinct().Count());
            Assert.Equal(layout.Planets.Count, layout.Planets.Distinct().Count());
            Assert.Equal([layout.CorrectPlanetIndex], layout.Planets.Where(cell => !covered.Contains(cell)));
            Assert.All(
                lines,
                path => Assert.True(layout.Planets.Count(path.Contains) >= Math.Min(level.MinPlanetCount, path.Length))
            );
        }
    }

    [Theory]
    [InlineData(3, 3, 5, 1, 2)]
    [InlineData(3, 3, 0, 1, 2)]
    [InlineData(4, 5, 2, 1, 2)]
    [InlineData(6, 6, 2, 1, 2)]
    [InlineData(4, 4, 3, 3, 2)]
    public void ALevelThatCannotLeaveOnePlanetFreeIsRefused(int rows, int columns, int rockets, int least, int most) =>
        Assert.NotNull(new G108Level(10, 8, rows, columns, 0, rockets, least, most, 10).Flaw);
}
