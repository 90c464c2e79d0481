namespace Kivora.Games.Tests;

public sealed class FeedbackTests : SampleGameTest
{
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
    public void EachRevealedSiblingKeepsItsHandAboveTheOthers()
    {
        Begin(Turns);
        Shape[] pieces = [Ui.Box(Color.White, 300, 300).At(-120, 0), Ui.Box(Color.White, 300, 300).At(120, 0)];
        foreach (var piece in pieces)
            Game.Stage.Add(piece);

        foreach (var piece in pieces)
            Feedback.Reveal(piece);
        Driver.Wait(0.5f);

        var order = Game.Stage.DrawOrder;
        var hands = Game.Stage.FindAll<HintHand>().Select(hand => order.IndexOf(hand.Node.Parent!)).ToList();
        Assert.Equal(2, hands.Count);
        Assert.All(hands, hand => Assert.True(pieces.All(piece => order.IndexOf(piece.Node) < hand)));
        Driver.Wait(2);
        Assert.Empty(Game.Stage.FindAll<HintHand>());
    }
}
