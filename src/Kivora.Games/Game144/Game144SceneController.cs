using Kivora.Games.Game144.Movement;

namespace Kivora.Games.Game144;

/// <summary>
/// Maze races: the child steers a mouse through a cardboard maze with four buttons, a cell a press, while a rival mouse
/// walks its own way to the same cheese. The first mouse at the cheese decides the race; each race has a maze of its
/// own cheese and way, and the last race's maze stays for a moment before the summary.
/// </summary>
public sealed class Game144SceneController : StandardGameScene<Game144GameManager>
{
    /// <summary>The time of a step, in which no other press is taken.</summary>
    public const float StepSeconds = 0.5f;

    private const float RivalStartsAfter = 0.5f;
    private const float ToMiddleSeconds = 0.5f;
    private const float GrowSeconds = 0.75f;
    private const float NextAfter = 1.3f;
    private static readonly Vector2 WinnerSize = new(512, 544);
    private const float WinnerStartScale = 0.25f;

    // Where the start picture draws the board, and at what size.
    private const float StartY = 1440;
    private const float StartScale = 0.58f;

    public Node mazeParent { get; internal set; } = null!;
    public IReadOnlyList<G144Button> _buttons { get; internal set; } = [];
    public G144Map? g144Map { get; private set; }
    public G144Mouse? _mouse { get; private set; }
    public G144MouseAI? _mouseAI { get; private set; }

    /// <summary>Whether a press is taken now.</summary>
    public bool _isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "start-screen",
            FirstMove = StartMove.Tap(
                540 + StartScale * Game144Templates.ButtonSide,
                StartY - StartScale * Game144Templates.ButtonY
            ),
        };

    protected override void OnBoardArrived()
    {
        AllowPause();
        // The maze speaks for itself once the race is on: the card makes room.
        Hud.instrutionChange("");
        ShowQuestion();
    }

    protected override void OnStopPlay()
    {
        _isInteractable = false;
        foreach (var button in _buttons)
            button.Reset();
    }

    /// <summary>A press of a direction button: one step, and no other press for the step's time.</summary>
    public void Click(G144Button button)
    {
        if (!_isInteractable || !IsPlaying || _mouse is null)
            return;
        _isInteractable = false;
        GameAssets.Play("step");
        _mouse.Movement(button.MovementType);
        this.After(
            StepSeconds,
            () =>
            {
                if (!gm.IsDecided && !gm.IsEnded)
                    _isInteractable = true;
            }
        );
    }

    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        InitGameScene();
    }

    /// <summary>A race: the maze with the race's cheese, the child's mouse on top of the rival at the entrance.</summary>
    private void InitGameScene()
    {
        gm.CreateQuestion();
        var map = g144Map = mazeParent.Add(Game144Templates.Map(gm.Maze));
        map.SetWay(gm.Way);
        _mouseAI = Game144Templates.Rival(map.Node);
        _mouseAI.Place(map, gm.gvm.speed);
        _mouseAI.WinAI += OnWinAI;
        _mouse = Game144Templates.Child(map.Node);
        _mouse.Place(map);
        _mouse.Move += cell => _mouse.WalkTo(cell, StepSeconds);
        _mouse.GameOver += OnGameOver;
        _isInteractable = true;
        var rival = _mouseAI;
        this.After(RivalStartsAfter, () => rival.Move());
    }

    private void OnGameOver() => Decide(isTrue: true);

    private void OnWinAI() => Decide(isTrue: false);

    /// <summary>
    /// The first mouse at the cheese wins: both stop, and the winner with the cheese comes to the middle of the maze
    /// and grows; then the race is scored and the next one comes. Whatever reaches the cheese later counts for nothing.
    /// </summary>
    private void Decide(bool isTrue)
    {
        if (!gm.Decide() || g144Map is not { } map)
            return;
        _isInteractable = false;
        _mouse?.Halt();
        _mouseAI?.Halt();
        var winner = map.cheese;
        winner.Sprite = GameAssets.Sprite(isTrue ? "mouse-2-win" : "mouse-1-win");
        winner.Node.Size = WinnerSize;
        winner.Node.Scale = new Vector2(WinnerStartScale);
        winner.Node.BringToFront();
        winner.Node.MoveLocalTo(Vector2.Zero, ToMiddleSeconds);
        winner.AlphaTo(1, GrowSeconds);
        winner.Node.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack).Then(() => Judge(isTrue, winner));
    }

    private void Judge(bool isTrue, Image winner)
    {
        gm.CheckAnswer(isTrue);
        GameAssets.PlayVerdict(isTrue);
        Feedback.Verdict(winner, isTrue, seconds: NextAfter - 0.3f, offset: new Vector2(170, -170));
        if (isTrue)
            Feedback.Sparkle(winner, 300);
        if (gm.IsEnded)
            return;
        this.After(NextAfter, NextRace);
    }

    private void NextRace()
    {
        if (gm.IsEnded)
            return;
        g144Map?.Node.Destroy();
        (g144Map, _mouse, _mouseAI) = (null, null, null);
        ShowQuestion();
    }
}
