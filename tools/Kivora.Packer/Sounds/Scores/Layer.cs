namespace Kivora.Packer;

/// <summary>How the loudness of a synthesized note runs from its start to its end.</summary>
enum NoteShape
{
    Round,
    Pluck,
    Swell,
    Rise,
    Flat,
}

/// <summary>One line of a score: who plays, which notes, and how. docs/content.md explains the settings.</summary>
sealed record Layer(string Player)
{
    public IReadOnlyList<Note> Notes { get; init; } = [];

    /// <summary>To the end of the last note or rest.</summary>
    public double Seconds { get; init; }

    public float Gain { get; init; } = 1;
    public double? Ring { get; init; }
    public NoteShape Shape { get; init; }
    public double VibratoRate { get; init; }
    public double VibratoDepth { get; init; } = 0.5;
    public double Trill { get; init; }
    public double Width { get; init; } = 1.5;
    public double Density { get; init; } = 30;
    public int Seed { get; init; }

    /// <summary>In semitones.</summary>
    public double VibratoAt(double time) => VibratoDepth * Math.Sin(Math.Tau * VibratoRate * time);

    /// <summary>The same notes over again until they fill the given time.</summary>
    /// <exception cref="FormatException">They do not fit a whole number of times.</exception>
    public Layer Filling(double seconds)
    {
        var times = (int)Math.Round(seconds / Seconds);
        if (Math.Abs(times * Seconds - seconds) > 0.001)
            throw new FormatException(
                $"{Player} lasts {Seconds:0.###} s, which does not go evenly into the loop's {seconds:0.###} s"
            );

        var notes = Enumerable
            .Range(0, times)
            .SelectMany(round => Notes.Select(note => note with { Start = note.Start + round * Seconds }));
        return this with { Notes = [.. notes], Seconds = seconds };
    }
}
