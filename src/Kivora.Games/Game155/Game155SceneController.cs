namespace Kivora.Games.Game155;

/// <summary>
/// A picture cut into tiles, the last one taken out to leave a gap and the others out of order. A drag on a tile next
/// to the gap, towards it, slides it in; the picture is whole again when every tile is back in its cell. Undo takes
/// back a move, restart all of them, and the whole picture stands small above the board. Level 1 opens with a two by
/// two board that the hand solves with the child.
/// </summary>
public sealed class Game155SceneController : StandardGameScene<Game155GameManager>
{
    /// <summary>The seconds that a tile takes to slide into the gap.</summary>
    public const float PieceSwapTime = 0.2f;

    private const float HandDelay = 0.5f;
    private const float TutorialRebuild = 1;
    private const float EndPause = 1;
    private const float SettleDelay = 0.3f;
    private const float ConfettiSeconds = 2.5f;

    private readonly List<G155Tile> cells = [];
    private bool isSettled;

    public Node thumbnail { get; internal set; } = null!;
    public Node frame { get; internal set; } = null!;
    public Node tiles { get; internal set; } = null!;
    public SlabButton undoButton { get; internal set; } = null!;
    public SlabButton restartButton { get; internal set; } = null!;
    public CoinBonus bonusPanel { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The tiles by the cell that they stand in, row by row from the upper left.</summary>
    public IReadOnlyList<G155Tile> Cells => cells;

    public int Rows => gm.Board.Rows;

    public int Columns => gm.Board.Columns;

    /// <summary>The side of a tile on the screen.</summary>
    public float TileSize { get; private set; }

    /// <summary>Whether the guided board is on, on which only the tile the hand shows answers.</summary>
    public bool IsTutorial => gm.IsTutorial;

    /// <summary>Whether the board has come in and stands still, ready for the child's hand.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Whether a tile is still sliding into the gap.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Whether the board is solved and the game or the guided board is being wound up.</summary>
    public bool IsSolved { get; private set; }

    /// <summary>The tile that the guided board's hand points at.</summary>
    public G155Tile? Expected => IsTutorial && !IsSolved && cells.Count > 0 ? cells[gm.TutorialCell] : null;

    /// <summary>Whether a drag on the tile is taken now: in play, nothing sliding, and on the guided board the hand's tile.</summary>
    public bool Takes(G155Tile tile) =>
        IsPlaying && IsReady && !IsMoving && !IsSolved && !tile.IsHidden && (!IsTutorial || tile == Expected);

    protected override GameSetup Setup =>
        GameSetup.Board with
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(780, 1420, 780, 1660),
        };

    public void UndoClicked()
    {
        if (IsTutorial || IsSolved || IsMoving || !IsPlaying || !IsReady)
            return;
        if (gm.Board.Undo() is { } move)
            Exchange(move.From, move.To);
    }

    public void RestartClicked()
    {
        if (IsTutorial || IsSolved || IsMoving || !IsPlaying || !IsReady)
            return;
        foreach (var (from, to) in gm.Board.Restart())
            Exchange(from, to);
    }

    protected override void OnCountdownEnded()
    {
        BuildBoard();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        IsReady = true;
        AllowPause();
        if (IsTutorial)
        {
            Instruct("tutorialInstruction");
            this.After(HandDelay, PointAtExpected);
        }
        else
            StartClockAndBonus();
    }

    protected override void OnTimeOver() => Settle();

    private void TileDragged(G155Tile tile, DraggedDirection way)
    {
        if (!Takes(tile))
            return;
        var cell = cells.IndexOf(tile);
        if (gm.Board.CanSlide(cell, way))
            Slide(cell);
    }

    /// <summary>Slides the tile of the cell into the gap; nothing else moves until it lands.</summary>
    private void Slide(int cell)
    {
        var gap = gm.Board.Gap;
        gm.Board.Slide(cell);
        var (tile, hidden) = (cells[cell], cells[gap]);
        (cells[cell], cells[gap]) = (hidden, tile);
        IsMoving = true;
        hand.Hide();
        GameAssets.Play("piece-swap");
        hidden.Node.LocalPosition = PlaceOf(cell);
        tile.Node.MoveLocalTo(PlaceOf(gap), PieceSwapTime)
            .Then(() =>
            {
                tile.Node.LocalPosition = PlaceOf(gap);
                IsMoving = false;
                Moved();
            });
    }

    /// <summary>Puts the tiles of two cells in each other's place at once, as taking a move back does.</summary>
    private void Exchange(int a, int b)
    {
        (cells[a], cells[b]) = (cells[b], cells[a]);
        cells[a].Node.LocalPosition = PlaceOf(a);
        cells[b].Node.LocalPosition = PlaceOf(b);
    }

    private void Moved()
    {
        if (isSettled)
            return;
        if (gm.Board.IsSolved)
            Solved();
        else if (IsTutorial)
        {
            gm.TutorialSlid();
            PointAtExpected();
        }
    }

    private void Solved()
    {
        IsSolved = true;
        SetButtons(false);
        gm.Board.ClearMoves();
        Feedback.Confetti(this, ConfettiSeconds);
        if (IsTutorial)
        {
            hand.Hide();
            this.After(TutorialRebuild, EndTutorial);
            return;
        }
        gm.MarkEnd();
        bonusPanel.Stop();
        GameAssets.Play("win");
        cells[gm.Board.Hidden].Show();
        this.After(EndPause, Settle);
    }

    private void EndTutorial()
    {
        gm.EndTutorial();
        Instruct("instruction");
        BuildBoard();
        StartClockAndBonus();
    }

    /// <summary>
    /// Scores the tiles in place, once, whether the board was solved or the time ran out, whichever came first, and
    /// pays the bonus for a solved board.
    /// </summary>
    private void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        gm.MarkEnd();
        this.After(
            SettleDelay,
            () =>
            {
                gm.Settle();
                foreach (var (cell, tile) in cells.Index().Where(entry => entry.Item.Number == entry.Index))
                    PuzzleParticleController.BurstOver(tile);
                FinishWithBonus(bonusPanel, gm.GiveBonus, gm.CanGiveBonus());
            }
        );
    }

    private void StartClockAndBonus()
    {
        StartClock();
        bonusPanel.RunEvery(gm.gvm.Rules.Time / 100f);
    }

    /// <summary>Cuts the board's picture into its tiles, lays them out in the start order and hides the last one.</summary>
    private void BuildBoard()
    {
        gm.BuildBoard();
        foreach (var child in tiles.Children.ToList())
            child.Destroy();
        cells.Clear();
        IsSolved = false;
        IsMoving = false;
        var board = gm.Board;
        var picture = GameAssets.Sprite(gm.Picture);
        // A tile's size on the board is its size in the picture, drawn for a board of this width.
        TileSize = picture is null ? Game155Templates.BoardWidth / board.Columns : picture.Size.X / board.Columns;
        var (width, height) = (TileSize * board.Columns, TileSize * board.Rows);
        Game155Templates.Frame(frame, width, height);
        Game155Templates.Thumbnail(
            thumbnail,
            picture,
            Game155Templates.ThumbnailHeight * width / height,
            Game155Templates.ThumbnailHeight
        );
        var pieces = picture?.ImageSlice(board.Rows, board.Columns, Anchor.TopLeft);
        var byNumber = new G155Tile[board.Count];
        for (var number = 0; number < board.Count; number++)
        {
            var piece = pieces?[number / board.Columns, number % board.Columns];
            var tile = Game155Templates.Tile(tiles, piece!, number, TileSize, gm.gvm.Row.HaveNumbers);
            tile.CanDrag = Takes;
            tile.Dragged = TileDragged;
            byNumber[number] = tile;
        }
        for (var cell = 0; cell < board.Count; cell++)
        {
            var tile = byNumber[board[cell]];
            tile.Node.LocalPosition = PlaceOf(cell);
            cells.Add(tile);
        }
        byNumber[board.Hidden].Hide();
        bonusPanel.Node.Parent!.Active = !IsTutorial;
        undoButton.Node.Active = restartButton.Node.Active = !IsTutorial;
        SetButtons(!IsTutorial);
    }

    /// <summary>The middle of a cell within the board.</summary>
    private Vector2 PlaceOf(int cell)
    {
        var (row, column) = (cell / Columns, cell % Columns);
        return new Vector2((column - (Columns - 1) / 2f) * TileSize, ((Rows - 1) / 2f - row) * TileSize);
    }

    private void SetButtons(bool usable) => undoButton.Interactable = restartButton.Interactable = usable;

    private void PointAtExpected()
    {
        if (Expected is not { } tile || IsSolved)
            return;
        var gap = cells[gm.Board.Gap];
        hand.ShowDrag(tile.Node.Position, gap.Node.Position);
    }
}
