namespace Kivora.Games.Shared.Jigsaw;

/// <summary>
/// Lays the cells' masks over the picture. Every pixel is judged at its centre, counted in mask units from the
/// picture's corner and not from each piece's own, so that the two sides of an edge share its pixels exactly and
/// together cover the picture whatever the ratio of pixels to mask units, and a tab stays round when a piece has more
/// pixels than its mask has units.
/// </summary>
internal sealed class PictureCut(Texture picture, int columns, int rows, int baseSize)
{
    /// <summary>Picture pixels per mask unit.</summary>
    private readonly Vector2 ratio = new(
        (float)picture.Width / columns / baseSize,
        (float)picture.Height / rows / baseSize
    );

    /// <summary>Keeps a tab's soft edge about a pixel wide, however many pixels a mask unit spans.</summary>
    private readonly float sharpness = Math.Max(
        Math.Min((float)picture.Width / columns / baseSize, (float)picture.Height / rows / baseSize),
        1
    );

    /// <summary>Gives the cell in column <paramref name="c"/>, row <paramref name="r"/> from the top, its piece.</summary>
    public void Extract(PuzzleElement cell, int c, int r)
    {
        // The mask's lower left corner, in mask units from the picture's lower left.
        var maskX = c * baseSize - (int)cell.pixelOffset.X;
        var maskY = (rows - 1 - r) * baseSize - (int)cell.pixelOffset.Height;

        var left = Math.Max((int)MathF.Floor(maskX * ratio.X), 0);
        var bottom = Math.Max((int)MathF.Floor(maskY * ratio.Y), 0);
        var right = Math.Min((int)MathF.Ceiling((maskX + cell.maskWidth) * ratio.X), picture.Width);
        var top = Math.Min((int)MathF.Ceiling((maskY + cell.maskHeight) * ratio.Y), picture.Height);
        var (width, height) = (right - left, top - bottom);

        var pixels = picture.GetPixels(left, bottom, width, height);
        for (var y = 0; y < height; y++)
        {
            var unitY = (bottom + y + 0.5f) / ratio.Y;
            for (var x = 0; x < width; x++)
            {
                var cover = cell.CoverAt((left + x + 0.5f) / ratio.X, unitY, maskX, maskY, sharpness);
                ref var pixel = ref pixels[x + y * width];
                pixel = pixel.WithAlpha(pixel.A * cover);
            }
        }

        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        texture.Apply();
        cell.texture = texture;

        // The body's top left corner, where the grid lines cross.
        var corner = new Vector2(c * baseSize * ratio.X, (rows - r) * baseSize * ratio.Y);
        cell.pivot = (corner - new Vector2(left, bottom)) / new Vector2(width, height);
    }
}
