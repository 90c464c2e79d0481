using Kivora.Games.Game122;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game122Tests
{
    private const float Unit = 140;
    private const float ScreenWidth = 1080;

    public static TheoryData<int> Figures => [.. Enumerable.Range(0, G122Figures.All.Length)];

    // Sampled on a fine grid, no point of a figure lies in two pieces, and together they cover eight square units.
    [Theory]
    [MemberData(nameof(Figures))]
    public void EachFigureIsLaidByTheSevenPiecesWithoutOverlap(int index)
    {
        const int perUnit = 20;
        var figure = G122Figures.All[index];
        var outlines = Enumerable
            .Range(0, G122Figures.PieceCount)
            .Select(slot => G122Figures.Placed(figure, slot).ToList());
        var covered = new Dictionary<(int, int), int>();
        foreach (var outline in outlines)
            for (var x = -figure.Width * perUnit; x < figure.Width * perUnit; x++)
            for (var y = -figure.Height * perUnit; y < figure.Height * perUnit; y++)
            {
                // Off the grid of the outlines, so that no point lies on an edge.
                var point = new Vector2((x + 0.37f) / perUnit, (y + 0.61f) / perUnit);
                if (Encloses(outline, point))
                    covered[(x, y)] = covered.GetValueOrDefault((x, y)) + 1;
            }

        Assert.All(covered.Values, count => Assert.Equal(1, count));
        Assert.Equal(8, covered.Count / (float)(perUnit * perUnit), tolerance: 0.2);
    }

    // Each piece let go on its slot at the slot's turn snaps in, the twins either way round, and the seventh finishes.
    [Theory]
    [MemberData(nameof(Figures))]
    public void AMachinePlacesEveryFigureAtItsSlotsAnglesTheTwinsBothWays(int index)
    {
        var figure = G122Figures.All[index];
        foreach (var swapped in new[] { false, true })
        {
            var tray = Tray(figure);
            var drops = new List<G122Drop>();
            for (var piece = 0; piece < G122Figures.PieceCount; piece++)
            {
                var slot = swapped && G122Figures.Twin(piece) >= 0 ? G122Figures.Twin(piece) : piece;
                var (drop, taken) = tray.Drop(piece, Place(figure, slot), figure.Slots[slot].Angle, Home);
                drops.Add(drop);
                Assert.NotEqual(-1, taken);
            }

            Assert.Equal([.. Enumerable.Repeat(G122Drop.Placed, 6), G122Drop.Finished], drops);
            Assert.All(Enumerable.Range(0, G122Figures.PieceCount), slot => Assert.True(tray.IsTaken(slot)));
        }
    }

    // Turns are compared round the circle and within the piece's own symmetry, after rounding to whole degrees.
    [Theory]
    [InlineData(0, 0, 355, true)]
    [InlineData(0, 3, 355, true)]
    [InlineData(0, 0, 359.6f, true)]
    [InlineData(0, 0, 10, false)]
    [InlineData(0, 90, 270, false)]
    [InlineData(2, 1, 89, true)]
    [InlineData(2, 0, 270, true)]
    [InlineData(2, 0, 45, false)]
    [InlineData(6, 0, 180, true)]
    [InlineData(6, 90, 90, true)]
    [InlineData(6, 0, 90, false)]
    [InlineData(5, 0, 180, false)]
    public void APieceFitsItsSlotWhenItLiesAsTheSlotAsks(int slot, int slotAngle, float pieceAngle, bool fits)
    {
        var angles = Enumerable.Repeat(0f, G122Figures.PieceCount).ToArray();
        angles[slot] = slotAngle;
        var tray = new G122Tray([.. Enumerable.Range(0, 7).Select(i => new Vector2(i * 300, 0))], angles, ScreenWidth);

        Assert.Equal(fits, tray.Fits(slot, pieceAngle));
    }

    [Fact]
    public void ATwinLandingWithinATenthOfTheScreenOfItsTwinsFreeSlotTakesIt()
    {
        var (slots, angles) = Spread();
        var tray = new G122Tray(slots, angles, ScreenWidth);

        var (drop, slot) = tray.Drop(4, slots[1] + new Vector2(80, 0), 0, Home);

        Assert.Equal((G122Drop.Placed, 1), (drop, slot));
    }

    // A landing counts as wrong only near a slot it cannot take after a long throw; all else goes back quietly.
    [Fact]
    public void ALandingThatTakesNoSlotIsWrongOnlyAfterALongThrowNearAnotherSlot()
    {
        var (slots, angles) = Spread();
        var tray = new G122Tray(slots, angles, ScreenWidth);
        var far = slots[5] + new Vector2(0, 900);
        var near = slots[5] + new Vector2(0, 300);

        Assert.Equal(G122Drop.Wrong, tray.Drop(2, slots[5], 0, far).Drop);
        Assert.Equal(G122Drop.Back, tray.Drop(2, slots[5], 0, near).Drop);
        Assert.Equal(G122Drop.Back, tray.Drop(2, slots[5] + new Vector2(0, 400), 0, far).Drop);
        Assert.Equal(G122Drop.Back, tray.Drop(5, slots[5], 90, far).Drop);

        Assert.Equal(G122Drop.Placed, tray.Drop(0, slots[0], 0, far).Drop);
        Assert.Equal(G122Drop.Wrong, tray.Drop(3, slots[0], 0, far).Drop);
        Assert.Equal(G122Drop.Back, tray.Drop(3, slots[0], 0, slots[0] + new Vector2(0, 200)).Drop);
    }

    // The parallelogram thrown onto the large triangle already in its place: the cross stands on the parallelogram,
    // drawn above the triangle, and the ring runs just inside the outline of the parallelogram's own place.
    [Fact]
    public void AThrownPieceWearsTheCrossOverAPlacedOneAndItsPlaceIsRingedAlongItsOutline()
    {
        using var rig = new GameRig();
        var game = (Game122SceneController)GameVisit.Open(rig.Driver, gameId: 122, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsOpen);
        var (tray, figure) = (game.buttonHolders, game.gm.gvm.Figure);
        Assert.Equal(0, figure.Slots[0].Angle);
        var (placed, thrown) = (tray.buttons[0], tray.buttons[6]);
        rig.Driver.Drag(placed, tray.emptySlots[0]);
        rig.Driver.WaitUntil(() => placed.IsPlaced);

        rig.Driver.Drag(thrown, tray.emptySlots[0]);

        Assert.Equal(1, game.gm.gvm.WrongCount);
        var cross = Art.FindSprite("theme/cross");
        var badge = Assert.Single(game.Node.FindAll<Image>(), image => image.Sprite == cross).Node;
        Assert.True(badge.IsWithin(thrown.Node), "The cross stands on the thrown piece.");
        var order = thrown.Node.Parent!.DrawOrder;
        Assert.True(order.IndexOf(placed.Node) < order.IndexOf(thrown.Node), "The thrown piece lies above the placed.");

        rig.Driver.Wait(Feedback.RevealDelay + 0.2f);
        var ring = tray.emptySlots[6].FindByName("Reveal")!;
        Assert.Equal(0, ring.Get<Shape>().StrokeWidth);
        var line = ring.FindAll<Polyline>().Single(polyline => polyline.Color == Palette.Go.Face);
        var place = figure.Slots[6].Place;
        var outline = G122Figures.Placed(figure, 6).Select(corner => (corner - place) * Unit).ToList();
        Assert.Equal(outline.Count, line.Points.Count);
        Assert.All(line.Points, point => Assert.True(Encloses(outline, point), $"{point} lies inside the place."));
    }

    [Theory]
    [InlineData(G122Kind.Large, -0.414f, -0.414f, 0.586f)]
    [InlineData(G122Kind.Small, -0.207f, -0.207f, 0.293f)]
    [InlineData(G122Kind.Medium, 0, -0.086f, 0.414f)]
    [InlineData(G122Kind.Square, 0, 0, 0.5f)]
    [InlineData(G122Kind.Parallelogram, 0, 0, 0.354f)]
    public void TheCircleWithinAPieceTouchesItsNearestSides(G122Kind kind, float x, float y, float radius)
    {
        var (middle, within) = G122Figures.Inside(kind);

        Assert.Equal(x, middle.X, tolerance: 0.002f);
        Assert.Equal(y, middle.Y, tolerance: 0.002f);
        Assert.Equal(radius, within, tolerance: 0.002f);
    }

    private static readonly Vector2 Home = new(0, -2000);

    private static G122Tray Tray(G122Figure figure) =>
        new(
            [.. Enumerable.Range(0, G122Figures.PieceCount).Select(slot => Place(figure, slot))],
            [.. figure.Slots.Select(slot => (float)slot.Angle)],
            ScreenWidth
        );

    private static Vector2 Place(G122Figure figure, int slot) => figure.Slots[slot].Place * Unit;

    /// <summary>Seven slots in a row, far enough apart that a landing is near one slot at most.</summary>
    private static (Vector2[] Slots, float[] Angles) Spread() =>
        ([.. Enumerable.Range(0, G122Figures.PieceCount).Select(slot => new Vector2(slot * 300, 0))], new float[7]);

    /// <summary>Whether the point lies inside the polygon: a ray from it crosses the edges an odd number of times.</summary>
    private static bool Encloses(List<Vector2> polygon, Vector2 point)
    {
        var isInside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }
        return isInside;
    }
}
