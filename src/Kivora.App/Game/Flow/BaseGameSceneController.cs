namespace Kivora.App.Game;

/// <summary>
/// The flow of every game: start screen, HUD, play, end, summary and the hand-back to the caller. A game fills in the
/// hooks, and decides when its clock runs and when it may be paused.
/// </summary>
public abstract partial class BaseGameSceneController : KRBaseSceneController
{
    /// <summary>The scene parameter that holds the start data.</summary>
    public const string StartDataKey = "gameData";

    private readonly HashSet<string> givenInstructions = [];
    private AudioClip? instructionVoice;
    private readonly List<Tween> telling = [];
    private GameStartData startData = null!;
    private GameSetup setup = null!;
    private Node? underlay;
    private readonly Dictionary<string, Node> layers = [];

    // Owns the flow's own delays, so that a game can cancel all of its tweens without stranding the screen.
    private Node flow = null!;

    /// <summary>All that is the game's own. It takes input only during play.</summary>
    public Node Stage { get; internal set; } = null!;

    /// <summary>The backdrop, and the parent of whatever else stands behind the board.</summary>
    public Node Scenery { get; internal set; } = null!;

    /// <summary>The panel, as large as the screen, that slides in when play begins.</summary>
    public Node Question { get; internal set; } = null!;

    /// <summary>The part of <see cref="Question"/> below the HUD.</summary>
    public Node gameBoard { get; internal set; } = null!;

    /// <summary>A second panel above the first, inactive until the game shows it.</summary>
    public Node Answer { get; internal set; } = null!;

    public HUDController Hud { get; private set; } = null!;
    public BaseGameManager Manager { get; private set; } = null!;

    /// <summary>Whether the countdown is over.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>Whether the countdown is over and the game is neither paused nor ended.</summary>
    public bool IsPlaying => HasBegun && !Manager.IsEnded && !Hud.IsPaused;

    /// <summary>How the screen comes and goes. It is read once, after <see cref="OnGameLoaded"/>, so it may depend on the level.</summary>
    protected virtual GameSetup Setup => new();

    /// <summary>The backdrop layer of <see cref="GameSetup.Layers"/> that shows that picture.</summary>
    public Node Layer(string picture) => layers[picture];

    /// <summary>Starts the clock with the rules' time, unless it has been started before.</summary>
    public void StartClock()
    {
        if (!Hud.timerPanel.IsStarted)
            Hud.UnPauseTimer();
    }

    /// <summary>Stops the clock until <see cref="ResumeClock"/>; the pause menu does not undo it.</summary>
    public void HoldClock() => Hud.PauseTimer();

    /// <summary>Lets the clock run, starting it if need be.</summary>
    public void ResumeClock() => Hud.UnPauseTimer();

    public void AllowPause() => Hud.HudPauseButtonActivate();

    public void ForbidPause() => Hud.HudPauseButtonDeActivate();

    /// <summary>
    /// Swaps the instruction for the game's text of that key, leaving it away for <paramref name="gap"/> seconds. The
    /// first time, it is also spoken if the game has a voice clip of the same name.
    /// </summary>
    /// <returns>The seconds for which it is spoken.</returns>
    public float Instruct(string key, float gap = 0)
    {
        Hud.instrutionChange(GameAssets.Text(key), gap);
        if (!givenInstructions.Add(key) || KRAssetBundleManager.instance.FindGameVoice(key) is not { } voice)
            return 0;

        CancelTelling();
        return Speak(voice);
    }

    /// <summary>
    /// Shows the line and tells its clips in turn, each <see cref="SpokenSequence.Breath"/> after the last one ends;
    /// <paramref name="told"/> comes that breath after the last. Any instruction still being told is cut off.
    /// </summary>
    /// <returns>The seconds that the telling takes.</returns>
    public float Instruct(SpokenSequence line, Action? told = null)
    {
        Hud.instrutionChange(line.Text, 0);
        CancelTelling();
        if (instructionVoice is not null)
            KRSoundManager.instance.StopVoice(instructionVoice);
        var clips = line.Pieces.Select(piece => KRAssetBundleManager.instance.FindGameVoice(piece.Clip)).ToList();
        var (starts, end) = SpokenSequence.Timing(clips);
        for (var i = 0; i < clips.Count; i++)
        {
            var clip = clips[i];
            telling.Add(this.After(starts[i], () => Speak(clip)));
        }
        if (told is not null)
            telling.Add(this.After(end, told));
        return end;
    }

    // A quick child can reach the next step while the last one is still being told.
    private float Speak(AudioClip? voice)
    {
        if (voice is null)
            return 0;
        if (instructionVoice is not null)
            KRSoundManager.instance.StopVoice(instructionVoice);
        instructionVoice = voice;
        return KRSoundManager.instance.PlayVoice(voice, GameAssets.EffectVolume);
    }

    private void CancelTelling()
    {
        foreach (var piece in telling)
            piece.Cancel();
        telling.Clear();
    }

    /// <summary>Takes a heart. With the last one the end is marked, and <see cref="OnTimeOver"/> follows.</summary>
    public void LoseHeart()
    {
        if (Manager.IsEnded)
            return;
        Hud.HealthDecrease();
        if (Hud.healthBar.HeartsLeft == 0)
            Manager.MarkEnd();
    }

    /// <summary>Cancels the game's own tweens, delayed calls and routines. The HUD and the flow go on.</summary>
    public void CancelPlayTweens()
    {
        Node.CancelTweens();
        StopRoutines();
        Stage.CancelTweens(withChildren: true);
        foreach (var component in Stage.FindAll<Component>(includeInactive: true))
            component.StopRoutines();
    }

    /// <summary>
    /// Stops the play that is under way now, the game's tweens and delayed calls, as a demonstration does while it
    /// points at something: what begins afterwards, such as the hand's pulse or a delay, runs, and the rest waits for
    /// <see cref="FrozenPlay.GoOn"/>. The HUD and the flow go on.
    /// </summary>
    public FrozenPlay FreezePlay() =>
        new([.. Node.PauseRunningTweens(), .. Stage.PauseRunningTweens(withChildren: true)]);

    /// <summary>The view model has its level; nothing is on show yet.</summary>
    protected virtual void OnGameLoaded() { }

    protected virtual void OnHudReady() { }

    /// <summary>The countdown is over. Unless replaced, the board slides in.</summary>
    protected virtual void OnCountdownEnded() => SlideBoardIn();

    /// <summary>The board stands in place: the usual moment to allow pausing, start the clock and ask.</summary>
    protected virtual void OnBoardArrived() { }

    /// <summary>Each frame of play; the place to poll the pointer.</summary>
    protected virtual void OnPlayFrame() { }

    protected virtual void OnPlayFixedStep() { }

    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    /// <summary>The clock of a <see cref="GameType.TurnAndTime"/> game has run out.</summary>
    protected virtual void OnQuestionTimeOver() { }

    /// <summary>
    /// Ends a game that carries a coin bonus: where <paramref name="mayPay"/> and the bag still shows a coin, its coins
    /// fly to the gold, each paying its share through <paramref name="pay"/>, and the summary waits for them; otherwise
    /// it opens after <paramref name="otherwise"/> seconds.
    /// </summary>
    protected void FinishWithBonus(CoinBonus bonus, Action<float> pay, bool mayPay = true, float otherwise = 0)
    {
        if (mayPay && bonus.Shown > 0)
        {
            bonus.PayOut(Hud.goldPanel.imgGold.Node, pay);
            Manager.Finish(bonus.Settings.EndDelay);
        }
        else
            Manager.Finish(otherwise);
    }

    /// <summary>The time or the hearts have run out, and the end is marked. Unless replaced, the summary opens at once.</summary>
    protected virtual void OnTimeOver() => Manager.Finish();

    /// <summary>Once, when play stops for good: at time-over, at the summary, on exit or restart, or when destroyed.</summary>
    protected virtual void OnStopPlay() { }

    /// <summary>The screen is about to go.</summary>
    protected virtual void OnClose() { }

    /// <summary>Slides in what waits beside the screen, and then calls <see cref="OnBoardArrived"/>.</summary>
    protected void SlideBoardIn()
    {
        var seconds = setup.SlideSeconds;
        Scenery.MoveAnchoredTo(Vector2.Zero, seconds);
        if (underlay is not null && setup.UnderlayLeavesBy is { } side)
            underlay.MoveAnchoredTo(side.Offset, seconds);
        else if (underlay is not null && setup.UnderlayFades)
            underlay.FadeTo(0, seconds);
        foreach (var layer in setup.Layers)
        {
            var node = layers[layer.Picture];
            if (layer.ComesIn)
                node.MoveAnchoredTo(Vector2.Zero, seconds);
            else
                node.MoveAnchoredTo(layer.Side.Offset, seconds).Then(() => node.FadeTo(0, LayerFadeSeconds));
        }
        Question.MoveAnchoredTo(Vector2.Zero, seconds).Then(OnBoardArrived);
    }

    protected sealed override void OnStart()
    {
        Analytics.Custom("GameSceneView");
        startData = (GameStartData)KRSceneManager.instance.GetParamsByBase(this)![StartDataKey]!;
        flow = Node.Add(new Node("Flow"));
        StartManager();
        OnGameLoaded();
        setup = Setup;
        PlacePanels();
        LoadGameStartAndHud();
        OnHudReady();
    }

    protected sealed override void OnFrame()
    {
        if (!Manager.IsEnded && World.Input.TakeBackPress())
            Hud.PauseAction();
        if (IsPlaying)
            OnPlayFrame();
    }

    protected sealed override void OnFixedStep()
    {
        if (IsPlaying)
            OnPlayFixedStep();
    }

    protected sealed override void OnAppPause()
    {
        if (IsPlaying)
            Hud.PauseAction();
    }

    // A layer that has left is out of sight already; the fade only keeps it from showing should the screen move.
    private const float LayerFadeSeconds = 0.01f;

    private protected abstract BaseGameManager CreateManager();

    private void PlacePanels()
    {
        Question.AnchoredPosition = setup.BoardWaits?.Offset ?? Vector2.Zero;
        var front = Scenery;
        foreach (var layer in setup.Layers)
        {
            var node = Stage.Add(Backdrop.Picture(GameAssets.Sprite(layer.Picture)).Named(layer.Picture)).Node;
            node.SiblingIndex = front.SiblingIndex + 1;
            node.AnchoredPosition = layer.ComesIn ? layer.Side.Offset : Vector2.Zero;
            layers.Add(layer.Picture, node);
            front = node;
        }
        if (!setup.ScenerySlides)
            return;
        Scenery.AnchoredPosition = Question.AnchoredPosition;
        underlay = Stage.Add(Backdrop.Picture(GameAssets.Sprite(setup.StartPicture))).Node;
        underlay.SendToBack();
    }

    private void StartManager()
    {
        Manager = CreateManager();
        Manager.OnStateChanged += OnGameStateChanged;
        Manager.OnFinishRequested += FinishAfter;
        Manager.StartGame(startData, this);
        Manager.SetState(GameState.GameStart);
    }

    private void LoadGameStartAndHud()
    {
        var viewModel = Manager.ViewModel;
        var model = new HUDModel
        {
            gameId = $"game{viewModel.GameId}",
            gameName = viewModel.GameName,
            gameType = viewModel.Rules.Type,
            instruction = setup.InstructionText ?? GameAssets.Text(setup.Instruction),
            detailedInstruction = GameAssets.Text("detailedInstruction"),
            colorCode = setup.ColorCode,
            isTimerSoundActive = setup.TimerSound,
        };
        var start = Templates.Instantiate<GameStartController>("GameStart", this);
        start.SetData(GameAssets.Sprite(setup.StartPicture), GameStartEnded, setup.StartExit, model, setup.FirstMove);
        start.imgIcon.Sprite = KRAssetBundleManager.instance.GetGameIconSprite(viewModel.GameId);
        BuildHud(model, viewModel.Rules);
    }

    private void BuildHud(HUDModel model, GameRules rules)
    {
        Hud = Templates.Instantiate<HUDController>("HUD", this);
        Hud.SetData(model);
        Hud.TimeOver += TimeOver;
        Hud.QuestionTimeOver += OnQuestionTimeOver;
        Hud.PauseChanged += FollowPlay;
        Hud.GamePaused += OnPaused;
        Hud.GameUnPaused += OnResumed;
        Hud.DidExitGame += () => Abandon(shouldRestart: false);
        Hud.GameRestarted += () => Abandon(shouldRestart: true);
        Manager.OnHUDUpdated += Hud.InGameDataUpdated;
        Manager.HudUpdater();

        Hud.progressivePanel.SetProgressiveData(rules.QuestionCount);
        if (rules.Hearts > 0)
            Hud.OpenHealthBar(rules.Hearts);
        Stage.Find<ComboBar>(includeInactive: true)?.SetData(rules.ComboMax);
    }

    private void GameStartEnded()
    {
        HasBegun = true;
        Stage.Hidden = Hud.healthBar.Node.Hidden = false;
        FollowPlay();
        OnCountdownEnded();
    }

    private void OnGameStateChanged(GameState state)
    {
        KRLogManager.Log($"OnGameStateChanged -> {(state == GameState.GameStart ? "Intro" : state)}");
        if (state != GameState.End)
            return;
        Hud.End();
        FollowPlay();
    }

    private void FollowPlay()
    {
        // The end may be marked from within a drop, so a drag is let go only once the pointer's events are over.
        if (Stage.Interactable && !IsPlaying)
            flow.After(0, World.Input.CancelDrag).IgnoreTimeScale();
        Stage.Interactable = IsPlaying;
    }
}
