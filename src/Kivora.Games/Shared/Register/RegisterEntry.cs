namespace Kivora.Games.Shared;

/// <summary>
/// The change put together on the till: whole units from the notes, hundredths from the coins, which carry into a
/// whole unit at every full hundred.
/// </summary>
public sealed class RegisterEntry
{
    /// <summary>The amount past which the till takes no more money: one press may still carry it beyond.</summary>
    public const int Largest = 9999;

    /// <summary>The button value of the coin worth 50 hundredths; no note may have it.</summary>
    public const int HalfCoin = 500;

    /// <summary>The button value of the coin worth 25 hundredths; no note may have it.</summary>
    public const int QuarterCoin = 250;

    /// <summary>The hundredths in a whole unit.</summary>
    public const int Hundred = 100;

    public int Whole { get; private set; }

    public int Hundredths { get; private set; }

    /// <summary>Whether anything has been given since the till was cleared.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>The hundredths that a button adds: a coin's, or none for a note.</summary>
    public static int HundredthsOf(int value) =>
        value switch
        {
            HalfCoin => 50,
            QuarterCoin => 25,
            _ => 0,
        };

    /// <summary>An amount as the till writes it: whole units, and where prices have hundredths, a comma and two digits.</summary>
    public static string Write(int whole, int hundredths, bool hasHundredths) =>
        hasHundredths ? $"{whole},{hundredths:00}" : $"{whole}";

    /// <summary>Adds a button's money, unless the amount is already past the largest.</summary>
    /// <returns>Whether it was taken.</returns>
    public bool Add(int value)
    {
        if (Whole > Largest)
            return false;
        var hundredths = HundredthsOf(value);
        if (hundredths == 0)
            Whole += value;
        else
            Hundredths += hundredths;
        if (Hundredths >= Hundred)
        {
            Whole += (Hundredths - Hundred) / Hundred + 1;
            Hundredths = (Hundredths - Hundred) % Hundred;
        }
        IsEmpty = false;
        return true;
    }

    public void Clear() => (Whole, Hundredths, IsEmpty) = (0, 0, true);
}
