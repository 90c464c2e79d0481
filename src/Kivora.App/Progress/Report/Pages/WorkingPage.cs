/*
 * Shows the categories' shares as a ring with a key beside it and two totals below. Build creates
 * the arcs closed and the totals blank; Animate then counts the totals up and drives OpenPie from
 * 0 to 1, so neither is visible until it runs. The slices list carries the arcs and their shares
 * from Build to OpenPie.
 */
namespace Kivora.App.Progress;

/// <summary>The first page: how the games are shared among the categories, how many they were, and how well they went.</summary>
public sealed class WorkingPage : ReportPage
{
    private const float PieSize = 440;
    private const float RingThickness = 118;
    private const float ChartMiddle = 500;
    private const float KeyPitch = 108;
    private const float GapDegrees = 1.5f;

    private List<(Arc Arc, float Share)> slices = [];
    private Text p1CorrectAnswerRatio = null!;
    private Text p1TotalExerciseCount = null!;

    protected override bool HasFigures => Model.Report.workingReport is not null;

    private WorkingReport Working => Model.Report.workingReport!;

    protected override void Build()
    {
        var pie = Body.Add(Ring(Palette.Well).Named("Pie").FromTop(ChartMiddle - PieSize / 2, x: -232)).Node;
        pie.Add(Ui.Icon(ReportUi.Area + "brain", 140));

        var categories = Model.Categories;
        // Shares are taken of the sum of the shown rates, not of 100, so the ring closes whatever
        // they add up to: 30, 30 and 20 give 0.375, 0.375 and 0.25. With a total of 0 the filter
        // lets no category through, and nothing is divided.
        float total = categories.Sum(RateOf);
        slices =
        [
            .. categories
                .Where(category => RateOf(category) > 0)
                .Select(category => (pie.Add(Ring(Palette.Of(category).Face)), RateOf(category) / total)),
        ];
        OpenPie(0);
        // The offset centres the column of keys on the chart: with five, the tops run from 270
        // above the middle to 162 below it, and the last key ends 270 below.
        foreach (var (index, category) in categories.Index())
            Body.Add(
                Key(category).Pin(Anchor.TopRight, -40, -ChartMiddle + (categories.Count / 2f - index) * KeyPitch)
            );

        p1CorrectAnswerRatio = AddTotal(side: -1, "Accuracy", "target", Palette.RightWell);
        p1TotalExerciseCount = AddTotal(side: 1, "Exercises", "games", Palette.RewardWell);
    }

    protected override void Animate()
    {
        KRSoundFXManager.instance.PlayPerformancePieChartSoundFX();
        p1CorrectAnswerRatio.CountUp(Working.avgAccuracyRate, ReportUi.GrowSeconds, ReportUi.PercentSign);
        p1TotalExerciseCount.CountUp(Working.totalExerciseCount, ReportUi.GrowSeconds);
        // The tween runs on Body, whose tweens Show cancels before a rebuild, so it does not go on
        // driving the arcs of an older pie.
        Body.Value(0, 1, ReportUi.GrowSeconds, OpenPie).Ease(Ease.OutCubic);
    }

    private static Arc Ring(Color color) =>
        Ui.Node("Slice", PieSize, PieSize)
            .Attach(
                new Arc
                {
                    Color = color,
                    Thickness = RingThickness,
                    RoundEnds = false,
                }
            );

    private int RateOf(GameCategory category) =>
        Math.Max(0, PerformanceViewModel.EntryOf(category, Working.categoryRateList)?.rate ?? 0);

    /// <summary>
    /// Angles fall from 90, hence the negative sweep. At amount 1 a share of 0.25 takes 90 degrees:
    /// 88.5 are drawn and 1.5 left as a gap, and the next slice starts the full 90 further on. A
    /// lone slice has no gap, and Max keeps a slice narrower than the gap from turning backwards.
    /// </summary>
    private void OpenPie(float amount)
    {
        var gap = slices.Count > 1 ? GapDegrees : 0;
        var angle = 90f;
        foreach (var (arc, share) in slices)
        {
            var sweep = 360 * share * amount;
            (arc.StartAngle, arc.Sweep) = (angle, -Math.Max(0, sweep - gap));
            angle -= sweep;
        }
    }

    private Node Key(GameCategory category) =>
        Ui.Node($"{category}", 420, KeyPitch)
            .Containing(
                CategoryArt.Badge(category, 92).Pin(Anchor.Left),
                ReportUi.Name(category, 310, 50).Pin(Anchor.Left, 110, 22),
                Ui.Figure(ReportUi.PercentSign + RateOf(category), 42, 310)
                    .Named("Share")
                    .Tinted(Palette.Of(category).Edge)
                    .Aligned(Anchor.Left)
                    .Pin(Anchor.Left, 110, -22)
            );

    private Text AddTotal(int side, string name, string picture, Color color)
    {
        var well = Body.Add(Ui.Box(color, 438, 270).Pin(Anchor.Bottom, side * 231, 50)).Node;
        well.Add(Ui.Icon(ReportUi.Area + picture, 110).At(-136, 40));
        well.Add(Ui.Text("", ReportUi.Caption, 400, 90).Localized($"kPerformance{name}").At(0, -76));
        return well.Add(Ui.Figure("", 88, 270).Named(name).At(66, 40));
    }
}
