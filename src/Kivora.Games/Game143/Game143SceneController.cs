namespace Kivora.Games.Game143;

/// <summary>
/// Over a fairground a target balloon is shown, then balloons of many colours rise one after another in a column,
/// and an arrow waits on the launcher beside it. A tap shoots the arrow across: bursting a balloon of the target
/// colour is right; bursting another, an arrow that bursts nothing, or a target balloon that escapes at the top is
/// wrong. A coin bonus loses a share with each wrong shot, and is paid when enough target balloons were burst.
/// </summary>
public sealed class Game143SceneController : StandardGameScene<Game143GameManager>
{
    private const float TargetFadeSeconds = 0.3f;
    private const float TargetShownSeconds = 2.5f;
    private const float TargetShrinkSeconds = 1;
    private const float TargetSmallScale = 0.4f;
    private const float ReloadSeconds = 0.5f;

    /// <summary>How long after a burst an arrow that reaches the wall is not counted as a miss.</summary>
    private const float BurstGraceSeconds = 0.5f;

    private const float PayOutAfter = 0.5f;
    private const float EscapeCrossDrop = 110;

    /// <summary>
    /// The reach of a right burst's sparkles, which keep within the burst balloon's own stretch of the column, clear
    /// of the balloons just above and below it.
    /// </summary>
    private const float SparkleRadius = 60;

    private readonly List<Sprite?> boomSprites = [];
    private bool balloonExplodedState;
    private Tween burstGrace;
    private int destroyedBalloons;
    private float riseSpeed;

    public Node balloonsLayer { get; internal set; } = null!;
    public Node arrowLayer { get; internal set; } = null!;
    public Node spawnPoint { get; internal set; } = null!;
    public Node endPoint { get; internal set; } = null!;
    public Node arrowStart { get; internal set; } = null!;
    public Node questionBoard { get; internal set; } = null!;
    public Node questionCircle { get; internal set; } = null!;
    public Image questionImage { get; internal set; } = null!;
    public Node littleQuestionLocation { get; internal set; } = null!;
    public CoinBonus g143Bonus { get; internal set; } = null!;

    /// <summary>The balloons still in play, in the order in which they rise.</summary>
    public List<G143Balloon> balloonList { get; } = [];

    /// <summary>The arrows in play, the oldest first; the last one waits on the launcher until it is shot.</summary>
    public List<G143Arrow> arrowList { get; } = [];

    /// <summary>The arrow on the launcher.</summary>
    public G143Arrow? arrow { get; private set; }

    /// <summary>Whether a tap on the arrow shoots it.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The speed of a shot arrow, in units a second.</summary>
    public float ArrowSpeed => Game143GameViewModel.ArrowSpeedUnit * Row.ArrowSpeed;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game143Templates.StartArrowX, Game143Templates.StartArrowY),
            ColorCode = "#022C41",
        };

    private G143Level Row => gm.gvm.Row;

    protected override void OnGameLoaded()
    {
        for (var frame = 1; frame <= 5; frame++)
            boomSprites.Add(GameAssets.Sprite($"baloon-burst-{frame}"));
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay() => isInteractable = false;

    private void ShowQuestion()
    {
        gm.CreateQuestion();
        g143Bonus.Fill(Game143GameViewModel.TOTALBONUS);
        questionImage.Sprite = GameAssets.Sprite($"balloon-{gm.currentColor}");
        questionBoard.Active = true;
        questionBoard.FadeTo(1, TargetFadeSeconds);
        this.After(TargetShownSeconds, ShrinkTarget);
    }

    /// <summary>The target flies to its corner, where it stays in sight while the balloons rise.</summary>
    private void ShrinkTarget()
    {
        questionCircle.SetParent(gameBoard, keepWorldPose: true);
        questionCircle.MoveTo(littleQuestionLocation.Position, TargetShrinkSeconds);
        questionCircle.ScaleTo(TargetSmallScale, TargetShrinkSeconds);
        questionBoard.FadeTo(0, TargetFadeSeconds);
        this.After(
            TargetFadeSeconds,
            () =>
            {
                questionBoard.Active = false;
                MoveBalloons();
            }
        );
    }

    private void MoveBalloons()
    {
        foreach (var color in gm.Balloons)
        {
            var balloon = GameAssets.Make<G143Balloon>("Game143/G143Balloon", balloonsLayer);
            balloon.SetData(color, Game143GameViewModel.colorCodes[color].ToColor());
            balloon.BalloonExploded += BalloonExploded;
            balloon.BalloonFlew += BalloonFlew;
            balloon.Node.Position = spawnPoint.Position;
            balloonList.Add(balloon);
        }
        SetUpArrow();
        gm.SetState(GameState.Answer);
        isInteractable = true;
        var top = balloonsLayer.ToLocal(endPoint.Position).Y;
        riseSpeed = (top - balloonsLayer.ToLocal(spawnPoint.Position).Y) / Row.BalloonSpeed;
        foreach (var (i, balloon) in balloonList.ToList().Index())
            balloon.After(Row.DiffMovement * i, () => balloon.Release(top, Row.BalloonSpeed));
    }

    private void SetUpArrow()
    {
        arrow = GameAssets.Make<G143Arrow>("Game143/G143Arrow", arrowLayer);
        arrow.Node.Position = arrowStart.Position;
        arrow.ArrowClicked += ArrowClicked;
        arrow.ArrowDestroyed += ArrowDestroyed;
        arrow.SetData();
        arrowList.Add(arrow);
    }

    private void ArrowClicked()
    {
        if (!isInteractable || !IsPlaying || arrow is null)
            return;
        isInteractable = false;
        arrow.Shoot(ArrowSpeed);
        GameAssets.Play("shoot");
        arrow = null;
        this.After(
            ReloadSeconds,
            () =>
            {
                SetUpArrow();
                isInteractable = true;
            }
        );
    }

    private void BalloonExploded(G143Balloon balloon)
    {
        if (gm.IsEnded)
            return;
        balloonExplodedState = true;
        burstGrace.Cancel();
        burstGrace = this.After(BurstGraceSeconds, () => balloonExplodedState = false);
        if (arrowList.FirstOrDefault(shot => shot.IsFlying) is { } oldest)
            oldest.explodedBalloonColor = balloon.color;
        var place = Marker(balloon.Node.ToWorld(new Vector2(0, Game143Templates.BalloonMiddle)), rises: true);
        if (gm.CheckBurst(balloon.color))
            CorrectAnswer(place);
        else
            WrongShot(place, withSound: true);
        BalloonBoom(balloon);
    }

    private void CorrectAnswer(Node place)
    {
        GameAssets.Play("balloon-pop");
        Feedback.Sparkle(place, SparkleRadius);
        Hud.progressivePanel.UpdateProgressiveBar();
        CheckForEnd();
    }

    /// <summary>A cross where it went wrong, the target shown again, and the bonus loses its share.</summary>
    private void WrongShot(Node place, bool withSound)
    {
        Feedback.Verdict(place, isRight: false, size: 130);
        Feedback.Reveal(questionCircle);
        if (!withSound)
            return;
        GameAssets.Play("miss");
        g143Bonus.StepDown(gm.gvm.BonusStep);
    }

    private void BalloonBoom(G143Balloon balloon)
    {
        balloonList.Remove(balloon);
        balloon.Boom(boomSprites);
        destroyedBalloons++;
        CheckForEnd();
    }

    /// <summary>An arrow reached the left wall: a miss, unless it burst a balloon or another burst came just before.</summary>
    private void ArrowDestroyed(G143Arrow shot)
    {
        if (!gm.IsEnded && !balloonExplodedState && shot.explodedBalloonColor == -1)
        {
            gm.Missed();
            var column = spawnPoint.Position.X;
            WrongShot(Marker(new Vector2(column, shot.flight.Position.Y), rises: true), withSound: true);
        }
        arrowList.Remove(shot);
        shot.Node.Destroy();
    }

    private void BalloonFlew(G143Balloon balloon)
    {
        if (gm.IsEnded)
            return;
        if (gm.Escaped(balloon.color))
        {
            Hud.progressivePanel.UpdateProgressiveBar();
            // The cross stands a little below the top wall, clear of the instruction above the board.
            var place = balloon.Node.Position - new Vector2(0, EscapeCrossDrop);
            WrongShot(Marker(place), withSound: false);
        }
        balloonList.Remove(balloon);
        balloon.Stop();
        balloon.Node.Destroy();
        destroyedBalloons++;
        CheckForEnd();
    }

    /// <summary>
    /// A spot on the board for a verdict, where a balloon or an arrow will be gone from before it fades. A spot in the
    /// column rises with the balloons, so that its sign keeps to the gap that the burst or the miss left, and never
    /// stands on a balloon that rises after.
    /// </summary>
    private Node Marker(Vector2 position, bool rises = false)
    {
        var place = gameBoard.Add(Ui.Node("G143Verdict", 1, 1));
        place.Position = position;
        if (rises)
            place.MoveLocalYTo(place.LocalPosition.Y + riseSpeed * Feedback.RevealEnds, Feedback.RevealEnds);
        place.After(Feedback.RevealEnds, place.Destroy);
        return place;
    }

    // The game is over once every target balloon is dealt with, or every balloon is gone.
    private void CheckForEnd()
    {
        if (gm.IsEnded || (!gm.AllTargetsDone && destroyedBalloons < gm.Balloons.Count))
            return;
        isInteractable = false;
        gm.MarkEnd();
        this.After(PayOutAfter, EndGame);
    }

    private void EndGame()
    {
        // After a wrong last answer the summary waits for the reveal.
        FinishWithBonus(
            g143Bonus,
            gm.GiveBonus,
            gm.CanGiveBonus(),
            otherwise: gm.gvm.CorrectCount < gm.gvm.Rules.QuestionCount ? Feedback.RevealEnds - PayOutAfter : 0
        );
    }
}
