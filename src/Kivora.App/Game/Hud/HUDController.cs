namespace Kivora.App.Game;

/// <summary>The frame over every game: its instruction, one bar, the gold, the hearts and the pause menu.</summary>
public sealed class HUDController : KRBaseComponent
{
    private const float EntrySeconds = 0.5f;
    private const float DimmedButton = 0.5f;

    private HUDModel model = new();
    private InGameData? current;
    private bool isPauseAllowed;
    private bool isEnded;
    private bool isTimeOver;

    /// <summary>The clock of a timed game has run out, or the last heart is gone.</summary>
    public event Action? TimeOver;

    /// <summary>The clock of a <see cref="GameType.TurnAndTime"/> game has run out.</summary>
    public event Action? QuestionTimeOver;

    /// <summary><see cref="IsPaused"/> has changed.</summary>
    public event Action? PauseChanged;

    /// <summary>The pause menu has come in.</summary>
    public event Action? GamePaused;

    /// <summary>The pause menu has gone out.</summary>
    public event Action? GameUnPaused;

    public event Action? DidExitGame;
    public event Action? GameRestarted;

    public InstructionLine instruction { get; internal set; } = null!;
    public PNLTime timerPanel { get; internal set; } = null!;
    public PNLTurn turnPanel { get; internal set; } = null!;
    public PNLProgressive progressivePanel { get; internal set; } = null!;
    public PNLGold goldPanel { get; internal set; } = null!;
    public HealthBar healthBar { get; internal set; } = null!;
    public PauseMenu pauseMenu { get; internal set; } = null!;
    public Node pauseButton { get; internal set; } = null!;

    /// <summary>Whether the game stands still: from the press of pause until the menu has gone again.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether <see cref="PauseAction"/> would pause or resume now.</summary>
    public bool IsPauseButtonActive =>
        !isEnded && !pauseMenu.IsMoving && (IsPaused || (isPauseAllowed && !IsLastSecond));

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    private bool IsLastSecond => current?.gameType == GameType.Time && timerPanel is { IsTicking: true, TimeLeft: < 1 };

    public void SetData(HUDModel hudModel)
    {
        model = hudModel;
        instruction.Show(model.instruction);
        SetInstructionColor(model.colorCode);
        pauseMenu.txtGameName.Value = model.gameName;
        pauseMenu.txtDetailedInstruction.Value = model.detailedInstruction;
    }

    public void SetInstructionColor(string colorCode) => instruction.Label.Color = GameInk.Of(colorCode);

    /// <summary>Swaps the instruction, leaving it away for <paramref name="delayTime"/> seconds.</summary>
    public void instrutionChange(string text, float delayTime = 0) => instruction.Change(text, delayTime);

    /// <summary>The first update chooses the bar. A later one shows a change of the gold and of one turn cell.</summary>
    public void InGameDataUpdated(InGameData update)
    {
        if (current is null)
            ShowBar(update);
        else
            ShowChanges(current, update);
        current = update;
    }

    /// <summary>Starts the clock anew, whatever it showed.</summary>
    public void StartTimer(int totalTime)
    {
        if (!isEnded)
            timerPanel.StartTimer(totalTime);
    }

    public void PauseTimer() => timerPanel.IsHeld = true;

    /// <summary>Lets the clock run, starting it with the game's time if it has never run.</summary>
    public void UnPauseTimer()
    {
        if (!timerPanel.IsStarted)
            StartTimer(current?.totalTime ?? 0);
        timerPanel.IsHeld = isEnded;
    }

    public void HudPauseButtonActivate() => isPauseAllowed = true;

    public void HudPauseButtonDeActivate() => isPauseAllowed = false;

    /// <summary>Shows a row of hearts below the instruction, or on <paramref name="place"/>.</summary>
    public void OpenHealthBar(int healthCount, Sprite? heartSprite = null, Node? place = null) =>
        healthBar.Open(healthCount, heartSprite, place);

    public void HealthDecrease() => healthBar.Decrease(lastOneGone: () => TimeOver?.Invoke());

    /// <summary>Pauses a running game or resumes a paused one, if that is allowed now.</summary>
    public void PauseAction()
    {
        if (!IsPauseButtonActive)
            return;
        if (IsPaused)
        {
            Sounds.PlayBackSoundFX();
            pauseMenu.Hide(Resume);
            return;
        }
        Sounds.PlayMenuOpenSoundFX();
        SetPaused(true);
        pauseMenu.Show(() => GamePaused?.Invoke());
    }

    public void ExitGame() => Leave(DidExitGame);

    public void Restart() => Leave(GameRestarted);

    /// <summary>Stops the clock and switches pausing off, both for good.</summary>
    public void End()
    {
        isEnded = true;
        PauseTimer();
        if (IsPaused && pauseMenu.IsOpen)
            pauseMenu.Hide(Resume);
    }

    protected override void OnStart()
    {
        timerPanel.TimerOver += TimerOver;
        if (model.isTimerSoundActive)
            timerPanel.TimerPlay += () => KRSoundManager.instance.PlayCountDownSound();
        Node.MoveAnchoredTo(Vector2.Zero, EntrySeconds)
            .From(ScreenAnimationSide.Right.Offset)
            .Ease(Ease.InBack)
            .Then(() => instruction.Introduce(SpokenInstruction.Of(model)));
    }

    protected override void OnLateFrame() => pauseButton.Alpha = isPauseAllowed && !isEnded ? 1 : DimmedButton;

    private void ShowBar(InGameData first)
    {
        timerPanel.Node.Active = first.gameType is GameType.Time or GameType.TurnAndTime;
        progressivePanel.Node.Active = first.gameType == GameType.Progressive;
        if (first.gameType == GameType.Turn)
            turnPanel.SetData(first.numbers);
    }

    private void ShowChanges(InGameData before, InGameData now)
    {
        if (now.gold != before.gold && !isTimeOver)
            goldPanel.UpdateGold(now.gold);

        if (turnPanel.Node.Active)
        {
            var changed = now.numbers.Zip(before.numbers).TakeWhile(cell => cell.First == cell.Second).Count();
            if (changed < Math.Min(now.numbers.Count, turnPanel.Cells.Count))
                turnPanel.UpdateTurnBarFor(changed, now.numbers[changed]);
        }
        else if (now is { gameType: GameType.TurnAndTime, showQuestionTurn: true })
        {
            PauseTimer();
            timerPanel.Node.Active = false;
            turnPanel.SetData(now.numbers);
        }
    }

    private void TimerOver()
    {
        isTimeOver = current?.gameType == GameType.Time;
        (isTimeOver ? TimeOver : QuestionTimeOver)?.Invoke();
    }

    private void Resume()
    {
        SetPaused(false);
        GameUnPaused?.Invoke();
    }

    // Stopping the world's time, and nothing else, means that just what was running goes on afterwards.
    private void SetPaused(bool isPaused)
    {
        IsPaused = isPaused;
        Time.Scale = isPaused ? 0 : 1;
        if (isPaused)
            KRSoundManager.instance.GameSoundPause();
        else
            KRSoundManager.instance.GameSoundUnpause();
        PauseChanged?.Invoke();
    }

    private void Leave(Action? leave)
    {
        if (!pauseMenu.IsOpen)
            return;
        Sounds.PlayGeneralButtonSoundFX();
        pauseMenu.Freeze();
        leave?.Invoke();
    }
}
