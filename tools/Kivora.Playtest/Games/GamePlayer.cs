namespace Kivora.Playtest;

/// <summary>The base of a game's player, which acts through the pointer. Game N's is the class GameNPlayer.</summary>
public abstract class GamePlayer
{
    private const float LongestGame = 900;
    private const int AllStars = 3;

    private readonly HashSet<string> pictured = [];
    private readonly HashSet<string> awaited = [];
    private BaseGameSceneController scene = null!;
    private VerdictWatch watch = null!;
    private int uncounted;

    protected Driver Driver { get; private set; } = null!;
    protected PlayStyle Style { get; private set; }

    /// <summary>Whether the next answer is to be a right one: mixed play answers right and wrong in turn.</summary>
    protected bool PlaysWell =>
        Style == PlayStyle.Right
        || (Style == PlayStyle.Mixed && (Counts.CorrectCount + Counts.WrongCount + uncounted) % 2 == 0);

    protected bool IsOver => scene.Manager.IsEnded;

    private protected BaseGameSceneController Scene => scene;
    private BaseGameViewModel Counts => scene.Manager.ViewModel;

    public static GamePlayer For(int game) =>
        typeof(GamePlayer).Assembly.GetTypes().FirstOrDefault(type => type.Name == $"Game{game}Player") is { } player
            ? (GamePlayer)Activator.CreateInstance(player)!
            : throw new PlaytestException($"Game {game} has no Game{game}Player.");

    /// <summary>Sits through the countdown and plays until the game marks its end.</summary>
    public void PlayToEnd(Driver driver, BaseGameSceneController game, PlayStyle style) =>
        PlayUntil(driver, game, style, () => false);

    /// <summary>
    /// Sits through the countdown and plays well until the game may be paused: at once in most games, after the
    /// first move or a guided start in others.
    /// </summary>
    public void PlayUntilPausable(Driver driver, BaseGameSceneController game) =>
        PlayUntil(driver, game, PlayStyle.Right, () => game.Hud.IsPauseButtonActive);

    private void PlayUntil(Driver driver, BaseGameSceneController game, PlayStyle style, Func<bool> done)
    {
        (Driver, scene, Style) = (driver, game, style);
        game.Node.Attach(new Onlooker(PictureTheMoments));
        watch = game.Node.Attach(
            new VerdictWatch(game, driver.Problems.Add, CrossSeconds) { ExpectsCross = CrossesWrongAnswers }
        );
        driver.WaitUntil(() => game.HasBegun, what: "the countdown's end");
        var deadline = driver.Seconds + LongestGame;
        while (!IsOver && !done())
        {
            driver.Check(driver.Seconds < deadline, "the game comes to an end");
            if (style == PlayStyle.Mixed && !pictured.Contains("pause") && pictured.Contains("wrong"))
                LookAtThePauseMenu();
            Act();
            driver.WaitFrames();
        }
    }

    /// <summary>Checks that the record, and the stars that the service gave for it, fit the style of play.</summary>
    public virtual void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Right)
        {
            Driver.Check(end is { correctCount: > 0, wrongCount: 0 }, "good play makes no mistake");
            Driver.Check(stars == AllStars, $"good play earns three stars, not {stars} for {end.score} points");
        }
        else if (Style == PlayStyle.Wrong)
        {
            Driver.Check(end.wrongCount > 0 || end.score == 0, "bad play counts mistakes or scores nothing");
        }
    }

    /// <summary>Called before each frame of play: looks at the board, and answers if it is time to.</summary>
    protected abstract void Act();

    /// <summary>
    /// The first option that is right when playing well, and the first that is wrong otherwise; the right options
    /// passed over are then to be revealed. Mixed play takes a right one where no option is wrong, as a child would.
    /// </summary>
    protected T Choose<T>(IEnumerable<T> options, Func<T, bool> isRight)
    {
        var all = options.ToList();
        var playsWell = PlaysWell || (Style == PlayStyle.Mixed && all.All(isRight));
        var fitting = all.Where(option => isRight(option) == playsWell).ToList();
        Driver.Check(fitting.Count > 0, $"there is a {(playsWell ? "right" : "wrong")} answer to choose");
        if (!playsWell)
            Missed(all.Where(isRight).OfType<IHasNode>());
        return fitting[0];
    }

    /// <summary>Tells that a mistake was made which the game does not count, so that mixed play turns to a right answer.</summary>
    protected void Erred() => uncounted++;

    /// <summary>
    /// Tells that mixed play's turn to err came where no wrong answer was left to give (the last pair of a board), so
    /// that it errs at the next answer that offers one rather than pass its turn over.
    /// </summary>
    protected void HadNoWrongChoice()
    {
        if (Style == PlayStyle.Mixed && !PlaysWell)
            uncounted++;
    }

    /// <summary>
    /// Whether the game rings the right answers that a wrong one passes over, as the framework does. A game whose own
    /// rules show the right answer another way, in a colour and at a moment of their own, rings none, and says no.
    /// </summary>
    protected virtual bool RevealsWithRing => true;

    /// <summary>
    /// How long a wrong answer's cross stays at least. A game whose own rules bring the next board at once, so that
    /// the cross leaves with the piece that it judges, says how long that piece takes to go.
    /// </summary>
    protected virtual float CrossSeconds => Feedback.ShortestVerdictSeconds;

    /// <summary>
    /// Whether the game puts a cross on a wrong answer, as the framework does. A game whose own rules leave what the
    /// child tapped plain, and tell the answer on the right one alone, says no.
    /// </summary>
    protected virtual bool CrossesWrongAnswers => true;

    /// <summary>Tells the right answers in sight that the coming wrong answer passes over, where they are not options.</summary>
    protected void Missed(IEnumerable<IHasNode> rights)
    {
        if (RevealsWithRing)
            watch.Missed(rights.Select(right => right.Node));
    }

    /// <summary>Takes a moment to look, as a child does; the first question is pictured then.</summary>
    protected void Think(float seconds = 1.1f)
    {
        Driver.Wait(seconds);
        Shot("question");
    }

    /// <summary>Taps the target once it is within reach, unless the game ends first.</summary>
    protected void Tap(IHasNode target)
    {
        if (AwaitTurn(target))
            Driver.Tap(target);
    }

    /// <summary>Drags a piece onto another once it is within reach, unless the game ends first.</summary>
    protected void Drag(IHasNode piece, IHasNode target)
    {
        if (AwaitTurn(piece))
            Driver.Drag(piece, target);
    }

    /// <summary>Hears each sound that starts, for as long as the game's screen is there.</summary>
    protected void Listen(Action<AudioSource, AudioClip> hear) => scene.Node.Attach(new Listener(hear));

    /// <summary>Adds a picture to the contact sheet, once for each label.</summary>
    protected void Shot(string label)
    {
        if (pictured.Add(label))
            Driver.Shot(label);
    }

    private bool AwaitTurn(IHasNode target)
    {
        Driver.TryWaitUntil(() => IsOver || Driver.CanTap(target), Driver.Patience);
        return !IsOver;
    }

    private void LookAtThePauseMenu()
    {
        if (!scene.Hud.IsPauseButtonActive)
            return;
        Driver.Back();
        Driver.Wait(1);
        Shot("pause");
        if (scene.Hud.IsPaused)
            Driver.Tap("Resume");
        Driver.WaitUntil(() => !scene.Hud.IsPaused);
    }

    private void PictureTheMoments()
    {
        ShotAfter("start", 3, when: true);
        ShotAfter(
            "countdown",
            0.7f,
            when: !scene.HasBegun && scene.Node.Find<GameStartController>() is { counter.Active: true }
        );
        ShotAfter("play", 2.2f, when: scene.HasBegun);
        ShotAfter("right", 0.4f, when: Counts.CorrectCount > 0);
        ShotAfter("wrong", 0.4f, when: Counts.WrongCount > 0);
        if (Driver.World.Input.WasPointerPressed && scene.IsPlaying)
            Shot("question");
    }

    private void ShotAfter(string label, float seconds, bool when)
    {
        if (when && awaited.Add(label))
            Driver.World.Root.After(seconds, () => Shot(label)).IgnoreTimeScale();
    }

    /// <summary>Looks on in each frame, and goes with the game's screen.</summary>
    private sealed class Onlooker(Action look) : Component
    {
        protected override void OnLateFrame() => look();
    }

    private sealed class Listener(Action<AudioSource, AudioClip> hear) : Component
    {
        protected override void OnCreate() => World.Audio.ClipStarted += hear;

        protected override void OnDestroy() => World.Audio.ClipStarted -= hear;
    }
}

/// <summary>A player that knows its game's screen.</summary>
public abstract class GamePlayer<TScene> : GamePlayer
    where TScene : BaseGameSceneController
{
    protected TScene Game => (TScene)Scene;
}
