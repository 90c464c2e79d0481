using Kivora.Games.Shared;

namespace Kivora.Games.Tests;

public sealed class NumberChoiceTests : SampleGameTest
{
    [Fact]
    public void TheRowTakesOneTapOnceOpenAndAWrongOneRevealsTheRightNumberInTheGoColour()
    {
        Begin(Turns);
        var choice = Game.gameBoard.Add(NumberChoice.Create().At(0, -500));
        List<int> chosen = [];
        choice.Chosen = button => chosen.Add(button.Value);

        choice.Show([4, 2, 5, 3]);
        Driver.Wait(0.5f);
        Driver.Tap(choice.buttons[0]);
        Assert.Empty(chosen);

        choice.Open();
        Driver.Tap(choice.buttons[1]);
        Driver.Tap(choice.buttons[2]);
        Assert.Equal([2], chosen);

        choice.Judge(choice.buttons[1], right: 3);
        Driver.Wait(0.5f);
        var right = choice.buttons[3];
        Assert.Single(right.Node.Children, child => child.Name == "Reveal");
        Assert.Equal(Palette.Go, right.box.Tone);
        Assert.NotEqual(Palette.Go, choice.buttons[1].box.Tone);

        choice.Show([1, 2, 3, 4]);
        Assert.All(choice.buttons, button => Assert.NotEqual(Palette.Go, button.box.Tone));
        choice.Hide();
        Assert.False(choice.IsShown);
    }
}
