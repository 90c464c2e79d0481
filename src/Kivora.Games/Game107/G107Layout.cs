namespace Kivora.Games.Game107;

/// <summary>The solids of one question, two or four, in board order; it goes when the question is over.</summary>
public sealed class G107Layout : Component
{
    public const int ShineFrames = 12;
    private const float FramesPerSecond = 15;

    /// <summary>How long the sparkles of a right answer play.</summary>
    public const float ShineSeconds = ShineFrames / FramesPerSecond;

    /// <summary>The colours that a question's solids wear, one each, from the piece colours.</summary>
    public static readonly Color[] Tints = [.. Palette.Pieces.Take(5)];

    public List<G107Shape> Objects { get; } = [];

    /// <summary>How much larger than the level's scale the layout draws its solids.</summary>
    public float Zoom { get; internal set; } = 1;

    /// <summary>
    /// Stands the question's solids on their stands, in order, at the level's scale, each in a colour of its own from
    /// <paramref name="firstTint"/> on, so that solids to compare are never told apart by their shapes alone.
    /// </summary>
    public void Init(IReadOnlyList<string> fileNames, float scale, Action<G107Shape> shapeSelected, int firstTint)
    {
        foreach (var (i, (shape, fileName)) in Objects.Zip(fileNames).Index())
            shape.Init(fileName, scale * Zoom, shapeSelected, Tints[(firstTint + i) % Tints.Length]);
    }

    public G107Shape ShapeOf(string fileName) => Objects.First(shape => shape.fileName == fileName);
}
