namespace Kivora.Engine;

/// <summary>Opens web pages and mail drafts outside the app, and refuses every other kind of link.</summary>
public abstract class LinkOpener
{
    /// <summary>False when the link is not http, https or mailto, or the system could not open it.</summary>
    public bool Open(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https" or "mailto"
        && Launch(address);

    /// <summary>Hands a checked link to the system, never through a shell.</summary>
    protected abstract bool Launch(Uri address);
}
