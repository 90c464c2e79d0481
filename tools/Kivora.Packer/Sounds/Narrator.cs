namespace Kivora.Packer;

/// <summary>Reads lines aloud, slowly and warmly, unless someone has recorded them.</summary>
sealed class Narrator(SoundWorkers workers, string packagesKey)
{
    /// <summary>Raise it whenever the same line should give other bytes.</summary>
    const string Revision = "voice 3";

    /// <summary>The speech engine's own rate.</summary>
    const int SampleRate = 22050;
    const int Quality = 2;
    const int Pitch = 52;
    const int PitchRange = 70;
    const double BuzzAboveHertz = 3500;
    const double BuzzCutDecibels = -4;
    const double RumbleBelowHertz = 90;
    const float RoomShare = 0.04f;

    static readonly Dictionary<string, (string Name, int WordsPerMinute)> Voices = new()
    {
        ["tr"] = ("tr+f3", 140),
        ["en"] = ("en-us+f3", 140),
        ["de"] = ("de+f3", 140),
        ["us_es"] = ("es-419+f3", 145),
        ["pt_br"] = ("pt-br+f3", 145),
    };

    public Recipe RecipeFor(SpokenLine line)
    {
        var recording = line.Folder.PathOf($"recordings/{line.Clip}.ogg");
        return File.Exists(recording) ? Recorded(recording) : Spoken(line);
    }

    Recipe Recorded(string file)
    {
        var bytes = File.ReadAllBytes(file);
        return new Recipe(
            Hashes.Key(Revision, packagesKey, Hashes.Of(bytes)),
            () => FinishAsync(Wave.Decode(bytes, file), file)
        );
    }

    Recipe Spoken(SpokenLine line)
    {
        if (!Voices.TryGetValue(line.Language, out var voice))
            throw new SourceException(
                line.Origin,
                $"{line.Clip}: there is no voice for the language \"{line.Language}\""
            );

        var text = line.Text.ReplaceLineEndings(" ");
        var request = new
        {
            job = "speak",
            voice = voice.Name,
            text,
            voice.WordsPerMinute,
            Pitch,
            range = PitchRange,
        };
        return new Recipe(Hashes.Key(Revision, packagesKey, line.Language, text), SpeakAsync);

        async Task<Product> SpeakAsync()
        {
            var speech = new Wave(await workers.RenderAsync(request, line.Origin), SampleRate);
            if (speech.IsSilent)
                throw new SourceException(line.Origin, $"{line.Clip}: \"{line.Text}\" has nothing to say aloud");

            Biquad.HighPass(RumbleBelowHertz, SampleRate).Apply(speech.Samples);
            Biquad.HighShelf(BuzzAboveHertz, BuzzCutDecibels, SampleRate).Apply(speech.Samples);
            Room.AddEchoes(speech, RoomShare);
            return await FinishAsync(speech, line.Origin);
        }
    }

    Task<Product> FinishAsync(Wave speech, string origin) =>
        speech.IsSilent
            ? throw new SourceException(origin, "the recording is silent")
            : workers.EncodeAsync(Mastering.Level(Mastering.TrimEnd(Mastering.TrimStart(speech))), Quality, origin);
}
