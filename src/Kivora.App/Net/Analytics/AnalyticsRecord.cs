namespace Kivora.App.Net;

/// <summary>One thing told to one analytics destination.</summary>
public sealed record AnalyticsRecord(
    AnalyticsDestination Destination,
    AnalyticsRecord.RecordKind Kind,
    string Name,
    IReadOnlyDictionary<string, object?>? Data = null
)
{
    public enum RecordKind
    {
        Event,
        ScreenVisit,

        /// <summary>Something about the user or the session, which holds for the events that follow.</summary>
        Setting,
    }

    public double? DurationInSeconds { get; init; }
}
