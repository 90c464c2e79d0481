/*
 * Runs one penalty kick after another. ShowQuestion resets the keeper and the balls, draws an
 * equation and opens the taps once its text has grown; OnOptionClicked takes a single tap, has the
 * manager judge it and sends the keeper to a random side. Score or Miss then plays the flight, and
 * NextQuestion starts over after a fixed pause. From a tap to the next whistle _isEabled is false
 * and the clock is held, so neither a second tap nor the time of the animations counts.
 */
namespace Kivora.Games.Game34;

/// <summary>An equation with a hidden operator stands over a goal; the child kicks the ball whose sign makes it true.</summary>
public sealed class Game34SceneController : StandardGameScene<Game34GameManager>
{
    private const float TextDelay = 1;
    private const float TextGrow = 0.2f;
    private const float GoalSeconds = 0.3f;
    private const float SavedSeconds = 0.2f;
    private const float FlightScale = 0.3f;
    private const float FlightTurn = 135;
    private const float DropSeconds = 0.3f;
    /// <summary>
    /// Has to outlast the flights, because the next question cancels the balls' tweens: a goal
    /// takes 0.3 + 0.3 seconds, a save 0.2 + 0.2.
    /// </summary>
    private const float NextDelay = 2;
    private const float FlashSeconds = 0.2f;
    private const float CrowdVolume = 0.1f;
    private const float WhistleLevel = 0.2f;

    public Text questionText { get; internal set; } = null!;
    /// <summary>
    /// The order is that of the row from the left; it staggers the rolling in and decides which of
    /// two fitting balls GetCorrectBall returns.
    /// </summary>
    public List<G34Ball> balls { get; } = [];
    public G34Keeper keeper { get; internal set; } = null!;
    public List<Node> leftBallPositions { get; } = [];
    public List<Node> rightBallPositions { get; } = [];
    public List<Node> middleBallPositions { get; } = [];
    public Node groundPos { get; internal set; } = null!;
    public Node flashCG { get; internal set; } = null!;

    /// <summary>Where a verdict is shown: on the spot where the child tapped, or where the ball went in.</summary>
    public Node verdictSpot { get; internal set; } = null!;

    /// <summary>Whether a tap on a ball counts: from the whistle to the first tap.</summary>
    public bool _isEabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "background-startscreen",
            FirstMove = StartMove.Tap(360, 1720),
            TimerSound = false,
        };

    private float ScreenWidth => World.ScreenSize.X;
    private float ScreenHeight => World.ScreenSize.Y;

    public void OnOptionClicked(G34Ball ball)
    {
        if (!_isEabled)
            return;
        GameAssets.Play("throwing");
        HoldClock();
        _isEabled = false;
        // The sign is tried on the numbers, not compared with the kind that was drawn, so 2 ? 2 =
        // 4 accepts both sum and product.
        var isRight = gm.CheckAnswer(ball.Operator);
        // The side is drawn apart from the answer, so the dive gives nothing away; Score then aims
        // clear of that side and Miss aims at it.
        var toLeft = Random.Range(0, 2) == 1;
        if (toLeft)
            keeper.JumpLeft();
        else
            keeper.JumpRight();

        ball.HideOperator();
        if (isRight)
            Score(ball, toLeft);
        else
            Miss(ball, toLeft);
        this.After(NextDelay, NextQuestion);
    }

    protected override void OnGameLoaded()
    {
        questionText.Value = "";
        flashCG.Alpha = 0;
        if (gm.gvm.Row.OperationCount != 2)
            return;
        // The array reads both ends before either is removed. The middle balls, at x -130 and 130,
        // stay and become difference and sum; the removed ones remain inactive, since only
        // MoveToStart activates a ball.
        foreach (var removed in new[] { balls[^1], balls[0] })
            balls.Remove(removed);
        balls[0].ChangeOperator(1);
        balls[1].ChangeOperator(2);
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        GameAssets.Loop("crowd", CrowdVolume);
        AllowPause();
    }

    private void ShowQuestion()
    {
        _isEabled = false;
        keeper.ResetKeeper();
        questionText.Node.Scale = Vector2.Zero;
        // Has to come before MoveToStart: the first call records the resting place that the ball
        // rolls back to, and each call clears the scale, angle and tweens left by a kick.
        balls.ForEach(ball => ball.MoveToOutside());
        gm.CreateQuestion();
        // Game34Player splits this text at an equals sign with spaces around it, which the colour
        // tag lacks, and puts a ball's sign in place of the question mark.
        questionText.Value = $"{gm.op1} <color=#E09B12>?</color> {gm.op2} = {gm.op3}";
        foreach (var (order, ball) in balls.Index())
        {
            ball.MoveToStart(order);
            ball.OnClickHandler = OnOptionClicked;
        }
        questionText
            .ScaleTo(1, TextGrow)
            .Delay(TextDelay)
            .Then(() =>
            {
                GameAssets.Play("whistle", WhistleLevel);
                _isEabled = true;
                ResumeClock();
            });
    }

    private void Score(G34Ball ball, bool keeperLeft)
    {
        // Six points are open to a goal: the three in the middle and the three on the side that
        // the keeper left.
        var aims = middleBallPositions.Concat(keeperLeft ? rightBallPositions : leftBallPositions).ToList();
        var point = Random.Pick(aims).Position;
        Kick(ball, point, keeperLeft ? FlightTurn : -FlightTurn, GoalSeconds)
            .Then(() =>
            {
                ball.Node.Angle = 0;
                verdictSpot.Position = point;
                Feedback.Verdict(verdictSpot, isRight: true);
                PuzzleParticleController.BurstOver(verdictSpot);
                GameAssets.Play("positive-crowd");
                ball.Node.MoveYTo(groundPos.Position.Y + ScreenHeight / 18, DropSeconds).Ease(Ease.OutQuint);
            });
    }

    private void Miss(G34Ball ball, bool keeperLeft)
    {
        // The cross stays where the child tapped while the keeper saves the ball and it flies off the pitch.
        verdictSpot.Position = ball.Node.Position;
        Feedback.Verdict(verdictSpot, isRight: false);
        var point = Random.Pick(keeperLeft ? leftBallPositions : rightBallPositions).Position;
        Kick(ball, point, keeperLeft ? FlightTurn : -FlightTurn, SavedSeconds)
            .Then(() =>
            {
                ball.Node.Angle = 0;
                GameAssets.Play("negative-crowd");
                var away = new Vector2((keeperLeft ? -2 : 2) * ScreenWidth, 1.5f * ScreenHeight);
                ball.Node.MoveTo(away, SavedSeconds);
                GetCorrectBall()?.ShowRedOperator();
            });
    }

    /// <summary>
    /// Returns the tween of the move, so that a caller's Then runs on arrival. The ball keeps its
    /// reduced scale until MoveToOutside restores it.
    /// </summary>
    private static Tween Kick(G34Ball ball, Vector2 point, float turn, float seconds)
    {
        ball.Node.ScaleTo(FlightScale, seconds);
        ball.Node.RotateTo(turn, seconds);
        return ball.Node.MoveTo(point, seconds);
    }

    /// <summary>The first ball, in order, whose sign makes the equation true.</summary>
    private G34Ball? GetCorrectBall() => balls.FirstOrDefault(ball => gm.Fits(ball.Operator));

    private void NextQuestion()
    {
        // The flash starts at full white in the same step as the reset, which covers the keeper
        // and balls as they jump back.
        flashCG.Alpha = 1;
        flashCG.FadeTo(0, FlashSeconds);
        ShowQuestion();
    }
}
