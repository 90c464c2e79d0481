namespace Kivora.App.Data;

/// <summary>The five pages of a child's performance report; one that the service left out is null.</summary>
public sealed class PerformanceResponse(LenientJson data)
{
    public WorkingReport? workingReport { get; } = data["workingReport"].Record(json => new WorkingReport(json));
    public SkillReport? skillReport { get; } = data["skillReport"].Record(json => new SkillReport(json));
    public QuantileReport? quantileReport { get; } = data["quantileReport"].Record(json => new QuantileReport(json));
    public EvolutionReport? evolutionReport { get; } =
        data["evolutionReport"].Record(json => new EvolutionReport(json));
    public UsageReport? usageReport { get; } = data["usageReport"].Record(json => new UsageReport(json));

    /// <summary>Language is reported as well as the other four categories.</summary>
    public bool showAllCategories { get; } = data["showAllCategories"].Bool;
}
