/*
 * Checks the balloon game, in which arrows are shot at rising balloons of a target colour and a
 * bonus depends on how many are burst. The rule tests ask the manager for a question and then
 * report bursts and escapes to it by colour. The scene tests wait until the game is interactable,
 * then shoot, or leave the balloons alone, and compare the counts with the bonus on show.
 * WrongCount takes in both misses and escaped targets, while wrongShots counts shots alone, and
 * only the latter lowers the bonus.
 */
using Kivora.Games.Game143;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game143Tests
{
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 3)]
    [InlineData(10, 3)]
    public void EachGroupOfBalloonsHoldsExactlyOneOfTheTargetColour(int level, int groupSize)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game143GameManager>(gameId: 143, level);
        // Ten questions are drawn from one manager, so the rule has to hold on repeated draws and
        // not just on the first.
        for (var game = 0; game < 10; game++)
        {
            rules.CreateQuestion();
            var row = rules.gvm.Row;
            Assert.Equal(row.TotalBalloonCount, rules.Balloons.Count);
            Assert.All(rules.Balloons, color => Assert.InRange(color, 1, Game143GameViewModel.COLORCOUNT));
            // Chunk follows the order of the list, so the target colour must appear once in each
            // run of groupSize balloons and not merely in the right total. A shorter last chunk
            // would need its own target too.
            Assert.All(
                rules.Balloons.Chunk(groupSize),
                group => Assert.Single(group, color => color == rules.currentColor)
            );
        }
    }

    // The bonus needs the whole part of 70 per cent of the target balloons burst.
    [Fact]
    public void TheBonusThresholdIsTheWholePartOfSeventyPerCent()
    {
        using var rig = new GameRig();
        // Level 1 has 10 targets and needs 7. Level 10 has 75 balloons in groups of three, hence
        // 25 targets, and 70 per cent of them is 17.5, which is cut to 17.
        int[] expected = [7, 9, 11, 12, 12, 13, 14, 15, 16, 17];
        var thresholds = Enumerable
            .Range(1, 10)
            .Select(level => rig.Rules<Game143GameManager>(gameId: 143, level).gvm.BonusThreshold);
        Assert.Equal(expected, thresholds);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(6, false)]
    public void SevenRightBurstsOfTenEarnTheBonusAndSixDoNot(int right, bool paid)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game143GameManager>(gameId: 143, level: 1);
        rules.CreateQuestion();
        for (var burst = 0; burst < right; burst++)
            Assert.True(rules.CheckBurst(rules.currentColor));
        Assert.True(rules.Escaped(rules.currentColor));
        // The remainder plus one always gives a different colour from 1 to 12: 5 becomes 6 and 12
        // becomes 1. Such a balloon may escape freely, so WrongCount below stays at the 1 of the
        // escaped target.
        Assert.False(rules.Escaped(rules.currentColor % 12 + 1));

        Assert.Equal(paid, rules.CanGiveBonus());
        Assert.Equal((right, 1, right * 9f), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Score));
        // An escape raises WrongCount but is no shot, so it leaves wrongShots at zero.
        Assert.Equal(0, rules.wrongShots);
    }

    // All balloons wait on one spot at first: they must meet only arrows and the top wall, never each other.
    [Fact]
    public void BalloonsWaitingAndRisingTogetherNeverBurstEachOther()
    {
        using var rig = new GameRig();
        var game = (Game143SceneController)GameVisit.Open(rig.Driver, gameId: 143, level: 10).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 30));
        // Two seconds of play let balloons that rise and balloons that still wait exist side by
        // side before the counts are read.
        rig.Driver.Wait(2);

        Assert.Equal(75, game.balloonList.Count);
        Assert.Equal(0, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }

    // An arrow shot before any balloon reaches its path bursts nothing: one miss, and the bonus loses its share.
    [Fact]
    public void AnArrowThatBurstsNothingIsOneMissAndCostsAShareOfTheBonus()
    {
        using var rig = new GameRig();
        var game = (Game143SceneController)GameVisit.Open(rig.Driver, gameId: 143, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 30));
        rig.Driver.Tap(game.arrow!);
        rig.Driver.Wait(1.5f);

        Assert.Equal((0, 1, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount, game.gm.wrongShots));
        // An untouched bonus shows 100, so a single wrong shot at this level costs 20.
        Assert.Equal(80, game.g143Bonus.Shown);
        Assert.Single(game.arrowList);
    }

    // Every balloon left alone rises to the top wall: each target that escapes counts once as wrong, without costing
    // the bonus, and the game ends with the last of them.
    [Fact]
    public void TargetsThatEscapeCountAsWrongOnceAndEndTheGame()
    {
        using var rig = new GameRig();
        var game = (Game143SceneController)GameVisit.Open(rig.Driver, gameId: 143, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 30));
        Assert.True(rig.Driver.TryWaitUntil(() => game.gm.IsEnded, 60));

        Assert.Equal((0, 10, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount, game.gm.wrongShots));
        Assert.Equal(100, game.g143Bonus.Shown);
        // The game has ended, but time runs on for five more seconds to show that no balloon is
        // counted a second time.
        rig.Driver.Wait(5);
        Assert.Equal(10, game.gm.gvm.WrongCount);
    }

    // Shooting at every balloon that crosses the arrow's path at the fastest level: no cross or sparkle of a burst
    // stands on a balloon that still rises, while it lasts.
    [Fact]
    public void ABurstsSignsKeepToItsGapInTheColumnClearOfTheBalloonsRisingAfter()
    {
        using var rig = new GameRig();
        var game = (Game143SceneController)GameVisit.Open(rig.Driver, gameId: 143, level: 10).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 30));
        var (cross, sparkle) = (Art.FindSprite("theme/cross"), Art.FindSprite("theme/sparkle"));
        var row = game.gm.gvm.Row;
        // BalloonSpeed divides the whole way from spawn point to end point, so it acts as a travel
        // time, and the result is the distance risen per second.
        var rise = (game.endPoint.Position.Y - game.spawnPoint.Position.Y) / row.BalloonSpeed;
        var stood = new List<string>();
        var watched = 0;
        // The loop stops after six counted results or after 2,400 passes, whichever comes first,
        // so a game without hits cannot hang the test.
        while (game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount < 6 && watched++ < 60 * 40)
        {
            if (game.isInteractable && game.arrow is { } arrow)
            {
                // The arrow flies to the left, so its head is half a length left of its centre.
                // Dividing the distance from there to the balloons' column by the arrow's speed
                // gives the seconds until it arrives.
                var headX = arrow.flight.Position.X - Game143Templates.ArrowLength / 2;
                var arrival = (headX - game.spawnPoint.Position.X) / game.ArrowSpeed;
                // A shot is worth taking when some balloon's middle will be within 20 of the
                // arrow's height on arrival. With a rise of 200 a second and a flight of 0.5 s,
                // that is a balloon now about 100 below the arrow. Balloons that are not yet near
                // full scale are passed over.
                var crossing = game.balloonList.Any(balloon =>
                    balloon.interactable
                    && balloon.Node.Scale.X > 0.9f
                    && MathF.Abs(
                        balloon.Node.Position.Y
                            + Game143Templates.BalloonMiddle
                            + rise * arrival
                            - arrow.flight.Position.Y
                    ) < 20
                );
                if (crossing)
                    rig.Driver.Tap(arrow);
            }
            rig.Driver.WaitFrames();
            var signs = game
                .gameBoard.FindAll<Image>()
                .Where(image => image.Node.IsActiveInTree && (image.Sprite == cross || image.Sprite == sparkle));
            foreach (var sign in signs)
            {
                var centre = sign.Node.WorldRect.Center;
                // A burst balloon may still be in the list, so only those that are interactable
                // count as being covered by a sign.
                if (game.balloonList.Any(balloon => balloon.interactable && balloon.Node.WorldRect.Contains(centre)))
                    stood.Add($"{sign.Node.Path} at {centre}");
            }
        }

        // Without a burst of each kind, the empty list below could simply mean that no sign was
        // ever drawn.
        Assert.True(
            game.gm.gvm.CorrectCount > 0 && game.gm.wrongShots > 0,
            "Both a right and a wrong burst were seen."
        );
        Assert.Empty(stood);
    }
}
