namespace Kivora.Packer;

/// <summary>One entry of sounds.json: layers that sound together.</summary>
sealed record Score(IReadOnlyList<Layer> Layers, bool Loops, float Gain, float Room)
{
    /// <summary>Holds everything up to 16 kHz, at two thirds of the cost of the usual rates.</summary>
    public const int SampleRate = 32000;

    /// <summary>How long the last notes may take to die away.</summary>
    public const double TailSeconds = 1.2;

    const double LongestSeconds = 180;

    public double Seconds => Layers.Max(layer => layer.Seconds);

    /// <summary>Until the last note is let go.</summary>
    public double HeldSeconds => Layers.Max(layer => layer.Seconds + (layer.Ring ?? 0));

    public static Score Read(string name, JsonNode? node, string file)
    {
        var entry = node switch
        {
            JsonObject => Json.Convert<Entry>(node, file),
            JsonArray => new Entry(Json.Convert<string[]>(node, file)),
            _ => new Entry([Json.Convert<string>(node, file)]),
        };

        try
        {
            return From(entry);
        }
        catch (FormatException e)
        {
            throw new SourceException(file, $"{name}: {e.Message}");
        }
    }

    static Score From(Entry entry)
    {
        if (entry is not { Layers.Length: > 0, Step: > 0, Gain: > 0 and <= 1, Room: >= 0 and <= 1 })
            throw new FormatException("a sound needs a layer, a step above 0, and a gain and a room between 0 and 1");

        var layers = entry.Layers.Select(
            (line, index) => LayerReader.Read(line ?? "", entry.Step) with { Seed = index }
        );
        var score = new Score([.. layers], entry.Loop, entry.Gain, entry.Room);
        if (score.Seconds > LongestSeconds)
            throw new FormatException($"it lasts {score.Seconds:0} s, and {LongestSeconds} s is the most");

        return entry.Loop
            ? score with
            {
                Layers = [.. score.Layers.Select(layer => layer.Filling(score.Seconds))],
            }
            : score;
    }

    sealed record Entry(string?[] Layers, double Step = 0.1, bool Loop = false, float Gain = 1, float Room = 0.15f);
}
