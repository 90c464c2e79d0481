namespace Kivora.Games.Game107;

/// <summary>The solids of one question, two or four, in board order; it goes when the question is over.</summary>
public sealed class G107Layout : Component
{
    public const int ShineFrames = 12;
    private const float FramesPerSecond = 15;

    /// <summary>How long the sparkles of a right answer play.</summary>
    public const float ShineSeconds = ShineFrames / FramesPerSecond;

    public List<G107Shape> Objects { get; } = [];

    /// <summary>How much larger than the level's scale the layout draws its solids.</summary>
    public float Zoom { get; internal set; } = 1;

    /// <summary>Stands the question's solids on their stands, in order, at the level's scale.</summary>
    public void Init(IReadOnlyList<string> fileNames, float scale, Action<G107Shape> shapeSelected)
    {
        foreach (var (shape, fileName) in Objects.Zip(fileNames))
            shape.Init(fileName, scale * Zoom, shapeSelected);
    }

    public G107Shape ShapeOf(string fileName) => Objects.First(shape => shape.fileName == fileName);
}
