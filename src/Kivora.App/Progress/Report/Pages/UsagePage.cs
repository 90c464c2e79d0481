/*
 * Lays out a month as a grid of weeks that start on Monday. The month is that of Model.Day, the
 * day the report belongs to. Build makes empty labels and has SetPage5Data place a cell per usage
 * entry; Describe fills in the month and weekday names, so a change of language leaves the cells
 * alone.
 */
namespace Kivora.App.Progress;

/// <summary>The fifth page: this month's calendar, with how much of each day's path was played.</summary>
public sealed class UsagePage : ReportPage
{
    private const int DaysAWeek = 7;
    private const float ColumnPitch = 128;
    private const float WeeksTop = 346;
    private const float WeeksHeight = 670;

    private Text month = null!;
    private List<Text> weekdays = [];

    protected override bool HasFigures => Model.Report.usageReport is { usageList.Count: > 0 };

    protected override void Build()
    {
        month = Body.Add(Ui.Label("", ReportUi.Width).Tinted(Palette.Choice.Edge).FromTop(204));
        weekdays = [.. Enumerable.Range(0, DaysAWeek).Select(day => Body.Add(Ui.Note("", 120).FromTop(286, XOf(day))))];
        SetPage5Data(Model.Report.usageReport!.usageList);

        const float keysTop = 1040;
        ReportUi.AddKey(Body, AttendanceDay.FullColor, x: -290, keysTop, width: 300).Localized("kPerformanceDayFull");
        ReportUi.AddKey(Body, AttendanceDay.PartColor, x: 30, keysTop, width: 300).Localized("kPerformanceDayPart");
        ReportUi.AddKey(Body, AttendanceDay.TodayColor, x: 330, keysTop, width: 220).Localized("kPerformanceToday");
    }

    protected override void Describe()
    {
        month.Value = $"{Texts.Get("kPerformanceMonthNames").Split(',')[Model.Day.Month - 1]} {Model.Day.Year}";
        // The first column is Monday, so the text must list Monday first.
        foreach (var (label, name) in weekdays.Zip(Texts.Get("kPerformanceWeekdays").Split(',')))
            label.Value = name;
    }

    private static float XOf(int column) => (column - DaysAWeek / 2) * ColumnPitch;

    private void SetPage5Data(List<int> usageList)
    {
        var first = Model.Day.AddDays(1 - Model.Day.Day);
        // Sunday is 0 in DayOfWeek, so 7 is added to keep the result within 0 to 6: Sunday gives
        // 6, Monday 0.
        var daysAfterMonday = (first.DayOfWeek - DayOfWeek.Monday + DaysAWeek) % DaysAWeek;
        var days = DateTime.DaysInMonth(first.Year, first.Month);
        // A month of 31 days that starts on a Sunday needs 37 / 7, rounded up to 6 rows of about
        // 111.7; without the cast, whole-number division would lose the last row.
        var weekPitch = WeeksHeight / MathF.Ceiling((float)(daysAfterMonday + days) / DaysAWeek);
        // The first entry marked StillToCome is taken as today; without one, IndexOf gives -1,
        // which matches no cell.
        var today = usageList.IndexOf(AttendanceDay.StillToCome);
        foreach (var (index, usage) in usageList.Take(days).Index())
        {
            var (week, column) = Math.DivRem(daysAfterMonday + index, DaysAWeek);
            var cell = AttendanceDay.Create(index + 1, usage, isToday: index == today);
            Body.Add(cell.Anchored(Anchor.Top).At(XOf(column), -WeeksTop - (week + 0.5f) * weekPitch));
        }
    }
}
