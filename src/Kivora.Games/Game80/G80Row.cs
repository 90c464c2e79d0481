namespace Kivora.Games.Game80;

/// <summary>
/// Where the handle and the shapes of a key or a lock lie, so that a key's pieces stand right over a lock's holes. A row
/// is drawn at one size and scaled to fill the board's width, as far as the column of locks leaves room.
/// </summary>
public static class G80Row
{
    public const int MostShapes = 7;

    /// <summary>The room of the key's bow and the lock's padlock, to the left of the shapes.</summary>
    public const float HandleRoom = 80;

    // The shapes nearly fill their pitch, so that the seven of the longest key are still a child's size across the
    // screen: drawn on the board, which the screen shows at nine tenths, each spans 120 px.
    public const float Pitch = 147;
    public const float ShapeSize = 142;

    /// <summary>The height of a lock, unscaled: a drawer front round its row of holes.</summary>
    public const float LockHeight = 220;

    /// <summary>The key's bow, which stands out past the handle's room to the left.</summary>
    public const float BowSize = 120;

    // The screen shows the board at nine tenths, so its margins of 36 px leave 504 px on each side of the middle.
    private const float HalfRoom = 560;
    private const float LargestScale = 1.4f;

    /// <summary>How far the rows of a key of <paramref name="count"/> pieces are scaled, with locks <paramref name="lockPitch"/> apart.</summary>
    public static float Scale(int count, float lockPitch) =>
        Math.Min(LargestScale, Math.Min(HalfRoom / Reach(count), lockPitch / (LockHeight * 1.15f)));

    /// <summary>How far a key of <paramref name="count"/> pieces reaches from its middle, unscaled: its bow, out on the left.</summary>
    private static float Reach(int count) => -Left(count) - HandleRoom / 2 + BowSize / 2;

    /// <summary>The middle of the handle, across.</summary>
    public static float HandleX(int count) => Left(count) + HandleRoom / 2;

    /// <summary>The middle of shape <paramref name="index"/> of a row of <paramref name="count"/>, across.</summary>
    public static float ShapeX(int count, int index) => Left(count) + HandleRoom + (index + 0.5f) * Pitch;

    /// <summary>Shows the first images as the shapes in order, each in its place, and hides the rest.</summary>
    public static void Lay(IReadOnlyList<Image> images, IReadOnlyList<int> shapes, string kind)
    {
        foreach (var (index, image) in images.Index())
        {
            image.Node.Active = index < shapes.Count;
            if (index >= shapes.Count)
                continue;
            image.Sprite = GameAssets.Sprite($"{kind}-{shapes[index]}");
            image.Node.Size = new Vector2(ShapeSize);
            image.Node.AnchoredPosition = new Vector2(ShapeX(shapes.Count, index), 0);
        }
    }

    private static float Left(int count) => -(HandleRoom + count * Pitch) / 2;
}
