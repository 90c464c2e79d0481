namespace Kivora.App.Net;

/// <summary>Brings push messages, the token by which they find this device, and dynamic links.</summary>
public interface IMessagingService
{
    /// <summary>Hears of what arrives, on any thread.</summary>
    public interface IListener
    {
        void OnTokenReceived(string token);
        void OnMessageReceived(IReadOnlyDictionary<string, string> data);
        void OnDynamicLink(AppLink link);
    }

    /// <summary>Whether this device has all that the service needs.</summary>
    Task<bool> IsAvailableAsync();

    void Start(IListener listener);
}
