/*
 * Tests a game in which a goalkeeper is sent to the ball whose sign completes an equation. One
 * test sets op1, op2 and op3 on the manager and asks Fits about the signs; the others open the
 * scene and follow its balls, its keeper and its counts through simulated time. Taps count only
 * once _isEabled is true, which comes later than the Question state, so the tests choose which of
 * the two to wait for.
 */
using Kivora.Games.Game34;
using Kivora.Games.Shared.Arithmetic;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game34Tests
{
    /// <summary>
    /// For 3, 2, 1 only minus fits, although 3 / 2 cut to an integer is also 1. For 7, 3, 2 no sign
    /// fits, since 7 / 3 leaves a remainder.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1, new[] { Operator.Minus })]
    [InlineData(4, 2, 2, new[] { Operator.Minus, Operator.Divide })]
    [InlineData(2, 2, 4, new[] { Operator.Plus, Operator.Times })]
    [InlineData(7, 3, 2, new Operator[0])]
    public void ABallFitsOnlyIfItsSignMakesTheEquationTrueAndADivisionMustComeOutWhole(
        int op1,
        int op2,
        int op3,
        Operator[] fitting
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game34GameManager>(gameId: 34, level: 5);
        (rules.op1, rules.op2, rules.op3) = (op1, op2, op3);

        // The comparison is ordered, so each expected array must list its signs in the order of
        // Operators.All.
        Assert.Equal(fitting, Operators.All.Where(rules.Fits));
    }

    [Theory]
    [InlineData(1, new[] { Operator.Minus, Operator.Plus })]
    [InlineData(4, new[] { Operator.Minus, Operator.Plus })]
    [InlineData(5, new[] { Operator.Plus, Operator.Minus, Operator.Times, Operator.Divide })]
    public void TheFirstLevelsKickOnlyMinusAndPlusAndLaterOnesAllFourSigns(int level, Operator[] signs)
    {
        using var rig = new GameRig();
        var game = (Game34SceneController)GameVisit.Open(rig.Driver, gameId: 34, level).Game;

        Assert.Equal(signs, game.balls.Select(ball => ball.Operator));
        Assert.Equal(signs.Select(Operators.Sign), game.balls.Select(ball => ball.signLabel.Value));
    }

    [Fact]
    public void ATapBeforeTheWhistleIsIgnoredAndOneAfterItCounts()
    {
        using var rig = new GameRig();
        var game = (Game34SceneController)GameVisit.Open(rig.Driver, gameId: 34, level: 1).Game;
        rig.Driver.WaitUntil(() => game.gm.gameState == GameState.Question);
        // Waiting until the ball can be tapped shows that the closed _isEabled, not an unreachable
        // ball, makes the first tap count for nothing.
        rig.Driver.WaitUntil(() => rig.Driver.CanTap(game.balls[0]));
        Assert.False(game._isEabled);

        rig.Driver.Tap(game.balls[0]);
        var early = game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount;
        rig.Driver.WaitUntil(() => game._isEabled);
        rig.Driver.Tap(game.balls[0]);

        Assert.Equal((0, 1), (early, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount));
    }

    [Fact]
    public void OnceAWrongBallIsSavedTheFirstFittingBallsSignTurnsRedWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game34SceneController)GameVisit.Open(rig.Driver, gameId: 34, level: 1).Game;
        rig.Driver.WaitUntil(() => game._isEabled);
        var right = game.balls.First(ball => game.gm.Fits(ball.Operator));

        rig.Driver.Tap(game.balls.First(ball => !game.gm.Fits(ball.Operator)));
        rig.Driver.Wait(0.1f);
        // The sign is still unchanged at 0.1 s and red by 0.3 s; the ring is looked for at 0.6 s.
        Assert.NotEqual(Palette.Stop.Face, right.signDisc.Color);
        rig.Driver.Wait(0.2f);
        Assert.Equal(Palette.Stop.Face, right.signDisc.Color);

        rig.Driver.Wait(0.3f);
        Assert.Null(right.Node.FindByName("Reveal"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothDivesPassThroughTheMiddlePoseOnTheWayToTheFullStretch(bool toLeft)
    {
        using var rig = new GameRig();
        var game = (Game34SceneController)GameVisit.Open(rig.Driver, gameId: 34, level: 1).Game;
        rig.Driver.WaitUntil(() => game.gm.gameState == GameState.Question);
        var keeper = game.keeper;
        List<int> poses = [];

        if (toLeft)
            keeper.JumpLeft();
        else
            keeper.JumpRight();
        for (var frame = 0; frame < 40; frame++)
        {
            rig.Driver.WaitFrames();
            poses.Add(keeper._imageIndex);
        }

        // Keeps a pose only where it differs from the frame before, so 2, 2, 1, 1, 2 becomes 2, 1,
        // 2 and the test does not depend on how long each pose lasts.
        var changes = poses.Where((pose, i) => i == 0 || pose != poses[i - 1]);
        Assert.Equal([2, 1, 2], changes);
        // The dives mirror each other: 310 degrees is 50 short of a full turn.
        Assert.Equal(toLeft ? 50 : 310, keeper.Node.Angle, tolerance: 0.01f);
    }
}
