/*
 * Checks small pieces that games share: the idle hint, the hint hand, the question time bar,
 * labels fitted alike and the coin burst. Apart from the label test, which opens no game, each
 * test begins the sample game, puts or finds the piece in it and moves time on through the driver.
 * The waits add up and stop just before or after a limit, so changing one of them shifts the
 * checks that follow it.
 */
namespace Kivora.Games.Tests;

public sealed class SharedPiecesTests : SampleGameTest
{
    [Fact]
    public void TheHintComesAfterIdleSecondsAndATouchSendsItAway()
    {
        Begin(Turns);
        Game.Stage.Add(IdleHint.Create(afterSeconds: 3)).SuggestTap(Game.Piece);

        // 2.9 seconds fall just short of the 3 that the hint waits; the next 0.3 bring the idle
        // time to 3.2, so the hand must be there.
        Driver.Wait(2.9f);
        Assert.False(Driver.Sees("HintHand"));
        Driver.Wait(0.3f);
        Assert.True(Driver.Sees("HintHand"));
        Driver.Tap(100, 100);
        Driver.Wait(2.5f);
        Assert.False(Driver.Sees("HintHand"));
    }

    [Fact]
    public void AHandThatDragsOnceStaysWhereItArrives()
    {
        Begin(Turns);
        var hand = Game.Stage.Add(HintHand.Create());
        var arrived = false;

        hand.DragOnce(new Vector2(300, 900), new Vector2(300, 700), 1).Then(() => arrived = true);
        Driver.Wait(0.5f);
        Assert.False(arrived);
        Driver.Wait(2);

        Assert.True(arrived);
        Assert.Equal(new Vector2(300, 700), hand.Node.Position);
    }

    [Fact]
    public void ADraggingHandGoesAlongWithWhatItStandsOn()
    {
        Begin(Turns);
        var screen = Game.Stage.Add(Ui.Node("Screen"));
        var hand = screen.Add(HintHand.Create());

        hand.ShowDrag(new Vector2(300, 900), new Vector2(300, 700), 1);
        Driver.Wait(0.5f);
        Assert.InRange(hand.Node.Position.Y, 700, 900);
        // Moving the parent by -1000 shifts the path from 900..700 to -100..-300. A hand that kept
        // its first coordinates would stay between 700 and 900.
        screen.Position += new Vector2(0, -1000);
        Driver.Wait(0.3f);

        Assert.InRange(hand.Node.Position.Y, -300, -100);
    }

    [Fact]
    public void TheQuestionTimeBarCallsBackOnlyForTheRunThatEnds()
    {
        Begin(Turns);
        var bar = Game.Node.Find<QuestionTimeBar>()!;

        bar.Run(1, () => Game.Heard.Add("replaced"));
        bar.Run(2, () => Game.Heard.Add("stopped"));
        // The second run has already replaced the first. Of its 2 seconds 1.5 are used up at the
        // stop, which leaves 0.5 / 2 = 0.25, and the further second of waiting must not change
        // that.
        Driver.Wait(1.5f);
        bar.Stop();
        Driver.Wait(1);
        Assert.Equal(0.25, bar.ShareLeft, tolerance: 0.01);
        bar.Run(1, () => Game.Heard.Add("over"));
        Driver.Wait(1.1f);

        Assert.Equal(["over"], Game.Heard);
    }

    [Fact]
    public void AQuestionTimeBarWaitsFullBeforeItRunsAndAStopDuringTheWaitEndsTheRun()
    {
        Begin(Turns);
        var bar = Game.Node.Find<QuestionTimeBar>()!;

        bar.Run(1, () => Game.Heard.Add("stopped"), delay: 0.3f);
        // 0.2 seconds lie within the delay of 0.3, so the bar is still exactly full and the stop
        // comes before it has begun to run down.
        Driver.Wait(0.2f);
        Assert.Equal(1, bar.ShareLeft);
        bar.Stop();
        Driver.Wait(1.5f);
        bar.Run(1, () => Game.Heard.Add("over"), delay: 0.3f);
        // 0.8 seconds less the delay of 0.3 are half of the 1-second run. The last 0.6 bring the
        // total to 1.4, past the end at 1.3.
        Driver.Wait(0.8f);
        Assert.Equal(0.5, bar.ShareLeft, tolerance: 0.05);
        Driver.Wait(0.6f);

        Assert.Equal(["over"], Game.Heard);
    }

    [Fact]
    public void LabelsShrinkToTheLongestAndGrowBackForShortWords()
    {
        Text[] labels = [Ui.Figure("cat", 100, 400), Ui.Figure("hippopotamus", 100, 400)];

        labels.FitAlike(100);
        Assert.InRange(labels[0].FontSizeInUse, 36, 70);
        Assert.Equal(labels[0].FontSizeInUse, labels[1].FontSizeInUse);

        labels[1].Value = "dog";
        // Fitting again has to start from the 100 asked for and not from the shrunken size, or the
        // short words would stay small.
        labels.FitAlike(100);
        Assert.Equal([100f, 100f], labels.Select(label => label.FontSizeInUse));
    }

    [Fact]
    public void ACoinBurstSpraysCoinsUpwardFromItsPlaceAndIsGoneWithinTwoSeconds()
    {
        Begin(Turns);
        var burst = CoinParticle.BurstAt(Game.Stage, new Vector2(300, 400));
        var start = burst.Position;
        Driver.Wait(0.15f);

        var coins = burst.Find<ParticleEmitter>()!;
        Assert.InRange(coins.ParticleCount, 10, 20);
        Assert.All(coins.ParticlePlaces, place => Assert.True(place.Y > start.Y));
        Driver.Wait(2);
        Assert.Null(Game.Stage.Find<CoinParticle>());
    }
}
