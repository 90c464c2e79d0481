/*
 * Checks the game in which the player picks the sign between two sums and a circling plane flies
 * off to a hangar. G32Flight.Crosses is tested alone with angles, and question drawing, step-up
 * and text are tested on the rules object. The remaining tests play the scene through Open and
 * follow the plane, the ring on the right sign and the engine sound. _answer runs from 1 to 3,
 * while the scene's lists start at 0, so scene tests subtract one.
 */
using Kivora.Games.Game32;
using Kivora.Games.Shared.Arithmetic;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game32Tests
{
    /// <summary>
    /// Angles are in degrees and may pass 360. From 281, a turn of 300 ends at 221, short of the
    /// window at 270, while 350 ends at 271, inside it. From 355, a turn of 20 ends at 15 and has
    /// passed 5.
    /// </summary>
    [Theory]
    [InlineData(265, 5, 270, true)] // inside the window
    [InlineData(240, 45, 270, true)] // a fast frame leaps over the whole window
    [InlineData(240, 15, 270, false)] // still short of it
    [InlineData(281, 300, 270, false)] // just past it, and not round again
    [InlineData(281, 350, 270, true)] // round again to its start
    [InlineData(70, 30, 90, true)]
    [InlineData(355, 20, 5, true)] // a window across 0
    [InlineData(20, 10, 5, false)]
    public void ThePlaneLeavesItsCircleWhereverItsTurnOfAFrameMeetsTheWindow(
        float from,
        float turned,
        float target,
        bool leaves
    ) => Assert.Equal(leaves, G32Flight.Crosses(from, turned, target));

    /// <summary>
    /// The rows stand in pairs around the threshold: at level 1 the third right answer changes
    /// nothing and the fourth brings level 2's numbers; at level 9 the change comes at 14. Level 10
    /// has no next level and keeps its own.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(1, 4, 2)]
    [InlineData(9, 13, 9)]
    [InlineData(9, 14, 10)]
    [InlineData(10, 30, 10)]
    public void HalfTheOptimumAnsweredRightStepsUpToTheNextLevelsNumbersButNotPastTheLast(
        int level,
        int right,
        int asked
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game32GameManager>(gameId: 32, level);
        // The count is set directly, which spares playing that many questions; the step-up is
        // decided when the next one is made.
        rules.gvm.CorrectCount = right;
        // The expected numbers come from a second rules object opened at the level asked for, so
        // the test holds no copy of them.
        var expected = rig.Rules<Game32GameManager>(gameId: 32, asked).gvm.Row;

        rules.CreateNextQuestion();

        Assert.Equal(expected, rules.gvm.InForce);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(10)]
    public void TheAnswerCodeComparesTheSidesAsShownAndNoSideIsNegative(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game32GameManager>(gameId: 32, level);
        for (var i = 0; i < 300; i++)
        {
            rules.CreateNextQuestion();
            // The halves still hold colour tags, and the left one ends with the question mark's
            // opening tag, so Evaluate has to read past markup.
            var sides = rules.QuestionText.Split('?');
            var (left, right) = (
                ArithmeticPlayer.Evaluate(sides[0])!.Value,
                ArithmeticPlayer.Evaluate(sides[1])!.Value
            );
            Assert.True(left >= 0 && right >= 0, rules.QuestionText);
            // Code 1 means the left side is greater, 2 that they are equal and 3 that the right
            // side is greater: 7 against 5 gives 1.
            Assert.Equal(
                left > right ? 1
                    : left == right ? 2
                    : 3,
                rules._answer
            );
        }
    }

    [Fact]
    public void TheSidesAreWhiteAndTheQuestionMarkOrange()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game32GameManager>(gameId: 32, level: 7);
        rules.CreateNextQuestion();
        // The sides are drawn at random, so the check on a difference at the end applies only when
        // the left side happens to be one.
        var (left, right) = rules.Sides;

        Assert.Equal(
            $"<color=#FFFFFFFF>({left})</color> <color=#FF6D00FF>?</color> <color=#FFFFFFFF>({right})</color>",
            rules.QuestionText
        );
        // At this level a difference takes away from 0 to below 1: nothing.
        if (left is Operation { Op: Operator.Minus } difference)
            Assert.Equal(0, difference.Right.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARightAnswerLandsThePlaneInItsHangarAndAWrongOneSendsItOffToTheLeft(bool playsRight)
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 1);
        var answer = game.gm._answer - 1;
        var hangar = game.targetList[answer].Position;
        // The remainder wraps the wrong choice round: if the answer is index 2, index 0 is tapped.
        var tapped = playsRight ? answer : (answer + 1) % 3;

        rig.Driver.Tap(game.operatorList[tapped]);
        // Both start at the largest float, so the first frame measured replaces them.
        var (nearest, leftmost) = (float.MaxValue, float.MaxValue);
        // The flight is sampled frame by frame until the next question opens, since the plane is
        // near the hangar only briefly and a single late look would miss it.
        while (!game._isEnabled)
        {
            nearest = Math.Min(nearest, Vector2.Distance(game.plane.Node.Position, hangar));
            leftmost = Math.Min(leftmost, game.plane.Node.Position.X);
            rig.Driver.WaitFrames();
        }

        // Landing means coming within 1 unit of the hangar. After a wrong answer the plane must
        // stay more than 100 away and also pass x 0 on the left.
        if (playsRight)
            Assert.True(nearest < 1, $"the plane came within {nearest} of its hangar");
        else
            Assert.True(nearest > 100 && leftmost < 0, $"the plane came within {nearest} and went to x {leftmost}");
    }

    // Wherever the plane is on its circle at a wrong tap, the right sign's ring is gone when the next question opens.
    [Theory]
    [InlineData(0)]
    [InlineData(0.7f)]
    [InlineData(1.4f)]
    [InlineData(2.1f)]
    public void AWrongAnswersRingIsGoneByTheTimeTheNextQuestionOpens(float waited)
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 1);
        // Shifts the moment of the tap, and with it the plane's place on the circle and the time
        // it needs to leave.
        rig.Driver.Wait(waited);
        var answer = game.gm._answer - 1;

        rig.Driver.Tap(game.operatorList[(answer + 1) % 3]);
        rig.Driver.Wait(0.5f);
        // The ring must be seen first; otherwise its absence at the end would prove nothing.
        Assert.NotNull(game.operatorList[answer].Node.FindByName("Reveal"));
        rig.Driver.WaitUntil(() => game._isEnabled);
        // It fades out with the frame in which the board has grown back.
        rig.Driver.WaitFrames();
        Assert.Null(game.operatorList[answer].Node.FindByName("Reveal"));
    }

    [Fact]
    public void APauseHidesThePlaneAndAfterPausesExactlyOneEngineLoopPlays()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 2);
        var loop = GameAssets.Sound("airplane-background");
        int Playing() =>
            rig
                .Driver.World.Root.FindAll<AudioSource>(includeInactive: true)
                .Count(source => source.Clip == loop && source.IsPlaying);
        Assert.Equal(1, Playing());

        for (var pause = 0; pause < 3; pause++)
        {
            rig.Driver.Back();
            rig.Driver.Wait(1);
            // While paused, the engine must be silent and the plane hidden; both are compared as
            // one pair, so a failure shows the two values together.
            Assert.Equal((0, true), (Playing(), game.plane.Node.Hidden));
            rig.Driver.Tap("Resume");
            rig.Driver.WaitUntil(() => !game.Hud.IsPaused);
            rig.Driver.Wait(0.5f);
            Assert.Equal((1, false), (Playing(), game.plane.Node.Hidden));
        }
    }

    /// <summary>
    /// Returns only when answers are taken and the pause button works, as callers tap or go back
    /// straight away.
    /// </summary>
    private static Game32SceneController Open(GameRig rig, int level)
    {
        var game = (Game32SceneController)GameVisit.Open(rig.Driver, gameId: 32, level).Game;
        rig.Driver.WaitUntil(() => game._isEnabled && game.Hud.IsPauseButtonActive);
        return game;
    }
}
