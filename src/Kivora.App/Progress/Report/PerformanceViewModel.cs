namespace Kivora.App.Progress;

/// <summary>A child's report as the service gave it on one day.</summary>
public sealed class PerformanceViewModel(DateOnly day) : KRBaseAsset
{
    public DateOnly Day => day;
    public PerformanceResponse Report { get; private set; } = new(default);

    /// <summary>The categories that the pages show, in their order.</summary>
    public IReadOnlyList<GameCategory> Categories =>
        [.. Enum.GetValues<GameCategory>().Where(each => each != GameCategory.Language || Report.showAllCategories)];

    /// <summary>The lists are read by position; one that is too short has no entry for the category.</summary>
    public static T? EntryOf<T>(GameCategory category, List<T>? list)
        where T : class => list?.ElementAtOrDefault((int)category - 1);

    /// <summary>Tells a category without any game from one with poor results.</summary>
    public bool HasPlayed(GameCategory category) =>
        EntryOf(category, Report.workingReport?.categoryRateList) is not { rate: 0 }
        || EntryOf(category, Report.skillReport?.catScoreComparisonList) is { score: > 0 };

    public void FetchData(Action updated, Action failed) =>
        HTTPAPI
            .instance.GetPerformance(KRProfileViewModel.instance.Child.userId)
            .Then(
                this,
                report =>
                {
                    // A refusal brings no page at all, and is not worth keeping.
                    if (
                        report is
                        {
                            workingReport: null,
                            skillReport: null,
                            quantileReport: null,
                            evolutionReport: null,
                            usageReport: null
                        }
                    )
                    {
                        failed();
                        return;
                    }

                    Report = report;
                    report.skillReport?.CalculateSliderValues();
                    updated();
                },
                failed
            );
}
