namespace Kivora.Games.Game120;

/// <summary>
/// A launcher stands in the middle of a ring of lanterns. A voice and a card tell an angle; the child holds a finger
/// in the middle of the screen to aim, the launcher pointing away from it, and lets go to shoot a burning arrow. A
/// hit lights the lantern; a miss lets the arrow fall, and the asked lantern is shown burning. Each board asks four
/// lanterns in turn, each against its own time; two boards make a game. The first level opens with a demonstration.
/// </summary>
public sealed class Game120SceneController : StandardGameScene<Game120GameManager>
{
    private const float GrowSeconds = 0.2f;
    private const float TargetStagger = 0.05f;
    private const float StartAfter = 0.2f;
    private const float AnnounceAfter = 1;
    private const float DemonstrationAfter = 0.7f;
    private const float NextShotAfter = 1;
    private const float NextBoardAfter = 2;
    private const float BurnAfter = 0.4f;
    private const float FallSeconds = 1;
    private const float FallTurnSeconds = 0.3f;
    private const float DudFallTurnSeconds = 0.1f;
    private const float BadgeSize = 110;
    private const float HandReach = 330;
    private const float HandTurnSeconds = 1.2f;
    private const float HandWait = 0.5f;

    public Speaker soundIcon { get; internal set; } = null!;
    public Node targetTemplate { get; internal set; } = null!;
    public Node targetParent { get; internal set; } = null!;
    public Node shots { get; internal set; } = null!;
    public G120Rotator gun { get; internal set; } = null!;
    public QuestionTimeBar timerFill { get; internal set; } = null!;
    public Text AngleText { get; internal set; } = null!;
    public Node angleIcon { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The board's asked lanterns in asking order, the current one first.</summary>
    public List<G120Target> _correctTargets { get; } = [];

    public List<G120Target> _wrongTargets { get; } = [];

    /// <summary>Whether the demonstration is still to come or under way.</summary>
    public bool IsDemonstration { get; private set; }

    /// <summary>Whether the child may aim and shoot now.</summary>
    public bool CanShoot => gun.isEnabled && IsPlaying;

    private readonly List<Node> _createdArrows = [];
    private bool _canPlayLoop = true;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#000000FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(330, 1460, 540, 1670),
            TimerSound = false,
        };

    private Game120GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        targetTemplate.Active = false;
        gun.OnArrowHit += OnArrowHit;
        gun.Released += timerFill.Stop;
        IsDemonstration = gvm.Level == 1;
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    protected override void OnPlayFrame()
    {
        var input = World.Input;
        gun.InputStep(input.IsPointerDown, input.PointerPosition, Time.Delta);
    }

    protected override void OnStopPlay()
    {
        gun.Disable();
        timerFill.Stop();
    }

    /// <summary>A new board: the last one's lanterns and arrows go, and the new lanterns grow in at their angles.</summary>
    private void ShowQuestion()
    {
        gm.BeginQuestion();
        foreach (var target in _correctTargets.Concat(_wrongTargets))
            target.Node.Destroy();
        foreach (var arrow in _createdArrows)
            arrow.Destroy();
        _createdArrows.Clear();
        GameAssets.StopLoop("fire-loop");
        _canPlayLoop = true;
        _correctTargets.Clear();
        _wrongTargets.Clear();

        gm.CreateQuestion(IsDemonstration);
        var total = gm.TotalTargetCount;
        for (var i = 0; i < total; i++)
        {
            var isAsked = i < Game120GameViewModel.AskedPerBoard;
            var angles = isAsked ? gvm.correctAngles : gvm.wrongAngles;
            var at = isAsked ? i : i - Game120GameViewModel.AskedPerBoard;
            var target = targetTemplate.Clone(targetParent).Get<G120Target>();
            target.Node.Active = true;
            target.TurnTo(angles[at]);
            angles[at] = Game120GameManager.ReadBack(target.Node.Angle);
            target.lantern.ScaleTo(1, GrowSeconds).From(0);
            (isAsked ? _correctTargets : _wrongTargets).Add(target);
        }
        this.After(total * TargetStagger + StartAfter, StartBoard);
        AngleText.Value = "";
        angleIcon.Active = false;
        this.After(AnnounceAfter, PlaySound);
    }

    private void StartBoard()
    {
        if (IsDemonstration)
            this.After(DemonstrationAfter, Demonstrate);
        else
            gun.Enable();
        StartTimer();
    }

    private void StartTimer() => timerFill.Run(gm.Duration, OnTimerFinished);

    /// <summary>The angle asked now, told and shown, with its little picture.</summary>
    private void PlaySound()
    {
        var angle = gm.AskedAngle();
        AngleText.Value = $"{angle}°";
        var ray = angleIcon.FindByName("Ray")!;
        ray.Angle = angle;
        angleIcon.Find<Arc>()!.Sweep = angle;
        angleIcon.Active = true;
        soundIcon.Say(Game120GameManager.AngleClip(angle) is { } clip ? GameAssets.Voice(clip) : null);
        soundIcon.Node.CancelTweens();
        soundIcon.Node.ScaleTo(1.15f, 0.2f).PingPong(1);
    }

    /// <summary>The first level's first shot: the hand shows the aim while the launcher turns and shoots by itself.</summary>
    private void Demonstrate()
    {
        IsDemonstration = false;
        gun.TutorialFire(gvm.correctAngles[0]);
        var centre = gun.Node.Position;
        // The launcher points away from the finger: resting right, the finger is on its left; aiming up, below it.
        hand.DragOnce(centre - new Vector2(HandReach, 0), centre - new Vector2(0, HandReach), HandTurnSeconds)
            .Delay(HandWait);
    }

    /// <summary>A shot, the demonstration's or a dud has landed.</summary>
    private void OnArrowHit(float zRot, Node arrow, bool isFake)
    {
        hand.Hide();
        AngleText.Value = "";
        angleIcon.Active = false;
        timerFill.Stop();
        _createdArrows.Add(arrow);
        var asked = _correctTargets[0];
        if (!isFake && gm.IsHit(zRot, Game120GameManager.ReadBack(asked.Node.Angle)))
            Hit(asked, arrow);
        else
            Miss(asked, arrow, isFake);

        if (_createdArrows.Count >= Game120GameViewModel.AskedPerBoard)
        {
            if (gm.IsLastQuestion)
                gm.Finish(NextBoardAfter);
            else
                this.After(NextBoardAfter, ShowQuestion);
            return;
        }
        _correctTargets.RemoveAt(0);
        gvm.correctAngles.RemoveAt(0);
        StartTimer();
        this.After(AnnounceAfter, PlaySound);
        gm.BeginQuestion();
        this.After(NextShotAfter, gun.Enable);
    }

    private void Hit(G120Target asked, Node arrow)
    {
        arrow.Active = false;
        gm.RecordAnswer(true);
        GameAssets.PlayVerdict(true);
        asked.Light();
        Feedback.Verdict(asked.lantern, isRight: true, size: BadgeSize);
        Burn();
    }

    /// <summary>The arrow falls off the screen; the asked lantern is revealed and catches fire.</summary>
    private void Miss(G120Target asked, Node arrow, bool isFake)
    {
        if (!isFake)
        {
            gm.RecordAnswer(false);
            GameAssets.PlayVerdict(false);
            CrossAt(arrow.Position);
            Feedback.Reveal(asked.lantern);
        }
        arrow.Children[0].Active = false;
        arrow.MoveYTo(-World.ScreenSize.Y, FallSeconds).Ease(Ease.InSine);
        arrow.RotateTo(-90, isFake ? DudFallTurnSeconds : FallTurnSeconds);
        this.After(
            BurnAfter,
            () =>
            {
                asked.lantern.ScaleTo(1.2f, 0.2f).PingPong(1);
                asked.Light();
                Burn();
            }
        );
    }

    /// <summary>The lantern's time ran out: the launcher fires a dud and the shot counts as missed.</summary>
    private void OnTimerFinished()
    {
        gun.Disable();
        gun.FireWrong();
        gm.RecordAnswer(false);
        GameAssets.PlayVerdict(false);
        Feedback.Verdict(timerFill, isRight: false, size: 90);
        Feedback.Reveal(_correctTargets[0].lantern);
    }

    private void Burn()
    {
        GameAssets.Play("fire-burst");
        if (!_canPlayLoop)
            return;
        _canPlayLoop = false;
        GameAssets.Loop("fire-loop", 0.3f);
    }

    /// <summary>A cross where the missing arrow came down, which stays while the arrow falls away.</summary>
    private void CrossAt(Vector2 place)
    {
        var spot = shots.Add(Ui.Node("Missed", BadgeSize, BadgeSize));
        spot.Position = place;
        Feedback.Verdict(spot, isRight: false, size: BadgeSize);
        spot.After(Feedback.RevealEnds, spot.Destroy);
    }
}
