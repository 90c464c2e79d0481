using Kivora.App.Competition;

namespace Kivora.Playtest;

/// <summary>What a child does in the live quiz: come in by the link, join, and tap answers at chosen moments.</summary>
public static class QuizSteps
{
    public const string Link = "kivora://open?page=Competition";

    /// <summary>The quiz's screen, once the link has opened it.</summary>
    public static CompetitionController Quiz(this Driver driver) => driver.WaitFor<CompetitionController>(limit: 90);

    /// <summary>From the menu, opens the quiz as a link to it does when the path comes up.</summary>
    public static CompetitionController OpenQuizAsItsLinkDoes(this Driver driver)
    {
        driver.OpenTab(MenuTab.Path);
        driver.WaitFor<PathController>();
        KRDirectionManager.instance.SetDeepLinkPage("Competition");
        KRNotificationCenter.instance.PostNotification(null, NotificationType.ShowPathFlow);
        return driver.Quiz();
    }

    /// <summary>Taps Join as soon as it opens, ticks the consent the first time, and waits to be let in.</summary>
    public static void JoinQuiz(this Driver driver)
    {
        var screen = driver.Quiz();
        driver.WaitUntil(() => screen.btnJoinCompetition.Interactable && driver.CanTap(screen.btnJoinCompetition), 600);
        driver.Wait(0.5f);
        driver.Shot("the quiz's main page");
        driver.Tap(screen.btnJoinCompetition);
        if (driver.TryWaitUntil(() => driver.World.Root.Find<CompetitionAgreement>() is not null, 3))
        {
            var agreement = driver.World.Root.Find<CompetitionAgreement>()!;
            driver.Wait(1);
            driver.Shot("the agreement");
            driver.Tap(agreement.agreementAcceptToggle);
            driver.Tap("Accept");
        }

        driver.WaitUntil(
            () => screen._currentPage is CompetitionController.WaitingPage or CompetitionController.LivePage,
            60
        );
    }

    /// <summary>When the quiz's question opens by the server's clock.</summary>
    public static DateTimeOffset OpeningOf(this CompetitionController screen, int question) =>
        DateTimeOffset.FromUnixTimeSeconds(screen.Manager.competitionData!.startsAt)
        + TimeSpan.FromSeconds(15 + 15 * question);

    /// <summary>Whether the question card shows that question.</summary>
    public static bool Shows(this CompetitionController screen, int question) =>
        screen._currentPage == CompetitionController.LivePage
        && screen.compeitionQuestionTemplate._questionData?.id == question;

    /// <summary>
    /// Taps each one's option so that the taps land together, that long after the question opened: as children in
    /// different homes who tap at the same moment.
    /// </summary>
    public static void AnswerTogether(
        IReadOnlyList<(Driver Driver, CompetitionController Screen, int Option)> taps,
        int question,
        double seconds
    )
    {
        var first = taps[0].Driver;

        // A tap takes two frames: down, and up.
        var tapAt = taps[0].Screen.OpeningOf(question) + TimeSpan.FromSeconds(seconds) - 2 * PlaytestHost.FrameLength;
        first.WaitUntil(() => first.Host.Clock.GetUtcNow() >= tapAt, 12);
        var points = taps.Select(tap => (tap.Driver, Point: tap.Driver.Reach(tap.Screen.OptionOf(tap.Option))))
            .ToList();
        foreach (var (driver, point) in points)
            driver.World.Input.PressPointer(point);
        first.WaitFrames();
        foreach (var (driver, point) in points)
            driver.World.Input.ReleasePointer(point);
        first.WaitFrames();
    }

    /// <summary>The option on the question card, with text or with a picture as the question has it.</summary>
    public static Node OptionOf(this CompetitionController screen, int option)
    {
        var card = screen.compeitionQuestionTemplate;
        return card._questionData!.options[0].type == OptionType.Image
            ? card.imageOptions[option].Node
            : card.textOptions[option].Node;
    }

    /// <summary>Lets the second program's problems count as the first one's, marked as its own.</summary>
    public static void Adopt(this Driver driver, Driver other, string who)
    {
        foreach (var problem in other.Problems.All)
            driver.Problems.Add($"{who}: {problem}");
    }
}
