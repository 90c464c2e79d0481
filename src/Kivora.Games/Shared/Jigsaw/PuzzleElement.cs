namespace Kivora.Games.Shared.Jigsaw;

/// <summary>
/// One cell of a jigsaw grid: its four edges, the mask of its outline and the piece cut out of the picture. An edge is
/// 0 when it lies on the picture's border, +1 for a tab that reaches into the neighbour, −1 for a blank that takes the
/// neighbour's tab. The mask is held row by row from the bottom, in mask units: the square body is B × B, and a
/// tab adds room of the tab picture's height on its side.
/// </summary>
public sealed class PuzzleElement
{
    public int top;
    public int left;
    public int bottom;
    public int right;

    /// <summary>The cut piece, set by the cutter.</summary>
    public Texture? texture;

    /// <summary>The top left corner of the body in the piece's texture, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 pivot;

    /// <summary>The room around the body: x the left, y the top, width the right and height the bottom.</summary>
    public Rect pixelOffset;

    /// <summary>How much of each mask unit belongs to the piece: 1 inside, 0 outside, fractions along a tab.</summary>
    public float[] mask;

    public int maskWidth;
    public int maskHeight;

    /// <param name="baseSize">The body's side, B.</param>
    /// <param name="subElement">The tab picture: a tab pointing up, its base on the bottom row.</param>
    /// <param name="topPixels">The tab picture's pixels.</param>
    /// <param name="leftPixels">The same turned to point left: as high as the tab picture is wide.</param>
    public PuzzleElement(
        int top,
        int left,
        int bottom,
        int right,
        int baseSize,
        Texture subElement,
        Color[] topPixels,
        Color[] leftPixels
    )
    {
        (this.top, this.left, this.bottom, this.right) = (top, left, bottom, right);
        var (tabWidth, tabHeight) = (subElement.Width, subElement.Height);

        // The side tabs are turned a quarter, so they reach out by the tab's height as well.
        var (leftRoom, topRoom) = (left > 0 ? tabHeight : 0, top > 0 ? tabHeight : 0);
        var (rightRoom, bottomRoom) = (right > 0 ? tabHeight : 0, bottom > 0 ? tabHeight : 0);
        pixelOffset = new Rect(leftRoom, topRoom, rightRoom, bottomRoom);
        maskWidth = baseSize + leftRoom + rightRoom;
        maskHeight = baseSize + topRoom + bottomRoom;
        mask = new float[maskWidth * maskHeight];

        var bodyBottom = maskHeight - topRoom - baseSize;
        for (var y = bodyBottom; y < bodyBottom + baseSize; y++)
            Array.Fill(mask, 1, leftRoom + y * maskWidth, baseSize);

        var across = leftRoom + (baseSize - tabWidth) / 2;
        var up = bodyBottom + (baseSize - tabWidth) / 2;
        if (top != 0)
            FillMask(across, maskHeight - tabHeight, tabWidth, tabHeight, topPixels, top > 0, top > 0);
        if (bottom != 0)
            FillMask(across, 0, tabWidth, tabHeight, topPixels, bottom < 0, bottom > 0);
        if (left != 0)
            FillMask(0, up, tabHeight, tabWidth, leftPixels, left > 0, left > 0);
        if (right != 0)
            FillMask(maskWidth - tabHeight, up, tabHeight, tabWidth, leftPixels, right < 0, right > 0);
    }

    /// <summary>How much of the mask unit at (x, y) from its lower left belongs to the piece; nothing outside.</summary>
    internal float CoverAt(int x, int y) =>
        x >= 0 && y >= 0 && x < maskWidth && y < maskHeight ? mask[x + y * maskWidth] : 0;

    /// <summary>
    /// Stamps the tab picture's alpha into a rectangle of the mask that is exactly as large, read forward or turned
    /// half a turn; it sets the mask there, or cuts the tab out of it.
    /// </summary>
    private void FillMask(int x, int y, int width, int height, Color[] fill, bool forward, bool sets)
    {
        var k = forward ? 0 : fill.Length - 1;
        for (var row = y; row < y + height; row++)
        for (var column = x; column < x + width; column++, k += forward ? 1 : -1)
        {
            var at = column + row * maskWidth;
            mask[at] = sets ? fill[k].A : mask[at] * (1 - fill[k].A);
        }
    }
}
