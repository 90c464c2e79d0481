/*
 * Runs the mirror game's question loop. Once the board has arrived, ShowQuestion has the manager
 * draw a question into gvm and lays out the mirror, the picture and the cells from it. A tap comes
 * back through OnCellItemClicked, which has the manager judge it, plays the reaction and schedules
 * the next ShowQuestion. The flag isActive is set when a question is laid out and cleared by the
 * first accepted tap, so each question is answered at most once.
 */
namespace Kivora.Games.Game10;

/// <summary>A picture stands beside a mirror; the child finds its mirror image among turned and flipped copies.</summary>
public sealed class Game10SceneController : StandardGameScene<Game10GameManager>
{
    private const float PictureShare = 0.8f;
    private const float MirrorFadeSeconds = 0.2f;
    private const float PictureDelay = 0.2f;
    private const float PictureGrowSeconds = 0.5f;
    private const float AnswerSeconds = 1;
    private const float WrongAnswerSeconds = 1.1f;

    // After a wrong tap has cracked its cell, the right cell lights up as a right tap's does.
    private const float RightLightsAfter = 0.1f;
    private const int CrowdedColumns = 3;

    private bool isActive;

    public GridLayout options { get; internal set; } = null!;
    public Image questionImage { get; internal set; } = null!;
    public Dictionary<G10MirrorSide, Node> mirrors { get; } = [];

    /// <summary>The cells of the question on show, row by row.</summary>
    public List<Game10CellItem> cells { get; } = [];

    /// <summary>Whether the cells have grown in and wait for a tap.</summary>
    public bool IsChoosing => isActive && cells.TrueForAll(cell => cell.canClick);

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#4F4343FF",
            StartPicture = "start-screen",
            FirstMove = StartMove.Tap(440, 1750),
        };

    private Game10GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        // Two columns take 2 * 360 + 40 = 760 and three take 3 * 270 + 2 * 20 = 850, the full
        // width of the Options node.
        var (side, spacing) = gvm.Row.ColumnCount < CrowdedColumns ? (360, 40) : (270, 20);
        options.Columns = gvm.Row.ColumnCount;
        options.CellSize = new Vector2(side);
        options.Spacing = new Vector2(spacing);
        questionImage.Node.Size = options.CellSize * PictureShare;
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        StartClock();
        AllowPause();
    }

    protected override void OnBoardArrived() => ShowQuestion();

    private void ShowQuestion()
    {
        // The question must be drawn first, as the steps below read it from gvm; DealCells also
        // reuses the sprite that ShowPicture sets.
        gm.CreateQuestion();
        GameAssets.Play("appear", volume: 0.4f);
        ShowMirror();
        ShowPicture();
        DealCells();
        isActive = true;
    }

    private void ShowMirror()
    {
        // Hiding all four first leaves one mirror showing, and Game10Player throws if it finds
        // more than one.
        foreach (var mirror in mirrors.Values)
            mirror.Alpha = 0;
        mirrors[gvm.MirrorSide].FadeTo(1, MirrorFadeSeconds);
    }

    private void ShowPicture()
    {
        questionImage.Sprite = GameAssets.Sprite(gvm.Picture);
        questionImage.Turned(gvm.zRotation).Scaled(0).Node.Active = true;
        questionImage.ScaleTo(1, PictureGrowSeconds).Delay(PictureDelay).Ease(Ease.OutBack);
    }

    private void DealCells()
    {
        options.Node.DestroyChildren();
        // The list is refilled in the order of gvm.Cells, so that a cell's index can be compared
        // with AnswerIndex.
        cells.Clear();
        foreach (var orientation in gvm.Cells)
        {
            var cell = options.Node.Add(Game10Templates.Cell(options.CellSize.X, OnCellItemClicked));
            cell.SetData(questionImage.Sprite, orientation);
            cells.Add(cell);
        }
    }

    private void OnCellItemClicked(Game10CellItem cell)
    {
        if (!isActive || !cell.canClick)
            return;
        isActive = false;
        var isRight = gm.CheckAnswer(cells.IndexOf(cell));
        GameAssets.PlayVerdict(isRight);
        cell.ShowVerdict(isRight);
        if (isRight)
        {
            cell.ShowRightAnimation();
        }
        else
        {
            cell.ShowWrongAnimation();
            // The right cell is looked up now, and only its animation waits.
            this.After(RightLightsAfter, cells[gvm.AnswerIndex].ShowRightAnimation);
        }
        // The wrong case waits 0.1 s longer, so the right cell stays lit for 1 s either way.
        this.After(isRight ? AnswerSeconds : WrongAnswerSeconds, ShowQuestion);
    }
}
