/*
 * Tests the reveal that traces a shape's outline: first the geometry of Inset, which moves the
 * sides of a polygon inwards, then the reveal as it is drawn around a piece in a running game, up
 * to its removal.
 */
namespace Kivora.Games.Tests;

public sealed class OutlineRevealTests : SampleGameTest
{
    /// <summary>
    /// A right angle at (-100, -100) with the long side along x + y = 0, so a point lies inside if
    /// both coordinates exceed -100 and their sum is below 0.
    /// </summary>
    private static readonly Vector2[] Triangle = [new(-100, -100), new(100, -100), new(-100, 100)];

    // Moved in by 10, the square's sides keep square, whichever way round its corners run.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInsetSquareLiesTheDistanceInsideEachSide(bool clockwise)
    {
        Vector2[] square = [new(-50, -50), new(50, -50), new(50, 50), new(-50, 50)];
        if (clockwise)
            Array.Reverse(square);

        var inset = OutlineReveal.Inset(square, 10);

        // Inset keeps the order of the corners, so the reversed square is expected in reversed
        // order too. Rounding to three places absorbs float error.
        Assert.Equal(
            clockwise
                ? [new(-40, 40), new(40, 40), new(40, -40), new(-40, -40)]
                : (Vector2[])[new(-40, -40), new(40, -40), new(40, 40), new(-40, 40)],
            inset.Select(corner => new Vector2(MathF.Round(corner.X, 3), MathF.Round(corner.Y, 3)))
        );
    }

    [Fact]
    public void ARevealAlongAnOutlineDrawsItsGoLineInsideTheOutlineWithTheHandAndIsGoneInTime()
    {
        Begin(Turns);
        var piece = Game.Stage.Add(Ui.Node("Piece", 200, 200));

        var ring = OutlineReveal.Around(piece, Triangle);
        Driver.Wait(0.5f);

        Assert.Equal(Palette.Go.Face, ring.Get<Shape>().StrokeColor);
        Assert.Equal(0, ring.Get<Shape>().StrokeWidth);
        var line = ring.FindAll<Polyline>().Single(polyline => polyline.Color == Palette.Go.Face);
        Assert.True(line.Closed);
        Assert.All(
            line.Points,
            point => Assert.True(point.X > -100 && point.Y > -100 && point.X + point.Y < 0, $"{point}")
        );
        Assert.Single(Game.Stage.FindAll<HintHand>());
        // With the 0.5 s already waited, the ring is looked for half a second after RevealEnds.
        Driver.Wait(Feedback.RevealEnds);
        Assert.False(ring.IsAlive);
    }
}
