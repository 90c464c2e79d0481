/*
 * Drives GuidedQuestion in the sample game: a test opens a guide on the piece, lets time pass,
 * answers, and looks for the hint hand on the screen. Open returns whether the question is guided,
 * the hand follows after the delay, and Answered takes it away. First guides a single question and
 * UntilRight goes on until enough answers are right, but neither guides at level 2.
 */
namespace Kivora.Games.Tests;

public sealed class GuidedQuestionTests : SampleGameTest
{
    [Fact]
    public void TheHandPointsAtTheRightAnswerUntilTheFirstTapAndGuidesUntilEnoughAreRight()
    {
        Begin(Turns);
        var guide = GuidedQuestion.UntilRight(Game.Stage.Add(HintHand.Create()), Game.gm.gvm, rightAnswers: 2);
        List<bool> guided = [];

        foreach (var isRight in new[] { true, false, true, true })
        {
            guided.Add(guide.Open(Game.Piece, delay: 0.5f));
            // The delay is 0.5 s, so the hand must be missing at 0.4 s and, if the question is
            // guided, be there at 0.6 s.
            Driver.Wait(0.4f);
            Assert.False(Driver.Sees("HintHand"));
            Driver.Wait(0.2f);
            Assert.Equal(guide.IsGuiding, Driver.Sees("HintHand"));
            if (guide.IsGuiding)
                Assert.Equal(Game.Piece.Position, Game.Stage.Find<HintHand>()!.Node.Position);
            Game.IsRight = isRight;
            Driver.Tap(Game.Piece);
            guide.Answered();
            Assert.False(Driver.Sees("HintHand"));
        }

        // A wrong answer keeps the guide; it ends with the second right one.
        Assert.Equal([true, true, true, false], guided);
    }

    [Fact]
    public void AQuickTapLeavesNoHandBehindAndTheFirstGuideIsTheOnlyOne()
    {
        Begin(Turns);
        var guide = GuidedQuestion.First(Game.Stage.Add(HintHand.Create()), Game.gm.gvm);

        Game.gm.BeginQuestion();
        Assert.True(guide.Open(Game.Piece, delay: 0.5f));
        Driver.Wait(0.2f);
        // The answer comes at 0.2 s, before the hand is due at 0.5 s. The wait beyond that time
        // shows that the pending hand was called off as well.
        guide.Answered();
        Driver.Wait(1);
        Assert.False(Driver.Sees("HintHand"));

        Game.gm.BeginQuestion();
        Assert.False(guide.Open(Game.Piece, delay: 0.5f));
        Driver.Wait(1);
        Assert.False(Driver.Sees("HintHand"));
    }

    [Fact]
    public void NoQuestionIsGuidedAboveLevelOne()
    {
        Open(Turns, level: 2);
        Driver.WaitUntil(() => Hud.IsPauseButtonActive);
        var hand = Game.Stage.Add(HintHand.Create());
        Game.gm.BeginQuestion();

        Assert.False(GuidedQuestion.First(hand, Game.gm.gvm).Open(Game.Piece));
        Assert.False(GuidedQuestion.UntilRight(hand, Game.gm.gvm, rightAnswers: 2).Open(Game.Piece));
        Driver.Wait(0.5f);
        Assert.False(Driver.Sees("HintHand"));
    }

    [Fact]
    public void ADragGuideCarriesTheHandFromThePieceToItsPlaceOverAndOverUntilTheFirstDrag()
    {
        Begin(Turns);
        var hint = Game.Stage.Add(HintHand.Create());
        var guide = GuidedQuestion.First(hint, Game.gm.gvm);
        var (from, to) = (Game.Piece.Position, Game.Piece.Position + new Vector2(0, 400));
        var hand = hint.Node;
        Game.gm.BeginQuestion();

        Assert.True(guide.OpenDrag(() => from, () => to, delay: 0.5f));
        Driver.Wait(0.6f);
        Assert.Equal(from.X, hand.Position.X, 0.01f);
        Assert.InRange(hand.Position.Y, from.Y, from.Y + 100);
        // Thirty samples cover 3 s. The hand has to come within 50 units of the full 400, and a
        // sample under 100 after the highest one shows that it set out from the piece again.
        List<float> heights = [];
        for (var step = 0; step < 30; step++)
        {
            Driver.Wait(0.1f);
            heights.Add(hand.Position.Y - from.Y);
        }
        Assert.True(heights.Max() > 350, "the hand reaches the place");
        Assert.Contains(heights.Skip(heights.IndexOf(heights.Max())), height => height < 100);

        guide.Answered();
        Assert.False(Driver.Sees("HintHand"));
    }
}
