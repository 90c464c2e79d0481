namespace Kivora.App.Game;

/// <summary>The bookkeeping that the rules of all games share: score, counts, turn cells, state and the end.</summary>
public abstract class BaseGameManager : KRBaseAsset
{
    private IHasNode timers = null!;
    private bool showsTurns;

    internal event Action<GameState>? OnStateChanged;
    internal event Action<InGameData>? OnHUDUpdated;
    internal event Action<float>? OnFinishRequested;

    public GameState gameState { get; private set; } = GameState.Loading;
    public BaseGameViewModel ViewModel { get; private set; } = null!;
    public bool IsEnded => gameState == GameState.End;

    /// <summary>Whether the current question is the last of the rules' count.</summary>
    public bool IsLastQuestion => ViewModel.currentQuestionIndex >= ViewModel.Rules.QuestionCount;

    protected RandomSource Random => timers.Node.World.Random;

    /// <summary>Moves to another state, unless the game has ended.</summary>
    public void SetState(GameState state)
    {
        if (IsEnded || state == GameState.Pause)
            return;
        gameState = state;
        OnStateChanged?.Invoke(state);
    }

    /// <summary>Counts the next question as begun and marks its cell as the current one.</summary>
    public void BeginQuestion()
    {
        ViewModel.currentQuestionIndex++;
        MarkTurn(GameQuestionState.Current);
        SetState(GameState.Question);
    }

    /// <summary>The usual judging: counts the answer, scores a right one and marks the cell. It makes no sound.</summary>
    public bool RecordAnswer(bool isRight)
    {
        SetState(GameState.Answer);
        if (isRight)
        {
            AddScore();
            CountRight();
        }
        else
        {
            CountWrong();
        }
        MarkTurn(isRight ? GameQuestionState.Right : GameQuestionState.Wrong);
        return isRight;
    }

    /// <summary>Adds the unit score, or the given points. The gold follows at the next HUD update.</summary>
    public void AddScore(float? points = null) => ViewModel.Score += points ?? ViewModel.unitScore;

    public void CountRight() => ViewModel.CorrectCount++;

    public void CountWrong() => ViewModel.WrongCount++;

    /// <summary>Sets the current question's cell, or the one at an index from 0, if there is one, and updates the HUD.</summary>
    public void MarkTurn(GameQuestionState state, int? index = null)
    {
        var cells = ViewModel.questionIndexHudList;
        var cell = index ?? ViewModel.currentQuestionIndex - 1;
        if (cell >= 0 && cell < cells.Count)
            cells[cell] = state;
        HudUpdater();
    }

    /// <summary>Has the HUD of a <see cref="GameType.TurnAndTime"/> game swap its clock for the turn cells.</summary>
    public void ShowTurns()
    {
        showsTurns = true;
        HudUpdater();
    }

    public void HudUpdater() =>
        OnHUDUpdated?.Invoke(
            new InGameData
            {
                gold = ViewModel.Gold,
                totalTime = ViewModel.Rules.Time,
                gameType = ViewModel.Rules.Type,
                numbers = [.. ViewModel.questionIndexHudList],
                showQuestionTurn = showsTurns,
            }
        );

    /// <summary>The end's first step: input, pausing and the clock are off for good, while animations play on.</summary>
    public void MarkEnd() => SetState(GameState.End);

    /// <summary>Marks the end, and opens the summary after the delay with the score as it is by then.</summary>
    public void Finish(float delay = 0)
    {
        MarkEnd();
        OnFinishRequested?.Invoke(delay);
    }

    internal void StartGame(GameStartData start, IHasNode screen)
    {
        timers = screen;
        SetState(GameState.Loading);
        ViewModel = CreateViewModel();
        ViewModel.Initialize(start);
        Initialize();
    }

    internal GameEndData GameEndDataSetter(GameStartData start)
    {
        var answers = ViewModel.CorrectCount + ViewModel.WrongCount;
        float PerAnswer(float amount) => answers > 0 ? amount / answers : 0;
        return new GameEndData
        {
            score = ViewModel.Gold,
            gameId = ViewModel.GameId,
            catId = ViewModel.CatId,
            level = ViewModel.Level,
            correctCount = ViewModel.CorrectCount,
            wrongCount = ViewModel.WrongCount,
            accuracy = PerAnswer(ViewModel.CorrectCount),
            averageAnswerTime = ViewModel.Rules.ReportedTime > 1 ? PerAnswer(ViewModel.Rules.ReportedTime) : -1,
            fromDailyTraining = start.fromDailyTraining,
            pathId = start.pathId,
            pathIndex = start.pathIndex,
            stampId = start.stampId,
            rewardItemId = start.rewardItemId,
        };
    }

    /// <summary>Runs once the view model has its level: the place to fill decks and read word lists.</summary>
    protected virtual void Initialize() { }

    /// <summary>A delayed call that waits while the game is paused and dies with its screen.</summary>
    protected Tween After(float seconds, Action callback) => timers.After(seconds, callback);

    private protected abstract BaseGameViewModel CreateViewModel();
}

/// <summary>The base of a game's rules, which knows the game's own view model.</summary>
public abstract class BaseGameManager<TViewModel> : BaseGameManager
    where TViewModel : BaseGameViewModel, new()
{
    public TViewModel gvm => (TViewModel)ViewModel;

    private protected sealed override BaseGameViewModel CreateViewModel() => new TViewModel();
}
