using SkiaSharp;

namespace Kivora.Desktop;

/// <summary>
/// The launch screen's sky with its clouds, shown as soon as the window is open while the world and the app are still
/// being made, so that the first picture does not wait for them; the launch screen then comes up over that backdrop.
/// </summary>
internal sealed class Splash : IDisposable
{
    private const string Bundle = "shell/launch";
    private const string CatalogFile = "catalog.json";

    private readonly SKImage? sky;
    private readonly SKImage? clouds;

    private Splash(SKImage? sky, SKImage? clouds) => (this.sky, this.clouds) = (sky, clouds);

    /// <summary>Reads and decodes the pictures on another thread.</summary>
    public static Task<Splash> ReadAhead(string builtInDirectory) => Task.Run(() => Read(builtInDirectory));

    /// <summary>Reads and decodes the pictures, on any thread; a splash of nothing if they cannot be read.</summary>
    public static Splash Read(string builtInDirectory)
    {
        try
        {
            var catalog = ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(builtInDirectory, CatalogFile)));
            if (catalog.Bundles.GetValueOrDefault(Bundle) is not { } entry)
                return new Splash(null, null);

            using var bundle = AssetBundle.Open(Path.Combine(builtInDirectory, entry.File));
            return new Splash(Decode(bundle, "sky"), Decode(bundle, "clouds"));
        }
        catch (Exception failure) when (failure.IsDataError())
        {
            // The check of the content at the start says what is wrong with it.
            return new Splash(null, null);
        }
    }

    /// <summary>Draws the sky over the whole screen and the clouds along its foot, their width the screen's.</summary>
    public void DrawOn(SKCanvas canvas, SKRectI screen)
    {
        using var paint = new SKPaint();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        if (sky is not null)
            canvas.DrawImage(sky, SKRect.Create(screen.Left, screen.Top, screen.Width, screen.Height), smooth, paint);
        if (clouds is not null)
        {
            var height = (float)screen.Width * clouds.Height / clouds.Width;
            canvas.DrawImage(
                clouds,
                SKRect.Create(screen.Left, screen.Bottom - height, screen.Width, height),
                smooth,
                paint
            );
        }
    }

    public void Dispose()
    {
        sky?.Dispose();
        clouds?.Dispose();
    }

    private static SKImage? Decode(AssetBundle bundle, string picture) =>
        bundle.ReadEncodedPicture(picture) is { } bytes ? SKImage.FromEncodedData(bytes)?.ToRasterImage(true) : null;
}
