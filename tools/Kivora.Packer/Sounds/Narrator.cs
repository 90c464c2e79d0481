/*
 * Turns spoken lines into recipes for encoded clips. Source picks a recording if the line's folder
 * has one, else synthetic speech, and returns a key at once with a function that makes the sound
 * later. Speech passes through the workers, then filters and a little echo; both ways end in
 * Finish, which trims, levels and checks. Single lines are then encoded directly, while even sets
 * wait for each other, are padded to one length and measured again.
 */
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

    /// <summary>How much faster or slower than usual a timed sentence may be spoken.</summary>
    const double MostHaste = 1.25;

    /// <summary>
    /// The part before the plus sign names the language's voice and the part after it a variant,
    /// which SayAsync replaces when a line has a voice of its own.
    /// </summary>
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
        var (key, make) = Source(line);
        return new Recipe(key, async () => await workers.EncodeAsync(await make(), Quality, line.Origin))
        {
            RunsOutside = true,
        };
    }

    /// <summary>
    /// Lines that must last alike, such as the letters of one language: each is followed by silence up to the length of
    /// the longest, so that a row of them, spaced by their lengths, keeps an even beat.
    /// </summary>
    public IEnumerable<Recipe> EvenRecipesFor(IReadOnlyList<SpokenLine> lines)
    {
        var sources = lines.Select(Source).ToList();
        // The set's key covers the key of each line, because one changed line can alter the
        // longest length and with it the padding of all the others.
        var setKey = Hashes.Key(["even", .. sources.Select(source => source.Key)]);
        // Made once, by whichever recipe runs first, and shared by the rest. A failure is shared
        // too: the faulted task stays in the Lazy.
        var set = new Lazy<Task<Product[]>>(() => MakeEvenAsync(lines, sources.Select(source => source.Make)));
        return lines.Select(
            (line, index) =>
                new Recipe(Hashes.Key(setKey, line.Clip), async () => (await set.Value)[index]) { RunsOutside = true }
        );
    }

    async Task<Product[]> MakeEvenAsync(IReadOnlyList<SpokenLine> lines, IEnumerable<Func<Task<Wave>>> makers)
    {
        var waves = await Task.WhenAll(makers.Select(make => make()));
        // Samples are counted, not seconds: with a longest wave of 30000 samples, one of 22050
        // gets 7950 zeros. An empty set has no recipes, so Max is never asked for the longest of
        // nothing.
        var longest = waves.Max(wave => wave.Samples.Length);
        var products = await Task.WhenAll(
            waves.Select(
                (wave, index) =>
                    workers.EncodeAsync(
                        wave with
                        {
                            Samples = [.. wave.Samples, .. new float[longest - wave.Samples.Length]],
                        },
                        Quality,
                        lines[index].Origin
                    )
            )
        );

        // Measured as the app will decode them.
        var lengths = lines.Zip(
            products,
            (line, product) => (line.Clip, Wave.Decode(product.Bytes, line.Origin).Seconds)
        );
        SoundRules.CheckEven([.. lengths], lines[0].Origin);
        return products;
    }

    /// <summary>The key of a line's clip, and how to make it, trimmed and levelled.</summary>
    (string Key, Func<Task<Wave>> Make) Source(SpokenLine line)
    {
        var recording = line.Folder.PathOf($"recordings/{line.Clip}.ogg");
        return File.Exists(recording) ? Recorded(recording) : Spoken(line);
    }

    (string, Func<Task<Wave>>) Recorded(string file)
    {
        // Read while planning, because the key must follow the recording's content. The line's
        // text plays no part in the key, so rewording a recorded line does not remake its clip.
        var bytes = File.ReadAllBytes(file);
        return (
            Hashes.Key(Revision, packagesKey, Hashes.Of(bytes)),
            () => Task.FromResult(Finish(Wave.Decode(bytes, file), Path.GetFileNameWithoutExtension(file), file))
        );
    }

    (string, Func<Task<Wave>>) Spoken(SpokenLine line)
    {
        // The methods below index Voices directly and rely on this check. A recorded line never
        // gets here and may be in a language without a voice.
        if (!Voices.TryGetValue(line.Language, out var voice))
            throw new SourceException(
                line.Origin,
                $"{line.Clip}: there is no voice for the language \"{line.Language}\""
            );

        // Respelled before the key is made, so a new respelling remakes just the clips whose text
        // it changes.
        var text = Pronunciations.Respell(line.Text.ReplaceLineEndings(" "), line.Language);
        var sentences = TimedSentence.Read(text, line.Origin);
        // Speeds, default pitch and filter settings are not in the key, so a change to them needs
        // a new Revision.
        var key = line.Voice is { } own
            ? Hashes.Key(Revision, packagesKey, line.Language, $"{own.Variant} {own.Pitch}", text)
            : Hashes.Key(Revision, packagesKey, line.Language, text);
        return (key, SpeakAsync);

        async Task<Wave> SpeakAsync()
        {
            var speech =
                sentences.Count == 0
                    ? await SayAsync(line, text, voice.WordsPerMinute)
                    : await SayInTimeAsync(line, sentences);
            // The filters work on the samples in place. They and the echo come before Finish, so
            // that trimming and levelling act on the sound as it will be heard.
            Biquad
                .HighPass(RumbleBelowHertz, SampleRate)
                .Apply(speech.Samples, Biquad.HighShelf(BuzzAboveHertz, BuzzCutDecibels, SampleRate));
            Room.AddEchoes(speech, RoomShare);
            return Finish(speech, line.Clip, line.Origin);
        }
    }

    async Task<Wave> SayAsync(SpokenLine line, string text, int wordsPerMinute)
    {
        // With its own variant "x", an English line turns "en-us+f3" into "en-us+x"; the language
        // part stays.
        var narrator = Voices[line.Language].Name;
        var request = new
        {
            voice = line.Voice is { } own ? $"{narrator.Split('+')[0]}+{own.Variant}" : narrator,
            text,
            wordsPerMinute,
            pitch = line.Voice?.Pitch ?? Pitch,
            range = PitchRange,
        };
        var speech = new Wave(await workers.SpeakAsync(request, line.Origin), SampleRate);
        return speech.IsSilent
            ? throw new SourceException(line.Origin, $"{line.Clip}: \"{text}\" has nothing to say aloud")
            : speech;
    }

    async Task<Wave> SayInTimeAsync(SpokenLine line, IReadOnlyList<TimedSentence> sentences)
    {
        // The length is fixed by the text's timing, not by the speech: sentences of 2 s with a
        // pause of 0.5 s and of 3 s with none give 5.5 s, the second starting at 2.5 s.
        var speech = Wave.Silent(sentences.Sum(sentence => sentence.Seconds + sentence.Pause), SampleRate);
        var start = 0.0;
        foreach (var sentence in sentences)
        {
            var said = await PaceAsync(line, sentence);
            var room = speech.Samples.AsSpan(speech.CountOf(start));
            // A sentence that runs over spills into its pause, is overwritten where the next one
            // starts, and is cut at the end of the clip.
            said.Samples.AsSpan(0, Math.Min(said.Samples.Length, room.Length)).CopyTo(room);
            start += sentence.Seconds + sentence.Pause;
        }

        return speech;
    }

    /// <summary>Says a sentence once to learn its length, and again at the speed that fills its time.</summary>
    async Task<Wave> PaceAsync(SpokenLine line, TimedSentence sentence)
    {
        var usual = Voices[line.Language].WordsPerMinute;
        var seconds = Trim(await SayAsync(line, sentence.Text, usual)).Seconds;
        // Say a sentence takes 2.5 s at 140 words a minute and has 2.2 s: haste is about 1.136,
        // and 159.1 is rounded up to 160, so that it tends to end early rather than late. Haste
        // may lie between 0.8 and 1.25.
        var haste = seconds / sentence.Seconds;
        if (haste is > MostHaste or < 1 / MostHaste)
            throw new SourceException(
                line.Origin,
                $"{line.Clip}: \"{sentence.Text}\" takes about {seconds:0.0} s to say, not {sentence.Seconds:0.0}"
            );

        return Trim(await SayAsync(line, sentence.Text, (int)Math.Ceiling(usual * haste)));
    }

    static Wave Trim(Wave speech) => Mastering.TrimEnd(Mastering.TrimStart(speech));

    /// <summary>Trims and levels a line; the silence that evens out a set comes after this.</summary>
    static Wave Finish(Wave speech, string clip, string origin)
    {
        // SayAsync has already refused silent speech, so this chiefly concerns recordings.
        if (speech.IsSilent)
            throw new SourceException(origin, "the recording is silent");

        var finished = Mastering.Level(Trim(speech));
        SoundRules.CheckTrail(clip, finished, origin);
        return finished;
    }
}
