/*
 * Tests the rocket board from its geometry up to the screen. G108Slots gives, for a square board,
 * the cells that each slot's line crosses and the slot at the line's other end. G108Layout.Draw
 * chooses slots and planets for a level's row, and the tests work out the covered cells again from
 * those slots to judge the draw. Rows that cannot be played are recognised by their Flaw, without
 * a draw. The last test opens the scene and measures where the cross of a wrong tap lands.
 */
using Kivora.Games.Game108;
using Kivora.Playtest;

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
        // Entry n names the slot that flies slot n's line backwards: slot 0 runs 0,3,6 and its
        // opposite, slot 8, runs 6,3,0.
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

        // A board of size n has n rows and n columns, and 2n - 1 diagonals in each of two
        // directions, with two slots to a line. Size 3 therefore gives 12 straight and 20 diagonal
        // slots, the corners' one-cell diagonals included.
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
                // A one-cell diagonal reads the same backwards, so the comparison of paths below
                // would not notice a slot paired with itself.
                Assert.NotEqual(slot, opposite[slot]);
                Assert.Equal(slot, opposite[opposite[slot]]);
                Assert.Equal(paths[slot].Reverse(), paths[opposite[slot]]);
            }

        // Each cell lies on one line of each of the two diagonal directions, each line flown both ways.
        var crossings = slots.Diagonal.SelectMany(path => path).CountBy(cell => cell);
        // Single also fails for a cell that no line crosses, because CountBy lists just the cells
        // it has met.
        Assert.All(
            Enumerable.Range(0, size * size),
            cell => Assert.Equal(4, crossings.Single(c => c.Key == cell).Value)
        );
        // Neighbouring cells of a diagonal lie one column apart, as 2 and 4 do on the small board,
        // in columns 2 and 1. A path that wrapped round the edge, say from 2 to 3, would jump from
        // column 2 to column 0.
        Assert.All(
            slots.Diagonal.SelectMany(path => path.Zip(path.Skip(1))),
            step => Assert.Equal(1, Math.Abs(step.First % size - step.Second % size))
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void ExactlyOnePlanetLiesOffAllTheRocketsLinesAndNoTwoRocketsShareALine(int level)
    {
        using var rig = new GameRig();
        var row = rig.Rules<Game108GameManager>(gameId: 108, level).gvm.Row;
        Assert.Null(row.Flaw);
        var slots = G108Slots.Of(row.RowCount);
        var random = new RandomSource(level);
        for (var question = 0; question < 5000; question++)
        {
            var layout = G108Layout.Draw(row, random);
            var lines = layout
                .Straight.Select(slot => slots.Straight[slot])
                .Concat(layout.Diagonal.Select(slot => slots.Diagonal[slot]))
                .ToList();
            var covered = lines.SelectMany(path => path).ToHashSet();

            Assert.Equal(row.RocketCount, lines.Count);
            // Sorting the cells gives both directions of a line the same text, so rockets at
            // opposite ends count as sharing it: 6,3,0 becomes 0,3,6.
            Assert.Equal(lines.Count, lines.Select(path => string.Join(',', path.Order())).Distinct().Count());
            Assert.Equal(layout.Planets.Count, layout.Planets.Distinct().Count());
            // Comparing whole lists demands both that a single planet is uncovered and that it is
            // the one the layout calls correct.
            Assert.Equal([layout.CorrectPlanetIndex], layout.Planets.Where(cell => !covered.Contains(cell)));
            // A short diagonal cannot hold the least number of planets, so its length caps the
            // demand: a one-cell line needs one planet even when the row asks for three.
            Assert.All(
                lines,
                path => Assert.True(layout.Planets.Count(path.Contains) >= Math.Min(row.MinPlanetCount, path.Length))
            );
        }
    }

    // Three rockets over the three columns of the small board leave no cell free: such a draw is made anew.
    [Fact]
    public void ADrawThatCoversTheWholeBoardIsDrawnAgain()
    {
        var level = new G108Level(10, 8, 3, 3, 0, 4, 1, 3, 10);
        var random = new RandomSource(3);
        for (var question = 0; question < 2000; question++)
        {
            var layout = G108Layout.Draw(level, random);
            var slots = G108Slots.Of(3);
            var covered = layout.Straight.SelectMany(slot => slots.Straight[slot]).ToHashSet();
            // Four straight rockets on different lines leave a cell free only as two rows and two
            // columns, which cover eight of the nine cells. Three of one kind cover the board.
            Assert.True(covered.Count < 9);
            Assert.DoesNotContain(layout.CorrectPlanetIndex, covered);
        }
    }

    /// <summary>
    /// The cases are five rockets and none on the small board, a board that is not square, one of
    /// six by six, and a least planet count of 3 above a most of 2.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 5, 1, 2)]
    [InlineData(3, 3, 0, 1, 2)]
    [InlineData(4, 5, 2, 1, 2)]
    [InlineData(6, 6, 2, 1, 2)]
    [InlineData(4, 4, 3, 3, 2)]
    public void ALevelThatCannotLeaveOnePlanetFreeIsRefused(int rows, int columns, int rockets, int least, int most) =>
        Assert.NotNull(new G108Level(10, 8, rows, columns, 0, rockets, least, most, 10).Flaw);

    // A wrong planet's cross stands on its rim, not over it, and stays clear of the planets beside it on the fullest
    // board.
    [Fact]
    public void AWrongPlanetsCrossStandsOnItsRim()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game108SceneController)GameVisit.Open(driver, gameId: 108, level: 12).Game;
        var cross = Art.FindSprite("theme/cross");
        Assert.True(driver.TryWaitUntil(() => game.isInteractable, 30));
        var board = game.selectedMatris;
        var free = board.Planets[game.gm.gvm.Layout!.CorrectPlanetIndex];
        // Any planet but the free one is a wrong answer, since a layout leaves a single planet off
        // the rockets' lines.
        var tapped = board.Planets.First(cell => cell.HasPlanet && cell != free);
        driver.Tap(tapped);
        driver.Wait(0.4f);

        var badge = tapped.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
        var planet = tapped.galaxieObject.Node.WorldRect;
        // The planets swing, so their boxes on the screen grow with their turn: their radius is their own width's half.
        var scale = tapped.Node.WorldRect.Size.X / tapped.Node.Width;
        var (badgeRadius, planetRadius) = (badge.Size.X / 2, scale * tapped.galaxieObject.Node.Width / 2);
        // The cross is centred on the rim when the distance between the centres is about one
        // planet radius: for a radius of 50, from 45 to 55.
        Assert.InRange(Vector2.Distance(badge.Center, planet.Center), 0.9f * planetRadius, 1.1f * planetRadius);
        foreach (var other in board.Planets.Where(cell => cell != tapped && cell.galaxieObject.Node.IsActiveInTree))
        {
            var beside = other.galaxieObject.Node.WorldRect;
            // Two circles stay apart while their centres are at least the sum of their radii
            // apart. The neighbour is taken to be as large as the tapped planet.
            Assert.True(Vector2.Distance(badge.Center, beside.Center) >= badgeRadius + planetRadius);
        }
    }
}
