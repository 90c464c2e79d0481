namespace Kivora.Games.Game61;

/// <summary>
/// A picture lies on the board as a grid of tiles, each turned away from upright; every tap turns a tile a quarter
/// clockwise, and once all stand upright the next picture comes.
/// </summary>
public sealed class Game61SceneController : StandardGameScene<Game61GameManager>
{
    public const float FadeOutSeconds = 0.3f;
    public const float FadeInSeconds = 0.4f;
    public const float NextDelay = 1;

    // Narrower screens than this take a smaller board.
    private const float NarrowAspect = 0.55214727f;
    private const float BoardSide = 860;
    private const float NarrowBoardSide = 744;

    public Node Container { get; internal set; } = null!;
    public TableLayout Grid { get; internal set; } = null!;
    public Image Frame { get; internal set; } = null!;
    public Image Pin { get; internal set; } = null!;

    /// <summary>The theme of this game's board, from 1.</summary>
    public int theme { get; private set; }

    /// <summary>The tiles of the current picture, row by row.</summary>
    public List<G61Tile> images { get; } = [];

    /// <summary>Whether a tap on a tile is taken: one tile turns at a time, and none while the picture changes.</summary>
    public bool isInteractable { get; private set; }

    private bool firstAnimPlayed;

    // The start picture's turned tile is the top right one of its frame.
    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#3D3D3DFF",
            StartPicture = $"startscreen-{theme}",
            FirstMove = StartMove.Tap(700, 1260),
        };

    private Game61GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        theme = Random.Range(1, Game61GameViewModel.ThemeCount + 1);
        Scenery.Get<Image>()!.Sprite = GameAssets.Sprite($"background-{theme}");
        Frame.Sprite = GameAssets.Sprite($"frame-{theme}");
        Pin.Sprite = GameAssets.Sprite($"pin-{theme}");
    }

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        CreateQuestionImages();
        AllowPause();
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        isInteractable = !gm.IsEnded;
    }

    protected override void OnStopPlay() => isInteractable = false;

    /// <summary>The side of a tile: the board's width shared by the columns.</summary>
    public float CellSide
    {
        get
        {
            var screen = World.ScreenSize;
            return (screen.X / screen.Y < NarrowAspect ? NarrowBoardSide : BoardSide) / gvm.columnCount;
        }
    }

    public void ImageClicked(G61Tile tile)
    {
        if (!isInteractable || !IsPlaying)
            return;
        isInteractable = false;
        GameAssets.Play("ItemSpin");
        tile.TurnClockwise(CheckImages);
    }

    private void CheckImages()
    {
        if (!images.All(tile => tile.IsUpright))
        {
            isInteractable = !gm.IsEnded;
            return;
        }
        PuzzleParticleController.BurstOver(Container);
        GameAssets.Play("LevelSuccess");
        gm.RightAnswer();
        this.After(
            NextDelay,
            () =>
            {
                if (!gm.IsEnded && gm.CreateQuestionNext())
                    CreateQuestionImages();
            }
        );
    }

    private void CreateQuestionImages() => FadeOutImages(BuildGrid);

    private void FadeOutImages(Action onComplete)
    {
        if (images.Count == 0)
        {
            onComplete();
            return;
        }
        foreach (var tile in images)
        {
            var last = tile == images[^1];
            tile.FadeTo(0, FadeOutSeconds)
                .Then(() =>
                {
                    tile.Node.Destroy();
                    if (last)
                        onComplete();
                });
        }
    }

    private void BuildGrid()
    {
        images.Clear();
        var (rows, columns) = (gvm.rowCount, gvm.columnCount);
        var side = CellSide;
        Grid.ColumnWidths = [.. Enumerable.Repeat(side, columns)];
        Grid.RowHeight = side;
        Frame.Node.Size = new Vector2(columns * side, rows * side) + new Vector2(2 * FrameMargin);
        var picture = GameAssets.Sprite(Game61GameViewModel.PictureName(gvm.Level, gvm.currentSubFolder));
        for (var r = 1; r <= rows; r++)
        {
            for (var c = 1; c <= columns; c++)
            {
                var tile = GameAssets.Make<G61Tile>("G61Tile", Container);
                tile.Node.Size = new Vector2(side);
                tile.Node.Alpha = 0;
                tile.SetData(Cut(picture, rows, columns, r, c), Random.Range(1, 4));
                tile.clicked = ImageClicked;
                images.Add(tile);
                tile.FadeTo(1, FadeInSeconds);
            }
        }
        this.After(FadeInSeconds, TilesShown);
    }

    private void TilesShown()
    {
        if (firstAnimPlayed)
        {
            isInteractable = !gm.IsEnded;
            return;
        }
        firstAnimPlayed = true;
        SlideBoardIn();
    }

    /// <summary>The frame's margin round the tiles.</summary>
    public const float FrameMargin = 26;

    // A tile is cut from the picture at run time; its rectangle is counted from the lower left.
    private Sprite? Cut(Sprite? picture, int rows, int columns, int row, int column)
    {
        if (picture is null)
            return null;
        var size = picture.Size / new Vector2(columns, rows);
        var corner = new Vector2((column - 1) * size.X, (rows - row) * size.Y);
        return picture.Region(
            Game61GameViewModel.TileName(gvm.Level, gvm.currentSubFolder, row, column),
            new Rect(corner, size)
        );
    }
}
