/*
 * Checks how an audio source keeps time, and what a mixer makes of the sounds it plays. Two tests
 * give the world no mixer, so playing and ending there depend on the stepped world alone. The
 * others pass the mixer to World.Provide before playing, then pull samples through the Mix helper.
 * Each pull goes on from where the last one ended, so the order and length of the pulls are part
 * of what is checked.
 */
namespace Kivora.Engine.Tests;

public sealed class AudioSourceTests : SteppedWorld
{
    private readonly AudioSource source;
    private readonly Mixer mixer = new();

    public AudioSourceTests() => source = NodeAt().Attach(new AudioSource());

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    public void PlaysForTheClipsLengthOfRealTimeWithoutDecodingIt(float pitch, float seconds)
    {
        // World time stands still at scale 0, so a sound that still ends must be following real
        // time. At pitch 2 the one-second clip lasts 0.5 seconds: it plays at 0.45 and has ended
        // at 0.55. The decoding callback sets wasRead, which betrays any decoding.
        var wasRead = false;
        World.Time.Scale = 0;
        source.Pitch = pitch;
        source.PlayOneShot(AudioClip.FromEncoded("ding", 1, () => [Convert.ToByte(wasRead = true)]));

        Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(wasRead);
    }

    [Fact]
    public void ResumesWhereItWasPausedAndDoesNotReviveWhatHasEnded()
    {
        source.PlayOneShot(Level(0.5f, seconds: 1));
        Run(0.6f);
        source.Pause();
        Run(5);
        Assert.Equal((false, true), (source.IsPlaying, source.IsPaused));

        // The five seconds of pause do not count: 0.6 and 0.3 make 0.9 of the one second, so it
        // still plays, and 0.2 more end it.
        source.Resume();
        Run(0.3f);
        Assert.True(source.IsPlaying);
        Run(0.2f);
        source.Pause();
        source.Resume();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopGoesOnWithoutAGapUntilItsNodeIsDestroyed()
    {
        World.Provide(mixer);
        // At 8000 samples a second this clip has 80 samples, so the 0.1 seconds mixed below go
        // round it about ten times, and any gap would show as a sample off 0.5.
        source.Clip = Level(0.5f, seconds: 0.01f);
        source.Loop = true;
        source.Play();
        Run(1);

        Assert.True(source.IsPlaying);
        Assert.All(Mix(0.1f), sample => Assert.Equal(0.5f, sample, 0.001f));

        source.Node.Destroy();
        Step();
        Assert.Equal(0, Mix(0.1f)[^1]);
    }

    [Fact]
    public void OneShotsAddUpAtTheirVolumeTimesTheSourcesAndNeverClip()
    {
        World.Provide(mixer);
        source.Volume = 0.5f;
        source.PlayOneShot(Level(0.4f));
        source.PlayOneShot(Level(0.4f), 0.5f);
        // The volumes multiply: 0.5 * 0.4 is 0.2, and 0.5 * 0.4 * 0.5 is 0.1, which add up to 0.3.
        Assert.Equal(0.3f, Mix(0.1f)[^1], 0.001f);

        // Merely added, these would reach 100 * 0.45 = 45, yet the mix must stay loud without
        // passing 1.
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Level(0.9f));
        Assert.InRange(Mix(0.1f).Max(), 0.9f, 1);
    }

    [Fact]
    public void AStopFadesOutInsteadOfClicking()
    {
        World.Provide(mixer);
        source.PlayOneShot(Level(0.5f));
        Mix(0.1f);
        source.Stop();

        var tail = Mix(0.02f);
        Assert.Equal(0.5f, tail[0], 0.01f);
        Assert.Equal(0, tail[^1]);
        // Falling from about 0.5 by at most 0.01 a sample, the fade takes some fifty samples, and
        // it must not rise on the way.
        Assert.All(tail.Zip(tail[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void FadingAndMixingAllocateNothing()
    {
        World.Provide(mixer);
        source.PlayOneShot(Level(0.5f, seconds: 5));
        // The block is made once and used again in the step, so that the test's own buffer does
        // not count as an allocation.
        var block = Mix(0.01f);
        World.AddStep(
            FramePhase.Present,
            () =>
            {
                source.Volume *= 0.99f;
                mixer.Mix(block);
            }
        );
        Step();

        Assert.Equal(0, BytesAllocatedIn(1));
    }

    [Fact]
    public void BytesThatAreNoSoundAreRefusedOrLoggedAndSilent()
    {
        Assert.Throws<InvalidDataException>(() => AudioClip.FromEncoded("torn", [.. "OggS and no more"u8]));
        Assert.Throws<InvalidDataException>(() => AudioClip.FromEncoded("page", [.. "<html></html>"u8]));

        // Given as a callback with a stated length, bad bytes do not throw here; they show as one
        // logged error and silence, even though the source loops.
        World.Provide(mixer);
        source.Clip = AudioClip.FromEncoded("torn", 1, () => [1, 2, 3]);
        source.Loop = true;
        source.Play();
        Assert.Equal(0, Mix(0.1f).Max());
        Assert.Contains("torn", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void APackedClipDecodesToTheLengthThatItsBundleStates()
    {
        var clip = World.Content.FindBundle("sounds")!.FindClip("correct")!;
        World.Provide(mixer);
        source.Clip = clip;
        source.Play();

        // The first mix stops 0.1 seconds before the stated end, the second must still hear
        // something and runs a millisecond past it, and the third must be silent.
        Assert.InRange(Mix(clip.Length - 0.1f).Max(), 0.2f, 0.8f);
        Assert.Contains(Mix(0.101f), sample => sample != 0);
        Assert.All(Mix(0.1f), sample => Assert.Equal(0, sample));
    }

    private AudioClip Level(float level, float seconds = 1)
    {
        const int rate = 8000;
        var clip = AudioClip.FromSamples("level", [.. Enumerable.Repeat(level, (int)(seconds * rate))], rate);
        clip.DecodeAsync(World.Log).Wait();
        return clip;
    }

    /// <summary>
    /// Waits for the source's own clip, which is null when there are just one-shots; those come
    /// decoded from Level.
    /// </summary>
    private float[] Mix(float seconds)
    {
        source.Clip?.DecodeAsync(World.Log).Wait();
        var output = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Mix(output);
        return output;
    }
}
