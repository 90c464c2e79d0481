/*
 * Checks a picture-choice game from two sides. The bundles are opened as zip archives and compared
 * with what G9Question.Draw asks of them, while the scene is played through a GameRig. In the
 * scene tests options[0] is the right answer and options[1] a wrong one, and taps wait for
 * isInteractable.
 */
using System.IO.Compression;
using Kivora.Games.Game9;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game9Tests
{
    [Theory]
    [InlineData("game_9_0_1", 58)]
    [InlineData("game_9_0_2", 58)]
    [InlineData("game_9_0_3", 63)]
    public void ABundleHoldsEveryPictureThatCanBeDrawnAndNoTwoAreTheSame(string bundle, int sets)
    {
        using var zip = ZipFile.OpenRead(
            Path.Combine(AppContext.BaseDirectory, "content/remote/games/android", bundle)
        );

        var pictures = G9Question.Draw(bundle, sets, new RandomSource(1)).SelectMany(question => question.Options);

        var files = pictures.Select(picture => zip.GetEntry($"pictures/{picture}.webp")).ToList();
        Assert.DoesNotContain(null, files);
        // Four options a question make 58 * 4 = 232 checksums for 58 sets; a picture drawn twice,
        // or two entries of equal content, would lower the count.
        Assert.Equal(sets * 4, files.DistinctBy(file => file!.Crc32).Count());
    }

    [Theory]
    [InlineData("game_9_0_1", 59)]
    [InlineData("game_9_0", 2)]
    public void TooManyQuestionsOrAnUnknownBundleAreRefused(string bundle, int count) =>
        Assert.Throws<InvalidDataException>(() => G9Question.Draw(bundle, count, new RandomSource(1)));

    [Fact]
    public void TheFirstAnswerHasNoFixedCellAndASecondTapAnswersNothing()
    {
        var cells = new HashSet<Vector2>();
        using var rig = new GameRig();
        // One visit cannot show that the cell varies, so five positions go into a set and two
        // different ones suffice.
        for (var visit = 0; visit < 5; visit++)
        {
            var game = (Game9SceneController)GameVisit.Open(rig.Driver, 9, level: 1).Game;
            Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 60));
            rig.Driver.Wait(1);
            cells.Add(game.options[0].Node.AnchoredPosition);

            rig.Driver.Tap(game.options[0]);
            // Sent with no wait after the right tap: if it still counted, WrongCount would be 1.
            rig.Driver.Tap(game.options[1]);

            Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
            game.Node.Destroy();
        }
        Assert.True(cells.Count > 1);
    }

    [Fact]
    public void AWrongTapShakesAndOnlyThenTurnsTheShownPictureRedWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game9SceneController)GameVisit.Open(rig.Driver, 9, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 60));
        var shown = game.options[0];
        var red = GameAssets.Sprite("Red-choice");

        rig.Driver.Tap(game.options[1]);
        // At 0.2 seconds the shake still runs, and the next check comes a full second after the
        // tap.
        rig.Driver.Wait(0.2f);
        Assert.NotEqual(red, shown.cardBackground.Sprite);

        rig.Driver.Wait(0.8f);
        Assert.Equal(red, shown.cardBackground.Sprite);
        Assert.Null(game.Node.FindByName("Reveal"));
    }
}
