namespace Kivora.Games.Game89;

/// <summary>A cell of a piece.</summary>
public sealed class G89Element : Component
{
    /// <summary>Whether the cell points down; a piece never turns.</summary>
    public bool isDownObject { get; internal set; }

    /// <summary>Where the cell lies from the piece's middle, on the board's scale.</summary>
    public Vector2 Offset { get; internal set; }
}
