using Kivora.App.Competition;

namespace Kivora.Playtest;

public sealed class CompetitionAgainJourney : QuizJourney
{
    public override string Description =>
        "Two children play a quiz to its end, go back to the quiz's page, and join the next quiz from there.";

    protected override void Travel(Driver driver)
    {
        var ben = Companion(driver, "Ben", seed: 2);
        var firstId = PlayOne(driver, ben, "the first quiz");

        // Both go back from their end pages: each page shows the next quiz by the service's schedule, and lets them in.
        foreach (var child in new[] { driver, ben })
        {
            child.Tap("Done");
            var screen = child.Quiz();
            child.WaitUntil(() => screen.Manager.competitionInfo.competition?.id != firstId, 20);
            child.Wait(1.5f);
            child.Check(
                screen._currentPage == CompetitionController.MainPage
                    && screen.Manager.State != CompetitionState.Finished,
                "the page after a quiz shows the next one"
            );
            child.Check(
                screen.txtScore.Value == (child == driver ? "3750" : "1750"),
                "the header counts the quiz played"
            );
            child.Shot("back on the quiz's page, the next quiz ahead");
        }

        var (adas, bens) = (
            driver.Quiz().Manager.competitionInfo.competition,
            ben.Quiz().Manager.competitionInfo.competition
        );
        driver.Check(
            adas is not null && bens is not null && Math.Abs((adas.date - bens.date).TotalSeconds) < 2,
            "both windows show the same start of the next quiz"
        );
        var secondId = PlayOne(driver, ben, "the second quiz");
        driver.Check(secondId != firstId, "the second quiz is a new one");
        driver.Shot("the end of the second quiz");
        Dismiss(driver);
    }

    /// <summary>Joins both children, plays all questions, and checks each one's end page; returns the quiz's id.</summary>
    private static int PlayOne(Driver driver, Driver ben, string quiz)
    {
        driver.JoinQuiz();
        ben.JoinQuiz();
        driver.WaitUntil(() => driver.Quiz()._currentPage == CompetitionController.LivePage, 200);
        driver.Shot($"{quiz} has begun");
        Func<int, int?>[] bensAnswers = [Right, Right, Wrong, Right, Right, Wrong, Right, Right, Silent, Right];
        // Taps come a little later than in the other quiz journeys: over two quizzes the playtest's line lets a question
        // arrive up to a second late, and a card takes taps only once it stands.
        for (var question = 0; question < Questions; question++)
            PlayQuestion(question, new(driver, Right, 2.5), new(ben, bensAnswers[question], 5));

        CheckEnd(driver, "1 / 2", "3750", "10 / 10", "0 / 10");
        CheckEnd(ben, "2 / 2", "1750", "7 / 10", "3 / 10");
        driver.Wait(1);
        driver.Shot($"the end of {quiz}");
        return driver.Quiz().Manager.competitionData!.id;
    }
}
