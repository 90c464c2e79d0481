namespace Kivora.Games.Game130;

/// <summary>A node of the board: a dot that lights while it is on the drawn route, larger where the route starts.</summary>
public sealed class G130Node : Component
{
    private const float StartSize = 64;
    private const float DotSize = 34;

    public Shape _img { get; internal set; } = null!;
    public (int X, int Y) Index { get; internal set; }
    public bool IsConnected { get; set; }
    public bool IsStartingNode { get; set; }

    public void ChangeSprite()
    {
        var size = IsStartingNode ? StartSize : DotSize;
        _img.Node.Size = new Vector2(size);
        _img.Color =
            IsStartingNode ? Palette.Accent.Face
            : IsConnected ? Palette.Choice.Face
            : Palette.Locked.Edge;
    }
}
