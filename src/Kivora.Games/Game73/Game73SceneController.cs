namespace Kivora.Games.Game73;

/// <summary>
/// Numbered balls drop into a ball pit and pile up; the child taps two that make ten. A right pair bursts and two new
/// balls drop in, a wrong pair shakes, and while the clock runs one more ball drops in every few seconds.
/// </summary>
public sealed class Game73SceneController : StandardGameScene<Game73GameManager>
{
    /// <summary>The most balls that the pit holds before the spawner rests.</summary>
    public const int MostBalls = 30;

    private const int Ten = Game73GameManager.Ten;

    private const float DropStep = 0.13f;
    private const float FirstDropDelay = 1;
    private const float TapLock = 0.15f;
    private const float RefillDelay = 0.1f;
    private const float CrossSize = 84;

    /// <summary>The cross sits on the ball's upper right, leaving its number in sight.</summary>
    private static readonly Vector2 CrossPlace = new(48, 48);
    private const float CrossSeconds = 1;

    private Tween? spawnTween;
    private Tween? liftEnds;
    private List<G73NumberBall> pitAtFirstPick = [];
    private bool boardCreated;

    /// <summary>The three points at the top of the pit that the balls drop from; the balls stay their children.</summary>
    public List<Node> spawnPoints { get; } = [];

    public G73NumberBall? firstSelectedObject { get; private set; }
    public G73NumberBall? secondSelectedObject { get; private set; }

    /// <summary>Whether a tap on a ball is taken now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Every ball in the pit, in the order of the spawn points and then of their children.</summary>
    public IEnumerable<G73NumberBall> Balls =>
        spawnPoints
            .SelectMany(point => point.Children)
            .Select(child => child.TryGet<G73NumberBall>())
            .OfType<G73NumberBall>();

    protected override GameSetup Setup =>
        new()
        {
            StartExit = ScreenAnimationSide.Left,
            BoardWaits = ScreenAnimationSide.Right,
            ScenerySlides = true,
            UnderlayLeavesBy = ScreenAnimationSide.Left,
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(300, 1760),
        };

    private Game73GameViewModel gvm => gm.gvm;

    /// <summary>A ball asks to be picked. Refused while the last tap is still fresh.</summary>
    public void OnButtonClickSelected(G73NumberBall ball)
    {
        if (!isInteractable || !IsPlaying)
            return;
        isInteractable = false;
        ball.isSelected = true;
        GameAssets.Play("ItemClick");
        if (firstSelectedObject is null)
            firstSelectedObject = ball;
        else
            secondSelectedObject = ball;
        // What a wrong pair reveals is drawn from the pit as it lay when the pair was begun.
        if (firstSelectedObject is null || secondSelectedObject is null)
            pitAtFirstPick = [.. Balls];
        ball.Selected();
        if (firstSelectedObject is { } first && secondSelectedObject is { } second)
            Judge(first, second);
        this.After(TapLock, () => isInteractable = true);
    }

    public void OnButtonClickUnSelected(G73NumberBall ball)
    {
        if (ball == firstSelectedObject)
            firstSelectedObject = null;
        else if (ball == secondSelectedObject)
            secondSelectedObject = null;
        else
            return;
        ball.isSelected = false;
        ball.UnSelected();
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        GameAssets.Play("LevelSlideIn");
        GameAssets.Loop("Background");
        gm.CreateQuestion();
        this.After(FirstDropDelay, ShowQuestion);
        AllowPause();
        StartClock();
    }

    // The tune ends with the first pause and does not come back.
    protected override void OnPaused() => GameAssets.StopLoop("Background");

    private void ShowQuestion()
    {
        isInteractable = true;
        CreateBoard();
    }

    private void CreateBoard()
    {
        for (var i = 0; i < gvm.questionBallList.Count; i++)
            CreateNumber(i);
    }

    private void CreateNumber(int i)
    {
        this.After(
            i * DropStep,
            () =>
            {
                if (i < gvm.questionBallList.Count)
                    Drop(i % spawnPoints.Count, gvm.questionBallList[i]);
            }
        );
        if (boardCreated)
            return;
        boardCreated = true;
        this.After(gvm.questionBallList.Count * DropStep, RandomBallSpawner);
    }

    /// <summary>One more ball every few seconds while the pit has room; a right pair starts the wait anew.</summary>
    private void RandomBallSpawner()
    {
        spawnTween = this.After(
            gvm.Row.BallSpawnSpeed,
            () =>
            {
                if (Balls.Count() > MostBalls)
                    return;
                gm.CheckBoardList(Balls.Select(ball => ball.Number));
                Drop(Random.Range(0, spawnPoints.Count), gm.GiveNewNumber());
                RandomBallSpawner();
            }
        );
    }

    private void CreateNumberLast(int i, int number)
    {
        this.After(
            i * DropStep,
            () =>
            {
                if (Balls.Count() > MostBalls)
                    return;
                var shown = number is >= Game73GameManager.LowestNumber and <= Game73GameManager.HighestNumber
                    ? number
                    : 2;
                Drop(i % spawnPoints.Count, shown);
            }
        );
    }

    private void Drop(int spawnPoint, int number)
    {
        var ball = GameAssets.Make<G73NumberBall>("Game73/NumberBallPrefab", spawnPoints[spawnPoint]);
        ball.SetData(number, GameAssets.Sprite(G73NumberBall.SpriteName(number, Random.Range(0, G73NumberBall.Looks))));
        ball.OnButtonClickSelected = OnButtonClickSelected;
        ball.OnButtonClickUnSelected = OnButtonClickUnSelected;
    }

    private void Judge(G73NumberBall first, G73NumberBall second)
    {
        firstSelectedObject = secondSelectedObject = null;
        var isRight = gm.CheckAnswer(first.Number, second.Number);
        GameAssets.Play(isRight ? "Success" : "Fail");
        if (isRight)
            Burst(first, second);
        else
            Shake(first, second);
    }

    private void Burst(G73NumberBall first, G73NumberBall second)
    {
        gm.RemoveCorrectInt(first.Number);
        gm.RemoveCorrectInt(second.Number);
        spawnTween?.Cancel();
        RandomBallSpawner();
        foreach (var ball in new[] { first, second })
        {
            var effect = GameAssets.Make<G73Effect>("Game73/G73Effect", ball.Node.Parent!);
            effect.Node.LocalPosition = ball.Node.LocalPosition;
            ball.CallDest();
        }
        this.After(
            RefillDelay,
            () =>
            {
                gm.CheckBoardList(Balls.Select(ball => ball.Number));
                CreateNumberLast(1, gm.GiveNewNumber());
                CreateNumberLast(0, gm.GiveNewNumber());
            }
        );
    }

    /// <summary>
    /// Both balls shake and are let go, each with its cross. A ball that would have made ten with the first is ringed,
    /// or else one that would have with the second, or else a pair of the others that makes ten; never a crossed ball.
    /// </summary>
    private void Shake(G73NumberBall first, G73NumberBall second)
    {
        foreach (var ball in new[] { first, second })
        {
            ball.Shake();
            ball.isSelected = false;
            Feedback.Verdict(ball, isRight: false, CrossSeconds, CrossSize, CrossPlace);
        }
        if (Revealed(Balls.Where(pitAtFirstPick.Contains), first, second) is { Count: > 0 } right)
        {
            Feedback.Reveal(right, isSnug: true);
            LiftWhileRevealed(right);
        }
    }

    /// <summary>
    /// The balls of the three drop points lie in one pile: those of the revealed balls' points are drawn above the
    /// others until the reveal is gone, so that no ball of another point hides the ring or the hand.
    /// </summary>
    private void LiftWhileRevealed(IReadOnlyList<G73NumberBall> right)
    {
        liftEnds?.Cancel();
        foreach (var point in spawnPoints)
            point.Lift = right.Any(ball => ball.Node.Parent == point) ? 1 : 0;
        liftEnds = this.After(
            Feedback.RevealEnds,
            () =>
            {
                foreach (var point in spawnPoints)
                    point.Lift = 0;
            }
        );
    }

    /// <summary>
    /// What a wrong pair reveals: the ball that fits the first, else the ball that fits the second, else the first pair
    /// of the other balls that makes ten; none of them one of the wrong pair, which wears its cross.
    /// </summary>
    public static IReadOnlyList<G73NumberBall> Revealed(
        IEnumerable<G73NumberBall> balls,
        G73NumberBall first,
        G73NumberBall second
    )
    {
        var others = balls.Where(ball => ball != first && ball != second).ToList();
        G73NumberBall? FitFor(G73NumberBall ball, int from = 0) =>
            others.Skip(from).FirstOrDefault(other => other != ball && other.Number + ball.Number == Ten);
        if ((FitFor(first) ?? FitFor(second)) is { } fit)
            return [fit];
        foreach (var (i, ball) in others.Index())
        {
            if (FitFor(ball, i + 1) is { } pair)
                return [ball, pair];
        }
        return [];
    }
}
