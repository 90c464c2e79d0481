/*
 * Checks a game in which the player finds the clock that shows the time asked. G72ClockData holds
 * an hour from 0 to 11 and a minute. The rules tests deal a set with CreateQuestion and pass times
 * to CheckAnswer, which returns Wrong, Right, or RightAndNext when the set is used up. The scene
 * test looks at the arrows of an analog clock and at the moment a press is taken.
 */
using Kivora.Games.Game72;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game72Tests
{
    /// <summary>
    /// Only hour 0 is rewritten. Minutes are padded to two digits and hours are not, so (0, 5)
    /// reads 12:05 and (3, 30) reads 3:30.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "12:05")]
    [InlineData(10, 30, "10:30")]
    [InlineData(3, 30, "3:30")]
    [InlineData(7, 0, "7:00")]
    [InlineData(0, 0, "12:00")]
    public void TheDigitalTimeReadsHourZeroAsTwelve(int hour, int minute, string text) =>
        Assert.Equal(text, new G72ClockData(hour, minute).ToString());

    [Theory]
    [InlineData(1, 2, 1, 10f)]
    [InlineData(3, 3, 1, 12f)]
    [InlineData(16, 9, 4, 20f)]
    public void ASetHoldsDifferentTimesOfItsTypeAndAWrongTapKeepsTheTimeAsked(
        int level,
        int clocks,
        int type,
        float optimum
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game72GameManager>(gameId: 72, level);
        var gvm = rules.gvm;

        for (var set = 0; set < 20; set++)
        {
            rules.CreateQuestion();
            Assert.Equal(clocks, gvm.allTimes.Distinct().Count());
            // Question types count from 1 while the Minutes table counts from 0.
            Assert.All(gvm.allTimes, time => Assert.Contains(time.minute, Game72GameViewModel.Minutes[type - 1]));
            Assert.All(gvm.allTimes, time => Assert.InRange(time.hour, 0, 11));
            Assert.Contains(gvm.currentTime, gvm.allTimes);
        }

        var asked = gvm.currentTime;
        var other = gvm.allTimes.First(time => time != asked);
        Assert.Equal(G72Verdict.Wrong, rules.CheckAnswer(other));
        // The same question stays open after a wrong answer, so the right time can still be given
        // for it.
        Assert.Equal(asked, gvm.currentTime);
        Assert.Equal(G72Verdict.Right, rules.CheckAnswer(asked));
        Assert.Equal((1, 1), (gvm.CorrectCount, gvm.WrongCount));
        // One right answer is worth 100 divided by the optimum, 100 / 12 or about 8.33 at level 3,
        // and the wrong one before it took nothing off.
        Assert.Equal(100 / optimum, gvm.Score, 0.01f);
    }

    [Theory]
    [InlineData(1, 2, 2, 10)]
    [InlineData(12, 8, 3, 22)]
    [InlineData(16, 9, 4, 20)]
    public void AfterHalfTheOptimumTheNextSetsTakeTheNextLevelsClocksMinutesAndWorth(
        int level,
        int clocksAfter,
        int typeAfter,
        int optimumAfter
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game72GameManager>(gameId: 72, level);
        var gvm = rules.gvm;
        // Taken before the loop, because the step replaces optimumQuestionCount.
        var half = gvm.optimumQuestionCount / 2;

        while (gvm.CorrectCount < half + gvm.clockCount)
        {
            rules.CreateQuestion();
            var before = gvm.CorrectCount;
            // CurrentTime is read afresh on each pass, so the whole set is answered rightly, up to
            // the answer that ends it.
            while (rules.CheckAnswer(gvm.currentTime) != G72Verdict.RightAndNext) { }
            // The step is taken only at the end of the first set that reaches half the optimum, and only once.
            var stepped = gvm.clockCount != gvm.Row.ClockCount || gvm.questionType != gvm.Row.QuestionType;
            Assert.Equal(level < 16 && gvm.CorrectCount >= half, stepped);
            // One more set is played after the step, to show that it is not taken twice. At level
            // 1 the count goes 2, 4, 6, where the step comes as 6 passes 5, and then 8, where the
            // loop ends.
            if (before >= half)
                break;
        }

        Assert.Equal(
            (clocksAfter, typeAfter, optimumAfter),
            (gvm.clockCount, gvm.questionType, gvm.optimumQuestionCount)
        );
        Assert.Equal(100f / optimumAfter, gvm.unitScore, 0.001f);
        Assert.Equal(level, gvm.Level);
        Assert.Equal(level < 16 ? 1 : 0, gvm.StepsUp);
    }

    [Fact]
    public void TheShortHandInMinuteArrowShowsTheHourAndAPressChoosesAClockBeforeTheFingerLifts()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game72SceneController)GameVisit.Open(driver, gameId: 72, level: 4).Game;
        driver.WaitUntil(() => game.isInteractable, limit: 30);
        var clock = game.AnalogLayout!.ClockOf(game.gm.gvm.currentTime);

        // Another clock is set to the test time, so the one that must match the question keeps its
        // own.
        var probe = game.AnalogLayout.Clocks.First(other => other != clock);
        probe.SetData(new G72ClockData(3, 30), _ => { });
        // Clockwise angles are negative. At 3:30 the hour stands at 3.5 times 30, or 105 degrees,
        // and the minutes at 30 times 6, or 180, so minuteArrow carries the hour and hourArrow the
        // minutes.
        Assert.Equal(0, Angles.Between(-105, probe.minuteArrow.WorldAngle), 0.01f);
        Assert.Equal(0, Angles.Between(-180, probe.hourArrow.WorldAngle), 0.01f);

        driver.Press(clock);
        // The count is read while the finger is still down, so a choice made on release would fail
        // here.
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        driver.Release();
    }
}
