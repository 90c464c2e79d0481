namespace Kivora.Games.Shared.Jigsaw;

/// <summary>The cutter's tab picture: a round knob on a narrow neck, pointing up, its base on the bottom row.</summary>
public static class JigsawTab
{
    /// <summary>Samples along each side of a pixel, for a soft outline.</summary>
    private const int Samples = 4;

    /// <summary>
    /// A tab as wide as <paramref name="width"/> and reaching <paramref name="height"/> out of the body: white, its
    /// alpha the share of each pixel that it covers.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A side is below 4 pixels.</exception>
    public static Texture Draw(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 4);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 4);

        // The knob's round head fills the top; its neck flares into the body below with a round fillet.
        var head = Math.Min(width * 0.36f, height * 0.5f);
        var centre = new Vector2(width / 2f, height - head);
        var neck = head * 0.55f;
        var fillet = Math.Min(head * 0.45f, centre.Y * 0.8f);

        var pixels = new Color[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var covered = 0;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
            {
                var point = new Vector2(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples);
                if (Inside(point))
                    covered++;
            }
            pixels[x + y * width] = Color.White.WithAlpha((float)covered / (Samples * Samples));
        }

        var tab = new Texture(width, height);
        tab.SetPixels(pixels);
        tab.Apply();
        return tab;

        bool Inside(Vector2 point)
        {
            if (Vector2.Distance(point, centre) <= head)
                return true;
            if (point.Y > centre.Y)
                return false;

            var flare =
                point.Y < fillet ? fillet - MathF.Sqrt(fillet * fillet - (fillet - point.Y) * (fillet - point.Y)) : 0;
            return MathF.Abs(point.X - centre.X) <= neck + flare;
        }
    }
}
