namespace Kivora.Games.Game84;

/// <summary>
/// A tray of number tiles: the child taps them from 1 upwards, as fast as can be. A tapped tile comes back with the next
/// number until the last is out; the last number tapped, confetti falls and a new tray is laid.
/// </summary>
public sealed class Game84SceneController : StandardGameScene<Game84GameManager>
{
    private const float NarrowScreen = 0.55214727f;
    private const float NarrowBoardScale = 0.85f;
    private const float CellShare = 1.1f;
    private const float TrayPadding = 34;
    private const float LargestFigure = 190;
    private const float FigureShare = 0.62f;

    private const float NextNumberAfter = 0.5f;
    private const float ConfettiSeconds = 1;

    /// <summary>From the last number's tap to the next board.</summary>
    private const float NextBoardAfter = 1;

    private const float BadgeSize = 110;

    /// <summary>The width that the tiles and their gaps take across the tray.</summary>
    public const float GridWidth = 1000;

    /// <summary>The tray that the tiles lie in.</summary>
    public Shape tray { get; internal set; } = null!;

    /// <summary>What the tiles are made under, and laid out in.</summary>
    public Node buttonContainer { get; internal set; } = null!;

    /// <summary>Whether a tap is handled: not while a tray is laid.</summary>
    public bool isEnabled { get; private set; }

    public List<G84OptionButton> Tiles { get; } = [];

    protected override GameSetup Setup => new() { ColorCode = "#41281BFF", StartPicture = "startscreen-background" };

    protected override void OnCountdownEnded()
    {
        GameAssets.Loop("PlayroomLoop");
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
        StartClock();
    }

    /// <summary>Clears the tray and lays the new board's tiles, row by row, all numbers at one size.</summary>
    private void ShowQuestion()
    {
        foreach (var tile in Tiles)
            tile.Node.Destroy();
        Tiles.Clear();
        isEnabled = false;
        gm.CreateQuestion();
        var board = gm.Board;
        var width = World.ScreenSize.X / World.ScreenSize.Y < NarrowScreen ? GridWidth * NarrowBoardScale : GridWidth;
        var cell = width / (board.ColumnCount * CellShare);
        var pitch = cell * CellShare;
        var (across, down) = (board.ColumnCount * pitch - cell * 0.1f, board.RowCount * pitch - cell * 0.1f);
        tray.Node.Size = new Vector2(across, down) + new Vector2(2 * TrayPadding);
        foreach (var (index, number) in gm.boxes.Index())
        {
            var (row, column) = Math.DivRem(index, board.ColumnCount);
            var tile = GameAssets.Make<G84OptionButton>("G84OptionButton", buttonContainer);
            tile.Node.Size = new Vector2(cell);
            tile.Node.AnchoredPosition = new Vector2(
                (column - (board.ColumnCount - 1) / 2f) * pitch,
                ((board.RowCount - 1) / 2f - row) * pitch
            );
            tile.numberText.Node.Size = new Vector2(cell * 0.86f, cell * 0.8f);
            tile.SetData(number);
            tile.OnClickHandler = OnOptionClicked;
            Tiles.Add(tile);
        }
        // One size for every number the board will show, the longest of them included.
        var size = Tiles[0]
            .numberText.SizeFittingAll([$"{board.MaxNumber}"], Math.Min(LargestFigure, cell * FigureShare));
        foreach (var tile in Tiles)
            tile.numberText.FontSize = size;
        isEnabled = true;
    }

    public void OnOptionClicked(G84OptionButton tile)
    {
        if (!isEnabled)
            return;
        if (!gm.CheckAnswer(tile.number))
        {
            tile.SetAsWrong();
            GameAssets.Play("Fail");
            Feedback.Verdict(
                tile,
                isRight: false,
                size: Math.Min(BadgeSize, tile.Node.Size.X * 0.6f),
                offset: tile.Node.Size * 0.36f
            );
            RevealDue();
            return;
        }
        var tapped = tile.number;
        tile.ShrinkAway();
        GameAssets.Play("ding");
        Feedback.Sparkle(buttonContainer, radius: tile.Node.Size.X * 0.7f, offset: tile.Node.AnchoredPosition);
        if (gm.HandOut(tapped) is { } next)
            this.After(NextNumberAfter, () => tile.ChangeText(next));
        else if (gm.IsBoardComplete)
            CompleteBoard();
    }

    /// <summary>The tile of the number due, shown in the go colour, unless it is still on its way back.</summary>
    private void RevealDue()
    {
        if (Tiles.FirstOrDefault(tile => tile.IsStanding && tile.number == gm.currentMinNumber) is { } due)
            Feedback.Reveal(due);
    }

    private void CompleteBoard()
    {
        isEnabled = false;
        GameAssets.Play("ItemSuccess");
        Feedback.Confetti(Stage, ConfettiSeconds);
        this.After(NextBoardAfter, ShowQuestion);
    }
}
