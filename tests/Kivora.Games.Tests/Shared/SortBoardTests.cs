/*
 * Checks the sorting board and its solver on boards written as strings. `Board` reads such a
 * string and `Written` turns a board back into the same notation, so a test can state the layout
 * before and after a move alike. The moves of a test act on one board in turn, so each expected
 * layout depends on the calls before it.
 */
using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Tests;

public sealed class SortBoardTests
{
    private static readonly HashSet<string> Colours = ["R", "B", "Y", "P"];

    /// <summary>
    /// With `holders` left at 0 the board has the holders that the layout lists: "RBB|" gives two,
    /// the second empty.
    /// </summary>
    private static SortBoard Board(string layout, int holders = 0) => new(Entries(layout), holders);

    // One letter a piece, "|" between holders, bottom first.
    private static List<IReadOnlyList<string>> Entries(string layout) =>
        [.. layout.Split('|').Select(IReadOnlyList<string> (holder) => [.. holder.Select(piece => $"{piece}")])];

    /// <summary>
    /// In "RBBB|YYB" the run is three B, but a holder takes four pieces and one place is left, so
    /// one B moves. Nothing moves onto another colour, into a full holder, onto the same holder,
    /// out of an empty one, or out of a holder already filled with one colour.
    /// </summary>
    [Theory]
    // From, onto, what moves: the whole run of the top colour, cut to the room left.
    [InlineData("RBB|", 0, 1, 2, "R|BB")]
    [InlineData("RBBB|YYB", 0, 1, 1, "RBB|YYBB")]
    [InlineData("RBBB|YB", 0, 1, 2, "RB|YBBB")]
    [InlineData("RBB|YR", 0, 1, 0, "RBB|YR")]
    [InlineData("RBB|RRRB", 0, 1, 0, "RBB|RRRB")]
    [InlineData("RBB|", 0, 0, 0, "RBB|")]
    [InlineData("|RBB", 0, 1, 0, "|RBB")]
    [InlineData("BBBB|", 0, 1, 0, "BBBB|")]
    public void AMoveCarriesTheTopRunOfOneColourAsFarAsThereIsRoom(
        string layout,
        int from,
        int to,
        int moved,
        string after
    )
    {
        var board = Board(layout);

        var move = board.Move(from, to);

        Assert.Equal(moved, move?.Count ?? 0);
        Assert.Equal(after, Written(board));
    }

    [Fact]
    public void UndoTakesBackOneKeptMoveAtATimeAndRestartTakesBackAll()
    {
        var board = Board("RRBB|BBRR|", holders: 3);
        board.Move(0, 2);
        board.Move(1, 0);

        Assert.Equal("RRRR|BB|BB", Written(board));
        Assert.Equal(new SortMove(1, 0, 2), board.Undo());
        Assert.Equal("RR|BBRR|BB", Written(board));
        // One of the two kept moves was undone above, so Restart has a single one left to take
        // back and return.
        Assert.Single(board.Restart());
        Assert.Equal("RRBB|BBRR|", Written(board));
        Assert.Null(board.Undo());
    }

    [Fact]
    public void AMoveNotKeptCannotBeTakenBack()
    {
        var board = Board("RRBB|BBRR|", holders: 3);
        board.Move(0, 2, keep: false);

        Assert.Null(board.Undo());
        Assert.Equal("RR|BBRR|BB", Written(board));
    }

    [Fact]
    public void TheBoardIsSolvedWhenEveryColourFillsAHolderOfItsOwn()
    {
        var board = Board("RRBB|BBRR|", holders: 3);
        Assert.Equal(2, board.ColourCount);
        Assert.False(board.IsSolved);

        board.Move(0, 2);
        board.Move(1, 0);
        Assert.Equal(1, board.CompleteCount);
        Assert.Equal(0, board.Movable(0, 2));
        board.Move(1, 2);

        Assert.True(board.IsSolved);
    }

    /// <summary>
    /// Five entries break the limit of 4 holders passed to Flaw, while three pass. In "RRBB|BBRG" R
    /// is also one piece short, yet the unknown colour is the flaw that gets named.
    /// </summary>
    [Theory]
    [InlineData("RRBB|BBRR|", null)]
    [InlineData("RRBB|BBRR|||", "it fills 5 holders where the layout has 4")]
    [InlineData("RRBBR|BBR", "a holder has 5 pieces, more than 4")]
    [InlineData("RRBB|BBRG", "it has a colour \"G\" that no piece shows")]
    [InlineData("RRBB|BBR", "\"R\" has 3 pieces, not 4")]
    public void ABoardThatBreaksTheRulesIsNamedForItsFlaw(string layout, string? flaw)
    {
        Assert.Equal(flaw, SortBoard.Flaw(Entries(layout), 4, Colours));
    }

    [Theory]
    [InlineData("RRBB|BBRR|", 3)]
    [InlineData("RBYP|PYBR|BRPY|YPRB||", 6)]
    [InlineData("RBRB|BRBR||", 3)]
    public void TheSolverFindsMovesThatSolveTheBoard(string layout, int holders)
    {
        var board = Board(layout, holders);

        var moves = SortSolver.Solve(board)!;

        // The moves are replayed in order on the board that Solve was given, so Solve must leave
        // that board as it found it.
        foreach (var (from, to) in moves)
            Assert.NotNull(board.Move(from, to));
        Assert.True(board.IsSolved);
    }

    [Fact]
    public void TheSolverSaysSoWhereNoMovesSolveTheBoard() => Assert.Null(SortSolver.Solve(Board("RBRB|BRBR")));

    private static string Written(SortBoard board) => board.ToString().Replace(",", "");
}
