namespace Kivora.Games.Game51;

/// <summary>A board of candies; the child taps one of the colour that occurs most before the bar runs out.</summary>
public sealed class Game51SceneController : StandardGameScene<Game51GameManager>
{
    /// <summary>The side within the tray that the cells and their spacing share.</summary>
    private const float CellArea = 770;

    private const float Spacing = 15;
    private const float CollectSoundDelay = 0.3f;
    private const float NextAfterRight = 1.3f;
    private const float NextAfterWrong = 1.4f;
    private const float EndDelay = 0.5f;

    public Node tray { get; internal set; } = null!;

    /// <summary>The parent of the cells.</summary>
    public Node board { get; internal set; } = null!;

    /// <summary>The bag that right candies fly into.</summary>
    public Image pumpkin { get; internal set; } = null!;

    public QuestionTimeBar responseTimeMask { get; internal set; } = null!;

    public List<G51Ball> Cells { get; } = [];

    /// <summary>Whether a tap on a cell is taken: only while a board waits for its tap.</summary>
    public bool _isEabled { get; private set; }

    private bool _collected;

    private Game51GameViewModel gvm => gm.gvm;

    protected override GameSetup Setup =>
        new() { StartPicture = $"{gvm.designID}-startscreen", FirstMove = StartMove.Tap(404, 1224) };

    /// <summary>The side of a square cell: the rows and the columns both fit the tray.</summary>
    public static float CellSide(int rows, int columns)
    {
        var most = Math.Max(rows, columns);
        return (CellArea - (most - 1) * Spacing) / most;
    }

    public void OnOptionClicked(G51Ball ball)
    {
        if (!_isEabled)
            return;
        _isEabled = false;
        responseTimeMask.Stop();
        var isRight = gm.RecordAnswer(ball.colorIndex == gm.answer);
        if (gm.IsLastQuestion)
            gm.MarkEnd();
        if (isRight)
        {
            Feedback.Verdict(ball, isRight: true);
            foreach (var cell in Cells)
            {
                if (cell.colorIndex != gm.answer)
                    cell.MakeTransparent();
                else
                {
                    cell.Collect(pumpkin.Node.Position, pumpkin.Node);
                    if (!_collected)
                    {
                        _collected = true;
                        this.After(CollectSoundDelay, () => GameAssets.Play("candy-collect"));
                    }
                }
            }
            GameAssets.Play("Success");
            this.After(NextAfterRight, ShowQuestion);
        }
        else
        {
            // The cross sits on the candy's corner, so that the candy tapped stays in sight beside it.
            var corner = ball.Node.Width * 0.35f;
            Feedback.Verdict(
                ball,
                isRight: false,
                seconds: NextAfterWrong,
                size: ball.Node.Width * 0.5f,
                offset: new Vector2(corner, corner)
            );
            // The commonest colour's candies burst: that is how the right answer is shown.
            foreach (var cell in Cells)
            {
                if (cell.colorIndex == gm.answer)
                    cell.Explode();
                else
                {
                    cell.MakeTransparentDelayed();
                    if (cell.colorIndex == ball.colorIndex)
                        cell.Shake();
                }
            }
            GameAssets.Play("ItemFail");
            this.After(NextAfterWrong, ShowQuestion);
        }
    }

    protected override void OnGameLoaded()
    {
        var design = gvm.designID;
        Scenery.Get<Image>().Sprite = GameAssets.Sprite($"{design}-background");
        tray.Get<Image>().Sprite = GameAssets.Sprite($"{design}-gameboard");
        pumpkin.Sprite = GameAssets.Sprite($"{design}-bag");
    }

    protected override void OnCountdownEnded()
    {
        GameAssets.Play("LevelStartSlide");
        GameAssets.Loop("Background");
        base.OnCountdownEnded();
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
    }

    /// <summary>A pause ends the music for the rest of the game.</summary>
    protected override void OnPaused() => GameAssets.StopLoop("Background");

    private void ShowQuestion()
    {
        _isEabled = false;
        _collected = false;
        responseTimeMask.Stop();
        if (gm.IsLastQuestion)
        {
            gm.Finish(EndDelay);
            return;
        }

        foreach (var cell in Cells)
            cell.Node.Destroy();
        Cells.Clear();
        gm.CreateQuestion();

        var (rows, columns) = (gvm.Row.Row, gvm.Row.Column);
        var side = CellSide(rows, columns);
        GameAssets.Play("NewItemsAppear");
        foreach (var (i, color) in gm.grid.Index())
        {
            var cell = GameAssets.Make<G51Ball>("G51Ball", board);
            Game51Templates.Fit(cell, side);
            var (row, column) = Math.DivRem(i, columns);
            cell.Node.LocalPosition = new Vector2(
                (column - (columns - 1) / 2f) * (side + Spacing),
                ((rows - 1) / 2f - row) * (side + Spacing)
            );
            cell.SetData(color, gvm.designID);
            cell.OnBallClicked = OnOptionClicked;
            Cells.Add(cell);
        }

        _isEabled = true;
        responseTimeMask.Run(gvm.Row.ResponseTime, TimedOut);
    }

    /// <summary>The bar ran out before a tap: the board counts wrong and the next one comes at once.</summary>
    private void TimedOut()
    {
        _isEabled = false;
        gm.RecordAnswer(isRight: false);
        ShowQuestion();
    }
}
