/*
 * Puts note names and plain frequencies on one scale of semitones, where fractions are allowed, so
 * that both can stand in the same contour.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>Converts between note names, hertz and MIDI pitches, where middle C is "C4" and 60.</summary>
static partial class Pitches
{
    const double ConcertHertz = 440;
    const int ConcertPitch = 69;
    const int Octave = 12;
    /// <summary>
    /// A letter's index is its distance from C in semitones, with dots for the black keys: F is at
    /// 5.
    /// </summary>
    const string Scale = "C.D.EF.G.A.B";

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex NoteName { get; }

    public static double ToHertz(double pitch) => ConcertHertz * Math.Pow(2, (pitch - ConcertPitch) / Octave);

    public static double Read(string text)
    {
        if (NoteName.Match(text) is { Success: true, Groups: [_, var letter, var sign, var octave] })
        {
            var shift = sign.Value switch
            {
                "#" => 1,
                "b" => -1,
                _ => 0,
            };
            // F#4 gives (4 + 1) * 12 + 5 + 1 = 66, and Cb4 gives 59, crossing into the octave
            // below.
            return (int.Parse(octave.Value) + 1) * Octave + Scale.IndexOf(letter.Value[0]) + shift;
        }

        // 880 hertz gives 69 + 12 * 1 = 81.
        return double.TryParse(text, CultureInfo.InvariantCulture, out var hertz) && hertz is >= 20 and <= 12000
            ? ConcertPitch + Octave * Math.Log2(hertz / ConcertHertz)
            : throw new FormatException($"\"{text}\" is neither a note such as F#4 nor 20 to 12000 hertz");
    }
}
