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

    /// <summary>The body's lower left corner in the mask, and its side.</summary>
    private readonly (int X, int Y, int Side) body;

    private readonly List<TabStamp> stamps = [];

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
        body = (leftRoom, bodyBottom, baseSize);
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

    /// <summary>
    /// How much of the point (<paramref name="x"/>, <paramref name="y"/>) belongs to the piece, in mask units
    /// from the corner of the picture, when the mask's lower left corner lies at (<paramref name="maskX"/>,
    /// <paramref name="maskY"/>). The body's edges are sharp; a tab's outline is read smoothly from the tab picture,
    /// its soft edge narrowed by <paramref name="sharpness"/> where a mask unit spans several pixels, and the tab and
    /// the blank of one edge read it at the very same point, so that they make 1 together.
    /// </summary>
    internal float CoverAt(float x, float y, int maskX, int maskY, float sharpness = 1)
    {
        var (column, row) = ((int)MathF.Floor(x) - maskX, (int)MathF.Floor(y) - maskY);
        if (column < 0 || row < 0 || column >= maskWidth || row >= maskHeight)
            return 0;

        var inBody = column >= body.X && column < body.X + body.Side && row >= body.Y && row < body.Y + body.Side;
        var cover = inBody ? 1f : 0f;
        foreach (var stamp in stamps)
        {
            if (column < stamp.X || row < stamp.Y || column >= stamp.X + stamp.Width || row >= stamp.Y + stamp.Height)
                continue;

            var alpha = stamp.AlphaAt(x - (maskX + stamp.X), y - (maskY + stamp.Y));
            alpha = Math.Clamp((alpha - 0.5f) * sharpness + 0.5f, 0, 1);
            cover = stamp.Sets ? alpha : cover * (1 - alpha);
        }
        return cover;
    }

    /// <summary>
    /// Stamps the tab picture's alpha into a rectangle of the mask that is exactly as large, read forward or turned
    /// half a turn; it sets the mask there, or cuts the tab out of it.
    /// </summary>
    private void FillMask(int x, int y, int width, int height, Color[] fill, bool forward, bool sets)
    {
        stamps.Add(new TabStamp(x, y, width, height, fill, forward, sets));
        var k = forward ? 0 : fill.Length - 1;
        for (var row = y; row < y + height; row++)
        for (var column = x; column < x + width; column++, k += forward ? 1 : -1)
        {
            var at = column + row * maskWidth;
            mask[at] = sets ? fill[k].A : mask[at] * (1 - fill[k].A);
        }
    }

    /// <summary>A tab picture stamped into the mask: its place, its pixels and how they were read.</summary>
    private readonly record struct TabStamp(int X, int Y, int Width, int Height, Color[] Fill, bool Forward, bool Sets)
    {
        /// <summary>The tab picture's alpha at a point of the stamp, blended from the four nearest pixel centres.</summary>
        public float AlphaAt(float x, float y)
        {
            // Read backward, the picture is turned half a turn.
            if (!Forward)
                (x, y) = (Width - x, Height - y);

            var (across, up) = (Math.Clamp(x - 0.5f, 0, Width - 1), Math.Clamp(y - 0.5f, 0, Height - 1));
            var (left, bottom) = ((int)across, (int)up);
            var (right, top) = (Math.Min(left + 1, Width - 1), Math.Min(bottom + 1, Height - 1));
            var (toRight, toTop) = (across - left, up - bottom);
            var lower = float.Lerp(Fill[left + bottom * Width].A, Fill[right + bottom * Width].A, toRight);
            var upper = float.Lerp(Fill[left + top * Width].A, Fill[right + top * Width].A, toRight);
            return float.Lerp(lower, upper, toTop);
        }
    }
}
