namespace Kivora.Games.Shared.Balloons;

/// <summary>What the screen of the falling number balloons asks of its rules.</summary>
public interface IBalloonsRules
{
    BalloonsViewModel Numbers { get; }

    void CreateQuestion();

    void SetTargetNumber();

    int OtherNumber();

    void SetDelayCount();

    /// <summary>Judges and counts a hit on the balloon with that number.</summary>
    bool Judge(int number);
}

/// <summary>
/// A number is spoken; numbered balloons fall down the screen, and the child drags a piece into the balloon of that
/// number. A right hit bursts it and brings the next number; a wrong one costs a heart. On the first level a still
/// balloon and the hand show the move first, and the clock starts with the first press on the piece.
/// </summary>
public abstract class BalloonsScene<TManager> : StandardGameScene<TManager>
    where TManager : BaseGameManager, IBalloonsRules, new()
{
    /// <summary>How often the number is said again until it is found.</summary>
    public const float RepeatSeconds = 4;

    /// <summary>At speed 1 a balloon falls the screen's height in this many seconds.</summary>
    public const float SecondsAtSpeedOne = 19;

    /// <summary>Below this height a balloon fades and goes.</summary>
    public const float TargetYPos = -500;

    /// <summary>How far inside the screen's edges the pointer must be for the piece to follow it.</summary>
    private const float EdgeMargin = 20;

    private const float FirstStepDelay = 0.05f;
    private const float GrowSeconds = 0.3f;
    private const float HandFadeSeconds = 0.1f;
    private const float WrongBurstSeconds = 0.3f;
    private const float WiggleDegrees = 20;
    private const float WiggleSeconds = 0.035f;
    private const int WiggleTrips = 6;
    private const float RegrowAfter = 0.5f;
    private const float RegrowSeconds = 0.1f;
    private const float RestAfterRegrow = 1;
    private const float SafetyRest = 1.8f;
    private const float LastBalloonGoesAfter = 0.1f;
    private const float CrossSize = 150;

    private readonly List<Balloon> balloons = [];
    private Balloon? lastTouchedBalloon;
    private double lastSpawnTime;
    private double lastDragSoundTime;
    private int delayCounter;
    private Tween speakerTween;
    private Tween restTimer;
    private bool canRunOnce = true;
    private bool isMusicPlaying;

    public Popper fish { get; internal set; } = null!;

    /// <summary>Where the falling balloons are made.</summary>
    public Node balloonContainer { get; internal set; } = null!;

    /// <summary>The places across the top where balloons come in.</summary>
    public IReadOnlyList<Node> positionObjects { get; internal set; } = [];

    /// <summary>The still balloon of the first level's demonstration; inactive until then.</summary>
    public Balloon ballonFirst { get; internal set; } = null!;

    public HintHand hand { get; internal set; } = null!;

    public Speaker speaker { get; internal set; } = null!;

    /// <summary>Whether balloons fall, come and are hit.</summary>
    public bool canAnimateBalloons { get; private set; }

    /// <summary>Whether a hit is tested: not while a hit rests.</summary>
    public bool canCheckCollision { get; private set; } = true;

    public bool isDraggingFish { get; private set; }

    /// <summary>The balloons in play, in the order in which they came.</summary>
    public IEnumerable<Balloon> Balloons => balloons.Where(balloon => balloon.IsAlive);

    /// <summary>How far a balloon falls in a second at the speed in force.</summary>
    public float FallPerSecond => gm.Numbers.balloonSpeed * World.ScreenSize.Y / SecondsAtSpeedOne;

    protected abstract BalloonsVariant Variant { get; }

    private bool isEnd => gm.IsEnded;

    private double Now => World.Time.Now;

    protected override void OnGameLoaded()
    {
        speaker.lineSeconds = Variant.SpeakerLineSeconds;
        lastSpawnTime = lastDragSoundTime = Now;
    }

    protected override void OnCountdownEnded()
    {
        if (Variant.SlideInSound is { } sound)
            GameAssets.Play(sound);
        else
            PlayMusic();
        SlideBoardIn();
    }

    protected override void OnBoardArrived() => ShowQuestion();

    protected override void OnPlayFrame()
    {
        DragFish();
        if (!canAnimateBalloons)
            return;
        CheckCollision();
        if (ballonFirst.Node.Active)
            return;
        MoveBalloons();
        TryToSpawn();
    }

    protected override void OnPaused()
    {
        LetGo();
        canAnimateBalloons = false;
        if (Variant.MusicOnlyInPlay)
            StopMusic();
        fish.StopFire();
    }

    protected override void OnResumed()
    {
        if (canRunOnce)
            return;
        lastSpawnTime = Now;
        canAnimateBalloons = true;
        if (Variant.MusicOnlyInPlay)
            PlayMusic();
        fish.StartFire();
    }

    protected override void OnTimeOver() => gm.Finish(WrongBurstSeconds);

    protected override void OnStopPlay()
    {
        canAnimateBalloons = false;
        speakerTween.Cancel();
        if (Variant.MusicOnlyInPlay)
            StopMusic();
        fish.StopFire();
    }

    private void ShowQuestion()
    {
        if (isEnd)
            return;
        speaker.PlaySoundHandler = PlayNumberSound;
        fish.picture.StartAnimationLoop(0.2f, setNativeSize: true);
        canAnimateBalloons = false;
        foreach (var child in balloonContainer.Children.ToList())
            child.Destroy();
        balloons.Clear();
        gm.CreateQuestion();
        delayCounter = 0;
        gm.SetDelayCount();
        this.After(
            FirstStepDelay,
            () =>
            {
                if (gm.Numbers.Level == 1)
                {
                    ballonFirst.Node.Active = true;
                    ballonFirst.SetData(gm.Numbers.targetNumber);
                    speaker.SpeakAnew();
                    hand.ShowDrag(fish.Node.Position, ballonFirst.Node.Position);
                    // The clock waits for the first press, but a child who does not see what to do can still leave.
                    AllowPause();
                }
                else
                {
                    speaker.SpeakAnew();
                    BeginPlay();
                }
                TryToSpeakNumber();
            }
        );
    }

    /// <summary>The clock starts, pausing is allowed and the balloons move: once, at once or at the first press.</summary>
    private void BeginPlay()
    {
        canRunOnce = false;
        lastSpawnTime = Now;
        canAnimateBalloons = true;
        StartClock();
        AllowPause();
        PlayMusic();
        fish.StartFire();
    }

    private void TryToSpeakNumber()
    {
        speakerTween.Cancel();
        if (isEnd)
            return;
        speakerTween = this.After(
            RepeatSeconds,
            () =>
            {
                speaker.Speak();
                TryToSpeakNumber();
            }
        );
    }

    private void PlayNumberSound()
    {
        if (!isEnd)
            GameAssets.Play($"{GameAssets.Language}_{gm.Numbers.targetNumber}");
    }

    private void DragFish()
    {
        var input = World.Input;
        var pointer = input.PointerPosition;
        if (input.WasPointerPressed && fish.Node.Contains(pointer))
        {
            isDraggingFish = true;
            if (canRunOnce)
            {
                if (hand.Node.Active)
                {
                    hand.Node.CancelTweens(withChildren: true);
                    hand.Node.FadeTo(0, HandFadeSeconds).Then(() => hand.Node.Active = false);
                }
                BeginPlay();
            }
            canAnimateBalloons = true;
        }
        if (input.WasPointerReleased || (isDraggingFish && !input.IsPointerDown))
        {
            LetGo();
            return;
        }
        var screen = World.ScreenSize;
        if (
            isDraggingFish
            && pointer.X > EdgeMargin
            && pointer.Y > EdgeMargin
            && pointer.X < screen.X - EdgeMargin
            && pointer.Y < screen.Y - EdgeMargin
        )
        {
            fish.Node.Position = pointer;
            PlayDragSound();
        }
    }

    private void LetGo()
    {
        lastTouchedBalloon = null;
        isDraggingFish = false;
        fish.Node.CancelTweens();
        fish.Node.Angle = 0;
        fish.Node.Scale = Vector2.One;
    }

    private void PlayDragSound()
    {
        if (Variant.DragSound is not { } sound || Now - lastDragSoundTime <= BalloonsVariant.DragSoundGap)
            return;
        lastDragSoundTime = Now;
        GameAssets.Play(sound, 0.5f);
    }

    private void CheckCollision()
    {
        if (isEnd || !canCheckCollision)
            return;
        var hit = fish.hitArea.Position;
        if (
            ballonFirst is { isInteractable: true }
            && ballonFirst.Node.IsActiveInTree
            && ballonFirst.Node.Contains(hit)
        )
        {
            Hit(ballonFirst, isTutorial: true);
            return;
        }
        foreach (var balloon in Balloons.Where(balloon => balloon.isInteractable))
        {
            if (lastTouchedBalloon is { } last && (!last.IsAlive || !last.Node.Contains(hit)))
                lastTouchedBalloon = null;
            if (balloon != lastTouchedBalloon && balloon.Node.Contains(hit))
            {
                Hit(balloon, isTutorial: false);
                return;
            }
        }
    }

    private void Hit(Balloon balloon, bool isTutorial)
    {
        lastTouchedBalloon = balloon;
        var at = fish.hitArea.Position;
        if (gm.Judge(balloon.GetNum()))
            HitRight(balloon, isTutorial);
        else
            HitWrong(balloon, at);
    }

    private void HitRight(Balloon balloon, bool isTutorial)
    {
        speakerTween.Cancel();
        Rest();
        if (isTutorial)
        {
            GameAssets.Play(Variant.TutorialSound);
            balloon.SetAsCorrectTutorial(Variant.BurstSeconds, Variant.Splashes);
        }
        else
            balloon.SetAsCorrect(Variant.BurstSeconds, Variant.Splashes);
        GameAssets.Play(Variant.RightSound, Variant.RightVolume);
        Feedback.Sparkle(Spot(balloon.Node.Position, Feedback.ShortestVerdictSeconds), radius: 160);
        this.After(
            Variant.RestAfterRight,
            () =>
            {
                gm.SetDelayCount();
                gm.SetTargetNumber();
                speaker.SpeakAnew();
                TryToSpeakNumber();
                gm.SetState(GameState.Question);
                canAnimateBalloons = true;
                Unrest();
            }
        );
    }

    private void HitWrong(Balloon balloon, Vector2 at)
    {
        Feedback.Verdict(Spot(at, Feedback.RevealEnds), isRight: false, size: CrossSize);
        var due = Balloons
            .Where(other => other.isInteractable && other != balloon && other.GetNum() == gm.Numbers.targetNumber)
            .Where(StaysInSight)
            .ToList();
        if (due.Count > 0)
            Feedback.Reveal(due);
        fish.Node.CancelTweens();
        fish.Node.Angle = 0;
        if (Variant.WrongSound is { } sound)
            GameAssets.Play(sound);
        else
            GameAssets.PlayVerdict(isRight: false);
        LoseHeart();
        if (Variant.Explodes)
            Explode(balloon);
        else
        {
            balloon.SetAsWrong(WrongBurstSeconds);
            fish.Node.RotateTo(WiggleDegrees, WiggleSeconds).PingPong(WiggleTrips).Then(() => fish.Node.Angle = 0);
        }
    }

    /// <summary>The piece blows up and grows back where it was; the child has to take hold of it again.</summary>
    private void Explode(Balloon balloon)
    {
        Rest();
        fish.Explode();
        isDraggingFish = false;
        if (isEnd)
        {
            this.After(
                LastBalloonGoesAfter,
                () =>
                {
                    if (balloon.IsAlive)
                        balloon.Node.Destroy();
                }
            );
            return;
        }
        this.After(
            RegrowAfter,
            () =>
            {
                fish.Node.Angle = 0;
                fish.Node.Scale = Vector2.Zero;
                fish.Node.ScaleTo(1, RegrowSeconds)
                    .Then(() =>
                    {
                        fish.Node.Scale = Vector2.One;
                        this.After(RestAfterRegrow, Unrest);
                    });
            }
        );
    }

    /// <summary>Hits are not tested until <see cref="Unrest"/>, or for a game whose piece explodes, a safety timer.</summary>
    private void Rest()
    {
        canCheckCollision = false;
        restTimer.Cancel();
        if (Variant.Explodes)
            restTimer = this.After(SafetyRest, Unrest);
    }

    private void Unrest()
    {
        restTimer.Cancel();
        canCheckCollision = true;
    }

    /// <summary>Whether a balloon stays on the screen while a reveal round it is seen.</summary>
    private bool StaysInSight(Balloon balloon) =>
        balloon.Node.WorldRect.Bottom - FallPerSecond * Feedback.RevealEnds > 0
        && balloon.Node.WorldRect.Center.Y < World.ScreenSize.Y - Metrics.HudHeight;

    private void MoveBalloons()
    {
        var fall = FallPerSecond * World.Time.Delta;
        foreach (var balloon in Balloons.Where(balloon => balloon.Node.IsActiveInTree))
        {
            balloon.Node.Position -= new Vector2(0, fall);
            if (balloon.Node.Position.Y < TargetYPos && !balloon.IsFading)
                balloon.FadeAway();
        }
    }

    private void TryToSpawn()
    {
        var numbers = gm.Numbers;
        if (isEnd || Now - lastSpawnTime < numbers.spawnInterval)
            return;
        lastSpawnTime = Now;
        var places = Random.Shuffled(positionObjects);
        var count = numbers.Row.SpawnCount;
        delayCounter += Variant.CountsEachBalloon ? count : 1;
        for (var i = 0; i < count; i++)
        {
            var balloon = GameAssets.Make<Balloon>(BalloonsTemplates.Balloon, balloonContainer);
            balloons.Add(balloon);
            int number;
            if (delayCounter < numbers.delayCount)
                number = gm.OtherNumber();
            else
            {
                number = numbers.targetNumber;
                delayCounter = 0;
            }
            balloon.SetData(number);
            balloon.Node.Scale = Vector2.Zero;
            balloon.Node.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
            balloon.Node.Position = new Vector2(places[i].Position.X, places[i].Position.Y);
        }
        fish.Node.BringToFront();
    }

    private void PlayMusic()
    {
        if (isMusicPlaying)
            return;
        isMusicPlaying = true;
        GameAssets.Loop(Variant.Music, Variant.MusicVolume);
    }

    private void StopMusic()
    {
        if (!isMusicPlaying)
            return;
        isMusicPlaying = false;
        GameAssets.StopLoop(Variant.Music);
    }

    /// <summary>A still place on the board for a badge, which goes after <paramref name="seconds"/>.</summary>
    private Node Spot(Vector2 at, float seconds)
    {
        var spot = gameBoard.Add(Ui.Node("Spot", CrossSize, CrossSize));
        spot.Position = at;
        spot.After(seconds + 0.5f, spot.Destroy);
        return spot;
    }
}
