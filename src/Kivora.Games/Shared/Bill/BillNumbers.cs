using System.Globalization;

namespace Kivora.Games.Shared;

/// <summary>How a bill writes its numbers: whole ones plainly, others with the decimal mark of the app's language.</summary>
public static class BillNumbers
{
    private static readonly NumberFormatInfo Point = NumberFormatInfo.InvariantInfo;
    private static readonly NumberFormatInfo Comma = new() { NumberDecimalSeparator = "," };

    /// <summary>1.25 in English, 1,25 in the other languages; 3 stays 3.</summary>
    public static string Write(float value) => value.ToString(GameAssets.Language == Languages.English ? Point : Comma);

    /// <summary>Reads a number as the bill wrote it.</summary>
    public static float Read(string text) => float.Parse(text.Replace(',', '.'), CultureInfo.InvariantCulture);
}
