/*
 * Tests the row of number buttons from which a child picks an answer. Show sets the numbers, Open
 * lets one tap through to Chosen, Judge colours the row and adds badges, and Hide takes it away.
 * The first test walks through that order, and the second measures on the screen whether the
 * badges cover any number.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Tests;

public sealed class NumberChoiceTests : SampleGameTest
{
    [Fact]
    public void TheRowTakesOneTapOnceOpenAndAWrongOneTurnsTheRightNumberRedAtOnceWithoutARing()
    {
        Begin(Turns);
        var choice = Game.gameBoard.Add(NumberChoice.Create().At(0, -500));
        List<int> chosen = [];
        choice.Chosen = button => chosen.Add(button.Value);

        choice.Show([4, 2, 5, 3]);
        Driver.Wait(0.5f);
        // The row is shown but not yet open, so this tap must not reach Chosen.
        Driver.Tap(choice.buttons[0]);
        Assert.Empty(chosen);

        choice.Open();
        Driver.Tap(choice.buttons[1]);
        // The tap on 2 has closed the row again, so this one on 5 is ignored.
        Driver.Tap(choice.buttons[2]);
        Assert.Equal([2], chosen);

        // The child chose 2 and 3 was right: the button of the 3, last in the row, turns to Stop,
        // while the tapped one keeps its ordinary tone.
        choice.Judge(choice.buttons[1], right: 3);
        Assert.Equal(Palette.Stop, choice.buttons[3].box.Tone);
        Assert.Equal(Palette.Choice, choice.buttons[1].box.Tone);
        Driver.Wait(0.5f);
        Assert.All(
            choice.buttons,
            button => Assert.DoesNotContain(button.Node.Children, child => child.Name == "Reveal")
        );

        // A new Show must clear the red left by the last verdict, or it would give a hint for the
        // next question.
        choice.Show([1, 2, 3, 4]);
        Assert.All(choice.buttons, button => Assert.Equal(Palette.Choice, button.box.Tone));
        choice.Judge(choice.buttons[0], right: 1);
        Assert.Equal(Palette.Go, choice.buttons[0].box.Tone);
        choice.Hide();
        Assert.False(choice.IsShown);
    }

    // The rows of the counting games, with the widest numbers that they ask.
    [Theory]
    [InlineData(1000, 190, 120, 16)]
    [InlineData(960, 186, 120, 11)]
    [InlineData(1000, 180, 110, 18)]
    [InlineData(1000, 190, 110, 54)]
    public void AVerdictsBadgeStandsClearOfTheNumberAndOfTheNeighbouringButtons(
        float width,
        float height,
        float font,
        int widest
    )
    {
        Begin(Turns);
        var settings = new NumberChoiceSettings
        {
            Width = width,
            ButtonHeight = height,
            FontSize = font,
        };
        var choice = Game.gameBoard.Add(NumberChoice.Create(settings).At(0, -500));
        choice.Show([widest - 3, widest - 2, widest - 1, widest]);
        Driver.Wait(0.5f);
        // For a widest number of 16 the row is 13 to 16. The first call judges 14 as wrong and the
        // second 16 as right, which leaves two badges in all.
        choice.Judge(choice.buttons[1], right: widest);
        choice.Judge(choice.buttons[3], right: widest);
        Driver.Wait(0.3f);

        var badges = choice.buttons.SelectMany(BadgesOn).ToList();
        // The count comes first because Assert.All passes on an empty list, so without it a row
        // with no badges would satisfy the checks below.
        Assert.Equal(2, badges.Count);
        foreach (var button in choice.buttons)
        {
            var number = button.Txt!;
            // The text's rectangle is in its node's own coordinates and has to be brought to the
            // screen before it can be compared with a badge's WorldRect.
            var drawn = number.TextRect.Transformed(number.Node.LocalToScreen);
            Assert.All(
                badges,
                badge =>
                    Assert.False(
                        badge.WorldRect.Overlaps(drawn),
                        $"{number.Value} at {drawn} under a badge at {badge.WorldRect} on {button.Node.WorldRect}"
                    )
            );
        }
        Assert.All(
            badges,
            badge =>
            {
                var (own, rect) = (badge.Parent!.WorldRect, badge.WorldRect);
                Assert.True(rect.Left >= own.Left && rect.Right <= own.Right, $"{rect} beyond {own}");
            }
        );
    }

    private static IEnumerable<Node> BadgesOn(ChoiceButton button) =>
        button.Node.Children.Where(child =>
            child.TryGet<Image>()?.Sprite is { } sprite
            && (sprite == Art.FindSprite("theme/tick") || sprite == Art.FindSprite("theme/cross"))
        );
}
