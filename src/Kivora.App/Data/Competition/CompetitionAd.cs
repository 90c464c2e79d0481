namespace Kivora.App.Data;

/// <summary>An announcement that is shown before a quiz.</summary>
public sealed class CompetitionAd(StrictJson json)
{
    public int adId { get; } = json["id"].Int;
    public CompetitionAdType adType { get; } = (CompetitionAdType)json["adType"].Int;
    public CompetitionAdPlacement adPlacement { get; } = (CompetitionAdPlacement)json["placementType"].Int;
    public string? adSourceURL { get; } = json["sourceUrl"].Text;
    public int startTime { get; } = json["startTime"].Int;
    public int duration { get; } = json["duration"].Int;
}
