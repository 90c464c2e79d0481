namespace Kivora.App.Core;

/// <summary>Rounds scores and writes them out.</summary>
public static class NumberExtensions
{
    /// <summary>Rounds a positive number with halves going up, and cuts a negative one towards zero.</summary>
    public static int castUpperInt(this float value) =>
        (int)(value > 0 ? MathF.Round(value, MidpointRounding.AwayFromZero) : value);

    /// <summary>The number with a full stop between its groups of three digits.</summary>
    public static string FormatTR(this long number) => number.ToString("N0", TextExtensions.Turkish);

    /// <inheritdoc cref="FormatTR(long)"/>
    public static string FormatTR(this int number) => FormatTR((long)number);
}
