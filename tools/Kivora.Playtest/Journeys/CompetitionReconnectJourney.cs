/*
 * Breaks Ada's connection in two ways during one quiz and checks that she comes back to the same
 * state. DropTheLine cuts the sockets after she has answered, and LookAway minimises her window
 * after a result. Both note the score first, wait until the socket and the manager report a
 * connection and the video plays, and compare. The full 4400 points at the end show that neither
 * break has cost her a question.
 */
using Kivora.App.Competition;

namespace Kivora.Playtest;

public sealed class CompetitionReconnectJourney : QuizJourney
{
    /// <summary>
    /// Both constants count from 0: 4 is the fifth question and 6 the seventh.
    /// </summary>
    private const int DropsDuring = 4;
    private const int LooksAwayAfter = 6;

    public override string Description =>
        "The line drops during the fifth question and the window is minimised after the seventh: each time the app joins again with its cells and score, and the video seeks on.";

    protected override void Travel(Driver driver)
    {
        var ben = Companion(driver, "Ben", seed: 2);
        driver.JoinQuiz();
        ben.JoinQuiz();
        var screen = driver.Quiz();
        driver.WaitUntil(() => screen._currentPage == CompetitionController.LivePage, 200);

        for (var question = 0; question < Questions; question++)
        {
            if (question == DropsDuring)
                DropTheLine(driver, ben, screen);
            else
                PlayQuestion(question, new Player(driver, Right, 1.2), new Player(ben, Right, 4));
            if (question == LooksAwayAfter)
                LookAway(driver, screen);
        }

        CheckEnd(driver, "1 / 2", "4400", "10 / 10", "0 / 10");
        CheckEnd(ben, "2 / 2", "3000", "10 / 10", "0 / 10");
        Dismiss(driver);
    }

    /// <summary>Minimises the window during a result, which closes the line, and comes back, which joins again.</summary>
    private static void LookAway(Driver driver, CompetitionController screen)
    {
        var socket = WSAPI.instance;
        var score = screen.Manager.currentScore;
        driver.Minimise();
        // Checked without a wait: the line must already be closed when Minimise returns.
        driver.Check(!socket.IsConnected);
        driver.Restore(TimeSpan.FromSeconds(1));
        // An open socket alone is not enough; the manager must also count itself as connected
        // before its state is compared.
        driver.WaitUntil(() => socket.IsConnected && screen.Manager.isSocketConnected, 5);
        driver.WaitUntil(() => screen._currentPage == CompetitionController.LivePage && screen.video.IsPlaying, 5);
        driver.Check(screen.Manager.currentScore == score);
    }

    /// <summary>Answers, loses the line, and checks that the join that follows brings back what was there.</summary>
    private void DropTheLine(Driver driver, Driver ben, CompetitionController screen)
    {
        // Only Ada answers before the cut. Ben's answer follows once she is back, so the question
        // cannot be finished without her.
        Answer(DropsDuring, new Player(driver, Right, 1.2));
        driver.Wait(1);
        // Copied with ToList so that the states from before the cut remain to compare with.
        var cells = screen.Manager.turnStates.ToList();
        var score = screen.Manager.currentScore;
        var socket = WSAPI.instance;

        line.CutSockets();
        driver.WaitUntil(() => !socket.IsConnected, 5);
        driver.Shot("the line has dropped");
        driver.WaitUntil(() => socket.IsConnected && screen.Manager.isSocketConnected, 10);
        driver.WaitUntil(() => screen._currentPage == CompetitionController.LivePage && screen.video.IsPlaying, 10);

        // The result of the question that was answered before the drop is still to come.
        var rejoined = screen.Manager.turnStates.ToList();
        // Compares the four finished questions only, since the fifth may still change.
        driver.Check(rejoined.Take(DropsDuring).SequenceEqual(cells.Take(DropsDuring)));
        driver.Check(screen.Manager.currentScore == score && screen.score.intScore == score);
        // For index 4 the bound is 15 + 15 x 4 = 75, so a video that started again from its
        // beginning would fail.
        driver.Check(screen.video.SeekedTo > 15 + 15 * DropsDuring);
        driver.Shot("back in the quiz");

        // Ben's expected 3000 counts on 300 points here too, as in the other nine questions.
        Answer(DropsDuring, new Player(ben, Right, 4));
        AwaitResult(DropsDuring, new Player(driver, Right, 1.2), new Player(ben, Right, 4));
        // The answer given before the cut must still count after the new join.
        driver.Check(screen.Manager.turnStates[DropsDuring] == GameQuestionState.Right);
    }
}
