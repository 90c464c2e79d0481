namespace Kivora.App.Net;

/// <summary>The four streams into which events are sorted.</summary>
public enum AnalyticsDestination
{
    /// <summary>Every screen and button: <see cref="KREventManager"/>.</summary>
    Usage,

    /// <summary>Milestones, by name alone: <see cref="KRFireBaseManager"/>.</summary>
    AppServices,

    /// <summary>Milestones with segments: <see cref="KRCountlyManager"/>.</summary>
    Product,

    /// <summary>Milestones that are credited to the way a family found the app: <see cref="KRAdjustManager"/>.</summary>
    Attribution,
}
