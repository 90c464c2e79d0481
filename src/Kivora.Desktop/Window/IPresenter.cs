using SkiaSharp;

namespace Kivora.Desktop;

/// <summary>Gives a canvas as large as the window, and shows what was drawn on it.</summary>
internal interface IPresenter : IDisposable
{
    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
