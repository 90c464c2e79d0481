namespace Kivora.App.Data;

/// <summary>The signal that a quiz's opening has begun.</summary>
public sealed class CompetitionStartVideoData(StrictJson json)
{
    public int introDuration { get; } = json["intro_duration"].Int;
    public int userCount { get; } = json["user_count"].Int;
}
