/*
 * Follows the overlay that covers the change between the main app and the fitness module, and also
 * checks the countdown and the consent question. Tests start the way in through the scene manager,
 * report the module as ready by notification and watch when the main app is hidden. The
 * constructor supplies a small gym screen with a Leave button and records the start and end
 * notifications. AssertTheAppIsBack checks the common end state: app visible, overlay gone,
 * Settings within reach.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests.Outside;

public sealed class TransitionTests : IDisposable
{
    private readonly Driver driver = new(new HostOptions { Child = new SeededChild { PathIndex = 2 } });
    private readonly List<NotificationType> heard = [];
    private readonly Node mainApp;

    public TransitionTests()
    {
        driver.WaitForMenu();
        mainApp = driver.World.Root.FindByTag(Tags.MainApp)!;
        // Adds the test assembly, so that the gym root comes from GymTemplates, while
        // AppTransition and the other templates still come from the app's assembly.
        driver.World.Provide(new TemplateLibrary(typeof(GymTemplates).Assembly, typeof(Templates).Assembly));
        var listener = new Listener();
        foreach (var type in new[] { NotificationType.GymStarted, NotificationType.GymEnded })
            listener.subscribeToNotificationWithSelector(type, post => heard.Add(post.Type));
    }

    private static KRSceneManager Scenes => KRSceneManager.instance;

    /// <summary>
    /// Problems are checked after the driver is disposed, so those raised while shutting down also
    /// fail the test.
    /// </summary>
    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    /// <summary>
    /// Ready at 0.1, the module waits for the logo and the app is hidden at about 2.4 seconds.
    /// Ready at 3, the logo waits for the module and the app is hidden at about 4.3.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2.4f)]
    [InlineData(3f, 4.3f)]
    public void TheAppGivesWayOnceBothTheLogoAndTheModuleAreReadyAndComesBackInFull(float readyAt, float hiddenAt)
    {
        Scenes.GoToGymScene();
        driver.Wait(readyAt);
        Assert.False(driver.CanTap("Settings") || driver.CanTap("Leave"));
        ReportReady();
        // Stops 0.1 seconds short of the expected moment. In the first row the app is still active
        // at 2.3 seconds and must be gone at 2.5.
        driver.Wait(hiddenAt - readyAt - 0.1f);
        Assert.True(mainApp.Active);
        driver.Wait(0.2f);
        Assert.False(mainApp.Active);

        driver.Tap("Leave");

        AssertTheAppIsBack();
        Assert.Equal([NotificationType.GymStarted, NotificationType.GymEnded], heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2.25f)]
    [InlineData(4)]
    public void AChangeOfScreenBringsTheAppBackAtAnyPointOfTheWayIn(float seconds)
    {
        Scenes.GoToGymScene();
        // Readiness is reported after a quarter of the time: for 4 seconds, at 1, with 3 more to
        // follow.
        driver.Wait(seconds / 4);
        ReportReady();
        driver.Wait(seconds * 3 / 4);

        Scenes.GotoMenuScene();

        AssertTheAppIsBack();
        // At zero seconds the gym has not started, so neither notification is heard; at the later
        // points both are.
        Assert.Equal(seconds == 0 ? 0 : 2, heard.Count);
    }

    [Fact]
    public void ARootThatFailsToLoadBringsTheAppBackAndCanBeTriedAgain()
    {
        // Announces the problem in advance, since Dispose throws for unexpected ones.
        driver.Problems.Expect("The fitness module could not be opened");
        driver.World.Get<GymCondition>().IsBroken = true;
        Scenes.GoToGymScene();
        Assert.Equal("0011", driver.WaitFor<ErrorUserReportAlert>().ErrorCode);
        Assert.Null(driver.World.Root.Find<AppTransition>());
        // A failed load must post neither a start nor an end.
        Assert.Empty(heard);

        driver.World.Get<GymCondition>().IsBroken = false;
        driver.Tap("Try again");
        driver.WaitUntil(Scenes.IsGymCanvasActive);
    }

    [Fact]
    public void TheErrorDialogShowsOverTheModule()
    {
        Scenes.GoToGymScene();
        driver.Wait(1);
        ReportReady();
        driver.WaitUntil(() => !mainApp.Active);

        // The main app is hidden by now, so a dialog placed beneath it could not be tapped.
        KRErrorReportManager.instance.PromptReportErrorAlertFor(ErrorCodes.Request);
        driver.Wait(1);

        Assert.True(driver.CanTap("Try again"));
    }

    [Fact]
    public void TheWayBackWaitsForNobody()
    {
        var overlay = NewOverlay(AppTransition.TransitionType.GymToApp);
        overlay.StartAnim();
        // No readiness is reported here. The overlay still lives at 2.3 seconds and must be gone
        // by 2.5.
        driver.Wait(2.3f);
        Assert.True(overlay.IsAlive);
        AssertTheAppIsBack(within: 0.2f);
    }

    [Fact]
    public void OneOverlayServesABlankPauseAndThenACountdownFromTen()
    {
        var overlay = NewOverlay(AppTransition.TransitionType.Exercise);
        var calls = new List<string>();
        (overlay.CooldownStart, overlay.CooldownFinish) = (() => calls.Add("start"), () => calls.Add("finish"));

        overlay.StartAnim(doBlank: true);
        driver.Wait(0.9f);
        Assert.Equal(["start", "finish"], calls);
        // The pause hides the overlay without destroying it, which is why the same one can be
        // activated and started again below.
        Assert.False(overlay.Node.Active);

        overlay.Node.Active = true;
        overlay.StartAnim(isSet: true);
        driver.Wait(1);
        Assert.True(driver.Sees("Next set") && driver.Sees("10"));
        driver.Wait(9.5f);
        // Reaches the number through the arc, as the overlay has other texts too. After 10.5
        // seconds it shows 0, but the finish is not called until the last wait.
        Assert.Equal("0", overlay.Node.Find<Arc>()!.Node.Parent!.Find<Text>()!.Value);
        Assert.Equal(["start", "finish", "start", "start"], calls);
        driver.Wait(1);
        Assert.Equal(("finish", 5, false), (calls[^1], calls.Count, overlay.Node.Active));
    }

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Not now", false)]
    public void TheConsentQuestionTellsItsAnswerOnceItHasLeft(string button, bool isAllowed)
    {
        var answers = new List<bool>();
        var popUp = Templates.Instantiate<IDFAAllowPopUp>(nameof(IDFAAllowPopUp), Scenes.mainCanvas);
        popUp.DidClosePopUp = answers.Add;

        driver.Tap(button);
        // The tap alone must not answer; the callback comes once the window has gone, and exactly
        // once.
        Assert.Empty(answers);
        driver.Wait(0.6f);

        Assert.Equal([isAllowed], answers);
        Assert.False(popUp.IsAlive);
    }

    /// <summary>
    /// The test's gym root never reports readiness itself, so the tests choose the moment.
    /// </summary>
    private static void ReportReady() =>
        KRNotificationCenter.instance.PostNotification(null, NotificationType.GymOpeningScreensReady);

    private static AppTransition NewOverlay(AppTransition.TransitionType type)
    {
        var overlay = Templates.Instantiate<AppTransition>(nameof(AppTransition), Scenes.mainCanvas);
        overlay.SetData(type);
        return overlay;
    }

    private void AssertTheAppIsBack(float within = 5)
    {
        // Waits the full time instead of polling, so the app has to be back by then.
        driver.Wait(within);
        Assert.Equal((true, 1f, false), (mainApp.Active, mainApp.Alpha, Scenes.IsGymCanvasActive()));
        Assert.Null(driver.World.Root.Find<AppTransition>());
        Assert.True(driver.CanTap("Settings"));
    }

    private static class GymTemplates
    {
        [Template(KRAddressablesManager.GymRootTemplate)]
        private static Node Root() =>
            World.Current.Get<GymCondition>().IsBroken
                ? throw new IOException("Its pictures are missing.")
                : Ui.Layer("Gym")
                    .Containing(
                        Ui.Layer(Tags.GymCanvas)
                            .Tagged(Tags.GymCanvas)
                            .Containing(Ui.Button("Leave", Palette.Go, Scenes.ReturnToMainApp))
                    );
    }

    private sealed class GymCondition
    {
        public bool IsBroken { get; set; }
    }

    private sealed class Listener : KRBaseAsset;
}
