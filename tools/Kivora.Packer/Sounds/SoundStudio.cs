namespace Kivora.Packer;

/// <summary>Makes all that is heard: the entries of sounds.json, and the voice of spoken lines.</summary>
public sealed class SoundStudio : ISourceKind, IVoice, IDisposable
{
    const string SourceFile = "sounds.json";

    /// <summary>Raise it whenever the same score should give other bytes.</summary>
    const string Revision = "score 6";
    const int Quality = 4;

    /// <summary>An effect answers a tap, so it keeps only a breath of the silence before its first note.</summary>
    const double EffectLeadInSeconds = 0.002;

    /// <summary>A click or a crack may have its peaks held down this many times, so that it is as loud as the rest.</summary>
    const float MostLimiting = 2;

    readonly Workshop workshop;
    readonly SoundWorkers workers;
    readonly Narrator narrator;

    public SoundStudio(Workshop workshop)
    {
        this.workshop = workshop;
        workers = new SoundWorkers(workshop);
        narrator = new Narrator(workers, workshop.Node.Key);
    }

    public IEnumerable<Asset> Read(SourceFolder folder) =>
        (folder.ReadObject(SourceFile) ?? []).Select(entry => Sound(entry.Key, entry.Value, folder.PathOf(SourceFile)));

    public Asset Speak(SpokenLine line) => new(AssetKind.Sound, line.Clip, line.Origin, narrator.RecipeFor(line));

    public IEnumerable<Asset> SpeakEvenly(IReadOnlyList<SpokenLine> lines) =>
        lines.Zip(
            narrator.EvenRecipesFor(lines),
            (line, recipe) => new Asset(AssetKind.Sound, line.Clip, line.Origin, recipe)
        );

    public void Dispose() => workers.Dispose();

    Asset Sound(string name, JsonNode? source, string file)
    {
        var score = Score.Read(name, source, file);
        var key = Hashes.Key(Revision, workshop.Node.Key, source!.ToJsonString());
        return new Asset(
            AssetKind.Sound,
            name,
            file,
            new Recipe(key, () => MakeAsync(name, score, file)) { RunsOutside = true }
        );
    }

    /// <summary>The key of what <see cref="LongTuneAsync"/> makes of a score.</summary>
    public string TuneKey(JsonNode source) =>
        Hashes.Key(Revision, "long tune", workshop.Node.Key, source.ToJsonString());

    /// <summary>
    /// A looping score played round and round for <paramref name="seconds"/>, with no seam where it starts again, and
    /// faded out at its end, as MP3 for a video.
    /// </summary>
    public async Task<byte[]> LongTuneAsync(string name, JsonNode source, double seconds, string file)
    {
        const double FadeSeconds = 2;
        const int KilobitsPerSecond = 96;

        var score = Score.Read(name, source, file);
        if (!score.Loops)
            throw new SourceException(file, $"{name}: a video's tune must loop");

        var loop = await ShapeAsync(name, score, file);
        var tune = Wave.Silent(seconds, Score.SampleRate);
        for (var i = 0; i < tune.Samples.Length; i++)
            tune.Samples[i] = loop.Samples[i % loop.Samples.Length];
        Mastering.FadeOut(tune, FadeSeconds);
        return await workers.EncodeMp3Async(tune, KilobitsPerSecond, file);
    }

    async Task<Product> MakeAsync(string name, Score score, string file)
    {
        var levelled = await ShapeAsync(name, score, file);
        return await workers.EncodeAsync(levelled, Quality, file);
    }

    async Task<Wave> ShapeAsync(string name, Score score, string file)
    {
        var mix = Wave.Silent(score.HeldSeconds + Score.TailSeconds, Score.SampleRate);
        foreach (var layer in score.Layers)
        {
            var part = await RenderAsync(layer, mix.Samples.Length, file);
            if (part.IsSilent)
                throw new SourceException(file, $"{name}: {layer.Player} makes no sound at these pitches");

            // Instruments differ widely in level; evened out first, a layer's gain means the same for all.
            mix.Add(part, layer.Gain / Mastering.Loudness(part));
        }

        Room.AddEchoes(mix, score.Room);
        Mastering.FadeOut(mix, Score.TailSeconds);
        // Rests at the start of an effect would only make it late; rests between its notes stay.
        var shaped = score.Loops
            ? Mastering.FoldIntoLoop(mix, score.Seconds)
            : Mastering.TrimEnd(Mastering.TrimStart(mix, EffectLeadInSeconds));
        var levelled = Mastering.Level(shaped, score.Gain, MostLimiting);
        if (score.Loops)
            SoundRules.CheckLoop(name, levelled, score.Gain, file);
        else
            SoundRules.CheckEffect(name, levelled, score.Gain, file);
        return levelled;
    }

    async Task<Wave> RenderAsync(Layer layer, int length, string file)
    {
        if (Synthesizer.Plays(layer.Player))
            return Synthesizer.Render(layer, length);

        var request = new
        {
            messages = MidiPerformance.Of(layer),
            length,
            Score.SampleRate,
        };
        return new Wave(await workers.PerformAsync(request, file), Score.SampleRate);
    }
}
