namespace Kivora.Engine;

/// <summary>Notes the links that would have been opened.</summary>
public sealed class MemoryLinkOpener : LinkOpener
{
    private readonly List<Uri> opened = [];

    public IReadOnlyList<Uri> Opened => opened;

    protected override bool Launch(Uri address)
    {
        opened.Add(address);
        return true;
    }
}
