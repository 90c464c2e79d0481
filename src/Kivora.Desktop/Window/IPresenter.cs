using SkiaSharp;

namespace Kivora.Desktop;

/// <summary>Gives a canvas as large as the window, and shows what was drawn on it.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>
    /// Whether the canvas that the last <see cref="BeginFrame"/> gave still holds the frame shown before, so that only
    /// what changed need be drawn on it.
    /// </summary>
    bool KeepsFrame { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Shows the parts of the canvas that were drawn; a presenter that keeps no frame shows it all.</summary>
    void Present(IReadOnlyList<SKRectI> areas);
}
