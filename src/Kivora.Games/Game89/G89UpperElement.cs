namespace Kivora.Games.Game89;

/// <summary>A cell of a silhouette, which a piece's cell can fill.</summary>
public sealed class G89UpperElement : Component
{
    public G89Question question { get; internal set; } = null!;

    /// <summary>Whether the cell points down while the silhouette stands unturned.</summary>
    public bool isDownObject { get; internal set; }

    public bool isFull { get; private set; }

    /// <summary>Whether the cell points down now.</summary>
    public bool IsSideDown() => isDownObject != question.isUpsideDownBoard;

    /// <summary>Whether a piece's cell that points so can fill this cell; any does on squares.</summary>
    public bool Takes(bool pointsDown) => question.Rectangle || pointsDown == IsSideDown();

    /// <summary>Takes in a piece's cell, and has the silhouette check itself.</summary>
    public void SetIsFull(Node element)
    {
        isFull = true;
        element.SetParent(Node);
        element.LocalPosition = Vector2.Zero;
        element.EulerAngles = Vector3.Zero;
        element.Scale = Vector2.One;
        question.CheckAnswers();
    }
}
