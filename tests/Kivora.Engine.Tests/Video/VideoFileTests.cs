/*
 * Tests a video's way through VideoWriter and back through MediaFile.Read, the lookup of a sample
 * by its time, and the decoding of sound by VideoSound. VideoFixture makes the inputs in memory
 * from flat pictures and silent MP3 frames, so counts, sizes and times can be worked out
 * beforehand. The two sound tests look at a waveform that is still being filled, so they poll its
 * Ready count against the real clock.
 */
namespace Kivora.Engine.Tests;

public sealed class VideoFileTests : SteppedWorld
{
    [Fact]
    public void WhatTheWriterPutsInTheReaderFindsSampleForSample()
    {
        var jpegs = Enumerable.Range(0, 5).Select(VideoFixture.Jpeg).ToList();
        // A frame given again is stored once.
        jpegs[3] = jpegs[1];
        // A tag before the sound and a first frame that sums the stream up, as encoders write, are left out.
        byte[] tag = [(byte)'I', (byte)'D', (byte)'3', 4, 0, 0, 0, 0, 0, 3, 1, 2, 3];
        // 0.01 s rounds up to one 192-byte frame. The mark goes after its 4-byte header and the 17
        // bytes of side information that a one-channel MPEG-1 frame has.
        var summary = VideoFixture.SilentMp3(0.01);
        "Info"u8.CopyTo(summary.AsSpan(4 + 17));
        var mp3 = VideoFixture.SilentMp3(1);
        var file = MediaFile.Read(VideoWriter.Write(36, 64, 12, jpegs, [.. tag, .. summary, .. mp3]));

        Assert.Equal((36, 64), (file.Picture.Width, file.Picture.Height));
        Assert.Equal(jpegs, file.Picture.Track.Samples.Select(sample => file.BytesOf(sample).ToArray()));
        Assert.Equal([0, 1 / 12.0, 2 / 12.0, 3 / 12.0, 4 / 12.0], file.Picture.Track.Samples.Select(s => s.Time));

        Assert.Equal(file.Picture.Track.Samples[1].Offset, file.Picture.Track.Samples[3].Offset);
        // With one copy of the repeated picture taken off, this also holds the pictures to lying
        // end to end without gaps.
        Assert.Equal(
            jpegs.Sum(jpeg => jpeg.Length) - jpegs[1].Length,
            file.Picture.Track.Samples.Max(s => s.Offset + s.Size) - file.Picture.Track.Samples[0].Offset
        );

        var sound = file.Sound!;
        // One second is 41.67 frames of 1152 samples, so 42 are written; the tag or the summary
        // frame would raise the count.
        Assert.Equal((48000, 42), (sound.SampleRate, sound.Track.Samples.Count));
        Assert.All(sound.Track.Samples, sample => Assert.Equal(192, sample.Size));
        Assert.Equal(1152 / 48000.0, sound.Track.Samples[1].Time, 9);
        // The file lasts as long as its longer track: 1.008 s of sound against 5/12 s of pictures.
        Assert.Equal(42 * 1152 / 48000.0, file.Duration, 9);
    }

    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(0.5, 1)]
    [InlineData(0.99, 1)]
    [InlineData(7, 2)]
    [InlineData(-1, 0)]
    public void FindsTheSampleThatHasBegunByATime(double time, int sample)
    {
        // The samples begin at 0, 0.5 and 1 s. A time before the first gives the first, and one
        // past the end gives the last.
        var track = new MediaTrack("jpeg", [new(0, 1, 0, 0.5), new(1, 1, 0.5, 0.5), new(2, 1, 1, 0.5)]);
        Assert.Equal(sample, track.SampleAt(time));
    }

    [Fact]
    public async Task TheSoundFromATimeOnIsDecodedWhileItPlaysToItsFullLength()
    {
        var file = MediaFile.Read(VideoFixture.Video(frames: 3, soundSeconds: 1));
        using var sound = new VideoSound("clip", file, from: 0.25);
        var waveform = await sound.Clip.DecodeAsync(World.Log);

        Assert.Equal((int)((file.Sound!.Track.Duration - 0.25) * 48000), waveform.Samples.Length);
        Assert.True(SpinWait.SpinUntil(() => waveform.Ready == waveform.Samples.Length, TimeSpan.FromSeconds(10)));
        // Looked at only once Ready has reached the length, as samples not yet written could be
        // zero too.
        Assert.All(waveform.Samples, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public async Task ALongSoundIsDecodedOnlyEightSecondsAheadOfTheTimeSinceItBegan()
    {
        var file = MediaFile.Read(VideoFixture.Video(frames: 3, soundSeconds: 60));
        // Started before the sound is, so the elapsed time is never shorter than the sound's own.
        var since = System.Diagnostics.Stopwatch.StartNew();
        using var sound = new VideoSound("clip", file, from: 0);
        var waveform = await sound.Clip.DecodeAsync(World.Log);

        Assert.True(SpinWait.SpinUntil(() => waveform.Ready >= 8 * 48000, TimeSpan.FromSeconds(20)));
        // Gives a decoder that does not hold back the time to run well past the mark.
        Thread.Sleep(500);

        // One read of 4096 samples may pass the mark.
        var ahead = waveform.Ready / 48000.0 - since.Elapsed.TotalSeconds;
        Assert.True(ahead <= 8 + 4096 / 48000.0, $"{ahead:0.00} s decoded ahead");
    }
}
