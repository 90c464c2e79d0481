/*
 * Tests how FingerDrag shares the finger between a carried piece, the pieces beneath it, the board
 * and plain taps. Lay must run first: it begins the game, places three pieces and makes every
 * callback write to heard. Each test then plays one gesture and compares heard with the exact
 * order of events expected.
 */
namespace Kivora.Games.Tests;

public sealed class FingerDragTests : SampleGameTest
{
    private readonly List<string> heard = [];
    private FingerDrag carried = null!;
    private FingerDrag lower = null!;
    private FingerDrag upper = null!;

    /// <summary>Two pieces, one half over the other, and a third that is carried onto them; the board takes drags too.</summary>
    private void Lay(bool canBegin = true)
    {
        Begin(Turns);
        Game.gameBoard.OnDragging(end: _ => heard.Add("board"));
        // Upper is added after lower and so lies over it; they share the strip from 0 to 100.
        lower = Piece("lower", 0, 200);
        upper = Piece("upper", 100, 200);
        carried = Piece("carried", 0, -400);
        carried.CanBegin = () => canBegin;
        carried.Node.OnClick(() => heard.Add("tap"));
        // Starts at the back, so that finding it last among the board's children proves the press
        // brought it to the front.
        carried.Node.SendToBack();
        Driver.Wait(0.1f);
    }

    private FingerDrag Piece(string name, float x, float y)
    {
        var piece = FingerDrag.On(Game.gameBoard.Add(Ui.Box(Palette.Card.Face, 200, 200).Named(name).At(x, y)));
        piece.Received = other => heard.Add($"{other.Node.Name} on {name}");
        piece.Ended = pointer => heard.Add($"{name} ended");
        return piece;
    }

    [Fact]
    public void TheDropGoesToTheTopmostPieceUnderTheFingerBeforeTheCarriedPieceEnds()
    {
        Lay();
        // The midpoint, 50 units along, lies on both pieces, so the drop has two candidates.
        var overBoth = (lower.Node.Position + upper.Node.Position) / 2;

        Driver.Press(carried.Node.Position);
        Driver.MoveTo(overBoth, 0.3f);
        Assert.Equal(Game.gameBoard.Children[^1], carried.Node);
        Assert.Equal(overBoth, carried.Node.Position);
        Driver.Release();

        Assert.Equal(["carried on upper", "carried ended"], heard);
    }

    [Fact]
    public void APieceThatMayNotBeTakenYetHoldsTheDragFromTheBoardAndIsNoTap()
    {
        Lay(canBegin: false);
        var home = carried.Node.Position;

        Driver.Drag(home, lower.Node.Position);

        Assert.Empty(heard);
        Assert.Equal(home, carried.Node.Position);
        // The refused piece still comes to the front, though it does not move.
        Assert.Equal(Game.gameBoard.Children[^1], carried.Node);
    }

    [Fact]
    public void ATapOnAPieceIsATap()
    {
        Lay();

        Driver.Tap(carried.Node.Position);

        Assert.Equal(["tap"], heard);
    }
}
