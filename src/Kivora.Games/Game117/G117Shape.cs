using Kivora.Games.Shared;

namespace Kivora.Games.Game117;

/// <summary>A card with one shape on it, its side lengths written beside its sides, which lights up when judged.</summary>
public sealed class G117Shape : Component
{
    public Shape Card { get; internal set; } = null!;
    public FigureView Figure { get; internal set; } = null!;

    /// <summary>The rim round the card when its comparison was right.</summary>
    public Node correctBg { get; internal set; } = null!;

    /// <summary>The rim round the card when its comparison was wrong.</summary>
    public Node wrongBg { get; internal set; } = null!;

    /// <summary>Shows the figure of the kind with its sides, in the order of its labels, as whole numbers.</summary>
    public void SetData(int shapeType, IReadOnlyList<int> sides) =>
        Figure.Show(Game117GameManager.Figures[shapeType], [.. sides.Select(side => side.ToString())]);

    public void SetAsCorrect() => Light(correctBg);

    public void SetAsWrong() => Light(wrongBg);

    private void Light(Node rim)
    {
        correctBg.Active = wrongBg.Active = false;
        rim.Active = true;
        rim.FadeTo(1, 0.15f).From(0);
    }
}
