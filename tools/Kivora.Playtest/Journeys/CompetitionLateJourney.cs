/*
 * Brings a third child into a quiz that is already running and checks how the missed questions are
 * counted. Ada and Ben play from the start; Cem's window is opened once the quiz is live, and he
 * joins between the others' answers and the result of the fourth question. From the fifth question
 * on he is one of the players, so his end page must show six right and four wrong.
 */
using Kivora.App.Competition;

namespace Kivora.Playtest;

public sealed class CompetitionLateJourney : QuizJourney
{
    /// <summary>
    /// Counted from 0, so 3 is the fourth question.
    /// </summary>
    private const int JoinsDuring = 3;

    public override string Description =>
        "A third child joins the running quiz during its fourth question, sees the four it missed as wrong, and plays on.";

    protected override void Travel(Driver driver)
    {
        var ben = Companion(driver, "Ben", seed: 2);
        driver.JoinQuiz();
        ben.JoinQuiz();
        driver.WaitUntil(() => driver.Quiz()._currentPage == CompetitionController.LivePage, 200);

        var cem = Companion(driver, "Cem", seed: 3);
        cem.Quiz();
        for (var question = 0; question < Questions; question++)
        {
            Player[] players = [new(driver, Right, 1.2), new(ben, Right, 4)];
            // Cem takes no part in the question he joins during; he plays from index 4 to 9, which
            // makes six.
            if (question > JoinsDuring)
                players = [.. players, new(cem, Right, 1.2)];

            Answer(question, players);
            // The join has to come before AwaitResult, while the question is still open.
            if (question == JoinsDuring)
                JoinLate(cem);
            AwaitResult(question, players);
        }

        // Ada 4,400, Cem 6 x 440 = 2,640, Ben 10 x 300 = 3,000.
        CheckEnd(driver, "1 / 3", "4400", "10 / 10", "0 / 10");
        CheckEnd(ben, "2 / 3", "3000", "10 / 10", "0 / 10");
        CheckEnd(cem, "3 / 3", "2640", "6 / 10", "4 / 10");
        cem.Shot("the end of a late start");
        Dismiss(driver);
    }

    /// <summary>Joins while the fourth question runs, and looks at the cells that the join gives.</summary>
    private static void JoinLate(Driver cem)
    {
        cem.JoinQuiz();
        var late = cem.Quiz();
        cem.WaitUntil(() => late._currentPage == CompetitionController.LivePage, 30);
        var cells = late.compeitionQuestionTemplate.Cells.Select(cell => cell.State).ToList();
        // The first four cells, including the question still running, must be wrong and the other
        // six not yet played.
        cem.Check(cells.Take(JoinsDuring + 1).All(state => state == GameQuestionState.Wrong));
        cem.Check(cells.Skip(JoinsDuring + 1).All(state => state == GameQuestionState.NotPlayed));
        cem.Shot("joined during the fourth question");
    }
}
