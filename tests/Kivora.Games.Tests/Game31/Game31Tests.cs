/*
 * Checks the game of shooting the meteor that carries the result of a sum. The arithmetic and the
 * choice of numbers are tested over many random questions on the rules object. Aiming, firing,
 * sound and the moving background are tested in a scene from the Open helper, which returns once
 * the game takes input. The meteor lists and the answers share one index, which
 * _currentMeteorIndex points into.
 */
using Kivora.Games.Game31;
using Kivora.Games.Shared.Arithmetic;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game31Tests
{
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(11)]
    public void EveryQuestionComesOutWholeAndTheMeteorsCarryItsResultAndThreeOtherNearNumbers(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game31GameManager>(gameId: 31, level);
        for (var i = 0; i < 400; i++)
        {
            rules.CreateQuestion();
            var result = rules.Answer;
            // The result is worked out again from the text the player sees, so a wrong text and a
            // wrong Answer both show up.
            Assert.Equal(result, ArithmeticPlayer.Evaluate(rules.questionStr.Replace(" = ?", "")));
            Assert.True(result >= 0, rules.questionStr);
            Assert.Equal(4, rules.answers.Distinct().Count());
            Assert.Contains(result, rules.answers);
            // A result of 9 allows 4 to 13, while a result of 2 allows 0 to 6, because the lower
            // end stops at nought.
            Assert.All(rules.answers, number => Assert.InRange(number, Math.Max(result - 5, 0), result + 4));
        }
    }

    [Fact]
    public void OneTakeOneComesToNoughtAndItsOtherMeteorsCarryOneToFour()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game31GameManager>(gameId: 31, level: 2);
        var seen = false;
        // The question wanted is drawn by chance, so the loop runs until it appears, and the last
        // assertion fails if 500 draws never bring it.
        for (var i = 0; i < 500 && !seen; i++)
        {
            rules.CreateQuestion();
            // The sign is U+2212, the true minus; a plain hyphen here would never match.
            if (rules.questionStr != "1 \u2212 1 = ?")
                continue;
            seen = true;
            Assert.Equal(0, rules.Answer);
            Assert.Equal(4, rules.answers.Count(number => number is >= 0 and <= 4));
        }
        Assert.True(seen);
    }

    [Fact]
    public void AnArrowAtTheEndOfTheRowFlashesItsBorderAndKeepsTheAimOnTheEndMeteor()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 1);
        // Brings the aim to the left end first, wherever the game started it, so that the next tap
        // has nowhere to go.
        while (game._currentMeteorIndex > 0)
            rig.Driver.Tap(game.leftButton);

        rig.Driver.Tap(game.leftButton);
        // Read before any wait, because the flash has to be fully gone 0.6 s later.
        var flash = game.cgLeftBorder.Alpha;
        rig.Driver.Wait(0.6f);

        Assert.Equal(0, game._currentMeteorIndex);
        Assert.True(flash > 0.5f, $"the left border shows {flash}");
        Assert.Equal(0, game.cgLeftBorder.Alpha);
        Assert.Equal(game.meteorList[0].Node.Position.X, game.ship.Node.Position.X, tolerance: 1);
    }

    [Fact]
    public void FireWhileTheShipStillMovesHitsTheNewAimAndASecondFireDuringTheShotIsIgnored()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 1);
        // At index 0 the aim can only go right; from any other index a step left stays inside the
        // row.
        var toRight = game._currentMeteorIndex == 0;
        var aimed = game._currentMeteorIndex + (toRight ? 1 : -1);
        // Worked out before firing, since a later question would replace the answers.
        var isRight = game.gm.answers[aimed] == game.gm.Answer;

        rig.Driver.Tap(toRight ? game.rightButton : game.leftButton);
        // No wait separates the taps, so the first shot is fired while the ship is on its way and
        // the second during that shot. The counts must then add up to one.
        rig.Driver.Tap(game.fireButton);
        rig.Driver.Tap(game.fireButton);
        rig.Driver.Wait(1);

        var counts = game.gm.gvm;
        Assert.Equal((isRight ? 1 : 0, isRight ? 0 : 1), (counts.CorrectCount, counts.WrongCount));
    }

    [Fact]
    public void AWrongShotBouncesOffAndTheRightMeteorShinesWithoutARing()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 1);
        // The four numbers differ, so stepping one meteor away from the right one is sure to aim
        // at a wrong one.
        if (game.gm.answers[game._currentMeteorIndex] == game.gm.Answer)
            rig.Driver.Tap(game._currentMeteorIndex == 0 ? game.rightButton : game.leftButton);

        // The meteor and its text are picked before the shot, while the index still points at
        // them.
        var hit = game.meteorList[game._currentMeteorIndex];
        var number = game.meteorTextList[game._currentMeteorIndex];
        rig.Driver.Tap(game.fireButton);
        rig.Driver.WaitUntil(() => game.shineEffect.Active);

        Assert.Equal(1, game.gm.gvm.WrongCount);
        rig.Driver.Wait(0.5f);
        Assert.Null(game.Node.FindByName("Reveal"));
        // The cross stands beside the number that it judges, not over it.
        var cross = hit.Node.Children.Single(child => child.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross"));
        Assert.False(
            cross.WorldRect.Overlaps(number.Node.WorldRect),
            $"the cross at {cross.WorldRect} covers \"{number.Value}\" at {number.Node.WorldRect}"
        );
    }

    [Fact]
    public void AfterPausesExactlyOneBackgroundLoopPlays()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 3);
        var loop = GameAssets.Sound("background-sound");
        // Hidden sources count too, so a loop left playing on an inactive node would be noticed.
        int Playing() =>
            rig
                .Driver.World.Root.FindAll<AudioSource>(includeInactive: true)
                .Count(source => source.Clip == loop && source.IsPlaying);
        Assert.Equal(1, Playing());

        // The shot makes the first pause fall into a running answer rather than a quiet board.
        rig.Driver.Tap(game.fireButton);
        for (var pause = 0; pause < 3; pause++)
        {
            rig.Driver.Back();
            rig.Driver.Wait(1);
            Assert.Equal(0, Playing());
            rig.Driver.Tap("Resume");
            rig.Driver.WaitUntil(() => !game.Hud.IsPaused);
            rig.Driver.Wait(0.5f);
            Assert.Equal(1, Playing());
        }
    }

    [Fact]
    public void TheStarsRunOnAtTheirSpeedWhereTheirTilesMeet()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 1);
        var stars = game.slidingBg;
        rig.Driver.WaitFrames();
        var before = stars.AnchoredPosition.Y;
        rig.Driver.WaitFrames();
        // The stars move down, so the earlier Y less the later one gives a positive step.
        var step = before - stars.AnchoredPosition.Y;

        // Half a step short of the tile's end, so that the next frame crosses it.
        stars.AnchoredPosition = new Vector2(0, step / 2 - Game31SceneController.TileHeight);
        rig.Driver.WaitFrames();
        // With a step of 4 and a tile of 1000, the stars start at -998, pass the end and come back
        // at -2, so 2 - (-2) gives 4. A jump back to exactly 0 would give 2 and show as a stutter.
        var across = step / 2 - stars.AnchoredPosition.Y;

        Assert.Equal(step, across, tolerance: step / 10);
        Assert.InRange(stars.AnchoredPosition.Y, -Game31SceneController.TileHeight, 0);
    }

    /// <summary>
    /// Waits for the pause button as well as for play, because the sound test pauses with the back
    /// key.
    /// </summary>
    private static Game31SceneController Open(GameRig rig, int level)
    {
        var game = (Game31SceneController)GameVisit.Open(rig.Driver, gameId: 31, level).Game;
        rig.Driver.WaitUntil(() => game._isEnabled && game.Hud.IsPauseButtonActive);
        return game;
    }
}
