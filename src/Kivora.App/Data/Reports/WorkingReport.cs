namespace Kivora.App.Data;

/// <summary>How much and how accurately a child has practised.</summary>
public sealed class WorkingReport(LenientJson json)
{
    public int avgAccuracyRate { get; } = json["avgAccuracyRate"].Int;
    public int totalExerciseCount { get; } = json["totalExerciseCount"].Int;
    public List<WorkingReportCategory> categoryRateList { get; } =
        json["catRateList"].List(category => new WorkingReportCategory(category["id"].Int, category["rate"].Int));
}

/// <summary>One category's rate in the working report.</summary>
public sealed record WorkingReportCategory(int id, int rate);
