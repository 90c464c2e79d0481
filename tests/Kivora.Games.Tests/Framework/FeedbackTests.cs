/*
 * Tests the marks put on an answer: the verdict badge, and the reveal made of a ring on each right
 * piece and one pointing hand. Each test begins the sample game with turns, adds plain boxes to
 * its stage, calls Feedback and then waits to set times to see what stands. The times matter,
 * since games bring their next board when the verdict or reveal is due to be over.
 */
namespace Kivora.Games.Tests;

public sealed class FeedbackTests : SampleGameTest
{
    // A game brings its next question when its verdict's time is up: the badge must have left by then.
    [Theory]
    [InlineData(0.5f, Feedback.ShortestVerdictSeconds)]
    [InlineData(1.5f, 1.5f)]
    public void AVerdictStandsItsTimeAndIsGoneWhenItIsUp(float seconds, float lasts)
    {
        Begin(Turns);
        var piece = Game.Stage.Add(Ui.Box(Color.White, 160, 160));

        var badge = Feedback.Verdict(piece, isRight: false, seconds);
        Driver.Wait(lasts - 0.25f);
        Assert.True(badge.IsAlive && badge.Scale.X > 0.9f, "The cross still stands at full size.");
        // The badge has a quarter of a second to leave in, and one frame at sixty a second for its
        // removal to take effect.
        Driver.Wait(0.25f + 1f / 60);

        Assert.False(badge.IsAlive);
    }

    // A game whose next board comes sooner than the shortest verdict has its cross leave with the board.
    [Fact]
    public void AVerdictUntilABoardThatGoesSoonerIsGoneByThen()
    {
        Begin(Turns);
        var piece = Game.Stage.Add(Ui.Box(Color.White, 160, 160));

        var badge = Feedback.VerdictUntil(piece, isRight: false, 0.7f);
        // 0.45 s is a quarter of a second before the board goes at 0.7 s, so the badge must still
        // be whole here.
        Driver.Wait(0.45f);
        Assert.True(badge.IsAlive && badge.Scale.X > 0.9f, "The cross still stands at full size.");
        Driver.Wait(0.25f + 1f / 60);

        Assert.False(badge.IsAlive);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(440, 0)]
    [InlineData(440, -880)]
    [InlineData(-440, -880)]
    public void TheRevealHandStaysOnTheScreen(float x, float y)
    {
        Begin(Turns);
        var piece = Game.Stage.Add(Ui.Box(Color.White, 160, 160).At(x, y));

        Feedback.Reveal(piece);
        Driver.Wait(0.5f);

        var hand = Game.Stage.Find<HintHand>()!.Node.Children[^1].WorldRect;
        var screen = new Rect(Vector2.Zero, World.ScreenSize);
        Assert.True(screen.Contains(hand.Min) && screen.Contains(hand.Max), $"hand at {hand}");
    }

    [Fact]
    public void SeveralAnswersRevealedAtOnceGetARingEachAndOneHandAboveThemAll()
    {
        Begin(Turns);
        // The boxes overlap by 60 units, from -30 to 30, so a hand drawn above just one of them
        // could be covered by the other.
        Shape[] pieces = [Ui.Box(Color.White, 300, 300).At(-120, 0), Ui.Box(Color.White, 300, 300).At(120, 0)];
        foreach (var piece in pieces)
            Game.Stage.Add(piece);

        Feedback.Reveal(pieces);
        Driver.Wait(0.5f);

        Assert.All(pieces, piece => Assert.Single(piece.Node.Children, child => child.Name == "Reveal"));
        var order = Game.Stage.DrawOrder;
        var hand = Assert.Single(Game.Stage.FindAll<HintHand>());
        // A later place in the draw order lies on top, so the hand's parent must come after both
        // pieces.
        Assert.True(pieces.All(piece => order.IndexOf(piece.Node) < order.IndexOf(hand.Node.Parent!)));
        Driver.Wait(2);
        Assert.Empty(Game.Stage.FindAll<HintHand>());
    }

    [Fact]
    public void ALaterRevealTakesTheHandOverFromOneStillShowing()
    {
        Begin(Turns);
        var first = Game.Stage.Add(Ui.Box(Color.White, 200, 200).At(-200, 0));
        var second = Game.Stage.Add(Ui.Box(Color.White, 200, 200).At(200, 0));

        Feedback.Reveal(first);
        Driver.Wait(0.5f);
        Feedback.Reveal(second);
        Driver.Wait(0.5f);

        var hand = Assert.Single(Game.Stage.FindAll<HintHand>());
        // The hand must be within 60 units of the second piece, which shows that it moved and was
        // not just left at the first.
        Assert.True(hand.Node.Children[^1].WorldRect.Overlaps(second.Node.WorldRect.Inflated(60)));
        Assert.Single(first.Node.Children, child => child.Name == "Reveal");
    }

    /// <summary>The ring comes once the cross has been seen, and stays long enough to be seen itself.</summary>
    [Fact]
    public void TheRevealComesAfterTheCrossAndStays()
    {
        Begin(Turns);
        var piece = Game.Stage.Add(Ui.Box(Color.White, 160, 160));

        var ring = Feedback.Reveal(piece);
        List<(float At, bool Shown)> seen = [];
        foreach (var at in new[] { 0.15f, 0.45f, 1.4f, 2 })
        {
            // The times are counted from the reveal, so each wait is the difference from the last
            // one: 0.15, 0.3, 0.95 and 0.6 s. The empty list gives 0 for the first.
            Driver.Wait(at - seen.LastOrDefault().At);
            seen.Add((at, ring.IsAlive && ring.Alpha > 0.3f));
        }

        Assert.Equal([(0.15f, false), (0.45f, true), (1.4f, true), (2, false)], seen);
    }

    [Theory]
    [InlineData(-440, 0)]
    [InlineData(0, -860)]
    public void ARingAtTheScreensEdgeKeepsInsideIt(float x, float y)
    {
        Begin(Turns);
        var piece = Game.Stage.Add(Ui.Box(Color.White, 200, 200).At(x, y));

        var ring = Feedback.Reveal(piece);
        Driver.Wait(0.5f);

        var screen = new Rect(Vector2.Zero, World.ScreenSize);
        // Shrinks the ring's box by 4 percent of its width, so its outermost margin may cross the
        // screen's edge but the rest may not.
        var rim = ring.WorldRect.Inflated(-0.04f * ring.WorldRect.Width);
        Assert.True(screen.Contains(rim.Min) && screen.Contains(rim.Max), $"ring at {ring.WorldRect}");
    }
}
