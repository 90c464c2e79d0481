namespace Kivora.App.Data;

/// <summary>The summary of a day's training.</summary>
public sealed class WorkoutResponseModel(LenientJson data = default)
{
    /// <summary>The length of the longest bar.</summary>
    public const float FullBarLength = 333;

    /// <summary>The family is to be asked to rate the app.</summary>
    public bool rate { get; set; } = data["rate"].Bool;

    /// <summary>The seconds until the next training.</summary>
    public long remainingTime { get; } = data["remainingTime"].Long;

    public int totalCorrect { get; } = data["totalCorrect"].Int;
    public int totalGold { get; } = data["totalGold"].Int;
    public int totalQuestion { get; } = data["totalQuestion"].Int;
    public int totalStar { get; } = data["totalStar"].Int;
    public int totalWrong { get; } = data["totalWrong"].Int;
    public int gem { get; } = data["gem"].Int;
    public bool showAllCategories { get; } = data["showAllCategories"].Bool;
    public List<CategoryScore> preScoreList { get; } = data["preScoreList"].List(ReadScore);
    public List<CategoryScore> todayScoreList { get; } = data["todayScoreList"].List(ReadScore);
    public List<CategoryBarModel> categoryBars { get; private set; } = [];

    /// <summary>Makes a bar of each earlier score and today's score in the same place, if there is one.</summary>
    public void CalculateBarsModel()
    {
        var scores = preScoreList
            .Select((before, i) => (Old: before.score, Gain: todayScoreList.ElementAtOrDefault(i)?.score ?? 0))
            .ToList();
        var highest = scores.Select(score => score.Old + score.Gain).DefaultIfEmpty().Max();
        categoryBars = scores.ConvertAll(score => new CategoryBarModel(
            score.Old,
            score.Gain,
            LengthOf(score.Old + score.Gain),
            LengthOf(score.Gain)
        ));

        float LengthOf(int score) => score > 0 && highest > 0 ? score * FullBarLength / highest : 0;
    }

    private static CategoryScore ReadScore(LenientJson json) =>
        new(json["catId"].Int, json["score"].Int, json["avgScore"].Int);
}

/// <summary>A child's score in one category, beside the average.</summary>
public sealed record CategoryScore(int catId, int score, int avgScore);

/// <summary>One bar of the daily summary: the two scores, its whole length and the length of today's share.</summary>
public sealed record CategoryBarModel(int oldVal, int gainVal, float innerVal, float extraVal)
{
    public int totalVal => oldVal + gainVal;
}
