/*
 * Checks when a speaker makes its sound, lights its wave lines and takes a tap, in both of its
 * ways of working. Speak and SpeakAnew call PlaySoundHandler, which Build sets to a counter, while
 * Say plays clips whose names Listen collects. Build begins a timed game and puts a new speaker on
 * its board, so the count starts at zero.
 */
namespace Kivora.Games.Tests;

public sealed class SpeakerTests : SampleGameTest
{
    [Fact]
    public void ASpeechLightsTheWavesOneByOneAndTakesNoTapUntilTheyHaveGoneOut()
    {
        var (speaker, said) = Build();

        speaker.Speak();
        List<int> lit = [];
        // Each step looks first, then taps and waits one line's time, so the lit lines number 0,
        // 1, 2, 3 and are all out after the fourth wait. The taps on the way must add no sound.
        for (var step = 0; step < 4; step++)
        {
            lit.Add(speaker.lines.Count(line => line.Active));
            Driver.Tap(speaker);
            Driver.Wait(Speaker.LineSeconds);
        }

        Assert.Equal([0, 1, 2, 3], lit);
        Assert.False(speaker.IsSpeaking);
        Assert.All(speaker.lines, line => Assert.False(line.Active));
        Assert.Equal(1, said());
        Driver.Tap(speaker);
        Assert.Equal(2, said());
    }

    [Fact]
    public void SomethingNewIsSaidAtOnceEvenInTheMiddleOfASpeechAndARepeatIsNot()
    {
        var (speaker, said) = Build();
        speaker.lineSeconds = 0.22f;

        speaker.Speak();
        // The speech is still under way after 0.5 of its 4 * 0.22 = 0.88 seconds, so Speak is
        // ignored, while SpeakAnew makes a second sound and puts the lines out.
        Driver.Wait(0.5f);
        speaker.Speak();
        Assert.Equal(1, said());
        speaker.SpeakAnew();
        Assert.Equal(2, said());
        Assert.All(speaker.lines, line => Assert.False(line.Active));

        // The new speech is timed from SpeakAnew: it must still run at 0.83 seconds and be over at
        // 0.93, around its end at 0.88.
        Driver.Wait(4 * 0.22f - 0.05f);
        Assert.True(speaker.IsSpeaking);
        Driver.Wait(0.1f);
        Assert.False(speaker.IsSpeaking);
    }

    [Fact]
    public void ClipsPlayBackToBackAndATapOnlyAfterTheirEndAndTheWaitSaysThemAgain()
    {
        var (speaker, _) = Build();
        speaker.replayAfter = 0.3f;
        var heard = Listen();

        // The null clip is passed over. The clips end at 1.5 seconds and the wait at 1.8, so the
        // taps at 1.1 and 1.7 do nothing and the one at 2.0 starts again from the first.
        speaker.Say(Clip("first", 1), null, Clip("second", 0.5f));
        Driver.Wait(1.1f);
        Assert.Equal(["first", "second"], heard);
        Driver.Tap(speaker);
        Driver.Wait(0.6f);
        Driver.Tap(speaker);
        Assert.Equal(2, heard.Count);

        Driver.Wait(0.3f);
        Driver.Tap(speaker);
        Assert.Equal(["first", "second", "first"], heard);
    }

    [Fact]
    public void WithoutAWaitATapRestartsTheClipsFromTheFirstAndAStopSilencesItUntilSomethingNew()
    {
        var (speaker, _) = Build();
        var heard = Listen();

        speaker.Say(Clip("first", 2), Clip("second", 2));
        Driver.Wait(1);
        // The first clip starts anew here, at 1 second, and its 2 seconds end within the wait of
        // 2.2, so the second clip is heard just once.
        Driver.Tap(speaker);
        Driver.Wait(2.2f);
        Assert.Equal(["first", "first", "second"], heard);

        speaker.Stop();
        Assert.False(speaker.IsSaying);
        Driver.Wait(3);
        Driver.Tap(speaker);
        Assert.Equal(3, heard.Count);

        speaker.Say(Clip("third", 1));
        Assert.Equal("third", heard[^1]);
    }

    private static AudioClip Clip(string name, float seconds) =>
        AudioClip.FromSamples(name, new float[(int)(seconds * 8000)], 8000);

    private (Speaker, Func<int>) Build()
    {
        Begin(Timed);
        var speaker = Game.gameBoard.Add(Speaker.Create().At(-300, 300));
        var count = 0;
        speaker.PlaySoundHandler = () => count++;
        return (speaker, () => count);
    }
}
