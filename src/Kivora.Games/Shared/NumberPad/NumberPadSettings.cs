namespace Kivora.Games.Shared;

/// <summary>What differs between the games that type a number on a <see cref="NumberPad"/>. The defaults are the bills'.</summary>
public sealed record NumberPadSettings
{
    /// <summary>The ten digit keys.</summary>
    public PadKeyLook Digit { get; init; } = new("number-button-1", "number-button-2");

    /// <summary>The key that hands the number in.</summary>
    public PadKeyLook Check { get; init; } = new("case-button-1", "case-button-2");

    /// <summary>
    /// Whether the pad hands the number in by its check key. Without it the game judges the number as it is typed
    /// (<see cref="NumberPad.Typed"/>), and the backspace takes the check key's place.
    /// </summary>
    public bool HandsIn { get; init; } = true;

    /// <summary>The key that takes the last digit back.</summary>
    public PadKeyLook Back { get; init; } = new("backspace-1", "backspace-2", NeedsInput: true);

    /// <summary>The most digits that a number may have; a further digit is ignored.</summary>
    public int MaxDigits { get; init; } = 4;

    /// <summary>What the display shows while no digit stands in it.</summary>
    public string Blank { get; init; } = "?";

    /// <summary>
    /// The inks of a number judged, where the game's rules fix them; without them the right number turns the go
    /// colour, and after a wrong one it is revealed with a ring.
    /// </summary>
    public AnswerInks? Inks { get; init; }

    /// <summary>The largest number that can be typed.</summary>
    public int Largest => (int)Math.Pow(10, MaxDigits) - 1;
}
