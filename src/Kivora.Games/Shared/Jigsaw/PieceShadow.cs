namespace Kivora.Games.Shared.Jigsaw;

/// <summary>The soft shadow of a cut piece: its outline in white, blurred, on a margin wide enough to hold the blur.</summary>
public static class PieceShadow
{
    /// <summary>
    /// The piece's alpha blurred by about <paramref name="radius"/> pixels, in white on a texture grown by
    /// <paramref name="radius"/> × 2 on each side, so that it sits under the piece when moved by that margin.
    /// </summary>
    public static Texture Of(Texture piece, int radius)
    {
        var margin = 2 * radius;
        var (width, height) = (piece.Width + 2 * margin, piece.Height + 2 * margin);
        var alpha = new float[width * height];
        var pixels = piece.GetPixels();
        for (var y = 0; y < piece.Height; y++)
        for (var x = 0; x < piece.Width; x++)
            alpha[x + margin + (y + margin) * width] = pixels[x + y * piece.Width].A;

        // Two box blurs each way come close to a bell-shaped blur.
        var scratch = new float[alpha.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            Blur(alpha, scratch, width, height, radius, 1, width);
            Blur(scratch, alpha, height, width, radius, width, 1);
        }

        var shadow = new Texture(width, height) { Name = piece.Name + "_Shadow" };
        shadow.SetPixels([.. alpha.Select(a => Color.White.WithAlpha(Math.Clamp(a, 0, 1)))]);
        shadow.Apply();
        return shadow;
    }

    /// <summary>
    /// Averages each line of <paramref name="count"/> values over a window of 2r + 1; <paramref name="step"/> walks
    /// along a line and <paramref name="stride"/> from one line to the next.
    /// </summary>
    private static void Blur(float[] from, float[] to, int count, int lines, int radius, int step, int stride)
    {
        var window = 2 * radius + 1;
        for (var line = 0; line < lines; line++)
        {
            var start = line * stride;
            var sum = 0f;
            for (var i = -radius; i <= radius; i++)
                sum += At(i);
            for (var i = 0; i < count; i++)
            {
                to[start + i * step] = sum / window;
                sum += At(i + radius + 1) - At(i - radius);
            }

            float At(int i) => i < 0 || i >= count ? 0 : from[start + i * step];
        }
    }
}
