/*
 * Makes effects and spoken lines with a real SoundStudio and measures the decoded samples. Sound
 * turns the source of one effect into an asset, Line does so for a spoken text, and MakeAsync runs
 * the asset's recipe and decodes the Ogg bytes into a Clip. The tests then check pitch, level,
 * silence and length, or compare recipe keys where no audio is needed. Faulty sources must end in
 * a SourceException whose reason names the sound and the figure or word at fault. Each test has
 * its own studio and checkout, released together in Dispose.
 */
using NVorbis;

namespace Kivora.Packer.Tests;

public sealed class SoundTests : IDisposable
{
    readonly Checkout checkout = new();
    readonly SoundStudio studio = new(Workshop.Open());

    SourceFolder Folder => new(checkout.PathOf("assets/a"));

    public void Dispose()
    {
        studio.Dispose();
        checkout.Dispose();
    }

    /// <summary>
    /// The glide from 300 to 1200 passes 600 halfway, the geometric mean and not 750, so it moves
    /// evenly in pitch. In the third line the leading rest is dropped, which leaves C4, a rest and
    /// C4 for 0.6 s; Bb5 then sounds from 0.6 to 1.0 s, and 0.8 s is its middle.
    /// </summary>
    [Theory]
    [InlineData("sine shape=flat A4:1s", 0.5, 440)]
    [InlineData("sine shape=flat 300>1200:1s", 0.5, 600)]
    [InlineData("sine shape=flat step=0.2 (- C4)x2 Bb5:2", 0.8, 932)]
    [InlineData("ocarina F#5:1s", 0.5, 740)]
    [InlineData("ocarina A4>A5>A5:1.5s", 1.1, 880)]
    public async Task ALineSoundsItsPitchAtItsTime(string line, double time, double hertz)
    {
        var clip = await MakeAsync(Sound($$"""{ "room": 0, "layers": ["{{line}}"] }"""));

        // Takes the tenth of a second around the given time. Each cycle crosses zero upwards once,
        // so crossings times ten are hertz: 44 of them make 440. One crossing more or less shifts
        // the result by 10, hence the margin of 20.
        var tenth = clip.Samples[(int)((time - 0.05) * clip.Rate)..(int)((time + 0.05) * clip.Rate)];
        var cycles = tenth.Zip(tenth[1..]).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(cycles * 10, hertz - 20, hertz + 20);
    }

    [Fact]
    public async Task SoftLoudAndShortEffectsComeOutAlikeWithoutClipping()
    {
        var soft = await MakeAsync(Sound("\"sine gain=0.01 A4:1s?\""));
        var loud = await MakeAsync(Sound("""["sine A4:1s!", "sine gain=9 A4:1s!"]"""));
        var click = await MakeAsync(Sound("""["sine shape=pluck 1250>1100:0.05s", "drums gain=0.7 block"]"""));

        // Gains of 0.01 and 9 must end at the same peak, so the level of the finished sound does
        // not follow the gains in its source.
        Assert.Equal(soft.Samples.Max(), loud.Samples.Max(), 0.01);
        Assert.InRange(loud.Samples.Max(), 0.18, 0.28);
        // The click is far shorter, so it is compared by loudness, from 4 dB below to 1 dB above.
        // It needs a higher peak to get there, which must still stay clear of full scale at 1.
        Assert.InRange(Loudness(click), Loudness(loud) - 4, Loudness(loud) + 1);
        Assert.InRange(click.Samples.Max(Math.Abs), 0.4, 0.8);
    }

    [Fact]
    public async Task AnEffectStartsAtOnceAndKeepsTheRestsBetweenItsNotes()
    {
        // The three opening rests, 0.6 s, are cut away, so the notes sound from 0 to 0.2 s and
        // from 0.4 to 0.6 s, while the rest between them stays. The windows below keep 0.01 s away
        // from the edges.
        var clip = await MakeAsync(Sound("""{ "room": 0, "layers": ["sine shape=flat step=0.2 -:3 A4 - A4"] }"""));

        float Peak(double from, double to) =>
            clip.Samples[(int)(from * clip.Rate)..(int)(to * clip.Rate)].Max(Math.Abs);
        Assert.InRange(Peak(0, 0.01), 0.1, 1);
        Assert.InRange(Peak(0.21, 0.39), 0, 0.01);
        Assert.InRange(Peak(0.41, 0.59), 0.1, 1);
    }

    [Theory]
    [InlineData("\"sine shape=rise A4:20s\"", "silent for 2")]
    [InlineData("\"crackle density=8 width=6 2000:1s\"", "dB from the other effects")]
    [InlineData(
        """{ "loop": true, "step": 0.25, "layers": ["vibraphone C5 E5 G5 C6 -:4"] }""",
        "where it starts again"
    )]
    [InlineData("""{ "loop": true, "layers": ["sine shape=swell A4:2s"] }""", "where it starts again")]
    [InlineData(
        """{ "loop": true, "step": 0.3, "layers": ["flute G5 E5 C5 D5 E5:4 G5 A5 G5 E5 C5:4", "marimba gain=0.5 step=0.6 C4 G4 A3 E4 F3 C4 G3 B3"] }""",
        "its level jumps by +2"
    )]
    public async Task ASoundThatStartsLateIsOutOfLevelOrBreaksItsLoopIsRefusedWithItsFigure(
        string source,
        string reason
    )
    {
        var fault = await Assert.ThrowsAsync<SourceException>(() => MakeAsync(Sound(source)));

        Assert.StartsWith("ding: ", fault.Reason);
        Assert.Contains(reason, fault.Reason);
        // The reason has to give a measured figure with its unit, so that whoever wrote the sound
        // sees how far off it is.
        Assert.Matches(@"-?\d+(\.\d)? (ms|dB)", fault.Reason);
    }

    // A harp under a swell, rung at a low gain, fades on below hearing; a crackle over a faint bed is levelled by its
    // cracks; a loop that starts on a note and a fresh grain of bubbles has its most treble at the join.
    [Theory]
    [InlineData(
        """{ "gain": 0.3, "layers": ["noise shape=swell width=2.5 400>1400>500:1s", "harp gain=0.6 step=0.12 -:2 C4 G4 C5 E5:3"] }""",
        @"it ends in 0\.\d{3} s of silence, and 0\.315 s is the most"
    )]
    [InlineData(
        """{ "loop": true, "gain": 0.5, "layers": ["crackle density=14 900>1400>1000:4s", "noise gain=0.5 shape=flat 300>500>350:4s"] }""",
        @"usually plays -[6-9]\.\d dB from the other loops"
    )]
    [InlineData(
        """{ "loop": true, "gain": 0.2, "layers": ["noise gain=0.35 shape=flat 380>620>400>420>700>380>360>560>380:12s", "bubbles gain=0.5 density=5 500>800:3s -:2s 700>550:4s -:3s", "bird gain=0.35 -:2s (3000>3900:0.08s -:0.12s)x3 -:5.4s 3600>2700:0.25s -:0.15s 3600>2700:0.25s -:3.35s", "kalimba gain=0.6 step=0.75 C5 E5 G5:2 A4 C5 E5:2 F4 A4 D5:2 G4:4"] }""",
        @"more treble than 99\.\d % of it"
    )]
    public async Task ASoundThatTrailsSilencePlaysUnderTheOtherLoopsOrClicksAtItsJoinIsRefused(
        string source,
        string reason
    )
    {
        var fault = await Assert.ThrowsAsync<SourceException>(() => MakeAsync(Sound(source)));

        Assert.StartsWith("ding: ", fault.Reason);
        // The reason is matched as a pattern: digits that come from measuring are left open, while
        // the limit of 0.315 s is spelt out.
        Assert.Matches(reason, fault.Reason);
    }

    [Fact]
    public async Task LettersOfALanguageLastAlikeWithTheSilenceAtTheirEnds()
    {
        string[] letters = ["A", "W", "double you, double you"];
        var lines = letters
            .Select((text, index) => new SpokenLine($"en_{index}", "en", text, Folder, "texts"))
            .ToList();
        // WhenAll returns the clips in the order of the lines, so the index of a clip is that of
        // its letter, and clip 2 is the long one.
        var clips = await Task.WhenAll(studio.SpeakEvenly(lines).Select(MakeAsync));
        var alone = await MakeAsync(Line("en", "A"));

        Assert.All(clips, clip => Assert.Equal(clips[2].Samples.Length, clip.Samples.Length));
        Assert.True(clips[2].Seconds > alone.Seconds + 0.2);
        // The short letter starts just as it does when spoken alone, so what fills it up lies
        // behind it and not before. The comparison allows 0.05.
        Assert.Equal(alone.Samples[..2000], clips[0].Samples[..2000], (a, b) => Math.Abs(a - b) < 0.05);
        Assert.InRange(clips[0].Samples[^(int)(0.15 * clips[0].Rate)..].Max(Math.Abs), 0, 0.01);
    }

    [Fact]
    public void ASetOfUnequalLengthsIsRefusedNamingTheClips()
    {
        // The third clip is as long as the second, and the reason need name just one short and one
        // long clip.
        var fault = Assert.Throws<SourceException>(() =>
            SoundRules.CheckEven([("en_1", 0.36), ("en_2", 0.52), ("en_3", 0.52)], "texts/en.json")
        );

        Assert.Equal("texts/en.json", fault.File);
        Assert.Contains("en_1 lasts 0.360 s and en_2 0.520 s", fault.Reason);
    }

    [Fact]
    public async Task ALoopIsExactlyAsLongAsItsNotesAndRingsOnIntoItsBeginning()
    {
        // Three steps of rest and one note make 4 x 0.25 = 1 s, the length of the loop. The drums
        // come to 0.5 s, which goes into it twice; a layer that does not fit is refused, as the
        // bass of 0.3 s in the faulty scores is.
        var loop = await MakeAsync(
            Sound("""{ "loop": true, "step": 0.25, "layers": ["vibraphone -:3 C4", "drums - block"] }""")
        );

        // As many samples as the rate has per second means exactly one second, with no tail added
        // for the ringing.
        Assert.Equal(loop.Rate, loop.Samples.Length);
        // Both layers open with a rest, so what is heard here is sound carried over from the end
        // of the loop.
        Assert.True(loop.Samples[..1000].Max() > 0.05);
        // The last sample is followed by the first when the loop plays on; a wide gap between them
        // would click.
        Assert.Equal(loop.Samples[^1], loop.Samples[0], 0.04);
    }

    [Theory]
    [InlineData("\"kazoo C4\"", "\"kazoo\" is no instrument")]
    [InlineData("\"harp H4\"", "\"H4\" is neither a note")]
    [InlineData("\"harp C4:0\"", "\"0\" is no number")]
    [InlineData("\"harp width=2 C4\"", "no setting \"width\"")]
    [InlineData("\"harp - -\"", "has no notes")]
    [InlineData("\"drums C4\"", "\"C4\" is no drum")]
    [InlineData("""{ "loop": true, "layers": ["harp C4:4", "bass C2:3"] }""", "bass lasts 0.3 s")]
    public void AFaultyScoreIsRefusedNamingFileSoundAndWord(string source, string reason)
    {
        // Reading the source is enough to refuse it; no recipe is run.
        var fault = Assert.Throws<SourceException>(() => Sound(source));

        Assert.Equal(Folder.PathOf("sounds.json"), fault.File);
        Assert.StartsWith("ding: ", fault.Reason);
        Assert.Contains(reason, fault.Reason);
    }

    [Fact]
    public async Task ALineIsSpokenTheSameWhateverWasSpokenBeforeIt()
    {
        const string text = "Merhaba! Bu senin yolun. Her gün yeni oyunlar seni bekliyor.";
        var first = await MakeAsync(Line("tr", text));
        // Speaks in each language through the same studio, so that anything left over from these
        // lines could show in the repeat below.
        foreach (var language in Languages.All)
            Assert.InRange((await MakeAsync(Line(language, "1, 2, 3"))).Seconds, 1, 3);

        Assert.Equal(first.Ogg, (await MakeAsync(Line("tr", text))).Ogg);
        Assert.InRange(first.Seconds, 4, 8);
    }

    [Fact]
    public async Task AnEncoderGivesEachClipTheBytesOfAFreshOneWhateverItEncodedBefore()
    {
        // The seed makes the noise the same on each run. The clips draw from one generator in
        // turn, so changing their order or length changes the samples of those after them.
        var random = new Random(7);
        // A long loud clip leaves the most behind it; the two settings take turns in one process.
        (Wave Wave, int Quality)[] clips =
        [
            (Noise(random, 0.4, 22050), 2),
            (Noise(random, 30, 44100), 4),
            (Noise(random, 0.4, 22050), 2),
            (Noise(random, 1, 44100), 4),
            (Noise(random, 3, 22050), 2),
        ];

        // These workers encode the whole series, while each clip is also given to workers opened
        // just for it. The bytes must agree whatever came before.
        using var workers = new SoundWorkers(Workshop.Open());
        foreach (var (wave, quality) in clips)
        {
            var product = await workers.EncodeAsync(wave, quality, "origin");
            using var fresh = new SoundWorkers(Workshop.Open());
            Assert.Equal((await fresh.EncodeAsync(wave, quality, "origin")).Bytes, product.Bytes);
        }
    }

    [Fact]
    public void TwoFiltersRunTogetherGiveTheSamplesOfTwoPasses()
    {
        var together = Noise(new Random(3), 1, 22050).Samples;
        // Apply changes the array in place, so the second path needs a copy taken before either
        // filter has run.
        var twice = together.ToArray();

        Biquad.HighPass(90, 22050).Apply(twice);
        Biquad.HighShelf(3500, -4, 22050).Apply(twice);
        // The filter passed along runs after the one it is passed to, as in the two passes above.
        // The samples must be equal to the last bit, since no tolerance is given.
        Biquad.HighPass(90, 22050).Apply(together, Biquad.HighShelf(3500, -4, 22050));
        Assert.Equal(twice, together);
    }

    [Fact]
    public async Task A_line_is_spoken_the_same_by_a_later_pack()
    {
        var line = new SpokenLine("line", "en", "She sells sea shells.", Folder, "origin");
        var first = await studio.Speak(line).Recipe.MakeAsync();
        // After a whole second, bytes that depended on the clock, even in steps of a second, would
        // differ from the first ones.
        await Task.Delay(TimeSpan.FromSeconds(1));

        using var later = new SoundStudio(Workshop.Open());
        Assert.Equal(first.Bytes, (await later.Speak(line).Recipe.MakeAsync()).Bytes);
    }

    [Theory, InlineData("1.5", 1.5), InlineData("2.0", 2.0)]
    public async Task ATimedLineIsPacedToItsSecondsAndSilentInItsPauses(string written, double seconds)
    {
        // The number goes into the markup as text, so that `2.0` is tried with its decimals.
        var sentence = $"<speak>{written}</speak><text>All the games live here.</text><pause>1</pause>";
        var clip = await MakeAsync(Line("en", sentence + sentence));

        float Peak(double from, double to) =>
            clip.Samples[(int)(from * clip.Rate)..(int)(to * clip.Rate)].Max(Math.Abs);
        // Two sentences and the pause between them: 2 x 1.5 + 1 = 4 s. The closing pause adds
        // nothing to the length.
        Assert.Equal(2 * seconds + 1, clip.Seconds, 0.15);
        // For 1.5 the pause runs from 1.5 to 2.5 s: it is checked for silence from 1.7 to 2.45 s,
        // and the second sentence must be heard from 2.5 s on.
        Assert.InRange(Peak(seconds + 0.2, seconds + 0.95), 0, 0.01);
        Assert.InRange(Peak(seconds + 1, seconds + 1.2), 0.1, 1);
    }

    /// <summary>
    /// Half a second is too short for this sentence, and the second case lacks its pause.
    /// </summary>
    [Theory]
    [InlineData("<speak>0.5</speak><text>All the games live here.</text><pause>1</pause>", "takes about")]
    [InlineData("<speak>2</speak><text>All the games live here.</text>", "is not <speak>")]
    public async Task ATimedLineThatCannotBeKeptIsRefused(string text, string reason) =>
        Assert.Contains(reason, (await Assert.ThrowsAsync<SourceException>(() => MakeAsync(Line("en", text)))).Message);

    /// <summary>
    /// Equal recipe keys stand for the same speech, so nothing has to be spoken. `Clown` counts as
    /// `Klaun` in German, but not inside a longer word, and not in English.
    /// </summary>
    [Theory]
    [InlineData("de", "Ein Clown!", "Ein Klaun!", true)]
    [InlineData("de", "Clownsnase", "Klaunsnase", false)]
    [InlineData("en", "Clown", "Klaun", false)]
    public void OnlyWholeWordsOfTheirOwnLanguageAreRespelled(string language, string text, string heard, bool isSame) =>
        Assert.Equal(isSame, Line(language, text).Recipe.Key == Line(language, heard).Recipe.Key);

    [Fact]
    public async Task ARecordingTakesThePlaceOfTheVoiceAndLosesItsSilence()
    {
        var recording = await MakeAsync(Sound("""{ "room": 0, "layers": ["sine shape=flat -:2s A4:5s"] }"""));
        // The key must be taken before the recording is on disk, since the file changes what the
        // same line gives.
        var spokenKey = Line("en", "Hi").Recipe.Key;
        // The file is named after the line, which the Line helper calls `hi`.
        Disk.Write(Folder.PathOf("recordings/hi.ogg"), recording.Ogg);

        Assert.NotEqual(spokenKey, Line("en", "Hi").Recipe.Key);
        // The clip lasts about as long as the 5 s note, not the 7 s that the source has with its
        // rest.
        Assert.Equal(5.05, (await MakeAsync(Line("en", "Hi"))).Seconds, 0.1);
    }

    [Fact]
    public async Task ACharacterSpeaksInItsOwnVoiceWhileTheNarratorsLinesStayAsTheyWere()
    {
        var narrated = Line("en", "Let's march!");
        var voiced = studio.Speak(
            new SpokenLine("hi", "en", "Let's march!", Folder, "texts", new SpeakingVoice("m3", 70))
        );
        var otherVoice = studio.Speak(
            new SpokenLine("hi", "en", "Let's march!", Folder, "texts", new SpeakingVoice("f4", 66))
        );

        // The narrator's key is worked out again after the same name and text were given to two
        // characters, and it must not have moved.
        Assert.Equal(Line("en", "Let's march!").Recipe.Key, narrated.Recipe.Key);
        Assert.Equal(3, new[] { narrated.Recipe.Key, voiced.Recipe.Key, otherVoice.Recipe.Key }.Distinct().Count());
        var (plain, own) = (await MakeAsync(narrated), await MakeAsync(voiced));
        Assert.NotEqual(plain.Ogg, own.Ogg);
        Assert.InRange(own.Seconds, 0.5, 3);
    }

    /// <summary>
    /// Samples lie from -0.25 up to, but not including, 0.25: the generator gives 0 to 1, which is
    /// centred on zero and halved.
    /// </summary>
    static Wave Noise(Random random, double seconds, int rate) =>
        new([.. Enumerable.Range(0, (int)(seconds * rate)).Select(_ => (float)(random.NextDouble() - 0.5) / 2)], rate);

    static double Loudness(Clip clip) => Levels.Decibels(Mastering.Loudness(new Wave(clip.Samples, clip.Rate)));

    static async Task<Clip> MakeAsync(Asset asset)
    {
        var product = await asset.Recipe.MakeAsync();
        using var reader = new VorbisReader(new MemoryStream(product.Bytes));
        var samples = new float[reader.TotalSamples];
        // The range is worked out before the slice is taken, so ReadSamples has filled the array
        // by then, and the slice keeps just the samples it reports.
        var clip = new Clip(product.Bytes, samples[..reader.ReadSamples(samples)], reader.SampleRate);
        // Checks the length that the recipe states against the decoded one, for each clip made
        // here; a read that stopped short would fail too.
        Assert.Equal((double)product.Facts["seconds"]!, clip.Seconds, 0.001);
        return clip;
    }

    /// <summary>
    /// The source is pasted in as raw JSON, so it may be a string, an array or an object, and a
    /// string must bring its own quotes. Each call replaces sounds.json, so the folder holds one
    /// sound at a time, as Single requires.
    /// </summary>
    Asset Sound(string source)
    {
        checkout.Write("assets/a/sounds.json", $$"""{ "ding": {{source}} }""");
        return studio.Read(Folder).Single();
    }

    Asset Line(string language, string text) => studio.Speak(new SpokenLine("hi", language, text, Folder, "texts"));

    sealed record Clip(byte[] Ogg, float[] Samples, int Rate)
    {
        /// <summary>
        /// Holds for one channel; with two, the interleaved samples would count double.
        /// </summary>
        public double Seconds => (double)Samples.Length / Rate;
    }
}
