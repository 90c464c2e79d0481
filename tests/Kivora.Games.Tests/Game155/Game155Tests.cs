/*
 * Checks the sliding puzzle on the bare board, in the level file with its pictures, and in the
 * scene under a simulated finger. Cells and tiles count from 0, row by row, and a solved board
 * holds each number in the cell of the same number, the gap being the last. Line-ups in the level
 * file count from 1 instead. AssertSolves plays a solver's moves on the board it is given, while
 * Beside and SwipeTowardsGap find and drag tiles next to the gap.
 */
using Kivora.Games.Game155;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game155Tests
{
    /// <summary>
    /// Both bounds are included and the order matters: 2 x 3 and 3 x 2 are separate cases.
    /// </summary>
    public static TheoryData<int, int> Sizes
    {
        get
        {
            var sizes = new TheoryData<int, int>();
            for (var rows = 2; rows <= G155Level.Widest; rows++)
            for (var columns = 2; columns <= G155Level.Widest; columns++)
                sizes.Add(rows, columns);
            return sizes;
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryScrambledStartCanBeSolvedAndIsNotSolvedAlready(int rows, int columns)
    {
        // A fixed seed makes a failing start come back on the next run.
        for (var seed = 0; seed < 200; seed++)
        {
            var board = G155Board.Scrambled(rows, columns, new RandomSource(seed));

            Assert.True(board.IsSolvable, $"{rows} x {columns} start {board} cannot be solved");
            Assert.False(board.IsSolved, $"{rows} x {columns} start {board} is solved already");
            Assert.Equal(board.Count - 1, board.Gap);
            // Ten of the 200 starts, seeds 0, 20 and on to 180, are also played to the end, which
            // backs IsSolvable with a real way.
            if (seed % 20 == 0)
                AssertSolves(board);
        }
    }

    [Fact]
    public void EveryLevelOfEveryGradeStartsSoundOnAPictureOfItsBoardsShape()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game155GameManager>(gameId: 155, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game155Params")!;

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G155Level>("Game155Params", file, grade);
            Assert.Equal(10, levels.Count);
            foreach (var (index, level) in levels.Index())
            {
                var picture = GameAssets.Sprite(level.Questions);
                Assert.True(picture is not null, $"{grade} level {index + 1} has no picture {level.Questions}");
                // The cast keeps the division from dropping its fraction: 3 columns by 2 rows must
                // give 1.5, not 1.
                Assert.Equal(level.ColumnSize / (float)level.RowSize, picture.Size.X / picture.Size.Y, 0.01f);
                if (level is { RowSize: 3, ColumnSize: 3 })
                    AssertSolves(G155Board.ForThreeByThree(level.Puzzle3x3));
            }
        }
        var tutorial = GameAssets.Sprite(Game155GameViewModel.TutorialPicture)!;
        Assert.Equal(tutorial.Size.X, tutorial.Size.Y);
        var guided = G155Board.ForTwoByTwo();
        // The tutorial's cells are slid in their listed order, since each move decides where the
        // gap is for the next.
        foreach (var cell in Game155GameViewModel.TutorialCells)
            guided.Slide(cell);
        Assert.True(guided.IsSolved);
        Assert.True(rules.IsTutorial);
    }

    /// <summary>
    /// Swapping only 7 and 8 with the gap in its own cell is an odd change, which no run of slides
    /// can undo. A ninth entry passes as the gap when it is 9 in last place, so that line-up fails
    /// only for being solved. With the 9 earlier, it is refused as not being the tiles 1 to 8.
    /// </summary>
    [Theory]
    [InlineData("[1, 2, 3, 4, 5, 6, 8, 7]", "cannot be solved")]
    [InlineData("[1, 2, 3, 4, 5, 6, 7, 8, 9]", "is solved already")]
    [InlineData("[1, 2, 3, 4, 5, 6, 7, 7]", "is not the tiles 1 to 8")]
    [InlineData("[2, 1, 3, 4, 5, 6, 7, 9, 8]", "is not the tiles 1 to 8")]
    [InlineData("[]", "is not the tiles 1 to 8")]
    public void AFileWithAThreeByThreeLineUpThatCannotBePlayedIsRefused(string lineUp, string flaw)
    {
        // Three dollar signs mean that only triple braces insert a value, so the braces of the
        // JSON stand as they are. The other settings are filled in, which leaves the line-up as
        // the thing to refuse.
        var file =
            $$$"""{"questions": {"Grade1": ["farm"]}, "haveNumbers": {"Grade1": [true]}, "rowSize": {"Grade1": [3]}, "columnSize": {"Grade1": [3]}, "3x3Puzzle": {"Grade1": [{{{lineUp}}}]}, "time": {"Grade1": [60]}}""";

        var error = Assert.Throws<InvalidDataException>(() =>
            GameParameters.Parse<G155Level>("Game155Params", file, Grade.Grade1)
        );

        Assert.Contains(flaw, error.Message);
    }

    [Fact]
    public void ATileSlidesOnlyIntoTheGapBesideItAndUndoAndRestartTakeMovesBack()
    {
        var board = G155Board.ForThreeByThree([1, 2, 3, 4, 5, 6, 7, 8]);
        Assert.True(board.IsSolved);

        // The gap is in cell 8 and cell 5 lies right above it, so down is its one way. Cell 4
        // touches the gap only at a corner, and cell 8 is the gap itself.
        Assert.True(board.CanSlide(5, DraggedDirection.Down));
        Assert.False(board.CanSlide(5, DraggedDirection.Left));
        Assert.False(board.CanSlide(4, DraggedDirection.Down));
        Assert.False(board.CanSlide(8, DraggedDirection.Up));
        Assert.Throws<InvalidOperationException>(() => board.Slide(0));

        // Each slide leaves the gap where the tile was, so it goes from 8 to 5, 4 and 1.
        board.Slide(5);
        board.Slide(4);
        board.Slide(1);
        Assert.Equal("0,8,2,3,1,4,6,7,5", board.ToString());
        // The pair is the cell the tile had left and the cell it had gone to. Two moves then
        // remain for Restart to take back.
        Assert.Equal((1, 4), board.Undo());
        Assert.Equal("0,1,2,3,8,4,6,7,5", board.ToString());
        Assert.Equal(2, board.Restart().Count);
        Assert.True(board.IsSolved);
        Assert.Null(board.Undo());
    }

    /// <summary>
    /// On a tie the vertical way wins, so (40, 40) is up, and a drag of no length comes out as
    /// down.
    /// </summary>
    [Theory]
    [InlineData(120, 5, DraggedDirection.Right)]
    [InlineData(-80, 30, DraggedDirection.Left)]
    [InlineData(10, 60, DraggedDirection.Up)]
    [InlineData(20, -90, DraggedDirection.Down)]
    [InlineData(40, 40, DraggedDirection.Up)]
    [InlineData(0, 0, DraggedDirection.Down)]
    public void ADragGoesTheWayOfItsLongerReach(float x, float y, DraggedDirection way) =>
        Assert.Equal(way, G155Tile.WayOf(new Vector2(x, y)));

    [Fact]
    public void TheScoreIsTheShareOfCellsHoldingTheirOwnTileTheGapsIncluded()
    {
        using var rig = new GameRig();
        // Level 1 is the tutorial, so level 2 is the first with an ordinary board.
        var rules = rig.Rules<Game155GameManager>(gameId: 155, level: 2);
        rules.BuildBoard();
        var board = rules.Board;
        Assert.False(rules.IsTutorial);
        var inPlace = board.InPlace;
        // The gap starts in its own last cell and counts as in place, so the share is never zero
        // here.
        Assert.True(inPlace >= 1);

        rules.Settle();

        Assert.Equal(inPlace, rules.gvm.CorrectCount);
        Assert.Equal(100f * inPlace / board.Count, rules.gvm.Score, 0.001f);
        Assert.False(rules.CanGiveBonus());
    }

    [Fact]
    public void WhileATileSlidesNoOtherDragUndoOrRestartIsTakenAndTheTilesStayOnTheirCells()
    {
        using var rig = new GameRig();
        var game = (Game155SceneController)GameVisit.Open(rig.Driver, gameId: 155, level: 2).Game;
        rig.Driver.WaitUntil(() => game.IsReady && game.IsPlaying);
        var board = game.gm.Board;

        // Kept from before the move, because the gap moves on and this is the cell where the first
        // tile must land.
        var gap = board.Gap;
        var first = game.Cells[Beside(board, gap).First()];
        SwipeTowardsGap(rig.Driver, game, first);
        Assert.True(game.IsMoving);
        rig.Driver.Tap(game.undoButton);
        rig.Driver.Tap(game.restartButton);
        // The first tile is now beside the new gap too, so it is left out to make this a drag on
        // another tile.
        var second = game.Cells[Beside(board, board.Gap).First(cell => game.Cells[cell] != first)];
        SwipeTowardsGap(rig.Driver, game, second);
        // Had the slide already ended, the taps and the drag would have been allowed and the test
        // would prove nothing.
        Assert.True(game.IsMoving, "the test's taps and drags came after the move had ended");
        rig.Driver.WaitUntil(() => !game.IsMoving);

        Assert.Equal(1, board.MoveCount);
        Assert.Same(first, game.Cells[gap]);
        foreach (var (cell, tile) in game.Cells.Index())
        {
            Assert.Equal(board[cell], tile.Number);
            var (row, column) = (cell / board.Columns, cell % board.Columns);
            // The middle cell of the 3 x 3 board is the origin and y points up: cell 5, in row 1
            // and column 2, lies at (1, 0) tile sizes.
            var place = new Vector2(column - 1, 1 - row) * game.TileSize;
            Assert.True(
                Vector2.Distance(place, tile.Node.LocalPosition) < 0.01f,
                $"tile {tile.Number} is off cell {cell}"
            );
        }

        rig.Driver.Tap(game.undoButton);
        Assert.Equal(0, board.MoveCount);
    }

    /// <summary>
    /// Beyond the board's edge there is no cell, and OfType drops those nulls.
    /// </summary>
    private static IEnumerable<int> Beside(G155Board board, int cell) =>
        Enum.GetValues<DraggedDirection>().Select(way => board.Beside(cell, way)).OfType<int>();

    /// <summary>A quick drag on the tile towards the gap, let go while the tile has not yet landed.</summary>
    private static void SwipeTowardsGap(Driver driver, Game155SceneController game, G155Tile tile)
    {
        var gap = game.Cells.First(cell => cell.IsHidden).Node.Position;
        var from = tile.Node.Position;
        // Covers 70% of the way in 0.05 seconds, so the tile still has some way to slide after the
        // release.
        driver.Swipe(from, from + (gap - from) * 0.7f, 0.05f);
    }

    private static void AssertSolves(G155Board board)
    {
        var way = G155Solver.Solve(board);
        Assert.NotNull(way);
        foreach (var cell in way)
            board.Slide(cell);
        Assert.True(board.IsSolved, $"the way leaves {board}");
    }
}
