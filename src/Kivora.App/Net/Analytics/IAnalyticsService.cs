namespace Kivora.App.Net;

/// <summary>Where analytics end up. Unless the host provides one, it is the <see cref="AnalyticsFile"/>.</summary>
public interface IAnalyticsService
{
    /// <summary>What stands for this installation while nobody is signed in.</summary>
    string DeviceId { get; }

    /// <summary>The platform's advertising id; empty where there is none.</summary>
    Task<string> GetAdvertisingIdAsync();

    /// <summary>Queues a record and returns at once.</summary>
    void Add(AnalyticsRecord record);

    /// <summary>Stores what is queued, and tells whether that worked.</summary>
    Task<bool> FlushAsync();
}
