namespace Kivora.App.Data;

/// <summary>The server's receipt for an answer.</summary>
public sealed class ReplayQuestionResponse(StrictJson json)
{
    public int deltaScore { get; } = json["delta_score"].Int;
}
