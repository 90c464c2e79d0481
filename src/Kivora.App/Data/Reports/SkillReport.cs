namespace Kivora.App.Data;

/// <summary>A child's scores beside the average of children of the same age.</summary>
public sealed class SkillReport(LenientJson json)
{
    public int age { get; } = json["age"].Int;
    public int referenceCount { get; } = json["referenceCount"].Int;
    public List<SkillReportCategory> catScoreComparisonList { get; } =
        json["catScoreComparisonList"].List(category => new SkillReportCategory(category));

    /// <summary>Rescales the scores so that all averages line up, and places both on sliders from 0 to 1.</summary>
    public void CalculateSliderValues()
    {
        var categories = catScoreComparisonList;
        if (categories.Count == 0)
            return;

        var highestAverage = categories.Max(category => category.avgScore);
        foreach (var category in categories.Where(category => category.avgScore >= 1))
        {
            category.score = category.score * highestAverage / category.avgScore;
            category.avgScore = highestAverage;
        }

        float ceiling = Math.Max(1, categories.Max(category => Math.Max(category.score, category.avgScore)));
        foreach (var category in categories)
        {
            category.scoreSliderValue = category.score / ceiling;
            category.avgSliderValue = category.avgScore / ceiling;
        }
    }
}

/// <summary>One category's row in the skill report.</summary>
public sealed class SkillReportCategory(LenientJson json)
{
    public int id { get; } = json["id"].Int;
    public long score { get; internal set; } = json["score"].Long;
    public long avgScore { get; internal set; } = json["avgScore"].Long;
    public float scoreSliderValue { get; internal set; }
    public float avgSliderValue { get; internal set; }
}
