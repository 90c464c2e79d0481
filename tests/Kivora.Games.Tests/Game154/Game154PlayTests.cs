/*
 * Plays the jigsaw scene through a simulated finger and checks which pieces lift, join and lock,
 * and what is scored. Open stores the scene controller in the game field that FingerFor, InBar,
 * Put and ScrollTowards read, so a test has to fill that field before using them. Points on the
 * paper count from its top left corner with y negative downwards, and pass through
 * game.paper.ToWorld before the driver uses them. xUnit builds a new instance for each test, so
 * rig and game are not shared between tests.
 */
using Kivora.Games.Game154;
using Kivora.Games.Shared.Jigsaw;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game154PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game154SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    private Game154SceneController Open(int level)
    {
        game = (Game154SceneController)GameVisit.Open(Driver, gameId: 154, level: level).Game;
        Driver.WaitUntil(() => game.IsReady, what: "the pieces in the bar");
        return game;
    }

    /// <summary>Where the finger holds a piece whose corner lies at that point of the paper: by its middle.</summary>
    private Vector2 FingerFor(G154PuzzlePiece piece, Vector2 corner) =>
        game.paper.ToWorld(corner + new Vector2(piece.BoardSize.X / 2, -piece.BoardSize.Y / 2));

    /// <summary>
    /// CanTap is asked before the caller's own condition, so the choice falls on a piece the finger
    /// can reach. First throws when none fits, which stops the test here.
    /// </summary>
    private G154PuzzlePiece InBar(Func<G154PuzzlePiece, bool> which) =>
        game.Pieces.First(piece => piece.IsInBar && Driver.CanTap(piece) && which(piece));

    /// <summary>Holds a piece of the bar still until it lifts, carries it and lets it go with its corner at the point.</summary>
    private void Put(G154PuzzlePiece piece, Vector2 corner)
    {
        Driver.Press(piece);
        // The finger rests before it moves, because a sideways drag without the hold scrolls the
        // bar and leaves the piece in it.
        Driver.Wait(G154PuzzlePiece.HoldSeconds + 0.1f);
        Driver.MoveTo(FingerFor(piece, corner), 0.3f);
        Driver.Release();
    }

    [Fact]
    public void ASidewaysDragScrollsTheBarWhileAPullUpOrAHoldLiftsAPieceThatLocksInItsPlace()
    {
        Open(level: 3);
        // With no range to scroll, the drag below could prove nothing.
        Assert.True(game.barView.Range.X > 0);
        var first = InBar(_ => true);
        var from = Driver.Reach(first);
        Driver.Drag(from, from - new Vector2(300, 0));
        Assert.True(
            game.barView.Offset.X > 100,
            $"the bar has scrolled to {game.barView.Offset}, its range {game.barView.Range}"
        );
        Assert.True(first.IsInBar);

        // Pulled up, a piece comes out of the bar at once, and goes back when let go beside it.
        var pulled = InBar(_ => true);
        Driver.Press(pulled);
        var low = Driver.Reach(pulled);
        // The rise goes 30 units past LiftHeight and no hold is waited for, so the pull alone has
        // to lift the piece.
        Driver.MoveTo(low + new Vector2(0, G154PuzzlePiece.LiftHeight + 30), 0.2f);
        Assert.False(pulled.IsInBar);
        Driver.MoveTo(low, 0.2f);
        Driver.Release();
        Assert.True(pulled.IsInBar);

        var piece = InBar(_ => true);
        // Half the tolerance off is near enough to lock, yet far enough for the check against Home
        // to show that locking moves the piece exactly into place.
        Put(piece, piece.Cell.Home + new Vector2(0.5f * game.Tolerance, 0));
        Assert.True(piece.IsPlaced);
        Assert.Equal(piece.Cell.Home, piece.Node.LocalPosition);
        // The score is shared out evenly: one piece of this level's 16 pays 100 / 16 = 6.25.
        Assert.Equal((1, 100f / 16), (game.gm.gvm.CorrectCount, game.gm.gvm.Score));

        // A locked piece ignores the finger.
        Driver.Drag(Driver.Reach(piece), Driver.Reach(piece) + new Vector2(200, 200));
        Assert.Equal(piece.Cell.Home, piece.Node.LocalPosition);
    }

    [Fact]
    public void AFingerOnTheClearCornerOfAPieceTakesThePieceWhosePictureLiesThere()
    {
        Open(level: 3);
        var cell = game.paper.Height / game.gm.gvm.Row.Rows;
        // One piece lies loose near the top of the board, far from its place low down.
        var lower = game.Pieces.First(piece => piece.Cell.Row >= 2);
        // The side away from the piece's home is taken, so that the drop neither locks nor falls
        // back into the bar.
        var spot = new Vector2(lower.Cell.Home.X < game.paper.Width / 2 ? 560 : 40, -40);
        Put(lower, spot);
        var middle = spot + new Vector2(cell / 2, -cell / 2);

        // Another is laid over it with its rectangle's clear top left corner, beside a tab, on that piece's middle.
        const float Inset = 6;
        // Works back from the finger to the point to drop at. With a pivot of (0.1, 0.9) and a
        // size of 250, the rectangle's corner lies at (-25, 25) from the piece's own point, so the
        // result is middle + (19, -19). The rectangle's corner then lands 6 left of and 6 above
        // middle, which leaves middle just inside it.
        Vector2 CornerOn(G154PuzzlePiece piece) =>
            middle
            - new Vector2(-piece.Node.Pivot.X * piece.BoardSize.X, (1 - piece.Node.Pivot.Y) * piece.BoardSize.Y)
            - new Vector2(Inset, -Inset);
        // A row and column distance above 1 rules out neighbours, which would join when dropped
        // here, and the distance from home keeps the piece from locking.
        var upper = game.Pieces.First(piece =>
            piece != lower
            && Math.Abs(piece.Cell.Row - lower.Cell.Row) + Math.Abs(piece.Cell.Column - lower.Cell.Column) > 1
            && HasClearTopLeft(piece)
            && Vector2.Distance(CornerOn(piece), piece.Cell.Home) > 2 * game.Tolerance
        );
        Put(upper, CornerOn(upper));
        var finger = game.paper.ToWorld(middle);
        Assert.False(upper.IsPlaced || upper.IsInBar || lower.IsPlaced || lower.IsInBar);
        // Both must hold for the press to test anything: the finger is within the upper rectangle,
        // and that piece lies in front.
        Assert.True(upper.Node.WorldRect.Contains(finger) && upper.Node.SiblingIndex > lower.Node.SiblingIndex);

        var (upperAt, lowerAt) = (upper.At, lower.At);
        Driver.Press(finger);
        Driver.Wait(G154PuzzlePiece.HoldSeconds);
        // Carried away from the other, to the far side of the board.
        Driver.MoveTo(finger + new Vector2(middle.X > game.paper.Width / 2 ? -450 : 450, 0), 0.3f);
        Driver.Release();
        Assert.Equal(upperAt, upper.At);
        Assert.NotEqual(lowerAt, lower.At);

        // Just beside its outline a piece still takes the finger.
        var edge = upper.Node.ToWorld(new Vector2(-PieceShape.Reach / 2, -cell / 4));
        Driver.Press(edge);
        Driver.Wait(G154PuzzlePiece.HoldSeconds);
        Driver.MoveTo(edge + new Vector2(0, 100), 0.3f);
        Driver.Release();
        Assert.NotEqual(upperAt, upper.At);
    }

    /// <summary>Whether the top left corner of the piece's rectangle is clear, as beside a tab on its top or left.</summary>
    private static bool HasClearTopLeft(G154PuzzlePiece piece)
    {
        var texture = Texture.FromSprite(piece.Node.Get<Image>().Sprite!)!;
        var clear = 2 * (int)PieceShape.Reach;
        // Texture rows count from the bottom, so the top ones come last: at a height of 250 with
        // clear at 40, y runs from 210 to 249. One pixel that is not fully transparent rules the
        // piece out.
        for (var y = texture.Height - clear; y < texture.Height; y++)
        for (var x = 0; x < clear; x++)
        {
            if (texture.GetPixel(x, y).A > 0)
                return false;
        }
        return true;
    }

    [Fact]
    public void OnAWideBoardNeighboursPutSideBySideJoinAndThenLockTogether()
    {
        Open(level: 5);
        var row = game.gm.gvm.Row;
        Assert.True(row.Columns > row.Rows);
        var cell = game.paper.Height / row.Rows;

        // The last column lies beyond a square board's width, on the shown paper only.
        var left = InBar(piece => piece.Cell.Column == row.Columns - 2 && piece.Cell.Row < row.Rows - 1);
        var astray = new Vector2(cell, -cell);
        Put(left, astray);
        Assert.False(left.IsPlaced || left.IsInBar);

        // Comparing whole cells also checks the cut: the neighbour's home must be exactly one cell
        // to the right, or First throws.
        var right = game.Pieces.First(piece =>
            piece.Cell == left.Cell with { Column = left.Cell.Column + 1, Home = left.Cell.Home + new Vector2(cell, 0) }
        );
        // The bar is dragged only when the piece cannot be tapped yet.
        Driver.WaitUntil(() => Driver.CanTap(right) || ScrollTowards(right), what: "the neighbour in sight");
        // Dropped 0.3 of a cell too high, so the join has to pull it level, as the exact offset
        // below shows.
        Put(right, astray + new Vector2(cell, 0.3f * cell));
        Assert.NotNull(right.Group);
        Assert.Equal(right.Group, left.Group);
        Assert.Equal(new Vector2(cell, 0), right.At - left.At);
        Assert.Equal(0, game.gm.gvm.CorrectCount);

        // Carried by one piece, the group locks as a whole when that piece comes to its place.
        var group = left.Group!;
        // The group's origin must come to Home - offset for this piece to lie on its Home.
        var offset = left.At - group.Node.LocalPosition;
        Driver.Press(left);
        Driver.MoveTo(game.paper.ToWorld(left.Cell.Home - offset), 0.3f);
        Driver.Release();
        Assert.True(left.IsPlaced && right.IsPlaced);
        Assert.Equal(right.Cell.Home, right.Node.LocalPosition);
        Assert.Equal(2, game.gm.gvm.CorrectCount);
        Assert.Equal(2 * 100f / row.PieceCount, game.gm.gvm.Score, 0.001f);
    }

    [Fact]
    public void ThePictureShowsUntilTappedAndTheHintPlacesAPieceForNothing()
    {
        Open(level: 2);
        Driver.Tap(game.showImageButton);
        Assert.True(game.thumbNail.Active);
        Driver.Tap(game.thumbNail.Find<Image>()!);
        Assert.False(game.thumbNail.Active);

        Driver.Tap(game.hintButton);
        // The second tap follows at once and must not place another piece.
        Driver.Tap(game.hintButton);
        Driver.Wait(0.5f);
        Assert.Equal(1, game.PlacedCount);
        Assert.Equal(0, game.gm.gvm.Score);
    }

    [Fact]
    public void AfterTheTimeRunsOutAPieceNoLongerLocksAndTheBonusIsPaidOnce()
    {
        Open(level: 1);
        var piece = InBar(_ => true);
        Driver.Press(piece);
        // The piece is lifted before the clock ends, so it is still in the finger when time runs
        // out.
        Driver.Wait(G154PuzzlePiece.HoldSeconds + 0.1f);
        Driver.WaitUntil(() => game.gm.IsEnded, limit: game.gm.gvm.Rules.Time + 5, what: "the time to run out");
        Driver.MoveTo(FingerFor(piece, piece.Cell.Home), 0.3f);
        Driver.Release();
        Assert.False(piece.IsPlaced);
        var shown = game.g154bonus.Shown;
        Assert.InRange(shown, 0, 1);
        Driver.WaitFor<SummaryControl>(limit: 8);
        // No piece counts, so the score is the bonus alone. A bonus of 1 paid twice would show as
        // 2.
        Assert.Equal((0, shown), (game.gm.gvm.CorrectCount, (int)MathF.Round(game.gm.gvm.Score)));
    }

    [Fact]
    public void APuzzleFinishedAsTheTimeRunsOutEndsOnceAndPaysItsBonusOnce()
    {
        Open(level: 1);
        var ready = Driver.Seconds;
        foreach (var piece in game.Pieces.Take(3).ToList())
            Put(piece, piece.Cell.Home);
        // Single also proves that exactly one piece is left after the three above have locked.
        var last = game.Pieces.Single(piece => !piece.IsPlaced);
        // Carrying the last piece takes most of the remaining 1.2 seconds, so the finish and the
        // end of time nearly meet. Either may come first, and the checks below allow for both.
        Driver.WaitUntil(() => Driver.Seconds >= ready + game.gm.gvm.Rules.Time - 1.2f, limit: 70);
        Put(last, last.Cell.Home);
        var shown = game.g154bonus.Shown;
        Driver.WaitFor<SummaryControl>(limit: 10);
        // Gives a second summary time to appear, if the game were to end twice.
        Driver.Wait(2);

        Assert.Single(game.Node.FindAll<SummaryControl>());
        var placed = game.gm.gvm.CorrectCount;
        // Each of the four pieces pays 25, so three placed with 0 on the bonus make 75.
        Assert.Equal(placed * 25 + shown, game.gm.gvm.Score, 0.01f);
        Assert.True(placed == 4 ? shown > 0 : shown <= 1, $"{placed} pieces placed, {shown} left on the bonus");
    }

    [Fact]
    public void APictureThatCannotBeCutEndsTheGameRatherThanWaitForPieces()
    {
        game = (Game154SceneController)GameVisit.Open(Driver, gameId: 154, level: 1).Game;
        // Open is not used here, as it would wait for pieces that never come. The generator is
        // removed before the driver runs the scene any further.
        game.Node.Find<RuntimeGeneration>()!.puzzleGenerator = null;
        Driver.Problems.Expect("could not be cut");
        Driver.WaitFor<SummaryControl>(limit: 20);
        Assert.Empty(game.Pieces);
        Assert.Equal(0, game.gm.gvm.Score);
    }

    private bool ScrollTowards(G154PuzzlePiece piece)
    {
        var bar = game.barView.Node.WorldRect;
        // A piece right of the bar's middle is brought nearer by dragging left, and the other way
        // round.
        var step = piece.Node.WorldRect.Center.X > bar.Center.X ? -300 : 300;
        Driver.Drag(bar.Center, bar.Center + new Vector2(step, 0));
        Driver.Wait(0.5f);
        return Driver.CanTap(piece);
    }
}
