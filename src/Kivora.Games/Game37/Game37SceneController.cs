namespace Kivora.Games.Game37;

/// <summary>
/// Words slide in with two letters missing each; the child drags the letters of the tray into the gaps. A filled word is
/// judged: a right one slides out, a wrong one shakes and gives its letters back. A solved set brings the next.
/// </summary>
public sealed class Game37SceneController : StandardGameScene<Game37GameManager>
{
    /// <summary>The highest that the slate reaches: below the classroom's window and bunting, 496 px from the screen's top.</summary>
    private const float RoomTop = 634;

    /// <summary>The least room between the slate and the window above it, and the tray below it.</summary>
    private const float SlateMargin = 12;

    /// <summary>The smallest cell, at which a child still takes hold of a letter and tells it apart.</summary>
    private const float SmallestCell = 120;
    private const float TrayBottom = -740;
    private const float TraySpacing = 30;
    private const float TrayPadding = 36;
    private const float BoardPadding = 36;
    private const float MaxBarWidth = 1000;
    private const float TrayAfter = 0.1f;
    private const float BarsAfter = 0.3f;
    private const float BarStagger = 0.2f;
    private const float HomeSeconds = 0.5f;
    private const float PlaceSeconds = 0.1f;

    /// <summary>The rounded corner of the slate within the board's wooden frame.</summary>
    public const float SlateCorner = 42;

    // The board's wooden frame around the slate, at the sides and the top, and at the bottom with its edge.
    private const float FrameSide = 16;
    private const float FrameBottom = 30;

    private G37Letter? dragged;
    private Vector2 grip;
    private float cellScale = 1;

    /// <summary>The column of word bars, within <see cref="BarsWindow"/>.</summary>
    public Node Bars { get; internal set; } = null!;

    /// <summary>The slate of the word board, which shows the bars only within the frame while one slides.</summary>
    public Mask BarsWindow { get; internal set; } = null!;

    /// <summary>The tray on which the missing letters lie.</summary>
    public Node Letters { get; internal set; } = null!;

    /// <summary>The tray's wooden board, sized to the set.</summary>
    public Node TrayBoard { get; internal set; } = null!;

    /// <summary>The board on which the word bars stand, clear of the classroom behind them.</summary>
    public Node WordBoard { get; internal set; } = null!;

    public List<G37WordBar> WordBars { get; } = [];

    /// <summary>The tiles of the set, whether on the tray or in a gap.</summary>
    public List<G37Letter> Tiles { get; } = [];

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(430, 1600, 435, 1200),
            StartExit = ScreenAnimationSide.Down,
        };

    private Game37GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
        NextQuestionCreated();
    }

    protected override void OnTimeOver()
    {
        // The board stands still as it is; the summary and the leaving go on above it.
        dragged = null;
        gameBoard.PauseTweens(withChildren: true);
        gm.Finish();
    }

    /// <summary>Lays out the new set: one bar a word, cells sized by the first word, and the tray below.</summary>
    private void NextQuestionCreated()
    {
        gm.CreateQuestion();
        WordBars.ForEach(bar => bar.Node.Destroy());
        WordBars.Clear();
        Tiles.Where(tile => tile.Node.IsAlive).ToList().ForEach(tile => tile.Node.Destroy());
        Tiles.Clear();

        var count = gvm.questions.Count;
        var length = gvm.questions[0].Count;
        var (cell, pitch) = Fit(count, length);
        var spacing = Spacing(cell);
        cellScale = cell / G37Letter.TemplateSize;
        var turned = Turned(length, cell);
        WordBoard.Size = new Vector2(MathF.Ceiling(turned.X) + 2 * BoardPadding, SlateHeight(count, pitch, turned));
        WordBoard.LocalPosition = new Vector2(0, (RoomTop + TrayTop(cell)) / 2);
        // The slate's middle lies above the board's, whose frame is deeper at the bottom.
        var slateRise = (FrameBottom - FrameSide) / 2;
        BarsWindow.Node.Size = WordBoard.Size - new Vector2(2 * FrameSide, FrameSide + FrameBottom);
        BarsWindow.Node.LocalPosition = new Vector2(0, slateRise);
        Bars.LocalPosition = new Vector2(0, count * pitch / 2 - slateRise);

        foreach (var (i, word) in gvm.questions.Index())
        {
            var bar = GameAssets.Make<G37WordBar>("G37WordBar", Bars);
            bar.SetData(i, word, (owner, letter) => MakeCell(owner, letter, cell, spacing, length));
            bar.SlidingChanged = ShowBarsInFrame;
            bar.Node.LocalPosition = new Vector2((i % 2 == 1 ? 1 : -1) * World.ScreenSize.X, -(i + 0.5f) * pitch);
            WordBars.Add(bar);
            bar.Node.After(BarsAfter, () => bar.EnterAnim(i * BarStagger));
        }
        // Delays on the board, which stands still at the end of the time.
        Letters.After(TrayAfter, () => LayTray(cell));
    }

    /// <summary>
    /// While a bar slides in or out, the slate shows the bars only within its frame; at rest a bar's pulse may reach
    /// over the frame.
    /// </summary>
    private void ShowBarsInFrame() => BarsWindow.Enabled = WordBars.Any(bar => bar.IsSliding);

    private G37Letter MakeCell(G37WordBar bar, string letter, float cell, float spacing, int length)
    {
        var place = bar.letters.Count;
        var piece = GameAssets.Make<G37Letter>("G37Letter", bar);
        piece.SetData(place, isTile: false, letter);
        piece.Bar = bar;
        piece.Node.Scale = new Vector2(cellScale);
        piece.Node.LocalPosition = new Vector2((place - (length - 1) / 2f) * (cell + spacing), 0);
        if (piece.IsGap)
            piece.Node.OnDropped(pointer => OnDrop(piece, pointer));
        return piece;
    }

    private void LayTray(float cell)
    {
        var count = gvm.options.Count;
        var (rows, columns) = TrayGrid();
        var step = cell + TraySpacing;
        var size = TraySize(cell);
        Letters.LocalPosition = new Vector2(0, TrayBottom + size.Y / 2);
        TrayBoard.Size = size + new Vector2(0, Metrics.Edge);
        foreach (var (k, letter) in gvm.options.Index())
        {
            var (row, column) = Math.DivRem(k, columns);
            var inRow = Math.Min(columns, count - row * columns);
            var tile = GameAssets.Make<G37Letter>("G37Letter", Letters);
            tile.SetData(k, isTile: true, letter);
            tile.startPosition = new Vector2((column - (inRow - 1) / 2f) * step, ((rows - 1) / 2f - row) * step);
            tile.Node.LocalPosition = tile.startPosition;
            tile.Node.Scale = new Vector2(cellScale);
            tile.Node.Alpha = 0;
            tile.Node.FadeTo(1, 0.2f);
            tile.TextAppear();
            tile.Node.OnDragging(
                pointer => BeginDrag(tile, pointer),
                pointer => Drag(tile, pointer),
                pointer => EndDrag(tile, pointer)
            );
            tile.Node.OnClick(() => Tapped(tile));
            Tiles.Add(tile);
        }
    }

    /// <summary>The tray holds its letters in one row, or in two once there are more than two.</summary>
    private (int Rows, int Columns) TrayGrid()
    {
        var rows = gvm.options.Count <= 2 ? 1 : 2;
        return (rows, (gvm.options.Count + rows - 1) / rows);
    }

    private Vector2 TraySize(float cell)
    {
        var (rows, columns) = TrayGrid();
        var step = cell + TraySpacing;
        return new Vector2(columns * step - TraySpacing, rows * step - TraySpacing) + new Vector2(2 * TrayPadding);
    }

    /// <summary>
    /// The cell and the bars' pitch of the set, as <see cref="CellSize"/> gives them while the slate fits between the
    /// window and the tray; else smaller cells, down to the smallest, and then rows closer together, as far as a
    /// shaking row keeps off the tiles of its neighbours.
    /// </summary>
    private (float Cell, float Pitch) Fit(int count, int length)
    {
        var (cell, pitch) = CellSize(count, length);
        var rowGap = pitch - cell;
        cell = Math.Min(cell, WidestCell(length, Spacing(cell)));
        while (cell > SmallestCell && !Fits(count, length, cell, pitch))
        {
            cell = Math.Max(SmallestCell, cell - 1);
            pitch = cell + rowGap;
        }
        var closest = (Turned(length, cell).Y + cell) / 2;
        while (pitch > closest && !Fits(count, length, cell, pitch))
            pitch = Math.Max(closest, pitch - 1);
        return (cell, pitch);
    }

    private bool Fits(int count, int length, float cell, float pitch) =>
        SlateHeight(count, pitch, Turned(length, cell)) + 2 * SlateMargin <= RoomTop - TrayTop(cell);

    /// <summary>The slate's height: it holds the words also while a wrong one shakes, turned about its middle.</summary>
    private static float SlateHeight(int count, float pitch, Vector2 turned) =>
        (count - 1) * pitch + MathF.Ceiling(turned.Y) + 2 * BoardPadding + Metrics.Edge;

    /// <summary>The top of the tray's wooden board, its edge included.</summary>
    private float TrayTop(float cell) => TrayBottom + TraySize(cell).Y + Metrics.Edge / 2;

    private static float Spacing(float cell) => cell < 150 ? 20 : 16;

    private static Vector2 Turned(int length, float cell) => Turned(length * cell + (length - 1) * Spacing(cell), cell);

    /// <summary>The width and height that a row of tiles takes while it stands turned by a shake.</summary>
    private static Vector2 Turned(float width, float cell)
    {
        var (sin, cos) = MathF.SinCos(G37WordBar.ShakeDegrees * MathF.PI / 180);
        return new Vector2(width * cos + cell * sin, width * sin + cell * cos);
    }

    /// <summary>The largest cell with which a word of this length, turned by a shake, is no wider than a bar may be.</summary>
    private static float WidestCell(int length, float spacing)
    {
        var (sin, cos) = MathF.SinCos(G37WordBar.ShakeDegrees * MathF.PI / 180);
        return (MaxBarWidth - (length - 1) * spacing * cos) / (length * cos + sin);
    }

    /// <summary>
    /// The cell side and the bars' pitch for a set: the column of 1100 units shared by the bars, no wider than 1000
    /// units for the first word, and within the bounds that keep tiles big enough to hold.
    /// </summary>
    public static (float Cell, float Pitch) CellSize(int words, int length)
    {
        var share = (1100f - 80 * (words - 1)) / words;
        var cell = Math.Min(share - 70, 1000f / length);
        var tiles = words * Game37GameViewModel.ChangedLetterCount;
        var (most, mostPitch) = tiles <= 2 ? (500f, 560f) : (220f, 280f);
        if (cell < 120)
            return (120, 200);
        if (cell > (tiles <= 2 ? 550 : most))
            return (most, mostPitch);
        return (cell, cell + 60);
    }

    private bool BeginDrag(G37Letter tile, PointerEvent pointer)
    {
        if (dragged is { } other && other != tile)
            GoHome(other);
        if (!IsPlaying || !tile.interactable)
            return false;
        if (tile.used)
        {
            TakeOut(tile);
            return false;
        }
        tile.Node.CancelTweens();
        dragged = tile;
        grip = tile.Node.Position - pointer.Position;
        tile.Node.Lift = 1;
        return true;
    }

    private void Drag(G37Letter tile, PointerEvent pointer)
    {
        if (dragged == tile)
            tile.Node.Position = pointer.Position + grip;
    }

    private void EndDrag(G37Letter tile, PointerEvent pointer)
    {
        tile.Node.Lift = 0;
        if (dragged != tile)
            return;
        dragged = null;
        if (!gm.IsEnded)
            GoHome(tile);
    }

    /// <summary>A tile let go over a gap fills it if it is still open; a filled gap's tile takes the drop and refuses it.</summary>
    private void OnDrop(G37Letter gap, PointerEvent pointer)
    {
        if (!IsPlaying || dragged is not { } tile || pointer.Dragged != tile.Node || gap.Bar is not { } bar)
            return;
        if (!bar.IsSettled || !bar.IsOpen(gap.index))
            return;
        dragged = null;
        tile.Node.SetParent(gap.Node, keepWorldPose: true);
        tile.Node.MoveLocalTo(Vector2.Zero, PlaceSeconds);
        tile.Node.ScaleTo(1, PlaceSeconds);
        bar.Fill(tile, gap.index);
        if (bar.IsFull)
            CheckWord(bar, pointer.Position);
    }

    private void Tapped(G37Letter tile)
    {
        if (IsPlaying && tile.used && tile.interactable)
            TakeOut(tile);
    }

    private void TakeOut(G37Letter tile)
    {
        tile.Bar?.Empty(tile);
        GoHome(tile);
    }

    private void GoHome(G37Letter tile)
    {
        tile.Node.CancelTweens();
        tile.Node.SetParent(Letters, keepWorldPose: true);
        tile.Node.BringToFront();
        tile.Node.MoveLocalTo(tile.startPosition, HomeSeconds).Ease(Ease.OutQuint);
        tile.Node.ScaleTo(cellScale, HomeSeconds);
    }

    private void CheckWord(G37WordBar bar, Vector2 droppedAt)
    {
        var verdict = gm.CheckAnswer(bar.index, bar.Word);
        GameAssets.PlayVerdict(verdict != G37Verdict.Wrong);
        if (verdict == G37Verdict.Wrong)
        {
            Feedback.Verdict(bar, isRight: false, size: 150, offset: bar.Node.ToLocal(droppedAt));
            bar.FailAnim();
            foreach (var tile in bar.draggedObjects.ToList())
                TakeOut(tile);
            return;
        }

        Feedback.Verdict(bar, isRight: true, size: 150);
        bar.draggedObjects.ForEach(tile => tile.SetRight());
        var exit = bar.SucccesAnim();
        if (verdict == G37Verdict.Right)
        {
            exit.Then(bar.Node.Destroy);
            return;
        }
        PuzzleParticleController.BurstOver(bar);
        exit.Then(NextQuestionCreated);
    }
}
