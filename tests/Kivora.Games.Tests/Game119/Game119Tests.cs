/*
 * Checks the clock arithmetic of game 119, the questions built on it and their wording. Adding and
 * subtracting spans carries between minutes and hours, while the button steps do not. The question
 * tests start with CreateQuestion and move on with CreateQuestionNext; the wording test then
 * overwrites the span and direction to choose its sentence.
 */
using Kivora.Games.Game119;

namespace Kivora.Games.Tests;

public sealed class Game119Tests
{
    /// <summary>
    /// Minutes carry before the hours wrap: 10:40 plus 12:55 is 22:95, which becomes 23:35.
    /// </summary>
    [Theory]
    [InlineData(22, 30, 1, 30, 0, 0)]
    [InlineData(23, 30, 2, 45, 2, 15)]
    [InlineData(10, 40, 12, 55, 23, 35)]
    [InlineData(0, 0, 12, 0, 12, 0)]
    public void ALaterTimeWrapsPastMidnightIntoTheNextDay(int h, int m, int spanH, int spanM, int toH, int toM) =>
        Assert.Equal(new G119HourData(toH, toM), new G119HourData(h, m).AddHour(new G119HourData(spanH, spanM)));

    /// <summary>
    /// Borrowing works the same way backwards: 1:15 less 2:30 falls 1:15 short of midnight and
    /// gives 22:45.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 2, 30, 22, 45)]
    [InlineData(0, 0, 12, 55, 11, 5)]
    [InlineData(12, 55, 12, 55, 0, 0)]
    [InlineData(0, 5, 0, 10, 23, 55)]
    public void AnEarlierTimeWrapsBackPastMidnightIntoTheDayBefore(
        int h,
        int m,
        int spanH,
        int spanM,
        int toH,
        int toM
    ) => Assert.Equal(new G119HourData(toH, toM), new G119HourData(h, m).MinusHour(new G119HourData(spanH, spanM)));

    [Fact]
    public void TheButtonsWrapTheHoursRoundTheDayAndTheMinutesRoundTheHourWithoutTouchingTheHour()
    {
        // From 23:55 the hour wraps to 0 and a step of five minutes wraps to 0, with no carry that
        // would make the hour 1.
        var time = new G119HourData(23, 55);
        time.IncreaseHour();
        time.IncreaseMinute();
        Assert.Equal(new G119HourData(0, 0), time);
        time.DecreaseHour();
        time.DecreaseMinute();
        Assert.Equal(new G119HourData(23, 55), time);
        Assert.Equal(("23", "55"), (time.HourToString(), time.MinuteToString()));
        Assert.Equal("07", new G119HourData(7, 0).HourToString());
    }

    [Fact]
    public void AtTheFirstLevelQuestionsTakeTurnsAskWholeHoursAndTheStartTimesTakeHalvesFromTheSecondRightAnswer()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game119GameManager>(gameId: 119, level: 1);
        var gvm = rules.gvm;
        rules.CreateQuestion();
        var minutes = new HashSet<int>();

        for (var question = 0; question < 400; question++)
        {
            Assert.Equal(question % 2, gvm.positiveOrNegative);
            var (start, span, target) = (gvm.clockStart, gvm.clockDiff, gvm.clockTarget);
            // The initial time must be an equal but separate object, because the step methods
            // change a time in place.
            Assert.NotSame(start, gvm.clockInitial);
            Assert.Equal(start, gvm.clockInitial);
            Assert.InRange(span.hour, 1, 4);
            Assert.Equal(0, span.minute);
            // Going back is written as adding 24 less the span, which keeps the remainder from
            // turning negative: 1 less 3 is (1 + 21) % 24 = 22.
            Assert.Equal((start.hour + (question % 2 == 0 ? span.hour : 24 - span.hour)) % 24, target.hour);
            Assert.NotEqual(start, target);
            if (question < 2)
            {
                Assert.Equal(0, start.minute);
                // Only the first two questions are answered, both rightly, and those answers bring
                // the half hours into the later start times.
                Assert.True(rules.CheckAnswer(target));
            }
            else
            {
                minutes.Add(start.minute);
            }
            rules.CreateQuestionNext();
        }
        // Both minutes must have turned up over the remaining questions, and no other.
        Assert.Equal([0, 30], minutes.Order());
    }

    [Fact]
    public void ASpanOfWholeHoursIsWrittenWithoutMinutesAndAMixedOneWithBothInTheLanguagesOrder()
    {
        using var rig = new GameRig(language: "tr");
        var rules = rig.Rules<Game119GameManager>(gameId: 119, level: 10);
        var gvm = rules.gvm;
        rules.CreateQuestion();

        // Span and direction are set by hand, so the text depends on them and not on the draw.
        gvm.clockDiff = new G119HourData(3, 0);
        Assert.Equal("3 saat sonra saat kaç olur?", rules.QuestionText());
        gvm.clockDiff = new G119HourData(10, 45);
        gvm.positiveOrNegative = 1;
        Assert.Equal("10 saat 45 dakika önce saat kaçtı?", rules.QuestionText());
    }

    [Fact]
    public void SentencesWithoutAPlaceForTheSpanAreRefusedNamingTheText()
    {
        using var rig = new GameRig();
        var gvm = rig.Rules<Game119GameManager>(gameId: 119, level: 1).gvm;

        // The form for hours with minutes lacks its second place, so the message must name {1}.
        var refusal = Assert.Throws<InvalidDataException>(() =>
            gvm.ReadTexts(["{0} later", "{0} earlier"], ["{0} h", "{0} min", "{0} h"])
        );
        Assert.Contains("\"clocks\"", refusal.Message);
        Assert.Contains("{1}", refusal.Message);
        // Here the forms are complete but the sentence for an earlier time is absent.
        Assert.Throws<InvalidDataException>(() => gvm.ReadTexts(["{0} later"], ["{0} h", "{0} min", "{0} h {1}"]));
    }
}
