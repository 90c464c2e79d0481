namespace Kivora.App.Data;

/// <summary>The solution of a question, and how everybody answered.</summary>
public sealed class CompetitionAnswer(StrictJson json)
{
    /// <summary>The question's place in the quiz.</summary>
    public int id { get; } = json["id"].Int;

    /// <summary>The id of the right option.</summary>
    public int answer { get; } = json["answer"].Int;

    public int deltaScore { get; } = json["delta_score"].Int;

    /// <summary>How long it stays on show, in milliseconds.</summary>
    public long duration { get; } = json["duration"].Long;

    public List<int> optionCounts { get; } = json["option_counts"].Ints();
    public int userCount { get; } = json["user_count"].Int;
}
