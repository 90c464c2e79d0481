/*
 * Checks how the guide overlays close and what they report to their owner. Listen hooks both
 * callbacks of an overlay to the shared raised list, so a test can compare the exact reports after
 * driving the screen with taps, waits and the back key. The child is seeded at path index 2.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class TourTests() : AccountScreens(new HostOptions { Child = new SeededChild { PathIndex = 2 } })
{
    private readonly List<string> raised = [];

    // The three moments differ so that the close can hit the tour at different stages of its run.
    [Theory, InlineData(0.2f), InlineData(1.3f), InlineData(3.7f)]
    public void ClosingAtAnyMomentEndsTheSpeechAndReportsOnce(float seconds)
    {
        var tour = Listen(IntroductionController.Open(Driver.WaitForMenu(), DirectionPage.Path));
        Driver.Wait(seconds);
        Driver.Back();
        // Text and clips are recorded from the first press on, so a sentence or guide voice that
        // starts during closing is caught. The second press must not add another "close".
        var (shown, clips) = (tour.ShownText, new List<string>());
        Driver.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);
        Driver.Back();
        Driver.Wait(2);

        Assert.False(tour.IsAlive);
        Assert.Equal(shown, tour.ShownText);
        Assert.Equal(["close"], raised);
        Assert.DoesNotContain(clips, clip => clip.StartsWith("guide"));
    }

    [Fact]
    public void TheBackKeyLeavesATourAloneThatLiesUnderADialog()
    {
        var menu = Driver.WaitForMenu();
        var tour = IntroductionController.Open(menu, DirectionPage.Packages);
        Driver.Wait(2);
        // The alert lies on top, so the back key belongs to it and the tour must not begin to
        // close.
        KRAlertWindow.Open(menu, KRAlertWindow.AlertMessageType.Info, "Above");
        Driver.Back();

        Assert.False(tour.isClosing);
    }

    [Theory, InlineData("FirstLevel", "pointer"), InlineData("CloseTour", "close")]
    public void TheWelcomeReportsHowItWasLeft(string button, string expected)
    {
        var welcome = Listen(Templates.Instantiate<WelcomePopUp>(nameof(WelcomePopUp), Driver.WaitForMenu()));
        Driver.Wait(1.5f);
        Driver.Shot("welcome");
        Driver.Tap(button);
        Driver.WaitUntil(() => !welcome.IsAlive);

        Assert.Equal([expected], raised);
    }

    private T Listen<T>(T overlay)
        where T : GuideOverlay
    {
        overlay.DidClickClose = () => raised.Add("close");
        overlay.DidClickPointer = () => raised.Add("pointer");
        return overlay;
    }
}
