namespace Kivora.Games.Game42;

/// <summary>A belt carries shapes of many colours and patterns past bins; the child drags each into the bin it fits.</summary>
public sealed class Game42SceneController : StandardGameScene<Game42GameManager>
{
    // A wrong bin's cross sits on its lid, clear of the colour, pattern or shape that the bin stands for.
    private const float CrossSize = 100;
    private static readonly Vector2 CrossPlace = new(65, 95);

    private const float BinsWidth = 960;
    private const float OneRowY = 300;
    private const float UpperRowY = 460;
    private const float LowerRowY = 150;
    private const float ShowDelay = 0.1f;
    private const float OffTheBeltDelay = 0.5f;
    private const float LowestRide = 240;
    private const float HighestRide = 480;

    private Tween? spawnAttempt;
    private float lastCreateTimePass;
    private int correctCount;

    public Node bins { get; internal set; } = null!;
    public Node spawnPoints { get; internal set; } = null!;
    public Node line1 { get; internal set; } = null!;
    public Node line2 { get; internal set; } = null!;

    /// <summary>The bins of the board.</summary>
    public List<G42UpperElement> boardElements { get; } = [];

    /// <summary>The elements of the board by their index; a sorted one is gone.</summary>
    public List<G42Element> realBoardElements { get; } = [];

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#072E8EFF",
            StartExit = ScreenAnimationSide.Top,
            FirstMove = StartMove.Drag(200, 1580, 245, 1170),
        };

    private Game42GameViewModel gvm => gm.gvm;

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        MoveBant();
        gm.CreateQuestion();
        this.After(ShowDelay, ShowQuestion);
        AllowPause();
    }

    protected override void OnPlayFrame() => lastCreateTimePass += Time.Delta;

    private void ShowQuestion()
    {
        StartClock();
        CreateBoard();
    }

    /// <summary>The belt's two stripe segments scroll on, one after the other, for as long as the screen is there.</summary>
    private void MoveBant()
    {
        line1.LocalPosition = Vector2.Zero;
        line2.LocalPosition = new Vector2(-line2.Width, 0);
        line1.MoveLocalXTo(line1.Width, gvm.Row.SpeedRate);
        line2.MoveLocalXTo(0, gvm.Row.SpeedRate).Then(MoveBant);
    }

    private void CreateBoard()
    {
        spawnAttempt?.Cancel();
        foreach (var (i, picture) in gvm.optionsImageList.Index())
        {
            var bin = GameAssets.Make<G42UpperElement>("Game42/G42UpperElement", bins);
            bin.Node.LocalPosition = BinPlace(i);
            bin.SetData(picture, gm.questionType, i);
            boardElements.Add(bin);
        }
        foreach (var (i, code) in gvm.questionList.Index())
        {
            var element = GameAssets.Make<G42Element>("Game42/G42Element", spawnPoints);
            element.SetData(code, i, gvm.Row.SpeedRate, bins);
            element.ButtonClickAction = ButonClicked;
            element.ButtonOutScreen = ButtonOutScreen;
            element.Node.Active = false;
            realBoardElements.Add(element);
        }
        this.After(
            ShowDelay,
            () =>
            {
                GameAssets.Play("LevelEnd");
                this.After(ShowDelay, BoardElementCreate);
            }
        );
    }

    /// <summary>Where bin i stands: with more than three bins the first ones take the upper row.</summary>
    private Vector2 BinPlace(int i)
    {
        var (upper, lower) = (gvm.upperColumnCount, gvm.lowerColumnCount);
        var (column, inRow, y) =
            upper == 0 ? (i, lower, OneRowY)
            : i < upper ? (i, upper, UpperRowY)
            : (i - upper, lower, LowerRowY);
        var step = BinsWidth / inRow;
        return new Vector2((column - (inRow - 1) / 2f) * step, y);
    }

    /// <summary>
    /// Brings the first element that waits off the belt on, once the spawn interval has passed since the last one,
    /// and keeps one attempt pending until none waits.
    /// </summary>
    private void BoardElementCreate()
    {
        if (gm.IsEnded)
            return;
        spawnAttempt?.Cancel();
        if (realBoardElements.FirstOrDefault(element => element.IsAlive && !element.Node.Active) is not { } waiting)
            return;
        var spawnRate = gvm.Row.SpawnRate;
        if (lastCreateTimePass <= spawnRate)
        {
            spawnAttempt = this.After(spawnRate - lastCreateTimePass, BoardElementCreate);
            return;
        }
        lastCreateTimePass = 0;
        waiting.Enter(new Vector2(0, Random.Range(LowestRide, HighestRide)));
        GameAssets.Play("new-item");
        spawnAttempt = this.After(spawnRate, BoardElementCreate);
    }

    /// <summary>An element has ridden off the end: it waits to come on again at the start.</summary>
    private void ButtonOutScreen(G42Element element)
    {
        spawnAttempt?.Cancel();
        element.Node.Active = false;
        this.After(OffTheBeltDelay, BoardElementCreate);
    }

    private void ButonClicked(G42Element element, G42UpperElement bin)
    {
        if (!IsPlaying)
        {
            element.WrongAction();
            return;
        }
        if (!gm.IsRight(element.code, bin.index))
        {
            element.WrongAction();
            GameAssets.Play("ItemFail");
            Feedback.Verdict(bin, isRight: false, size: CrossSize, offset: CrossPlace);
            var right = boardElements.First(other => gm.IsRight(element.code, other.index));
            Feedback.Reveal(right);
            gm.IncreaseWrongCount();
            return;
        }

        element.Node.Destroy();
        GameAssets.Play("ItemSuccess");
        Feedback.Sparkle(bin, radius: 170);
        gm.IncreaseScore();
        if (++correctCount < realBoardElements.Count)
            return;
        correctCount = 0;
        GameAssets.Play("LevelSuccess");
        PuzzleParticleController.BurstOver(bin);
        gm.CreateQuestion();
        this.After(ShowDelay, NextBoard);
    }

    private void NextBoard()
    {
        for (var i = boardElements.Count - 1; i >= 0; i--)
            boardElements[i].Node.Destroy();
        boardElements.Clear();
        realBoardElements.Clear();
        CreateBoard();
    }
}
