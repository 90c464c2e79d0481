/*
 * Plays one live quiz with two children from separate homes, from the wait for its start to both
 * leaderboards. Answer and AwaitResult are called separately so that pictures can be taken between
 * a tap and its result. Ada leaves through this quiz's leaderboard, which must close her
 * connection, while Ben goes back to the quiz's page and opens the leaderboard of all quizzes.
 * After a restart the service is asked for Ada's totals.
 */
using Kivora.App.Competition;

namespace Kivora.Playtest;

public sealed class CompetitionJourney : QuizJourney
{
    public override string Description =>
        "Two children in two homes join the live quiz by its link and play it to the end; the totals survive a restart.";

    protected override void Travel(Driver driver)
    {
        var ben = Companion(driver, "Ben", seed: 2);
        driver.JoinQuiz();
        ben.JoinQuiz();
        driver.Shot("waiting for the quiz");
        driver.WaitUntil(() => driver.Quiz()._currentPage == CompetitionController.LivePage, 200);
        driver.Wait(3);
        driver.Shot("the video has begun");

        Func<int, int?>[] bensAnswers = [Right, Right, Wrong, Right, Right, Wrong, Right, Right, Silent, Right];
        for (var question = 0; question < Questions; question++)
        {
            Player[] players = [new(driver, Right, 1.2), new(ben, bensAnswers[question], 4)];
            Answer(question, players);
            // Ben is right on question 0 and wrong on 2, so the pictures show one of each.
            if (question is 0 or 2)
            {
                driver.Wait(0.2f);
                driver.Shot($"question {question + 1}, answered");
                ben.Shot($"question {question + 1}, answered");
            }

            AwaitResult(question, players);
            // Question 8 is added here because Ben stays silent on it, which only its result can
            // show.
            if (question is 0 or 2 or 8)
            {
                driver.Wait(1);
                driver.Shot($"the result of question {question + 1}");
                ben.Shot($"the result of question {question + 1}");
            }
        }

        // Ada gets 10 x 440 points for tapping at 1.2, Ben 7 x 300 for tapping at 4.
        CheckEnd(driver, "1 / 2", "4400", "10 / 10", "0 / 10");
        CheckEnd(ben, "2 / 2", "2100", "7 / 10", "3 / 10");
        driver.Wait(1);
        driver.Shot("the end");
        ben.Shot("the end");

        driver.Tap("EndLeaderboard");
        driver.WaitUntil(() => Rows(driver.Quiz()).Count == 2);
        driver.Wait(0.5f);
        driver.Check(Rows(driver.Quiz()).SequenceEqual(["1.   Ada 4400", "2.   Ben 2100"]));
        driver.Shot("this quiz's leaderboard");

        // Closing this leaderboard closes the whole screen, and the line with it.
        var socket = WSAPI.instance;
        driver.Tap("CloseLeaderboard");
        driver.WaitUntil(() => driver.World.Root.Find<CompetitionController>() is null, 5);
        driver.Check(!socket.IsConnected);

        ben.Tap("Done");
        ben.Tap("Leaderboard");
        ben.WaitUntil(() => Rows(ben.Quiz()).Count == 2);
        ben.Wait(0.5f);
        // One quiz has been played, so the leaderboard of all quizzes holds the same two rows as
        // that of this quiz.
        ben.Check(Rows(ben.Quiz()).SequenceEqual(["1.   Ada 4400", "2.   Ben 2100"]));
        ben.Check(ben.Quiz().competitionLeaderboard.txtMenuRankAndName.Value == "2. Ben");
        ben.Shot("the leaderboard of all quizzes");

        Dismiss(driver);
        driver.Restart();
        var totals = driver.Host.Guest!.Call("getCompetitionInfo", new { userId = driver.Host.Guest.AccountId });
        // The service counts ranks from 0, so the child shown as "1." has a totalRank of 0.
        driver.Check(totals["totalScore"].Long == 4400 && totals["totalRank"].Long == 0);
    }
}
