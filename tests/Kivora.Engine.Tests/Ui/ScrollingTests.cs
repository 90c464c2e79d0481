/*
 * Drives scroll views, a pager, a scroll bar and a recycling list with simulated drags, wheel
 * turns and taps, then checks where the content comes to rest. Tall builds a view with 2000 units
 * of hidden height and Wide one with 2000 of hidden width, so offsets and the positions from 0 to
 * 1 convert by that number. A drag that ends without a pause coasts on, so tests that expect an
 * exact offset hold the pointer still before the release.
 */
namespace Kivora.Engine.Tests;

public sealed class ScrollingTests : HandledWorld
{
    [Fact]
    public void ADragThatStartsOnAButtonScrollsAndDoesNotClick()
    {
        var view = Tall<ScrollView>();
        var clicks = 0;
        var button = view.Content.Add(new Node().Fill().OnClick(() => clicks++)).Get<Button>();

        Press(500, 800);
        MoveTo(500, 1100, frames: 6);
        Assert.NotEqual(ControlState.Pressed, button.State);
        Run(0.5f);
        Release();
        Run(1);

        Assert.Equal(0, clicks);
        // The vertical position is 1 at the top and falls on the way down: 1 - 300 / 2000 = 0.85.
        Assert.Equal(0.85, view.VerticalPosition, 0.001);
    }

    [Fact]
    public void AFlickCoastsAndComesToRestEvenWhileTimeStandsStill()
    {
        World.Time.Scale = 0;
        var view = Tall<ScrollView>();

        Drag(new(500, 800), new(500, 1000));
        Run(4);

        // The drag itself moves only 200; the rest is coasting, which a time scale of 0 must not
        // stop.
        Assert.InRange(view.Offset.Y, 600, 1200);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.Equal(0, BytesAllocatedIn(0.5f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DragAndWheelOvershootTheEndOfARowAndSpringBack(bool byWheel)
    {
        var view = Wide<ScrollView>(Box(500, 1000, 1000, 400));
        view.HorizontalPosition = 1;
        var furthest = 0f;
        view.Scrolled += () => furthest = Math.Max(furthest, view.HorizontalPosition);
        Step();
        Assert.Equal(1, furthest);

        if (byWheel)
            Wheel(500, 1000, -1);
        else
            Drag(new(700, 1000), new(400, 1000));
        Run(2);

        // One is the end of the row, so 1.01 to 1.25 means 20 to 500 units past it.
        Assert.InRange(furthest, 1.01, 1.25);
        Assert.Equal(1, view.HorizontalPosition);
    }

    [Fact]
    public void NestedViewsShareTheGesturesByDirection()
    {
        var outer = Tall<ScrollView>();
        var inner = Wide<ScrollView>(outer.Content.Add(new Node().Sized(1000, 1000).Pin(Anchor.Top)));

        Drag(new(700, 1000), new(400, 1020), rest: 0.5f);
        Drag(new(500, 900), new(520, 1000), rest: 0.5f);
        Wheel(500, 1000, -1);
        Run(1);

        // The slanted drags count only along their main direction, 300 across and 100 up. The
        // wheel over the inner row passes to the outer view and adds 160.
        AssertNear(new Vector2(300, 0), inner.Offset, within: 0.1f);
        AssertNear(new Vector2(0, 260), outer.Offset, within: 0.1f);
    }

    [Fact]
    public void TheBarShowsThePlaceAndDragsTheContent()
    {
        var view = Tall<ScrollView>();
        var track = Box(1040, 1000, 40, 900);
        var bar = track.Attach(new ScrollBar { View = view, Handle = track.Add(new Node().Fill()) });
        Step();

        // The handle is 900 * 1000 / 3000 = 300 high, which leaves 600 of travel; dragging it down
        // by 300 is therefore half the way.
        Drag(new(1040, 1400), new(1040, 1100));

        Assert.Equal(0.5, view.VerticalPosition, 0.001);
        Assert.Equal(300, bar.Handle.Height, 0.1);
        AssertNear(new Vector2(1040, 1000), bar.Handle.Position, within: 0.1f);
    }

    [Theory]
    [InlineData(1, -60, 6, 2)]
    [InlineData(1, 60, 6, 0)]
    [InlineData(1, -450, 40, 1)]
    [InlineData(1, -550, 40, 2)]
    [InlineData(2, -60, 6, 2)]
    public void APagerTurnsOnAFlickOrPastHalfWay(int from, float distance, int frames, int expected)
    {
        var pager = Wide<Pager>(Box(500, 1000, 1000, 400));
        pager.JumpTo(from);
        Step();

        // Half a page is 500: a slow drag of 450 falls back and one of 550 turns. The quick drag
        // of 60 turns by its speed, but not beyond the last page.
        Drag(new(800, 1000), new(800 + distance, 1000), frames);
        Run(1);

        Assert.Equal(expected, pager.Page);
        Assert.Equal(expected * 1000, pager.Offset.X, 0.1);
    }

    [Fact]
    public void ALongListShowsTheRightRowsWithOneScreenfulOfCells()
    {
        var list = Tall<RecyclingList>();
        string? tapped = null;
        list.MakeCell = () => new Node().With<Button>((button, cell) => button.Clicked += () => tapped = cell.Name);
        list.ShowRow = (cell, row) => cell.Name = $"row {row}";
        list.Reload(500);

        // Twenty notches of 160 scroll 3200, and the tap lies 50 below the view's top edge, at
        // 3250, inside row 32.
        Wheel(500, 1000, -20);
        Run(2);
        Tap(500, 1450);
        Assert.Equal("row 32", tapped);
        Assert.InRange(list.Content.ChildCount, 10, 11);

        // Three rows fit in the view, so the list must return to its start from far down.
        list.Reload(3);
        Tap(500, 1450);
        Assert.Equal("row 0", tapped);
    }

    /// <summary>
    /// Lays out at once, so that the content already has its full width of 3000 when a caller sets
    /// a position or page before the first step.
    /// </summary>
    private static T Wide<T>(Node viewport)
        where T : ScrollView, new()
    {
        var pages = Enumerable.Range(0, 3).Select(_ => new Node().Sized(1000, 400));
        var content = viewport.Add(
            new Node().Pin(Anchor.Left).AsRow().Fitted(width: true, height: true).Containing(pages)
        );
        return viewport
            .Attach(
                new T
                {
                    Content = content,
                    Horizontal = true,
                    Vertical = false,
                }
            )
            .LayOutNow();
    }

    private T Tall<T>()
        where T : ScrollView, new()
    {
        var viewport = Box(500, 1000, 1000, 1000);
        return viewport.Attach(new T { Content = viewport.Add(new Node().Sized(1000, 3000).Pin(Anchor.Top)) });
    }
}
