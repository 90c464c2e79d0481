using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Game113;

/// <summary>A shape on the board: a figure cut into equal pieces, as many coloured as its fraction's numerator.</summary>
public sealed class G113OptionButton : Component
{
    /// <summary>The colours that the coloured pieces may take; cream would not stand out from the white ones.</summary>
    public static readonly Color[] _colors = [.. Palette.Pieces.Take(6)];

    /// <summary>The card under the figure: its first child, which shows "wrong-button" on the greatest after a miss.</summary>
    public Image card { get; internal set; } = null!;

    /// <summary>The figure on show.</summary>
    public G113Shape? shape { get; private set; }

    public Action<G113OptionButton, int>? OnClickHandler { get; set; }

    /// <summary>Whether the shape is still on the board: not once it has begun to go.</summary>
    public bool InPlay { get; private set; } = true;

    /// <summary>The shape's drop or settling move under way.</summary>
    internal Tween move;

    /// <summary>The shape's cell on the board.</summary>
    public int _gridIndex { get; set; }

    /// <summary>The fraction that the figure shows.</summary>
    public ShownFraction fraction { get; private set; }

    /// <summary>Draws the figure of that many pieces, the first <paramref name="numerator"/> of them in a colour drawn at random.</summary>
    public void SetData(int numerator, int denominator, int gridIndex)
    {
        _gridIndex = gridIndex;
        fraction = new ShownFraction(numerator, denominator);
        var colour = Node.World.Random.Pick(_colors);
        shape = Game113Templates.Figure(denominator, Node);
        shape.MakeColor(Color.White, colour, numerator);
    }

    /// <summary>The card of the greatest fraction, shown after a wrong tap.</summary>
    public void ShowGreatest() => card.Sprite = GameAssets.Sprite("wrong-button");

    /// <summary>The shape has begun to go: no tap reaches it, and no search of the board finds it.</summary>
    public void LeavePlay()
    {
        InPlay = false;
        OnClickHandler = null;
    }

    public void HandleClick() => OnClickHandler?.Invoke(this, _gridIndex);
}

/// <summary>A figure cut into equal pieces, drawn white so that each piece takes its colour at run time.</summary>
public sealed class G113Shape : Component
{
    /// <summary>The numbers of pieces that a figure may be cut into.</summary>
    public static readonly int[] PieceCounts = [2, 3, 4, 6, 8, 9, 12, 16];

    /// <summary>Piece <paramref name="index"/> of a figure of that many, in the order in which pieces are coloured.</summary>
    public static string PieceName(int pieces, int index) => $"piece-{pieces}-{index}";

    /// <summary>The pieces, in the order in which they are coloured.</summary>
    public List<Image> images { get; } = [];

    /// <summary>Every piece takes <paramref name="c0"/>, then the first <paramref name="numerator"/> take <paramref name="c1"/>.</summary>
    public void MakeColor(Color c0, Color c1, int numerator)
    {
        foreach (var image in images)
            image.Color = c0;
        foreach (var image in images.Take(Math.Max(0, numerator)))
            image.Color = c1;
    }
}
