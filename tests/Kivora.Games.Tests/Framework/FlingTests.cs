/*
 * Tests that a piece can be thrown by a flick or by drawing it back like a bow, and that refused
 * or interrupted drags throw nothing. Lay must run first: it places the piece and a trigger box
 * above it, and logs clicks, throws and hits in heard. The tests drag the piece, check the heading
 * and follow the flight in small steps.
 */
namespace Kivora.Games.Tests;

public sealed class FlingTests : SampleGameTest
{
    private const float MarkDistance = 800;

    private readonly List<string> heard = [];
    private Node piece = null!;
    private Fling fling = null!;

    /// <summary>A piece low on the board that flings itself, and a mark well above it.</summary>
    private void Lay(FlingStyle style)
    {
        Begin(Turns);
        piece = Game.gameBoard.Add(Ui.Box(Palette.Choice.Face, 140, 140).At(0, -500)).Node;
        piece.Attach<BoxCollider2D>();
        piece.OnClick(() => heard.Add("click"));
        fling = Fling.On(piece, style);
        fling.Released = heading =>
        {
            heard.Add($"thrown {heading:0}");
            // The handler does the throwing itself, with the heading it was handed.
            style.Throw(piece, heading);
        };
        var mark = Game.gameBoard.Add(Ui.Node("Mark"));
        mark.Size = new(400, 200);
        mark.Position = piece.Position + new Vector2(0, MarkDistance);
        mark.Attach(new BoxCollider2D { IsTrigger = true }).TriggerEntered += _ => heard.Add("hit");
        Driver.Wait(0.1f);
    }

    /// <summary>
    /// A flick follows the finger and a bow goes against it, so pulling up with one and down with
    /// the other both give a heading of 90, straight up.
    /// </summary>
    public static TheoryData<string, float> Pulls => new() { { "flick", 1 }, { "bow", -1 } };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void AThrowFliesToItsMarkInUnderASecondAndIsSeenOnTheWay(string style, float pullUp)
    {
        Lay(style == "flick" ? FlingStyle.Flick : FlingStyle.Bow);
        if (style == "bow")
            fling.Pivot = piece.Position;
        var start = piece.Position;

        Driver.Drag(start, start + new Vector2(0, 200 * pullUp));
        Assert.Equal(["thrown 90"], heard);
        Assert.Equal(start + new Vector2(0, 200 * pullUp), fling.Finger);
        var seconds = 0f;
        var halfway = 0f;
        // Looks thirty times a second and gives up after 2 s, so a throw that misses fails the
        // range check below instead of hanging.
        while (!heard.Contains("hit") && seconds < 2)
        {
            Driver.Wait(1f / 30);
            seconds += 1f / 30;
            if (halfway == 0 && piece.Position.Y - start.Y >= MarkDistance / 2)
                halfway = seconds;
        }

        Assert.InRange(seconds, 0.3f, 1);
        // Halfway stays 0 if the piece was never seen 400 units up, for instance when it jumps to
        // the mark, and 0 is out of range.
        Assert.InRange(halfway, 0.15f, seconds);
        Assert.Equal(start.X, piece.Position.X, 1f);
    }

    [Fact]
    public void AFlickRefusedOrTakenAwayByAPauseThrowsNothingAndNoDragClicks()
    {
        Lay(FlingStyle.Flick);
        var start = piece.Position;
        fling.CanBegin = () => false;
        Driver.Drag(start, start + new Vector2(150, 0));
        fling.CanBegin = null;

        Driver.Press(start);
        Driver.MoveTo(start + new Vector2(0, 150), 0.2f);
        Assert.True(fling.IsAiming);
        // Pauses with the finger still down; the release during the pause must count neither as a
        // throw nor as a click.
        Driver.Back();
        Driver.Wait(0.6f);
        Driver.Release();
        Resume();
        Driver.Wait(0.5f);
        Assert.Empty(heard);
        Assert.Equal(start, piece.Position);

        // A drag up and to the left gives 135 degrees, and shows that the fling still works after
        // the refusal and the pause.
        Driver.Drag(start, start + new Vector2(-150, 150));
        Assert.Equal(["thrown 135"], heard);
    }
}
