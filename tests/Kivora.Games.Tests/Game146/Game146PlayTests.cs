/*
 * Checks the painting game, in which numbered parts of a picture are filled with the colour that
 * belongs to them. The artwork in G146Pictures holds outlines and labels in picture units, and the
 * OnScreen helpers turn these into screen points through each part's node. Some tests tap such
 * points and read the counts, others measure colours and rectangles. The last one goes through all
 * pictures and uses Reach and Inside to test points against the outlines. Tests set the game field
 * first, because the point helper looks up the open picture through it.
 */
using Kivora.Games.Game146;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game146PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game146SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    /// <summary>Where a point of the picture (its own units, y downwards) lies on the screen.</summary>
    private Vector2 OnScreen(G146Picture part, float x, float y)
    {
        // Picture and part numbers start at 1 and the lists at 0, hence both subtractions.
        var region = G146Pictures.All[game.gm.gvm.imageID - 1].Parts[part.PartID - 1];
        // The part's node has its origin at the region's centre and its y axis upwards, so y is
        // subtracted the other way round: with a centre at 300, a point at 200 becomes +100.
        var local = new Vector2(x - region.Centre.X, region.Centre.Y - y);
        return Vector2.Transform(local, part.Node.LocalToScreen);
    }

    [Fact]
    public void APartTakesATouchOnlyWithinItsShapeAndOnlyWithItsOwnColour()
    {
        game = (Game146SceneController)GameVisit.Open(Driver, gameId: 146, level: 1).Game;
        Driver.WaitUntil(() => game.isInteractable);
        var leaf = game.parts.Single(part => part.Color == G146Pictures.Green);
        // Colours are numbered from 1, so the paint for a colour is found one place earlier in the
        // list.
        Driver.Tap(game.paintColors[G146Pictures.Green - 1]);
        Assert.Equal(G146Pictures.Green, game._currentColor);

        // The corner of the leaf's box lies outside the leaf.
        Driver.Tap(OnScreen(leaf, 570, 110));
        Assert.True(leaf._interactable);
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));

        var body = game.parts.Single(part => part.Color == G146Pictures.Red);
        // The body is touched within its shape while green is picked. That counts as a mistake and
        // leaves the part open to be painted later.
        Driver.Tap(OnScreen(body, 450, 520));
        Driver.Wait(0.2f);
        Assert.True(body._interactable);
        Assert.Equal(1, game.gm.gvm.WrongCount);

        // This point lies inside the leaf. Painting it closes the part to further touches and
        // hides its number.
        Driver.Tap(OnScreen(leaf, 600, 195));
        Assert.False(leaf._interactable);
        Assert.False(leaf.imageNumber!.Node.Active);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
    }

    [Fact]
    public void APartPaintedAnyColourWhiteIncludedLooksPlainlyOtherThanOneStillToPaint()
    {
        // Each channel apart by at least this much, on one of them, reads at a glance.
        const float Apart = 0.12f;
        // The distance is the largest difference on a single channel: 0.05, 0.2 and 0.1 give 0.2.
        // Two colours therefore pass as soon as one channel sets them well apart.
        static float Distance(Color a, Color b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(MathF.Abs);

        game = (Game146SceneController)GameVisit.Open(Driver, gameId: 146, level: 1).Game;
        Driver.WaitUntil(() => game.isInteractable);
        // Parts whose colour is 0 are passed over, so the shade is taken from one that still waits
        // for paint.
        var unpainted = game.parts.First(part => part.Color > 0).image.Color;
        Assert.All(
            G146Pictures.Colors,
            color => Assert.True(Distance(color.ToColor(), unpainted) >= Apart, $"{color} beside {unpainted}")
        );

        // The apple's gleam is white, colour 1, which is picked at the start.
        var gleam = game.parts.Single(part => part.Color == G146Pictures.White);
        Driver.Tap(gleam.image);
        Driver.Wait(0.5f);
        Assert.False(gleam._interactable);
        Assert.True(Distance(gleam.image.Color, unpainted) >= Apart, $"painted {gleam.image.Color}");
    }

    [Fact]
    public void AWrongTapsCrossLeavesTheNumberItJudgesReadable()
    {
        game = (Game146SceneController)GameVisit.Open(Driver, gameId: 146, level: 2).Game;
        Driver.WaitUntil(() => game.isInteractable);
        // The fish's stripe carries the widest number, 10, and colour 1 is picked.
        var stripe = game.parts.Single(part => part.PartID == 5);
        // Part 5 of picture 2 is found at indices 4 and 1. The tap goes to the label's own
        // position, where a cross set on the touched point would cover the number.
        var label = G146Pictures.All[1].Parts[4].Label;
        Driver.Tap(OnScreen(stripe, label.X, label.Y));
        Driver.Wait(0.5f);
        Assert.Equal(1, game.gm.gvm.WrongCount);

        var number = stripe.imageNumber!;
        // It lies over the whole picture, so that no part drawn later hides it.
        var picture = stripe.Node.Parent!;
        Assert.Same(picture, game.pictures[1]);
        var cross = Assert.Single(
            picture.Children,
            child => child.TryGet<Image>()?.Sprite?.Name.Contains("cross") == true
        );
        // The text's rectangle is relative to the number, and the number to the stripe. Adding
        // both positions brings it into the picture's space, where the cross is placed, so that
        // the two can be compared.
        var drawn = number.TextRect;
        var text = new Rect(drawn.Min + stripe.Node.LocalPosition + number.Node.LocalPosition, drawn.Size);
        var badge = Rect.Around(cross.LocalPosition, new Vector2(cross.Width));
        Assert.False(badge.Overlaps(text), $"the cross at {badge} over the number at {text}");
    }

    [Fact]
    public void EveryNumberOfEveryPictureIsAChildsSizeWhollyWithinItsOwnPartInSightWithAFingersRoomRoundIt()
    {
        // The smallest font size allowed for a number, compared with the size in use after any
        // fitting.
        const float Smallest = 56;
        // The distance on the screen that a part must show on all sides of its number, for a
        // finger to hit it and nothing else.
        const float FingerReach = 40;
        game = (Game146SceneController)GameVisit.Open(Driver, gameId: 146, level: 1).Game;
        Driver.WaitUntil(() => game.isInteractable);
        // Faults are gathered rather than asserted one by one, so a single run names every number
        // that needs attention.
        var faults = new List<string>();
        foreach (var (artwork, picture) in G146Pictures.All.Zip(game.pictures))
        {
            // Each picture is switched on only while it is measured and off again afterwards, so
            // one picture at a time is laid out on the screen.
            picture.Active = true;
            foreach (var part in picture.Children.Select(child => child.TryGet<G146Picture>()).OfType<G146Picture>())
            {
                // A part without a number has nothing to measure.
                if (part.imageNumber is not { } number)
                    continue;
                var region = artwork.Parts[part.PartID - 1];
                var outline = OnScreen(part, region);
                // The parts drawn after it, which lie over it.
                var above = artwork
                    .Parts.Skip(part.PartID)
                    .Select(
                        (later, k) =>
                            OnScreen(
                                picture
                                    .Children.First(child => child.TryGet<G146Picture>()?.PartID == part.PartID + 1 + k)
                                    .Get<G146Picture>(),
                                later
                            )
                    )
                    .ToList();
                // A digit's ink stands three quarters of its size high in the middle of its line.
                var line = number.TextRect;
                var box = Rect.Around(line.Center, new Vector2(line.Width, number.FontSizeInUse * 0.75f));
                var corners = new[] { box.Min, box.Max, new(box.Left, box.Top), new(box.Right, box.Bottom) }.Select(
                    corner => Vector2.Transform(corner, number.Node.LocalToScreen)
                );
                var inks = corners.ToList();
                // A number fails if it is too small, if a corner of its ink leaves the part, or if
                // a later part covers a corner.
                if (
                    number.FontSizeInUse < Smallest
                    || !inks.All(corner => Inside(corner, outline))
                    || above.Any(over => inks.Any(corner => Inside(corner, over)))
                )
                    faults.Add($"{artwork.Name}-{part.PartID} at {number.FontSizeInUse} px in {box.Size}");
                var reach = Reach(Vector2.Transform(line.Center, number.Node.LocalToScreen), outline, above);
                if (reach < FingerReach)
                    faults.Add($"{artwork.Name}-{part.PartID} only {reach} px round its number");
            }
            picture.Active = false;
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    /// <summary>How far round a point a part shows on all sides, in steps of 5 px: inside its outline, under no other.</summary>
    private static float Reach(Vector2 centre, List<Vector2> outline, List<List<Vector2>> above)
    {
        // A ring of 32 points grows by 5 as long as all of them are in sight. If the ring at 45 is
        // the first to fail, the result is 40, which just satisfies the finger's reach; if the
        // ring at 5 fails, it is 0. The loop ends because an outline is finite.
        var reach = 0f;
        while (
            Enumerable
                .Range(0, 32)
                .Select(i =>
                    centre + (reach + 5) * new Vector2(MathF.Cos(i * MathF.Tau / 32), MathF.Sin(i * MathF.Tau / 32))
                )
                .All(point => Inside(point, outline) && !above.Any(over => Inside(point, over)))
        )
            reach += 5;
        return reach;
    }

    /// <summary>
    /// Turns a whole outline into screen points with the same shift and flip as the point helper
    /// above, but takes the region from the caller, so it also works for pictures other than the
    /// one in play.
    /// </summary>
    private static List<Vector2> OnScreen(G146Picture part, G146Region region) =>
        [
            .. region.Outline.Select(point =>
                Vector2.Transform(
                    new Vector2(point.X - region.Centre.X, region.Centre.Y - point.Y),
                    part.Node.LocalToScreen
                )
            ),
        ];

    private static bool Inside(Vector2 point, IReadOnlyList<Vector2> polygon)
    {
        // Counts how many edges a ray from the point to the right crosses; an odd number means
        // inside. In a square from 0 to 4 the point (1, 1) crosses only the edge at x = 4, so the
        // flag flips once and stays true.
        var inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            // The first comparison lets through only edges with one end above the point's height
            // and one not. Level edges are thus skipped, which also keeps the division from
            // meeting zero, and a corner shared by two edges is not counted twice.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }
}
