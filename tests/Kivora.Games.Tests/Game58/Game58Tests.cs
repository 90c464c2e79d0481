/*
 * Checks the seesaw game, in which the heavier of two groups of dwarfs has to be tapped, together
 * with the badge of the game that shares its scene. Settled replaces the dealt groups of an opened
 * scene with chosen ones; the tests then release the beam, start the groups' animations and
 * measure beam, dwarfs, hats and signs, mostly frame by frame. The rules tests deal with
 * CreateQuestion and compare weights in grams. The last test follows the time limit in the running
 * scene.
 */
using Kivora.Games.Game58;
using Kivora.Games.Game69;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game58Tests
{
    /// <summary>Every pair of group sizes that a level or its step-up can deal, heavier side first.</summary>
    public static TheoryData<int, int, bool> Sizes()
    {
        var sizes = new TheoryData<int, int, bool>();
        // Gives 4 x 4 x 2 = 32 cases, among them a lone dwarf that outweighs four and equal
        // numbers on both sides.
        for (var left = 1; left <= 4; left++)
        for (var right = 1; right <= 4; right++)
            foreach (var leftHeavier in new[] { true, false })
                sizes.Add(left, right, leftHeavier);
        return sizes;
    }

    /// <summary>
    /// Opens the last level and stands groups of the given sizes, all weighing "9000 gr", on the held seesaw in place of
    /// its own, as the game stands them, once they have settled.
    /// </summary>
    private static (Game58SceneController Game, List<SeesawGroup> Groups) Settled(
        GameRig rig,
        int left,
        int right,
        bool leftHeavier
    )
    {
        var game = (Game58SceneController)GameVisit.Open(rig.Driver, gameId: 58, level: 10).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // The dealt groups go first, or their dwarfs and signs would stand among the new ones and
        // be measured by no test.
        game.LeftDwarfs!.TakeAway();
        game.RightDwarfs!.TakeAway();
        var groups = new[]
        {
            (left, leftHeavier, "LeftDwarfs", game.LeftDwarfsSpawn),
            (right, !leftHeavier, "RightDwarfs", game.RightDwarfsSpawn),
        }
            .Select(side =>
            {
                var group = GameAssets.Make<SeesawGroup>(side.Item3, side.Item4);
                // The weights read the same for each dwarf, so which side is heavier comes from
                // the second argument alone and can be set freely for any pair of sizes.
                group.SetData([.. Enumerable.Repeat("9000 gr", side.Item1)], side.Item2);
                group.FallAnimStart(0.7f);
                group.RaiseSigns(game.Signs);
                return group;
            })
            .ToList();
        (groups[0].Other, groups[1].Other) = (groups[1], groups[0]);
        // No frame has run since the groups were made, so each knows the other before it moves.
        // The wait covers the fall of 0.7 s and the raising of the signs.
        rig.Driver.Wait(1.5f);
        return (game, groups);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheHeavierSideAlwaysLands(int left, int right, bool leftHeavier)
    {
        using var rig = new GameRig();
        var (game, groups) = Settled(rig, left, right, leftHeavier);
        // The beam is held until released, and the groups act after that; the other tipping tests
        // keep the same order.
        game.Seasaw.Release();
        groups.ForEach(group => group.ActionAnimation());
        rig.Driver.Wait(3);

        // Counter-clockwise is positive: the left end down turns the beam that way.
        var angle = (game.Seasaw.Node.Angle + 540) % 360 - 180;
        // At least 8 degrees are asked for, so a beam that has merely begun to tip, or hangs near
        // level, does not pass.
        Assert.True(leftHeavier ? angle > 8 : angle < -8, $"beam at {angle}");
        var heavy = groups[leftHeavier ? 0 : 1];
        // The heavier dwarfs ride the lowered end: standing on the level beam, their middles would be at -160, and the innermost hardly drop.
        Assert.All(heavy.dwarfs.Where(d => d.Node.Active), d => Assert.InRange(d.Node.LocalPosition.Y, -500, -150));
    }

    [Fact]
    public void EightSignsCoverNeitherEachOtherNorAnyDwarf()
    {
        using var rig = new GameRig();
        var (_, groups) = Settled(rig, SeesawTemplates.DwarfsASide, SeesawTemplates.DwarfsASide, leftHeavier: true);

        var signs = groups.SelectMany(group => group.labels).Select(label => label.Node.Parent!.WorldRect).ToList();
        var bodies = groups
            .SelectMany(group => group.dwarfs)
            .Select(dwarf =>
            {
                var picture = dwarf.Node.WorldRect;
                // Dividing by the node's own width turns BodyWidth into a share of the picture,
                // which is then applied to its width in the world, whatever the scale. The
                // rectangle keeps the picture's centre.
                var width = picture.Width * SeesawTemplates.BodyWidth / dwarf.Node.Width;
                return new Rect(picture.Center.X - width / 2, picture.Y, width, picture.Height);
            })
            .ToList();
        // Guards the loops below, which would pass on an empty list.
        Assert.Equal(8, signs.Count);
        foreach (var (i, sign) in signs.Index())
        {
            // Comparing with later signs only takes each of the 28 pairs once and never a sign
            // with itself.
            Assert.All(signs.Skip(i + 1), other => Assert.False(sign.Overlaps(other), $"{sign} over {other}"));
            Assert.All(bodies, body => Assert.False(sign.Overlaps(body), $"{sign} over a dwarf at {body}"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhileTheSeesawTipsTheSignsStayUprightAndApart(bool leftHeavier)
    {
        using var rig = new GameRig();
        var sides = SeesawTemplates.DwarfsASide;
        var (game, groups) = Settled(rig, sides, sides, leftHeavier);
        game.Seasaw.Release();
        groups.ForEach(group => group.ActionAnimation());

        var tilt = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            rig.Driver.WaitFrames();
            // The angle is first brought into -180 to 180: 350 becomes 890 % 360 - 180 = -10. The
            // largest tilt is kept, so a beam that swings back still counts as tipped.
            tilt = Math.Max(tilt, Math.Abs((game.Seasaw.Node.Angle + 540) % 360 - 180));
            var signs = groups.SelectMany(group => group.labels).Select(label => label.Node.Parent!).ToList();
            // The signs must not turn with the beam, so their angle has to be exactly 0 in each
            // frame.
            Assert.All(signs, sign => Assert.Equal(0, sign.Angle));
            var rects = signs.Select(sign => sign.WorldRect).ToList();
            foreach (var (i, sign) in rects.Index())
                Assert.All(
                    rects.Skip(i + 1),
                    other => Assert.False(sign.Overlaps(other), $"{sign} over {other} in frame {frame}")
                );
        }
        // On a beam that never moved the checks above would pass without showing anything.
        Assert.True(tilt > 8, $"the beam tipped only {tilt} degrees");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoSignComesDownOverAHatOfTheDwarfsThatRideTheBeam(bool leftHeavier)
    {
        using var rig = new GameRig();
        var sides = SeesawTemplates.DwarfsASide;
        var (game, groups) = Settled(rig, sides, sides, leftHeavier);
        game.Seasaw.Release();
        groups.ForEach(group => group.ActionAnimation());

        // A hat's tip is where its stick ends; the room kept above it is that which the hat's own top takes.
        const float hatHalfWidth = 24;
        const float room = 14;
        // The heavier group is the one that goes down with its end of the beam, so its hats are
        // watched against the signs of both groups.
        var riders = groups[leftHeavier ? 0 : 1];
        for (var frame = 0; frame < 120; frame++)
        {
            rig.Driver.WaitFrames();
            // Each stick hangs from its sign, and the middle of its lower edge marks the tip of
            // the hat it belongs to.
            var tips = riders.sticks.Select(stick => (Sign: stick.Parent!, Tip: Bottom(stick.WorldRect))).ToList();
            foreach (var sign in groups.SelectMany(group => group.labels).Select(label => label.Node.Parent!))
            {
                var rect = sign.WorldRect;
                // A sign's own hat is left out. For the others, a sign 100 wide counts as over the
                // hat when their centres are less than 50 + 24 = 74 apart, its lower edge is below
                // the tip plus 14, and its upper edge is above the tip.
                foreach (var (own, tip) in tips.Where(hat => hat.Sign != sign))
                    Assert.False(
                        MathF.Abs(rect.Center.X - tip.X) < rect.Width / 2 + hatHalfWidth
                            && rect.Y < tip.Y + room
                            && tip.Y < rect.Y + rect.Height,
                        $"{sign.Path} at {rect} comes down over the hat at {tip} in frame {frame}"
                    );
            }
        }
    }

    private static Vector2 Bottom(Rect rect) => new(rect.Center.X, rect.Y);

    /// <summary>
    /// The cases throw one dwarf, four or three, from either side, as the lighter group is the one
    /// that flies.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true)]
    [InlineData(4, 1, false)]
    [InlineData(3, 4, true)]
    [InlineData(4, 4, false)]
    public void NoThrownDwarfIsDrawnOverASign(int left, int right, bool leftHeavier)
    {
        using var rig = new GameRig();
        var (game, groups) = Settled(rig, left, right, leftHeavier);
        game.Seasaw.Release();
        groups.ForEach(group => group.ActionAnimation());

        var covered = 0;
        for (var frame = 0; frame < 170; frame++)
        {
            rig.Driver.WaitFrames();
            // The order is taken anew in each frame, so a node that changes its place in the tree
            // while flying is judged by where it is then.
            var drawn = DrawnOrder(game.Node);
            var signs = groups.SelectMany(group => group.labels).Select(label => label.Node.Parent!).ToList();
            foreach (var dwarf in groups.SelectMany(group => group.dwarfs).Select(dwarf => dwarf.Node))
            foreach (var sign in signs.Where(sign => sign.WorldRect.Overlaps(Body(dwarf))))
            {
                covered++;
                // A higher number is drawn later and so lies on top.
                Assert.True(drawn[sign] > drawn[dwarf], $"{dwarf.Path} is drawn over {sign.Path} in frame {frame}");
            }
        }
        // Without a single overlap the order was never compared, and the test would pass for
        // nothing.
        Assert.True(covered > 0, "no dwarf came near a sign: the case shows nothing");
    }

    /// <summary>The part of a dwarf's picture that is drawn, narrower than its box.</summary>
    private static Rect Body(Node dwarf)
    {
        var picture = dwarf.WorldRect;
        var width = picture.Width * SeesawTemplates.BodyWidth / dwarf.Width;
        return new Rect(picture.Center.X - width / 2, picture.Y, width, picture.Height);
    }

    /// <summary>Each node of the tree by the place in which it is drawn, the first at 0.</summary>
    private static Dictionary<Node, int> DrawnOrder(Node root)
    {
        var order = new Dictionary<Node, int>();
        void Visit(Node node)
        {
            // Count is read before the node is added, so the root gets 0 and its first drawn child
            // 1. A parent comes before its children, and each child's whole branch before the next
            // child.
            order[node] = order.Count;
            foreach (var child in node.DrawOrder)
                Visit(child);
        }
        Visit(root);
        return order;
    }

    [Theory]
    [InlineData(58, true)]
    [InlineData(58, false)]
    [InlineData(69, true)]
    [InlineData(69, false)]
    public void TheTappedSidesTickOrCrossCoversNoSignWhileTheSeesawTips(int gameId, bool tapsHeavier)
    {
        // The two games differ in their manager and view model types, which must be fixed at
        // compile time, so the number picks the generic call.
        if (gameId == 58)
            BadgeCoversNoSign<Game58GameManager, Game58GameViewModel>(gameId, tapsHeavier);
        else
            BadgeCoversNoSign<Game69GameManager, Game69GameViewModel>(gameId, tapsHeavier);
    }

    /// <summary>Taps a side of a question of the last level, four dwarfs a side, and follows the badge on it.</summary>
    private static void BadgeCoversNoSign<TManager, TViewModel>(int gameId, bool tapsHeavier)
        where TManager : SeesawManager<TViewModel>, new()
        where TViewModel : SeesawViewModel, new()
    {
        using var rig = new GameRig();
        var game = (SeesawScene<TManager, TViewModel>)GameVisit.Open(rig.Driver, gameId, level: 10).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        rig.Driver.Wait(1.5f);
        // The right side is tapped when both flags agree. With the right side heavier and
        // tapsHeavier false they differ, so the left, lighter side is tapped.
        var tapped = ((TManager)game.Manager).weight2B == tapsHeavier ? game.rightTarget : game.leftTarget;
        var signs = new[] { game.LeftDwarfs!, game.RightDwarfs! }
            .SelectMany(group => group.labels)
            .Select(label => label.Node.Parent!)
            .ToList();
        Assert.All(signs, sign => Assert.True(sign.Active));

        // Either picture is accepted, because the same steps serve a right and a wrong tap.
        var badges = new[] { Art.FindSprite("theme/tick"), Art.FindSprite("theme/cross") };
        rig.Driver.Tap(tapped);
        var shown = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            rig.Driver.WaitFrames();
            // The badge is looked up among the tapped side's children in each frame; frames before
            // it appears or after it goes are passed over.
            if (
                tapped.Children.FirstOrDefault(child => badges.Contains(child.TryGet<Image>()?.Sprite)) is not { } badge
            )
                continue;
            shown++;
            var rect = badge.WorldRect;
            Assert.All(
                signs,
                sign =>
                    Assert.False(
                        rect.Overlaps(sign.WorldRect),
                        $"the badge at {rect} covers {sign.WorldRect} in frame {frame}"
                    )
            );
        }
        // More than 60 of the 100 frames must have had a badge, or too little of its time on the
        // tipping seesaw was checked.
        Assert.True(shown > 60, $"the badge showed in only {shown} frames");
    }

    [Theory]
    [InlineData(1, 1, 1, 3)]
    [InlineData(10, 4, 4, 19)]
    public void EachLevelDealsItsCountsAndWeightsAndNeverATie(int level, int least, int most, int weights)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game58GameManager>(gameId: 58, level);
        // The last argument is how many weights, counted from the front of the list, a level may
        // use: 3 on level 1 and 19 on level 10.
        var allowed = Game58GameViewModel.weights.Take(weights).ToHashSet();
        for (var i = 0; i < 200; i++)
        {
            rules.CreateQuestion();
            var (left, right) = (rules.gvm.weights1, rules.gvm.weights2);
            Assert.All(new[] { left, right }, side => Assert.InRange(side.Count, least, most));
            Assert.All(left.Concat(right), weight => Assert.Contains(weight, allowed));
            // Compared in grams, since the raw numbers mix units: 2 stands for 2 kg and outweighs
            // 1000, which stands for grams.
            var (l, r) = (left.Sum(Game58GameViewModel.Grams), right.Sum(Game58GameViewModel.Grams));
            Assert.NotEqual(l, r);
            Assert.Equal(l > r, rules.weight1B);
            Assert.Equal(r > l, rules.weight2B);
            // Put back after each deal so that 200 deals do not count as 200 questions of one
            // game.
            rules.gvm.currentQuestionIndex = 0;
        }
    }

    [Fact]
    public void KilogramsAndGramsAreComparedInGrams()
    {
        // Small numbers are kilograms, so 2 + 1 gives 3000, while 1000 + 1000 is already in grams
        // and gives 2000.
        Assert.Equal(3000, new[] { 2, 1 }.Sum(Game58GameViewModel.Grams));
        Assert.Equal(2000, new[] { 1000, 1000 }.Sum(Game58GameViewModel.Grams));
        Assert.Equal(["5 kg", "3000 gr", "10 kg"], new[] { 5, 3000, 10 }.Select(Game58GameViewModel.Label));
    }

    [Fact]
    public void LevelOneDrawsFromLevelTwoOnceThreeAreRight()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game58GameManager>(gameId: 58, level: 1);
        // The count is set directly, which puts the rules just below the threshold without
        // playing.
        rules.gvm.CorrectCount = 2;
        for (var i = 0; i < 100; i++, rules.gvm.currentQuestionIndex = 0)
        {
            rules.CreateQuestion();
            Assert.Single(rules.gvm.weights1);
            Assert.Single(rules.gvm.weights2);
        }

        rules.gvm.CorrectCount = 3;
        // Both sizes must turn up among 100 deals: three right answers allow a second dwarf but do
        // not require one.
        var sizes = new HashSet<int>();
        for (var i = 0; i < 100; i++, rules.gvm.currentQuestionIndex = 0)
        {
            rules.CreateQuestion();
            sizes.Add(rules.gvm.weights1.Count);
        }
        Assert.Equal([1, 2], sizes.Order());
    }

    [Fact]
    public void ATapIsRightOnlyOnTheHeavierSide()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game58GameManager>(gameId: 58, level: 3);
        rules.CreateQuestion();
        // The expected value is the flag of the tapped side, so the check holds whichever side was
        // dealt heavier.
        Assert.Equal(rules.weight2B, rules.CheckAnswer(pickedRight: true));
        rules.CreateQuestion();
        Assert.Equal(rules.weight1B, rules.CheckAnswer(pickedRight: false));
    }

    [Fact]
    public void OnlyLaterQuestionsRunOutAndATapBetweenQuestionsIsIgnored()
    {
        using var rig = new GameRig();
        var game = (Game58SceneController)GameVisit.Open(rig.Driver, gameId: 58, level: 1).Game;
        var gvm = ((Game58GameManager)game.Manager).gvm;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // The first question has to survive 10 s, longer than the limit that the next question is
        // held to below.
        rig.Driver.Wait(10);
        Assert.True(game.isInteractable);
        Assert.Equal(0, gvm.WrongCount);

        rig.Driver.Tap(game.rightTarget);
        rig.Driver.Wait(1);
        rig.Driver.Tap(game.leftTarget);
        // The second tap, one second later, falls between questions. The sum is used because the
        // first tap may be right or wrong.
        Assert.Equal(1, gvm.CorrectCount + gvm.WrongCount);

        rig.Driver.WaitUntil(() => game.isInteractable);
        var score = gvm.Score;
        // The second question is still open at 5.5 s and closed at 6.5 s, so its time runs out
        // between the two.
        rig.Driver.Wait(5.5f);
        Assert.True(game.isInteractable);
        rig.Driver.Wait(1);
        Assert.False(game.isInteractable);
        // Running out of time counts as an answer, the second one, but leaves the score as it was.
        Assert.Equal(2, gvm.CorrectCount + gvm.WrongCount);
        Assert.Equal(score, gvm.Score);
    }
}
