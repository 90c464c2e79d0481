/*
 * Shows a percentile as a staircase on which a character stands, for one chosen category. Build
 * makes the steps and the character once per report; a toggle changes the category, after which
 * SetPage3BarsAndCharacter recolours those same bars and Describe rewrites the sentences. Both
 * read Place, which is looked up afresh from the category and the model, so the category has to be
 * set before they run.
 */
namespace Kivora.App.Progress;

/// <summary>The third page: the child stands on one of ten steps, by its place among those of its age.</summary>
public sealed class ComparisonPage : ReportPage
{
    private const int Steps = 10;
    private const float StepPitch = 88;
    private const float LowestStep = 44;
    private const float StepRise = 19;
    private const float GroundFromTop = 820;
    private const float PassedAlpha = 0.5f;

    private List<Shape> p3Bars = [];
    private PerformanceCharacter performanceCharacter = null!;
    private Text page3Info = null!;
    private Text p3AgeGroup = null!;
    private Text p3ComparedUserCount = null!;
    private GameCategory category;

    protected override bool HasFigures => Model.Report.quantileReport is { catQuantileList.Count: > 0 };

    private QuantileReport Quantiles => Model.Report.quantileReport!;

    /// <summary>
    /// Null when the category was not played or when the list is too short to reach it; the callers
    /// treat the two alike.
    /// </summary>
    private QuantileReportCategory? Place =>
        Model.HasPlayed(category) ? PerformanceViewModel.EntryOf(category, Quantiles.catQuantileList) : null;

    /// <summary>The step for a percentile, from 1 to 10; 0 for none.</summary>
    public static int StepOf(int quantile) => Math.Clamp((quantile + Steps - 1) / Steps, 0, Steps);

    protected override void Build()
    {
        category = GameCategory.Memory;
        Body.Add(CategoryToggles.Create(Model.Categories, Page3ToggleChanged).FromTop(212));

        var ground = Body.Add(Ui.Node("Steps").FromTop(GroundFromTop));
        p3Bars = [.. Enumerable.Range(0, Steps).Select(index => ground.Add(Step(index)))];
        performanceCharacter = ground.Add(PerformanceCharacter.Create());
        ground.Add(Ui.Note("", 430, 50).Localized("kPerformanceLower").Aligned(Anchor.Left).At(-220, -30));
        ground.Add(Ui.Note("", 430, 50).Localized("kPerformanceHigher").Aligned(Anchor.Right).At(220, -30));

        page3Info = Body.Add(Ui.Text("", ReportUi.Caption, ReportUi.Width, 100).Named("Info").FromTop(876));
        p3AgeGroup = ReportUi.AddFact(Body, side: -1, "AgeGroup", "kPerformanceAgeGroup");
        p3ComparedUserCount = ReportUi.AddFact(Body, side: 1, "Compared", "kPerformanceCompared");
        SetPage3BarsAndCharacter();
    }

    protected override void Describe()
    {
        p3AgeGroup.Value = ReportUi.AgeGroup(Quantiles.age);
        p3ComparedUserCount.Value = Place is { } place ? $"{place.referenceCount}" : "–";
        page3Info.Value = Place switch
        {
            null => Texts.Get("kPerformanceNotPlayed"),
            { referenceCount: <= 1 } => Texts.Get("kPerformanceNobodyElse"),
            var compared => Texts.Get("kPerformancePage3Info", compared.quantile),
        };
    }

    /// <summary>
    /// Heights run from 44 to 44 + 9 * 19 = 215. Dividing by 2f keeps the half, so the ten centres
    /// lie evenly about the middle, from -396 to 396.
    /// </summary>
    private static Shape Step(int index) =>
        Ui.Box(Color.White, StepPitch - 8, LowestStep + index * StepRise, corner: 18)
            .Pin(Anchor.Bottom, (index - (Steps - 1) / 2f) * StepPitch);

    private void Page3ToggleChanged(GameCategory chosen)
    {
        KRSoundFXManager.instance.PlayStoreSubMenuSoundFX();
        category = chosen;
        SetPage3BarsAndCharacter();
        Describe();
    }

    private void SetPage3BarsAndCharacter()
    {
        // For quantile 37 the step is 4: bars 0 to 2 are faded, bar 3 and those above keep the
        // full colour, and the character stands on bar 3, at x -132 and height 101. Without a
        // place the step is 0 and no bar is faded.
        var step = StepOf(Place?.quantile ?? 0);
        var color = Place is null ? Palette.Locked.Face : Palette.Of(category).Face;
        foreach (var (index, bar) in p3Bars.Index())
            bar.Color = index < step - 1 ? color.WithAlpha(PassedAlpha) : color;

        // The character outlives a toggle, so it has to be hidden again for a category without a
        // step.
        performanceCharacter.Node.Active = step > 0;
        if (Place is not { } place || step == 0)
            return;

        var stand = p3Bars[step - 1].Node;
        performanceCharacter.At(stand.AnchoredPosition.X, stand.Height).SetData(place.rank, step);
    }
}
