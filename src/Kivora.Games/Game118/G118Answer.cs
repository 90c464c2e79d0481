namespace Kivora.Games.Game118;

/// <summary>An answer button: a length, and its unit after it.</summary>
public sealed class G118Answer : Component
{
    public SlabButton Button { get; internal set; } = null!;

    /// <summary>The number, whose size all four buttons share.</summary>
    public Text Number { get; internal set; } = null!;

    public Text Unit { get; internal set; } = null!;

    /// <summary>The right answer's button after a right tap, and its number and unit.</summary>
    public static readonly (Color Face, Color Ink) RightLook = (new(0, 1, 0), new(0, 0.31f, 0));

    /// <summary>The right answer's button after a wrong tap, and its number and unit.</summary>
    public static readonly (Color Face, Color Ink) WrongLook = (new(1, 0, 0), new(0.26f, 0, 0));

    /// <summary>Shows a length in centimetres in the unit, with the decimal mark of the language for tenths of a metre.</summary>
    public void SetData(int centimetres, string unit, string decimalMark)
    {
        Number.Value = Written(centimetres, unit, decimalMark);
        Unit.Value = unit;
        Button.Tone = Palette.Choice;
        Number.Color = Unit.Color = Color.White;
    }

    /// <summary>Colours the button and its writing, as the right answer is shown after a tap.</summary>
    public void Light((Color Face, Color Ink) look)
    {
        Button.Tone = Tone.Of(look.Face) with { Ink = look.Ink };
        Number.Color = Unit.Color = look.Ink;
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
