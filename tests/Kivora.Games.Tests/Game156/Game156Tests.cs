/*
 * Checks the tile-swapping picture game at three depths: level rows parsed from the parameter
 * file, the board alone, and the rules that score swaps on it. The board test builds a G156Board
 * from a seeded source, while the tests of shipped levels and of scoring go through a GameRig.
 * Common to them is the numbering: a tile is home when it lies in the cell of its own number, and
 * a home tile is locked. Loose tiles come in pairs, so their count has to be even.
 */
using Kivora.Games.Game156;

namespace Kivora.Games.Tests;

public sealed class Game156Tests
{
    [Fact]
    public void EveryShippedLevelOfEveryGradeLeavesAnEvenCountToSwapAndHasItsPicture()
    {
        using var rig = new GameRig();
        rig.Rules<Game156GameManager>(gameId: 156, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game156Params")!;

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G156Level>("Game156Params", file, grade);
            Assert.Equal(12, levels.Count);
            foreach (var (index, level) in levels.Index())
            {
                var where = $"{grade} level {index + 1}";
                // FixedCount rises by one when an odd number of tiles would stay loose, so
                // equality here proves that the row's own number already leaves an even count.
                Assert.True(level.FixedCount == level.InitialCorrectCount, $"{where} fixes a tile more than it says");
                Assert.True(level.TargetCount is >= 2 and var n && n % 2 == 0, $"{where} leaves {level.TargetCount}");
                var picture = $"{(level.IsSquare ? "s" : "r")}-{level.ImageId}";
                Assert.True(GameAssets.Sprite(picture) is not null, $"{where} has no picture \"{picture}\"");
            }
        }
    }

    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(4, 3, 5)]
    [InlineData(6, 6, 8)]
    public void TheMixLeavesEveryLooseTileInItsPartnersCellSoThatHalfAsManySwapsSolveIt(
        int rows,
        int columns,
        int asked
    )
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var board = new G156Board(rows, columns);
            board.Mix(new RandomSource(seed), asked);

            var fixedCount = G156Board.FixedFor(rows * columns, asked);
            var loose = Enumerable.Range(0, board.TileCount).Where(tile => !board.IsLocked(tile)).ToList();
            Assert.Equal(rows * columns - fixedCount, loose.Count);
            Assert.Equal(0, loose.Count % 2);
            Assert.All(Enumerable.Range(0, board.TileCount).Except(loose), tile => Assert.True(board.IsInPlace(tile)));
            // TileIn(tile) is the tile lying in this one's home cell. If tile 5 lies in cell 0,
            // tile 0 must lie in cell 5, so one swap brings both home.
            foreach (var tile in loose)
            {
                var partner = board.TileIn(tile);
                Assert.NotEqual(tile, partner);
                Assert.Equal(tile, board.TileIn(partner));
            }

            var swaps = 0;
            // Tile 0 is a valid tile, so -1 stands for none left and ends the loop.
            while (loose.FirstOrDefault(tile => !board.IsLocked(tile), -1) is var tile and >= 0)
            {
                Assert.Equal(2, board.Swap(tile, board.TileIn(tile)).Count);
                swaps++;
            }
            Assert.Equal(loose.Count / 2, swaps);
        }
    }

    [Fact]
    public void AnOddCountLeftToSwapFixesOneTileMoreRatherThanLeaveOneWithoutAPartner()
    {
        // Nine tiles with none asked leave 9, so 1 is fixed and 8 stay; 16 less 3 leaves 13, so a
        // fourth is fixed; 16 less 2 is even already.
        Assert.Equal(1, G156Board.FixedFor(9, 0));
        Assert.Equal(4, G156Board.FixedFor(16, 3));
        Assert.Equal(2, G156Board.FixedFor(16, 2));
        var level = new G156Level(3, 3, 0, 1, 60);
        Assert.Equal((1, 8), (level.FixedCount, level.TargetCount));
    }

    [Fact]
    public void SwapsScoreEachTilePutInPlaceAndTheLastEndsTheGameOnce()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game156GameManager>(gameId: 156, level: 3);
        rules.Mix();
        var board = rules.Board;
        var loose = Enumerable.Range(0, board.TileCount).Where(tile => !board.IsLocked(tile)).ToList();
        Assert.Equal(6, loose.Count);

        // The same tile twice, or a fixed tile, moves nothing.
        Assert.Empty(rules.Swap(loose[0], loose[0]));
        var fixedTile = Enumerable.Range(0, board.TileCount).First(board.IsLocked);
        Assert.Empty(rules.Swap(loose[0], fixedTile));
        Assert.Equal(fixedTile, board.CellOf(fixedTile));

        // Two tiles of different pairs: neither lands home, and nothing is counted, not even as wrong.
        var first = loose[0];
        // Swapping across pairs joins two pairs into a ring of four. The loop below still ends,
        // since each swap brings at least its own tile home, but the ring takes three swaps where
        // the two pairs took one each.
        var stranger = loose.First(tile => tile != first && tile != board.TileIn(first));
        Assert.Empty(rules.Swap(first, stranger));
        Assert.Equal((0, 0, 0f), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Score));

        // Each tile that comes home scores its share, and the last one marks the end.
        while (loose.FirstOrDefault(tile => !board.IsLocked(tile), -1) is var tile and >= 0)
            rules.Swap(tile, board.TileIn(tile));
        Assert.Equal((6, 0, 100), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Gold));
        Assert.True(rules.IsSolved && rules.IsEnded);
    }

    [Theory]
    [InlineData(1, 3, 0, "is not 2 to 6 tiles a side")]
    [InlineData(7, 7, 0, "is not 2 to 6 tiles a side")]
    [InlineData(3, 5, 0, "fits neither the square nor the tall picture")]
    [InlineData(3, 3, 8, "leave fewer than 2 to swap")]
    public void AFileWithABoardThatCannotBePlayedIsRefused(int rows, int columns, int fixedTiles, string flaw)
    {
        // Of the cases, 3 rows by 5 columns is wider than tall, and 8 fixed tiles of 9 leave a
        // single one without a partner.
        var file =
            $"{{\"rowSize\": {{\"Grade1\": [{rows}]}}, \"columnSize\": {{\"Grade1\": [{columns}]}}, "
            + $"\"initialCorrectCount\": {{\"Grade1\": [{fixedTiles}]}}, \"imageId\": {{\"Grade1\": [1]}}, "
            + "\"time\": {\"Grade1\": [60]}}";

        var error = Assert.Throws<InvalidDataException>(() =>
            GameParameters.Parse<G156Level>("Game156Params", file, Grade.Grade1)
        );

        Assert.Contains(flaw, error.Message);
    }
}
