namespace Kivora.App.Net;

/// <summary>Knows the link with which the app was opened.</summary>
public interface IDeepLinkService
{
    /// <summary>Calls back once, on the main thread: with null when there is no link.</summary>
    void StartSession(Action<AppLink?> opened);
}
