/*
 * Works through the line once from left to right, after writing repeats out. The first word must
 * name a known player; each later word either changes a setting or adds notes at the running time.
 * A step holds from its place in the line onward, while the other settings end up on the finished
 * layer and so cover its earlier notes too. Faults are thrown as FormatException, which Score.Read
 * rethrows with the sound's name.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>Reads one line of a score, such as "marimba step=0.08 C5 E5 - G5+C6:2".</summary>
sealed partial class LayerReader
{
    /// <summary>
    /// Over MIDI these scale the hardest velocity, 115: Soft gives 63 and Plain 92.
    /// </summary>
    const double Soft = 0.55;
    const double Plain = 0.8;
    const double Accented = 1;

    readonly List<Note> notes = [];
    Layer layer;
    /// <summary>
    /// Seconds that a note of length 1 lasts.
    /// </summary>
    double step;
    /// <summary>
    /// Where the next note starts, in seconds from the beginning of the layer.
    /// </summary>
    double now;

    LayerReader(string player, double step)
    {
        layer = new Layer(player);
        this.step = step;
    }

    /// <summary>
    /// Matches only brackets with none inside them, repeated 1 to 99 times.
    /// </summary>
    [GeneratedRegex(@"\(([^()]*)\)x([1-9]\d?)\b")]
    private static partial Regex Repeat { get; }

    [GeneratedRegex(@"^(?<pitches>[^:!?]+)(:(?<length>[\d.]+)(?<seconds>s)?)?(?<stress>[!?])?$")]
    private static partial Regex NoteWord { get; }

    /// <exception cref="FormatException">The line is faulty; the message says where.</exception>
    public static Layer Read(string line, double step)
    {
        var words = WithRepeatsWrittenOut(line).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var player = words.FirstOrDefault("");
        if (!Synthesizer.Plays(player) && !GeneralMidi.Plays(player))
        {
            var known = string.Join(", ", Synthesizer.Players.Concat(GeneralMidi.Players));
            throw new FormatException($"\"{player}\" is no instrument; there are {known}");
        }

        var reader = new LayerReader(player, step);
        foreach (var word in words.Skip(1))
        {
            if (word.Split('=') is [var setting, var value])
                reader.Set(setting, value);
            else
                reader.AddNotes(word);
        }

        // Rests alone add no notes, so a line of nothing else is refused.
        return reader.notes.Count > 0
            ? reader.layer with
            {
                Notes = reader.notes,
                Seconds = reader.now,
            }
            : throw new FormatException($"\"{line}\" has no notes");
    }

    static string WithRepeatsWrittenOut(string line)
    {
        // Each pass writes out the innermost brackets, which lets the next pass match those around
        // them: "((C5)x2 E5)x2" becomes "(C5 C5 E5)x2" and then "C5 C5 E5 C5 C5 E5".
        while (Repeat.IsMatch(line))
            line = Repeat.Replace(
                line,
                match => string.Join(' ', Enumerable.Repeat(match.Groups[1].Value, int.Parse(match.Groups[2].Value)))
            );
        return line;
    }

    static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number > 0 && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is no number above 0");

    /// <summary>
    /// TryParse also accepts digits, so IsDefined is needed to turn away a number such as 9.
    /// </summary>
    static NoteShape Shape(string text) =>
        Enum.TryParse(text, ignoreCase: true, out NoteShape shape) && Enum.IsDefined(shape)
            ? shape
            : throw new FormatException($"\"{text}\" is none of the shapes round, pluck, swell, rise and flat");

    void Set(string setting, string value)
    {
        if (setting == "step")
        {
            step = Number(value);
            return;
        }

        var isSynthesized = Synthesizer.Plays(layer.Player);
        // A setting meant for the other kind of player fails its guard and ends in the last arm.
        // Number refuses 0, so "ring" lets it through itself: a ring of 0 differs from none, for
        // which MidiPerformance chooses a length.
        layer = setting switch
        {
            "gain" => layer with { Gain = (float)Number(value) },
            "vibrato" => layer with { VibratoRate = Number(value) },
            "depth" => layer with { VibratoDepth = Number(value) },
            "ring" when !isSynthesized => layer with { Ring = value == "0" ? 0 : Number(value) },
            "shape" when isSynthesized => layer with { Shape = Shape(value) },
            "trill" when isSynthesized => layer with { Trill = Number(value) },
            "width" when isSynthesized => layer with { Width = Number(value) },
            "density" when isSynthesized => layer with { Density = Number(value) },
            _ => throw new FormatException($"{layer.Player} has no setting \"{setting}\""),
        };
    }

    void AddNotes(string word)
    {
        if (NoteWord.Match(word) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{word}\" is no note");

        var length = parts["length"].Success ? Number(parts["length"].Value) : 1;
        // A length counts steps unless it ends in "s": at a step of 0.08, ":2" lasts 0.16 s and
        // ":2s" lasts 2 s.
        var seconds = parts["seconds"].Success ? length : length * step;
        var strength = parts["stress"].Value switch
        {
            "!" => Accented,
            "?" => Soft,
            _ => Plain,
        };
        if (parts["pitches"].Value != "-")
            notes.AddRange(
                parts["pitches"].Value.Split('+').Select(voice => new Note(now, seconds, Contour(voice), strength))
            );
        // Moves on once per word, so voices joined by "+" start together, and a rest takes up
        // time, even at the end of the line.
        now += seconds;
    }

    /// <summary>
    /// A glide such as "C5&gt;E5" becomes [72, 76]; a drum is always a single key.
    /// </summary>
    double[] Contour(string text) =>
        layer.Player == GeneralMidi.DrumKit ? [GeneralMidi.KeyOfDrum(text)] : [.. text.Split('>').Select(Pitches.Read)];
}
