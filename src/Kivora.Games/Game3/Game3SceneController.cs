/*
 * Runs the loop of a question between the scoreboard and the court. NextQuestion sends the court
 * away and opens the scoreboard; its button calls GoToBasketArea, which swaps the two and lets
 * BringBalls deal the shuffled letters. BallSelected judges each throw, and the end of a row
 * passes through Cheer or Groan to EndQuestion, which starts the next question after a pause. The
 * clock is held from the press of the button until the balls have had time to settle, but runs
 * while the letters are read.
 */
namespace Kivora.Games.Game3;

/// <summary>A scoreboard shows some letters; the child then throws the balls that bear them, in the same order.</summary>
public sealed class Game3SceneController : StandardGameScene<Game3GameManager>
{
    private const float BallsSettleSeconds = 1.5f;
    private const float AfterSuccess = 1;
    private const float AfterMiss = 2;

    public G3WordBar WordBar { get; internal set; } = null!;
    public G3Basket GameArea { get; internal set; } = null!;
    public List<Node> Fans { get; } = [];

    /// <summary>Whether a tap on a ball counts.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>
    /// The first move taps the first ball of the start picture, which Game3Art draws at x 300 and y
    /// 1730, so the two places must change together.
    /// </summary>
    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            TimerSound = false,
            StartPicture = "startscreen-bg",
            FirstMove = StartMove.Tap(300, 1730),
        };

    private Game3GameViewModel gvm => gm.gvm;

    public void GoToBasketArea()
    {
        if (!WordBar.IsReady)
            return;
        Instruct("instruction2");
        HoldClock();
        WordBar.CloseAnim().Then(() => GameArea.SlideIn().Then(BringBalls));
    }

    protected override void OnCountdownEnded()
    {
        GameAssets.Play("LevelSlide");
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
        GameAssets.Loop("Crowd_Loop");
        NextQuestion();
    }

    private void NextQuestion()
    {
        gm.CreateQuestion();
        Instruct("instruction1");
        GameArea.SlideOut().Then(() => WordBar.OpenAnim(gvm.Question.Letters));
    }

    private void BringBalls()
    {
        GameArea.StartAnim(Random.Shuffled(gvm.Question.Letters), BallSelected);
        isInteractable = true;
        // Taps already count while the balls roll in, but the clock stays held for another 1.5 s.
        this.After(BallsSettleSeconds, ResumeClock);
    }

    private void BallSelected(G3CharBall ball)
    {
        if (!isInteractable)
            return;
        var row = gvm.Question;
        if (gm.CheckAnswer(ball.Letter))
            gm.ScoreIncrease();
        // Set before the throw is animated, so no further ball can be tapped once the row is over.
        // After a right throw in mid-row it stays true, and the next ball can be thrown while this
        // one still flies.
        isInteractable = !row.IsOver;

        if (row.IsFailed)
        {
            GameArea.FailAnim(ball, trueAnswer: row.Letters, done: Groan);
        }
        else if (row.IsComplete)
        {
            GameAssets.Play("LevelSuccess");
            GameArea.BasketAnim(ball, isLast: true, done: Cheer);
        }
        else
        {
            GameArea.BasketAnim(ball, isLast: false, done: gm.HudUpdater);
        }
    }

    private void Cheer()
    {
        GameAssets.Play("positive-crowd");
        foreach (var (seat, fan) in Fans.Index())
            fan.MoveAnchoredYTo(70, 0.2f).From(0).Delay(seat * 0.05f).Ease(Ease.OutQuad).PingPong(2);
        EndQuestion(AfterSuccess);
    }

    private void Groan()
    {
        GameAssets.Play("LevelFail");
        GameAssets.Play("negative-crowd");
        EndQuestion(AfterMiss);
    }

    private void EndQuestion(float secondsToNext)
    {
        gm.HudUpdater();
        GameArea.ExitAnim();
        this.After(secondsToNext, NextQuestion);
    }
}
