namespace Kivora.App.Game;

/// <summary>
/// Sweeps a board under a held finger: in every frame of play while the pointer is down, it hands on every node of its
/// subtree under the pointer, front first, closed buttons included, so that a game can paint or pick cells by sliding.
/// </summary>
public sealed class PointerSweep : GamePiece
{
    private readonly List<Node> hits = [];

    /// <summary>The nodes under the held pointer in this frame, front first; the list is reused from frame to frame.</summary>
    public event Action<IReadOnlyList<Node>>? Swept;

    protected override void OnPlayFrame()
    {
        if (!World.Input.IsPointerDown)
            return;

        HitTest.AllAt(Node, World.Input.PointerPosition, hits);
        if (hits.Count > 0)
            Swept?.Invoke(hits);
    }
}
