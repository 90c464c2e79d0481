/*
 * Checks the interface sounds and the menu music of the sound effects manager. Listen records the
 * source and clip name of each sound that starts, and the tests compare that list with the state
 * of the music source. Run lets time pass for fades and delayed starts. A relaunch brings a new
 * World, so Listen has to be called again after it.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Content;

public sealed class InterfaceSoundTests : ClientWorld
{
    private readonly List<(AudioSource Source, string Clip)> played = [];

    public InterfaceSoundTests() => Listen();

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;
    private static AudioSource Music => Sounds.menuMusicAudioSource;

    [Fact]
    public void EveryNamedEffectHasItsClipInEveryLanguage()
    {
        // Repeating an effect gives its variants a chance to turn up, so a missing one is likely
        // to be noticed.
        const int triesToMeetEveryVariant = 8;
        // Takes the public Play methods without parameters; PlaySoundEffect, which needs a clip
        // name, is left out.
        var effects = typeof(KRSoundFXManager)
            .GetMethods()
            .Where(method => method.Name.StartsWith("Play") && method.GetParameters() is [])
            .ToList();
        foreach (var language in Languages.All)
        {
            KRSettingsManager.instance.localizationSuffix = language;
            foreach (var effect in effects.SelectMany(effect => Enumerable.Repeat(effect, triesToMeetEveryVariant)))
            {
                played.Clear();
                effect.Invoke(Sounds, null);
                Assert.True(played.Count == 1, $"{effect.Name} is silent in {language}.");
                played[0].Source.Stop();
            }
        }

        // Without this, a filter that matched nothing would let the loops pass unnoticed.
        Assert.NotEmpty(effects);
    }

    [Fact]
    public void TheStoredSwitchSilencesButtonsAndMusicButNotTheCountdown()
    {
        Sounds.isSoundFXActive = false;
        // Saved before the relaunch, because the new start reads the switch from storage.
        Sounds.Save();
        Relaunch();
        Listen();

        Sounds.PlayGeneralButtonSoundFX();
        Sounds.ChangeMenuMusicToShop();
        Sounds.PlayGameStartCountDown3SoundFX();
        Run();

        Assert.Equal("UI_Level_Three", Assert.Single(played).Clip);
        // The music's own switch is still on, so it was the sound switch that kept the tune
        // silent.
        Assert.True(Sounds.isMusicActive);
    }

    [Fact]
    public void ClosingTheWelcomeCutsOtherEffectsButNotTheMusic()
    {
        Sounds.ChangeMenuMusicToShop();
        Run();
        Sounds.PlayLocalizedPathIntroductionSoundFX();
        Sounds.PlayWelcomeCloseSoundFX();

        Assert.Equal(
            ["jingle", "UI_CloseKivoraaHosgeldin"],
            played.Where(sound => sound.Source.IsPlaying).Select(sound => sound.Clip)
        );
    }

    /// <summary>
    /// A tenth of a second falls within the pause's fade, and a full second lies beyond it; each is
    /// tried with a resume and with a new request for the tune.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.1f, false)]
    [InlineData(1f, true)]
    [InlineData(1f, false)]
    public void ThePausedStoreTuneComesBackEvenWhileThePauseStillFades(float secondsAway, bool startsOver)
    {
        Sounds.ChangeMenuMusicToShop();
        Run();
        Sounds.PauseMenuMusic();
        Run(secondsAway);
        Assert.Equal(secondsAway > 0.5f, Music.IsPaused);

        if (startsOver)
            Sounds.ChangeMenuMusicToShop();
        else
            Sounds.UnPauseMenuMusic();
        Run();

        Assert.Equal((true, 0.15f), (Music.IsPlaying, Music.Volume));
        // Asking for the tune again starts the clip a second time, while a resume continues the
        // first start.
        Assert.Equal(startsOver ? 2 : 1, played.Count);
    }

    [Fact]
    public void AMenuTunePutOnDuringAPauseWaitsForTheResume()
    {
        Sounds.PauseMenuMusic();
        Run();
        Sounds.ChangeMenuMusicToNormal();
        Run();
        // The clip is already in place but held back, so the resume below can start it at once,
        // with no Run in between.
        Assert.StartsWith("menuMusic", Music.Clip?.Name);
        Assert.False(Music.IsPlaying);

        Sounds.UnPauseMenuMusic();
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void AnAbsentClipIsLoggedAsAnError()
    {
        ExpectsErrors = true;
        Sounds.PlaySoundEffect("UI_Nothing");

        Assert.Empty(played);
        Assert.Contains("UI_Nothing", LogText);
    }

    private void Listen() => World.Audio.ClipStarted += (source, clip) => played.Add((source, clip.Name));
}
