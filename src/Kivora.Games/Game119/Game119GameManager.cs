using System.Globalization;

namespace Kivora.Games.Game119;

/// <summary>Asks, by turns, for a time a span later and a span earlier than the clock's, and judges the time set.</summary>
public sealed class Game119GameManager : BaseGameManager<Game119GameViewModel>
{
    private const int HoursADay = 24;

    /// <summary>A start time of the level's kind of minutes, a span of its hours and minutes, and the time asked.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        var start = new G119HourData(Random.Range(0, HoursADay), GetMinuteByType(gvm.questionType));
        gvm.clockStart = start;
        gvm.clockInitial = new G119HourData(start);
        var row = gvm.Row;
        gvm.clockDiff = new G119HourData(
            Random.Range(row.MinDiffHour, row.MaxDiffHour + 1),
            GetMinuteByType(row.TimeDiffType)
        );
        gvm.clockTarget = gvm.positiveOrNegative == 1 ? start.MinusHour(gvm.clockDiff) : start.AddHour(gvm.clockDiff);
    }

    /// <summary>
    /// A minute of a kind: 1 whole hours, 2 also half past, 3 also the quarters, 4 every five minutes; any other kind
    /// whole hours.
    /// </summary>
    public int GetMinuteByType(int kind)
    {
        var (step, count) = kind switch
        {
            2 => (30, 2),
            3 => (15, 4),
            4 => (5, 12),
            _ => (0, 1),
        };
        return step * Random.Range(0, count);
    }

    /// <summary>The question's sentence, with its span written in the words of the language.</summary>
    public string QuestionText()
    {
        var span = gvm.clockDiff;
        var hours = span.hour.ToString(CultureInfo.InvariantCulture);
        var minutes = span.minute.ToString(CultureInfo.InvariantCulture);
        var clocks = gvm.clockTexts;
        var spanText =
            span.minute == 0 ? clocks[0].Replace("{0}", hours)
            : span.hour == 0 ? clocks[1].Replace("{0}", minutes)
            : clocks[2].Replace("{0}", hours).Replace("{1}", minutes);
        return gvm.questionTexts[gvm.positiveOrNegative].Replace("{0}", spanText);
    }

    /// <summary>The next question asks the other way round.</summary>
    public void CreateQuestionNext()
    {
        gvm.positiveOrNegative = 1 - gvm.positiveOrNegative;
        gvm.CheckLevelThreshold();
        CreateQuestion();
    }

    /// <summary>Judges the time set on the clock.</summary>
    public bool CheckAnswer(G119HourData time) => RecordAnswer(time.Equals(gvm.clockTarget));

    protected override void Initialize() =>
        gvm.ReadTexts(
            GameAssets.Words(Game119GameViewModel.QuestionsKey),
            GameAssets.Words(Game119GameViewModel.ClocksKey)
        );
}
