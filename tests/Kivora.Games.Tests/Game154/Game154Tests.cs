using Kivora.Games.Game154;

namespace Kivora.Games.Tests;

public sealed class Game154Tests
{
    private const float Cell = 210;

    /// <summary>
    /// A piece let go near one of its cut's neighbours, lying (in cells) right of it and above it by the offset: whether
    /// it joins, and how far it then shifts. Below and to the left the gap must point the right way; above and to the
    /// right its size is all that counts, and the piece is fitted round to its proper side.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1, -0.5f, true, 0, 0.5f)] // the right neighbour, left of it and half a cell lower
    [InlineData(0, 1, -1.5f, 0, false, 0, 0)] // too far apart
    [InlineData(0, 1, -1, 1, false, 0, 0)] // a whole cell higher
    [InlineData(0, 1, 1, 0, true, -2, 0)] // put on the wrong side: fitted round
    [InlineData(-1, 0, 0, 1, true, 0, -2)] // the neighbour above, put above it: fitted round below it
    [InlineData(1, 0, 0, 1, true, 0, 0)] // the neighbour below, where it belongs
    [InlineData(1, 0, 0, -1, false, 0, 0)] // the neighbour below, put under it
    [InlineData(0, -1, 1, 0, true, 0, 0)] // the neighbour to the left, where it belongs
    [InlineData(0, -1, -1, 0, false, 0, 0)] // the neighbour to the left, put on its left
    [InlineData(1, 1, 1, -1, false, 0, 0)] // a corner is no neighbour
    public void APieceJoinsANeighbourThatItIsPutBeside(
        int rowsDown,
        int columnsRight,
        float cellsRight,
        float cellsUp,
        bool joins,
        float shiftRight,
        float shiftUp
    )
    {
        // Cells of a cut wider than ten, whose numbers need two digits.
        var moved = new G154Cell(4, 10, new Vector2(10 * Cell, -4 * Cell));
        var other = new G154Cell(
            4 + rowsDown,
            10 + columnsRight,
            new Vector2((10 + columnsRight) * Cell, -(4 + rowsDown) * Cell)
        );
        var otherAt = new Vector2(300, -500);
        var movedAt = otherAt + new Vector2(cellsRight, cellsUp) * Cell;

        var shift = G154Fit.Shift(moved, movedAt, other, otherAt);

        Assert.Equal(joins, shift is not null);
        if (shift is { } fitted)
        {
            Assert.Equal(new Vector2(shiftRight, shiftUp) * Cell, fitted);
            Assert.Equal(moved.Home - other.Home, movedAt + fitted - otherAt);
        }
    }

    [Fact]
    public void APieceLocksOnlyWithinItsToleranceAndGoesBackByTheBarOrBelowTheBoard()
    {
        var tolerance = G154Fit.Tolerance(840, 16);
        Assert.Equal(168, tolerance, 0.01f);
        var home = new Vector2(420, -210);
        Assert.True(G154Fit.Locks(home + new Vector2(0.6f, 0.8f) * 0.79f * tolerance, home, tolerance));
        Assert.False(G154Fit.Locks(home + new Vector2(0, -1.01f * tolerance), home, tolerance));

        Assert.True(G154Fit.ReturnsToBar(-1080 + 230, -1080));
        Assert.False(G154Fit.ReturnsToBar(-1080 + 231, -1080));
        Assert.True(G154Fit.ReturnsToBar(-1400, -1080));
        Assert.True(G154Fit.ReturnsToBar(-1150, 0));
        Assert.False(G154Fit.ReturnsToBar(-1149, 0));
    }

    [Fact]
    public void APieceOnTheBoardIsLitOnItsUpperLeftRimAndShadedOnItsLowerRight()
    {
        var piece = new Texture(20, 20);
        var grey = new Color(0.5f, 0.5f, 0.5f, 1);
        for (var y = 2; y < 18; y++)
        for (var x = 2; x < 18; x++)
            piece.SetPixel(x, y, grey);
        piece.Apply();

        var raised = G154Bevel.Shaded(piece);

        // Rows count from the bottom: the top left corner of the square is (2, 17).
        Assert.True(raised.GetPixel(2, 17).R > 0.6f);
        Assert.True(raised.GetPixel(17, 2).R < 0.4f);
        Assert.Equal(0.5f, raised.GetPixel(10, 10).R, 0.01f);
        Assert.Equal(0, raised.GetPixel(0, 0).A);
    }

    [Theory]
    [InlineData(4, 0.7f)]
    [InlineData(9, 0.975f)]
    [InlineData(16, 1.36f)]
    [InlineData(64, 4)]
    [InlineData(100, 4)]
    public void ThePiecesFlyIntoTheBarInLongerForMorePieces(int count, float allTogether) =>
        Assert.Equal(allTogether, G154Fit.FlightSeconds(count) * count, 0.001f);

    [Theory]
    [InlineData(Grade.PreSchool)]
    [InlineData(Grade.Grade1)]
    [InlineData(Grade.Grade5)]
    public void EveryLevelCutsAPicture840HighWithSquareCells(Grade grade)
    {
        using var rig = new GameRig(grade);
        var manager = rig.Rules<Game154GameManager>(gameId: 154, level: 1);
        var levels = GameParameters.Load<G154Level>(154);
        Assert.Equal(manager.gvm.LevelCount, levels.Count);
        foreach (var level in levels)
        {
            Assert.Null(level.Flaw);
            var picture = GameAssets.Sprite(level.SpriteName);
            Assert.NotNull(picture);
            Assert.Equal(new Vector2(840f * level.Columns / level.Rows, 840), picture.Size);
        }
        Assert.True(levels[^1].PieceCount > levels[0].PieceCount);
    }
}
