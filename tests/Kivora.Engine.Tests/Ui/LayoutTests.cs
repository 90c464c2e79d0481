/*
 * Checks where row, column, grid and table layouts put their children, and when they do so. A test
 * builds a tree of nodes, steps the world so that pending layout runs, and compares the children's
 * local positions, which are measured between the middles of child and parent, with y upward. The
 * last two tests check the opposite: when a layout must leave its children alone.
 */
namespace Kivora.Engine.Tests;

public sealed class LayoutTests : SteppedWorld
{
    [Fact]
    public void ARowLeavesOutInactiveIgnoredAndDestroyedChildren()
    {
        var row = Panel(1000, 200, children: 5).AsRow(spacing: 20);
        var items = row.Children;
        items[1].Active = false;
        items[2].OutsideLayout();
        items[3].Destroy();

        Step();

        // Only the first and last child take part: 100 + 20 + 100 is 220 wide, so their middles
        // lie at -60 and 60. The ignored child keeps its own place at 0.
        AssertPlaces([items[0], items[2], items[4]], (-60, 0), (0, 0), (60, 0));
    }

    [Fact]
    public void AFlexibleChildTakesWhatIsLeftWithinThePadding()
    {
        var row = Panel(1000, 200, children: 2).AsRow(spacing: 20, Anchor.Top, padding: 10);
        row.Children[1].Flexible();

        Step();

        // Left over is 1000 - 2 * 10 - 100 - 20 = 860, from -370 to 490, with its middle at 60.
        AssertPlaces(row.Children, (-440, 40), (60, 40));
        Assert.Equal(860, row.Children[1].Width);
    }

    [Fact]
    public void AGridFitsItsColumnsAndCanStartAtTheBottomAndCentreItsLastLine()
    {
        var grid = Panel(330, 210, children: 5).AsGrid(new Vector2(100), spacing: 10);
        Step();
        // Three columns need 320 of the 330 and a fourth would need 430, so the five cells break
        // after the third.
        AssertPlaces(grid.Children, (-110, 55), (0, 55), (110, 55), (-110, -55), (0, -55));

        grid.Get<GridLayout>().StartCorner = Anchor.BottomLeft;
        grid.Get<GridLayout>().CentersLastLine = true;
        Step();
        AssertPlaces(grid.Children, (-110, -55), (0, -55), (110, -55), (-55, 55), (55, 55));
    }

    [Fact]
    public void ATableRowIsAsHighAsItsHighestCell()
    {
        var table = Panel(400, 300, children: 3);
        table.Attach(new TableLayout { ColumnWidths = [100, 300] });
        table.Children[1].Height = 200;

        Step();

        // The 200-high cell makes the first row reach from 150 down to -50, so the second row's
        // middle is at -100.
        AssertPlaces(table.Children, (-150, 50), (50, 50), (-150, -100));
    }

    [Fact]
    public void ALongerTextGrowsTheFittedGroupsAroundItInTheSameFrame()
    {
        var text = new Node().Attach(new Text { Value = "ab", FontSize = 50 }).Fitted(width: true, height: true);
        var row = new Node().AsRow(padding: 10).Fitted(width: true).Containing(text);
        var column = NodeAt().AsColumn(padding: 5).Fitted(width: true).Containing(row);
        Step();
        var before = column.Width;

        text.Value = "abcd";
        Step();

        // Without fonts a letter is 0.6 of the size wide.
        Assert.Equal(90, before, 1.0);
        // Four letters of 30 make 120, and the paddings add 2 * 10 and 2 * 5.
        Assert.Equal(150, column.Width, 1.0);
    }

    [Fact]
    public void ASettledLayoutLeavesMovedChildrenAloneAndAllocatesNothing()
    {
        var row = Panel(1000, 200, children: 1).AsRow().Fitted(width: true);
        Run(0.1f);
        row.Children[0].LocalPosition = new Vector2(7, 7);

        Assert.Equal(0, BytesAllocatedIn(0.5f));
        AssertPlaces(row.Children, (7, 7));
    }

    [Fact]
    public void SwitchingAGroupOffAppliesWhatIsPendingAndThenNothing()
    {
        var column = Panel(200, 1000, children: 2).AsColumn();

        column.Get<ColumnLayout>().Enabled = false;
        AssertPlaces(column.Children, (0, 50), (0, -50));

        // A layout still running would move the remaining child to the middle, at 0.
        column.Children[0].Destroy();
        Step();
        AssertPlaces(column.Children, (0, -50));
    }

    private static void AssertPlaces(IEnumerable<Node> nodes, params (float X, float Y)[] expected) =>
        Assert.Equal(
            expected,
            nodes.Select(node => (MathF.Round(node.LocalPosition.X), MathF.Round(node.LocalPosition.Y)))
        );

    private Node Panel(float width, float height, int children) =>
        NodeAt().Sized(width, height).Containing(Enumerable.Range(0, children).Select(_ => new Node().Sized(100, 100)));
}
