namespace Kivora.App.Data;

/// <summary>Where a quiz stands for the child who has just joined it.</summary>
public sealed class CompetitionData(StrictJson json)
{
    public int id { get; } = json["id"].Int;
    public string? title { get; } = json["title"].Text;
    public CompetitionState status { get; } = (CompetitionState)json["status"].Int;
    public QuestionStatus questionStatus { get; } = (QuestionStatus)json["question_status"].Int;

    /// <summary>Counted from 0.</summary>
    public int currentQuestion { get; } = json["current_question"].Int;

    public int questionCount { get; } = json["question_count"].Int;
    public int score { get; } = json["score"].Int;

    /// <summary>By the server's clock, in seconds since 1970.</summary>
    public long startsAt { get; } = json["starts_at"].Long;

    public long updatedAt { get; } = json["updated_at"].Long;
    public string? videoURL { get; } = json["video_url"].Text;

    /// <summary>One for each question so far: 1 is right, 0 and -1 are wrong, and any other was not played.</summary>
    public List<int> answers { get; } = json["answers"].Ints();

    public int userCount { get; } = json["user_count"].Int;
}
