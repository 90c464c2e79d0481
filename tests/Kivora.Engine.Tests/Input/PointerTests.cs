/*
 * Checks which node a pointer press, drag, hover or drop reaches, and how key presses are taken
 * and counted. Handlers write words into a shared list, and tests compare that list with the
 * expected words, so order and repeats count as well as presence. The gestures come from the base
 * class and step the world as they go, while tests about a single frame call the input directly.
 * Piece builds the draggable node that several tests share.
 */
namespace Kivora.Engine.Tests;

public sealed class PointerTests : HandledWorld
{
    /// <summary>
    /// Filled by handlers in the order they run. Where SingleOrDefault reads it, an empty list
    /// gives null and two entries throw, so a click heard twice fails as well.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData("transparent", "top")]
    [InlineData("zero scale", "bottom")]
    [InlineData("hidden", "bottom")]
    [InlineData("passing", "bottom")]
    [InlineData("destroyed", "bottom")]
    [InlineData("sunk", "bottom")]
    [InlineData("masked", "bottom")]
    [InlineData("closed", null)]
    [InlineData("disabled", null)]
    public void AClickGoesToTheTopmostGraphicThatTakesHits(string topIs, string? expected)
    {
        Box(500, 500).OnClick(() => heard.Add("bottom"));
        // The layer is only 10 wide, and the tap at (550, 550) lies outside it but inside its
        // 200-wide child. Hits must therefore reach a child beyond its parent's box, and a mask on
        // the layer cuts that same child off. A closed layer or a disabled button still catches
        // the tap, so the bottom node hears nothing.
        var layer = Box(500, 500, 10, 10);
        var top = layer.Add(new Node().Sized(200, 200).With<Shape>().OnClick(() => heard.Add("top")));
        Action change = topIs switch
        {
            "transparent" => () => top.Alpha = 0,
            "zero scale" => () => layer.Scaled(0),
            "hidden" => () => layer.Hidden = true,
            "passing" => () => layer.BlocksHits = false,
            "destroyed" => layer.Destroy,
            "sunk" => () => layer.Lift = -1,
            "masked" => () => layer.Attach<Mask>(),
            "closed" => () => layer.Interactable = false,
            _ => () => top.Get<Button>().Interactable = false,
        };
        change();

        Tap(550, 550);

        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void AllHitsAtAPointComeFrontFirstWithClosedNodesButNotHiddenOnes()
    {
        var back = Box(500, 500).Named("back").OnClick(() => { });
        var closed = Box(520, 520).Named("closed").OnClick(() => { });
        closed.Get<Button>().Interactable = false;
        Box(540, 540).Named("hidden").OnClick(() => { }).Hidden = true;
        var front = Box(560, 560).Named("front").OnClick(() => { });
        Box(900, 900).Named("elsewhere").OnClick(() => { });
        var hits = new List<Node>();

        // The point lies within the four overlapping boxes, whose middles are at 500 to 560 and
        // which reach 100 each way. Only the hidden one is left out of them.
        HitTest.AllAt(World.Root, new(530, 530), hits);

        Assert.Equal([front, closed, back], hits);
        Assert.Same(front, HitTest.At(World.Root, new(530, 530)));
    }

    [Fact]
    public void AClickShorterThanAFrameShowsBothEdgesAndWorksWhileTimeStandsStill()
    {
        World.Time.Scale = 0;
        Box(500, 500).OnClick(() => heard.Add("click"));
        // No step comes between press and release, so the whole click has to survive until the
        // next one.
        Input.PressPointer(new(500, 500));
        Input.ReleasePointer(new(500, 500));

        Step();
        // The pointer counts as down in this step although it is already released; the next step
        // clears all three.
        Assert.True(Input is { WasPointerPressed: true, WasPointerReleased: true, IsPointerDown: true });
        Step();
        Assert.True(Input is { WasPointerPressed: false, WasPointerReleased: false, IsPointerDown: false });
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void AButtonForgivesASlideWithinItButNotAReleaseOutside()
    {
        var button = Box(500, 500).OnClick(() => heard.Add("click")).Get<Button>();
        button.StateChanged += state => heard.Add($"{state}");

        // The first slide stays within the button's 400 to 600 and clicks; the second ends at 900,
        // which leaves the button Normal without a click.
        Drag(new(450, 500), new(550, 500));
        Drag(new(550, 500), new(900, 500));

        Assert.Equal(["Hovered", "Pressed", "Hovered", "click", "Pressed", "Normal"], heard);
    }

    [Fact]
    public void ADragCancelsTheClickAndDropsThroughTheCarriedPieceBeforeItEnds()
    {
        // Made before the piece, so the carried piece lies in front of it when the pointer lets
        // go; the drop has to look past the piece.
        Box(800, 500).OnDropped(pointer => heard.Add($"drop {pointer.Dragged}"));
        var piece = Piece();

        Drag(new(200, 500), new(800, 500));

        Assert.Equal(["begin", "up", "drop Piece", "end"], heard);
        // The deltas add up to the full 600, so no movement is lost before the drag begins.
        AssertNear(new Vector2(800, 500), piece.Position);
    }

    [Fact]
    public void DragAndUpReachThePressedNodeFromOutsideTheWindow()
    {
        var piece = Piece();

        Drag(new(200, 500), new(-300, 500));

        Assert.Equal(["begin", "up", "end"], heard);
        AssertNear(new Vector2(-300, 500), piece.Position);
    }

    [Theory]
    [InlineData(false, "board")]
    [InlineData(true, null)]
    public void ARefusedDragGoesToTheNodeAboveUnlessTheRefusalIsHeld(bool holds, string? expected)
    {
        // Both nodes also listen for clicks, so a refused drag that turned into a click would show
        // up as a wrong or second word.
        var board = Box(500, 500).OnDragging(end: _ => heard.Add("board")).OnClick(() => heard.Add("board click"));
        board.Add(
            new Node()
                .Fill()
                .OnClick(() => heard.Add("piece click"))
                .OnDragging(begin: _ => false, end: _ => heard.Add("piece"), holdsRefusals: holds)
        );

        Drag(new(500, 500), new(550, 500));

        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void ATapOnAPieceThatTakesDragsIsAClickAndNoDrag()
    {
        Piece();

        Tap(200, 500);

        Assert.Equal(["up", "click"], heard);
    }

    [Theory]
    [InlineData(0, -50, -50, "piece")]
    [InlineData(0, 50, 50, "below")]
    [InlineData(180, -50, -50, "piece")]
    [InlineData(180, 50, 50, "below")]
    [InlineData(90, 50, 50, "below")]
    public void AnOutlineTakesHitsOnlyWithinItselfAndTurnsWithItsNode(float angle, float x, float y, string expected)
    {
        Box(500, 500, 600, 600).OnClick(() => heard.Add("below"));
        // A triangle that fills the half of its box on one side of a diagonal.
        var piece = Box(500, 500)
            .OnClick(() => heard.Add("piece"))
            .TakingHitsWithin([new(-100, -100), new(100, -100), new(-100, 100)]);
        piece.Angle = angle;
        // Taking the point in the piece's own space keeps the answer the same at any angle. At 180
        // degrees (-50, -50) lands on screen at (550, 550), which an unturned outline would miss.
        var point = piece.ToWorld(new(x, y));

        Tap(point.X, point.Y);

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void MinimisingEndsADragWithoutADrop()
    {
        Box(800, 500).OnDropped(_ => heard.Add("drop"));
        Piece();
        Press(200, 500);
        MoveTo(800, 500);

        // Ends the drag while the piece is over the drop target. The release after it must add
        // neither a drop nor a second end.
        Input.ReleaseAll();
        Release();

        Assert.Equal(["begin", "up", "end"], heard);
    }

    [Fact]
    public void ABoardThatTakesTheDragLetsItsCellsHearThePointerPass()
    {
        var board = Box(500, 500, 600, 200).OnDragging().AsRow();
        // Three cells of 200 fill the 600-wide row with their middles at 300, 500 and 700, so the
        // drag runs from the middle of a to the middle of c.
        foreach (var name in new[] { "a", "b", "c" })
            board.Add(new Node().Sized(200, 200).OnHover(_ => heard.Add($"+{name}"), _ => heard.Add($"-{name}")));
        Step();

        Drag(new(300, 500), new(700, 500));

        Assert.Equal(["+a", "-a", "+b", "-b", "+c"], heard);
    }

    [Fact]
    public void AClonedButtonCallsTheHandlerOfItsOwnCopy()
    {
        var original = Box(200, 500);
        // The delegate is bound to the original node. Cloning has to bind it to the copy, or the
        // tap on the copy would destroy the original.
        original.OnClick(original.Destroy);
        var copy = original.Clone(World.Root);
        copy.Position = new(800, 500);

        Tap(800, 500);

        Assert.Equal((true, false), (original.IsAlive, copy.IsAlive));
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheNextClickArrives()
    {
        Box(500, 500).Named("Faulty").OnClick(() => throw new InvalidOperationException());

        Tap(500, 500);
        Tap(500, 500);

        // Counts the entries and takes them out of the log. Two of them show that the first throw
        // did not stop later clicks.
        Assert.Equal(2, Errors.RemoveAll(error => error.StartsWith("Faulty:")));
    }

    [Fact]
    public void OnePressOfTheBackKeyIsTakenOnceByTheNextFixedStepAndIsNotKeptForLater()
    {
        // The step asks at each fixed step, so a press handed out twice would make the count
        // exceed four.
        World.AddStep(FramePhase.Physics, () => heard.AddRange(Input.TakeBackPress() ? ["back"] : []));
        for (var press = 0; press < 4; press++)
        {
            Hit(Key.Escape);
            Run(2f / 60);
        }

        Assert.Equal(4, heard.Count);

        // With time stopped no fixed step runs to take the press; it must lapse instead of firing
        // when time goes on.
        World.Time.Scale = 0;
        Hit(Key.Escape);
        Step();
        Assert.False(Input.TakeBackPress());
    }

    [Fact]
    public void PressesCountAsInputAndAHoveringMouseDoesNot()
    {
        Run(1);
        Hit(Key.Other);
        Run(1);
        MoveTo(300, 300);

        // One second plus the 1/60 s frame of the key press; the later mouse move leaves the time
        // as it was.
        Assert.Equal(1.0167, Input.LastInputTime, 0.001);
    }

    /// <summary>
    /// Logs its own drag, release and click, and follows the pointer by adding up deltas. The begin
    /// handler returns true to accept the drag.
    /// </summary>
    private Node Piece()
    {
        var piece = Box(200, 500).Named("Piece").OnClick(() => heard.Add("click")).OnPress(null, _ => heard.Add("up"));
        return piece.OnDragging(Begin, pointer => piece.Position += pointer.Delta, _ => heard.Add("end"));

        bool Begin(PointerEvent pointer)
        {
            heard.Add("begin");
            return true;
        }
    }
}
