namespace Kivora.Games.Game128;

/// <summary>The model: the picture's cells, coloured, which the child copies.</summary>
public sealed class G128Pattern : Component
{
    public List<G128Frame> _frames { get; } = [];

    public void PaintCanvas(IReadOnlyList<int> canvasData)
    {
        foreach (var (frame, value) in _frames.Zip(canvasData))
            frame.Data = value;
    }
}
