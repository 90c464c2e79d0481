/*
 * Tests a game in which the solid with the greatest volume is the answer, along two paths. The
 * scene tests open a level through the rig's driver, wait until the game takes input, measure the
 * layout, tap its first solid and wait until input closes before the next question. The rule tests
 * take the game manager and its view model from the rig and draw questions or read solids with no
 * scene opened. The private helpers at the end serve the colour test: they reduce a tinted picture
 * to one hue in degrees and measure the gap between two hues.
 */
using Kivora.Games.Game107;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game107Tests
{
    /// <summary>Its smallest solids, three stacks of three behind three of two, are five and a half cubes high.</summary>
    [Fact]
    public void AtTheLastLevelTheFourSolidsStandLargeEachInItsOwnPlaceOnTheScreen()
    {
        using var rig = new GameRig();
        var game = (Game107SceneController)GameVisit.Open(rig.Driver, gameId: 107, level: 8).Game;
        var screen = new Rect(0, 0, World.ScreenSize.X, World.ScreenSize.Y);
        for (var question = 0; question < 6; question++)
        {
            rig.Driver.WaitUntil(() => game.isInteractable);
            var solids = game.currentLayout!.Objects.Select(shape => shape.img).ToList();
            Assert.Equal(4, solids.Count);
            foreach (var (i, solid) in solids.Index())
            {
                var (_, height) = Pixels.DrawnSpan(solid);
                Assert.True(height >= 300, $"{solid.Sprite!.Name} drawn {height:0} px high");
                var rect = solid.Node.WorldRect;
                Assert.True(
                    rect.Left >= 0 && rect.Bottom >= 0 && rect.Right <= screen.Right && rect.Top <= screen.Top,
                    $"{solid.Sprite!.Name} at {rect}, off the screen"
                );
                // Skipping the first i + 1 solids compares each pair once and no solid with
                // itself: four solids make 3 + 2 + 1 comparisons.
                Assert.All(
                    solids.Skip(i + 1),
                    other => Assert.False(rect.Overlaps(other.Node.WorldRect), $"{rect} over {other.Node.WorldRect}")
                );
            }
            rig.Driver.Tap(game.currentLayout.Objects[0]);
            // Without this wait the next turn's wait for input could pass at once, and the
            // question just answered would be measured again.
            rig.Driver.WaitUntil(() => !game.isInteractable);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void EveryQuestionOfTheShippedSolidsHasOneLargestAndTwoSolidsNeverComeBackAtOnce(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game107GameManager>(gameId: 107, level);
        var gvm = rules.gvm;
        Assert.True(gvm.Pool.Count >= 10);

        IReadOnlyList<G107Solid> before = [];
        for (var question = 0; question < 2000; question++)
        {
            // Putting the index back before each draw makes all 2000 draws start from question 0,
            // whatever CreateQuestion does with it.
            gvm.currentQuestionIndex = 0;
            rules.CreateQuestion();
            var shown = gvm.currentFileNames;

            Assert.Equal(gvm.Row.ObjectCount, shown.Count);
            // Different volumes are what make the largest solid below a single one; with a tie at
            // the top, MaxBy would pick one of two right answers.
            Assert.Equal(shown.Count, shown.Select(solid => solid.Volume).Distinct().Count());
            Assert.Equal(shown.MaxBy(solid => solid.Volume)!.FileName, gvm.currentAnswer);
            // Repeats are ruled out just for questions of two solids, and just against the
            // question directly before. The first question passes because the list before it is
            // empty.
            if (shown.Count == 2)
                Assert.Empty(shown.Select(solid => solid.FileName).Intersect(before.Select(solid => solid.FileName)));
            before = shown;
        }
    }

    // The larger solid of the first levels shows at a glance: at least twice the cubes, and then at least a third more.
    [Theory]
    [InlineData(1, 2.0)]
    [InlineData(2, 2.0)]
    [InlineData(3, 1.5)]
    [InlineData(4, 1.3)]
    public void AtTheFirstLevelsAnyTwoVolumesDifferByAShareThatTheEyeSees(int level, double ratio)
    {
        using var rig = new GameRig();
        var volumes = rig.Rules<Game107GameManager>(gameId: 107, level)
            .gvm.Pool.Select(solid => solid.Volume)
            .Distinct()
            .Order()
            .ToList();

        // Comparing neighbours in the sorted list is enough, because the ratio is above 1 and
        // grows with each step: at 1.5, volumes 4, 6 and 9 pass, and 9 is then 2.25 times 4. Equal
        // volumes are dropped beforehand, as they would fail with a ratio of 1.
        Assert.All(volumes.Zip(volumes.Skip(1)), pair => Assert.True(pair.Second >= pair.First * ratio, $"{pair}"));
    }

    [Theory]
    [InlineData(1, "1", "11", "2")]
    [InlineData(1, "1", "11", "11", "111")]
    [InlineData(5, "1", "11", "111", "111")]
    public void SolidsFromWhichAQuestionCouldNotBeDrawnAreRefusedNamingTheLevel(int level, params string[] layouts)
    {
        using var rig = new GameRig();
        var gvm = rig.Rules<Game107GameManager>(gameId: 107, level).gvm;
        // The same list is repeated for each level up to the tested one, so level 5 gets five
        // entries, and the message must still name level 5.
        var byLevel = Enumerable.Repeat<IReadOnlyList<string>>(layouts, level).ToList();

        var refusal = Assert.Throws<InvalidDataException>(() => gvm.ReadSolids(byLevel));
        Assert.Contains($"level {level}", refusal.Message);
    }

    // Solids to compare are told apart by their colours too: each of a question's wears a hue of its own, far from the
    // verdicts' green and red.
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void EachSolidOfAQuestionWearsAColourOfItsOwn(int level)
    {
        using var rig = new GameRig();
        var game = (Game107SceneController)GameVisit.Open(rig.Driver, gameId: 107, level: level).Game;
        // The verdict colours go through the same Hue as the solids, so both sides of the
        // comparison are in degrees on one circle.
        var verdicts = new[] { Palette.Go.Face, Palette.Stop.Face }.Select(Hue).ToList();
        for (var question = 0; question < 6; question++)
        {
            rig.Driver.WaitUntil(() => game.isInteractable);
            var hues = game.currentLayout!.Objects.Select(shape => SeenHue(shape.img)).ToList();
            foreach (var (i, hue) in hues.Index())
            {
                Assert.All(verdicts, verdict => Assert.True(HueGap(hue, verdict) >= 30, $"a solid's hue {hue:0}"));
                Assert.All(
                    hues.Skip(i + 1),
                    other => Assert.True(HueGap(hue, other) >= 25, $"two solids of hues {hue:0} and {other:0}")
                );
            }
            rig.Driver.Tap(game.currentLayout.Objects[0]);
            rig.Driver.WaitUntil(() => !game.isInteractable);
        }
    }

    /// <summary>The hue of a picture's opaque pixels as its tint shows them, in degrees.</summary>
    private static float SeenHue(Image image)
    {
        const int side = 40;
        // Samples the middles of a 40 by 40 grid laid over the sprite: i = 41 is column 1, row 1,
        // which gives the point (1.5, 1.5) / 40 = (0.0375, 0.0375). Pixels at half opacity or less
        // are left out, so that a transparent surround does not pull the average. A picture with
        // no opaque sample makes Average throw.
        var seen = Enumerable
            .Range(0, side * side)
            .Select(i => image.Sprite!.ColorAt(new Vector2(i % side + 0.5f, i / side + 0.5f) / side))
            .Where(color => color.A > 0.5f)
            .Select(color => color * image.Color)
            .ToList();
        // The channels are averaged before the hue is taken, since hues themselves do not average
        // across the end of the circle: 350 and 10 would give 180.
        return Hue(
            new Color(seen.Average(color => color.R), seen.Average(color => color.G), seen.Average(color => color.B), 1)
        );
    }

    /// <summary>
    /// Finds the hue from the strongest channel, which sets the base of 0, 2 or 4 sixths of the
    /// circle, and from the difference of the other two. For (1, 0.5, 0) the chroma is 1 and the
    /// result 0.5 sixths, or 30 degrees.
    /// </summary>
    private static float Hue(Color color)
    {
        var (high, low) = (
            MathF.Max(color.R, MathF.Max(color.G, color.B)),
            MathF.Min(color.R, MathF.Min(color.G, color.B))
        );
        var chroma = high - low;
        // A grey has no hue and would lead to a division by zero below, so a chroma of 0.1 or less
        // fails the test here.
        Assert.True(chroma > 0.1f, $"a grey solid {color}");
        var sixths =
            high == color.R ? (color.G - color.B) / chroma
            : high == color.G ? 2 + (color.B - color.R) / chroma
            : 4 + (color.R - color.G) / chroma;
        // A red with more blue than green comes out negative: (1, 0, 0.5) gives -30 degrees, which
        // the added turn brings to 330.
        return (sixths * 60 + 360) % 360;
    }

    /// <summary>
    /// Takes the shorter way round the circle, for hues from 0 up to 360: 350 and 10 are 340 apart
    /// one way and 20 the other, so the gap is 20.
    /// </summary>
    private static float HueGap(float a, float b) => MathF.Min(MathF.Abs(a - b), 360 - MathF.Abs(a - b));
}
