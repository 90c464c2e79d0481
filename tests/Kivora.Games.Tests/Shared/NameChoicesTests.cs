/*
 * Plays the name quizzes of games 64 and 65 through a rig and checks how an answer is told on
 * screen. Each test opens a game, waits until every name button can be pressed, taps a right or a
 * wrong one, then reads looks at set moments, so the waits between the assertions are part of what
 * is tested.
 */
using Kivora.Games.Game64;
using Kivora.Games.Game65;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The faces' and the instruments' name quizzes tell an answer on the right name alone.</summary>
public sealed class NameChoicesTests
{
    [Theory]
    [InlineData(64, true)]
    [InlineData(64, false)]
    [InlineData(65, true)]
    [InlineData(65, false)]
    public void TheRightNameTakesItsRightOrItsWrongLookAtOnceAndTheTappedWrongNameStaysPlainWithoutARing(
        int gameId,
        bool tapsRight
    )
    {
        using var rig = new GameRig();
        var game = GameVisit.Open(rig.Driver, gameId, level: 1).Game;
        var choices = OpenChoices(rig.Driver, game);
        var tapped = choices.Buttons.First(button => button.isTrue == tapsRight);

        rig.Driver.Tap(tapped);
        rig.Driver.WaitFrames();

        var look = GameAssets.Sprite(tapsRight ? "right-button" : "wrong-button");
        Assert.NotNull(look);
        // Whichever name was tapped, it is the right button that carries the look; only the sprite
        // tells a hit from a miss.
        Assert.Equal((look, Palette.Go), (choices.Right.badge.Sprite, choices.Right.box.Tone));
        Assert.True(choices.Right.badge.Node.Active);
        if (!tapsRight)
            Assert.Equal((false, Palette.Choice), (tapped.badge.Node.Active, tapped.box.Tone));
        // Half a second gives a late ring or cross time to appear before their absence is checked.
        rig.Driver.Wait(0.5f);
        Assert.Null(game.Node.FindByName("Reveal"));
        Assert.DoesNotContain(
            choices.Buttons.SelectMany(button => button.Node.FindAll<Image>(includeInactive: true)),
            image => image.Sprite == Art.FindSprite("theme/cross")
        );
    }

    [Theory]
    [InlineData(true, "theme/tick")]
    [InlineData(false, "theme/cross")]
    public void TheFacesQuizTellsAnAnswerWithAnIconThatGrowsStandsAndShrinksAwayWithinASecond(
        bool tapsRight,
        string icon
    )
    {
        using var rig = new GameRig();
        var game = (Game64SceneController)GameVisit.Open(rig.Driver, gameId: 64, level: 1).Game;
        var choices = OpenChoices(rig.Driver, game);

        rig.Driver.Tap(choices.Buttons.First(button => button.isTrue == tapsRight));
        // The checks fall about 0.2, 0.75 and 1.05 seconds after the tap: grown, still standing,
        // gone.
        rig.Driver.Wait(0.2f);
        Assert.Equal(Art.FindSprite(icon), game.responseAnim.Sprite);
        Assert.Equal(1.3f, game.responseAnim.Node.Scale.X, 0.05f);
        rig.Driver.Wait(0.55f);
        Assert.Equal(1.3f, game.responseAnim.Node.Scale.X, 0.05f);
        rig.Driver.Wait(0.3f);
        Assert.False(game.responseAnim.Node.Active);
    }

    private static NameChoices OpenChoices(Driver driver, BaseGameSceneController game)
    {
        // Gives null until the page exists and all its buttons are interactable, so that a tap
        // cannot come too early.
        NameChoices? Open() =>
            (game is Game64SceneController faces ? faces.Choices : ((Game65SceneController)game).firstPage?.buttons)
                is { } choices
            && choices.Buttons.All(button => button.Interactable)
                ? choices
                : null;
        driver.WaitUntil(() => Open() is not null);
        return Open()!;
    }
}
