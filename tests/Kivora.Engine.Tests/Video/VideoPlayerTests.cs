/*
 * Drives a VideoPlayer through preparing, playing, seeking, skipping and refusing, in a world
 * stepped at 60 frames a second. The constructor puts the image, the speaker and the player on one
 * node and counts the player's events and the log's warnings in fields that the tests compare. The
 * private Prepare only writes the clip and sets Source, while PrepareAndPlay goes on to prepare,
 * step and play. Advance lets background work finish before each step, which keeps results
 * repeatable; a direct World.Step leaves that out and so can play a stall.
 */
using System.Diagnostics;

namespace Kivora.Engine.Tests;

public sealed class VideoPlayerTests : SteppedWorld, IDisposable
{
    /// <summary>
    /// At twelve frames a second this makes two seconds, with 23 as the last frame.
    /// </summary>
    private const int FrameCount = 24;

    private readonly TemporaryFolder folder = new();
    private readonly List<string> warnings = [];
    private readonly VideoPlayer player;
    private readonly Image screen;
    private readonly AudioSource speaker;
    private int prepared;
    private int ended;
    private int refused;

    public VideoPlayerTests()
    {
        World.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Warning)
                warnings.Add(entry.Message);
        };
        var node = NodeAt(540, 960).Sized(360, 640);
        screen = node.Attach(new Image());
        speaker = node.Attach(new AudioSource());
        player = node.Attach(
            new VideoPlayer
            {
                TargetImage = screen,
                AudioOutput = speaker,
                SkipOnDrop = true,
            }
        );
        player.Prepared += _ => prepared++;
        player.EndReached += _ => ended++;
        player.Refused += _ => refused++;
    }

    [Fact]
    public void PreparesOnALaterFrameAndReadsWhatTheFileHolds()
    {
        // Two seconds need 83.3 MP3 frames, so 84 are written and the sound lasts 2.016 s.
        Prepare(VideoFixture.Video(FrameCount, soundSeconds: 2));
        player.Prepare();
        // Preparing is finished by a later step, so nothing has been announced right after the
        // call.
        Assert.Equal(0, prepared);

        Advance(frames: 2);
        Assert.Equal(1, prepared);
        Assert.Equal(
            (true, 24L, 12.0, (36, 64), true, false),
            (player.IsPrepared, player.FrameCount, player.FrameRate, player.Size, player.CanSetTime, player.IsPlaying)
        );
        // The sound, in whole MP3 frames, runs a little past the pictures' two seconds.
        Assert.Equal(VideoFixture.Mp3Seconds(2), player.Length, 6);
        Assert.Empty(warnings);
    }

    [Fact]
    public void PlaysFrameByFrameInTimeWithTheWorldsRealClock()
    {
        PrepareAndPlay(VideoFixture.Video(FrameCount));
        // With the scaled time standing still, only a player that follows the unscaled clock moves
        // on.
        World.Time.Scale = 0;

        // 0.55 s is frame 6.6 of a twelve-a-second video.
        Run(0.55f);
        Assert.Equal(6, player.Frame);
        Assert.Equal(6, VideoFixture.FrameIn(screen.Sprite));
        Assert.Equal(0.55, player.Position, 3);
        Assert.Equal((0.0, 0.55), (player.TimeReference, Math.Round(player.ClockTime, 3)));
        Assert.Equal(0, player.SkippedFrames);
    }

    [Fact]
    public void AtTheEndKeepsTheLastFrameAndSaysSoOnce()
    {
        PrepareAndPlay(VideoFixture.Video(FrameCount));

        // Runs half a second past the end, so that an event raised again on later steps would be
        // counted.
        Run(2.5f);
        Assert.Equal((1, false, 23L), (ended, player.IsPlaying, player.Frame));
        Assert.Equal(23, VideoFixture.FrameIn(screen.Sprite));
        Assert.Equal(2.0, player.Position, 6);

        // Playing again begins anew.
        player.Play();
        // 0.3 s is 18 steps and 3.6 frames from the start, so frame 3 shows that the position went
        // back to 0.
        Run(0.3f);
        Assert.Equal(3, player.Frame);
    }

    /// <summary>
    /// The two steps add 0.033 s: 1.25 becomes 1.283 s, which is 15.4 frames in, and 0.95 becomes
    /// 0.983 s, 11.8 frames in. The frame is cut down, not rounded, so the second stays at 11.
    /// </summary>
    [Theory]
    [InlineData(1.25, 15)]
    [InlineData(0.95, 11)]
    [InlineData(0, 0)]
    public void SeeksToAFractionOfASecondAndPlaysOnFromThere(double seconds, int frame)
    {
        PrepareAndPlay(VideoFixture.Video(FrameCount));
        Run(0.5f);

        // Two frames later, 2 / 60 s on.
        player.Seek(seconds);
        Advance(frames: 2);
        Assert.Equal(frame, player.Frame);
        Assert.Equal(frame, VideoFixture.FrameIn(screen.Sprite));
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void ASeekPastTheEndShowsTheLastFrameAndIsSilent()
    {
        World.Provide(new Mixer());
        PrepareAndPlay(VideoFixture.Video(FrameCount, soundSeconds: 2));
        Assert.True(speaker.IsPlaying);

        player.Seek(40);
        Advance(frames: 2);
        Assert.Equal((23L, 1, false, false), (player.Frame, ended, player.IsPlaying, speaker.IsPlaying));
        Assert.Equal(23, VideoFixture.FrameIn(screen.Sprite));

        // A player that arrives after the end is sought there before it plays, and so does not begin anew.
        player.Stop();
        player.Seek(40);
        player.Play();
        Advance(frames: 2);
        // The end is announced once for each arrival, so the count is now 2.
        Assert.Equal((23L, 2, false, false), (player.Frame, ended, player.IsPlaying, speaker.IsPlaying));
    }

    [Fact]
    public void TheSoundBeginsAgainAtEachSeekAndStopsWithThePicture()
    {
        var mixer = new Mixer();
        World.Provide(mixer);
        PrepareAndPlay(VideoFixture.Video(FrameCount, soundSeconds: 2));
        var length = VideoFixture.Mp3Seconds(2);
        Assert.Equal(length, speaker.Clip!.Length, 3);

        // A seek gives the speaker a new clip that holds only the rest: 2.016 - 1.5 = 0.516 s.
        player.Seek(1.5);
        Assert.True(speaker.IsPlaying);
        Assert.Equal(length - 1.5, speaker.Clip!.Length, 3);
        var samples = new float[4800];
        mixer.Mix(samples);
        Assert.All(samples, sample => Assert.Equal(0, sample));

        player.Stop();
        Assert.Equal((false, false, 0.0), (speaker.IsPlaying, player.IsPlaying, player.Position));
        Assert.Empty(warnings);
    }

    [Fact]
    public async Task APreparedVideoHasTheFirstSecondsOfItsSoundDecodedBeforeItPlays()
    {
        World.Provide(new Mixer());
        PrepareAndPlay(VideoFixture.Video(FrameCount, soundSeconds: 40));

        // Its first play takes the sound got ready: decoded 30 s ahead, where one begun at the play keeps 8 s ahead.
        var decoding = speaker.Clip!.DecodeAsync(World.Log);
        Assert.True(decoding.IsCompleted);
        var waveform = await decoding;
        // The range lies a second either side of 30 s. A sound kept 8 s ahead would reach only
        // about 18 s within the ten seconds of waiting, so the two ways cannot be confused.
        var ready = 29 * waveform.SampleRate;
        for (var waited = Stopwatch.StartNew(); waveform.Ready < ready && waited.Elapsed.TotalSeconds < 10; )
            await Task.Delay(10);
        Assert.InRange(waveform.Ready, ready, 31 * waveform.SampleRate);
        // After an await the test may go on in another thread, so the world is made current again
        // before the player is used.
        World.MakeCurrent();

        // Played from elsewhere, the sound is decoded from there, as it plays.
        player.Seek(1);
        Assert.Equal(VideoFixture.Mp3Seconds(40) - 1, speaker.Clip!.Length, 3);
        Assert.Empty(warnings);
    }

    [Fact]
    public void WhenDecodingFallsBehindItSkipsTheFramesThatAreDue()
    {
        PrepareAndPlay(VideoFixture.Video(FrameCount));
        Advance(frames: 1);
        Assert.Equal(0, player.Frame);

        // A stall of half a second: frame 6 is due, and only the frames up to 3 were decoded ahead.
        World.Step(0.5f);
        // The clock is at 1/60 + 0.5 = 0.517 s, 6.2 frames in. Frame 6 is not decoded yet, so
        // frame 0 stays on show for this step.
        Assert.Equal(0, player.Frame);
        Advance(frames: 1);
        Assert.Equal(6, player.Frame);
        // Frames 1 to 5 were passed over between 0 and 6.
        Assert.Equal(5, player.SkippedFrames);
    }

    [Fact]
    public void WithoutSkippingItShowsEveryFrameAndFallsBehindInstead()
    {
        player.SkipOnDrop = false;
        PrepareAndPlay(VideoFixture.Video(FrameCount));
        Advance(frames: 1);

        World.Step(0.5f);
        // Only the next frame is shown, and the position is set back to where that frame begins.
        Assert.Equal(1, player.Frame);
        Assert.Equal(1 / 12.0, player.Position, 6);

        // From there it plays on at its pace.
        Advance(frames: 6);
        // Six steps add 0.1 s, which makes 0.183 s, or 2.2 frames: frame 2.
        Assert.Equal(1 / 12.0 + 0.1, player.Position, 6);
        Assert.Equal(2, player.Frame);
        Assert.Equal(0, player.SkippedFrames);
    }

    /// <summary>
    /// Each entry has a label for the failure message and a function that spoils a good video. The
    /// last one takes 300 bytes out after the first 40, so what follows lies 300 bytes earlier than
    /// the offsets stored in the file say.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages =>
        new()
        {
            { "not a video", _ => "Once upon a time"u8.ToArray() },
            { "cut short", video => video[..(video.Length / 2)] },
            { "an empty file", _ => [] },
            { "a table that points past the end", video => [.. video.Take(40), .. video.Skip(40 + 300)] },
        };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsRefusedWithOneLine(string damage, Func<byte[], byte[]> spoil)
    {
        Prepare(spoil(VideoFixture.Video(FrameCount)));
        player.Prepare();
        Advance(frames: 3);

        Assert.Equal((false, 0, 1), (player.IsPrepared, prepared, refused));
        Assert.True(warnings.Count == 1, damage);
        Assert.Contains("cannot be played", warnings[0]);
        player.Play();
        Run(0.2f);
        // -1 means that no frame has been shown; Play on a refused video leaves it so.
        Assert.Equal(-1, player.Frame);
    }

    [Fact]
    public void AFrameThatCannotBeReadLeavesTheOneBeforeItOnShow()
    {
        var video = VideoFixture.Video(FrameCount);
        var fifth = MediaFile.Read(video).Picture.Track.Samples[5];
        // Clearing the bytes in place keeps the file's length and its table right, so only this
        // picture fails. No other frame shares the bytes, as each has its own colour.
        Array.Clear(video, (int)fifth.Offset, fifth.Size);
        PrepareAndPlay(video);

        Run(0.5f);
        Assert.Equal(6, player.Frame);
        Assert.Equal(6, VideoFixture.FrameIn(screen.Sprite));
        Assert.Equal(["Frame 5 of a video cannot be read: it is not a JPEG picture"], warnings);
    }

    [Fact]
    public void AMissingFileIsRefusedToo()
    {
        // The folder is there but no such file was written, so the refusal comes from opening it.
        player.Source = folder.PathOf("nowhere.mp4");
        player.Prepare();
        Advance(frames: 2);
        Assert.Equal((0, 1), (prepared, refused));
        Assert.Single(warnings);
    }

    /// <summary>
    /// Does not start the preparing: the test calls player.Prepare itself, so that it can look at
    /// the state before and after.
    /// </summary>
    private void Prepare(byte[] video)
    {
        var path = folder.PathOf("clip.mp4");
        File.WriteAllBytes(path, video);
        player.Source = path;
    }

    private void PrepareAndPlay(byte[] video)
    {
        Prepare(video);
        player.Prepare();
        // The player is ready only after these steps, and Play must come after them for the tests'
        // timings to hold.
        Advance(frames: 2);
        Assert.True(player.IsPrepared);
        player.Play();
    }

    /// <summary>Steps the world as a host on a simulated clock does, letting background work finish in between.</summary>
    private void Advance(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Must come before the step, so that the step finds the frames decoded so far; without
            // it the results would hang on the speed of the machine.
            World.Background.WaitUntilIdle();
            Step();
        }
    }

    /// <summary>
    /// Rounds, because a product such as 0.55f * 60 need not be exactly 33 and a cut could lose a
    /// step.
    /// </summary>
    private new void Run(float seconds) => Advance((int)MathF.Round(seconds * 60));

    /// <summary>
    /// IDisposable is named again on the class so that a call through the interface reaches this
    /// method. The world goes first, so that it is done with the clip before the folder is removed.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
