using Kivora.App.Competition;
using Kivora.Fitness;

namespace Kivora.Playtest;

/// <summary>
/// Every screen where a family may leave the app standing, each left alone in the program's window in real time: the
/// launch screen of a new family, the choice of a child, the path, a game, its summary, the store, the report, the
/// settings, the quiz's waiting page, its countdown and its "Get ready" before the first question, the fitness tab
/// at the first visit and with the trainer standing, and a paused workout. Each counts the processor time of the whole process, every
/// thread included, against the time that passed.
/// </summary>
internal sealed class IdleBench : Benchmark
{
    private const double BudgetPercent = 5;

    /// <summary>The child's, which the report asks for at its first visit.</summary>
    private const int BirthYear = 2019;

    /// <summary>Simulated seconds for a screen's arrival to pass before it is left alone.</summary>
    private const float Settling = 3;

    /// <summary>Real time first, for the compiler to finish what the arrival started.</summary>
    private static readonly TimeSpan Lead = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The quiz's live page gets ready for 15 s before its first question, so it settles for less and is left alone for
    /// less; the compiler has as long as on any other screen to finish what the page's arrival started, which the window
    /// read from outside the program waits for too.
    /// </summary>
    private const string BriefScreen = "quizGetReady";

    private const float BriefSettling = 1;
    private static readonly TimeSpan BriefLead = Lead;
    private static readonly TimeSpan BriefMeasured = TimeSpan.FromSeconds(10);

    /// <summary>Late enough for the next quiz to be open to join, and far enough off to wait for it a while.</summary>
    private static readonly DateTimeOffset Morning = new(2026, 3, 2, 10, 1, 0, TimeSpan.Zero);
    private static readonly TimeSpan QuizEvery = TimeSpan.FromMinutes(30);

    public override bool OpensWindow => true;

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        var photos = Directory.CreateTempSubdirectory("kivora-idle-shots-");
        using var window = new TimedWindow(options);
        List<Figure> figures = [];
        void Rest(Driver driver, string screen)
        {
            var isBrief = screen == BriefScreen;
            driver.Wait(isBrief ? BriefSettling : Settling);
            var percent = isBrief
                ? window.Rest(driver.Host, BriefLead, BriefMeasured)
                : window.Rest(driver.Host, Lead, Measured);
            figures.Add(new($"{screen}IdlePercent", percent, BudgetPercent));
            driver.World.Renderer.SaveScreenshot(Path.Combine(photos.FullName, $"{figures.Count:00}-{screen}.png"));
            Console.Error.WriteLine(
                $"  left alone: {screen, -12} {percent, 5:0.0} % of a core, {window.DrawnFramesASecond, 4:0} frames drawn a second"
            );
        }

        window.Run(host => Driver.Run(host, driver => FirstStart(driver, Rest)));
        window.Run(host =>
            Driver.Run(
                host with
                {
                    StartTime = Morning,
                    Child = new SeededChild { PathIndex = 3, IsChosenAtOnce = false },
                    ConfigureService = service => service with { QuizEvery = QuizEvery },
                },
                driver => FamilyDay(driver, Rest)
            )
        );
        Console.Error.WriteLine($"  photographs: {photos.FullName}");
        return figures;
    }

    /// <summary>A new family's first screen, with its buttons to start and to sign in.</summary>
    private static void FirstStart(Driver driver, Action<Driver, string> rest)
    {
        driver.WaitUntil(() => driver.CanTap(Texts.Get("kLaunchV2Login")), what: "the sign-in button");
        rest(driver, "launch");
    }

    /// <summary>A child is chosen, looks at the path, plays a game and leaves it, then goes round the menu.</summary>
    private static void FamilyDay(Driver driver, Action<Driver, string> rest)
    {
        driver.WaitFor<UserSelection>();
        rest(driver, "picker");
        driver.PickChild(1);
        driver.WaitForMenu();
        rest(driver, "path");

        var game = driver.StartLevel();
        rest(driver, "game");
        var gameId = driver.World.Root.Find<GameOpening>()!.Game.gameId;
        GamePlayer.For(gameId).PlayToEnd(driver, game, PlayStyle.Right);
        driver.WaitUntil(() => driver.CanTap("Continue"), what: "the game's summary");

        // The player's watch over the answers has nothing to watch on the summary, and is none of the program's.
        game.Node.TryGet<VerdictWatch>()?.Remove();
        rest(driver, "summary");
        driver.Tap("Continue");
        driver.WaitUntil(() => !game.IsAlive, what: "the game to close");
        driver.WaitForMenu();

        driver.OpenTab(MenuTab.Store);
        rest(driver, "store");
        driver.OpenTab(MenuTab.Performance);
        driver.Fill("BirthYear", $"{BirthYear}");
        rest(driver, "report");
        driver.OpenTab(MenuTab.Path);
        driver.Path();
        var settings = driver.OpenSettings();
        rest(driver, "settings");
        driver.Leave(settings);

        driver.OpenQuizAsItsLinkDoes();
        driver.JoinQuiz();
        var quiz = driver.Quiz();
        driver.Check(quiz._currentPage == CompetitionController.WaitingPage, "the quiz waits to begin");
        rest(driver, "quizWaiting");
        QuizStart(driver, quiz, rest);
        driver.Back();
        driver.WaitUntil(() => driver.CanTap("LeaveQuiz"), what: "the question whether to leave the quiz");
        driver.Tap("LeaveQuiz");
        if (!driver.TryWaitUntil(() => !quiz.IsAlive, 3))
            driver.Back();
        driver.WaitUntil(() => !quiz.IsAlive, what: "the quiz to close");

        driver.EnterFitness();
        rest(driver, "fitness");
        driver.Tap("Head1");
        driver.Tap("Ready");
        driver.WaitUntil(
            () => GymSceneManager.instance.CurrentScreen == GymScreen.DailyWorkoutScreen && driver.Sees("Start"),
            30,
            what: "the trainer standing at the day's workout"
        );
        rest(driver, "fitnessTrainer");
        driver.StartDailyWorkout();
        driver.WaitForPart(GymTimerPhase.Intro);
        driver.Pause();
        rest(driver, "workoutPaused");
    }

    /// <summary>
    /// The last seconds of the waiting page's countdown, and then the live page that plays the quiz's video under
    /// "Get ready" until the first question comes.
    /// </summary>
    private static void QuizStart(Driver driver, CompetitionController quiz, Action<Driver, string> rest)
    {
        var start = DateTimeOffset.FromUnixTimeSeconds(quiz.Manager.competitionData!.startsAt);
        var countdownLeft = TimeSpan.FromSeconds(Settling + 3) + Lead + Measured;
        driver.Host.Clock.Advance(start - countdownLeft - driver.Host.Clock.GetUtcNow());
        driver.WaitFrames();
        rest(driver, "quizCountdown");
        driver.WaitUntil(() => quiz._currentPage == CompetitionController.LivePage, 30, what: "the quiz to begin");
        var firstQuestion = quiz.OpeningOf(0);
        rest(driver, BriefScreen);
        driver.Check(
            driver.Host.Clock.GetUtcNow() < firstQuestion,
            "the first question had not come while the quiz got ready"
        );
    }
}
