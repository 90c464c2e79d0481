namespace Kivora.Games.Game154;

/// <summary>
/// The raised look of a piece on the board: its outline lit where the light falls from the upper left and shaded on
/// the lower right, a few pixels deep, so that pieces lying over one another still show their edges.
/// </summary>
public static class G154Bevel
{
    /// <summary>How deep the lit and the shaded rims run, in pixels.</summary>
    public const int Depth = 4;

    private const float Light = 0.45f;
    private const float Shade = 0.35f;

    /// <summary>A copy of the piece's picture with its rims lit and shaded; its clear pixels stay clear.</summary>
    public static Texture Shaded(Texture piece)
    {
        var (width, height) = (piece.Width, piece.Height);
        var source = piece.GetBytes();
        var result = (byte[])source.Clone();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 4 * (x + y * width);
                if (source[at + 3] == 0)
                    continue;
                // Rows count from the bottom: the upper left lies at a higher y.
                var lit = 1 - AlphaAt(source, width, height, x - Depth, y + Depth);
                var shaded = 1 - AlphaAt(source, width, height, x + Depth, y - Depth);
                for (var channel = 0; channel < 3; channel++)
                {
                    var value = source[at + channel] / 255f;
                    value += (1 - value) * Light * lit;
                    value *= 1 - Shade * shaded;
                    result[at + channel] = (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
                }
            }
        }
        var texture = new Texture(width, height);
        texture.SetBytes(result);
        texture.Apply();
        return texture;
    }

    // Beyond the picture counts as clear, so that a piece's outer edge has its rim too.
    private static float AlphaAt(byte[] pixels, int width, int height, int x, int y) =>
        x < 0 || y < 0 || x >= width || y >= height ? 0 : pixels[4 * (x + y * width) + 3] / 255f;
}
