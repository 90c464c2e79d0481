/*
 * Tests the clock-stopping game from its arithmetic up to its screen. Times are minutes from
 * midnight, held as fractions while the clock runs, and may be negative when it started the
 * evening before. The display, the scoring and the draw of targets are tested on the view model
 * and the rules without a scene. The last test stops the clock in the opened scene and follows the
 * rising points through their flight.
 */
using Kivora.Games.Game124;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game124Tests
{
    /// <summary>
    /// The clock is rounded down, not towards zero, and then wrapped by a day of 1440 minutes: -0.5
    /// becomes -1, then 1439, which is 23:59. Cutting off the fraction would show 00:00 instead.
    /// </summary>
    [Theory]
    [InlineData(450.9f, "07:30")]
    [InlineData(0, "00:00")]
    [InlineData(-0.5f, "23:59")]
    [InlineData(-10, "23:50")]
    [InlineData(1439.99f, "23:59")]
    public void TheDisplayWritesAClockBeforeMidnightAsTheEveningBefore(float clock, string shown) =>
        Assert.Equal(shown, Game124GameViewModel.Shown(clock));

    // The minutes missed go to the even neighbour at a half; a hit earns what a stop earns at best less them, made whole.
    [Theory]
    [InlineData(1, 450, 462.5f, true, 8)]
    [InlineData(1, 450, 450.2f, true, 20)]
    [InlineData(1, 450, 469.4f, true, 1)]
    [InlineData(1, 450, 469.6f, false, 0)]
    [InlineData(3, 600, 616.4f, true, 1)]
    [InlineData(3, 600, 583.4f, false, 0)]
    [InlineData(6, 600, 614, true, 0)]
    [InlineData(9, 600, 600, true, 14)]
    // A clock that started before midnight is judged as it ran, not as its display wrote it.
    [InlineData(1, 5, -9.5f, true, 6)]
    [InlineData(1, 0, -0.4f, true, 20)]
    public void AStopScoresByTheMinutesThatItMissed(int level, int target, float clock, bool isHit, int points)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game124GameManager>(gameId: 124, level);
        rules.CreateQuestion();
        // Set after the question is made, since making one draws a target of its own.
        rules.gvm.selectedTime = target;

        // Judging also fills in the score, so it comes before the other checks. At level 1 a stop
        // at 462.5 for 450 misses by 12.5, rounded to 12, and earns 20 - 12 = 8; 469.6 misses by
        // 20 and is no hit.
        Assert.Equal(isHit, rules.CheckAnswer(clock));
        Assert.Equal(points, rules.gvm.calculatedScore);
        Assert.Equal(points, rules.gvm.Score);
        Assert.Equal((isHit ? 1 : 0, isHit ? 0 : 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Theory]
    [InlineData(1, 12, 15)]
    [InlineData(2, 22, 15)]
    [InlineData(3, 12, 10)]
    [InlineData(9, 22, 5)]
    public void TargetsCoverTheLevelsHoursOnItsMinuteStepsAndTheClockLeadsByTheStepAndUpTo14More(
        int level,
        int lastHour,
        int step
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game124GameManager>(gameId: 124, level);
        var (hours, minutes, leads) = (new HashSet<int>(), new HashSet<int>(), new HashSet<int>());
        for (var draw = 0; draw < 2000; draw++)
        {
            // Put back to the first question each time, so that the game's own number of questions
            // does not end the draws.
            rules.gvm.currentQuestionIndex = 0;
            rules.CreateQuestion();
            hours.Add(rules.gvm.selectedTime / 60);
            minutes.Add(rules.gvm.selectedTime % 60);
            leads.Add(rules.gvm.lead);
        }

        Assert.Equal(Enumerable.Range(0, lastHour + 1), hours.Order());
        Assert.Equal(Enumerable.Range(0, 60 / step).Select(n => n * step), minutes.Order());
        // The second argument is a count: with a step of 15 the leads run from 15 to 29, with a
        // step of 5 from 5 to 19.
        Assert.Equal(Enumerable.Range(step, 15), leads.Order());
    }

    // The points rise beside the clock, in the band between its rim and the screen's margin, at their largest too.
    [Fact]
    public void ThePointsOfAStopRiseClearOfTheClockAndInsideTheMargin()
    {
        using var rig = new GameRig();
        var game = (Game124SceneController)GameVisit.Open(rig.Driver, gameId: 124, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable && game.Hud.IsPauseButtonActive);
        rig.Driver.Tap(game.stopButton);
        var nearest = float.MaxValue;
        var rim = 0f;
        var right = 0f;

        // The condition returns false every time, so the wait runs its full 1.3 seconds and serves
        // to sample the layout along the way; its result is of no interest.
        rig.Driver.TryWaitUntil(
            () =>
            {
                var (clock, score) = (game.clock.Node.WorldRect, game.questionScore.Node);
                rim = clock.Width / 2;
                if (score.Alpha > 0)
                {
                    // Clamping the clock's centre into the box of the points gives the box's
                    // nearest point to it, or the centre itself, at distance 0, if the box covers
                    // it.
                    var point = Vector2.Clamp(clock.Center, score.WorldRect.Min, score.WorldRect.Max);
                    nearest = Math.Min(nearest, Vector2.Distance(point, clock.Center));
                    right = Math.Max(right, score.WorldRect.Right);
                }
                return false;
            },
            limit: 1.3f
        );

        // Proves that the points were seen at all; without it the check against the rim would pass
        // on the starting value.
        Assert.NotEqual(float.MaxValue, nearest);
        Assert.True(nearest > rim, $"{nearest} within the rim at {rim}");
        Assert.True(right <= World.ScreenSize.X - 36, $"the points reach {right}");
    }
}
