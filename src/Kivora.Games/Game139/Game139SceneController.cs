namespace Kivora.Games.Game139;

/// <summary>What a piece on the road is.</summary>
public enum TrapType
{
    Car,
    Trap,
    CanSlowTrap,
}

/// <summary>A racer, an obstacle or a slowing zone on the road, with what the race needs to know of it.</summary>
public sealed class G139Trap(Node node, TrapType trapType)
{
    public Node Node { get; } = node;
    public TrapType trapType { get; } = trapType;

    /// <summary>The lane that it is in, or is sliding into.</summary>
    public float LaneX { get; set; }

    public bool InPlay => Node.Active;

    /// <summary>A racer once overtaken, a zone once entered: it counts no more.</summary>
    public bool IsCounted { get; set; }

    /// <summary>Whether the car touches it now, so that a touch counts once.</summary>
    public bool IsTouching { get; set; }

    /// <summary>The seconds since it was dropped, or since a racer was bumped.</summary>
    public float Clock { get; set; } = -1;

    public float SlideFromX { get; set; }
    public Vector3 Place => Node.LocalPosition3;
}

/// <summary>
/// The race: the child's car drives down a road of recycled pieces, overtakes the racers placed ahead of it one after
/// another, dodges the obstacles and slowing zones dropped in its way after a warning, and brakes at the finish line
/// or when the time runs out; then a podium shows its place.
/// </summary>
public sealed class Game139SceneController : StandardGameScene<Game139GameManager>
{
    public const float offset = 12.66f;
    public const string Haze = "#D6F0FF";
    public static readonly Vector3 Bend = new(0, 0.0005f, 0);
    public static readonly Vector3 CameraOffset = new(0, 3, 8);

    private const float RacerSpeed = 3;
    private const float DropDelay = 0.5f;
    private const float SlideSeconds = 0.75f;
    private const float SlideFromX = 13;
    private const float WarningSeconds = 1;
    private const float SlowingGoesAfter = 1.5f;
    private const float BlinkSeconds = 0.5f;
    private const int BlinkLoops = 3;
    private const float CrashSeconds = 2;
    private const float PodiumSeconds = 7.5f;

    // An overtake's tick stands beside the rank card, not over its count, which has just changed.
    private const float OvertakeTickSize = 110;
    private static readonly Vector2 OvertakeTickAt = new(Game139Templates.RankWidth / 2 + OvertakeTickSize / 2 + 12, 0);

    // The car's and the racers' reach about their middles, across and along the road.
    private const float CarHalfWidth = 0.6f;
    private const float CarHalfLength = 1.25f;

    private readonly List<Node> roadPieces = [];
    private readonly List<G139Trap>[] dropPools;
    private readonly List<G139Trap>[] allPools;
    private readonly G139Drops drops = new();
    private Mesh?[] racerModels = [];
    private int trapCounter;
    private int nextRacer;
    private float lastGroundPosZ;
    private float dropClock;
    private float crashClock = -1;
    private float roadBendClock;
    private Vector3 carPosition;
    private AudioSource? m_HighAccel;
    private bool isRaceOver;
    private bool isPodium;

    public Camera3D camera { get; internal set; } = null!;
    public Stage3D stage { get; internal set; } = null!;
    public Node groundsGo { get; internal set; } = null!;
    public Node racers { get; internal set; } = null!;
    public Node traps { get; internal set; } = null!;
    public Node trapSlowings { get; internal set; } = null!;
    public Node myCar { get; internal set; } = null!;
    public Node particleHolder { get; internal set; } = null!;
    public Text rankingText { get; internal set; } = null!;
    public Node rankCard { get; internal set; } = null!;
    public Node levelArrow { get; internal set; } = null!;
    public Node warning { get; internal set; } = null!;
    public Node warningPoint { get; internal set; } = null!;
    public Node speedArrow { get; internal set; } = null!;
    public Node leftImage { get; internal set; } = null!;
    public Node rightImage { get; internal set; } = null!;
    public Node bump { get; internal set; } = null!;
    public Node finishPanel { get; internal set; } = null!;

    /// <summary>The progress bar, the speedometer and the two arrows, which give way to the podium.</summary>
    public Node dashboard { get; internal set; } = null!;
    public G31AnimatedImage flag { get; internal set; } = null!;
    public Node confetti { get; internal set; } = null!;
    public List<Node> ranked { get; } = [];
    public Node character { get; internal set; } = null!;
    public List<Node> pilots { get; } = [];
    public Node showArrow { get; internal set; } = null!;

    /// <summary>The racers, obstacles and slowing zones, each pool in the order in which it hands its copies out.</summary>
    public List<G139Trap> RacerPool { get; } = [];
    public List<G139Trap> TrapPool { get; } = [];
    public List<G139Trap> SlowingPool { get; } = [];

    public G139Car car { get; private set; } = null!;

    public Game139SceneController()
    {
        dropPools = [TrapPool, SlowingPool];
        allPools = [RacerPool, TrapPool, SlowingPool];
    }

    /// <summary>The lane x of the drop that the warning sign shows now, if it shows.</summary>
    public float? WarnedLaneX { get; private set; }

    public int carCount { get; private set; }

    /// <summary>The place that the podium gives the child.</summary>
    public GameStatus gameStatus => gm.gameStatus;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "start-screen",
            FirstMove = StartMove.Drag(760, 1480, 420, 1480),
            ColorCode = "#FFFFFFFF",
            TimerSound = false,
        };

    private G139Level Row => gm.gvm.Row;

    protected override void OnGameLoaded()
    {
        car = new G139Car(Row.Acceleration, Row.MaxSpeed, Row.MaxDistance);
        InitGameScene();
        Node.Attach(new G139Stepper(this));
    }

    private void InitGameScene()
    {
        SetRankingText();
        for (var i = 0; i < Game139Templates.RoadPieces; i++)
        {
            var piece = groundsGo.Add(new Node($"Road{i}") { LocalPosition3 = new(0, 0, -offset * i) });
            piece.Attach(new Mesh3D { Mesh = GameAssets.Model($"road-{i % 2}"), Beneath = true });
            lastGroundPosZ = -offset * i;
            roadPieces.Add(piece);
        }

        var line = groundsGo.Add(new Node("FinishLine") { LocalPosition3 = new(0, 0, -Row.MaxDistance) });
        line.Attach(new Mesh3D { Mesh = GameAssets.Model("finish-line"), Beneath = true });
        line.Add(new Node("Arch")).Attach(new Mesh3D { Mesh = GameAssets.Model("finish-arch") });

        myCar.Attach(new Mesh3D { Mesh = GameAssets.Model("car") });
        particleHolder.Attach(new Mesh3D { Mesh = GameAssets.Model("crash") });
        racerModels = [GameAssets.Model("racer-1"), GameAssets.Model("racer-2"), GameAssets.Model("racer-3")];
        var (barrier, puddle) = (GameAssets.Model("barrier"), GameAssets.Model("puddle"));
        for (var i = 0; i < Game139Templates.PoolSize; i++)
        {
            var racer = racers.Add(new Node($"Racer{i}").Inactive());
            racer.Attach(new Mesh3D { Mesh = racerModels[i % racerModels.Length] });
            RacerPool.Add(new G139Trap(racer, TrapType.Car));
            var trap = traps.Add(new Node($"Trap{i}").Inactive());
            trap.Attach(new Mesh3D { Mesh = barrier });
            TrapPool.Add(new G139Trap(trap, TrapType.Trap));
            var slowing = trapSlowings.Add(new Node($"Slowing{i}").Inactive());
            slowing.Attach(new Mesh3D { Mesh = puddle, Beneath = true });
            SlowingPool.Add(new G139Trap(slowing, TrapType.CanSlowTrap));
        }

        Follow();
    }

    protected override void OnCountdownEnded()
    {
        var start = GameAssets.Play("car-start");
        GameAssets.Loop("racing-background-music", 0.25f);
        Hud.instrutionChange("", 0);
        SlideBoardIn();

        // Paused in between, the delay waits with the game: the race and the clock begin only once the engine has started.
        this.After(start, StartRace);
    }

    protected override void OnBoardArrived() => AllowPause();

    private void StartRace()
    {
        if (gm.IsEnded)
            return;
        if (GameAssets.Sound("AccelerationHigh") is { } engine)
        {
            m_HighAccel = KRSoundManager.instance.PlayEffectSoundReturnSourceNotOneShot(engine);
            (m_HighAccel.Loop, m_HighAccel.Volume) = (true, 0);
        }
        car.isStarted = true;
        StartClock();
    }

    protected override void OnPlayFrame()
    {
        var input = World.Input;
        if (input.WasPointerPressed)
            swipe.Press(input.PointerPosition);
        if (input.IsPointerDown && swipe.Follow(input.PointerPosition) is var direction and not 0)
            MovementX(direction);
        if (input.WasPointerReleased)
            swipe.Release();
    }

    private readonly G139Swipe swipe = new();

    private void MovementX(int direction)
    {
        if (!car.isStarted || car.gameOver)
            return;
        car.MovementX(direction);
        var arrow = direction == -1 ? leftImage : rightImage;
        arrow.Get<Image>().Sprite = GameAssets.Sprite("button-press");
        this.After(0.1f, () => arrow.Get<Image>().Sprite = GameAssets.Sprite("button"));
    }

    protected override void OnTimeOver()
    {
        isRaceOver = true;
        car.EndRace();
        if (!car.isStarted)
            GameFinish();
    }

    /// <summary>One fixed step of the race: the car, the racers, the drops, the contacts and the road.</summary>
    internal void Step(float seconds)
    {
        if (isPodium)
            return;
        var racing = car.isStarted && !car.gameOver;
        var stopped = car.Step(seconds);
        if (racing)
        {
            MoveRacers(seconds);
            Drop(seconds);
            Meet();
        }
        else if (car.gameOver)
        {
            MoveRacers(seconds);
            CatchOvertakes();
        }

        StepPieces(seconds);
        CreateRacers();
        Recycle();
        Follow();
        Show(seconds);
        if (car.maxDistanceArrived && !isRaceOver)
        {
            isRaceOver = true;
            gm.CrossFinishLine();
            car.EndRace();
        }
        if (stopped || (isRaceOver && !car.isStarted && !car.gameOver))
            GameFinish();
    }

    private void MoveRacers(float seconds)
    {
        foreach (var racer in RacerPool)
        {
            if (racer.InPlay)
                racer.Node.LocalPosition3 += new Vector3(0, 0, -RacerSpeed * seconds);
        }
    }

    // Each firing of the drop timer while the race runs is counted; drops come as the count says.
    private void Drop(float seconds)
    {
        dropClock += seconds;
        if (dropClock + 1e-4f < Row.TrapsFrequency)
            return;
        dropClock -= Row.TrapsFrequency;
        if (drops.Fire())
            CreateTrap();
    }

    private void CreateTrap()
    {
        var isSolid = World.Random.Range(0, 2) == 0;
        var pool = isSolid ? TrapPool : SlowingPool;
        var trap = pool[trapCounter];
        trapCounter = (trapCounter + 1) % Game139Templates.PoolSize;
        var laneX = World.Random.Range(0, 3) switch
        {
            0 => 0f,
            1 => -G139Car.LaneWidth,
            _ => G139Car.LaneWidth,
        };
        ShowWarning(laneX);
        trap.LaneX = laneX;
        trap.SlideFromX = laneX < 0 ? -SlideFromX : SlideFromX;
        trap.Clock = 0;
        trap.IsCounted = trap.IsTouching = false;
        trap.Node.LocalPosition3 = new(trap.SlideFromX, 0, car.z - 1000);
        trap.Node.Active = true;
    }

    private void ShowWarning(float laneX)
    {
        WarnedLaneX = laneX;
        warningPoint.LocalPosition = warningPoint.LocalPosition with
        {
            X = laneX switch
            {
                > 0 => G139Ui.WarningLeft,
                < 0 => G139Ui.WarningRight,
                _ => 0,
            },
        };
        warning.Active = true;
        this.After(
            WarningSeconds,
            () =>
            {
                warning.Active = false;
                WarnedLaneX = null;
            }
        );
    }

    // Dropped pieces wait, then come in ahead of the car: an obstacle slides in from beside the road, a zone lies there.
    private void StepPieces(float seconds)
    {
        foreach (var pool in dropPools)
        {
            foreach (var trap in pool)
            {
                if (!trap.InPlay || trap.Clock < 0)
                    continue;
                var before = trap.Clock;
                trap.Clock += seconds;
                if (before < DropDelay && trap.Clock >= DropDelay)
                {
                    var z = car.z - 2 * Row.MaxSpeed;
                    var x = trap.trapType == TrapType.Trap ? trap.SlideFromX : trap.LaneX;
                    trap.Node.LocalPosition3 = new(x, 0, z);
                }
                if (trap.trapType == TrapType.Trap && trap.Clock >= DropDelay)
                {
                    var share = Math.Clamp((trap.Clock - DropDelay) / SlideSeconds, 0, 1);
                    var x = trap.SlideFromX + (trap.LaneX - trap.SlideFromX) * share;
                    trap.Node.LocalPosition3 = trap.Place with { X = x };
                }
                if (trap.trapType == TrapType.CanSlowTrap && trap.IsCounted && trap.Clock >= SlowingGoesAfter)
                    trap.Node.Active = false;
            }
        }

        foreach (var racer in RacerPool)
        {
            if (racer.Clock < 0)
                continue;
            racer.Clock += seconds;
            var mesh = racer.Node.Get<Mesh3D>();
            mesh.Tint =
                racer.Clock >= BlinkSeconds * BlinkLoops
                    ? Color.White
                    : Color.White.WithAlpha(0.5f + 0.5f * MathF.Cos(2 * MathF.PI * racer.Clock / BlinkSeconds));
            if (racer.Clock >= BlinkSeconds * BlinkLoops)
                racer.Clock = -1;
        }

        if (crashClock >= 0)
        {
            crashClock += seconds;
            particleHolder.Scale3 = new Vector3(Math.Min(0.4f + crashClock * 4, 1));
            if (crashClock >= CrashSeconds)
                (crashClock, particleHolder.Active) = (-1, false);
        }
    }

    private void CreateRacers()
    {
        if (carCount >= Row.TotalRacerCount || !(carPosition.Z - car.z >= 0) || isRaceOver)
            return;
        carCount++;
        var racer = RacerPool[nextRacer];
        nextRacer = (nextRacer + 1) % RacerPool.Count;
        var laneX = World.Random.Range(0, 3) switch
        {
            0 => G139Car.LaneWidth,
            1 => -G139Car.LaneWidth,
            _ => 0f,
        };
        racer.LaneX = laneX;
        racer.IsCounted = racer.IsTouching = false;
        racer.Clock = -1;
        racer.Node.Get<Mesh3D>().Tint = Color.White;
        racer.Node.LocalPosition3 = new(laneX, 0, car.z - Row.RacersFrequency);
        racer.Node.Active = true;
        carPosition = racer.Place;
    }

    // The car's own contacts: a racer or an obstacle stops it, a zone slows it, a racer left behind is overtaken.
    private void Meet()
    {
        var carPlace = new Vector3(car.x, 0, car.z);
        foreach (var racer in RacerPool)
        {
            if (!racer.InPlay)
                continue;
            var touching = Overlaps(racer.Place, carPlace, CarHalfWidth, CarHalfLength);
            if (touching && !racer.IsTouching)
            {
                car.Crash();
                racer.Clock = 0;
                GameAssets.Play("car-crash");
            }
            racer.IsTouching = touching;
        }
        CatchOvertakes();

        foreach (var trap in TrapPool)
        {
            if (!trap.InPlay || trap.Clock < DropDelay || !Overlaps(trap.Place, carPlace, 0.55f, 0.45f))
                continue;
            trap.Node.Active = false;
            car.Crash();
            gm.Hit();
            Feedback.Verdict(bump, isRight: false);
            GameAssets.Play("car-crash");
            particleHolder.LocalPosition3 = new(car.x, 0.4f, car.z - 1.6f);
            (particleHolder.Active, crashClock) = (true, 0);
        }

        foreach (var zone in SlowingPool)
        {
            if (!zone.InPlay || zone.Clock < DropDelay)
                continue;
            var touching = Overlaps(zone.Place, carPlace, 0.8f, 1.2f);
            if (touching && !zone.IsCounted)
            {
                zone.IsCounted = true;
                zone.Clock = DropDelay;
                car.EnterSlowing();
                gm.Hit();
                Feedback.Verdict(bump, isRight: false);
                GameAssets.Play("splash");
            }
            else if (!touching && zone.IsTouching)
            {
                car.LeaveSlowing();
            }
            zone.IsTouching = touching;
        }
    }

    // The score catcher spans the road behind the car: a racer that reaches it has been overtaken, once.
    private void CatchOvertakes()
    {
        foreach (var racer in RacerPool)
        {
            if (!racer.InPlay || racer.IsCounted || !(racer.Place.Z > car.z + CarHalfLength * 2))
                continue;
            racer.IsCounted = true;
            gm.Overtake();
            SetRankingText();
            Feedback.Verdict(rankCard, isRight: true, size: OvertakeTickSize, offset: OvertakeTickAt);
        }
    }

    private static bool Overlaps(Vector3 piece, Vector3 car, float halfWidth, float halfLength) =>
        MathF.Abs(piece.X - car.X) < CarHalfWidth + halfWidth
        && MathF.Abs(piece.Z - car.Z) < CarHalfLength + halfLength;

    // What the car has left behind the camera goes: pieces of the road to the far end, the rest out of play.
    private void Recycle()
    {
        var behind = car.z + CameraOffset.Z + offset;
        foreach (var piece in roadPieces)
        {
            if (piece.LocalPosition3.Z <= behind)
                continue;
            lastGroundPosZ -= offset;
            piece.LocalPosition3 = new(0, 0, lastGroundPosZ);
        }
        foreach (var pool in allPools)
        {
            foreach (var trap in pool)
            {
                if (
                    trap.InPlay
                    && trap.Place.Z > car.z + CameraOffset.Z + 2
                    && (trap.trapType != TrapType.Car || trap.IsCounted)
                )
                    trap.Node.Active = false;
            }
        }
    }

    private void Follow()
    {
        var at = new Vector3(car.x, 0, car.z);
        myCar.LocalPosition3 = at;
        myCar.EulerAngles = new(0, (car.targetX - car.x) * 6, 0);
        camera.Eye = at + CameraOffset;
        camera.LookAt(at + new Vector3(0, 0.6f, -14));
    }

    private void Show(float seconds)
    {
        speedArrow.Angle = car.NeedleAngle;
        if (car.isStarted && !car.gameOver)
            levelArrow.LocalPosition = new(0, G139Ui.MinPoint + (G139Ui.MaxPoint - G139Ui.MinPoint) * car.Progress);

        // The road sways gently from side to side as the race goes on.
        roadBendClock += seconds;
        camera.Curvature = Bend with { X = 0.0004f * MathF.Sin(roadBendClock * 0.35f) };
        if (m_HighAccel is { } engine)
        {
            const float lowPitchMin = 1,
                lowPitchMax = 6,
                highPitchMultiplier = 0.25f;
            engine.Pitch =
                Math.Min(lowPitchMin + (lowPitchMax - lowPitchMin) * car.Revs, lowPitchMax) * highPitchMultiplier;
            engine.Volume = 0.5f;
        }
    }

    private void SetRankingText() => rankingText.Value = $"{gm.ranking}/{gm.Contenders}";

    /// <summary>The car stands: the podium shows the places, and the summary follows.</summary>
    private void GameFinish()
    {
        if (isPodium)
            return;
        isPodium = true;
        gm.MarkEnd();
        if (m_HighAccel is { } engine)
            engine.Stop();
        GameAssets.StopLoop("racing-background-music");
        warning.Active = false;
        dashboard.Active = false;
        finishPanel.Active = true;

        // The podium's scene covers the whole race, which need not be drawn beneath it any more.
        camera.Node.Hidden = true;
        flag.imageList = [.. Enumerable.Range(1, G139Ui.FlagFrames).Select(i => GameAssets.Sprite($"flag-{i}")!)];
        flag.PlayLoop(15);

        List<int> places = [1, 2, 3];
        List<int> pilotsLeft = [1, 2, 3];
        var player = gm.gameStatus == GameStatus.Unranked ? (int?)null : (int)gm.gameStatus;
        var arrivals = new List<Node>();
        if (player is { } own)
        {
            var pilot = Take(pilotsLeft);
            places.Remove(own);
            Stand(character, pilot, own);
            arrivals.Add(character);
        }
        var others = player is null ? 3 : 2;
        for (var i = 0; i < others; i++)
        {
            var racer = pilots[i];
            Stand(racer, Take(pilotsLeft), Take(places));
            arrivals.Add(racer);
        }

        foreach (var picture in arrivals)
        {
            var target = picture.Position;
            picture.LocalPosition -= new Vector2(0, 900);
            var move = picture.MoveTo(target, 1).Ease(Ease.OutBack);
            if (picture == character)
                move.Then(Celebrate);
        }
        gm.Finish(PodiumSeconds);
    }

    private int Take(List<int> from)
    {
        var picked = from[World.Random.Range(0, from.Count)];
        from.Remove(picked);
        return picked;
    }

    private void Stand(Node picture, int pilot, int place)
    {
        picture.Get<Image>().Sprite = GameAssets.Sprite($"pilot-{pilot}-{place}");
        picture.LocalPosition = ranked[place - 1].LocalPosition;
        picture.Name = place.ToString();
    }

    private void Celebrate()
    {
        GameAssets.Play("winning-sound-effect");
        confetti.Active = true;
        showArrow.LocalPosition = character.LocalPosition + new Vector2(0, 250);
        showArrow.Active = true;
        showArrow.Bobbing();
    }
}

/// <summary>Runs the race's fixed steps, also while the car brakes after the end; a pause stops the steps.</summary>
internal sealed class G139Stepper(Game139SceneController race) : Component
{
    protected override void OnFixedStep() => race.Step(World.Time.FixedStep);
}
