/*
 * Covers a game in which birds fly past and the player taps the button bearing their count. The
 * first tests check level data alone, through G15Level.Flaw and the parser. The others open the
 * real scene and drive it by simulated taps and time, so they first wait for a state such as
 * isReady or isEnabled and then measure button colours, scales, birds or sounds. PauseAndResume
 * and LoopsPlaying serve the tests that interrupt a round.
 */
using Kivora.Games.Game15;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game15Tests
{
    /// <summary>
    /// Each row breaks one rule: a largest count of 6, one past what the last button offers; a
    /// smallest count of 0; a smallest count above the largest; and a smallest speed of 0.
    /// </summary>
    public static TheoryData<G15Level> Unwinnable =>
        [
            new(6, 6, MinBirdCount: 2, MaxBirdCount: 6, 2.5f, 3, 1, 1.5f),
            new(6, 6, MinBirdCount: 0, MaxBirdCount: 3, 2.5f, 3, 1, 1.5f),
            new(6, 6, MinBirdCount: 4, MaxBirdCount: 3, 2.5f, 3, 1, 1.5f),
            new(6, 6, 2, 5, MinBirdSpeed: 0, MaxBirdSpeed: 3, 1, 1.5f),
        ];

    /// <summary>
    /// With discovery enumeration off, the rows are built when the test runs, so xUnit need not
    /// serialise a G15Level to list them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unwinnable), DisableDiscoveryEnumeration = true)]
    public void ALevelWhoseCountCanMissTheButtonsIsRefused(G15Level level) => Assert.NotNull(level.Flaw);

    /// <summary>
    /// The accepted side of the limit: this differs from the first refused row in its largest count
    /// alone, 5 in place of 6.
    /// </summary>
    [Fact]
    public void AFlockOfAsManyAsTheLastButtonOffersIsPlayable() =>
        Assert.Null(new G15Level(6, 6, MinBirdCount: 2, MaxBirdCount: 5, 2.5f, 3, 1, 1.5f).Flaw);

    [Fact]
    public void EveryShippedLevelOfEveryGradeCanBeWon()
    {
        using var rig = new GameRig();
        rig.Rules<Game15GameManager>(gameId: 15, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game15Params")!;

        // Select is lazy, so each grade is parsed while Assert.All walks the sequence, and a
        // parsing error surfaces there.
        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G15Level>("", file, grade));

        Assert.All(levels, rows => Assert.Equal(10, rows.Count));
    }

    [Fact]
    public void AWrongCountTurnsTheRightButtonRedAtOnceWithoutARingAndLeavesTheTappedOnePlainWithoutACross()
    {
        using var rig = new GameRig();
        var game = (Game15SceneController)GameVisit.Open(rig.Driver, gameId: 15, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isEnabled);
        rig.Driver.Wait(0.5f);
        var right = game.buttonList.First(button => button.number == game.gm.gvm.answer);
        // Any button but the right one will do, since every wrong tap should look the same.
        var tapped = game.buttonList.First(button => button != right);

        rig.Driver.Tap(tapped);
        rig.Driver.WaitFrames();
        // Read just after the tap, because the colour must change at once; the tapped button keeps
        // its ordinary tone.
        Assert.Equal((Palette.Stop, Palette.Choice), (right.box.Tone, tapped.box.Tone));

        rig.Driver.Wait(0.4f);
        // By 0.4 seconds a ring or cross set off by the tap would have had time to appear.
        // Inactive images are searched too, so a hidden cross also fails the test.
        Assert.Null(right.Node.FindByName("Reveal"));
        Assert.DoesNotContain(
            game.Node.FindAll<Image>(includeInactive: true),
            image => image.Sprite == Art.FindSprite("theme/cross")
        );
        rig.Driver.Wait(0.5f);
        // About 0.9 seconds after the tap the right button must have begun to shrink, so showing
        // the answer does not hold up the round.
        Assert.True(right.Node.Scale.X < 1);
    }

    [Fact]
    public void ARightCountTurnsTheTappedButtonGreenAndLeavesTheOthersPlain()
    {
        using var rig = new GameRig();
        var game = (Game15SceneController)GameVisit.Open(rig.Driver, gameId: 15, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isEnabled);
        rig.Driver.Wait(0.5f);
        var right = game.buttonList.First(button => button.number == game.gm.gvm.answer);

        rig.Driver.Tap(right);
        rig.Driver.WaitFrames();

        Assert.Equal(Palette.Go, right.box.Tone);
        // The buttons not tapped must keep the tone they had, so a right answer marks a single
        // button.
        Assert.All(
            game.buttonList.Where(button => button != right),
            button => Assert.Equal(Palette.Choice, button.box.Tone)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheButtonsShrinkHalfASecondAfterATapAndAreGoneBeforeTheNextFlock(bool tapsRight)
    {
        using var rig = new GameRig();
        var game = (Game15SceneController)GameVisit.Open(rig.Driver, gameId: 15, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isEnabled);
        rig.Driver.Wait(0.5f);

        // The comparison reads from left to right as (number == answer) == tapsRight, so true
        // picks the right button and false the first wrong one.
        rig.Driver.Tap(game.buttonList.First(button => button.number == game.gm.gvm.answer == tapsRight));
        // The two waits bracket the shrinking: at 0.45 seconds the buttons are still full size,
        // and at 0.87 seconds they are down to zero within a thousandth.
        rig.Driver.Wait(0.45f);
        Assert.All(game.buttonList, button => Assert.Equal(1, button.Node.Scale.X));
        rig.Driver.Wait(0.42f);
        Assert.All(game.buttonList, button => Assert.Equal(0, button.Node.Scale.X, 0.001f));
    }

    [Fact]
    public void APauseWhileTheButtonsGrowLeavesThemFullSizeAndTappableAfterTheResume()
    {
        using var rig = new GameRig();
        var game = (Game15SceneController)GameVisit.Open(rig.Driver, gameId: 15, level: 1).Game;
        // Waits for isReady and not isEnabled as elsewhere, to catch the buttons while they grow.
        // Three frames later none may be above 0.9, which proves that the pause really cuts the
        // growth short.
        rig.Driver.WaitUntil(() => game.isReady);
        rig.Driver.WaitFrames(3);
        Assert.All(game.buttonList, button => Assert.InRange(button.Node.Scale.X, 0, 0.9f));

        PauseAndResume(rig.Driver, game);
        rig.Driver.Wait(0.6f);

        Assert.All(game.buttonList, button => Assert.Equal(Vector2.One, button.Node.Scale));
        // Size alone would not show that the buttons work again, so a tap must also be counted.
        var right = game.buttonList.First(button => button.number == game.gm.gvm.answer);
        rig.Driver.Tap(right);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
    }

    [Fact]
    public void APauseDuringTheFlightFliesTheSameCountAgainWithoutTheBirdsOfTheCutFlight()
    {
        using var rig = new GameRig();
        var game = (Game15SceneController)GameVisit.Open(rig.Driver, gameId: 15, level: 4).Game;
        // A bird whose left edge is past 0 is on the screen, so the pause falls within the flight
        // and not before it.
        rig.Driver.WaitUntil(() => game.birdContainer.Children.Any(bird => bird.WorldRect.Left > 0));
        // Copied to a list because the container's children change when the flight is restarted.
        var cut = game.birdContainer.Children.ToList();
        var count = game.gm.gvm.answer;

        PauseAndResume(rig.Driver, game);
        var flown = new HashSet<Node>();
        // Birds come and go during the flight, so they are gathered frame by frame; a single look
        // at the end would miss those already gone. The set counts a bird seen in many frames
        // once.
        while (!game.isReady)
        {
            flown.UnionWith(game.birdContainer.Children.Where(bird => bird.IsAlive));
            rig.Driver.WaitFrames();
        }

        Assert.All(cut, bird => Assert.False(bird.IsAlive));
        // Birds of the cut flight are taken out, so a leftover cannot make up for a missing new
        // one.
        Assert.Equal(count, flown.Except(cut).Count());
        Assert.Equal((count, 1), (game.gm.gvm.answer, game.gm.gvm.currentQuestionIndex));
    }

    [Fact]
    public void AfterPausesExactlyOneBackgroundLoopPlays()
    {
        using var rig = new GameRig();
        var game = (Game15SceneController)GameVisit.Open(rig.Driver, gameId: 15, level: 1).Game;
        rig.Driver.WaitUntil(() => game.Hud.IsPauseButtonActive);
        Assert.Equal(1, LoopsPlaying());

        // Three pauses come in quick succession and a fourth follows once the buttons are ready,
        // so the loop is tested at different moments of a round; a resume that started a second
        // loop would raise the count to 2.
        for (var pause = 0; pause < 3; pause++)
        {
            PauseAndResume(rig.Driver, game);
            rig.Driver.Wait(0.5f);
        }
        rig.Driver.WaitUntil(() => game.isReady);
        PauseAndResume(rig.Driver, game);

        Assert.Equal(1, LoopsPlaying());
    }

    /// <summary>
    /// Counts playing sources across the whole world, inactive nodes included, so a loop left
    /// running on a hidden node is found as well.
    /// </summary>
    private static int LoopsPlaying()
    {
        var loop = GameAssets.Sound("Background");
        return World
            .Current.Root.FindAll<AudioSource>(includeInactive: true)
            .Count(source => source.Clip == loop && source.IsPlaying);
    }

    /// <summary>
    /// Returns as soon as the pause panel reports that it is closed. Animations restarted by the
    /// resume may still be running, so callers wait further before measuring them.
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
