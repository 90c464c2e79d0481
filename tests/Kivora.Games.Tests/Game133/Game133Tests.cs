using Kivora.Games.Game133;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game133Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(10)]
    public void EveryQuestionParksWhatDroveInLessWhatDroveOut(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game133GameManager>(gameId: 133, level);
        var row = rules.gvm.Row;
        for (var draw = 0; draw < 2000; draw++)
        {
            rules.gvm.currentQuestionIndex = 0;
            rules.CreateQuestion();
            var gvm = rules.gvm;
            Assert.InRange(gvm.incomingCarCount, row.MinIncoming, row.MaxIncoming);
            Assert.InRange(gvm.outgoingCarCount, row.MinOutgoing, gvm.incomingCarCount);
            Assert.Equal(gvm.incomingCarCount - gvm.outgoingCarCount, gvm.parkingCarCount);
        }
    }

    [Fact]
    public void TheCounterStaysWithinNoughtAndNinetyNineAndTakesOneCountOnlyOnceTheCarsHaveStopped()
    {
        using var rig = new GameRig();
        var game = (Game133SceneController)GameVisit.Open(rig.Driver, gameId: 133, level: 1).Game;
        var parking = game.Parking;
        rig.Driver.WaitUntil(() => game.IsPlaying && parking.isEnabledValueChange);

        rig.Driver.Tap(parking.DecreaseBtn);
        Assert.Equal(0, parking.carCount);
        Assert.False(parking.SubmitBtn.Node.Active);

        rig.Driver.WaitUntil(() => game.isInteractable);
        for (var i = 0; i < G133Parking.Most + 2; i++)
            parking.PlusClicked();
        Assert.Equal(G133Parking.Most, parking.carCount);

        var answers = game.Manager.ViewModel.CorrectCount + game.Manager.ViewModel.WrongCount;
        rig.Driver.Tap(parking.SubmitBtn);
        parking.SubmitClicked();
        parking.MinusClicked();
        Assert.Equal(answers + 1, game.Manager.ViewModel.CorrectCount + game.Manager.ViewModel.WrongCount);
        Assert.Equal(game.gm.gvm.parkingCarCount, parking.carCount);
    }

    [Fact]
    public void AWrongCountIsAnsweredAtOnceByTheRightOneInRedWithoutARingAndTheNextQuestionComesTwoSecondsLater()
    {
        using var rig = new GameRig();
        var game = (Game133SceneController)GameVisit.Open(rig.Driver, gameId: 133, level: 1).Game;
        var parking = game.Parking;
        rig.Driver.WaitUntil(() => game.isInteractable && parking.isEnabledSubmit);
        var due = game.gm.gvm.parkingCarCount;
        while (parking.carCount != due + 1)
            rig.Driver.Tap(parking.IncreaseBtn);

        rig.Driver.Tap(parking.SubmitBtn);
        rig.Driver.WaitFrames();

        Assert.Equal(
            (due, $"{due}", new Color(1, 0, 0)),
            (parking.carCount, parking.CarCountText.Value, parking.CarCountText.Color)
        );
        rig.Driver.Wait(0.5f);
        Assert.Null(parking.CountWindow.FindByName("Reveal"));
        rig.Driver.Wait(1.2f);
        Assert.Equal(new Color(1, 0, 0), parking.CarCountText.Color);
        rig.Driver.Wait(0.5f);
        Assert.Equal((0, Palette.Text), (parking.carCount, parking.CarCountText.Color));
    }
}
