/*
 * Checks how the game sound manager shares audio sources among voices, effects, loops and fitness
 * sounds, and how pausing, muting and stopping affect them. The constructor records the source of
 * each clip as it starts, so started[n] is the source of the sound that began n-th, counted from
 * zero. Tests start sounds, let time pass with Run, and then look at those sources. A source that
 * is used again appears in the list more than once.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Content;

public sealed class GameSoundTests : ClientWorld
{
    /// <summary>
    /// One sample at one per second lasts 1 second, and the ten samples below last 10, so Run(2)
    /// outlives the first but not the second.
    /// </summary>
    private readonly AudioClip brief = AudioClip.FromSamples("brief", new float[1], sampleRate: 1);
    private readonly AudioClip lasting = AudioClip.FromSamples("lasting", new float[10], sampleRate: 1);
    private readonly List<AudioSource> started = [];

    public GameSoundTests() => World.Audio.ClipStarted += (source, _) => started.Add(source);

    private static KRSoundManager Sounds => KRSoundManager.instance;

    [Fact]
    public void ASourceIsUsedAgainOnlyWhenFreeAndThenAtFullVolume()
    {
        Sounds.PlayLoop(lasting, 0.1f);
        Sounds.SoundFadeVolume(started[0], 0.1f, 0, 5);
        Sounds.PlayVoice(brief);
        Run(2);
        Sounds.StopLoop(lasting);

        Assert.Equal(1, Sounds.PlayEffectSound(brief));
        Sounds.PlayEffectSound(brief);
        Run(0.5f);

        // Four sounds on three sources: the first effect takes over the stopped loop's source, and
        // its volume of 1 shows that the unfinished fade has let go. The second effect takes a new
        // source, not that of the finished voice.
        Assert.Same(started[0], started[2]);
        Assert.Equal(1, started[2].Volume);
        Assert.Equal(3, started.Distinct().Count());
    }

    [Fact]
    public void APauseHoldsWhatSoundedAndLetsNewSoundsPlay()
    {
        Sounds.PlayVoice(brief);
        Run(2);
        Sounds.PlayEffectSound(lasting);
        Sounds.PlayLoop(brief);
        Sounds.PlayCountDownSound();

        Sounds.GameSoundPause();
        Sounds.PlayCorrectSound();
        Assert.Equal([false, false, false, false, true], started.Select(source => source.IsPlaying));
        // Longer than the 10-second clip, so a sound that was not really held would be over by
        // now.
        Run(20);
        // Pausing again must neither lose the sounds already held nor bring the finished answer
        // sound back on resuming.
        Sounds.GameSoundPause();
        Sounds.GameSoundUnpause();

        Assert.Equal([false, true, true, true, false], started.Select(source => source.IsPlaying));
    }

    [Fact]
    public void StopLoopLeavesAPausedLoopWhereEndLoopEndsIt()
    {
        Sounds.PlayLoop(brief);
        Sounds.PlayLoop(lasting);
        Sounds.GameSoundPause();
        Sounds.StopLoop(brief);
        Sounds.EndLoop(lasting);
        Sounds.GameSoundUnpause();

        // Stopping skipped the paused loop, which therefore returns, while ending removed the
        // other for good.
        Assert.Equal((true, false), (Sounds.ReturnIsLoopExist(brief), Sounds.ReturnIsLoopExist(lasting)));
    }

    [Fact]
    public void SoundsDieWithTheGameAndTheKillerAlsoFindsTheCountdown()
    {
        var game = World.Root.Add(new Node { Tag = Tags.Game });
        Sounds.PlayLoop(brief);
        Sounds.PlayCountDownSound();
        game.Destroy();
        Sounds.PlayWrongSound();
        // The loop ends with the game node; the countdown plays on until the killer below.
        Assert.Equal([false, true, true], started.Select(source => source.IsPlaying));

        Sounds.GameSoundKillerMain();
        Assert.DoesNotContain(started, source => source.IsPlaying);
    }

    [Fact]
    public void TheGamesSwitchSilencesVoicesLoopsAndAnswersButNotEffects()
    {
        KRSettingsManager.instance.IsSoundEnabled = false;
        Assert.Equal(0, Sounds.PlayVoice(brief));
        Sounds.PlayLoop(brief);
        Sounds.PlayCorrectSound();
        Assert.Empty(started);

        Sounds.PlayEffectSound(brief);
        Assert.Single(started);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFitnessVoiceThatIsOverHasNoHoldOnTheNextSoundOfItsSource(bool isStopped)
    {
        Sounds.PlayGymVoice(brief);
        if (isStopped)
            Sounds.StopGymVoice();
        else
            Run(2);

        // The music takes over the voice's source, so muting or stopping the voice afterwards must
        // leave it alone.
        Sounds.PlayGymMusic(lasting, 0.4f);
        Run(2);
        Sounds.MuteVoice();
        Sounds.StopGymVoice();

        Assert.Same(started[0], started[1]);
        Assert.Equal((true, 0.4f), (started[1].IsPlaying, started[1].Volume));
    }

    [Fact]
    public void AMutedAndPausedFitnessVoiceComesBackWholeAtItsVolume()
    {
        Sounds.MuteVoice();
        Sounds.PlayGymVoice(brief, 0.8f);
        Assert.Equal(0, started[0].Volume);

        Sounds.PauseGymVoice();
        // Five seconds exceed the clip's one, so it can still be playing after the resume only if
        // the pause held its position.
        Run(5);
        Sounds.UnpauseGymVoice();
        Sounds.UnmuteVoice();
        Run(0.5f);

        Assert.Equal((true, 0.8f), (started[0].IsPlaying, started[0].Volume));
    }
}
