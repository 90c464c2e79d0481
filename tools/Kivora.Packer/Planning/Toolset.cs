/*
 * Builds the makers once and hands them around, so that pictures, fonts and sounds of one run
 * share the same workshop and caches.
 */
namespace Kivora.Packer;

/// <summary>The makers that one run of the packer shares.</summary>
public sealed class Toolset : IDisposable
{
    public Toolset(Workshop workshop, params IEnumerable<ISourceKind> furtherKinds)
    {
        // The order matters: Gallery takes Library, and Painter takes Gallery and Typefaces, so
        // each must be set before it is used.
        Workshop = workshop;
        Library = new IllustrationLibrary(workshop);
        Typefaces = new Typefaces(workshop.Node);
        Gallery = new Gallery(Library);
        Painter = new Painter(Gallery, Typefaces);
        Kinds = [new ParameterFiles(), .. furtherKinds];
    }

    public Workshop Workshop { get; }

    public IllustrationLibrary Library { get; }

    public Typefaces Typefaces { get; }

    public Gallery Gallery { get; }

    public Painter Painter { get; }

    public IReadOnlyList<ISourceKind> Kinds { get; }

    /// <summary>The tools for this checkout's real content.</summary>
    public static Toolset Open()
    {
        var workshop = Workshop.Open();
        return new Toolset(workshop, new SoundStudio(workshop));
    }

    public void Dispose()
    {
        // Kinds passed to the constructor belong to the toolset from then on; the caller must not
        // use them after this.
        foreach (var kind in Kinds.OfType<IDisposable>())
            kind.Dispose();
    }
}
