/*
 * Draws one category's monthly scores as a chart, with the latest score and a sentence on the
 * change below it. Growth supplies the data and is null when there is nothing to draw, a case that
 * the score and the sentence answer with texts of their own. A toggle sets the category, replaces
 * the chart, rewrites the texts and animates last, because Animate works on the chart that was
 * just made.
 */
namespace Kivora.App.Progress;

/// <summary>The fourth page: a category's average score, month by month.</summary>
public sealed class GrowthPage : ReportPage
{
    private GrowthChart? graphChart;
    private Text page4CategoryLabel = null!;
    private Text page4CategoryScore = null!;
    private Text page4Info = null!;
    private GameCategory category;

    protected override bool HasFigures => Model.Report.evolutionReport is { catEvolutionList.Count: > 0 };

    /// <summary>
    /// Non-null only with at least one score and one month, so Describe can take the last score
    /// without a further check.
    /// </summary>
    private EvolutionReportCategory? Growth =>
        Model.HasPlayed(category)
        && PerformanceViewModel.EntryOf(category, Model.Report.evolutionReport?.catEvolutionList)
            is { evolutionScoreList.Count: > 0, monthList.Count: > 0 } growth
            ? growth
            : null;

    protected override void Build()
    {
        category = GameCategory.Memory;
        Body.Add(CategoryToggles.Create(Model.Categories, Page4ToggleChanged).FromTop(212));
        Body.Add(Ui.Note("", ReportUi.Width, 50).Localized("kPerformanceMonths").FromTop(846));

        var well = Body.Add(Ui.Box(Palette.Well, ReportUi.Width, 190, corner: 36).Pin(Anchor.Bottom, 0, 50)).Node;
        page4CategoryLabel = well.Add(Ui.Text("", ReportUi.Caption, 860, 50).FromTop(10));
        page4CategoryScore = well.Add(Ui.Figure("", 48, 860).Named("Score").FromTop(56));
        page4Info = well.Add(Ui.Note("", 870, 56).Named("Info").FromTop(122));
        SetPage4ChartsData();
    }

    protected override void Describe()
    {
        page4CategoryLabel.Tinted(Palette.Of(category).Edge).Value = Texts.Get($"kPerformanceCat{(int)category}Label");
        page4CategoryScore.Value = Growth is { } growth
            ? Texts.Get("kPerformanceCategoryScore", growth.evolutionScoreList[^1], growth.maxScore)
            : "–";
        // The middle case needs a last-but-one score above zero: 40, 55 tells the change, while 55
        // alone or 0, 55 counts as a first month.
        page4Info.Value = Growth switch
        {
            null => Texts.Get("kPerformanceNotPlayed"),
            { evolutionScoreList: [.., > 0, _], lastRate: var rate } => Texts.Get(
                "kPerformancePage4Info",
                Signed(rate)
            ),
            _ => Texts.Get("kPerformanceFirstMonth"),
        };
    }

    protected override void Animate()
    {
        KRSoundFXManager.instance.PlayPerformancMonthlyProgressSoundFX();
        graphChart?.AnimateGraph();
    }

    /// <summary>
    /// Only a rise needs its sign added: 12 becomes +12, while -5 and 0 stay as they are.
    /// </summary>
    private static string Signed(int rate) => rate > 0 ? $"+{rate}" : $"{rate}";

    private void Page4ToggleChanged(GameCategory chosen)
    {
        KRSoundFXManager.instance.PlayPerformancSubMenuSoundFX();
        category = chosen;
        SetPage4ChartsData();
        Describe();
        Animate();
    }

    private void SetPage4ChartsData()
    {
        graphChart?.Node.Destroy();
        graphChart = Body.Add(GrowthChart.Create(Growth, Palette.Of(category)).FromTop(400, x: 40));
    }
}
