/*
 * Checks the cake game in two ways: some tests deal and answer questions directly on the rules
 * object, others open the scene and drive it with taps and timed waits. CreateQuestion fills
 * optionImages and answerId, and CheckAnswer judges against them, so a deal comes before each
 * answer. The scene tests wait for _isEabled before they tap or measure. The colour test reads
 * pixels from the sprites and compares them through the Lab helpers at the end.
 */
using Kivora.Games.Game53;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game53Tests
{
    [Theory]
    [InlineData(1, 2, 8)]
    [InlineData(4, 3, 6)]
    [InlineData(9, 6, 6)]
    [InlineData(10, 6, 6)]
    public void EveryCakeHasExactlyOneMatchingBoxAndNoSetHoldsAColourOrASizeTwice(int level, int disks, int colors)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game53GameManager>(gameId: 53, level);
        // The pool must hold each colour in each size. Distinct keeps a repeated picture from
        // standing in for a missing one.
        Assert.Equal(colors * Game53GameViewModel.SizeCount, rules.gvm.assetPool.Distinct().Count());

        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();
            var ids = rules.optionImages.Select(Game53GameViewModel.IdOf).ToList();
            Assert.Equal(Game53GameManager.BoxCount, ids.Distinct().Count());
            Assert.Single(ids, id => id == rules.answerId);
            foreach (var set in rules.optionImages)
            {
                var sizes = set.Select(Game53GameViewModel.SizeOf).ToList();
                var colorsOfSet = set.Select(Game53GameViewModel.ColorOf).ToList();
                Assert.Equal(disks, set.Count);
                Assert.Equal(sizes.OrderByDescending(size => size), sizes);
                // The order check above also passes for equal neighbours, as in 5, 5, 3, so the
                // sizes must be distinct too.
                Assert.Distinct(sizes);
                Assert.Distinct(colorsOfSet);
                Assert.All(colorsOfSet, color => Assert.InRange(color, 1, colors));
            }
        }
    }

    [Fact]
    public void TheScorePassesAHundredAndAWrongBoxTakesNothingOff()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game53GameManager>(gameId: 53, level: 10);
        for (var question = 0; question < 19; question++)
        {
            rules.CreateQuestion();
            Assert.True(rules.CheckAnswer(rules.answerId));
        }
        rules.CreateQuestion();
        // Relies on the last set not being the answer's, so that this counts as the one wrong
        // answer.
        Assert.False(rules.CheckAnswer(Game53GameViewModel.IdOf(rules.optionImages.Last())));

        // A cap would leave Gold at 100, and a deduction for the wrong box would bring it below
        // 106.
        Assert.Equal((19, 1, 106), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Gold));
    }

    [Fact]
    public void TheEightColoursStandApartAtTheSmallestSizeAndACakeTierMatchesItsBoxTier()
    {
        // About twice the step at which two flat colours side by side look plainly different.
        const double leastApart = 25;
        const double mostAlike = 6;
        using var rig = new GameRig();
        // Called for its effect alone, before the sprites are read; the returned rules are not
        // used.
        _ = rig.Rules<Game53GameManager>(gameId: 53, level: 1);
        var smallest = Enumerable.Range(1, 8).Select(color => Lab(Middle($"{color}-1"))).ToList();
        var boxes = Enumerable.Range(1, 8).Select(color => Lab(Middle($"{color}"))).ToList();

        // Takes each pair once: first = 0 meets 1 to 7, and first = 7 meets none. The names add 1
        // because the pictures count from 1.
        var closest = (
            from first in Enumerable.Range(0, 8)
            from second in Enumerable.Range(first + 1, 7 - first)
            select (Pair: $"{first + 1} and {second + 1}", Apart: Distance(smallest[first], smallest[second]))
        ).MinBy(pair => pair.Apart);
        Assert.True(closest.Apart >= leastApart, $"colours {closest.Pair} lie only {closest.Apart:0.0} apart");
        Assert.All(smallest.Zip(boxes), pair => Assert.InRange(Distance(pair.First, pair.Second), 0, mostAlike));
    }

    [Fact]
    public void ASecondTapWhileTheCakeIsJudgedDoesNothing()
    {
        using var rig = new GameRig();
        var game = (Game53SceneController)GameVisit.Open(rig.Driver, gameId: 53, level: 1).Game;
        rig.Driver.WaitUntil(() => game._isEabled);

        rig.Driver.Tap(game.boxes[0]);
        // The next two taps come 0.2 s after the first, one on another box and one on the same.
        // The total is checked because box 0 may be right or wrong.
        rig.Driver.Wait(0.2f);
        rig.Driver.Tap(game.boxes[1]);
        rig.Driver.Tap(game.boxes[0]);

        Assert.Equal(1, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }

    // The right box sparkles 0.6 s after the wrong tap, with no ring, and the next cake comes a second later.
    [Fact]
    public void AWrongBoxLetsTheRightBoxSparkleAtPointSixSecondsAndTheNextCakeComeASecondLater()
    {
        using var rig = new GameRig();
        var game = (Game53SceneController)GameVisit.Open(rig.Driver, gameId: 53, level: 1).Game;
        rig.Driver.WaitUntil(() => game._isEabled);
        var right = game.boxes.Single(box => box.assetId == game.gm.answerId);

        rig.Driver.Tap(game.boxes.First(box => box != right));
        rig.Driver.Wait(0.5f);
        Assert.False(right.particles.Node.Active);
        rig.Driver.Wait(0.15f);
        Assert.True(right.particles.Node.Active);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        // The cake has rolled off by 1 s and waits there until the next one is set at the left.
        rig.Driver.Wait(0.4f);
        // This is 0.5 + 0.15 + 0.4 = 1.05 s after the tap. The cake must stay put until 1.5 s and
        // stand further left by 1.65 s, which encloses the change at 0.6 + 1 = 1.6 s.
        var rolledAway = game.cake.Position.X;
        rig.Driver.Wait(0.45f);
        Assert.Equal(rolledAway, game.cake.Position.X);
        rig.Driver.Wait(0.15f);
        Assert.True(game.cake.Position.X < rolledAway);
    }

    [Fact]
    public void TheTallestCakeStandsInsideItsBoxsWindowLargestTierAtTheFoot()
    {
        // Six tiers with the largest sizes make the tallest and widest cake.
        string[] tallest = ["1-8", "2-7", "3-6", "4-5", "5-4", "6-3"];
        // The window's glass, from the box picture's top, in shares of its height.
        const float glassTop = 126 / 550f;
        using var rig = new GameRig();
        var game = (Game53SceneController)GameVisit.Open(rig.Driver, gameId: 53, level: 10).Game;
        rig.Driver.WaitUntil(() => game._isEabled);
        var box = game.boxes[0];
        box.SetData(tallest);
        rig.Driver.Wait(0.6f);

        var face = box.Node.WorldRect;
        // Y is the lower edge, so cutting the height by 126 / 550, about 23 %, takes the strip off
        // the top.
        var glass = face with { Height = face.Height * (1 - glassTop) };
        var tiers = box.images.Where(image => image.Node.Active).Select(image => image.Node.WorldRect).ToList();
        Assert.All(
            tiers.Append(box.cherry.Node.WorldRect),
            part => Assert.True(glass.Contains(part.Min) && glass.Contains(part.Max), $"{part} out of {glass}")
        );
        var widthsUpwards = tiers.OrderBy(tier => tier.Y).Select(tier => tier.Width).ToList();
        Assert.Equal(widthsUpwards.OrderByDescending(width => width), widthsUpwards);
    }

    /// <summary>The colour of the tier's side, between its drips of icing and above its pearls.</summary>
    private static Color Middle(string picture) => GameAssets.Sprite(picture)!.ColorAt(new Vector2(0.41f, 0.33f));

    private static double Distance((double L, double A, double B) first, (double L, double A, double B) second) =>
        Math.Sqrt(Math.Pow(first.L - second.L, 2) + Math.Pow(first.A - second.A, 2) + Math.Pow(first.B - second.B, 2));

    /// <summary>
    /// Converts sRGB to CIE Lab, where distance follows visible difference better than in RGB.
    /// White gives F = 1 throughout, so L = 116 - 16 = 100 with A and B near 0; black gives F = 16
    /// / 116 and L = 0.
    /// </summary>
    private static (double L, double A, double B) Lab(Color color)
    {
        static double Linear(float channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        // Near black a straight line replaces the cube root; both give about 0.207 at t =
        // 0.008856, so there is no jump.
        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var x = (0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047;
        var y = 0.2126 * r + 0.7152 * g + 0.0722 * b;
        var z = (0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }
}
