using Kivora.Games.Shared;

namespace Kivora.Games.Game30;

/// <summary>
/// A board of numbered bubbles falls in; the child taps the even or the odd numbers in the asked order. When every one
/// has had its tap the marked bubbles burst, the board sinks away and a new one falls in.
/// </summary>
public sealed class Game30SceneController : StandardGameScene<Game30GameManager>
{
    private const float FirstBoardAfter = 1;
    private const float FirstFallAfter = 0.45f;
    private const float FallSeconds = 0.7f;
    private const float SinkSeconds = 1;
    private const float CrossSeconds = 1;
    private const float CrossLeaves = 0.3f;
    private const float CrossShare = 0.55f;

    private string shownInstruction = "";

    public FallingBoard board { get; internal set; } = null!;

    /// <summary>The bubbles, in the order in which they were laid; bubble k carries the k-th number of the board.</summary>
    public List<G30Button> realBoardElements { get; } = [];

    /// <summary>Whether a tap on a bubble is judged: from the moment a board begins to fall until its last tap.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the board stands still in its cells.</summary>
    public bool IsSettled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = shownInstruction,
            ColorCode = "#072E8EFF",
            StartExit = ScreenAnimationSide.Top,
            FirstMove = FirstBubble,
        };

    // The start picture's bubbles are 2, 4 and 7: the hand taps the one the first board's instruction asks for first.
    private StartMove FirstBubble =>
        (gm.isEven, gm.isAscending) switch
        {
            (false, _) => StartMove.Tap(635, 1405),
            (true, true) => StartMove.Tap(535, 1175),
            (true, false) => StartMove.Tap(430, 1360),
        };

    private Game30GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        gm.CreateQuestion();
        shownInstruction = gm.InstructionKey;
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        AllowPause();
        this.After(FirstBoardAfter, ShowQuestion);
    }

    private void ShowQuestion()
    {
        StartClock();
        Instruct(shownInstruction);
        board.Lay(gvm.Row.HorizontalCount, gvm.Row.VerticalCount, MakeBubble);
        ShowNumbers();
        this.After(FirstFallAfter, DropBoard);
    }

    private G30Button MakeBubble(int number)
    {
        var bubble = GameAssets.Make<G30Button>("G30ButtonPrefab", board);
        bubble.SetData(number, board.CellSize);
        bubble.ButtonClickAction = ButonClicked;
        realBoardElements.Add(bubble);
        return bubble;
    }

    private void ShowNumbers()
    {
        foreach (var bubble in realBoardElements)
        {
            bubble.SetContentInt(gvm.questionList[bubble.index]);
            bubble.Restyle(gm.isEven);
        }
    }

    // Taps count from the moment the board begins to fall.
    private void DropBoard()
    {
        board.DropIn(() => IsSettled = true, FallSeconds);
        isInteractable = true;
    }

    private void ButonClicked(G30Button bubble)
    {
        if (!isInteractable)
            return;
        var isRight = gm.CheckAnswer(bubble.contentInt, out var due);
        if (isRight)
        {
            bubble.ChangeClickSprite(gm.isEven);
            Feedback.Sparkle(bubble, board.CellSize * 0.6f);
            GameAssets.Play("ding");
        }
        else
        {
            Missed(bubble, realBoardElements.First(other => other.contentInt == due));
        }
        if (!gm.IsBoardDone)
            return;
        isInteractable = false;
        EndBoard();
    }

    private void Missed(G30Button tapped, G30Button due)
    {
        // The cross stays where the child tapped, even when the board sinks away beneath it.
        var place = board.Node.Add(Ui.Node("Tapped", board.CellSize, board.CellSize).At(tapped.Node.AnchoredPosition));
        Feedback.Verdict(place, isRight: false, CrossSeconds, size: board.CellSize * CrossShare);
        place.After(CrossSeconds + CrossLeaves, place.Destroy);
        tapped.Shake();
        GameAssets.PlayVerdict(isRight: false);
        // The bubble that was due is marked as a right tap would have marked it, with no ring.
        due.ChangeClickSprite(gm.isEven);
    }

    private void EndBoard()
    {
        isInteractable = IsSettled = false;
        foreach (var bubble in realBoardElements.Where(bubble => bubble.isCorrect))
        {
            bubble.ElementBomb();
            Game30Templates.Burst(board.Node, bubble.Node.AnchoredPosition, board.CellSize);
        }
        GameAssets.Play("bubbles-popping");
        board.SweepOut(NewBoard, SinkSeconds);
    }

    private void NewBoard()
    {
        gm.CreateQuestion();
        ShowNumbers();
        if (gm.InstructionKey != shownInstruction)
        {
            shownInstruction = gm.InstructionKey;
            Instruct(shownInstruction);
        }
        DropBoard();
    }
}
