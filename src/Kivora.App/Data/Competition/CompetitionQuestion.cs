namespace Kivora.App.Data;

/// <summary>One question of a quiz.</summary>
public sealed class CompetitionQuestion(StrictJson json)
{
    /// <summary>Its place in the quiz, from 0.</summary>
    public int id { get; } = json["id"].Int;

    public string? question { get; } = json["question"].Text;
    public QuestionType questionType { get; } = (QuestionType)json["type"].Int;

    /// <summary>The name of its picture in the quiz's bundle, if it has one.</summary>
    public string? extraData { get; } = json["extra_data"].OptionalText;

    public List<CompetitionOption> options { get; } = json["options"].List(option => new CompetitionOption(option));

    /// <summary>The time for answering, in milliseconds.</summary>
    public long duration { get; } = json["duration"].Long;
}
