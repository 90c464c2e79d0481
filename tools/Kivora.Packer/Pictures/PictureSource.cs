namespace Kivora.Packer;

/// <summary>An SVG document as its author wrote it, with the scope in which its references are looked up.</summary>
public sealed record PictureSource(string Name, string Markup, string Origin, PictureScope Scope)
{
    public SourceException Fault(string reason) => new(Origin, $"picture \"{Name}\": {reason}");
}
