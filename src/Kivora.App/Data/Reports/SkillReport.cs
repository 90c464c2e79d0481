namespace Kivora.App.Data;

/// <summary>A child's scores beside the average of children of the same age.</summary>
public sealed class SkillReport(LenientJson json)
{
    public int age { get; } = json["age"].Int;
    public int referenceCount { get; } = json["referenceCount"].Int;
    public List<SkillReportCategory> catScoreComparisonList { get; } =
        json["catScoreComparisonList"].List(category => new SkillReportCategory(category));

    /// <summary>Places scores and averages on sliders from 0 to 1, scaled so that all averages line up.</summary>
    public void CalculateSliderValues()
    {
        var categories = catScoreComparisonList;
        if (categories.Count == 0)
            return;

        var highestAverage = categories.Max(category => category.avgScore);
        float ceiling = Math.Max(1, categories.Max(category => Math.Max(ScaledScore(category), highestAverage)));
        foreach (var category in categories)
        {
            category.scoreSliderValue = ScaledScore(category) / ceiling;
            category.avgSliderValue = (category.avgScore >= 1 ? highestAverage : category.avgScore) / ceiling;
        }

        long ScaledScore(SkillReportCategory category) =>
            category.avgScore >= 1 ? category.score * highestAverage / category.avgScore : category.score;
    }
}

/// <summary>One category's row in the skill report.</summary>
public sealed class SkillReportCategory(LenientJson json)
{
    public int id { get; } = json["id"].Int;
    public long score { get; } = json["score"].Long;
    public long avgScore { get; } = json["avgScore"].Long;
    public float scoreSliderValue { get; internal set; }
    public float avgSliderValue { get; internal set; }
}
