/*
 * Tests a piece that is dropped into the bin it overlaps, not the one under the pointer. Lay
 * builds the scene and must run first in each test, as it begins the game and fills the fields.
 * The driver then presses, moves and releases on the screen, while Dropped writes the bin's name
 * to drops and Target shows the bin chosen so far. The last test asks MostOverlapped directly.
 */
namespace Kivora.Games.Tests;

public sealed class OverlapDragTests : SampleGameTest
{
    private readonly List<string> drops = [];
    private Node left = null!;
    private Node right = null!;
    private Node bystander = null!;
    private OverlapDrag piece = null!;

    /// <summary>Two bins side by side, a piece that is no bin below them, and the dragged piece further down.</summary>
    private void Lay()
    {
        Begin(Turns);
        var bins = Game.gameBoard.Add(Ui.Node("Bins"));
        left = Bin(bins, "left", 0, -300, 200);
        right = Bin(bins, "right", 1, 0, 200);
        bystander = Game.gameBoard.Add(Ui.Box(Palette.Card.Face, 160, 160).At(-300, -200)).Node;
        var node = Game.gameBoard.Add(Ui.Box(Palette.Choice.Face, 160, 160).At(300, -500)).Node;
        piece = OverlapDrag.On(node, bins);
        piece.Dropped = bin => drops.Add(bin.Node.Name);
        Driver.Wait(0.1f);
    }

    private static Node Bin(Node bins, string name, int index, float x, float y)
    {
        // The DropBin attached below is what makes a box a bin; the bystander has none and also
        // stands outside the bins' parent.
        var bin = bins.Add(Ui.Box(Palette.Locked.Face, 200, 200).Named(name).At(x, y)).Node;
        bin.Attach<DropBin>().Index = index;
        return bin;
    }

    [Fact]
    public void ThePieceFallsIntoTheBinThatItOverlapsMost()
    {
        Lay();
        // Half a bin's width from the left bin's middle towards the right one: more over the right.
        var between = (left.Position + right.Position) / 2 + new Vector2(30, 0);

        Driver.Drag(piece.Node.Position, between);

        // The piece is 160 wide and let go at x = -120, so it covers the right bin from its edge
        // at -100 to -40.
        Assert.Equal(["right"], drops);
    }

    [Fact]
    public void TheTargetFollowsThePieceAndIsClearedWhenItLeavesEveryBin()
    {
        Lay();
        Driver.Press(piece.Node.Position);
        Driver.MoveTo(left.Position, 0.3f);
        Assert.Equal(left, piece.Target?.Node);

        // This is the bystander's place, so a piece that is no bin must not become the target
        // either.
        Driver.MoveTo(left.Position + new Vector2(0, -400), 0.3f);
        Assert.Null(piece.Target);
        Driver.Release();
        Assert.Empty(drops);
    }

    [Fact]
    public void APieceLetGoOverAnotherPieceFliesBackAndIsNotDropped()
    {
        Lay();
        var home = piece.Node.Position;

        Driver.Drag(home, bystander.Position);
        Driver.Wait(0.5f);

        Assert.Empty(drops);
        Assert.Equal(home, piece.Node.Position);
    }

    [Fact]
    public void ADragTakenAwayByAPauseDropsNothingAndComesHome()
    {
        Lay();
        var home = piece.Node.Position;
        Driver.Press(home);
        Driver.MoveTo(right.Position, 0.3f);

        Driver.Back();
        Driver.Wait(0.6f);
        // The finger lifts over the right bin while the game is paused. The drag has already been
        // cancelled, so this must not count as a drop.
        Driver.Release();
        Resume();
        Driver.Wait(0.5f);

        Assert.Empty(drops);
        Assert.Equal(home, piece.Node.Position);
    }

    [Fact]
    public void OfBinsThatAPieceOverlapsAlikeTheNearestIsTheTarget()
    {
        Lay();
        // A piece wide enough to cover both bins whole, a little to the right of their middle.
        var area = Rect.Around((left.Position + right.Position) / 2 + new Vector2(20, 0), new Vector2(800, 300));

        // Both bins are covered whole, so their overlaps are equal and distance decides: the
        // area's middle at x = -130 is 170 from the left bin and 130 from the right. The right one
        // is second in the list, so taking the first of equals would fail.
        var target = OverlapDrag.MostOverlapped(area, [left.Get<DropBin>(), right.Get<DropBin>()]);

        Assert.Equal(right, target?.Node);
    }
}
