/*
 * Checks the game of picking out the shown pictures from six options. Level rows and shipped
 * pictures are checked as data, rounds are checked on the rules object, and the marking of a wrong
 * choice and the looping fire sound are checked in an opened scene. Scene tests wait for
 * IsChoosing before they act, since a tap before that would not test a choice. LoopsPlaying and
 * PauseAndResume serve the sound test.
 */
using Kivora.Games.Game27;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game27Tests
{
    /// <summary>
    /// Each refused row breaks one bound: 7 or 0 pictures shown, set 4, or an optimum of 0. The row
    /// with 6 shown from set 3 sits on both upper bounds and must pass.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1, true)]
    [InlineData(10, 6, 3, true)]
    [InlineData(10, 7, 1, false)]
    [InlineData(10, 0, 1, false)]
    [InlineData(10, 2, 4, false)]
    [InlineData(0, 2, 1, false)]
    public void ALevelMustShowWhatSixButtonsCanHoldFromAShippedSet(int optimum, int shown, int set, bool playable) =>
        Assert.Equal(playable, new G27Level(optimum, shown, set).Flaw is null);

    [Fact]
    public void EveryShippedLevelOfEveryGradeCanBePlayedAndEveryPictureOfItsSetIsInTheBundle()
    {
        using var rig = new GameRig();
        // The returned rules are not used. The call comes first because the parameters and sprites
        // below are read from the game's assets.
        rig.Rules<Game27GameManager>(gameId: 27, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game27Params")!;

        var levels = Enum.GetValues<Grade>().SelectMany(grade => GameParameters.Parse<G27Level>("", file, grade));

        // Several levels can share a set, so Distinct keeps its pictures from being looked up
        // again for each of them.
        foreach (var set in levels.Select(level => level.FolderName).Distinct())
        {
            Assert.All(
                Enumerable.Range(1, Game27GameViewModel.SetSize(set)),
                number => Assert.NotNull(GameAssets.Sprite(Game27GameViewModel.PictureName(set, number)))
            );
        }
    }

    [Fact]
    public void ARoundShowsSomeOfSixDifferentPicturesAndIsRightOnlyWhenEveryPickIsShown()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game27GameManager>(gameId: 27, level: 10);
        var count = rules.gvm.Row.ImgCounts;

        // The draw is random, so thirty rounds are checked; the last one stays in place for the
        // answers below.
        for (var round = 0; round < 30; round++)
        {
            rules.CreateQuestion();
            Assert.Equal(6, rules.optionImages.Distinct().Count());
            Assert.Equal(count, rules.questionImages.Count);
            Assert.Subset(rules.optionImages.ToHashSet(), rules.questionImages.ToHashSet());
        }
        // First throws if no option is left unshown, so this level must show fewer than six
        // pictures.
        var other = rules.optionImages.First(picture => !rules.IsShown(picture));

        Assert.True(rules.CheckAnswer(rules.questionImages));
        // One shown picture is swapped for one that was not shown, so the number of picks stays
        // right and the picks themselves must cause the refusal.
        Assert.False(rules.CheckAnswer([.. rules.questionImages.Skip(1), other]));
        Assert.Equal((1, 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void AWrongChoiceTurnsEveryShownPictureRedASecondLaterWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game27SceneController)GameVisit.Open(rig.Driver, gameId: 27, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsChoosing);
        var shown = game.Options.Where(option => game.gm.IsShown(option.imageName)).ToList();

        // Taps unshown options until the game stops taking picks, which makes the choice wrong
        // however many picks the level needs.
        foreach (var other in game.Options.Except(shown))
            if (game.IsChoosing)
                rig.Driver.Tap(other);
        // The two waits stand on either side of one second: at 0.5 s no shown picture may be red,
        // and at 1.1 s all must be.
        rig.Driver.Wait(0.5f);
        Assert.All(shown, option => Assert.NotEqual(Palette.Stop, option.slab.Tone));
        Assert.Null(game.Node.FindByName("Reveal"));
        // Each cross stands on its button's corner, clear of the middle of the picture that it judges.
        var cross = Art.FindSprite("theme/cross");
        var crossed = game.Options.Where(option =>
            option.Node.Children.Any(child => child.TryGet<Image>()?.Sprite == cross)
        );
        Assert.NotEmpty(crossed);
        foreach (var option in crossed)
        {
            var badge = option.Node.Children.Single(child => child.TryGet<Image>()?.Sprite == cross).WorldRect;
            var picture = option.itemImage.Node.WorldRect;
            // The negative amount shrinks the rectangle, so a cross may cover the picture's edge
            // but not its middle.
            var middle = picture.Inflated(-picture.Width / 4);
            Assert.False(badge.Overlaps(middle), $"the cross at {badge} covers the picture at {middle}");
        }

        rig.Driver.Wait(0.6f);
        Assert.All(shown, option => Assert.Equal(Palette.Stop, option.slab.Tone));
    }

    [Fact]
    public void AfterPausesExactlyOneFireLoopPlays()
    {
        using var rig = new GameRig();
        var game = (Game27SceneController)GameVisit.Open(rig.Driver, gameId: 27, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsChoosing && game.Hud.IsPauseButtonActive);
        Assert.Equal(1, LoopsPlaying());

        for (var pause = 0; pause < 3; pause++)
        {
            PauseAndResume(rig.Driver, game);
            rig.Driver.Wait(0.5f);
        }

        Assert.Equal(1, LoopsPlaying());
    }

    private static int LoopsPlaying()
    {
        var loop = GameAssets.Sound("fire-loop");
        // Inactive nodes are searched too, so a second loop playing on a hidden node would also be
        // counted.
        return World
            .Current.Root.FindAll<AudioSource>(includeInactive: true)
            .Count(source => source.Clip == loop && source.IsPlaying);
    }

    /// <summary>
    /// Waits for both changes of state, so that a caller's next step never meets a half-finished
    /// pause or resume.
    /// </summary>
    private static void PauseAndResume(Driver driver, BaseGameSceneController game)
    {
        driver.Back();
        driver.WaitUntil(() => game.Hud.IsPaused);
        driver.Wait(1);
        driver.Tap("Resume");
        driver.WaitUntil(() => !game.Hud.IsPaused);
    }
}
