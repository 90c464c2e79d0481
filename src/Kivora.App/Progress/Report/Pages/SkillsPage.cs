/*
 * Compares two scores per category in a pair of bars, the child's above the group's. Build lays
 * out the keys, the rows and the facts; AddSlider adds the bars empty and notes in sliders how far
 * they are to go, and Animate later fills them from that list. The amounts are slider values that
 * PerformanceViewModel has calculated before it reports the data as updated.
 */
namespace Kivora.App.Progress;

/// <summary>The second page: in each category, the child's average score beside that of the age group.</summary>
public sealed class SkillsPage : ReportPage
{
    private const float RowsTop = 272;
    private const float RowsHeight = 700;
    private const float BarWidth = 660;
    private const float BarLeft = 124;

    private readonly List<(FillBar Bar, float Amount)> sliders = [];
    private Text p2AgeGroup = null!;

    protected override bool HasFigures => Model.Report.skillReport is { catScoreComparisonList.Count: > 0 };

    private SkillReport Skills => Model.Report.skillReport!;

    protected override void Build()
    {
        // The list outlives the body, whose children are destroyed before a rebuild; old entries
        // would leave Animate filling bars that are gone.
        sliders.Clear();
        AddKeys();

        // The rows share 700 units, so five categories would get 140 each. A category without an
        // entry is skipped but keeps its index, which leaves its place empty instead of moving the
        // later rows up.
        var pitch = RowsHeight / Model.Categories.Count;
        foreach (var (index, category) in Model.Categories.Index())
        {
            if (PerformanceViewModel.EntryOf(category, Skills.catScoreComparisonList) is { } scores)
                Body.Add(Row(category, scores, pitch).FromTop(RowsTop + index * pitch));
        }

        p2AgeGroup = ReportUi.AddFact(Body, side: -1, "AgeGroup", "kPerformanceAgeGroup");
        ReportUi.AddFact(Body, side: 1, "Compared", "kPerformanceCompared").Value = $"{Skills.referenceCount}";
    }

    protected override void Describe() => p2AgeGroup.Value = ReportUi.AgeGroup(Skills.age);

    protected override void Animate()
    {
        KRSoundFXManager.instance.PlayPerformancWorkoutChartSoundFX();
        // An age that is not a group keeps the text from Describe instead of being counted up.
        if (ReportUi.IsAgeGroup(Skills.age))
            p2AgeGroup.CountUp(Skills.age, ReportUi.GrowSeconds);
        foreach (var (bar, amount) in sliders)
            bar.FillTo(amount, ReportUi.GrowSeconds);
    }

    /// <summary>
    /// Gives the child's key a clear dot and lays arcs in its place, 360 / count degrees apiece:
    /// four categories would start at 0, 90, 180 and 270.
    /// </summary>
    private void AddKeys()
    {
        var own = ReportUi.AddKey(Body, Color.Clear, x: -210, top: 210, width: 420).AsTyped();
        own.Value = ReportUi.ChildName;
        ReportUi.AddKey(Body, Palette.Locked.Edge, x: 230, top: 210, width: 440).Localized("kPerformanceGroupAverage");

        // The child's bars come in every category's colour, and so does their dot.
        var sweep = 360f / Model.Categories.Count;
        foreach (var (index, category) in Model.Categories.Index())
        {
            var slice = new Arc
            {
                Color = Palette.Of(category).Face,
                StartAngle = index * sweep,
                Sweep = sweep,
            };
            own.Node.Parent!.Add(Ui.Node("Slice", 34, 34).Pin(Anchor.Left).Attach(slice));
        }
    }

    private Node Row(GameCategory category, SkillReportCategory scores, float height)
    {
        const string noScore = "–";
        var row = Ui.Node($"{category}", ReportUi.Width, height);
        row.Add(CategoryArt.Badge(category, 104).Pin(Anchor.Left));
        row.Add(ReportUi.Name(category, BarWidth, 50).Pin(Anchor.Left, BarLeft, 42));

        // A played category with score 0 shows 0 and an unplayed one a dash; for the average, 0
        // itself reads as a dash.
        var own = Model.HasPlayed(category) ? $"{scores.score}" : noScore;
        var average = scores.avgScore > 0 ? $"{scores.avgScore}" : noScore;
        AddSlider(row, Palette.Of(category), scores.scoreSliderValue, y: 0, thickness: 34)
            .Named("Score")
            .Tinted(Palette.Of(category).Edge)
            .Value = own;
        AddSlider(row, Tone.Of(Palette.Locked.Edge), scores.avgSliderValue, y: -38, thickness: 22)
            .Named("Average")
            .Tinted(Palette.SoftText)
            .Value = average;
        return row;
    }

    /// <summary>Adds an empty bar to a row, and returns the figure at its end.</summary>
    private Text AddSlider(Node row, Tone tone, float amount, float y, float thickness)
    {
        sliders.Add((row.Add(Ui.Bar(BarWidth, tone, thickness, Palette.Well).Pin(Anchor.Left, BarLeft, y)), amount));
        return row.Add(Ui.Figure("", 34, 110).Aligned(Anchor.Right).Pin(Anchor.Right, 0, y));
    }
}
