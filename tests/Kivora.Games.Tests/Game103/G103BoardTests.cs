using Kivora.Games.Game103;

namespace Kivora.Games.Tests;

public sealed class G103BoardTests
{
    private const int Boards = 100_000;

    /// <summary>Shape count and the least and most shapes taken away, at the first and the last level.</summary>
    [Theory]
    [InlineData(4, 1, 2)]
    [InlineData(9, 3, 4)]
    public void EveryBoardPlacesItsShapesApartAndItsTargetIsWhatTheRestFallTo(int shapes, int least, int most)
    {
        var board = new G103Board(new RandomSource(shapes));
        for (var drawn = 0; drawn < Boards; drawn++)
        {
            board.CreateQuestion(shapes, least, most);
            Assert.Equal(shapes, board.shapeList.Count);
            var cells = Cells(board.shapeList, board.startPointList);
            Assert.Equal(cells.Count, cells.Distinct().Count());
            Assert.All(cells, cell => Assert.InRange(cell, 0, G103Board.CellCount - 1));
            for (var cell = 0; cell < G103Board.CellCount; cell++)
                Assert.Equal(cells.Contains(cell) ? 1 : 0, board.boardCellList[cell / 5][cell % 5]);
            Assert.InRange(board.removeItemCount, least, most);

            // The target is one way to take that many shapes away and let the rest fall as solid shapes do.
            Assert.Contains(
                Removals(shapes, board.removeItemCount),
                kept =>
                {
                    var types = kept.Select(index => board.shapeList[index]).ToList();
                    var settled = Drop(types, [.. kept.Select(index => board.startPointList[index])]);
                    return Cells(types, settled).Order().SequenceEqual(board.CorrectFullPosition.Order());
                }
            );
            Assert.Equal(board.CorrectFullPosition.Count, board.CorrectFullPosition.Distinct().Count());
        }
    }

    [Fact]
    public void ThePassesSettleShapesThroughCellsFreedInEarlierPassesOnly()
    {
        // A square on top of a vertical pair over an empty bottom row: the pair falls first, the square follows.
        List<int> types = [1, 2];
        List<int> starts = [20, 10];
        G103Board.Settle(types, starts);
        Assert.Equal([10, 0], starts);

        // A corner that overhangs its empty cell rests on the floor by its other column.
        List<int> corner = [8];
        List<int> cornerStart = [5];
        G103Board.Settle(corner, cornerStart);
        Assert.Equal([0], cornerStart);
    }

    [Fact]
    public void ACornerThatOverhangsNeedsItsWholeSquareFreeAndItsEmptyCellIsNoLongerAStart()
    {
        var board = new G103Board(new RandomSource(1));
        Assert.True(board.CellCheckForShape(8, 0));
        board.boardCellList[0][0] = 1;
        Assert.False(board.CellCheckForShape(8, 0));
        Assert.False(board.CellCheckForShape(9, 0));
        Assert.False(board.CellCheckForShape(8, 4));
        Assert.False(board.CellCheckForShape(10, 5));

        for (var drawn = 0; drawn < 20_000; drawn++)
        {
            board.ListReady(9);
            var placed = board.shapeList.Zip(board.startPointList).ToList();
            foreach (var (index, (type, start)) in placed.Index())
            {
                if (type is not (8 or 9))
                    continue;
                var empty = type == 8 ? start : start + 1;
                Assert.DoesNotContain(placed[(index + 1)..], later => later.Second == empty);
                Assert.DoesNotContain(
                    placed[..index],
                    earlier => Cells([earlier.First], [earlier.Second]).Contains(empty)
                );
            }
        }
    }

    private static List<int> Cells(IReadOnlyList<int> types, IReadOnlyList<int> starts) =>
        [.. types.Zip(starts).SelectMany(shape => G103Board.Shapes[shape.First - 1].CellsAt(shape.Second))];

    /// <summary>Every choice of the shapes that stay when <paramref name="removed"/> of them are taken away.</summary>
    private static int[][] Removals(int count, int removed)
    {
        if (!removals.TryGetValue((count, removed), out var kept))
            removals[(count, removed)] = kept = [
                .. Enumerable
                    .Range(0, 1 << count)
                    .Where(mask => int.PopCount(mask) == count - removed)
                    .Select(mask => Enumerable.Range(0, count).Where(index => (mask >> index & 1) == 1).ToArray()),
            ];
        return kept;
    }

    private static readonly Dictionary<(int, int), int[][]> removals = [];

    /// <summary>
    /// Lets solid shapes fall straight down, one row at a time, whichever can, until none can: a shape moves while no
    /// cell of it is in the bottom row and every cell under it is its own or empty.
    /// </summary>
    private static List<int> Drop(IReadOnlyList<int> types, List<int> starts)
    {
        var owner = new int[G103Board.CellCount];
        void Mark(int index, int value)
        {
            foreach (var step in G103Board.Shapes[types[index] - 1].Cells)
                owner[starts[index] + step] = value;
        }
        for (var index = 0; index < types.Count; index++)
            Mark(index, index + 1);
        var moved = true;
        while (moved)
        {
            moved = false;
            for (var index = 0; index < types.Count; index++)
            {
                var cells = G103Board.Shapes[types[index] - 1].Cells;
                var start = starts[index];
                if (
                    !cells.All(step =>
                        start + step >= 5 && (owner[start + step - 5] == 0 || owner[start + step - 5] == index + 1)
                    )
                )
                    continue;
                Mark(index, 0);
                starts[index] -= 5;
                Mark(index, index + 1);
                moved = true;
            }
        }
        return starts;
    }
}
