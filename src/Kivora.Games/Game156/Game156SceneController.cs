namespace Kivora.Games.Game156;

/// <summary>
/// A picture cut into tiles stands whole for a moment; then some tiles stay and the others change places in pairs. The
/// child taps one tile and then another, and the two change places; a tile that lands in its own cell stays there. The
/// picture is done when every tile is back, before the time runs out. A button shows the whole picture meanwhile. Level
/// 1 begins with a swap that the hand shows.
/// </summary>
public sealed class Game156SceneController : StandardGameScene<Game156GameManager>
{
    private const float PreviewSeconds = 3;
    private const float MovementSpeed = 0.45f;
    private const float GuideAfter = 0.25f;
    private const float GuideMoves = 0.2f;
    private const float PayoutAfter = 0.25f;
    private const float TimeOverEnd = 0.5f;
    private const float CrossSeconds = 0.9f;
    private const float ConfettiSeconds = 3;

    private readonly List<G156Tile> tiles = [];
    private Sprite? picture;
    private Vector2 cell;
    private bool isGuided;
    private bool guideTookFirst;

    public Image frame { get; internal set; } = null!;
    public Node content { get; internal set; } = null!;
    public Node thumbnailButton { get; internal set; } = null!;
    public Image thumbnailPicture { get; internal set; } = null!;
    public Image thumbnailImage { get; internal set; } = null!;
    public Node thumbnailBackground { get; internal set; } = null!;
    public CoinBonus bonus { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The tiles by number, which is that of each one's own cell.</summary>
    public IReadOnlyList<G156Tile> Tiles => tiles;

    /// <summary>The tile chosen first, awaiting the one to swap it with.</summary>
    public G156Tile? Chosen { get; private set; }

    /// <summary>Whether the picture is mixed and taps are taken: in play, with nothing on its way.</summary>
    public bool IsOpen => isMixed && IsPlaying && !tiles.Any(tile => tile.IsMoving);

    /// <summary>The tile that the hand points at while the first swap is shown, if it is.</summary>
    public G156Tile? Expected =>
        !isGuided ? null
        : guideTookFirst ? tiles[gm.Board.TileIn(gm.Board.FirstOpenTile())]
        : tiles[gm.Board.FirstOpenTile()];

    public bool IsThumbnailShown => thumbnailBackground.Active;

    private bool isMixed;

    protected override GameSetup Setup =>
        GameSetup.Board with
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(375, 1225),
        };

    protected override void OnCountdownEnded()
    {
        LayOut();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        this.After(PreviewSeconds, Mix);
    }

    protected override void OnTimeOver()
    {
        ThumbnailClose();
        hand.Hide();
        bonus.Stop();
        gm.Finish(TimeOverEnd);
    }

    public void OnThumbnailClicked(bool show)
    {
        if (!IsOpen || isGuided)
            return;
        if (show)
            thumbnailBackground.Active = true;
        else
            ThumbnailClose();
    }

    public void ThumbnailClose() => thumbnailBackground.Active = false;

    public void TileTapped(G156Tile tile)
    {
        if (!IsOpen || tile.IsLocked || IsThumbnailShown)
            return;
        if (isGuided)
        {
            if (tile != Expected)
                return;
            if (guideTookFirst)
                EndGuide();
            else
            {
                guideTookFirst = true;
                hand.Node.MoveTo(Expected!.Node.Position, GuideMoves).Ease(Ease.OutQuad);
            }
        }
        if (Chosen is not { } first)
        {
            Chosen = tile;
            tile.Choose(true);
            GameAssets.Play("pick");
            return;
        }
        Chosen = null;
        first.Choose(false);
        if (first != tile)
            Swap(first, tile);
    }

    /// <summary>Cuts the picture into tiles, each in its own cell, and frames it.</summary>
    private void LayOut()
    {
        var row = gm.gvm.Row;
        var size = row.IsSquare ? Game156Templates.SquareContent : Game156Templates.TallContent;
        picture = GameAssets.Sprite($"{(row.IsSquare ? "s" : "r")}-{row.ImageId}");
        frame.Sprite = GameAssets.Sprite(row.IsSquare ? "frame-s" : "frame-r");
        frame.Node.Size = row.IsSquare ? Game156Templates.SquareFrame : Game156Templates.TallFrame;
        content.Size = size;
        thumbnailPicture.Sprite = thumbnailImage.Sprite = picture;
        cell = new Vector2(size.X / gm.Board.Columns, size.Y / gm.Board.Rows);
        // Column by column from the lower left, so that each tile's number is that of its own cell.
        for (var number = 0; number < gm.Board.TileCount; number++)
        {
            var (r, c) = gm.Board.Place(number);
            var region = picture?.Region($"tile {r}x{c}", RegionOf(r, c, picture.Size));
            var tile = Game156Templates.Tile(content, number, $"{r}x{c}", region, cell, TileTapped);
            tile.Node.AnchoredPosition = CellPlace(number);
            tiles.Add(tile);
        }
    }

    private Rect RegionOf(int r, int c, Vector2 whole)
    {
        var size = new Vector2(whole.X / gm.Board.Columns, whole.Y / gm.Board.Rows);
        return new Rect(c * size.X, r * size.Y, size.X, size.Y);
    }

    private Vector2 CellPlace(int cellNumber)
    {
        var (r, c) = gm.Board.Place(cellNumber);
        return new Vector2((c + 0.5f) * cell.X, (r + 0.5f) * cell.Y) - content.Size / 2;
    }

    /// <summary>Fixes some tiles and sends every other to its partner's cell; then play opens.</summary>
    private void Mix()
    {
        gm.Mix();
        foreach (var tile in tiles)
        {
            if (gm.Board.IsLocked(tile.Number))
                tile.Lock();
            else
                tile.MoveTo(CellPlace(gm.Board.CellOf(tile.Number)), MovementSpeed);
        }
        GameAssets.Play("mix");
        // Taps are taken once every tile has landed, and at level 1 once the hand points.
        if (gm.gvm.Level == 1)
            this.After(MovementSpeed + GuideAfter, StartGuide);
        else
            this.After(
                MovementSpeed,
                () =>
                {
                    isMixed = true;
                    StartClockAndBonus();
                }
            );
    }

    private void StartGuide()
    {
        isMixed = isGuided = true;
        Instruct("tutorialInstruction");
        hand.ShowTap(Expected!.Node.Position);
    }

    private void EndGuide()
    {
        isGuided = false;
        hand.Hide();
        Instruct("instruction");
        StartClockAndBonus();
    }

    private void StartClockAndBonus()
    {
        StartClock();
        bonus.RunOver(gm.gvm.Rules.Time);
    }

    private void Swap(G156Tile first, G156Tile second)
    {
        var placed = gm.Swap(first.Number, second.Number);
        var tapped = second.Node.AnchoredPosition;
        first.MoveTo(CellPlace(gm.Board.CellOf(first.Number)), MovementSpeed);
        second.MoveTo(CellPlace(gm.Board.CellOf(second.Number)), MovementSpeed, () => Arrived(placed, tapped));
        GameAssets.Play("swap");
        if (gm.IsSolved)
            Won();
    }

    private void Arrived(IReadOnlyList<int> placed, Vector2 tapped)
    {
        if (placed.Count == 0)
        {
            // Neither tile found its place: a cross where the second tap was, and nothing is counted.
            GameAssets.PlayVerdict(isRight: false);
            var spot = content.Add(Ui.Node("Tapped", cell.X, cell.Y).At(tapped));
            Feedback.Verdict(spot, isRight: false, CrossSeconds, size: Math.Min(cell.X, cell.Y) * 0.55f);
            spot.After(CrossSeconds + 0.5f, spot.Destroy);
            return;
        }
        GameAssets.PlayVerdict(isRight: true);
        foreach (var number in placed)
        {
            tiles[number].Lock();
            Feedback.Sparkle(tiles[number], Math.Max(cell.X, cell.Y) * 0.6f);
        }
    }

    private void Won()
    {
        ThumbnailClose();
        bonus.Stop();
        this.After(
            MovementSpeed,
            () =>
            {
                foreach (var tile in tiles)
                    tile.outline.Active = false;
                Feedback.Confetti(this, ConfettiSeconds);
                GameAssets.Play("win");
            }
        );
        this.After(MovementSpeed + PayoutAfter, () => FinishWithBonus(bonus, gm.GiveBonus));
    }
}
