/*
 * Checks how the second deck is put together from the first, by calling the rules directly, and
 * how a tap on a card is judged, by playing the opened scene through the rig's driver.
 */
using Kivora.Games.Game2;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game2Tests
{
    [Theory]
    [InlineData(1, 2, 4)]
    [InlineData(12, 12, 16)]
    public void HalfOfTheSecondDeckAreTheFirstPicturesShownAndTheRestAreNew(int level, int shown, int asked)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game2GameManager>(gameId: 2, level);

        for (var game = 0; game < 100; game++)
        {
            rules.CreateQuestion();

            var (first, second) = (rules.gvm.correctList, rules.gvm.AskedPictures);
            Assert.Equal((shown, asked), (first.Distinct().Count(), second.Distinct().Count()));
            // With 12 shown and 16 asked, the overlap must be exactly the first 8 of correctList.
            // Both sides are sorted, so the dealing order does not matter.
            Assert.Equal(first.Take(asked / 2).Order(), second.Intersect(first).Order());
        }
    }

    [Fact]
    public void ACardIsJudgedByItsDealtNameWhateverItShows()
    {
        using var rig = new GameRig();
        var game = (Game2SceneController)GameVisit.Open(rig.Driver, 2, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 60));

        // Only the sprite changes; Picture keeps the dealt name, and the button to tap is chosen
        // from it.
        game.TopCard!.content.Sprite = GameAssets.Sprite("crab");
        rig.Driver.Tap(game.gm.gvm.correctList.Contains(game.TopCard.Picture) ? game.seenButton : game.unSeenButton);
        rig.Driver.Tap(game.seenButton);

        Assert.Equal((1, 0, 31), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount, game.gm.gvm.Gold));
    }
}
