/*
 * Checks game 67, where objects are taken from a set and the player finds them among several
 * choices. Objects and choices are indexes into spriteList: those below the level's ObjectCount
 * were shown, and the rest were not. CreateQuestion has to come before TakeObjects, which leaves
 * the missing indexes and the choices on the manager. In the scene the choices can be tapped only
 * after the waiting time has ended, which the tests cut short with ButtonCancelWaitingTime.
 */
using Kivora.Games.Game67;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game67Tests
{
    [Fact]
    public void FewerThanTenDifferentPicturesAreRefusedAndTheShippedOnesAreEnoughAndAllThere()
    {
        var ten = Enumerable.Range(1, 10).Select(n => $"{n}").ToList();
        // Good content comes back as the very same list, not as a copy.
        Assert.Same(ten, Game67GameViewModel.Checked(ten));
        Assert.Throws<InvalidOperationException>(() => Game67GameViewModel.Checked(ten[..9]));
        // Eleven entries, but "1" and "2" repeat, so only nine are different: repeats do not count
        // towards the ten.
        Assert.Throws<InvalidOperationException>(() => Game67GameViewModel.Checked([.. ten[..9], "1", "2"]));

        using var rig = new GameRig();
        var pictures = rig.Rules<Game67GameManager>(gameId: 67, level: 11).gvm.spriteList;
        Assert.All(pictures, picture => Assert.NotNull(GameAssets.Sprite(picture)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(11)]
    public void TheChoicesAreTheMissingObjectsAndPicturesThatWereNotInTheSet(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game67GameManager>(gameId: 67, level);
        var row = rules.gvm.Row;
        for (var question = 0; question < 5; question++)
        {
            rules.CreateQuestion();
            rules.TakeObjects();
            Assert.Equal(row.MissingCount, rules.missingIndexList.Distinct().Count());
            Assert.All(rules.missingIndexList, index => Assert.InRange(index, 0, row.ObjectCount - 1));
            Assert.Equal(row.ChoiceCount, rules.choiceList.Distinct().Count());
            // Counts the choices that were not in the set, whose indexes start at ObjectCount.
            // With 6 choices and 2 missing objects, 4 of them must come from outside.
            Assert.Equal(
                row.ChoiceCount - row.MissingCount,
                rules.choiceList.Count(index => index >= row.ObjectCount && index < rules.gvm.spriteList.Count)
            );
        }
    }

    [Fact]
    public void ARightTapThenAWrongOneKeepsItsPointButLosesTheQuestionAndNoChoiceOrSkipActsTwice()
    {
        using var rig = new GameRig();
        var game = (Game67SceneController)GameVisit.Open(rig.Driver, gameId: 67, level: 4).Game;
        // The waiting time can be cancelled only once this flag is down, so calling earlier would
        // test nothing.
        Assert.True(rig.Driver.TryWaitUntil(() => !game.cancelButtonClick, 30));
        game.ButtonCancelWaitingTime();
        // The repeated call must have no effect. The count of choices just below would show a
        // second set laid out on top of the first.
        game.ButtonCancelWaitingTime();
        var row = game.gm.gvm.Row;
        Assert.Equal(row.ChoiceCount, game.Choices.Count);

        var right = game.Choices.First(choice => choice.isCorrect);
        right.OnClick();
        // The same choice again must not add a second point.
        right.OnClick();
        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        game.Choices.First(choice => !choice.isCorrect).OnClick();

        var gvm = game.gm.gvm;
        Assert.Equal((1, 1), (gvm.CorrectCount, gvm.WrongCount));
        // The point from the right tap stays, although the question as a whole is marked wrong
        // below.
        Assert.Equal(gvm.unitScore, gvm.Score);
        Assert.Equal(GameQuestionState.Wrong, gvm.questionIndexHudList[0]);
        Assert.False(game.isInteractable);
    }

    [Fact]
    public void AWrongTapLightsTheMissedChoicesAtOnceWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game67SceneController)GameVisit.Open(rig.Driver, gameId: 67, level: 4).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => !game.cancelButtonClick, 30));
        game.ButtonCancelWaitingTime();
        // Waits until the choices have grown to nearly full size, so that the tap lands on a
        // choice that is ready for it.
        rig.Driver.WaitUntil(() => game.isInteractable && game.Choices.All(choice => choice.Node.Scale.X > 0.99f));

        rig.Driver.Tap(game.Choices.First(choice => !choice.isCorrect));
        // No time passes between the tap and this check, so the colour has to change within the
        // tap itself.
        Assert.All(game.Choices.Where(choice => choice.isCorrect), choice => Assert.Equal(Palette.Go, choice.box.Tone));
        rig.Driver.Wait(0.6f);
        Assert.Null(game.Node.FindByName("Reveal"));
    }
}
