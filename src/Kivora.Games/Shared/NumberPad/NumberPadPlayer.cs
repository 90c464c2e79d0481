namespace Kivora.Games.Shared;

/// <summary>What a player presses on a <see cref="NumberPad"/>.</summary>
public static class NumberPadPlayer
{
    /// <summary>The digit keys that type a number on an empty pad, in order.</summary>
    public static IEnumerable<PadKey> KeysFor(this NumberPad pad, int value) =>
        $"{value}".Select(digit => pad.DigitKeys[digit - '0']);
}
