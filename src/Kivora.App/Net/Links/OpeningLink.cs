namespace Kivora.App.Net;

/// <summary>
/// The link on the command line, which on a desktop is all that can come from outside. "kivora://message?…" stands for
/// a push message with the query as its data, "kivora://open?page=…" for a dynamic link, and any other is a deep link.
/// </summary>
public sealed class OpeningLink(string? url) : IDeepLinkService, IMessagingService
{
    private readonly AppLink? link = string.IsNullOrEmpty(url) ? null : new AppLink(url);

    public OpeningLink()
        : this(null) { }

    public void StartSession(Action<AppLink?> opened) => opened(link);

    public Task<bool> IsAvailableAsync() => Task.FromResult(true);

    public void Start(IMessagingService.IListener listener)
    {
        if (link?.Action == "message")
            listener.OnMessageReceived(link.Values);
        else if (link?.Action == "open")
            listener.OnDynamicLink(link);
    }

    public override string ToString() => link?.ToString() ?? "";
}
