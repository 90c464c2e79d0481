namespace Kivora.Games.Game118;

/// <summary>An answer button: a length, and its unit after it.</summary>
public sealed class G118Answer : Component
{
    public SlabButton Button { get; internal set; } = null!;

    /// <summary>The number, whose size all four buttons share.</summary>
    public Text Number { get; internal set; } = null!;

    public Text Unit { get; internal set; } = null!;

    /// <summary>Shows a length in centimetres in the unit, with the decimal mark of the language for tenths of a metre.</summary>
    public void SetData(int centimetres, string unit, string decimalMark)
    {
        Number.Value = Written(centimetres, unit, decimalMark);
        Unit.Value = unit;
        Button.Tone = Palette.Choice;
    }

    /// <summary>
    /// A length in centimetres as a number in the unit: in metres with one decimal where it is not a whole number of
    /// them (the answers are whole tens of centimetres), in millimetres ten times as many.
    /// </summary>
    public static string Written(int centimetres, string unit, string decimalMark)
    {
        const int perMetre = Game118GameManager.CentimetresInMetre;
        return unit switch
        {
            "m" when centimetres % perMetre == 0 => $"{centimetres / perMetre}",
            "m" => $"{centimetres / perMetre}{decimalMark}{centimetres % perMetre / 10}",
            "mm" => $"{centimetres * Game118GameManager.MillimetresInCentimetre}",
            _ => $"{centimetres}",
        };
    }
}
