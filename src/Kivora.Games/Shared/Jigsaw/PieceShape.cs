namespace Kivora.Games.Shared.Jigsaw;

/// <summary>
/// Where a cut piece's picture lies within its rectangle, and how far every other point lies from it, so that a finger
/// takes the piece on its picture or just beside its outline, and never in the see-through room around its tabs and
/// blanks, which may lie over the picture of another piece.
/// </summary>
public sealed class PieceShape
{
    /// <summary>How far beside its outline a piece still takes a child's finger, in screen units.</summary>
    public const float Reach = 12;

    /// <summary>A pixel at least this opaque is of the piece; the outline's softer pixels are beside it.</summary>
    private const float Solid = 0.5f;

    private static readonly float Diagonal = MathF.Sqrt(2);

    private readonly int width;
    private readonly int height;

    /// <summary>From each pixel to the nearest pixel of the piece, in pixels, rounded up; 255 stands for farther.</summary>
    private readonly byte[] distances;

    private PieceShape(int width, int height, byte[] distances) =>
        (this.width, this.height, this.distances) = (width, height, distances);

    /// <summary>The shape of the piece that a texture shows, by its alpha.</summary>
    public static PieceShape Of(Texture piece)
    {
        var (width, height) = (piece.Width, piece.Height);
        var pixels = piece.GetPixels();
        var far = new float[pixels.Length];
        for (var i = 0; i < far.Length; i++)
            far[i] = pixels[i].A >= Solid ? 0 : float.MaxValue;

        // Two sweeps, each taking the nearer of what its neighbours already reached, come within a few hundredths of
        // the straight distance.
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            ref var here = ref far[x + y * width];
            here = Nearer(here, x - 1, y, 1);
            here = Nearer(here, x - 1, y - 1, Diagonal);
            here = Nearer(here, x, y - 1, 1);
            here = Nearer(here, x + 1, y - 1, Diagonal);
        }
        for (var y = height - 1; y >= 0; y--)
        for (var x = width - 1; x >= 0; x--)
        {
            ref var here = ref far[x + y * width];
            here = Nearer(here, x + 1, y, 1);
            here = Nearer(here, x + 1, y + 1, Diagonal);
            here = Nearer(here, x, y + 1, 1);
            here = Nearer(here, x - 1, y + 1, Diagonal);
        }

        var distances = new byte[far.Length];
        for (var i = 0; i < far.Length; i++)
            distances[i] = (byte)MathF.Min(MathF.Ceiling(far[i]), byte.MaxValue);
        return new PieceShape(width, height, distances);

        float Nearer(float distance, int x, int y, float step) =>
            x < 0 || y < 0 || x >= width || y >= height ? distance : MathF.Min(distance, far[x + y * width] + step);
    }

    /// <summary>
    /// Whether a point, given from (0, 0) at the piece's lower left to (1, 1) at its upper right and perhaps beyond,
    /// lies on the piece or within <paramref name="reach"/> of its pixels.
    /// </summary>
    public bool Covers(Vector2 share, float reach)
    {
        var (x, y) = (share.X * width - 0.5f, share.Y * height - 0.5f);
        var (nearX, nearY) = (Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
        var beyond = new Vector2(x - nearX, y - nearY).Length();
        var distance = distances[(int)MathF.Round(nearX) + (int)MathF.Round(nearY) * width];
        return distance < byte.MaxValue && distance + beyond <= reach;
    }

    /// <summary>
    /// Has the node, which shows the piece over its rectangle at whatever size, take the pointer only on the piece and
    /// within <see cref="Reach"/> of its outline.
    /// </summary>
    public void TakeHitsOn(Node node) =>
        node.TakingHitsWhere(
            local =>
            {
                var rect = node.LocalRect;
                var pixelSize = (rect.Width / width + rect.Height / height) / 2;
                return pixelSize > 0 && Covers((local - rect.Min) / rect.Size, Reach / pixelSize);
            },
            margin: Reach
        );
}
