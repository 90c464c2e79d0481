/*
 * Covers the parchments on the menu, the InformationController scroll that shows a day's fact, and
 * the voice that reads it aloud. Each test builds its own RewardRig, since level and language
 * decide which voice is played. Tests that need the voice go through Open, which returns only
 * after the scroll has begun to listen to taps.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class ParchmentTests
{
    private const int FirstLevelOfTheBeach = 31;

    [Fact]
    public void OnlyAReachedParchmentAnswers()
    {
        using var rig = new RewardRig();
        List<int> opened = [];
        var reached = rig.Menu.Add(Parchment.Create(1, isDisabled: false, opened.Add).At(-200, 0));
        var ahead = rig.Menu.Add(Parchment.Create(2, isDisabled: true, opened.Add).At(200, 0));

        rig.Driver.Tap(ahead);
        rig.Driver.Tap(reached);

        Assert.Equal([1], opened);
    }

    [Fact]
    public void TheScrollIsDeafForTwoSecondsAndThenClosesAtTheSecondTap()
    {
        using var rig = new RewardRig();
        var screen = InformationController.Open(rig.Menu, "Bees dance.", pathId: 1, day: 1);
        // Back and the tap fall at 1.3 seconds, inside the deaf time, and must not count as the
        // first of the two taps.
        rig.Driver.Wait(1.3f);
        rig.Driver.Back();
        rig.Driver.Tap("Papirus");
        rig.Driver.Wait(1);

        // This tap, at about 2.3 seconds, is heard but leaves the scroll standing; only the next
        // one closes it.
        rig.Driver.Tap("Papirus");
        rig.Driver.Wait(3);
        Assert.True(rig.Driver.Sees("Bees dance."));

        rig.Driver.Tap("Papirus");
        rig.Driver.WaitUntil(() => !screen.IsAlive, 2);
    }

    /// <summary>
    /// The clip's name is made of language, path and day: German, path 1, day 2 gives de_1_2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "de", "de_1_2")]
    [InlineData(FirstLevelOfTheBeach, 2, "tr", "/path2/tr_2_2.ogg")]
    public void TheVoiceSpeaksToItsEndOrUntilTheScrollCloses(int level, int pathId, string language, string clip)
    {
        using var rig = new RewardRig(level, language);
        var (screen, button) = Open(rig, pathId, day: 2);

        rig.Driver.Tap(button);
        rig.Driver.Wait(2);
        Assert.EndsWith(clip, rig.Heard[^1]);
        Assert.True(button.IsOn);
        rig.Driver.WaitUntil(() => !button.IsOn, 15);

        // The voice has run to its end, so this starts it afresh for Back to cut off.
        rig.Driver.Tap(button);
        rig.Driver.Wait(0.5f);
        Assert.True(IsSpeaking());
        rig.Driver.Back();
        Assert.False(IsSpeaking());
        rig.Driver.WaitUntil(() => !screen.IsAlive, 2);

        // Heard records only starts, so silence has to be read from the audio sources themselves.
        bool IsSpeaking() =>
            rig
                .Driver.World.Root.FindAll<AudioSource>()
                .Any(source => source.IsPlaying && source.Clip?.Name.EndsWith(clip, StringComparison.Ordinal) == true);
    }

    [Fact]
    public void AVoiceThatCannotBeFetchedIsGivenUpAfterFourAttempts()
    {
        using var rig = new RewardRig(FirstLevelOfTheBeach);
        var (screen, button) = Open(rig, pathId: 99, day: 1);

        rig.Driver.Tap(button);
        // Back does not close the scroll while the voice is being fetched: Close is still there to
        // tap once the attempts end, between 5.5 and 7 seconds.
        rig.Driver.Back();
        rig.Driver.Wait(5.5f);
        Assert.False(rig.Driver.CanTap("Close"));
        rig.Driver.Wait(1.5f);

        Assert.False(button.IsOn);
        rig.Driver.Tap("Close");
        rig.Driver.WaitUntil(() => !screen.IsAlive, 2);
    }

    [Fact]
    public void ADayWithoutAVoiceOffersNoSoundButton()
    {
        using var rig = new RewardRig(FirstLevelOfTheBeach);
        InformationController.Open(rig.Menu, null, pathId: 2, day: 3);
        rig.Driver.Wait(2.1f);

        Assert.Equal((false, true), (rig.Driver.Sees("Sound"), rig.Driver.CanTap("Close")));
    }

    /// <summary>
    /// Slashes, question marks and hashes are escaped, which keeps the name a single segment. Two
    /// dots contain nothing to escape, so that name gets no address at all.
    /// </summary>
    [Theory]
    [InlineData("../../x?y#z", "http://host/paths/info/audio/path2/..%2F..%2Fx%3Fy%23z")]
    [InlineData("..", null)]
    public void AVoicesNameCannotLeaveItsFolder(string name, string? address) =>
        Assert.Equal(address, ParchmentVoice.AddressOf("http://host/paths", 2, name));

    private static (InformationController, VoiceButton) Open(RewardRig rig, int pathId, int day)
    {
        var screen = InformationController.Open(rig.Menu, "A fact.", pathId, day);
        rig.Driver.Wait(2.1f);
        return (screen, screen.Node.Find<VoiceButton>()!);
    }
}
