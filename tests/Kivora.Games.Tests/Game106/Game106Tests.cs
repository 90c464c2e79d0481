using Kivora.Games.Game106;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game106Tests
{
    public static TheoryData<int> Levels() => [.. Enumerable.Range(1, 10)];

    // The light is followed as it would really run, reflecting at whatever mirror stands in its way: it must leave
    // at the answer, meeting the path's mirrors in order and no other. The step up's row is played too, and levels 7
    // and 10 are where a ray can run out of free cells and the puzzle must be drawn anew.
    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLightReflectsToTheAnswerAndMeetsNoOtherMirror(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game106GameManager>(gameId: 106, level);
        var random = new RandomSource(level);
        foreach (var board in new[] { rules.gvm.Row, rules.gvm.RowAbove() })
        {
            for (var draw = 0; draw < 3000; draw++)
            {
                var puzzle = G106Puzzle.Create(board.Size, board.MirrorCount, board.MinTouchCount, random);
                var touched = puzzle.lightPath.Count - 1;
                Assert.InRange(touched, board.MinTouchCount, board.MirrorCount);
                Assert.Equal(board.MirrorCount, puzzle.mirrorsData.Count);
                Assert.Equal(
                    puzzle.mirrorsData.Count,
                    puzzle.mirrorsData.Select(mirror => mirror.pos).Distinct().Count()
                );
                Assert.Equal(
                    G106CellType.light_source,
                    puzzle.cellTypes[puzzle.sourcePosition.Row][puzzle.sourcePosition.Column]
                );

                var (exit, met) = Follow(puzzle);
                Assert.Equal(puzzle.currentAnswer, exit);
                Assert.Equal(puzzle.mirrorsData.Take(touched), met);
                Assert.Equal(G106CellType.target, puzzle.cellTypes[exit.Row][exit.Column]);
            }
        }
    }

    [Fact]
    public void TheLightTurnsTowardsTheFartherSideAndTheRingHoldsOneSourceAmongTargets()
    {
        var random = new RandomSource(3);
        for (var draw = 0; draw < 500; draw++)
        {
            var puzzle = G106Puzzle.Create(size: 4, mirrorCount: 1, minTouchCount: 1, random);
            var (stretch, mirror) = (puzzle.lightPath[0], puzzle.mirrorsData[0]);
            var across = stretch.direction.Row != 0 ? mirror.pos.Column : mirror.pos.Row;
            var towardsHigher = puzzle.lightPath[1].direction is { Row: 1 } or { Column: 1 };
            var movesForward = stretch.direction is { Row: 1 } or { Column: 1 };
            // Half-way on 4 x 4: a light moving down or right turns to the lower side, one moving up or left to the higher.
            Assert.Equal(across == 2 ? !movesForward : across < 2, towardsHigher);

            var types = puzzle.cellTypes.SelectMany(row => row).ToList();
            Assert.Equal(36, types.Count);
            Assert.Equal(4, types.Count(type => type == G106CellType.none));
            Assert.Equal(1, types.Count(type => type == G106CellType.light_source));
            Assert.Equal(15, types.Count(type => type == G106CellType.target));
        }
    }

    [Fact]
    public void ValuesThatCanMakeNoPuzzleAreRefusedRatherThanDrawnForever() =>
        Assert.Throws<InvalidOperationException>(() => G106Puzzle.Create(3, 9, 9, new RandomSource(1)));

    private static (G106Pos Exit, List<G106MirrorData> Met) Follow(G106Puzzle puzzle)
    {
        var mirrors = puzzle.mirrorsData.ToDictionary(mirror => mirror.pos);
        var source = puzzle.sourcePosition;
        var n = puzzle.Size;
        var step =
            source.Row == 0 ? G106Pos.Down
            : source.Row == n + 1 ? G106Pos.Up
            : source.Column == 0 ? G106Pos.Right
            : G106Pos.Left;
        List<G106MirrorData> met = [];
        var at = source + step;
        for (; puzzle.IsOnBoard(at); at += step)
        {
            if (!mirrors.TryGetValue(at, out var mirror))
                continue;
            met.Add(mirror);
            step = mirror.Reflect(step);
        }
        return (at, met);
    }
}
