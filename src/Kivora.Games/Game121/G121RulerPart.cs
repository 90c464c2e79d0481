namespace Kivora.Games.Game121;

/// <summary>One tick of the ruler beside the bar, with its length where it has one.</summary>
public sealed class G121RulerPart : Component
{
    /// <summary>The ink of a label that is no target.</summary>
    private static readonly Color LabelInk = Color.Rgb(0xFF9505);

    public Text ValText { get; internal set; } = null!;
    public int _value { get; private set; }
    public bool _isTarget { get; private set; }
    public G121UnitType _unitType { get; private set; }

    /// <summary>Labels the tick with its length and unit; a value of -1 leaves it without a label.</summary>
    public void SetData(int value, G121UnitType unitType, bool isTarget)
    {
        (_value, _unitType, _isTarget) = (value, unitType, isTarget);
        var label = ValText.Node.Parent!;
        label.Active = value != -1;
        if (value == -1)
            return;
        ValText.Value = $"{value} {UnitText(unitType)}";
        ValText.Color = isTarget ? Color.White : LabelInk;
    }

    /// <summary>The name of a unit as it is written, or nothing for one that is not known.</summary>
    public static string UnitText(G121UnitType unit) => Enum.IsDefined(unit) ? unit.ToString() : "";
}
