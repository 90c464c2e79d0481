namespace Kivora.Games.Game114;

public enum G114BlockType
{
    question,
    option,
}

/// <summary>
/// A row of pictures: the shapes of the question, on the rail that carries them, or the holes of a wooden block that
/// the child taps.
/// </summary>
public sealed class G114Block : Component
{
    /// <summary>The degrees, seconds a swing and swings of the shake of a wrong block's holes.</summary>
    public const float ShakeDegrees = 7;

    public const float ShakeSeconds = 0.15f;
    public const int ShakeTimes = 5;

    /// <summary>The side of a picture beside its share of the row, and beside the block's height.</summary>
    private const float CellShare = 0.97f;

    private const float HeightShare = 0.74f;

    /// <summary>The margin between the block's edge and its first and last picture.</summary>
    public const float Inset = 8;

    public G114BlockType type { get; private set; }

    /// <summary>The block's place from the top; -1 for the question's row.</summary>
    public int blockIndx { get; private set; } = -1;

    public Action<int>? onBlockSelected { get; private set; }

    /// <summary>The pictures on show, left to right.</summary>
    public List<Image> images { get; } = [];

    public void Init(G114BlockType t, int indx, Action<int>? onSelected)
    {
        type = t;
        blockIndx = indx;
        onBlockSelected = onSelected;
    }

    /// <summary>Shows the shapes, or the holes, of these kinds in a row, each in an equal share of the block's width.</summary>
    public void SetData(IReadOnlyList<int> ids)
    {
        foreach (var image in images)
            image.Node.Destroy();
        images.Clear();
        var share = (Node.Size.X - 2 * Inset) / ids.Count;
        var side = Math.Min(share * CellShare, Node.Size.Y * HeightShare);
        for (var place = 0; place < ids.Count; place++)
        {
            var name = type == G114BlockType.question ? $"{ids[place]}_1" : $"{ids[place]}";
            var image = Node.Add(GameAssets.Image(name).Named(name).Sized(side, side));
            image.Node.AnchoredPosition = new Vector2(-Node.Size.X / 2 + Inset + share * (place + 0.5f), 0);
            image.Node.BlocksHits = false;
            images.Add(image);
        }
    }

    /// <summary>Every hole shakes at once; the tween is the last one's.</summary>
    public Tween FailAnim()
    {
        var last = default(Tween);
        foreach (var image in images)
            last = image.Node.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes);
        return last;
    }

    /// <summary>A press on a block to choose from; the question's row takes none.</summary>
    public void Pressed()
    {
        if (type != G114BlockType.option)
            return;
        GameAssets.Play("ItemClick");
        onBlockSelected?.Invoke(blockIndx);
    }
}
