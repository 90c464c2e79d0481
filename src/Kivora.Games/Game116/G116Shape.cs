namespace Kivora.Games.Game116;

/// <summary>One shape on the board, drawn white and tinted, which takes one press a question.</summary>
public sealed class G116Shape : Component
{
    /// <summary>The share of its cell that the drawing fills.</summary>
    private const float DrawingShare = 0.92f;

    /// <summary>The drawing, which fades as the shape is found or passed over.</summary>
    public Image img { get; internal set; } = null!;

    /// <summary>The drawing's name: its shape and its drawing, "3-2".</summary>
    public string shapeStr { get; private set; } = "";

    public Action<string, G116Shape>? onSelected { get; private set; }

    /// <summary>Whether it has been pressed in this question.</summary>
    public bool select { get; private set; }

    public void Init(string shape, Color color, Vector2 cell, Action<string, G116Shape> selected)
    {
        shapeStr = shape;
        onSelected = selected;
        Node.Size = cell;
        img.Sprite = GameAssets.Sprite(shape);
        img.Color = color;
        var side = Math.Min(cell.X, cell.Y) * DrawingShare;
        img.Node.Size = new Vector2(side);
    }

    public void Pressed()
    {
        if (select)
            return;
        select = true;
        onSelected?.Invoke(shapeStr, this);
    }
}
