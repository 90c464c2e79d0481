using Kivora.Games.Shared;

namespace Kivora.Games.Game118;

/// <summary>The card with the shape on it, each side's length written beside it in the question's unit.</summary>
public sealed class G118Question : Component
{
    /// <summary>A side's label: the number, then its unit smaller.</summary>
    public const string _tempStr = "{0}<size=40>{1}</size>";

    private const float FadeSeconds = 0.2f;

    public FigureView Figure { get; internal set; } = null!;

    /// <summary>Hides the last shape and fades in the shape of the kind, its sides in centimetres shown in the unit.</summary>
    public void SetData(int shapeType, string unitStr, IReadOnlyList<int> sides)
    {
        var (figure, order) = Game118GameManager.Figures[shapeType];
        var labels = sides.Select(side => string.Format(_tempStr, InUnit(side, unitStr), unitStr)).ToList();
        Node.Alpha = 0;
        Figure.Show(figure, Game118GameManager.InFigureOrder(order, labels));
        Node.FadeTo(1, FadeSeconds);
    }

    // Every side is a whole number of metres, so it reads as a whole number in each unit.
    private static int InUnit(int centimetres, string unit) =>
        unit switch
        {
            "m" => centimetres / Game118GameManager.CentimetresInMetre,
            "mm" => centimetres * Game118GameManager.MillimetresInCentimetre,
            _ => centimetres,
        };
}
