/*
 * Runs the live quiz for two siblings in two windows and checks that name, score, rank and row
 * stay separate for each. Both answer the ten questions on a fixed plan, so the end pages and the
 * leaderboard can be compared with exact figures. Each child then leaves through the leaderboard,
 * returns to the menu and joins the following quiz, where the header must show the rank just won.
 */
using Kivora.App.Competition;

namespace Kivora.Playtest;

public sealed class CompetitionFamilyJourney : QuizJourney
{
    public override string Description =>
        "Two children of one family play the live quiz in two windows, each under its own name, score and row, and then join the next quiz from the menu.";

    protected override void Travel(Driver driver)
    {
        // A link chooses the first child; Ben's window is opened on Ben, who comes to the quiz from the menu.
        var ben = Companion(driver, "Ben", seed: 2, isSibling: true);
        ben.WaitForMenu();
        ben.Shot("the menu, which offers the quiz");
        ben.Tap("Quiz");
        driver.JoinQuiz();
        ben.JoinQuiz();
        // The dash stands where the rank goes: no quiz has been counted yet, and after this one
        // the header reads "1. Ada".
        driver.Check(driver.Quiz().txtUsername.Value == "- Ada", "Ada's header names Ada");
        ben.Check(
            ben.Quiz().txtUsername.Value == "- Ben",
            $"Ben's header names Ben, not {ben.Quiz().txtUsername.Value}"
        );
        driver.WaitUntil(() => driver.Quiz()._currentPage == CompetitionController.LivePage, 200);
        // The first wait may last until the quiz starts; Ben's window follows the same start, so a
        // short limit is enough.
        ben.WaitUntil(() => ben.Quiz()._currentPage == CompetitionController.LivePage, 5);
        driver.Wait(3);
        foreach (var child in new[] { driver, ben })
        {
            child.Check(child.Quiz().video.IsPlaying, "the intro plays in both windows");
            child.Check(child.Quiz().userCount.userCount.Value == "2", "the intro counts both children");
            child.Shot("the video has begun");
        }

        // Seven right, two wrong and one left unanswered, which the end page counts as wrong: 7 /
        // 10 and 3 / 10.
        Func<int, int?>[] bensAnswers = [Right, Right, Wrong, Right, Right, Wrong, Right, Right, Silent, Right];
        for (var question = 0; question < Questions; question++)
        {
            // The tap times decide the points: 1.2 earns 440 a question and 4 earns 300, hence 10
            // x 440 = 4400 for Ada and 7 x 300 = 2100 for Ben.
            Player[] players = [new(driver, Right, 1.2), new(ben, bensAnswers[question], 4)];
            PlayQuestion(question, players);
            if (question == 0)
                foreach (var child in new[] { driver, ben })
                {
                    child.Check(child.Quiz().userCount.userCount.Value == "2", "both children count as players");
                    child.Wait(0.5f);
                    child.Shot("the result of question 1");
                }
        }

        CheckEnd(driver, "1 / 2", "4400", "10 / 10", "0 / 10");
        CheckEnd(ben, "2 / 2", "2100", "7 / 10", "3 / 10");
        foreach (var child in new[] { driver, ben })
        {
            child.Wait(1);
            child.Shot("the end");
            child.Tap("EndLeaderboard");
            // The rows arrive after the page opens, so the list is compared only once both are
            // there.
            child.WaitUntil(() => Rows(child.Quiz()).Count == 2);
            child.Wait(0.5f);
            child.Check(
                Rows(child.Quiz()).SequenceEqual(["1.   Ada 4400", "2.   Ben 2100"]),
                $"each child has a row of its own, not {string.Join(", ", Rows(child.Quiz()))}"
            );
            child.Shot("this quiz's leaderboard");
        }

        // Closing the leaderboard leaves the quiz for the menu, whose quiz item leads to the next one.
        var played = driver.Quiz().Manager.competitionData!.id;
        // The quiz's id was read before this loop because closing the leaderboard removes the
        // screen that holds it; the next quiz must have the id that follows.
        foreach (var (child, header) in new[] { (driver, "1. Ada"), (ben, "2. Ben") })
        {
            child.Tap("CloseLeaderboard");
            child.WaitUntil(() => child.World.Root.Find<CompetitionController>() is null, 5);
            child.WaitForMenu();
            child.Tap("Quiz");
            child.JoinQuiz();
            var screen = child.Quiz();
            child.Check(screen.Manager.competitionData!.id == played + 1, "the child joins the next quiz");
            child.Check(
                screen.txtUsername.Value == header,
                $"the header says {header}, not {screen.txtUsername.Value}"
            );
            child.Shot("waiting for the next quiz");
        }

        Dismiss(driver);
    }
}
